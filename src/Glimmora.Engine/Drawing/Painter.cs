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
    private readonly SKPaint gatheredPaint = new();
    private readonly Gathering gathered = new();
    private readonly Waiting waiting = new();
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
            Draw(picture.Pixels, box, paint, cutLarge: blend == Blend.Additive);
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

    /// <summary>
    /// Gathers a piece of an effect, which <see cref="DrawGathered"/> then hands on with the others of its picture. Skia and the graphics
    /// card each take one call as one, where a call for each piece would cost them as much as the drawing. One that a stretch or a grey
    /// wash would need to have alone is drawn at once.
    /// </summary>
    internal void Gather(Picture picture, in Matrix3x2 placement, Color tint, Blend blend)
    {
        if (blend == Blend.Grey || picture.Slices != default || !Gathering.KeepsShape(placement))
        {
            DrawGathered();
            DrawWaiting();
            Draw(picture, placement, tint, blend);
            return;
        }
        if (!gathered.Takes(picture, blend))
            DrawGathered();
        gathered.Add(picture, blend, placement, tint.WithAlpha(tint.A * Opacity).ToSkia());
    }

    /// <summary>
    /// Hands the gathered pieces on to wait, placed on the surface, with those of other effects. Where the effect is stretched unevenly, they
    /// are drawn at once, after all that waits.
    /// </summary>
    internal void DrawGathered()
    {
        if (gathered.Picture is not { } picture)
            return;

        // The pieces come in sizes: the largest is drawn sharp, as it would be alone.
        var m = ToScreen * ScreenToSurface;
        var covered = picture.Size * gathered.LargestScale * new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        SKImage image;
        try
        {
            image = picture.Pixels.For(covered);
        }
        catch
        {
            // A damaged picture must not hold up the pieces of the next effect.
            gathered.Drop();
            throw;
        }
        var toSurface = Canvas.TotalMatrix;
        bool waits = Waiting.KeepsShape(toSurface);
        if (!waits)
            DrawWaiting();
        gathered.Hand(picture.Bounds, image, MathF.Sqrt(Math.Abs(m.GetDeterminant())), waits ? toSurface : SKMatrix.Identity, waiting);
        if (!waits)
            waiting.Draw(Canvas, gatheredPaint);
    }

    /// <summary>Draws the pieces that wait, before anything else is drawn or the clip changes.</summary>
    internal void DrawWaiting()
    {
        if (waiting.IsEmpty)
            return;
        var own = Canvas.TotalMatrix;
        Canvas.SetMatrix(SKMatrix.Identity);
        waiting.Draw(Canvas, gatheredPaint);
        Canvas.SetMatrix(own);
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

    internal void Draw(Mipmap pixels, Rect box, Color tint) => Draw(pixels, box, PaintFor(tint, Blend.Normal), cutLarge: false);

    internal void Place(in Matrix3x2 toScreen)
    {
        ToScreen = toScreen;
        var m = toScreen * ScreenToSurface;
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    /// <param name="cutLarge">
    /// Draws only the <see cref="VisibleParts"/> of a picture that is shown large. Only light is cut: Skia draws a plain picture on its own a
    /// little more cheaply than parts of it, and a page's pictures are not so empty that it would make up for that.
    /// </param>
    private void Draw(Mipmap pixels, Rect box, SKPaint paint, bool cutLarge)
    {
        var m = ToScreen * ScreenToSurface;
        var covered = Vector2.Abs(box.Size) * new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var image = pixels.For(covered);
        var parts = cutLarge && Math.Min(covered.X, covered.Y) >= VisibleParts.SmallestCutPixels ? VisibleParts.Of(image) : VisibleParts.None;
        if (parts.IsEmpty && image.AlphaType == SKAlphaType.Opaque && OnWholePixels(image, box) is { } whole)
        {
            // Smooth sampling between the pixels of a backdrop costs a software renderer a good part of a frame, and shows nothing at its own size.
            var own = Canvas.TotalMatrix;
            Canvas.SetMatrix(SKMatrix.Identity);
            Canvas.DrawImage(image, whole, Mipmap.Sampling, paint);
            Canvas.SetMatrix(own);
            return;
        }
        if (parts.IsEmpty)
        {
            Canvas.DrawImage(image, box.ToSkia(), Mipmap.Sampling, paint);
            return;
        }

        var shown = box.ToSkia();
        Canvas.Save();
        Canvas.Concat(SKMatrix.CreateScaleTranslation(shown.Width / image.Width, shown.Height / image.Height, shown.Left, shown.Top));
        Canvas.DrawAtlas(image, parts.Rects, parts.InPlace, Mipmap.Sampling, paint);
        Canvas.Restore();
    }

    /// <summary>Where the image lands on the surface, moved onto whole pixels, when it is shown there upright at its own size.</summary>
    private SKRect? OnWholePixels(SKImage image, Rect box)
    {
        var m = Canvas.TotalMatrix;
        if (m is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 })
            return null;
        var shown = m.MapRect(box.ToSkia());
        if (MathF.Abs(shown.Width - image.Width) >= 0.5f || MathF.Abs(shown.Height - image.Height) >= 0.5f)
            return null;
        return SKRect.Create(MathF.Round(shown.Left), MathF.Round(shown.Top), image.Width, image.Height);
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

    /// <summary>Pieces of one picture, each turned and scaled alike both ways about its origin, waiting to be drawn together.</summary>
    private sealed class Gathering
    {
        private const float Tolerance = 1e-4f;

        private Matrix3x2[] placements = new Matrix3x2[16];
        private SKColor[] colors = new SKColor[16];
        private int count;

        public Picture? Picture { get; private set; }

        public Blend Blend { get; private set; }

        public float LargestScale { get; private set; }

        public static bool KeepsShape(in Matrix3x2 placement) =>
            MathF.Abs(placement.M11 - placement.M22) < Tolerance && MathF.Abs(placement.M12 + placement.M21) < Tolerance;

        public void Drop() => (Picture, LargestScale, count) = (null, 0, 0);

        public bool Takes(Picture picture, Blend blend) => Picture is null || (Picture == picture && Blend == blend);

        public void Add(Picture picture, Blend blend, in Matrix3x2 placement, SKColor color)
        {
            if (count == placements.Length)
            {
                Array.Resize(ref placements, count * 2);
                Array.Resize(ref colors, count * 2);
            }
            (Picture, Blend) = (picture, blend);
            (placements[count], colors[count]) = (placement, color);
            LargestScale = Math.Max(LargestScale, Scale(placement));
            count++;
        }

        /// <summary>
        /// Hands the pieces on to wait, placed as Skia wants them on the whole image with y down, where each was placed about the picture's
        /// origin with y up; and starts afresh. A piece that is shown large is handed over as the <see cref="VisibleParts"/> of the image.
        /// </summary>
        /// <param name="pixelsPerPixel">Of the surface to one of the painter's.</param>
        /// <param name="toSurface">From the painter's pixels, y down, to where they wait: turned and scaled alike both ways.</param>
        public void Hand(Rect bounds, SKImage image, float pixelsPerPixel, in SKMatrix toSurface, Waiting waiting)
        {
            var parts = VisibleParts.Of(image);
            float density = image.Width / bounds.Width;
            float leastCutScale = VisibleParts.SmallestCutPixels / (Math.Min(bounds.Width, bounds.Height) * pixelsPerPixel);
            var whole = new SKRect(0, 0, image.Width, image.Height);
            for (int i = 0; i < count; i++)
            {
                ref readonly var p = ref placements[i];
                var placed = new SKRotationScaleMatrix(p.M11 / density, p.M21 / density,
                    bounds.Min.X * p.M11 + bounds.Max.Y * p.M21 + p.M31, -(bounds.Min.X * p.M12 + bounds.Max.Y * p.M22 + p.M32));
                if (parts.IsEmpty || Scale(p) < leastCutScale)
                {
                    waiting.Add(image, Blend, whole, Waiting.Placed(toSurface, placed), colors[i]);
                    continue;
                }
                foreach (var part in parts.Rects)
                {
                    var inPlace = placed with
                    {
                        TX = placed.TX + placed.SCos * part.Left - placed.SSin * part.Top,
                        TY = placed.TY + placed.SSin * part.Left + placed.SCos * part.Top,
                    };
                    waiting.Add(image, Blend, part, Waiting.Placed(toSurface, inPlace), colors[i]);
                }
            }
            Drop();
        }

        private static float Scale(in Matrix3x2 placement) => new Vector2(placement.M11, placement.M12).Length();
    }

    /// <summary>
    /// Runs of pieces that wait to be drawn, placed on the surface, so that those of one image and blend from many effects go in one call.
    /// A piece joins an earlier run only when it overlaps nothing that waits after that run, so that the pixels come out as they would
    /// have in order. Light added to light comes out the same in either order, so a piece of light passes over the runs of light between.
    /// </summary>
    private sealed class Waiting
    {
        private const float Tolerance = 1e-4f;

        /// <summary>How many runs a piece looks back over for one that it may join.</summary>
        private const int MostRunsBack = 16;

        // Skia takes whole arrays: one set is kept for each power of two, so that no frame allocates.
        private readonly Dictionary<int, (SKRect[] Sources, SKRotationScaleMatrix[] Placements, SKColor[] Colors)> arrays = [];
        private readonly List<Run> runs = [];
        private int count;

        public bool IsEmpty => count == 0;

        public static bool KeepsShape(in SKMatrix m) =>
            m is { Persp0: 0, Persp1: 0, Persp2: 1 } && MathF.Abs(m.ScaleX - m.ScaleY) < Tolerance && MathF.Abs(m.SkewX + m.SkewY) < Tolerance;

        /// <summary>A placement on the painter's pixels, y down, moved on by a matrix that keeps shapes.</summary>
        public static SKRotationScaleMatrix Placed(in SKMatrix m, in SKRotationScaleMatrix placed) => new(
            m.ScaleX * placed.SCos + m.SkewX * placed.SSin, m.SkewY * placed.SCos + m.ScaleY * placed.SSin,
            m.ScaleX * placed.TX + m.SkewX * placed.TY + m.TransX, m.SkewY * placed.TX + m.ScaleY * placed.TY + m.TransY);

        public void Add(SKImage image, Blend blend, in SKRect source, in SKRotationScaleMatrix placed, SKColor color)
        {
            var covered = Covered(source, placed);
            for (int i = count - 1; i >= Math.Max(0, count - MostRunsBack); i--)
            {
                var run = runs[i];
                if (run.Image == image && run.Blend == blend)
                {
                    run.Add(source, placed, color, covered);
                    return;
                }
                if ((blend != Blend.Additive || run.Blend != Blend.Additive) && run.Overlaps(covered))
                    break;
            }

            if (count == runs.Count)
                runs.Add(new Run());
            runs[count++].Begin(image, blend).Add(source, placed, color, covered);
        }

        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            for (int i = 0; i < count; i++)
            {
                var run = runs[i];
                // Arrays come in powers of two, so that few are ever made; the spare places draw nothing.
                int length = (int)BitOperations.RoundUpToPowerOf2((uint)run.Sources.Count);
                if (!arrays.TryGetValue(length, out var taken))
                    arrays[length] = taken = (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
                run.Sources.CopyTo(taken.Sources);
                run.Placements.CopyTo(taken.Placements);
                run.Colors.CopyTo(taken.Colors);
                for (int entry = run.Sources.Count; entry < length; entry++)
                    (taken.Sources[entry], taken.Placements[entry], taken.Colors[entry]) = (run.Sources[0], default, SKColors.Transparent);
                paint.BlendMode = run.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
                canvas.DrawAtlas(run.Image, taken.Sources, taken.Placements, taken.Colors, SKBlendMode.Modulate, Mipmap.Sampling, paint);
                run.Image = null;
            }
            count = 0;
        }

        /// <summary>The pixels that a piece may touch, with one more all round for smooth sampling.</summary>
        private static SKRect Covered(in SKRect source, in SKRotationScaleMatrix placed)
        {
            float width = source.Width, height = source.Height;
            float ax = placed.SCos * width, ay = placed.SSin * width, bx = -placed.SSin * height, by = placed.SCos * height;
            float left = placed.TX + Math.Min(0, ax) + Math.Min(0, bx), top = placed.TY + Math.Min(0, ay) + Math.Min(0, by);
            return new SKRect(left - 1, top - 1, left + Math.Abs(ax) + Math.Abs(bx) + 1, top + Math.Abs(ay) + Math.Abs(by) + 1);
        }

        private sealed class Run
        {
            private SKRect all;

            public SKImage? Image { get; set; }

            public Blend Blend { get; private set; }

            public List<SKRect> Sources { get; } = [];

            public List<SKRotationScaleMatrix> Placements { get; } = [];

            public List<SKColor> Colors { get; } = [];

            private List<SKRect> Covers { get; } = [];

            public Run Begin(SKImage image, Blend blend)
            {
                (Image, Blend, all) = (image, blend, SKRect.Empty);
                Sources.Clear();
                Placements.Clear();
                Colors.Clear();
                Covers.Clear();
                return this;
            }

            public void Add(in SKRect source, in SKRotationScaleMatrix placed, SKColor color, in SKRect covered)
            {
                Sources.Add(source);
                Placements.Add(placed);
                Colors.Add(color);
                Covers.Add(covered);
                all = all.IsEmpty ? covered : SKRect.Union(all, covered);
            }

            public bool Overlaps(in SKRect covered)
            {
                if (!all.IntersectsWith(covered))
                    return false;
                foreach (var cover in Covers)
                {
                    if (cover.IntersectsWith(covered))
                        return true;
                }
                return false;
            }
        }
    }

    public readonly struct Clipping(Painter painter) : IDisposable
    {
        public void Dispose() => painter.Canvas.Restore();
    }
}
