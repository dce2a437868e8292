using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmora.Host;

/// <summary>What the phone, its store channel and the web services would decide. docs/settings.md describes the file.</summary>
public sealed class HostSettings
{
    private static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
    };

    private static readonly JsonDocumentOptions FileSyntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public string Channel { get; set; } = "vivo";

    public string VersionName { get; set; } = "1.0.0";

    public int VersionCode { get; set; } = 100;

    public bool TestMode { get; set; }

    /// <summary>Remote configuration by key, in any case. A file's entries are laid over these.</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = new(StringComparer.OrdinalIgnoreCase)
    {
        ["pobing"] = "1",
        ["levelgift"] = "3",
        ["success"] = "5",
        ["success1"] = "2",
        ["successdelay"] = "3000",
        ["chunjiestarttime"] = "20270203",
        ["chunjieendtime"] = "20270221",
        ["supportemail"] = "support@glimmora.example",
        ["buffconfig"] =
            """{"level":30,"buffcase":[{"win":1,"reward":"A","price":1},{"win":2,"reward":"B","price":3},{"win":3,"reward":"F","price":6}]}""",
        ["m233coin"] =
            """{"rewards":[{"rewardID":"login","aid":"1","type":"coin","cnt":100},{"rewardID":"timing","aid":"2","type":"coin","cnt":200},""" +
            """{"rewardID":"win","aid":"3","type":"coin","cnt":10},{"rewardID":"pay","aid":"4","type":"cash","cnt":650}]}""",
    };

    public PhoneSettings Phone { get; init; } = new();

    public AdSettings Ads { get; init; } = new();

    public IosSettings Ios { get; init; } = new();

    /// <summary>The payid of the product that each gift code grants. A player may type a code in any case.</summary>
    public Dictionary<string, int> GiftCodes { get; init; } = new(StringComparer.OrdinalIgnoreCase) { ["GLIMMORA"] = 85 };

    /// <summary>The real servers to use, by service name. A service that is not named here is answered in this process.</summary>
    public Dictionary<string, string> Services { get; init; } = [];

    /// <summary>Access keys, by the name of a service or of one of the iPhone's SDKs.</summary>
    public Dictionary<string, string> Keys { get; init; } = [];

    /// <summary>A file of canned web replies, relative to the settings file; null for none.</summary>
    public string? Replies { get; set; }

    /// <summary>What <see cref="Replies"/> holds, read as the settings are loaded. Services with an address of their own never see them.</summary>
    [JsonIgnore]
    public CannedReplies Canned { get; set; } = CannedReplies.None;

    /// <exception cref="SettingsException">The file cannot be read, or holds an unknown key or a bad value.</exception>
    public static HostSettings Load(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path), Path.GetDirectoryName(Path.GetFullPath(path)));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or SettingsException)
        {
            throw new SettingsException($"Cannot use the settings file {path}: {fault.Message}");
        }
    }

    /// <param name="folder">Where the file of replies is looked for: the working directory by default.</param>
    public static HostSettings Parse(string json, string? folder = null)
    {
        try
        {
            // A file cut short would otherwise be blamed on the last key that it reached.
            JsonDocument.Parse(json, FileSyntax).Dispose();
        }
        catch (JsonException fault)
        {
            throw NotAnObject(fault);
        }

        try
        {
            var settings = JsonSerializer.Deserialize<HostSettings>(json, FileFormat) ?? throw new JsonException();
            CheckRemoteValues(json);
            settings.Validate();
            if (settings.Replies is { } replies)
                settings.Canned = LoadReplies(Path.Combine(folder ?? "", replies));
            return settings;
        }
        catch (JsonException fault)
        {
            throw fault.Path is ['$', '.', .. var key] ? Bad(key, $"({LineOf(fault)}) is not a known key, or has the wrong kind of value") : NotAnObject(fault);
        }
    }

    private static CannedReplies LoadReplies(string path)
    {
        try
        {
            return CannedReplies.Load(path);
        }
        catch (SettingsException fault)
        {
            throw Bad("replies", $"names a file that cannot be used, {fault.Message}");
        }
    }

    private static string LineOf(JsonException fault) => $"line {(fault.LineNumber ?? 0) + 1}";

    private static SettingsException NotAnObject(JsonException fault) => new($"it is not a JSON object ({LineOf(fault)}). See docs/settings.md.");

    private static SettingsException Bad(string key, string complaint) => new($"\"{key}\" {complaint}. See docs/settings.md.");

    /// <summary>Looks at the remote values as the file spells their keys, since the defaults keep their own spelling.</summary>
    private static void CheckRemoteValues(string json)
    {
        using var file = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (!file.RootElement.TryGetProperty("remoteConfig", out var remote) || remote.ValueKind != JsonValueKind.Object)
            return;

        foreach (var entry in remote.EnumerateObject())
        {
            string? complaint = entry.Value.ValueKind == JsonValueKind.String ? RemoteValues.Complaint(entry.Name, entry.Value.GetString()!) : "must be a text";
            if (complaint is not null)
                throw Bad($"remoteConfig.{entry.Name}", complaint);
        }
    }

    private void Validate()
    {
        Require(!string.IsNullOrWhiteSpace(Channel), "channel", "must not be empty");
        Require(!string.IsNullOrWhiteSpace(VersionName), "versionName", "must not be empty");
        Require(Replies is null || Replies.Trim().Length > 0, "replies", "must name a file");
        Require(VersionCode >= 0, "versionCode", "must not be negative");
        Require(PhoneTime.Parse(Phone.Time) is not null, "phone.time", "must be \"device\", \"off\", or whole seconds such as \"+86400\" or \"-60\"");
        Require(Ads.VideoSeconds > 0, "ads.videoSeconds", "must be above 0");
        Require(Ads.RemovedAtYuan >= 0, "ads.removedAtYuan", "must not be negative");
        (string, Dictionary<string, string>)[] tables =
        [
            ("services", Services), ("keys", Keys),
            ("ios.attributionTokens", Ios.AttributionTokens), ("ios.adIds", Ios.AdIds),
        ];
        foreach (var (section, entries) in tables)
        {
            foreach (var (key, value) in entries)
                Require(value is not null, $"{section}.{key}", "must be a text");
        }
        string[] keyOwners = [.. WebServices.Names, "analytics", "tracking"];
        foreach (var (section, entries, names) in new[] { ("services", Services, WebServices.Names), ("keys", Keys, keyOwners) })
        {
            foreach (string name in entries.Keys)
                Require(names.Contains(name), $"{section}.{name}", $"is none of {string.Join(", ", names)}");
        }
        foreach (var (service, address) in Services)
        {
            bool isWeb = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
            Require(isWeb, $"services.{service}", "must be an http or https address");
            bool isExposed = uri is { Scheme: "http", IsLoopback: false } && WebServices.TakingPersonalData.Contains(service);
            Require(!isExposed, $"services.{service}", "is sent personal data, so it must be an https address");
        }
    }

    private static void Require(bool holds, string key, string complaint)
    {
        if (!holds)
            throw Bad(key, complaint);
    }
}

/// <summary>How the phone stands when the game starts.</summary>
public sealed class PhoneSettings
{
    /// <summary>Cut off from the web services, and so without a time of its own.</summary>
    public bool Offline { get; set; }

    /// <summary>The time that its network gives it, in the forms of <see cref="PhoneTime.Parse"/>.</summary>
    public string Time { get; set; } = PhoneTime.DeviceWord;
}

public sealed class AdSettings
{
    public bool Rewarded { get; set; } = true;

    public bool Interstitial { get; set; }

    public bool Banner { get; set; }

    public bool Native { get; set; }

    public float VideoSeconds { get; set; } = 3;

    /// <summary>The paid total from which interstitials, banners and native ads stop.</summary>
    public float RemovedAtYuan { get; set; } = 36;

    internal bool AreRemoved => HostMemory.BoughtAdRemoval || HostMemory.PaidYuan >= RemovedAtYuan;
}

/// <summary>The ids that the iPhone's SDK accounts gave out. A name that is not listed stands for itself.</summary>
public sealed class IosSettings
{
    /// <summary>By event.</summary>
    public Dictionary<string, string> AttributionTokens { get; init; } = new()
    {
        ["showSplash"] = "m3qhvt",
        ["showReward"] = "x4hcwy",
        ["showReward3"] = "q7ranz",
        ["showReward5"] = "y9bmqs",
        ["showIns"] = "g3ykwx",
        ["newShowRv1"] = "t5wgnj",
        ["newShowRv2"] = "m8vdfe",
        ["newShowRv3"] = "k9tnvb",
        ["newShowRv4"] = "c2kzrd",
        ["newShowRv5"] = "w2qzre",
        ["newShowIns1"] = "h5xrcq",
        ["newShowIns2"] = "r4nqhw",
        ["newShowIns3"] = "e8zkbd",
        ["newShowIns4"] = "n3wtvk",
        ["newShowIns5"] = "v7tdms",
    };

    /// <summary>The mediation's "videoPlacement" and "interstitialPlacement", and the scenario of each ad event.</summary>
    public Dictionary<string, string> AdIds { get; init; } = [];
}

public sealed class SettingsException(string message) : Exception(message);
