/*
 * Covers the two bosses, the locust and the Nian beast, and the flying elf with the deadline below
 * which bubbles are shaken off. Fields are written as rows of symbols split by slashes, and shots
 * are aimed at a row and column, so the scenarios depend on exact cells and on the number of shots
 * fired. Boss health, the win flag and the restore flag are shared static state. Tests that look
 * into the middle of a turn use FireAt with Until, while ShootAt is used where the finished turn
 * matters.
 */
namespace Glimmora.Tests;

public class BossAndFlightTests
{
    private const int LocustLevel = 80000;
    /// <summary>
    /// The boss stands at row 1, column 4, enclosed by six = cells, with a pair of reds at row 2,
    /// columns 2 and 3, for the first shot to pop.
    /// </summary>
    private const string Lair = "X X X X = = X X X X X/X X X = Q = X X X X/. . r r = = . . ^";
    private const string Shaft = "X X X X X . X X X X X/X X X X . X X X X X/";

    [Fact]
    public void The_locust_is_wounded_by_pops_beside_him_and_once_by_a_blast()
    {
        using var game = TurnTests.Play(Lair, id: LocustLevel);
        var hud = GameUI.action!;
        int health = hud.iBossHp;

        game.ShootAt(3, 2);
        Assert.Equal(health - 2, hud.iBossHp);

        game.Field.ready_1!.ChangeTo(KindKey.Bomb);
        game.ShootAt(3, 4);
        // The pop took 2 and the blast takes 5 + 2 more, 9 in all, and the locust keeps his cell.
        // The score checked below is the same 9.
        Assert.Equal((health - 2 - 5 - 2, "Q"), (hud.iBossHp, game.SymbolAt(1, 4)));
        game.Wait(2);
        Assert.Equal(2 + 5 + 2, LevelManager.Instance.iNowScore);
    }

    [Fact]
    public void The_locust_shuffles_each_bubble_within_its_group_and_a_shuffled_skill_still_goes_off()
    {
        using var game = TurnTests.Play("X X X X X X X X X X X/M X . F . . . . r X", id: LocustLevel);
        var (obstacle, skill, colour) = (game.Field[new Cell(1, 0)]!, game.Field[new Cell(1, 3)]!, game.Field[new Cell(1, 8)]!);

        for (int turn = 0; turn < 20; turn++)
        {
            var before = (Obstacle: obstacle.Kind.Key, Skill: skill.Kind.Key);
            Array.ForEach([obstacle, skill, colour], bubble => bubble.Boss3Change());
            // Taking the previous kind out of the set proves that the bubble really changed and
            // did not just stay within its group.
            Assert.Contains(obstacle.Kind.Key, KindKey.Obstacles.Except([before.Obstacle]));
            Assert.Contains(skill.Kind.Key, KindKey.Skills.Except([before.Skill]));
            Assert.Equal((1, true), (skill.SkillCount, colour.Kind.IsPlain));
        }

        // The field starts with 16 bubbles, so fewer than 14 after a shot beside the shuffled
        // skill shows that the skill went off.
        Assert.True(game.ShootAt(2, 3).Field.GridBubbles().Count < 14);
    }

    [Fact]
    public void A_locust_that_is_dropped_comes_back_on_his_turn_and_can_be_wounded_again()
    {
        using var game = TurnTests.Play("X . . . r r . . . . X/. . . . = =/. . . . = Q =/. . . . = =", id: LocustLevel);
        // The shot joins the two reds that hold up the whole nest, so the locust drops out of the
        // field.
        Assert.Equal(".", game.ShootAt(0, 3).Wait(3).SymbolAt(2, 5));

        // These are the second and third shots, and the third is the one that brings him back.
        game.ShootAt(1, 0).ShootAt(1, 9).CheckGrid();
        int health = GameUI.action!.iBossHp;
        game.Field.ready_1!.ChangeTo(KindKey.Bomb);

        Assert.Equal("Q", game.ShootAt(4, 5).SymbolAt(2, 5));
        Assert.True(GameUI.action.iBossHp < health && game.Field.Bossobj is not null);
    }

    [Fact]
    public void After_every_third_shot_the_locust_restores_his_field_and_clears_the_rest()
    {
        using var game = TurnTests.Play(Lair, id: LocustLevel);
        var cells = game.Field.OccupiedCells();

        // The wait stops while the restoring is under way, when the field must still differ from
        // its first layout. By the end of the turn the popped reds are back and the two stray
        // shots are gone.
        game.ShootAt(3, 2).ShootAt(2, 0).FireAt(2, 10).Until(() => RemoveController.Instance!.bBoss3Change);
        Assert.NotEqual(cells, game.Field.OccupiedCells());

        Assert.Equal(cells, game.UntilTurnEnds().CheckGrid().Field.OccupiedCells());
    }

    [Fact]
    public void The_locust_takes_back_a_cell_of_his_field_that_a_shot_has_filled()
    {
        using var game = TurnTests.Play(Lair, id: LocustLevel);
        var cells = game.Field.OccupiedCells();

        // The second shot settles where a popped red had been. That cell must end up with a bubble
        // of his own field again, which the BbossInit check tells apart from the stray shot.
        game.ShootAt(3, 2).ShootAt(2, 2).FireAt(2, 10).Until(() => RemoveController.Instance!.bBoss3Change);

        Assert.Equal(cells, game.UntilTurnEnds().CheckGrid().Field.OccupiedCells());
        Assert.All(game.Field.GridBubbles(), bubble => Assert.True(bubble.BbossInit, $"{bubble.Kind.Key} at {bubble.Cell}"));
    }

    /// <summary>A lightning bubble that he clears away takes its row with it, and what hung from that row falls.</summary>
    [Fact]
    public void What_the_locust_leaves_hanging_when_he_clears_a_skill_away_falls()
    {
        using var game = TurnTests.Play(
            "X X X X = = X X X X X/X X X = Q = X X X X/. . r r = = X X X X X/. . . . . . . X X/. . . . . . . . X", id: LocustLevel);

        game.ShootAt(3, 2).ShootAt(2, 0);
        // The lightning bubble is marked as not belonging to his field, so the third shot's
        // restoring clears it. Row 3, column 7 shares its row, and row 4, column 8 hangs below
        // that.
        game.Field.SpawnerInitData(new BUBBLEDATA(KindKey.Lightning, 3, 6)).BbossInit = false;
        game.FireAt(2, 1).Until(() => RemoveController.Instance!.bBoss3Change).UntilTurnEnds().Wait(2);

        Assert.Equal((".", "."), (game.SymbolAt(3, 7), game.SymbolAt(4, 8)));
    }

    [Fact]
    public void A_locust_beaten_by_a_third_shot_does_not_come_back()
    {
        using var game = TurnTests.Play(Lair, id: LocustLevel);
        game.ShootAt(3, 7).ShootAt(3, 7);
        // With 1 health left, the bomb beats him on the very shot that would otherwise restore his
        // field.
        GameUI.action!.CutHp(GameUI.action.iBossHp - 1);
        game.Field.ready_1!.ChangeTo(KindKey.Bomb);

        game.FireAt(3, 3).Until(() => PassLevel.bWin);

        // This cell held a red at the start, so a bubble appearing there within four seconds would
        // betray a restoring.
        Assert.False(game.Await(() => game.SymbolAt(2, 3) != ".", 4));
    }

    [Fact]
    public void The_Nian_beast_withstands_a_blast_and_attacks_on_its_count()
    {
        using var game = TurnTests.Play(Lair.Replace('Q', 'E'), id: LevelIds.NianBoss);
        game.Field.ready_1!.ChangeTo(KindKey.Bomb);
        int bubbles = game.ShootAt(3, 4).Field.GridBubbles().Count;
        Assert.Equal("E", game.SymbolAt(1, 4));

        // The bomb counts as the first shot, so with a setting of 3 the loop fires two more. Shots
        // at row 3, column 7 must leave the bubble count as it was, which pins the later growth on
        // the attack.
        for (int shot = 1; shot < SystemConfig.Int("nianshouboss1"); shot++)
        {
            Assert.Equal(bubbles, game.Field.GridBubbles().Count);
            game.ShootAt(3, 7);
        }

        Assert.True(game.CheckGrid().Field.GridBubbles().Count > bubbles + 5);
    }

    [Fact]
    public void What_the_floating_Nian_beast_pushes_under_itself_falls_once_the_push_is_over()
    {
        // The beast hangs from nothing and holds nothing; the stones in the top row hold the bubbles pushed under them.
        using var game = TurnTests.Play("X X . . . . . . . . X/./. . . . = = . . . . ./. . . = E = . . . ./. . . . = = . . . . .",
            id: LevelIds.NianBoss);

        PassLevel.action!.nianshouskill1(shitou: false, cutmove: false);
        game.Until(() => game.IsReadyToShoot).Wait(2);

        // The beast stays in place and the cells below him are empty again, while the cells next
        // to the top row's stones have kept what was pushed there.
        Assert.Equal(["E", ".", ".", "."], new[] { (3, 4), (4, 3), (5, 4), (5, 5) }.Select(cell => game.SymbolAt(cell.Item1, cell.Item2)));
        Assert.DoesNotContain(".", new[] { (1, 0), (1, 1), (0, 2), (0, 9) }.Select(cell => game.SymbolAt(cell.Item1, cell.Item2)));
        Assert.True(game.CheckGrid().IsReadyToShoot);
    }

    [Fact]
    public void The_flying_elf_climbs_as_the_way_opens_and_wins_at_the_top_even_on_the_last_shot()
    {
        using var game = TurnTests.Play("X X X X X r X X X X X/X X X X r X X X X X/./. . V", "shots 3");
        var elf = game.Field.BubbleFlyObj!;
        game.Until(() => elf.Cell == new Cell(2, 5));
        // Leaves a single shot, so the winning one is also the last and the offer to buy more must
        // stay away.
        LevelManager.Instance.iBubbleCount = 1;

        game.FireAt(2, 4).Until(() => PassLevel.bWin).Until(() => elf.Cell.Row == 0);

        Assert.DoesNotContain(nameof(UIPanelType.NowBuyBubbleUI), game.Wait(1.5f).Panels);
    }

    [Fact]
    public void The_deadline_shakes_off_what_the_climb_leaves_below_it()
    {
        using var game = TurnTests.Play("X X X X X X X X X X X/X X X X X X X X X X/" + string.Concat(Enumerable.Repeat(Shaft, 11))
            + "X X X X X r X X X X X/X X X X r X X X X X/./. . V");

        // The two closed rows and 22 shaft rows fill rows 0 to 23 and the red plug rows 24 and 25,
        // so the elf waits in row 26. With the plug popped it climbs to row 2, under the closed
        // rows.
        game.Until(() => game.Field.BubbleFlyObj!.Cell.Row == 26).FireAt(26, 4).Until(() => game.Field.BubbleFlyObj!.Cell.Row == 2).Wait(4);

        Assert.InRange(game.CheckGrid().Field.LowestRow, 10, 13);
        Assert.True(game.IsReadyToShoot);

        // A shot that settles below the line has a moment's grace.
        var shot = game.Field.ready_1!;
        game.FireAt(game.Field.LowestRow + 1, 1).Until(() => shot.IsInGrid).Wait(0.3f);
        Assert.False(shot.isFall);
        game.Until(() => shot.isFall, 0.5f);
    }

    [Theory]
    [InlineData(KindKey.Sword)]
    [InlineData("B")]
    public void The_deadline_spares_a_shot_that_waits_or_flies_below_it(string key)
    {
        using var game = TurnTests.Play("X X X X X X X X X X X/X X X X X X X X X X/. . . . . V");
        var shot = game.Field.ready_1!;
        shot.ChangeTo(key);

        // The second's wait tests the shot at rest below the line, and the widest angle tests it
        // in flight. A plain bubble then settles in the grid, whereas a sword does not.
        game.Wait(1).Fire(ShotFinder.WidestDegrees).UntilTurnEnds().Wait(1).CheckGrid();

        Assert.Equal((false, key != KindKey.Sword), (shot.isFall, shot.IsInGrid));
    }

    [Fact]
    public void The_elf_takes_the_cheapest_way_round_a_wall_and_stays_when_it_is_shut_in()
    {
        Cell elf = new(4, 5);
        bool IsEmpty(Cell cell) => cell.Row != 3 || cell.Col == 7;

        // Row 3 is a wall with one gap at column 7. The route leaves out the starting cell, goes
        // two steps sideways, through the gap and up to the top row.
        var way = ElfRoute.FindingPath(elf, ElfRoute.FindOverPos(elf, IsEmpty), IsEmpty);

        Assert.Equal([new(4, 6), new(4, 7), new(3, 7), new(2, 7), new(1, 6), new(0, 6), new Cell(0, 5)], way);
        Assert.Empty(ElfRoute.FindingPath(elf, new Cell(0, 5), cell => cell.Row != 3));
        Assert.Equal(Cell.None, ElfRoute.FindOverPos(elf, cell => cell.Row != 3));
        Assert.Equal(Cell.None, ElfRoute.FindOverPos(elf, cell => cell.Row != 5));
    }
}
