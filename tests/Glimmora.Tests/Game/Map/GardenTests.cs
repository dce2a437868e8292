/*
 * Plays the garden side mode in a simulated session and checks what the player sees, gains and
 * loses there. A test shapes a save, starts on the map or the title, taps nodes by name, moves the
 * clock, and compares state read through the static members of Garden, Pest, Nutrient and
 * PayManager. Tests of plain rules stay on the title and call the rule directly. Tests of odds
 * swap the session's dice for EveryOutcome, which turns a chance into an exact count.
 */
namespace Glimmora.Tests;

public class GardenTests
{
    /// <summary>
    /// Completes the day's key for the quarter that holds ten o'clock, the hour at which the pest
    /// odds are counted. Clearing that flag lets the same quarter be rolled again.
    /// </summary>
    private const int MorningSlot = 1;

    private const int DrawSeconds = 10;

    /// <summary>
    /// The test's own changes are applied last, so they can put back a pest or coins cleared here.
    /// Starting from no coins lets a test read the balance as what the garden has paid.
    /// </summary>
    private static Playtest InGarden(Action<PlayerSave> save) =>
        Playtest.OnMap(60, player => save(player.WithoutPests().Coins(0))).EnterSideMode("Hua");

    /// <summary>
    /// The clock moves before the scene is opened again, so the garden has to catch up on entry, as
    /// for a player who was away.
    /// </summary>
    private static Playtest ComeBackAfter(Playtest game, int minutes) => game.SkipClock(TimeSpan.FromMinutes(minutes)).Open("HuaScene").Wait(1);

    [Fact]
    public void The_flower_shop_greys_a_step_that_would_go_below_one_or_past_the_limit()
    {
        const string Row = "article4/counter/stepper/";
        // The 240 pay for exactly three at 80 apiece, so it is the limit and not the purse that
        // greys the plus button.
        using var game = InGarden(save => save.Set("DB_HuaBiCount", 240)).Tap("shopBtn").Wait(1);
        (bool, bool) Steps() => (game.Find(Row + "minus").Require<Button>().Interactable, game.Find(Row + "plus").Require<Button>().Interactable);
        Assert.Equal(("限购3次", "1", (false, true)), (game.TextOf("article4/xiangou"), game.TextOf(Row + "iNumberText"), Steps()));

        game.Tap(Row + "plus").Tap(Row + "plus");
        Assert.Equal(("3", (true, false)), (game.TextOf(Row + "iNumberText"), Steps()));
    }

    [Fact]
    public void The_first_flower_is_guided_from_its_seed_through_the_boss_fight_to_its_harvest()
    {
        using var game = InGarden(save => save.LifeUnits(30)).Tap("ChouQianBtn").Wait(DrawSeconds);
        Assert.True(game.ShowsText("铃兰种子"));
        Assert.False(game.Shows("BtnDay"));

        // These steps end the planting guide with a pest on the flower, which has cost it 10 of
        // its 100 health; winning the fight below restores them.
        game.Tap(360, 500).Tap(360, 500).Tap("shopBtn").Wait(1).Tap("CloseBtn").Wait(1).Tap(360, 500);
        Assert.Equal((true, 90), (Pest.IsPresent, Garden.Health));

        game.Tap("huangchongBtn").Until(() => GameUI.action is not null).Wait(4).PlayToEnd().Until("rewardBubble", 60).Wait(1);
        Assert.Equal((false, 100), (Pest.IsPresent, Garden.Health));

        // Read after the fight, so that anything the fight paid stays out of the 500 expected for
        // the harvest.
        int coins = PayManager.Coins;
        game.Tap("rewardBubble").Wait(4);
        Assert.Equal((coins + 500, false), (PayManager.Coins, Garden.IsPlanted));

        // Drawing again plants a new flower at stage 0 and leaves the coins as the harvest left
        // them.
        game.Tap("ChouQianBtn").Wait(DrawSeconds);
        Assert.Equal((coins + 500, true, 0), (PayManager.Coins, Garden.IsPlanted, Garden.Stage));
        game.Tap("backBtn").Until(() => MapUI.action is not null);
    }

    [Fact]
    public void A_fed_flower_pays_only_the_stage_it_has_reached_and_in_proportion_to_its_health()
    {
        // Health of 80 scales both payments: 200 becomes 160 for the second stage, and the 500 of
        // a full harvest becomes 400.
        using var game = InGarden(save => save.Flower(1).Set("iinitjiankang", 80).Set("DB_NowHua_PaiID", 4));
        HuaGame.action!.AddShui(100);
        HuaGame.action.AddFei(100);

        ComeBackAfter(game, 310).Tap("rewardBubble").Wait(4);
        Assert.Equal((2, 160, false), (Garden.Stage, PayManager.Coins, game.Shows("rewardBubble")));

        // The scene stays open this time, so the garden must notice by itself that the flower is
        // full.
        game.SkipClock(TimeSpan.FromMinutes(200)).Until("rewardBubble", 61).Tap("rewardBubble");
        Assert.Equal((160 + 400, false), (PayManager.Coins, Garden.IsPlanted));
    }

    /// <summary>
    /// The rows take one bound at a time: 9 minutes complete no period, 25 move 4, a stock of 3
    /// stops at 3, and one boost doubles 4 to 8. From 97 only 3 fit, because 100 and the seed's 20
    /// make the full 120.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 9, 0, 0)]
    [InlineData(0, 30, 25, 0, 4)]
    [InlineData(0, 3, 25, 0, 3)]
    [InlineData(0, 30, 25, 1, 8)]
    [InlineData(97, 30, 25, 1, 3)]
    public void Water_is_absorbed_by_whole_periods_while_there_is_stock_and_room(int absorbed, int stock, int minutes, int boosts, int moved)
    {
        using var game = InGarden(save => save.Flower(1, absorbed).Set("DB_NowHua_PaiID", 4));
        HuaGame.action!.AddShui(stock);
        UserManager.Instance.AddFeiliaoDouble(boosts);

        ComeBackAfter(game, minutes);
        Assert.Equal((absorbed + moved, stock - moved), (Nutrient.Water.Absorbed, Nutrient.Water.Stock));
    }

    /// <summary>The first flower is full at 120 of each, and its seed brings 20.</summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(19, 20, 0)]
    [InlineData(20, 20, 1)]
    [InlineData(88, 40, 2)]
    [InlineData(100, 99, 2)]
    [InlineData(100, 100, 3)]
    public void The_stage_follows_the_average_fill_of_water_and_fertiliser(int water, int fertiliser, int stage)
    {
        // The seed's 20 count too: 20 and 20 make 40 of 120, a third, which is stage 1, while 19
        // and 20 average half a unit less and stay at 0. With 88 and 40 the average is 84, and
        // only 100 of both fills the flower.
        using var game = Playtest.OnTitle(save => save.Flower(1).Set("iHuaShuiCount1", water).Set("iHuaFeiCount1", fertiliser));
        Garden.Checkjieduanjiangli();
        Assert.Equal((stage, stage > 0), (Garden.Stage, Garden.IsRewardWaiting));
    }

    [Fact]
    public void Pests_are_rolled_once_in_each_quarter_of_the_day()
    {
        using var game = Playtest.OnTitle(save => save.Flower(1));
        // The first and last hour of each quarter, in pairs, so the count may rise only at the
        // first of a pair.
        int[] hours = [0, 6, 7, 12, 13, 18, 19, 23];
        // Select is lazy: the clock is set and the pests are rolled only when ToArray runs below,
        // so this must be enumerated just once.
        var rolls = hours.Select(hour =>
        {
            game.SetClock(new DateTime(2026, 12, 26, hour, 30, 0));
            Pest.Roll();
            Pest.DriveOff();
            return Save.Int(DayKey.Network("DB_NowHuangChongCount"));
        });
        Assert.Equal([1, 1, 2, 2, 3, 3, 4, 4], rolls.ToArray());
    }

    /// <summary>Every roll that the dice can give is tried once, each as the first of the morning.</summary>
    [Theory]
    [InlineData(1, 64)]
    [InlineData(2, 49)]
    public void A_pest_comes_on_so_many_of_the_99_rolls(int fortuneCard, int pests)
    {
        using var game = Playtest.OnTitle(save => save.Flower(1).Set("DB_NowHua_PaiID", fortuneCard));
        game.SetClock(new DateTime(2026, 12, 26, 10, 0, 0));
        var dice = new EveryOutcome();
        game.Runtime.Dice = dice;
        int comes = 0;
        // The number of outcomes is unknown until the dice are first used, so the first pass runs
        // unconditionally and the later ones are bounded by it.
        for (int roll = 0; roll == 0 || roll < dice.Outcomes; roll++)
        {
            // Without this the quarter would count as rolled and the dice would not be asked
            // again.
            Save.Set(DayKey.Network("DB_NowHuangChongCount") + MorningSlot, false);
            Pest.Roll();
            comes += Pest.IsPresent ? 1 : 0;
            // Clears the pest so that the next pass counts only its own roll.
            Pest.DriveOff();
        }
        Assert.Equal((99, pests), (dice.Outcomes, comes));
    }

    /// <summary>Every roll that the dice can give is tried once, on a day whose card rewards were paid already, as a first draw that rolls no seed.</summary>
    [Fact]
    public void The_fortune_cards_come_from_the_99_rolls_in_the_shares_of_their_thresholds()
    {
        using var game = Playtest.OnTitle(save => save.Flower(1));
        var dice = new EveryOutcome();
        game.Runtime.Dice = dice;
        int[] cards = new int[4];
        for (int roll = 0; roll == 0 || roll < dice.Outcomes; roll++)
        {
            // Both flags are set again on each pass, because a draw may change them, and a seed
            // roll would take a value from the same dice and shift the sequence.
            Save.Set(DayKey.Network("DB_iFirstZhanBuDay"), true);
            Save.Set("DB_iFirstZhanBu", false);
            Fortune.Draw();
            cards[Fortune.CardId - 1]++;
        }
        // The four shares add up to the 99 outcomes, so no roll is left without a card.
        Assert.Equal(99, dice.Outcomes);
        Assert.Equal([9, 10, 50, 30], cards);
    }

    [Fact]
    public void Each_fight_draws_one_locust_level_and_giving_up_leaves_the_pest_in_place()
    {
        using var game = InGarden(save => save.Flower(1).Set("DB_NowHuangChong", 1).Set("DB_FirstInHuangchong", 1).Set("DB_BossGuide", 1));
        // The first fight is left by the quit button and the others by the again button; both must
        // lead back to the garden with nothing lost.
        for (int fight = 0; fight < 3; fight++)
        {
            game.Until("huangchongBtn").Tap("huangchongBtn").Until(() => game.IsReadyToShoot, 30);
            Assert.InRange(LevelManager.Instance.iNowSelectLevelIndex, 80_001, 80_010);
            Assert.False(LevelManager.Instance.IsBroken);

            game.Tap("PauseBtn").Tap(fight == 0 ? "QuitBtn" : "AgainBtn").Tap("Button1").Until(() => HuaGame.action is not null).Wait(1);
            Assert.Equal((true, 100), (Pest.IsPresent, Garden.Health));
        }
    }

    [Fact]
    public void The_fight_needs_more_lives_than_a_level_costs()
    {
        using var game = InGarden(save => save.Flower(1).Set("DB_NowHuangChong", 1).LifeUnits(5)).Tap("huangchongBtn").Wait(1);
        Assert.Equal((true, false), (UIManager.Instance.IsOpen(EnumUIType.BuyLivesChinaUI), game.Shows("ADObj")));
        Assert.Empty(game.Panels);

        game.Tap("Top/CloseButton").Wait(1);
        Assert.Equal((false, true), (UIManager.Instance.IsOpen(EnumUIType.BuyLivesChinaUI), HuaGame.action is not null));
    }

    [Fact]
    public void The_shop_keeps_to_its_limits_its_pace_and_the_players_means()
    {
        using var game = InGarden(save => save.Flower(1).Set("DB_HuaBiCount", 250).Diamonds(30).Boosters(1, 0)).Tap("shopBtn").Wait(1);
        for (int press = 0; press < 4; press++)
            game.Tap("article4/counter/stepper/plus");
        // The second purchase follows with no wait and is ignored, as the water stock of 0 shows.
        // The fourth press of plus did nothing either: three at 80 leave 10 of the 250.
        game.Tap("article4/counter/ImgBuy").Tap("article1/counter/ImgBuy").Wait(4);
        Assert.Equal((10, 3, 0), (UserManager.Instance.GetHuaBi(), PayManager.action.GetSkillCount(1), Nutrient.Water.Stock));
        Assert.True(game.Shows("article4/quehuo"));

        // The waits space these purchases out, so only the player's means can refuse one.
        foreach (int article in (int[])[1, 5, 3, 3])
            game.Tap($"article{article}/counter/ImgBuy").Wait(4);
        Assert.Equal((5, 10, 10), (UserManager.Instance.GetHuaBi(), Nutrient.Water.Stock, PayManager.Diamonds));
        Assert.True(UserManager.Instance.ResFeiliaoDouble());
    }

    [Fact]
    public void Losing_the_network_leads_back_to_the_map_with_one_reminder_and_the_flower_unharmed()
    {
        using var game = InGarden(save => save.Flower(1, absorbed: 30).Set("DB_HuaBiCount", 25));
        Accounts.GoOffline();
        // Nothing is said for the first 20 seconds; the reminder comes with the return to the map.
        Assert.Empty(game.Wait(20).Host.Toasts);

        game.Until(() => MapUI.action is not null, 15).Wait(1);
        Assert.Single(game.Host.Toasts);
        Assert.Equal((true, 30, 25), (Garden.IsPlanted, Nutrient.Water.Absorbed, UserManager.Instance.GetHuaBi()));
    }

    [Theory]
    [InlineData("rewardBubble")]
    [InlineData("huangchongBtn")]
    public void Once_the_garden_has_closed_no_stage_is_paid_and_no_fight_begins(string button)
    {
        // Forty absorbed is enough for a stage, so a reward and a pest are both there to be
        // tapped.
        using var game = InGarden(save => save.Flower(1, absorbed: 40).Set("DB_NowHuangChong", 1).LifeUnits(30));
        game.SetClock(new DateTime(2027, 1, 5, 0, 0, 10)).Tap(button).Until(() => MapUI.action is not null, 5).Wait(1);
        Assert.Equal((0, 0, 30), (PayManager.Coins, Save.Int("HuajieduanOk"), Save.Int("DB_LoveCount")));
    }

    [Theory]
    [InlineData("shopBtn", "article3/counter/ImgBuy")]
    [InlineData(null, "ChouQianBtn")]
    [InlineData(null, null)]
    public void Once_the_garden_has_closed_nothing_is_bought_or_drawn_and_the_player_is_sent_to_the_map(string? before, string? after)
    {
        using var game = InGarden(save => save.Diamonds(100));
        if (before is not null)
            game.Tap(before).Wait(1);
        game.SetClock(new DateTime(2027, 1, 8));
        if (after is not null)
            game.Tap(after);

        // A tap must send the player off within 5 seconds; with no tap the garden has up to 35 to
        // find out for itself.
        game.Until(() => MapUI.action is not null, after is null ? 35 : 5).Wait(1);
        Assert.Equal((100, 0, false, false), (PayManager.Diamonds, PayManager.Coins, Garden.IsPlanted, game.Shows("Hua")));
    }
}

/// <summary>Gives each value of the range asked for in turn, from its lowest up.</summary>
internal sealed class EveryOutcome : Random
{
    /// <summary>
    /// Runs on across calls and wraps at the size of the range, so the values stay in step only
    /// while each pass asks for one number.
    /// </summary>
    private int next;

    public int Outcomes { get; private set; }

    /// <summary>
    /// Only this overload is counted, and the range must not be empty. For 1 to 100 it gives 1, 2
    /// and so on to 99, then 1 again, with Outcomes at 99.
    /// </summary>
    public override int Next(int minValue, int maxValue)
    {
        Outcomes = maxValue - minValue;
        return minValue + next++ % Outcomes;
    }
}
