/*
 * Plays two shots on a written field and saves pictures, short films and a dump of the tree for
 * viewing; it asserts nothing, so only an exception fails it.
 */
namespace Glimmora.Tests;

public class ScratchLook
{
    [Fact]
    public void Look()
    {
        using var game = TurnTests.Play("b y y b y y b g g b p/. . g/. . y y b/. . . p g/. . . . y b", "buckets 1 2 4 5");
        game.FireAt(5, 5).Frames(8).Shot("/tmp/scratch/empty.png"); System.IO.File.WriteAllText("/tmp/scratch/tree.txt", game.Tree()); game.Film("/tmp/scratch/land.png", 0.7f);
        game.UntilTurnEnds();
        game.Field.ready_1!.ChangeTo(KindKey.Bomb);
        game.FireAt(1, 5).Film("/tmp/scratch/bomb.png", 1.4f);
    }
}
