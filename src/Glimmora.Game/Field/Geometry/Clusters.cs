namespace Glimmora.Game.Field;

/// <summary>Searches through touching cells: what matches, what hangs, and how far a chain reaches.</summary>
public static class Clusters
{
    /// <summary>The seeds, then every cell joined to them, breadth first, each with its distance in steps from a seed.</summary>
    public static List<(Cell Cell, int Steps)> Spread(IEnumerable<Cell> seeds, Func<Cell, bool> joins)
    {
        Span<bool> seen = stackalloc bool[HexGrid.Rows * HexGrid.Cols];
        List<(Cell Cell, int Steps)> found = [.. seeds.Where(seed => seed.IsValid).Select(seed => (seed, 0))];
        foreach (var (seed, _) in found)
            seen[IndexOf(seed)] = true;

        for (int next = 0; next < found.Count; next++)
        {
            var around = HexGrid.GetAround(found[next].Cell);
            for (int side = 0; side < around.Count; side++)
            {
                var cell = around[side];
                if (!seen[IndexOf(cell)] && joins(cell))
                    found.Add((cell, found[next].Steps + 1));
                seen[IndexOf(cell)] = true;
            }
        }
        return found;
    }

    /// <summary>Those of <paramref name="cells"/> that are not joined, through others of them, to one that holds. Their order is kept.</summary>
    public static List<Cell> Unheld(IReadOnlyList<Cell> cells, Func<Cell, bool> holds)
    {
        bool[] isLoose = new bool[HexGrid.Rows * HexGrid.Cols];
        foreach (var cell in cells)
            isLoose[IndexOf(cell)] = true;
        foreach (var (held, _) in Spread(cells.Where(holds), cell => isLoose[IndexOf(cell)]))
            isLoose[IndexOf(held)] = false;
        return [.. cells.Where(cell => isLoose[IndexOf(cell)])];
    }

    private static int IndexOf(Cell cell) => cell.Row * HexGrid.Cols + cell.Col;
}
