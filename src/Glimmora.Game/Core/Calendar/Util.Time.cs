namespace Glimmora.Game.Core;

// Three clocks are in use: the device's Unix seconds, the device's local date, and the network date that InitGame fetches.
public static partial class Util
{
    /// <summary>The device's clock in Unix seconds.</summary>
    public static int GetNowTime() => (int)Math.Round((Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds);

    public static string GetTimeStamp() => $"{GetNowTime()}";

    /// <summary>Today as "yyyyMMdd": the network date once it is known, else the device's.</summary>
    public static string GetNowTime_Day()
    {
        var trustsDevice = Device.IsEditor || DataManager.Instance.bInitUnityConfig1;
        return !trustsDevice && getInterNetTime() is { Length: > 0 } networkDay ? networkDay : Dates.DeviceDay();
    }

    /// <summary>The date of the last network-time request; empty before the first.</summary>
    public static string getInterNetTime() => InitGame.Action?.currentYYMMDD ?? "";

    /// <summary>The digits "mmssfff" of the local time as one number, which starts again every hour.</summary>
    public static int GetNowTime_FF() => int.Parse($"{Clock.Now:mmssfff}");

    /// <summary>The seconds and milliseconds of the local time, for timing something by hand in the log.</summary>
    public static string GetTimeTest() => $"{Clock.Now:ss fff}";

    public static string GetLast_Day() => Dates.DeviceDay(-1);

    public static string GetAdd1_Day() => Dates.DeviceDay(1);

    public static string GetFirstDayOfThisWeek() => Dates.Text(Dates.Monday);

    public static string GetFirstDayOfLastWeek() => Dates.Text(Dates.Monday.AddDays(-7));

    /// <summary>"yyyyMM" and the week of the month. A Sunday keeps its Saturday's week, even in a new month.</summary>
    public static string getWeekNumInMonth()
    {
        var day = Dates.Today.DayOfWeek == DayOfWeek.Sunday ? Dates.Today.AddDays(-1) : Dates.Today;
        var sunday = Dates.Monday.AddDays(6).DayNumber - day.DayNumber + day.Day;
        return $"{day:yyyyMM}{(sunday + 6) / 7}";
    }

    /// <summary>The Unix second of the local midnight with which the day "yyyyMMdd" begins.</summary>
    public static int StringToIntTime(string stime) => Dates.Midnight(Dates.Parse(stime));

    /// <summary>The local time of a Unix second.</summary>
    public static DateTime GetTimeChange(string timeStamp) => Clock.ToLocal(long.Parse(timeStamp));

    /// <inheritdoc cref="GetTimeChange"/>
    public static DateTime StampToDateTime(string timeStamp) => GetTimeChange(timeStamp);

    /// <summary>Whole days left until the date; 0 once it has come, and while offline.</summary>
    public static int rDay(string time) => CheckOnline() ? Dates.DaysUntil(time) : 0;

    public static bool IsFirstDay() => Save.Text("firstDay_playgame") == GetNowTime_Day();

    public static bool IsWeekend() => Dates.Today.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>Zhoumo: the weekend.</summary>
    public static bool isZhoumo() => IsWeekend();

    /// <summary>Seconds until midnight.</summary>
    public static int getAdd1Time() => Dates.SecondsUntil(Dates.Today.AddDays(1));

    /// <summary>Seconds until Saturday, when the branch line closes.</summary>
    public static int isZhiXianTime() => Dates.SecondsUntil(Dates.Today.AddDays(DayOfWeek.Saturday - Dates.Today.DayOfWeek));

    /// <summary>Seconds left of the weekend, when asked during it.</summary>
    public static int isZhoumoTime() => Dates.SecondsUntil(Dates.Today.AddDays(Dates.Today.DayOfWeek == DayOfWeek.Sunday ? 1 : 2));

    /// <summary>Seconds left of the win-streak buff; -1 from Monday to Thursday.</summary>
    public static int GetBuffTime() => IsFridayToSunday ? Dates.SecondsUntil(Dates.Monday.AddDays(7)) : -1;

    /// <summary>Seconds left of the Christmas sale of 2018.</summary>
    public static int getShengdantime() => Dates.SecondsUntil(new DateOnly(2018, 12, 27)) - 1;

    /// <summary>Seconds left of the New Year sale of 2019.</summary>
    public static int getyuandantime() => Dates.SecondsUntil(new DateOnly(2019, 1, 2)) - 1;

    private static bool IsFridayToSunday => Dates.Today.DayOfWeek == DayOfWeek.Friday || IsWeekend();
}
