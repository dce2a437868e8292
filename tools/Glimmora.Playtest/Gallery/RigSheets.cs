/*
 * Draws one picture sheet for each rig named in the "rigs" text and saves it as a PNG. DrawAll
 * adds the rigs in turn to one unbooted runtime, and Draw poses the rig afresh for each cell at
 * the centre of the screen, from where DrawCentreOfScreen paints it into the sheet. FitToCell has
 * to run before the first cell, because it sets the zoom and place that the whole sheet shares.
 */
using SkiaSharp;

namespace Glimmora.Playtesting;

/// <summary>A sheet for each rig, with a strip of frames for each of its clips. The skins take turns from frame to frame.</summary>
internal static class RigSheets
{
    private const int FramesPerClip = 4;
    private const int StripsPerRow = 2;
    private const int Cell = 230;
    private const float Fill = 0.88f;
    private const float LargestZoom = 2;

    [Shows("rigs")]
    private static void DrawAll(Studio studio)
    {
        var runtime = studio.Unbooted().Runtime;
        foreach (string name in Assets.Text("rigs")!.Split('\n'))
        {
            var rig = runtime.Root.AddCanvas().AddRig(name, name);
            Draw(runtime, rig, studio.NextFile(name));
            // The rigs share one runtime and one spot, so a rig left showing would stand in the
            // next rig's cells.
            rig.Hide();
        }
    }

    private static void Draw(Runtime runtime, Rig rig, string png)
    {
        var (clips, skins) = (rig.Definition.DistinctClips.ToList(), rig.Definition.Skins);
        // There are enough strips for each skin to get a frame: 3 clips and 14 skins give 4
        // strips, and the fourth plays the first clip again.
        int strips = Math.Max(clips.Count, (skins.Count + FramesPerClip - 1) / FramesPerClip);
        // 5 strips give 8 columns and 3 rows, while a single strip keeps the sheet 4 columns wide.
        var (columns, rows) = (FramesPerClip * Math.Min(strips, StripsPerRow), (strips + StripsPerRow - 1) / StripsPerRow);
        using var surface = SKSurface.Create(new SKImageInfo(Cell * columns, Cell * rows));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White };
        FitToCell(rig, clips);
        for (int index = 0; index < columns * rows; index++)
        {
            // With 8 columns, index 9 is frame 1 of strip 2, drawn in row 1, column 1.
            var (strip, frame) = Math.DivRem(index, FramesPerClip);
            var (row, column) = Math.DivRem(index, columns);
            var box = SKRect.Create(column * Cell, row * Cell, Cell, Cell);
            // The cells after the last strip show the bare night, so that the sheet ends in its own colour.
            rig.Node.Show(strip < strips);
            if (strip >= strips)
            {
                DrawCentreOfScreen(runtime, surface.Canvas, box);
                continue;
            }

            rig.Skin = skins[index % skins.Count];
            // The middle of each quarter is held: 0.125, 0.375, 0.625 and 0.875.
            rig.Hold(clips[strip % clips.Count], (frame + 0.5f) / FramesPerClip);
            DrawCentreOfScreen(runtime, surface.Canvas, box);
            if (frame == 0)
                surface.Canvas.DrawText(rig.CurrentClip!, box.Left + 4, box.Top + font.Size, SKTextAlign.Left, font, ink);
        }
        Png.Save(surface, png);
    }

    private static void FitToCell(Rig rig, List<string> clips)
    {
        // The union starts from an empty box at the origin, so the origin stays within the reach.
        Rect reach = default;
        foreach (string clip in clips)
        {
            rig.Hold(clip, 0.15f);
            var box = rig.Measure();
            reach = new Rect(Vector2.Min(reach.Min, box.Min), Vector2.Max(reach.Max, box.Max));
        }

        // The longer side gets 88% of the cell, about 202 px: a reach of 400 is scaled by 0.506,
        // and one of 50 stops at 2.
        float zoom = Math.Min(LargestZoom, Cell * Fill / Math.Max(reach.Width, reach.Height));
        // Scaling also moves the centre away from the origin, so the shift back is multiplied by
        // the zoom.
        rig.Scaled(zoom).At(-reach.Centre * zoom);
    }

    private static void DrawCentreOfScreen(Runtime runtime, SKCanvas canvas, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        // The whole screen is drawn with its centre on the cell's centre. The clip is set first,
        // in the sheet's own coordinates, and keeps the rest of the screen out of the neighbouring
        // cells.
        canvas.Translate(box.MidX - Screen.Width / 2f, box.MidY - Screen.Height / 2f);
        runtime.Draw(canvas);
    }
}
