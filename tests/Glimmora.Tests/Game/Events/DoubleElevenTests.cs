/*
 * Plays the lucky-draw event of 10 to 16 November 2021 from the eve to its closing. LuckyDraw.All
 * holds the video, coin and diamond draws in that order, which the page shows as itemAD, itemJB
 * and itemZS. Tests reach the page through the day's announcement or through the banner in the
 * settings, draw, and compare purse, draw counts and bonus bar. Five draws make a bonus, and
 * taking it lowers the draw count.
 */
namespace Glimmora.Tests;

public class DoubleElevenTests
{
    private const string Page = nameof(UIPanelType.ShShY2021Panel), Announcement = nameof(UIPanelType.ShShY2021HitPanel);

    [Fact]
    public void The_week_gives_a_coin_draw_a_day_and_one_diamond_draw()
    {
        // An empty purse means that the draws taken here must be the free ones.
        using var game = OnTheEve(save => save.Coins(0).Diamonds(0));
        Assert.False(game.Shows(nameof(ShShYBanner)));

        game.LogInOn("2021-11-10 00:01").Tap("closeHit").Wait(1).Tap("itemZS/board/freeBtn").UntilRewardsLand();
        Assert.False(game.Shows("freeBtn"));
        // A second login on the same day must not bring the announcement back.
        Assert.DoesNotContain(Announcement, game.LogInOn("2021-11-10 12:00").Panels);

        for (int day = 11; day <= 16; day++)
        {
            game.LogInOn($"2021-11-{day} 23:00").Tap("closeHit").Wait(1).Tap("itemJB/board/freeBtn").UntilRewardsLand();
            // After the day's free draw, this tap must not add another: the count stays at one a
            // day, from 1 on the 11th to 6 on the 16th.
            game.Tap(215, 1182);
            Assert.Equal(day - 10, LuckyDraw.All[1].Draws);
        }
        // At 23:00 an hour is left. The seconds are left open because the draw itself takes a
        // little time.
        Assert.Matches("^00:59:..后结束$", game.TextOf("timeHitText/Text"));
        Assert.Equal("活动时间：11月10日~11月16日", game.TextOf("page/timeText"));

        var before = Offers.Holdings();
        // Six draws hold one bonus, so the second tap has nothing to pay, and the holdings must
        // change by exactly one bonus.
        game.Tap("bonus").UntilRewardsLand().Tap("bonus");
        Assert.Equal(Offers.Totals(LuckyDraw.All[1].Bonus), Offers.ChangeSince(before));

        Assert.DoesNotContain(Announcement, game.LogInOn("2021-11-17 00:01").Panels);
        Assert.False(game.Shows(nameof(ShShYBanner)));
    }

    [Fact]
    public void Paid_draws_cost_their_price_and_send_a_short_purse_to_the_shop()
    {
        // Each purse covers one draw and not two: 30 diamonds leave 2 after a price of 28, and 700
        // coins leave 20 after a price of 680. The next tap therefore opens the shop without
        // drawing.
        using var game = OnPage(save => save.Coins(700).Diamonds(30));
        game.Tap("itemZS/board/btn").UntilRewardsLand();
        Assert.Equal(2, PayManager.Diamonds);
        Assert.Contains("ChinaShop", game.Tap("btn").Wait(1).Panels);

        game.Tap("BG2/CloseButton").Wait(1).Tap("left").Tap("btn").UntilRewardsLand();
        Assert.Contains("ChinaShop", game.Tap("btn").Wait(1).Panels);
        Assert.Equal(20, PayManager.Coins);
        Assert.Equal([0, 1, 1], LuckyDraw.All.Select(draw => draw.Draws));
    }

    [Fact]
    public void Only_a_watched_video_draws_and_bonuses_add_up()
    {
        // Eleven draws are already saved. The abandoned video adds none and the finished one makes
        // twelve.
        using var game = OnPage(save => save.Set("20211110_adCount", 11));
        game.Tap("right").Tap("itemAD/board/btn").Host.AbandonVideo();
        game.Wait(1).Tap("btn").Host.FinishVideo();
        // Read once the video has ended, so that the drawn prize is not mistaken for part of the
        // bonus.
        int coins = PayManager.Coins;
        // Twelve draws hold two bonuses, and the bar stops full.
        Assert.Equal("5/5", game.UntilRewardsLand().TextOf("itemAD/board/progressImg/Text"));
        // One tap pays both bonuses, 600 coins together, and uses up ten draws: 12 - 10 leaves 2.
        game.Tap("bonus");
        Assert.Equal((coins + 600, 2), (PayManager.Coins, LuckyDraw.All[0].Draws));
        Assert.Equal("2/5", game.TextOf("itemAD/board/progressImg/Text"));
    }

    [Fact]
    public void The_rules_lead_back_to_the_same_page()
    {
        using var game = OnPage().Tap("about").Wait(1);
        Assert.True(game.ShowsText("2021.11.10~2021.11.16"));
        Assert.Equal([Page], game.Tap("closeHit").Wait(1).Panels);
        Assert.Empty(game.Tap("closeBtn").Wait(1).Panels);
    }

    [Fact]
    public void A_page_left_open_at_the_end_closes_and_draws_no_more()
    {
        using var game = OnPage(date: new(2021, 11, 16, 23, 59, 30));
        game.Tap("left").Tap("itemJB/board/freeBtn").UntilRewardsLand();
        Assert.Equal(1, LuckyDraw.All[1].Draws);

        // The wait runs over midnight with the page open, so the page has to notice the end
        // without a tap.
        game.Wait(30);
        Assert.Equal((false, "活动已结束，敬请期待！"), (game.Panels.Contains(Page), game.Host.Toasts[^1]));
        Assert.False(game.Tap("settings").Wait(1).Shows(nameof(ShShYBanner)));
    }

    /// <summary>
    /// A prize's number is the last roll it takes: 2 still wins the 1500 coins, while 3 goes on to
    /// the next prize. The rolls 10 and 11 test another such edge.
    /// </summary>
    [Theory]
    [InlineData(2, ItemId.Coins, 1500)]
    [InlineData(3, ItemId.Lives, 15)]
    [InlineData(10, ItemId.Diamonds, 25)]
    [InlineData(11, ItemId.Coins, 25)]
    public void A_prize_takes_the_rolls_up_to_its_number(int roll, int item, int count) =>
        Assert.Equal(new Reward(item, count), LuckyDraw.All[0].Table.PrizeOf(roll));

    private static Playtest OnTheEve(Action<PlayerSave> save) => Playtest.ArrivingOnMap(60, save, new() { Date = new(2021, 11, 9, 10, 0, 0) });

    /// <summary>
    /// Greetings of the day are closed first, since the way in here is the settings panel and not
    /// the announcement.
    /// </summary>
    private static Playtest OnPage(Action<PlayerSave>? save = null, DateTime? date = null) =>
        Playtest.OnMap(60, save, new() { Date = date ?? new(2021, 11, 11, 10, 0, 0) }).Wait(2).ClosePanels().Tap("settings").Tap(nameof(ShShYBanner)).Wait(1);
}
