/*
 * Passes the game's analytics calls on to the host service named "analytics". The public methods
 * are thin wrappers: each gives Send a method name and its own parameters in order, and Send hands
 * both to Device.CallService. Nothing is stored, checked or returned here, so a caller can't learn
 * whether a call arrived. The quoted names need not match the C# ones: TrackOrder sends "Order".
 */
namespace Glimmora.Game.Platform;

/// <summary>The analytics package, which counts events, levels and the time spent on each page.</summary>
public static class Analytics
{
    public static void SetLogging(bool isOn) => Send("SetLogging", isOn);

    public static void Start(string appKey, string channel) => Send("Start", appKey, channel);

    public static void StartTracking(string appKey, string channel, string account) => Send("StartTracking", appKey, channel, account);

    public static void Event(string name) => Send("Event", name);

    /// <summary>
    /// Both overloads send the same name, so the receiver has only the number of arguments, one or
    /// three, to tell them apart.
    /// </summary>
    public static void Event(string name, string attribute, string value) => Send("Event", name, attribute, value);

    public static void Attribute(string token) => Send("Attribute", token);

    public static void Track(string name) => Send("Track", name);

    public static void TrackOrder(string orderId, string currency, int amount) => Send("Order", orderId, currency, amount);

    public static void TrackPayment(string orderId, string method, string currency, int amount) => Send("Payment", orderId, method, currency, amount);

    public static void TrackAdShow(string source, string placement) => Send("AdShow", source, placement);

    public static void TrackAdClick(string source, string placement) => Send("AdClick", source, placement);

    public static void RegisterDevice() => Send("RegisterDevice");

    public static void FinishLevel(string level) => Send("FinishLevel", level);

    public static void FailLevel(string level) => Send("FailLevel", level);

    public static void ReportAppDuration(long seconds) => Send("AppDuration", seconds);

    public static void ReportPageDuration(string page, long seconds) => Send("PageDuration", page, seconds);

    private static void Send(string method, params object?[] arguments) => Device.CallService("analytics", method, arguments);
}
