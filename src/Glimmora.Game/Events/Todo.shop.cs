namespace Glimmora.Game.Events;

// TODO: stand-in until the Nian-beast map is built.
public partial class nianshoumapui
{
    public void ResMapUI() { }
}
