namespace Glimmora.Tests;

/// <summary>
/// A save that a new player made in the window, by hand, through fourteen levels: a loss, four payments, a close on the map and
/// one in the middle of level 15. Whatever this build changes, a player's own save must still open with all that it held.
/// </summary>
public sealed class PlayedSaveTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_save_played_by_hand_in_an_earlier_build_opens_with_its_progress_and_balances()
    {
        var path = folder["save.db"];
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Engine", "Saves", "played-to-level-14.db"), path);
        using var file = new SqliteSaveFile(path);
        using var game = Playtest.Launch(setup: new GameSetup { Date = new DateTime(2026, 12, 29, 11, 30, 0), SaveFile = file });
        game.Wait(2).ClosePanels();

        Assert.Equal(14, UserManager.PassedLevel);
        Assert.Equal(34, Enumerable.Range(1, 14).Sum(level => Save.Int($"DB_LevelStar_{level}")));
        Assert.Equal((1080, 50), (Save.Int("DB_GB"), Save.Int("DB_GOLD")));
        Assert.Equal((1, 13), (Save.Int("DB_XINSHOULIBAO"), Save.Int("iMoneyLog")));
        Assert.InRange(Save.Int("DB_LoveCount"), 35, 40);
        Assert.Equal(nameof(EnumSceneType.MapScene), Scenes.Current);
    }
}
