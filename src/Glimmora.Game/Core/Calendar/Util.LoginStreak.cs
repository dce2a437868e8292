namespace Glimmora.Game.Core;

// Lianxu denglu: the login streak. It pays in days of a month card, so those who already hold one never see it.
public static partial class Util
{
    private const string StreakHiddenKey = "DB_hidelianxudenglu";
    private const string StreakBrokenKey = "DB_lianxudenglustateClose";
    private const string StreakDayKey = "DB_lianxudenglustate";

    private static bool IsStreakOffered => CheckOnline() && !Save.Flag(StreakHiddenKey);

    /// <summary>Seconds left of the days on which the streak is announced.</summary>
    public static int islianxudenglu()
    {
        var window = DateWindow.Configured("lianxudenglu");
        return IsStreakOffered && window.IsOpen && !HideStreakFromCardHolder() ? window.SecondsLeft : 0;
    }

    /// <summary>Seconds left of the streak itself. Asking counts today's login.</summary>
    public static int islianxudenglu2()
    {
        var window = DateWindow.Configured("lianxudenglu", "s");
        return IsStreakOffered && window.IsOpen && Savelianxudenglu() && !HideStreakFromCardHolder() ? window.SecondsLeft : 0;
    }

    /// <summary>Counts today's login and tells whether the streak is alive. One missed day ends it for good.</summary>
    public static bool Savelianxudenglu()
    {
        if (Save.Flag(StreakBrokenKey))
            return false;
        if (Save.Once(DayKey.Device(StreakDayKey)))
            Save.Add("DB_lianxudengluCount");
        if (Dates.DeviceDay() == SystemConfig.Text("lianxudengluStarts") || Save.Flag(DayKey.Device(StreakDayKey, -1)))
            return true;

        Save.Set(StreakBrokenKey, true);
        return false;
    }

    /// <summary>The player holds a month card. Offline, where that cannot be told, everyone counts as a holder.</summary>
    public static bool isyuekauser() => !CheckOnline() || MonthCard.Silver.IsActive || MonthCard.Gold.IsActive;

    // Decided once only: otherwise the card days that the streak itself pays would end it.
    private static bool HideStreakFromCardHolder()
    {
        if (!Save.Once("DB_checkoneyueka") || !isyuekauser())
            return false;

        Save.Set(StreakHiddenKey, true);
        return true;
    }
}
