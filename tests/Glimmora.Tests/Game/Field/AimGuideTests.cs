/*
 * Checks the aiming guide against the field and against the shot that follows. The tests press
 * without releasing, let two frames pass and read the dots or the landing ring from the DrawLine
 * under the spawner. The ring test then releases at the same point and compares the prediction
 * with the cell reached.
 */
namespace Glimmora.Tests;

public class AimGuideTests
{
    [Fact]
    public void The_dots_pass_through_air_stop_at_a_bubble_and_go_with_the_touch()
    {
        using var game = Playtest.InFixture("Y . . . . r\n. . . . r r\n. . . . . r\n. . . . O O\n. . . . . O");

        game.Press(360, 600).Frames(2);
        Assert.InRange(game.Field.GetSquare(new Cell(2, 5)).Y - Guide.Dots.Max(dot => dot.Y), 0.2f, 0.9f);

        game.MoveTo(700, 900).Frames(2);
        Assert.Empty(Guide.Dots);
    }

    [Theory]
    [InlineData(false, 1, 3)]
    [InlineData(true, 12, 30)]
    public void Only_the_long_guide_goes_far_past_a_bounce(bool isLong, int fewest, int most)
    {
        using var game = Playtest.InFixture("Y r");
        game.Field.useyanchangxian = isLong;

        game.Press(660, 690).Frames(2);

        var dots = Guide.Dots.ToList();
        // Counts the dots after the rightmost one, where the path bounces: with 10 dots and the
        // bounce at index 6, three follow.
        Assert.InRange(dots.Count - 1 - dots.IndexOf(dots.MaxBy(dot => dot.X)), fewest, most);
    }

    [Theory]
    [InlineData(360, 600, false)]
    [InlineData(660, 690, false)]
    [InlineData(660, 690, true)]
    public void A_ring_marks_the_cell_in_which_the_shot_settles_where_the_dots_reach_a_bubble(float x, float y, bool isLong)
    {
        using var game = Playtest.InFixture("Y . . . . r\n. . . . r r\n. . . . . r\n. . . . O O\n. . . . . O");
        game.Field.useyanchangxian = isLong;
        // The shot is kept before release, because its final cell is read once the turn has ended.
        var shot = game.Field.ready_1!;

        var ring = game.Press(x, y).Frames(2).Field.moveObj.InTree<DrawLine>()!.Landing;
        game.Release(x, y).UntilTurnEnds();

        // The short guide ends soon after the bounce and reaches no bubble, so no ring is expected
        // there.
        bool isPastShortGuide = x > 600 && !isLong;
        Assert.Equal(isPastShortGuide ? null : game.Field.GetSquare(shot.Cell), ring);
    }

    private static DrawLine Guide => BubbleSpawner.Instance!.moveObj.InTree<DrawLine>()!;
}
