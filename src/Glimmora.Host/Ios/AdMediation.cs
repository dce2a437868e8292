/*
 * Registers the game's ad calls with the host services and answers them with messages to the
 * bridge node. Nothing is really loaded: a load call only reports whether that kind of ad can be
 * shown now. A show call opens a screen from AdViews, whose callbacks later tell the game how the
 * ad ended.
 */
using System.Text.Json;

namespace Glimmora.Host;

/// <summary>Stands in for the iPhone's ad mediation. A kind of ad that the settings switch on is always loaded.</summary>
internal sealed class AdMediation
{
    private const string Service = "mediation";

    private readonly AdSettings ads;
    private readonly Overlay overlay;

    public AdMediation(HostServices services, AdSettings ads, Overlay overlay)
    {
        (this.ads, this.overlay) = (ads, overlay);
        services.Reply(Service, "HasVideo", _ => ads.Rewarded);
        services.Reply(Service, "HasInterstitial", _ => HasInterstitial);
        services.On(Service, "LoadVideo", _ => Answer(ads.Rewarded ? "onRewardedVideoAdLoaded" : "onRewardedVideoAdLoadFail"));
        services.On(Service, "LoadInterstitial", _ => Answer(HasInterstitial ? "onInterstitialAdLoad" : "onInterstitialAdLoadFail"));
        services.On(Service, "ShowVideo", ShowVideo);
        services.On(Service, "ShowInterstitial", ShowInterstitial);
    }

    /// <summary>
    /// False while one of the phone's screens is up, and once ads are removed. Rewarded videos
    /// depend on their own setting alone.
    /// </summary>
    private bool HasInterstitial => ads.Interstitial && !ads.AreRemoved && overlay.Top == null;

    private static void Answer(string message, string info = "") => Messages.Send(IosLayer.Bridge, message, info);

    private static void Tell(string message, string info) => Messages.Deliver(IosLayer.Bridge, message, info);

    /// <summary>
    /// Expects the placement and the scenario as the first two arguments of the show call. Only the
    /// closing message of a fully watched video carries isReward as true.
    /// </summary>
    private static string Describe(HostCall show, bool isReward = false) =>
        JsonSerializer.Serialize(new { placementId = show.Text(0), scenarioId = show.Text(1), adSourceId = "sample", isReward });

    private void ShowVideo(HostCall call)
    {
        void Closed(bool isReward) => Tell("onRewardedVideoAdPlayClosed", Describe(call, isReward));
        // A full watch sends three messages in this order: the end of play, the reward, then the
        // closing. An abandoned video sends only the closing.
        void Watched()
        {
            Tell("onRewardedVideoAdPlayEnd", Describe(call));
            Tell("onReward", Describe(call));
            Closed(isReward: true);
        }

        // A second call while a video is on top is dropped, without a start message.
        if (overlay.Top?.Kind == HostScreen.Video)
            return;

        AdViews.Video(overlay, ads.VideoSeconds, Watched, () => Closed(isReward: false));
        Answer("onRewardedVideoAdPlayStart", Describe(call));
    }

    private void ShowInterstitial(HostCall call)
    {
        AdViews.Interstitial(overlay, () => Tell("onInterstitialAdClose", Describe(call)));
        Answer("onInterstitialAdShow", Describe(call));
    }
}
