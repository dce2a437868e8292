/*
 * Renders levels as small pictures on PNG pages, 13 to a line and four lines to a page. Save cuts
 * the levels into pages and draws them in parallel; SavePage measures its lines, moves the origin
 * to each tile in turn and lets DrawLevel paint there. Pages share only tables that are never
 * written to, while each has its own surface and each level its own paint and font, which keeps
 * the parallel drawing independent.
 */
using SkiaSharp;

namespace Glimmora.Content.Levels;

/// <summary>Draws the layouts of many levels side by side, to judge them by eye.</summary>
public static class LevelSheet
{
    private const int Columns = 13;
    private const int LevelsPerPage = 4 * Columns;
    private const float Bubble = 12;
    /// <summary>
    /// Rows of closely packed circles lie √3/2 of a diameter apart, here about 10.4 pixels.
    /// </summary>
    private const float RowHeight = Bubble * 0.866f;
    /// <summary>
    /// A field is 11 bubbles wide, which leaves one and a half between neighbouring tiles.
    /// </summary>
    private const float TileWidth = 12.5f * Bubble;
    private const float CaptionHeight = 26;

    private static readonly SKColor Paper = 0xFF1B2140;
    private static readonly SKColor Power = 0xFFFF9A2E;
    private static readonly SKColor Obstacle = 0xFF7D8391;
    private static readonly SKColor[] Colours = [0xFFF0484F, 0xFFFFD23C, 0xFF3C9BF5, 0xFF54CB54, 0xFFB866F0];
    /// <summary>
    /// The table of GridSymbols turned round, from key to symbol. Two symbols with one key would
    /// make this throw.
    /// </summary>
    private static readonly Dictionary<string, (string Symbol, int Colour)> Kinds =
        GridSymbols.Kinds.ToDictionary(kind => kind.Value.Key, kind => (kind.Key, kind.Value.Colour));

    /// <summary>Writes layouts-01.png and so on into a folder, and returns their paths.</summary>
    public static IReadOnlyList<string> Save(IEnumerable<LevelSource> levels, string folder)
    {
        var pages = levels.Chunk(LevelsPerPage)
            .Select((page, index) => (Levels: page, File: Path.Combine(folder, $"layouts-{index + 1:00}.png"))).ToList();
        Parallel.ForEach(pages, page => SavePage(page.Levels, page.File));
        return [.. pages.Select(page => page.File)];
    }

    public static void SavePage(IEnumerable<LevelSource> levels, string file)
    {
        var lines = levels.Select(level => (Entry: level, Design: level.Design())).Chunk(Columns).ToList();
        // A line is as high as its deepest level. The last bubble gives that depth, so bubbles
        // must be in reading order: with a last row of 20, the line takes 26 + 10.392 * 23, or
        // about 265 pixels.
        float[] heights = [.. lines.Select(line => CaptionHeight + RowHeight * (line.Max(level => level.Design.Bubbles[^1].Row) + 3))];
        using var surface = SKSurface.Create(new SKImageInfo((int)(Columns * TileWidth), (int)heights.Sum()));
        surface.Canvas.Clear(Paper);
        foreach (var (lineIndex, line) in lines.Index())
        {
            foreach (var (column, (entry, design)) in line.Index())
            {
                // SetMatrix replaces the previous shift and does not add to it. The origin becomes
                // the top of the tile at its middle, so x = 0 is the centre line: 75 for the first
                // column, 225 for the second.
                surface.Canvas.SetMatrix(SKMatrix.CreateTranslation((column + 0.5f) * TileWidth, heights[..lineIndex].Sum()));
                DrawLevel(surface.Canvas, entry, design);
            }
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        // GetFullPath lets a bare file name work too, since that has no folder part of its own.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    private static void DrawLevel(SKCanvas canvas, LevelSource entry, LevelDesign level)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 11);

        void Write(string text, SKPoint centre, SKColor colour)
        {
            paint.Color = colour;
            // DrawText places the baseline, so a third of the font size is added to bring the
            // letter's middle to the given point.
            canvas.DrawText(text, centre.X, centre.Y + font.Size / 3, SKTextAlign.Center, font, paint);
        }

        void Dot(Placement cell, float size, SKColor colour)
        {
            paint.Color = colour;
            canvas.DrawCircle(Centre(cell), size * Bubble / 2, paint);
        }

        Write($"{entry.Name} {entry.Recipe?.Family} · {level.Shots}", new SKPoint(0, 10), entry.IsHard ? Power : SKColors.White);
        foreach (var bubble in level.Bubbles.Where(bubble => !bubble.Hidden))
        {
            var (symbol, colour) = Kinds[bubble.Key];
            bool isBig = GridSymbols.IsBig(bubble.Key);
            // A big bubble is one disc of 2.8 bubbles that stands in for its six hidden cells,
            // which the loop skips. Real colours come first, then white for big bubbles and the
            // listed symbols, and grey for the rest.
            Dot(bubble, isBig ? 2.8f : 1, colour > 0 ? Colours[colour - 1] : isBig || "FZNWLUD".Contains(symbol) ? SKColors.White : Obstacle);
            if (GridSymbols.IsSmallElf(bubble.Key))
                Dot(bubble, 0.55f, SKColors.White);
            else if (colour == 0 || symbol.Length > 1)
                Write(symbol[^1..], Centre(bubble), SKColors.Black);
        }
        // Drawn after all bubbles and half transparent, so that the bubble beneath still shows
        // through.
        foreach (var mark in level.Overlays.Concat(level.Glows))
        {
            Dot(mark, 0.8f, SKColors.White.WithAlpha(150));
            Write($"{GridSymbols.Overlays.Concat(GridSymbols.Glows).First(sign => sign.Value == mark.Key).Key}", Centre(mark), SKColors.Black);
        }
        foreach (var elf in level.FlyingElves)
            Write(GridSymbols.FlyingElf, Centre(elf), SKColors.White);
    }

    /// <summary>
    /// X is in steps of half a bubble, 6 pixels each, and row 0 has its centre right at the end of
    /// the caption.
    /// </summary>
    private static SKPoint Centre(Placement cell) => new(Spot.Of(cell).X * Bubble / 2, CaptionHeight + cell.Row * RowHeight);
}
