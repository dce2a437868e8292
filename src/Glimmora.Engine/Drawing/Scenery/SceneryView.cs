using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>
/// Shows a <see cref="Scenery"/> about its node's origin. The part on screen is painted once, in tiles at the screen's own resolution,
/// so a frame costs one flat copy however many marks overlap. The node may be moved and scaled, but not turned.
/// </summary>
public sealed class SceneryView : Visual
{
    private const int TilePixels = 192;

    // While the zoom is changing, tiles are stretched this far before they are painted afresh.
    private const float MostStretch = 1.5f;
    private const int FramesToSettle = 8;

    private const float MoteDrift = 14;
    private const float MoteReach = 40;

    // A spare pixel on every side, so that stretched tiles blend into each other without a seam.
    private static readonly SKRect TileFace = SKRect.Create(1, 1, TilePixels, TilePixels);
    private static readonly SKImageInfo TileFormat = new(TilePixels + 2, TilePixels + 2, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);

    private readonly Dictionary<(int Column, int Row), SKImage> tiles = [];
    private readonly List<(int Column, int Row)> missing = [];
    private (Picture Picture, Vector2 At, float Scale, Color Tint)[] motes = [];
    private Scenery? scenery;
    private SceneryBrush? brush;
    private float tileDensity, lastDensity;
    private int stillFrames;

    /// <summary>Shows the scenery at a resource path. A missing one is a logged error, and shows nothing.</summary>
    public void Load(string path)
    {
        Release();
        scenery = Runtime.Current.Options.Resources.Locate(path + Scenery.Extension) is { } file ? Scenery.FromBytes(File.ReadAllBytes(file)) : null;
        if (scenery is null)
            Log.Error($"no scenery \"{path}\"");
        motes = [.. (scenery?.Motes ?? []).Select(mote => (PictureAt(mote.Picture), mote.At with { Y = -mote.At.Y }, mote.Scale.X, Color.Hex(mote.Tint)))];
    }

    protected override void OnDestroy() => Release();

    protected internal override void Draw(Painter painter)
    {
        if (scenery is null || !Matrix3x2.Invert(painter.ToScreen, out var fromScreen))
            return;

        brush ??= new SceneryBrush(scenery, path => new StampImage(PictureAt(path).Pixels, PictureAt(path).Bounds.ToSkia()));
        var visible = Screen.Rect.Transformed(fromScreen);
        FollowZoom(painter.SurfaceScale);
        DrawTiles(painter, visible.ToSkia());
        DrawMotes(painter, visible.Grown(MoteReach));
    }

    private static Picture PictureAt(string path) => Assets.Picture(path) ?? throw new FileNotFoundException($"the scenery needs the picture \"{path}\"");

    private void FollowZoom(float density)
    {
        (stillFrames, lastDensity) = (density == lastDensity ? stillFrames + 1 : 0, density);
        float stretch = Math.Max(density / tileDensity, tileDensity / density);
        if (stretch <= (stillFrames < FramesToSettle ? MostStretch : 1))
            return;
        DropTiles(keep: SKRectI.Empty);
        tileDensity = density;
    }

    private void DrawTiles(Painter painter, SKRect visible)
    {
        int TileAt(float units) => (int)MathF.Floor(units * tileDensity / TilePixels);
        var shown = new SKRectI(TileAt(visible.Left - 1), TileAt(visible.Top - 1), TileAt(visible.Right + 1) + 1, TileAt(visible.Bottom + 1) + 1);
        DropTiles(keep: SKRectI.Inflate(shown, 1, 1));
        FindMissingTiles(shown);
        if (missing.Count > 0)
            PaintMissingTiles();

        // On whole pixels, unstretched tiles are copied as they are and stay sharp.
        var (canvas, origin) = (painter.Canvas, painter.Canvas.TotalMatrix);
        float stretch = lastDensity / tileDensity;
        var sampling = new SKSamplingOptions(stretch == 1 ? SKFilterMode.Nearest : SKFilterMode.Linear);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(stretch, stretch, MathF.Round(origin.TransX), MathF.Round(origin.TransY)));
        for (int row = shown.Top; row < shown.Bottom; row++)
        {
            for (int column = shown.Left; column < shown.Right; column++)
                canvas.DrawImage(tiles[(column, row)], TileFace, SKRect.Create(column * TilePixels, row * TilePixels, TilePixels, TilePixels), sampling);
        }
        canvas.SetMatrix(origin);
    }

    private void FindMissingTiles(SKRectI shown)
    {
        missing.Clear();
        for (int row = shown.Top; row < shown.Bottom; row++)
        {
            for (int column = shown.Left; column < shown.Right; column++)
            {
                if (!tiles.ContainsKey((column, row)))
                    missing.Add((column, row));
            }
        }
    }

    /// <summary>On every core, since a new scenery or zoom needs a whole screen of them in one frame.</summary>
    private void PaintMissingTiles()
    {
        var painted = new SKImage[missing.Count];
        Parallel.For(0, painted.Length, i => painted[i] = PaintTile(missing[i].Column, missing[i].Row));
        for (int i = 0; i < painted.Length; i++)
            tiles[missing[i]] = painted[i];
    }

    private SKImage PaintTile(int column, int row)
    {
        using var surface = SKSurface.Create(TileFormat);
        var corner = (new Vector2(column, row) * TilePixels - Vector2.One) / tileDensity;
        brush!.Paint(surface.Canvas, SKRect.Create(corner.X, corner.Y, TileFormat.Width / tileDensity, TileFormat.Height / tileDensity), tileDensity);
        return surface.Snapshot();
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

    private void DropTiles(SKRectI keep)
    {
        foreach (var (place, tile) in tiles)
        {
            if (keep.Contains(place.Column, place.Row))
                continue;
            tile.Dispose();
            tiles.Remove(place);
        }
    }

    private void Release()
    {
        DropTiles(keep: SKRectI.Empty);
        brush?.Dispose();
        (brush, tileDensity) = (null, 0);
    }
}
