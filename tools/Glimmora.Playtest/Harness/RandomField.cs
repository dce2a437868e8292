/*
 * Builds a random level as text and plays it as a fixture. Draw fills every cell with a random
 * symbol, stamps centrepieces over some of them, then joins the rows under a fixed header. Every
 * choice comes from the Random passed in, so changing the order of the draws changes the field
 * that a seed gives.
 */
using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

/// <summary>A field that no designer would make: every kind, cover and glow, thrown together.</summary>
/// <param name="Grid">As a text grid.</param>
/// <param name="LevelId">The level that it stands in for, which decides about bosses.</param>
public sealed record RandomField(string Grid, int LevelId)
{
    private const int LocustLevel = 80000;

    private static readonly string[] Colours = ["r", "y", "b", "g"];
    private static readonly string[] Specials = [.. GridSymbols.Kinds.Keys.Except(["E", "Q", "C"])];
    private static readonly char[] Marks = [.. GridSymbols.Overlays.Keys, .. GridSymbols.Glows.Keys];

    public enum Mode { Elves, FlyingElf, Locust, Nian }

    public static RandomField Draw(Random random, Mode mode)
    {
        // Each further mark has a one in six chance, so two or more stack on one symbol in 36.
        string Mark() => random.Next(6) == 0 ? Marks[random.Next(Marks.Length)] + Mark() : "";
        int rows = random.Next(6, mode == Mode.Locust ? 11 : 30);
        var symbols = HexGrid.CellsOfRows(0, rows - 1).ToDictionary(
            cell => cell, _ => random.Next(12) == 0 ? GridSymbols.Empty : random.GetItems(random.Next(4) == 0 ? Specials : Colours, 1)[0] + Mark());

        // Big bubbles and conveyors need a ring of their own.
        HashSet<Cell> taken = [];
        // The big bubble comes first, while nothing is taken, so it is always placed; a C whose
        // ring overlaps is dropped, not redrawn.
        foreach (string centrepiece in (string[])[mode == Mode.Locust ? "Q" : "E", "C", "C"])
        {
            // Stays off the border: with 6 rows, the centre falls in rows 1 to 4.
            var centre = new Cell(random.Next(1, rows - 1), random.Next(1, HexGrid.Cols - 2));
            var ring = HexGrid.GetAround(centre);
            if (taken.Overlaps(ring))
                continue;

            taken.UnionWith([centre, .. ring]);
            symbols[centre] = centrepiece + Mark();
            // Around a C the random symbols stay, though their cells are reserved.
            foreach (var cell in ring.Where(_ => centrepiece != "C"))
                symbols[cell] = GridSymbols.BigBubblePart;
        }

        var lines = symbols.GroupBy(symbol => symbol.Key.Row, symbol => symbol.Value).Select(row => string.Join(' ', row));
        string elf = mode == Mode.FlyingElf ? ". . . . . " + GridSymbols.FlyingElf : "";
        return new RandomField(
            $"shots 200\ngoal 999\nbuckets 1 2 4 5\n{string.Join('\n', lines)}\n{elf}",
            mode switch { Mode.Locust => LocustLevel, Mode.Nian => LevelIds.NianBoss, _ => Playtest.FixtureLevel });
    }

    public Playtest Play(GameSetup setup) => Playtest.InFixture(Grid, LevelId, setup: setup);
}
