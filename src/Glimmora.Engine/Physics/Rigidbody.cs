using nkast.Aether.Physics2D.Dynamics;

namespace Glimmora.Engine;

/// <summary>A ball that falls, bounces and rolls, and carries its node with it. Balls pass through one another. Lengths are world units.</summary>
public sealed class Rigidbody : Component
{
    private Vector2 lastPosition;
    private float lastRadians;

    /// <summary>Raised after the physics step in which it began to touch a collider.</summary>
    public event Action<Collider>? Touched;

    public required float Radius { get; init; }

    /// <summary>The <see cref="Node.Layer"/>s whose colliders it meets.</summary>
    public required IReadOnlyCollection<int> MeetsLayers { get; init; }

    public float Mass { get; init; } = 1;

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed that a bounce gives back.</summary>
    public float Bounciness { get; init; }

    /// <summary>In the world. Like <see cref="Velocity"/>, it exists only while the body runs.</summary>
    public Vector2 Position { get => new(Body.Position.X, Body.Position.Y); set => Body.Position = new(value.X, value.Y); }

    public Vector2 Velocity { get => new(Body.LinearVelocity.X, Body.LinearVelocity.Y); set => Body.LinearVelocity = new(value.X, value.Y); }

    internal Body Body { get; private set; } = null!;

    private static Simulation Simulation => Runtime.Current.Service<Simulation>();

    internal void RememberPlace() => (lastPosition, lastRadians) = (Position, Body.Rotation);

    internal void ReportTouch(Collider collider) => Touched?.Invoke(collider);

    /// <summary>Physics steps come less often than frames, so the node is placed between the last two, or it would judder.</summary>
    protected internal override void OnFrame()
    {
        float progress = Runtime.Current.PhysicsProgress;
        Node.WorldPosition = Vector2.Lerp(lastPosition, Position, progress);
        Node.WorldRotation = float.RadiansToDegrees(float.Lerp(lastRadians, Body.Rotation, progress));
    }

    protected override void OnEnable()
    {
        Body = Simulation.Add(this);
        RememberPlace();
    }

    protected override void OnDisable() => Simulation.Remove(this);
}
