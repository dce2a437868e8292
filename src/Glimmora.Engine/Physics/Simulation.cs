/*
 * Drives a physics world in which a ball is a dynamic body and a collider a static one, each
 * body's Tag leading back to its component. On a physics step, Step first brings the static bodies
 * into line with the running colliders, then has the balls remember their places, moves the world,
 * and at last reports the touches that NoteTouch gathered meanwhile. Add and Remove also start and
 * end the stepping, with the first ball and the last.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Glimmora.Engine;

/// <summary>Moves the rigid bodies among the colliders. It is stepped only while there is a body.</summary>
internal sealed class Simulation
{
    private const float Gravity = 9.81f;
    private const float Friction = 0.2f;

    /// <summary>Shapes of one negative group never collide with each other.</summary>
    private const short BallGroup = -1;

    private readonly World world = new(gravity: new(0, -Gravity));
    private readonly List<Rigidbody> balls = [];
    private readonly List<Collider> obstacles = [];
    /// <summary>
    /// Holds the same colliders as the list of obstacles: the list is walked by index, this finds
    /// the body.
    /// </summary>
    private readonly Dictionary<Collider, Body> obstacleBodies = [];
    private readonly List<(Rigidbody Ball, Collider Obstacle)> touches = [];

    /// <summary>
    /// Two balls never match, as the second of the pair is then no Collider. The layer is read from
    /// the node whenever the filter is asked.
    /// </summary>
    public Simulation() => world.ContactManager.ContactFilter = (a, b) =>
        Pair(a, b) is (Rigidbody ball, Collider obstacle) && ball.MeetsLayers.Contains(obstacle.Node.Layer);

    public Body Add(Rigidbody ball)
    {
        if (balls.Count == 0)
            Runtime.Current.PhysicsStepped += Step;
        balls.Add(ball);

        var at = ball.Node.WorldPosition;
        // Nodes keep degrees, bodies radians.
        var body = world.CreateBody(new(at.X, at.Y), float.DegreesToRadians(ball.Node.WorldRotation), BodyType.Dynamic);
        (body.Tag, body.LinearDamping, body.SleepingAllowed) = (ball, ball.Drag, false);
        // The world derives mass from density times area, so dividing by the circle's area gives
        // the ball its Mass: mass 1 and radius 0.5 make a density of about 1.27.
        var shape = body.CreateCircle(ball.Radius, density: ball.Mass / (MathF.PI * ball.Radius * ball.Radius));
        (shape.Restitution, shape.Friction, shape.CollisionGroup) = (ball.Bounciness, Friction, BallGroup);
        shape.OnCollision = NoteTouch;
        return body;
    }

    public void Remove(Rigidbody ball)
    {
        world.Remove(ball.Body);
        balls.Remove(ball);
        if (balls.Count == 0)
            Runtime.Current.PhysicsStepped -= Step;
    }

    /// <summary>
    /// The world may pass the two fixtures in either order; this puts the ball first.
    /// </summary>
    private static (object? Ball, object? Obstacle) Pair(Fixture a, Fixture b) =>
        a.Body.Tag is Rigidbody ? (a.Body.Tag, b.Body.Tag) : (b.Body.Tag, a.Body.Tag);

    /// <summary>
    /// Called from within the world's step, so it only takes notes. Returning true lets the contact
    /// go on to push the ball.
    /// </summary>
    private bool NoteTouch(Fixture a, Fixture b, Contact contact)
    {
        if (Pair(a, b) is (Rigidbody ball, Collider obstacle))
            touches.Add((ball, obstacle));
        return true;
    }

    private void Step()
    {
        FollowColliders();
        // Must come before the world moves, since OnFrame blends from the remembered place to the
        // new one.
        balls.ForEach(ball => ball.RememberPlace());
        world.Step(Time.PhysicsDelta);

        // The world is locked while it steps, and a listener may well remove its body.
        foreach (var (ball, obstacle) in touches)
        {
            // A listener told of an earlier touch may have stopped this ball.
            if (ball.IsRunning)
                Log.Guard(() => ball.ReportTouch(obstacle));
        }
        touches.Clear();
    }

    private void FollowColliders()
    {
        // Runs backwards, so that removing an entry does not shift those still to be visited.
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            if (!obstacles[i].IsRunning && obstacleBodies.Remove(obstacles[i], out var gone))
            {
                world.Remove(gone);
                obstacles.RemoveAt(i);
            }
        }

        foreach (var collider in Collider.Running)
        {
            var body = obstacleBodies.GetValueOrDefault(collider) ?? AddObstacle(collider);
            var at = collider.Node.ToWorld(collider.Offset);
            float radians = float.DegreesToRadians(collider.Node.WorldRotation);
            // An obstacle at rest is left alone; a new one, made at the origin, gets its place
            // here.
            if (body.Position.X != at.X || body.Position.Y != at.Y || body.Rotation != radians)
                body.SetTransform(new(at.X, at.Y), radians);
        }
    }

    private Body AddObstacle(Collider collider)
    {
        // Shape and trigger flag are read once, here, while FollowColliders renews place and
        // rotation at each step.
        var body = obstacleBodies[collider] = world.CreateBody();
        body.Tag = collider;
        body.CreateFixture(collider.ToShape()).IsSensor = collider.IsTrigger;
        obstacles.Add(collider);
        return body;
    }
}
