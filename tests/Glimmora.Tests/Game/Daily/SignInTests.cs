/*
 * Exercises the seven-day sign-in in its variants, the monthly calendar, the panels that follow it
 * and the layout of these panels. Saves are seeded with a variant, the days claimed or the day of
 * the first start, and the panel is then opened from the map or by name. Payments are read from
 * the event log with GrantsFrom, by source, so a grant paid twice shows up as an extra entry. The
 * layout tests compare the screen rectangles of nodes, and measure rigs where a node has no size
 * of its own.
 */
namespace Glimmora.Tests;

public sealed class SignInTests
{
    /// <summary>
    /// The expected text lists item and count pairs separated by F, so "3|228" is one grant of 228
    /// diamonds. Here the doubled amount is paid as a single grant.
    /// </summary>
    [Theory]
    [InlineData(SignInVariant.Cards, 0, "qiandao7", "2|1000F3|20F4|2")]
    [InlineData(SignInVariant.Choice, 6, "def", "3|228")]
    public void The_video_doubles_the_day_once(SignInVariant variant, int daysClaimed, string source, string expected)
    {
        using var game = Playtest.OnMap(20, save => save.WeekSignIn(variant, daysClaimed).Set("DB_reward_type_7", ItemId.Diamonds));
        // An abandoned video must leave the day unclaimed, so that the same button can be used
        // again.
        game.TapSideButton("qiandao7").Tap("doubleBtn").Host.AbandonVideo();
        Assert.True(WeekSignIn.IsDue);

        game.WatchVideo("doubleBtn").RepeatVideoCallback("signinDouble").UntilRewardsLand();

        Assert.Equal(Reward.ParseList(expected), game.GrantsFrom(source));
        // Claiming day daysClaimed + 1 makes the one after it next: from 0 claimed days, NextDay
        // becomes 2.
        Assert.Equal((daysClaimed + 2, false), (WeekSignIn.NextDay, game.HasRedDot("qiandao7")));
    }

    [Fact]
    public void A_reward_that_lasts_says_for_how_long_and_the_others_are_counted()
    {
        using var game = Playtest.OnMap(20, save => save.WeekSignIn(SignInVariant.Cards)).TapSideButton("qiandao7");

        // Reads the count texts in tree order, so the expected arrays depend on the order of the
        // tiles within a day.
        string[] CountsOn(string day) => [.. game.Find(day).AllInTree<ItemTile>().Select(tile => tile.Count.Text)];
        Assert.Equal(["x600", "x1", "30分钟"], CountsOn("day2"));
        Assert.Equal(["x800", "x1", "1小时"], CountsOn("day4"));
        Assert.Equal(["x60", "x2", "2小时"], CountsOn("day7"));
    }

    [Fact]
    public void The_first_card_tapped_is_the_one_that_is_paid_and_doubled()
    {
        using var game = Playtest.OnMap(20, save => save.WeekSignIn(SignInVariant.Flip)).TapSideButton("qiandao7");
        var dealt = QiandaoFlipPanel.panel!.Node.AllInTree<FlipItem>().Select(card => card.Reward).ToArray();
        // Nine different rewards make sure that the one paid tells which card it came from.
        Assert.Equal(9, dealt.Distinct().Count());

        // The second card is tapped a tenth of a second after the first, before the first has
        // finished, and must pay nothing.
        game.Tap("card0", thenWait: 0.1f).Tap("card5").Wait(1);
        Assert.Equal([dealt[0]], game.GrantsFrom("def"));
        Assert.False(game.Shows("closeBtn"));

        game.WatchVideo("doubleBtn").RepeatVideoCallback("signinDouble");
        // Unlike the other variants, the flip pays its doubling as a second equal grant; the
        // repeated callback must not add a third.
        Assert.Equal([dealt[0], dealt[0]], game.GrantsFrom("def"));
        Assert.Empty(game.Panels);
    }

    [Fact]
    public void A_reward_that_was_not_chosen_is_drawn_once_and_kept()
    {
        using var game = Playtest.OnMap(20, save => save.WeekSignIn(SignInVariant.Choice, daysClaimed: 3)).TapSideButton("qiandao7");
        // Three days are claimed, so day 4 is due. Asking for its reward draws it, and the restart
        // below must find the same one in the save.
        var drawn = SignInChoices.GetReward(4);

        game.Restart().Wait(2).ClosePanels().TapSideButton("qiandao7").Tap("receiveBtn").UntilRewardsLand().Tap("option2");

        Assert.Equal([drawn], game.GrantsFrom("def"));
        // The tap on option2 chose the reward of day 5, which now shows it as tomorrow's.
        Assert.Equal(("明天领取", "x2000"), (game.TextOf("day5/dayText"), game.TextOf("day5/reward")));
        Assert.False(game.Shows("receiveBtn"));
    }

    [Fact]
    public void Late_callbacks_and_timers_leave_another_panel_open()
    {
        // Goes on at the moment the day counts as claimed, while the rewards are still on their
        // way, so that the next panel opens before the sign-in's delayed steps are over.
        using var game = Playtest.OnMap(20).TapSideButton("qiandao7").Tap("receiveBtn", thenWait: 0).Until(() => !WeekSignIn.IsDue);
        UI.Instance.OpenPanel(UIPanelType.SignRewardUI);
        Assert.Equal(["SignRewardUI"], game.RepeatVideoCallback("signinDouble").Panels);

        game.UntilRewardsLand().Tap("SigninButton").SkipInterstitial();
        UI.Instance.OpenPanel(UIPanelType.MRRWPanel);
        // Four seconds give the calendar's own delayed closing time to run; it must not take away
        // the panel that was opened on top.
        Assert.Equal(["SignRewardUI", "MRRWPanel"], game.Wait(4).Panels);
    }

    /// <summary>
    /// Tiles repeat after 31 days and table rows after 93. For 124 days played, 124 % 31 + 1 is
    /// tile 1 and 124 % 93 + 1 is row 32. A start that lies in the future counts as the first day.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, 1)]
    [InlineData(36, 6, 37)]
    [InlineData(92, 31, 93)]
    [InlineData(124, 1, 32)]
    public void The_calendar_repeats_monthly_and_its_rewards_every_third_month(int daysPlayed, int tile, int row)
    {
        using var game = Playtest.OnMap(20, save => save.StartedDaysAgo(daysPlayed)).TapSideButton("qiandao");

        Assert.Equal("今日可领", game.Tap("day" + tile).TextOf(tile == 6 ? "max/text" : "text6"));
        var paid = game.Tap("SigninButton").GrantsFrom("signrewarduipanel");

        // Tile 6 pays four rewards and the other tiles tried here pay one. The number paid then
        // picks the last filled column, reward4 or reward1, to compare with the last grant.
        Assert.Equal(tile == 6 ? 4 : 1, paid.Length);
        var table = DataManager.Instance.dDataSignmap31Reward[row];
        Assert.Equal(new Reward(table.Int($"reward{paid.Length}"), table.Int($"count{paid.Length}")), paid[^1]);
        Assert.Equal("已领取", game.TextOf("SigninButton/Text"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(14)]
    [InlineData(27)]
    [InlineData(31)]
    public void Todays_marker_covers_no_other_days_reward_or_number_nor_its_own_number(int today)
    {
        using var game = Playtest.OnMap(20, save => save.StartedDaysAgo(today - 1)).TapSideButton("qiandao");

        var pin = game.Find("HeadIcon/avatar");
        // The avatar is drawn by a rig, so its box is measured and brought to screen pixels before
        // it can be compared with ScreenRect.
        var marker = pin.Require<Rig>().Measure().Transformed(pin.PixelsToScreen);
        var others = Enumerable.Range(1, MonthSignIn.Days).Where(day => day != today)
            .SelectMany(day => new[] { game.Find($"day{day}/prize"), game.Find($"day{day}/number") });
        // Today's own prize is left out on purpose, as the marker may stand on it; only today's
        // number must stay readable.
        Assert.All(others.Append(game.Find($"day{today}/number")), node => Assert.False(marker.Overlaps(node.ScreenRect), $"the marker covers {node.Path}"));
    }

    [Fact]
    public void Each_stone_tells_when_its_reward_is_due()
    {
        // Today, 26 December, is day 3. The saved key marks the 24th, day 1, as taken, so day 2
        // has lapsed and day 8 is five days off.
        using var game = Playtest.OnMap(20, save => save.StartedDaysAgo(2).Set("DB_Sign3120261224", "1")).TapSideButton("qiandao");

        Assert.Equal(["已领取了", "已过期了", "明天可领", "后天可领", "5天后可领"], new[] { 1, 2, 4, 5, 8 }.Select(day => game.Tap("day" + day).TextOf("text6")));
    }

    /// <summary>
    /// Closing the calendar leads to the month cards, both without a card and with an unclaimed
    /// bundle; only a bundle already taken today leads on to the lucky coins.
    /// </summary>
    [Theory]
    [InlineData(0, false, "yuekaPanel")]
    [InlineData(5, false, "yuekaPanel")]
    [InlineData(5, true, "apwindowsPanel")]
    public void The_month_cards_follow_unless_todays_bundle_is_taken(int cardDays, bool isTaken, string next)
    {
        using var game = Playtest.OnMap(20, save => save.MonthCard(MonthCard.Silver, cardDays));
        MonthCard.Silver.IsClaimedToday = isTaken;

        Assert.Equal([next], game.TapSideButton("qiandao").Tap("CloseButton").Panels);
    }

    [Fact]
    public void The_lucky_coins_are_paid_once()
    {
        using var game = Playtest.OnMap(20, save => save.Coins(0)).Open("apwindowsPanel");

        game.WatchVideo("S_ok").RepeatVideoCallback("signinLucky");

        // Starting from 0 coins makes the balance equal to the win, so a second payment would
        // break both the single entry and its amount.
        Assert.Equal([new Reward(ItemId.Coins, PayManager.Coins)], game.GrantsFrom("adSignin"));
        Assert.Contains(PayManager.Coins, (int[])[200, 400, 600]);
    }

    [Fact]
    public void The_lucky_coins_say_how_many_were_won_until_they_have_landed()
    {
        // One second after the video the coins are still flying, so the panel must be open and
        // show the win in place of its button.
        using var game = Playtest.OnMap(20, save => save.Coins(0)).Open("apwindowsPanel").WatchVideo("S_ok").Wait(1);

        Assert.Equal(["apwindowsPanel"], game.Panels);
        Assert.Equal(($"恭喜获得{PayManager.Coins}金币！", true, false), (game.TextOf("Top/Text"), game.Shows("AwardBg"), game.Shows("S_ok")));
        Assert.Empty(game.UntilRewardsLand().Wait(1).Panels);
    }

    [Theory]
    [InlineData("SignRewardUI")]
    [InlineData("NewTask1UI")]
    public void Offline_the_dated_panels_close_at_once(string panel)
    {
        // The game starts with both dates in agreement, so it is the skipped day alone that makes
        // the panel close.
        using var game = Playtest.OnMap(20);

        // The device's date now differs from the one that the network gave.
        game.SkipClock(TimeSpan.FromDays(1)).Open(panel);

        Assert.DoesNotContain(panel, game.Panels);
    }

    [Theory]
    [InlineData(SignInVariant.Cards, "Qiandao7Panel")]
    [InlineData(SignInVariant.Flip, "Qiandao7Panel")]
    [InlineData(SignInVariant.Choice, "Qiandao7Panel")]
    [InlineData(SignInVariant.Cards, "lianxudengluPanel")]
    [InlineData(SignInVariant.Cards, "MRRWPanel")]
    [InlineData(SignInVariant.Cards, "NewTask1UI")]
    public void The_scene_over_a_tall_panel_keeps_below_the_counters_along_the_top(SignInVariant variant, string panel)
    {
        using var game = Playtest.OnMap(30, save => save.WeekSignIn(variant).StartedDaysAgo(2.4)).Open(panel).Wait(1);
        // TopBarFoot counts from the middle of the screen, while the boxes below count from its
        // lower edge, hence the added half height.
        var foot = Screen.Height / 2 + MapUI.TopBarFoot;

        // The scene's figures are drawn by rigs, whose nodes have no size of their own.
        var above = from node in UI.Instance.Top!.Node.Tree()
                    where node.IsShown && node.Size != Screen.Size
                    let box = node.Get<Rig>() is { } rig ? rig.Measure().Transformed(node.PixelsToScreen) : node.ScreenRect
                    where box.Max.Y > foot
                    select $"{node.Path} by {box.Max.Y - foot}";
        // Nodes as large as the screen were skipped, as a backdrop reaches the top anyway. What is
        // left names each offending node and by how much it passes the limit.
        Assert.Empty(above);
    }

    [Fact]
    public void The_weeks_introduction_speaks_from_where_it_covers_no_title_day_or_button()
    {
        // The saved flag makes the panel open with its introduction, and the wait lets the hint
        // reach its place before it is measured.
        using var game = Playtest.OnMap(7, save => save.Set("DB_OpenQiandao7_from_Guide", 1)).TapSideButton("qiandao7").Wait(1);
        var hint = game.Find("guideMaskTf/hint").ScreenRect;

        var panel = UI.Instance.Top!.Node;
        // Takes the day nodes themselves, not their contents, together with the title and both
        // buttons, so a failure lists the names of those that are covered.
        var covered = from node in panel["bg/daysTf"].Children.Append(panel["bg/TitleBg"]).Append(panel["bg/receiveBtn"]).Append(panel["bg/doubleBtn"])
                      where node.ScreenRect.Overlaps(hint)
                      select node.Name;
        Assert.Empty(covered);
        Assert.True(game.Shows("guideMaskTf/finger"));
    }
}
