namespace Glimmora.Game.Platform;

/// <summary>The iPhone's native side, which also holds this build's keys and account ids.</summary>
internal static class IosLayer
{
    public static void Call(string method, params object?[] arguments) => Ask(method, arguments);

    /// <summary>Empty off the iPhone.</summary>
    public static string Ask(string method, params object?[] arguments) =>
        Device.IsIPhone ? Device.CallService("ios", method, arguments) as string ?? "" : "";

    /// <param name="owner">"sdk", "analytics" or "tracking".</param>
    public static string AppKey(string owner) => Ask("GetAppKey", owner);
}
