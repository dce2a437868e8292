/*
 * Flattens a spline through the given points once, at construction, into parallel arrays of
 * positions and running distances. At then searches the distances, so equal steps in its argument
 * cover equal lengths of the curve.
 */
namespace Glimmora.Engine;

/// <summary>A curve through points, flattened so that it can be walked by distance.</summary>
internal sealed class CatmullRom
{
    private const int SamplesPerSpan = 16;

    private readonly Vector2[] samples;
    private readonly float[] distances;

    public CatmullRom(Vector2[] points)
    {
        // Clamping repeats the end points as the missing neighbours of the first and last spans.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

        // Three points give 33 samples: the extra one is step 0 of span 2, the last point itself.
        samples = new Vector2[(points.Length - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            var (span, step) = Math.DivRem(i, SamplesPerSpan);
            samples[i] = Blend(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), (float)step / SamplesPerSpan);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }
    }

    public Vector2 At(float fraction)
    {
        if (fraction >= 1)
            return samples[^1];

        float distance = Math.Max(0, fraction) * distances[^1];
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return samples[found];
        // Without an exact match, the complement is the index of the first larger distance. It is
        // at least 1, because distance 0 matches exactly.
        int next = ~found;
        return Vector2.Lerp(samples[next - 1], samples[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    private static Vector2 Blend(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
