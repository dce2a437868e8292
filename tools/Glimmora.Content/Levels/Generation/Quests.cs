namespace Glimmora.Content.Levels.Generation;

/// <summary>Puts a level's goal on the board.</summary>
internal static class Quests
{
    /// <summary>Some elf always sits this high, so that the whole field has to be climbed.</summary>
    private const int SummitRows = 3;

    /// <summary>Any higher, and no shot could get behind it.</summary>
    private const int HighestBigElfRow = 4;

    private const int RowsPerGate = 5;

    /// <returns>The lines of settings that the goal needs.</returns>
    public static string Set(Quest quest, Board board)
    {
        switch (quest)
        {
            case Quest.BigElves:
                TrapBigElves(board);
                return "";
            case Quest.Flight:
                int row = board.LowestRow + 1;
                board.PutOne(new Spot(-(row % 2), row), GridSymbols.FlyingElf);
                return "";
            case Quest.Locust:
                HangBoss(board, "Q");
                ArmLair(board);
                // The boss refills its field with all five colours.
                return "colours r y b g p\n";
            case Quest.Nian:
                HangBoss(board, "E");
                TrapElves(board);
                // The beast throws the first four colours.
                return $"goal {board.Elves.Sum(elf => board.WithMirror(elf).Length)}\ncolours {string.Join(' ', "rybg".Union(board.Palette))}\n";
            default:
                TrapElves(board);
                return "";
        }
    }

    /// <summary>Closes the field from wall to wall every few rows, or the flying elf would slip past it all.</summary>
    public static void AddGates(Sketch sketch)
    {
        int lowest = sketch.Inks.Spots[^1].Row;
        var gates = Spot.InRows(0, lowest - 2).Where(spot => spot.Row % RowsPerGate == 0 && !sketch.Inks.Has(spot));
        sketch.Paint([.. gates], Weaves.Bricks(1, 6));
    }

    private static void TrapElves(Board board)
    {
        var nests = board.Dice.Shuffled(board.Nests.Where(board.IsPlain));
        var hollows = board.Dice.Shuffled(board.Spots.Where(spot => spot.Row > 0 && spot.Out != 1 && board.IsPlain(spot)))
            .OrderByDescending(spot => spot.Around.Count(next => board.SymbolAt(next) == board.SymbolAt(spot))).ToList();
        var summit = nests.Concat(hollows).Where(spot => spot.Row <= SummitRows).Take(1);
        int count = Math.Min(2 + board.LowestRow / 7 + board.Dice.Between(0, 1), 6) * (board.IsMirrored ? 2 : 3) / 2;

        board.Elves.AddRange(board.Spaced(summit.Concat(nests), count + 1, gap: 2));
        board.Elves.AddRange(board.Spaced(board.Elves.Concat(hollows), count, gap: 2).Except(board.Elves).Where(IsClearOfOthers).ToList());
        foreach (var elf in board.Elves)
            board.Put(elf, board.SymbolAt(elf)!.ToUpperInvariant());

        bool IsClearOfOthers(Spot spot) => board.Elves.SelectMany(board.WithMirror).All(elf => elf.DistanceTo(spot) > 2);
    }

    /// <summary>A big elf is freed by cutting it loose, so the highest one takes the longest.</summary>
    private static void TrapBigElves(Board board)
    {
        bool Fits(Spot spot) => spot is { Row: >= HighestBigElfRow, Out: 0 or (>= 4 and <= 7) } && spot.Around.Count(board.Has) >= 2;

        var places = board.Dice.Shuffled(board.Nests).Concat(board.Dice.Shuffled(board.Spots).OrderByDescending(board.IsBuried))
            .Where(Fits).ToList();
        var summit = places.OrderBy(spot => Math.Max(spot.Row, HighestBigElfRow + 2)).Take(1);
        board.Elves.AddRange(board.Spaced(summit.Concat(places), 1 + board.LowestRow / 14, gap: 7));
        foreach (var elf in board.Elves)
            board.PutBig(elf, "E");
    }

    /// <summary>From iron, which nothing removes.</summary>
    private static void HangBoss(Board board, string symbol)
    {
        board.PutBig(new Spot(0, 2), symbol);
        board.Put(new Spot(0, 0), "I");
    }

    /// <summary>Power bubbles come back with every turn of the boss, and are what hurts it most.</summary>
    private static void ArmLair(Board board) =>
        board.Put(board.Dice.Pick(new(0, 4), new(3, 3), new Spot(4, 2)), board.Dice.Pick("F", "N", "Z"));
}
