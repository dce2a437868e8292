namespace Glimmora.Game.Daily;

// TODO: stand-in until the rank event is built.
public static partial class RankListHelper
{
    public static bool isZhongQiu() => false;

    public static bool isCanAddScore() => false;
}
