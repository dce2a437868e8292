namespace Glimmora.Game.Daily;

// TODO: stand-ins until the tasks and the rank event are built.
public static partial class RankListHelper
{
    public static bool isTimeShowPanel() => false;

    public static string GetStartDay(bool isLastWeek) => "";

    public static float GetScoreProcess() => 0;
}
