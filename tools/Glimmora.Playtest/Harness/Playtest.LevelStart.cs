namespace Glimmora.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Opens the level-start panel, as the level's button on the map does.</summary>
    public Playtest OpenLevelStart(int level)
    {
        LevelManager.Instance.iNowSelectLevelIndex = level;
        return Open(nameof(UIPanelType.Play)).Wait(1);
    }

    /// <summary>Switches the win-streak event on, with steps at 3, 6 and 10 wins.</summary>
    public Playtest WithWinStreak(int wins)
    {
        DataManager.buffConfig = new BuffConfig
        {
            buffcase = [new() { win = 3, reward = "H", price = 3 }, new() { win = 6, reward = "E", price = 6 }, new() { win = 10, reward = "F", price = 8 }],
        };
        WinStreak.Wins = wins;
        return this;
    }
}
