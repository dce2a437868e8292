namespace Glimmora.Game.Map;

/// <summary>What the map opens by itself between levels: mostly the next level, and at a few points of progress a new feature or an offer.</summary>
internal static class LevelOffers
{
    public const float DelaySeconds = 0.3f;

    private const int SkinGuideLevel = 2;
    private const int OneYuanPackLevel = 5;
    private const int SignInGuideLevel = 7;
    private const int NewcomerTasksLevel = 15;
    private const int LoginRewardLevel = 20;
    private const int PiggyBankGuideLevel = 51;
    private const int GuideRewardCount = 3;

    private static int Passed => UserManager.PassedLevel;

    private static int Selected => LevelManager.Instance.iNowSelectLevelIndex;

    private static bool HasLevelToPlay => Selected <= LevelManager.iMaxLevelID;

    /// <summary>Opens the lives offer if it is due, in place of the level-start panel.</summary>
    public static bool OfferLives(bool isAfterUnlock) => BaseUIAnimation.action.BuyLiveSale(isAfterUnlock) && Open(UIPanelType.BuyLivesChinaUI);

    /// <summary>Moves the selection on, unless the player was quicker and has the start panel of their own choice open.</summary>
    public static void Select(int level)
    {
        if (PlayPanel.panel is null)
            LevelManager.Instance.iNowSelectLevelIndex = level;
    }

    public static void AfterRepeatedWin(int wonLevel)
    {
        Select(wonLevel + 1);
        OfferLevel();
    }

    public static void AfterRestart()
    {
        if (HasLevelToPlay && !OfferLives(isAfterUnlock: false))
            OfferLevel();
    }

    /// <summary>The first rule that applies has the turn.</summary>
    public static void AfterUnlock(BtnManager buttons)
    {
        bool isTurnTaken = OfferLives(isAfterUnlock: true) || IntroduceSignIn() || LetTasksIntroduceThemselves() || IntroducePiggyBank()
            || GrantGuideReward() || !HasLevelToPlay || ShowRankResult() || OfferLoginReward() || WaitForSkinGuide(buttons);
        if (!isTurnTaken)
            OfferNewLevel();
    }

    public static void OnNewPage()
    {
        if (Passed == NewcomerTasksLevel && Util.CheckOnline())
            Open(UIPanelType.NewTask1UI, marking: "DB_OpenNewTask1_from_Guide");
        else if (Passed == OneYuanPackLevel && !ChinaPay.IsNewcomerPackBought)
            OpenSale("yiyuantehuilibao", marking: "DB_OpenSaleYiYuan_from_Guide");
        else
            OfferLevel();
    }

    private static void OfferLevel()
    {
        if (HasLevelToPlay)
            Open(UIPanelType.Play);
    }

    /// <summary>
    /// A panel that opened by itself while the avatar walked, such as the real-name offer, would make the start panel stay away: then the
    /// new level is offered once that panel and any that follow it are closed.
    /// </summary>
    private static void OfferNewLevel()
    {
        if (HasLevelToPlay && UI.Instance.Top is not null && !UI.Instance.GetListUIType().Contains(UIPanelType.Play))
            UI.Instance.GetListUIType().Add(UIPanelType.Play);
        else
            OfferLevel();
    }

    private static bool IntroduceSignIn() =>
        Passed == SignInGuideLevel && !InitAndroid.action.IsServing() && Util.CheckOnline() && WeekSignIn.IsDue
        && Open(UIPanelType.Qiandao7Panel, marking: "DB_OpenQiandao7_from_Guide");

    private static bool LetTasksIntroduceThemselves() => Passed >= MRRWHelper.StartLV && Save.Once("mrrw_firstPass") && Passed == MRRWHelper.StartLV;

    private static bool IntroducePiggyBank() =>
        Passed == PiggyBankGuideLevel && Save.Int(UserManager.PiggyTierKey) >= 1 && Open(UIPanelType.feizhuPanel, marking: "openfeizhu_for_guide");

    private static bool GrantGuideReward()
    {
        int item = Save.Int("_rewardFromGuide_type", -1);
        if (item >= 0)
            ChinaPay.addRewardAll(item, GuideRewardCount, MapUI.action?.Node, isShow: true, "def", "def");
        return item >= 0;
    }

    private static bool ShowRankResult()
    {
        if (!RankListHelper.isTimeShowPanel())
            return false;
        string shownKey = "showRankCount_" + RankListHelper.GetStartDay(false);
        return Save.Int(shownKey) == 0 && RankListHelper.GetScoreProcess() == 1 && Util.CheckOnline() && Open(UIPanelType.RankPanel, marking: shownKey);
    }

    private static bool OfferLoginReward() => Selected == LoginRewardLevel && Save.Int("SaleAdUILoginReward") == 0 && OpenSale("SaleAdUILoginReward");

    private static bool WaitForSkinGuide(BtnManager buttons)
    {
        bool isDue = Passed == SkinGuideLevel && Save.Int("huanfuPanel_showGuide") == 0;
        buttons.isOpenPlayPanel |= isDue;
        return isDue;
    }

    private static bool OpenSale(string saleKey, string? marking = null)
    {
        DataManager.sale_adKey = saleKey;
        return Open(UIPanelType.SaleAdUI, marking);
    }

    /// <summary>Sets the save flag <paramref name="marking"/> and opens a panel. Always true, to end a chain of rules.</summary>
    private static bool Open(UIPanelType panel, string? marking = null)
    {
        if (marking is not null)
            Save.Set(marking, 1);
        UI.Instance.OpenPanel(panel, isFromPopUp: true);
        return true;
    }
}
