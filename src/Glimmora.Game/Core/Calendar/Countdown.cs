namespace Glimmora.Game.Core;

/// <summary>Seconds left, as the screens write them. Time that has run out reads as zero.</summary>
public static class Countdown
{
    /// <summary>"49:05:09": whole days count as 24 hours each.</summary>
    public static string Clock(int seconds) => Format(seconds, "{HH}:{mm}:{ss}");

    /// <summary>"05:09".</summary>
    public static string MinutesSeconds(int seconds) => Format(seconds, "{mm}:{ss}");

    /// <summary>"2天01小时", and "01小时05分钟" on the last day.</summary>
    public static string Words(int seconds) => Format(seconds, seconds >= Dates.SecondsPerDay ? "{d}天{hh}小时" : "{hh}小时{mm}分钟");

    /// <summary>"2天01时", and "01时05分" on the last day.</summary>
    public static string ShortWords(int seconds) => Format(seconds, seconds >= Dates.SecondsPerDay ? "{d}天{hh}时" : "{hh}时{mm}分");

    /// <summary>The pattern while a whole day is left, and a clock on the last day.</summary>
    public static string DaysOrClock(int seconds, string pattern = "{d}天{hh}小时") =>
        seconds >= Dates.SecondsPerDay ? Format(seconds, pattern) : Clock(seconds);

    /// <summary>Fills in {d} or {dd} days, {hh} hours of the day or {HH} hours in all, {mm} minutes and {ss} seconds.</summary>
    public static string Format(int seconds, string pattern)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return pattern
            .Replace("{d}", $"{left.Days}")
            .Replace("{dd}", $"{left.Days:00}")
            .Replace("{hh}", $"{left.Hours:00}")
            .Replace("{HH}", $"{(int)left.TotalHours:00}")
            .Replace("{mm}", $"{left.Minutes:00}")
            .Replace("{ss}", $"{left.Seconds:00}");
    }

    /// <summary>A blank after every character, for the wide lettering of the task panels.</summary>
    public static string Spaced(string text) => string.Concat(text.Select(character => $"{character} "));
}
