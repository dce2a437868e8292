/*
 * Tests the packs sold for money: the sale screen, the newcomer pack, the daily pass, the gift
 * pack tabs, the holiday packs and a promotion with vouchers. A test prepares the save and the
 * date, opens the screen and cancels or confirms the payment through the host. Where contents
 * matter, the item tiles on screen are compared with the change in the player's holdings. Cases
 * that need another date or spending get a game of their own, as these are fixed when the game
 * starts.
 */
namespace Glimmora.Tests;

public class PackOfferTests
{
    [Fact]
    public void The_sale_screen_sells_each_pack_as_it_shows_it()
    {
        using var game = Playtest.OnMap(60, save => save.LifeUnits(0));
        string[] others = ["First_Pay", "Live_Pack", "Any_Way_Pack_1", "Any_Way_Pack_2", "Any_Way_Pack_3", Product.OneYuanPack];
        // The range runs from Bubble_LB2 to Bubble_LB8. One game sells them in turn, so a screen
        // that stayed open after its purchase would stand in the way of the next.
        foreach (string key in others.Concat(Enumerable.Range(2, 7).Select(number => "Bubble_LB" + number)))
        {
            game.OpenSale(key).SellsWhatItShows(UI.Instance.Top!.Node, game.Find("PayBtn"));
            Assert.Empty(game.Panels);
        }
    }

    [Fact]
    public void The_sale_before_a_replay_starts_the_level_once_and_a_later_sale_leaves_it_running()
    {
        using var game = Playtest.OnMap(60).OpenLevelStart(45);
        game.TapText(Localised.Text("PlayUIStarBtnText")).Until("SaleAdUIPanel").Wait(1).Tap("CloseButton").Until(() => game.IsReadyToShoot);
        var field = game.Field;

        // Closing the first sale is what let the level start. Closing this one must not do so
        // again, which would replace the field and lose the game in progress.
        game.OpenSale("Bubble_LB2").Tap("SaleAdUIPanel/CloseButton").Wait(3);
        Assert.Same(field, game.Field);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_map_and_the_shots_offer_agree_whether_the_newcomer_pack_is_still_for_sale(int stored, bool isForSale)
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(), Playtest.FixtureLevel, save => save.Set("DB_XINSHOULIBAO", stored)).WasteShots();
        Assert.Equal(isForSale, game.Shows("buyYiYuanBtn"));

        // Leaving the level builds the map anew, so its static action has to be there before the
        // flags are read.
        game.Tap("closeBtn").Until("LoseLevelTitle").Tap("CloseButton").Until(() => MapUI.action is not null).Wait(1);
        Assert.Equal((isForSale, isForSale), (MapUI.action!.isCanXinshoulibao, yiyuanlibao.action!.Node.IsShown));
    }

    [Theory]
    [InlineData("VIP1")]
    [InlineData("Bubble_GOLD1")]
    [InlineData(Product.OneYuanPack)]
    public void Any_purchase_takes_the_newcomer_pack_off_the_map_at_once(string key)
    {
        using var game = Playtest.OnMap(60);
        Assert.True(yiyuanlibao.action!.Node.IsShown);
        // Bought without any sale screen, so the map has to notice the payment itself and not the
        // closing of a panel.
        Product.Of(key).Buy();
        game.Host.ConfirmPayment();
        game.Wait(1);
        Assert.Equal((false, false), (yiyuanlibao.action!.Node.IsShown, MapUI.action!.isCanXinshoulibao));
    }

    /// <summary>The screen waits for nothing before it may be closed: its slide in takes 0.3 s.</summary>
    [Theory]
    [InlineData("Bubble_LB4")]
    [InlineData(Product.OneYuanPack)]
    [InlineData(SaleAdUIPanel.LoginGiftKey)]
    public void The_sale_screen_can_be_closed_as_soon_as_it_has_slid_in(string key)
    {
        using var game = Playtest.OnMap(60);
        DataManager.sale_adKey = key;
        game.Open(nameof(UIPanelType.SaleAdUI), thenWait: 0.35f);
        var close = game.Find("SaleAdUIPanel/CloseButton").ScreenRect.Centre;
        // ScreenRect measures Y from the bottom and Tap from the top, hence the subtraction.
        // Tapping a point and not a named node sends the touch to whatever lies there.
        game.Tap(close.X, Screen.Height - close.Y, thenWait: 0.6f);
        Assert.Empty(game.Panels);
    }

    [Fact]
    public void The_login_gift_is_free_and_given_once()
    {
        using var game = Playtest.OnMap(19);
        var before = Offers.Holdings();
        game.OpenSale(SaleAdUIPanel.LoginGiftKey).Tap("PayBtn").UntilRewardsLand();
        game.OpenSale(SaleAdUIPanel.LoginGiftKey).Tap("PayBtn");
        // Two rounds have been tapped through, but the totals are those of a single gift: 18 of
        // item 3 and one each of items 7 and 8.
        Assert.Equal(Offers.Totals(new(3, 18), new(7, 1), new(8, 1)), Offers.ChangeSince(before));
    }

    [Theory]
    [InlineData("Bubble_LB4", 0, true)]
    [InlineData(Product.FirstPurchase, 0, false)]
    [InlineData(Product.FirstPurchase, 30, true)]
    [InlineData(Product.OneYuanPack, 34, false)]
    public void The_sale_screen_promises_no_more_ads_only_for_a_pack_that_ends_them(string key, int paid, bool isPromised)
    {
        using var game = Playtest.OnMap(60, save => save.Paid(paid), new GameSetup { Settings = new() { Ads = { Interstitial = true } } });
        // With interstitials switched on, one may be up as soon as the map opens, and it has to go
        // before the sale screen can be used.
        if (game.Host.Showing != null)
            game.Key(Keys.Escape);
        Assert.Equal(isPromised, game.OpenSale(key).Shows("_closeAd"));

        game.Tap("PayBtn").Host.ConfirmPayment();
        // The promise must match the total paid after this purchase, not the pack's own price. The
        // first purchase pack falls short on its own but reaches the limit on top of 30.
        Assert.Equal(isPromised, InitAndroid.action.GetPayAmount() >= InitAndroid.action.GetNoAdPayAmount());
    }

    [Theory]
    [InlineData("Bubble_LB4", 1, "78%的")]
    [InlineData("Bubble_LB2", 2, "受到超过6万")]
    [InlineData("Bubble_LB2", 3, "提升高达188%")]
    [InlineData("First_Pay", 1, null)]
    public void Only_the_rotating_packs_are_pitched(string key, int kind, string? pitch)
    {
        // The kind is saved before the screen opens and selects the text; First_Pay shows no pitch
        // although a kind is stored.
        using var game = Playtest.OnMap(60, save => save.Set(Marketing.PopUpKey, kind)).OpenSale(key);
        Assert.Equal(pitch is not null, game.Shows("marketingImg"));
        if (pitch is null)
            return;

        Assert.Contains(pitch, game.TextOf("marketingImg/Text"));
        // The pitch has a place of its own, on neither the picture nor the contents.
        var line = game.Find("marketingImg").ScreenRect;
        Assert.False(line.Overlaps(game.Find("SaleAdUIPanel/Top").ScreenRect), "the pitch lies on the picture");
        Assert.False(line.Overlaps(game.Find("SaleAdUIPanel/contents").ScreenRect), "the pitch lies on the contents");
    }

    [Theory]
    [InlineData(1, 6, 1)]
    [InlineData(2, 12, 2)]
    [InlineData(3, 30, 3)]
    [InlineData(4, 68, 3)]
    [InlineData(5, 128, 3)]
    [InlineData(6, 328, 3)]
    public void The_daily_pass_keeps_its_picks_until_bought_and_doubles_once(int tier, int yuan, int picks)
    {
        using var game = Playtest.OnMap(60, save => save.LifeUnits(0).Set("DB_iNowDaySaleAd3" + save.Today, tier));
        game.Open("SaleAd3UI").Wait(1);
        // Copied into an array, so that the second opening is compared with the first draw and not
        // with itself.
        Reward[] drawn = [.. DailyPass.Picks];
        game.Tap("CloseButton").Open("SaleAd3UI").Wait(1);
        Assert.Equal(drawn, DailyPass.Picks);
        Assert.Equal(picks, drawn.Distinct().Count());

        var (shown, before) = (Offers.ShownOn(UI.Instance.Top!.Node), Offers.Holdings());
        game.Tap("PayBtn").Host.CancelPayment();
        Assert.Empty(Offers.ChangeSince(before));
        game.Wait(1).Tap("PayBtn").Host.ConfirmPayment();
        Assert.Equal(shown, Offers.ChangeSince(before));
        Assert.True(Product.Of("Pack_Pass_Double_" + yuan).IsBought);

        // The same tier is stored again for today. As its double is now bought, the draw has to
        // fall back to the plain pass.
        Save.Set(DayKey.Network("DB_iNowDaySaleAd3"), tier);
        Assert.Equal("Pack_Pass_" + yuan, DailyPass.Draw().Key);
    }

    [Fact]
    public void A_daily_pass_delivered_on_the_title_screen_brings_its_picks_too()
    {
        using var game = Playtest.OnTitle(save => save.LifeUnits(0).Set("DB_iNowDaySaleAd3" + save.Today, 6));
        var pass = DailyPass.Draw();
        // The picks are copied before the purchase, since they are part of what the payment must
        // deliver besides the pass's own diamonds.
        Reward[] picks = [.. DailyPass.Picks];
        var before = Offers.Holdings();
        pass.Buy();
        game.Host.ConfirmPayment();
        Assert.Equal(Offers.Totals([new(ItemId.Diamonds, pass.Diamonds), .. picks]), Offers.ChangeSince(before));
    }

    [Fact]
    public void The_daily_pass_is_drawn_afresh_at_each_opening_even_after_the_day_s_purchase()
    {
        // 101 lies outside the tiers 1 to 6, so the range check at the end can pass only if
        // opening the pass has stored a new tier.
        using var game = Playtest.OnMap(60, save => save.LifeUnits(0).Set("DB_iNowDaySaleAd3" + save.Today, 101));
        MapUI.clickTestBtn();
        game.Wait(1);
        Assert.Equal(nameof(UIPanelType.SaleAd3UI), game.Panels.Single());
        Assert.InRange(Save.Int(DayKey.Network("DB_iNowDaySaleAd3")), 1, 6);
    }

    [Theory]
    [InlineData(0, 2, 5)]
    [InlineData(7, 6, 10)]
    public void Each_fixed_tab_of_the_gift_packs_sells_what_it_shows(int paid, int firstTab, int lastTab)
    {
        for (int tab = firstTab; tab <= lastTab; tab++)
        {
            using var game = Playtest.OnMap(60, save => save.Paid(paid).LifeUnits(0).Set("_clickIndex", tab)).Open("allLibaoPanel").Wait(1);
            int[] tabs = [.. Enumerable.Range(0, 12).Where(number => game.Shows("libaoBtnGrid/tab" + number))];
            // Tabs 0 and 1 are there for both players, and the fixed ones depend on what was paid:
            // 0 gives 0 to 5, while 7 gives 0, 1 and 6 to 10.
            Assert.Equal([0, 1, .. Enumerable.Range(firstTab, lastTab - firstTab + 1)], tabs);
            game.SellsWhatItShows(game.Find("page" + tab), game.Find("buyBtn"));
        }
    }

    [Theory]
    [InlineData("2027-09-15", 0, "zhongqiujielibao", 1)]
    [InlineData("2027-09-15", 50, "zhongqiujielibao", 4)]
    [InlineData("2027-01-30", 30, "zhoumo1libao", 1)]
    [InlineData("2027-02-06", 31, "zhoumo2libao", 3)]
    [InlineData("2027-04-01", 50, "yurenjielibao", 1)]
    public void The_holiday_button_leads_to_three_packs_that_suit_the_player(string date, int paid, string head, int first)
    {
        using var game = OnDate(date, paid).TapSideButton("allLibao").Wait(1);
        var cards = UI.Instance.Top!.Node.AllInTree<jiarilibaoBtn>().Where(card => card.Node.IsShown).Select(card => card.Node).ToList();
        Assert.Equal([head + first, head + (first + 1), head + (first + 2)], cards.Select(card => card.Name));
        game.SellsWhatItShows(cards[2], cards[2]["details/buyBtn"]);
    }

    [Fact]
    public void Every_festival_has_its_picture_and_its_packs()
    {
        Dictionary<string, DateOnly> firstDays;
        // The dates come from the configuration of a running game, which is closed again before a
        // game is started on each festival's first day.
        using (Playtest.OnMap(60))
            firstDays = Util.jiaRiKeys.Where(key => key.EndsWith("Start")).ToDictionary(key => key, key => Dates.Parse(SystemConfig.Text(key)));
        foreach (var (start, day) in firstDays)
        {
            using var game = OnDate($"{day:yyyy-MM-dd}", paid: 50);
            // The series is chosen by the date alone, so two festivals that overlap on a first day
            // would show up here as the wrong key.
            Assert.Equal(start, PackSeries.Festival.KeyHead + "Start");
            Assert.True(Assets.HasPicture(PackSeries.Festival.Picture), start);
            Assert.All(PackSeries.Festival.OnOffer, product => Assert.NotEmpty(product.Rewards));
        }
    }

    [Fact]
    public void A_Qingming_pack_shows_itself_for_two_seconds_and_can_be_bought_then()
    {
        using var game = OnDate("2027-04-05", paid: 0).TapSideButton("allLibao").Wait(1);
        Assert.False(game.Shows("buyBtn"));
        game.Tap("qingmingjielibao2", thenWait: 1.8f).Tap("buyBtn").Host.CancelPayment();
        // The cancelled payment does not keep the pack open: its button is gone once the two
        // seconds are over, and the pack must be tapped again.
        Assert.False(game.Wait(2).Shows("buyBtn"));

        game.Tap("qingmingjielibao2");
        // Read after the tap, because ShownOn counts visible tiles only.
        var (shown, before) = (Offers.ShownOn(UI.Instance.Top!.Node), Offers.Holdings());
        game.Tap("buyBtn").Host.ConfirmPayment();
        Assert.Equal(shown, Offers.ChangeSince(before));
    }

    [Fact]
    public void Every_fifth_order_of_the_promotion_takes_six_yuan_off_a_dearer_one()
    {
        using var game = OnDate("2020-05-10", paid: 0);
        for (int order = 1; order <= 6; order++)
        {
            // The price is checked before the order is placed, so the 6 in the sixth round comes
            // from the voucher that the fifth order earned.
            Assert.Equal(order <= 5 ? 12 : 6, Product.Of("Bubble_LB2").Charge);
            Buy("Bubble_LB1");
        }
        // The sixth order was for Bubble_LB1 and has left the voucher unspent; the Bubble_LB2
        // below uses it up.
        Assert.Equal(1, YouHuiQuan6YuanHelper.Held);

        Buy("Bubble_LB2");
        Assert.Equal(0, YouHuiQuan6YuanHelper.Held);
        // A voucher is put back by hand, so the full 12 on the next day shows that it takes
        // nothing off then, not that none is held.
        YouHuiQuan6YuanHelper.AddYouHuiQuan();
        game.SetClock(new DateTime(2020, 5, 11, 12, 0, 0)).Restart().Wait(2);
        Assert.Equal(12, Product.Of("Bubble_LB2").Charge);

        void Buy(string key)
        {
            game.OpenSale(key).Tap("PayBtn").Host.ConfirmPayment();
            // The rewards must have landed before the next sale is opened.
            game.UntilRewardsLand();
        }
    }

    /// <summary>
    /// Starts the game at 10:00 on the given day, with the amount already spent in the save before
    /// the map opens.
    /// </summary>
    private static Playtest OnDate(string date, int paid) =>
        Playtest.OnMap(60, save => save.Paid(paid), new GameSetup { Date = DateTime.Parse(date + " 10:00") });
}
