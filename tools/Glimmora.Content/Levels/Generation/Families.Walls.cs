/*
 * Fills most of the field and leaves planned openings, either by a test that skips cells while
 * painting or by erasing afterwards. Small local functions turn a spot into its distance from a
 * lane or the number of its stripe, and the same number then decides both whether the cell is
 * filled and which ink it gets. Plugs, bridges and blossoms go in after the fill, often only on
 * cells without ink. Offsets inside these formulas keep inks from going negative, and corrections
 * by "% 2" keep single spots where row + X is even.
 */
namespace Glimmora.Content.Levels.Generation;

// Families that fill the field, with corridors, shafts and windows that reward a shot off the wall.
internal static partial class Families
{
    /// <summary>The corridor zigzags as a shot does between the walls, and is plugged now and then.</summary>
    private static void Corridor(Sketch sketch)
    {
        sketch.IsMirrored = false;
        int swing = sketch.Dice.Pick(6, 8);
        int phase = sketch.Dice.Pick(0, swing);
        // Distance from the corridor's middle, which swings by half of swing to either side of
        // column 0.
        int Aside(Spot spot) => Math.Abs(spot.X - Zigzag(spot.Row + phase, swing) + swing / 2);
        bool IsOpen(Spot spot) => Aside(spot) <= 3;
        sketch.Fill(spot => spot.Row > 1 && !IsOpen(spot), spot => Aside(spot) / 2 + spot.Row / (swing / 2) * 2);
        // The first plug is at row 3 or lower, because it also takes the row above and rows 0 and
        // 1 stay free. The step is drawn anew after each plug, so the gaps between them vary.
        for (int row = sketch.Dice.Pick(3, swing); row < sketch.Rows - 5; row += sketch.Dice.Pick(swing, 2 * swing))
        {
            sketch.Paint(Spot.InRows(row - 1, row).Where(IsOpen), 100 + row);
            sketch.Nest(Spot.InRows(row, row).Where(spot => Aside(spot) <= 1));
        }
    }

    private static void Shelves(Sketch sketch)
    {
        sketch.IsMirrored = false;
        int side = sketch.Dice.Pick(-1, 1);
        int reach = sketch.Dice.Between(1, 4);
        int height = sketch.Dice.Between(4, 5);
        var tiers = sketch.Tiers(height, firstRow: 3).ToList();
        // Both walls are painted by hand, since the sketch is not mirrored.
        foreach (int wall in new[] { -1, 1 })
            sketch.Paint(Sketch.Cord(wall * Spot.Wall, 2, tiers[^1]), spot => 100 + spot.Row / 3);
        foreach (int top in tiers)
        {
            // The shelf runs from its wall to a little past the middle. The filter makes X * side
            // + reach at least 0, which the ink relies on.
            sketch.Paint(Spot.InRows(top + 1, top + 2).Where(spot => spot.X * side >= -reach), spot => top + (spot.X * side + reach) / 3);
            sketch.Paint(Sketch.Cord(side * 8, top + 3, top + height).Where(spot => top < tiers[^1]), top + 2);
            // Three bubbles lying on the shelf, the middle one a nest. With top 3 and side 1 they
            // are at X 5, 3 and 1.
            var prize = new Spot(side * (6 - top % 2), top);
            sketch.Paint(prize.Ray(-2 * side, 0, 3), top + 3);
            sketch.Nest(prize.Step(-2 * side, 0));
            side = -side;
        }
    }

    private static void Gorge(Sketch sketch)
    {
        int tooth = sketch.Dice.Between(3, 5);
        bool isSaw = sketch.Dice.OneIn(2);
        // The saw widens by one a row and snaps back: for tooth 3 the gap runs 2, 3, 4, 5, 2.
        int Gap(int row) => 2 + (isSaw ? row % (tooth + 1) : Zigzag(row, tooth));
        sketch.Fill(spot => spot.Row > 1 && spot.Out > Gap(spot.Row));
        // Bridges the saw's gap where it is widest. Stepping by two saw periods keeps to such
        // rows: for tooth 3 they are 3, 11, 19, and so on.
        for (int row = tooth; row < sketch.Rows - 4; row += isSaw ? 2 * tooth + 2 : 2 * tooth)
        {
            sketch.Paint(Spot.InRows(row, row).Where(spot => !sketch.Inks.Has(spot)), 100 + row);
            sketch.Blossom(new Spot(0, row + row % 2), 101 + row);
        }
    }

    private static void Serpent(Sketch sketch)
    {
        sketch.IsMirrored = false;
        int swing = sketch.Dice.Between(5, 7);
        int phase = sketch.Dice.Pick(0, swing);
        int band = sketch.Dice.Between(1, 2);
        // Stretches the zigzag so that the band's middle moves between -6 and 6 whatever the
        // swing.
        int Middle(int row) => Zigzag(row + phase, swing) * 12 / swing - 6;
        // Band 1 colours stripes along the band, band 2 colours layers across it with the right
        // half shifted by two inks. Adding 4 makes the first cell of the band count from 0.
        sketch.Fill(spot => spot.Row > 1 && Math.Abs(spot.X - Middle(spot.Row)) <= 4,
            spot => band == 1 ? (spot.X - Middle(spot.Row) + 4) / 3 + spot.Row / swing : spot.Row / 2 + (spot.X > Middle(spot.Row) ? 2 : 0));
        for (int row = swing; row < sketch.Rows - 1; row += swing)
        {
            // The side that the band has turned away from, which has room for a blossom and the
            // cord above it.
            int side = -Math.Sign(Middle(row));
            sketch.Blossom(new Spot(side * (6 + row % 2), row), 100 + row);
            sketch.Paint(Sketch.Cord(side * (6 + row % 2), row - swing + 2, row - 2).Where(spot => !sketch.Inks.Has(spot)), 101 + row);
        }
    }

    private static void Helix(Sketch sketch)
    {
        int half = sketch.Dice.Between(5, 7);
        int phase = sketch.Dice.Pick(half - 2, half);
        int Strand(int row) => 1 + Zigzag(row + phase, half) * 8 / half;
        // Rungs between the two strands, on even rows only. The strands follow, as they overlap
        // the rungs' ends by one column.
        sketch.Fill(spot => spot.Row > 1 && spot.Out < Strand(spot.Row) && spot.Row % 2 == 0, spot => 100 + spot.Row / 2);
        sketch.Fill(spot => spot.Row > 1 && spot.Out - Strand(spot.Row) is >= -1 and <= 2, spot => spot.Row / 2);
        // A cord also has cells beside its column, so X is tested. Column 0 has cells in even rows
        // only, which are the rungs, and Strand picks the long ones.
        sketch.Nest(Sketch.Cord(0, 2, sketch.Rows).Where(spot => spot.X == 0 && Strand(spot.Row) >= 7));
    }

    private static void Chevrons(Sketch sketch)
    {
        int slope = sketch.Dice.Pick(-1, 1);
        int period = sketch.Dice.Between(4, 5);
        int fold = sketch.Dice.Pick(5, Spot.Wall);
        // Numbers the chevrons, two rows to a line. Adding 20 keeps the sum above zero when slope
        // is -1, where integer division would otherwise round towards zero and make one line too
        // thick.
        int Line(Spot spot) => (spot.Row + slope * Zigzag(spot.Out, fold) + 20) / 2;
        int last = Line(new Spot(slope > 0 ? 0 : fold, sketch.Rows));
        // Counts up from the last line, so the lowest one is filled. Period 4 gives two filled
        // lines and a gap, period 5 three and a gap.
        bool IsBand(Spot spot) => (last - Line(spot)) % (period - 1) != period - 2;
        // The middle and the outer columns stay filled through the gaps and hold the chevrons
        // together. Testing against last first keeps IsBand's remainder from being negative.
        sketch.Paint(Spot.InRows(2, sketch.Rows).Where(spot => Line(spot) <= last && (IsBand(spot) || spot.Out is 0 or >= 9)),
            spot => Line(spot) + spot.Out / 6 * 2);
    }

    private static void Pillars(Sketch sketch)
    {
        int height = sketch.Dice.Between(6, 8);
        int[][] colonnades = sketch.Dice.Shuffled<int[]>([[0, 8], [4, 10], [0, 5, 10], [3, 8]]).ToArray();
        foreach (var (tier, top) in sketch.Tiers(height).Index())
        {
            foreach (int x in colonnades[tier % 2])
            {
                sketch.Paint(Sketch.Cord(x, top, top + height - 3), spot => 100 + top + x + (spot.Row - top) / 3);
                // Found for each pillar, as a colonnade can mix even and odd columns: with top 2
                // the nest is in row 3 at x 3, but in row 4 at x 8.
                sketch.Nest(new Spot(x, top + 1 + (top + 1 + x) % 2));
            }
            sketch.Paint(Spot.InRows(top + height - 2, top + height - 1), sketch.Weave);
        }
    }

    private static void Arches(Sketch sketch)
    {
        int height = sketch.Dice.Pick(6, 8);
        bool startsWide = sketch.Dice.OneIn(2);
        foreach (var (tier, top) in sketch.Tiers(height).Index())
        {
            // One wide arch in the middle or a narrow one at 5, in turn.
            var (x, width) = tier % 2 == 0 == startsWide ? (0, 6) : (5, 3);
            var storey = Spot.InRows(top, top + height - 1).ToList();
            sketch.Paint(storey, sketch.Weave);
            // The opening widens to its full width in three rows: 2, 4, 6 for the wide arch and 1,
            // 2, 3 for the narrow. The test on the row saves the top two rows; without it the
            // width of 0 at top + 1 would knock out the cell in the arch's own column.
            sketch.Erase(storey.Where(spot => Math.Abs(spot.X - x) <= Math.Min(width, (spot.Row - top - 1) * width / 3) && spot.Row > top + 1));
            if (x == 0)
                sketch.Blossom(new Spot(0, top + 4), 100 + top);
            sketch.Nest(new Spot(x, top + x % 2));
        }
    }

    private static void Lattice(Sketch sketch)
    {
        int mesh = sketch.Dice.Pick(6, 8, 10);
        // Rounded down to a row where bars cross: 31 rows with mesh 8 give 28.
        int last = sketch.Rows / (mesh / 2) * (mesh / 2);
        bool IsRising(Spot spot) => (spot.Row + spot.Out) % mesh == 0;
        bool IsFalling(Spot spot) => (spot.Row - spot.Out) % mesh == 0;
        // Filled and open panes alternate like a chessboard. Adding 2 * mesh keeps the second
        // division from rounding towards zero where Out exceeds the row, and doesn't change
        // whether the quotient is even.
        bool IsPane(Spot spot) => (spot.Row + spot.Out) / mesh % 2 == (spot.Row - spot.Out + 2 * mesh) / mesh % 2;
        var field = Spot.InRows(2, last).ToList();
        sketch.Paint(field.Where(spot => IsPane(spot) && spot.Row < last - 1), spot => 100 + Weaves.Diamonds(mesh / 2, mesh / 2)(spot));
        // Bars come after the panes, because IsPane is also true on some of their cells.
        sketch.Paint(field.Where(spot => IsRising(spot) || IsFalling(spot)), spot => (spot.Row - 1) / (mesh / 2));
        sketch.Nest(field.Where(spot => IsRising(spot) && IsFalling(spot)));
    }

    /// <summary>Overlapping like a fish's, each with a rim around a heart of another colour.</summary>
    private static void Scales(Sketch sketch)
    {
        int radius = sketch.Dice.Between(2, 3);
        int shift = sketch.Dice.Between(0, 1);
        // Painted from the bottom up, so that an upper scale lies over the one below. Index comes
        // before Reverse, so tiers still count from the top.
        foreach (var (tier, row) in sketch.Tiers(4).Index().Reverse())
        {
            int[] xs = (radius, tier % 2 == shift) switch { (2, true) => [0, 10], (2, false) => [6], (_, true) => [0], _ => [8] };
            foreach (var centre in xs.Select(x => new Spot(x, row)))
            {
                // The rim gets 2 * tier and inks rise inwards. Max gives the centre and its
                // neighbours one ink.
                sketch.Paint(centre.Disc(radius).Where(spot => spot.Row > 1), spot => 2 * tier + radius - Math.Max(spot.DistanceTo(centre), 1));
                sketch.Nest(centre);
            }
        }
    }

    /// <summary>Slanting flights with a shaft between each two. They turn at every landing, as a shot does at the wall.</summary>
    private static void Stairs(Sketch sketch)
    {
        sketch.IsMirrored = false;
        int side = sketch.Dice.Pick(-1, 1);
        int period = sketch.Dice.Between(4, 5);
        int height = sketch.Dice.Between(7, 9);
        foreach (int top in sketch.Tiers(height))
        {
            // Numbers the slanting lines of cells; side sets which way they lean.
            int Lane(Spot spot) => (spot.Row + side * spot.X + Spot.Wall) / 2;
            // Two lanes in each period stay open as the shaft, and two or three are filled.
            var flights = Spot.InRows(top, top + height - 2).Where(spot => Lane(spot) % period < period - 2).ToList();
            sketch.Paint(flights, spot => (spot.Row - top) / 2 + Lane(spot) / period * 2);
            sketch.Nest(flights.Where(spot => spot.Row == top + 2 && Lane(spot) % period == 1));
            // A landing needs at least half a flight's height below it, so the last one doesn't
            // end the level.
            if (top + height * 3 / 2 < sketch.Rows)
                sketch.Paint(Spot.InRows(top + height - 1, top + height - 1), spot => 100 + (spot.Out + 3) / 6);
            side = -side;
        }
    }

    private static void Quilt(Sketch sketch)
    {
        int scallop = sketch.Dice.Pick(3, 5, Spot.Wall);
        int spacing = sketch.Dice.Pick(4, 6);
        // The hem is scalloped by at most 3 rows, as 4 * scallop / (scallop + 1) stays below 4.
        sketch.Fill(spot => spot.Row > 1 && spot.Row < sketch.Rows - Zigzag(spot.Out, scallop) * 4 / (scallop + 1));
        // Rows stay even from 4 on, so columns 0 and 6 both have a cell for the medallion. The
        // loop ends early enough to keep the centres above the hem.
        for (int row = 4, tier = 0; row < sketch.Rows - 4; row += spacing, tier++)
        {
            var medallion = new Spot(tier % 2 == 0 ? 6 : 0, row);
            if (spacing == 4 && tier % 2 == 1)
                sketch.Erase(medallion.Disc(1));
            else
                sketch.Blossom(medallion, 100 + tier % 2);
        }
    }
}
