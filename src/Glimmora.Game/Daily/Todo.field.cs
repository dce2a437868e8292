namespace Glimmora.Game.Daily;

// TODO: stand-in until the rank event is built.
public static partial class RankListHelper
{
    public static bool isZhongQiu() => Util.GetFirstDayOfThisWeek() == "20190909";

    public static bool isCanAddScore() => false;
}
