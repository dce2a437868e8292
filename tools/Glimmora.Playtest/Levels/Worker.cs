using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Text.Json;

namespace Glimmora.Playtesting;

/// <summary>A second copy of this tool that plays trials, a line in and a line out. A process holds one game, so each core needs its own.</summary>
internal sealed class Worker : IDisposable
{
    private const string CommandName = "worker";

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

    public Outcome Play(Trial trial)
    {
        process.StandardInput.WriteLine(JsonSerializer.Serialize(trial));
        return process.StandardOutput.ReadLine() is { } answer
            ? JsonSerializer.Deserialize<Outcome>(answer)!
            : throw new PlaytestException($"a worker died in level {trial.Set}/{trial.Id} with seed {trial.Seed}");
    }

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
                Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Trial>(request)!.Play(setup with { Content = scratch.FullName })));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
