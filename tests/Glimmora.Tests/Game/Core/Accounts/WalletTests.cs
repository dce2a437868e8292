/*
 * These tests check what the wallet and the player's accounts hold after grants, purchases, use
 * and the passing of time. Most open the accounts without a screen and compare exact balances, so
 * the numbers in each setup matter. Time moves only through the game, by SkipClock or by frames,
 * which is how timed boosters, infinite lives and the payment lock are brought to their limits.
 */
namespace Glimmora.Tests;

public class WalletTests
{
    private static PayManager Wallet => PayManager.action;

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Several rows show a rule: item 103 gives one coupon though 5 are asked for, items 14 and 15
    /// give ten units each, and item 6 leaves the plain booster count at 0 because it grants timed
    /// ones. In the fifth row item 205 grants nothing and the list ends in a separator, yet the 30
    /// coins arrive.
    /// </summary>
    [Theory]
    [InlineData("4|150", "DB_Skill_Count_1", 150)]
    [InlineData("17|2F9|1", "DB_Skill_Count_0", 2)]
    [InlineData("6|100F6|200", "DB_Skill_Count_3", 0)]
    [InlineData("103|5", "DB_dazhequan_103", 1)]
    [InlineData("205|7F2|30F", "DB_GB", 30)]
    [InlineData("14|2", "DB_HuaShuiCount", 20)]
    [InlineData("15|3", "DB_HuaFeiCount", 30)]
    public void A_grant_reaches_its_account_with_no_screen_to_show_it(string rewards, string key, int expected)
    {
        using var game = Accounts.Open();

        Reward.ParseList(rewards).GrantAndShow("free", "test");

        Assert.Equal(expected, Save.Int(key));
    }

    [Fact]
    public void Timed_boosters_are_used_before_plain_ones_until_their_last_minute()
    {
        using var game = Accounts.Open(save => save.Boosters(4, 3));
        Reward.ParseDrops("7F200|7F100|7F100").Grant("free", "test");
        // Three plain boosters from the save and three timed ones from the drops make six.
        Assert.Equal(6, Wallet.GetSkillCount(4));

        game.SkipClock(TimeSpan.FromSeconds(7200 - 50));
        Assert.False(Wallet.DeleteSkill(4, isFromBuff: true));
        // With 50 seconds of the two hours left, two timed boosters still go first and answer
        // true; the three plain ones follow and answer false.
        Assert.Equal([true, true, false, false, false], Enumerable.Range(0, 5).Select(_ => Wallet.DeleteSkill(4)).ToList());
        Assert.Equal(0, Wallet.GetSkillCount(4));

        game.SkipClock(TimeSpan.FromMinutes(1));
        User.ClearBackSkill();
        Assert.Equal("", Save.Text("DB_Skill_Count_Time_4"));
    }

    /// <summary>
    /// Booster 1 costs nothing on level 14, so both remain, while level 18 takes one of the two.
    /// </summary>
    [Theory]
    [InlineData(14, 2)]
    [InlineData(18, 1)]
    public void A_booster_is_free_only_on_the_level_that_teaches_it(int level, int left)
    {
        using var game = Accounts.Open(save => save.Boosters(1, 2));
        LevelManager.Instance.iNowSelectLevelIndex = level;

        Wallet.DeleteSkill(1);

        Assert.Equal(left, Wallet.GetSkillCount(1));
    }

    [Fact]
    public void Boosters_are_paid_in_coins_when_they_have_a_coin_price_and_else_in_diamonds()
    {
        using var game = Accounts.Open(save => save.Coins(800).Diamonds(100));

        // Prices are for the whole lot, not for each piece: 800 - 500 leaves 300 coins for two
        // boosters, and 100 - 60 leaves 40 diamonds for three.
        Wallet.BuySkill(3, iMoney: 99, GB: 500, iNunb: 2);
        Wallet.BuySkill(0, iMoney: 60, GB: 0, iNunb: 3);

        Assert.Equal((300, 40), (PayManager.Coins, PayManager.Diamonds));
        Assert.Equal((2, 3), (Wallet.GetSkillCount(3), Wallet.GetSkillCount(0)));
        // The weekly total is kept under the Monday of the week and counts the 60 diamonds; the
        // purchase in coins adds nothing.
        Assert.Equal(60, Save.Int(DataManager.Instance.tthyStartTime + "20261221weekUseZuanshiCount"));
    }

    [Fact]
    public void Infinite_lives_add_to_what_is_left_but_not_to_what_has_run_out()
    {
        using var game = Accounts.Open();
        new[] { new Reward(ItemId.InfiniteLivesHalfHour, 1), new Reward(ItemId.InfiniteLivesTwoHours, 1) }.Grant("free", "test");
        Assert.Equal(9000, User.getLoveInfinite());

        game.SkipClock(TimeSpan.FromHours(5));
        // Hours are cut to whole ones, so 0.4 adds nothing and 1.5 adds one. The earlier 9000
        // seconds ran out during the skip, hence 3600 from now.
        User.AddLoveInfinite(0.4f);
        User.AddLoveInfinite(1.5f);
        Assert.Equal(3600, User.getLoveInfinite());

        // Three half hours are what their tile says, not the whole hour in them.
        ChinaPay.addRewardAll(ItemId.InfiniteLivesHalfHour, 3, null, isShow: false, "free", "test");
        Assert.Equal(("1.5小时", 3600 + 5400), (ItemIcons.Amount(ItemId.InfiniteLivesHalfHour, 3), User.getLoveInfinite()));
    }

    [Fact]
    public void A_month_card_bought_offline_keeps_the_days_already_paid_for()
    {
        using var game = Accounts.Open(save => save.MonthCard(MonthCard.Silver, daysLeft: 10));
        Accounts.GoOffline();
        Assert.Equal(0, MonthCard.Silver.DaysLeft);

        // Offline the card shows 0 days, but the purchase builds on the saved end date: 10 + 30
        // gives 40 days from today.
        User.BuyVip("VIP1", 30);

        Assert.Equal(Dates.DeviceDay(40), Save.Text("DB_yueka28"));
    }

    [Fact]
    public void The_gift_pack_slots_move_on_past_bought_packs_and_never_offer_the_same_one()
    {
        using var game = Accounts.Open(save => save.Set("PAYBubble_LB8", 1));

        // Pack 8 is marked as bought, so the first slot lands on 9.
        User.NextLb1();
        User.NextLb2();
        Assert.Equal((9, 5), (Save.Int("DB_NextLb1"), Save.Int("DB_NextLb2")));

        Save.Set("First_Pay", true);
        User.NextLb1();
        Assert.Equal(4, Save.Int("DB_NextLb1"));
    }

    [Fact]
    public void The_older_store_ignores_a_double_tap_and_delivers_only_its_own_products()
    {
        using var game = Accounts.Open();

        Wallet.Pay("GOLD330");
        game.SkipClock(TimeSpan.FromSeconds(4));
        // Four seconds after the first tap the payment is still pending, and no second call may
        // reach the host.
        Wallet.Pay("GOLD330");
        Assert.Single(game.HostCalls, call => call.Method == "Pay");

        foreach (var answer in new[] { "GOLD330|receipt", "PACKAGE00099", "Over", "|GOLD330", "NOT_SOLD" })
            game.Message("PayManager", "ResultPay", answer);
        Assert.Equal((430, 2, 36f), (PayManager.Diamonds, Wallet.GetSkillCount(1), User.useMoneyCount()));
        // The hour is already running down while the answers are handled, so a few seconds may be
        // missing.
        Assert.InRange(User.getLoveInfinite(), 3590, 3600);
    }
}
