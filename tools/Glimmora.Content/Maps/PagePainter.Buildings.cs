namespace Glimmora.Content.Maps;

internal sealed partial class PagePainter
{
    private const float LandmarkSpacing = 470;
    private const float SightSpacing = 270;
    private const float SurveyStep = 24;

    /// <summary>From the avatar's button, where a building can stand and be seen whole between the HUD's edges.</summary>
    private static readonly Vector2 ViewMiddle = new(0, 85), ViewReach = new(200, 255);

    private readonly List<(string Name, Vector2 At)> sites = [];

    /// <summary>Places the buildings, ponds and sights, and returns where the chief landmark stands.</summary>
    private Vector2 Settle(string landmark)
    {
        RaiseLandmarks(landmark);

        // Each kind comes round in turn, so that neighbours differ.
        var sights = new Queue<string>(chance.Shuffled(region.Sights));
        foreach (var (turn, plot) in plan.OpenPlots.Index().Where(entry => entry.Index < land.Rows * 3 || chance.Hits(0.16f)))
        {
            if (turn % 8 == 7)
                BuildNear(LeastSeen(land.At(plot)), land.At(plot), Bulk.Landmark);
            else if (turn % 3 == 1)
                Dig(land.At(plot));
            else
                BuildNext(sights, land.At(plot));
        }

        // The bends of the road leave pockets that are large enough for a sight of their own.
        foreach (var plot in plan.Road.Plots.Where(land.IsPlayed))
            BuildNext(sights, land.At(plot.Column + chance.Pick([-0.45f, 0.45f]), plot.Row + chance.Pick([-0.4f, 0.3f])));
        return sites[0].At;
    }

    /// <summary>The map opens close up on the avatar, so each landmark goes where most levels that have none yet will see it.</summary>
    private void RaiseLandmarks(string chief)
    {
        List<Vector2> unserved = [.. plan.Stops.Select(stop => stop.Button)];
        var spots = Scatter(SurveyStep, land.Horizon + 300, unserved.Max(button => button.Y) + ViewReach.Y)
            .FindAll(spot => Audience(spot) > 0 && CanBuild(spot, Bulk.Landmark));
        while (spots.Count > 0)
        {
            var site = spots.MaxBy(Audience);
            Build(sites.Count == 0 ? chief : LeastSeen(site), site, Bulk.Landmark);
            unserved.RemoveAll(button => Prominence(site, button) > 0);
            spots.RemoveAll(spot => Vector2.Distance(spot, site) < LandmarkSpacing || Audience(spot) == 0);
        }

        float Audience(Vector2 spot) => unserved.Sum(button => Prominence(spot, button));
    }

    /// <summary>0 when the site is out of view from the button, and the more the nearer it is to the middle.</summary>
    private static float Prominence(Vector2 site, Vector2 button)
    {
        var off = Vector2.Abs(site - button - ViewMiddle) / ViewReach;
        return off is { X: < 1, Y: < 1 } ? 2 - off.Length() : 0;
    }

    /// <summary>The landmark whose nearest twin is farthest away.</summary>
    private string LeastSeen(Vector2 from) => region.Landmarks.MaxBy(name =>
        sites.Where(site => site.Name == name).Select(site => Vector2.Distance(site.At, from)).Append(float.MaxValue).Min())!;

    private void BuildNext(Queue<string> sights, Vector2 near)
    {
        if (BuildNear(sights.Peek(), near, Bulk.Sight))
            sights.Enqueue(sights.Dequeue());
    }

    private bool BuildNear(string name, Vector2 near, Bulk bulk)
    {
        for (int attempt = 0; attempt < 24; attempt++)
        {
            var site = near + new Vector2(0, bulk.CrownHeight * 0.6f) + chance.Offset(attempt * 4);
            if (!CanBuild(site, bulk) || sites.Exists(other => Vector2.Distance(other.At, site) < SightSpacing))
                continue;
            Build(name, site, bulk);
            return true;
        }
        return false;
    }

    private bool CanBuild(Vector2 site, Bulk bulk)
    {
        var wing = new Vector2(bulk.Foot * 0.9f, 0);
        return HasRoom(site, bulk, bulk.Largest) && !occupancy.Touches(site - wing, 30, Use.Taken) && !occupancy.Touches(site + wing, 30, Use.Taken);
    }

    private void Build(string name, Vector2 site, Bulk bulk)
    {
        float scale = chance.Between(bulk.Smallest, bulk.Largest);
        var body = site - new Vector2(0, bulk.CrownHeight * 0.7f);
        sites.Add((name, site));
        Stand(name, site, scale, bulk.Foot * scale);
        occupancy.Claim(body, bulk.Crown * 1.1f, Use.Prop | Use.InView);

        pools.Add(Glow(site, bulk.Foot * 3, bulk.Foot * 1.5f, Hue.Lantern.Faded(0.5f)));
        Light(name, site, bulk, scale);
        for (int side = -1; side <= 1; side += 2)
        {
            var yard = site + new Vector2(side * (bulk.Foot + chance.Between(30, 50)), chance.Between(45, 70));
            TryStand(chance.Pick(region.Yard), yard, Bulk.Shrub with { Foot = 22, Crown = 0, Smallest = 0.85f });
        }
    }
}
