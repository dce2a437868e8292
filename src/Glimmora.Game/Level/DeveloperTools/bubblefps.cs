/*
 * Gathers frames and time until more than half a second has passed, then shows their quotient, an
 * average rather than one frame's rate: 31 frames in 0.51 seconds read 60.8.
 */
namespace Glimmora.Game.Level;

/// <summary>A frame-rate counter, shown in test mode.</summary>
public sealed class bubblefps : Component
{
    private const float fpsMeasuringDelta = 0.5f;

    private float timePassed;
    private int m_FrameCount;

    protected override void OnCreate() => Show(0);

    protected override void OnFrame()
    {
        m_FrameCount++;
        timePassed += Time.Delta;
        if (timePassed <= fpsMeasuringDelta)
            return;
        Show(m_FrameCount / timePassed);
        (m_FrameCount, timePassed) = (0, 0);
    }

    private void Show(float fps) => Node.Text("", $"FPS: {fps:0.#}", new TextStyle { Size = 40, Color = Color.Hex(0xFF8000) });
}
