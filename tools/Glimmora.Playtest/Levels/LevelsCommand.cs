/*
 * Defines the command that lets the bot play the chosen levels, and reports on them. Worker
 * threads examine levels and hand over results as they finish; these stream through the progress
 * display and are gathered in batches, each recorded before the next when levels are proven. At
 * the end the results are put back in the chosen order for the report, and the verdict is drawn
 * from all of them.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Glimmora.Content;
using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

internal static class LevelsCommand
{
    private const int UsualRuns = 8;
    /// <summary>
    /// Also how often a redirected log gets a progress line.
    /// </summary>
    private const int LevelsPerSave = 100;
    private const int NamesQuoted = 20;

    private static readonly Argument<string?> Ids = new("IDS")
    {
        Description = "Such as 1-200,80001,nian2,elf3/5; also sample and unproven. By default all",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private static readonly Option<int?> Runs = new("--runs") { HelpName = "N", Description = $"Plays of each level: {UsualRuns}, or none when it is played until won" };
    private static readonly Option<string> Report = new("--report") { HelpName = "DIR", Description = "For the win rates, the curve and the contact sheets" };
    private static readonly Option<bool> UntilWon = new("--until-won") { Description = "Plays on after the runs until each level is won" };
    private static readonly Option<bool> Prove = new("--prove") { Description = "As --until-won, and records the proof" };
    private static readonly Option<bool> Tune = new("--tune") { Description = "Sets each level's shots and stars, and then proves it" };
    private static readonly Option<int> Workers = new("--workers") { HelpName = "N", DefaultValueFactory = _ => Environment.ProcessorCount };

    public static Command Create() => new Command("levels", "The bot plays levels") { Ids, Runs, Report, UntilWon, Prove, Tune, Workers }.Does((line, setup) =>
    {
        var folders = ContentFolders.Find();
        var book = LevelBook.Read(folders);
        var proofs = Proofs.Read(folders);
        var levels = LevelChoice.Of(book, line.GetValue(Ids), proofs);
        var difficulties = new Difficulties(book);
        // Each option implies the next: tuning proves, and proving plays on until a level is won.
        bool tunes = line.GetValue(Tune), proves = tunes || line.GetValue(Prove), persists = proves || line.GetValue(UntilWon);
        // When playing until won, the default of 0 runs means that play stops at the first win; an
        // explicit --runs still asks for that many counted plays first.
        var examiner = new Examiner(line.GetValue(Runs) ?? (persists ? 0 : UsualRuns), setup.Seed, persists, tunes ? difficulties : null, proofs);

        List<LevelResult> results = [];
        // The chain is lazy, so a batch is recorded while the workers play on. 250 levels come as
        // 100, 100 and 50.
        foreach (var batch in WithProgress(ExamineAll(levels, examiner, line), levels.Count).Chunk(LevelsPerSave))
        {
            results.AddRange(batch);
            if (proves)
                Record(folders, batch, tunes);
        }

        // Results arrive in the order they were finished. Joining from the levels restores the
        // book's order, which the chart relies on.
        var report = new LevelReport([.. levels.Join(results, level => level.Name, result => result.Level.Name, (_, result) => result)], difficulties);
        Console.Write(report.Table());
        if (line.GetValue(Report) is { } folder)
            report.Save(folder);
        return VerdictOn(results);
    });

    /// <summary>The results as they come in.</summary>
    private static IEnumerable<LevelResult> ExamineAll(List<LevelSource> levels, Examiner examiner, ParseResult line)
    {
        // At least one worker, but no more than there are levels. With no levels there are no
        // workers, and the loop below ends at once.
        int workers = Math.Min(Math.Max(line.GetValue(Workers), 1), levels.Count);
        ConcurrentQueue<LevelSource> waiting = new(levels);
        using BlockingCollection<LevelResult> done = [];
        void Work()
        {
            // Each thread has a Worker of its own. The examiner can be shared because Examine
            // keeps what it collects in locals.
            using var worker = new Worker(line);
            while (waiting.TryDequeue(out var level))
                done.Add(examiner.Examine(level, worker.Play));
        }

        var all = Task.WhenAll(Enumerable.Range(0, workers).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        // This runs even when a worker has failed; otherwise the loop below would wait forever. No
        // worker can still be adding by then, as all of them have ended.
        all.ContinueWith(_ => done.CompleteAdding());
        foreach (var result in done.GetConsumingEnumerable())
            yield return result;
        // Rethrows a worker's failure, once the results that did arrive have been passed on.
        all.GetAwaiter().GetResult();
    }

    /// <summary>Shows faults as they are met. On a terminal the count stays on one line; in a log it gets a line now and then.</summary>
    private static IEnumerable<LevelResult> WithProgress(IEnumerable<LevelResult> results, int total)
    {
        var clock = Stopwatch.StartNew();
        int done = 0;
        foreach (var result in results)
        {
            foreach (string fault in result.Faults)
                Console.WriteLine(fault);
            done++;
            // The time so far per finished level, times those left: 30 of 120 levels in one minute
            // leave 1 * 90 / 30 = 3 minutes.
            string progress = $"{done} of {total} levels, about {clock.Elapsed * (total - done) / done:h\\:mm\\:ss} to go";
            // The last count gets its own line in either case. The carriage return below lets the
            // next count overwrite this one on a terminal.
            if (done == total || done % LevelsPerSave == 0 && Console.IsOutputRedirected)
                Console.WriteLine(progress);
            else if (!Console.IsOutputRedirected)
                Console.Write(progress + '\r');
            yield return result;
        }
    }

    /// <summary>As the work goes on, so that a long run that is stopped can be taken up again with "unproven".</summary>
    private static void Record(ContentFolders folders, LevelResult[] results, bool wereTuned)
    {
        // The tuned levels go first, because the book is read again below to write the proofs.
        if (wereTuned)
            LevelBook.Write(folders, results.Select(result => result.Level));

        // Starts from the saved record, so that proofs of levels outside this batch are kept.
        var proofs = Proofs.Read(folders);
        foreach (var result in results)
        {
            // A fault in any play, even beside a win, removes an earlier proof too, so "unproven"
            // picks the level again.
            if (result is { Proof: { } proof, Faults: [] })
                proofs[result.Level.Name] = proof;
            else
                proofs.Remove(result.Level.Name);
        }
        Proofs.Write(folders, LevelBook.Read(folders), proofs);
    }

    /// <summary>
    /// Passes only when each level was won at least once and no play had a fault, tuning plays
    /// included.
    /// </summary>
    private static Verdict VerdictOn(List<LevelResult> results)
    {
        string[] unwon = [.. results.Where(result => result.Proof is null).Select(result => result.Level.Name)];
        int faults = results.Sum(result => result.Faults.Count);
        string which = unwon.Length == 0 ? "" : $" (not {string.Join(',', unwon.Take(NamesQuoted))})";
        return new Verdict(unwon.Length == 0 && faults == 0, $"{results.Count - unwon.Length} of {results.Count} levels won{which}, {faults} faults");
    }
}
