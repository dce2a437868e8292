/*
 * Shows the result of a lost level, books the loss and leads on from it. InitUI fills in the
 * texts, calls BookLoss, and then either offers the streak or brings in the restart button after a
 * short wait. Restarting and buying the streak back both end in OnRestartBtn, which sets bRstart,
 * looks for a sale and closes the panel. OnExit makes the final choice from SaleChangeMapLose: the
 * sale panel if there is a pack to offer, otherwise the map.
 */
namespace Glimmora.Game.Level;

/// <summary>The end of a lost level: try again, buy the win streak back, or leave.</summary>
public sealed partial class LosePanel : LosePanelBase
{
    private const int LivesShown = 5;
    private const float RestartAfterSeconds = 1;

    public static LosePanel? panel { get => field.OrNull(); private set; }

    public bool IsOfferingStreak { get; private set; }

    private static DataManager Data => DataManager.Instance;

    private static LevelManager Level => LevelManager.Instance;

    private static int LevelId => Level.iNowSelectLevelIndex;

    /// <summary>
    /// Read this only after LevelExit.IsStreakAtStake has held: that check makes sure that
    /// GameUI.action exists and that the index is not negative, and StreakPrice uses the index to
    /// look up a step.
    /// </summary>
    private static int StreakStep => GameUI.action!.buffCaseIndex;

    /// <summary>
    /// Falls back to 0 when there is no director to ask.
    /// </summary>
    private static int StreakAtStart => PassLevel.action?.winLevelCount ?? 0;

    /// <summary>
    /// What keeping the streak costs. The step sets it, except on an iPhone: its store charges the product's own price whatever it is told,
    /// so the button shows that one.
    /// </summary>
    private static int StreakPrice => Device.IsIPhone ? Product.Of(Product.WinStreak).Price : WinStreak.Steps[StreakStep].price;

    public override void InitUI()
    {
        panel = this;
        // SaleChangeMapLose has to start out false, because only OnRestartBtn works it out afresh.
        // A value left from an earlier loss would make OnExit open the sale panel when the player
        // merely closes this one.
        Data.bAdRewardPlay = Data.bAdRewardLose = Data.bAdRewardHome = Data.SaleChangeMapLose = false;
        AdManager.action?.opadshowcp(DataManager.PAGE_FAIL);
        if (Data.MayAskForRating)
            Data.SendvelkoCheck();

        detail.LoseUILevelTitle_Text.Text = Level.bBossHuang ? "蝗虫关卡" : Localised.Text("LoseUILevelTitle", $"{LevelId}");
        detail.WinScoreText_Text.Text = ItemIcons.Grouped(Level.iNowScore);
        ShowLives(LevelManager.Lives);
        stars.Light(Level.iNowStar);
        MusicController.action?.BG_Over();
        SoundController.action?.playNow("ui_lose");

        BookLoss();
        // Only one way on is offered at first. With a streak at stake the restart button stays
        // hidden, and the player can buy, close the panel, or get the button through HideVelkoAd.
        if (LevelExit.IsStreakAtStake)
            OfferStreak();
        else
            After(RestartAfterSeconds, () => detail.RestartBtn_Image.Node.PopIn());
        InitGame.Action?.wwwGetBubble();
        Node.Add<BannerCycle>();
    }

    public override void OnRestartBtn()
    {
        Level.bRstart = true;
        // Must come before the panel closes, since OnExit reads the result. The same call leaves
        // the key of the chosen pack behind for the sale; up to level 20 it finds none.
        Data.SaleChangeMapLose = LevelEndSale.openSale(LevelId);
        CloseIfOnTop();
    }

    public override void OnCloseButton() => CloseIfOnTop();

    public override void OnHaoping() => Data.ClickHaoping();

    public override void Onvqadbtn1() => OnRestartBtn();

    public override void Onvqadbtn2() => InitAndroid.action.PlayVideoAd(DataManager.PAGE_FAILEDTWICE);

    public void OpenHaoping() => detail.Haoping_Image.Show();

    public void CloseHaoping() => detail.Haoping_Image.Hide();

    public void CallBackOnShowNativeAd() => heart.Hide();

    /// <summary>The streak has been bought back, and goes into the next try.</summary>
    public void CallBackOnPaySuccess()
    {
        // Put back before the restart, so that the next try starts with the count that the
        // director of the lost level held.
        WinStreak.Wins = StreakAtStart;
        OnRestartBtn();
    }

    /// <summary>A video has been watched.</summary>
    public void HideVelkoAd()
    {
        detail.RestartBtn_Image.Show();
        buffBtnGo.Hide();
        Level.bRstart = true;
    }

    /// <summary>
    /// Takes down the advertisement that OnEntered asked for, whichever way the player leaves.
    /// </summary>
    public override void OnExit()
    {
        InitAndroid.action.HideNativeAd();
        if (Data.SaleChangeMapLose)
            UI.Instance.OpenPanel(UIPanelType.SaleAdUI, isFromPopUp: true);
        else
            MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);
    }

    protected override void OnEntered() => InitAndroid.action.ShowNativeAd(nativeAdIconRtf, "nativeFinish");

    /// <summary>
    /// Runs once from InitUI, so the loss is booked when the panel opens and counts even if the
    /// player then restarts or buys the streak back.
    /// </summary>
    private static void BookLoss()
    {
        (Level.bLoseGame, Level.iLastFailureLevelID) = (true, LevelId);
        aliyunlog.LevelLog("lose");
        LevelExit.LogLoss(LevelId);
        UserLevelManager.Instance.Gamelose();
        UserManager.Instance.iPassLevelCount = 0;
        AdManager.action?.OpenShowVideoManager(3);
        if (!Save.Flag("shopGuide_hasShow") && PassLevel.action is { isLevelNoPass: true })
            Save.Set("showShopGuide_from_fail", true);
    }

    /// <summary>
    /// Steps are logged counting from one: index 0 goes out as collectCount,1.
    /// </summary>
    private static void LogStreakOffer(string step) => aliyunlog.SetLog("buffBuyBtn", step, $"collectCount,{StreakStep + 1}");

    private static void OnClickPayAgainBtn()
    {
        LogStreakOffer("clickBuy");
        InitAndroid.action.doChainePay(Product.WinStreak, StreakPrice);
    }

    private void OfferStreak()
    {
        IsOfferingStreak = true;
        winLevelCount.Show().Text = $"连胜{StreakAtStart}关";
        buffBtnGo.Show().Face.Label.Text = $"{StreakPrice}元 保留连胜";
        LogStreakOffer("show");
    }
}
