using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Glimmora.Engine;

/// <summary>A shape about its node's origin, in the node's units: for point queries, and for each <see cref="Rigidbody"/> that meets its layer.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>Bodies are told that they touch it, and pass through.</summary>
    public bool IsTrigger { get; init; }

    internal static List<Collider> Running => Runtime.Current.Service<Registry>().Running;

    /// <summary>The nearest node, by depth, with a running collider over a world point.</summary>
    public static Node? NodeAt(Vector2 worldPoint)
    {
        Node? nearest = null;
        foreach (var collider in Running)
        {
            if (collider.Covers(worldPoint) && (nearest is null || collider.Node.WorldZ <= nearest.WorldZ))
                nearest = collider.Node;
        }
        return nearest;
    }

    public bool Covers(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) && CoversLocal(Vector2.Transform(worldPoint, toLocal) - Offset);

    /// <summary>For the simulation, which follows a collider's place and angle but not its scale.</summary>
    internal abstract Shape ToShape();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected abstract bool CoversLocal(Vector2 point);

    private sealed class Registry
    {
        public List<Collider> Running { get; } = [];
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape ToShape() => new CircleShape(Radius, density: 0);

    private protected override bool CoversLocal(Vector2 point) => point.Length() <= Radius;
}

public sealed class BoxCollider : Collider
{
    /// <summary>When not set, the collider is the node's rectangle.</summary>
    public Vector2? Size { get; set; }

    internal override Shape ToShape()
    {
        var half = (Size ?? Node.Size / Node.PixelsPerUnit) / 2;
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y), density: 0);
    }

    private protected override bool CoversLocal(Vector2 point) =>
        Size is { } size ? Rect.Around(Vector2.Zero, size).Contains(point) : Node.Rect.Contains(point * Node.PixelsPerUnit);
}
