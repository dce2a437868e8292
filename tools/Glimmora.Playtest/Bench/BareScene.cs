/*
 * Draws one test scene in two ways: DrawWithSkia paints it afresh on each call, while
 * BuildWithNodes sets up a node tree once and leaves the spinning to Turning. Both take places,
 * texts and sprites from the same helpers, so a change there reaches both. Places are measured
 * from the top left corner with y down, and OnCanvas converts them for the nodes.
 */
using SkiaSharp;

namespace Glimmora.Playtesting;

/// <summary>The yardstick: a backdrop, bubbles, turning translucent sparks and outlined labels, drawn by Skia alone or built of nodes.</summary>
internal sealed class BareScene
{
    private const int Bubbles = 150;
    private const int Sparks = 200;
    private const int Labels = 20;
    private const float SparkAlpha = 0.6f;
    private const float DegreesPerFrame = 3;
    private const float TextPixels = 30;
    private const float OutlinePixels = 3;

    /// <summary>Where a centred line of Chinese text has its baseline: 0.88 of its size below its top.</summary>
    private const float BaselineBelowCentre = 0.38f * TextPixels;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Sprite backdrop = new(Screen.Size, SKColors.DarkSlateBlue, SKColors.MidnightBlue);
    private readonly Sprite bubble = new(new Vector2(64), SKColors.Crimson, SKColors.Transparent);
    private readonly Sprite spark = new(new Vector2(40), SKColors.Gold, SKColors.Transparent);
    /// <summary>
    /// Comes to an alpha of 153 out of 255.
    /// </summary>
    private readonly SKPaint translucent = new() { Color = SKColors.White.WithAlpha((byte)(255 * SparkAlpha)) };
    private readonly SKPaint face = new() { Color = SKColors.White, IsAntialias = true };
    /// <summary>
    /// A stroke lies half inside the glyph's edge, so twice the width leaves 3 pixels showing once
    /// the face covers the inner half.
    /// </summary>
    private readonly SKPaint outline = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 2 * OutlinePixels, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKTextBlob[] texts;
    private float angle;

    public BareScene()
    {
        using var font = new SKFont(SKFontManager.Default.MatchCharacter("", SKFontStyle.Bold, ["zh-Hans"], '分'), TextPixels);
        // Shifts each blob left by half its width and lowers its baseline, so that drawing it at a
        // place centres it there.
        texts = [.. Enumerable.Range(0, Labels).Select(i => SKTextBlob.Create(TextOf(i), font, new(-font.MeasureText(TextOf(i)) / 2, BaselineBelowCentre))!)];
    }

    public void DrawWithSkia(SKCanvas canvas)
    {
        // Advances by call, not by time: 120 calls make a full turn.
        angle += DegreesPerFrame;
        canvas.DrawImage(backdrop.Pixels, Around(Screen.Size / 2, backdrop), Smooth);
        for (int i = 0; i < Bubbles; i++)
            canvas.DrawImage(bubble.Pixels, Around(BubbleAt(i), bubble), Smooth);
        for (int i = 0; i < Sparks; i++)
        {
            canvas.Save();
            // Moving before turning makes the spark spin about its own centre; adding i staggers
            // neighbours by one degree.
            canvas.Translate(SparkAt(i).X, SparkAt(i).Y);
            canvas.RotateDegrees(angle + i);
            canvas.DrawImage(spark.Pixels, Around(Vector2.Zero, spark), Smooth, translucent);
            canvas.Restore();
        }
        for (int i = 0; i < Labels; i++)
        {
            // The outline goes first, or it would cover the edges of the face.
            canvas.DrawText(texts[i], LabelAt(i).X, LabelAt(i).Y, outline);
            canvas.DrawText(texts[i], LabelAt(i).X, LabelAt(i).Y, face);
        }
    }

    public void BuildWithNodes(Node canvas)
    {
        var style = new TextStyle { Size = TextPixels, OutlineColor = Color.Black, OutlineWidth = OutlinePixels };
        Add(backdrop, Screen.Size / 2);
        for (int i = 0; i < Bubbles; i++)
            Add(bubble, BubbleAt(i));
        // The starting angle and the step in Turning are negative where those in DrawWithSkia are
        // positive.
        for (int i = 0; i < Sparks; i++)
            Add(spark, SparkAt(i)).Rotated(-i).Faded(SparkAlpha).Add<Turning>();
        for (int i = 0; i < Labels; i++)
            canvas.AddLabel("label", TextOf(i), style).At(OnCanvas(LabelAt(i)));

        Node Add(Sprite sprite, Vector2 place) =>
            canvas.AddChild("sprite").Sized(sprite.Size.X, sprite.Size.Y).At(OnCanvas(place)).Add(new Image { Picture = sprite.Picture }).Node;
    }

    /// <summary>
    /// Rows of ten, every second one shifted by half a step: bubble 13 lies at x = 56 + 192 + 32 =
    /// 280, y = 176.
    /// </summary>
    private static Vector2 BubbleAt(int i) => new(56 + i % 10 * 64 + i / 10 % 2 * 32, 120 + i / 10 * 56);

    /// <summary>
    /// Scatters without randomness, so both versions get the same places: spark 5 lies at 25, 725.
    /// </summary>
    private static Vector2 SparkAt(int i) => new(20 + i * 137 % 680, 20 + i * 389 % 1240);

    private static Vector2 LabelAt(int i) => new(90 + i % 4 * 180, 1000 + i / 4 * 56);

    private static string TextOf(int i) => $"得分 {i * 350}";

    private static Vector2 OnCanvas(Vector2 place) => Playtest.Flip(place) - Screen.Size / 2;

    private static SKRect Around(Vector2 centre, Sprite sprite) =>
        SKRect.Create(centre.X - sprite.Size.X / 2, centre.Y - sprite.Size.Y / 2, sprite.Size.X, sprite.Size.Y);

    private sealed class Turning : Component
    {
        protected override void OnFrame() => Node.Rotation -= DegreesPerFrame;
    }

    /// <summary>A radial gradient baked at twice its size as the game's pictures are. Skia is handed it at the size shown, the cheapest for it.</summary>
    private sealed class Sprite
    {
        public Sprite(Vector2 size, SKColor middle, SKColor rim)
        {
            using var surface = SKSurface.Create(new SKImageInfo((int)size.X * 2, (int)size.Y * 2));
            // The colour stops are evenly spaced, so the middle colour holds for half the radius
            // before it fades; Clamp fills the corners beyond with the rim colour.
            using var paint = new SKPaint { Shader = SKShader.CreateRadialGradient(new(size.X, size.Y), size.Y, [middle, middle, rim], SKShaderTileMode.Clamp) };
            surface.Canvas.DrawPaint(paint);
            using var drawn = surface.Snapshot();
            byte[] file = drawn.Encode().ToArray();
            // Only Pixels comes from this reduced copy; Picture gets the file at double size.
            var shown = SKBitmap.Decode(file).Resize(new SKSizeI((int)size.X, (int)size.Y), Smooth);
            (Size, Pixels, Picture) = (size, SKImage.FromBitmap(shown), Picture.FromFile("sprite", file)!);
        }

        public Vector2 Size { get; }

        public SKImage Pixels { get; }

        public Picture Picture { get; }
    }
}
