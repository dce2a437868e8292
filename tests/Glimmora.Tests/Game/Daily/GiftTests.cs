/*
 * Plays through the timed gifts reached from the map: the token exchange, the dumplings notice,
 * the return gifts, the channel 233 corner, the newcomer's gift, the online chests and the update
 * announcement. A test starts a Playtest with a chosen date, channel or save, moves the clock with
 * ComeBack, SkipClock or Wait, and presses buttons by node name. Payments are mostly checked by
 * taking Offers.Holdings before a press and comparing ChangeSince with what the panel showed. The
 * steps within a test build on each other, since claims and limits carry over in the save.
 */
namespace Glimmora.Tests;

public class GiftTests
{
    private static GameSetup OnChannel(string channel) => new() { Settings = new() { Channel = channel } };

    /// <summary>
    /// Searches the map's whole node tree, so it needs the map to be up, and it gives false both
    /// for a button that is missing and for one that is hidden.
    /// </summary>
    private static bool IsPlaced(string button) => MapUI.action!.Node.Tree().Any(node => node.Name == button && node.IsShown);

    /// <summary>
    /// Shows is asked first, so Find is not reached for a hidden or missing button; such a button
    /// counts as one that can't be pressed.
    /// </summary>
    private static bool CanPress(Playtest game, string button) => game.Shows(button) && game.Find(button)!.Require<Button>().Interactable;

    /// <summary>With 40 tokens of each kind.</summary>
    private static Playtest AtTheExchange(DateTime date)
    {
        var game = Playtest.OnMap(60, setup: new() { Date = date });
        foreach (int kind in Enumerable.Range(0, 4))
            UserManager.Instance.AddDuihuanshangdian(kind, 40);
        return game.TapSideButton("CollectForDuihuan");
    }

    [Fact]
    public void The_exchange_gives_what_it_shows_three_times_a_week_and_the_card_once_a_month()
    {
        using var game = AtTheExchange(new(2021, 5, 31, 10, 0, 0));
        // Less than 14 hours remain beyond the three days, because the event ends with 3 June; the
        // text cuts off the started hour.
        Assert.True(game.ShowsText("离活动结束还剩：3天13时"));

        var before = Offers.Holdings();
        game.Tap("btnType4").UntilRewardsLand();
        Assert.Equal(Offers.ShownOn(game.Find("offer4")!), Offers.ChangeSince(before));
        game.Tap("btnType4").UntilRewardsLand().Tap("btnType4").UntilRewardsLand().Tap("btnType5");
        // Three purchases of offer 4 and one of offer 5 have together taken 15, 15, 10 and 14 from
        // the 40 tokens of each kind.
        Assert.Equal([25, 25, 30, 26], Enumerable.Range(0, 4).Select(UserManager.Instance.getDuihuanshangdian));
        Assert.Equal(5, MonthCard.Gold.DaysLeft);

        // 1 June begins a month, and 3 June, the year's 154th day, a week.
        foreach (var (days, weekly, monthly) in new[] { (0, false, false), (1, false, true), (2, true, true) })
        {
            // The days add up from visit to visit: 31 May, 1 June, then 3 June. Offer 4 returns
            // only on the last of these, as 154 is 22 times 7, while offer 5 is already back on 1
            // June.
            game.ComeBack(days).TapSideButton("CollectForDuihuan");
            Assert.Equal((weekly, monthly), (CanPress(game, "btnType4"), CanPress(game, "btnType5")));
        }
        game.Tap("btnType5").Wait(3);
        Assert.Equal((true, false), (CanPress(game, "btnType3"), game.Shows("hintGo")));
        game.Tap("btnType1").UntilRewardsLand();
        Assert.False(CanPress(game, "btnType1"));

        // This is 4 June, the day after the last one, so the side button itself must be gone and
        // not just the offers.
        game.ComeBack(days: 1);
        Assert.False(IsPlaced("CollectForDuihuan"));
    }

    [Fact]
    public void The_exchange_counts_down_to_its_end_and_closes_its_offers_then()
    {
        using var game = AtTheExchange(new(2021, 6, 3, 23, 58, 0));
        Assert.True(game.ShowsText("离活动结束还剩：00时01分") && CanPress(game, "btnType4"));

        // Waits are in seconds. With under a minute left the text already reads zero, yet the
        // offers stay open until the second wait passes midnight.
        game.Wait(60);
        Assert.True(game.ShowsText("离活动结束还剩：00时00分") && CanPress(game, "btnType4"));
        game.Wait(60);
        Assert.False(CanPress(game, "btnType4"));
    }

    [Fact]
    public void The_dumplings_notice_counts_down_to_the_end_of_their_days()
    {
        // Two and a half minutes before midnight read as 02, because started minutes are cut off;
        // a minute later the remaining minute and a half read as 01.
        using var game = Playtest.OnMap(60, setup: new() { Date = new(2020, 7, 1, 23, 57, 30) }).TapSideButton("collectActivity");
        Assert.True(game.ShowsText("活动倒计时:00小时02分钟"));

        game.Wait(60);
        Assert.True(game.ShowsText("活动倒计时:00小时01分钟"));
    }

    [Fact]
    public void A_player_back_after_three_days_is_welcomed_once_and_earns_the_login_gift_on_the_third_day()
    {
        using var game = Playtest.OnMap(60, save => save.Set("DB_iqiandao7Count", 8));
        // Coming back four days later leaves three whole days without a visit in between.
        game.ComeBack(days: 4).TapSideButton("huiliu");
        var before = Offers.Holdings();
        game.Tap("S_Button1").UntilRewardsLand();
        Assert.Equal(Offers.ShownOn(game.Find("welcome")!), Offers.ChangeSince(before));

        // Steps of 0, 1 and 1 days visit the day of the return, the second and the third. The
        // welcome button stays away throughout, and the login gift can be pressed only on the
        // third.
        foreach (var (days, isDue) in new[] { (0, false), (1, false), (1, true) })
        {
            game.ComeBack(days).TapSideButton("huiliu");
            Assert.Equal((false, isDue), (game.Shows("S_Button1"), CanPress(game, "S_Button2")));
        }
        int coins = PayManager.Coins;
        game.Tap("S_Button2").ComeBack().TapSideButton("huiliu");
        Assert.Equal((coins + 1888, false), (PayManager.Coins, game.Shows("S_Button2")));
    }

    [Fact]
    public void The_third_task_gift_ends_the_return_and_the_welcome_cannot_bring_it_back()
    {
        // Seeds a return that began today with enough progress for buttons 3 and 4 to be taken in
        // a single visit.
        using var game = Playtest.OnMap(60, save => save.Set("DB_ishuliu", save.Today).Set("DB_ishuliu2_1", 1)
            .Set("DB_huiliupasslevel", 15).Set("DB_huiliuUseGang", 50));
        game.TapSideButton("huiliu").Tap("S_Button3").UntilRewardsLand().Tap("S_Button4").UntilRewardsLand();

        var before = Offers.Holdings();
        // Calls the handler directly, because the button can no longer be tapped once the return
        // has ended. It must pay nothing and must leave DB_ishuliu empty, or the side button would
        // come back.
        huiliuPanel.panel!.OnS_Button1();
        Assert.Empty(Offers.ChangeSince(before));
        Assert.Equal(("", false), (Save.Text("DB_ishuliu"), IsPlaced("huiliu")));
    }

    [Fact]
    public void Channel_233_pays_a_login_once_a_day_while_no_day_is_missed()
    {
        using var game = Playtest.OnMap(60, setup: OnChannel("m233"));
        // The steps are the first day, the same day again, the next day, a visit after a skipped
        // day, and the day after that. The skipped day costs that visit its payment but does not
        // reset the count, so the three due visits give 3.
        foreach (var (days, isDue) in new[] { (0, true), (0, false), (1, true), (2, false), (1, true) })
        {
            game.ComeBack(days).TapSideButton("Libao233Icon");
            Assert.Equal(isDue, game.Shows("loginItem/btn"));
            if (isDue)
                Assert.False(game.Tap("loginItem/btn").Shows("loginItem/btn"));
        }
        Assert.Equal(3, Save.Int("233LoginCount"));
        Assert.True(game.ShowsText("6.5元"));
    }

    /// <summary>
    /// The hours on both sides of the window are tried: 19:00 and 20:00 pay, 18:00 and 21:00 do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void Channel_233_pays_once_in_the_evening(int hour, bool isDue)
    {
        using var game = Playtest.OnMap(60, setup: OnChannel("m233") with { Date = new(2026, 12, 26, hour, 0, 0) });
        Assert.Equal(isDue, game.TapSideButton("Libao233Icon").Shows("onLineItem/btn"));
        if (isDue)
            Assert.False(game.Tap("onLineItem/btn").ComeBack().TapSideButton("Libao233Icon").Shows("onLineItem/btn"));
    }

    [Fact]
    public void Channel_233_s_corner_needs_its_channel_and_says_so_when_it_has_no_rewards()
    {
        // The block disposes of this game before the next one starts.
        using (Playtest.OnMap(60))
            Assert.False(IsPlaced("Libao233Icon"));

        var setup = OnChannel("m233");
        setup.Settings.RemoteConfig["m233coin"] = "";
        using var game = Playtest.OnMap(60, setup: setup).TapSideButton("Libao233Icon");
        Assert.Empty(game.Panels);
        Assert.Contains("233礼包配置获取失败~", game.Host.Toasts);
    }

    [Fact]
    public void The_newcomer_s_gift_ripens_after_a_day_and_then_makes_way_for_the_month_card()
    {
        using var game = Playtest.OnMap(8);
        // The save holds the start in the seconds of Util.GetNowTime, so the difference from now
        // is carried over to Clock.Now. A start saved 5 seconds ago gives Clock.Now less 5
        // seconds.
        var firstStart = Clock.Now.AddSeconds(Save.Int("DB_24hRewardTime") - Util.GetNowTime());
        game.SetClock(firstStart.AddDays(1).AddSeconds(-30)).ComeBack().TapSideButton("Time24libao");
        Assert.False(CanPress(game, "lingquButton"));

        var (before, shown) = (Offers.Holdings(), Offers.ShownOn(game.Find("bggezi")!));
        // Half a minute was missing from the full day, so 31 seconds ripen the gift while its
        // panel stays open.
        game.Wait(31).Tap("lingquButton");
        Assert.Equal(shown, Offers.ChangeSince(before));
        Assert.DoesNotContain("Reward24UI", game.ComeBack().TapSideButton("Time24libao").Panels);
    }

    /// <summary>
    /// After 1 hour the gift is unripe, so the press pays nothing and lets the player go; after 25
    /// hours the same press pays 30 diamonds and the player stays.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(25, 30, false)]
    public void A_leaving_player_is_let_go_unless_the_gift_could_be_taken(int hoursLater, int diamonds, bool leaves)
    {
        using var game = Playtest.OnMap(8, save => save.Diamonds(0), OnChannel("huawei"));
        game.SkipClock(TimeSpan.FromHours(hoursLater)).Tap("settings").Tap("quit");
        // Quitting has opened the gift panel without its close button, which leaves the gift's own
        // button as the way on.
        Assert.False(Reward24UIPanel.panel!.detail.CloseButton_Button.Node.IsShown);
        game.Tap("lingquButton").Wait(0.5f);
        Assert.Equal((diamonds, leaves), (PayManager.Diamonds, game.HostCalls.Any(call => call.Method == "OnBack")));
    }

    [Fact]
    public void The_four_chests_count_only_minutes_in_the_game_and_start_again_the_next_day()
    {
        using var game = Playtest.OnMap(8);
        // Lets the given minutes pass in the running game, presses the chest and tells by the
        // holdings whether it paid. Time carries over from call to call, so the order of the
        // minutes matters.
        bool OpensAfter(int minutes)
        {
            var before = Offers.Holdings();
            game.SkipClock(TimeSpan.FromMinutes(minutes)).Wait(0.3f).TapSideButton("zaixian").UntilRewardsLand();
            return Offers.ChangeSince(before).Count > 0;
        }

        // The first chest opens after 1 minute. The second is still shut 3 minutes later, and
        // those 3 minutes go on counting below.
        Assert.Equal([false, true, false, false], new[] { 0, 1, 0, 3 }.Select(OpensAfter));
        // Two hours out of focus must add nothing, or the first press after the return would open
        // a chest.
        game.Runtime.SetFocus(false);
        game.SkipClock(TimeSpan.FromHours(2)).ComeBack();
        // 3 and 2 minutes make the 5 for the second chest, 28 and 2 the 30 for the third, 58 and 2
        // the 60 for the fourth; each wait starts when the chest before it was opened.
        Assert.Equal([false, true, false, true, false, true], new[] { 0, 2, 28, 2, 58, 2 }.Select(OpensAfter));
        Assert.False(IsPlaced("zaixian"));
        game.ComeBack();
        Assert.False(IsPlaced("zaixian"));

        game.ComeBack(days: 1);
        Assert.Equal([false, true], new[] { 0, 1 }.Select(OpensAfter));
    }

    [Fact]
    public void Each_update_is_announced_once_and_its_gift_paid_once_however_often_it_is_pressed()
    {
        using var game = Playtest.ArrivingOnMap(20);
        Assert.DoesNotContain("AnnouncementPanel", game.Panels);
        // Both ways out of the announcement, its gift button and its close button, must pay the
        // gift.
        foreach (string button in new[] { "giftBtn", "CloseButton" })
        {
            game.Setup.Settings.VersionCode++;
            game.Restart().Wait(2);
            Assert.Equal(["AnnouncementPanel"], game.Panels);

            var before = Offers.Holdings();
            // Taken before the tap, because the panel goes away afterwards; calling it again
            // stands for a second press during the closing.
            var press = UI.Instance.Top!.Node["bg/" + button].Require<BtnAnimationBase>().action!;
            game.Tap(button);
            press();
            game.Wait(2);
            Assert.Equal(30, Offers.ChangeSince(before)[ItemId.InfiniteLivesHour]);
            Assert.DoesNotContain("AnnouncementPanel", game.Panels);
            Assert.DoesNotContain("AnnouncementPanel", game.Restart().Wait(2).Panels);
            // The infinite lives last half an hour, so they have run out before the next round
            // measures its change.
            game.SkipClock(TimeSpan.FromHours(1));
        }
    }

    [Fact]
    public void The_announcements_gift_flies_in_once_the_panel_has_gone()
    {
        using var game = Playtest.ArrivingOnMap(20);
        game.Setup.Settings.VersionCode++;
        game.Restart().Wait(2);

        bool hasFlown = false, isCovered = false;
        // No wait after the tap, so the polling sees the flight from its beginning. It ends only
        // when a flight was seen and is over, and it notes any moment at which the panel was still
        // open during the flight.
        game.Tap("giftBtn", thenWait: 0).Until(() =>
        {
            bool isFlying = BaseUIAnimation.action.bgmaskObj is not null;
            hasFlown |= isFlying;
            isCovered |= isFlying && game.Panels.Contains("AnnouncementPanel");
            return hasFlown && !isFlying;
        });
        Assert.False(isCovered, "the gift flew in over the announcement");
    }

    [Fact]
    public void The_announcement_closes_no_other_panel_and_a_gift_left_in_it_waits_in_the_settings()
    {
        using var game = Playtest.OnMap(20);
        game.Setup.Settings.VersionCode++;
        // The shop opens while the announcement is still closing; a delayed close that took
        // whichever panel is on top would remove the shop.
        game.Restart().Wait(2).Tap("giftBtn").Open("ChinaShop").Wait(3);
        Assert.Equal(UIPanelType.ChinaShop, UI.Instance.GetTopPanelType());

        game.Setup.Settings.VersionCode++;
        // The hour uses up the lives from the first gift, so the 29 to 30 minutes found at the end
        // come from the second one alone.
        game.SkipClock(TimeSpan.FromHours(1)).Restart().Wait(2).ComeBack().Tap("settings").Tap("Announcement/giftBtn");
        Assert.InRange(UserManager.Instance.getLoveInfinite(), 29 * 60, 30 * 60);
        Assert.False(game.Shows("Announcement/giftBtn"));
    }
}
