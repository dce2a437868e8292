/*
 * Covers the weekly ranking from the score of a win through the nickname, the list and the
 * settlement to the prize. Scores and pending prizes lie in the save under keys that end in the
 * date of the week's Monday, so each test has to match its seeded keys to its clock. Some tests
 * play through the map's rank icon and panel, while others ask RankListHelper and RankStandings
 * directly.
 */
namespace Glimmora.Tests;

public class RankEventTests
{
    /// <summary>
    /// The Monday of the week that contains 26 December 2026.
    /// </summary>
    private const string Week = "20261221";

    [Fact]
    public void A_week_runs_from_a_qualifying_win_to_a_prize_that_is_paid_once()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(stars: 1), save: save => save.Set("rankScore_week" + Week, 299),
            setup: On("2026-12-26 10:00"));
        // The tallies are set before the level is won, since the win turns them into score.
        var tally = WinPanmove.action!;
        (tally.lanBallCountForRank, tally.useMofaCountForRank, tally.useDaojuCountForRank) = (9000, 180, 90);
        game.WinShortLevel().UntilContinueShows().Wait(3);
        int score = RankListHelper.GetScore(false);
        // The 299 points already saved count too, which leaves 9000 to 9010 or so for the win
        // itself.
        Assert.InRange(score, 9299, 9310);

        game.ComeBack().TapSideButton(nameof(RankIcon)).Tap("inputField").Type("萤火虫").Tap("sureBtn").UntilRewardsLand();
        Assert.Equal(("第1名", "萤火虫", score + "分"), (game.TextOf("ownRankIdText"), game.TextOf("place1/nickText"), game.TextOf("place1/socreText")));
        int infiniteUntil = Save.Int("DB_LoveInfinite");
        // Opening the panel a second time must not pay the half hour of infinite lives again, so
        // its end is read before and compared after.
        game.Tap("rankObj/CloseButton").TapSideButton(nameof(RankIcon)).Until("place1");
        Assert.InRange(infiniteUntil - Util.GetNowTime(), 1700, 1800);
        Assert.Equal(infiniteUntil, Save.Int("DB_LoveInfinite"));

        // Ten minutes into the next Monday the week is being settled: the icon says so, but the
        // old list can still be opened.
        game.SetClock(new DateTime(2026, 12, 28, 0, 10, 0)).ComeBack();
        Assert.Equal("结算中", game.TextOf("RankIcon/hint"));
        Assert.Equal("萤火虫", game.TapSideButton(nameof(RankIcon)).Until("place1").TextOf("place1/nickText"));

        game.ComeBack(days: 1);
        Assert.Equal(("结算奖励", "1"), (game.TextOf("RankIcon/hint"), game.TextOf("RankIcon/rankIdText")));
        // The expected stock is worked out before the claim, from what is held plus the prize for
        // first place; a second payment after the restart would exceed it.
        int arrows = Save.Int("DB_Skill_Count_5") + RankTeam.Own.PrizeOf(1).CountOf(ItemId.Booster5);
        game.TapSideButton(nameof(RankIcon)).Tap("rewardBtn").UntilRewardsLand();
        Assert.False(game.Shows(nameof(RankIcon)));
        Assert.False(game.ComeBack().Shows(nameof(RankIcon)));
        Assert.Equal(arrows, Save.Int("DB_Skill_Count_5"));
    }

    /// <summary>
    /// Week 1 starts on Monday 2 September 2019, so the 1st is still week 0 and 3 October falls in
    /// week 5. Counting lasts through 00:30:50 on a Monday and is over at 00:31. A date in 2040
    /// gives week 0 again.
    /// </summary>
    [Theory]
    [InlineData("2019-09-01 12:00", 0, false, 3, false)]
    [InlineData("2019-09-06 00:00", 1, false, 1, true)]
    [InlineData("2019-09-09 00:30:50", 2, true, 1, true)]
    [InlineData("2019-09-09 00:31", 2, false, 1, false)]
    [InlineData("2019-09-22 23:59", 3, false, 3, true)]
    [InlineData("2019-10-03 12:00", 5, false, 2, false)]
    [InlineData("2040-01-06 12:00", 0, false, 3, false)]
    public void The_calendar_counts_weeks_from_the_first_monday(string now, int week, bool isCounting, int taskType, bool showsList)
    {
        using var game = Playtest.OnTitle(save => save.Passed(35), On(now));
        RankListHelper.InitWeekCount();
        Assert.Equal((week, isCounting, taskType, showsList),
            (RankListHelper.weekCount, RankListHelper.isLastTime, RankListHelper.taskType, RankListHelper.isTimeShowPanel()));
    }

    [Fact]
    public void A_settlement_goes_by_its_own_week_and_not_by_the_running_one()
    {
        // The running week starts on 18 January and holds a huge score, while the prize is pending
        // for the 11th, a week without any score. If the settlement read the running week, the
        // player would be listed.
        using var game = Playtest.OnMap(60, save => save.Set("reward_rank_week_20270111", 1).Set("rankScore_week20270118", 99_999)
            .Set("showRankCount_20270118", 1), On("2027-01-23 10:00"));
        long total = 0;
        RankStandings.Fetch(RankIcon.instance!, isLastWeek: true, standings => total = standings!.Total);
        // The standings arrive through a callback, so the game has to run on until it has set the
        // total.
        game.Until(() => total > 0);
        Assert.InRange(total, RankListHelper.GetTargetScore(), RankListHelper.GetTargetScore(isLastWeek: true) - 1);
        Assert.False(game.Shows("RankIcon/rankIdText"));

        game.TapSideButton(nameof(RankIcon)).Until("loseGo");
        Assert.Equal(("未上榜", false), (game.TextOf("stage/rankIdText"), RankListHelper.IsPrizePending));
    }

    /// <summary>
    /// A score equal to the last row does not enter, and one that ties with b7 goes behind it. A
    /// new row pushes out the last one, while a listed player only moves up and keeps a higher
    /// listed score. Rows that tie may change their order: with 7 put before b5 and c5, these come
    /// out as c, b.
    /// </summary>
    [Theory]
    [InlineData("a9 b7 c5", 5, "a b c")]
    [InlineData("a9 b7 c5", 7, "a b me")]
    [InlineData("a9 b7 me5 c4", 8, "a me b c")]
    [InlineData("me9 b7", 3, "me b")]
    [InlineData("a9 b5 c5 d1", 7, "a me c b")]
    [InlineData("a5 b7 c7 d1", 6, "b c me a")]
    [InlineData("", 300, "")]
    public void The_players_own_score_enters_the_list_only_when_it_is_higher(string listed, int score, string expected)
    {
        // An entry is a name followed by a one-digit score, so "me5" becomes the player's own row
        // with 5 points.
        var rows = listed.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((entry, i) => new RankRow(i + 1, entry[..^1], entry[^1] - '0', entry.StartsWith("me")));
        var merged = new RankStandings([.. rows], 0).WithOwn("me", score);
        Assert.Equal(expected, string.Join(' ', merged.Rows.Select(row => row.Nickname)));
        // IndexOf gives -1 for a player who is not listed, which makes the expected place 0.
        Assert.Equal(Array.IndexOf(expected.Split(' '), "me") + 1, merged.OwnPlace);
    }

    /// <summary>
    /// Nine characters are cut to eight. The two refused names save nothing and leave the nickname
    /// box open.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八九", "一二三四五六七八")]
    [InlineData("a_b", "")]
    [InlineData("官方客服", "")]
    public void A_nickname_is_cut_to_length_and_must_be_plain_and_approved(string typed, string saved)
    {
        using var game = Playtest.OnMap(60, Qualified);
        game.TapSideButton(nameof(RankIcon)).Tap("inputField").Type(typed).Tap("sureBtn").Wait(1);
        Assert.Equal((saved, saved == ""), (RankListHelper.GetUserName(), game.Shows("nickObj")));
    }

    [Fact]
    public void A_list_that_cannot_be_fetched_closes_the_panel_and_keeps_the_prize()
    {
        var setup = On("2026-12-29 10:00");
        setup.Settings.Services["rank"] = "http://127.0.0.1:1";
        using var game = Playtest.OnMap(60, save => save.Set("reward_rank_week_" + Week, 1), setup);
        // The long limit leaves time for the failing request to give up before the toast appears.
        game.TapSideButton(nameof(RankIcon)).Until(() => game.Host.Toasts.Contains("排行榜信息获取失败，请检查网络"), seconds: 600);
        Assert.Empty(game.Panels);
        Assert.True(RankListHelper.IsPrizePending);
    }

    [Fact]
    public void Thursdays_first_visit_opens_the_teaser_which_hands_on_to_the_sign_in()
    {
        using var game = Playtest.ArrivingOnMap(60, setup: On("2026-12-24 10:00"));
        // 24 December 2026 is a Thursday. Closing the teaser must leave exactly one panel open,
        // and not the ranking.
        game.Until("hintObj").Tap("hintObj/CloseButton").Wait(1);
        Assert.NotEqual(nameof(RankPanel), Assert.Single(game.Panels));
    }

    private static GameSetup On(string date) => new() { Date = DateTime.Parse(date) };

    /// <summary>
    /// Its keys belong to Week, so it works only for a game whose clock stands in that week, as the
    /// default one does.
    /// </summary>
    private static void Qualified(PlayerSave save) => save.Set("rankScore_week" + Week, 300).Set("showRankCount_" + Week, 1);
}
