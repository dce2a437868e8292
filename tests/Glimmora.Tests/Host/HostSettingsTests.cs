using System.Text.Json;
using Glimmora.Content;

namespace Glimmora.Tests;

public sealed class HostSettingsTests
{
    [Fact]
    public void The_documented_defaults_are_the_real_ones()
    {
        string documented = File.ReadAllText(Path.Combine(ContentFolders.Find().Root, "docs", "settings.md")).Split("```jsonc")[1].Split("```")[0];
        Assert.Equal(JsonSerializer.Serialize(new HostSettings()), JsonSerializer.Serialize(HostSettings.Parse(documented)));
    }

    [Fact]
    public void A_file_is_laid_over_the_defaults()
    {
        var settings = HostSettings.Parse("""{ "remoteConfig": { "levelGift": "9" }, "ads": { "banner": true } }""");
        Assert.Equal(("9", "5"), (settings.RemoteConfig["levelgift"], settings.RemoteConfig["success"]));
        Assert.True(settings.Ads is { Banner: true, Rewarded: true });
    }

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
}
