/*
 * Plays the Spring Festival event under a controlled clock: invitation, daily sign-in, points,
 * wheel, ranking and prize form. Most scenarios start from Joined, which puts a player who has
 * already joined on the map, and then move time on with ComeBack, SkipClock or Wait to cross the
 * event's dates. The map icon's text tells which phase the event is in, while points, the grant
 * log and toasts show what was earned or refused. Server replies are needed for the ranking alone
 * and come from a loopback server.
 */
namespace Glimmora.Tests;

public class SpringFestivalTests
{
    private static GameSetup On(string date, string channel = "vivo") => new() { Date = DateTime.Parse(date), Settings = new() { Channel = channel } };

    /// <summary>
    /// Diamonds start at 0 so that a later balance is made up of the test's own rewards. An empty
    /// nickname leaves the name to be asked for at the ranking.
    /// </summary>
    private static Playtest Joined(string date = "2027-02-05 10:00", string nickname = "福气满满") =>
        Playtest.OnMap(60, save => save.AtSpringFestival(nickname).Diamonds(0), On(date));

    /// <summary>
    /// Null means that the map holds no festival icon, as before the opening and after the last
    /// day.
    /// </summary>
    private static string? IconState => MapUI.action!.Node.InTree<ChunJie2020Icon>()?.Node["hint"].Require<Plate>().Text;

    private static Playtest Leave(Playtest game) => game.Tap("closeBtn").Tap("quitBtn").Wait(0.5f);

    [Fact]
    public void The_festival_is_played_from_its_invitation_to_the_prize_form()
    {
        using var game = Playtest.OnMap(60, setup: On("2027-02-02 10:00"));
        Assert.Null(IconState);
        // The clock goes from 2 to 3 February, 10:00, which is past the opening second, so the
        // restart brings up the invitation.
        game.SkipClock(TimeSpan.FromDays(1)).Save.Greeted(game.Setup.Settings.VersionCode);
        game.Frames(1).Restart().Tap("joinBtn").Until("qiandaoBtn");

        for (int day = 1; day <= 10; day++)
        {
            // The second tap comes on the same day and must add no mark: the count below still has
            // to equal the day.
            game.Tap("qiandaoBtn").UntilRewardsLand().Tap("closeSignInBtn").Tap("qiandaoBtn");
            Assert.Equal(day, game.FindAll("yiQian").Count());
            game.ComeBack(days: 1).OpenSpringFestival();
        }
        Assert.Equal(9_350_000, CHunJie2020Helper.Points);
        Assert.False(game.Tap("paimingBtn").Fill("inputField", "福气满满").Tap("sureNickBtn").Until("rankbg").Shows("yiJieSuan"));

        // This lands on 21 February, 00:30, when the festival is over but the places are still
        // being settled. An hour later, at 01:30, they are final and the prize form comes up.
        game.SetClock(new DateTime(2027, 2, 20, 0, 30, 0)).ComeBack(days: 1);
        Assert.Equal("结算中", IconState);
        Assert.False(game.OpenSpringFestival().Until("rankbg").Shows("submintUI"));

        game.SkipClock(TimeSpan.FromHours(1)).Restart().Until("submintUI").Tap("closeFormBtn");
        Assert.False(game.Shows("submintUI"));
        // Closing the form unsent does not forfeit the prize, as the restart brings the form back;
        // a blank form is then refused.
        game.Restart().Until("submintUI").Tap("submitBtn");
        Assert.Equal("信息不完整，请检查！", game.Host.Toasts[^1]);
        game.Fill("name", "小语").Fill("phone", "23800138000").Fill("qq", "10001").Fill("address", "萤火森林1号").Tap("submitBtn");
        Assert.Equal("手机号码格式不正确，请检查！", game.Host.Toasts[^1]);
        game.Fill("phone", "13800138000").Tap("submitBtn").UntilGone("submintUI");

        // Four days on it is 25 February and the results still open; one day more and the icon is
        // gone.
        Assert.False(game.ComeBack(days: 4).OpenSpringFestival().Until("yiJieSuan").Shows("submintUI"));
        game.ComeBack(days: 1);
        Assert.Null(IconState);
    }

    /// <summary>
    /// The opening moment itself is still closed and one second later is open. From 21 February the
    /// icon outlives the event, until the 26th, and a channel that is left out gets neither even in
    /// mid-festival.
    /// </summary>
    [Theory]
    [InlineData("2027-02-03 00:00:00", "vivo", false, false)]
    [InlineData("2027-02-03 00:00:01", "oppo", true, true)]
    [InlineData("2027-02-10 12:00:00", "xiaomi", false, false)]
    [InlineData("2027-02-21 00:00:00", "huawei", false, true)]
    [InlineData("2027-02-26 00:00:00", "vivo", false, false)]
    public void It_keeps_to_its_dates_and_channels(string time, string channel, bool isOpen, bool hasIcon)
    {
        using var game = Playtest.OnTitle(setup: On(time, channel)).SetClock(DateTime.Parse(time));
        Assert.Equal((isOpen, hasIcon), (CHunJie2020Helper.IsChunJieOpen(), CHunJie2020Helper.IsChunJieShowIcon()));
    }

    [Fact]
    public void Its_button_on_a_map_left_open_turns_to_the_results_at_the_end_and_to_the_place_once_it_is_final()
    {
        using var game = Joined("2027-02-20 23:59:30");
        Assert.Equal("进行中", IconState);
        // 23:59:30 plus 32 seconds is 00:00:02 on the 21st. The map is never reopened, so the icon
        // has to change by itself; the next step reaches 01:00:05, when the place is final.
        game.Wait(32);
        Assert.Equal("结算中", IconState);
        game.SkipClock(TimeSpan.FromHours(1)).Wait(3);
        Assert.Equal("未上榜", IconState);
    }

    [Fact]
    public void Once_it_has_ended_it_invites_nobody_new()
    {
        using var game = Playtest.OnMap(60, setup: On("2027-02-22 10:00")).Wait(3);
        Assert.Equal(("未上榜", 0, JoinState.Unanswered), (IconState, game.Panels.Count, CHunJie2020Helper.Joining));
    }

    [Fact]
    public void Points_count_only_after_joining_and_then_come_from_payments_and_new_levels()
    {
        // Luck earned before joining must leave the points at 0. Level 90 is swapped for a short
        // one, so that a new level can be won quickly further on.
        using var game = Playtest.OnMap(89, setup: Playtest.WithFixture(Playtest.ShortLevel(), 90, On("2027-02-05 10:00"))).EarnLuck(500);
        Assert.Equal((JoinState.Declined, 0, 0), (CHunJie2020Helper.Joining, CHunJie2020Helper.Points, game.Wait(3).Panels.Count));

        game.OpenSpringFestival().Tap("chongzhiBtn").Tap("fuqiHintSureBtn").Wait(1);
        Assert.Equal(["ChinaShop"], game.Panels);
        var pack = Product.Of("Bubble_GOLD2");
        pack.Buy();
        game.Wait(1).Host.ConfirmPayment();
        game.UntilRewardsLand().UntilRewardsLand().ClosePanels().OpenSpringFestival().Tap("chongzhiBtn");
        Assert.True(game.ShowsText($"累计充值{pack.Price}元，已自动获取福气值{pack.Price * 10}万"));

        game.Tap("closeHintBtn").Tap("tongguanBtn").Tap("fuqiHintSureBtn").Until("PlayUILevelTitle");
        Assert.Equal(90, LevelManager.Instance.iNowSelectLevelIndex);
        game.EnterLevel(90).WinShortLevel().UntilContinueShows();
        // A yuan paid is worth 100,000 points and the new level 25,000, so a pack priced at 6
        // would give 625,000. The 500 from before joining must not show up here.
        Assert.Equal(pack.Price * 100_000 + 25_000, CHunJie2020Helper.Points);
    }

    [Fact]
    public void The_wheel_pays_what_stops_on_top_three_times_a_day_and_twice_for_a_video()
    {
        using var game = Joined().OpenSpringFestival().Tap("choujiangBtn");
        int videos = 0;
        for (int left = 2; left >= 0; left--)
        {
            // The grants so far are counted first, so that the slice below holds just this spin's
            // prize.
            int before = game.GrantsFrom("def").Length;
            // The second tap falls in mid-spin and must not use up another spin, which the count
            // of spins left confirms.
            game.Tap("spinBtn").Tap("spinBtn").Until("receiveBtn");
            // The winning item is found by position, as the one whose image stands highest when
            // the wheel stops, so the prize paid is checked against what the player sees.
            var onTop = game.Runtime.Root.AllInTree<CHunJie2020ChouJiangItem>().MaxBy(item => item.Node["itemImage"].WorldPosition.Y)!;
            if (onTop.isDouble)
                (_, videos) = (game.WatchVideo("doubleBtn"), videos + 1);
            else
                game.Tap("receiveBtn");
            // An extra advert callback after the prize has been taken must not pay it again.
            CHunJie2020Panel.action!.CallBackOnPlayAd();

            Assert.Equal(Enumerable.Repeat(onTop.Prize, onTop.isDouble ? 2 : 1), game.UntilRewardsLand().GrantsFrom("def")[before..]);
            Assert.EndsWith($"{left}", game.TextOf("spinsLeft"));
        }
        // Without a double prize among the three spins, the video branch would go untested and the
        // test would prove less than it claims.
        Assert.NotEqual(0, videos);
        Assert.Equal("您当天抽奖次数已用完，明天再来吧！", game.Tap("spinBtn").Host.Toasts[^1]);
        Assert.EndsWith("3", game.ComeBack(days: 1).OpenSpringFestival().Tap("choujiangBtn").TextOf("spinsLeft"));
    }

    [Fact]
    public void Leaving_the_wheel_s_tab_in_mid_spin_does_not_lose_the_prize()
    {
        using var game = Joined().OpenSpringFestival().Tap("choujiangBtn").Tap("spinBtn").Tap("shoujiBtn").Until("receiveBtn");
        Assert.Single(game.GrantsFrom("def"));
    }

    /// <summary>The spin is used up as it starts: a quit while the wheel turns pays it then, and a kill pays it as the page opens again.</summary>
    [Fact]
    public void A_spin_cut_short_by_leaving_or_by_a_kill_still_pays_once()
    {
        using var game = Joined().OpenSpringFestival().Tap("choujiangBtn").Tap("spinBtn");
        Assert.Empty(game.GrantsFrom("def"));
        // The spin has granted nothing until here; leaving the page pays it at once, and the five
        // seconds waited below would reveal a second payment.
        Assert.Single(Leave(game).GrantsFrom("def"));
        Assert.NotEmpty(game.Runtime.Root.AllInTree<RewardFlyIn>());
        Assert.Single(game.UntilRewardsLand().Wait(5).GrantsFrom("def"));
        Assert.EndsWith("2", game.OpenSpringFestival().Tap("choujiangBtn").TextOf("spinsLeft"));

        game.Tap("spinBtn").Restart(killed: true);
        // The grant log starts empty after the restart, so the single grant below can be nothing
        // but the killed spin's prize. It arrives without a receive button.
        Assert.Empty(game.GrantsFrom("def"));
        game.OpenSpringFestival().Tap("choujiangBtn").Wait(5);
        Assert.Single(game.GrantsFrom("def"));
        Assert.EndsWith("1", game.TextOf("spinsLeft"));
        Assert.False(game.Shows("receiveBtn"));
    }

    [Fact]
    public void After_the_end_nothing_more_is_earned_and_the_lower_places_are_consoled_once()
    {
        // 5 February plus 17 days is the 22nd, after the places have been settled, and the points
        // earned are enough for a place on the list.
        using var game = Joined().EarnLuck(1_500_000).ComeBack(days: 17).Wait(2);
        Assert.Equal(("已上榜", 0), (IconState, game.Panels.Count));

        game.OpenSpringFestival().UntilRewardsLand().Tap("shoujiBtn");
        Assert.Equal("签到已结束，敬请期待！", game.Tap("qiandaoBtn").Host.Toasts[^1]);
        Assert.Equal("活动已结束，敬请期待！", game.Tap("tongguanBtn").Tap("fuqiHintSureBtn").Host.Toasts[^1]);
        Assert.Equal("非活动开启时间，不可抽奖！", game.Tap("closeHintBtn").Tap("choujiangBtn").Tap("spinBtn").Host.Toasts[^1]);

        // Opening the page a second time must not pay again: the balance of 188 comes from a start
        // at 0.
        Leave(game.Tap("paimingBtn")).OpenSpringFestival().Until("yiJieSuan");
        Assert.Equal((188, false), (PayManager.Diamonds, game.Shows("submintUI")));
    }

    [Fact]
    public void A_nickname_chosen_at_the_list_names_the_player_s_own_row()
    {
        // So many points put the player in the first row, which is where the chosen name is looked
        // for.
        using var game = Joined(nickname: "").EarnLuck(30_000_000).OpenSpringFestival().Tap("paimingBtn");
        game.Fill("inputField", "小语").Tap("sureNickBtn").Until("rankbg").Wait(1);
        Assert.Equal(("小语", "小语"), (game.TextOf("row0/nickText"), game.TextOf("ownNick")));
    }

    [Fact]
    public void The_rules_arrow_turns_their_pages_by_whole_lines_and_goes_at_their_end()
    {
        using var game = Joined().OpenSpringFestival().Tap("aboutBtn");
        var rules = game.Find("rules").Require<ScrollView>();
        Assert.Equal((0f, true), (rules.Offset, game.Shows("rulesMore")));

        // Neither edge of the list runs through a line of the text.
        var style = TextStyles.Paragraph;
        void NoLineIsCut(string when)
        {
            var (text, edges) = (game.Find("aboutText").ScreenRect, rules.Node.ScreenRect);
            // Lines are walked from the top of the text downwards, one line height at a time. An
            // edge may lie in the gap between lines, or up to half a unit inside a line, to allow
            // for rounding.
            for (float top = text.Max.Y; top > text.Min.Y; top -= style.Size * style.LineHeight)
            {
                foreach (float edge in new[] { edges.Min.Y, edges.Max.Y })
                    Assert.False(edge > top - style.Size + 0.5f && edge < top - 0.5f, $"{when}: an edge at {edge} cuts the line from {top}");
            }
        }
        NoLineIsCut("opened");

        game.Tap("rulesMore");
        Assert.InRange(rules.Offset, 600, 640);
        NoLineIsCut("a page on");

        // The cap of 20 pages makes an arrow that never goes away fail the offset check instead of
        // looping forever.
        for (int pages = 0; pages < 20 && game.Shows("rulesMore"); pages++)
            game.Tap("rulesMore");
        Assert.Equal(rules.MaxOffset, rules.Offset, 1f);
        NoLineIsCut("at the end");

        game.Drag(360, 500, 360, 800).Wait(1);
        Assert.True(game.Shows("rulesMore"));
    }

    /// <summary>
    /// An unreadable reply and a code other than 0 share one message, while a good code without a
    /// list gets another. The code may be text or a number, and 25000.9 is shown in ten-thousands
    /// as 2.5w.
    /// </summary>
    [Theory]
    [InlineData("rubbish", "排行榜信息获取失败")]
    [InlineData("""{"code":"1"}""", "排行榜信息获取失败")]
    [InlineData("""{"code":"0","data":{}}""", "排行榜信息暂未刷新")]
    [InlineData("""{"code":0,"data":{"ranKing":[{"openID":"x","score":"25000.9","rankNo":7}]}}""", "2.5w")]
    public void The_ranking_shows_what_the_server_answers(string reply, string shown)
    {
        using var server = new LoopbackServer(reply);
        var setup = On("2027-02-05 10:00");
        setup.Settings.Services["rank"] = server.Address;
        using var game = Playtest.OnMap(60, save => save.AtSpringFestival("小语"), setup).OpenSpringFestival().Tap("paimingBtn");
        LoopbackServer.Await(game, () => game.ShowsText(shown));
        Assert.Contains(server.Requests, request => request.Line.Contains("/sulwick-api/qzRank/getLuckRank/vivo "));
    }
}
