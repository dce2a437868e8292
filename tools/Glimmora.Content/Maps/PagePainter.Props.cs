/*
 * Reserves the page's ground in the occupancy grid, then fills what remains with ponds, lamps,
 * plants and litter. ClaimGround has to run first, because the later room checks read the road,
 * water and cliffs it claims; Dig adds ponds to that record before Plant lines the banks and
 * scatters the rest. Props that pass HasRoom go through Stand, which claims their foot, so
 * whatever is placed earlier wins the ground. The stamps gather in lists by layer, which Paint
 * joins into the picture once planting is over.
 */
using Glimmora.Engine;

namespace Glimmora.Content.Maps;

internal sealed partial class PagePainter
{
    /// <summary>How much room a kind of prop needs at scale 1: a disc on the ground, and one in the air that hides what is behind.</summary>
    private sealed record Bulk(float Foot, float CrownHeight, float Crown, float Smallest, float Largest)
    {
        public static readonly Bulk Landmark = new(52, 100, 80, 1.05f, 1.12f);
        public static readonly Bulk Sight = new(46, 44, 44, 1.1f, 1.2f);
        public static readonly Bulk Tree = new(29, 92, 52, 0.85f, 1.25f);
        public static readonly Bulk Lamp = new(13, 62, 22, 0.95f, 1.05f);
        public static readonly Bulk Shrub = new(25, 28, 24, 0.75f, 1.35f);
        public static readonly Bulk Flower = new(13, 0, 0, 0.85f, 1.2f);
    }

    private const float LampSpacing = 300;
    private const float DetailReach = 620;

    private readonly List<Stamp> lights = [];
    private readonly List<Stamp> shadows = [];
    private readonly List<Stamp> pools = [];
    private readonly List<Stamp> underfoot = [];
    private readonly List<Stamp> standing = [];

    private void ClaimGround()
    {
        foreach (var (centre, radius) in plan.Road.Ribbon.Discs)
            occupancy.Claim(centre, radius, Use.Road | Use.InView);
        foreach (var reach in plan.River.Reaches)
            ClaimWater(reach);
        // The brink is the cliff's upper edge, so the disc's centre sits halfway down the face,
        // and the radius stops 6 short of its top and foot.
        foreach (var brink in land.CliffRows.SelectMany(row => Across(20).Select(x => land.Brink(x, row))))
            occupancy.Claim(brink + new Vector2(0, Land.CliffHeight / 2), (Land.CliffHeight / 2) - 6, Use.Cliff);
        foreach (var stop in plan.Stops)
            occupancy.Claim(stop.Button, 62, Use.Road | Use.InView);

        foreach (var bridge in plan.Road.Bridges)
        {
            standing.Add(Prop(region.Bridge, bridge));
            occupancy.Claim(bridge, Road.BridgeHalfLength - 8, Use.Road | Use.InView);
        }
        foreach (var top in plan.Road.Stairs)
        {
            underfoot.Add(Prop("stairs", top));
            Flank(region.Shrubs[0], top + new Vector2(0, Land.CliffHeight + 12), 62, 0.55f);
        }
        foreach (var fall in plan.River.Falls)
        {
            // InView alone is not part of Taken: a foot may still stand here, but no crown checked
            // by HasRoom may hide the fall.
            occupancy.Claim(fall + new Vector2(0, 70), 66, Use.InView);
            lights.Add(Glow(fall + new Vector2(0, Land.CliffHeight), 150, 120, region.Water[2].Faded(0.4f)));
            Flank(region.Shore[0], fall + new Vector2(0, 10), 54, 0.8f);
        }

        void Flank(string name, Vector2 middle, float apart, float scale) =>
            standing.AddRange([Prop(name, middle - new Vector2(apart, 0), scale), Prop(name, middle + new Vector2(apart, 3), scale * 1.1f)]);
    }

    /// <summary>
    /// The claim is 8 wider than the water, which keeps feet off the bank, while only the inner
    /// half is InView, so a crown may overhang the edge but not the middle.
    /// </summary>
    private void ClaimWater(Ribbon water)
    {
        foreach (var (centre, radius) in water.Discs)
        {
            occupancy.Claim(centre, radius + 8, Use.Water);
            occupancy.Claim(centre, radius / 2, Use.InView);
        }
    }

    private void Dig(Vector2 middle)
    {
        var (swelling, half) = (chance.Wave(330), new Vector2(chance.Between(38, 62), chance.Around(30)));
        var pond = new Ribbon(Curve.Along([middle - half, middle + new Vector2(0, chance.Around(22)), middle + half]), point => 64 + (swelling(point.X) * 17));
        // A pond that would come within 20 of anything taken is dropped without another try. The
        // whole pond is tested before any of it is claimed, as its own water would otherwise count
        // as taken.
        if (pond.Discs.Any(disc => occupancy.Touches(disc.Centre, disc.Radius + 20, Use.Taken)))
            return;
        ponds.Add(pond);
        ClaimWater(pond);
    }

    private void Plant()
    {
        LineRoad();
        foreach (var water in Waters)
            LineWater(water);

        // Trees of a kind keep together in groves, and thin out into clearings.
        var (groveX, groveY, clearingX, clearingY) = (chance.Wave(900), chance.Wave(800), chance.Wave(1100), chance.Wave(1000));
        foreach (var point in Scatter(88, land.Horizon + 30, land.Reach.Y + 150))
        {
            // Turns the waves and some noise into a share of the tree list. When they cancel out,
            // kind is 2 / 4 = 0.5, which picks index 2 of four trees; the clamp below catches sums
            // that fall outside 0 to 1.
            float kind = (groveX(point.X) + groveY(point.Y) + chance.Around(0.9f) + 2) / 4;
            if (chance.Hits(RoadDistance(point) < 300 ? 0.8f : 0.8f + (0.6f * clearingX(point.X) * clearingY(point.Y))))
                TryStand(region.Trees[Math.Clamp((int)(kind * region.Trees.Length), 0, region.Trees.Length - 1)], point, Bulk.Tree);
        }

        foreach (var point in Scatter(70, land.Horizon + 30, land.Reach.Y).Where(point => chance.Hits(RoadDistance(point) < DetailReach ? 0.95f : 0.2f)))
            TryStand(chance.Pick(region.Shrubs), point, Bulk.Shrub);
        foreach (var point in Scatter(52, land.Horizon + 90, land.Reach.Y).Where(point => chance.Hits(RoadDistance(point) < DetailReach ? 1 : 0.15f)))
        {
            if (chance.Hits(0.5f))
                TryStand(chance.Pick(region.Flowers), point, Bulk.Flower);
            else if (!occupancy.Touches(point, 18, Use.Road | Use.Water | Use.Cliff))
                underfoot.Add(EitherWay(Prop("turf", point, 1, chance.Hits(0.6f) ? region.Ground[3].Faded(0.8f) : region.Ground[0].Faded(0.7f))));
        }
    }

    private void LineRoad()
    {
        var (spine, unlit) = (plan.Road.Ribbon.Spine, 0f);
        foreach (var (index, (centre, radius)) in plan.Road.Ribbon.Discs.Index().Where(entry => entry.Item.Centre.Y > land.Horizon + 200))
        {
            var outwards = spine.Normal(index) * chance.Pick([-1, 1]);
            // The length since the last lamp is reset only on success, so a lamp without room is
            // tried again at the next disc, perhaps on the other side.
            if ((unlit += Curve.Step) > LampSpacing && TryStand(region.Lamp, centre + (outwards * (radius + 34)), Bulk.Lamp))
            {
                unlit = 0;
                // TryStand has just appended the lamp, so standing[^1] is it; nothing may be added
                // to that list before these three uses.
                pools.Add(Glow(standing[^1].At + new Vector2(10, 4), 100, 54, Hue.Lantern.Faded(0.5f)));
                lights.Add(Glow(standing[^1].At - new Vector2(-8, 58), 62, 62, Hue.Lantern.Faded(0.4f)));
                occupancy.Claim(standing[^1].At - new Vector2(-10, 50), 34, Use.Prop | Use.InView);
            }
            if (occupancy.Touches(centre, radius + 8, Use.Water | Use.Cliff))
                continue;
            if (chance.Hits(0.3f))
                underfoot.Add(Prop("pebble", centre + (outwards * chance.Between(8, radius - 7)), chance.Between(0.6f, 1.2f), region.Road[0].Faded(0.4f)));
            if (chance.Hits(0.3f))
                underfoot.Add(EitherWay(Prop(region.Grass, centre + (outwards * (radius + 3)) + new Vector2(0, 3), chance.Between(0.5f, 0.85f))));
        }
    }

    private void LineWater(Ribbon water)
    {
        float bare = 0;
        foreach (var (index, (centre, radius)) in water.Discs.Index().Where(entry => entry.Index % 4 == 0 && entry.Item.Radius > 40))
        {
            var outwards = water.Spine.Normal(index) * chance.Pick([-1, 1]);
            var (midstream, bank) = (centre + (outwards * chance.Between(0, radius - 24)) + new Vector2(0, 6), centre + (outwards * (radius + 10)));
            if (occupancy.Touches(centre, 34, Use.Road | Use.Cliff) || plan.River.Falls.Any(fall => Vector2.Distance(fall, centre) < 150))
                continue;

            if ((bare += chance.Between(0, 2)) > 3)
            {
                bare = 0;
                underfoot.Add(EitherWay(Prop(chance.Pick(region.Afloat), midstream, chance.Between(0.8f, 1.15f))));
            }
            else if (chance.Hits(0.7f))
                underfoot.Add(EitherWay(Prop("ripple", midstream, chance.Between(0.6f, 1.1f), region.Water[1].Faded(0.75f))));
            // Checks by hand instead of calling TryStand: the bank, 10 beyond the water, lies
            // against the 8-wide margin claimed as Water, so HasRoom would refuse it.
            if (chance.Hits(0.45f) && !occupancy.Touches(bank, 20, Use.Road | Use.Cliff | Use.Prop))
                Stand(chance.Pick(region.Shore), bank, chance.Between(0.65f, 1.05f), 14);
        }
    }

    /// <summary>
    /// Measures to the nearest level button, not to the road's edge. The root is taken once, after
    /// the minimum of the squares, and a plan without stops would throw here.
    /// </summary>
    private float RoadDistance(Vector2 point) => MathF.Sqrt(plan.Stops.Min(stop => Vector2.DistanceSquared(stop.Button, point)));

    private bool TryStand(string name, Vector2 at, Bulk bulk)
    {
        // Props shrink towards the horizon: 0.55 at it, full size from 315 below it (0.45 * 700).
        // The 0.7 tested further down is passed at 105 below, so farther props get no light or
        // shade.
        float towardsHorizon = Math.Clamp(0.55f + ((at.Y - land.Horizon) / 700), 0.55f, 1);
        float scale = chance.Between(bulk.Smallest, bulk.Largest) * towardsHorizon;
        if (!HasRoom(at, bulk, scale))
            return false;

        Stand(name, at, scale, bulk.Foot * scale);
        if (RoadDistance(at) < DetailReach && towardsHorizon > 0.7f)
            Light(name, at, bulk, scale);
        return true;
    }

    /// <summary>
    /// The foot must miss everything taken, but the crown only what is InView, so trees may overlap
    /// one another. A Crown of 0, as flowers have, skips the second test.
    /// </summary>
    private bool HasRoom(Vector2 at, Bulk bulk, float scale) =>
        !occupancy.Touches(at, bulk.Foot * scale, Use.Taken)
        && (bulk.Crown == 0 || !occupancy.Touches(at - new Vector2(0, bulk.CrownHeight * scale), bulk.Crown * scale, Use.InView));

    /// <summary>A tree gathers shade around it. What shines lights the ground, and has a halo behind it.</summary>
    private void Light(string name, Vector2 at, Bulk bulk, float scale)
    {
        if (bulk == Bulk.Tree)
            shadows.Add(Glow(at + new Vector2(16, -14), 150 * scale, 115 * scale, region.Shade.Faded(0.5f)));
        if (!region.Glows.TryGetValue(name, out var hue))
            return;

        // The heart is the crown's middle. With Bulk.Lamp at scale 1 it is 62 above the foot, and
        // the reach is 30 + 13 + 22 = 65, giving a pool 71.5 by 58.5 and a halo 45.5 across.
        var (heart, reach) = (at - new Vector2(0, bulk.CrownHeight * scale), (30 + bulk.Foot + bulk.Crown) * scale);
        pools.Add(Glow(Vector2.Lerp(at, heart, 0.5f), reach * 1.1f, reach * 0.9f, hue.Faded(0.5f)));
        lights.Add(Glow(heart, reach * 0.7f, reach * 0.7f, hue.Faded(0.12f)));
    }

    /// <summary>
    /// Neither checks for room nor claims the crown; callers test the place first, and Build claims
    /// a building's body itself.
    /// </summary>
    private void Stand(string name, Vector2 at, float scale, float foot)
    {
        standing.Add(Prop(name, at, scale));
        occupancy.Claim(at, foot, Use.Prop);
    }
}
