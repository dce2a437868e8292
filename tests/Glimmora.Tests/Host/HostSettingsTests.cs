/*
 * Checks how host settings are read from JSON and how canned replies answer the game's web
 * requests. The parsing tests give text straight to HostSettings.Parse. The reply tests go through
 * HostSettings.Load, because a replies file is named relative to the settings file and so needs a
 * real folder, which ScratchFolder supplies and removes. Ask closes the loop: it sends a GET
 * through a PhoneHost built on the settings and returns what came back. A bad file must raise a
 * SettingsException whose message names the faulty key or entry.
 */
using System.Text.Json;
using Glimmora.Content;

namespace Glimmora.Tests;

public sealed class HostSettingsTests
{
    [Fact]
    public void The_documented_defaults_are_the_real_ones()
    {
        // The text between the first jsonc fence and the next fence is taken, so the defaults must
        // stay in the first such block of the page. Without that fence the index [1] throws.
        string documented = File.ReadAllText(Path.Combine(ContentFolders.Find().Root, "docs", "settings.md")).Split("```jsonc")[1].Split("```")[0];
        // Comparing the serialised forms covers all serialised properties at once, so HostSettings
        // needs no equality of its own.
        Assert.Equal(JsonSerializer.Serialize(new HostSettings()), JsonSerializer.Serialize(HostSettings.Parse(documented)));
    }

    [Fact]
    public void A_file_is_laid_over_the_defaults()
    {
        var settings = HostSettings.Parse("""{ "remoteConfig": { "levelGift": "9" }, "ads": { "banner": true } }""");
        // The file writes levelGift and the lookup says levelgift, so keys are found whatever
        // their case. The key success is not in the file and keeps its default, 5.
        Assert.Equal(("9", "5"), (settings.RemoteConfig["levelgift"], settings.RemoteConfig["success"]));
        // Naming one property of ads must not reset its neighbours: Rewarded is absent from the
        // file and stays true.
        Assert.True(settings.Ads is { Banner: true, Rewarded: true });
    }

    /// <summary>
    /// Each row pairs a faulty file with words that the message must hold, mostly the dotted path
    /// of the key in quotes. For phone.time a number needs a sign and must be whole: 86400 and +1.5
    /// are both refused, while +86400 is a valid time.
    /// </summary>
    [Theory]
    [InlineData("""{ "chanel": "mi" }""", "\"chanel\"")]
    [InlineData("""{ "channel": null }""", "\"channel\"")]
    [InlineData("""{ "ads": { "banner": "yes" } }""", "\"ads.banner\"")]
    [InlineData("""{ "ads": null }""", "\"ads\"")]
    [InlineData("""{ "services": null }""", "\"services\"")]
    [InlineData("""{ "services": { "rank": "ftp://example.com" } }""", "\"services.rank\"")]
    [InlineData("""{ "services": { "lottery": "http://example.com" } }""", "https")]
    [InlineData("""{ "keys": { "ranks": "x" } }""", "\"keys.ranks\"")]
    [InlineData("""{ "remoteConfig": { "levelGift": "two" } }""", "\"remoteConfig.levelGift\"")]
    [InlineData("""{ "remoteConfig": { "success": null } }""", "\"remoteConfig.success\"")]
    [InlineData("""{ "remoteConfig": { "buffconfig": "[1]" } }""", "\"remoteConfig.buffconfig\"")]
    [InlineData("""{ "giftCodes": { "SPRING": "85" } }""", "\"giftCodes.SPRING\"")]
    [InlineData("""{ "phone": { "time": "tomorrow" } }""", "\"phone.time\"")]
    [InlineData("""{ "phone": { "time": "86400" } }""", "\"phone.time\"")]
    [InlineData("""{ "phone": { "time": "+1.5" } }""", "\"phone.time\"")]
    [InlineData("""{ "phone": { "offline": "yes" } }""", "\"phone.offline\"")]
    [InlineData("[1, 2]", "not a JSON object")]
    public void A_bad_file_is_refused_by_the_name_of_its_fault(string json, string named) =>
        Assert.Contains(named, Assert.Throws<SettingsException>(() => HostSettings.Parse(json)).Message);

    /// <summary>
    /// The host's Web is the client's message handler, so the request passes through the host's own
    /// routing. The async calls are waited for in place, which lets the tests stay synchronous.
    /// </summary>
    private static (int Status, string Body) Ask(HostSettings settings, string url)
    {
        using var client = new HttpClient(new PhoneHost(DevicePlatform.Android, settings).Web);
        using var reply = client.GetAsync(url).GetAwaiter().GetResult();
        return ((int)reply.StatusCode, reply.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }

    [Fact]
    public void A_file_of_replies_beside_the_settings_answers_before_the_services_inside_the_game()
    {
        using var scratch = new ScratchFolder();
        // The path is relative and the scratch folder is not the working directory, so this loads
        // only if it is resolved from the folder of settings.json.
        File.WriteAllText(scratch["settings.json"], """{ "replies": "canned/replies.json" }""");
        // The indexer of ScratchFolder only joins paths, so the subfolder has to exist before a
        // file is written into it.
        Directory.CreateDirectory(scratch["canned"]);
        // The comment and the trailing comma are deliberate input: both must be accepted. The
        // second entry has no status, which means 200, and its body is an object rather than a
        // string.
        File.WriteAllText(scratch["canned/replies.json"], """
            [
              // Comments are allowed here too.
              { "service": "location", "path": "/location/*", "status": 503, "body": "busy" },
              { "service": "cloud", "path": "/bbc/*?v=2", "body": { "a": [1] } },
            ]
            """);
        var settings = HostSettings.Load(scratch["settings.json"]);

        // The entry's path has no query, so it matches a request with any query, here ?ak=.
        Assert.Equal((503, "busy"), Ask(settings, Http.Service("location") + "/location/ip?ak=" + Http.AccessKey));
        // The object comes back with the spacing it had in the file, and the * stands for
        // 1.0.0.txt.
        Assert.Equal((200, """{ "a": [1] }"""), Ask(settings, Http.Service("cloud") + "/bbc/1.0.0.txt?v=2"));
        // Without the query that the entry asks for, the services inside the game answer, with no shot counts to correct.
        Assert.Equal((200, ""), Ask(settings, Http.Service("cloud") + "/bbc/1.0.0.txt"));
    }

    [Fact]
    public void A_service_with_an_address_of_its_own_gets_no_canned_reply()
    {
        var settings = new HostSettings { Canned = CannedReplies.Parse("""[{ "service": "location", "path": "/*", "status": 503 }]""") };
        // Nothing is expected to listen on this local port. The canned entry matches the path and
        // would answer 503 without an exception, so the HttpRequestException shows that the
        // request really went to the address.
        settings.Services["location"] = "http://127.0.0.1:9";
        Assert.Throws<HttpRequestException>(() => Ask(settings, Http.Service("location") + "/location/ip"));
    }

    /// <summary>
    /// Entries are counted from 1, and a good first entry does not take the blame for the second.
    /// An unknown property, a missing path or an outer object instead of a list is reported by line
    /// instead. The null row stands for a replies file that does not exist.
    /// </summary>
    [Theory]
    [InlineData("""[{ "service": "ranks", "path": "/x" }]""", "entry 1: \"service\" is none of rank")]
    [InlineData("""[{ "service": "rank", "path": "x" }]""", "entry 1: \"path\" must begin with /")]
    [InlineData("""[{ "service": "rank", "path": "/x" }, { "service": "rank", "path": "/y", "status": 99 }]""", "entry 2: \"status\" must be from 100")]
    [InlineData("""[{ "service": "rank", "path": "/x", "reply": "" }]""", "line 1 is not part of a list")]
    [InlineData("""[{ "service": "rank" }]""", "line 1 is not part of a list")]
    [InlineData("""{ "service": "rank", "path": "/x" }""", "line 1 is not part of a list")]
    [InlineData(null, "Could not find file")]
    public void A_bad_file_of_replies_stops_the_settings_by_its_name(string? replies, string named)
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch["settings.json"], """{ "replies": "replies.json" }""");
        if (replies is not null)
            File.WriteAllText(scratch["replies.json"], replies);

        string message = Assert.Throws<SettingsException>(() => HostSettings.Load(scratch["settings.json"])).Message;
        // The message must give both the key in the settings and the full path of the replies
        // file; the reason after the colon is checked separately.
        Assert.Contains($"\"replies\" names a file that cannot be used, {scratch["replies.json"]}: ", message);
        Assert.Contains(named, message);
    }
}
