/*
 * TryLay walks at random over the plots and rejects unsuitable routes; the constructor turns an
 * accepted one into a smooth ribbon. It follows the route from near to far and asks Crossing about
 * each step, which returns extra corners and also fills Bridges and Stairs. Surface then reads
 * Bridges to raise a point of the finished road.
 */
namespace Glimmora.Content.Maps;

/// <summary>A page's road, winding from the near edge through the played plots to the horizon.</summary>
internal sealed class Road
{
    public const float BridgeHalfLength = 96;

    private const float HalfWidth = 29;
    private const float BridgeArch = 30;

    private Road(Land land, River river, List<Plot> route, Chance chance)
    {
        // Prolongs the route down its first column: with Rows 5 and LastRow 6 the plots begin at
        // rows 6 and 5, then comes the route from row 4.
        Plots = [.. Enumerable.Range(land.Rows, land.LastRow - land.Rows + 1).Reverse().Select(row => route[0] with { Row = row }), .. route];
        List<Vector2> corners = [];
        for (int i = 0; i < Plots.Count; i++)
        {
            // At either end the plot stands in for its missing neighbour, so Crossing adds nothing
            // for the first.
            var (before, plot, after) = (Plots[Math.Max(i - 1, 0)], Plots[i], Plots[Math.Min(i + 1, Plots.Count - 1)]);
            corners.AddRange(Crossing(land, river, before, plot));
            // Straight stretches swing from side to side, though never towards the river.
            var swing = before.Row == after.Row ? new Vector2(0, 62) : before.Column == after.Column ? new Vector2(62, 0) : Vector2.Zero;
            float side = (plot.Column + plot.Row) % 2 == 0 ? 1 : -1;
            // Beside the river the alternating side is overruled: with water on the right the road
            // swings left, otherwise right.
            if (swing.X > 0 && river.Borders(plot))
                side = river.RunsBetween(plot, plot with { Column = plot.Column + 1 }) ? -1 : 1;
            corners.Add(land.At(plot) + (swing * side) + chance.Offset(14));
        }

        var last = corners[^1];
        corners.AddRange([last + new Vector2(chance.Around(50), -170), new Vector2(last.X + chance.Around(60), land.Horizon + 110), last with { Y = land.Horizon - 20 }]);
        var wear = chance.Wave(210);
        Ribbon = new Ribbon(Curve.Along(corners), point => (HalfWidth + (wear(point.X + point.Y) * 2.5f)) * Math.Clamp((point.Y - land.Horizon) / 260, 0.2f, 1));
        (Start, End) = (Ribbon.Spine.Nearest(land.At(route[0])), Ribbon.Spine.Nearest(last));
    }

    public Ribbon Ribbon { get; }

    public List<Plot> Plots { get; }

    public List<Vector2> Bridges { get; } = [];

    /// <summary>The top step of each flight.</summary>
    public List<Vector2> Stairs { get; } = [];

    /// <summary>The points of the road between which the buttons stand.</summary>
    public int Start { get; }

    public int End { get; }

    /// <summary>A road that wanders at random, or null when it walks into a dead end or crosses the river too seldom or too often.</summary>
    public static Road? TryLay(Land land, River river, Chance chance)
    {
        List<Plot> route = [new(chance.Below(land.Columns), land.Rows - 1)];
        // Goes on until the last two plots both lie in row 0, and from then on chance decides
        // whether to stop.
        while (route[^1].Row > 0 || route.Count < 2 || route[^2].Row > 0 || chance.Hits(0.5f))
        {
            var here = route[^1];
            Plot left = here with { Column = here.Column - 1 }, right = here with { Column = here.Column + 1 };
            Plot far = here with { Row = here.Row - 1 }, near = here with { Row = here.Row + 1 };
            // Sideways steps are listed twice, so with left, right and far open, four of the five
            // entries lead sideways.
            Plot[] ways = [.. new[] { left, left, right, right, far, near }.Where(next => land.IsPlayed(next) && !route.Contains(next) && !Fords(here, next))];
            if (ways.Length == 0)
                return null;
            route.Add(chance.Pick(ways));
        }

        int bridges = route.Zip(route.Skip(1)).Count(step => river.RunsBetween(step.First, step.Second));
        // The constructor extends the road down the first column, over borders that the walk never
        // tested with Fords.
        bool entryIsDry = !river.Bends.Any(bend => bend.Column == route[0].Column && bend.Row >= route[0].Row);
        return entryIsDry && bridges is >= 1 and <= 3 ? new Road(land, river, route, chance) : null;

        // Bars a step between rows where the river runs along their border, so the route meets
        // water only on sideways steps, which get bridges.
        bool Fords(Plot one, Plot other) => one.Column == other.Column && river.Bends.Contains(one with { Row = Math.Min(one.Row, other.Row) });
    }

    /// <summary>Where a foot comes down at a point of the road: on a bridge, higher up.</summary>
    public Vector2 Surface(int index)
    {
        var point = Ribbon.Spine.Points[index];
        // The appended 1 means no lift beyond a bridge's half length, or without bridges. At 48
        // from the centre, along is 0.5 and the lift 30 * 0.75 = 22.5.
        float along = Bridges.Select(bridge => Vector2.Distance(bridge, point) / BridgeHalfLength).Append(1).Min();
        return point - new Vector2(0, BridgeArch * (1 - (along * along)));
    }

    private Vector2[] Crossing(Land land, River river, Plot from, Plot to)
    {
        var border = land.At((from.Column + to.Column) / 2f, (from.Row + to.Row) / 2f);
        if (from.Column != to.Column && river.RunsBetween(from, to))
        {
            Bridges.Add(border);
            // Its sign follows the direction of travel, so the two corners come in walking order.
            var run = new Vector2((to.Column - from.Column) * 100, 0);
            return [border - run, border + run];
        }

        int upperRow = Math.Min(from.Row, to.Row);
        if (from.Row == to.Row || !land.CliffRows.Contains(upperRow))
            return [];
        Stairs.Add(land.Brink(border.X, upperRow));
        // Going up, the row difference is -1, which puts the corner below the cliff before the one
        // above it.
        Vector2 middle = Stairs[^1] + new Vector2(0, Land.CliffHeight / 2), climb = new(0, (to.Row - from.Row) * 70);
        return [middle - climb, middle + climb];
    }
}
