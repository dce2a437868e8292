/*
 * Checks what the map does when the player arrives on it: where the avatar stands or walks, and
 * which panel then opens for which level. OnMap sets how many levels are passed, and
 * ReturnFromWinning comes back as from a won level, which is a first win only if that level is the
 * next one. Other tests play the level through its real screens, or restart the game in between.
 * The arrival plays out over a few seconds, so the waits decide whether a check sees its start or
 * its end.
 */
namespace Glimmora.Tests;

public sealed class MapArrivalTests
{
    /// <summary>
    /// Read afresh at each use. The level stays selected after a win even when no panel is open, so
    /// the panel has to be checked along with it.
    /// </summary>
    private static (UIPanelType Panel, int Level) Offered => (UI.Instance.GetTopPanelType(), LevelManager.Instance.iNowSelectLevelIndex);

    [Fact]
    public void A_first_win_walks_the_avatar_on_and_offers_the_next_level()
    {
        using var game = Playtest.OnMap(32).ReturnFromWinning(33);
        // The dots are counted before the walk, so that the end can be compared with the start.
        var (girl, dotsLit) = (game.Find("BtnManager/Girl"), DotsLit());
        Assert.Equal(game.Find("LevelBtn_33").Position, girl.Position);
        Assert.False(game.Shows("LevelBtn_34/BtnObj/LevelBtnNumber"));

        // A tap during the walk must open nothing; the level still reads 33 from the win.
        game.Wait(0.5f).Tap("LevelBtn_33/BtnObj", thenWait: 0.1f);
        Assert.Equal((UIPanelType.NONE, 33), Offered);

        game.Wait(2.5f);
        Assert.InRange(Vector2.Distance(game.Find("LevelBtn_34").ScreenPosition, girl.ScreenPosition), 0, 1);
        // The rectangle is centred and half the screen's size, so she must end between a quarter
        // and three quarters of the way across and up: the view has followed her.
        Assert.True(Rect.Around(Screen.Size / 2, Screen.Size / 2).Contains(girl.ScreenPosition));
        Assert.Equal(dotsLit + new MapPage(3).DotPositions(33).Count, DotsLit());
        Assert.Equal((UIPanelType.Play, 34), Offered);

        int DotsLit() => game.Find("BtnManager").AllInTree<LevelBtnScriptMin>().Count(dot => dot.IsLit);
    }

    [Fact]
    public void The_stars_of_a_first_win_spring_out_and_the_empty_slots_return_beside_them()
    {
        // One star of three, looked at almost at once, while the slots are still hidden for the
        // stars to spring out.
        using var game = Playtest.OnMap(32).ReturnFromWinning(33, stars: 1).Wait(0.05f);
        Assert.DoesNotContain(Slots(), slot => slot.IsShown);

        game.Wait(1.5f);
        Assert.All(Slots(), slot => Assert.True(slot.IsShown));
        Assert.Equal(["star", "star_empty", "star_empty"], Slots().Select(slot => slot.Require<Image>().Picture?.Name));

        Node[] Slots() => [.. Enumerable.Range(1, 3).Select(index => game.Find("LevelBtn_33").Find($"StarBg{index}")!)];
    }

    [Fact]
    public void The_last_level_of_a_page_opens_the_clouds_over_the_next()
    {
        using var game = Playtest.OnMap(29).ReturnFromWinning(30).Wait(0.5f);
        Assert.Equal("map4_unlock", game.Find("Map_cloud").Require<Rig>().CurrentClip);
        // Between pages she does not walk: she stands on the new page's first level while the
        // clouds are still opening.
        Assert.Equal(game.Find("LevelBtn_31").Position, game.Find("BtnManager/Girl").Position);

        game.Wait(3.5f);
        Assert.True(Screen.Rect.Contains(game.Find("LevelBtn_31").ScreenPosition));
        Assert.Equal((UIPanelType.Play, 31), Offered);
    }

    /// <summary>
    /// The level played is the one after those passed, so the next is passed plus 2: 32 leads to
    /// 34. With 44, level 45 ends its page and 46 lies under the clouds.
    /// </summary>
    [Theory]
    [InlineData(32, false)]
    [InlineData(44, true)]
    public void A_level_won_by_tapping_brings_the_avatar_to_the_next_one_and_offers_it(int passed, bool isLastOfItsPage)
    {
        using var game = Playtest.OnMap(passed, save => save.Set("mrrw_firstPass", 1));
        game.StartNextLevel().WinLevel().ContinueToMap();
        if (isLastOfItsPage)
            Assert.Equal($"map{UserManager.Instance.GetMapForLevelID(passed + 2)}_unlock", game.Wait(0.5f).Find("Map_cloud").Require<Rig>().CurrentClip);

        game.Wait(4);
        Assert.Equal(game.Find($"LevelBtn_{passed + 2}").Position, game.Find("BtnManager/Girl").Position);
        Assert.Equal((UIPanelType.Play, passed + 2), Offered);
    }

    /// <summary>
    /// Where a level appears twice, the flag marks its special panel as already dealt with, and the
    /// ordinary offer takes its place. The level before is the last one passed, so each row is a
    /// first win.
    /// </summary>
    [Theory]
    [InlineData(2, "", UIPanelType.NONE)]
    [InlineData(2, "huanfuPanel_showGuide", UIPanelType.Play)]
    [InlineData(5, "", UIPanelType.SaleAdUI)]
    [InlineData(5, "DB_XINSHOULIBAO", UIPanelType.Play)]
    [InlineData(7, "", UIPanelType.Qiandao7Panel)]
    [InlineData(10, "mrrw_firstPass", UIPanelType.Play)]
    [InlineData(15, "", UIPanelType.NewTask1UI)]
    [InlineData(19, "", UIPanelType.SaleAdUI)]
    [InlineData(19, "SaleAdUILoginReward", UIPanelType.Play)]
    [InlineData(51, "DB_openfeizhu", UIPanelType.feizhuPanel)]
    [InlineData(2725, "", UIPanelType.NONE)]
    public void Some_first_wins_lead_to_something_other_than_the_next_level(int level, string flagSet, UIPanelType expected)
    {
        using var game = Playtest.OnMap(level - 1, save => save.Set(flagSet, 1)).ReturnFromWinning(level).Wait(4);

        Assert.Equal(expected, Offered.Panel);
    }

    [Fact]
    public void A_quit_on_the_result_screen_of_a_first_win_leaves_the_walk_and_its_offer_to_the_next_start()
    {
        using var game = Playtest.OnMap(18).StartNextLevel().WinLevel();
        // The win is saved while the result screen is still up, so killing the game there loses
        // only the walk, which the next start makes up for.
        game.Until(() => UserManager.PassedLevel == 19).Restart(killed: true).Wait(6);
        Assert.Equal((UIPanelType.SaleAdUI, 20), Offered);
        Assert.Equal(game.Find("LevelBtn_20").Position, game.Find("BtnManager/Girl").Position);

        // The second start must not repeat the sale offer, which belongs to the win and not to
        // starting the game.
        game.ClosePanels().Restart().Wait(6);
        Assert.NotEqual(UIPanelType.SaleAdUI, Offered.Panel);
    }

    [Fact]
    public void The_win_that_qualifies_for_the_rank_list_shows_it_once_a_week()
    {
        using var game = Playtest.OnMap(62);
        // The key names a week, so the session's clock must lie in it for the score to count.
        Save.Set("rankScore_week20261221", RankListHelper.QualifyingScore);

        Assert.Equal(["RankPanel"], game.ReturnFromWinning(63).Wait(4).Panels);
        Assert.Equal(["Play"], game.ClosePanels().ReturnFromWinning(64).Wait(4).Panels);
    }

    [Fact]
    public void A_player_out_of_lives_is_offered_some_in_place_of_the_level_and_then_left_in_peace()
    {
        using var game = Playtest.OnMap(40, save => save.LifeUnits(0));

        // The offer comes by chance, one time in two.
        for (int taps = 0; taps < 20 && Offered.Panel != UIPanelType.BuyLivesChinaUI; taps++)
            game.ClosePanels().Tap("LevelBtn_41/BtnObj");
        // At one chance in two, twenty taps would all miss about once in a million runs.
        Assert.Equal(["BuyLivesChinaUI"], game.Panels);

        // Six plain offers in a row would come by luck only once in 64 runs, so this shows that
        // the offer of lives has stopped.
        for (int taps = 0; taps < 6; taps++)
            Assert.Equal(["Play"], game.ClosePanels().Tap("LevelBtn_41/BtnObj").Panels);
    }

    [Fact]
    public void The_first_defeat_leads_through_the_shop_guide_back_to_the_level_and_later_ones_straight_back()
    {
        using var game = Playtest.OnMap(11, save => save.Set("DB_Level12", 2).Set("mrrw_firstPass", 1));
        // Goes through the real defeat: level 12 is started, lost by missing, and retried from the
        // result screen.
        void LoseAndRetry() => game.StartNextLevel().Wait(4).MissEveryShot().Tap("closeBtn").Wait(3).Tap("RestartBtn").Wait(4);

        LoseAndRetry();
        // The guide stands on the map itself and holds back the level's panel until its steps are
        // tapped.
        Assert.Empty(game.Panels);
        game.Tap("step1/shopBtn").Tap("know").Wait(1);
        Assert.Equal((UIPanelType.Play, 12), Offered);
        game.ClosePanels();

        LoseAndRetry();
        Assert.Equal(((UIPanelType.Play, 12), false), (Offered, game.Shows("step1")));
    }

    [Fact]
    public void A_guided_level_pays_its_boosters_in_place_of_an_offer()
    {
        // The booster count starts at 0, so the 3 found at the end are the guide's payment.
        using var game = Playtest.OnMap(32, save => save.Set("_rewardFromGuide_type", ItemId.OfBooster(1)).Boosters(1, 0));

        game.ReturnFromWinning(33).Wait(4);

        Assert.Equal((3, UIPanelType.NONE), (Save.Int("DB_Skill_Count_1"), Offered.Panel));
    }

    /// <summary>
    /// With 40 passed, 41 is open and may replace the offer of 34. Winning 41 opens 42, but 43
    /// stays locked after a win on 33, and the offer falls back to 34.
    /// </summary>
    [Theory]
    [InlineData(33, 41, 41)]
    [InlineData(41, 42, 42)]
    [InlineData(33, 43, 34)]
    public void A_level_tapped_before_the_map_makes_its_offer_never_leads_to_a_locked_one(int won, int tapped, int expected)
    {
        using var game = Playtest.OnMap(40).ReturnFromWinning(won).Frames(2);
        // Called directly two frames after arrival, before the map has made its own offer.
        game.Find($"LevelBtn_{tapped}").Require<LevelBtnScript>().OpenPlayUI();
        game.Wait(4);
        Assert.Equal((UIPanelType.Play, expected), Offered);
    }

    [Fact]
    public void A_repeated_win_offers_the_level_after_it_and_a_restart_the_same_one()
    {
        // Level 33 was passed long before, so there is no walk to wait for and the offer is there
        // within a second.
        using var game = Playtest.OnMap(40).ReturnFromWinning(33).Wait(1);
        Assert.Equal((UIPanelType.Play, 34), Offered);

        game.ClosePanels();
        // Marks the next arrival as a retry after a defeat, so the selected level is offered again
        // and not the one after it.
        LevelManager.Instance.bRstart = LevelManager.Instance.bLoseGame = true;
        game.Open("MapScene", thenWait: 1);
        Assert.Equal((UIPanelType.Play, 34), Offered);
    }
}
