/*
 * Each round prepares a save, lets a separate process play a fixed script on it, kills that
 * process at a chosen step and audits the file. The script is written to the process in one go,
 * and the answers it prints show how far it has come. The audit recovers the save in this process
 * and compares goods, money, stars and streak with the purchases and wins it finds. The steps
 * known to be done give only a lower limit, since the game may have run further before it died.
 */
using System.Diagnostics;
using Glimmora.Content;
using Glimmora.Content.Levels;
using Xunit.Abstractions;

namespace Glimmora.Tests;

/// <summary>Kills a real process that shops and wins on a real save file. GLIMMORA_KILLS says how many times.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int Passed = 89, CoinsPerWin = 200, StreakAtStart = 1;
    private const int LongestDelayMilliseconds = 12;

    /// <summary>The last is one that the store sends again.</summary>
    private static readonly string[] Purchases = ["DBubble_GOLD1", "Bubble_GOLD1", Product.FirstPurchase, "DBubble_GOLD3", "Bubble_GOLD4"];

    private static readonly string[] Levels = [.. Enumerable.Range(Passed + 1, 2).Select(id => LevelStage.ResourceName("main", id))];

    /// <summary>
    /// Purchases lists the products in the order in which this script buys them, and the audit
    /// relies on that. The first button is used twice and sells DBubble_GOLD1, then Bubble_GOLD1.
    /// </summary>
    private static readonly string[] Steps =
    [
        "tap shangdian", "tap S_zuanshibtn", .. Buy("zuanshi1/buy"), .. Buy("zuanshi1/buy"), "tap S_libaobtn", .. Buy("S_libao1_22"),
        .. Win(Passed + 1),
        "tap shangdian", "tap S_zuanshibtn", .. Buy("zuanshi3/buy"),
        "message InitAndroid onPaySuccessChinaID 4",
        .. Win(Passed + 2),
    ];

    [Fact]
    public void A_kill_at_any_moment_leaves_every_purchase_and_win_whole_and_single()
    {
        int kills = int.Parse(Environment.GetEnvironmentVariable("GLIMMORA_KILLS") ?? "6");
        // Seeded with the number of kills, so the same number repeats the same steps and delays.
        var chance = new Random(kills);
        List<(int Purchases, int Wins)> outcomes = [];
        for (int kill = 0; kill < kills; kill++)
        {
            using var folder = new ScratchFolder();
            // Both the game and its save are closed before the other process opens the file.
            using (var first = new SqliteSaveFile(folder["save.db"]))
                Playtest.OnMap(Passed, save => save.Coins(0).Diamonds(0).Set("DB_buffer_win_levelCount", StreakAtStart), new() { SaveFile = first }).Dispose();

            // Spread over the script, so that even a few kills meet both the shop and a win.
            int stepsDone = (int)((kill + chance.NextDouble()) / kills * Steps.Length);
            // The script has 58 steps, so with six kills each one falls in its own stretch of
            // nearly ten.
            PlayAndKill(folder["save.db"], stepsDone, TimeSpan.FromMilliseconds(chance.NextDouble() * LongestDelayMilliseconds));
            outcomes.Add(Audit(folder["save.db"], Steps[..stepsDone]));
        }

        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome))
            output.WriteLine($"{count} kills after {outcome.Purchases} purchases and {outcome.Wins} wins");
    }

    /// <summary>
    /// The audit counts "tap accept" as a finished purchase, so it must occur once in each.
    /// </summary>
    private static string[] Buy(string button) => [$"tap {button}", "tap accept", "wait 4"];

    /// <summary>
    /// The audit counts the "until" step as a win. Twelve short waits instead of a long one give
    /// the kill more places to land while the shot plays out.
    /// </summary>
    private static string[] Win(int level) =>
    [
        $"level {level}", "wait 3", "drag 360 600 360 500", .. Enumerable.Repeat("wait 1", 12),
        $"until {Playtest.ContinueButton} 20", "open MapScene", "wait 4", "open MapScene", "wait 1",
    ];

    private static void PlayAndKill(string save, int stepsDone, TimeSpan delay)
    {
        // The test does not build this tool; a release build has to be there already.
        string tool = Path.Combine(ContentFolders.Find().Root, "artifacts/bin/Glimmora.Playtest/release/Glimmora.Playtest.dll");
        // Both levels become a single row of one colour, which the one drag in Win can clear.
        string content = Playtest.FolderWith(Levels, LevelJson.Write(LevelGrid.Parse("shots 2\nstars 1 2 3\nfirst r\nR r r r r r r r r r r")));
        var start = new ProcessStartInfo("dotnet", [tool, "run", "-", "--save", save, "--content", content])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;
        try
        {
            // Each step is followed by one that prints a line. The input stays open, so the game never ends by itself.
            game.StandardInput.Write(string.Concat(Steps.Prepend("boot").Select(step => $"{step}\nget DB_GOLD\n")));
            // Runs to stepsDone inclusive because "boot" comes first and has an answer of its own.
            for (int step = 0; step <= stepsDone; step++)
            {
                string? line = game.StandardOutput.ReadLine();
                if (line?.StartsWith("DB_GOLD") != true)
                    Assert.Fail($"{line}\n{game.StandardOutput.ReadToEnd()}");
            }
            // The process is already working on later steps, so the delay moves the kill into the
            // middle of one.
            Thread.Sleep(delay);
        }
        finally
        {
            game.Kill();
            // The process must be gone before the audit opens its file.
            game.WaitForExit();
        }
    }

    /// <summary>Starts the game again, and holds what the player has against what the store charged.</summary>
    private static (int Purchases, int Wins) Audit(string path, string[] stepsDone)
    {
        using var save = new SqliteSaveFile(path);
        Assert.Null(save.SetAsideAs);
        // The first start finishes what was left open. The second would show anything that is
        // delivered again.
        using var game = Playtest.Launch(setup: new() { SaveFile = save }).Wait(5).Restart(killed: true).Wait(5);
        Assert.Equal((0, 0), (HostMemory.OpenOrders.Length, ParkedPurchases.All.Length));

        // Stops at the first product not bought. One bought out of order would be left out here
        // and upset the sums below.
        Product[] bought = [.. Purchases.Select(Product.Of).TakeWhile(product => product.IsBought)];
        int wins = UserManager.PassedLevel - Passed;
        Assert.InRange(bought.Length, stepsDone.Count(step => step == "tap accept" || step.StartsWith("message")), Purchases.Length);
        Assert.InRange(wins, stepsDone.Count(step => step.StartsWith("until")), Levels.Length);

        Reward[] goods = [.. bought.SelectMany(product => product.Rewards)];
        // The last purchase is only announced again by the store, not charged here, so it is
        // missing from the paid sum but present in the money log.
        Assert.Equal(bought.Take(Purchases.Length - 1).Sum(product => product.Price), HostMemory.PaidYuan);
        Assert.Equal(bought.Sum(product => product.Price), Save.Int("iMoneyLog"));
        Assert.Equal((goods.CountOf(ItemId.Diamonds), goods.CountOf(ItemId.Coins) + wins * CoinsPerWin), (PayManager.Diamonds, PayManager.Coins));
        Assert.All(Enumerable.Range(0, ItemId.BoosterTypes),
            type => Assert.Equal(goods.CountOf(ItemId.OfBooster(type)), PayManager.action.GetSkillCount(type)));

        Assert.Equal(wins, Enumerable.Range(Passed + 1, Levels.Length).Count(level => Save.Int(UserManager.StarsKey(level)) == StarRow.Most));
        Assert.Equal(wins, Save.Int(DataManager.Instance.tthyStartTime + "allPassLevelCount"));

        // Only a level that was begun and not won may cost the streak.
        bool diedInLevel = Save.Flag($"DB_play_level{Passed + wins + 1}");
        Assert.Equal(diedInLevel ? 0 : StreakAtStart + wins, WinStreak.Wins);
        return (bought.Length, wins);
    }
}
