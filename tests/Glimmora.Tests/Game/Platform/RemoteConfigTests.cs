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
        Assert.Equal(
            (7, -1, "20270301", "help@glimmora.example"),
            (bridge.GetIntConfig(DataManager.PAGE_GIFT, "3"), bridge.GetIntConfig("ivNoaction", "5"), bridge.GetStringConfig("chunjieStartTime"),
                bridge.GetStringConfig("supportEmail")));
    }
}
