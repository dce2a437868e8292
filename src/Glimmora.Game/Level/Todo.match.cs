namespace Glimmora.Game.Level;

// TODO: stand-ins for what matching and removal need.
public partial class WinPanmove
{
    public int collectCount, lanBallCountForRank, mrrwHongCount, mrrwHuangCount, mrrwLanCount, mrrwLvCount, mrrwZiCount;

    public void shownianshouani() { }
}
