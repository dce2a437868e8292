/*
 * Draws the pictures whose lines in pictures.txt begin with one of the prefixes onto a single
 * sheet. Arrange places them all in rows first, since the sheet's height follows from the lowest
 * box; Draw then loads each and writes its name beneath. Both use the same font, because caption
 * widths affect the layout.
 */
using SkiaSharp;

namespace Glimmora.Content;

/// <summary>Lays baked pictures out side by side with their names, for an artist to look over.</summary>
public static class ProofSheet
{
    private const int Width = 1600;
    private const float Gap = 12;
    private const float CaptionHeight = 16;
    private const float LargestSide = 520;

    public static int Draw(string store, IReadOnlyList<string> prefixes, string png)
    {
        using var font = new SKFont(SKTypeface.Default, 12);
        var places = Arrange(store, prefixes, font);
        // With no match the lowest edge counts as 0, which leaves an empty sheet 28 high.
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(places.Select(place => place.Box.Bottom).DefaultIfEmpty().Max() + CaptionHeight + Gap)));
        using var ink = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(new SKColor(0x4A, 0x41, 0x80));
        foreach (var (path, box) in places)
        {
            using var image = SKImage.FromEncodedData(Path.Combine(store, path + ".webp"));
            surface.Canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(Path.GetFileName(path), box.Left, box.Bottom + font.Size, SKTextAlign.Left, font, ink);
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode();
        File.WriteAllBytes(png, data.ToArray());
        return places.Count;
    }

    private static List<(string Path, SKRect Box)> Arrange(string store, IReadOnlyList<string> prefixes, SKFont font)
    {
        List<(string, SKRect)> places = [];
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (string[] cells in File.ReadLines(Path.Combine(store, "pictures.txt")).Where(line => prefixes.Any(line.StartsWith)).Select(line => line.Split('\t')))
        {
            var (width, height) = (float.Parse(cells[1]), float.Parse(cells[2]));
            // Shrinks but never enlarges: 1040 by 260 gets 0.5 and becomes 520 by 130.
            float fit = Math.Min(1, LargestSide / Math.Max(width, height));
            // A caption wider than its picture widens the column, so that it does not run into the
            // next one.
            float column = Math.Max(width * fit, font.MeasureText(Path.GetFileName(cells[0])));
            // Three columns of 520 fit, the last ending at 1596; a fourth starts a new row.
            if (x + column > Width)
                (x, y, rowHeight) = (Gap, y + rowHeight + CaptionHeight + Gap, 0);
            places.Add((cells[0], SKRect.Create(x, y, width * fit, height * fit)));
            (x, rowHeight) = (x + column + Gap, Math.Max(rowHeight, height * fit));
        }
        return places;
    }
}
