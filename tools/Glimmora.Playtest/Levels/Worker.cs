using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Text.Json;

namespace Glimmora.Playtesting;

/// <summary>A second copy of this tool that plays trials and spells, a line in and a line out. A process holds one game, so each core needs its own.</summary>
internal sealed class Worker : IDisposable
{
    private const string CommandName = "worker";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process process;

    /// <param name="line">The worker sets its games up by the same shared options.</param>
    public Worker(ParseResult line)
    {
        var options = line.RootCommandResult.Children.Concat(line.CommandResult.Children).OfType<OptionResult>()
            .Where(given => given is { Option.Recursive: true, Implicit: false })
            .SelectMany(given => given.Tokens.Select(token => token.Value).Prepend(given.Option.Name));
        string[] arguments = [typeof(Worker).Assembly.Location, CommandName, .. options];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,

            // A play makes much short-lived garbage, and no other core is free to collect it.
            Environment = { ["DOTNET_gcConcurrent"] = "0", ["DOTNET_GCgen0size"] = "4000000" },
        })!;
    }

    public static Command Create()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(line => Serve(ToolCommand.SetupIn(line)));
        return command;
    }

    public Outcome Play(Trial trial) =>
        Ask<Outcome>(new Job(Trial: trial)) ?? throw new PlaytestException($"a worker died in level {trial.Set}/{trial.Id} with seed {trial.Seed}");

    /// <summary>Null when the worker died or hung.</summary>
    public SpellReport? Play(Spell spell) => Ask<SpellReport>(new Job(Spell: spell));

    public void Dispose()
    {
        process.StandardInput.Close();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Serve(GameSetup setup)
    {
        var scratch = Directory.CreateTempSubdirectory("glimmora-trials");
        try
        {
            while (Console.ReadLine() is { } request)
            {
                var job = JsonSerializer.Deserialize<Job>(request)!;
                object answer = job.Spell is { } spell ? spell.Play(setup) : job.Trial!.Play(setup with { Content = scratch.FullName });
                Console.WriteLine(JsonSerializer.Serialize(answer));
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private T? Ask<T>(Job job) where T : class
    {
        process.StandardInput.WriteLine(JsonSerializer.Serialize(job));
        var reading = process.StandardOutput.ReadLineAsync();
        if (reading.Wait(Patience) && reading.Result is { } answer)
            return JsonSerializer.Deserialize<T>(answer);

        process.Kill();
        return null;
    }

    private sealed record Job(Trial? Trial = null, Spell? Spell = null);
}
