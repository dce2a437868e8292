namespace Glimmora.Tests;

internal static class MapJourneys
{
    /// <summary>Books a win as a level does, and comes back to the map.</summary>
    public static Playtest ReturnFromWinning(this Playtest game, int level, int stars = 3)
    {
        var levels = LevelManager.Instance;
        (levels.iNowSelectLevelIndex, levels.bFirstInMap, levels.bLastWin) = (level, false, true);
        UserManager.Instance.SetNowPassLevelNumber(level, stars, 50_000, true);
        return game.Open("MapScene", thenWait: 0);
    }
}
