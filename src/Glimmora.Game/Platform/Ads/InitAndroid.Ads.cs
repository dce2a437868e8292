namespace Glimmora.Game.Platform;

// The ads that earn the player nothing: interstitials, banners and native ads.
public sealed partial class InitAndroid
{
    private const string ClosedAdsKey = "DB_closeAdCount";
    private const int ClosedAdsBeforeOffer = 4;
    private const int IdleNativeAd = 1;

    private const string SampleNativeAd =
        """{"title":"萤火茶屋","desc":"一杯会发光的花草茶","btnText":"查看详情","adImgUrl":"Host/ad","iconUrl":"Host/ad-icon","logoUrl":"Host/ad-logo"}""";

    public enum EMCloseAD { none, splash, banner, interstitial, native, video, native_icon, exit, native_banner, native_splash }

    public void ShowInterstitialVideoAd(string sceneName)
    {
        Log.Info("调用插屏视频广告 " + sceneName);
        RewardedAd.Report(RewardedAd.Clicked, sceneName);
        if (Device.IsAndroid)
            Device.Call("ShowInterstitialVideoAd", sceneName);
        else if (Device.IsEditor)
            CallBackFromChaPingVideoAd(sceneName);
        else if (!TopOnManager.Instance.showInterstitialAd(sceneName) && sceneName == DataManager.PAGE_SUCCESS)
            WinPanmove.action?.CallBackFromSuccessAd();
    }

    [Message]
    public void CallBackFromChaPingVideoAd(string sceneName)
    {
        RewardedAd.Report(RewardedAd.Watched, sceneName);
        if (sceneName == DataManager.PAGE_SUCCESS)
            WinPanmove.action?.CallBackFromSuccessAd();
    }

    /// <summary>Every fifth ad that is closed over a map free of panels brings the offer to remove ads.</summary>
    [Message]
    public void OnCloseAd()
    {
        MapUI.action?.SetNoactionTime();
        GameUI.action?.SetNoactionTime();
        if (Device.IsIPhone)
            return;

        if (Save.Int(ClosedAdsKey) < ClosedAdsBeforeOffer)
        {
            Save.Add(ClosedAdsKey);
        }
        else if (MapUI.action != null && UI.Instance.GetPanelCount() == 0)
        {
            Save.Set(ClosedAdsKey, 0);
            if (CheckIsShowCloseAd() && GetPayAmount() < GetNoAdPayAmount())
                UI.Instance.OpenPanel(UIPanelType.closeAdPanel);
        }
    }

    /// <summary>The host tells of every tap on an ad. The game has no use for it.</summary>
    [Message]
    public void CLICK_AD() { }

    /// <summary>Whether the offer to remove ads may be shown.</summary>
    public bool CheckIsShowCloseAd() => Ask("CheckIsShowCloseAd", false);

    /// <summary>Whether this build carries ads.</summary>
    public bool isIncludeAd() => Ask("isIncludeAd", true);

    [Message]
    public void SetHaveAd(string s) => Data.bhaveAd = s == "1";

    public void ShowBannerAd(int showType, string sceneName) => Device.Call("ShowBannerAd", showType, sceneName);

    public void CloseAdByAdType(EMCloseAD type) => Device.Call("CloseAd", (int)type);

    public void ShowNativeIconAd() => Device.Call("loadMainRecommendGame");

    [Message]
    public void CallBackFromShowNativeIconAd(string iconUrl) => MapUI.action?.LoadNativeIcon(iconUrl);

    public void OnClickNativeIcon() => Device.Call("onClickNativeIcon");

    public void HideNativeIconAd() => Device.Call("HideNativeIconAD");

    /// <summary>Has the host lay an ad over a node. The host is given its centre, with y counted from the top edge.</summary>
    public void ShowNativeAd(Node rtf, string sceneName)
    {
        var area = rtf.ScreenRect;
        Device.Call("ShowNativeAd", sceneName, (int)area.Centre.X, (int)area.Centre.Y - Screen.Height, (int)rtf.Width, (int)rtf.Height);
    }

    [Message]
    public void CallBackOnShowNativeAd(string sceneName)
    {
        if (sceneName == "nativeEnter")
            PlayPanel.panel?.CallBackOnShowNativeAd();
        else if (sceneName == "nativeFinish")
            LosePanel.panel?.CallBackOnShowNativeAd();
    }

    public void HideNativeAd() => Device.Call("HideNativeAD");

    /// <summary>Asks for an ad that the game draws itself.</summary>
    public void ShowCustomNativeAd(string sceneName)
    {
        Device.Call("ShowCustomNativeAd", sceneName);
        if (Device.IsEditor)
            CallBackFromShowCustomNativeAd(SampleNativeAd);
    }

    [Message]
    public void CallBackFromShowCustomNativeAd(string json)
    {
        if (PauseUI.action is { } pause)
        {
            pause.CallBackOnShowNativeAd(json);
        }
        else if (CHunJie2020Panel.action is { } festival)
        {
            festival.CallBackOnShowNativeAd(json);
        }
        else if (AdShowPanel.panel is { } adShow)
        {
            adShow.CallBackOnShowNativeAd(json);
        }
        else if (InitGame.Action?.nativeType == IdleNativeAd)
        {
            UI.Instance.OpenPanel(UIPanelType.NativeADPanel);
            NativeADPanel.action?.CallBackOnShowNativeAd(json);
        }
        InitGame.Action?.nativeType = 0;
    }

    [Message]
    public void CallBackFromShowCustomNativeAdFailed()
    {
        if (NativeADPanel.action != null)
            UI.Instance.ClosePanel();
    }

    public void OnClickCustomNativeAd() => Device.Call("OnClickCustomNativeAd");

    /// <summary>Asks whether the shop panels should hint that paying removes ads. If so, <see cref="ShowAdTip"/> follows.</summary>
    public void checkShowAdTip()
    {
        Device.Call("AdShowAdTip");
        if (Device.IsEditor)
            ShowAdTip();
    }

    [Message]
    public void ShowAdTip()
    {
        SaleAdUIPanel.panel?.ShowAdTip();
        ChinaShopPanel.panel?.ShowAdTip();
    }
}
