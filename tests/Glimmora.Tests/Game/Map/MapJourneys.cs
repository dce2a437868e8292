namespace Glimmora.Tests;

internal static class MapJourneys
{
    /// <summary>A player on the map, on which blank panels stand in for those that the map decides to open.</summary>
    public static Playtest OnMapWithBlankPanels(int passed, Action<PlayerSave>? save = null) => Playtest.OnMap(passed, save).WithBlankPanels();

    /// <summary>From now on every panel opens blank: for a test of what opens when.</summary>
    public static Playtest WithBlankPanels(this Playtest game)
    {
        foreach (string path in UI.Instance.panelPathDict.Values)
            Templates.Register(path, BlankPanel.Build);
        return game;
    }

    /// <summary>Books a win as a level does, and comes back to the map.</summary>
    public static Playtest ReturnFromWinning(this Playtest game, int level)
    {
        var levels = LevelManager.Instance;
        (levels.iNowSelectLevelIndex, levels.bFirstInMap, levels.bLastWin) = (level, false, true);
        UserManager.Instance.SetNowPassLevelNumber(level, 3, 50_000, true);
        return game.Open("MapScene", thenWait: 0);
    }

    internal sealed class BlankPanel : BasePanel
    {
        public static Node Build() => Create<BlankPanel>();
    }
}
