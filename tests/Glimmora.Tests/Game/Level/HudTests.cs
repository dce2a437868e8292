/*
 * Exercises the in-level screen: score, stars, praise, pausing and leaving, booster buttons, shop
 * offers and the boss bar. A test starts a Playtest, acts by tapping named nodes or by calling
 * GameUI directly, lets game time pass, then compares the state held in static singletons with
 * what the nodes show. The singletons follow the running game, so the helpers below make sense
 * once a Playtest has been started. Where a result must have reached the save, the game is
 * restarted as killed before the save is read.
 */
namespace Glimmora.Tests;

public class HudTests
{
    /// <summary>
    /// Eleven shots, three star marks and one row of bubbles. The row has to hold at least one
    /// bubble with an elf and one without, because a test takes the First of each. Another test
    /// replaces the exact text "shots 11" to get a shorter level.
    /// </summary>
    private const string Grid = """
        shots 11
        stars 100 200 300
        first r r
        b b G g y y p p b b g
        """;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>
    /// Looked up on each use instead of being kept, since the tests enter levels repeatedly. It
    /// becomes null when the level is left, which a test below waits for.
    /// </summary>
    private static GameUI Hud => GameUI.action!;

    private static int Lives => Save.Int("DB_LoveCount");

    /// <summary>
    /// The bar is linear between its marks. The first mark sits at 0.48, so 50 points give half of
    /// that, 0.24. A fill of 0.64 at 150 puts the second mark at 0.8, and 250 lies halfway from
    /// there to 1. Exactly 100 points earn no star, yet 300 earn the third at once, together with
    /// the full bar.
    /// </summary>
    [Theory]
    [InlineData(50, 0.24f, 0)]
    [InlineData(100, 0.48f, 0)]
    [InlineData(150, 0.64f, 1)]
    [InlineData(250, 0.9f, 2)]
    [InlineData(300, 1, 3)]
    [InlineData(301, 1, 3)]
    public void The_stars_keep_their_places_on_the_bar(int score, float fill, int stars)
    {
        var thresholds = new StarThresholds(100, 200, 300);
        Assert.Equal(fill, thresholds.Fill(score), 0.0001f);
        Assert.Equal(stars, thresholds.Stars(score));
    }

    [Fact]
    public void A_star_flies_in_only_when_it_counts_not_when_the_score_just_touches_its_mark()
    {
        using var game = Playtest.InFixture(Grid);
        var bubble = game.Field[new Cell(0, 0)]!;
        // Two scores of 100 end exactly on the second mark, so one star counts. The single point
        // added later makes 201 and brings the second.
        Hud.ShowScore(100, bubble);
        Hud.ShowScore(100, bubble);
        game.Wait(3);
        Assert.Equal((1, true, false), (Level.iNowStar, game.Shows("Star1"), game.Shows("Star2")));
        Hud.ShowScore(1, bubble);
        game.Until("Star2");
        Assert.Equal(2, Level.iNowStar);
    }

    [Fact]
    public void Points_count_while_the_hud_is_hidden_and_the_next_level_starts_from_nothing()
    {
        using var game = Playtest.InFixture(Grid);
        // The total stops at 9999 although 12000 points came in. Score and stars are counted at
        // once while hidden; the star nodes are awaited only after Show.
        Hud.Hide().ShowScore(12000, game.Field[new Cell(0, 0)]!);
        Assert.Equal((9999, 3), (Level.iNowScore, Level.iNowStar));
        Hud.Show();
        game.Until("Star1").Until("Star3").EnterLevel(Playtest.FixtureLevel);
        Assert.Equal((0, "0"), (Level.iNowScore, game.TextOf("ScoreText")));
    }

    [Fact]
    public void A_freed_elf_and_the_first_of_a_group_of_big_bucket_or_combo_scores_rise_out_of_a_starburst()
    {
        using var game = Playtest.InFixture(Grid);
        var bubbles = game.Field.GridBubbles().ToList();
        var (elf, plain) = (bubbles.First(bubble => bubble.Kind.HoldsElf), bubbles.First(bubble => !bubble.Kind.HoldsElf));
        // The first plain 10 gets no starburst, while both elf scores get one. Of 300 and 250,
        // given at the same moment, only the first does, and the bucket's 100 has its own beside
        // them. After the pause, a combo of 5 lets even a 20 have one, but again just the first of
        // the two.
        Hud.ShowScore(10, plain);
        Hud.ShowScore(10, elf);
        Hud.ShowScore(10, elf);
        Hud.ShowScore(300, plain);
        Hud.ShowScore(250, plain);
        Hud.ShowScore(100, game.Field.Bucket(1), isMuTong: true);
        game.Wait(0.45f).Field.Combo = 5;
        Hud.ShowScore(20, plain);
        Hud.ShowScore(20, plain);

        // Sorting makes the check independent of node order. The texts compare as strings, so
        // "100" stands before "20", and false comes before true for equal digits.
        var shown = game.Wait(0.5f).FindAll("ScoreObj").Select(score => (Digits(score), score.Children.Any(child => child.Name == "starburst")));
        Assert.Equal([("10", false), ("10", true), ("10", true), ("100", true), ("20", false), ("20", true), ("250", false), ("300", true)], shown.Order());
        Assert.Equal(720, Level.iNowScore);

        // A score is drawn as one child node per digit, named after it, so joining the names gives
        // the number. Single throws if a score has no digits row, or more than one.
        static string Digits(Node score) => string.Concat(score.Children.Single(child => child.Name == "digits").Children.Select(digit => digit.Name));
    }

    [Fact]
    public void A_buckets_quick_catches_show_the_newest_score_alone_and_another_buckets_stays()
    {
        using var game = Playtest.InFixture(Grid);
        var (left, right) = (game.Field.Bucket(1), game.Field.Bucket(5));
        Hud.ShowScore(100, left, isMuTong: true);
        game.Wait(0.1f);
        // Comes 0.1 seconds after the 100 at the same bucket and replaces it on screen. The 100
        // still counts in the total: 100 + 200 + 300 = 600.
        Hud.ShowScore(200, left, isMuTong: true);
        Hud.ShowScore(300, right, isMuTong: true);

        var digits = game.Wait(0.2f).FindAll("digits").Select(row => string.Concat(row.Children.Select(digit => digit.Name))).Order();
        Assert.Equal(["200", "300"], digits);
        Assert.Single(game.FindAll("ScoreObj"), score => score.Children.Any(child => child.Name == "starburst"));
        Assert.Equal(600, Level.iNowScore);
    }

    [Fact]
    public void A_quick_second_praise_takes_the_place_of_the_first_and_praise_elsewhere_stays()
    {
        using var game = Playtest.InFixture(Grid);
        var left = new Vector2(-176, -80);
        Hud.ShowGameText(7, left, 80);
        game.Wait(0.5f);
        // The second praise at the same place removes "+80" from view, but both amounts are
        // scored: 80 + 110 = 190. The call without points shows a localised text and adds nothing.
        Hud.ShowGameText(7, left, 110);
        Hud.ShowGameText(9, new Vector2(0, -176));

        var shown = game.Wait(0.5f).FindAll("praise").Select(praise => praise.Get<Label>()!.Text).Order();
        Assert.Equal(["+110", Localised.Text("KillBubble9")], shown);
        Assert.Equal(190, Level.iNowScore);
    }

    [Fact]
    public void Pausing_and_changing_ones_mind_fires_nothing_and_leaves_no_restart_pending()
    {
        // Taps on the pause screen, including one at a bare screen position, must not reach the
        // field as shots, so the count has to stay at 11. The music switch is read with a default
        // of 1, so a 0 proves that the sound tap was stored.
        using var game = Playtest.InFixture(Grid).Tap("PauseBtn").Tap(360, 200).Tap("SoundBtn").Tap("ContinueBtn");
        game.Tap("PauseBtn").Tap("AgainBtn").Tap("QuitUIPanel/bg/CloseButton").Until(() => game.IsReadyToShoot);
        Assert.Equal((11, false, 0), (Level.iBubbleCount, Level.bRstart, Save.Int("DB_MusicSwitch", 1)));

        game.Fire(20).UntilTurnEnds();
        // One shot leaves 10, and at that count the button for buying more is on show. A later
        // test finds it hidden above 10.
        Assert.Equal("10", game.TextOf("BubbleCountText"));
        Assert.True(game.Shows("BuyBubbleBtn"));
    }

    /// <summary>
    /// Both ways out end on the map, and only AgainBtn opens the start panel there. The 5 lives
    /// stay spent (30 to 25), the coins stay at 100, and neither progress nor stars are written,
    /// even after a kill.
    /// </summary>
    [Theory]
    [InlineData("QuitBtn", false)]
    [InlineData("AgainBtn", true)]
    public void Leaving_a_level_keeps_its_lives_spent_and_saves_no_result(string button, bool offersItAgain)
    {
        using var game = Playtest.InFixture(Grid, save: save => save.LifeUnits(30).Coins(100)).Fire(20).UntilTurnEnds();
        game.Tap("PauseBtn").Tap(button).Tap("Button1").Until(() => GameUI.action is null).Wait(6);
        Assert.Equal(EnumSceneType.MapScene, DataManager.Instance.ChangeSceneType);
        Assert.Equal(offersItAgain, game.Panels.Contains("Play"));
        game.Restart(killed: true);
        Assert.Equal((25, 100), (Lives, PayManager.Coins));
        Assert.Equal((Playtest.FixtureLevel - 1, 0), (UserManager.PassedLevel, Save.Int(UserManager.StarsKey(Playtest.FixtureLevel))));
    }

    /// <summary>
    /// Without a streak the question names the 5 lives alone. With 4 wins in a row it also mentions
    /// the streak's reward and words the first line differently.
    /// </summary>
    [Theory]
    [InlineData("QuitBtn", 0, "退 出", "确定要放弃本局？\n你将会损失5点体力!")]
    [InlineData("AgainBtn", 0, "重 玩", "确定要放弃本局？\n你将会损失5点体力!")]
    [InlineData("QuitBtn", 4, "退 出", "确定要退出关卡？\n你将会损失5点体力和连胜奖励!")]
    public void The_question_before_leaving_says_what_is_lost(string button, int streak, string title, string remark)
    {
        using var game = Playtest.OnMap(Playtest.FixtureLevel - 1, setup: Playtest.WithFixture(Grid, Playtest.FixtureLevel)).WithWinStreak(streak);
        game.EnterLevel(Playtest.FixtureLevel).Until(() => game.IsReadyToShoot, 20).Tap("PauseBtn").Tap(button);
        Assert.Equal((title, remark), (game.TextOf("QuitUITitle"), game.TextOf("QuitUIRemark")));
    }

    [Fact]
    public void On_the_map_the_question_is_about_leaving_the_game_and_yes_ends_it()
    {
        using var game = Playtest.OnMap(20).Open("QuitUI");
        Assert.Equal(" 确定要退出游戏？", game.TextOf("QuitUIRemark"));
        game.Tap("Button1", thenWait: 0).Until(() => game.Runtime.HasQuit);
        Assert.Contains(game.HostCalls, call => call.ToString().Contains("stageExit"));
    }

    /// <summary>
    /// The second tap finds a bomb already loaded and takes no other: the stock goes from 3 to 2,
    /// not to 1, and the shot count is untouched.
    /// </summary>
    [Fact]
    public void A_booster_button_loads_one_booster_and_fires_nothing()
    {
        using var game = Playtest.InFixture(Grid, save: save => save.Boosters(Booster.Bomb, 3)).Tap("SkillBtn1").Tap("SkillBtn1");
        Assert.Equal((KindKey.Bomb, 11), (game.Field.ready_1!.Kind.Key, Level.iBubbleCount));
        Assert.Equal((2, "2"), (PayManager.action.GetSkillCount(Booster.Bomb), game.TextOf("SkillBtn1/count/Text")));
    }

    /// <summary>
    /// A streak of 10 adds 3 shots (11 to 14) and lends one bomb (2 to 3). Using a bomb brings the
    /// stock back to 2, and an unused loan is taken back when the next level is entered. Entering
    /// twice shows that it is not taken back a second time, which would leave 1.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_streaks_bomb_lasts_for_one_level(bool isUsed)
    {
        using var game = Playtest.InFixture(Grid, save: save => save.Boosters(Booster.Bomb, 2)).WithWinStreak(10);
        game.EnterLevel(Playtest.FixtureLevel).Until(() => Hud.buffRewardIsPlaying).Until(() => game.IsReadyToShoot, 15).Wait(3);
        Assert.Equal((14, 3), (Level.iBubbleCount, PayManager.action.GetSkillCount(Booster.Bomb)));
        if (isUsed)
            game.Tap("SkillBtn1");

        game.EnterLevel(Playtest.FixtureLevel).EnterLevel(Playtest.FixtureLevel);
        Assert.Equal(2, PayManager.action.GetSkillCount(Booster.Bomb));
    }

    /// <summary>
    /// The streak itself survives at 4, but a lesson level counts it as 0 for rewards, so there are
    /// no extra shots and nothing is at stake on leaving.
    /// </summary>
    [Fact]
    public void A_lesson_keeps_the_win_streak_for_the_next_level_and_hands_out_nothing()
    {
        using var game = Playtest.OnMap(20, setup: Playtest.WithFixture(Grid, 21)).WithWinStreak(4);
        game.EnterLevel(21).Until(() => PassLevel.action!.bGameStart).Wait(3);
        Assert.Equal((4, 0, -1, 11), (WinStreak.Wins, PassLevel.action!.winLevelCount, Hud.buffCaseIndex, Level.iBubbleCount));
        Assert.False(LevelExit.IsStreakAtStake);
    }

    [Fact]
    public void The_free_prop_is_given_once_a_day_for_a_level()
    {
        using var game = Playtest.InFixture(Grid.Replace("shots 11", "shots 5")).Fire(20).UntilTurnEnds();
        game.Tap("_FreePropBtn").Host.FinishVideo();
        game.Wait(1);
        // Five shots minus the one fired, plus 5 from the video, make 9.
        Assert.Equal(9, Level.iBubbleCount);
        Hud.ShowFreePropBtn();
        Assert.False(game.Shows("_FreePropBtn"));
    }

    [Fact]
    public void Boosters_and_shots_that_are_bought_in_the_middle_of_a_level_are_there_at_once()
    {
        using var game = Playtest.InFixture(Grid, save: save => save.Boosters(Booster.Sword, 0)).Fire(20).UntilTurnEnds();
        game.Tap("BuyBubbleBtn").Tap("buyBtn").Host.ConfirmPayment();
        game.Wait(1).Until(() => game.IsReadyToShoot);
        Assert.True(Level.iBubbleCount > 10);
        Assert.Equal(($"{Level.iBubbleCount}", false), (game.TextOf("BubbleCountText"), game.Shows("BuyBubbleBtn")));

        // With no swords in stock this button opens a purchase instead of loading one. Once the
        // pack has been paid for, the same button loads a sword and the stock drops by one.
        game.Tap("SkillBtn2").Tap("Top/Button").Host.ConfirmPayment();
        int bought = Product.Of("GameSkill" + Booster.Sword).Rewards[0].Count;
        Assert.Equal($"{bought}", game.Wait(4).TextOf("SkillBtn2/count/Text"));
        game.Tap("SkillBtn2");
        Assert.Equal((KindKey.Sword, bought - 1), (game.Field.ready_1!.Kind.Key, PayManager.action.GetSkillCount(Booster.Sword)));
    }

    /// <summary>
    /// The offer was opened by hand with 10 shots left, so closing it is no defeat, unlike closing
    /// the offer that comes when the shots run out.
    /// </summary>
    [Fact]
    public void Turning_down_the_shots_offered_by_the_button_plays_on()
    {
        using var game = Playtest.InFixture(Grid).Fire(20).UntilTurnEnds().Tap("BuyBubbleBtn");
        Assert.Equal([nameof(UIPanelType.NowBuyBubbleUI)], game.Panels);

        game.Tap("closeBtn").Wait(2);
        Assert.Empty(game.Panels);
        Assert.Equal((10, false), (Level.iBubbleCount, LevelManager.Instance.bLoseGame));
        game.Until(() => game.IsReadyToShoot).Fire(20);
    }

    [Fact]
    public void The_offer_after_the_last_shot_waits_for_the_pause_to_end()
    {
        using var game = Playtest.InFixture(Grid);
        Level.iBubbleCount = 1;
        // The pause has to begin while the last shot is still being resolved, hence the wait for
        // isCheckMove. Three seconds pass without the offer, which then opens after ContinueBtn.
        game.Fire(20).Until(() => game.Field.isCheckMove).Tap("PauseBtn").Wait(3);
        Assert.Empty(game.Panels);
        game.Tap("ContinueBtn").Until(() => game.Panels.Contains(nameof(UIPanelType.NowBuyBubbleUI)));
    }

    [Fact]
    public void The_first_locust_is_weak_and_pays_its_reward_once()
    {
        using var game = Playtest.InFixture("g g b b y y b b g g y\n g b b y = = y b g g\nr r y y = Q = y y r r\n . . r r = = r r . .", 80000,
            save => save.Set("DB_FirstInHuangchong1", 0));
        int coins = PayManager.Coins;
        // A cut of 3 leaves 0.07 of the bar and no win yet. The cut of 7 finishes the boss, and
        // the further 1 must not pay the reward again.
        Hud.CutHp(3);
        Assert.Equal((0.07f, false), (Hud.LevelGameBossHp.Fill, PassLevel.bWin));
        Hud.CutHp(7);
        Hud.CutHp(1);

        game.Until(() => HuaGame.action is not null, 20);
        Assert.Single(game.GrantsFrom("huaboss"), reward => reward.ItemId == ItemId.Coins);
        // Comparing the balance with the recorded grant also catches coins that arrive by some
        // other way.
        Assert.Equal(game.GrantsFrom("huaboss").CountOf(ItemId.Coins), PayManager.Coins - coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_win_key_works_only_in_test_mode(bool isTestMode)
    {
        using var game = Playtest.InFixture(Grid, setup: new GameSetup { Settings = new HostSettings { TestMode = isTestMode } }).Key("l");
        Assert.Equal(isTestMode, PassLevel.bWin);
    }
}
