namespace Glimmora.Game.Level;

// TODO: stand-ins until the win sequence is built.
public partial class WinPanmove
{
    public int useDaojuCountForRank;

    public void AddDaojuUseCount(int count) { }
}
