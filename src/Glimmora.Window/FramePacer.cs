namespace Glimmora.Window;

/// <summary>Says how many frames of logic are due, so that they run at sixty a second whatever the display does.</summary>
public sealed class FramePacer
{
    private const double FrameSeconds = 1.0 / Time.FramesPerSecond;
    private const int MostFramesAtOnce = 4;

    private double backlogSeconds;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(FrameSeconds - backlogSeconds);

    public int FramesDue(TimeSpan elapsed)
    {
        // After a stall, time is dropped rather than raced through.
        backlogSeconds += Math.Min(elapsed.TotalSeconds, MostFramesAtOnce * FrameSeconds);

        // Rounding, not flooring, keeps a 60 Hz display's jitter from turning into a frame with no step and then one with two.
        int due = (int)Math.Round(backlogSeconds / FrameSeconds);
        backlogSeconds -= due * FrameSeconds;
        return due;
    }
}
