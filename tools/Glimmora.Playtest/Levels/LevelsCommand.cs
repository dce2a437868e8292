using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Glimmora.Content;
using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

internal static class LevelsCommand
{
    private const int UsualRuns = 8;
    private const int LevelsPerSave = 100;
    private const int NamesQuoted = 20;

    private static readonly Argument<string?> Ids = new("IDS")
    {
        Description = "Such as 1-200,80001,nian2,elf3/5; also sample and unproven. By default all",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private static readonly Option<int?> Runs = new("--runs") { HelpName = "N", Description = $"Plays of each level: {UsualRuns}, or none when proving" };
    private static readonly Option<string> Report = new("--report") { HelpName = "DIR", Description = "For the win rates, the curve and the contact sheets" };
    private static readonly Option<bool> Prove = new("--prove") { Description = "Plays on until each level is won, and records the proof" };
    private static readonly Option<bool> Tune = new("--tune") { Description = "Sets each level's shots and stars, and then proves it" };
    private static readonly Option<int> Workers = new("--workers") { HelpName = "N", DefaultValueFactory = _ => Environment.ProcessorCount };

    public static Command Create() => new Command("levels", "The bot plays levels") { Ids, Runs, Report, Prove, Tune, Workers }.Does((line, setup) =>
    {
        var folders = ContentFolders.Find();
        var book = LevelBook.Read(folders);
        var proofs = Proofs.Read(folders);
        var levels = LevelChoice.Of(book, line.GetValue(Ids), proofs);
        bool tunes = line.GetValue(Tune), proves = tunes || line.GetValue(Prove);
        var examiner = new Examiner(line.GetValue(Runs) ?? (proves ? 0 : UsualRuns), setup.Seed, proves, tunes ? new Difficulties(book) : null, proofs);

        List<LevelResult> results = [];
        var clock = Stopwatch.StartNew();
        string[] options = ["--date", $"{setup.Date:s}", "--platform", LaunchOptions.NameOf(setup.Platform), "--channel", setup.Settings.Channel];
        foreach (var batch in ExamineAll(levels, examiner, line.GetValue(Workers), options).Chunk(LevelsPerSave))
        {
            results.AddRange(batch);
            if (proves)
                Record(folders, batch, tunes);
            foreach (string fault in batch.SelectMany(result => result.Faults))
                Console.WriteLine(fault);
            Console.WriteLine($"{results.Count} of {levels.Count} levels, about {clock.Elapsed * (levels.Count - results.Count) / results.Count:h\\:mm\\:ss} to go");
        }

        var report = new LevelReport([.. levels.Join(results, level => level.Name, result => result.Level.Name, (_, result) => result)], new Difficulties(book));
        Console.Write(report.Table());
        if (line.GetValue(Report) is { } folder)
            report.Save(folder);
        return VerdictOn(results);
    });

    /// <summary>The results as they come in.</summary>
    private static IEnumerable<LevelResult> ExamineAll(List<LevelSource> levels, Examiner examiner, int workers, string[] options)
    {
        ConcurrentQueue<LevelSource> waiting = new(levels);
        using BlockingCollection<LevelResult> done = [];
        void Work()
        {
            using var worker = new Worker(options);
            while (waiting.TryDequeue(out var level))
                done.Add(examiner.Examine(level, worker.Play));
        }

        var all = Task.WhenAll(Enumerable.Range(0, Math.Min(workers, levels.Count)).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        all.ContinueWith(_ => done.CompleteAdding());
        foreach (var result in done.GetConsumingEnumerable())
            yield return result;
        all.GetAwaiter().GetResult();
    }

    /// <summary>As the work goes on, so that a long run that is stopped can be taken up again with "unproven".</summary>
    private static void Record(ContentFolders folders, LevelResult[] results, bool wereTuned)
    {
        if (wereTuned)
            LevelBook.Write(folders, results.Select(result => result.Level));

        var proofs = Proofs.Read(folders);
        foreach (var result in results)
        {
            if (result is { Proof: { } proof, Faults: [] })
                proofs[result.Level.Name] = proof;
            else
                proofs.Remove(result.Level.Name);
        }
        Proofs.Write(folders, LevelBook.Read(folders), proofs);
    }

    private static Verdict VerdictOn(List<LevelResult> results)
    {
        string[] unwon = [.. results.Where(result => result.Proof is null).Select(result => result.Level.Name)];
        int faults = results.Sum(result => result.Faults.Count);
        string which = unwon.Length == 0 ? "" : $" (not {string.Join(',', unwon.Take(NamesQuoted))})";
        return new Verdict(unwon.Length == 0 && faults == 0, $"{results.Count - unwon.Length} of {results.Count} levels won{which}, {faults} faults");
    }
}
