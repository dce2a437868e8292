/*
 * Plays the egg-smashing event of 15 to 17 December 2021. A smash uses one egg and one hammer, at
 * most ten times a day, and its prize is paid before the player taps it away. Hammers come from
 * passed levels, a daily video and diamonds. The tests seed eggs, diamonds or level counts in the
 * save, tap through the page opened from ShDIcon, and compare the static EggSmash counts with what
 * is shown. The last ones pin down when the window opens and closes.
 */
namespace Glimmora.Tests;

public class EggSmashTests
{
    private static readonly GameSetup OpeningDay = new() { Date = new(2021, 12, 15, 10, 0, 0) };

    [Fact]
    public void A_day_has_ten_smashes_and_each_pays_what_its_box_shows()
    {
        using var game = OnPage(save => save.Set("caidan2021_count", 11).Diamonds(666));
        // Ten hammers cost all 666 diamonds and join the one already held, which makes 11.
        game.Tap("chuiZiBtn").Tap("buy10").UntilRewardsLand().Tap("closeChuiZi");
        Assert.Equal((0, 11), (PayManager.Diamonds, EggSmash.Hammers));

        for (int smash = 1; smash <= 10; smash++)
        {
            var before = Offers.Holdings();
            // The second tap falls while the first smash is still running and must not use up
            // another egg or hammer.
            game.Tap("shengdanBtn").Tap("shengdanBtn").Until("rewardBtn").Wait(0.5f);
            // The picture's name ends in an underscore and the item id, and the count text has one
            // sign before its number, so the shown prize can be rebuilt from the screen.
            int item = int.Parse(game.Find("rewardImg")!.Require<Image>().Picture!.Name.Split('_')[^1]);
            var shown = new Reward(item, int.Parse(game.TextOf("rewardCountText")![1..]));
            // Smashes 5 and 10 draw from the big box, and 1, 3 and 8 from the middle one. The
            // others are not tied to a box here.
            if (smash is 1 or 3 or 5 or 8 or 10)
                Assert.Contains(shown, (smash % 5 == 0 ? EggSmash.Big : EggSmash.Middle).Prizes);
            Assert.Single(Offers.ChangeSince(before));
            // Boosters, coins and diamonds must change the holdings by just the amount shown.
            // Other prizes are held only to the single change checked above.
            if (ItemId.IsBooster(item) || item is ItemId.Coins or ItemId.Diamonds)
                Assert.Equal(Offers.Totals(shown), Offers.ChangeSince(before));
            game.Tap("rewardBtn").UntilRewardsLand();
        }

        // An egg and a hammer are still left, so it is the daily limit that refuses the eleventh
        // smash.
        game.Tap("shengdanBtn");
        Assert.Equal("当前砸蛋次数超过单日上限，明天再来吧！", game.Host.Toasts[^1]);

        // On a later day the count starts again at 1, and this smash uses the last egg and hammer.
        // The next tap then opens the hammer window, as the lack of hammers is dealt with before
        // the lack of eggs.
        game.LogInOn("2021-12-17 23:00").ClosePanels().TapSideButton(nameof(ShDIcon)).Tap("shengdanBtn").Tap("rewardBtn");
        Assert.Equal((0, 0, "1 / 10"), (EggSmash.Eggs, EggSmash.Hammers, game.TextOf("yizaCountText")));
        game.UntilRewardsLand().Tap("shengdanBtn");
        Assert.True(game.Shows("chuiZiUIGo"));
    }

    [Fact]
    public void Hammers_come_from_levels_a_daily_video_and_diamonds()
    {
        using var game = OnPage(save => save.Set("shuangdan_passLevelCount", 12).Set("caidan2021_count", 0).Diamonds(87));
        // Twelve levels pay two hammers at five levels each, which with the one held makes 3 and
        // leaves 2 of 5. The second claim has too few levels and only shows its message.
        game.Tap("shengdanBtn").Tap("chuiZiBtn").Tap("zhuXianBtn").UntilRewardsLand().Tap("zhuXianBtn");
        Assert.Equal(["您拥有的彩蛋为0个，快去闯关吧", "请通关主线关卡再来试试吧！"], game.Host.Toasts);
        Assert.Equal((3, "通过五个主线关卡( 2 / 5)"), (EggSmash.Hammers, game.TextOf("row0/remark")));

        game.Tap("adBtn").Host.FinishVideo();
        // The video pays once a day, so this second tap adds nothing, and 87 diamonds do not buy a
        // hammer but open the shop.
        game.UntilRewardsLand().Tap("adBtn").Tap("buy1").Wait(1);
        // Sorted by name, so the check does not depend on which panel lies on top.
        Assert.Equal(["ShuangDanPanel", "ChinaShop"], game.Panels.OrderDescending());
        Assert.Equal((4, 87), (EggSmash.Hammers, PayManager.Diamonds));

        game.Tap("BG2/CloseButton").Wait(1).Tap("closeChuiZi").Tap("closeBtn").Tap("sureQuit").Wait(1);
        Assert.Empty(game.Panels);
    }

    [Fact]
    public void With_no_video_to_play_the_hammer_for_one_says_so_and_gives_nothing()
    {
        var noVideos = OpeningDay with { Settings = HostSettings.Parse("""{ "ads": { "rewarded": false } }""") };
        using var game = Playtest.OnMap(60, setup: noVideos).TapSideButton(nameof(ShDIcon)).Wait(1);

        int hammers = EggSmash.Hammers;
        game.Tap("chuiZiBtn").Tap("adBtn").Wait(1);

        Assert.Equal(("广告加载失败", hammers), (game.Host.Toasts[^1], EggSmash.Hammers));
    }

    [Fact]
    public void A_month_card_prize_runs_for_a_week_and_its_show_ends()
    {
        using var game = OnPage(save => save.Set("caidan2021_count", 999).Set("chuiziCount", 999));
        // The card is a matter of chance, so the smashing goes on until it turns up. Setting the
        // day's count back to 0 each time keeps the limit of ten from ending the supply.
        while (!MonthCard.Silver.IsActive)
        {
            Save.Set("ShD_first_zadan", false);
            Save.Set(DayKey.Network("zadanCount_"), 0);
            ShDPanel.action!.OnClickShengDanBtn();
            game.Wait(3);
        }

        Assert.True(game.Tap("rewardBtn").Shows("Vip1Go"));
        Assert.Equal(7, MonthCard.Silver.DaysLeft);
        game.UntilGone("Vip1Go");
    }

    [Fact]
    public void A_page_left_open_at_the_end_closes_and_smashes_no_more()
    {
        // Forty seconds before the end: one smash fits in, and the wait that follows crosses
        // midnight with the page open.
        using var game = Playtest.OnMap(60, setup: new() { Date = new(2021, 12, 17, 23, 59, 20) }).TapSideButton(nameof(ShDIcon)).Wait(1);
        game.Tap("shengdanBtn").Tap("shengdanBtn").Until("rewardBtn").Tap("rewardBtn").Wait(40);
        Assert.Equal((0, "活动已结束，敬请期待！"), (game.Panels.Count, game.Host.Toasts[^1]));
        Assert.Equal((1, 0), (EggSmash.Eggs, EggSmash.Hammers));
        Assert.Null(game.SideButton(nameof(ShDIcon)));
    }

    /// <summary>The level is begun a minute and a half before the window's last midnight, and won at once or two minutes later.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void A_level_counts_only_if_it_is_won_before_the_window_ends(int minutesInLevel, int counted)
    {
        var setup = Playtest.WithFixture(Playtest.ShortLevel(), 90, new GameSetup { Date = new(2021, 12, 17, 23, 58, 30) });
        // From 23:58:30, two skipped minutes lead to 00:00:30, past the end, although the level
        // was begun in time.
        using var game = Playtest.OnMap(89, setup: setup).EnterLevel(90).SkipClock(TimeSpan.FromMinutes(minutesInLevel));
        game.WinShortLevel().UntilContinueShows();
        Assert.Equal(counted, EggSmash.LevelsTowardHammers);
    }

    /// <summary>
    /// The time left runs to midnight after the 17th: from 00:00:30 on the 15th that is 2 days, 23
    /// hours and 59 full minutes. Within the last day it turns into a running clock, so just its
    /// start is compared.
    /// </summary>
    [Theory]
    [InlineData("2021-12-14 23:59", null)]
    [InlineData("2021-12-15 00:00:30", "剩2天23时59分")]
    [InlineData("2021-12-17 23:00", "00:59:")]
    [InlineData("2021-12-18 00:01", null)]
    [InlineData("2026-12-26 10:00", null)]
    public void The_icon_stands_for_the_three_days_of_a_window(string date, string? timeLeft)
    {
        using var game = Playtest.OnMap(60, setup: new() { Date = DateTime.Parse(date) });
        Assert.Equal((timeLeft is not null, timeLeft is not null), (game.Shows(nameof(ShDIcon)), DataManager.isShuangDanOpen));
        if (timeLeft is null)
            Assert.Empty(game.Open("ShuangDanPanel").Panels);
        else
            Assert.StartsWith(timeLeft, game.TextOf("ShDIcon/hint/Text"));
    }

    private static Playtest OnPage(Action<PlayerSave> save) => Playtest.OnMap(60, save, OpeningDay).TapSideButton(nameof(ShDIcon)).Wait(1);
}
