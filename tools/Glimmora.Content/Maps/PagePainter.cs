/*
 * Composes a page as one list of marks in paint order, where later marks cover earlier ones. Paint
 * first lets the other parts decide where everything stands, which fills the occupancy grid and
 * the stamp lists, and only then paints terraces, road, sky, props, lights and dusk. The steps
 * share one source of chance, so moving or adding a draw changes what follows for the same seed.
 * The lists are filled and not cleared, so an instance paints a single page.
 */
using Glimmora.Engine;

namespace Glimmora.Content.Maps;

/// <summary>Turns a page's plan into scenery in its region's colours: sky and ground here, buildings and props in the other parts.</summary>
internal sealed partial class PagePainter(PagePlan plan, Region region, Chance chance)
{
    public const string PropFolder = "Map/";

    private const float ScallopWidth = 27;

    private readonly Land land = plan.Land;
    private readonly Occupancy occupancy = new(plan.Land.Reach);
    private readonly List<Mark> marks = [];
    private readonly List<Ribbon> ponds = [];

    /// <summary>
    /// Evaluated anew at each use, so it includes the ponds only once Settle has dug them.
    /// </summary>
    private IEnumerable<Ribbon> Waters => plan.River.Reaches.Concat(ponds);

    /// <param name="landmark">The page's chief building.</param>
    public Scenery Paint(string landmark)
    {
        ClaimGround();
        var site = Settle(landmark);
        Plant();

        // There is one terrace more than there are cliffs: the highest index is the nearest, and 0
        // touches the horizon.
        for (int terrace = land.CliffRows.Count; terrace >= 0; terrace--)
            PaintTerrace(terrace);
        marks.AddRange([.. shadows, .. pools]);
        PaintRoad();
        // Follows the terraces because the farthest one's ground starts 200 above the horizon, and
        // the sky has to cover that.
        PaintSky();
        // Sorted by foot height so that nearer props cover farther ones; props on the same line
        // keep the order they were added in.
        marks.AddRange([.. underfoot, .. standing.OrderBy(prop => prop.At.Y), .. lights, .. Moonbeams()]);
        PaintDusk();
        return new Scenery(marks, Motes(), Focus: site - new Vector2(0, Bulk.Landmark.CrownHeight));
    }

    private static Stamp Prop(string name, Vector2 at, float scale = 1, uint tint = uint.MaxValue) => new(PropFolder + name, at, new Vector2(scale), tint);

    private static Stamp Glow(Vector2 at, float width, float height, uint tint) => new(PropFolder + "glow", at, new Vector2(width, height) / 100, tint);

    private Stamp EitherWay(Stamp stamp) => chance.Hits(0.5f) ? stamp : stamp with { Scale = stamp.Scale * new Vector2(-1, 1) };

    /// <summary>
    /// Runs from a step beyond the left edge to less than a step beyond the right, so that strips
    /// of pieces leave no gap at the sides.
    /// </summary>
    private IEnumerable<float> Across(float step)
    {
        for (float x = -land.Reach.X - step; x < land.Reach.X + step; x += step)
            yield return x;
    }

    /// <summary>Points spread evenly but not regularly between two heights, in no order.</summary>
    private List<Vector2> Scatter(float spacing, float top, float bottom) => chance.Shuffled(
        from row in Enumerable.Range(0, Math.Max(1, (int)((bottom - top) / spacing)))
        from x in Across(spacing)
        select new Vector2(x, top + ((row + 0.5f) * spacing)) + chance.Offset(spacing / 2));

    /// <summary>An outline across the whole page, from a level <paramref name="top"/> down to <paramref name="edge"/>.</summary>
    private static Vector2[] Band(float top, IReadOnlyList<Vector2> edge)
    {
        // The edge must have at least one point, since its ends set the sides, and should run from
        // left to right; the four corners each appear twice.
        Vector2 left = edge[0] with { Y = top }, right = edge[^1] with { Y = top };
        return [left, left, edge[0], .. edge, edge[^1], right, right];
    }

    private Vector2[] Band(float top, float bottom) => Band(top, [new(-land.Reach.X, bottom), new(land.Reach.X, bottom)]);

    /// <summary>Terraces are painted from the nearest to the farthest, each hanging its cliff over the one before.</summary>
    private void PaintTerrace(int terrace)
    {
        bool hasCliff = terrace < land.CliffRows.Count;
        // A cliff stands half a row past its row. With CliffRows 2 and 5, terrace 1 runs from row
        // 2.5 to 60 units short of row 5.5; terrace 0 starts at the horizon, and the last ends at
        // the page's reach.
        float top = terrace == 0 ? land.Horizon : land.At(0, land.CliffRows[terrace - 1] + 0.5f).Y;
        float bottom = hasCliff ? land.At(0, land.CliffRows[terrace] + 0.5f).Y - 60 : land.Reach.Y;
        var outline = hasCliff ? PaintCliff(land.CliffRows[terrace], top - 200) : Band(top - 200, bottom);
        marks.Add(new Patch(outline, [region.Ground[0], region.Ground[1], region.Ground[1], region.Ground[2]], new(0, top - 60), new(0, bottom)));

        foreach (var point in Scatter(290, top, bottom).Where(point => point.Y < bottom - 90 && RoadDistance(point) > 260))
            marks.Add(Glow(point, chance.Between(170, 280), chance.Between(90, 130), region.Ground[3].Faded(0.3f)));
        foreach (var stop in plan.Stops.Where(stop => stop.Button.Y > top && stop.Button.Y < bottom))
            marks.Add(Glow(stop.Button, 230, Math.Clamp(bottom - stop.Button.Y + 40, 90, 170), region.Ground[3].Faded(0.45f)));
        foreach (var point in Scatter(180, top, bottom).Where(point => !occupancy.Touches(point, 50, Use.Cliff)))
            marks.Add(EitherWay(Prop("turf_patch", point, chance.Between(0.7f, 1.6f), chance.Hits(0.7f) ? region.Ground[0].Faded(0.26f) : region.Ground[3].Faded(0.16f))));

        // A pond belongs to the terrace that holds its first spine point. The index needs a river
        // reach for each terrace and, below, a fall for each cliff.
        PaintWater([plan.River.Reaches[terrace], .. ponds.Where(pond => pond.Spine.Points[0].Y > top && pond.Spine.Points[0].Y < bottom)]);
        if (hasCliff)
            marks.Add(Prop(region.Fall, plan.River.Falls[terrace]));
    }

    /// <summary>Paints the rock face, and returns the outline of the ground above it.</summary>
    private Vector2[] PaintCliff(int row, float groundTop)
    {
        foreach (float x in Across(130))
            marks.Add(Glow(land.Brink(x, row) + new Vector2(0, Land.CliffHeight), 170, 62, Hue.Night.Faded(0.5f)));
        foreach (float x in chance.Shuffled(Across(41)))
            marks.Add(Prop($"{region.Crag}_{1 + chance.Below(2)}", land.Brink(x, row), chance.Between(0.94f, 1.12f)));

        // Made into an array at once, because the depths are random: the two overhangs and the
        // returned ground must follow the same fringe, and a lazy sequence would draw new depths
        // each time it is read.
        Vector2[] fringe = [.. Across(ScallopWidth).SelectMany(x => Scallop(x, row, chance.Between(9, 24)))];
        // Painted from low to high: shade 13 below the fringe, then the vines, then a lip 5 below
        // it that hides their tops, and last the ground that the caller adds over them.
        marks.Add(new Patch(Overhang(13), [Hue.Night.Faded(0.35f)]));
        foreach (float x in Across(75).Where(_ => chance.Hits(0.45f)))
            marks.Add(EitherWay(Prop(region.Vine, land.Brink(x + chance.Around(25), row) + new Vector2(0, 12), chance.Between(0.8f, 1.25f))));
        marks.Add(new Patch(Overhang(5), [region.Ground[0]]));
        return Band(groundTop, fringe);

        Vector2[] Overhang(float drop) =>
            [.. fringe.Select(point => point + new Vector2(0, drop)), .. Across(60).Reverse().Select(x => land.Brink(x, row) - new Vector2(0, 12))];
    }

    /// <summary>
    /// Gives three points and leaves the fourth to the next scallop: with x = 0 the outline drops
    /// from the brink at 0 to its depth at 3, runs on to 24, and the next begins at 27.
    /// </summary>
    private Vector2[] Scallop(float x, int row, float depth) =>
        [land.Brink(x, row), land.Brink(x + 3, row) + new Vector2(0, depth), land.Brink(x + ScallopWidth - 3, row) + new Vector2(0, depth)];

    private void PaintWater(Ribbon[] bodies)
    {
        (float Grow, float Drop, float Share, uint Color)[] layers =
        [
            (17, 0, 1, region.Ground[3].Faded(0.4f)), (10, -1, 1, region.Ground[0]), (8, -1, 1, region.Water[0]), (1, 6, 1, region.Water[1]),
            (-2, 6, 1, region.Water[2]), (-10, 6, 1, region.Water[3].Faded(0.55f)), (-17, 6, 1, region.Water[3]),
            (0, 6, 0.5f, region.Water[4].Faded(0.25f)), (0, 6, 0.38f, region.Water[4].Faded(0.25f)), (0, 6, 0.24f, region.Water[4].Faded(0.25f)),
        ];
        // Each layer covers all bodies before the next begins; painted body by body, one's bank
        // would lie over another's water where they meet.
        foreach (var (grow, drop, share, color) in layers)
            marks.AddRange(bodies.Select(body => new Patch(body.Outline(grow, drop, share), [color])));
    }

    private void PaintRoad()
    {
        (float Grow, float Drop, uint Color)[] layers =
        [
            (9, 0, region.Ground[3].Faded(0.35f)), (2, -2, region.Road[0]), (0, 1, region.Road[1]),
            (-7, 2, region.Road[2].Faded(0.6f)), (-17, 2, region.Road[2]),
        ];
        marks.AddRange(layers.Select(layer => new Patch(plan.Road.Ribbon.Outline(layer.Grow, layer.Drop), [layer.Color])));
    }

    private void PaintSky()
    {
        float horizon = land.Horizon;
        marks.Add(new Patch(Band(horizon, horizon + 220), [region.Distance[2], region.Distance[2].Faded(0.4f), region.Distance[2].Faded(0)], new(0, horizon), new(0, horizon + 220)));
        marks.Add(new Patch(Band(-land.Reach.Y, horizon), [.. region.Sky.Select(hue => (uint)hue)], new(0, horizon - 720), new(0, horizon - 110)));
        foreach (var point in Scatter(95, -land.Reach.Y, horizon - 240))
            marks.Add(Prop("spark", point, chance.Between(0.2f, 0.75f), Hue.White.Faded(0.8f)));
        marks.Add(Prop(chance.Hits(0.6f) ? "moon_crescent" : "moon_full", new Vector2(chance.Around(420), horizon - chance.Between(290, 400)), 1.3f));
        foreach (var point in Scatter(480, -land.Reach.Y, horizon - 130))
            marks.Add(EitherWay(Prop("cloud", point, chance.Between(0.9f, 1.9f), region.Sky[^2].Faded(0.55f))));

        foreach (float x in chance.Shuffled(Across(330)))
            marks.Add(EitherWay(Prop(region.Hills, new Vector2(x + chance.Around(40), horizon), chance.Between(0.9f, 1.5f), region.Distance[0])));
        // Drawn from far to near: this treeline, the mist over it, then a lower and larger one in
        // front.
        marks.AddRange(Across(170).Select(x => EitherWay(Prop(region.Treeline, new Vector2(x, horizon - 22), chance.Between(0.9f, 1.05f), region.Distance[1]))));
        marks.AddRange(Across(400).Select(x => Glow(new Vector2(x, horizon - 25), 380, 50, region.Sky[^1].Faded(0.3f))));
        marks.AddRange(Across(200).Select(x => EitherWay(Prop(region.Treeline, new Vector2(x, horizon + 6), chance.Between(1.05f, 1.25f), region.Distance[2]))));
    }

    /// <summary>The land darkens away from the road, so that the eye stays on what can be touched.</summary>
    private void PaintDusk()
    {
        var centre = land.At((land.Columns - 1) / 2f, (land.Rows - 1) / 2f);
        // The first two steps are clear, so the darkening starts partway out. The radius grows
        // with the page: five rows give 600 + 5 * 380 = 2500.
        uint[] dusk = [Hue.Night.Faded(0), Hue.Night.Faded(0), Hue.Night.Faded(0.16f), Hue.Night.Faded(0.42f), Hue.Night.Faded(0.58f)];
        marks.Add(new Patch(Band(-land.Reach.Y, land.Reach.Y), dusk, centre, centre + new Vector2(0, 600 + (land.Rows * 380)), Radial: true));
    }

    private IEnumerable<Stamp> Moonbeams() => Scatter(760, land.Horizon + 300, land.Reach.Y)
        .Select(point => Prop("moonbeam", point, chance.Between(0.9f, 1.4f), region.Sky[^1].Faded(0.16f)));

    private List<Stamp> Motes() =>
        [.. Scatter(135, land.Horizon, land.Reach.Y).Select(point => Prop("mote", point, chance.Between(0.9f, 1.9f), chance.Pick(region.Motes)))];
}
