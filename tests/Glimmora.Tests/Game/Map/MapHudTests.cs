/*
 * Runs a simulated game on the map scene and checks what surrounds the map: the lives and coin
 * bars, shop widgets, page arrows, reward dot, month card badges, greeting panels, ads and late
 * purchases. Each test builds a Playtest from a number of passed levels and a prepared save,
 * drives it by taps, waits and clock jumps, then reads node texts, open panels or calls made to
 * the host. Managers such as PayManager and MapManagerUI are reached through static instances, so
 * a game must exist before they are used. Reopening MapScene stands for coming back to the map.
 */
namespace Glimmora.Tests;

public sealed class MapHudTests
{
    [Fact]
    public void Lives_refill_on_the_bar_and_give_way_to_endless_ones()
    {
        using var game = Playtest.OnMap(20, save => save.LifeUnits(30));
        Assert.True(game.Shows("TimeFull"));

        // The countdown follows from the time at which lives will be full. With 28 of 30 and 500
        // seconds to go, 140 seconds (02:20) remain to the next life and 360 to the last. Skipping
        // 150 seconds leaves 350, so one life is missing and 29 shows.
        game.Save.LifeUnits(28).Set("DB_FullLoveTime", Clock.UnixSeconds + 500);
        game.Wait(1);
        Assert.Equal("28", game.TextOf("LoveText"));
        Assert.Matches("^02:(20|19)$", game.TextOf("TimeCalcText"));
        Assert.Equal("29", game.SkipClock(TimeSpan.FromSeconds(150)).Wait(1).TextOf("LoveText"));
        // Setting the clock back five hours puts the full time 18,350 seconds ahead, which is
        // worth more than 30 lives, so the count must stop at 0 and not go negative.
        Assert.Equal("0", game.SkipClock(TimeSpan.FromHours(-5)).Wait(1).TextOf("LoveText"));

        // Fourteen items of two hours make 28 hours. The 29 hour jump below outlasts both these
        // and the refill, so the bar returns to a full 30.
        new Reward[] { new(ItemId.InfiniteLivesTwoHours, 14) }.Grant("free", "test");
        Assert.Matches("^(28:00:00|27:59:5.)$", game.Wait(1).TextOf("TopLeft"));
        Assert.Equal("30", game.SkipClock(TimeSpan.FromHours(29)).Wait(1).TextOf("LoveText"));
    }

    [Fact]
    public void Coins_count_up_in_steps_and_end_on_the_balance_when_two_rewards_overlap()
    {
        using var game = Playtest.OnMap(20, save => save.Coins(100));
        game.Save.Coins(180);
        PayManager.action.LoadGold(true);
        // A quarter of a second in, the text has covered 20 of the 80 new coins. The second reward
        // therefore lands while the first is still counting, and the text must still end on
        // exactly 1,183.
        Assert.Equal("120", game.Wait(0.25f).TextOf("TopCenter"));

        game.Save.Coins(1183);
        PayManager.action.LoadGold(true);
        Assert.Equal("1,183", game.Wait(1.5f).TextOf("TopCenter"));
    }

    [Fact]
    public void A_widget_opens_its_shop_only_when_the_press_ends_on_it_and_never_drags_the_map()
    {
        using var game = Playtest.OnMap(20).Wait(2);
        var pan = MapManagerUI.action!.Node.Position;
        // The press starts on the lives widget and ends far to its right, so it must count neither
        // as a tap nor as a pan.
        game.Drag(140, 46, 620, 46).Wait(1);
        Assert.Empty(game.Panels);
        Assert.Equal(pan, MapManagerUI.action.Node.Position);

        Assert.Equal(["BuyLivesChinaUI"], game.Tap("TopLeft/icon").Panels);
        Assert.Equal(["ChinaShop"], game.ClosePanels().Tap("TopRight/plus").Panels);
    }

    [Fact]
    public void The_arrows_turn_the_page_and_the_jar_follows_it()
    {
        using var game = Playtest.OnMap(7);
        // Level 8 is on page index 1, so the second tap asks for a page before the first and the
        // index must stay at 0. Five levels of three stars give the 15.
        game.Tap("DownLeftBtn").Tap("DownLeftBtn");
        Assert.Equal((0, "1-5关", "15/15"), (MapManagerUI.action!.iMapIndex, game.TextOf("MapLevelText"), game.TextOf("RewardStarCount")));
        Assert.True(game.Shows("MapRewardBtn/dot"));

        // The chests are claimed directly, with no page turn or reopening, so the dot must react
        // to the claim itself.
        Array.ForEach(StarChest.Of(new MapPage(0)), chest => chest.Claim(MapUI.action!.Node));
        Assert.False(game.Shows("MapRewardBtn/dot"));
    }

    [Fact]
    public void After_quitting_a_page_s_first_level_the_title_is_that_of_the_page_shown()
    {
        using var game = Playtest.OnMap(30);
        var levels = LevelManager.Instance;
        (levels.iNowSelectLevelIndex, levels.bFirstInMap, levels.bExit, levels.bRstart6) = (31, false, true, true);
        game.Open("MapScene");
        // The expected title is built from the page the view really holds, not from the level that
        // was quit.
        Assert.Equal(Localised.Text($"MapNameRemark{MapManagerUI.action!.Page.Number}"), game.TextOf("CNMapNameRemark"));
    }

    /// <summary>
    /// While the garden is open the 25 flower coins stay as they are. Afterwards they are exchanged
    /// at four coins each, 25 becoming 100.
    /// </summary>
    [Theory]
    [InlineData("2026-12-26", 25, 0)]
    [InlineData("2027-01-10", 0, 100)]
    public void Flower_coins_become_coins_only_once_the_garden_has_closed(string date, int flowerCoinsLeft, int coins)
    {
        using var game = Playtest.OnMap(40, save => save.Coins(0).Set("DB_HuaBiCount", 25), new GameSetup { Date = DateTime.Parse(date) });
        Assert.Equal((flowerCoinsLeft, coins), (UserManager.Instance.GetHuaBi(), PayManager.Coins));
    }

    [Fact]
    public void The_badge_is_of_the_best_card_whose_bundle_waits_and_the_cards_are_reported_once()
    {
        using var game = Playtest.OnMap(20, save => save.MonthCard(MonthCard.Silver, 5).MonthCard(MonthCard.Gold, 5)).Open("MapScene");
        Assert.Equal((true, false), (game.Shows("JinkaObj"), game.Shows("yinkaObj")));

        MonthCard.Gold.IsClaimedToday = true;
        // The tuple is evaluated from left to right, so the scene is reopened before either badge
        // is read.
        Assert.Equal((false, true), (game.Open("MapScene").Shows("JinkaObj"), game.Shows("yinkaObj")));
        MonthCard.Silver.IsClaimedToday = true;
        Assert.Equal((false, false), (game.Open("MapScene").Shows("JinkaObj"), game.Shows("yinkaObj")));

        // The map has been reopened three times by now, yet the host may have been told of the
        // cards just once.
        Assert.Equal([3], Assert.Single(game.HostCalls, call => call.Method == "vipEventUp").Arguments);
        Assert.DoesNotContain(game.HostCalls, call => call.Method == "vipEventDown");
    }

    [Fact]
    public void Taking_a_card_s_bundle_takes_its_badge_off_the_map_at_once()
    {
        using var game = Playtest.OnMap(60, save => save.MonthCard(MonthCard.Silver, daysLeft: 4));
        Assert.True(game.Shows("yinkaObj"));
        // The scene isn't reopened here, so the badge has to go when the bundle is taken and not
        // at the next arrival.
        Assert.False(game.TapSideButton("yueka").Tap("S_Reward1").UntilRewardsLand().ClosePanels().Shows("yinkaObj"));
    }

    [Theory]
    [InlineData("2026-12-26", "AnnouncementPanel Qiandao7Panel")]
    [InlineData("2026-12-31", "AnnouncementPanel RankPanel lianxudengluPanel")]
    [InlineData("2019-09-12", "AnnouncementPanel ZhongQiuDaTiPanel RankPanel Qiandao7Panel")]
    public void The_greetings_come_one_after_another_and_once_a_login(string date, string greetings)
    {
        using var game = Playtest.ArrivingOnMap(
            40, save => save.WeekSignIn(SignInVariant.Cards).Set("versionCode_for_reward", 1), new GameSetup { Date = DateTime.Parse(date + " 10:00") });
        // Three panels close the queue on each of the dates, after those that depend on the date.
        // On 2026-12-26 that makes five in all.
        foreach (string greeting in $"{greetings} SignRewardUI yuekaPanel apwindowsPanel".Split(' '))
        {
            // A list of exactly one panel proves both the order and that no two greetings are open
            // together. The wait after closing gives the next one time to appear.
            Assert.Equal([greeting], game.Panels);
            UI.Instance.ClosePanel();
            game.Wait(1);
        }
        Assert.Empty(game.Panels);
        // Coming back to the map within the same login must not start the queue again.
        Assert.Empty(game.Open("MapScene").Panels);
    }

    [Fact]
    public void The_icon_ad_shows_only_while_the_map_is_uncovered()
    {
        const string Ad = "nativeAdIconRtf";
        using var game = Playtest.OnMap(20, setup: new() { Settings = new() { Ads = { Native = true }, RemoteConfig = { ["gamecenter"] = "true" } } });
        Assert.False(game.Until(Ad).Tap("settings").Shows(Ad));

        game.Tap("closeSettings").Until(Ad).Tap(Ad);
        Assert.Single(game.HostCalls, call => call.Method == "onClickNativeIcon");
    }

    [Fact]
    public void Half_a_minute_without_a_touch_brings_an_interstitial()
    {
        using var game = Playtest.OnMap(20, setup: new() { Settings = new() { Ads = { Interstitial = true } } });
        // The tap restarts the idle count: 47 seconds pass in all without an ad, but only 27 since
        // the touch. Four more make 31 and bring it.
        Assert.Null(game.SkipInterstitial().Wait(20).Tap("DownLeftBtn").Wait(27).Host.Showing);
        Assert.Equal(HostScreen.Interstitial, game.Wait(4).Host.Showing);
    }

    [Fact]
    public void A_purchase_that_was_paid_for_but_not_delivered_arrives_once_no_panel_is_open()
    {
        using var game = Playtest.OnMap(20, save => save.Diamonds(0));
        var pack = Product.Of("Bubble_GOLD1");
        ParkedPurchases.Add(pack.PayId);
        // The panel is opened within the first 30 frames, before the parked purchase is delivered,
        // and must hold it back for the three seconds that follow.
        game.Open("MapScene", thenWait: 0).Frames(30).Open("cdkeyUI").Wait(3);
        Assert.Equal(0, PayManager.Diamonds);

        game.ClosePanels().Wait(3);
        Assert.Equal((pack.Diamonds, false), (PayManager.Diamonds, ParkedPurchases.Any));
    }
}
