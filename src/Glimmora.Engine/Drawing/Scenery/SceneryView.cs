using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>
/// Shows a <see cref="Scenery"/> about its node's origin. The part on screen is painted once, in tiles at the screen's own resolution,
/// so a frame costs one flat copy however many marks overlap. The node may be moved and scaled, but not turned.
/// </summary>
public sealed class SceneryView : Visual
{
    // While the zoom is changing, tiles are stretched this far before they are painted afresh.
    private const float MostStretch = 1.5f;
    private const int FramesToSettle = 8;

    private const float MoteDrift = 14;
    private const float MoteReach = 40;

    private (Picture Picture, Vector2 At, float Scale, Color Tint)[] motes = [];
    private Scenery? scenery;
    private SceneryBrush? brush;
    private SceneryTiles? tiles;
    private float lastDensity;
    private int stillFrames;

    /// <summary>Shows the scenery at a resource path. A missing one is a logged error, and shows nothing.</summary>
    public void Load(string path)
    {
        Release();
        scenery = Runtime.Current.Options.Resources.Locate(path + Scenery.Extension) is { } file ? Scenery.FromBytes(File.ReadAllBytes(file)) : null;
        if (scenery is null)
            Log.Error($"no scenery \"{path}\"");
        // Looking a picture up sets another thread to decoding it.
        foreach (string picture in (scenery?.Marks ?? []).OfType<Stamp>().Select(stamp => stamp.Picture).Distinct())
            Assets.Picture(picture);
        motes = [.. (scenery?.Motes ?? []).Select(mote => (PictureAt(mote.Picture), mote.At with { Y = -mote.At.Y }, mote.Scale.X, Color.Hex(mote.Tint)))];
    }

    protected override void OnDestroy() => Release();

    protected internal override void Draw(Painter painter)
    {
        if (scenery is null || !Matrix3x2.Invert(painter.ToScreen, out var fromScreen))
            return;

        brush ??= new SceneryBrush(scenery, path => new StampImage(PictureAt(path).Pixels, PictureAt(path).Bounds.ToSkia()));
        var visible = Screen.Rect.Transformed(fromScreen);
        DrawTiles(painter.Canvas, TilesFor(painter.SurfaceScale), visible.ToSkia());
        DrawMotes(painter, visible.Grown(MoteReach));
    }

    private static Picture PictureAt(string path) => Assets.Picture(path) ?? throw new FileNotFoundException($"the scenery needs the picture \"{path}\"");

    private SceneryTiles TilesFor(float density)
    {
        (stillFrames, lastDensity) = (density == lastDensity ? stillFrames + 1 : 0, density);
        if (tiles is not null && Math.Max(density / tiles.Density, tiles.Density / density) <= (stillFrames < FramesToSettle ? MostStretch : 1))
            return tiles;

        tiles?.Dispose();
        return tiles = new SceneryTiles(brush!, density);
    }

    private void DrawTiles(SKCanvas canvas, SceneryTiles painted, SKRect visible)
    {
        const int side = SceneryTiles.Pixels;
        var shown = painted.Covering(visible);
        painted.DropOutside(SKRectI.Inflate(shown, 2, 2));
        painted.Order(shown);
        // The ring around the screen is painted ahead, so that a drag seldom has to wait.
        if (stillFrames >= FramesToSettle)
            painted.Order(SKRectI.Inflate(shown, 1, 1));

        // On whole pixels, unstretched tiles are copied as they are and stay sharp.
        var origin = canvas.TotalMatrix;
        float stretch = lastDensity / painted.Density;
        var sampling = new SKSamplingOptions(stretch == 1 ? SKFilterMode.Nearest : SKFilterMode.Linear);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(stretch, stretch, MathF.Round(origin.TransX), MathF.Round(origin.TransY)));
        for (int row = shown.Top; row < shown.Bottom; row++)
        {
            for (int column = shown.Left; column < shown.Right; column++)
                canvas.DrawImage(painted[column, row], SceneryTiles.Face, SKRect.Create(column * side, row * side, side, side), sampling);
        }
        canvas.SetMatrix(origin);
    }

    private void DrawMotes(Painter painter, Rect visible)
    {
        for (int i = 0; i < motes.Length; i++)
        {
            var (picture, at, scale, tint) = motes[i];
            if (!visible.Contains(at))
                continue;

            // Each takes its own pace and phase from its place in the list.
            float phase = Time.Now * (0.7f + i % 7 * 0.09f) + i;
            var drift = new Vector2(MathF.Sin(phase * 0.8f), MathF.Cos(phase * 0.55f)) * MoteDrift;
            painter.Draw(picture, Rect.Around(at + drift, picture.Size * scale), tint.WithAlpha(0.62f + 0.38f * MathF.Sin(phase * 2.1f)));
        }
    }

    private void Release()
    {
        tiles?.Dispose();
        brush?.Dispose();
        (tiles, brush, lastDensity) = (null, null, 0);
    }
}
