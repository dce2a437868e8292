/*
 * Drives the launcher through a running game: aiming, flight, settling, the queue of loaded
 * bubbles, boosters and the camera that carries it all. Playtest builds a field from text, fires
 * or taps, and waits for the turn to end. The bubble in ready_1 is the next to fly, with ready_2
 * and ready_3 behind it. A test that follows one bubble therefore takes its reference before
 * firing, since the slots move on afterwards.
 */
namespace Glimmora.Tests;

public class LauncherTests
{
    /// <summary>Stones, with each colour present where no shot will match it.</summary>
    private const string Wall = """
        r y b g X X X X X X X
         X X X X X X X X X X
        """;

    private static LevelManager Level => LevelManager.Instance;

    [Fact]
    public void A_shot_banks_off_the_wall_at_an_even_pace_and_settles_in_its_cell()
    {
        using var game = Playtest.InFixture("shots 20\nfirst r y\n" + Wall);
        var shot = game.Field.ready_1!;
        game.Fire(50).Frames(3);
        List<Vector2> flight = [];
        // The condition runs again and again while the shot flies, so it also serves to record the
        // path until a cell is assigned.
        game.Until(() =>
        {
            flight.Add(shot.Node.WorldPosition);
            return shot.Cell.IsValid;
        });

        Assert.Equal(HexGrid.WallX, flight.Max(point => point.X), 0.2f);
        // A bounce turns only the sideways motion, so the climb per frame should stay constant.
        // The last step is dropped because it ends with the bubble being put into its cell.
        var climbs = flight.Zip(flight.Skip(1), (from, to) => to.Y - from.Y).SkipLast(1).ToList();
        Assert.Equal(climbs.Min(), climbs.Max(), 0.005f);

        game.UntilTurnEnds().Wait(0.5f).CheckGrid();
        Assert.Equal(new Cell(2, 2), shot.Cell);
        Assert.All(game.Field.GridBubbles(), bubble => Assert.True(Vector2.Distance(bubble.Cell.Centre, bubble.Node.Position) < 0.001f));
        Assert.Equal(("y", 19, 1), (game.SymbolOf(game.Field.ready_1), Level.iBubbleCount, Save.Int("movecount")));
    }

    /// <summary>
    /// The rows bracket the edges of the cone: at x 660 a touch at y 790 still fires, while one at
    /// 800 does not. There is no wait after the tap, so the shot is still in the air when it is
    /// looked for.
    /// </summary>
    [Theory]
    [InlineData(360, 80, true)]
    [InlineData(300, 60, false)]
    [InlineData(660, 790, true)]
    [InlineData(660, 800, false)]
    public void Only_a_touch_inside_the_cone_fires(float x, float y, bool fires)
    {
        using var game = Playtest.InFixture(Wall);
        Assert.Equal(fires, game.Tap(x, y, thenWait: 0).Field.IsShotInFlight);
    }

    /// <summary>The launcher takes a touch anywhere in its cone, so no button and no bucket may stand there, not even at a corner.</summary>
    [Fact]
    public void No_control_and_no_bucket_stands_in_the_cone_of_the_launcher()
    {
        using var game = Playtest.InFixture(Wall);
        var launcher = game.Field.Slots[0].ScreenPosition;
        var controls = game.Runtime.Root.Pressable().Concat(game.Field.Buckets.Select(bucket => bucket.MT.Node)).ToList();
        // Guards against an empty pass: with few or no controls found, the check below would hold
        // without proving anything.
        Assert.True(controls.Count >= 8, string.Join(' ', controls.Select(control => control.Name)));

        Assert.All(controls, control =>
        {
            var (min, max) = (control.ScreenRect.Min, control.ScreenRect.Max);
            Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
            Assert.DoesNotContain(corners, corner => Aim.CanFire(Aim.Direction(launcher, corner), corner));
        });
    }

    [Fact]
    public void A_click_on_a_control_never_fires_even_when_it_takes_the_control_away()
    {
        using var game = Playtest.InFixture(Wall);
        var control = Node.Spawn("overlay").AddCanvas().AddChild("close").Sized(100, 100);
        // The handler hides the control during the click itself, so a launcher that looked for a
        // control only afterwards would find none and fire.
        control.Add<Button>().OnClick(() => control.Hide());

        game.Tap(control);
        Assert.False(control.Active);
        Assert.True(Level.HasAllShots);
    }

    [Fact]
    public void Swapping_turns_the_queue_of_two_or_three_but_never_moves_a_bucket_skill()
    {
        using var game = Playtest.InFixture("first r y\n" + Wall);
        var field = game.Field;
        var (first, second) = (field.ready_1, field.ready_2);
        game.Swap();
        Assert.Equal((second, first), (field.ready_1, field.ready_2));

        field.useSkill2();
        var third = field.ready_3;
        game.Swap();
        // The front bubble goes to the back: second, first, third becomes first, third, second.
        Assert.Equal((first, third, second), (field.ready_1, field.ready_2, field.ready_3));

        // Once the loaded bubble carries a bucket skill, a swap has to leave it in front.
        first!.ChangeTo(KindKey.Fire);
        Assert.Same(first, game.Swap().Field.ready_1);
        Assert.True(Level.HasAllShots);
    }

    /// <summary>
    /// The level number is set after the fixture has loaded, so the lesson's rules apply to the
    /// same wall of stones in each case.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(19, true)]
    [InlineData(21, false)]
    public void A_lesson_withholds_the_swap_for_its_first_shot_or_for_good(int level, bool swapsLater)
    {
        using var game = Playtest.InFixture(Wall);
        Level.iNowSelectLevelIndex = level;
        // The left side is read before the swap runs, so this compares the front bubble before and
        // after. Each call really does turn the queue when swapping is allowed.
        bool Swaps() => game.Field.ready_1 != game.Swap().Field.ready_1;

        Assert.False(Swaps());
        game.ShootAt(2, 8);
        Assert.Equal(swapsLater, Swaps());
    }

    [Fact]
    public void A_booster_lesson_changes_each_loaded_bubble_once()
    {
        using var game = Playtest.InFixture(Wall);
        Level.iNowSelectLevelIndex = 21;
        Assert.Equal(KindKey.Bomb, game.ShootAt(2, 8).Field.ready_1!.Kind.Key);

        // The lesson has already made its bomb, so the sword has to survive the wait and not be
        // changed back.
        game.Field.useSkill1_in();
        Assert.Equal(KindKey.Sword, game.Wait(1).Field.ready_1!.Kind.Key);
    }

    [Fact]
    public void The_queue_runs_out_with_the_shots_and_reloads_when_more_arrive()
    {
        using var game = Playtest.InFixture("shots 3\nfirst r y b\n" + Wall);
        game.ShootAt(2, 2).ShootAt(2, 5);
        Assert.Equal("b", game.SymbolOf(game.Field.ready_1));
        Assert.Null(game.Field.ready_2);

        // Shots are added while the third is still flying and the slots are empty, so the reload
        // must not wait for it to land.
        game.FireAt(2, 8).Until(() => game.Field.ready_1 is null);
        Level.iBubbleCount += 3;
        game.Field.initReadyBubble();
        game.ShootAt(3, 5).CheckGrid();
        // Three shots fired from three leave none, three are added, and one more is fired.
        Assert.Equal(2, Level.iBubbleCount);
    }

    [Fact]
    public void Losing_the_last_shots_spares_the_one_in_the_air()
    {
        using var game = Playtest.InFixture("shots 4\nfirst r\n" + Wall);
        game.FireAt(2, 5);
        // Takes the supply away in mid-flight. The flying bubble was already paid for and must
        // land, but nothing may be loaded after it.
        Level.iBubbleCount = 0;
        game.Field.initReadyBubble(bcut: true);

        Assert.Equal("r", game.UntilTurnEnds().SymbolAt(2, 5));
        Assert.Null(game.Field.ready_1);
    }

    [Fact]
    public void A_shot_whose_cell_is_taken_during_the_flight_settles_beside_it()
    {
        using var game = Playtest.InFixture("first r\n" + Wall);
        var shot = game.Field.ready_1!;
        // Puts a stone into the traced cell after the shot has left, so the target found at launch
        // is no longer free on arrival.
        game.FireAt(2, 5).Field.SpawnerInitData(new BUBBLEDATA(KindKey.Stone, 2, 5));

        game.UntilTurnEnds().CheckGrid();
        Assert.Contains(shot.Cell, HexGrid.GetAround(new Cell(2, 5)));
    }

    /// <summary>Air lets a shot through and gives it its cell, even under a chain or an ice block, which a plain hit only cracks.</summary>
    [Theory]
    [InlineData("O&")]
    [InlineData("O*")]
    [InlineData("O&*")]
    public void A_shot_settles_in_the_cell_of_covered_air_that_it_was_traced_to(string air)
    {
        using var game = Playtest.InFixture($"first r\n{Wall}\n. . . . {air}");

        game.ShootAt(2, 4).CheckGrid();

        Assert.Equal("r", game.SymbolAt(2, 4));
    }

    [Fact]
    public void A_shot_pops_the_air_on_its_way_and_a_sword_cuts_through_stone()
    {
        using var game = Playtest.InFixture($"first r\n{Wall}\n. . . . . O\n. . . . O O");
        game.Fire(1).UntilTurnEnds().CheckGrid();
        // The shot clears both air bubbles of row 3 and then settles in place of the one in row 2,
        // under the stones.
        Assert.Equal((". . . . . r", ""), (game.RowText(2), game.RowText(3)));

        game.Field.useSkill1_in();
        game.Fire(0).UntilTurnEnds().CheckGrid();
        // Straight up, the path runs through column 5 of the even rows and between columns 4 and 5
        // of the odd ones, so one stone goes from row 0 and two from row 1.
        Assert.Equal(["r y b g X . X X X X X", "X X X X . . X X X X", ""], Enumerable.Range(0, 3).Select(game.RowText));
    }

    [Fact]
    public void The_dealer_deals_only_colours_on_the_board_and_never_one_twice_running()
    {
        // The level allows three colours but the board shows no b. With b barred and repeats
        // forbidden, the deals have to alternate between the other two.
        using var game = Playtest.InFixture("colours r y b\nr r r r r r r r r r Y");
        var dealt = Enumerable.Range(0, 40).Select(_ => game.Field.GetBubbleRandomKey()).ToList();

        Assert.DoesNotContain(game.Field.GetKey(3), dealt);
        Assert.All(dealt.Zip(dealt.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void Each_turn_changes_the_changing_bubbles_and_deals_again_a_colour_that_has_gone()
    {
        using var game = Playtest.InFixture("first b b\nr~ X r X y");
        game.Field.ChangeRandom(opendoor: true);

        // Only r and y are on the board, so a changing r can become nothing but y. The loaded b is
        // on no bubble there and has to be replaced.
        Assert.Equal("y~", game.SymbolAt(0, 0));
        Assert.DoesNotContain("b", new[] { game.SymbolOf(game.Field.ready_1), game.SymbolOf(game.Field.ready_2) });
    }

    [Fact]
    public void Skills_stack_on_the_loaded_bubble_and_bought_items_wait_for_a_plain_one()
    {
        using var game = Playtest.InFixture(Wall);
        var shot = game.Field.ready_1!;
        foreach (string skill in KindKey.Skills)
            shot.ChangeTo(skill);
        Assert.Equal(4, shot.SkillCount);
        Assert.NotNull(shot.fx_skill_4skill);
        // The chain gives null only when all three are null, so no effect of a smaller stack is
        // left beside the one for four.
        Assert.Null(shot.fx_skill_3skill ?? shot.fx_skillhuo ?? shot.fx_skillbing);

        game.Field.skillTypeList.Add(BubbleSpawner.BoughtSword);
        // The loaded bubble already carries skills, so the bought sword stays in the list until
        // the next plain bubble comes up.
        game.Field.useSkillByBuyBubble();
        Assert.False(shot.skilljiang);
        Assert.True(game.ShootAt(2, 5).Field.ready_1!.skilljiang);
    }

    /// <summary>
    /// Row 10 is the last that fits with the camera at the top; from row 11 on, the camera follows
    /// the lowest row.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(40, false)]
    public void The_camera_opens_on_the_lowest_row_of_a_tall_field(int lowestRow, bool staysAtTop)
    {
        using var game = Playtest.InFixture(Column(lowestRow));
        Assert.Equal(staysAtTop ? MapMoveSpawner.TopY : HexGrid.RowY(lowestRow) - 0.227f, Camera.Main!.Node.Y, 0.001f);
        // The launcher keeps its place on the screen, however far down the camera opens.
        Assert.Equal(new Vector2(360, 390), Vector2.Round(game.Field.ready_1!.Node.ScreenPosition));
    }

    [Fact]
    public void A_touch_hurries_the_opening_scroll_and_fires_nothing()
    {
        using var game = Playtest.InFixture(Column(60));
        // Enters the level anew and taps after 0.2 seconds, while the camera is still travelling
        // over 61 rows.
        game.EnterLevel(Playtest.FixtureLevel, thenWait: 0.2f).Tap(360, 400, thenWait: 3.2f);
        Assert.True(game.Field.initReady);
        Assert.True(Level.HasAllShots);
    }

    [Fact]
    public void The_camera_makes_room_for_what_the_Nian_beast_pushes_in()
    {
        // Sixteen rows keep the camera away from its upper limit, so that its move down can be
        // measured.
        using var game = Playtest.InFixture(Column(15));
        float before = Camera.Main!.Node.Y;
        PassLevel.action!.nianshouskill1(shitou: false, cutmove: false);
        game.Until(() => game.IsReadyToShoot);
        Assert.Equal(before - 0.5f, Camera.Main.Node.Y, 0.001f);
    }

    [Fact]
    public void The_camera_never_rises_above_the_top_for_a_flying_elf()
    {
        using var game = Playtest.InFixture("r X X X X X X X X X X\n. . . . V");
        MapMoveSpawner.Instance!.MoveLevelUp();
        game.Wait(2);
        Assert.Equal(MapMoveSpawner.TopY, Camera.Main!.Node.Y, 0.001f);
    }

    /// <summary>
    /// Rows count from zero, so a lowest row of 10 takes eleven lines, each with a single bubble in
    /// column 0.
    /// </summary>
    private static string Column(int lowestRow) => string.Join('\n', Enumerable.Repeat("r", lowestRow + 1));
}
