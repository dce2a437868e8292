/*
 * Holds one level's source and turns it into grid text or a parsed design. A level enters either
 * as a table line, which FromLine splits into a recipe and tuning numbers, or as grid text, which
 * FromGrid keeps whole. Both ways meet in Grid, which stamps the record's shots and stars into the
 * text, and Design parses the result. Line writes a recipe back in the layout that FromLine reads.
 */
using System.Text.RegularExpressions;
using Glimmora.Content.Levels.Generation;

namespace Glimmora.Content.Levels;

/// <summary>One level of the game as its source has it: a recipe or a hand-made grid, and the numbers that tuning sets.</summary>
public sealed partial record LevelSource(string Set, int Id)
{
    public const string MainSet = "main";

    internal const string Heading =
        "#   id family      quest    mechanics                      colours rows density    seed shots  one    two  three stars";

    private const string NoMechanics = "-";
    private const string HardMark = "hard";

    /// <summary>Null for a hand-made level.</summary>
    public LevelRecipe? Recipe { get; init; }

    public int Shots { get; init; }

    public (int One, int Two, int Three) Stars { get; init; }

    public bool IsHard { get; init; }

    public string Name => Set.StartsWith("nian") || Set.StartsWith("elf") ? $"{Set}/{Id}" : $"{Id}";

    public string ResourceName => LevelStage.ResourceName(Set, Id);

    /// <summary>The last main level whose lesson the player of this level can be expected to know.</summary>
    public int Experience => Set == MainSet ? Id : Curriculum.SideModes;

    private string HandMadeGrid { get; init; } = "";

    /// <summary>The level as a text grid, generated if need be.</summary>
    public string Grid()
    {
        // A drawn grid gets zeroes for shots and stars only so that the replacements below have
        // lines to match. The record's own numbers always win, so retuning a level never touches
        // its recipe.
        string grid = Recipe is null ? HandMadeGrid : "shots 0\nstars 0 0 0\n" + LevelGenerator.Draw(Recipe, Experience);
        return StarsLine().Replace(ShotsLine().Replace(grid, $"shots {Shots}"), $"stars {Stars.One} {Stars.Two} {Stars.Three}");
    }

    public LevelDesign Design() => LevelGrid.Parse(Grid());

    internal static LevelSource FromGrid(string set, int id, string grid)
    {
        var design = LevelGrid.Parse(grid);
        return new LevelSource(set, id) { HandMadeGrid = grid, Shots = design.Shots, Stars = design.Stars };
    }

    internal static LevelSource FromLine(string set, string line)
    {
        // Twelve columns are required, and a thirteenth may only be the exact word "hard". Any
        // other count or ending is refused before a number is parsed.
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not
            [var id, var family, var quest, var mechanics, var colours, var rows, var density, var seed, var shots, var one, var two, var three,
            .. ([] or [HardMark]) and var marks])
        {
            throw new FormatException($"\"{line}\" is not a recipe");
        }

        var difficulty = new Difficulty(int.Parse(colours), int.Parse(rows), int.Parse(density));
        // A lone "-" means no mechanics; otherwise "iron+spider" would split into two names,
        // matched without regard to case.
        Mechanic[] held = mechanics == NoMechanics ? [] : [.. mechanics.Split('+').Select(Named<Mechanic>)];
        return new LevelSource(set, int.Parse(id))
        {
            Recipe = new LevelRecipe(family, Named<Quest>(quest), held, difficulty, int.Parse(seed)),
            Shots = int.Parse(shots),
            Stars = (int.Parse(one), int.Parse(two), int.Parse(three)),
            IsHard = marks.Length > 0,
        };
    }

    /// <summary>
    /// Needs a recipe, so it must not be called on a hand-made level. Lower case keeps "hard" and
    /// "-" readable by FromLine, and TrimEnd drops the blank left when the level is not hard.
    /// </summary>
    internal string Line()
    {
        var (family, quest, mechanics, (colours, rows, density), seed) = Recipe!;
        string held = mechanics.Count == 0 ? NoMechanics : string.Join('+', mechanics);
        return ($"{Id,6} {family,-11} {quest,-8} {held,-36} {colours} {rows,4} {density,7} {seed,7} {Shots,5} "
            + $"{Stars.One,4} {Stars.Two,6} {Stars.Three,6} {(IsHard ? HardMark : "")}").ToLowerInvariant().TrimEnd();
    }

    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value) ? value : throw new FormatException($"there is no {typeof(T).Name} \"{name}\"");

    [GeneratedRegex(@"^shots \d+", RegexOptions.Multiline)]
    private static partial Regex ShotsLine();

    [GeneratedRegex(@"^stars \d+ \d+ \d+", RegexOptions.Multiline)]
    private static partial Regex StarsLine();
}
