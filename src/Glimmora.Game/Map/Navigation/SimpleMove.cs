namespace Glimmora.Game.Map;

/// <summary>Pans the map view by dragging, within the page's border.</summary>
public sealed class SimpleMove : Component
{
    /// <summary>A frame that moves this far is a drag, and no longer a press on a level button.</summary>
    private const float DragPixels = 3;

    protected override void OnLateFrame()
    {
        // The tap that closed a panel does not drag the map.
        if (MapUI.action is { isInProcessOfClosePanel: true } hud)
            hud.isInProcessOfClosePanel = false;
        else if (MapInput.CanPan)
            MoveObject(Pointer.DragDelta);
    }

    private static bool CheckMovePos(Vector2 delta) => Math.Abs(delta.X) >= DragPixels || Math.Abs(delta.Y) >= DragPixels;

    private void MoveObject(Vector2 delta)
    {
        if (CheckMovePos(delta))
            BtnManager.bClickBtn = false;
        var limit = new Vector2(Node.Scale.X * MapPage.MapBorder);
        Node.Position = Vector2.Clamp(Node.Position + delta, -limit, limit);
    }
}
