/*
 * Follows the real-name certification offer on the map: when ShiMingPanel opens, how it takes
 * turns with other panels, and what it pays. Tests arrive with an uncertified save, close or
 * accept the offer, and watch the panel list; the channel in the host settings decides whether
 * there is an offer.
 */
namespace Glimmora.Tests;

public class CertificationTests
{
    [Theory]
    [InlineData("vivo")]
    [InlineData("oppo")]
    public void The_offer_opens_by_itself_once_and_pays_for_a_finished_certification(string channel)
    {
        using var game = Arrive(channel);
        Assert.IsType<ShiMingPanel>(UI.Instance.Top);
        // Opening the map a second time shows that the offer does not come up again by itself.
        game.Tap("ShiMingPanel/Dialog/CloseButton").ClosePanels().Open("MapScene");
        Assert.IsNotType<ShiMingPanel>(UI.Instance.Top);

        game.ClosePanels().TapSideButton("ShiMingIcon");
        Assert.False(game.Shows("ShiMingPanel/Dialog/CloseButton"));
        // Backing out of the certification pays nothing and leaves the button for another try.
        game.Tap("renZhengBtn").Tap("dismiss");
        Assert.Equal(0, PayManager.Diamonds);

        game.Tap("renZhengBtn").Tap("accept").Wait(2);
        Assert.Equal(Product.Of(Product.RealNameReward).Diamonds, PayManager.Diamonds);
        Assert.False(game.Shows("renZhengBtn") || game.Shows("ShiMingIcon"));
        // A restart shows that the finished certification was saved.
        Assert.False(game.Restart().Wait(2).Shows("ShiMingIcon"));
    }

    [Fact]
    public void The_offer_that_opens_after_the_first_win_waits_for_the_avatar_s_walk_and_hands_over_to_the_next_level()
    {
        using var game = Playtest.Launch(save => save.Certified(false));
        game.Until(() => game.ShowsText("知道了")).TapText("知道了").PlayToEnd().ContinueToMap();
        // The map is reached with no panel open; the offer follows only later, hence the wait.
        Assert.Empty(game.Panels);
        game.Until(() => UI.Instance.Top is ShiMingPanel);
        // The flag is already down while the offer is open, yet closing the offer must still bring
        // up level 2.
        Assert.False(LevelManager.Instance.bOpenNewLevel);

        game.Tap("ShiMingPanel/Dialog/CloseButton").Until(() => game.ShowsText("普通关卡 2"));
        Assert.Equal(["Play"], game.Panels);
    }

    [Fact]
    public void On_a_later_launch_the_offer_comes_before_the_day_s_greetings_which_follow_when_it_closes()
    {
        using var game = Playtest.ArrivingOnMap(30, save => save.Certified(false));
        Assert.Equal(["ShiMingPanel"], game.Panels);

        game.Tap("ShiMingPanel/Dialog/CloseButton").Until(() => game.Panels.Count > 0);
        Assert.DoesNotContain("ShiMingPanel", game.Panels);
    }

    /// <summary>On a day of the dumplings their notice goes first, and on a certifying channel the offer follows it.</summary>
    [Theory]
    [InlineData("vivo", true)]
    [InlineData("huawei", false)]
    public void Whatever_goes_before_them_the_day_s_greetings_follow_on_a_later_launch(string channel, bool isOffered)
    {
        using var game = Playtest.ArrivingOnMap(30, save => save.Certified(false),
            new GameSetup { Date = DateTime.Parse("2020-06-26 10:00"), Settings = new HostSettings { Channel = channel } });
        Assert.Equal(["collectActivityPanel"], game.Panels);

        game.Tap("bg/CloseButton").Wait(1);
        // On vivo one more panel has to be closed before the greeting; on huawei the greeting
        // comes directly after the notice.
        if (isOffered)
        {
            Assert.Equal(["ShiMingPanel"], game.Panels);
            game.Tap("ShiMingPanel/Dialog/CloseButton").Wait(1);
        }
        Assert.Equal(["Qiandao7Panel"], game.Panels);
    }

    [Fact]
    public void Other_channels_make_no_offer()
    {
        using var game = Arrive("huawei");
        Assert.False(game.Shows("renZhengBtn") || game.Shows("ShiMingIcon"));
    }

    /// <summary>
    /// Zero diamonds make the balance after certifying equal to the product's reward.
    /// </summary>
    private static Playtest Arrive(string channel) =>
        Playtest.ArrivingOnMap(4, save => save.Certified(false).Diamonds(0), new GameSetup { Settings = new HostSettings { Channel = channel } });
}
