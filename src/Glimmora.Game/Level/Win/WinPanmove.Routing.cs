namespace Glimmora.Game.Level;

// Where Continue leads: an interstitial every few wins, the card flip, a sale on the way to the map, the map, or back to a side mode.
public sealed partial class WinPanmove
{
    private bool isLeaving;

    private static bool IsInterstitialDue
    {
        get
        {
            var bridge = InitAndroid.action;
            bool hasPaidEnough = bridge.GetNoAdPayAmount() > 0 && bridge.GetPayAmount() >= bridge.GetNoAdPayAmount();
            return !hasPaidEnough
                && WinBooks.WinsSinceAd >= Math.Max(1, bridge.GetIntConfig("success1", "2"))
                && UserManager.Instance.iNowPassLevelID >= bridge.GetIntConfig("success", "5");
        }
    }

    public static void GoToMapScene() => MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);

    /// <summary>A press that only asks for the interstitial leaves the button live, since the host may never answer.</summary>
    public void Nextbtn()
    {
        if (isLeaving)
            return;
        if (!IsInterstitialDue)
        {
            GoToCardsOrMap();
            return;
        }

        WinBooks.WinsSinceAd = 0;
        InitAndroid.action.ShowInterstitialVideoAd(DataManager.PAGE_SUCCESS);
        RewardedAd.ReportShown(DataManager.PAGE_SUCCESS);
    }

    public void CallBackFromSuccessAd() => GoToCardsOrMap();

    /// <summary>The sale screen takes the player on to the map when it closes.</summary>
    private static void OfferSaleOnTheWayToTheMap()
    {
        DataManager.Instance.SaleChangeMapWin = true;
        UI.Instance.OpenPanel(UIPanelType.SaleAdUI, isFromPopUp: true);
    }

    /// <summary>Continue, after an elf (youlin) or branch level.</summary>
    public void clickNextYoulin()
    {
        if (isLeaving)
            return;

        isLeaving = Level.bjinglingwin = true;
        MySceneManager.Instance.ChangeScene(LevelExit.Destination());
    }

    private void GoToCardsOrMap()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        if (CardDeck.Flips < CardDeck.FlipsToOpen)
        {
            if (WinBooks.OffersSale())
                OfferSaleOnTheWayToTheMap();
            else
                GoToMapScene();
            return;
        }

        Movepanel1.Hide();
        FanPaiAdJiangLi.Build(Node).Init();
    }
}
