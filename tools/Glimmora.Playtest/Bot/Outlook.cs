namespace Glimmora.Playtesting;

/// <summary>A bubble as it looks. Under a cloud it has neither colour nor attribute.</summary>
/// <param name="Colour">1 to 5, or 0 when no shot can be seen to match it.</param>
internal readonly record struct Sighting(bool IsThere, int Colour, BubbleAttribute Attribute, Traits Traits)
{
    public bool Is(Traits traits) => (Traits & traits) != 0;
}

[Flags]
internal enum Traits { None = 0, Obstacle = 1, Unbreakable = 2, Boss = 4, Iced = 8, Lock = 16, Covered = 32, Goal = 64 }

/// <summary>
/// The rows of the field that are on screen, which are all that the bot is told. Cells are numbered from the top of the screen, and
/// whatever lies above that is taken for a ceiling.
/// </summary>
internal sealed class Outlook : IBubbleGrid
{
    /// <summary>From the middle of the screen to the top bar.</summary>
    private const float VisibleAboveCamera = 5.75f;

    private static readonly Sighting Cloud = new(true, 0, BubbleAttribute.None, Traits.Covered);

    public Outlook(BubbleSpawner field)
    {
        float ceiling = MapMoveSpawner.Instance!.Node.Y + VisibleAboveCamera - field.Origin.Y;
        while (HexGrid.RowY(TopRow) > ceiling)
            TopRow++;

        Flyer = field.BubbleFlyObj?.Cell ?? Cell.None;
        LowestRow = Math.Max(field.LowestRow, TopRow);
        Cells = [.. HexGrid.CellsOfRows(TopRow, Math.Max(LowestRow + 1, Flyer.Row))];
        Bubbles = Array.ConvertAll(Cells, cell => Look(field[cell]));
        Around = Array.ConvertAll(Cells, cell => IndicesOf(HexGrid.GetAround(cell)));
    }

    public int TopRow { get; }

    public int LowestRow { get; }

    /// <summary>The flying elf's cell, if the level has one.</summary>
    public Cell Flyer { get; }

    public Cell[] Cells { get; }

    public Sighting[] Bubbles { get; }

    public int[][] Around { get; }

    /// <summary>-1 for a cell that is not in sight.</summary>
    public int IndexOf(Cell cell)
    {
        int index = FirstOfRow(cell.Row) - FirstOfRow(TopRow) + cell.Col;
        return cell.IsValid && index >= 0 && index < Cells.Length ? index : -1;
    }

    public Occupant OccupantOf(Cell cell) => cell.Row < TopRow ? Occupant.Solid : IndexOf(cell) switch
    {
        < 0 => Occupant.Nothing,
        var index when !Bubbles[index].IsThere => Occupant.Nothing,
        var index => Bubbles[index].Attribute == BubbleAttribute.PassThrough ? Occupant.PassThrough : Occupant.Solid,
    };

    private static int FirstOfRow(int row) => row * HexGrid.Cols - row / 2;

    private static Sighting Look(BubbleObj? bubble)
    {
        if (bubble is null || bubble.fx_cloud_obj is not null)
            return bubble is null ? default : Cloud;

        static Traits If(bool holds, Traits trait) => holds ? trait : Traits.None;
        var kind = bubble.Kind;
        return new Sighting(true, kind.IsColour && bubble.CanMatch ? kind.Type : 0, kind.Attribute,
            If(!kind.IsColour, Traits.Obstacle)
            | If(bubble.IsUnbreakable, Traits.Unbreakable)
            | If(bubble.IsBoss, Traits.Boss | Traits.Unbreakable | Traits.Goal)
            | If(kind.HoldsElf && !bubble.IsUnbreakable, Traits.Goal)
            | If(bubble.fx_bingkuai_obj is not null, Traits.Iced)
            | If(bubble.fx_suo_obj is not null, Traits.Lock)
            | If(!bubble.CanMatch, Traits.Covered));
    }

    private int[] IndicesOf(IReadOnlyList<Cell> cells)
    {
        Span<int> found = stackalloc int[cells.Count];
        int count = 0;
        for (int i = 0; i < cells.Count; i++)
        {
            if (IndexOf(cells[i]) is >= 0 and var index)
                found[count++] = index;
        }
        return found[..count].ToArray();
    }
}
