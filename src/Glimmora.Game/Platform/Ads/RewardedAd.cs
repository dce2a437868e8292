namespace Glimmora.Game.Platform;

/// <summary>A screen's offer of a reward for a video, known by its placement (<c>DataManager.PAGE_…</c>).</summary>
public static class RewardedAd
{
    internal const string Shown = "showUI", Clicked = "clickBottom", Watched = "showVideo";

    /// <summary>Whether the player has reached the level from which the placement is switched on.</summary>
    public static bool IsOn(string placement) => InitAndroid.action.isOnBySceneName(placement);

    /// <summary>Whether the placement is on and has a video to play.</summary>
    public static bool IsReady(string placement) => IsOn(placement) && InitAndroid.action.CheckAdBySceneName(placement);

    /// <summary>Whether to show the video button. When it is to be shown, that is reported.</summary>
    public static bool Offer(string placement)
    {
        bool isReady = IsReady(placement);
        if (isReady)
            ReportShown(placement);
        return isReady;
    }

    public static void ReportShown(string placement) => Report(Shown, placement);

    /// <summary>Reports the click and plays the video. If it is watched to its end, the bridge calls the screen back.</summary>
    public static void Play(string placement) => InitAndroid.action.GetRewardOnPlayAdBySceneName(placement);

    /// <summary>Plays the video when there is one, and otherwise tells the player that it did not load.</summary>
    public static void PlayIfReady(string placement)
    {
        if (IsReady(placement))
            Play(placement);
        else
            InitAndroid.action.HintByStr("广告加载失败");
    }

    internal static void Report(string action, string placement) => InitAndroid.action.OnEventString("rewardAd0414", action, placement);
}
