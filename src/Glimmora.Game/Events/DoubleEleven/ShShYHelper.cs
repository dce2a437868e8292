namespace Glimmora.Game.Events;

/// <summary>Shuang shiyi, Double 11: the dates of its week of draws.</summary>
public static class ShShYHelper
{
    public const int startTime = 20211110;

    /// <summary>The first day after the event.</summary>
    public const int endTime = 20211117;

    public static DateOnly FirstDay => Dates.Parse($"{startTime}");

    public static DateOnly LastDay => Dates.Parse($"{endTime}").AddDays(-1);

    /// <summary>Seconds left by the network's date and the device's time of day; -1 outside the event.</summary>
    public static int GetSecond()
    {
        var today = Dates.Parse(Util.GetNowTime_Day());
        if (today < FirstDay || today > LastDay)
            return -1;
        return (LastDay.DayNumber + 1 - today.DayNumber) * Dates.SecondsPerDay - (int)Clock.Now.TimeOfDay.TotalSeconds;
    }
}
