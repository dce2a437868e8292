/*
 * Tells which week of the event it is and what may be shown or scored in it. InitWeekCount fixes
 * the week, the settlement flag and the task type, and must run before the rest is asked. Weekday
 * tests read the clock at each call, so they can change while those three stay put. GetStartDay
 * names a week by its first day, which the saved scores use as part of their keys.
 */
namespace Glimmora.Game.Daily;

/// <summary>The weekly team rank event: teased on Thursday, played from Friday to Sunday, and settled from Monday.</summary>
public static partial class RankListHelper
{
    public const int startLevel = 35;

    private const int DaysPerWeek = 7;
    private const int SettlementMinutes = 30;
    private const string MidAutumnWeek = "20190909";

    /// <summary>From 1; 0 outside the event. Like the two below, it changes only when the map loads.</summary>
    public static int weekCount { get; private set; }

    /// <summary>A week's first half-hour, in which the week before is still being counted.</summary>
    public static bool isLastTime { get; private set; }

    /// <summary>
    /// From 1 to 3 once InitWeekCount has run, and 0 before, when the task list has no match for
    /// it.
    /// </summary>
    public static int taskType { get; private set; }

    private static DateWindow Window => DateWindow.Configured("Leaderboard");

    private static bool IsForcedOpen => Save.Int("rankTestByChangeTime") > 0;

    private static DayOfWeek Weekday => Clock.Now.DayOfWeek;

    private static bool IsPlayDay => Weekday is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static void InitWeekCount()
    {
        var span = Clock.Now - Window.Start.ToDateTime(TimeOnly.MinValue);
        bool isRunning = span > TimeSpan.Zero && Clock.Now < Window.End.ToDateTime(new TimeOnly(0, SettlementMinutes));
        // Whole days decide: 8 days after the start, 8 / 7 + 1 gives week 2.
        weekCount = isRunning ? span.Days / DaysPerWeek + 1 : 0;
        isLastTime = isRunning && span.Days % DaysPerWeek == 0 && span is { Hours: 0, Minutes: <= SettlementMinutes };
        // Comes last, since it is worked out from weekCount.
        taskType = TaskTypeOf(isLastWeek: false);
    }

    public static string GetStartDay(bool isLastWeek) => Dates.Text(Window.Start.AddDays((WeekNumber(isLastWeek) - 1) * DaysPerWeek));

    /// <summary>Zhongqiu: the mid-autumn week, in which mooncakes are collected.</summary>
    public static bool isZhongQiu() => GetStartDay(false) == MidAutumnWeek;

    public static bool isCanOpenRank() => UserManager.PassedLevel >= startLevel && weekCount > 0;

    public static bool isTimeShowHint() => isCanOpenRank() && Weekday == DayOfWeek.Thursday;

    /// <summary>
    /// Pairs Monday with isLastTime, which counts from the window's start, so the half-hour shows
    /// the panel only if the window starts on a Monday.
    /// </summary>
    public static bool isTimeShowPanel() => isCanAddScore() || (isCanOpenRank() && Weekday == DayOfWeek.Monday && isLastTime);

    /// <summary>
    /// The forced switch also skips the level and the week.
    /// </summary>
    public static bool isCanAddScore() => IsForcedOpen || (isCanOpenRank() && IsPlayDay);

    public static int GetRemainingTimeInSeconds() => IsPlayDay ? Dates.SecondsUntil(Dates.Monday.AddDays(DaysPerWeek)) : 0;

    public static string GetRemainingTime()
    {
        // On Friday at 18:30, 1440 - 1110 = 330 minutes remain today, shown as 2 days and 5 hours.
        int minutesToday = 24 * 60 - (int)Clock.Now.TimeOfDay.TotalMinutes;
        return Weekday switch
        {
            DayOfWeek.Friday => $"剩余：2天{minutesToday / 60}时",
            DayOfWeek.Saturday => $"剩余：1天{minutesToday / 60}时",
            DayOfWeek.Sunday => $"剩余：{minutesToday / 60}时{minutesToday % 60}分",
            _ => "结算中",
        };
    }

    private static int WeekNumber(bool isLastWeek) => isLastWeek ? weekCount - 1 : weekCount;

    /// <summary>
    /// Weeks go 1, 2, 3, 1 and so on. Week 0 or below falls to 3, so the result fits an index once
    /// 1 is taken off.
    /// </summary>
    private static int TaskTypeOf(bool isLastWeek) =>
        GetStartDay(isLastWeek) == MidAutumnWeek ? 1 : (WeekNumber(isLastWeek) % 3) switch { 1 => 1, 2 => 2, _ => 3 };
}
