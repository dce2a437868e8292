/*
 * Adds obstacles and helps to a finished figure on a Board. Add runs the placer of one mechanic;
 * most placers pick spots by the figure's shape, shuffle them with the level's dice and write them
 * through Put, Mark or Vary, which share the filter in ForPlain. Chains, islands and conveyors
 * also write to the board directly. The board is the shared state, so each mechanic sees what
 * earlier ones placed and their order matters. A placer that finds no spot raises no error;
 * LevelGenerator.Draw notices the missing mechanic and tries again.
 */
namespace Glimmora.Content.Levels.Generation;

/// <summary>Where each obstacle and help goes. They follow the figure: its shelves, its patches, its undersides and its elves.</summary>
internal static class Mechanics
{
    /// <summary>More solid bubbles in a line than this would be a wall, not an obstacle.</summary>
    private const int LongestShield = 3;

    /// <summary>
    /// A mechanic needs an entry here before a recipe can name it, since the lookup in Add throws
    /// KeyNotFoundException otherwise. A choice listed twice is twice as likely: Stone gets ledges
    /// two times in three.
    /// </summary>
    private static readonly Dictionary<Mechanic, Action<Board>> Placers = new()
    {
        [Mechanic.Stone] = board => Put(board, board.Dice.Pick(Shields, Ledges, Ledges)(board), "X"),
        [Mechanic.Iron] = board => Put(board, board.Dice.Pick(Shields, Ledges)(board), "I"),
        [Mechanic.Spikes] = board => Put(board, Tips(board), "^"),
        [Mechanic.Burst] = board => Put(board, board.Dice.Pick(Shields, Tips, Ledges)(board), "K"),
        [Mechanic.Air] = board => Put(board, board.Dice.Pick(Patches, Belts)(board), "O"),
        [Mechanic.Mirror] = board => Put(board, board.Dice.Pick(Shields, Ledges, Crossroads)(board), "M"),
        [Mechanic.Spider] = board => Put(board, Few(board, board.Free.Where(spot => spot.Out > 3 && !board.IsBuried(spot)), rowsEach: 16), "S"),
        [Mechanic.Dye] = board => Put(board, Crossroads(board), "D"),
        [Mechanic.Fill] = board => Put(board, Cores(board), "U"),
        [Mechanic.Fire] = board => Put(board, Cores(board), "F"),
        [Mechanic.Wood] = board => Put(board, Cores(board), "W"),
        [Mechanic.Frost] = board => Put(board, Cores(board), "N"),
        [Mechanic.Laser] = board => Put(board, Crossroads(board), "L"),
        [Mechanic.Lightning] = board => Put(board, Few(board, board.Free.Where(spot => spot.Out == 0 || spot.Out >= 9), rowsEach: 14), "Z"),
        [Mechanic.Plus] = board => Vary(board, Few(board, board.Free, rowsEach: 20), "+"),
        [Mechanic.Minus] = board => Vary(board, Tips(board).Take(1 + board.Density / 3), "-"),
        [Mechanic.Changing] = board => Vary(board, board.Dice.Pick(Tips, Shields, Ledges)(board), "~"),
        [Mechanic.Cloud] = board => Mark(board, board.Dice.Pick(Halos, Banks, Belts)(board), '%'),
        [Mechanic.Ice] = board => Mark(board, board.Dice.Pick(Halos, Patches, Belts)(board), '*'),
        [Mechanic.Dot] = board => Mark(board, board.Dice.Pick(Tips, Crossroads)(board), '!'),
        [Mechanic.Glow] = board => Mark(board, Patches(board), (char)('0' + board.Dice.Pick(board.Buckets))),
        [Mechanic.Door] = AddDoors,
        [Mechanic.Chain] = AddChains,
        [Mechanic.Hanging] = AddIsland,
        [Mechanic.Conveyor] = AddConveyors,
    };

    public static void Add(Mechanic mechanic, Board board) => Placers[mechanic](board);

    private static void Put(Board board, IEnumerable<Spot> spots, string symbol) => ForPlain(board, spots, spot => board.Put(spot, symbol));

    private static void Mark(Board board, IEnumerable<Spot> spots, char mark) => ForPlain(board, spots, spot => board.Mark(spot, mark));

    private static void Vary(Board board, IEnumerable<Spot> spots, string suffix) =>
        ForPlain(board, spots, spot => board.Put(spot, board.SymbolAt(spot) + suffix));

    private static void ForPlain(Board board, IEnumerable<Spot> spots, Action<Spot> change)
    {
        // The list is fixed before the first change, as the queries behind it read the board that
        // the change writes to. The plain test still runs spot by spot, so a spot listed twice,
        // say by two halos that overlap, is judged anew the second time. Row 0 is left out.
        foreach (var spot in spots.ToList().Where(spot => spot.Row > 0 && board.IsPlain(spot)))
            change(spot);
    }

    /// <summary>How many groups of an obstacle a field of this height and density gets.</summary>
    private static int Amount(Board board) => 1 + board.LowestRow * (board.Density + 1) / (board.IsMirrored ? 48 : 32);

    private static List<Spot> Few(Board board, IEnumerable<Spot> candidates, int rowsEach) =>
        board.Spaced(board.Dice.Shuffled(candidates), 1 + board.LowestRow / rowsEach, gap: 7);

    /// <summary>Deep inside, where a blast does most.</summary>
    private static IEnumerable<Spot> Cores(Board board) => board.Spaced(
        board.Dice.Shuffled(board.Free.Where(spot => spot.Out != 1)).OrderByDescending(spot => spot.Around.Count(board.IsPlain)),
        1 + board.LowestRow / 16, gap: 7);

    /// <summary>Where the most colours meet.</summary>
    private static IEnumerable<Spot> Crossroads(Board board) => board.Spaced(
        board.Dice.Shuffled(board.Free.Where(spot => spot.Out != 1))
            .OrderByDescending(spot => spot.Around.Where(board.IsPlain).DistinctBy(board.SymbolAt).Count()),
        Amount(board), gap: 4);

    /// <summary>The lowest points of the figure, which are best dropped from above.</summary>
    private static IEnumerable<Spot> Tips(Board board) => board.Spaced(
        board.Dice.Shuffled(board.Free).OrderBy(spot => (board.IsUnderside(spot) ? 0 : 6) + spot.Around.Count(board.Has)),
        Amount(board) + 1, gap: 3);

    /// <summary>Right below an elf, which then has to be reached from the side.</summary>
    private static IEnumerable<Spot> Shields(Board board) =>
        board.Dice.Shuffled(board.Elves).Take(Amount(board)).SelectMany(Below);

    /// <summary>
    /// The two neighbours in the next row: (0, 5) gives (-1, 6) and (1, 6). Either may be empty or
    /// taken, so the spots have to be filtered before use.
    /// </summary>
    private static Spot[] Below(Spot spot) => [spot.Step(-1, 1), spot.Step(1, 1)];

    private static IEnumerable<Spot> Halos(Board board) =>
        board.Dice.Shuffled(board.Elves).Take(Amount(board)).SelectMany(elf => elf.Ring(board.SymbolAt(elf) == "E" ? 2 : 1));

    /// <summary>Short level bars.</summary>
    private static IEnumerable<Spot> Ledges(Board board)
    {
        int length = board.Dice.Between(2, LongestShield);
        // On a mirrored board a bar must end on the middle or stay well left of it. With length 2,
        // a start at X -2 passes (sum 2) and so does -5 (sum -1), but -4 and -3 fail, as the bar
        // would nearly meet its own reflection.
        bool Fits(Spot start) => start.Ray(2, 0, length).All(board.IsPlain) && (!board.IsMirrored || start.X + 2 * length is < 0 or 2);
        return board.Spaced(board.Dice.Shuffled(board.Free.Where(Fits)), Amount(board), gap: 5).SelectMany(start => start.Ray(2, 0, length));
    }

    /// <summary>Round banks of seven.</summary>
    private static IEnumerable<Spot> Banks(Board board) =>
        board.Spaced(board.Dice.Shuffled(board.Free).OrderByDescending(board.IsBuried), Amount(board), gap: 4)
            .SelectMany(centre => centre.Disc(1));

    /// <summary>Whole patches of one colour.</summary>
    private static IEnumerable<Spot> Patches(Board board)
    {
        var patches = Spot.Groups(board.Free, (a, b) => board.SymbolAt(a) == board.SymbolAt(b)).Where(patch => patch.Count is >= 2 and <= 7);
        return board.Dice.Shuffled(patches).Take(Amount(board)).SelectMany(patch => patch);
    }

    /// <summary>Whole rows, a few apart.</summary>
    private static IEnumerable<Spot> Belts(Board board) => Runs(board).SelectMany(run => run);

    private static List<List<Spot>> Runs(Board board)
    {
        // A gap or an obstacle splits a row into separate runs, as only neighbouring plain bubbles
        // are joined.
        var runs = Spot.Groups(board.Spots.FindAll(spot => spot.Row >= 3 && board.IsPlain(spot)), (a, b) => a.Row == b.Row);
        List<List<Spot>> chosen = [];
        // Runs of five or more rank alike, and the sort is stable, so the shuffle decides among
        // them.
        foreach (var run in board.Dice.Shuffled(runs.Where(run => run.Count >= 3)).OrderByDescending(run => Math.Min(run.Count, 5)))
        {
            // Takes half of Amount, rounded up, and keeps the runs at least four rows apart: after
            // row 5, row 8 is refused and row 9 accepted.
            if (chosen.Count < (Amount(board) + 1) / 2 && chosen.TrueForAll(other => Math.Abs(other[0].Row - run[0].Row) > 3))
                chosen.Add(run);
        }
        return chosen;
    }

    /// <summary>Half of a belt is open while the other half is shut.</summary>
    private static void AddDoors(Board board) => ForPlain(board, Belts(board), spot => board.Mark(spot, (spot.Out + 2) / 5 % 2 == 0 ? '[' : ']'));

    /// <summary>A belt that bursts with the lock in its middle. Chained bubbles match nothing, so the lock gets a tassel of its colour.</summary>
    private static void AddChains(Board board)
    {
        foreach (var run in Runs(board))
        {
            var padlock = run[run.Count / 2];
            // An empty spot is filled too, but an obstacle is left alone. The chosen runs lie at
            // least four rows apart, so the tassel lands in none of them.
            foreach (var spot in Below(padlock).Where(spot => board.IsPlain(spot) || !board.Has(spot)))
                board.Put(spot, board.SymbolAt(padlock));
            // The lock is marked ahead of the run it belongs to, so that the plain test passes
            // over it and it does not get the '&' of a chain.
            board.Mark(padlock, '$');
            Mark(board, run, '&');
            board.Reserve(padlock.Disc(2));
        }
    }

    /// <summary>Cuts the field in two, and hangs each lower part from a point of its own.</summary>
    private static void AddIsland(Board board)
    {
        // The second argument is a count, so a lowest row of 30 tries rows 10 to 20. A row with an
        // obstacle in it is ruled out, while an empty row passes.
        var cuts = Enumerable.Range(board.LowestRow / 3, board.LowestRow / 3 + 1)
            .Where(row => Spot.InRows(row, row).Where(board.Has).All(board.IsPlain));
        // Prefers the row that costs the fewest bubbles. Take(1) makes the loop run once, or not
        // at all if no row qualifies.
        foreach (int row in board.Dice.Shuffled(cuts).OrderBy(row => Spot.InRows(row, row).Count(board.Has)).Take(1))
        {
            foreach (var spot in Spot.InRows(row, row))
                board.Put(spot, null);

            var below = board.Spots.FindAll(spot => spot.Row > row && board.SymbolAt(spot) != GridSymbols.FlyingElf);
            // Where is lazy, so each island is checked for an "H" only at its turn, after the
            // earlier ones were anchored. The anchor replaces the highest plain bubble, and the
            // outermost one if several share that row.
            foreach (var island in Spot.Groups(below, (_, _) => true).Where(island => !island.Exists(spot => board.SymbolAt(spot) == "H")))
                Put(board, island.Where(board.IsPlain).OrderBy(spot => spot.Row).ThenByDescending(spot => spot.Out).Take(1), "H");
        }
    }

    /// <summary>Three pairs go round the hub, so a match is only ever a turn or two away.</summary>
    private static void AddConveyors(Board board)
    {
        // Out 1 and 2 are barred because on a mirrored board the ring would run into its own
        // reflection: from X -2 it reaches X 0, from -3 only -1. Beyond 8 it would pass Out 10.
        var hubs = board.Free.Where(hub => hub is { Row: >= 3, Out: 0 or (>= 3 and <= 8) })
            .Where(hub => hub.Around.All(spot => board.IsPlain(spot) || !board.Has(spot)));
        var snuggest = board.Dice.Shuffled(hubs).OrderByDescending(hub => hub.Around.Count(board.Has));
        foreach (var hub in board.Spaced(snuggest, (Amount(board) + 1) / 2, gap: 5))
        {
            // The palette must hold at least three colours, as index / 2 runs from 0 to 2: ring
            // spots 0 and 1 share the first colour, 4 and 5 the third.
            var colours = board.Dice.Shuffled(board.Palette);
            board.Put(hub, "C");
            // Ring spots that were empty are filled as well, so the hub ends up with six bubbles
            // around it.
            foreach (var (index, spot) in hub.Ring(1).Index())
                board.Put(spot, colours[index / 2].ToString());
        }
    }
}
