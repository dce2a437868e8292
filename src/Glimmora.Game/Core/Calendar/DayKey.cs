namespace Glimmora.Game.Core;

/// <summary>Save keys of daily and weekly records. Nothing is reset at midnight: a new day simply reads a new key.</summary>
public static class DayKey
{
    /// <summary>The key of a day by the device's date: 0 is today, -1 yesterday.</summary>
    public static string Device(string name, int daysAhead = 0) => name + Dates.DeviceDay(daysAhead);

    /// <summary>Today's key by the network date, which the player cannot move.</summary>
    public static string Network(string name) => name + Util.GetNowTime_Day();

    /// <summary>This week's key, by the device's date.</summary>
    public static string Week(string name) => name + Util.GetFirstDayOfThisWeek();
}
