namespace Glimmora.Game.Map;

/// <summary>A page of the world map, counted from 0, with its levels and the scales that it is drawn at.</summary>
public readonly record struct MapPage(int Index)
{
    /// <summary>How far the view can be panned from the page's centre, before zooming.</summary>
    public const float MapBorder = 800;

    private const int FirstMiddlePage = 2;
    private const int FirstLatePage = 12;

    private static readonly Vector2 LayoutOrigin = new(696, 1182);

    private static readonly Vector2[] LBtnMainPos =
    [
        new(-32, 152), new(-65, 138), new(-141, 291), new(-127, 210), new(-132, 193), new(-137, 240), new(-129, 255),
        new(-134.3f, 266.2f), new(-127, 248), new(-127, 248), new(-130, 260), new(-125, 270), new(-276, 100),
    ];

    /// <summary>As tables, texts and save keys count it.</summary>
    public int Number => Index + 1;

    public int FirstLevel => DataManager.Instance.LMapStarBtnID[Index] + 1;

    public int LevelCount => DataManager.Instance.LMapBtnCount[Index];

    public int LastLevel => FirstLevel + LevelCount - 1;

    public int Stars => UserManager.Instance.GetMapStar(Index);

    public int MostStars => 3 * LevelCount;

    /// <summary>The normal zoom.</summary>
    public float MapSale => BaseScale * (Index < FirstMiddlePage ? 1 : 0.6f);

    public float MapSaleMin => BaseScale * 0.5f;

    public float MapSaleMax => BaseScale * 2;

    /// <summary>The scale of its buttons and dots.</summary>
    public float Btnsale => Index < FirstLatePage ? 1 : 1.4f;

    public float LayerScale => Index < FirstMiddlePage ? 1 : 0.35f;

    public Vector2 LayerOffset => LBtnMainPos[Math.Min(Index, LBtnMainPos.Length - 1)];

    private float BaseScale => Screen.Width / (Index < FirstMiddlePage ? 1500f : Index < FirstLatePage ? 500f : 700f);

    /// <summary>The page that the map opens on. Ask before the view starts, which uses its restart flag up.</summary>
    public static MapPage AtStart() => AtStart(LevelManager.Instance.bRstart5);

    /// <summary>The same for a part of the map with a restart flag of its own, which this clears.</summary>
    public static MapPage AtStart(ref bool restartFlag)
    {
        var page = AtStart(restartFlag);
        restartFlag = false;
        return page;
    }

    /// <summary>Where its buttons stand in the button layer.</summary>
    public List<Vector2> ButtonPositions()
    {
        const float drop = 10;
        var (page, column) = (this, $"map{Number}");
        var cells = DataManager.Instance.dDataMapBtnConfig.Rows.Select(row => row.Find(column)).TakeWhile(IsPoint);
        return [.. cells.Select(cell => page.InLayer(cell!) - new Vector2(0, drop))];
    }

    /// <summary>Where the dots stand that lead from a level to the next.</summary>
    public List<Vector2> DotPositions(int level)
    {
        var (page, row) = (this, DataManager.Instance.dDataMapBtnConfig_min[level]);
        return [.. Enumerable.Range(1, 3).Select(dot => row.Find($"Pos{dot}")).TakeWhile(IsPoint).Select(cell => page.InLayer(cell!))];
    }

    /// <summary>A point of the button layer in the view's units.</summary>
    public Vector2 InView(Vector2 layerPoint) => layerPoint * LayerScale + LayerOffset;

    private static MapPage AtStart(bool wasRestarted)
    {
        const int firstLevelToStepBackFrom = 5;
        var levels = LevelManager.Instance;
        // A side mode's level is on no page.
        if (levels.bFirstInMap || levels.iNowSelectLevelIndex > LevelManager.iMaxLevelID + 1)
            return new MapPage(Save.Int(UserManager.MapPageKey));

        int level = levels.iNowSelectLevelIndex + (levels.bExit || levels.bLoseGame ? 0 : 1);
        if (wasRestarted && level >= firstLevelToStepBackFrom)
            level--;
        return new MapPage(UserManager.Instance.GetMapForLevelID(Math.Max(1, level)) - 1);
    }

    /// <summary>A column ends at its first cell that holds no point: "0", nothing, or a slip such as a letter in a number.</summary>
    private static bool IsPoint(string? cell) => cell?.Split('-') is [var x, var y] && int.TryParse(x, out _) && int.TryParse(y, out _);

    /// <summary>A cell of the layout tables, "x-y" with y downwards, as a point of the button layer.</summary>
    internal Vector2 InLayer(string cell)
    {
        string[] parts = cell.Split('-');
        var point = new Vector2(int.Parse(parts[0]), int.Parse(parts[1])) * (Index < FirstLatePage ? 1 : 2.9f);
        return new Vector2(point.X - LayoutOrigin.X, LayoutOrigin.Y - point.Y);
    }
}
