namespace Glimmora.Host;

/// <summary>Answers in place of the phone: the Android activity, the iOS layer, the SDKs and the web services.</summary>
public sealed partial class PhoneHost : IDeviceHost
{
    private readonly Dictionary<(string Service, string Method), Func<object?[], object?>> calls = [];

    public PhoneHost(DevicePlatform platform, HostSettings settings)
    {
        (Platform, Settings) = (platform, settings);
        Web = new WebServices(settings, AnswerWebRequest);
        AnswerBootCalls();
    }

    public DevicePlatform Platform { get; }

    public HostSettings Settings { get; }

    public string DeviceId => "glimmora-desktop";

    public string AppVersion => Settings.VersionName;

    public HttpMessageHandler Web { get; }

    /// <summary>Raised for every call that the game makes, before it is answered.</summary>
    public event Action<HostCall>? Called;

    public void Attach(Runtime runtime)
    {
        // TODO: send the start-up messages (channel, version, user id).
    }

    public object? Call(string service, string method, object?[] arguments)
    {
        Called?.Invoke(new HostCall(service, method, arguments));
        if (calls.TryGetValue((service, method), out var answer))
            return answer(arguments);

        // TODO: an error, once every call is answered.
        Log.Warning($"the host has no method \"{method}\" in \"{service}\"");
        return null;
    }

    private void AnswerBootCalls()
    {
        Answer("getStandardTime", _ => Clock.UtcNow.ToUnixTimeMilliseconds().ToString());
        Answer("GetCurrentTime", _ => Clock.UtcNow.ToUnixTimeMilliseconds());
        Answer("GetChannelName", _ => Settings.Channel);
        Answer("GetVersionCode", _ => Settings.VersionCode);
        Answer("isTestMode", _ => Settings.TestMode);
        Answer("HideSplash", _ => null);
    }

    private void Answer(string method, Func<object?[], object?> answer) => calls.Add((Device.Activity, method), answer);

    // TODO: the stand-in web services. Null is "not found".
    private HttpResponseMessage? AnswerWebRequest(string service, HttpRequestMessage request) => service switch
    {
        "sdk" => new() { Content = new StringContent("""{"code":1,"msg":"1","data":{}}""") },
        _ => null,
    };
}

public sealed record HostCall(string Service, string Method, IReadOnlyList<object?> Arguments);
