/*
 * Follows a level from its ready banner to its win or loss: the elf counter, the banners, the
 * shots left, the streak, and the moods and sounds of the characters. Tests start in the fixture
 * level, or enter a numbered level from the map when its number or the save matters. They act
 * through shots, taps or direct calls on PassLevel, then wait for a condition or a fixed time.
 * Many checks concern order, so FireAt is used where something must be seen before the turn is
 * over.
 */
namespace Glimmora.Tests;

public class DirectorTests
{
    /// <summary>A red elf and a yellow one, each freed by one shot. The blue ones keep the field from emptying.</summary>
    private const string TwoElves = "shots 8\nfirst r y\nb . . r R . Y y . . b";

    private static PassLevel Director => PassLevel.action!;

    private static LevelManager Level => LevelManager.Instance;

    [Fact]
    public void Play_begins_when_the_ready_banner_closes_even_if_a_panel_covered_it()
    {
        // With no wait after entering, the banner is caught while it is still open.
        using var game = Playtest.OnMap(89, save => save.PiggyBank(diamonds: 45), Playtest.WithFixture(TwoElves, 90)).EnterLevel(90, thenWait: 0).Until("ReadGoUI");
        // The panel stays up for 3 seconds, and the banner under it must still be there with play
        // not begun. Only closing the panel lets the start go on.
        game.Open("feizhuPanel").Wait(3);
        Assert.Equal(["ReadyGoUI", "feizhuPanel"], game.Panels);
        Assert.False(Director.bGameStart);

        game.Tap("CloseButton").Until(() => game.IsReadyToShoot);
        Assert.True(Director.bGameStart);
    }

    [Fact]
    public void The_last_elf_wins_at_take_off_and_its_landing_leads_through_banner_and_fireworks_to_the_books()
    {
        using var game = Playtest.InFixture(TwoElves);
        game.ShootAt(1, 3).Until(() => Director.mubiaoCountText.Text == "1/2");
        Assert.False(PassLevel.bWin);

        game.FireAt(1, 6).Until(() => PassLevel.bWin);
        // The win is set as the elf takes off, but the counter moves only when it lands: still
        // "1/2" here, and "2/2" once the banner shows.
        Assert.Equal("1/2", Director.mubiaoCountText.Text);
        game.Until("TipWinUITitle");
        Assert.Equal(("2/2", "happy"), (Director.mubiaoCountText.Text, Director.jlxzObj.CurrentClip));

        // The shots left are used up first, and only then are the two elves entered in the task
        // count.
        game.Until(() => Level.iBubbleCount == 0, 30).Until(() => UserManager.Instance.GetTaskCount1("jingling") == 2, 30);
        // Two matches of three bubbles make 6 the least possible.
        Assert.InRange(Save.Int("DB_iKillBubbleCount"), 6, 20);
    }

    [Fact]
    public void A_trapped_elf_in_sight_is_heard_every_eleven_seconds()
    {
        using var game = Playtest.InFixture(TwoElves);

        // The first cry may take up to 8 seconds. Ten seconds later there is still one, and at
        // 11.5 the second has been heard.
        game.Until(() => Cries(game) == 1, seconds: 8).Wait(10);
        Assert.Equal(1, Cries(game));
        game.Wait(1.5f);
        Assert.Equal(2, Cries(game));
    }

    [Fact]
    public void A_field_with_no_trapped_elf_is_quiet()
    {
        using var game = Playtest.InFixture("shots 8\nfirst r y\nb . . r r . y y . . b").Wait(20);
        Assert.Equal(0, Cries(game));
    }

    [Fact]
    public void A_win_that_comes_while_the_game_is_paused_takes_the_pause_screen_away()
    {
        using var game = Playtest.InFixture(TwoElves).Tap("PauseBtn");
        Assert.False(game.Shows("adObjGo"));

        // Frees both elves directly, so that the win comes while the pause screen is up.
        Director.CreateFlyBubbleObj(game.Field[new Cell(0, 4)]!.Node, 100);
        Director.CreateFlyBubbleObj(game.Field[new Cell(0, 6)]!.Node, 100);
        Assert.False(game.Until("TipWinUITitle").Shows("PauseUI"));
    }

    [Fact]
    public void The_flying_elf_goes_on_from_the_top_row_to_the_counter()
    {
        // The top row is full but for the two reds, so their match opens the only way out for the
        // elf in row 2. The win banner comes while the counter still says "0/1".
        using var game = Playtest.InFixture("shots 3\nfirst r\nX X X X r r X X X X X\n.\n. V").FireAt(1, 4).Until("TipWinUITitle");
        Assert.Equal("0/1", Director.mubiaoCountText.Text);
        game.Until(() => Director.mubiaoCountText.Text == "1/1").UntilContinueShows();
        Assert.Equal(Playtest.FixtureLevel, UserManager.PassedLevel);
    }

    [Fact]
    public void An_elf_whose_flight_fails_counts_once_and_does_not_win_the_level()
    {
        using var game = Playtest.InFixture(TwoElves);
        // With no node to fly from, the flight fails at once. The elf still counts, but only once,
        // and one of two is not a win.
        Director.CreateFlyBubbleObj(null!, 100);
        game.ExpectError("A freed elf cannot fly");
        Assert.Equal(("1/2", false), (Director.mubiaoCountText.Text, PassLevel.bWin));
    }

    [Fact]
    public void A_challenge_carries_its_shots_into_the_next_level_without_a_banner()
    {
        using var game = Playtest.OnMap(100, setup: Playtest.WithFixture("shots 40\nfirst r\nb . . r R", 10001));
        (Level.dareIndex, Level.dareLevels) = (0, [1, 1, 1, 1]);
        var first = game.EnterLevel(10001).FireAt(1, 3).Until(() => PassLevel.bWin).Field;

        // Stops at the banner as well as at the next level, so a banner shown in error fails the
        // check below instead of running out of time.
        game.Until(() => game.Shows("TipWinUITitle") || (first.IsDestroyed && game.IsReadyToShoot), 30);
        Assert.Equal((1, 39, false), (Level.dareIndex, Level.iBubbleCount, PassLevel.bWin));
    }

    [Theory]
    [InlineData("+", 8, 10)]
    [InlineData("-", 8, 4)]
    [InlineData("-", 3, 0)]
    public void Shot_bubbles_change_the_shots_left_and_the_queue_follows(string sign, int shots, int left)
    {
        using var game = Playtest.InFixture($"shots {shots}\nfirst r\nB . . r r{sign}").ShootAt(1, 3).Wait(1);
        // The shot itself costs 1 and the bubble adds or takes 3: 8 - 1 + 3 = 10 and 8 - 1 - 3 =
        // 4. From 3 the count stops at 0.
        Assert.Equal(left, Level.iBubbleCount);
        // At most two shots are on show, and fewer once fewer are left.
        Assert.Equal(Math.Min(2, left), game.Field.ReadyBubbleParent.Children.Count);
    }

    [Fact]
    public void A_fill_bubble_fills_the_bucket_it_shows()
    {
        using var game = Playtest.InFixture("buckets 4\nfirst b\nB . . . U").ShootAt(1, 4).Wait(2.5f);
        Assert.Equal([4], game.Field.Buckets.Where(bucket => bucket.HasSkill()).Select(bucket => bucket.mtIndex));
    }

    [Theory]
    [InlineData(9, 7)]
    [InlineData(3, 3)]
    public void The_Nian_beast_pushes_a_bubble_under_each_column_and_spares_the_last_shots(int shots, int left)
    {
        // Row 0 has 10 bubbles with a gap at column 9, and row 1 has 2.
        using var game = Playtest.InFixture($"shots {shots}\nR r r r r r r r r . r\n y y");
        Director.nianshouskill1(shitou: true, cutmove: true);
        Assert.False(game.Wait(1.2f).IsReadyToShoot);

        game.Until(() => game.IsReadyToShoot).Wait(0.3f).CheckGrid();
        // Ten new bubbles join the 12, which makes 22. The push costs two shots when there are 9,
        // and none when there are 3.
        Assert.Equal((left, 22), (Level.iBubbleCount, game.Field.GridBubbles().Count));
        // The three cells are a column that was two deep, one that was one deep, and the gap in
        // the top row. The short wait before lets the new bubbles settle on their centres.
        Assert.All((Cell[])[new(2, 0), new(1, 8), new(0, 9)], cell => Assert.Equal(cell.Centre, game.Field[cell]!.Node.Position));
    }

    [Theory]
    [InlineData(21, 0, 7, 4)]
    [InlineData(21, 2, PassLevel.NoReward, 0)]
    [InlineData(10001, 0, PassLevel.NoReward, 0)]
    [InlineData(80000, 0, PassLevel.NoReward, 0)]
    [InlineData(90001, 0, PassLevel.NoReward, 0)]
    public void Only_the_first_clear_of_an_ordinary_level_stakes_the_streak_and_earns_its_reward(int level, int stars, int reward, int staked)
    {
        using var game = Playtest.OnMap(100, setup: Playtest.WithFixture(TwoElves, level));
        DataManager.buffConfig = new BuffConfig();
        Save.Set("DB_LevelStar_" + level, stars);
        // A streak of 4 is saved. A first clear moves it out of the save and into the level,
        // giving 4 and 0; otherwise it stays in the save, giving 0 and 4.
        Save.Set("DB_buffer_win_levelCount", 4);
        game.EnterLevel(level, thenWait: 0.1f);
        Assert.Equal((reward, staked, 4 - staked), (Director.isRewardDaojuTypeFromGuide, Director.winLevelCount, Save.Int("DB_buffer_win_levelCount")));
    }

    [Fact]
    public void The_heroine_worries_over_the_last_five_shots_and_stays_in_tears_after_a_loss()
    {
        // One shot of the 6 is spent, which leaves the 5 at which she starts to worry.
        using var game = Playtest.InFixture("shots 6\nfirst r\nB . . r r").ShootAt(1, 3).Wait(3);
        Assert.Equal(("worry", true), (Director.jlxzObj.CurrentClip, game.Shows("han")));

        game.Open("TipFail", thenWait: 0.5f);
        // A new shot getting ready would normally change her mood; after a loss it must not.
        Director.BubbleReady();
        Assert.Equal("cry", Director.jlxzObj.CurrentClip);
        game.Until(() => game.Panels is ["Lose"]);
        Assert.Single(game.HostCalls, call => call.ToString().Contains("stageFailed"));
    }

    [Fact]
    public void A_match_of_seventeen_is_cheered_before_she_rests()
    {
        // The reds are 11 in row 0 and 6 in row 1, and the shot at (1, 6) touches the last of
        // those.
        using var game = Playtest.InFixture("shots 20\nfirst r\nr r r r r r r r r r r\n r r r r r r . . b b\nb . . . . . . . . . b").FireAt(1, 6);
        var clips = new List<string?>();
        game.Until(() =>
        {
            // Notes a clip only when it changes, so the list holds the order of the clips. It ends
            // once "lively1" is followed directly by "start".
            if (clips.LastOrDefault() != Director.jlxzObj.CurrentClip)
                clips.Add(Director.jlxzObj.CurrentClip);
            return clips is [.., "lively1", "start"];
        });
    }

    [Fact]
    public void In_tears_with_shots_to_spare_she_only_dozes_off_after_ten_quiet_seconds()
    {
        using var game = Playtest.InFixture("shots 20\nfirst r\nB . . r r").Wait(1);
        // Puts her in tears by hand, with plenty of shots left.
        Director.SwitchoverElfAni("cry", loop: true);
        Director.ChangeBubble();
        game.Wait(5);
        Assert.Equal("cry", Director.jlxzObj.CurrentClip);

        // Five of the ten seconds have passed, so the doze has to come within the next 12. After
        // it she reacts to a change of shot again.
        game.Until(() => Director.jlxzObj.CurrentClip == "static", 12);
        Director.ChangeBubble();
        Assert.Equal("change", Director.jlxzObj.CurrentClip);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_space_bar_exports_the_goals_only_in_test_mode(bool testMode)
    {
        // Declared before the game so that it is disposed after it, when the game no longer uses
        // the file.
        using var folder = new ScratchFolder();
        using var game = Playtest.OnMap(3, setup: new GameSetup { Settings = new() { TestMode = testMode } });
        string file = game.Runtime.Root.InTree<CheckLevelMuBIaoTest>()!.OutputFile = folder["goals.txt"];
        // The export gets one frame for each level and one to spare.
        game.Key("space").Frames(LevelManager.iMaxLevelID + 1);
        // No file counts as 0 lines, which is what is expected outside test mode.
        Assert.Equal(testMode ? LevelManager.iMaxLevelID : 0, File.Exists(file) ? File.ReadAllLines(file).Length : 0);
    }

    /// <summary>
    /// Counts both sounds of a trapped elf since the game began, so a later count includes the
    /// earlier cries.
    /// </summary>
    private static int Cries(Playtest game) => game.Runtime.Mixer.Played.Count(sound => sound is "Audio/role_elf_cry" or "Audio/role_elf_struggle");
}
