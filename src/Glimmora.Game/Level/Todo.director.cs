namespace Glimmora.Game.Level;

// TODO: stand-ins until the HUD and the win sequence are built.
public partial class WinPanmove
{
    public void movepanel() { }
}
