/*
 * Stores two corners and derives everything else from them. Nothing forces Min below Max, so a
 * reversed pair is a legal value, which IsEmpty reports and Overlaps relies on.
 */
using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that only share an edge do not overlap, as their intersection has no width or
    /// height, though Contains counts the edges as inside.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>
    /// Disjoint spans come out reversed: 0 to 2 with 5 to 6 gives Min 5, Max 2, width -3.
    /// </summary>
    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));

    /// <summary>With y turned downwards, as Skia has it.</summary>
    internal SKRect ToSkia() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
