/*
 * Buys products through the bridge, the device call or the older store, answers the host's payment
 * or certification screen, and compares diamonds, items, coupons and the paid total with what was
 * promised. The host also keeps orders and parked purchases across a restart, which lets the tests
 * check late delivery. Holdings and Worth write a player's goods and a product's rewards as number
 * lists in the same order, so that they can be compared as text. Other tests cover prices after
 * coupons, gift codes and the platforms that deliver without the Android activity.
 */
namespace Glimmora.Tests;

public class PurchaseTests
{
    private const string RealName = Product.RealNameReward;

    private static InitAndroid Bridge => InitAndroid.action;

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void Every_product_can_be_cancelled_with_nothing_changed_and_bought_for_what_it_shows(DevicePlatform platform)
    {
        const int Coupon = 104;
        using var game = Playtest.OnMap(60, setup: new GameSetup { Platform = platform });
        foreach (var product in Product.All)
        {
            // The channel "sells" the real-name reward by certifying the player.
            var checkout = product.Key == RealName && platform == DevicePlatform.Android ? HostScreen.Certification : HostScreen.Payment;
            // Lives and infinite lives go back to zero and the coupon back to one in each round,
            // since the product before may have changed them.
            game.Save.LifeUnits(0).Set("DB_LoveInfinite", 0).Set(Coupons.Key(Coupon), 1);
            var before = Holdings();
            float paid = Bridge.GetPayAmount();
            // The charge is read while the coupon is still held, because paying may use the coupon
            // up.
            int charge = product.Charge;
            product.Buy();
            // Taken after Buy, so that the comparison shows what the dismissal changes and not
            // what opening the checkout wrote.
            var asked = Snapshot();
            game.Host.Dismiss(checkout);
            game.Frames(2);
            // The product key stands on both sides of the comparison so that a failure names the
            // product.
            Assert.Equal((product.Key, ""), (product.Key, Changes(asked, Snapshot())));
            Assert.False(DataManager.Instance.bPayState, product.Key);

            product.Buy();
            game.Host.Accept(checkout);
            // The coupon goes only with a priced product on Android; a free product or an iPhone
            // purchase leaves it at 1.
            int couponsLeft = product.Price > 0 && platform == DevicePlatform.Android ? 0 : 1;
            Assert.Equal((product.Key, paid + charge, couponsLeft), (product.Key, Bridge.GetPayAmount(), Coupons.Count(Coupon)));
            // Goods for use in a level do not show in Holdings, so just the other kinds are
            // compared, as the difference between now and before.
            if (product.Kind != ProductKind.InLevel)
                Assert.Equal((product.Key, Worth(product.Rewards)), (product.Key, string.Join(' ', Holdings().Zip(before, (now, then) => now - then))));
            game.Frames(1).ClosePanels();
        }
        // Neither the cancelled nor the completed purchases may leave an order open in the host's
        // memory.
        Assert.Empty(HostMemory.OpenOrders);
    }

    [Fact]
    public void The_product_table_is_sound()
    {
        using var game = Playtest.OnTitle();
        Assert.Distinct(Product.All.Select(product => product.PayId));
        Assert.Distinct(Product.All.Select(product => product.Row["iosSKU"]));
        Assert.All(Product.All, product => Assert.InRange(product.Rewards.Length + (product.HasLuckyItem ? 1 : 0), 0, 6));

        // Within a family of packs, the dearer one is the better deal.
        var families = Product.All.Where(product => product is { Kind: ProductKind.ItemPack, Price: > 0 }).GroupBy(pack => pack.Key[..^1]);
        // Dropping the last character of the key makes the family, so Bubble_GOLD1 and
        // Bubble_GOLD2 both fall under Bubble_GOLD.
        foreach (var family in families)
        {
            // Cost divided by price must not fall as the price rises; equal ratios pass, because
            // the list is only compared with its sorted self.
            var deals = family.OrderBy(pack => pack.Price).Select(pack => pack.Row.Float("cost") / pack.Price).ToList();
            Assert.Equal(deals.Order(), deals);
        }
    }

    [Theory]
    [InlineData("Bubble_GOLD3", -1, new[] { 105, 102 }, 18)]
    [InlineData("Bubble_GOLD3", 10, new[] { 104 }, 7)]
    [InlineData("Bubble_GOLD3", 7.9f, new[] { 101 }, 3)]
    [InlineData("Bubble_GOLD3", 0, new int[0], 0)]
    [InlineData(Product.OneYuanPack, 50, new int[0], 3)]
    public void The_store_asks_the_price_after_the_best_coupon(string key, float price, int[] coupons, int asked)
    {
        // This remote value sets the price of the one-yuan pack, which is why the last case passes
        // 50 and is asked for 3.
        using var game = Playtest.OnTitle(setup: new GameSetup { Settings = new() { RemoteConfig = { ["pobing"] = "3" } } });
        foreach (int coupon in coupons)
            game.Save.Set("DB_dazhequan_" + coupon, 1);

        // Coupon 101 halves the price and the fraction is dropped: 7.9 becomes 3.95 and then 3.
        // With -1 the store still asks 18, so that price comes from the product, whereas an
        // explicit 0 stays 0.
        Bridge.doChainePay(key, price);
        Assert.Equal($"¥{asked}.00", game.Wait(0.2f).TextOf("content/price"));
    }

    [Fact]
    public void Only_what_was_paid_for_spends_a_coupon_ends_the_first_purchase_offer_and_counts_as_spent()
    {
        const string Bought = "DB_XINSHOULIBAO";
        using var game = Playtest.OnMap(60, save => save.Set("DB_dazhequan_101", 5));
        // Four events that bring in no money: a cancelled payment, goods given by a code, a
        // certification callback and the 400levels order, which is confirmed but adds nothing to
        // the paid total.
        Product.Of("GameSkill4").Buy();
        game.Host.CancelPayment();
        Bridge.ResCdKey("GameSkill4");
        Bridge.CallBackRealNameCertification("1");
        Product.Of("400levels").Buy();
        game.Host.ConfirmPayment();
        Assert.Equal((5, 0f, 0, false, 0), (Coupons.Count(101), Save.Float("DB_aliLogAllMoney"), Save.Int("DB_payUseSkill6"), Save.Flag(Bought), UserManager.PaidYuan));

        Product.Of("GameSkill4").Buy();
        game.Host.ConfirmPayment();
        // The reward callback counts as a payment of its own, so together with the confirmed order
        // it takes the coupons from 5 to 3 and the total to 12 yuan, 6 for each.
        Bridge.onPaySuccessChinaRewardID($"{Product.Of("GameSkill4").PayId}");
        Assert.Equal((3, 12f, 2, true, 12), (Coupons.Count(101), Save.Float("DB_aliLogAllMoney"), Save.Int("DB_payUseSkill6"), Save.Flag(Bought), UserManager.PaidYuan));
        Assert.Equal(5, game.Host.EventLog.Count(line => line.Contains("paykey,GameSkill4")));
    }

    [Fact]
    public void The_real_name_reward_is_granted_once_on_either_path()
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(0));
        Product.Of(RealName).Buy();
        game.Host.Dismiss(HostScreen.Certification);
        Assert.Equal(["认证失败或已取消~"], game.Host.Toasts);

        Product.Of(RealName).Buy();
        game.Host.Accept(HostScreen.Certification);
        // Asks for certification again after it has succeeded; the balance started at 0 and must
        // still equal a single reward.
        Bridge.realNameCertification();
        game.Host.Accept(HostScreen.Certification);
        Assert.Equal(Product.Of(RealName).Diamonds, PayManager.Diamonds);

        game.Restart();
        Assert.True(Bridge.isRealNameCertification());
    }

    [Fact]
    public void Every_parked_purchase_is_reissued_but_one_for_a_level_waits_for_its_offer()
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(0));
        Product pack = Product.Of("Bubble_GOLD1"), shots = Product.Of("BuyBubble1");
        // The same pack is parked twice under one id, and both count: the diamonds must come to
        // twice the pack's amount.
        foreach (var product in new[] { shots, pack, pack })
            game.Message("InitAndroid", "onPaySuccessChinaID", $"{product.PayId}");

        game.Restart();
        Bridge.ReissueParked();
        game.Wait(3);
        Assert.Equal(2 * pack.Diamonds, PayManager.Diamonds);
        // The shots need a level that runs short of them, so they remain parked on the map.
        Assert.Equal([shots.PayId], ParkedPurchases.All);
    }

    [Fact]
    public void An_order_whose_delivery_fails_is_not_acknowledged_and_comes_back()
    {
        using var game = Playtest.OnTitle();
        // No product has this name, so the delivery ends in an error after the payment is
        // confirmed, and the order must not be reported complete.
        Device.Call("doChainePay", "a row of a later version", "3", "", 1, 30);
        game.Host.ConfirmPayment();
        game.ExpectError("a row of a later version");
        Assert.DoesNotContain(game.HostCalls, call => call.Method == "reportOrderComplete");

        game.Restart();
        // The unacknowledged order outlived the restart; this time it is delivered as Bubble_GOLD3
        // and closed.
        Bridge.ReissueParked();
        Assert.True(Product.Of("Bubble_GOLD3").IsBought);
        Assert.Empty(HostMemory.OpenOrders);
    }

    [Fact]
    public void A_gift_code_works_once_and_every_outcome_is_told()
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(0), new GameSetup { Settings = new() { GiftCodes = { ["GEMS"] = 1, ["OLD"] = 9999 } } });
        // An unknown code fails, " gems" works in spite of its space and lower case, OLD points to
        // an id that yields nothing, and GEMS fails because the same code was used two steps
        // before.
        foreach (var (code, works) in new[] { ("1", false), (" gems", true), ("OLD", false), ("GEMS", false) })
        {
            // Skipping the toasts shown so far leaves those of this code, and there must be
            // exactly one.
            int told = game.Host.Toasts.Count;
            Device.Call("velkosdk", code);
            Assert.Equal(works, Assert.Single(game.Wait(4).Host.Toasts.Skip(told)).Contains("成功"));
        }
        Assert.Equal(Product.Of("Bubble_GOLD1").Diamonds, PayManager.Diamonds);
    }

    [Theory]
    [InlineData(DevicePlatform.Editor, "Bubble_GOLD2")]
    [InlineData(DevicePlatform.IPhone, "glimmora.bubble_gold2\torder-1")]
    public void Other_platforms_deliver_without_the_activity(DevicePlatform platform, string answer)
    {
        using var game = Playtest.OnTitle(save => save.Diamonds(0), new GameSetup { Platform = platform });
        // In the editor the request itself delivers the product; on the iPhone the callback text
        // does, with the store's product id and the order id parted by a tab. Both name the same
        // pack, worth 130 diamonds for 12 yuan.
        if (platform == DevicePlatform.Editor)
            Bridge.doChainePay(answer);
        else
            Bridge.onPaySuccessChinas(answer);

        Assert.Equal((130, 12f), (PayManager.Diamonds, Bridge.GetPayAmount()));
        Assert.DoesNotContain(game.HostCalls, call => call.Service == Device.Activity);
    }

    [Fact]
    public void Every_fifth_order_of_the_promotion_earns_six_yuan_off_the_next_dearer_one()
    {
        using var game = Playtest.OnMap(60, setup: new GameSetup { Date = new(2020, 5, 3, 10, 0, 0) });
        (string Key, int Charged, int Held)[] orders =
            [.. Enumerable.Repeat(("Bubble_GOLD1", 6, 0), 4), ("Bubble_GOLD2", 12, 1), ("Bubble_GOLD1", 6, 1), ("Bubble_GOLD2", 6, 0)];
        // The fifth order still costs its full 12 yuan and earns the coupon. The sixth, at 6 yuan,
        // cannot use it, and the seventh pays 12 - 6 = 6 and leaves none held.
        foreach (var (key, charged, held) in orders)
        {
            float paid = Bridge.GetPayAmount();
            Product.Of(key).Buy();
            game.Host.ConfirmPayment();
            Assert.Equal((paid + charged, held), (Bridge.GetPayAmount(), YouHuiQuan6YuanHelper.Held));
        }
    }

    [Theory]
    [InlineData(30, 101, 9, 0)]
    [InlineData(8, 105, 6, 1)] // Eight yuan at 80% is six whole yuan, which the coupon does not take six off.
    [InlineData(6, 0, 6, 1)]
    public void The_six_yuan_coupon_comes_off_a_discounted_price_above_six_whole_yuan(float price, int coupon, int charged, int held)
    {
        using var game = Playtest.OnMap(60, save => save.Set(Coupons.Key(coupon), 1), new GameSetup { Date = new(2020, 5, 3, 10, 0, 0) });
        // Hands out the six-yuan coupon directly, without five orders. In the first case 30 yuan
        // is halved to 15 and the coupon brings it to 9.
        YouHuiQuan6YuanHelper.AddYouHuiQuan();
        float paid = Bridge.GetPayAmount();
        Bridge.doChainePay("Bubble_GOLD3", price);
        game.Host.ConfirmPayment();
        Assert.Equal((paid + charged, held), (Bridge.GetPayAmount(), YouHuiQuan6YuanHelper.Held));
    }

    [Fact]
    public void The_older_store_delivers_only_what_its_dialog_confirms()
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(0));
        PayManager.action.Pay("GOLD60");
        game.Host.CancelPayment();
        // Waits after the cancellation so that a late delivery would show up in the final balance
        // as 120 instead of 60.
        game.Wait(6);
        PayManager.action.Pay("GOLD60");
        game.Host.ConfirmPayment();
        Assert.Equal(60, PayManager.Diamonds);
    }

    /// <summary>
    /// The order of the entries must match that of Worth, since the two are compared position by
    /// position. Infinite lives are counted in half hours of 1800 seconds, and rounding absorbs the
    /// seconds that have already run off.
    /// </summary>
    private static int[] Holdings() =>
    [
        PayManager.Diamonds, PayManager.Coins, Save.Int("DB_LoveCount"), (int)Math.Round(UserManager.Instance.getLoveInfinite() / 1800.0),
        .. Enumerable.Range(0, ItemId.BoosterTypes).Select(PayManager.action.GetSkillCount),
    ];

    /// <summary>The whole save but the host's own memory, which is the store's business.</summary>
    private static Dictionary<string, string> Snapshot() =>
        Prefs.All.Where(entry => !entry.Key.StartsWith(Prefs.HostPrefix)).ToDictionary(entry => entry.Key, entry => $"{entry.Value}");

    /// <summary>
    /// Goes through the keys of both snapshots, so added and removed entries show up as well as
    /// altered ones; an empty result means that nothing changed.
    /// </summary>
    private static string Changes(Dictionary<string, string> before, Dictionary<string, string> after) => string.Join(' ',
        before.Keys.Union(after.Keys).Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key))
            .Select(key => $"{key}: {before.GetValueOrDefault(key)} → {after.GetValueOrDefault(key)}"));

    /// <summary>
    /// An hour of infinite lives counts as two half hours, to agree with Holdings: one hour and one
    /// half hour give 3.
    /// </summary>
    private static string Worth(Reward[] rewards) => string.Join(' ', (int[])
    [
        rewards.CountOf(ItemId.Diamonds), rewards.CountOf(ItemId.Coins), rewards.CountOf(ItemId.Lives),
        2 * rewards.CountOf(ItemId.InfiniteLivesHour) + rewards.CountOf(ItemId.InfiniteLivesHalfHour),
        .. Enumerable.Range(0, ItemId.BoosterTypes).Select(type => rewards.CountOf(ItemId.OfBooster(type))),
    ]);
}
