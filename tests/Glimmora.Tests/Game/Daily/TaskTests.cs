/*
 * Plays through the daily and weekly tasks behind the MRRWIcon button and the newcomers' ten-day
 * tasks behind NewTask1UIObj. A test picks the levels passed, the save entries and the clock when
 * it starts a Playtest, taps its way to a reward, then compares panels, texts and the grants
 * logged under mrrw, newtask1 or newtask2. Daily progress is added through the static MRRWHelper,
 * after the Playtest has started. Days end by waiting, by skipping the clock or by coming back on
 * a later date, because many of the rules checked here change at a day's end.
 */
namespace Glimmora.Tests;

public sealed class TaskTests
{
    /// <summary>
    /// Has to be a real Monday: the targets, the days left and the weekly points are all worked out
    /// from the weekday, and tests add whole days to this date.
    /// </summary>
    private static readonly DateTime Monday = new(2027, 1, 11, 10, 0, 0);

    [Fact]
    public void The_tasks_introduce_themselves_after_level_ten()
    {
        using var game = Playtest.OnMap(9, save => save.Set("mrrw_showFinger", 0));
        // Counted before the tasks open at level ten. The row still offers 前往 (go) and not 领取
        // (claim) below, so this early progress must not finish it.
        MRRWHelper.AddProcessCount(DailyTask.UseBoosters, 2);
        Assert.False(game.Shows("MRRWIcon"));

        game.ReturnFromWinning(10).Wait(5);

        Assert.Equal(["MRRWPanel"], game.Panels);
        Assert.Equal("通关第十关", game.TextOf("PassLevels/renWuDes"));
        Assert.Equal(["领取", "领取", "前往"], new[] { "LogIn", "PassLevels", "UseBoosters" }.Select(row => game.TextOf(row + "/btn")));
        // The go button swaps the task panel for the start panel of the next level, which is 11
        // after winning 10.
        Assert.Equal(["Play"], game.Tap("UseBoosters/btn").Wait(1).Panels);
        Assert.Equal(11, LevelManager.Instance.iNowSelectLevelIndex);
    }

    [Fact]
    public void Going_to_play_after_the_last_level_of_all_opens_no_start_panel()
    {
        // With the last level passed there is no next one to offer, so the go button must close
        // the task panel and open nothing in its place.
        using var game = Playtest.OnMap(LevelManager.iMaxLevelID).TapSideButton("MRRWIcon");

        Assert.Empty(game.Tap("UseBoosters/btn").Wait(1).Panels);
    }

    [Fact]
    public void A_first_win_counts_towards_the_days_tasks()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(3), save: save => save.Set("mrrw_firstDay", "20261201"));

        game.WinShortLevel().UntilContinueShows();

        Assert.Equal((1, 1), (MRRWHelper.GetProcessCount(DailyTask.PassLevels), MRRWHelper.GetProcessCount(DailyTask.Collect)));
    }

    /// <summary>
    /// The days left count today as well: 7 - daysAfterMonday, so Wednesday (2) shows 5 and Sunday
    /// (6) shows 1.
    /// </summary>
    [Theory]
    [InlineData(2, "0/2", "消除蓝色泡泡200个", 5)]
    [InlineData(3, "0/3", "消除绿色泡泡200个", 4)]
    [InlineData(6, "0/3", "解救小精灵20个", 1)]
    public void Targets_follow_the_weekday(int daysAfterMonday, string levels, string collect, int daysLeft)
    {
        using var game = OnMap(Monday.AddDays(daysAfterMonday)).TapSideButton("MRRWIcon");

        Assert.Equal((levels, collect), (game.TextOf("PassLevels/progress"), game.TextOf("Collect/renWuDes")));
        Assert.Equal($"刷 新 剩 余 时 间  {daysLeft}  天", game.TextOf("refreshTime"));
    }

    [Fact]
    public void Full_days_open_every_chest_once_and_Monday_begins_anew()
    {
        using var game = OnMap(Monday);
        // One entry a day from Monday to the next Monday, giving the number of the weekly chest
        // that comes due, or 0 for none. At 120 points a day the week stands at 120, 240, 360, 480
        // and 600, and chests 1 to 4 open on the first, third, fourth and fifth of these days. The
        // eighth day is back at 120, so chest 1 is due again.
        int[] weekChestsDue = [1, 0, 2, 3, 4, 0, 0, 1];
        string[] chests = ["day/chest1", "day/chest1", "day/chest2", "day/chest3", "week/chest1", "week/chest2", "week/chest3", "week/chest4"];
        int lastBooster = 0;

        foreach (var (day, weekChest) in weekChestsDue.Index())
        {
            game.ComeBackOn(Monday.AddDays(day)).ClosePanels();
            // 200 is enough to fill the target of all three tasks, whatever the weekday asks for.
            foreach (var task in (DailyTask[])[DailyTask.PassLevels, DailyTask.UseBoosters, DailyTask.Collect])
                MRRWHelper.AddProcessCount(task, 200);
            // LogIn is tapped twice on purpose: the total of 120 checked below would be exceeded
            // if the second tap paid again.
            game.TapSideButton("MRRWIcon").Tap("LogIn/btn").Tap("LogIn/btn").Tap("PassLevels/btn").Tap("UseBoosters/btn").Tap("Collect/btn");
            // The video's callback is also sent a second time, and must not add its points twice.
            game.WatchVideo("WatchVideo/btn").RepeatVideoCallback("task").Wait(4);
            Assert.Equal(("120", $"{120 * (day % 7 + 1)}"), (game.TextOf("dayHuoText"), game.TextOf("weekHuoText")));
            Assert.True(game.HasRedDot("MRRWIcon"));

            // Chests are tried whether or not they are due, and tapped twice 0.1 seconds apart, so
            // both an early opening and a double payment would upset the counts below.
            foreach (string chest in chests)
                game.Tap(chest, thenWait: 0.1f).Tap(chest).UntilRewardsLand();

            var paid = game.GrantsFrom("mrrw");
            // Both arrays are indexed by weekly chest number, with 0 for a day without one. The
            // daily chests make up the fixed 50 diamonds and 6 grants, so the day of chest 4
            // expects 50 + 188 = 238 diamonds and 6 + 4 = 10 grants. Grants of earlier days are
            // not in the list.
            int[] weekDiamonds = [0, 0, 50, 100, 188], weekItems = [0, 3, 3, 3, 4];
            Assert.Equal((50 + weekDiamonds[weekChest], 6 + weekItems[weekChest]), (paid.CountOf(ItemId.Diamonds), paid.Length));
            Assert.InRange(paid[4].ItemId, ItemId.Booster4, ItemId.Booster6);
            // Arguments are evaluated from left to right, so yesterday's booster is compared with
            // today's before the variable keeps the new one for tomorrow.
            Assert.NotEqual(lastBooster, lastBooster = paid[4].ItemId);
            Assert.False(game.HasRedDot("MRRWIcon"));
        }
    }

    [Fact]
    public void A_row_left_open_past_midnight_does_not_pay_for_the_new_day()
    {
        using var game = OnMap(Monday);
        MRRWHelper.AddProcessCount(DailyTask.UseBoosters, 2);
        // The panel stays open while the clock moves to Tuesday, so its row was drawn from
        // Monday's finished progress.
        game.TapSideButton("MRRWIcon").SkipClock(TimeSpan.FromDays(1));
        // Moves the running game's own idea of the date to the new day, as the skipped clock is
        // now past midnight.
        InitGame.Action!.currentYYMMDD = game.Save.Today;

        game.Tap("UseBoosters/btn");

        // Tuesday belongs to the same week, so a wrong payment would show here and not be wiped by
        // a weekly restart.
        Assert.Equal(0, MRRWHelper.WeekPoints);
    }

    /// <summary>
    /// Half a day in, the first day is still running and the extra task pays double. From the
    /// second day on it pays single, up to the tenth.
    /// </summary>
    [Theory]
    [InlineData(0.5, 2)]
    [InlineData(1.1, 1)]
    [InlineData(9.5, 1)]
    public void A_newcomers_extra_task_pays_in_full_only_on_its_day(double daysPlayed, int count)
    {
        using var game = Playtest.OnMap(25, save => save.StartedDaysAgo(daysPlayed)).TapSideButton("NewTask1UIObj").Tap("Image1");
        // Exactly one of the two is shown: the notice that the day has passed, or the clock of the
        // running day.
        Assert.Equal((count == 1, count == 2), (game.Shows("passText (2)"), game.Shows("TextDemo (7)")));

        // Image (26) is tapped after the main task has been paid. The exact newtask1 list compared
        // below proves that this tap grants nothing more.
        game.Tap("R1Obj/Button").SkipInterstitial().UntilRewardsLand().Tap("Image (26)").Tap("CloseButton");
        Assert.True(game.HasRedDot("NewTask1UIObj"));
        game.TapSideButton("NewTask1UIObj").Tap("Image1").Tap("Image (18)").SkipInterstitial().UntilRewardsLand().Tap("CloseButton");

        Assert.Equal(Reward.ParseList("2|500F4|1"), game.GrantsFrom("newtask1"));
        Assert.Equal([new(5, count), new(11, count)], game.GrantsFrom("newtask2"));
        Assert.False(game.HasRedDot("NewTask1UIObj"));
    }

    [Fact]
    public void A_newcomers_challenge_whose_day_ends_while_it_is_shown_shows_what_it_pays_from_then_on()
    {
        // Starts 20 seconds before the second day ends, with the challenge already met, so the 25
        // seconds waited below cross the limit while the panel is open.
        using var game = Playtest.OnMap(25, save => save.StartedDaysAgo(2 - 20.0 / Dates.SecondsPerDay).Set("DB_TaskCount1KillBubble", 2000))
            .TapSideButton("NewTask1UIObj");
        Assert.Equal(("x2", false), (game.TextOf("Image21/TextDemo (9)"), game.Shows("passText (2)")));

        game.Wait(25);
        Assert.Equal(("x1", true), (game.TextOf("Image21/TextDemo (9)"), game.Shows("passText (2)")));
        game.Tap("Button (1)").SkipInterstitial().UntilRewardsLand();
        Assert.Equal([new(7, 1), new(11, 1)], game.GrantsFrom("newtask2"));
    }

    /// <summary>
    /// The third day begins after two full days: 1.9 is too early, 2.1 is in time, and 10.1 is past
    /// the ten days.
    /// </summary>
    [Theory]
    [InlineData(1.9, false)]
    [InlineData(2.1, true)]
    [InlineData(10.1, false)]
    public void A_newcomers_task_pays_from_its_day_until_the_tenth(double daysPlayed, bool pays)
    {
        using var game = Playtest.OnTitle(save => save.StartedDaysAgo(daysPlayed).Set("DB_TaskCount1UseGang", 20));

        // The same count of 20 finishes the main task but not the extra one, which is refused even
        // on its own day.
        Assert.False(new NewcomerTask(3, IsExtra: true).Claim());
        Assert.Equal(pays, new NewcomerTask(3, IsExtra: false).Claim());
    }

    /// <summary>
    /// On the first day 20 passed levels finish the main task and 25 the extra one as well; 16
    /// finish neither.
    /// </summary>
    [Theory]
    [InlineData(16, false, false)]
    [InlineData(20, true, false)]
    [InlineData(25, true, true)]
    public void A_newcomers_task_is_marked_complete_and_hints_at_its_rewards_until_it_is_claimed(int passed, bool mainDone, bool extraDone)
    {
        using var game = Playtest.OnMap(passed, save => save.StartedDaysAgo(0.5)).TapSideButton("NewTask1UIObj");

        Assert.Equal((mainDone, mainDone, extraDone, extraDone),
            (game.Shows("passimg"), game.Shows("Reward1Text"), game.Shows("passimg (1)"), game.Shows("Reward2Text")));
        Assert.True(game.Shows("TextDemo (7)"));
        if (mainDone)
            Assert.Equal("点击奖励领取", game.TextOf("Reward1Text"));
        if (!extraDone)
            return;

        // The second tap does not wait for the reward to land. The test stops as soon as both
        // grants are logged, to see that the clock goes at the payment and not after the show.
        game.Tap("Image (26)").SkipInterstitial().UntilRewardsLand().Tap("Image (20)", thenWait: 0)
            .Until(() => game.GrantsFrom("newtask2").Length == 2);
        Assert.False(game.Shows("TextDemo (7)"));
        game.SkipInterstitial().UntilRewardsLand();

        Assert.DoesNotContain(true, new[] { "passimg", "Reward1Text", "passimg (1)", "Reward2Text", "TextDemo (7)" }.Select(game.Shows));
        Assert.True(game.Shows("Reward1Ok") && game.Shows("Reward2Ok"));
    }

    [Fact]
    public void The_newcomers_lesson_keeps_the_claim_hint_out_of_the_fingers_way()
    {
        using var game = Playtest.OnMap(20, save => save.Set("DB_OpenNewTask1_from_Guide", 1)).TapSideButton("NewTask1UIObj").Wait(1);

        // The lesson shows its own copy of the row under guideMaskTf: the completed mark is there,
        // the claim hint is not. Tapping the mask ends the lesson, and the panel's hint then
        // appears.
        Assert.Equal((true, false), (game.Shows("guideMaskTf/R1Obj/Image9/passimg"), game.Shows("guideMaskTf/R1Obj/Image9/Reward1/Reward1Text")));
        Assert.False(game.Tap("guideMaskTf").Shows("guideMaskTf"));
        Assert.True(game.Shows("Reward1Text"));
    }

    [Fact]
    public void The_newcomers_lesson_shows_the_challenges_clock_counting_down_with_the_finger_off_it()
    {
        // Of the first day's 24 hours, 21 hours 21 minutes and 30 seconds are left.
        var played = TimeSpan.FromHours(2) + TimeSpan.FromMinutes(38.5);
        using var game = Playtest.OnMap(20, save => save.StartedDaysAgo(played.TotalDays).Set("DB_OpenNewTask1_from_Guide", 1))
            .TapSideButton("NewTask1UIObj").Wait(1);
        var clock = game.Find("guideMaskTf/R2Obj/dayClock").ScreenRect;
        var finger = game.Find("guideMaskTf/finger");

        var covered = new List<int>();
        // The finger is measured anew on each frame for two seconds, as one look could miss a
        // moment when it covers the clock. Collecting the frame numbers makes a failure say when
        // it happened.
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            if (finger.Get<Rig>()!.Measure().Transformed(finger.PixelsToScreen).Overlaps(clock))
                covered.Add(frame);
            game.Frames(1);
        }
        Assert.Empty(covered);
        Assert.Equal(["2 1 小 时 2 1 分 ", "2 1 小 时 2 1 分 "], [game.TextOf("guideMaskTf/R2Obj/TextDemo (7)"), game.TextOf("down/R2Obj/TextDemo (7)")]);

        // The spare 30 seconds keep both readings away from a change of minute: about 21:21:27
        // before this wait and 21:20:27 after it.
        game.Wait(60);
        Assert.Equal(["2 1 小 时 2 0 分 ", "2 1 小 时 2 0 分 "], [game.TextOf("guideMaskTf/R2Obj/TextDemo (7)"), game.TextOf("down/R2Obj/TextDemo (7)")]);
    }

    [Fact]
    public void After_ten_days_the_newcomers_panel_says_the_tasks_are_over_and_still_closes()
    {
        using var game = Playtest.OnMap(25, save => save.StartedDaysAgo(10.1));
        // Opened by its type, not through the side button, so the test does not depend on the
        // button still being on the map.
        UI.Instance.OpenPanel(UIPanelType.NewTask1UI);
        game.Wait(1);

        Assert.Equal(("新手任务已结束", "", false), (game.TextOf("TextDemo (3)"), game.Find("time").Get<Label>()!.Text, game.Shows("Image9")));
        Assert.Empty(game.Tap("CloseButton").Panels);
    }

    [Fact]
    public void The_newcomers_panel_says_the_tasks_are_over_when_the_ten_days_end_while_it_is_open()
    {
        // Twenty seconds before the ten days are up, so the claim button is there at first and
        // must give way during the wait.
        using var game = Playtest.OnMap(25, save => save.StartedDaysAgo(10 - 20.0 / Dates.SecondsPerDay)).TapSideButton("NewTask1UIObj");
        Assert.True(game.Shows("R1Obj/Button"));

        game.Wait(25);
        Assert.Equal((false, true, true), (game.Shows("R1Obj/Button"), game.Shows("mask7"), game.Shows("TextDemo (3)")));
    }

    [Fact]
    public void A_newcomers_claim_button_takes_no_second_tap_for_two_seconds()
    {
        using var game = Playtest.OnMap(25, save => save.StartedDaysAgo(1.5)).TapSideButton("NewTask1UIObj").Tap("Image1");

        // The second tap goes to the other task's button, so the pause is shared by both: newtask1
        // has its two grants and newtask2 none until two seconds have passed.
        game.Tap("R1Obj/Button", thenWait: 0.2f).Tap("Button (1)", thenWait: 0.2f);
        Assert.Equal((2, 0), (game.GrantsFrom("newtask1").Length, game.GrantsFrom("newtask2").Length));

        game.Wait(2).Tap("Button (1)");
        Assert.Equal(2, game.GrantsFrom("newtask2").Length);
    }

    /// <summary>
    /// Twenty passed levels are well beyond the ten that open the tasks, and the saved first day
    /// lies weeks before the dates used here.
    /// </summary>
    private static Playtest OnMap(DateTime date) => Playtest.OnMap(20, save => save.Set("mrrw_firstDay", "20261201"), new GameSetup { Date = date });
}
