/*
 * Follows a rewarded video through the messages of the ad mediation. The start reports the show
 * and raises the day's count, the end and the reward are only recorded, and the closing pays the
 * player and returns to the game. A failed playback goes straight to the clean-up.
 */
namespace Glimmora.Game.Platform;

/// <summary>Hears from the mediation how a rewarded video is going.</summary>
public sealed class ATCallbackListener() : IosAdListener("video", "video")
{
    private const int FirstTrackedEvent = 5;

    [Message]
    public void onRewardedVideoAdLoaded() => Log.Info("a rewarded video has loaded");

    [Message]
    public void onRewardedVideoAdLoadFail() => Log.Info("a rewarded video failed to load");

    [Message]
    public void onRewardedVideoAdPlayStart(string info)
    {
        ReportShow(AdInfo.Parse(info), "showReward");

        // The key belongs to the day, so the count starts again on the next one. The third and
        // fifth shows also send "showReward3" and "showReward5".
        string countKey = DayKey.Network("IosDaDian_videoAdShowCount");
        int shownToday = Prefs.GetInt(countKey) + 1;
        Prefs.SetInt(countKey, shownToday);
        ReportFirstDay("newShowRv", shownToday, FirstTrackedEvent);
        if (shownToday is 3 or 5)
            IosDaDianManager.LogBoth("showReward" + shownToday);
    }

    [Message]
    public void onRewardedVideoAdPlayEnd(string info) => WriteLog("ad_success", AdInfo.Parse(info));

    [Message]
    public void onRewardedVideoAdPlayFail() => TopOnManager.Instance.CleanVideoAD();

    [Message]
    public void onRewardedVideoAdPlayClosed(string info)
    {
        var ad = AdInfo.Parse(info);
        MusicController.action?.AdReturnOpenMp3();
        // The reward is given here and not in onReward, which only counts. videoEventType says
        // what was earned, so it is read before CleanVideoAD.
        if (ad.isReward)
            InitAndroid.action.CallBackFromVideoAd(TopOnManager.Instance.videoEventType);
        InitAndroid.action.OnCloseAd();
        Count("close", ad);
        TopOnManager.Instance.CleanVideoAD();
    }

    [Message]
    public void onRewardedVideoAdPlayClicked(string info) => ReportClick(AdInfo.Parse(info));

    [Message]
    public void onReward(string info) => Count("reward", AdInfo.Parse(info));
}
