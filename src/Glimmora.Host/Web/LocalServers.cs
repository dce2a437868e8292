using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glimmora.Host;

/// <summary>Answers the web services inside the game. Identities and contact forms are acknowledged and dropped.</summary>
internal sealed class LocalServers
{
    private const string Town = "萤火镇";

    private static readonly JsonSerializerOptions ReadableText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly HostSettings settings;
    private readonly WeeklyRanks weekly;
    private readonly LuckRanks luck;

    public LocalServers(HostSettings settings, EventLog eventLog)
    {
        this.settings = settings;
        (weekly, luck) = (new WeeklyRanks(settings.Channel), new LuckRanks(settings));
        eventLog.Written += WeeklyRanks.Record;
        // The serializer learns each shape of reply on first use, which held the title back by 50 ms. The game's first request is
        // for its whereabouts, so a spare core learns that one as the game starts.
        Task.Run(() => JsonSerializer.Serialize(Whereabouts(), ReadableText));
    }

    /// <summary>Null is "not found".</summary>
    public HttpResponseMessage? Answer(string service, HttpRequestMessage request)
    {
        string[] path = [.. request.RequestUri!.AbsolutePath.Split('/')[1..].Select(Uri.UnescapeDataString)];
        object? reply = (service, path) switch
        {
            ("rank", ["sulwick-api", "qzRank", .. var operation]) => AnswerRank(operation, request),
            ("lottery", ["sulwick-api", "rankWobbex", "luckusers"]) or ("log", ["api", "oied", "logger"]) => Success(),
            ("sdk", ["velsdk", "api", "v5", "ios", .. var operation]) => AnswerSdk(operation, request),
            ("location", ["location", "ip"]) => Whereabouts(),
            ("cloud", ["bbc", _]) => "", // No level's shot count needs correcting.
            _ => null,
        };
        return reply is null ? null : new() { Content = new StringContent(reply as string ?? JsonSerializer.Serialize(reply, ReadableText), Encoding.UTF8) };
    }

    private static object Whereabouts() => new { address = Town, content = new { address = Town, address_detail = new { city = Town } }, status = 0 };

    private static object Success(object? data = null) => new { msg = "ok", code = "0", data };

    private static JsonElement Body(HttpRequestMessage request) => JsonSerializer.Deserialize<JsonElement>(request.Content!.ReadAsStream());

    /// <summary>Any name passes with any number of the right shape, so nobody needs to type their own.</summary>
    private static bool LooksLikeIdentity(JsonElement form) =>
        !string.IsNullOrWhiteSpace(form.GetProperty("name").GetString())
        && form.GetProperty("idNum").GetString() is [.. var digits, (>= '0' and <= '9') or 'X' or 'x'] && digits.All(char.IsAsciiDigit);

    private object? AnswerRank(string[] operation, HttpRequestMessage request) => operation switch
    {
        ["getWobbexRank", "thisweek"] => Success(weekly.Lists(weeksAgo: 0)),
        ["getWobbexRank", "lastweek"] => Success(weekly.Lists(weeksAgo: 1)),
        ["getSensitiveScan", var nickname] => Success(Nicknames.Mask(nickname)),
        ["addRank"] => RecordLuck(Body(request)),
        ["getLuckRank", _] => Success(luck.List()),
        ["getUserScore", _, var userId] => Success(luck.PlaceOf(userId)),
        ["luckUsers"] => Success(),
        _ => null,
    };

    private object RecordLuck(JsonElement report)
    {
        luck.Record(new RankEntry($"{report.GetProperty("openId")}", $"{report.GetProperty("nickName")}", report.GetProperty("score").GetInt32()));
        return Success();
    }

    // This service's code for success is 1.
    private object? AnswerSdk(string[] operation, HttpRequestMessage request) => operation switch
    {
        ["config", "finalparams"] => new { code = 1, msg = settings.VersionName, data = IosConfig() },
        ["antiaddiction", "realname", "verify"] => new { code = LooksLikeIdentity(Body(request)) ? 1 : 0 },
        ["antiaddiction", "realname", "report"] => new { code = 1 },
        _ => null,
    };

    /// <summary>An iPhone is in test mode while "debugversion" names its version.</summary>
    private Dictionary<string, string> IosConfig()
    {
        var config = new Dictionary<string, string>(settings.RemoteConfig, StringComparer.OrdinalIgnoreCase);
        config.TryAdd("debugversion", settings.TestMode ? settings.VersionName : "");
        return config;
    }
}
