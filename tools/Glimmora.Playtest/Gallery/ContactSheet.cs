/*
 * Lays screenshots out in a grid, up to twelve to a page, and saves the pages as numbered PNGs.
 * DrawAll splits the list and Draw paints one page, reading the pictures back from their files, so
 * these must be written first.
 */
using SkiaSharp;

namespace Glimmora.Playtesting;

/// <summary>Many screenshots on one page, each with its name: in red when it failed the layout check.</summary>
internal static class ContactSheet
{
    private const int Columns = 6;
    private const int Rows = 2;
    private const int ShotWidth = 315;
    private const int ShotHeight = 560;
    private const int CaptionHeight = 26;
    private const int Gap = 10;

    public static void DrawAll(IEnumerable<(string File, bool Passed)> shots, string folder)
    {
        // Thirteen shots give sheet-01 with twelve and sheet-02 with one.
        foreach (var (index, page) in shots.Chunk(Columns * Rows).Index())
            Draw(page, Path.Combine(folder, $"sheet-{index + 1:00}.png"));
    }

    private static void Draw((string File, bool Passed)[] shots, string png)
    {
        var cell = new SKSizeI(ShotWidth + Gap, ShotHeight + CaptionHeight + Gap);
        // Rounds up, so seven shots take two rows.
        int rows = (shots.Length + Columns - 1) / Columns;
        // The page shrinks to the columns in use: three shots make it 10 + 3 * 325 = 985 wide.
        using var surface = SKSurface.Create(new SKImageInfo(Gap + cell.Width * Math.Min(Columns, shots.Length), Gap + cell.Height * rows));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint();
        surface.Canvas.Clear(new SKColor(0x1B, 0x16, 0x33));
        foreach (var (index, (file, passed)) in shots.Index())
        {
            var box = SKRect.Create(Gap + index % Columns * cell.Width, Gap + index / Columns * cell.Height, ShotWidth, ShotHeight);
            using var image = SKImage.FromEncodedData(file);
            surface.Canvas.DrawImage(image, box.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            ink.Color = passed ? SKColors.White : SKColors.Tomato;
            // The height given is the text's baseline, 16 + 4 = 20 below the picture and so within
            // the caption's 26.
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(file), box.MidX, box.Bottom + font.Size + 4, SKTextAlign.Center, font, ink);
        }
        Png.Save(surface, png);
    }
}
