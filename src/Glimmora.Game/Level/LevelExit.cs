namespace Glimmora.Game.Level;

/// <summary>What the ways out of a level have in common.</summary>
public static class LevelExit
{
    private const int LastUnrankedLevel = 30;

    /// <summary>A head start from the win streak is in play, and is lost with the level.</summary>
    public static bool IsStreakAtStake => Util.isBuffOpen() && GameUI.action is { buffCaseIndex: >= 0 };

    /// <summary>The scene that the level was entered from. If the branch line has closed meanwhile, the map is readied in its place.</summary>
    public static EnumSceneType Destination()
    {
        var level = LevelManager.Instance;
        if (!level.bjinglinglevel)
            return EnumSceneType.MapScene;
        if (!level.isZhiXianLevel())
            return EnumSceneType.YoulinScene;
        if (Util.isZhiXianOpen())
            return EnumSceneType.ZhiXianScene;

        level.iNowSelectLevelIndex = UserManager.PassedLevel;
        DataManager.Instance.noopenplay = true;
        return EnumSceneType.MapScene;
    }

    public static void LogLoss(int level)
    {
        FireBase.Action?.UnityWriteLog("LOG_LevelLose", $"{level}|{(level > LastUnrankedLevel ? UserLevelManager.Instance.GetUserLevel() : 0)}");
        Analytics.FailLevel($"{level}");
    }
}
