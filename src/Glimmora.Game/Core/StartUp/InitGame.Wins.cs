namespace Glimmora.Game.Core;

// The books of a won level.
public sealed partial class InitGame
{
    private const int NianBeastLevelsAfter = 90_000;
    private const int LastElfLevel = 8;
    private const int LastBranchStage = 10;

    // The stars that the win being shown has counted towards a day's tasks, and that day.
    private int countedStars;
    private string countedOn = "";

    /// <param name="first">True as the win panel comes in; false once its stars and score have been counted up.</param>
    public void WInData(bool first)
    {
        var won = LevelManager.Instance;
        int level = won.iNowSelectLevelIndex;
        won.iFailureAll = 0;
        // A day that turns while the stars are counted up keeps what the win counted on it, and the new day is owed none of it.
        string today = Util.getInterNetTime();
        if (first || today == countedOn)
            UserManager.Instance.CountStars(won.iNowStar, first ? 0 : countedStars);
        if (first)
            countedOn = today;
        countedStars = first ? won.iNowStar : Math.Max(countedStars, won.iNowStar);
        if (!first)
            UserManager.Instance.SetNowPassLevelNumber(level, won.iNowStar, won.iNowScore, false);
        else if (!won.bjinglinglevel)
            BookMainWin(level);
        else if (won.isZhiXianLevel())
            BookBranchWin(level);
        else
            BookElfWin(level);
    }

    private static void BookMainWin(int level)
    {
        var user = UserManager.Instance;
        user.SetPassTask("PassLevel", 1);
        UserLevelManager.Instance.GameWin();
        if (user.getLoveInfinite() <= 0)
        {
            for (int unit = 0; unit < LifeUnitsPerLevel; unit++)
                LevelManager.Instance.AddLove(1);
        }

        WinLog(level);
        PassLevel.action?.SaveUserTask();

        if (level > NianBeastLevelsAfter)
            RaiseTo("DB_Passnianshou", level - NianBeastLevelsAfter);
        else
            user.SetNowPassLevelNumber(level, LevelManager.Instance.iNowStar, LevelManager.Instance.iNowScore, true);
    }

    private static void WinLog(int level)
    {
        Analytics.FinishLevel(level.ToString());
        aliyunlog.LevelLog("win");
    }

    /// <summary>Zhixian: the branch line, which starts again after its last stage. A win gives the ticket (menpiao) back.</summary>
    private static void BookBranchWin(int stage)
    {
        const string PassedKey = "DB_zhixian_passLevel";
        aliyunlog.LevelLog("win");
        Save.Add(UserManager.BranchTicketsKey);
        if (Save.Int(PassedKey) >= stage)
            return;

        Save.Set(PassedKey, stage >= LastBranchStage ? 0 : stage);
        BattlePass.RaiseTo(TTHYRWType.weekPassZhiXianCount, Save.Int(PassedKey));
    }

    private static void BookElfWin(int level)
    {
        const string PassedKey = "DB_PassJinling";
        aliyunlog.LevelLog("win");
        Save.Add(UserManager.ElfTicketsKey);
        if (Save.Int(PassedKey) < level)
            BattlePass.RaiseTo(TTHYRWType.weekPassYouLingCount, Save.Add(PassedKey));
        if (level != LastElfLevel)
            return;

        Save.Set(DayKey.Device("DB_HideJIngling"), true);
        Save.Set(DayKey.Device("DB_HideJIngling", daysAhead: 1), true);
    }

    private static void RaiseTo(string key, int value) => Save.Set(key, Math.Max(value, Save.Int(key)));
}
