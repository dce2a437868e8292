/*
 * Resets the zoom and pan when the map's background is pressed twice, close together in place and
 * time. OnFrame compares each background press with the remembered place and time, and calls
 * DoubleClickMap on a match.
 */
namespace Glimmora.Game.Map;

public sealed partial class MapManagerUI
{
    private const float DoublePressSeconds = 0.25f;
    private const float DoublePressPixels = 50;

    /// <summary>
    /// Against a press at (0, 0) this is 100 pixels off on both axes, beyond the 50 allowed, so
    /// that press counts as a first.
    /// </summary>
    private static readonly Vector2 NoPress = new(-100, -100);

    private Vector2 DoubleCliclOldPos = NoPress;
    private float DoubleCliclOldTime;

    public void ResDoubleClick() => DoubleCliclOldPos = NoPress;

    /// <summary>Back to the whole page, if the view is zoomed in.</summary>
    public void DoubleClickMap()
    {
        if (MapInput.IsCovered || DataManager.Instance.bGrilMoveing)
            return;

        ResDoubleClick();
        if (Zoom <= NowMapSale)
            return;
        // A glide still running would carry the view away again after the reset.
        Node.KillTweens();
        SetMapStock();
        Node.Position = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (!Pointer.Pressed)
            return;

        if (Collider.NodeAt(Pointer.WorldPosition)?.Name == MapScene.Background)
        {
            var apart = Vector2.Abs(Pointer.Position - DoubleCliclOldPos);
            if (apart.X > DoublePressPixels || apart.Y > DoublePressPixels)
                DoubleCliclOldPos = Pointer.Position;
            else if (Time.Now - DoubleCliclOldTime < DoublePressSeconds)
                DoubleClickMap();
        }
        DoubleCliclOldTime = Time.Now;
    }
}
