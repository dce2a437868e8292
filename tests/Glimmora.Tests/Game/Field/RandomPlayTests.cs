using Glimmora.Content.Levels;

namespace Glimmora.Tests;

public class RandomPlayTests
{
    private const int Turns = 20;

    private static readonly string[] Colours = ["r", "y", "b", "g"];
    private static readonly string[] Boosters = [.. KindKey.Skills, KindKey.Bomb, KindKey.Sword, KindKey.MagicElf];
    private static readonly string[] Specials = [.. GridSymbols.Kinds.Keys.Except(["E", "Q", "C"])];
    private static readonly char[] Marks = [.. GridSymbols.Overlays.Keys, .. GridSymbols.Glows.Keys];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Under_random_shots_every_turn_ends_and_the_grid_stays_true(int seed)
    {
        var random = new Random(seed);
        using var game = Playtest.InFixture(RandomField(random), setup: new GameSetup { Seed = seed });
        for (int turn = 0; turn < Turns; turn++)
        {
            // A cloud dot or a conveyor may still be at work, and would be right to push a shot aside.
            var shot = game.Wait(3).Until(() => game.IsReadyToShoot).Field.ready_1!;
            if (random.Next(4) == 0 && game.Field.isCanUseDownSkill())
                shot.ChangeTo(random.GetItems(Boosters, 1)[0]);

            var launcher = shot.readyBubble!;
            game.Fire(float.Lerp(-ShotFinder.WidestDegrees, ShotFinder.WidestDegrees, random.NextSingle())).Until(() => !launcher.Enabled);
            Assert.Equal(launcher.Path.Target, shot.Cell);
            game.UntilTurnEnds().CheckGrid();
        }
    }

    private static string RandomField(Random random)
    {
        string Symbol() => random.GetItems(random.Next(4) == 0 ? Specials : Colours, 1)[0]
            + (random.Next(8) == 0 ? Marks[random.Next(Marks.Length)] : "");

        var rows = Enumerable.Range(0, random.Next(6, 30))
            .Select(row => string.Join(' ', Enumerable.Range(0, HexGrid.Width(row)).Select(_ => Symbol())));
        return $"shots 200\ngoal 999\nbuckets 1 2 4 5\n{string.Join('\n', rows)}";
    }
}
