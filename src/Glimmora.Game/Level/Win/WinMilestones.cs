/*
 * Matches a won level's number against fixed lists and sends an event for each hit; level 1 on the
 * first day triggers four calls.
 */
namespace Glimmora.Game.Level;

/// <summary>The levels whose wins are reported (dadian) to the attribution, statistics and tracking services.</summary>
internal static class WinMilestones
{
    private static readonly int[] Attributed = [1, 2, 3, 4, 5, 6, 7, 12, 30];
    private static readonly int[] OnFirstDay = [.. Attributed, 50];
    private static readonly int[] Counted = [1, 50, 100, 300, 500];
    private static readonly int[] TrackedOnFirstDay = [3, 5, 7, 12];

    public static void DaDian(int level)
    {
        if (Util.IsFirstDay() && OnFirstDay.Contains(level))
        {
            IosDaDianManager.LogBoth("newPass" + level);
            // The event number is the place in the list, not the level: 7 gives event_3.
            // Reordering renames events, and a new level must also be in OnFirstDay.
            if (Array.IndexOf(TrackedOnFirstDay, level) is >= 0 and var index)
                Analytics.Track($"event_{index + 1}");
        }

        if (Attributed.Contains(level))
            IosDaDianManager.LogAdjust("pass" + level);
        if (Counted.Contains(level))
            IosDaDianManager.LogUmeng("pass" + level);
        if (level == 1)
            Analytics.RegisterDevice();
    }
}
