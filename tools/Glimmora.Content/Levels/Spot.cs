namespace Glimmora.Content.Levels;

/// <summary>
/// A cell as a designer counts it: <paramref name="X"/> is in half bubbles from the centre line, -10 to 10, and is odd in odd rows.
/// That makes a mirror image a change of sign, and keeps all geometry in whole numbers.
/// </summary>
public readonly record struct Spot(int X, int Row)
{
    public const int Wall = 10;

    /// <summary>Clockwise from the right.</summary>
    public static readonly (int X, int Row)[] Directions = [(2, 0), (1, 1), (-1, 1), (-2, 0), (-1, -1), (1, -1)];

    public int Col => (X + Wall) / 2;

    /// <summary>How far it is from the centre line.</summary>
    public int Out => Math.Abs(X);

    public bool IsInside => Row is >= 0 and < LevelDesign.Rows && Out <= Wall && (X + Row) % 2 == 0;

    public Spot Mirror => new(-X, Row);

    public IEnumerable<Spot> Around
    {
        get
        {
            foreach (var (x, row) in Directions)
            {
                if (Step(x, row) is { IsInside: true } next)
                    yield return next;
            }
        }
    }

    public static Spot At(int row, int col) => new(2 * col + row % 2 - Wall, row);

    public static Spot Of(Placement placement) => At(placement.Row, placement.Col);

    /// <summary>The cells of the rows from <paramref name="first"/> to <paramref name="last"/>, in reading order.</summary>
    public static IEnumerable<Spot> InRows(int first, int last)
    {
        for (int row = Math.Max(first, 0); row <= last; row++)
        {
            for (int col = 0; col < LevelDesign.Width(row); col++)
                yield return At(row, col);
        }
    }

    /// <summary>The <paramref name="starts"/> and all that can be reached from them through open cells, nearest first.</summary>
    public static List<Spot> Flood(IEnumerable<Spot> starts, Func<Spot, bool> isOpen)
    {
        HashSet<Spot> seen = [];
        List<Spot> reached = [.. starts.Where(seen.Add)];
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange(reached[i].Around.Where(next => isOpen(next) && seen.Add(next)));
        return reached;
    }

    /// <summary>Splits cells into groups, in which neighbours that <paramref name="belongTogether"/> stay together.</summary>
    public static List<List<Spot>> Groups(IReadOnlyList<Spot> spots, Func<Spot, Spot, bool> belongTogether)
    {
        HashSet<Spot> left = [.. spots];
        List<List<Spot>> groups = [];
        foreach (var start in spots.Where(left.Contains))
        {
            groups.Add(Flood([start], spot => left.Contains(spot) && belongTogether(start, spot)));
            left.ExceptWith(groups[^1]);
        }
        return groups;
    }

    public Spot Step(int x, int rows) => new(X + x, Row + rows);

    public int DistanceTo(Spot other)
    {
        int rows = Math.Abs(Row - other.Row);
        return rows + Math.Max(Math.Abs(X - other.X) - rows, 0) / 2;
    }

    public IEnumerable<Spot> Disc(int radius)
    {
        var centre = this;
        return InRows(Row - radius, Row + radius).Where(spot => spot.DistanceTo(centre) <= radius);
    }

    /// <summary>The cells at a distance, clockwise from the upper left corner. Some may lie outside the grid.</summary>
    public IEnumerable<Spot> Ring(int radius)
    {
        var spot = Step(-radius, -radius);
        for (int i = 0; i < 6 * radius; i++)
        {
            yield return spot;
            spot = spot.Step(Directions[i / radius].X, Directions[i / radius].Row);
        }
    }

    /// <summary>A straight line that begins here. It may leave the grid.</summary>
    public IEnumerable<Spot> Ray(int x, int rows, int length)
    {
        var start = this;
        return Enumerable.Range(0, length).Select(i => start.Step(i * x, i * rows));
    }
}
