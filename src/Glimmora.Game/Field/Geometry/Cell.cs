namespace Glimmora.Game.Field;

/// <summary>A place in the hexagonal grid. Row 0 is the top; odd rows are one cell shorter and sit half a cell to the right.</summary>
public readonly record struct Cell(int Row, int Col)
{
    /// <summary>The cell of a bubble that is not in the grid.</summary>
    public static readonly Cell None = new(-1, -1);

    public bool IsValid => HexGrid.IsValidPos(Row, Col);

    /// <summary>In world units, relative to the field's containers.</summary>
    public Vector2 Centre => HexGrid.GetPosByRowAndCol(Row, Col);

    public override string ToString() => $"({Row}, {Col})";
}
