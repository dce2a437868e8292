/*
 * Builds the root command, runs it, and turns parse errors and unsound files into one line on
 * standard error with exit code 2. A caller gets the command from NewCommand and passes it to Run,
 * whose Invoke hands the ParseResult to the command's action. That action reads values through
 * PlatformIn, ChannelIn and SettingsIn, or through the public options. The static option objects
 * are also the lookup keys, so values must be read with the same instances that NewCommand added.
 */
using System.CommandLine;
using System.Globalization;

namespace Glimmora.Host;

/// <summary>The command-line options that the game and the playtest tool share.</summary>
public static class LaunchOptions
{
    public const int BadUsageExitCode = 2;

    /// <summary>
    /// Must stay above Platform: static initializers run in textual order, and Platform reads these
    /// keys.
    /// </summary>
    private static readonly Dictionary<string, DevicePlatform> Platforms = new()
    {
        ["android"] = DevicePlatform.Android,
        ["ios"] = DevicePlatform.IPhone,
        ["editor"] = DevicePlatform.Editor,
    };

    private static readonly Option<string> Platform =
        Shared<string>("--platform", null, "Which of the game's branches to run; android by default").AcceptOnlyFromAmong([.. Platforms.Keys]);

    private static readonly Option<string> Settings = Shared<string>("--settings", "FILE", "The host's settings: see docs/settings.md");
    private static readonly Option<string> Channel = Shared<string>("--channel", "NAME", "The store channel, in place of the settings' one");

    /// <summary>
    /// Null marks text that does not parse, so "7.5" or "3000000000", which overflows an int,
    /// becomes a parse error.
    /// </summary>
    public static Option<int?> Seed { get; } =
        Shared<int?>("--seed", "N", "Seeds the game's chance").ParsedBy<int?>(text => int.TryParse(text, out int seed) ? seed : null, "a whole number such as 7");

    public static Option<DateTime?> Date { get; } = Shared<DateTime?>("--date", "2026-12-26T10:00", "Starts the game's clock at this local time")
        .ParsedBy<DateTime?>(text => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null, "a local time such as 2026-12-26T10:00");

    public static Option<string> Save { get; } = Shared<string>("--save", "FILE", "The save file");

    public static RootCommand NewCommand(string description) => new(description) { Date, Save, Settings, Platform, Channel, Seed };

    /// <summary>
    /// The parser has already refused names outside Platforms, so the lookup finds its key.
    /// </summary>
    public static DevicePlatform PlatformIn(ParseResult line) => Platforms[line.GetValue(Platform) ?? "android"];

    /// <summary>
    /// Tells an explicit "--platform android" from no option at all, which PlatformIn cannot.
    /// </summary>
    public static bool NamesPlatform(ParseResult line) => line.GetValue(Platform) is not null;

    public static string? ChannelIn(ParseResult line) => line.GetValue(Channel);

    public static string NameOf(DevicePlatform platform) => Platforms.First(entry => entry.Value == platform).Key;

    /// <exception cref="SettingsException">The settings file is not sound.</exception>
    public static HostSettings SettingsIn(ParseResult line)
    {
        var settings = line.GetValue(Settings) is { } file ? HostSettings.Load(file) : new HostSettings();
        // The override comes before the length check, so an empty --channel is refused too, while
        // an absent one is null and keeps the settings' channel.
        settings.Channel = ChannelIn(line) ?? settings.Channel;
        return settings.Channel.Length > 0 ? settings : throw new SettingsException("--channel must not be empty.");
    }

    /// <summary>Runs a command line. Whatever is wrong with it, or with the files that it names, is said in one line.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var line = command.Parse(arguments);
        // Only the last error is shown, and a request for help runs despite errors. The message
        // loses its own full stop because the sentence adds one.
        if (line.Errors is [.., var error] && line.Action is not System.CommandLine.Help.HelpAction)
            return Refuse($"{error.Message.ReplaceLineEndings(" ").Replace("\t", "").TrimEnd('.', ' ')}. Try --help.");

        try
        {
            // With the library's handler on, exceptions would not reach the catch below; kinds not
            // listed there still propagate.
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is SettingsException or SaveFileException)
        {
            return Refuse(fault.Message);
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return BadUsageExitCode;
    }

    /// <summary>The parser's own complaint would name a .NET type, which means nothing to a player.</summary>
    private static Option<T> ParsedBy<T>(this Option<T> option, Func<string, T> parse, string wanted)
    {
        option.CustomParser = result =>
        {
            // A missing value reads as empty text, which neither parser accepts, so it is reported
            // like any other bad value.
            string text = result.Tokens is [.., var last] ? last.Value : "";
            var value = parse(text);
            if (value is null)
                result.AddError($"{option.Name} wants {wanted}, not \"{text}\".");
            return value;
        };
        return option;
    }

    /// <summary>
    /// Recursive lets subcommands accept the option although only the root command holds it.
    /// </summary>
    private static Option<T> Shared<T>(string name, string? valueName, string description) =>
        new(name) { HelpName = valueName, Description = description, Recursive = true };
}
