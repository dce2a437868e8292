namespace Glimmora.Game.Field;

/// <summary>What a shot meets in a cell.</summary>
public enum Occupant { Nothing, PassThrough, Solid }

public interface IBubbleGrid
{
    Occupant OccupantOf(Cell cell);
}

/// <summary>The bubble that stops a shot (<see cref="Cell.None"/> when it reaches the top), and the cell it settles in.</summary>
public readonly record struct ShotPath(Cell Hit, Cell Target);

/// <summary>Follows a shot through the grid before it flies. Positions are relative to the field; directions must climb.</summary>
public static class ShotTrace
{
    /// <summary>Well under a diameter, so that a shot can squeeze through a gap that it only grazes.</summary>
    public const float HitDistance = 0.38f;

    /// <summary>A sword cuts through this many rows above the lowest one.</summary>
    public const int SwordRows = 11;

    private const float StepsPerUnit = 10;
    private const float SwordMaxX = 3.4f;

    public static ShotPath Trace(IBubbleGrid grid, Vector2 start, Vector2 direction)
    {
        for (var unfolded = start + direction / StepsPerUnit; ; unfolded += direction / StepsPerUnit)
        {
            var point = HexGrid.MoveToPos(unfolded);
            if (FindHit(grid, point) is { IsValid: true } hit)
                return new ShotPath(hit, NearestFree(grid, HexGrid.GetAround(hit), point) ?? NearestAttached(grid, point));
            if (point.Y > HexGrid.RowY(0))
                return new ShotPath(Cell.None, NearestFree(grid, HexGrid.CellsOfRows(0, 0), point) ?? NearestAttached(grid, point));
        }
    }

    /// <summary>The bubble that stops a sword: the first it meets after a wall or beyond its reach. It settles nowhere.</summary>
    public static Cell TraceSword(IBubbleGrid grid, Vector2 start, Vector2 direction, int lowestRow)
    {
        float reach = HexGrid.RowY(Math.Max(lowestRow - SwordRows, 0));
        for (var unfolded = start + direction / StepsPerUnit; ; unfolded += direction / StepsPerUnit)
        {
            var point = HexGrid.MoveToPos(unfolded);
            bool cutting = MathF.Abs(unfolded.X) < SwordMaxX && point.Y < reach;
            if (!cutting && FindHit(grid, point, Occupant.PassThrough) is { IsValid: true } hit)
                return hit;
            if (point.Y > HexGrid.RowY(0))
                return Cell.None;
        }
    }

    /// <summary>The bubble, at least as firm as <paramref name="softest"/>, that stops a shot at a point, if any.</summary>
    public static Cell FindHit(IBubbleGrid grid, Vector2 point, Occupant softest = Occupant.Solid)
    {
        int middle = HexGrid.RowAt(point.Y);
        for (int row = middle - 1; row <= middle + 1; row++)
        {
            int left = (int)MathF.Floor((point.X - new Cell(row, 0).Centre.X) / HexGrid.Diameter);
            for (int col = left; col <= left + 1; col++)
            {
                var cell = new Cell(row, col);
                if (cell.IsValid && Vector2.DistanceSquared(cell.Centre, point) < HitDistance * HitDistance && grid.OccupantOf(cell) >= softest)
                    return cell;
            }
        }
        return Cell.None;
    }

    /// <summary>The empty cell nearest to a point in which a bubble would hang.</summary>
    public static Cell NearestAttached(IBubbleGrid grid, Vector2 point) => HexGrid.CellsOfRows(0, HexGrid.Rows - 1)
        .Where(cell => grid.OccupantOf(cell) == Occupant.Nothing)
        .Where(cell => cell.Row == 0 || HexGrid.GetAround(cell).Any(neighbour => grid.OccupantOf(neighbour) != Occupant.Nothing))
        .MinBy(cell => Vector2.DistanceSquared(cell.Centre, point));

    private static Cell? NearestFree(IBubbleGrid grid, IEnumerable<Cell> cells, Vector2 point) => cells
        .Where(cell => grid.OccupantOf(cell) != Occupant.Solid)
        .Cast<Cell?>()
        .MinBy(cell => Vector2.DistanceSquared(cell!.Value.Centre, point));
}
