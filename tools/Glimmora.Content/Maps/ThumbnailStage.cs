using System.Collections.Concurrent;
using System.Security.Cryptography;
using Glimmora.Engine;
using SkiaSharp;

namespace Glimmora.Content.Maps;

/// <summary>
/// Paints each page's chief landmark in its surroundings, for the list of pages, and a coarse draft of what a page shows when it is turned to,
/// which stands in for the first frames while the game paints the page sharp.
/// </summary>
internal sealed class ThumbnailStage : IContentStage
{
    public const string DraftFolder = "Img/mapDraft/";

    private const int Side = 134;
    private const int Pixels = 2 * Side;
    private const float ShownUnits = 320;
    private const float CornerPixels = 36;
    private const int Quality = 90;

    private static readonly Vector2 HalfWindow = new(360, 640);

    /// <summary>Of the screen's resolution. It is shown under the cover that fades as the page turns, so it may be soft.</summary>
    private const float DraftShare = 0.5f;

    /// <summary>Beyond the window, for a little pan before the sharp tiles come.</summary>
    private const float DraftBleed = 1.15f;

    private const int DraftQuality = 80;

    public string Name => "Maps";

    public bool RunsLast => true;

    public void Build(StageContext context)
    {
        byte[] Read(string file) => File.ReadAllBytes(Path.Combine(context.Folders.Store, file));
        static string Hash(byte[] bytes) => Convert.ToHexString(SHA1.HashData(bytes));

        var props = context.Pictures.Keys.Where(path => path.StartsWith(PagePainter.PropFolder)).Order().ToDictionary(path => path, path => Read(path + ".webp"));
        string propsHash = string.Concat(props.Values.Select(Hash));
        var images = new ConcurrentDictionary<string, StampImage>();
        Parallel.For(0, PageRecipe.ReadAll(context).Count, page =>
        {
            byte[] scenery = Read(MapStage.SceneryPath(page));
            var entry = new PictureEntry($"Img/mapChina/levelmap_icon_{page + 1}", new Vector2(Side), new Vector2(0.5f), new float[4]);
            context.WritePicture(entry, context.Cached(Hash(scenery) + propsHash, () => Paint(Scenery.FromBytes(scenery), path => images.GetOrAdd(path, Decode))));

            var geometry = PageGeometry.Of(page);
            var area = HalfWindow * DraftBleed * 2 / geometry.PixelsAtNormalZoom;
            var draft = new PictureEntry($"{DraftFolder}map_{page + 1:00}", area, new Vector2(0.5f), new float[4]);
            context.WritePicture(draft, context.Cached($"draft{Hash(scenery)}{propsHash}{area}",
                () => PaintDraft(Scenery.FromBytes(scenery), area, geometry.PixelsAtNormalZoom * DraftShare, path => images.GetOrAdd(path, Decode))));
        });

        StampImage Decode(string path)
        {
            var prop = context.Pictures.GetValueOrDefault(path) ?? throw new ContentException($"the map needs the picture \"{path}\"");
            var frame = SKRect.Create(-prop.Origin.X * prop.Size.X, (prop.Origin.Y - 1) * prop.Size.Y, prop.Size.X, prop.Size.Y);
            return new StampImage(Picture.FromFile(path, props[path])!.Pixels, frame);
        }
    }

    /// <summary>The scenery about its origin, where the view stands when a page is turned to.</summary>
    private static byte[] PaintDraft(Scenery scenery, Vector2 area, float density, Func<string, StampImage> findImage)
    {
        using var brush = new SceneryBrush(scenery, findImage);
        var pixels = Vector2.Round(area * density);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Opaque));
        brush.Paint(surface.Canvas, SKRect.Create(-area.X / 2, -area.Y / 2, area.X, area.Y), density);
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Webp, DraftQuality);
        return data.ToArray();
    }

    private static byte[] Paint(Scenery scenery, Func<string, StampImage> findImage)
    {
        using var brush = new SceneryBrush(scenery, findImage);
        using var scene = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
        var corner = scenery.Focus - new Vector2(ShownUnits / 2);
        brush.Paint(scene.Canvas, SKRect.Create(corner.X, corner.Y, ShownUnits, ShownUnits), Pixels / ShownUnits);

        scene.Canvas.ResetMatrix();
        scene.Canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Pixels, Pixels), CornerPixels), SKClipOperation.Difference, antialias: true);
        scene.Canvas.Clear();
        using var snapshot = scene.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Webp, Quality);
        return data.ToArray();
    }
}
