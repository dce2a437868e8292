namespace Glimmora.Tests;

/// <summary>
/// A save that a new player made in the window, by hand, through the first thirty levels: two losses, seven payments, closes on the map,
/// in the middle of a level, on a new page and after a loss, and a page opened by the last win, with unlimited lives still running.
/// Whatever this build changes, a player's own save must still open with all that it held.
/// </summary>
public sealed class PlayedSaveTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_save_played_by_hand_in_an_earlier_build_opens_with_its_progress_and_balances()
    {
        var path = folder["save.db"];
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Engine", "Saves", "played-to-level-30.db"), path);
        using var file = new SqliteSaveFile(path);
        using var game = Playtest.Launch(setup: new GameSetup { Date = new DateTime(2026, 12, 29, 22, 10, 0), SaveFile = file });
        game.Wait(2).ClosePanels();

        Assert.Equal(30, UserManager.PassedLevel);
        Assert.Equal(70, Enumerable.Range(1, 30).Sum(level => Save.Int($"DB_LevelStar_{level}")));
        Assert.Equal((415, 118), (Save.Int("DB_GB"), Save.Int("DB_GOLD")));
        Assert.Equal((1, 28), (Save.Int("DB_XINSHOULIBAO"), Save.Int("iMoneyLog")));
        Assert.Equal(45, Save.Int("DB_LoveCount"));
        Assert.Equal(nameof(EnumSceneType.MapScene), Scenes.Current);
    }
}
