namespace Glimmora.Game.Daily;

// TODO: stand-in until the weekly ranking is built.
public static partial class RankListHelper
{
    public static void AddScore(int typeCount1, int typeCount2, int typeCount3) { }
}
