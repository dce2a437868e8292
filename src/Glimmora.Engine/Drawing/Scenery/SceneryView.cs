using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>
/// Shows a <see cref="Scenery"/> about its node's origin. The part on screen is painted once, in tiles at the screen's own resolution,
/// so a frame costs one flat copy however many marks overlap. The node may be moved and scaled, but not turned.
/// A new scenery, or a new zoom, is first shown from coarser tiles, while the sharp ones are painted behind them without holding up a frame.
/// </summary>
public sealed class SceneryView : Visual
{
    // While the zoom is changing, tiles are stretched this far before they are painted afresh.
    private const float MostStretch = 1.5f;
    private const int FramesToSettle = 8;

    // A quick draft at this share of the resolution stands in while the sharp tiles are painted, and is stretched no further than that.
    private const float DraftShare = 0.5f;
    private const float MostDraftStretch = 1 / DraftShare * 1.01f;

    private const float MoteDrift = 14;
    private const float MoteReach = 40;

    private (Picture Picture, Vector2 At, float Scale, Color Tint)[] motes = [];
    private Task retiring = Task.CompletedTask;
    private Picture? draft;
    private Task<SceneryBrush>? brush;
    private SceneryTiles? tiles, sharp;
    private float lastDensity;
    private int stillFrames;
    private int drawnInFrame = -1;

    /// <summary>Whether it was drawn in this frame from tiles painted at the resolution it was drawn at, not from a draft or stretched ones, or not at all.</summary>
    public bool IsSharp => brush is null || drawnInFrame != Time.Frame || tiles?.Density == lastDensity;

    /// <summary>Shows the scenery at a resource path. A missing one is a logged error, and shows nothing.</summary>
    /// <param name="draft">A picture of the scenery about its origin, in its units, that may stand in while the first sharp tiles are painted.</param>
    public void Load(string path, string? draft = null)
    {
        Release();
        this.draft = draft is null ? null : Assets.Picture(draft);
        // Only the brush reads the marks. Held for as long as the page is shown, the thousands of them would be promoted among the
        // old objects, and left there as garbage when the page turns, until one of the rare collections of the whole heap.
        var scenery = Runtime.Current.Options.Resources.Locate(path + Scenery.Extension) is { } file ? Scenery.FromBytes(File.ReadAllBytes(file)) : null;
        if (scenery is null)
            Log.Error($"no scenery \"{path}\"");
        motes = [.. (scenery?.Motes ?? []).Select(mote => (PictureAt(mote.Picture), mote.At with { Y = -mote.At.Y }, mote.Scale.X, Color.Hex(mote.Tint)))];
        if (scenery is null)
            return;

        // Looking a picture up sets another thread to decoding it, and the brush, which waits for them all, is made on another still.
        var (loaded, pictures) = (scenery, scenery.Marks.OfType<Stamp>().Select(stamp => stamp.Picture).Distinct().ToDictionary(path => path, Assets.Picture));
        brush = Task.Run(() => new SceneryBrush(loaded, path =>
            pictures[path] is { } picture ? new StampImage(picture.Pixels, picture.Bounds.ToSkia()) : throw new FileNotFoundException($"the scenery needs the picture \"{path}\"")));
    }

    protected override void OnDestroy() => StopPainting();

    /// <summary>Waits for the painters, so that none is still at work when the scene, or the next game, lets its pictures go.</summary>
    internal void StopPainting()
    {
        Release();
        retiring.Wait();
    }

    protected internal override void Draw(Painter painter)
    {
        if (brush is null || !Matrix3x2.Invert(painter.ToScreen, out var fromScreen))
            return;

        drawnInFrame = Time.Frame;
        var visible = Screen.Rect.Transformed(fromScreen);
        if (TilesFor(painter.SurfaceScale, visible) is { } shown)
            DrawTiles(painter.Canvas, shown, visible.ToSkia());
        else
            painter.Draw(draft!, draft!.Bounds, Color.White);
        DrawMotes(painter, visible.Grown(MoteReach));
    }

    private static Picture PictureAt(string path) => Assets.Picture(path) ?? throw new FileNotFoundException($"the scenery needs the picture \"{path}\"");

    /// <summary>The tiles to show, or null for the draft.</summary>
    private SceneryTiles? TilesFor(float density, Rect visible)
    {
        (stillFrames, lastDensity) = (density == lastDensity ? stillFrames + 1 : 0, density);
        float allowed = stillFrames < FramesToSettle ? MostStretch : 1;
        if (tiles is not null && Stretch(tiles) <= allowed)
        {
            Retire(ref sharp);
            return tiles;
        }

        bool mayShowDraft = tiles is null && draft is not null && draft.Bounds.Contains(visible.Min) && draft.Bounds.Contains(visible.Max)
            && density <= DraftDensity(draft) * MostDraftStretch;
        if (mayShowDraft && !brush!.IsCompleted)
            return null;

        if (sharp is not null && Stretch(sharp) > allowed)
            Retire(ref sharp);
        sharp ??= new SceneryTiles(brush!.Result, density);
        var wanted = sharp.Covering(visible.ToSkia());
        if (!mayShowDraft && (tiles is null || Stretch(tiles) > MostDraftStretch))
        {
            Retire(ref tiles);
            tiles = new SceneryTiles(brush!.Result, density * DraftShare);
        }

        sharp.DropOutside(SKRectI.Inflate(wanted, 2, 2));
        sharp.Order(wanted);
        if (!sharp.AreReady(wanted))
            return tiles;

        Retire(ref tiles);
        (tiles, sharp) = (sharp, null);
        ForgetDraft();
        return tiles;

        float Stretch(SceneryTiles painted) => Math.Max(density / painted.Density, painted.Density / density);
    }

    /// <summary>Its pixels to a unit of the scenery.</summary>
    private static float DraftDensity(Picture draft) => draft.Pixels.For(draft.Size).Width / draft.Size.X;

    /// <summary>Lets a set of tiles go without waiting for those that are being painted.</summary>
    private void Retire(ref SceneryTiles? painted)
    {
        if (painted is null)
            return;
        var retired = painted;
        retiring = Task.WhenAll(retiring, retired.Abandon()).ContinueWith(_ => retired.Dispose(), TaskScheduler.Default);
        painted = null;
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

    /// <summary>Gives the old scenery's tiles and brush back once no thread paints with them, without holding up the frame.</summary>
    private void Release()
    {
        Retire(ref tiles);
        Retire(ref sharp);
        var (released, painting) = (brush, retiring);
        if (released is not null)
            retiring = Task.WhenAll(painting, released).ContinueWith(_ =>
            {
                if (released.IsCompletedSuccessfully)
                    released.Result.Dispose();
            }, TaskScheduler.Default);
        (brush, lastDensity) = (null, 0);
        ForgetDraft();
    }

    /// <summary>Each page has a draft of its own, which is wanted only until its first sharp tiles are painted.</summary>
    private void ForgetDraft()
    {
        draft?.ReleasePixels();
        draft = null;
    }
}
