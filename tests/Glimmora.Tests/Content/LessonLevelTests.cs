/*
 * Fires one shot in each lesson level at three angles, with a new game for each, and checks that
 * exactly the expected jars are filled and the level is not yet won.
 */
namespace Glimmora.Tests;

public sealed class LessonLevelTests
{
    [Theory]
    [InlineData(5, 2)]
    [InlineData(9, 4)]
    [InlineData(12, 2, 4)]
    [InlineData(19, 1)]
    [InlineData(23, 1, 2, 4)]
    [InlineData(24, 5)]
    [InlineData(26, 1, 2, 4, 5)]
    public void The_shot_along_the_arrow_fills_the_jars_of_the_lesson_without_winning(int level, params int[] jars)
    {
        foreach (float degrees in new[] { -5, 0, 5 })
        {
            // The seed differs with the angle: level 5 gets 10, 15 and 20.
            using var game = Playtest.InLevel(level, setup: new GameSetup { Seed = level + (int)degrees + 10 });
            game.Until(() => game.IsReadyToShoot, 30).Fire(degrees).Wait(8);

            // Jars are compared in field order, so the numbers in the data must be in that order
            // too.
            Assert.Equal(jars, game.Field.Buckets.Where(jar => jar.isSkill).Select(jar => jar.mtIndex));
            Assert.Equal(jars, game.Field.Buckets.Where(jar => jar.isSkill && jar.HasSkill()).Select(jar => jar.mtIndex));
            Assert.False(PassLevel.bWin);
        }
    }
}
