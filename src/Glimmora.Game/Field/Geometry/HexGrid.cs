namespace Glimmora.Game.Field;

/// <summary>The shape of the field: which cells touch, and where the side walls send a straight path.</summary>
public static class HexGrid
{
    public const int Rows = 150;
    public const int Cols = 11;

    /// <summary>Of a bubble, in world units.</summary>
    public const float Radius = 0.32f;
    public const float Diameter = 2 * Radius;

    /// <summary>How far from the centre line a bubble's centre is when it touches a side wall.</summary>
    public const float WallX = 3.6f - Radius;

    private const float RowSquash = 0.86575985f;

    private static readonly Cell[][] Neighbours = [.. Enumerable.Range(0, Rows * Cols).Select(i => FindNeighbours(new(i / Cols, i % Cols)))];

    public static int Width(int row) => Cols - row % 2;

    public static bool IsValidPos(int row, int col) => row is >= 0 and < Rows && col >= 0 && col < Width(row);

    public static Vector2 GetPosByRowAndCol(int row, int col) => new((32 * (row % 2) + 64 * col + 32 - 352) / 100f, RowY(row));

    public static float RowY(int row) => (-2 * row * 32 * RowSquash + 640 - 32) / 100;

    /// <summary>The row whose centre line is nearest to a height. It may lie outside the grid.</summary>
    public static int RowAt(float y) => (int)MathF.Round((RowY(0) - y) / (Diameter * RowSquash));

    /// <summary>The cells of the rows from <paramref name="first"/> to <paramref name="last"/> that exist, in reading order.</summary>
    public static IEnumerable<Cell> CellsOfRows(int first, int last)
    {
        for (int row = Math.Max(first, 0); row <= Math.Min(last, Rows - 1); row++)
        {
            for (int col = 0; col < Width(row); col++)
                yield return new Cell(row, col);
        }
    }

    /// <summary>Left, right, above, below, then the two diagonals. Ties between neighbours are broken in this order.</summary>
    public static IReadOnlyList<Cell> GetAround(Cell cell) => cell.IsValid ? Neighbours[cell.Row * Cols + cell.Col] : [];

    /// <summary>The neighbours clockwise from the upper left: the ring of a conveyor hub.</summary>
    public static IReadOnlyList<Cell> GetAroundForJYGD(Cell cell)
    {
        var (row, col) = cell;
        int left = col - 1 + row % 2;
        return Existing(cell,
            [new(row - 1, left), new(row - 1, left + 1), new(row, col + 1), new(row + 1, left + 1), new(row + 1, left), new(row, col - 1)]);
    }

    /// <summary>The second ring: the cells two steps away, each once.</summary>
    public static List<Cell> GetAnimAllList(Cell centre) => GetAnimList(centre, _ => true);

    /// <summary>The occupied cells of the second ring that lie behind an occupied neighbour.</summary>
    public static List<Cell> GetAnimList(Cell centre, Func<Cell, bool> isOccupied)
    {
        var first = GetAround(centre);
        return [.. first.Where(isOccupied).SelectMany(GetAround).Except([centre, .. first]).Where(isOccupied)];
    }

    /// <summary>The wall fold: maps a point of a straight path that ignores the walls to where a bouncing bubble is.</summary>
    public static Vector2 MoveToPos(Vector2 point)
    {
        if (MathF.Abs(point.X) <= WallX)
            return point;

        float crossings = MathF.Floor((point.X + WallX) / (2 * WallX));
        float x = point.X - crossings * 2 * WallX;
        return point with { X = crossings % 2 == 0 ? x : -x };
    }

    private static Cell[] FindNeighbours(Cell cell)
    {
        var (row, col) = cell;
        int diagonal = row % 2 == 1 ? col + 1 : col - 1;
        return Existing(
            cell, [new(row, col - 1), new(row, col + 1), new(row - 1, col), new(row + 1, col), new(row - 1, diagonal), new(row + 1, diagonal)]);
    }

    private static Cell[] Existing(Cell centre, Cell[] cells) => centre.IsValid ? Array.FindAll(cells, cell => cell.IsValid) : [];
}
