namespace Glimmora.Content.Levels.Generation;

/// <summary>A family's drawing: which cells are filled, which of them share an ink, and where an elf would sit well.</summary>
internal sealed class Sketch(int rows, LevelDice dice)
{
    /// <summary>How far down a family should draw. It may finish the figure that it has begun.</summary>
    public int Rows => rows;

    public LevelDice Dice => dice;

    /// <summary>Whatever is drawn is also drawn on the other side of the centre line.</summary>
    public bool IsMirrored { get; set; } = true;

    /// <summary>Patches of colour keep their size, because they make a picture.</summary>
    public bool IsPicture { get; set; }

    /// <summary>This level's pattern for plain areas.</summary>
    public Weave Weave { get; } = Weaves.Any(dice);

    public SpotMap<int> Inks { get; } = new();

    public List<Spot> Nests { get; } = [];

    /// <summary>A vertical string of beads, one and two wide by turns.</summary>
    public static IEnumerable<Spot> Cord(int x, int firstRow, int lastRow) => Spot.InRows(firstRow, lastRow).Where(spot => Math.Abs(spot.X - x) <= 1);

    /// <summary>The top rows of as many tiers as fit best, and of one at least.</summary>
    public IEnumerable<int> Tiers(int height, int firstRow = 2) =>
        Enumerable.Range(0, Math.Max((rows - firstRow + height / 2) / height, 1)).Select(tier => firstRow + tier * height);

    public void Paint(IEnumerable<Spot> spots, int ink) => Paint(spots, _ => ink);

    public void Paint(IEnumerable<Spot> spots, Weave weave)
    {
        foreach (var spot in spots)
            Set(spot, weave(spot));
    }

    /// <summary>Paints a line in runs of <paramref name="run"/> beads.</summary>
    public void Thread(IEnumerable<Spot> line, int run, int firstInk)
    {
        foreach (var (index, spot) in line.Index())
            Set(spot, firstInk + index / run);
    }

    public void Fill(Func<Spot, bool> where, Weave? weave = null) => Paint(Spot.InRows(0, rows - 1).Where(where), weave ?? Weave);

    public void Erase(IEnumerable<Spot> spots)
    {
        foreach (var spot in spots)
            Set(spot, null);
    }

    public void Nest(params IEnumerable<Spot> spots) => Nests.AddRange(spots);

    /// <summary>Six petals around a nest.</summary>
    public void Blossom(Spot centre, int ink)
    {
        Paint(centre.Disc(1), ink);
        Nest(centre);
    }

    /// <summary>Ties whatever hangs from nothing to the rest, by the shortest thread.</summary>
    public void TieLooseParts()
    {
        while (true)
        {
            var spots = Inks.Spots;
            var held = Spot.Flood(spots.Where(spot => spot.Row == 0), Inks.Has);
            if (held.Count == spots.Count)
                return;

            var from = spots.Except(held).First();
            var to = held.OrderBy(from.DistanceTo).ThenBy(spot => spot.Row).ThenBy(spot => Math.Abs(spot.X - from.X)).First();
            for (int ink = Inks[from]!.Value + 1; from.DistanceTo(to) > 1; Set(from, Inks[from] ?? ink))
                from = from.Around.OrderBy(to.DistanceTo).ThenBy(spot => Math.Abs(spot.X - to.X)).First();
        }
    }

    private void Set(Spot spot, int? ink)
    {
        Inks[spot] = ink;
        if (IsMirrored)
            Inks[spot.Mirror] = ink;
    }
}
