using System.Globalization;

namespace Glimmora.Game.Core;

/// <summary>The device's calendar, and the "yyyyMMdd" text in which saves and tables write a day.</summary>
public static class Dates
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 86400;

    private const string DayFormat = "yyyyMMdd";

    public static DateOnly Today => DateOnly.FromDateTime(Clock.Now);

    /// <summary>The Monday of this week. A Sunday belongs to the week that began six days before it.</summary>
    public static DateOnly Monday => Today.AddDays(-((int)Today.DayOfWeek + 6) % 7);

    /// <summary>The device's date as text: 0 is today, -1 yesterday.</summary>
    public static string DeviceDay(int daysAhead = 0) => Text(Today.AddDays(daysAhead));

    public static string Text(DateOnly day) => day.ToString(DayFormat, CultureInfo.InvariantCulture);

    public static DateOnly Parse(string day) => DateOnly.ParseExact(day, DayFormat, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateOnly day) =>
        DateOnly.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    /// <summary>Whole days from today to the date; 0 when it has passed or the text is no date.</summary>
    public static int DaysUntil(string text) => TryParse(text, out var day) ? Math.Max(0, day.DayNumber - Today.DayNumber) : 0;

    /// <summary>The Unix second of the local midnight with which the day begins.</summary>
    public static int Midnight(DateOnly day) => (int)Clock.ToUnixSeconds(day.ToDateTime(TimeOnly.MinValue));

    /// <summary>Seconds until the day begins; negative once it has.</summary>
    public static int SecondsUntil(DateOnly day) => Midnight(day) - Util.GetNowTime();
}
