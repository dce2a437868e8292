namespace Glimmora.Game.Field;

/// <summary>Marks the colliders on which a touch swaps the queued bubbles instead of firing.</summary>
public sealed class ChangeController : Component
{
    public static bool IsAt(Vector2 worldPoint) => Collider.NodeAt(worldPoint)?.Get<ChangeController>() is not null;
}
