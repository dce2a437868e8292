/*
 * Plays the battle pass inside its dated window and checks dust, floors and payouts against the
 * tthyConfig table. Dust comes from tasks, the weekly gift and packs; BattlePass.Climb turns the
 * total into a floor, and each floor pays on a free and a premium track. Most tests enter through
 * OpenPass, which seeds the dust before the map loads, and gather task dust with CollectDust,
 * which expects the pass panel to be open.
 */
namespace Glimmora.Tests;

public class BattlePassTests
{
    /// <summary>
    /// First day of the window, and the prefix of its save keys. It has to match the date in
    /// FirstDay, or the seeded values would belong to another window.
    /// </summary>
    private const string Window = "20210611";

    private static readonly GameSetup FirstDay = new() { Date = new DateTime(2021, 6, 11, 10, 0, 0) };

    [Fact]
    public void Six_levels_a_day_reach_the_top_inside_the_window_and_each_floor_pays_once()
    {
        using var game = Playtest.OnMap(60, setup: FirstDay);
        var (diamonds, coins, bombs) = Holdings();
        for (int day = 0; day < 15; day++)
        {
            BattlePass.Count(TTHYRWType.weekPassLevelCount, 6);
            BattlePass.Count(TTHYRWType.allPassLevelCount, 6);
            BattlePass.Count(TTHYRWType.weekPassThreeStarCount, 3);
            CollectDust(game.TapSideButton(nameof(TTHYIcon)));
            // Premium is bought only on the fourteenth day, so its track has to pay the floors
            // reached before the purchase as well.
            if (day == 13)
                game.Tap("receiveBtn2").Tap("buyGaoJiBtn").Host.ConfirmPayment();
            foreach (string claim in BattlePass.IsPremium ? ["receiveBtn1", "receiveBtn2"] : new[] { "receiveBtn1" })
            {
                // The button stays interactable until the payout is through, so the loop waits for
                // it to go dead before the next claim.
                if (game.Find(claim).Require<Button>().Interactable)
                    game.Tap(claim).Until(() => !game.Find(claim).Require<Button>().Interactable, seconds: 30).UntilRewardsLand();
            }
            game.ComeBack(days: 1);
        }

        // The last ComeBack falls on the day after the window, so the login count stays at 15 and
        // the icon and panel checked below are gone.
        Assert.Equal((30, 15), (BattlePass.Floor, Save.Int(Window + "allLoginCount")));
        var rows = DataManager.Instance.tthyConfig.Rows;
        // The first reward of a row is counted twice because both tracks pay it; the second reward
        // comes with premium only.
        int Due(int item) => rows.Sum(row => (row.Int("type1") == item ? 2 * row.Int("amount1") : 0) + (row.Int("type2") == item ? row.Int("amount2") : 0));
        Assert.Equal((diamonds + Due(ItemId.Diamonds), coins + Due(ItemId.Coins), bombs + Due(ItemId.Booster4)), Holdings());
        Assert.False(game.Shows(nameof(TTHYIcon)));
        Assert.Empty(game.Open(nameof(TTHYPanel)).Panels);

        static (int, int, int) Holdings() => (PayManager.Diamonds, PayManager.Coins, Save.Int("DB_Skill_Count_4"));
    }

    /// <summary>The weekly gift and the login tasks alone climb fourteen floors. Each floor's free reward comes on the visit that reaches it.</summary>
    [Fact]
    public void A_player_who_only_comes_back_is_paid_each_floor_on_the_day_that_reaches_it()
    {
        using var game = Playtest.OnMap(60, setup: FirstDay);
        var start = FirstDay.Date;
        Dictionary<DateOnly, int> visitsInWeek = [];
        int dust = 0, visits = 0, paidUpTo = 0;

        // Thirteen visits, with days 3 and 8 missed. The window opens on a Friday, so the calendar
        // weeks hold 3, 5 and 5 visits.
        foreach (int day in Enumerable.Range(0, 15).Except([3, 8]))
        {
            if (day > 0)
                game.SetClock(start.AddDays(day).AddHours(9 + day % 5)).ComeBack();
            var monday = Dates.Monday;
            int inWeek = visitsInWeek[monday] = visitsInWeek.GetValueOrDefault(monday) + 1;
            // Works out the dust independently of the game. Three weekly gifts of 100, three times
            // 60, twice 120, and 300 and 400 for the seventh and twelfth visits give 1420, which
            // is floor 14 with 40 left.
            dust += (inWeek == 1 ? BattlePass.WeeklyDust : 0) + inWeek switch { 2 => 60, 5 => 120, _ => 0 }
                + ++visits switch { 7 => 300, 12 => 400, _ => 0 };

            CollectDust(game.TapSideButton(nameof(TTHYIcon)));
            if (game.Find("receiveBtn1").Require<Button>().Interactable)
                game.Tap("receiveBtn1").Until(() => !game.Find("receiveBtn1").Require<Button>().Interactable, seconds: 30).UntilRewardsLand();

            int floor = BattlePass.Climb(dust).Floor;
            // Takes only the rows of floors gained since the last payout and sums them by item, as
            // a claim does. A visit that gains no floor yields an empty list.
            var due = from row in DataManager.Instance.tthyConfig.Rows.Skip(paidUpTo).Take(floor - paidUpTo)
                      group row.Int("amount1") by row.Int("type1") into item
                      select new Reward(item.Key, item.Sum());
            Assert.Equal(dust, BattlePass.Dust);
            Assert.Equal(due, game.GrantsFrom("def"));
            paidUpTo = floor;
        }
        Assert.Equal(14, paidUpTo);
    }

    /// <summary>
    /// Dust starts on floor 1. A floor costs 100 up to floor 10, 120 up to 20 and 160 up to 30, so
    /// the top needs 3700; 9000 leaves 5300 unused.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(899, 9, 99)]
    [InlineData(900, 10, 0)]
    [InlineData(2100, 20, 0)]
    [InlineData(3699, 29, 159)]
    [InlineData(9000, 30, 5300)]
    public void Dust_decides_the_floor(int dust, int floor, int left) => Assert.Equal((floor, left), BattlePass.Climb(dust));

    [Fact]
    public void Videos_unlock_floors_in_order_even_when_one_ends_during_a_pay_out()
    {
        using var game = OpenPass(dust: 200);
        game.Tap("floor2/suoGo");
        Assert.Contains("请先解锁第1层", game.Host.Toasts);
        int diamonds = PayManager.Diamonds;
        game.Tap("floor1/suoGo").Host.FinishVideo();
        Assert.Equal(diamonds + 10, PayManager.Diamonds);

        // A second callback for the same video must not unlock another floor, so the count stays
        // at 1.
        game.RepeatVideoCallback(DataManager.PAGE_BATTLEPASS).UntilRewardsLand();
        Assert.Equal(1, BattlePass.VideoFloors);
        game.Tap("floor2/suoGo", thenWait: 0.1f);
        // Starts a payout while the second video is still running. Its unlock has to wait for the
        // payout, then claim floor 2 and not slip on to floor 3.
        TTHYPanel.action!.AddFenChen(3000, 0);
        TTHYPanel.action.OnClickReceiveBtn1();
        game.Host.FinishVideo();
        Assert.False(BattlePass.IsClaimed(PassTrack.Premium, 2));
        game.Until(() => BattlePass.IsClaimed(PassTrack.Premium, 2), seconds: 30);
        Assert.False(BattlePass.IsClaimed(PassTrack.Premium, 3));
    }

    [Fact]
    public void Packs_add_whole_floors_up_to_their_daily_limit_and_send_the_poor_to_the_shop()
    {
        using var game = OpenPass(dust: 730, save => save.Diamonds(420));
        game.Tap("buyFenChenBtn").Tap("pack2/buyBtn").UntilRewardsLand();
        // The pack adds five floors at their own prices: from 730, two at 100 and three at 120
        // make 560. Floor 8 becomes floor 13 and the 30 left over is kept.
        Assert.Equal((730 + 560, 220), (BattlePass.Dust, PayManager.Diamonds));

        game.Tap("pack2/buyBtn").UntilRewardsLand().Tap("pack2/buyBtn");
        Assert.Contains("您已达今日限购次数", game.Host.Toasts);
        Assert.Equal(["TTHYPanel", "ChinaShop"], game.Tap("pack1/buyBtn").Panels);
        // The second purchase adds five floors at 120 for another 200 diamonds. The refused third
        // one and the pack that led to the shop change nothing.
        Assert.Equal((730 + 560 + 600, 20), (BattlePass.Dust, PayManager.Diamonds));
    }

    [Fact]
    public void Premium_raises_the_dust_of_tasks_but_not_the_weekly_gift_and_an_open_task_leads_to_its_level()
    {
        // The second key carries the Monday of the week, 7 June, because weekly counters are kept
        // per week inside the window.
        using var game = OpenPass(dust: 0, save => save.Set(Window + "gaoji_tthy", 1).Set(Window + "20210607weekPassLevelCount", 5));
        CollectDust(game);
        // The weekly gift stays at 100 under premium; the other 96 are task dust with the raise
        // included.
        Assert.Equal(100 + 96, BattlePass.Dust);

        game.Tap("getFenChenBtn").Tap("weekPassThreeStarCount3/taskBtn");
        Assert.Equal(["Play"], game.Panels);
        Assert.Equal(61, LevelManager.Instance.iNowSelectLevelIndex);
    }

    /// <summary>The first day of the window is a Friday, when the elf levels are closed.</summary>
    [Fact]
    public void At_the_top_no_pack_sells_and_a_task_that_cannot_be_done_now_only_says_why()
    {
        using var game = OpenPass(dust: 9000, save => save.Diamonds(5000));
        game.Tap("buyFenChenBtn");
        foreach (int pack in new[] { 1, 2, 3, 4 })
            game.Tap($"pack{pack}/buyBtn").Wait(3); // a toast repeated while it shows is not shown again
        Assert.Equal((4, 9000, 5000), (game.Host.Toasts.Count(toast => toast == "您已达到最顶层，无需购买"), BattlePass.Dust, PayManager.Diamonds));
        game.Tap("buyFenChenUIGO/bg/CloseButton");

        game.Tap("getFenChenBtn").Tap("weekLoginCount2/taskBtn").Tap("weekPassYouLingCount3/taskBtn");
        Assert.Equal(["您今日已签到，明天再来吧！", "未满足开启条件"], game.Host.Toasts.TakeLast(2));
        Assert.Equal(["TTHYPanel"], game.Panels);
        Assert.False(Save.Flag(BattlePass.CounterKey(TTHYRWType.weekLoginCount) + 2));
    }

    /// <summary>
    /// Adding delegates runs the caller's setup first and the dust last, and a null setup simply
    /// drops out.
    /// </summary>
    private static Playtest OpenPass(int dust, Action<PlayerSave>? save = null) =>
        Playtest.OnMap(60, save + (player => player.Set(Window + "hasFenChen", dust)), FirstDay).TapSideButton(nameof(TTHYIcon));

    /// <summary>
    /// Needs the pass panel open and leaves it open, with the task list closed again. The weekly
    /// gift is taken only when its button shows; then claims are pressed until no claim text is
    /// left, each confirmed before the next.
    /// </summary>
    private static void CollectDust(Playtest game)
    {
        game.Tap("getFenChenBtn");
        if (game.Shows("weekBtn"))
            game.Tap("weekBtn").Tap("okBtn");
        while (game.Shows("\"领取\""))
            game.TapText("领取").Tap("okBtn");
        game.Tap("getFenChenUIGO/bg/CloseButton");
    }
}
