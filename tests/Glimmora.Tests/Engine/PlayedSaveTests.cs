namespace Glimmora.Tests;

/// <summary>
/// A save that a new player made in the window, by hand, through fifteen levels: a loss, four payments, a close on the map,
/// one in the middle of a level and one on a new page. Whatever this build changes, a player's own save must still open with
/// all that it held.
/// </summary>
public sealed class PlayedSaveTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_save_played_by_hand_in_an_earlier_build_opens_with_its_progress_and_balances()
    {
        var path = folder["save.db"];
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Engine", "Saves", "played-to-level-15.db"), path);
        using var file = new SqliteSaveFile(path);
        using var game = Playtest.Launch(setup: new GameSetup { Date = new DateTime(2026, 12, 29, 12, 30, 0), SaveFile = file });
        game.Wait(2).ClosePanels();

        Assert.Equal(15, UserManager.PassedLevel);
        Assert.Equal(37, Enumerable.Range(1, 15).Sum(level => Save.Int($"DB_LevelStar_{level}")));
        Assert.Equal((1095, 50), (Save.Int("DB_GB"), Save.Int("DB_GOLD")));
        Assert.Equal((1, 13), (Save.Int("DB_XINSHOULIBAO"), Save.Int("iMoneyLog")));
        Assert.InRange(Save.Int("DB_LoveCount"), 35, 40);
        Assert.Equal(nameof(EnumSceneType.MapScene), Scenes.Current);
    }
}
