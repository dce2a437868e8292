/*
 * Checks how sequences, tweens, paths and timelines move a node as game time passes. The motion
 * tests start their motions on newly spawned nodes, let a set time run with Seconds, then compare
 * position, rotation, scale or Trace with values worked out by hand. Ease.Linear is set wherever a
 * value is read part-way, because only then does half the time mean half the distance. The last
 * test compares two runs of seeded rolls instead.
 */
namespace Glimmora.Tests;

public class MotionTests : EngineTest
{
    [Fact]
    public void A_sequence_starts_at_once_waits_whole_frames_and_ends_with_its_object()
    {
        List<int> frames = [];
        IEnumerator<Wait> Steps()
        {
            // Even a wait of zero or 0.001 seconds costs a whole frame, hence 0, 1, 2; 0.1 seconds
            // takes six frames, up to 8, and a condition that already holds takes one, up to 9.
            // The one-second wait would end long after the owner is destroyed at half a second, so
            // nothing more is added.
            foreach (var wait in (Wait[])[Wait.Seconds(0), Wait.Seconds(0.001f), Wait.Seconds(0.1f), Wait.Until(() => true), Wait.Seconds(1), Wait.Frame])
            {
                frames.Add(Time.Frame);
                yield return wait;
            }
        }

        var node = Node.Spawn("owner").Hide();
        node.Run(Steps());
        node.Destroy(afterSeconds: 0.5f);
        Seconds(2);
        Assert.Equal([0, 1, 2, 8, 9], frames);
    }

    [Fact]
    public void The_latest_tween_wins_while_it_runs()
    {
        var node = Node.Spawn("n");
        node.MoveXTo(100, 1).Eased(Ease.Linear);
        node.MoveXTo(-10, 0.5f);
        Seconds(0.5f);
        Assert.Equal(-10, node.X);
        // The covered tween kept its own time: at 0.75 seconds it stands at 75, as if the shorter
        // one had never run.
        Seconds(0.25f);
        Assert.Equal(75, node.X, 0.01f);
    }

    [Fact]
    public void Only_tweens_that_run_to_their_end_complete()
    {
        Node killed = Node.Spawn("a"), destroyed = Node.Spawn("b"), instant = Node.Spawn("c");
        foreach (var (node, seconds) in ((Node, float)[])[(killed, 0.2f), (destroyed, 0.2f), (instant, 0)])
            node.ScaleTo(2, seconds).Then(() => Trace.Add(node.Name));
        killed.KillTweens();
        destroyed.Destroy();
        Seconds(1);
        Assert.Equal(["c"], Trace);
        Assert.Equal(new Vector2(2), instant.Scale);
    }

    [Fact]
    public void A_wheel_spins_to_its_unreduced_target_and_goes_on_the_same_way()
    {
        var wheel = Node.Spawn("wheel");
        // The second turn starts from -2520 reduced to one turn, which is 0, so half-way to -90 it
        // reads -45.
        wheel.RotateTo(-2520, 1).Eased(Ease.Linear).Then(() => wheel.RotateTo(-90, 1).Eased(Ease.Linear));
        Seconds(0.5f);
        Assert.Equal(-1260, wheel.Rotation, 0.1f);
        Seconds(1);
        Assert.Equal(-45, wheel.Rotation, 0.1f);
    }

    /// <summary>
    /// The start is brought into 0 to 360, the target is left as given: -30 starts at 330 and
    /// passes 210 on its way to 90, and -2530 starts at 350 and passes -185 on its way to -720.
    /// </summary>
    [Theory]
    [InlineData(370, 90, 50)]
    [InlineData(-30, 90, 210)]
    [InlineData(-2530, -720, -185)]
    public void A_rotation_starts_from_the_current_angle_reduced_to_one_turn(float from, float to, float halfway)
    {
        var wheel = Node.Spawn("wheel").Rotated(from);
        wheel.RotateTo(to, 1).Eased(Ease.Linear);
        Seconds(0.5f);
        Assert.Equal(halfway, wheel.Rotation, 0.1f);
        Seconds(0.5f);
        Assert.Equal(to, wheel.Rotation);
    }

    [Fact]
    public void A_path_starts_where_the_node_is_and_curves_through_its_points()
    {
        var node = Node.Spawn("n").At(-1, 0);
        node.Follow([new(0, 1), new(1, 0)], 1).Eased(Ease.Linear);
        Seconds(0.25f);
        Assert.True(node.Y > node.X + 1, "it should bulge beyond the straight line");
        Seconds(0.25f);
        Assert.True(Vector2.Distance(node.Position, new(0, 1)) < 0.01f);
        Seconds(0.5f);
        Assert.Equal(new Vector2(1, 0), node.Position);
    }

    [Fact]
    public void A_looped_timeline_plays_each_part_once_a_lap()
    {
        var node = Node.Spawn("n");
        node.Timeline().Append(node.MoveXTo(5, 0.1f)).Join(node.MoveYTo(7, 0.2f)).Call(() => Trace.Add($"{node.X},{node.Y}")).Pause(0.1f)
            .Looped(3).Then(() => Trace.Add("done"));
        Seconds(0.9f);
        Assert.Equal(["5,7", "5,7", "5,7", "done"], Trace);
    }

    [Fact]
    public void Effects_do_not_disturb_the_seeded_dice()
    {
        int[] Rolls(bool withEffects)
        {
            Start(seed: 7);
            // The cosmetic roll is below one and becomes 0 as an int, so the sums can differ only
            // if it moved the seeded sequence on.
            return [.. Enumerable.Range(0, 20).Select(_ => Dice.Range(0, 1000) + (withEffects ? (int)Dice.Cosmetic(0, 0.5f) : 0))];
        }

        Assert.Equal(Rolls(withEffects: false), Rolls(withEffects: true));
    }
}
