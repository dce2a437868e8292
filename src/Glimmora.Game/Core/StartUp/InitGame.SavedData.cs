namespace Glimmora.Game.Core;

// What every start does to the save: a new player's first values, and repairs to an old player's.
public sealed partial class InitGame
{
    private const int ShopListSeconds = 8 * Dates.SecondsPerHour;
    private const int NewcomerSeconds = 10 * Dates.SecondsPerDay;
    private const int SignInDays = 7;
    private const int RepairedStars = 3;
    private const int RepairedScore = 88_888;

    public static void PrepareSavedData()
    {
        if (PayManager.Diamonds < 0)
            Save.Set(PayManager.DiamondsKey, 0);
        OpenSkill();
        InitFistLoginGameDay();
        InitData();
    }

    /// <summary>Once per save, makes the passed level the end of the run of starred levels that it belongs to.</summary>
    private static void SyncLevel()
    {
        if (!Save.Once("DB_syncPassLevel"))
            return;

        int level = UserManager.PassedLevel;
        while (Save.Int(UserManager.StarsKey(level)) >= 1)
            level++;
        if (level > 0)
            Save.Set(UserManager.PassedLevelKey, level - 1);
    }

    private static void OpenSkill()
    {
        for (int type = 0; type < ItemId.BoosterTypes; type++)
            Save.Set($"DB_SkillOpen_{type}", true);
    }

    private static void InitFistLoginGameDay()
    {
        int now = Util.GetNowTime();
        Save.Set(DayKey.Device(UserManager.LoginDayKey), true);
        if (now - Save.Int("DB_RDaojuList_Time") > ShopListSeconds)
        {
            Save.Set("DB_RDaojuList_Time", now);
            Save.Set("DB_RDaojuList", "");
        }

        Save.SetIfUnset("DB_InitFistLoginGameDayOppoAd", now);
        Save.SetIfUnset("DB_InitFistLoginGameDay", now);
        Save.SetIfUnset("DB_InitFistLoginGameDayT", Util.GetNowTime_Day());
        Save.SetIfUnset("DB_FistLoginSignRewardDay", $"{Clock.Now:yyyy-MM-dd}");
        Save.SetIfUnset("DB_Sign7", 1);
    }

    private static void InitData()
    {
        int now = Util.GetNowTime();
        if (Save.Int(LevelManager.LivesKey, -1) < 0)
            Save.Set(LevelManager.LivesKey, DataManager.Instance.iLoveMaxAll);
        Save.Set("DB_FacebookLogin", false);
        if (Save.Int("DB_24hRewardTime") <= 0)
            Save.Set("DB_24hRewardTime", now);

        XiuzhengData();
        Save.SetIfUnset("DB_newUser1218", 1);
        Save.Set("DB_Sign7State", Save.Int("DB_Sign7") > SignInDays);
        Save.Set("DB_NewTask1UIObjState", now - Save.Int("DB_InitFistLoginGameDay") >= NewcomerSeconds);
        Save.SetIfUnset("DB_NewUser50", 1);
    }

    /// <summary>Xiuzheng: repair. A level behind the player that has no stars is given full marks.</summary>
    private static void XiuzhengData()
    {
        int passed = UserManager.PassedLevel;
        for (int level = 1; level < passed; level++)
        {
            if (Save.Int(UserManager.StarsKey(level)) != 0)
                continue;
            Save.Set(UserManager.StarsKey(level), RepairedStars);
            Save.Set(UserManager.ScoreKey(level), RepairedScore);
        }
    }

    /// <summary>Counts the starts; the first, and then every third, earns one of three notification prompts.</summary>
    private static void CountStartForPushes()
    {
        int prompts = Save.Int("DB_AndroidFirstPush");
        int earlierStarts = Save.Add("DB_AndroidFirstPushCount") - 1;
        if (prompts <= 2 && (prompts == 0 || earlierStarts % 3 == 0))
            Save.Add("DB_AndroidFirstPush");
    }
}
