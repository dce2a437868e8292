namespace Glimmora.Content.Maps;

/// <summary>A level's button and the dots that lead on from it.</summary>
internal sealed record LevelStop(Vector2 Button, Vector2[] Dots);

/// <summary>Spreads a page's levels along its road, clear of bridges, stairs and each other.</summary>
internal static class LevelStops
{
    private const float AvatarHeadroom = 185;
    private const float RewardHeadroom = 300;
    private const float Footroom = 62;
    private const float Elbowroom = 128;
    private const int WidestGap = (int)(250 / Curve.Step);
    private const int NarrowestGap = (int)(190 / Curve.Step);
    private const int LongestWalk = (int)(470 / Curve.Step);
    private const int SpareRoad = (int)(170 / Curve.Step);
    private const int DotMargin = (int)(50 / Curve.Step);
    private const int ThreeDotGap = (int)(220 / Curve.Step);

    /// <summary>
    /// How far apart across two neighbouring levels may stand: the map opens close up on the avatar, where a unit is 1.2 pixels and a
    /// button 190 wide, and her level and the next must both fit across the screen's 720.
    /// </summary>
    private const float WidestStride = 435;

    /// <summary>Null when the road is too short or too long for the levels. A level with a reward shows its icon above the avatar.</summary>
    public static LevelStop[]? TryPlace(Road road, IReadOnlyList<bool> hasReward)
    {
        float[] headroom = [.. hasReward.Select(reward => reward ? RewardHeadroom : AvatarHeadroom)];
        for (int gap = WidestGap; gap >= NarrowestGap; gap--)
        {
            if (Walk(road, headroom, gap) is not { } stops || stops.Zip(stops.Skip(1)).Any(leg => IsTooWide(road, leg.First, leg.Second)))
                continue;
            if (road.End - stops[^1] > SpareRoad || stops.Zip(stops.Skip(1)).Any(leg => leg.Second - leg.First > LongestWalk))
                return null;
            return [.. stops.Select((stop, i) => new LevelStop(road.Surface(stop), i + 1 < stops.Count ? Dots(road, stop, stops[i + 1]) : []))];
        }
        return null;
    }

    private static List<int>? Walk(Road road, float[] headroom, int gap)
    {
        var points = road.Ribbon.Spine.Points;
        List<int> stops = [];
        for (int index = road.Start; index <= road.End && stops.Count < headroom.Length; index++)
        {
            var point = points[index];
            if (IsOnCrossing(road, point) || stops.Where((stop, i) => Overlap(points[stop], headroom[i], point, headroom[stops.Count])).Any())
                continue;
            stops.Add(index);
            index += gap - 1;
        }
        return stops.Count == headroom.Length ? stops : null;
    }

    private static bool IsTooWide(Road road, int from, int to) => Math.Abs(road.Surface(to).X - road.Surface(from).X) > WidestStride;

    private static bool IsOnCrossing(Road road, Vector2 point) =>
        road.Bridges.Any(bridge => Vector2.Distance(bridge, point) < Road.BridgeHalfLength + 56)
        || road.Stairs.Any(top => Math.Abs(point.X - top.X) < 100 && point.Y > top.Y - 56 && point.Y < top.Y + Land.CliffHeight + 62);

    private static bool Overlap(Vector2 one, float aboveOne, Vector2 other, float aboveOther) =>
        Math.Abs(one.X - other.X) < Elbowroom && one.Y - aboveOne < other.Y + Footroom && other.Y - aboveOther < one.Y + Footroom;

    private static Vector2[] Dots(Road road, int from, int to)
    {
        int count = to - from >= ThreeDotGap ? 3 : 2;
        return [.. Enumerable.Range(1, count).Select(dot => road.Surface((int)MathF.Round(float.Lerp(from + DotMargin, to - DotMargin, dot / (count + 1f)))))];
    }
}
