namespace Glimmora.Engine;

public enum DevicePlatform { Android, IPhone, Editor }

/// <summary>What stands in for the phone. The game calls it by name, and it answers later through <see cref="Messages"/>.</summary>
public interface IDeviceHost
{
    DevicePlatform Platform { get; }

    string DeviceId { get; }

    /// <summary>The version's name, such as "1.0.0".</summary>
    string AppVersion { get; }

    /// <summary>Where web requests go.</summary>
    HttpMessageHandler Web { get; }

    /// <summary>Called once, before the game's first scene.</summary>
    void Attach(Runtime runtime);

    /// <summary>Calls a method of a service: the activity, the iOS layer, an SDK or a plugin.</summary>
    object? Call(string service, string method, object?[] arguments);
}

/// <summary>The phone, as the game sees it.</summary>
public static class Device
{
    /// <summary>The service that <see cref="Call"/> talks to.</summary>
    public const string Activity = "activity";

    public static DevicePlatform Platform => Host?.Platform ?? DevicePlatform.Editor;

    public static bool IsAndroid => Platform == DevicePlatform.Android;

    public static bool IsIPhone => Platform == DevicePlatform.IPhone;

    /// <summary>One of the phone's own screens, such as a payment or a video, covers the game.</summary>
    public static bool CoversGame => Runtime.Current.Input.IsCaptured;

    public static bool IsEditor => Platform == DevicePlatform.Editor;

    public static string Id => Host?.DeviceId ?? "";

    public static string AppVersion => Host?.AppVersion ?? "";

    private static IDeviceHost? Host => Runtime.Current.Options.Host;

    /// <summary>Calls the Android activity. Elsewhere it does nothing.</summary>
    public static void Call(string method, params object?[] arguments) => Ask<object>(method, arguments);

    /// <summary>Calls the Android activity for an answer. Elsewhere the answer is the type's default.</summary>
    public static T? Ask<T>(string method, params object?[] arguments) => IsAndroid && CallService(Activity, method, arguments) is T answer ? answer : default;

    public static object? CallService(string service, string method, params object?[] arguments) => Host?.Call(service, method, arguments);

    /// <summary>Asks the system to show a web page.</summary>
    public static void OpenUrl(string url) => CallService("system", "OpenURL", url);

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Runtime.Current.Post(Runtime.Current.Quit);
}
