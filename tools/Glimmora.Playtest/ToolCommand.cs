/*
 * Wraps a command's work: Does builds the setup from the command line, opens the save file if one
 * is named, and runs the work through Attempt. Work can fail by returning a Verdict or by throwing
 * one of the exceptions that Attempt catches; others pass through.
 */
using System.CommandLine;

namespace Glimmora.Playtesting;

/// <summary>How a command ended. The summary is the last line that it prints.</summary>
internal readonly record struct Verdict(bool Passed, string Summary);

/// <summary>What all of the tool's commands do alike: read the shared options, print a summary, and exit with 1 on failure.</summary>
internal static class ToolCommand
{
    public static Option<DirectoryInfo> Content { get; } =
        new Option<DirectoryInfo>("--content") { HelpName = "DIR", Description = "Files that override the resource store", Recursive = true }
            .AcceptExistingOnly();

    public static Command Does(this Command command, Func<ParseResult, GameSetup, Verdict> work)
    {
        command.SetAction(line =>
        {
            var setup = SetupIn(line);
            // Closed when the action ends, so work must not keep it for later. Null when no path
            // is given.
            using var saveFile = line.GetValue(LaunchOptions.Save) is { } path ? new SqliteSaveFile(path) : null;
            if (saveFile?.SetAsideAs is { } damaged)
                Console.WriteLine($"The save file was damaged, and has been set aside as {damaged}.");
            var verdict = Attempt(() => work(line, setup with { SaveFile = saveFile }));
            Console.WriteLine($"{command.Name}: {(verdict.Passed ? "ok" : "FAILED")}, {verdict.Summary}");
            return verdict.Passed ? 0 : 1;
        });
        return command;
    }

    public static GameSetup SetupIn(ParseResult line)
    {
        // Supplies the seed and date when their options are left out.
        var usual = new GameSetup();
        // SaveFile is not set here, because Does opens and closes it.
        return new GameSetup
        {
            Seed = line.GetValue(LaunchOptions.Seed) ?? usual.Seed,
            Date = line.GetValue(LaunchOptions.Date) ?? usual.Date,
            Platform = LaunchOptions.PlatformIn(line),
            Settings = LaunchOptions.SettingsIn(line),
            Content = line.GetValue(Content)?.FullName,
        };
    }

    private static Verdict Attempt(Func<Verdict> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault is PlaytestException or TableException or IOException or UnauthorizedAccessException)
        {
            // Splits at the first line break only: the details are printed at once, and the first
            // line becomes the summary, which thus stays a single line at the end.
            string[] lines = fault.Message.Split('\n', 2);
            if (lines is [_, var details])
                Console.WriteLine(details);
            return new Verdict(false, lines[0]);
        }
    }
}
