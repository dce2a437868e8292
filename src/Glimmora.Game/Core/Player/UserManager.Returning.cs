namespace Glimmora.Game.Core;

// Huiliu: winning back a player who has been away.
public sealed partial class UserManager
{
    /// <summary>With a device date: the game was started on that day.</summary>
    public const string LoginDayKey = "DB_NowDayLoginState";

    /// <summary>With a device date: the game was online on that day.</summary>
    public const string OnlineDayKey = "DB_NowDayLoginStateNet";

    public const string ReturnedOnKey = "DB_ishuliu";
    public const string LevelsSinceReturnKey = "DB_huiliupasslevel";
    public const string BucketsSinceReturnKey = "DB_huiliuUseGang";

    private const int AbsenceDays = 3;
    private const int LowestReturningLevel = 50;
    private const int SignInWeekDays = 7;

    /// <summary>Over how many days, up to three, the recent logins reach back.</summary>
    public int returnLogindays()
    {
        if (Save.Flag(DayKey.Device(LoginDayKey, -2)))
            return 3;
        return Save.Flag(DayKey.Device(LoginDayKey, -1)) ? 2 : 1;
    }

    /// <summary>On the first start online, marks yesterday too, so that a new installation does not look like a long absence.</summary>
    public void openhuiliu()
    {
        if (Util.CheckOnline() && Save.Once("DB_NowDayLoginStateNetFirstOpen"))
            Save.Set(DayKey.Device(OnlineDayKey, -1), true);
    }

    /// <summary>False for a seasoned player who is back after three days away.</summary>
    public bool checkNoLogin3()
    {
        if (!Util.CheckOnline())
            return true;

        openhuiliu();
        var isSeasoned = PassedLevel >= LowestReturningLevel && Save.Int("DB_iqiandao7Count", 1) > SignInWeekDays;
        return !isSeasoned || Enumerable.Range(1, AbsenceDays).Any(PlayedDaysAgo);
    }

    /// <summary>Starts the returning player's tasks, once for each absence.</summary>
    public void checkNoLogin333()
    {
        if (checkNoLogin3())
            return;

        ClearSetData3();
        Save.Set(ReturnedOnKey, Dates.DeviceDay());
        for (var daysAgo = 0; daysAgo <= AbsenceDays; daysAgo++)
            Save.Set(DayKey.Device(OnlineDayKey, -daysAgo), true);
    }

    public void ClearSetData3()
    {
        Save.Set(ReturnedOnKey, "");
        Reset("DB_ishuliu2_1", "DB_ishuliu2_2", "DB_ishuliu2_3", LevelsSinceReturnKey, BucketsSinceReturnKey);
    }

    /// <summary>Counts towards a returning player's task: 2 is passing a level, 3 is using a bucket's power.</summary>
    public void HuiliuAdd(int index)
    {
        if (index is 2 or 3)
            Save.Add(index == 2 ? LevelsSinceReturnKey : BucketsSinceReturnKey);
    }

    private static bool PlayedDaysAgo(int days) =>
        Save.Flag(DayKey.Device(OnlineDayKey, -days)) || Save.Flag(DayKey.Device(LoginDayKey, -days));

    private static void Reset(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Save.Set(key, 0);
    }
}
