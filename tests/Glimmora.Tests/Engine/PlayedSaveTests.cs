using System.Globalization;

namespace Glimmora.Tests;

/// <summary>
/// Saves that a new player made in the window, by hand. The first runs through the first thirty levels: two losses, seven payments, closes on
/// the map, in the middle of a level, on a new page and after a loss, and a page opened by the last win, with unlimited lives still running.
/// The second goes on from it into the fourth page: level 31 won, a pack bought on the way to the map, a close in the middle of level 32 and
/// a relaunch later that morning, four losses there, shots bought in the level, diamonds changed for coins and a timed booster used up, then
/// the day's task chests (an hour of unlimited lives) and a close just as the next try began, its boosters still chosen and in stock.
/// Whatever this build changes, a player's own save must still open with all that it held.
/// </summary>
public sealed class PlayedSaveTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>The file, the clock it is opened on, and what it held: levels passed, stars, coins, diamonds, yuan paid and lives.</summary>
    public static TheoryData<string, string, int, int, int, int, int, int> Saves => new()
    {
        { "played-to-level-30.db", "2026-12-29T22:10", 30, 70, 415, 118, 28, 45 },
        { "played-to-level-31.db", "2026-12-30T11:40", 31, 72, 270, 78, 37, 55 },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_played_by_hand_in_an_earlier_build_opens_with_its_progress_and_balances(
        string fixture, string date, int level, int stars, int coins, int diamonds, int paid, int lives)
    {
        var path = folder["save.db"];
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Engine", "Saves", fixture), path);
        using var file = new SqliteSaveFile(path);
        var clock = DateTime.ParseExact(date, "yyyy-MM-ddTHH:mm", CultureInfo.InvariantCulture);
        using var game = Playtest.Launch(setup: new GameSetup { Date = clock, SaveFile = file });
        game.Wait(2).ClosePanels();

        Assert.Equal(level, UserManager.PassedLevel);
        Assert.Equal(stars, Enumerable.Range(1, level).Sum(passed => Save.Int($"DB_LevelStar_{passed}")));
        Assert.Equal((coins, diamonds), (Save.Int("DB_GB"), Save.Int("DB_GOLD")));
        Assert.Equal((1, paid), (Save.Int("DB_XINSHOULIBAO"), Save.Int("iMoneyLog")));
        Assert.Equal(lives, Save.Int("DB_LoveCount"));
        Assert.Equal(nameof(EnumSceneType.MapScene), Scenes.Current);
    }
}
