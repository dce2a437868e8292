/*
 * Turns a scenery's marks into ready strokes once, in the constructor, and replays them in list
 * order, so that later marks cover earlier ones. Paint changes no field of the brush, which lets
 * tiles on several threads share one. Dispose therefore has to wait until the last of them has
 * finished painting.
 */
using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>A picture's pixels, and the rectangle they cover around its origin (y downwards).</summary>
internal readonly record struct StampImage(Mipmap Pixels, SKRect Frame);

/// <summary>Paints any part of a <see cref="Scenery"/> on a canvas, skipping the marks outside it.</summary>
internal sealed class SceneryBrush : IDisposable
{
    private readonly Dictionary<uint, SKPaint> tints = [];
    private readonly Stroke[] strokes;

    public SceneryBrush(Scenery scenery, Func<string, StampImage> findImage) =>
        strokes = [.. scenery.Marks.Select(mark => mark is Stamp stamp ? Prepare(stamp, findImage(stamp.Picture)) : Prepare((Patch)mark))];

    /// <summary>Paints <paramref name="area"/> of the scenery from the canvas's corner, at <paramref name="density"/> pixels a unit.</summary>
    public void Paint(SKCanvas canvas, SKRect area, float density)
    {
        // At density 2 with area.Left at 10, x = 15 lands on pixel 15 * 2 - 20 = 10.
        var view = SKMatrix.CreateScaleTranslation(density, density, -area.Left * density, -area.Top * density);
        foreach (ref readonly var stroke in strokes.AsSpan())
        {
            if (!stroke.Bounds.IntersectsWith(area))
                continue;

            // The placement applies first, then the view; whatever matrix the canvas had is
            // replaced.
            canvas.SetMatrix(view.PreConcat(stroke.Placement));
            if (stroke.Outline is null)
                canvas.DrawImage(stroke.Picture.Pixels.For(new Vector2(stroke.Bounds.Width, stroke.Bounds.Height) * density),
                    stroke.Picture.Frame, Mipmap.Sampling, stroke.Paint);
            else
                canvas.DrawPath(stroke.Outline, stroke.Paint);
        }
    }

    public void Dispose()
    {
        // Only patches own their paint. Stamps of equal tint share one, so those are freed once,
        // through the dictionary.
        foreach (var stroke in strokes.Where(stroke => stroke.Outline is not null))
        {
            stroke.Outline!.Dispose();
            stroke.Paint.Dispose();
        }
        foreach (var paint in tints.Values)
            paint.Dispose();
    }

    private Stroke Prepare(Stamp stamp, StampImage picture)
    {
        if (!tints.TryGetValue(stamp.Tint, out var paint))
        {
            var tint = new SKColor(stamp.Tint);
            // The tint's alpha acts through the paint's colour, so the filter gets an opaque copy,
            // or alpha would count twice. Plain white would change nothing and needs no filter.
            using var filter = tint.WithAlpha(255) == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
            tints[stamp.Tint] = paint = new SKPaint { Color = tint, ColorFilter = filter };
        }

        var placement = SKMatrix.CreateScaleTranslation(stamp.Scale.X, stamp.Scale.Y, stamp.At.X, stamp.At.Y);
        return new Stroke(placement.MapRect(picture.Frame), placement, paint, picture, null);
    }

    private static Stroke Prepare(Patch patch)
    {
        using var gradient = Gradient(patch);
        var outline = Rounded(patch.Outline);
        // The paint's alpha scales what a shader gives, so a gradient is paired with opaque white.
        var paint = new SKPaint { IsAntialias = true, Color = gradient is null ? patch.Colors[0] : SKColors.White, Shader = gradient };
        return new Stroke(outline.Bounds, SKMatrix.Identity, paint, default, outline);
    }

    private static SKShader? Gradient(Patch patch)
    {
        SKColor[] colors = [.. patch.Colors.Select(color => new SKColor(color))];
        if (colors.Length == 1)
            return null;
        return patch.Radial
            ? SKShader.CreateRadialGradient(patch.From, Vector2.Distance(patch.From, patch.To), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(patch.From, patch.To, colors, SKShaderTileMode.Clamp);
    }

    /// <summary>Curves from the middle of each side to the next. A point given twice stays a sharp corner.</summary>
    private static SKPath Rounded(Vector2[] points)
    {
        using var path = new SKPathBuilder();
        // For corners (0, 0), (4, 0), (4, 4), the second curve runs from (2, 0) to (4, 2), bending
        // towards (4, 0). The outline needs at least one point.
        path.MoveTo((points[^1] + points[0]) / 2);
        for (int i = 0; i < points.Length; i++)
            path.QuadTo(points[i], (points[i] + points[(i + 1) % points.Length]) / 2);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// A null Outline marks a stamp; a patch leaves Picture at its default.
    /// </summary>
    private readonly record struct Stroke(SKRect Bounds, SKMatrix Placement, SKPaint Paint, StampImage Picture, SKPath? Outline);
}
