namespace Glimmora.Game.Platform;

/// <summary>Hears from the mediation how an interstitial is going.</summary>
public sealed class InterstitalCallback() : IosAdListener("interstitial", "ins")
{
    private const int FirstTrackedEvent = 8;

    [Message]
    public void onInterstitialAdLoad() => Log.Info("an interstitial has loaded");

    [Message]
    public void onInterstitialAdLoadFail() => Log.Info("an interstitial failed to load");

    [Message]
    public void onInterstitialAdShow(string info)
    {
        var ad = AdInfo.Parse(info);
        ReportFirstDay("newShowIns", ReportShow(ad, "showIns"), FirstTrackedEvent);
    }

    [Message]
    public void onInterstitialAdClick(string info) => ReportClick(AdInfo.Parse(info));

    [Message]
    public void onInterstitialAdClose(string info)
    {
        var ad = AdInfo.Parse(info);
        MusicController.action?.AdReturnOpenMp3();
        InitAndroid.action.OnCloseAd();
        Done();
        WriteLog("ad_success", ad);
        Count("close", ad);
    }

    [Message]
    public void onInterstitialAdFailedToShow() => Done();

    /// <summary>As on Android, the screen that waits for the ad, such as the win's, hears that it is over.</summary>
    private static void Done()
    {
        string eventType = TopOnManager.Instance.interstitialAdEventType;
        TopOnManager.Instance.loadInterstitialAd();
        InitAndroid.action.CallBackFromChaPingVideoAd(eventType);
    }
}
