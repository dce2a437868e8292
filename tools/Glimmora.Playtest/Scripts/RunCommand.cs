/*
 * Plays a script from a file or from standard input on a game that has not booted, so launching it
 * is up to the script's own steps.
 */
using System.CommandLine;

namespace Glimmora.Playtesting;

internal static class RunCommand
{
    private static readonly Argument<string> File = new("SCRIPT") { Description = "A file of steps, or - for standard input" };

    public static Command Create() => new Command("run", "Plays a script") { File }.Does((line, setup) =>
    {
        string file = line.GetRequiredValue(File);
        using var steps = file == "-" ? new StreamReader(Console.OpenStandardInput()) : new StreamReader(file);
        using var game = Playtest.Unbooted(setup);
        int played = new Script(game, Console.Out).Play(Lines(steps));
        // Reached only when no step threw; a failing step leaves as an exception.
        return new Verdict(true, $"{played} steps");
    });

    /// <summary>
    /// Reads a line only once the one before it has been played.
    /// </summary>
    private static IEnumerable<string> Lines(TextReader reader)
    {
        while (reader.ReadLine() is { } line)
            yield return line;
    }
}
