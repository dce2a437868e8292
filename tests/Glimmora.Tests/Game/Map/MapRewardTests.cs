/*
 * Checks the rewards of the map: star chests, level reward icons, and the list of pages with its
 * progress bars. Each test puts the player just before or just past a threshold, claims by tap or
 * by calling the panel's method, and reads coins and save entries to see that a reward is paid
 * once. One test walks the reward tables instead, since chests, icons and tips depend on rows that
 * match each other.
 */
namespace Glimmora.Tests;

public sealed class MapRewardTests
{
    [Fact]
    public void A_star_chest_pays_once_and_only_when_its_stars_are_earned()
    {
        using var game = Playtest.OnMap(38, save => save.Coins(0));
        MapRewardUIPanel.Open(new MapPage(3));

        game.Wait(1).Tap("chest1/RewardBtn", thenWait: 4);
        // Calling the method directly goes round the state of the buttons. The first chest is
        // already taken, and the second asks for 32 stars where eight levels passed on this page
        // give 24, so neither may pay.
        game.Find("chest1").Require<MapRewardPanelSon>().ClickReward();
        game.Find("chest2").Require<MapRewardPanelSon>().ClickReward();
        Assert.Equal((100, 1, 0), (PayManager.Coins, Save.Int("DB_MapReward4_1"), Save.Int("DB_MapReward4_2")));

        // After a restart the claim can be known only from the save.
        game.Restart().Wait(1).ClosePanels();
        MapRewardUIPanel.Open(new MapPage(3));
        game.Until("chest1/RewardPass");
        Assert.False(game.Shows("chest1/RewardBtn"));
        Assert.Equal("24/32", game.TextOf("chest2/StarCount"));
    }

    [Fact]
    public void Each_page_has_three_chests_that_ask_ever_more_of_its_stars_and_each_reward_icon_a_gift_and_a_tip()
    {
        using var game = Playtest.OnMap(1);
        var data = DataManager.Instance;
        Assert.Equal(UserManager.iMapCount * StarChest.PerPage, data.dDataMapReward.Count);
        foreach (var page in Enumerable.Range(0, UserManager.iMapCount).Select(index => new MapPage(index)))
        {
            // Keys run on through the pages, three to each and counted from one, so page index 3
            // has rows 10 to 12.
            var rows = Enumerable.Range(page.Index * StarChest.PerPage + 1, StarChest.PerPage).Select(key => data.dDataMapReward[key]).ToList();
            Assert.Equal([(page.Number, 1), (page.Number, 2), (page.Number, 3)], rows.Select(row => (row.Int("Mapid"), row.Int("inumber"))));
            int[] needs = [.. rows.Select(row => row.Int("iStar"))];
            Assert.True(needs[0] > 0 && needs[0] < needs[1] && needs[1] < needs[2] && needs[2] <= page.MostStars, $"page {page.Number} asks {string.Join(", ", needs)}");
            Assert.All(rows, row => Assert.Equal($"{page.FirstLevel}!{page.LastLevel}", row["mapnumber"]));
            Assert.All(rows, row => Assert.True(Assets.HasPicture($"Img/SigninUI/signin_icon_{row["Reward"]}") && row.Int("RewardCount") > 0));
        }

        Assert.Equal(data.dDataMapicon.Keys.Order(), data.dDataLevelReward.Keys.Order());
        Assert.All(data.dDataMapicon.Rows, icon =>
        {
            int level = int.Parse(icon.Key);
            var reward = data.dDataLevelReward[level];
            Assert.InRange(level, 2, LevelManager.iMaxLevelID);
            Assert.True(Assets.HasPicture($"Img/mapicon/{icon["icon"]}") && Assets.HasPicture($"Img/mapicon/{icon["unicon"]}"), icon.ToString());
            Assert.True(Assets.HasPicture($"Img/SigninUI/Max_signin_icon_{reward["RewardID"]}") && reward.Int("RewardCount") > 0, reward.ToString());
            // An icon stands on the level that follows the one to be passed, so the icon of level
            // 9 must name level 8. That is also why levels start at 2 above.
            Assert.Contains($"第{level - 1}关", reward["Remark"]);
        });
    }

    /// <summary>
    /// The null row taps beside the panel instead of on a button. In each case a second tap on the
    /// icon must neither reopen the panel nor add to the 300 coins.
    /// </summary>
    [Theory]
    [InlineData("LevelRewardUIBg/RewardBtn")]
    [InlineData("LevelRewardUIBg/CloseButton")]
    [InlineData(null)]
    public void Every_way_out_of_a_level_reward_claims_it_once(string? exit)
    {
        using var game = Playtest.OnMap(8, save => save.Coins(0)).Tap("RewardObj_9/icon", thenWait: 1);

        (exit is null ? game.Tap(20, 1200) : game.Tap(exit)).Wait(4).Tap("RewardObj_9/icon");

        Assert.Null(LevelRewardUI.action);
        Assert.Equal(300, PayManager.Coins);
    }

    [Fact]
    public void A_reward_still_ahead_shows_a_tip_until_the_next_press()
    {
        using var game = Playtest.OnMap(7).Wheel(-5).Tap("RewardObj_9/icon");
        Assert.Equal("通过第8关可领取金币", game.TextOf("TipObj"));

        game.Press(360, 1000);
        // Showing the tip must not mark the reward as claimed.
        Assert.False(game.Shows("TipObj") || Save.Flag("DB_LevelReward_9"));
    }

    [Fact]
    public void The_page_list_opens_at_the_page_shown_and_tracks_its_chests()
    {
        using var game = Playtest.OnMap(113);
        var list = MapPanelUI.Build(Node.Spawn("Sheet").AddCanvas("List", SortOrders.OlderScreen), 560, 900);
        var row = game.Wait(0.2f).Find("page8");

        Assert.True(list.Node.ScreenRect.Contains(row.ScreenPosition));
        Assert.Equal(("第101-125关", "39"), (game.TextOf("page8/LevelCountText"), game.TextOf("page8/NowStarCount")));
        // The bar runs piecewise between chests: 30 stars stand at 0.4 and 52 at 0.7. Thirteen
        // levels of three stars give 39, which comes to about 0.523.
        Assert.Equal(0.4f + 0.3f * (39 - 30) / (52 - 30), row["Lineobj"].Require<ProgressBar>().Value, 0.001f);

        game.Tap("page8/RewardIconImage");
        Assert.Equal((UIPanelType.MapRewardUI, 8), (UI.Instance.GetTopPanelType(), DataManager.Instance.iSelectMapRewardID));
    }
}
