namespace Glimmora.Game.Level;

// TODO: stand-ins for what the buckets, the aim guide and the fireworks need.
public partial class WinPanmove
{
    public int useMofaCountForRank;

    public void AddMofaUseCount(int count) { }

    public void moveready() { }
}
