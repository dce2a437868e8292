using System.CommandLine;

namespace Glimmora.Playtesting;

internal static class MonkeyCommand
{
    private const double SpellMinutes = 4;

    /// <summary>Five of them to three platforms, so that every pairing comes round.</summary>
    private static readonly int[] PassedLevels = [60, 0, 2700, 8, 400];

    private static readonly Option<double> Minutes = new("--minutes") { HelpName = "N", Description = "Of game time", DefaultValueFactory = _ => 60 };

    public static Command Create() => new Command("monkey", "Random input on every screen") { Minutes }.Does((line, setup) =>
    {
        var chance = new Random(setup.Seed);
        var platforms = LaunchOptions.NamesPlatform(line) ? [setup.Platform] : Enum.GetValues<DevicePlatform>();
        double played = 0, wanted = line.GetValue(Minutes);
        int spell = 0;
        for (; played < wanted; spell++)
        {
            using var game = Playtest.Unbooted(setup with { Seed = setup.Seed + spell, Platform = platforms[spell % platforms.Length], SaveFile = null });
            var monkey = new Monkey(game, chance);
            try
            {
                monkey.Play(PassedLevels[spell % PassedLevels.Length], Math.Min(SpellMinutes, wanted - played));
            }
            catch (PlaytestException)
            {
                PrintReplay(game.Setup, monkey);
                throw;
            }
            played += monkey.Minutes;
        }
        return new Verdict(true, $"{played:0} minutes in {spell} spells");
    });

    private static void PrintReplay(GameSetup setup, Monkey monkey)
    {
        string options = $"--seed {setup.Seed} --date {setup.Date:s} --platform {LaunchOptions.NameOf(setup.Platform)} --channel {setup.Settings.Channel}";
        Console.WriteLine($"./playtest run - {options} <<'END'");
        Console.WriteLine(string.Join('\n', monkey.Steps));
        Console.WriteLine("END");
    }
}
