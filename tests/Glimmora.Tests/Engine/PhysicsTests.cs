/*
 * Drops a ball on a wall and looks up colliders by point, in world units with Y pointing up. The
 * tests build their nodes under Engine.Root, let time run so that the physics can act, then read
 * the ball's node, its velocity and its touches.
 */
namespace Glimmora.Tests;

public class PhysicsTests : EngineTest
{
    private const int WallLayer = 3;
    private const float BallRadius = 0.25f;

    [Fact]
    public void A_ball_falls_under_gravity()
    {
        var ball = AddBall();
        Seconds(1);
        Assert.Equal(-9.81f, ball.Velocity.Y, 0.05f);
        Assert.InRange(ball.Node.Y, -5.1f, -4.8f);
    }

    [Theory]
    [InlineData(WallLayer, false, true, true)]
    [InlineData(WallLayer, true, false, true)]
    [InlineData(WallLayer + 1, false, false, false)]
    public void A_wall_moved_under_a_falling_ball_stops_it_only_on_a_layer_that_it_meets(int layer, bool isTrigger, bool lands, bool isTouched)
    {
        var ball = AddBall();
        bool touched = false;
        ball.Touched += _ => touched = true;
        // A size of 400 by 20 is 4 by 0.2 world units, so at x 10 the wall is clear of the ball.
        // Once moved below it, its top lies at -0.9 and the ball's centre rests at -0.65.
        var wall = Node.InWorld("wall").SetParent(Engine.Root).At(10, -1).Sized(400, 20);
        wall.Layer = layer;
        wall.Add(new BoxCollider { IsTrigger = isTrigger });
        Seconds(0.1f);
        wall.At(0, -1);
        Seconds(2);

        Assert.Equal((lands, isTouched), (ball.Node.Y > -1, touched));
        if (lands)
            Assert.Equal(-0.9f + BallRadius, ball.Node.Y, 0.05f);
    }

    [Fact]
    public void A_point_finds_the_nearest_collider_over_it()
    {
        // The smaller depth is the nearer: both circles cover 0.7, and the one at depth 1 wins.
        Node.InWorld("back").SetParent(Engine.Root).AtDepth(2).Add(new CircleCollider { Radius = 1 });
        Node.InWorld("front").SetParent(Engine.Root).At(0.6f, 0).AtDepth(1).Add(new CircleCollider { Radius = 0.5f });
        Frames(1);
        Vector2[] points = [new(0.7f, 0), new(-0.7f, 0), new(3, 0)];
        Assert.Equal(["front", "back", null], points.Select(point => Collider.NodeAt(point)?.Name));
    }

    private Rigidbody AddBall() =>
        Node.InWorld("ball").SetParent(Engine.Root).Add(new Rigidbody { Radius = BallRadius, MeetsLayers = [WallLayer] });
}
