namespace Glimmora.Tests;

public class GrantTests
{
    [Fact]
    public void A_bundle_is_logged_item_by_item_rings_once_and_lands_on_the_counters_of_the_map()
    {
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
    public void Every_item_can_be_granted_with_a_fly_in_of_its_own()
    {
        using var game = Playtest.OnMap(60);

        foreach (int item in (int[])[.. Enumerable.Range(1, 23), .. Enumerable.Range(101, 6), 201, 202, 203, 204, 209, 210])
        {
            ChinaPay.addRewardAll(item, 2, null, isShow: true, "free", "test");
            game.Until("AwardObj");
            Assert.NotNull(game.Find("AwardObj")!.Require<Image>().Picture);
            game.UntilGone("AwardBg");
        }
    }
}
