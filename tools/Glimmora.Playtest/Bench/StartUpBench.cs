/*
 * Times cold launches of the built game as a separate process, once with an early save and once
 * with a late one. Run writes a save into a scratch folder, launches the game on it several times,
 * and reports the median time to the first picture and to the map. Launch learns of progress only
 * from the scene names that the game prints to its standard output.
 */
using System.Diagnostics;
using Glimmora.Content;

namespace Glimmora.Playtesting;

/// <summary>Starts the real game, and times from outside what it says it has put on the screen.</summary>
internal static class StartUpBench
{
    private const double MostSecondsToPicture = 1, MostSecondsToMap = 4;
    private const int EarlyLevel = 10;
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The release build has to be there already, as nothing here builds it.
    /// </summary>
    private static string GameFile => Path.Combine(ContentFolders.Find().Root, "artifacts/bin/Glimmora.Desktop/release/Glimmora.dll");

    public static void Run(Scorecard card, GameSetup setup)
    {
        var scratch = Directory.CreateTempSubdirectory("glimmora-bench");
        try
        {
            foreach (int level in new[] { EarlyLevel, FrameBench.LateLevel })
            {
                string save = Path.Combine(scratch.FullName, $"{level}.db");
                WriteSave(save, level, setup);
                List<(double Picture, double Map)> launches = [.. Enumerable.Range(0, Launches).Select(_ => Launch(save))];
                Report(card, $"first picture, save at level {level}", launches.Select(launch => launch.Picture), MostSecondsToPicture);
                Report(card, $"the map, save at level {level}", launches.Select(launch => launch.Map), MostSecondsToMap);
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static void WriteSave(string path, int level, GameSetup setup)
    {
        // Both are disposed on return, the game before the file it saves to, so the save is closed
        // before a launch opens it.
        using var file = new SqliteSaveFile(path);
        using var game = Playtest.Unbooted(setup with { SaveFile = file });
        game.Save.Passed(level);
    }

    private static (double Picture, double Map) Launch(string save)
    {
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [GameFile, "--save", save, "--list-scenes"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Killing the game closes its output, which ends a blocked ReadLine with null and so turns
        // a hang into an exception.
        using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        // The order matters, since lines are consumed as they are read. Both times count from the
        // same start, so the map's includes the picture's.
        var seconds = (SecondsUntil(EnumSceneType.LoginScene), SecondsUntil(EnumSceneType.MapScene));
        game.Kill();
        game.WaitForExit();
        return seconds;

        double SecondsUntil(EnumSceneType scene)
        {
            while (game.StandardOutput.ReadLine() is { } shown)
            {
                if (shown == scene.ToString())
                    return watch.Elapsed.TotalSeconds;
            }
            throw new PlaytestException($"the game never showed {scene}: {game.StandardError.ReadToEnd().Trim()}");
        }
    }

    private static void Report(Scorecard card, string what, IEnumerable<double> launches, double target)
    {
        double[] seconds = [.. launches.Order()];
        // Index 5 / 2 = 2 is the third of five sorted times.
        card.AtMost(what, seconds[Launches / 2], target, "s", $"the median of {Launches} launches, from {seconds[0]:0.00} to {seconds[^1]:0.00}");
    }
}
