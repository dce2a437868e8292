namespace Glimmora.Game.Ui;

/// <summary>Ends an effect after a while, and with it any tint that the effect gave the level's backdrop.</summary>
public sealed class DeadTime : Component
{
    public float Time { get; set; } = 1;

    protected override void OnStart() => Node.Destroy(Time);

    protected override void OnDestroy() => Backdrop.Restore();
}
