/*
 * Answers the game's ad calls with views drawn on the host's overlay. The constructor binds each
 * call by name, and the handlers read Settings.Ads anew whenever they run. Videos and
 * interstitials report back through callbacks when they end, while the banner and the native strip
 * stay up, held in two fields, until Close is called with their kind. Results reach the game
 * either through Answer, in the next frame, or through Tell, once the player has acted.
 */
using System.Text.Json;

namespace Glimmora.Host;

/// <summary>Plays placeholder ads of the kinds that the settings switch on. A request for a kind that is off goes unanswered.</summary>
internal sealed class AdNetwork : ActivityPart
{
    private const int BannerKind = 2, NativeKind = 4;

    private Node? banner;
    private Node? native;

    public AdNetwork(HostServices services, HostSettings settings, Overlay overlay) : base(services, settings, overlay)
    {
        Reply("isIncludeAd", _ => true);
        // Rewarded videos are left out here and skip Allows elsewhere too, so buying the removal
        // of ads does not take them away.
        Reply("CheckIsShowCloseAd", _ => Allows(Ads.Interstitial || Ads.Banner || Ads.Native));
        Reply("CheckHasAd", _ => Ads.Rewarded);
        Reply("CheckPlayVideoLeft", _ => VideosLeft);
        Reply("CheckPlayVideoLeft1", _ => VideosLeft);
        On("CheckPlayVideoplay", _ => AnswerVideoCheck());
        On("CheckPlayVideolose", _ => AnswerVideoCheck());
        On("PlayAdBySceneName", call => PlayVideo(call.Text(0)));
        On("ShowInterstitialVideoAd", call => ShowInterstitialVideo(call.Text(0)));
        On("ChapingAd", _ => TryShowInterstitial(then: null));
        On("ShowBannerAd", _ => ShowBanner());
        On("ShowNativeAd", ShowNative);
        On("HideNativeAD", _ => Close(NativeKind));
        On("CloseAd", call => Close(call.Int(0)));
        On("ShowCustomNativeAd", _ => AnswerIf(Allows(Ads.Native), "CallBackFromShowCustomNativeAd", Describe()));
        On("loadMainRecommendGame", _ => AnswerIf(Allows(Ads.Native), "CallBackFromShowNativeIconAd", AdViews.Icon));
        On("AdShowAdTip", _ => AnswerIf(Allows(Ads.Interstitial), "ShowAdTip"));
        On("OnClickCustomNativeAd", _ => AdViews.ExplainTap(overlay));
        On("onClickNativeIcon", _ => AdViews.ExplainTap(overlay));
        Ignore("HideNativeIconAD", "velkoadtest", "TestExit", "TestExit2");
    }

    private AdSettings Ads => Settings.Ads;

    /// <summary>
    /// Depends on the switch alone; playing a video does not count it down.
    /// </summary>
    private string VideosLeft => Ads.Rewarded ? "1" : "100";

    private static void AnswerIf(bool isDue, string message, string text = "")
    {
        if (isDue)
            Answer(message, text);
    }

    /// <summary>The addresses are paths in the resource store, so nothing is downloaded.</summary>
    private static string Describe() => JsonSerializer.Serialize(new
    {
        title = AdViews.Title,
        desc = AdViews.Slogan,
        btnText = AdViews.CallToAction,
        adImgUrl = AdViews.Picture,
        iconUrl = AdViews.Icon,
        logoUrl = AdViews.Logo,
    });

    /// <summary>Whether a kind of ad shows. Only then is the removal of ads offered, and promised.</summary>
    private bool Allows(bool isSwitchedOn) => isSwitchedOn && !Ads.AreRemoved;

    private void AnswerVideoCheck() => Answer(Ads.Rewarded ? "CheckPlayVideoTrue" : "CheckPlayVideoFalse");

    /// <summary>
    /// Watched calls Closed itself, so the game gets CallBackFromVideoAd with the placement first
    /// and OnCloseAd second, whereas Closed alone sends just OnCloseAd. With videos off the player
    /// sees a toast and the game gets no message; a request made while a video is on top is
    /// dropped.
    /// </summary>
    private void PlayVideo(string placement)
    {
        void Closed() => Tell("OnCloseAd");
        void Watched()
        {
            Tell("CallBackFromVideoAd", placement);
            Closed();
        }

        if (!Ads.Rewarded)
            Overlay.Toasts.Show("暂时没有可播放的视频");
        else if (Overlay.Top?.Kind != HostScreen.Video)
            AdViews.Video(Overlay, Ads.VideoSeconds, Watched, Closed);
    }

    /// <summary>The win screen waits for the answer, so it comes with or without an ad.</summary>
    private void ShowInterstitialVideo(string placement)
    {
        if (!TryShowInterstitial(() => Tell("CallBackFromChaPingVideoAd", placement)))
            Answer("CallBackFromChaPingVideoAd", placement);
    }

    /// <summary>
    /// Returns true as soon as the ad is up, not when it ends. False means that the kind is off,
    /// ads are removed or something else is on the overlay; then is not run in that case, so a
    /// caller that owes the game a reply must send it itself.
    /// </summary>
    private bool TryShowInterstitial(Action? then)
    {
        if (!Allows(Ads.Interstitial) || Overlay.Top != null)
            return false;

        AdViews.Interstitial(Overlay, () =>
        {
            then?.Invoke();
            Tell("OnCloseAd");
        });
        return true;
    }

    private void ShowBanner()
    {
        // Closing first keeps a repeated request from leaving an older banner behind that no field
        // refers to, and takes it down even if banners are no longer allowed.
        Close(BannerKind);
        if (Allows(Ads.Banner))
            banner = AdViews.Banner(Overlay);
    }

    private void ShowNative(HostCall call)
    {
        Close(NativeKind);
        if (!Allows(Ads.Native))
            return;

        // Turns a point measured from the top left corner, with y negative downwards, into one
        // measured from the middle. On a screen of 720 by 1280, (360, -200) becomes (0, 440).
        var centre = new Vector2(call.Int(1), Screen.Height + call.Int(2)) - Screen.Size / 2;
        native = AdViews.Strip(Overlay, "nativeAd", new Vector2(call.Int(3), call.Int(4))).At(centre);
        Answer("CallBackOnShowNativeAd", call.Text(0));
    }

    /// <summary>
    /// Kinds other than 2 and 4 close nothing. The field is not cleared after Destroy, so the same
    /// reference passes through OrNull again at the next close.
    /// </summary>
    private void Close(int kind) => (kind switch { BannerKind => banner, NativeKind => native, _ => null }).OrNull()?.Destroy();
}
