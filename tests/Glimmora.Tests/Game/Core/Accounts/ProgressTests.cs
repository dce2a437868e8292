/*
 * These tests drive UserManager and UserLevelManager through passed levels, losses, returns and
 * restarts, then read the outcome both from the managers and from the save. Most steps go through
 * SetNowPassLevelNumber, which updates stars, scores, streak, tickets and the map page together.
 * The managers are singletons, so each test first opens a game with the save it needs. Page
 * numbers come in two forms: the saved page counts from 0, while GetMapForLevelID counts from 1.
 */
namespace Glimmora.Tests;

public class ProgressTests
{
    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// The saved page is that of the next level to play: after level 4 it is still page 0, and
    /// level 5 ends that page, so passing it gives page 1. Level 2725 is the last one, so the page
    /// stays at 111 and no new level opens.
    /// </summary>
    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(5, 1, true)]
    [InlineData(15, 2, true)]
    [InlineData(2700, 111, true)]
    [InlineData(2725, 111, false)]
    public void Passing_a_new_level_moves_the_player_along_the_map(int level, int page, bool opensNextLevel)
    {
        using var game = Accounts.Open(save => save.Passed(level - 1));

        User.SetNowPassLevelNumber(level, 2, 1200, bfrist: true);

        Assert.Equal((level, page), (UserManager.PassedLevel, Save.Int("DB_iNowMapID")));
        Assert.Equal(2, User.GetLevelStar(level));
        Assert.Equal(opensNextLevel, LevelManager.Instance.bOpenNewLevel);
    }

    [Fact]
    public void Stars_show_only_up_to_the_highest_level_passed_and_a_level_past_the_last_lies_on_the_last_page()
    {
        // Level 10 has three stars in the save but lies past the highest level passed, 9, and
        // therefore reads as 0.
        using var game = Accounts.Open(save => save.Passed(9).Set("DB_LevelStar_10", 3));
        // Page 7 holds levels 101 to 125. The star on level 126 belongs to the next page, which is
        // why the sum is 25 and not 26.
        for (var level = 101; level <= 126; level++)
            Save.Set(UserManager.StarsKey(level), 1);

        Assert.Equal((0, 3), (User.GetLevelStar(10), User.GetLevelStar(9)));
        // A negative page is read as page 0, so both calls must give the same sum.
        Assert.Equal((User.GetMapStar(0), 25), (User.GetMapStar(-3), User.GetMapStar(7)));
        Assert.Equal([1, 3, 112, 112], new[] { 1, 16, 2725, 100_500 }.Select(User.GetMapForLevelID));
    }

    [Fact]
    public void The_last_level_of_a_page_opens_the_next_page_whichever_one_was_on_show()
    {
        using var game = Accounts.Open(save => save.Passed(29));
        // Page 0 is put on show although level 30 ends page 2. The new page must come from the
        // level passed, giving 3, and not from adding one to the page on show.
        UserManager.Instance.SetNowMapID(0);

        UserManager.Instance.SetNowPassLevelNumber(30, 2, 1200, bfrist: true);

        Assert.Equal(3, Save.Int("DB_iNowMapID"));
    }

    [Fact]
    public void A_replay_keeps_the_better_result_and_ends_the_streak()
    {
        using var game = Accounts.Open();
        for (var level = 1; level <= 3; level++)
            User.SetNowPassLevelNumber(level, 2, 5000, bfrist: true);

        // Levels 1 and 2 are already passed, so these two calls are replays even though bfrist is
        // true. The first is worse and changes nothing in score or stars; the second is better and
        // replaces both.
        User.SetNowPassLevelNumber(1, 1, 4000, bfrist: true);
        User.SetNowPassLevelNumber(2, 3, 9000, bfrist: true);
        User.SetNowPassLevelNumber(4, 1, 1000, bfrist: true);

        Assert.Equal((5000, 9000), (Save.Int("DB_LevelScore_1"), Save.Int("DB_LevelScore_2")));
        Assert.Equal(2 + 3 + 2 + 1, User.GetMapStar(0));
        // The replays end the run of three, and level 4 starts a new one at 1, while the task
        // count keeps the best run, 3. Flower coins come from the four new levels alone.
        Assert.Equal((1, 3), (User.iPassLevelCount, User.GetTaskCount("PassLevelCount")));
        Assert.Equal(4, User.GetHuaBi());
    }

    /// <summary>
    /// Eight new levels hold two full groups of three, so two tickets are earned and levels 7 and 8
    /// only count towards the next. The first date is a Saturday and the second a Monday, and the
    /// tickets go to a different mode on each.
    /// </summary>
    [Theory]
    [InlineData("2026-12-26 10:00", 2, 0)]
    [InlineData("2026-12-28 10:00", 0, 2)]
    public void Every_third_new_level_earns_a_ticket_for_the_side_mode_of_the_day(string now, int elfTickets, int branchTickets)
    {
        using var game = Accounts.Open(now: now);

        for (var level = 1; level <= 8; level++)
            User.SetNowPassLevelNumber(level, 3, 5000, bfrist: true);

        Assert.Equal((elfTickets, branchTickets), (Save.Int("DB_imenpiao"), Save.Int("DB_zhixian_menpiao")));
    }

    [Fact]
    public void Repeated_losses_raise_the_difficulty_score_and_a_win_lowers_it()
    {
        using var game = Accounts.Open();
        var rating = UserLevelManager.Instance;
        // Runs one outcome and reads the score straight after it, so the list below shows the
        // score step by step.
        int After(Action outcome)
        {
            outcome();
            return rating.GetUserLevelScore();
        }

        LevelManager.Instance.iNowSelectLevelIndex = 40;
        Action[] outcomes = [rating.Gamelose, rating.Gamelose, rating.Gamelose, rating.Gamelose, rating.GameWin, rating.Gamelose];
        // The first two losses leave 100 alone, the third adds 5 and the fourth 10. The win takes
        // 10 off, and the loss after it starts a new run and adds nothing.
        Assert.Equal([100, 100, 105, 115, 105, 105], outcomes.Select(After).ToList());

        LevelManager.Instance.iNowSelectLevelIndex = 41;
        Assert.Equal(105, After(rating.GameWin));
    }

    [Fact]
    public void A_fractional_factor_raises_the_difficulty_score_by_its_exact_share()
    {
        // Replaces the rating table with one row whose factor is 0.9 and whose step is 10, so a
        // loss is worth 9 times its place in the run: 100 + 9 = 109, + 18 = 127, + 27 = 154.
        var tuning = Playtest.FolderWith("Data/UserLevelManager", "Rating\nid,S,Z,SL,\n1,0,0.9,10,");
        using var game = Playtest.OnTitle(setup: new GameSetup { Content = tuning });
        LevelManager.Instance.iNowSelectLevelIndex = 40;

        // The query is lazy: the three losses happen only when ToList runs in the assertion.
        var scores = Enumerable.Range(0, 3).Select(_ =>
        {
            UserLevelManager.Instance.Gamelose();
            return UserLevelManager.Instance.GetUserLevelScore();
        });

        Assert.Equal([109, 127, 154], scores.ToList());
    }

    /// <summary>
    /// Three whole days must lie between the last play and today. Played three days ago leaves two
    /// days missed and no welcome; played four days ago leaves three, and today's date is stored.
    /// </summary>
    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "20261226")]
    public void A_seasoned_player_is_welcomed_back_once_after_three_days_away(int lastPlayedDaysAgo, string returnedOn)
    {
        using var game = Accounts.Open(save => save.Passed(80).Set("DB_iqiandao7Count", 8).Set("DB_NowDayLoginStateNetFirstOpen", 1)
            .Set(DayKey.Device(UserManager.LoginDayKey, -lastPlayedDaysAgo), 1));

        User.checkNoLogin333();
        // The count is raised between the two checks, so a second welcome that cleared it would
        // show up in the result.
        User.HuiliuAdd(2);
        User.checkNoLogin333();

        Assert.Equal((returnedOn, 1), (Save.Text("DB_ishuliu"), Save.Int("DB_huiliupasslevel")));
    }

    [Fact]
    public void Every_account_survives_a_restart()
    {
        // Starting at 44 makes level 45 a new one that also ends its page, so level, stars and
        // page all move away from the first statement.
        using var game = Playtest.OnMap(passedLevel: 44, save => save.LifeUnits(10));
        User.LoadNowPassLevelNumber();
        var before = Statement();
        LevelManager.Instance.iNowSelectLevelIndex = 45;
        LevelManager.Instance.iNowStar = 2;
        User.SetNowPassLevelNumber(45, 2, 7000, bfrist: true);
        User.CheckOpenFeizhu();
        User.CalcAddFeizhubi();
        User.AddDuihuanshangdian(1, 6);
        User.addleichong(30);
        User.NextLb1();
        Reward.ParseList("1|5F2|500F3|40F4|3F5|100F10|2F13|7F14|1F16|1F18|2F101|1F201|30F203|1").Grant("free", "test");
        PayManager.action.UseGB(120);
        PayManager.action.DeleteSkill(1);
        PayManager.action.AddPayCountMoney(6.5f);
        var earned = Statement();
        var id = User.initUserID();

        game.Restart();
        User.LoadNowPassLevelNumber();

        // Every account must have moved first; one that stayed at its old value would pass the
        // comparison after the restart without proving anything.
        Assert.All(earned, line => Assert.NotEqual(before[line.Key], line.Value));
        Assert.Equal(earned, Statement());
        Assert.Equal(id, User.initUserID());
    }

    /// <summary>
    /// Reads the accounts under fixed names so that two statements can be compared line by line.
    /// Infinite lives are rounded to hours because the seconds left shrink as game time passes.
    /// </summary>
    private static Dictionary<string, object> Statement() => new()
    {
        ["level"] = User.iNowPassLevelID,
        ["page"] = User.iNowMapID,
        ["stars"] = User.GetLevelStar(45),
        ["lives"] = Save.Int("DB_LoveCount"),
        ["hours of infinite lives"] = Math.Round(User.getLoveInfinite() / 3600.0),
        ["coins"] = PayManager.Coins,
        ["diamonds"] = PayManager.Diamonds,
        ["leaves"] = PayManager.Leaves,
        ["money paid"] = User.useMoneyCount(),
        ["boosters"] = PayManager.action.GetSkillCount(1),
        ["timed boosters"] = PayManager.action.GetSkillTimeCount(2),
        ["daily task"] = User.GetTaskCount("USE_GB"),
        ["lifetime task"] = User.GetTaskCount1("Use_gbdj"),
        ["month card"] = MonthCard.Silver.DaysLeft,
        ["piggy bank"] = Save.Int(UserManager.PiggySavingsKey),
        ["flower coins"] = User.GetHuaBi(),
        ["water"] = Save.Int("DB_HuaShuiCount"),
        ["garden boost"] = User.ResFeiliaoDouble(),
        ["fragments"] = Save.Int(UserManager.FragmentKey(18)),
        ["tokens"] = User.getDuihuanshangdian(1),
        ["coupons"] = Save.Int("DB_dazhequan_101"),
        ["tickets"] = Save.Int("menpiaoReward_youling"),
        ["recharge"] = Save.Int("DB_leichonghuodong201901"),
        ["gift pack"] = Save.Int("DB_NextLb1"),
    };
}
