/*
 * Draws two panels on one canvas: losses along the map, and losses by distance to the next hard
 * level. Save sets the canvas that the drawing methods share, along with one paint, whose colour
 * each has to set before it draws. The results must be in order of level id, with runs in each and
 * at least two different ids, since the first and the last result span the horizontal axis.
 */
using SkiaSharp;

namespace Glimmora.Playtesting;

/// <summary>Draws how often the bot loses: along the whole map, and level by level from one hard level to the next.</summary>
internal sealed class DifficultyChart(List<LevelResult> results, Difficulties difficulties)
{
    private const int Width = 1400, Height = 480;
    private const int Stretches = 18;
    private const int LongestRunUp = 7;

    /// <summary>
    /// Both frames have the same top and bottom, so YOf can measure by Map and still serve Tooth.
    /// </summary>
    private static readonly SKRect Map = new(60, 60, 980, 420), Tooth = new(1050, 60, 1370, 420);
    private static readonly SKColor Paper = 0xFF1B2140, Rule = 0xFF394070, Ink = 0xFFE8EAF6, Aim = 0xFF4E589A, Normal = 0xFF54CB9A, Hard = 0xFFFF9A2E;

    private readonly SKFont font = new(SKTypeface.Default, 14);
    private readonly SKPaint paint = new() { IsAntialias = true };
    private SKCanvas canvas = null!;

    public void Save(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // The fields are disposed here, so a chart can be saved only once.
        using (font)
        using (paint)
        {
            canvas = surface.Canvas;
            canvas.Clear(Paper);
            DrawMap();
            DrawTooth();
        }
        Png.Save(surface, file);
    }

    /// <summary>
    /// The runs are pooled, so a level with more plays weighs more. Average throws when there are
    /// none.
    /// </summary>
    private static float Losses(IEnumerable<LevelResult> levels) => (float)levels.SelectMany(level => level.Runs).Average(run => run.Won ? 0 : 1);

    /// <summary>
    /// Canvas y grows downwards: a share of 0 lies at 420, 0.25 at 330 and 1 at 60.
    /// </summary>
    private static float YOf(double share) => Map.Bottom - (float)share * Map.Height;

    private void DrawMap()
    {
        var (first, last) = (results[0].Level.Id, results[^1].Level.Id);
        float XOf(double id) => Map.Left + (float)(id - first) / (last - first) * Map.Width;

        DrawFrame(Map, "First tries lost, by level. Dots: aimed at. Lines: measured, on normal (green) and hard (orange) levels");
        paint.Color = Aim;
        foreach (var result in results)
            canvas.DrawCircle(XOf(result.Level.Id), YOf(1 - difficulties.WinRateOf(result.Level)), 1.3f, paint);
        // Six labels at even steps in whole numbers: levels 1 to 200 give 1, 40, 80, 120, 160 and
        // 200.
        foreach (int id in Enumerable.Range(0, 6).Select(step => first + (last - first) * step / 5))
            Write($"{id}", XOf(id), Map.Bottom + 24);

        foreach (var kind in results.GroupBy(result => result.Level.IsHard))
        {
            // The opening levels share one point under key -1. The others fall into stretches by
            // whole division, and the + 1 keeps the last level inside the last stretch: for levels
            // 1 to 200, level 200 gives 199 * 18 / 200 = 17.
            var stretches = kind.GroupBy(result => result.Level.Id <= Difficulties.LastOpeningLevel ? -1 : (result.Level.Id - first) * Stretches / (last - first + 1));
            DrawLine([.. stretches.Select(levels => new SKPoint(XOf(levels.Average(each => each.Level.Id)), YOf(Losses(levels))))], kind.Key ? Hard : Normal);
        }
    }

    private void DrawTooth()
    {
        DrawFrame(Tooth, "By levels to go until the next hard one");
        int[] hard = [.. results.Where(result => result.Level.IsHard).Select(result => result.Level.Id)];
        // The key is the distance to the next hard level, 0 for a hard level itself: with one at
        // 25, level 22 gives 3. Levels after the last hard one get a huge key from int.MaxValue,
        // which the limit drops.
        var places = results.Where(result => result.Level.Id > Difficulties.LastOpeningLevel)
            .GroupBy(result => hard.FirstOrDefault(id => id >= result.Level.Id, int.MaxValue) - result.Level.Id).Where(place => place.Key <= LongestRunUp);
        float step = Tooth.Width / (LongestRunUp + 1);
        foreach (var place in places)
        {
            // Hard levels stand at the right edge and the distance grows leftwards. A step is 320
            // / 8 = 40 wide, so key 0 is centred on 1350 and key 7 on 1070.
            float x = Tooth.Right - (place.Key + 0.5f) * step;
            paint.Color = place.Key == 0 ? Hard : Normal;
            canvas.DrawRect(new SKRect(x - step / 3, YOf(Losses(place)), x + step / 3, Tooth.Bottom), paint);
            Write(place.Key == 0 ? "hard" : $"{place.Key}", x, Tooth.Bottom + 24);
        }
    }

    private void DrawFrame(SKRect frame, string title)
    {
        Write(title, frame.Left, frame.Top - 24, SKTextAlign.Left);
        for (int percent = 0; percent <= 100; percent += 25)
        {
            float y = YOf(percent / 100.0);
            // Write leaves the paint in Ink, so the rule's colour has to be set after it, on each
            // turn.
            Write($"{percent}%", frame.Left - 8, y + 5, SKTextAlign.Right);
            (paint.Color, paint.StrokeWidth) = (Rule, 1);
            canvas.DrawLine(frame.Left, y, frame.Right, y, paint);
        }
    }

    private void DrawLine(SKPoint[] points, SKColor colour)
    {
        (paint.Color, paint.StrokeWidth) = (colour, 2.5f);
        // Polygon mode joins the points as an open line; a single point shows only as its dot.
        canvas.DrawPoints(SKPointMode.Polygon, points, paint);
        foreach (var point in points)
            canvas.DrawCircle(point, 4, paint);
    }

    private void Write(string text, float x, float y, SKTextAlign align = SKTextAlign.Center)
    {
        paint.Color = Ink;
        canvas.DrawText(text, x, y, align, font, paint);
    }
}
