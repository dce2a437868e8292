namespace Glimmora.Game.Field;

/// <summary>A cell that a blast reaches, and how long it takes to get there.</summary>
public readonly record struct BlastHit(Cell Cell, float Seconds);

/// <summary>The cells that each skill reaches from its own, in the order in which it strikes them.</summary>
public static class BlastAreas
{
    private const float UsualSeconds = 0.5f;
    private const float SlowSeconds = 0.7f;
    private const float QuickSeconds = 0.2f;
    private const int WoodRows = 5;
    private const int ThreeStackRows = 3;
    private const int FourStackRows = 11;

    public static IEnumerable<BlastHit> Fire(Cell centre) => [.. Bomb(centre), .. HexGrid.GetAnimAllList(centre).After(SlowSeconds)];

    public static IEnumerable<BlastHit> Lightning(Cell centre) => Row(centre.Row);

    public static IEnumerable<BlastHit> Ice(Cell centre) => HexGrid.GetAround(centre).After(SlowSeconds);

    public static IEnumerable<BlastHit> Bomb(Cell centre) => HexGrid.GetAround(centre).After(UsualSeconds);

    public static IEnumerable<BlastHit> Laser(Cell centre) => HexGrid.GetAround(centre).After(QuickSeconds);

    /// <summary>A column straight up, two cells and one cell wide by turns, climbed a row at a time.</summary>
    public static IEnumerable<BlastHit> Wood(Cell centre) =>
        from up in Enumerable.Range(1, WoodRows)
        let left = centre.Col - 1 + centre.Row % 2
        from col in up % 2 == 1 ? new[] { left, left + 1 } : [centre.Col]
        let cell = new Cell(centre.Row - up, col)
        where cell.IsValid
        select new BlastHit(cell, up * QuickSeconds);

    /// <summary>Its own row and three below, then three above.</summary>
    public static IEnumerable<BlastHit> ThreeStack(Cell centre) =>
        [.. HexGrid.CellsOfRows(centre.Row, centre.Row + ThreeStackRows).After(UsualSeconds), .. RowsUp(centre.Row - 1, centre.Row - ThreeStackRows)];

    /// <summary>Everything from the lowest row up to eleven above its own.</summary>
    public static IEnumerable<BlastHit> FourStack(Cell centre, int lowestRow) => RowsUp(lowestRow, centre.Row - FourStackRows);

    /// <summary>The six cells two steps away in a straight line, to which a dye wave runs on.</summary>
    public static IEnumerable<Cell> DyeRays(Cell centre) => HexGrid.GetAnimAllList(centre)
        .Where(cell => cell.Row == centre.Row || (Math.Abs(cell.Row - centre.Row) == 2 && cell.Col != centre.Col));

    private static IEnumerable<BlastHit> RowsUp(int lowest, int highest) =>
        Enumerable.Range(0, Math.Max(lowest - highest + 1, 0)).SelectMany(up => Row(lowest - up));

    private static IEnumerable<BlastHit> Row(int row) => HexGrid.CellsOfRows(row, row).After(UsualSeconds);

    private static IEnumerable<BlastHit> After(this IEnumerable<Cell> cells, float seconds) => cells.Select(cell => new BlastHit(cell, seconds));
}
