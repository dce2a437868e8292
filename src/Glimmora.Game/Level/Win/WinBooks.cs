namespace Glimmora.Game.Level;

/// <summary>What a win writes into the save and tells the other features, at three moments of the result screen.</summary>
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

    private static bool IsNewMainLevel => Director.isLevelNoPass && !Level.bjinglinglevel;

    public static void winstart()
    {
        DataManager.Instance.SaleChangeMapWin = false;
        Level.bLastWin = true;
        MusicController.action?.BG_Over();
        SoundController.action?.playNow("ui_win");
    }

    /// <summary>On the way to the map after a level's first win, a pack may be offered. Leaves its key in <see cref="DataManager.sale_adKey"/>.</summary>
    public static bool OffersSale() => IsNewMainLevel && LevelEndSale.AfterFirstWin(LevelId);

    /// <summary>Together with the win itself: a level is new only once, so quitting during the celebration must not cost these.</summary>
    public static void OnWin()
    {
        KeepStreakAndLessonReward();
        WinsSinceAd++;
        if (!IsNewMainLevel)
            return;

        if (LevelId > MRRWHelper.StartLV)
            MRRWHelper.AddProcessCount(DailyTask.PassLevels, 1);
        EggSmash.CountLevel();
        BattlePass.Count(TTHYRWType.weekPassLevelCount);
        BattlePass.Count(TTHYRWType.allPassLevelCount);
        if (!CHunJie2020Helper.IsEarning)
            return;

        Save.Add(CHunJie2020Helper.LevelsWonKey);
        ChinaPay.addRewardAll(ItemId.LuckPoints, CHunJie2020Helper.PointsPerLevel, null, isShow: false, "def", "def");
    }

    /// <summary>
    /// Once, when a main level first has all its stars: as the win is stored, or as the stars land when bubbles that were still coming
    /// down brought the last one.
    /// </summary>
    public static void OnFirstThreeStars()
    {
        if (LevelId > 1)
            CardDeck.Flips = Math.Min(CardDeck.Flips + 1, CardDeck.FlipsToOpen);
        if (IsNewMainLevel)
            BattlePass.Count(TTHYRWType.weekPassThreeStarCount);
    }

    /// <param name="collected">What the level adds to today's collecting task: all that it collected, or what has come down since.</param>
    public static void OnCollected(int collected)
    {
        if (IsNewMainLevel && LevelId > MRRWHelper.StartLV)
            MRRWHelper.AddProcessCount(DailyTask.Collect, collected);
    }

    /// <param name="eventTokens">The collect event's tokens of the level: all of them, or those that have come down since.</param>
    public static void OnEventTokens(int eventTokens)
    {
        int tokensToday = Save.Add(DayKey.Device("collect_activity_count_"), eventTokens);
        aliyunlog.SetLog("AndroidLog", "Zongzi", $"collectCount,{tokensToday}");
    }

    /// <summary>
    /// As the stars begin to land, which books the stars and the score of this moment. The fireworks have all burst by now, but the win
    /// does not wait for every falling bubble: one that still bounces on a rim, or that has to follow the buckets down as they leave with
    /// the launcher, may land later. Its catch still raises the score, and the screen counts up to it, but the stars shown and stored stay
    /// these. Of the tallies only the day's collecting task counts it, as the continue button shows.
    /// </summary>
    public static void OnStars()
    {
        winstart();
        InitGame.Action?.WInData(first: false);
        KeepStreakAndLessonReward();
    }

    public static void OnContinueShown()
    {
        var bridge = InitAndroid.action;
        bridge.stageFinish(LevelId, Level.iNowScore);
        if (!IsNewMainLevel)
            return;

        bridge.sendGameInfo(0, $"{LevelId}");
        bridge.onUnlockStage(LevelId + 1);
        bridge.levelEvent(LevelId);
        bridge.submitExtraData(LevelUpReport);
        bridge.GiveChannelReward("win");
        if (CHunJie2020Helper.IsEarning)
            BaseUIAnimation.action.ShowProp(ItemId.LuckPoints, CHunJie2020Helper.PointsPerLevel, GameUI.action?.Node);
    }

    private static void KeepStreakAndLessonReward()
    {
        if (Level.iNowStar >= StarsForLessonReward && Director.isRewardDaojuTypeFromGuide >= 0)
            Save.Set("_rewardFromGuide_type", Director.isRewardDaojuTypeFromGuide);
        if (Util.isBuffOpen() && Level.iNowStar > 0 && Director is { isLevelNoPass: true, hasGuide: false })
            WinStreak.Wins = Director.winLevelCount + 1;
    }
}
