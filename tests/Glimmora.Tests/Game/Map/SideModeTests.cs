/*
 * Plays the two side modes behind the buttons youlin, open at weekends, and zhixian, open from
 * Monday to Friday: their tickets, chests and progress, and what happens when their days run out
 * during play. Enter starts a game on the map and goes into a mode; a tap on a level then brings
 * up its panel, which Win and Lose need before they can play. The results are read from the mode
 * of the current scene while it is open, and from the save or a new run object once the map has
 * replaced it.
 */
namespace Glimmora.Tests;

public class SideModeTests
{
    private const string Saturday = "2026-12-26 10:00", Monday = "2026-12-28 10:00";

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>Chests and tickets count in thousands; every win adds a few coins of its own.</summary>
    private static int ThousandsOfCoins => PayManager.Coins / 1000;

    /// <summary>
    /// Sixty passed levels are enough for both modes and make 61 the next level on the map. The
    /// side levels are replaced by short ones, so a whole run can be played.
    /// </summary>
    private static Playtest Enter(string button, string date, Action<PlayerSave>? save = null) =>
        Playtest.OnMap(60, save, new GameSetup { Date = DateTime.Parse(date), Content = Playtest.ShortSideLevels() }).EnterSideMode(button);

    /// <summary>Each win must bring up the next level's panel by itself.</summary>
    private static Playtest Win(Playtest game, int levels)
    {
        // After the last win the next panel is not waited for, because a finished run has none; a
        // caller that plays on adds Until("StartBtn").
        for (int won = 0; won < levels; won++)
            game.StartSideLevel().WinShortLevel().UntilContinueShows().Tap(Playtest.ContinueButton);
        return game;
    }

    /// <summary>
    /// Ends with the question after a lost level still open. The caller answers it, with
    /// S_chongwanBtn to play again.
    /// </summary>
    private static Playtest Lose(Playtest game) => game.StartSideLevel().WasteShots().Tap("closeBtn").Until("S_exit").Wait(1);

    /// <summary>
    /// The three seconds give a panel that opens late the time to appear before the map is called
    /// quiet.
    /// </summary>
    private static void ReachesQuietMap(Playtest game)
    {
        game.Until(() => MapUI.action is not null).Wait(3);
        Assert.Empty(game.Panels);
    }

    [Theory]
    [InlineData("youlin", Saturday, 8, 3, 88)]
    [InlineData("zhixian", Monday, 9, 3, 188)]
    public void A_whole_run_pays_its_chests_on_one_ticket_and_closes_the_mode_until_next_week(
        string button, string date, int levels, int thousands, int diamonds)
    {
        // Level 2 is tapped before level 1 is passed and must open nothing.
        using var game = Enter(button, date, save => save.Coins(0).Diamonds(0)).Tap("level2");
        Assert.Empty(game.Panels);
        game.Tap("level1");
        int firstFiles = Level.iNowSelectJinglingLevel;

        ReachesQuietMap(Win(game, levels));
        // The 60 shows that winning side levels does not move the player on along the main map.
        Assert.Equal((thousands, diamonds, 60), (ThousandsOfCoins, PayManager.Diamonds, UserManager.PassedLevel));
        Assert.False(game.Shows(button));

        // Seven days later is the same weekday, so the mode is open again, now with no progress,
        // its chests back and other level files.
        game.SkipClock(TimeSpan.FromDays(7)).Open("MapScene").Wait(2).ClosePanels().EnterSideMode(button);
        Assert.Empty(game.Panels);
        game.Tap("level1");
        var mode = SideModeScene.Current!.Mode;
        Assert.Equal((0, true, button == "youlin" ? 0 : 2), (mode.Passed, mode.HasChest(3), mode.Tickets));
        Assert.NotEqual(firstFiles, Level.iNowSelectJinglingLevel);
    }

    [Fact]
    public void A_weekend_that_spans_two_months_is_one_run()
    {
        // This Saturday is 31 July and the Sunday is 1 August, so a run told apart by its month
        // would lose the level won on the first day.
        using var game = Enter("youlin", "2027-07-31 10:00", save => save.Set("menpiaoReward_youling", 2));
        Win(game.Tap("level1"), 1).Until("StartBtn").SkipClock(TimeSpan.FromDays(1)).Open("YoulinScene").Wait(1);

        var mode = SideModeScene.Current!.Mode;
        Assert.Equal((1, 3, 1), (mode.Passed, mode.Tickets, Save.Int("DB_JinlingGetLevel")));
    }

    [Fact]
    public void A_lost_branch_level_costs_the_ticket_and_the_progress_but_not_the_chest()
    {
        using var game = Enter("zhixian", Monday, save => save.Coins(0));
        // Three wins pay the chest of a thousand coins. The loss then puts the path back to level
        // 1 but leaves the coins.
        Lose(Win(game.Tap("level1"), 3)).Tap("S_chongwanBtn").Until("StartBtn").Wait(1);
        Assert.Equal(("关卡1", 1), (game.TextOf("PlayUILevelTitle"), ThousandsOfCoins));

        // The new ticket is bought with the coins from the chest. Winning the same three levels
        // again pays nothing more, so less than a thousand is left, and the next attempt to buy
        // leads to the shop.
        Win(game.Tap("StartBtn").Tap("S_buybtn1"), 3).Until("StartBtn");
        Assert.Equal((0, 1), (ThousandsOfCoins, Save.Int("DB_zhixian_menpiao")));

        game.Wait(1).Tap("CloseButton").Tap("addTicketBtn").Tap("S_buybtn1");
        Assert.Equal(["jl1Panel", "ChinaShop"], game.Panels);
    }

    /// <summary>
    /// Five levels are passed and the third is played again. The elves stay at five and go on with
    /// level 6; the branch line falls back to three and goes on with level 4.
    /// </summary>
    [Theory]
    [InlineData("youlin", Saturday, 5)]
    [InlineData("zhixian", Monday, 3)]
    public void A_replayed_level_keeps_the_elves_progress_but_sets_the_branch_line_back_to_it(string button, string date, int passedAfter)
    {
        using var game = Enter(button, date);
        Win(game.Tap("level1"), 5).Until("StartBtn").Tap("CloseButton").Wait(1).Tap("level3");
        Assert.Equal("关卡3", game.TextOf("PlayUILevelTitle"));

        game.StartSideLevel().WinShortLevel().UntilContinueShows().Tap(Playtest.ContinueButton).Until("StartBtn");
        Assert.Equal(($"关卡{passedAfter + 1}", passedAfter), (game.TextOf("PlayUILevelTitle"), SideModeScene.Current!.Mode.Passed));
    }

    [Theory]
    [InlineData("AgainBtn", true)]
    [InlineData("QuitBtn", false)]
    public void Playing_on_from_the_question_does_not_decide_a_later_exit(string exit, bool isOfferedAgain)
    {
        using var game = Enter("youlin", Saturday).Tap("level1").StartSideLevel();
        // In this question S_chongwanBtn means playing on, while after a lost level it starts
        // again. The question was asked by AgainBtn, and that must be forgotten when QuitBtn asks
        // it later.
        game.Tap("PauseBtn").Tap("AgainBtn").Tap("S_chongwanBtn").Until(() => game.IsReadyToShoot);

        game.Tap("PauseBtn").Tap(exit).Tap("S_exit").Until("backBtn").Wait(1);
        Assert.Equal((isOfferedAgain, 0), (game.Shows("StartBtn"), Save.Int("DB_imenpiao")));
    }

    [Fact]
    public void Restarting_a_branch_level_from_the_pause_menu_costs_its_ticket_and_starts_the_path_over()
    {
        using var game = Enter("zhixian", Monday);
        Win(game.Tap("level1"), 2).StartSideLevel().Tap("PauseBtn").Tap("AgainBtn");
        Assert.True(game.ShowsText("确定重玩关卡？"));

        // S_exit confirms the restart here. The two levels already won are lost along with the
        // ticket.
        game.Tap("S_exit").Until("StartBtn").Wait(1);
        Assert.Equal(("关卡1", 0, 0), (game.TextOf("PlayUILevelTitle"), SideModeScene.Current!.Mode.Passed, SideModeScene.Current.Mode.Tickets));
    }

    [Theory]
    [InlineData("zhixian", "2027-01-01 23:30")]
    [InlineData("youlin", "2026-12-27 23:30")]
    public void A_level_that_outlasts_its_mode_leads_to_the_map_whose_next_level_opens_at_the_first_tap(string button, string date)
    {
        using var game = Enter(button, date).Tap("level1");
        // The level is lost at about 23:30 on the mode's last day, and an hour later playing again
        // is no longer possible, so the button has to lead to the map.
        ReachesQuietMap(Lose(game).SkipClock(TimeSpan.FromHours(1)).Tap("S_chongwanBtn"));
        Assert.False(game.Shows(button));

        game.Tap("LevelBtn_61/BtnObj").Wait(1);
        Assert.Equal(["Play"], game.Panels);
    }

    [Theory]
    [InlineData("youlin", "2026-12-27 23:59:20", "level1", "StartBtn")]
    [InlineData("zhixian", "2027-01-01 23:59:20", "level1", "StartBtn")]
    [InlineData("youlin", "2026-12-27 23:59:20", "addTicketBtn", "S_buybtn1")]
    [InlineData("zhixian", "2027-01-01 23:59:20", null, "level1")]
    public void What_is_pressed_after_the_modes_last_day_leads_to_the_map_and_costs_nothing(string button, string date, string? before, string after)
    {
        using var game = Enter(button, date, save => save.Coins(1000));
        if (before is not null)
            game.Tap(before).Until(after);
        // Read only after the mode and its panel are open, so that the comparison covers just the
        // press after midnight.
        int tickets = SideModeScene.Current!.Mode.Tickets;

        // From 23:59:20, a wait of 40 seconds reaches midnight even if entering took no time at
        // all.
        ReachesQuietMap(game.Wait(40).Tap(after));
        Assert.Equal((tickets, 1000), (button == "youlin" ? Save.Int("DB_imenpiao") : Save.Int("DB_zhixian_menpiao"), PayManager.Coins));
    }

    [Fact]
    public void An_elf_chest_earned_after_Sunday_midnight_is_paid_and_the_next_weekend_still_starts_afresh()
    {
        using var game = Enter("youlin", "2026-12-27 23:30", save => save.Coins(0));
        // The third level, which has a chest, is started on Sunday and won at about 00:30 on
        // Monday.
        Win(game.Tap("level1"), 2).StartSideLevel().SkipClock(TimeSpan.FromHours(1));

        ReachesQuietMap(game.WinShortLevel().UntilContinueShows().Tap(Playtest.ContinueButton));
        Assert.Equal(new ElfRun().GetRewardByLevel(3).CountOf(ItemId.Coins) / 1000, ThousandsOfCoins);
        Assert.False(new ElfRun().HasChest(3));

        // Five days after that Monday is the next Saturday, when the progress and the chest must
        // be fresh.
        game.SkipClock(TimeSpan.FromDays(5)).Open("MapScene").Wait(2).ClosePanels().EnterSideMode("youlin");
        Assert.Equal((0, true), (new ElfRun().Passed, new ElfRun().HasChest(3)));
    }

    [Theory]
    [InlineData("youlin", Saturday, false)]
    [InlineData("zhixian", Monday, true)]
    public void Only_the_elves_turn_away_a_player_who_went_offline_during_a_level(string button, string date, bool isLetIn)
    {
        using var game = Win(Enter(button, date).Tap("level1"), 1).StartSideLevel().Tap("PauseBtn").Tap("QuitBtn");
        // The connection goes while the question is open, so the check has to come on leaving the
        // level.
        Accounts.GoOffline();

        game.Tap("S_exit").Wait(4);
        Assert.Equal((isLetIn, !isLetIn), (game.Shows("backBtn"), game.Shows("LevelBtn_61")));
        Assert.Empty(game.Panels);
        // The elves' own progress key keeps the level won earlier although the player is sent to
        // the map; the branch line leaves that key at 0.
        Assert.Equal(isLetIn ? 0 : 1, Save.Int("DB_PassJinling"));
    }

    /// <summary>
    /// The set changes on Monday and each holds nine levels, so the first numbers rise by nine:
    /// 100010 in the week of 7 October, then 100019, 100028, 100037 and 100046 in the week of 4
    /// November. The week of 11 November begins again at 100001.
    /// </summary>
    [Theory]
    [InlineData("2019-10-06 23:00", 100_001)]
    [InlineData("2019-10-07 00:00", 100_010)]
    [InlineData("2019-11-08 12:00", 100_046)]
    [InlineData("2019-11-11 12:00", 100_001)]
    public void The_branch_line_takes_its_six_sets_in_turn(string date, int firstId)
    {
        using var game = Playtest.Unbooted(new GameSetup { Date = DateTime.Parse(date) });
        Assert.Equal(firstId, new BranchLine().GetZhiXianLevelByLevelNum(1));
    }
}
