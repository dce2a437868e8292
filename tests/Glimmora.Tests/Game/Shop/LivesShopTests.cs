/*
 * Covers the ways to refill lives: for diamonds on the newer and the older shop screen, by
 * waiting, and by watching videos. Prices and amounts are read from the screen and then compared
 * with the saved count of life units.
 */
namespace Glimmora.Tests;

public class LivesShopTests
{
    /// <summary>
    /// Read from the save at each use, so a test must copy it into a local before an action to have
    /// something to compare with.
    /// </summary>
    private static int Units => Save.Int("DB_LoveCount");

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void An_offer_leads_to_the_diamond_tab_until_the_player_can_pay(int offer, bool onOlderScreen)
    {
        using var game = Playtest.OnMap(60, save => save.LivesFullIn(seconds: 10_000));
        OpenLivesShop(game, onOlderScreen);
        string row = "LoveObj" + offer;
        var (price, units) = (int.Parse(game.TextOf(row + "/buy")), int.Parse(game.TextOf(row + "/count")));
        int before = Units;

        Save.Set(PayManager.DiamondsKey, price - 1);
        game.Tap(row + "/buy").Until("zuanshiobj").Tap("BG2/CloseButton");
        Assert.Equal((before, price - 1), (Units, PayManager.Diamonds));

        Save.Set(PayManager.DiamondsKey, price);
        game.Tap(row + "/buy").UntilRewardsLand();
        Assert.Equal((before + units, 0), (Units, PayManager.Diamonds));
        Assert.Equal($"{Units}", game.TextOf("loveimgs/LoveCount"));
        game.Tap("Top/CloseButton").UntilGone("loveimgs");
    }

    [Theory]
    [InlineData(1000, "27", "04:")]
    [InlineData(50_000, "0", "05:")]
    [InlineData(-5, "30", null)]
    public void The_older_screen_counts_down_until_all_thirty_units_are_back(int secondsToFull, string units, string? timer)
    {
        using var game = Playtest.OnMap(60);
        game.Save.LivesFullIn(secondsToFull);
        OpenLivesShop(game, onOlderScreen: true);
        Assert.Equal((units, timer is null), (game.TextOf("loveimgs/LoveCount"), game.Shows("Remark2")));
        // The seconds are cut off, so the time spent opening the screen does not matter.
        Assert.Equal(timer, game.Shows("loveimgs/Time") ? game.TextOf("loveimgs/Time")[..3] : null);
    }

    [Fact]
    public void The_third_whole_video_of_a_day_gives_five_units_also_away_from_the_map()
    {
        using var game = Playtest.InLevel(60);
        game.Save.LivesFullIn(seconds: 10_000);
        // The abandoned video must not count: the first round below still expects 0/3.
        game.Open("BuyLivesChinaUI").Tap("S_AdBtn").Host.AbandonVideo();
        int before = Units;
        foreach (string progress in (string[])["0/3", "1/3", "2/3"])
        {
            Assert.Equal((progress, before), (game.Wait(1).TextOf("processText"), Units));
            game.Tap("S_AdBtn").Host.FinishVideo();
        }
        Assert.Equal((before + 5, false), (Units, game.Shows("ADObj")));
    }

    private static void OpenLivesShop(Playtest game, bool onOlderScreen)
    {
        if (onOlderScreen)
            UIManager.Instance.OpenUI(EnumUIType.BuyLivesChinaUI);
        else
            game.OpenLivesShop();
        game.Wait(1);
    }
}
