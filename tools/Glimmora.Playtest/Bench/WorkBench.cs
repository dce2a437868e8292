/*
 * Measures two jobs that need no screen: how much faster than real time the game plays, and how
 * long a clean content build takes. Both are judged by one figure on the scorecard, the first from
 * processor time and the second from elapsed time.
 */
using Glimmora.Content;

namespace Glimmora.Playtesting;

/// <summary>Work that draws no frame.</summary>
internal static class WorkBench
{
    private const int WarmUpFields = 10, MeasuredFields = 30, ShotsPerField = 25;
    private const double LeastTimesRealTime = 200;
    private const double MostContentSeconds = 90;

    /// <summary>Random shots on random fields, against the processor time of all threads, which is what one core would take.</summary>
    public static void Play(Scorecard card, GameSetup setup)
    {
        var random = new Random(setup.Seed);
        double played = 0, worked = 0;
        // Rounds -10 to -1 are played but not added up, so that compiling at the start does not
        // weigh on the figure.
        for (int round = -WarmUpFields; round < MeasuredFields; round++)
        {
            using var game = RandomField.Draw(random, RandomField.Mode.Elves).Play(setup);
            var (start, work) = (Time.Now, Environment.CpuUsage.TotalTime);
            // The angle is spread evenly from -WidestDegrees up to WidestDegrees.
            for (int shot = 0; shot < ShotsPerField; shot++)
                game.Until(() => game.IsReadyToShoot).Fire(ShotFinder.WidestDegrees * (2 * random.NextSingle() - 1)).UntilTurnEnds();
            // Game time over processor time: 600 s played for 3 s of work gives 200.
            if (round >= 0)
                (played, worked) = (played + Time.Now - start, worked + (Environment.CpuUsage.TotalTime - work).TotalSeconds);
        }
        card.AtLeast("play without drawing, on one core", played / worked, LeastTimesRealTime, "x real", $"over {MeasuredFields * ShotsPerField} shots");
    }

    /// <summary>Builds all content into an empty store, with an empty cache.</summary>
    public static void Content(Scorecard card, GameSetup setup)
    {
        var scratch = Directory.CreateTempSubdirectory("glimmora-bench");
        try
        {
            // Only the store and the cache move to the scratch folder; the other folders stay as
            // found.
            var folders = ContentFolders.Find() with { Store = Path.Combine(scratch.FullName, "store"), Cache = Path.Combine(scratch.FullName, "cache") };
            var build = Easel.Measure(() => ContentBuild.Run(folders, Stages.All));
            card.AtMost("clean build of all content", build.Milliseconds / 1000, MostContentSeconds, "s",
                $"{build.ProcessorMilliseconds / 1000:0} s of processor time, on {Environment.ProcessorCount} cores");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
