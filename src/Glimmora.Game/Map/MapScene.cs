namespace Glimmora.Game.Map;

/// <summary>The world map: one page of it at a time, under the HUD.</summary>
public static class MapScene
{
    /// <summary>The name of the map's background, on which a double press resets the zoom.</summary>
    public const string Background = "MapUIDoubleClick";

    [Scene(nameof(EnumSceneType.MapScene))]
    private static void Build(Node scene)
    {
        BuildPage(scene.AddCanvas("MapCanvas", MapDepth.Page));

        // The HUD and its side buttons go on this canvas, which the panels share. See MapStartOrder.
        var canvas = scene.AddCanvas("Canvas", SortOrders.Hud);
        MapUI.AddTo(canvas);
        SettingPanelUI.AddTo(canvas);
        ShopGuide.AddTo(canvas);
    }

    private static void BuildPage(Node canvas)
    {
        canvas.AddChild(Background).Stretched().Add<BoxCollider>();

        var view = canvas.AddChild("MapView").Add<MapManagerUI>();
        view.Node.Add<SimpleMove>();
        view.Node.Add<SimpleRotateScale>();
        view.Node.AddChild("Map1").Add<Map1>();
        view.Node.AddChild("BtnManager").With(layer => layer.SortOrder = MapDepth.Buttons).Add<BtnManager>();

        canvas.Picture("Dusk", "Img/levelmap/dusk").Node.SortOrder = MapDepth.Dusk;

        canvas.Picture("Skyline", "Img/levelmap/skyline").Pinned(0.5f, 1, 0, -Skyline.Height / 2).Node.Add(new Skyline(view));

        // Outside the view, so that no pan or zoom can look behind the clouds.
        view.Map_cloudFather = canvas.AddChild("Clouds").With(clouds => clouds.SortOrder = MapDepth.Clouds);
    }
}

/// <summary>The order of the scene's first-frame steps. The side buttons, like all else, follow at 0.</summary>
public static class MapStartOrder
{
    public const int Hud = -4;
    public const int View = -3;
    public const int Art = -2;
    public const int ButtonLayer = -1;
}

/// <summary>Sort orders within a page, all below the HUD.</summary>
internal static class MapDepth
{
    public const int Page = 1;
    public const int Dusk = 2;

    // The land slides into the far hills' mist, but what stands on the road stays in front of it.
    public const int Skyline = 3;
    public const int Beacon = 4;
    public const int Buttons = 5;
    public const int Stars = 10;
    public const int RewardIcon = 11;
    public const int Avatar = 20;
    public const int Tip = 30;
    public const int Clouds = 40;
}
