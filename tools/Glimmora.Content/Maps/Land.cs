namespace Glimmora.Content.Maps;

/// <summary>A square of the land's grid. Row 0 is the farthest that the road's buttons reach; the grid goes on beyond them.</summary>
internal readonly record struct Plot(int Column, int Row);

/// <summary>
/// The lie of a page's land, on a gently warped grid. The road runs through the plots' middles, cliffs between their rows and the river
/// between their columns, so the road always meets a cliff head on (stairs) and the river side on (a bridge).
/// </summary>
internal sealed class Land
{
    public const float CliffHeight = 88;

    private const float HighestRow = -670;
    private const float HorizonGap = 400;

    private static readonly Vector2 PlotSize = new(350, 380);
    private static readonly Vector2 Warp = new(52, 44);

    private readonly Func<float, float> sway, swell, ripple;
    private readonly float top;

    public Land(PageGeometry geometry, Chance chance)
    {
        (Columns, Rows) = geometry.Levels switch { <= 5 => (3, 3), <= 10 => (3, 4), <= 15 => (4, 5), <= 20 => (5, 5), _ => (5, 6) };
        (sway, swell, ripple) = (chance.Wave(1300), chance.Wave(1400), chance.Wave(520));
        Reach = geometry.Reach;
        top = Math.Max(HighestRow, (1 - Rows) * PlotSize.Y / 2);
        LastRow = (int)((Reach.Y - top) / PlotSize.Y) + 2;
        for (int row = chance.Below(2); row < LastRow - 2; row += row < Rows ? 2 + chance.Below(2) : 3)
            CliffRows.Add(row);
    }

    public int Columns { get; }

    public int Rows { get; }

    public int LastRow { get; }

    public Vector2 Reach { get; }

    public float Horizon => top - HorizonGap;

    /// <summary>The rows that end in a cliff, farthest first.</summary>
    public List<int> CliffRows { get; } = [];

    public IEnumerable<Plot> AllPlots =>
        from row in Enumerable.Range(0, LastRow - 1)
        let margin = (int)(Reach.X / PlotSize.X) - (Columns / 2)
        from column in Enumerable.Range(-margin, Columns + (2 * margin))
        select new Plot(column, row);

    public bool IsPlayed(Plot plot) => plot.Column >= 0 && plot.Column < Columns && plot.Row >= 0 && plot.Row < Rows;

    public Vector2 At(Plot plot) => At(plot.Column, plot.Row);

    public Vector2 At(float column, float row)
    {
        float x = ((column - ((Columns - 1) / 2f)) * PlotSize.X) + (sway(row * PlotSize.Y) * Warp.X);
        return new Vector2(x, Level(x, row));
    }

    /// <summary>The upper edge of the cliff that ends <paramref name="row"/>.</summary>
    public Vector2 Brink(float x, int row) => new(x, Level(x, row + 0.5f) - (CliffHeight * 0.7f) + (ripple(x + (row * 700)) * 9));

    private float Level(float x, float row) => top + (row * PlotSize.Y) + (swell(x + (row * 90)) * Warp.Y);
}
