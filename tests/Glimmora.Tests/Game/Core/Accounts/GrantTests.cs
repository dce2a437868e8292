/*
 * These tests follow a reward from the grant call to the saved balances, the sound, the log and
 * the counters on screen. Each one opens a game on the map, grants through a parsed reward list, a
 * reward array or ChinaPay directly, and steps frames before it looks, because the display follows
 * the grant in game time. The game object must be disposed before the next test opens its own.
 */
namespace Glimmora.Tests;

public class GrantTests
{
    [Fact]
    public void A_bundle_is_logged_item_by_item_rings_once_and_lands_on_the_counters_of_the_map()
    {
        // The opening balances make the sums visible: 100 coins plus 250 give 350, and 5 diamonds
        // plus 30 give 35.
        using var game = Playtest.OnMap(60, save => save.Coins(100).Diamonds(5));

        Reward.ParseList("2|250F3|30F10|2F202|7").GrantAndShow("free", "bundle");
        Assert.Single(game.Runtime.Mixer.Played, path => path == "Audio/ui_reward");
        game.UntilRewardsLand().Wait(2);

        Assert.True(game.ShowsText("350") && game.ShowsText("35"));
        Assert.Contains(MapUI.action!.Node.AllInTree<Label>(), label => label.Text.StartsWith("01:59:"));
        Assert.True(game.Shows("JinkaObj"));
        Assert.Equal(4, game.GrantsFrom("bundle").Length);
        Assert.Contains(game.Host.EventLog, line => line.Contains("sendtype,free|localid,bundle|skillid,202|skillcount,7"));
    }

    [Fact]
    public void A_coupon_comes_one_at_a_time_whatever_the_count_and_fragments_come_in_silence()
    {
        using var game = Playtest.OnMap(60);
        int Rings() => game.Runtime.Mixer.Played.Count(path => path == "Audio/ui_reward");

        // Three coupons are asked for but one is held, while both fragments count. The single ring
        // is the total for the two grants.
        ChinaPay.addRewardAll(ItemId.SixYuanCoupon, 3, null, isShow: false, "free", "test");
        game.Frames(1);
        ChinaPay.addRewardAll(ItemId.FirstFragment, 2, null, isShow: false, "free", "test");
        game.Frames(1);

        Assert.Equal((1, 2, 1), (YouHuiQuan6YuanHelper.Held, Save.Int(UserManager.FragmentKey(ItemId.FirstFragment)), Rings()));
    }

    [Fact]
    public void In_a_side_mode_the_open_shop_shows_a_grant_at_once_with_no_fly_in_to_refresh_it()
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(5).Coins(100), new GameSetup { Date = new DateTime(2026, 12, 26, 10, 0, 0) })
            .EnterSideMode("youlin");
        ChinaShopPanel.Open(ShopTab.Diamonds);
        game.Wait(1);

        new[] { new Reward(ItemId.Diamonds, 30), new Reward(ItemId.Coins, 250) }.Grant("free", "test");
        game.Frames(1);

        Assert.Equal(("35", "350"), (game.TextOf("Imagegemzstext"), game.TextOf("Imagegoldgbtext")));
    }

    [Fact]
    public void Every_item_can_be_granted_with_a_fly_in_of_its_own()
    {
        using var game = Playtest.OnMap(60);

        foreach (int item in (int[])[.. Enumerable.Range(1, 23), .. Enumerable.Range(101, 6), 201, 202, 203, 204, 209, 210])
        {
            ChinaPay.addRewardAll(item, 2, null, isShow: true, "free", "test");
            game.Until("AwardObj");
            Assert.NotNull(game.Find("AwardObj")!.Require<Image>().Picture);
            // Waiting for the award to go keeps the next pass from finding the picture of the
            // previous item.
            game.UntilGone("AwardBg");
        }
    }
}
