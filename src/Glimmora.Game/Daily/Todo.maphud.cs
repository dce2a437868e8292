namespace Glimmora.Game.Daily;

// TODO: stand-ins until the rank event is built.
public static partial class RankListHelper
{
    public static void InitWeekCount() { }

    public static bool isTimeShowHint() => false;
}
