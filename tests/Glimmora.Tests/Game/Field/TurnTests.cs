/*
 * Plays shots on small written fields and compares the field, score, combo, shots left or task
 * counts with what the rules expect. Tests build their game through Play or Playtest.InFixture,
 * act through ShootAt or FireAt, and read the result through Rows, RowText or the static managers.
 * FireAt leaves the turn running, so a wait follows it. Rows and columns count from 0, and odd
 * rows sit half a cell to the right, so a shot at (1, c) touches (0, c) and (0, c + 1).
 */
namespace Glimmora.Tests;

/// <summary>Fields are written a row at a time, with "/" between the rows. The first two shots are red.</summary>
public class TurnTests
{
    /// <summary>
    /// Two full rows, 11 and then 10 stones. The closing "/" lets another pair or further rows be
    /// appended directly.
    /// </summary>
    private const string Stones = "X X X X X X X X X X X/X X X X X X X X X X/";
    /// <summary>
    /// Six rows, 0 to 5, so a shot at row 6 lands right under the wall.
    /// </summary>
    private const string Wall = Stones + Stones + Stones;

    private static LevelManager Level => LevelManager.Instance;

    [Theory]
    [InlineData("three pop", "b r r y", 1, 1, "b . . y")]
    [InlineData("two stay", "b r y", 1, 1, "b r y/. r")]
    [InlineData("what hung from them falls", "b r r . y/. . g", 1, 1, "b . . . y")]
    [InlineData("a chain stops the group", "r r& r . y/. . . . . . . b$", 1, 2, "r r r . y/. . r")]
    [InlineData("a shut door stops it", "r r] r . y", 1, 2, "r r r . y/. . r")]
    [InlineData("an open door does not", "r r[ r . y", 1, 2, ". . . . y")]
    [InlineData("an ice block takes the hit", "b r* r y", 1, 1, "b r . y")]
    [InlineData("a mirror takes the group's colour", "M r r y", 1, 1, "r . . y")]
    [InlineData("air gives way", "b O O y", 0, 1, "b r . y")]
    [InlineData("spikes burst the shot", "b ^ y", 1, 1, "b ^ y")]
    [InlineData("a burst bubble goes with it", "b K y", 1, 1, "b . y")]
    [InlineData("a fill bubble does too", "b U y", 1, 1, "b . y")]
    [InlineData("a hanging point holds", "b . . . . . . . . . y/./. . . H g/. . . . g", 1, 0, "b . . . . . . . . . y/r/. . . H g/. . . . g")]
    [InlineData("until it is hit", "b/./. . . H g/. . . . g", 3, 2, "b")]
    [InlineData("iron withstands a blast but falls", "I F X . b/. . I", 1, 0, "I . . . b")]
    [InlineData("dye runs in a star", "b b b b b b/b b b b b/b b D X b", 3, 1, "b r b r b b/b r r b b/r r r X r")]
    [InlineData("fire", "X X X X X X X X X/X X X X X X X X/X X X X F X X X", 3, 4, "X X X . . . X X X/X X . . . . X X/X X . . . . . X")]
    [InlineData("lightning", "X X X/X Z X X", 2, 1, "X X X")]
    [InlineData("ice", "X X X X/X N X", 2, 1, "X . . X")]
    [InlineData("laser", "X X X X/X L X", 2, 1, "X . . X")]
    [InlineData("wood", "X X X X X/X X X X/X X W X", 3, 2, "X X . X X/X . . X/X X . X")]
    [InlineData("skills set each other off", "X Z X X X . . . X/X N X", 2, 1, "")]
    [InlineData("a big elf goes whole", "b . = = . b/. = E =/. . = = N", 3, 4, "b . . . . b")]
    [InlineData("a conveyor turns anticlockwise", "X X y b X . . . X/X g C ./. . p", 1, 7, "X X b . X . . . X/X y C . . . . r/. . g p")]
    public void A_shot_leaves_the_field_as_the_rules_say(string rule, string before, int row, int col, string after)
    {
        // In "b r* r y" the shot at (1, 1) matches both reds, but the iced one only loses its ice,
        // which leaves "b r . y". In the conveyor case the six cells around C move one place on,
        // empty ones too: y goes from (0, 2) to (1, 1), b from (0, 3) to (0, 2), and the gap at
        // (1, 3) ends up at (0, 3).
        using var game = Play(before);

        game.ShootAt(row, col).Wait(1).UntilTurnEnds().CheckGrid();

        // The rule's name is in both tuples only so that a failure shows which case broke.
        Assert.Equal((rule, after), (rule, Rows(game)));
    }

    [Theory]
    [InlineData("BB", 5, "11 10 11 10 11 8")]
    [InlineData("L", 5, "11 10 11 10 8 6")]
    [InlineData("O", 5, "11 8 10 8 10 8")]
    [InlineData("L O", 5, "11 8 10 8 8 6")]
    [InlineData("L M O", 5, "11 10 11")]
    [InlineData("L M O N", 5, "")]
    [InlineData("L BB O", 5, "11 10 11 10 11 10")]
    public void A_loaded_skill_blasts_its_area_and_never_locks_the_field(string skills, int col, string bubblesLeftByRow)
    {
        // Skills stack: each ChangeTo adds to the shot that is waiting, so the keys are applied
        // one by one, in the order written.
        using var game = Play(Wall);
        Array.ForEach(skills.Split(' '), key => game.Field.ready_1!.ChangeTo(key));

        game.ShootAt(6, col).CheckGrid();

        // A row with nothing left gives no number at all, so "11 10 11" means that the three lower
        // rows are gone. With "BB" the last row falls from 10 to 8: the two stones that the shot
        // at (6, 5) touches.
        Assert.Equal(bubblesLeftByRow, string.Join(' ', game.Field.OccupiedCells().CountBy(cell => cell.Row).Select(row => row.Value)));
    }

    [Fact]
    public void An_ice_shot_flies_three_times_for_one_and_all_three_go_off_together()
    {
        using var game = Play("X X X X X X X X X X X");
        game.Field.ready_1!.ChangeTo(KindKey.Ice);

        // The first two flights stick and wait, so both N are still in row 1. The third sets them
        // all off, and each takes the two stones above it: columns 1 and 2, 4 and 5, 7 and 8.
        game.ShootAt(1, 1).ShootAt(1, 4);
        Assert.Equal(". N . . N", game.RowText(1));
        game.ShootAt(1, 7);

        // Three flights cost one shot, hence the count less 1.
        Assert.Equal(("X . . X . . X . . X X", Level.iBubbleCountAll - 1), (Rows(game), Level.iBubbleCount));
    }

    [Fact]
    public void Each_flight_of_an_ice_shot_carries_its_second_skill_and_the_three_count_as_one_turn()
    {
        using var game = Play(Stones + "X X X X X X X X y g b~");
        Array.ForEach([KindKey.Ice, KindKey.Wood], key => game.Field.ready_1!.ChangeTo(key));
        // The bubble at the end of row 2 changes colour once a turn, which makes it the test's
        // turn counter. The flights land far enough to the left to leave it standing.
        var changing = game.Field[new Cell(2, 10)]!;
        // The colour is read after the first flight has landed. It must hold through the second
        // and differ after the third, when the turn really ends.
        int colour = game.ShootAt(3, 0).Field[changing.Cell]!.mType;

        game.ShootAt(3, 3);
        Assert.Equal(colour, changing.mType);
        game.ShootAt(3, 6).CheckGrid();

        Assert.Equal((". . X . . X . . X X X", Level.iBubbleCountAll - 1), (game.RowText(0), Level.iBubbleCount));
        Assert.NotEqual(colour, changing.mType);
    }

    [Theory]
    [InlineData("L", 0, 0)]
    [InlineData("L O", 1, 0)]
    [InlineData("L M O", 1, 0)]
    [InlineData("L M O N", 1, 1)]
    public void Stacked_skills_count_for_tasks(string skills, int stacks, int fullStacks)
    {
        using var game = Play(Wall);
        var user = UserManager.Instance;
        Array.ForEach(skills.Split(' '), key => game.Field.ready_1!.ChangeTo(key));

        game.ShootAt(6, 5);

        // Two or three skills count as one stack of two; only four count for the full stack as
        // well, and that raises two separate counters.
        Assert.Equal((stacks, fullStacks, fullStacks), (user.GetTaskCount("Gang2Skill"), user.GetTaskCount("Gang4Skill"), user.GetTaskCount1("Skill4")));
    }

    [Theory]
    [InlineData("2027-01-05", "2 2 2 2 2", 0, "blue")]
    [InlineData("2020-06-26", "2 2 2 0 2", 2, "blue")] // green is dumplings
    [InlineData("2019-09-13", "0 2 2 2 2", 0, "mooncake-red")] // and red is mooncakes, which the rank counts in place of blue
    public void Popped_bubbles_count_by_the_picture_that_they_show(string date, string byColour, int dumplings, string forRank)
    {
        // The field holds two bubbles of each of five colours, so a full count is 2. On a date
        // that gives a colour another picture, that colour's own count stays 0: green gives "2 2 2
        // 0 2", and its two go to collectCount.
        using var game = Playtest.InFixture("goal 99\nr y b g p r y b g p X", setup: new GameSetup { Date = DateTime.Parse(date) });
        var tally = WinPanmove.action!;
        var gone = game.Field.GridBubbles();
        var rankPicture = Assets.Picture("Bubbles/" + forRank);
        // Checked before anything is removed: just two bubbles may show the rank's picture, or the
        // rank count of 2 below would prove nothing.
        Assert.Equal(2, gone.Count(bubble => bubble.spriteRenderer.Picture == rankPicture));

        gone.ForEach(bubble => bubble.RemoveBubble());
        game.Wait(1);

        Assert.Equal(byColour, $"{tally.mrrwHongCount} {tally.mrrwHuangCount} {tally.mrrwLanCount} {tally.mrrwLvCount} {tally.mrrwZiCount}");
        Assert.Equal((dumplings, 2), (tally.collectCount, tally.lanBallCountForRank));
    }

    [Theory]
    [InlineData("X y b y] X y& y* X y$", "X . b y X . . X")]
    [InlineData("X X b y b X y", "X X b . b X")] // it touches no colour, and takes the last on screen
    [InlineData("X X X", "X X X")]
    [InlineData("X y] X", "X y X")]
    public void The_magic_elf_takes_a_colour_from_all_but_shut_doors_and_then_leaves(string before, string after)
    {
        using var game = Play(before);
        game.Field.ready_1!.ChangeTo(KindKey.MagicElf);

        // The shot touches columns 0 and 1. In the first case it meets yellow and takes the plain,
        // chained, iced and locked ones, while the shut door keeps its bubble. No row 1 in the
        // result means that the elf itself has gone too.
        game.ShootAt(1, 0);

        Assert.Equal(after, Rows(game));
    }

    [Theory]
    [InlineData("r r . . . . . . . . b", 0, "", 30)]
    [InlineData("r r . . . . . . . . b", 4, "", 60)] // its own match makes the combo 5
    [InlineData("r r r r r r . . . . b", 4, "", 70)] // a large group is paid at once, before that
    [InlineData("r r r r r r r r r . b", 5, "", 200)]
    [InlineData("X X . . . . . . . . b", 10, "BB", 3 * 750)]
    [InlineData("X X X . . . . . . . b", 0, "L", 4 * 250)]
    public void Pops_score_by_their_cause_and_the_combo(string field, int combo, string skill, int score)
    {
        // A matched bubble pays 10, or 20 from combo 5 on. Two reds and the shot give 3 * 10 = 30;
        // from combo 4 the match itself reaches 5 and gives 3 * 20 = 60. Six reds and the shot are
        // paid before the combo rises, so they give 7 * 10 = 70. For the skills, the first factor
        // is the stones hit plus the shot.
        using var game = Play(field);
        game.Field.Combo = combo;
        if (skill != "")
            game.Field.ready_1!.ChangeTo(skill);

        game.ShootAt(1, 0);

        Assert.Equal(score, Level.iNowScore);
    }

    [Theory]
    [InlineData("r r b", 4)]
    [InlineData("y y b", 0)]
    [InlineData("N y b", 3)]
    [InlineData("H r r b", 3)]
    public void A_match_raises_the_combo_and_a_miss_ends_it(string field, int combo)
    {
        using var game = Play(field);
        game.Field.Combo = 3;

        // Starting from 3, a match gives 4 and a miss 0. Hitting a skill or a hanging point keeps
        // 3, even in "H r r b", where the shot also touches two reds.
        Assert.Equal(combo, game.ShootAt(1, 0).Field.Combo);
    }

    [Theory]
    [InlineData("r r+ . b", 2)]
    [InlineData("r r- . b", -4)]
    [InlineData("r r . b/. y+*", 2)]
    [InlineData("r r . b/. y-", -1)]
    public void Bonus_bubbles_change_the_shots_left(string field, int change)
    {
        using var game = Play(field);

        game.ShootAt(1, 0).Wait(1);

        // The change includes the shot just fired: "+" gives 3 and nets 2, "-" takes 3 and nets
        // -4. A "+" still pays when it falls, even in ice, but a falling "-" takes nothing, so
        // only the shot is missing.
        Assert.Equal(Level.iBubbleCountAll + change, Level.iBubbleCount);
    }

    [Theory]
    [InlineData("r R . b")]
    [InlineData("r r . b/. Y")]
    [InlineData("r r$ Y& b")]
    [InlineData("r r . . b/. = =/. = E =/. = =")]
    [InlineData("r r . = = b/. . = E& =/. . . = =")]
    public void Elves_are_freed_by_a_match_by_losing_their_hold_and_by_losing_their_chain(string field)
    {
        // "goal 1" comes after Play's own "goal 99" and takes its place, so that one freed elf
        // wins the level.
        using var game = Play(field, "goal 1");

        // A win is the sign that the elf was freed, and it must come within 3 seconds of the shot.
        game.FireAt(1, 0).Until(() => PassLevel.bWin, 3);

        Assert.DoesNotContain(game.CheckGrid().Field.GridBubbles(), bubble => bubble.Kind.HoldsElf);
    }

    [Fact]
    public void Chains_come_off_with_their_last_lock_and_clouds_with_a_neighbour()
    {
        using var game = Play("r r$ b& b& y% g& g$");
        // Looks the cell up afresh at each call, so it must not be used for a column whose bubble
        // has gone.
        BubbleObj At(int col) => game.Field[new Cell(0, col)]!;

        game.ShootAt(1, 0);
        // The match pops the lock at column 1, which frees columns 2 and 3. Column 5 keeps its
        // chain because the lock at column 6 is still there.
        Assert.Equal([false, false, true], [At(2).fx_lian_obj is not null, At(3).fx_lian_obj is not null, At(5).fx_lian_obj is not null]);
        Assert.NotNull(At(4).fx_cloud_obj);

        // Column 3 is the cloud's neighbour; taking it away clears the cloud but leaves the bubble
        // in column 4.
        At(3).RemoveBubble();
        Assert.Null(game.Frames(2).Field[new Cell(0, 4)]!.fx_cloud_obj);
    }

    /// <summary>A chain stops a plain hit, but the win sweep is none: what hangs from a chained bubble would stay with it.</summary>
    [Fact]
    public void The_win_sweep_pops_chained_bubbles_and_what_hangs_from_them()
    {
        using var game = Play("r r& b& y% g* g$ Y&/. y& b", "shots 2");
        // Set by hand, since the goal of 99 is out of reach here and the sweep belongs to a won
        // level.
        PassLevel.bWin = true;

        game.Field.WinFallBubble();
        // The shots left are used up first; the extra seconds let the last bubbles pop and fall.
        game.Until(() => LevelManager.Instance.iBubbleCount == 0).Wait(3);

        Assert.Equal("", Rows(game));
    }

    [Fact]
    public void Doors_swing_and_changing_bubbles_change_once_a_turn()
    {
        using var game = Play("y] y[ b~ g X X X X X X X");
        BubbleObj At(int col) => game.Field[new Cell(0, col)]!;

        for (int turn = 1; turn <= 2; turn++)
        {
            int colour = At(2).mType;
            // Lands at columns 5 and 7, each time under stones and apart from the earlier shot, so
            // nothing matches and only the turn's end changes the field.
            game.ShootAt(1, 3 + 2 * turn);
            // Column 0 starts shut and column 1 open. Each turn swaps them, so the second turn
            // restores the start.
            Assert.Equal((turn == 1, turn == 2), (At(0).bMenOpen, At(1).bMenOpen));
            Assert.NotEqual(colour, At(2).mType);
        }
    }

    /// <summary>Two turns that overlap turn the conveyor twice before the drop: the first leaves the yellow bubble loose, the second holds it again.</summary>
    [Fact]
    public void A_bubble_that_hangs_again_before_the_drop_stays_and_counts_as_part_of_the_field()
    {
        using var game = Play("X X X X X X X X X X X/. . . X . . X/. . . . b C/. . . . . g/. . . . . . y");
        var yellow = game.Field[new Cell(4, 6)]!;

        // The first turn moves g from (3, 5) to (2, 6) and b from (2, 4) to (3, 4), so nothing
        // touches yellow at (4, 6). The second brings b to (3, 5), which holds yellow again. Both
        // calls must come before any time passes, or yellow would already have dropped.
        RemoveController.Instance!.GuaChuansongdaiMove();
        Assert.True(yellow.isFall);
        RemoveController.Instance.GuaChuansongdaiMove();

        Assert.Equal((yellow, false), (game.Wait(2).CheckGrid().Field[new Cell(4, 6)], yellow.isFall));
        // Being marked as falling must not leave the colour out of the list of those on the field
        // once the bubble is held again.
        Assert.Contains(game.Field.gameBubbleShow, colour => colour.key == yellow.Kind.Key);
    }

    [Fact]
    public void A_spider_webs_three_bubbles_after_every_third_shot()
    {
        using var game = Play("y b y b S X X X ^ X X");
        // Waits a second so that the webs can land, then counts bubbles that cannot match. Stones
        // and spikes do not add to it, as the expected 0 shows.
        int Webs() => game.Wait(1).Field.GridBubbles().Count(bubble => !bubble.CanMatch);

        // The spike at column 8 bursts each shot, which leaves (1, 7) free to be shot at again.
        game.ShootAt(1, 7).ShootAt(1, 7);
        Assert.Equal(0, Webs());
        game.ShootAt(1, 7);
        Assert.Equal(3, Webs());
    }

    [Fact]
    public void A_cloud_dot_pops_another_bubble_and_leaves_a_hanging_point_its_load()
    {
        using var game = Play("r r! . . . . . y X/./. . . . . . H X");

        game.ShootAt(1, 0).Until(() => game.SymbolAt(0, 7) == ".", 3);
        // Asks for another drop check once the dot has popped y at (0, 7). X at (2, 7) hangs only
        // from the hanging point beside it, so it would fall here if that point did not hold it.
        RemoveController.Instance!.isFallBubbleCheck = true;
        RemoveController.Instance.FallBubble(false);

        Assert.Equal(". . . . . . H X", game.Wait(2).RowText(2));
    }

    /// <summary>
    /// The dot sets off lightning, which sets off fire, which sets off lightning that takes the row through which the rest hung from the
    /// hanging point. Chains keep the dot from choosing either of the last two.
    /// </summary>
    [Fact]
    public void What_a_cloud_dot_leaves_hanging_from_nothing_falls_once_its_blasts_are_over()
    {
        using var game = Play("X X F& X X X Z X X X X/X X X X X X X X X X/X X X Z& X X X X X X X/X X X X X H X X X X/r r!");

        game.ShootAt(5, 0).Wait(6);

        // Joined here without the "." that Rows puts in for an empty row: three blanks stand for
        // rows 0 to 2, and row 3 is whole.
        Assert.Equal("///X X X X X H X X X X", string.Join('/', Enumerable.Range(0, 4).Select(game.RowText)));
    }

    [Fact]
    public void A_dot_and_a_glow_in_flight_end_with_their_level()
    {
        using var game = Play("r2 r! . . y y y", "buckets 2");
        // Keeps the old field to compare with, since game.Field gives the new one after the
        // reload.
        var left = game.FireAt(1, 0).Until(() => game.Field.IsBusy).Field;

        Scenes.Load("GameScene");
        // The 3 seconds give a leftover dot or glow time to arrive. A full field and an empty
        // bucket show that neither did.
        game.Until(() => BubbleSpawner.Instance is { } field && field != left).Wait(3);

        Assert.Equal(("r r . . y y y", 0), (Rows(game), game.Field.Bucket(2).mtScore));
    }

    [Theory]
    [InlineData("buckets 4", "U X b", 4, true, 0)]
    [InlineData("buckets", "U X b", 4, false, 0)]
    [InlineData("buckets 1 2 4 5", "r1 r1 b", 1, false, 200)]
    [InlineData("buckets 1 2 4 5", "r2 r2 b", 2, false, 200)]
    [InlineData("buckets 4", "r4 r4 b", 4, false, 200)]
    [InlineData("buckets 1 2 4 5", "r5 r5 b", 5, false, 200)]
    public void Fill_bubbles_fill_a_bucket_that_is_on_and_glows_charge_theirs(string buckets, string field, int number, bool isFull, int charge)
    {
        using var game = Play(field, buckets);

        var bucket = game.ShootAt(1, 0).Wait(3).Field.Bucket(number);

        Assert.Equal(isFull, bucket.HasSkill());
        // The charge is compared only when the bucket is not full, so the 0 in the first case is
        // never checked.
        Assert.True(isFull || bucket.mtScore == charge);
    }

    [Fact]
    public void A_blast_above_the_screen_brings_the_camera_up_and_back()
    {
        // The stones down the right edge add 24 rows below row 6, which puts the fire bubble far
        // above the part of the field on screen.
        using var game = Play(Wall + "X . . . . F . . . . X/" + string.Concat(Enumerable.Repeat(". . . . . . . . . X/. . . . . . . . . . X/", 12)));
        var camera = MapMoveSpawner.Instance!.Node;
        float low = camera.Y;

        // FireAt is needed here, because the camera has to be caught on its way up before the turn
        // ends.
        game.FireAt(7, 4).Until(() => camera.Y > low + 1).UntilTurnEnds().Wait(1).CheckGrid();

        Assert.Equal((".", low), (game.SymbolAt(6, 5), camera.Y));
    }

    /// <summary>
    /// Settings come after the defaults, so they can replace them. The goal of 99 keeps small
    /// fields from being won by accident.
    /// </summary>
    internal static Playtest Play(string rows, string settings = "", int id = Playtest.FixtureLevel) =>
        Playtest.InFixture($"goal 99\nfirst r r\n{settings}\n{rows.Replace('/', '\n')}", id);

    /// <summary>
    /// Stops at the lowest row in use and writes an empty row between two others as ".". Marks are
    /// not shown: "r2 r!" reads back as "r r".
    /// </summary>
    internal static string Rows(Playtest game) =>
        string.Join('/', Enumerable.Range(0, game.Field.LowestRow + 1).Select(game.RowText)).Replace("//", "/./");
}
