/*
 * Checks the hexagonal grid and the shot tracing as plain geometry, without starting a game. Cells
 * are written row first, then column. HexGrid tells which cells touch and folds a path at the
 * walls, while ShotTrace follows a shot through a grid and returns the bubble hit together with
 * the cell to settle in. The nested Grid supplies the occupants that a test sets.
 */
namespace Glimmora.Tests;

public class GridGeometryTests
{
    private static readonly Vector2 Launcher = new(0, -1.86f);

    [Fact]
    public void Neighbours_are_exactly_the_cells_that_touch_and_come_in_a_fixed_order()
    {
        // Reaches beyond the rows checked below, because cells of row 4 also touch cells of row 5.
        var cells = HexGrid.CellsOfRows(0, 6).ToList();
        foreach (var cell in HexGrid.CellsOfRows(0, 4))
        {
            var touching = cells.Where(other => other != cell && Vector2.Distance(other.Centre, cell.Centre) < 0.65f).ToHashSet();
            Assert.True(touching.SetEquals(HexGrid.GetAround(cell)));
            Assert.True(touching.SetEquals(HexGrid.GetAroundForJYGD(cell)));
        }

        Assert.Equal([new(1, 8), new(0, 9), new(2, 9), new(0, 10), new Cell(2, 10)], HexGrid.GetAround(new Cell(1, 9)));
        Assert.Equal([new(1, 2), new(1, 3), new(2, 4), new(3, 3), new(3, 2), new Cell(2, 2)], HexGrid.GetAroundForJYGD(new Cell(2, 3)));
        Assert.Equal(12, HexGrid.GetAnimAllList(new Cell(4, 5)).Count);
        Assert.Empty(HexGrid.GetAround(new Cell(1, 10)));
    }

    /// <summary>
    /// The walls lie 3.28 from the middle and the fold repeats every 13.12, so 3.5 turns back to
    /// 6.56 - 3.5 = 3.06, and 40 - 3 * 13.12 leaves 0.64.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3.5f, 3.06f)]
    [InlineData(-3.5f, -3.06f)]
    [InlineData(10, -3.12f)]
    [InlineData(-17, -2.68f)]
    [InlineData(40, 0.64f)]
    public void The_walls_fold_a_straight_path(float unfolded, float folded) =>
        Assert.Equal(folded, HexGrid.MoveToPos(new Vector2(unfolded, 0)).X, 0.001f);

    [Fact]
    public void A_shot_passes_through_air_and_stops_at_the_first_solid_bubble()
    {
        var grid = new Grid { [new(0, 5)] = Occupant.Solid, [new(2, 5)] = Occupant.PassThrough };
        // The slight lean to the right decides between cells 4 and 5 of row 1, which lie equally
        // far from column 5 above them.
        Assert.Equal(new ShotPath(new(0, 5), new(1, 5)), ShotTrace.Trace(grid, Launcher, new Vector2(0.01f, 1)));
    }

    [Fact]
    public void A_shot_that_meets_nothing_takes_the_nearest_cell_of_the_top_row() =>
        Assert.Equal(new ShotPath(Cell.None, new(0, 5)), ShotTrace.Trace(new Grid(), Launcher, Vector2.UnitY));

    [Fact]
    public void A_hit_bubble_without_a_free_neighbour_sends_the_shot_to_the_nearest_attached_cell()
    {
        var grid = new Grid();
        foreach (var cell in HexGrid.CellsOfRows(0, 4))
            grid[cell] = Occupant.Solid;

        // The hit cell has solid neighbours all round, so the target becomes a cell of row 5, the
        // first row below the filled block.
        var path = ShotTrace.Trace(grid, new Cell(2, 5).Centre, new Vector2(0.01f, 1));
        Assert.Equal(new ShotPath(new(2, 5), new(5, 5)), path);
    }

    [Fact]
    public void A_sword_is_stopped_only_beyond_its_reach_or_after_a_wall()
    {
        var grid = new Grid();
        foreach (var cell in HexGrid.CellsOfRows(0, 30))
            grid[cell] = Occupant.Solid;
        var launcher = new Vector2(0, HexGrid.RowY(35));

        Assert.Equal(30 - ShotTrace.SwordRows, ShotTrace.TraceSword(grid, launcher, Vector2.UnitY, 30).Row);
        Assert.InRange(ShotTrace.TraceSword(grid, launcher, Vector2.Normalize(Vector2.One), 30).Row, 28, 30);
    }

    private sealed class Grid : Dictionary<Cell, Occupant>, IBubbleGrid
    {
        /// <summary>
        /// A cell that was not set gives the default Occupant, which a shot meets as empty space.
        /// </summary>
        public Occupant OccupantOf(Cell cell) => this.GetValueOrDefault(cell);
    }
}
