/*
 * Starts the game with an operator's remote configuration and checks that Android and iPhone both
 * end up with its values, though they receive them at different moments, and that the festival
 * dates follow them.
 */
namespace Glimmora.Tests;

public class RemoteConfigTests
{
    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void An_operators_values_reach_both_phones_whatever_the_case_of_their_keys(DevicePlatform platform)
    {
        var settings = new HostSettings
        {
            RemoteConfig = { ["levelGift"] = "7", ["ivNoaction"] = "-1", ["chunjieStartTime"] = "20270301", ["supportEmail"] = "help@glimmora.example" },
        };
        using var game = Playtest.OnMap(60, setup: new GameSetup { Platform = platform, Settings = settings });
        var bridge = InitAndroid.action;
        // The fallbacks 3 and 5 differ from the configured 7 and -1, so a key that is not found
        // cannot pass unnoticed.
        Assert.Equal(
            (7, -1, "20270301", "help@glimmora.example"),
            (bridge.GetIntConfig(DataManager.PAGE_GIFT, "3"), bridge.GetIntConfig("ivNoaction", "5"), bridge.GetStringConfig("chunjieStartTime"),
                bridge.GetStringConfig("supportEmail")));
    }

    // The iPhone's values come from the web after start-up has read the dates; Android's host has them at once.
    [Theory]
    [InlineData(DevicePlatform.Android, new[] { "20261220" })]
    [InlineData(DevicePlatform.IPhone, new[] { "20220110", "20261220" })]
    public void A_first_run_follows_the_festival_dates_of_the_remote_configuration(DevicePlatform platform, string[] startsRead)
    {
        var settings = new HostSettings { RemoteConfig = { ["chunjieStartTime"] = "20261220", ["chunjieEndTime"] = "20261230" } };
        using var game = Playtest.Launch(setup: new GameSetup { Platform = platform, Settings = settings }).Wait(2);
        Assert.Equal(("20261220", "20261230"), (CHunJie2020Helper.chunjieStartTime, CHunJie2020Helper.chunjieEndTime));
        // The text names the day before the configured end, so an end on the 30th reads as the
        // 29th.
        Assert.Equal("2026年12月29日", CHunJie2020Helper.GetEndStr());
        // The prefix has 19 characters, and the next eight are the date. The iPhone logs its
        // built-in date first and the remote one later.
        Assert.Equal(startsRead, game.LogLines.Where(line => line.StartsWith("chunjieStartTime = ")).Select(line => line[19..27]));
    }
}
