namespace Glimmora.Content.Maps;

/// <summary>All that decides where things are on a page. Both its picture and its layout tables are derived from this.</summary>
internal sealed record PagePlan(Land Land, River River, Road Road, LevelStop[] Stops, List<Plot> OpenPlots)
{
    private const int LandAttempts = 400;
    private const int RoadAttempts = 150;

    public static PagePlan Draw(PageGeometry geometry, IReadOnlyList<bool> hasReward, Chance chance)
    {
        for (int attempt = 0; attempt < LandAttempts; attempt++)
        {
            var land = new Land(geometry, chance);
            var river = new River(land, chance);
            for (int walk = 0; walk < RoadAttempts; walk++)
            {
                if (Road.TryLay(land, river, chance) is not { } road || LevelStops.TryPlace(road, hasReward) is not { } stops)
                    continue;

                // The plots with most road around them come first: the player is sure to see what stands there.
                List<Plot> open = [.. chance.Shuffled(land.AllPlots.Except(road.Plots)).OrderByDescending(plot => Company(land, road, plot))];
                if (land.IsPlayed(open[0]))
                    return new PagePlan(land, river, road, stops, open);
            }
        }
        throw new ContentException($"no road fits the page that starts at level {geometry.FirstLevel}: try another seed");
    }

    private static int Company(Land land, Road road, Plot plot) =>
        road.Plots.Count(other => land.IsPlayed(other) && Math.Abs(other.Column - plot.Column) <= 1 && Math.Abs(other.Row - plot.Row) <= 1);
}
