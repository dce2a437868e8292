/*
 * Compares the analytics events that reach the host with their exact expected text. Calls go in
 * through the InitAndroid bridge or through real play, and come out in the game's HostCalls, where
 * their arguments are read by position.
 */
namespace Glimmora.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// Must be a constant, since the attributes below build their strings from it.
    /// </summary>
    private const string Fields = "packId_s_map,productSort_s_2,uiSort_s_a,reachRequire_s_True";

    /// <summary>
    /// Values of 799, 9 and 67 are sent exactly, while 800, 12 and 68 become 800+, 10+ and 68+.
    /// </summary>
    [Theory]
    [InlineData(799, 9, 67, "", $"{Fields},sumClickCnt_s_9,sumPaidMoney_s_67,received_s_False,currentLevel_s_799")]
    [InlineData(800, 12, 68, "signinType_s_x", $"signinType_s_x,{Fields},sumClickCnt_s_10+,sumPaidMoney_s_68+,received_s_False,currentLevel_s_800+")]
    public void An_offer_event_puts_the_callers_fields_first_and_bands_the_clicks_the_money_and_the_level(
        int passed, int clicks, int paid, string data, string expected)
    {
        using var game = Playtest.OnMap(passed, save => save.Paid(paid));
        InitAndroid.action.OnEventObject("signinFree", "map", 2, "a", true, clicks, false, data);

        var call = Assert.Single(game.HostCalls, call => call is { Method: "OnEventObject", Arguments: ["signinFree", _] });
        Assert.Equal(expected, call.Text(1));
    }

    [Fact]
    public void On_an_iphone_a_level_is_reported_as_new_or_played_before_and_only_a_seen_or_pressed_ad_page_is_counted()
    {
        // With 11 levels passed, level 12 is new and ends in 1, while level 5 was played before
        // and ends in 0.
        var setup = Playtest.WithFixture(Playtest.ShortLevel(), 12, new GameSetup { Platform = DevicePlatform.IPhone });
        using var game = Playtest.OnMap(11, setup: setup);
        var bridge = InitAndroid.action;
        bridge.stageStart(5);
        bridge.stageFailed(12, 0);
        foreach (string action in new[] { RewardedAd.Shown, RewardedAd.Clicked, "showVideo" })
            bridge.OnEventString("rewardAd0414", action, "probe");
        game.EnterLevel(12).WinShortLevel().UntilContinueShows();

        Assert.Equal(["level_5_start_0", "level_12_failed_1", "level_12_start_1", "level_12_success_1"], Reported(game, "level_Analytics"));
        // The suffix filter drops ad pages that the game reports by itself.
        Assert.Equal(["showPage_probe", "clickBtn_probe"], Reported(game, "rewardAdPage_Analytics").Where(page => page.EndsWith("_probe")));
        Assert.DoesNotContain(game.HostCalls, call => call.Method is "OnEventString" or "gameUiShow" or "gameUiClick");
    }

    /// <summary>
    /// Takes the third argument of three-argument calls whose first is the event id; the second is
    /// ignored.
    /// </summary>
    private static IEnumerable<string> Reported(Playtest game, string eventId) =>
        game.HostCalls.Where(call => call.Arguments is [string id, _, _] && id == eventId).Select(call => call.Text(2));
}
