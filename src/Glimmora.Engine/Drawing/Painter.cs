using SkiaSharp;

namespace Glimmora.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light: glows and sparks.</summary>
    Additive,

    /// <summary>Drained of colour: what is locked or disabled.</summary>
    Grey,
}

/// <summary>What a <see cref="Visual"/> draws with. Coordinates are pixels about its node's origin, y up.</summary>
public sealed class Painter
{
    // Tints are rounded to five bits a channel, which bounds the filters that a colour fade can make.
    private const uint TintMask = 0xF8F8F8;

    private static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.55f, 0.1f, 0, 0, 0.3f, 0.55f, 0.1f, 0, 0, 0.3f, 0.55f, 0.1f, 0, 0.03f, 0, 0, 0, 1, 0]);

    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly SKPaint picturePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private (uint Tint, Blend Blend) pictureStyle = (TintMask, Blend.Normal);

    /// <summary>For the engine's own visuals. On it y runs downwards.</summary>
    internal SKCanvas Canvas { get; set; } = null!;

    /// <summary>Of the node and its ancestors together. The painter's own methods apply it.</summary>
    internal float Opacity { get; set; }

    /// <summary>From the visual's pixels to the screen's, y up.</summary>
    internal Matrix3x2 ToScreen { get; private set; }

    /// <summary>From the screen's pixels, y up, to the surface's.</summary>
    internal Matrix3x2 ScreenToSurface { get; set; }

    /// <summary>Surface pixels to one of the visual's.</summary>
    internal float SurfaceScale => MathF.Sqrt(Math.Abs((ToScreen * ScreenToSurface).GetDeterminant()));

    public void Draw(Picture picture, Rect box, Color tint, Blend blend = Blend.Normal)
    {
        var paint = PaintFor(tint, blend);
        if (picture.Slices == default)
            Draw(picture.Pixels, box, paint);
        else
            DrawSliced(picture, box, paint);
    }

    /// <summary>Draws a picture about its origin under a further transform: a rig's piece, a particle, a prop.</summary>
    public void Draw(Picture picture, in Matrix3x2 placement, Color tint, Blend blend = Blend.Normal) =>
        Draw(picture, picture.Bounds, placement, tint, blend);

    public void Draw(Picture picture, Rect box, in Matrix3x2 placement, Color tint, Blend blend = Blend.Normal)
    {
        var own = ToScreen;
        Place(placement * own);
        Draw(picture, box, tint, blend);
        Place(own);
    }

    public void Fill(Rect box, Color color, float cornerRadius = 0)
    {
        shapePaint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        shapePaint.IsAntialias = cornerRadius > 0;
        Canvas.DrawRoundRect(box.ToSkia(), cornerRadius, cornerRadius, shapePaint);
    }

    public Clipping Clip(Rect box)
    {
        Canvas.Save();
        Canvas.ClipRect(box.ToSkia());
        return new Clipping(this);
    }

    /// <summary>Clips to a fraction of a full turn, clockwise from twelve o'clock.</summary>
    public Clipping ClipToSector(Rect box, float fraction)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Centre.X, -box.Centre.Y);
        builder.ArcTo(box.Grown(box.Width + box.Height).ToSkia(), -90, 360 * fraction, forceMoveTo: false);
        using var sector = builder.Detach();
        Canvas.Save();
        Canvas.ClipPath(sector, antialias: true);
        return new Clipping(this);
    }

    internal void Draw(Mipmap pixels, Rect box, Color tint) => Draw(pixels, box, PaintFor(tint, Blend.Normal));

    internal void Place(in Matrix3x2 toScreen)
    {
        ToScreen = toScreen;
        var m = toScreen * ScreenToSurface;
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    private void Draw(Mipmap pixels, Rect box, SKPaint paint)
    {
        var m = ToScreen * ScreenToSurface;
        var covered = Vector2.Abs(box.Size) * new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        Canvas.DrawImage(pixels.For(covered), box.ToSkia(), Mipmap.Sampling, paint);
    }

    private SKPaint PaintFor(Color tint, Blend blend)
    {
        var color = tint.WithAlpha(tint.A * Opacity).ToSkia();
        picturePaint.Color = color;
        uint key = (uint)color & TintMask;
        if (pictureStyle == (key, blend))
            return picturePaint;

        pictureStyle = (key, blend);
        picturePaint.BlendMode = blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        picturePaint.ColorFilter = blend == Blend.Grey ? GreyFilter
            : key == TintMask ? null
            : tints.TryGetValue(key, out var known) ? known
            : tints[key] = SKColorFilter.CreateBlendMode(color.WithAlpha(255), SKBlendMode.Modulate);
        return picturePaint;
    }

    private void DrawSliced(Picture picture, Rect box, SKPaint paint)
    {
        // Skia keeps the borders at their size in baked pixels, so the drawing is done in those.
        var (pixels, slices) = (picture.Pixels.For(picture.Size * Math.Max(SurfaceScale, ScreenToSurface.M11)), picture.Slices);
        float density = pixels.Width / picture.Size.X;
        var middle = new SKRectI((int)(slices.Left * density), (int)(slices.Top * density),
            pixels.Width - (int)(slices.Right * density), pixels.Height - (int)(slices.Bottom * density));
        // A strip, sliced only at its ends, keeps their shape at any height.
        if (slices is { Top: 0, Bottom: 0 } && box.Height > 0)
            density = pixels.Height / box.Height;
        var own = ToScreen;
        Place(Matrix3x2.CreateScale(1 / density) * own);
        Canvas.DrawImageNinePatch(pixels, middle, new Rect(box.Min * density, box.Max * density).ToSkia(), SKFilterMode.Linear, paint);
        Place(own);
    }

    public readonly struct Clipping(Painter painter) : IDisposable
    {
        public void Dispose() => painter.Canvas.Restore();
    }
}
