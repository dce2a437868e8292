using SkiaSharp;

namespace Glimmora.Engine;

internal sealed class Renderer
{
    private static readonly SKColor Night = new(0x1B, 0x14, 0x46);

    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private (float Pixels, SKPaint Paint) blur = (0, new SKPaint());

    public void Draw(SKCanvas canvas, Node root)
    {
        list.Collect(root, static node => node.Get<Visual>() is not null);
        var m = canvas.TotalMatrix;
        painter.Canvas = canvas;
        painter.ScreenToSurface = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height) * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

        int depth = canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Screen.Width, Screen.Height));
        canvas.Clear(Night);
        int first = FirstUnhidden(), blurred = first;
        if (Camera.Main is { Blur: > 0 } camera)
        {
            while (blurred < list.Count && list[blurred].SortOrder < camera.BlurBelowSortOrder)
                blurred++;
            canvas.SaveLayer(BlurPaint(camera.Blur));
            DrawRange(first, blurred);
            canvas.Restore();
        }
        var (wash, color) = blurred == first ? FoldedWash(first) : (-1, SKColors.Transparent);
        if (wash >= 0)
            canvas.Clear(color.WithAlpha(255));
        DrawRange(blurred, list.Count, wash, 1 - color.Alpha / 255f);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// A translucent flat colour over the whole screen, when just behind it lie a solid picture or page and lights on it: the screen is
    /// then cleared to the colour and they are drawn that much fainter, which gives the same pixels for the price of a clear rather than a
    /// pass of the software renderer over every pixel. -1 when there is none.
    /// </summary>
    private (int Index, SKColor Color) FoldedWash(int first)
    {
        if (list.Count == 0 || !HidesScreen(list[first]))
            return (-1, SKColors.Transparent);
        for (int i = first + 1; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Opacity <= 0 || item.Clip.IsEmpty)
                continue;
            if (WashColor(item) is { } color)
                return (i, color);
            if (!AddsLight(item.Node))
                break;
        }
        return (-1, SKColors.Transparent);
    }

    private static SKColor? WashColor(in DrawItem item)
    {
        if (item.ToScreen is not { M12: 0, M21: 0 } || item.Node.Rect.Transformed(item.ToScreen).Intersection(item.Clip) != Screen.Rect)
            return null;
        Color? wash = null;
        foreach (var component in item.Node.Components)
        {
            if (component is not Visual { Enabled: true } visual)
                continue;
            if (wash is not null || visual.FlatColor is not { } flat)
                return null;
            wash = flat.WithAlpha(flat.A * item.Opacity);
        }
        return wash is { A: > 0 and < 1 } color ? color.ToSkia() : null;
    }

    private static bool AddsLight(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Visual { Enabled: true, AddsLight: false })
                return false;
        }
        return true;
    }

    /// <summary>All that lies behind a solid page or backdrop need not be drawn.</summary>
    private int FirstUnhidden()
    {
        int index = list.Count - 1;
        while (index > 0 && !HidesScreen(list[index]))
            index--;
        return Math.Max(0, index);
    }

    private static bool HidesScreen(in DrawItem item) =>
        item is { Opacity: >= 1, ToScreen: { M12: 0, M21: 0 } }
        && item.Node.Rect.Transformed(item.ToScreen).Intersection(item.Clip) == Screen.Rect
        && item.Node.Get<Visual>() is { Enabled: true, Alpha: >= 1, IsSolid: true };

    private SKPaint BlurPaint(float pixels)
    {
        if (blur.Pixels != pixels)
            (blur.Pixels, blur.Paint.ImageFilter) = (pixels, SKImageFilter.CreateBlur(pixels, pixels, SKShaderTileMode.Clamp));
        return blur.Paint;
    }

    /// <param name="wash">Of a wash that the screen was cleared to: it is not drawn, and all before it is drawn at <paramref name="washedOpacity"/>.</param>
    private void DrawRange(int from, int to, int wash = -1, float washedOpacity = 1)
    {
        var canvas = painter.Canvas;
        var clip = Screen.Rect;
        int depth = canvas.Save();
        for (int i = from; i < to; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Opacity <= 0 || item.Clip.IsEmpty || i == wash)
                continue;
            if (item.Clip != clip)
            {
                painter.DrawWaiting();
                canvas.RestoreToCount(depth);
                painter.Place(Matrix3x2.Identity);
                painter.Clip(clip = item.Clip);
            }
            DrawNode(item, i < wash ? washedOpacity : 1);
        }
        painter.DrawWaiting();
        canvas.RestoreToCount(depth);
    }

    private void DrawNode(in DrawItem item, float opacity)
    {
        foreach (var component in item.Node.Components)
        {
            if (component is not Visual { Enabled: true, Alpha: > 0 } visual)
                continue;

            try
            {
                if (visual.Bounds is { } bounds && !bounds.Transformed(item.ToScreen).Overlaps(item.Clip))
                    continue;
                // The pieces of effects wait for those of the next, and are drawn before anything else is.
                if (visual is not ParticleEmitter)
                    painter.DrawWaiting();
                painter.Opacity = item.Opacity * opacity;
                painter.Place(item.ToScreen);
                visual.Draw(painter);
            }
            catch (Exception failure)
            {
                // Once is enough: it would fail again on every frame.
                visual.Enabled = false;
                Log.Error(failure);
            }
        }
    }
}
