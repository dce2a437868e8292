namespace Glimmora.Game.Field;

// TODO: stand-ins for what the UI framework needs.
public partial class BubbleSpawner
{
    public void WinFallBubble() { }
}
