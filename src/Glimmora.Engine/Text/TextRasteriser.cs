/*
 * Paints a laid-out text into an image with room for its effects. PixelsOf works out the full size
 * and hands Mipmap a callback that paints at whatever pixel size it is given. Paint lays down the
 * shadow, then the outline, then the letters, and each covers part of the one before. The letters
 * are painted as paths, scaled from the outlines that the glyphs keep.
 */
using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>Paints a laid-out text into pixels once, so that a label then costs no more than a picture however it is scaled.</summary>
internal static class TextRasteriser
{
    /// <summary>The room that outline, shadow and tall letters need around the text.</summary>
    public static float Margin(TextLayout layout, TextStyle style) =>
        MathF.Ceiling(style.OutlineWidth + (style.ShadowColor.A > 0 ? style.ShadowOffset.Length() : 0) + layout.FontSize * 0.25f);

    public static Mipmap PixelsOf(TextLayout layout, TextStyle style, Color color, float density)
    {
        var size = layout.Size + new Vector2(2 * Margin(layout, style));
        // A text of 100 by 28 with a margin of 7 takes 114 by 42, or 228 by 84 pixels at density
        // 2.
        var full = new SKSizeI((int)MathF.Ceiling(size.X * density), (int)MathF.Ceiling(size.Y * density));
        return new Mipmap(full, pixels => Paint(layout, style, color, size, pixels));
    }

    private static SKImage Paint(TextLayout layout, TextStyle style, Color color, Vector2 size, SKSizeI pixels)
    {
        float margin = Margin(layout, style);
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Taken from the bitmap and not from the density, because the pixel size was rounded to
        // whole numbers.
        canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
        canvas.Translate(margin, margin);

        using var letters = Shape(layout.Glyphs);
        // The outline shrinks with the text: a width of 4 at size 28 becomes 3 at size 21.
        float outline = style.OutlineColor.A > 0 ? style.OutlineWidth * layout.FontSize / style.Size : 0;
        if (style.ShadowColor.A > 0)
        {
            canvas.Save();
            // The offset counts y upwards and the canvas downwards, so the default of -2 drops the
            // shadow by 2.
            canvas.Translate(style.ShadowOffset.X, -style.ShadowOffset.Y);
            PaintThick(canvas, letters, style.ShadowColor, outline);
            canvas.Restore();
        }
        if (outline > 0)
            PaintThick(canvas, letters, style.OutlineColor, outline);
        PaintFaces(canvas, layout, style, color);

        // An immutable bitmap lets the image share its pixels instead of copying them, so all
        // painting must be done by now.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKPath Shape(IEnumerable<PlacedGlyph> glyphs)
    {
        using var builder = new SKPathBuilder();
        foreach (var (glyph, pen, size, _) in glyphs)
            builder.AddPath(glyph.Outline, SKMatrix.CreateScaleTranslation(size / Glyph.MeasuredSize, size / Glyph.MeasuredSize, pen.X, pen.Y));
        return builder.Detach();
    }

    private static void PaintThick(SKCanvas canvas, SKPath letters, Color color, float reach)
    {
        // A stroke lies half inside the edge, so it must be twice as wide as its reach. At reach 0
        // it is skipped, since Skia would draw a hairline.
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), StrokeWidth = 2 * reach, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(letters, paint);
        paint.Style = SKPaintStyle.Stroke;
        if (reach > 0)
            canvas.DrawPath(letters, paint);
    }

    private static void PaintFaces(SKCanvas canvas, TextLayout layout, TextStyle style, Color color)
    {
        // Runs over the height of the whole text, not of each line.
        using var gradient = style.BottomColor is not { } bottom ? null
            : SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(0, layout.Size.Y), [color.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true };
        // One path for each colour. A tag's colour replaces the gradient for its letters.
        foreach (var run in layout.Glyphs.GroupBy(glyph => glyph.Color))
        {
            using var shape = Shape(run);
            (paint.Color, paint.Shader) = ((run.Key ?? color).ToSkia(), run.Key is null ? gradient : null);
            canvas.DrawPath(shape, paint);
        }

        if (style.StruckThrough)
            canvas.DrawRect(-2, layout.Size.Y * 0.5f, layout.Size.X + 4, layout.FontSize / 10, paint);
    }
}
