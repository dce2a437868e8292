/*
 * Covers what the game does differently on an iPhone: consent and real-name checks, limits on a
 * minor's spending and hours, store prices, restores, ads and purchase logging. Tests start from
 * the Morning or Evening setup, often with a birth date or an amount paid in the save, and drive
 * the identity form or the store through the Playtest host. Age and month follow the game's clock,
 * so the expected numbers hold only for the dates set up here.
 */
using System.Text.Json.Nodes;

namespace Glimmora.Tests;

public class IPhoneTests
{
    /// <summary>
    /// Digits 7 to 14 are the birth date, here 1990-01-01 and 2015-01-01, which makes the second
    /// holder 11 on the test day.
    /// </summary>
    private const string Adult = "110101199001010015", Child = "110101201501010015";

    /// <summary>On a Saturday, in the hour when minors may play.</summary>
    private static GameSetup Evening => new() { Platform = DevicePlatform.IPhone, Date = new DateTime(2026, 12, 26, 20, 5, 0) };

    /// <summary>
    /// Sets no date, so the default clock of GameSetup applies; on it the hour for minors is not
    /// running.
    /// </summary>
    private static GameSetup Morning => new() { Platform = DevicePlatform.IPhone };

    [Fact]
    public void A_new_player_agrees_and_verifies_once_even_when_leaving_halfway()
    {
        using var game = Playtest.Launch(setup: Morning);
        // Nothing may be reported before the player has agreed.
        Assert.DoesNotContain(game.HostCalls, call => call.Method is "Start" or "Event");
        // The restart falls between consent and verification: the consent must be remembered, and
        // the form must still come.
        game.Tap("AgreeBtn").Restart();
        Assert.False(game.Shows("AgreeBtn"));

        game.Tap("SubmitBtn");
        Assert.True(game.Shows("name/hint"));
        // The first number is one digit short; the second gives a birth date one day after the
        // test day.
        foreach (string invalid in new[] { Adult[1..], "110101202612270015" })
            Assert.True(game.SubmitIdentity("林小语", invalid).Shows("number/hint"));

        // Has the right length and birth date, so the form accepts it and the verification itself
        // fails. The number must not be saved then.
        game.SubmitIdentity("林小语", "110101199001010ABC");
        Assert.Equal(("实名认证失败，请检查信息！", ""), (game.TextOf("resultText"), Save.Text(Identity.NumberKey)));
        // Verified, but a minor outside the permitted hour is told the times and sent back to the
        // form.
        game.Tap("NextBtn").SubmitIdentity("林小语", Child);
        Assert.Contains("20时至21时", game.TextOf("resultText"));
        game.Tap("NextBtn").SubmitIdentity("林小语", Adult).Tap("NextBtn").Until(() => Scenes.Current == "GameScene");
        Assert.Equal(["login_failed_teenager", "login_success_teenager", "login_success_adult"], Reported(game, "certification"));

        // A verified adult goes straight to the map, with no form in between.
        game.Restart();
        Assert.Equal("MapScene", Scenes.Current);
    }

    [Fact]
    public void Putting_the_phone_down_during_the_splash_still_leads_to_the_real_name_form()
    {
        using var game = Playtest.Unbooted(Morning);
        game.Save.Passed(10);
        // Three frames reach only the splash. Losing focus there for five minutes must not keep
        // the form from opening.
        game.BeginBoot().Frames(3).Focus(false).SkipClock(TimeSpan.FromMinutes(5)).Focus(true).Wait(1);
        game.SubmitIdentity("林小语", Adult).Tap("NextBtn").Until(() => Scenes.Current == "MapScene");
    }

    /// <summary>
    /// At 8 to 15 a purchase may cost 50 and the month 200: 150 + 50 passes, 160 + 50 does not. At
    /// 16 and 17 it is 100 and 400: 300 + 100 passes, 301 + 100 does not. Below 8, and for an age
    /// of -1, even 1 is refused.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1, false)]
    [InlineData(7, 0, 1, false)]
    [InlineData(8, 150, 50, true)]
    [InlineData(15, 160, 50, false)]
    [InlineData(15, 0, 51, false)]
    [InlineData(16, 300, 100, true)]
    [InlineData(17, 301, 100, false)]
    [InlineData(17, 0, 101, false)]
    [InlineData(18, 9000, 328, true)]
    public void Age_limits_each_purchase_and_the_month(int age, int paidThisMonth, int price, bool isAllowed)
    {
        // The 999 stored for November must not count towards December.
        using var game = Playtest.OnTitle(save => save.Set("ios_realName_payMoney_m_202612", paidThisMonth).Set("ios_realName_payMoney_m_202611", 999));
        // From 18 on there is no limit object, and its absence means that the purchase is allowed.
        Assert.Equal(isAllowed, MinorsPayLimit.Of(age)?.Allows(price) ?? true);
    }

    [Fact]
    public void A_minor_buys_up_to_the_months_limit_and_is_then_told_why_not()
    {
        // Born on 2012-01-01 the player is 14, with 200 a month to spend; 188 leaves exactly the
        // 12 that this pack costs.
        using var game = Playtest.OnMap(60, save => save.BornOn("20120101").Diamonds(0).Set("ios_realName_payMoney_m_202612", 188), Evening);
        var pack = Product.Of("Bubble_GOLD2");
        pack.Buy();
        // A cancelled payment uses up none of the month's limit.
        game.Wait(1).Host.CancelPayment();
        Assert.Equal((0, 188, 0), (PayManager.Diamonds, MinorsPayLimit.PaidThisMonth, game.Wait(1).Panels.Count));

        // Two requests must lead to one payment: 188 + 12 = 200 and 130 diamonds, with no second
        // payment screen left.
        pack.Buy();
        pack.Buy();
        game.Wait(1).Tap("accept").Wait(3);
        Assert.Equal((130, 200, 0, null), (PayManager.Diamonds, MinorsPayLimit.PaidThisMonth, game.Panels.Count, game.Host.Showing));

        // The limit is now used up, so a panel with the reason opens in place of the payment.
        pack.Buy();
        Assert.Contains("（14岁），8周岁以上未满16周岁", game.Wait(1).TextOf("hitText"));
        game.Tap("UpdateBtn").Wait(1);
        Assert.True(game.ShowsText("林**") && game.ShowsText("1101****0015"));
        // The new identity applies at once: the same pack goes through to payment.
        game.SubmitIdentity("林大语", Adult).Tap("NextBtn");
        pack.Buy();
        Assert.Equal(HostScreen.Payment, game.Host.Showing);
    }

    /// <summary>
    /// On 2026-12-26 someone born on 2009-12-26 still counts as 16, and someone born a day earlier
    /// as 17. A future birth date or a number one digit short raises the hint, and the age stays at
    /// 19.
    /// </summary>
    [Theory]
    [InlineData("110101200912260015", "16", false)]
    [InlineData("110101200912250015", "17", false)]
    [InlineData("110101202612270015", "19", true)]
    [InlineData("11010120091225001", "19", true)]
    public void The_update_panel_previews_the_age_of_the_number_typed_and_only_flags_a_wrong_one(string number, string age, bool isHinted)
    {
        using var game = Playtest.OnMap(60, save => save.Adult(), Morning).Wait(2).ClosePanels();
        UI.Instance.OpenPanel(UIPanelType.IosRealNameUpdatePanel);
        // The field is emptied first, or the typed digits would join the number already in it.
        game.Wait(1).Tap("number/input").Find("number/input")!.Require<InputField>().Text = "";
        game.Type(number).Key(Keys.Enter).Frames(2);

        Assert.Equal((age, isHinted, number), (game.TextOf("age/input"), game.Shows("number/hint"), game.TextOf("number/input")));
    }

    [Fact]
    public void The_store_charges_its_own_price_so_no_coupon_is_spent()
    {
        // The save holds one coupon of each kind on this date; both must still be there after
        // paying the full 30.
        var setup = Morning with { Date = new DateTime(2020, 5, 3, 10, 0, 0) };
        using var game = Playtest.OnMap(60, save => save.Set(Coupons.Key(104), 1).Set("6yuan_youhuanquan_count" + YouHuiQuan6YuanHelper.startTime, 1), setup);
        Product.Of("Bubble_GOLD3").Buy();
        Assert.Equal("¥30.00", game.Wait(1).TextOf("content/price"));
        game.Host.ConfirmPayment();
        Assert.Equal((1, 1, 30f), (Coupons.Count(104), YouHuiQuan6YuanHelper.Held, InitAndroid.action.GetPayAmount()));
    }

    [Fact]
    public void A_restore_delivers_what_the_store_keeps_once_and_nothing_it_does_not_know()
    {
        using var game = Playtest.OnMap(60, save => save.Boosters(1, 0), Morning).Wait(2).ClosePanels();
        var adRemoval = Product.Of(Product.AdRemoval);
        var store = IOSManager.Instance!;
        store.Restore();
        // The flag stays up until the store has answered, so it is read before time moves on.
        Assert.True(store.bRestore);
        game.Wait(1);
        // A restore with nothing to deliver still ends and grants nothing.
        Assert.Equal((false, false, 0), (store.bRestore, adRemoval.IsBought, UserManager.Instance.iSKillCount()));

        // Bought on another phone: the store remembers it, this save does not.
        HostMemory.KeptSkus = [adRemoval.Sku];
        store.Restore();
        // Adds a product id that the game does not sell and then a result of 0. The booster count
        // must still match the rewards of the ad removal alone.
        game.Wait(1).Message("IOSManager", "PayRestore", "com.example.other\t42").Message("IOSManager", "RestoreResult", "0");
        Assert.Equal((false, true, adRemoval.Rewards.Sum(reward => reward.Count)), (store.bRestore, adRemoval.IsBought, UserManager.Instance.iSKillCount()));

        // Restoring again gives nothing twice.
        store.Restore();
        game.Wait(1);
        Assert.Equal(adRemoval.Rewards.Sum(reward => reward.Count), UserManager.Instance.iSKillCount());
        // One line for each result in order: the empty restore, the one that delivered, the 0 sent
        // by hand, and the repeat.
        Assert.Equal(
            ["IOSManager::RestoreResult(): 订单恢复成功", "IOSManager::RestoreResult(): 订单恢复成功", "IOSManager::RestoreResult(): 订单恢复失败",
                "IOSManager::RestoreResult(): 订单恢复成功"],
            game.LogLines.Where(line => line.Contains("RestoreResult")));
    }

    [Fact]
    public void When_a_minors_hour_ends_the_map_offers_only_a_new_identity_or_the_exit()
    {
        using var game = Playtest.OnMap(60, save => save.BornOn("20091226"), Evening);
        // Moves the clock from 20:05 to 21:05, past the end of the hour, and allows 61 seconds for
        // the game to notice.
        game.SkipClock(TimeSpan.FromHours(1)).Until(() => game.Panels.Count > 0, seconds: 61).Wait(1);
        Assert.Contains("（16岁）", game.TextOf("hitText"));

        // Waiting over a minute more shows that no further panel is stacked on the update panel.
        game.Tap("UpdateBtn").Wait(70);
        Assert.IsType<IosRealNameUpdatePanel>(Assert.Single(UI.Instance.Panels));
        Assert.False(game.Shows("CloseButton"));
        // No wait after the tap, so that Until sees the quit as soon as it happens.
        game.Tap("ExitBtn", thenWait: 0).Until(() => game.Runtime.HasQuit);
    }

    [Fact]
    public void A_video_pays_only_when_watched_and_gives_the_music_back()
    {
        using var game = Playtest.OnMap(60, save => save.Coins(0).Set("firstDay_playgame", save.Today), Morning);
        var music = MusicController.action!.audiosource;
        RewardedAd.Play(DataManager.PAGE_FREEGIFT1);
        Assert.True(game.Wait(1).Host.Showing == HostScreen.Video && music.Muted);
        // Leaving early pays nothing, but the music must come back just as after a full video.
        game.Host.AbandonVideo();
        Assert.Equal((0, false), (PayManager.Coins, music.Muted));

        RewardedAd.Play(DataManager.PAGE_FREEGIFT1);
        game.Wait(5);
        Assert.Equal((50, false), (PayManager.Coins, music.Muted));
        // Two videos were started but only the watched one is reported.
        Assert.Single(Reported(game, "ad_Analytics"), "reward_video_freeGift1");
        Assert.Equal(
            ["m3qhvt", "x4hcwy", "t5wgnj", "x4hcwy", "m8vdfe"],
            game.HostCalls.Where(call => call.Method == "Attribute").Select(call => call.Text(0)));
    }

    /// <summary>
    /// Level 5 is the first with interstitials; 35 paid still shows them and 36 does not.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 35, true)]
    [InlineData(5, 36, false)]
    public void Interstitials_start_at_their_level_and_stop_for_payers(int passed, int paid, bool isShown)
    {
        var setup = Morning with { Settings = new HostSettings { Ads = { Interstitial = true }, RemoteConfig = { ["switchin"] = "-1" } } };
        using var game = Playtest.OnMap(passed, save => save.Paid(paid), setup);
        // The second round shows that dismissing one interstitial does not use up the next.
        for (int time = 0; time < 2; time++)
        {
            AdManager.action!.opadshowcp("home");
            Assert.Equal(isShown, game.Wait(1).Host.Showing == HostScreen.Interstitial);
            if (isShown)
                game.Tap("dismiss");
        }
    }

    [Fact]
    public void The_log_service_hears_of_a_purchase_under_one_order_id_with_the_configured_key()
    {
        using var server = new LoopbackServer("""{"code":0}""");
        var setup = Morning with { Settings = new HostSettings { Services = { ["log"] = server.Address }, Keys = { ["sdk"] = "k3y" } } };
        using var game = Playtest.OnMap(60, setup: setup);
        Product.Of("Bubble_GOLD2").Buy();
        game.Host.ConfirmPayment();

        // The requests arrive over a real connection, so the game must keep running until all four
        // are in.
        LoopbackServer.Await(game, () => server.Requests.Count == 4);
        var events = server.Requests.Select(request => JsonNode.Parse(request.Body)!).ToList();
        // Sorted first, because the order of arrival is not part of the check.
        Assert.Equal(["channel_success", "checkout_channel", "cp_success", "launch"], events.Select(entry => $"{entry["e"]}").Order());
        // The price of 12 is sent as 1200. The order id is the device id, the day 20261226 and a
        // 1, the same in every purchase entry.
        Assert.All(events.Where(entry => $"{entry["bill_category"]}" == "iap_log"), entry =>
            Assert.Equal($"k3y 1200 {Device.Id}202612261", $"{entry["app_k"]} {entry["money"]} {entry["oid"]}"));
    }

    /// <summary>
    /// Yields the third argument of each matching call, in the order of the calls.
    /// </summary>
    private static IEnumerable<string> Reported(Playtest game, string eventId) =>
        game.HostCalls.Where(call => call.Arguments is [string id, _, _] && id == eventId).Select(call => call.Text(2));
}
