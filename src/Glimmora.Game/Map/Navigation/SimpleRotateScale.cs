namespace Glimmora.Game.Map;

/// <summary>Zooms the map view by pinch or wheel, within the page's limits.</summary>
public sealed class SimpleRotateScale : Component
{
    protected override void OnLateFrame()
    {
        if (MapInput.CanZoom && Pointer.Pinch != 1)
            ScaleObject(Node.Require<MapManagerUI>(), Pointer.Pinch);
    }

    /// <summary>The pan follows the zoom, so that what is in the middle of the screen stays there.</summary>
    private static void ScaleObject(MapManagerUI view, float factor)
    {
        float zoom = Math.Clamp(view.Zoom * factor, view.NowMapSaleMin, view.NowMapSaleMax);
        view.Node.Position *= zoom / view.Zoom;
        view.Zoom = zoom;
    }
}
