using System.Diagnostics;
using Glimmora.Window;
using SkiaSharp;

namespace Glimmora.Playtesting;

/// <summary>Where measured frames are drawn: a real window when there is a display, and otherwise a surface in memory.</summary>
internal sealed class Easel : IDisposable
{
    private readonly GameWindow? window;
    private readonly SKSurface? surface;

    public Easel()
    {
        try
        {
            window = new GameWindow(Screen.Height, vsync: false);
        }
        catch (StartupException)
        {
            surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        }
    }

    public string Description => window is null ? "on the CPU (no display)" : "in a window";

    /// <summary>Times one frame, and counts what it allocates.</summary>
    public Sample Measure(Action<SKCanvas> frame)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        if (window is not null)
            window.Show(frame);
        else
            frame(surface!.Canvas);
        return new Sample(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public void Dispose()
    {
        window?.Dispose();
        surface?.Dispose();
    }
}

internal readonly record struct Sample(double Milliseconds, long Bytes);

internal sealed record FrameFigures(double Median, double Percentile99, double BytesPerFrame)
{
    public static FrameFigures Of(IReadOnlyList<Sample> samples)
    {
        double[] times = [.. samples.Select(sample => sample.Milliseconds).Order()];
        return new(times[times.Length / 2], times[times.Length * 99 / 100], samples.Average(sample => sample.Bytes));
    }
}
