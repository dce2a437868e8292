/*
 * Drives the shop as a player would: purchases by payment, the booster list with its eight-hour
 * period, the payment mask, and the older store's buttons. Most tests open the shop from map 60,
 * tap nodes by name, and let the simulated host confirm or cancel the payment. Expected amounts
 * are often read off the screen and compared with the change in holdings, so a wrong label fails
 * as surely as a wrong grant. Saved values are set directly where a test needs an exact balance or
 * offer.
 */
namespace Glimmora.Tests;

public class ShopTests
{
    /// <summary>
    /// Stored start of the booster list's period. Tests compare it before and after to prove that a
    /// new list did not restart the countdown.
    /// </summary>
    private static int PeriodStart => Save.Int("DB_RDaojuList_Time");

    [Fact]
    public void A_first_purchase_is_offered_once_and_counts_towards_removing_the_ads()
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(0), new GameSetup { Settings = new() { Ads = { Interstitial = true } } });
        // With interstitials on, an ad may already cover the map, and it has to be closed before
        // the shop can be tapped.
        if (game.Host.Showing != null)
            game.Key(Keys.Escape);
        game.OpenShop(ShopTab.Diamonds).Tap("zuanshi3/buy").Host.ConfirmPayment();
        game.UntilRewardsLand();
        // The wallet began at 0, so all 640 diamonds come from this purchase. It leaves 6 yuan to
        // go, which the zuanshi1 purchase below covers, and then the progress note disappears.
        Assert.Equal(("640", "还差6元即可去除弹窗式广告！"), (game.TextOf("Imagegem"), game.TextOf("_CloseAdProgress")));
        Assert.Equal((false, true), (game.Shows("zuanshi3/LeftImg"), game.Shows("zuanshi1/LeftImg")));

        game.Tap("zuanshi1/buy").Host.ConfirmPayment();
        Assert.False(game.Shows("_CloseAdProgress"));
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void Buying_the_pack_that_the_map_is_offering_moves_the_offer_on(int offered, bool moves)
    {
        using var game = Playtest.OnMap(60).OpenShop();
        // Set after the shop has opened, so the payment must read the stored offer at that moment.
        // The same pack is bought in both cases, and only offer 9 moves on.
        Save.Set("DB_NextLb1", offered);
        game.Tap("S_libao1_22").Host.ConfirmPayment();
        Assert.Equal(moves, Save.Int("DB_NextLb1") != offered);
    }

    [Fact]
    public void The_title_and_every_card_show_on_the_nodes_of_the_shops_tree_and_the_first_purchase_says_once_it_is_bought()
    {
        using var game = Playtest.OnMap(60).OpenShop();
        Assert.Equal((Localised.Text("ChinaShopUITitle1"), null), (game.TextOf("bg/UITitle"), game.Find("BG1").InTree<Label>()));
        // The cards are cells of one grid, so each must fill its cell, however many tiles its pack has.
        var cell = game.Find("GameObjectFather").Require<GridLayout>().CellSize;
        foreach (var card in game.Find("GameObjectFather").Children.Select(node => node.Require<ShopLibao>()))
        {
            Assert.Equal(cell, card.Node.Size);
            var product = Product.Of(card.Pack.PayKey);
            string Shown(string part) => card.Node[part].Require<Label>().Text;
            Assert.Equal((product.Description, product.Row["discount"], $"{product.Price}元", $"原价 : {product.Row["cost"]}元"),
                (Shown("Image (2)/Text"), Shown("Image (3)/Text"), Shown("Image (4)/Text"), Shown(card.Pack.OldPrice)));
            // A card without this node or label yields null, which counts as not being the best.
            Assert.Equal(card.Pack.IsBest, card.Node.Find("Image (5)/Text")?.Get<Label>()?.Text == "最超值");
        }

        const string boughtNote = "S_libao1_22/Image (2)/Text (1)";
        Assert.False(game.Shows(boughtNote));
        game.Tap("S_libao1_22").Host.ConfirmPayment();
        Assert.Equal("已购买", game.UntilRewardsLand().TextOf(boughtNote));
        // Opening the shop again shows that the note comes from the stored purchase and not just
        // from the payment that has just landed.
        game.Tap("CloseButton").OpenShop();
        Assert.Equal("已购买", game.TextOf(boughtNote));
    }

    [Fact]
    public void The_slogan_needs_a_city_and_differs_from_the_pop_ups()
    {
        using var game = Playtest.OnMap(60, save => save.Set(Marketing.PopUpKey, 3)).InCity("").OpenShop();
        Assert.Equal(0, Save.Int(Marketing.ShopKey));
        game.Tap("CloseButton").InCity("杭州市").OpenShop();
        Assert.Contains("杭州市", game.Find("GameObjectFather")["S_libao1_2/marketingImg"].InTree<Label>()!.Text);
    }

    [Fact]
    public void Every_article_is_refused_one_short_of_its_price_and_sold_at_it_and_the_last_brings_a_new_list()
    {
        using var game = Playtest.OnMap(60).OpenShop(ShopTab.Boosters);
        int periodStart = PeriodStart;
        foreach (var (position, article) in BoosterList.Articles.Index())
        {
            var tile = game.Find("father")["daoju" + position];
            var face = tile["buy"].Require<ButtonFace>();
            // Currency and price are taken from the button's icon and label, so the sale is held
            // to what the player sees.
            bool inCoins = face.Icon!.Picture!.Path == Icons.Coin;
            int price = int.Parse(face.Label.Text);
            var shown = Offers.Read(tile["IconObj"].Require<Image>(), tile["NumberText"].Require<Label>().Text);
            string wallet = inCoins ? PayManager.CoinsKey : PayManager.DiamondsKey;

            // One short of the price must change nothing. A lack of diamonds also brings up
            // zuanshiobj, while a lack of coins does not.
            Save.Set(wallet, price - 1);
            var before = Offers.Holdings();
            game.ScrollTo(tile).Tap(tile).Tap("PayBubble").Wait(0.5f);
            Assert.Empty(Offers.ChangeSince(before));
            Assert.Equal(!inCoins, game.Shows("zuanshiobj"));

            Save.Set(wallet, price);
            before = Offers.Holdings();
            // The refusal may have left zuanshiobj on screen, so the booster tab is tapped before
            // the tile.
            game.Tap("S_daojubtn").Tap(tile).Tap("PayBubble").UntilRewardsLand();
            Assert.Equal(Offers.Totals(shown, new(inCoins ? ItemId.Coins : ItemId.Diamonds, -price)), Offers.ChangeSince(before));
            // Buying the last article replaces the list, so the last position reads as unsold
            // again while the earlier ones stay sold.
            Assert.Equal(position < BoosterList.Positions - 1, article.IsSold);
            if (article.IsSold)
                Assert.Equal(["ChinaShop"], game.Tap(tile).Panels);
        }
        Assert.Equal(periodStart, PeriodStart);
    }

    [Fact]
    public void Paid_draws_cost_diamonds_keep_the_period_and_bring_a_second_timed_booster()
    {
        // Makes 149 diamonds: five draws at 25 each leave 24, one short of a sixth.
        using var game = Playtest.OnMap(60, save => save.Diamonds(5 * 25 + 24)).OpenShop(ShopTab.Boosters);
        int periodStart = PeriodStart;
        // Expected number of timed boosters after each draw; the fifth draw brings the second one.
        foreach (int timedBoosters in (int[])[1, 1, 1, 1, 2])
        {
            game.Tap("daojuResBtn");
            Assert.Equal(Enumerable.Range(1, BoosterList.Positions), BoosterList.Articles.Select(article => article.Reward.ItemId));
            Assert.Equal(timedBoosters, BoosterList.Articles.Count(article => article.IsTimeLimited));
            Assert.InRange(Save.Int(BoosterList.CoinRowKey), 1, 15);
        }

        game.Tap("daojuResBtn");
        Assert.Equal((24, periodStart, true), (PayManager.Diamonds, PeriodStart, game.Shows("zuanshiobj")));
    }

    [Fact]
    public void The_list_is_kept_for_eight_hours_and_then_renews_itself_on_screen()
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(100)).OpenShop(ShopTab.Boosters);
        // The sold mark identifies the old list: its mask is still there 30 seconds before the
        // period ends and gone after the 35-second wait.
        BoosterList.Articles[0].IsSold = true;
        game.Tap("CloseButton").SkipClock(TimeSpan.FromHours(8) - TimeSpan.FromSeconds(30)).OpenShop(ShopTab.Boosters);
        Assert.True(game.Shows("daoju0/MaskObj"));
        game.Wait(35);
        Assert.False(game.Shows("daoju0/MaskObj"));
        Assert.StartsWith("07:59:", game.TextOf("daojusTime"));
    }

    [Fact]
    public void The_payment_mask_covers_the_shop_and_takes_only_itself_away()
    {
        using var game = Playtest.OnMap(60).OpenShop();
        InitAndroid.action.ShowPayMask();
        Assert.NotNull(game.Wait(1).Find("CloseButton").Obstacle());

        UI.Instance.OpenPanel(UIPanelType.PackSkillIconUI);
        // Another panel now lies on top, so this call must leave all three panels in place. Only
        // once that panel is closed does hiding remove the mask.
        InitAndroid.action.HidePayMask();
        Assert.Equal(["ChinaShop", "PayMaskPanel", "PackSkillIconUI"], game.Wait(1).Panels);
        game.Tap("PackSkillIconUIPanel/bg/CloseButton");
        InitAndroid.action.HidePayMask();
        Assert.Equal(["ChinaShop"], game.Panels);
        Assert.Empty(game.Wait(1).Tap("CloseButton").Panels);
    }

    [Fact]
    public void The_host_can_put_up_and_take_away_the_payment_mask_by_name()
    {
        using var game = Playtest.OnMap(60);
        // Goes through the message route, where object and method are found by name, instead of
        // calling the method directly.
        Messages.Send("InitAndroid", nameof(InitAndroid.ShowPayMask));
        Assert.Equal(["PayMaskPanel"], game.Wait(2).Panels);
        Messages.Send("InitAndroid", nameof(InitAndroid.HidePayMask));
        Assert.Empty(game.Wait(2).Panels);
    }

    [Theory]
    [InlineData("package3/buyBtn", ItemId.Booster5, 4)]
    [InlineData("gem/PayBtn", ItemId.Diamonds, 60)]
    [InlineData("gold/PayBtn", ItemId.Diamonds, 330)]
    public void The_older_buttons_buy_through_the_older_store(string button, int item, int count)
    {
        using var game = Playtest.OnMap(60);
        Templates.Make("Gallery/OlderStore", UI.Instance.CanvasTransform).SortOrder = SortOrders.Panel;
        var before = Offers.Holdings();
        game.Tap(button).Host.CancelPayment();
        Assert.Empty(Offers.ChangeSince(before));
        game.Wait(5).Tap(button).Host.ConfirmPayment();
        // Looks at the one item only, since a package may bring others as well.
        Assert.Equal(count, Offers.ChangeSince(before)[item]);
    }

    [Fact]
    public void The_first_recharge_marker_appears_with_the_first_purchase_and_pulses()
    {
        using var game = Playtest.OnMap(60);
        Templates.Make("Gallery/OlderStore", UI.Instance.CanvasTransform);
        var marker = game.Wait(1).Find("shouchong");
        Assert.False(marker["guan"].IsShown);

        Product.Of("Bubble_GOLD1").Buy();
        game.Host.ConfirmPayment();
        game.Wait(0.5f);
        Assert.True(marker["guan"].IsShown);
        // Unequal X and Y scales show the pulse at work, as an evenly scaled marker would have the
        // same value in both.
        Assert.NotEqual(marker.Scale.X, marker.Scale.Y);
    }
}
