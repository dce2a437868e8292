using System.Globalization;

namespace Glimmora.Host;

/// <summary>Answers in place of the phone: the Android activity, the iOS layer, the SDKs and the web services.</summary>
public sealed partial class PhoneHost : IDeviceHost
{
    private readonly HostServices services = new();
    private readonly Overlay overlay = new();
    private readonly Activity activity;
    private readonly IosLayer ios;
    private readonly List<HostCall> notifications = [];
    private readonly WebServices web;

    public PhoneHost(DevicePlatform platform, HostSettings settings)
    {
        (Platform, Settings) = (platform, settings);
        (IsOffline, Time) = (settings.Phone.Offline, PhoneTime.Parse(settings.Phone.Time) ?? PhoneTime.Device);
        activity = new Activity(services, settings, overlay, StandardTime);
        ios = new IosLayer(services, settings, overlay);
        _ = new AdMediation(services, settings.Ads, overlay);
        var servers = new LocalServers(settings, activity.EventLog);
        web = new WebServices(settings, (service, request) =>
            IsOffline ? throw new HttpRequestException("offline") : settings.Canned.Answer(service, request) ?? servers.Answer(service, request));
        services.OnEvery("analytics", _ => { });
        services.OnEvery("notifications", notifications.Add);
        services.On("system", "OpenURL", _ => overlay.Toasts.Show("桌面版不会打开网页"));
    }

    public DevicePlatform Platform { get; }

    public HostSettings Settings { get; }

    public string DeviceId => "glimmora-desktop";

    public string AppVersion => Settings.VersionName;

    public HttpMessageHandler Web => web;

    /// <summary>Raised for every call that the game makes, before it is answered.</summary>
    public event Action<HostCall>? Called;

    /// <summary>Raised for every web request that the game makes, before it is answered.</summary>
    public event Action<WebRequest>? Requested { add => web.Sent += value; remove => web.Sent -= value; }

    public void Attach(Runtime runtime) => runtime.Post(Platform == DevicePlatform.IPhone ? ios.Greet : activity.Greet);

    public object? Call(string service, string method, object?[] arguments)
    {
        var call = new HostCall(service, method, arguments);
        Called?.Invoke(call);
        return services.Answer(call);
    }

    /// <summary>Unix milliseconds as text, as a real phone gives them; empty while it has no time from its network.</summary>
    private string StandardTime() => (IsOffline ? null : Time.At(Clock.UtcNow))?.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture) ?? "";
}
