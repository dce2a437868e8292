/*
 * Checks the lucky wheel's costs, daily limit, free spin, payment and odds. Tests of the panel
 * open it through AtTheWheel, press its buttons and count prizes by their lines in the host's
 * event log. The log starts afresh with the game, so counts after ComeBack hold only what was paid
 * since then.
 */
namespace Glimmora.Tests;

public class LuckyWheelTests
{
    private static Playtest AtTheWheel(int coins, int spunToday = 0) =>
        Playtest.OnMap(60, save => save.Coins(coins).Set("CheckZhuanpanDayCount" + save.Today, spunToday)).TapSideButton("wheelIcon");

    private static int Prizes(Playtest game) => game.Host.EventLog.Count(line => line.Contains("localid,lottery"));

    [Fact]
    public void A_spin_locks_the_panel_and_pays_the_prize_that_stops_under_the_pointer()
    {
        using var game = AtTheWheel(coins: 6000);
        for (int spin = 1; spin <= 4; spin++)
        {
            int coins = PayManager.Coins;
            game.Tap("zhuan1Btn").Tap("zhuan1Btn").Tap("closeBtn");
            // Of the three taps only the first counts: 1000 coins are gone, not 2000, and this
            // spin's prize is not logged until the wheel has stopped.
            Assert.Equal((coins - 1000, spin - 1), (PayManager.Coins, Prizes(game)));

            game.Wait(3).UntilRewardsLand();
            // The pointer is at the top, so the sector whose node is highest on the screen is the
            // one that won.
            var prize = LuckyWheel.PrizeOf(Enumerable.Range(1, LuckyWheel.Sectors).MaxBy(sector => game.Find("itemsImg/R" + sector)!.WorldPosition.Y));
            Assert.Contains($"sendtype,buy|localid,lottery|skillid,{prize.ItemId}|skillcount,{prize.Count}",
                game.Host.EventLog.Last(line => line.Contains("lottery")));
        }
        Assert.True(game.ShowsText("今日剩余26次"));
    }

    /// <summary>
    /// Ten spins need room for all ten: after 20 they fit, after 21 none is made. They cost 9000,
    /// so 8999 coins lead to the shop instead.
    /// </summary>
    [Theory]
    [InlineData(20, 9000, "zhuan10Btn", 10, "LotteryUI")]
    [InlineData(21, 9000, "zhuan10Btn", 0, "LotteryUI")]
    [InlineData(29, 1000, "zhuan1Btn", 1, "LotteryUI")]
    [InlineData(30, 1000, "zhuan1Btn", 0, "LotteryUI")]
    [InlineData(0, 8999, "zhuan10Btn", 0, "ChinaShop")]
    public void Spins_need_coins_and_room_in_the_day_s_thirty(int spunToday, int coins, string button, int prizes, string top)
    {
        using var game = AtTheWheel(coins, spunToday).Tap(button).Wait(10);
        Assert.Equal((prizes, 30 - spunToday - prizes, top), (Prizes(game), LuckyWheel.SpinsLeft, $"{UI.Instance.GetTopPanelType()}"));
    }

    [Fact]
    public void The_free_spin_comes_once_a_day_and_only_for_the_wheel_s_own_video()
    {
        using var game = AtTheWheel(coins: 0);
        // A finished video from another placement must not start a spin, nor must the abandoned
        // one on the next line.
        InitAndroid.action.CallBackFromVideoAd("mapShop");
        game.Wait(6).Tap("adBtn").Host.AbandonVideo();
        Assert.Equal(0, Prizes(game.Wait(5)));

        game.Tap("adBtn").Host.FinishVideo();
        InitAndroid.action.CallBackFromVideoAd(DataManager.PAGE_ZHUANPAN);
        // The repeated callback adds no second prize, and the free spin leaves the day's thirty
        // untouched.
        Assert.Equal((1, 30), (Prizes(game.Wait(8)), LuckyWheel.SpinsLeft));

        Assert.True(game.ComeBack().TapSideButton("wheelIcon").ShowsText("明天再来"));
        Assert.True(game.ComeBack(days: 1).TapSideButton("wheelIcon").ShowsText("免费转1次"));
    }

    [Fact]
    public void Prizes_of_a_spin_that_was_quit_are_paid_at_the_next_start_and_only_then()
    {
        using var game = AtTheWheel(coins: 9000).Tap("zhuan10Btn");
        // Five of the ten prizes are logged at once; the restart pays the other five, and a
        // further one pays nothing.
        Assert.Equal(5, Prizes(game));
        Assert.Equal(5, Prizes(game.ComeBack()));
        Assert.Equal(0, Prizes(game.ComeBack()));
    }

    [Fact]
    public void With_equal_weights_the_first_sector_takes_the_last_one_s_chance()
    {
        string rows = string.Concat(Enumerable.Range(1, LuckyWheel.Sectors).Select(sector => $"{sector},2,1,0,\n"));
        using var game = Playtest.OnTitle(setup: new() { Content = Playtest.FolderWith("Data/zhuanpan", "Wheel\nid,icon,inumber,imax0,\n" + rows) });
        var wins = Enumerable.Range(0, 5000).Select(_ => LuckyWheel.GetRandom()).ToLookup(sector => sector);
        // 5000 draws over ten sectors average 500 each, and adding 250 before the division rounds
        // to the nearest share: about 1000 wins give 2, 480 give 1, fewer than 250 give 0.
        Assert.Equal([2, 1, 1, 1, 1, 1, 1, 1, 1, 0], Enumerable.Range(1, LuckyWheel.Sectors).Select(sector => (wins[sector].Count() + 250) / 500));
    }
}
