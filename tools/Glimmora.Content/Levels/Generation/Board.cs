using System.Text;

namespace Glimmora.Content.Levels.Generation;

/// <summary>A coloured field on which the goal and the mechanics are set, in the symbols of the text grid.</summary>
internal sealed class Board
{
    private readonly SpotMap<Piece> pieces = new();
    private readonly HashSet<Spot> reserved = [];

    public Board(Sketch sketch, Difficulty difficulty, IReadOnlyList<int> buckets)
    {
        (Dice, Density, Buckets) = (sketch.Dice, difficulty.Density, buckets);
        Palette = [.. Dice.Shuffled(GridSymbols.ColourLetters[..difficulty.Colours])];
        var colours = Colouring.Of(sketch, difficulty.Colours, largestPatch: 15 - Density);
        foreach (var spot in colours.Spots)
            pieces[spot] = new Piece(Palette[colours[spot]!.Value].ToString());
        Nests = [.. sketch.Nests.Where(Has)];
        IsMirrored = sketch.IsMirrored;
        LowestRow = Spots[^1].Row;
    }

    public LevelDice Dice { get; }

    public int Density { get; }

    public IReadOnlyList<int> Buckets { get; }

    public IReadOnlyList<char> Palette { get; }

    public IReadOnlyList<Spot> Nests { get; }

    public bool IsMirrored { get; }

    public int LowestRow { get; }

    public List<Spot> Elves { get; } = [];

    public List<Spot> Spots => pieces.Spots;

    /// <summary>The plain bubbles that a mechanic may take: below the top rows, and on one side only where the other mirrors it.</summary>
    public List<Spot> Free => Spots.FindAll(spot => spot.Row >= 2 && IsPlain(spot) && (!IsMirrored || spot.X <= 0));

    public bool Has(Spot spot) => pieces.Has(spot);

    public bool IsPlain(Spot spot) => pieces[spot] is { Symbol: [>= 'a' and <= 'z'], Mark: "" } && !reserved.Contains(spot);

    /// <summary>Keeps the mechanics that come later away from these cells.</summary>
    public void Reserve(IEnumerable<Spot> spots) => reserved.UnionWith(spots.SelectMany(WithMirror));

    public string? SymbolAt(Spot spot) => pieces[spot]?.Symbol;

    public bool IsBuried(Spot spot) => spot.Around.Count(Has) == 6;

    public bool IsUnderside(Spot spot) => !Has(spot.Step(-1, 1)) && !Has(spot.Step(1, 1));

    public Spot[] WithMirror(Spot spot) => IsMirrored && spot.X != 0 ? [spot, spot.Mirror] : [spot];

    /// <param name="symbol">Null empties the cell.</param>
    public void Put(Spot spot, string? symbol)
    {
        foreach (var each in WithMirror(spot))
            PutOne(each, symbol);
    }

    public void PutOne(Spot spot, string? symbol) => pieces[spot] = symbol is null ? null : new Piece(symbol);

    public void Mark(Spot spot, char mark)
    {
        foreach (var each in WithMirror(spot).Where(Has))
            pieces[each] = pieces[each]!.Value with { Mark = mark.ToString() };
    }

    public void PutBig(Spot centre, string symbol)
    {
        foreach (var part in centre.Around)
            Put(part, GridSymbols.BigBubblePart);
        Put(centre, symbol);
    }

    /// <summary>The first few candidates that keep a gap to each other and to their mirror images.</summary>
    public List<Spot> Spaced(IEnumerable<Spot> candidates, int count, int gap)
    {
        List<Spot> chosen = [];
        foreach (var spot in candidates.TakeWhile(_ => chosen.Count < count))
        {
            if (chosen.SelectMany(WithMirror).All(other => other.DistanceTo(spot) >= gap))
                chosen.Add(spot);
        }
        return chosen;
    }

    public string RowsText()
    {
        var text = new StringBuilder();
        for (int row = 0, last = Spots[^1].Row; row <= last; row++)
        {
            var symbols = Spot.InRows(row, row).Select(spot => pieces[spot] is { } piece ? piece.Symbol + piece.Mark : GridSymbols.Empty);
            text.Append(' ', row % 2 * 2).Append(string.Concat(symbols.Select(symbol => symbol.PadRight(4))).TrimEnd()).Append('\n');
        }
        return text.ToString();
    }

    private readonly record struct Piece(string Symbol, string Mark = "");
}
