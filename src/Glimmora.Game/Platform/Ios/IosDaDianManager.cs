namespace Glimmora.Game.Platform;

/// <summary>Dadian, marking a point: hands single events to the iPhone's attribution and analytics services. Elsewhere it does nothing.</summary>
public static class IosDaDianManager
{
    private static bool IsCounting => Device.IsIPhone && IOSManager.Instance is { isInitTrack: true };

    /// <summary>An attribution event. The build's settings give the token for its name.</summary>
    public static void LogAdjust(string eventId)
    {
        if (!Device.IsIPhone)
            return;

        Log.Info("iosDaDian adjust eventId = " + eventId);
        Analytics.Attribute(IosLayer.Ask("GetAttributionToken", eventId));
    }

    /// <summary>An analytics event. None is counted before the player's consent.</summary>
    public static void LogUmeng(string eventId)
    {
        if (!IsCounting)
            return;

        Log.Info("iosDaDian um eventId = " + eventId);
        Analytics.Event(eventId);
    }

    public static void LogUmengEvent(string eventId, string key, string value)
    {
        if (!IsCounting)
            return;

        Analytics.Event(eventId, key, value);
        Log.Info($"iosDaDian um eventId = {eventId}  key = {key}  value = {value}");
    }

    public static void LogBoth(string eventId)
    {
        LogAdjust(eventId);
        LogUmeng(eventId);
    }
}
