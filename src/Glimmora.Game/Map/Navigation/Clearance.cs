namespace Glimmora.Game.Map;

/// <summary>
/// Things on the map that the player should see together: whole on the screen, or, if they may leave it, clear of the HUD and, where
/// that can be, whole or not at all.
/// </summary>
internal sealed record MapSight(IReadOnlyList<Rect> Things, bool MayLeaveScreen = false);

/// <summary>
/// A part of the HUD that stands over the map. A side column counts with all the room that it may take, more than its buttons fill,
/// so a thing under it is often half seen between them, where one under the counters is hidden.
/// </summary>
internal readonly record struct MapCover(Rect Box, bool IsSideColumn = false);

/// <summary>How little the map must move from where it is wanted, so that what the player needs stands clear of the HUD.</summary>
internal static class Clearance
{
    /// <summary>Kept between a thing and the HUD, so that the two never seem to touch.</summary>
    public const float Gap = 8;

    /// <summary>Kept between a thing and the screen's edge, where the HUD's gap would leave too little room for two neighbours.</summary>
    public const float EdgeGap = 2;

    /// <summary>
    /// The smallest shift within <paramref name="room"/> that shows the first sights clear of the HUD: all of them if it can, else
    /// all but the last, and so on. The first that cannot be is then kept clear of all but the side columns, if it can be; and last,
    /// in order, each of those that may leave the screen is kept from being cut by its edge, where it can be. With not even the first
    /// shown, the shift that merely stays in the room.
    /// </summary>
    public static Vector2 Nearest(Rect room, IReadOnlyList<MapSight> sights, IReadOnlyList<MapCover> covers, Rect screen)
    {
        IReadOnlyList<Rect> all = [.. covers.Select(cover => cover.Box)], offScreen = [.. OffScreen(screen)], edges = [.. Edges(screen)];
        IReadOnlyList<Rect> bars = [.. covers.Where(cover => !cover.IsSideColumn).Select(cover => cover.Box)];
        List<Rect> banned = [];
        var best = Vector2.Clamp(Vector2.Zero, room.Min, room.Max);

        bool Show(MapSight sight, IReadOnlyList<Rect> covering, bool uncut = false)
        {
            var boxes = Banned(sight.Things, sight.MayLeaveScreen ? covering : [.. covering, .. offScreen], Gap);
            if (uncut)
                boxes = boxes.Concat(Banned(sight.Things, edges, EdgeGap));
            List<Rect> more = [.. banned, .. boxes.Where(box => box.Overlaps(room))];
            if (Nearest(room, more) is not { } shift)
                return false;
            (banned, best) = (more, shift);
            return true;
        }

        int shown = 0;
        while (shown < sights.Count && Show(sights[shown], all))
            shown++;
        if (shown < sights.Count && Show(sights[shown], bars))
            shown++;
        foreach (var sight in sights.Take(shown).Where(sight => sight.MayLeaveScreen))
            Show(sight, [], uncut: true);
        return best;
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

    /// <summary>
    /// A shift puts a thing under a cover, or nearer it than the gap, when it falls inside the open box from cover.Min - gap - thing.Max
    /// to cover.Max + gap - thing.Min.
    /// </summary>
    private static IEnumerable<Rect> Banned(IReadOnlyList<Rect> things, IReadOnlyList<Rect> covers, float gap) =>
        from thing in things
        from cover in covers
        select new Rect(cover.Min - new Vector2(gap) - thing.Max, cover.Max + new Vector2(gap) - thing.Min);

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

    /// <summary>The screen's edges, as lines that a thing crosses where an edge cuts it: one kept clear of them is whole or not at all.</summary>
    private static IEnumerable<Rect> Edges(Rect screen)
    {
        var (min, max) = (screen.Min, screen.Max);
        yield return new(min, new(min.X, max.Y));
        yield return new(new(max.X, min.Y), max);
        yield return new(min, new(max.X, min.Y));
        yield return new(new(min.X, max.Y), max);
    }

    /// <summary>The lines worth trying across one axis, nearest to no shift first.</summary>
    private static float[] Lines(float min, float max, IEnumerable<float> edges) =>
        [.. edges.Append(0).Append(min).Append(max).Where(line => line >= min && line <= max).Distinct().OrderBy(Math.Abs)];

    private static bool IsInside(Rect box, Vector2 point) =>
        point.X > box.Min.X && point.X < box.Max.X && point.Y > box.Min.Y && point.Y < box.Max.Y;
}
