/*
 * Checks the accounts behind the events: piggy bank, garden, fragments, Nian levels and login
 * streak. Each test opens a game with Accounts.Open, preparing the save and date where it needs
 * to, calls UserManager, Reward or Util directly, and reads the result from their return values or
 * the saved keys. Calls change the save, so their order matters, and several tests repeat a call
 * on purpose to see that it pays or shows only once.
 */
namespace Glimmora.Tests;

public class EventAccountTests
{
    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Level 20 opens the bank. A player who has paid nothing gets tier 1 only with 600 diamonds or
    /// fewer, while one who has paid gets a higher tier even above that.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 0, 0)]
    [InlineData(20, 0, 600, 1)]
    [InlineData(20, 0, 601, 0)]
    [InlineData(20, 6, 601, 2)]
    [InlineData(20, 500, 0, 3)]
    public void The_piggy_bank_opens_in_the_tier_that_suits_the_player(int passed, int paidYuan, int diamonds, int tier)
    {
        using var game = Accounts.Open(save => save.Passed(passed).Diamonds(diamonds).Paid(paidYuan));

        User.CheckOpenFeizhu();

        Assert.Equal(tier, Save.Int("DB_openfeizhu"));
    }

    [Fact]
    public void Each_level_pays_into_the_piggy_bank_once_until_it_is_full()
    {
        using var game = Accounts.Open(save => save.PiggyBank(diamonds: 180));
        LevelManager.Instance.iNowStar = 3;
        int SavingsAfterWinning(int level)
        {
            LevelManager.Instance.iNowSelectLevelIndex = level;
            User.CalcAddFeizhubi();
            return Save.Int("DB_feizhubiCount");
        }

        // Three stars pay 12, a repeated level pays nothing, and 192 + 12 is cut to the limit of
        // 200. ToList runs the wins once and in order, before the comparison.
        Assert.Equal([180, 192, 192, 200], new[] { 20, 21, 21, 22 }.Select(SavingsAfterWinning).ToList());
    }

    [Fact]
    public void The_garden_presents_itself_once_in_each_window()
    {
        using var game = Accounts.Open(save => save.Passed(30));
        Assert.True(User.bOpenHua() > 0);
        // The first call to bOpenHuaUI uses up the showing for this window, so the second is
        // false; the window in January brings a new one.
        Assert.Equal((true, false, "20261215"), (User.bOpenHuaUI(), User.bOpenHuaUI(), User.getHuaBuyID()));

        game.SetClock(new DateTime(2027, 1, 10));
        Assert.Equal((false, ""), (User.bOpenHuaUI(), User.getHuaBuyID()));

        game.SetClock(new DateTime(2027, 1, 15, 8, 0, 0));
        Assert.True(User.bOpenHuaUI());
    }

    [Fact]
    public void Water_won_away_from_the_garden_does_not_count_for_the_hours_in_which_the_pot_stood_dry()
    {
        using var game = Accounts.Open(save => save.Flower(1));
        Reward.ParseList("14|1").Grant("free", "test");
        game.SkipClock(TimeSpan.FromHours(10));

        // One unit is 10 water, which the plant drank up during the ten hours. That time has to be
        // settled before the new 20 are added, or they would count as absorbed too.
        Reward.ParseList("14|2").Grant("free", "test");
        Nutrient.Water.Absorb();

        Assert.Equal((10, 20), (Nutrient.Water.Absorbed, Nutrient.Water.Stock));
    }

    [Fact]
    public void Double_fertiliser_granted_away_from_the_garden_stacks_while_it_runs()
    {
        using var game = Accounts.Open();
        Reward[] boost = [new(ItemId.DoubleFertiliser, 1)];
        (int Seconds, int Units) Grant()
        {
            boost.Grant("free", "test");
            return (Save.Int("iFeiliaoDoubleiTime") - Util.GetNowTime(), Save.Int("iFeiliaoDoubleiTimeShui"));
        }

        var one = Grant();
        Assert.True(one is (7200, >= 12));
        // While the first boost runs, a second adds its full time and units to what is left.
        Assert.Equal((14400, 2 * one.Units), Grant());

        // Five hours outlast the four that were stacked, so the next grant starts afresh from now
        // rather than from the old end.
        game.SkipClock(TimeSpan.FromHours(5));
        Assert.Equal(one, Grant());
    }

    [Fact]
    public void Main_levels_drop_the_sixth_fragment_only_when_it_is_due()
    {
        using var game = Accounts.Open(save => save.Set("Checksuipian6", 1));
        List<string> Drops(int level) => [.. Enumerable.Range(0, 300).Select(_ => User.GetnianshouJiangli(level)).Distinct().Order()];

        // The flag makes the sixth fragment due, and this drop uses it up: the 300 that follow
        // bring the other five fragments or nothing, but never item 23.
        Assert.Equal("23F1", User.GetnianshouJiangli(40));
        Assert.Equal(["", "18F1", "19F1", "20F1", "21F1", "22F1"], Drops(40));
        Assert.Equal([""], Drops(1201));
    }

    [Fact]
    public void Every_Nian_level_pays_an_item_and_more_diamonds_the_first_time()
    {
        using var game = Accounts.Open();
        foreach (var period in Enumerable.Range(1, 3))
        {
            LevelManager.Instance.iNowSelectNianshouLevel = period;
            foreach (var level in Enumerable.Range(90001, 10))
            {
                // The same level is asked twice, as the first win and as a repeat; only the first
                // must hold exactly two rewards.
                var first = Reward.ParseDrops(User.GetnianshouJiangli(level));
                var again = Reward.ParseDrops(User.GetnianshouJiangli(level));
                Assert.Equal(2, first.Length);
                Assert.NotEmpty(again);
                Assert.True(first.CountOf(ItemId.Diamonds) > again.CountOf(ItemId.Diamonds));
            }
        }
    }

    /// <summary>
    /// The event ends at midnight as the 21st begins. From then on both kinds are exchanged one for
    /// one, 3 + 2 = 5, and before that nothing is touched.
    /// </summary>
    [Theory]
    [InlineData("2027-02-20 23:00", 3, 0)]
    [InlineData("2027-02-21 00:00", 0, 5)]
    public void Fragments_turn_into_mystery_items_when_the_event_ends(string now, int fragments, int mysteryItems)
    {
        using var game = Accounts.Open(now: now);
        Reward.ParseList("18|3F23|2").Grant("free", "test");

        User.ChangeSuipian();

        Assert.Equal((fragments, mysteryItems), (Save.Int("DB_NianshousuipianCount18"), Save.Int("DB_NianshouShenmidaoju")));
    }

    [Fact]
    public void The_login_streak_counts_each_day_once_and_a_missed_day_ends_it()
    {
        using var game = Accounts.Open(now: "2027-01-01 10:00", platform: DevicePlatform.IPhone);
        bool RunsOn(int day)
        {
            game.SetClock(new DateTime(2027, 1, day, 12, 0, 0));
            return Util.islianxudenglu2() > 0;
        }

        Assert.True(RunsOn(1) && RunsOn(1));
        // Buying a card in the middle of a streak does not stop it.
        User.BuyVip("VIP1", 3);
        Assert.True(RunsOn(2));
        Assert.Equal(2, Save.Int("DB_lianxudengluCount"));
        // Both days are really tried, as neither may be true: day 3 was missed, and coming back on
        // day 5 does not revive the streak.
        Assert.False(RunsOn(4) || RunsOn(5));
    }

    [Fact]
    public void A_card_holder_never_sees_the_login_streak()
    {
        using var game = Accounts.Open(save => save.MonthCard(MonthCard.Gold, daysLeft: 1), "2026-12-29 10:00", DevicePlatform.IPhone);
        Assert.Equal(0, Util.islianxudenglu());

        // The card had one day left on 29 December and has run out by now, yet the streak stays
        // hidden.
        game.SetClock(new DateTime(2027, 1, 1, 10, 0, 0));
        Assert.Equal(0, Util.islianxudenglu2());
    }
}
