/*
 * Runs one named part in this process, or without a name launches the same command again for each
 * part and judges it by its exit code. A child is given a name and so takes the RunPart branch,
 * which ends the relaunching.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Glimmora.Playtesting;

/// <summary>Prints every speed and memory figure beside its target. Each part has a process of its own, so that none warms up or bloats another.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Also the prefix by which PassesInOwnProcess recognises passing lines, so it must agree with
    /// what the parts print.
    /// </summary>
    private const string Name = "bench";

    private static readonly Dictionary<string, Action<Scorecard, GameSetup>> Parts = new()
    {
        ["bare"] = FrameBench.BareScene,
        ["level"] = FrameBench.Level,
        ["map"] = FrameBench.Map,
        ["pages"] = MemoryBench.Pages,
        ["memory"] = MemoryBench.Levels,
        ["start"] = StartUpBench.Run,
        ["play"] = WorkBench.Play,
        ["content"] = WorkBench.Content,
    };

    public static Command Create()
    {
        var part = new Argument<string?>("PART") { Description = "Only this part", Arity = ArgumentArity.ZeroOrOne };
        part.AcceptOnlyFromAmong([.. Parts.Keys]);
        return new Command(Name, "Frame time, allocation, memory, start-up, simulation speed") { part }
            .Does((line, setup) => line.GetValue(part) is { } name ? RunPart(name, setup) : RunAll());
    }

    private static Verdict RunPart(string name, GameSetup setup)
    {
        var card = new Scorecard();
        Parts[name](card, setup with { SaveFile = null });
        return card.Verdict;
    }

    private static Verdict RunAll()
    {
        // The parts run one after another, and a failure does not stop the rest.
        List<string> failed = [.. Parts.Keys.Where(part => !PassesInOwnProcess(part))];
        return failed is [] ? new Verdict(true, "every figure meets its target") : new Verdict(false, $"short in {string.Join(", ", failed)}");
    }

    private static bool PassesInOwnProcess(string part)
    {
        // The arguments already hold the program and the command, so appending the part is enough.
        using var process = Process.Start(new ProcessStartInfo("dotnet", [.. Environment.GetCommandLineArgs(), part]) { RedirectStandardOutput = true })!;
        // Reads to the end before waiting, since a child would block once its output pipe is full.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith($"{Name}: ok"))
                Console.WriteLine(line);
        }
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
