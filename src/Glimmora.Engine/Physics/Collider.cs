namespace Glimmora.Engine;

/// <summary>A shape about its node's origin, in the node's units, for point queries.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>The nearest node, by depth, with a running collider over a world point.</summary>
    public static Node? NodeAt(Vector2 worldPoint)
    {
        Node? nearest = null;
        foreach (var collider in Runtime.Current.Service<Registry>().Running)
        {
            if (collider.Covers(worldPoint) && (nearest is null || collider.Node.WorldZ <= nearest.WorldZ))
                nearest = collider.Node;
        }
        return nearest;
    }

    public bool Covers(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) && CoversLocal(Vector2.Transform(worldPoint, toLocal) - Offset);

    protected override void OnEnable() => Runtime.Current.Service<Registry>().Running.Add(this);

    protected override void OnDisable() => Runtime.Current.Service<Registry>().Running.Remove(this);

    private protected abstract bool CoversLocal(Vector2 point);

    private sealed class Registry
    {
        public List<Collider> Running { get; } = [];
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override bool CoversLocal(Vector2 point) => point.Length() <= Radius;
}

public sealed class BoxCollider : Collider
{
    /// <summary>When not set, the collider is the node's rectangle.</summary>
    public Vector2? Size { get; set; }

    private protected override bool CoversLocal(Vector2 point) =>
        Size is { } size ? Rect.Around(Vector2.Zero, size).Contains(point) : Node.Rect.Contains(point * Node.PixelsPerUnit);
}
