namespace Glimmora.Content.Maps;

/// <summary>
/// How a page's scenery lies under the game's button layer. Scenery units are chosen so that one is 1.2 screen pixels at every page's
/// closest zoom; <paramref name="Unit"/> is their size in the map view. The other numbers mirror the game's own page scales.
/// </summary>
internal sealed record PageGeometry(int FirstLevel, int Levels, float Unit, float LayerScale, float CellScale, Vector2 LayerOffset)
{
    /// <summary>Screen pixels to a unit of scenery at the closest zoom.</summary>
    public const float PixelsAtMaxZoom = 1.2f;

    private const float PanLimit = 800;
    private const float ButtonDrop = 10;
    private const int FullPageLevels = 25;

    private static readonly int[] EarlyPageLevels = [5, 10, 15, 15, 15, 20, 20];
    private static readonly Vector2 LayoutOrigin = new(696, 1182);
    private static readonly Vector2 HalfWindowAtWidestZoom = new(1200, 2134);
    private static readonly Vector2 Bleed = new(80);

    private static readonly Vector2[] LayerOffsets =
    [
        new(-32, 152), new(-65, 138), new(-141, 291), new(-127, 210), new(-132, 193), new(-137, 240), new(-129, 255),
        new(-134.3f, 266.2f), new(-127, 248), new(-127, 248), new(-130, 260), new(-125, 270), new(-276, 100),
    ];

    /// <summary>How far from the centre the player can ever see.</summary>
    public Vector2 Reach => new Vector2(PanLimit / Unit) + HalfWindowAtWidestZoom + Bleed;

    /// <summary>Screen pixels to a unit of scenery at the zoom a page is turned to, which is a half of the closest on the first two pages and less on the rest.</summary>
    public float PixelsAtNormalZoom => PixelsAtMaxZoom * (LayerScale == 1 ? 0.5f : 0.3f);

    public static PageGeometry Of(int page)
    {
        var (unit, layerScale, cellScale) = page switch
        {
            < 2 => (1.25f, 1f, 1f),
            < 12 => (5 / 12f, 0.35f, 1f),
            _ => (7 / 12f, 0.35f, 2.9f),
        };
        int firstLevel = 1 + Enumerable.Range(0, page).Sum(LevelsOn);
        return new PageGeometry(firstLevel, LevelsOn(page), unit, layerScale, cellScale, LayerOffsets[Math.Min(page, LayerOffsets.Length - 1)]);
    }

    public string ButtonCell(Vector2 point) => Cell(point, ButtonDrop);

    public string DotCell(Vector2 point) => Cell(point, 0);

    private static int LevelsOn(int page) => page < EarlyPageLevels.Length ? EarlyPageLevels[page] : FullPageLevels;

    private string Cell(Vector2 point, float drop)
    {
        var inLayer = ((new Vector2(point.X, -point.Y) * Unit) - LayerOffset) / LayerScale;
        var cell = Vector2.Round(new Vector2(inLayer.X + LayoutOrigin.X, LayoutOrigin.Y - drop - inLayer.Y) / CellScale);
        return cell is { X: > 0, Y: > 0 }
            ? $"{cell.X}-{cell.Y}"
            : throw new ContentException($"the road of the page that starts at level {FirstLevel} leaves the layout table's range");
    }
}
