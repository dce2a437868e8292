namespace Glimmora.Game.Map;

/// <summary>The map view: its position is the pan and its scale the zoom. It also covers pages not yet reached with clouds.</summary>
public sealed partial class MapManagerUI : Component
{
    private const int LastCloudAnimation = 20;

    private Node? cloud;

    public static MapManagerUI? action { get => field.OrNull(); private set; }

    public Node Map_cloudFather { get; set; } = null!;

    public int iMapIndex { get; private set; }

    public MapPage Page => new(iMapIndex);

    public float NowMapSale => Page.MapSale;

    public float NowMapSaleMin => Page.MapSaleMin;

    public float NowMapSaleMax => Page.MapSaleMax;

    public float Zoom { get => Node.Scale.X; set => Node.Scaled(value); }

    protected override int StartOrder => MapStartOrder.View;

    /// <param name="index">The page, from 0.</param>
    /// <param name="init">The scene is opening, so there is no page switch to cover up.</param>
    public void GoMap(int index, bool init)
    {
        if (!init)
            MapUI.action?.ShowLodingUI();

        // A glide or zoom still under way was aimed at the old page.
        Node.KillTweens();
        newPageZoom?.Stop();
        iMapIndex = index;
        SetMapStock();
        Node.Position = Vector2.Zero;
        LoadCloud(index);
    }

    public void SetMapMax() => Zoom = NowMapSaleMax;

    public void SetMapStock() => Zoom = NowMapSale;

    /// <summary>Shows a point of the page, unless a new page is opening, whose zoom has a target of its own.</summary>
    public void SetMapGirlPos(Vector2 point)
    {
        if (!LevelManager.Instance.bGoNextMap)
            Node.Position = PlaceOn(point, Zoom);
    }

    public void GlideTo(Vector2 point, float seconds) => Node.MoveTo(PlaceOn(point, Zoom), seconds).Eased(Ease.InOutSine);

    /// <summary>
    /// Where the view stands to show a point of the page at a zoom: centred on it, or as near that as keeps the levels that the
    /// avatar stands between, and the avatar, on the screen and clear of the HUD; and never past the border, as a drag is held.
    /// </summary>
    public Vector2 PlaceOn(Vector2 point, float zoom) => PlaceOn(point, zoom, () => BtnManager.action?.KeepClear() ?? []);

    /// <param name="keepClear">What must be seen, most needed first, measured on the screen with the view as asked.</param>
    internal Vector2 PlaceOn(Vector2 point, float zoom, Func<IReadOnlyList<MapSight>> keepClear)
    {
        var wanted = -point * zoom;
        var (position, scale) = (Node.Position, Zoom);
        (Node.Position, Zoom) = (wanted, zoom);
        var sights = keepClear();
        (Node.Position, Zoom) = (position, scale);

        // The view's units are the screen's pixels, so a shift on the screen is the same shift of the view.
        var limit = new Vector2(zoom * MapPage.MapBorder);
        var room = new Rect(-limit - wanted, limit - wanted);
        return wanted + Clearance.Nearest(room, sights, MapUI.action?.Covers() ?? [], Screen.Rect);
    }

    /// <summary>Parts the clouds over a newly reached page, and then zooms in on its first level.</summary>
    public void PlayMapCloud(int index) => ShowCloud(index, "unlock").Then(SetMapMaxAni);

    protected override void OnStart()
    {
        action = this;
        GoMap(MapPage.AtStart(ref LevelManager.Instance.bRstart5).Index, init: true);
        Arrive();
    }

    private void LoadCloud(int index)
    {
        var levels = LevelManager.Instance;
        if (LevelManager.bWwwDataFlag)
            return;

        if (levels.bRstart3)
            levels.bRstart3 = false;
        else if (Save.Int(UserManager.MapPageKey) < index)
            ShowCloud(index, "static");
        else
            cloud.OrNull()?.Destroy();
    }

    private RigPlayback ShowCloud(int index, string clip)
    {
        cloud.OrNull()?.Destroy();
        var rig = Map_cloudFather.AddRig("Map_cloud", Rigs.Clouds);
        cloud = rig.Node;
        return rig.Play($"map{Math.Min(index + 1, LastCloudAnimation)}_{clip}");
    }
}
