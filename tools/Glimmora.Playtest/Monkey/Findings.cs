/*
 * Turns single spell reports into running totals and a final verdict. Add takes one report at a
 * time, and hands a fault to AddFault, which reduces it to a kind and files the seed under that.
 * Conclude reads the same totals, so it belongs after the last Add. Nothing here locks, so callers
 * on several threads must take turns.
 */
using System.Text.RegularExpressions;

namespace Glimmora.Playtesting;

/// <summary>Adds up the monkey's spells as they come in, and groups their faults by kind.</summary>
/// <param name="replayFolder">Takes a file for each failed spell. Without it, the first replay of each kind is printed.</param>
internal sealed partial class Findings(string? replayFolder)
{
    private const int FaultLines = 9, TellingLines = 3, SpellsPerProgressLine = 40;

    private readonly HashSet<string> seen = [];
    private readonly SortedDictionary<string, int> deeds = [];
    /// <summary>
    /// A list gets its first seed as soon as its kind is added, so the number of keys is the number
    /// of kinds.
    /// </summary>
    private readonly Dictionary<string, List<int>> seedsByFault = [];
    private double minutes;
    private int spells;

    private string Summary =>
        $"{minutes / 60:0.0} game hours in {spells} spells, {seedsByFault.Values.Sum(seeds => seeds.Count)} failed in {seedsByFault.Count} ways";

    public void Add(Spell spell, SpellReport report)
    {
        minutes += report.Minutes;
        seen.UnionWith(report.Seen);
        foreach (var (deed, times) in report.Deeds)
            deeds[deed] = deeds.GetValueOrDefault(deed) + times;
        if (report.Fault is not null)
            AddFault(spell, report.Fault.Split('\n'), report.Replay);
        if (++spells % SpellsPerProgressLine == 0)
            Console.WriteLine($"so far {Summary}");
    }

    public Verdict Conclude(GameSetup setup)
    {
        using var game = Playtest.Unbooted(setup);
        // Pop-ups are matched by template, as the reports hold them, but printed by name.
        string[] unseen = [.. Scenes.Names.Except(seen), .. Popup.All().Where(popup => !seen.Contains(popup.Template)).Select(popup => popup.Name)];
        Console.WriteLine(string.Join(", ", deeds.Select(deed => $"{deed.Value} {deed.Key}")));
        Console.WriteLine($"never seen: {string.Join(' ', unseen.Order())}");
        foreach (var (kind, seeds) in seedsByFault)
            Console.WriteLine($"spells {string.Join(',', seeds.Order())}: {kind}");
        return new Verdict(seedsByFault.Count == 0, Summary);
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    private void AddFault(Spell spell, string[] lines, string? replay)
    {
        if (replayFolder is not null)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(replayFolder).FullName, $"{spell.Seed}.sh"), replay + '\n');

        var telling = lines.Select(line => line.Trim()).Where(line => !line.StartsWith("at System.")).Take(TellingLines);
        // Numbers are blanked so that faults differing only in them share a kind: "level 12 is
        // open" and "level 40 is open" both become "level N is open".
        string kind = Number().Replace(string.Join(" | ", telling), "N");
        if (seedsByFault.TryAdd(kind, []))
            Console.WriteLine($"spell {spell.Seed}: {string.Join('\n', lines.Take(FaultLines))}\n{(replayFolder is null ? replay : "")}");
        seedsByFault[kind].Add(spell.Seed);
    }
}
