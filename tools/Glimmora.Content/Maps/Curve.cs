namespace Glimmora.Content.Maps;

/// <summary>A smooth line, as points at even steps along it.</summary>
internal sealed class Curve(Vector2[] points)
{
    public const float Step = 8;

    private const int SmoothingRounds = 4;

    public Vector2[] Points => points;

    /// <summary>Follows <paramref name="corners"/> from the first to the last, cutting each into a bend.</summary>
    public static Curve Along(IReadOnlyList<Vector2> corners)
    {
        for (int round = 0; round < SmoothingRounds; round++)
        {
            var cuts = corners.Zip(corners.Skip(1)).SelectMany(side => new[] { 0.25f, 0.75f }.Select(at => Vector2.Lerp(side.First, side.Second, at)));
            corners = [corners[0], .. cuts, corners[^1]];
        }

        List<Vector2> even = [corners[0]];
        foreach (var corner in corners)
        {
            while (Vector2.Distance(even[^1], corner) >= Step)
                even.Add(even[^1] + (Vector2.Normalize(corner - even[^1]) * Step));
        }
        return new Curve([.. even]);
    }

    public Vector2 Normal(int index)
    {
        var along = Vector2.Normalize(points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)]);
        return new Vector2(-along.Y, along.X);
    }

    public int Nearest(Vector2 point) => Enumerable.Range(0, points.Length).MinBy(index => Vector2.DistanceSquared(points[index], point));
}

/// <summary>A curve with a half-width at each point: a road, a river or a pond.</summary>
internal sealed record Ribbon(Curve Spine, Func<Vector2, float> HalfWidth)
{
    private const int PointsPerCorner = 3;
    private const int CornersPerEnd = 8;

    public IEnumerable<(Vector2 Centre, float Radius)> Discs => Spine.Points.Select(point => (point, HalfWidth(point)));

    /// <summary>Its outline, with the half-width multiplied by <paramref name="share"/> and then grown, and moved down by <paramref name="drop"/>.</summary>
    public Vector2[] Outline(float grow = 0, float drop = 0, float share = 1)
    {
        int last = Spine.Points.Length - 1;
        int[] steps = [.. Enumerable.Range(0, last).Where(index => index % PointsPerCorner == 0)];
        return
        [
            .. steps.Select(index => Edge(index, 0)), .. End(last, 0),
            .. Enumerable.Reverse(steps).Select(index => Edge(index, MathF.PI)), .. End(0, MathF.PI),
        ];

        IEnumerable<Vector2> End(int index, float from) =>
            Enumerable.Range(1, CornersPerEnd - 1).Select(corner => Edge(index, from - (corner * MathF.PI / CornersPerEnd)));

        Vector2 Edge(int index, float angle)
        {
            var (centre, outwards) = (Spine.Points[index], Vector2.TransformNormal(Spine.Normal(index), Matrix3x2.CreateRotation(angle)));
            return centre + (outwards * Math.Max(1, (HalfWidth(centre) * share) + grow)) + new Vector2(0, drop);
        }
    }
}
