/*
 * Cuts the requested game time into spells and queues them for several threads, each of which
 * plays them through a worker process of its own. All reports go into one Findings, whose verdict
 * is returned once every thread has finished.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Glimmora.Playtesting;

internal static class MonkeyCommand
{
    private const double SpellMinutes = 15;

    private static readonly Option<double> Minutes = new("--minutes") { HelpName = "N", Description = "Of game time", DefaultValueFactory = _ => 60 };
    private static readonly Option<int> Workers = new("--workers") { HelpName = "N", DefaultValueFactory = _ => Environment.ProcessorCount };
    private static readonly Option<string> Report = new("--report") { HelpName = "DIR", Description = "For the scripts that replay the failures" };

    public static Command Create() => new Command("monkey", "Random input on every screen") { Minutes, Workers, Report }.Does((line, setup) =>
    {
        double minutes = line.GetValue(Minutes);
        // With 40 minutes and seed 7, this queues three spells of 15, 15 and 10 minutes, with
        // seeds 7, 8 and 9.
        ConcurrentQueue<Spell> waiting = new(Enumerable.Range(0, (int)Math.Ceiling(minutes / SpellMinutes)).Select(index => new Spell(
            Math.Abs(setup.Seed) + index,
            Math.Min(SpellMinutes, minutes - index * SpellMinutes),
            LaunchOptions.NamesPlatform(line) ? setup.Platform : null,
            LaunchOptions.ChannelIn(line))));

        var findings = new Findings(line.GetValue(Report));
        // Zero minutes leave the queue empty, so no thread starts.
        int workers = Math.Min(Math.Max(line.GetValue(Workers), 1), waiting.Count);
        Task.WaitAll(Enumerable.Range(0, workers).Select(_ => Task.Factory.StartNew(() => Work(line, waiting, findings), TaskCreationOptions.LongRunning)));
        return findings.Conclude(setup);
    });

    /// <summary>A worker that dies or hangs is a finding like any other, and another takes its place.</summary>
    private static void Work(ParseResult line, ConcurrentQueue<Spell> waiting, Findings findings)
    {
        // A lost worker ends only the inner loop; this one starts a new process while spells
        // remain.
        while (!waiting.IsEmpty)
        {
            using var worker = new Worker(line);
            while (waiting.TryDequeue(out var spell))
            {
                var report = worker.Play(spell);
                // A missing report becomes a fault with no game time, and its replay is the
                // command that plays this spell again.
                lock (findings)
                    findings.Add(spell, report ?? new(0, [], [], "the process died or hung", $"./playtest monkey --seed {spell.Seed} --minutes {spell.Minutes}"));
                if (report is null)
                    break;
            }
        }
    }
}
