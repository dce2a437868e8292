namespace Glimmora.Game.Level;

/// <summary>Between the map and a level: its goal and stars, the choice of boosters, and the check of the lives (love).</summary>
public sealed partial class PlayPanel : PlayPanelBase
{
    private const int NoGuide = -1;
    private const int HardDifficulty = 2;

    /// <summary>The levels that teach a booster, and give it free.</summary>
    private static readonly Dictionary<int, int> BoosterOfLesson =
        new() { [14] = Booster.AimLine, [18] = Booster.ThreeColour, [36] = Booster.ExtraShots, [39] = Booster.BucketFill };

    /// <summary>Leaving the panel opens the shop.</summary>
    public bool isOpenShopPanel;

    /// <summary>The booster that the player has yet to pick.</summary>
    private int ClickGuide = NoGuide;

    public static PlayPanel? panel { get => field.OrNull(); private set; }

    /// <summary>The booster that the selected level teaches, or −1.</summary>
    public static int GuidedBooster => BoosterOfLesson.GetValueOrDefault(LevelId, NoGuide);

    private static int LevelId => LevelManager.Instance.iNowSelectLevelIndex;

    private static DataManager Data => DataManager.Instance;

    public override void InitUI()
    {
        panel = this;
        Data.noopenplay = Data.PlayGameOpenSale = LevelManager.Instance.bjinglinglevel = false;
        Data.bAdRewardPlay = Data.bAdRewardLose = Data.bAdRewardHome = false;
        AdManager.action?.velkoadtest();
        if (LevelId > UserManager.PassedLevel + 1)
        {
            CloseIfOnTop();
            return;
        }

        ShowLevel();
        ShowGuide();
        Array.ForEach(skills, slot => slot.ResetSelect());
        winStreak.Show(Util.isBuffOpen() && WinStreak.Wins > 0).Text = $"连胜{WinStreak.Wins}关";
        // While unlimited lives run the level takes none, so the heart on the start button names no price.
        detail.ChinaLoveImage_Image.Node["cost"].Show(!HasEndlessLives);
        LightBalances(true);
        MakeOffers();
    }

    // Only now is the panel back in its place, and the host can be told where the ad goes.
    public override void OnResume()
    {
        RefreshSlots();
        if (isShowNative)
            ShowNativeAd();
    }

    public override void OnCloseButton()
    {
        Data.PlayGameOpenSale = false;
        CloseIfOnTop();
    }

    public override void OnExit()
    {
        LightBalances(false);
        InitAndroid.action.HideNativeAd();
        if (isChangeScene)
            EnterLevel();
        if (isOpenShopPanel)
            UI.Instance.OpenPanel(UIPanelType.ChinaShop, isFromPopUp: true);
    }

    public void OnClickGuideBtn() => skills[ClickGuide].OnClickSelectSkill(isFromGuide: true);

    public void OnSlotTouched(int type)
    {
        if (type != ClickGuide)
            return;
        ClickGuide = NoGuide;
        guide.Hide();
        detail.GuideImg_Image.Hide();
    }

    private void RefreshSlots() => Array.ForEach(skills, slot => slot.Refresh());

    private void ShowLevel()
    {
        var row = Data.dDataLevelTypeAndRemark[LevelId];
        bool isHard = row.Int("uID") == HardDifficulty;
        string goal = row["sRemark"];
        detail.PlayUILevelTitle_Text.Text = (isHard ? "困难关卡 " : "普通关卡 ") + LevelId;
        detail.LevelRemarkText_Text.Text = Localised.Text("PlayUIRemark", goal);
        goalCount.Text = "×" + goal;
        if (isHard)
            DressAsHard();

        int stars = UserManager.Instance.GetLevelStar(LevelId);
        detail.star1_Image.Show(stars >= 1);
        detail.star2_Image.Show(stars >= 2);
        detail.star3_Image.Show(stars >= 3);
    }

    private void ShowGuide()
    {
        ClickGuide = GuidedBooster;
        if (ClickGuide != NoGuide)
            PointAtSlot(ClickGuide);
    }

    /// <summary>The map's lives, coins and diamonds stay bright above the dimmer, to be read but not pressed.</summary>
    private static void LightBalances(bool lit)
    {
        if (MapUI.action is not { } map)
            return;
        foreach (var balance in (Node[])[map.TopLeftObj, map.TopCenterObj, map.TopRightObj])
            (balance.SortOrder, balance.AcceptsInput) = (lit ? SortOrders.Dimmer + 1 : null, !lit);
    }
}
