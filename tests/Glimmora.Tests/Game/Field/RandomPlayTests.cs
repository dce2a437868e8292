namespace Glimmora.Tests;

public class RandomPlayTests
{
    private const int Turns = 20;

    private static readonly string[] Boosters = [KindKey.Bomb, KindKey.Sword, KindKey.MagicElf];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 16)];

    /// <summary>Half of the players wait for the field to rest. The others fire in the first frame in which the launcher lets them.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Under_random_shots_every_turn_ends_and_the_grid_stays_true(int seed)
    {
        var random = new Random(seed);
        bool isPatient = seed / 4 % 2 == 0;
        using var game = RandomField.Draw(random, (RandomField.Mode)(seed % 4)).Play(new GameSetup { Seed = seed });
        for (int turn = 0; turn < Turns; turn++)
        {
            if (isPatient)
                AwaitRest(game);
            game.Until(() => IsOver || MayFire(game), 30);
            if (IsOver)
                break;

            var shot = game.Field.ready_1!;
            var launcher = shot.readyBubble!;
            Arm(game, random);
            Aim(game, random);
            game.Until(() => !launcher.Enabled || IsOver || !launcher.move, 30);

            // In a hurry, the field may take the turn back under the finger, or a conveyor fill the cell while the shot is in the air.
            if (isPatient && !IsOver)
                Assert.Equal((true, launcher.Path.Target), (launcher.move, shot.Cell));
        }
        AwaitRest(game);
    }

    private static bool IsOver => PassLevel.bWin || LevelManager.Instance.iBubbleCount <= 0;

    private static bool MayFire(Playtest game) => game.Field.isCanUseSkill() && ReadyBubble.IsFieldAtRest && !ReadyBubble.IsHeldUp;

    private static void AwaitRest(Playtest game)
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
    }

    /// <summary>Now and then a booster, and bucket skills on top of whatever is loaded.</summary>
    private static void Arm(Playtest game, Random random)
    {
        if (random.Next(6) == 0 && game.Field.isCanUseDownSkill())
            game.Field.ready_1!.ChangeTo(random.GetItems(Boosters, 1)[0]);
        for (int odds = 5; random.Next(odds) == 0; odds = 2)
            game.Field.ready_1!.ChangeTo(KindKey.Skills[random.Next(KindKey.Skills.Count)]);
    }

    private static void Aim(Playtest game, Random random)
    {
        var touch = Playtest.Flip(ShotFinder.TouchFor(game.Field, ShotFinder.WidestDegrees * (2 * random.NextSingle() - 1)));
        game.Press(touch.X, touch.Y).Release(touch.X, touch.Y);
    }
}
