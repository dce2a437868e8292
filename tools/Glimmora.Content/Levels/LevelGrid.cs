/*
 * Turns the text of a level into a LevelDesign in a single pass over its lines, followed by a
 * closing step. Parse makes a fresh reader for each text; ReadLine stores settings in the design
 * and hands any other line to ReadRow, which collects placements and moves the row counter on.
 * Finish then counts the elves, completes the big bubbles and derives the goal and colours that
 * the text left out. Because that happens last, settings may stand before, between or after the
 * rows, and a repeated setting replaces the earlier one.
 */
namespace Glimmora.Content.Levels;

/// <summary>Reads a level drawn as text: settings, then a line of symbols for each row. See docs/content.md.</summary>
public sealed class LevelGrid
{
    private const int DefaultWeight = 100;
    private const int MaxFirstShots = 4;

    private readonly List<Placement> bubbles = [];
    private readonly List<Placement> overlays = [];
    private readonly List<Placement> glows = [];
    private readonly List<Placement> flyingElves = [];
    /// <summary>
    /// Cells with "=" that no big bubble has claimed yet. A centre is read before the parts below
    /// it, so they can be matched only once all rows are in.
    /// </summary>
    private readonly HashSet<(int Row, int Col)> bigBubbleParts = [];
    private readonly SortedSet<int> coloursUsed = [];
    private LevelDesign design = new();
    /// <summary>
    /// Null until the text sets it, so that an explicit 0 is kept and not taken for a missing goal.
    /// </summary>
    private int? goal;
    private int row;

    private LevelGrid() { }

    /// <exception cref="FormatException">The text is not a level; the message says where and why.</exception>
    public static LevelDesign Parse(string text)
    {
        var grid = new LevelGrid();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // A null separator splits at any white space, which also drops the "\r" of Windows
                // line ends. A line that is blank or only a comment yields no words and takes up
                // no row; an empty row needs at least one ".".
                grid.ReadLine(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault)
            {
                throw new FormatException($"line {index + 1}: {fault.Message}", fault);
            }
        }
        return grid.Finish();
    }

    /// <summary>
    /// The place in "rybgp" plus one: "y" is at 1 and gives colour 2.
    /// </summary>
    private static int Colour(string letter) => letter.Length == 1 && GridSymbols.ColourLetters.IndexOf(letter[0]) is >= 0 and int index
        ? index + 1
        : throw new FormatException($"\"{letter}\" is not a colour");

    /// <summary>
    /// "r50" becomes key A with weight 50, and a bare "r" gets the default of 100.
    /// </summary>
    private static ColourWeight Weighted(string word) =>
        new(GridSymbols.ColourKey(Colour(word[..1])), word.Length > 1 ? int.Parse(word[1..]) : DefaultWeight);

    private static int Bucket(string number) =>
        number is "1" or "2" or "4" or "5" ? int.Parse(number) : throw new FormatException($"there is no bucket {number}");

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["shots", var shots]:
                design = design with { Shots = int.Parse(shots) };
                break;
            case ["stars", var one, var two, var three]:
                design = design with { Stars = (int.Parse(one), int.Parse(two), int.Parse(three)) };
                break;
            case ["goal", var count]:
                goal = int.Parse(count);
                break;
            case ["colours", .. var colours]:
                design = design with { Colours = [.. colours.Select(Weighted)] };
                break;
            case ["first", .. { Length: <= MaxFirstShots } colours]:
                design = design with { FirstShots = [.. colours.Select(Colour)] };
                break;
            case ["buckets", .. var buckets]:
                design = design with { Buckets = [.. buckets.Select(Bucket)] };
                break;
            // A setting with the wrong number of words lands here too, for example "first" with
            // five colours. It is still refused, because no setting's name can be read as a
            // bubble.
            default:
                ReadRow(words);
                break;
        }
    }

    private void ReadRow(string[] symbols)
    {
        if (row >= LevelDesign.Rows)
            throw new FormatException($"a field has at most {LevelDesign.Rows} rows");
        // Odd rows hold 10 cells and even ones 11. A shorter row is fine: the cells that it leaves
        // out stay empty.
        if (symbols.Length > LevelDesign.Width(row))
            throw new FormatException($"row {row} has room for {LevelDesign.Width(row)} cells, not {symbols.Length}");

        foreach (var (col, symbol) in symbols.Index())
        {
            if (symbol == GridSymbols.BigBubblePart)
                bigBubbleParts.Add((row, col));
            else if (symbol == GridSymbols.FlyingElf)
                flyingElves.Add(new Placement(GridSymbols.FlyingElfKey, row, col));
            else if (symbol != GridSymbols.Empty)
                ReadBubble(symbol, col);
        }
        row++;
    }

    private void ReadBubble(string symbol, int col)
    {
        // The longer symbol wins: "r+%" is the bubble "r+" with the overlay "%", whereas "r%" is a
        // plain "r" with that overlay. Whatever follows the symbol is read as marks, one character
        // each.
        int length = symbol.Length > 1 && GridSymbols.Kinds.ContainsKey(symbol[..2]) ? 2 : 1;
        if (!GridSymbols.Kinds.TryGetValue(symbol[..length], out var kind))
            throw new FormatException($"\"{symbol}\" is not a bubble");

        bubbles.Add(new Placement(kind.Key, row, col));
        if (kind.Colour != 0)
            coloursUsed.Add(kind.Colour);

        foreach (char mark in symbol[length..])
        {
            if (GridSymbols.Overlays.TryGetValue(mark, out string? overlay))
                overlays.Add(new Placement(overlay, row, col));
            else if (GridSymbols.Glows.TryGetValue(mark, out string? glow))
                glows.Add(new Placement(glow, row, col));
            else
                throw new FormatException($"\"{symbol}\" is not a bubble");
        }
    }

    private void CompleteBigBubbles()
    {
        // FindAll copies the centres to a new list, so adding parts to bubbles does not disturb
        // the loop.
        foreach (var centre in bubbles.FindAll(bubble => GridSymbols.IsBig(bubble.Key)))
        {
            foreach (var part in LevelDesign.Around(centre.Row, centre.Col))
            {
                // Removing the part claims it, so two big bubbles cannot share a cell. A centre at
                // the edge fails here as well, since no "=" can have been read outside the grid.
                if (!bigBubbleParts.Remove(part))
                    throw new FormatException($"the big bubble at ({centre.Row}, {centre.Col}) needs \"=\" at {part}");
                bubbles.Add(new Placement(centre.Key, part.Row, part.Col, Hidden: true));
            }
        }
        if (bigBubbleParts.Count > 0)
            throw new FormatException($"the \"=\" at {bigBubbleParts.First()} belongs to no big bubble");
    }

    private LevelDesign Finish()
    {
        // Count before the big bubbles are completed: their parts carry the key of the centre, and
        // one big elf would count as seven.
        int smallElves = bubbles.Count(bubble => GridSymbols.IsSmallElf(bubble.Key));
        int bigElves = bubbles.Count(bubble => bubble.Key == GridSymbols.BigElfKey);
        CompleteBigBubbles();
        coloursUsed.UnionWith(design.FirstShots);
        if (design.Colours.Count == 0 && coloursUsed.Count == 0)
            throw new FormatException("the level has no colour to deal");

        // Without a goal line, all small and big elves count, or 1 if there are none, as with a
        // lone boss. The colours to deal default to those seen in bubbles and first shots, in
        // ascending order. Sorting moves the parts of big bubbles, which were added last, into
        // reading order; LevelSheet relies on the last bubble being in the lowest row.
        return design with
        {
            Goal = goal ?? Math.Max(smallElves + bigElves, 1),
            GoalType = smallElves == 0 && bigElves > 0 ? GoalType.BigElves : GoalType.SmallElves,
            Colours = design.Colours.Count > 0
                ? design.Colours
                : [.. coloursUsed.Select(colour => new ColourWeight(GridSymbols.ColourKey(colour), DefaultWeight))],
            Bubbles = [.. bubbles.OrderBy(bubble => (bubble.Row, bubble.Col))],
            Overlays = overlays,
            Glows = glows,
            FlyingElves = flyingElves,
        };
    }
}
