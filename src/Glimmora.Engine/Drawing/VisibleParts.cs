using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>
/// The rectangles of a picture's pixels that hold anything, where it is mostly clear, as a ring of light or a wheel of rays is. A software
/// renderer pays for every pixel that a picture covers, clear or not, so a picture that is shown large is drawn as these parts alone.
/// </summary>
/// <remarks>
/// The pixels are cut into a grid of tiles. A tile is clear when it and a pixel round it are fully transparent, so that smooth sampling takes
/// nothing from it. The other tiles are joined into runs along each row, and rows whose runs match into one rectangle. An opaque picture is
/// never cut.
/// </remarks>
internal sealed class VisibleParts
{
    /// <summary>Smaller, a picture is drawn whole: its clear pixels would be too few to be worth the edges of the parts.</summary>
    public const float SmallestCutPixels = 160;

    public static readonly VisibleParts None = new([]);

    /// <summary>Tiles across and down. Finer ones spare a little more, but their edges cost a software renderer as much again.</summary>
    private const int Grid = 16;

    /// <summary>Only what this cuts by a fifth is cut.</summary>
    private const float MostShare = 0.8f;

    private const int SmallestTile = 4;

    private static readonly ConditionalWeakTable<SKImage, VisibleParts> Known = [];

    private VisibleParts(SKRect[] rects) =>
        (Rects, InPlace) = (rects, [.. rects.Select(rect => new SKRotationScaleMatrix(1, 0, rect.Left, rect.Top))]);

    /// <summary>In the image's pixels.</summary>
    public SKRect[] Rects { get; }

    /// <summary>Where each part goes when the image is drawn at its own size.</summary>
    public SKRotationScaleMatrix[] InPlace { get; }

    public bool IsEmpty => Rects.Length == 0;

    /// <summary>Worked out once for each image; <see cref="None"/> when it is not worth cutting.</summary>
    public static VisibleParts Of(SKImage image) => Known.TryGetValue(image, out var parts) ? parts : Known.GetValue(image, Find);

    /// <summary>The parts of pixels of this size, given their alpha: a byte each, rows <paramref name="stride"/> apart.</summary>
    internal static VisibleParts Find(int width, int height, ReadOnlySpan<byte> alpha, int stride)
    {
        int columns = Math.Min(Grid, width / SmallestTile), rows = Math.Min(Grid, height / SmallestTile);
        if (columns < 2 || rows < 2)
            return None;

        // A pixel that shows makes its tile show, and so does a pixel beside it, since smooth sampling reaches that far.
        var shows = new bool[rows, columns];
        for (int y = 0; y < height; y++)
        {
            var line = alpha.Slice(y * stride, width);
            for (int x = 0; x < width;)
            {
                int from = line[x..].IndexOfAnyExcept((byte)0);
                if (from < 0)
                    break;
                from += x;
                int to = line[from..].IndexOf((byte)0) is var clear and >= 0 ? from + clear : width;
                for (int row = TileOf(y - 1, rows, height); row <= TileOf(y + 1, rows, height); row++)
                {
                    for (int column = TileOf(from - 1, columns, width); column <= TileOf(to, columns, width); column++)
                        shows[row, column] = true;
                }
                x = to;
            }
        }

        List<SKRect> parts = [];
        float covered = 0;
        for (int row = 0; row < rows;)
        {
            int last = row;
            while (last + 1 < rows && SameRow(row, last + 1))
                last++;
            int top = Edge(row, rows, height), bottom = Edge(last + 1, rows, height);
            for (int column = 0; column < columns; column++)
            {
                if (!shows[row, column])
                    continue;
                int end = column;
                while (end + 1 < columns && shows[row, end + 1])
                    end++;
                var part = new SKRect(Edge(column, columns, width), top, Edge(end + 1, columns, width), bottom);
                parts.Add(part);
                covered += part.Width * part.Height;
                column = end;
            }
            row = last + 1;
        }
        return covered <= MostShare * width * height ? new VisibleParts([.. parts]) : None;

        bool SameRow(int a, int b)
        {
            for (int column = 0; column < columns; column++)
            {
                if (shows[a, column] != shows[b, column])
                    return false;
            }
            return true;
        }
    }

    /// <summary>The last tile whose <see cref="Edge"/> is at or before the pixel; the nearest one for a pixel just outside.</summary>
    private static int TileOf(int pixel, int count, int length) => (int)((((long)Math.Clamp(pixel, 0, length - 1) + 1) * count - 1) / length);

    private static int Edge(int index, int count, int length) => index * length / count;

    private static VisibleParts Find(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
            return None;
        using var alpha = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        return image.ReadPixels(alpha.PeekPixels()) ? Find(image.Width, image.Height, alpha.GetPixelSpan(), alpha.RowBytes) : None;
    }
}
