namespace Glimmora.Game.Field;

/// <summary>Where the flying elf goes next, and by which way. It flies only through empty cells.</summary>
public static class ElfRoute
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    private static readonly int[] MiddleFirst = [5, 4, 6, 3, 7, 2, 8, 1, 9, 10, 0];

    /// <summary>
    /// The highest cell that it reaches row by row, starting one row below its own and keeping near the middle.
    /// <see cref="Cell.None"/> when it stays where it is.
    /// </summary>
    public static Cell FindOverPos(Cell elf, Func<Cell, bool> isEmpty)
    {
        var best = BestIn(elf.Row + 1, Reach(elf));
        if (!best.IsValid)
            return Cell.None;

        // A shot may have settled on the elf, and then its own cell no longer joins the spaces on either side.
        var reach = Reach(best);
        while (BestIn(best.Row - 1, reach) is { IsValid: true } higher)
            best = higher;
        return best == elf ? Cell.None : best;

        HashSet<Cell> Reach(Cell start) => [.. Clusters.Spread([start], isEmpty).Select(found => found.Cell)];
    }

    /// <summary>The cheapest way by A*, without its start. Empty when there is none.</summary>
    public static List<Cell> FindingPath(Cell start, Cell end, Func<Cell, bool> isEmpty)
    {
        Dictionary<Cell, (int gCost, Cell From)> best = new() { [start] = (0, start) };
        List<Cell> open = [start];
        HashSet<Cell> closed = [];
        while (open.Count > 0 && !closed.Contains(end))
        {
            var current = open.MinBy(cell => (best[cell].gCost + getDistanceNodes(cell, end), getDistanceNodes(cell, end)));
            open.Remove(current);
            closed.Add(current);
            foreach (var next in getNeibourhood(current).Where(cell => isEmpty(cell) && !closed.Contains(cell)))
            {
                int cost = best[current].gCost + getDistanceNodes(current, next);
                if (!best.TryGetValue(next, out var known))
                    open.Add(next);
                else if (known.gCost <= cost)
                    continue;
                best[next] = (cost, current);
            }
        }

        List<Cell> way = [];
        for (var cell = end; closed.Contains(end) && cell != start; cell = best[cell].From)
            way.Insert(0, cell);
        return way;
    }

    /// <summary>In reading order, which decides between ways of equal cost.</summary>
    private static IEnumerable<Cell> getNeibourhood(Cell cell) => HexGrid.GetAround(cell).OrderBy(next => (next.Row, next.Col));

    private static Cell BestIn(int row, HashSet<Cell> reach) => MiddleFirst.Select(col => new Cell(row, col)).FirstOrDefault(reach.Contains, Cell.None);

    private static int getDistanceNodes(Cell a, Cell b)
    {
        int rows = Math.Abs(a.Row - b.Row), cols = Math.Abs(a.Col - b.Col);
        return DiagonalCost * Math.Min(rows, cols) + StraightCost * Math.Abs(rows - cols);
    }
}
