/*
 * Turns by elapsed time rather than by frame, and wraps the angle within one full turn.
 */
namespace Glimmora.Game.Ui;

/// <summary>Turns its node for ever.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = -14;

    protected override void OnFrame() => Node.Rotation = (Node.Rotation + DegreesPerSecond * Time.Delta) % 360;
}
