namespace Glimmora.Game.Platform;

/// <summary>What the mediation says of an ad, as the JSON text of each of its messages.</summary>
public sealed record AdInfo(
    string placementId = "", string scenarioId = "", int networkId = 0, string adSourceId = "", bool isReward = false)
{
    public static AdInfo Parse(string json) => WebJson.Read<AdInfo>(json) ?? new AdInfo();
}

/// <summary>The reports that every kind of ad sends.</summary>
/// <param name="type">The kind's name in the event log.</param>
/// <param name="shortType">Its name in the analytics.</param>
public abstract class IosAdListener(string type, string shortType) : Component
{
    private const int FirstDayMilestones = 5, TrackedMilestones = 3;

    public static string ShownEverKey(string type) => "Log_iosAdShowAllCount_" + type;

    public static string ShownTodayKey(string type) => DayKey.Network("Log_iosAdShowCount_today_" + type);

    /// <summary>The first few ads of a new player each count as an event of their own.</summary>
    /// <param name="name">The event's name without its number.</param>
    /// <param name="shownToday">With this one.</param>
    /// <param name="firstTracked">The tracking event's number for the first ad.</param>
    protected static void ReportFirstDay(string name, int shownToday, int firstTracked)
    {
        if (shownToday > FirstDayMilestones || !Util.IsFirstDay())
            return;

        IosDaDianManager.LogBoth(name + shownToday);
        if (shownToday <= TrackedMilestones)
            Analytics.Track($"event_{firstTracked + shownToday - 1}");
    }

    /// <summary>Returns how many ads of this kind have been shown today.</summary>
    protected int ReportShow(AdInfo ad, string eventId)
    {
        MusicController.action?.PlayAdCloseMp3();
        Analytics.TrackAdShow(ad.adSourceId, ad.placementId);
        IosDaDianManager.LogBoth(eventId);
        Save.Add(ShownEverKey(type));
        int shownToday = Save.Add(ShownTodayKey(type));
        WriteLog("ad_watch", ad);
        Count("show", ad);
        return shownToday;
    }

    protected void ReportClick(AdInfo ad)
    {
        Analytics.TrackAdClick(ad.adSourceId, ad.placementId);
        WriteLog("ad_click", ad);
        Count("click", ad);
    }

    /// <summary>The log service files videos under the interstitials' placement too.</summary>
    protected void WriteLog(string eventStr, AdInfo ad) =>
        IOSUpdateLog.Instance?.IAA_Log(eventStr, TopOnManager.interstitialPlacementid, TopOnManager.GetNetWorkName(ad.networkId), ad.adSourceId, type);

    protected void Count(string step, AdInfo ad) => TopOnManager.Count($"{step}_{shortType}_{TopOnManager.GetEventTypeByADID(ad.scenarioId)}");
}
