namespace Glimmora.Game.Map;

// Touches and the back key, and what the map does without them: the hint finger, the idle interstitial and the icon ad.
public sealed partial class MapUI
{
    private const int iTimefingerMax = 10, iTimeAdMax = 30;
    private const float IconAdDelaySeconds = 0.2f;

    private int iTimefinger = iTimefingerMax, iTimeAd = iTimeAdMax;
    private float iconAdDelay = IconAdDelaySeconds;
    private bool isShowNative;

    /// <summary>The press that is held began on the HUD, so it does not pan the map.</summary>
    public bool bClickUI => Pointer.PressedNode?.IsInside(Node) == true;

    /// <summary>A panel was closed in this frame.</summary>
    public bool isInProcessOfClosePanel { get; set; }

    public void SetNoactionTime() => iTimeAd = iTimeAdMax;

    /// <summary>The host's answer to the request for an icon ad, which may come after a panel has covered the map.</summary>
    public void LoadNativeIcon(string url)
    {
        if (isShowNative)
            NativeAd.Fetch(url, nativeAdIconRtf);
    }

    protected override void OnFrame()
    {
        UpdateIconAd();
        if (UI.Instance.GetPanelCount() > 0 || Data.bGrilMoveing)
            return;

        if (Device.IsAndroid && Keys.Pressed(Keys.Escape))
            Device.Call("doExit");
        if (!Pointer.Pressed)
            return;

        (iTimefinger, iTimeAd) = (iTimefingerMax, iTimeAdMax);
        BtnManager.action?.HideFinger();
    }

    protected override void OnLateFrame()
    {
        // Looked at in every frame, since a click can begin and end between two ticks of the timer.
        if (Pointer.IsOverUI)
            SetNoactionTime();
    }

    private void StartIdleTimers() => Every(1, () =>
    {
        if (BtnManager.action is { isShowFinger: false } buttons && !Util.GetNowOpenUI() && --iTimefinger <= 0)
        {
            iTimefinger = iTimefingerMax;
            buttons.ShowFinger();
        }
        if (--iTimeAd <= 0)
        {
            SetNoactionTime();
            AdManager.action?.opadshowcp("noaction");
        }
    });

    private void UpdateIconAd()
    {
        if (MapInput.IsCovered && isShowNative)
        {
            InitAndroid.action.HideNativeIconAd();
            nativeAdIconRtf.Hide();
            isShowNative = false;
        }

        bool isWaiting = !MapInput.IsCovered && !isShowNative && Data.ChangeSceneType == EnumSceneType.MapScene;
        iconAdDelay = isWaiting ? iconAdDelay - Time.Delta : IconAdDelaySeconds;
        if (iconAdDelay >= 0)
            return;

        isShowNative = true;
        if (InitAndroid.action.GetBoolConfig("gamecenter", false))
            InitAndroid.action.ShowNativeIconAd();
    }
}
