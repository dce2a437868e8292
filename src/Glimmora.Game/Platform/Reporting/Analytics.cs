namespace Glimmora.Game.Platform;

/// <summary>The analytics package, which counts events, levels and the time spent on each page.</summary>
public static partial class Analytics
{
    public static void Event(string name) => Send("Event", name);

    public static void Event(string name, string label) => Send("Event", name, label);

    public static void Track(string name) => Send("Track", name);

    public static void RegisterDevice() => Send("RegisterDevice");

    public static void StartLevel(string level) => Send("StartLevel", level);

    public static void FinishLevel(string level) => Send("FinishLevel", level);

    public static void FailLevel(string level) => Send("FailLevel", level);

    public static void ReportAppDuration(long seconds) => Send("AppDuration", seconds);

    public static void ReportPageDuration(string page, long seconds) => Send("PageDuration", page, seconds);

    private static void Send(string method, params object?[] arguments) => Device.CallService("analytics", method, arguments);
}
