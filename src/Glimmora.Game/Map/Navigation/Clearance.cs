namespace Glimmora.Game.Map;

/// <summary>Things on the map that the player should see together: whole on the screen, or, if they may be cut by its edge, only clear of the HUD.</summary>
internal sealed record MapSight(IReadOnlyList<Rect> Things, bool MayLeaveScreen = false);

/// <summary>How little the map must move from where it is wanted, so that what the player needs stands clear of the HUD.</summary>
internal static class Clearance
{
    /// <summary>Kept between a thing and the HUD, so that the two never seem to touch.</summary>
    public const float Gap = 8;

    /// <summary>Kept between a thing and the screen's edge, where the HUD's gap would leave too little room for two neighbours.</summary>
    public const float EdgeGap = 2;

    /// <summary>
    /// The smallest shift within <paramref name="room"/> that shows the first sights as they ask: all of them if it can, else all but
    /// the last, and so on. With not even the first shown, the shift that merely stays in the room.
    /// </summary>
    public static Vector2 Nearest(Rect room, IReadOnlyList<MapSight> sights, IReadOnlyList<Rect> covers, Rect screen)
    {
        IReadOnlyList<Rect> edged = [.. covers, .. OffScreen(screen)];
        for (int count = sights.Count; count > 0; count--)
        {
            var banned = sights.Take(count).SelectMany(sight => Banned(sight.Things, sight.MayLeaveScreen ? covers : edged));
            if (Nearest(room, [.. banned.Where(box => box.Overlaps(room))]) is { } shift)
                return shift;
        }
        return Vector2.Clamp(Vector2.Zero, room.Min, room.Max);
    }

    /// <summary>The smallest shift within the room that falls in no banned box, or none if every shift does.</summary>
    private static Vector2? Nearest(Rect room, List<Rect> banned)
    {
        // The nearest free point lies on no shift at all, on an edge of the room or of a banned box, or where two such edges meet.
        float[] xs = Lines(room.Min.X, room.Max.X, banned.SelectMany(box => new[] { box.Min.X, box.Max.X }));
        float[] ys = Lines(room.Min.Y, room.Max.Y, banned.SelectMany(box => new[] { box.Min.Y, box.Max.Y }));
        Vector2? best = null;
        foreach (float x in xs)
        {
            if (best is { } found && x * x >= found.LengthSquared())
                break;
            foreach (float y in ys)
            {
                var shift = new Vector2(x, y);
                if (best is { } nearer && shift.LengthSquared() >= nearer.LengthSquared())
                    break;
                if (!banned.Exists(box => IsInside(box, shift)))
                {
                    best = shift;
                    break;
                }
            }
        }
        return best;
    }

    /// <summary>A shift puts a thing under a cover when it falls inside the open box from cover.Min - thing.Max to cover.Max - thing.Min.</summary>
    private static IEnumerable<Rect> Banned(IReadOnlyList<Rect> things, IReadOnlyList<Rect> covers) =>
        from thing in things
        from cover in covers
        select new Rect(cover.Min - new Vector2(Gap) - thing.Max, cover.Max + new Vector2(Gap) - thing.Min);

    /// <summary>Around the screen, so that what must be seen whole is not pushed off it.</summary>
    private static IEnumerable<Rect> OffScreen(Rect screen)
    {
        const float far = 100_000;
        screen = screen.Grown(Gap - EdgeGap);
        yield return new(new(-far, -far), new(screen.Min.X, far));
        yield return new(new(screen.Max.X, -far), new(far, far));
        yield return new(new(-far, -far), new(far, screen.Min.Y));
        yield return new(new(-far, screen.Max.Y), new(far, far));
    }

    /// <summary>The lines worth trying across one axis, nearest to no shift first.</summary>
    private static float[] Lines(float min, float max, IEnumerable<float> edges) =>
        [.. edges.Append(0).Append(min).Append(max).Where(line => line >= min && line <= max).Distinct().OrderBy(Math.Abs)];

    private static bool IsInside(Rect box, Vector2 point) =>
        point.X > box.Min.X && point.X < box.Max.X && point.Y > box.Min.Y && point.Y < box.Max.Y;
}
