namespace Glimmora.Game.Level;

/// <summary>What a win writes into the save and tells the other features, at two moments of the result screen.</summary>
public static class WinBooks
{
    private const int WinsSinceAdAtFirst = 5;
    private const int StarsForLessonReward = 2;
    private const int LevelUpReport = 4;

    public static int WinsSinceAd { get => Save.Int("winCount_forShowAd", WinsSinceAdAtFirst); set => Save.Set("winCount_forShowAd", value); }

    /// <summary>The flower coins that the running level's win pays, or 0 while the garden is shut. Ask before the win is stored.</summary>
    public static int FlowerCoins =>
        !Garden.IsOpen ? 0 : UserManager.PassedLevel < LevelId ? Garden.CoinsPerNewLevel : Garden.CoinsPerReplay;

    private static LevelManager Level => LevelManager.Instance;

    private static int LevelId => Level.iNowSelectLevelIndex;

    private static PassLevel Director => PassLevel.action!;

    public static void winstart()
    {
        Level.bLastWin = true;
        MusicController.action?.BG_Over();
        SoundController.action?.playNow("ui_win");
    }

    /// <summary>As the stars begin to land.</summary>
    public static void OnStars(bool isFirstThreeStars, int eventTokens)
    {
        winstart();
        InitGame.Action?.WInData(first: false);
        if (isFirstThreeStars && LevelId > 1)
            CardDeck.Flips = Math.Min(CardDeck.Flips + 1, CardDeck.FlipsToOpen);
        if (Level.iNowStar >= StarsForLessonReward && Director.isRewardDaojuTypeFromGuide >= 0)
            Save.Set("_rewardFromGuide_type", Director.isRewardDaojuTypeFromGuide);
        if (Util.isBuffOpen() && Level.iNowStar > 0 && Director is { isLevelNoPass: true, hasGuide: false })
            WinStreak.Wins = Director.winLevelCount + 1;

        int tokensToday = Save.Add(DayKey.Device("collect_activity_count_"), eventTokens);
        aliyunlog.SetLog("AndroidLog", "Zongzi", $"collectCount,{tokensToday}");
        WinsSinceAd++;
    }

    /// <param name="collected">What the level adds to today's collecting task.</param>
    public static void OnContinueShown(int collected)
    {
        var bridge = InitAndroid.action;
        bridge.stageFinish(LevelId, Level.iNowScore);
        if (!Director.isLevelNoPass || Level.bjinglinglevel)
            return;

        bridge.sendGameInfo(0, $"{LevelId}");
        bridge.onUnlockStage(LevelId + 1);
        bridge.levelEvent(LevelId);
        bridge.submitExtraData(LevelUpReport);
        if (LevelId > MRRWHelper.StartLV)
        {
            MRRWHelper.AddProcessCount(DailyTask.PassLevels, 1);
            MRRWHelper.AddProcessCount(DailyTask.Collect, collected);
        }
        bridge.GiveChannelReward("win");
        CountForSpringFestival();
        EggSmash.CountLevel();
        CountForBattlePass();
    }

    private static void CountForSpringFestival()
    {
        if (!CHunJie2020Helper.IsEarning)
            return;

        Save.Add(CHunJie2020Helper.LevelsWonKey);
        ChinaPay.addRewardAll(ItemId.LuckPoints, CHunJie2020Helper.PointsPerLevel, GameUI.action?.Node, isShow: true, "def", "def");
    }

    private static void CountForBattlePass()
    {
        BattlePass.Count(TTHYRWType.weekPassLevelCount);
        BattlePass.Count(TTHYRWType.allPassLevelCount);
        if (Level.iNowStar == StarRow.Most)
            BattlePass.Count(TTHYRWType.weekPassThreeStarCount);
    }
}
