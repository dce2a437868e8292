using CsCheck;

namespace Glimmora.Tests;

public class RandomPlayTests
{
    private const int Turns = 20;
    private const int Plays = 48;

    private static readonly string[] Boosters = [KindKey.Bomb, KindKey.Sword, KindKey.MagicElf];

    /// <summary>Now and then a booster, and now and then bucket skills on top of whatever is loaded.</summary>
    private static readonly Gen<Shot> Shots = Gen.Select(
        Gen.Float[-1, 1],
        Gen.Frequency<string?>((15, null), (1, Boosters[0]), (1, Boosters[1]), (1, Boosters[2])),
        Gen.Frequency((4, Gen.Const<string[]>([])), (1, Gen.OneOf<string>([.. KindKey.Skills]).Array[1, 3])),
        (aim, booster, skills) => new Shot(aim, booster, skills));

    /// <summary>Half of the players wait for the field to rest. The others fire in the first frame in which the launcher lets them.</summary>
    private static readonly Gen<Play> Games = Gen.Select(Gen.Int[1, 1 << 20], Gen.Enum<RandomField.Mode>(), Gen.Bool, Shots.Array[Turns],
        (seed, mode, isPatient, shots) => new Play(seed, mode, isPatient, shots));

    [Fact]
    public void Under_random_shots_on_random_fields_every_turn_ends_and_the_grid_stays_true()
    {
        HashSet<string> seen = [], gridKinds = [];
        int fired = 0, landed = 0;
        Games.Sample(play =>
        {
            var (shots, kinds) = Run(play, gridKinds);
            (fired, landed) = (fired + shots.Fired, landed + shots.Landed);
            seen.UnionWith(kinds);
        }, iter: Plays, threads: 1, print: play => play.ToString());

        // The property means little unless the fields hold every kind and cover, and most shots fly and land.
        Assert.Empty(gridKinds.Except(seen));
        Assert.Empty(Covers.Keys.Except(seen));
        Assert.True(fired > Plays * Turns / 2 && landed > fired / 2, $"{fired} shots fired and {landed} settled in {Plays} plays");
    }

    /// <param name="gridKinds">Filled with the kinds that a level can place.</param>
    private static (ShotCount Shots, HashSet<string> Kinds) Run(Play play, HashSet<string> gridKinds)
    {
        using var game = RandomField.Draw(new Random(play.Seed), play.Mode).Play(new GameSetup { Seed = play.Seed });
        gridKinds.UnionWith(DataManager.Instance.dBubble.Keys.Except(Boosters));
        HashSet<string> kinds = [.. game.Field.GridBubbles().SelectMany(bubble => Dressing(game, bubble))];
        if (game.Field.BubbleFlyObj is not null)
            kinds.Add(KindKey.FlyingElf);
        Assert.True(kinds.Count >= 10, $"a field of only {string.Join(' ', kinds)}");

        var count = new ShotCount();
        bool isWhole = Floating(game.Field) is [];
        foreach (var shot in play.Shots)
        {
            if (play.IsPatient)
                AwaitRest(game, mayFloat: count.Landed == 0 || !isWhole);
            game.Until(() => IsOver || MayFire(game), 30);
            if (IsOver)
                break;

            var bubble = game.Field.ready_1!;
            var launcher = bubble.readyBubble!;
            Arm(game, shot);
            Aim(game, shot);
            if (!launcher.move)
                continue;

            // The traced cell, unless a hurried player fired while a conveyor was still to turn and it filled that cell.
            count.Fired++;
            var target = launcher.Path.Target;
            bool isTargetTaken = false;
            game.Until(() =>
            {
                isTargetTaken |= !play.IsPatient && game.Field[target] is { } other && other != bubble;
                return !launcher.Enabled || IsOver;
            }, 30);
            if (launcher.Enabled || bubble.Kind.Key == KindKey.Sword)
                continue;

            // Or a conveyor that was still to turn carries the shot on at once.
            bool isCarried = !play.IsPatient && game.Field.BubblesAround(target)
                .Any(hub => hub.Kind.Key == KindKey.ConveyorHub && HexGrid.GetAround(hub.Cell).Contains(bubble.Cell));
            Assert.True(bubble.Cell == target || isTargetTaken || isCarried, $"the {bubble.Kind.Key} shot settled in {bubble.Cell}, not in {target}");
            count.Landed++;
        }
        AwaitRest(game, mayFloat: count.Landed == 0 || !isWhole);
        return (count, kinds);
    }

    /// <summary>Its kind as the level file names it, before this play's colour shift, and its covers.</summary>
    private static IEnumerable<string> Dressing(Playtest game, BubbleObj bubble) =>
        Covers.Where(cover => cover.Value(bubble) is not null).Select(cover => cover.Key)
            .Append(bubble.Kind.Rotated(BubbleType.LastColour - game.Field.randomindex));

    private static readonly Dictionary<string, Func<BubbleObj, Node?>> Covers = new()
    {
        ["cloud"] = bubble => bubble.fx_cloud_obj,
        ["chain"] = bubble => bubble.fx_lian_obj,
        ["lock"] = bubble => bubble.fx_suo_obj,
        ["ice block"] = bubble => bubble.fx_bingkuai_obj,
        ["cloud dot"] = bubble => bubble.fx_DianDian_obj,
        ["door"] = bubble => bubble.SubMenObj,
        ["glow"] = bubble => bubble.DownBubble_energy_glowObj,
    };

    private static bool IsOver => PassLevel.bWin || LevelManager.Instance.iBubbleCount <= 0;

    private static bool MayFire(Playtest game) => game.Field.isCanUseSkill() && ReadyBubble.IsFieldAtRest && !ReadyBubble.IsHeldUp;

    /// <summary>The turn ends: the launcher is ready or the level is over, and every bubble is where the grid says.</summary>
    /// <param name="mayFloat">No shot has settled yet, or the field began with bubbles that hang from nothing, which the locust restores.</param>
    private static void AwaitRest(Playtest game, bool mayFloat)
    {
        // Cloud dots set each other off while the launcher is free, so rest has to last.
        int resting = 0;
        bool IsAtRest() => !game.Field.IsBusy && game.Field.FallParent.Children.Count == 0 && (IsOver || game.IsReadyToShoot);
        game.Until(() => BubbleSpawner.Instance is null || (resting = IsAtRest() ? resting + 1 : 0) > (IsOver ? 1 : 150), 60);
        if (IsOver)
            return;

        game.CheckGrid();
        Assert.All(game.Field.GridBubbles(), bubble =>
        {
            Assert.False(bubble.isRemove || bubble.isFall, $"{bubble.Kind.Key} at {bubble.Cell} should have gone");
            Assert.True(Vector2.Distance(bubble.Node.Position, bubble.Cell.Centre) < 0.01f, $"{bubble.Kind.Key} is not at {bubble.Cell}");
        });
        Assert.Equal(game.Field.iReadyNum, game.Field.ReadyBubbleParent.Children.Count);

        // Nothing hangs in the air. The Nian beast can neither fall nor pop, and what it pushes in hangs from it until the next shot.
        if (!mayFloat)
            Assert.Empty(Floating(game.Field));
    }

    private static List<Cell> Floating(BubbleSpawner field)
    {
        bool Holds(Cell cell) => cell.Row == 0 || field[cell]!.Kind.Attribute == BubbleAttribute.HangingPoint || field[cell]!.IsUnbreakable;
        return [.. Clusters.Unheld(field.OccupiedCells(), Holds).Where(cell => !field[cell]!.IsUnbreakable)];
    }

    private static void Arm(Playtest game, Shot shot)
    {
        if (shot.Booster is { } booster && game.Field.isCanUseDownSkill())
            game.Field.ready_1!.ChangeTo(booster);
        foreach (string skill in shot.Skills)
            game.Field.ready_1!.ChangeTo(skill);
    }

    private static void Aim(Playtest game, Shot shot)
    {
        var touch = Playtest.Flip(ShotFinder.TouchFor(game.Field, ShotFinder.WidestDegrees * shot.Aim));
        game.Press(touch.X, touch.Y).Release(touch.X, touch.Y);
    }

    private sealed record Shot(float Aim, string? Booster, string[] Skills)
    {
        public override string ToString() => $"{Aim:0.000} {Booster} {string.Join('+', Skills)}";
    }

    private sealed record Play(int Seed, RandomField.Mode Mode, bool IsPatient, Shot[] Shots)
    {
        public override string ToString() => $"seed {Seed}, {Mode}, {(IsPatient ? "patient" : "hurried")}: {string.Join(", ", Shots.AsEnumerable())}";
    }

    private sealed class ShotCount
    {
        public int Fired, Landed;
    }
}
