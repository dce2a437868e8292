/*
 * Draws hanging figures into a sketch, one method for a family. A method takes its sizes from the
 * dice, then works down the tiers, painting beams or cords, hanging clusters on them and naming
 * nests. X counts half cells: neighbours in a row differ by 2, and a cell exists only where row +
 * X is even, which explains the many "% 2" corrections. Colouring later gives the cells of one ink
 * a common colour, starting its choice at the ink's number, so inks must not be negative.
 */
namespace Glimmora.Content.Levels.Generation;

// Families that hang by weak points: the right shot drops a whole cluster.
internal static partial class Families
{
    private static void Chandelier(Sketch sketch)
    {
        int arms = sketch.Dice.Pick(6, 8);
        int height = sketch.Dice.Pick(8, 10);
        foreach (var (tier, top) in sketch.Tiers(height).Index())
        {
            // Subtracting from 14 turns 6 into 8 and 8 into 6, so narrow and wide tiers alternate.
            int reach = tier % 2 == 0 ? arms : 14 - arms;
            sketch.Paint(Sketch.Cord(0, top, top + height - 1), spot => spot.Row / 2);
            sketch.Paint(Spot.InRows(top + 1, top + 2).Where(spot => spot.Out <= reach + 1), sketch.Weave);
            // Ties the arm's end to what hangs above. The filter keeps rows 0 and 1 free when the
            // tier is near the top.
            sketch.Paint(Sketch.Cord(reach, top - 2, top).Where(spot => spot.Row > 1), top + 1);
            sketch.Paint(Sketch.Cord(reach, top + 3, top + 4), top + 2);
            sketch.Blossom(new Spot(reach, top + 6), top + 3);
            sketch.Blossom(new Spot(0, top + height - 2), top + 4);
        }
    }

    /// <summary>Rows of pennants, each row hanging from the tips of the one above.</summary>
    private static void Bunting(Sketch sketch)
    {
        (int[] Xs, int Length)[] strings = [([5], 5), ([0, 8], 4), ([0, 6], 3), ([0, 10], 5)];
        // Only the first three of the four shuffled strings are used, over and over, so one sits
        // out.
        var order = sketch.Dice.Shuffled(strings);
        for (int top = 2, tier = 0; top + 2 < sketch.Rows; tier++)
        {
            var (xs, length) = order[tier % 3];
            // Moves the tip down a row if column xs[0] has no cell there: top 2, length 5 and x 5
            // give 6, then 7. One tip row serves the whole string, so its xs must be all even or
            // all odd.
            int tip = top + length - 1 + (top + length - 1 + xs[0]) % 2;
            foreach (int x in xs)
            {
                int Inset(Spot spot) => (tip - spot.Row - Math.Abs(spot.X - x)) / 2;
                var pennant = Spot.InRows(top, tip).Where(spot => Math.Abs(spot.X - x) <= tip - spot.Row);
                // The slanting rim, the heart and the top row take three successive inks.
                sketch.Paint(pennant, spot => tier + x / 3 + (spot.Row == top ? 2 : Math.Min(Inset(spot), 1)));
                sketch.Nest(new Spot(x, tip - 2));
            }
            top = tip + 1;
        }
    }

    private static void Curtain(Sketch sketch)
    {
        int[] strands = sketch.Dice.Pick<int[]>([0, 4, 8], [0, 5, 10], [3, 8]);
        int slope = sketch.Dice.Pick(-1, 1);
        int bead = sketch.Dice.Between(2, 3);
        foreach (int x in strands)
        {
            // Strands shorten towards one side. With 30 rows, strands 0, 4, 8 and slope 1 the ends
            // are 28, 25 and 22; the next line lifts 25 to 24, where column 4 has a cell for the
            // blossom.
            int end = sketch.Rows - 2 - (slope > 0 ? x : strands[^1] - x) * 3 / 4;
            end -= (end + x) % 2;
            sketch.Paint(Sketch.Cord(x, 2, end), spot => (spot.Row + x) / bead);
            sketch.Blossom(new Spot(x, end), end);
        }
        // Rails stop well above the bottom, so the strand ends hang free.
        foreach (int rail in sketch.Tiers(sketch.Dice.Pick(6, 8)).Where(row => row + 8 < sketch.Rows))
            sketch.Paint(Spot.InRows(rail, rail), Weaves.Bricks(1, 6));
    }

    private static void Garlands(Sketch sketch)
    {
        int height = sketch.Dice.Pick(6, 7);
        bool isDouble = sketch.Dice.OneIn(2);
        // How many rows the garland hangs below its tier. The single one sinks from the walls to 4
        // in the middle.
        int Sag(Spot spot) => isDouble ? Math.Min(Zigzag(spot.Out, 5), 3) : Math.Min((Spot.Wall - spot.Out + 1) / 2, 4);
        foreach (int top in sketch.Tiers(height))
        {
            sketch.Paint(Sketch.Cord(Spot.Wall, top - height + 2, top).Where(spot => spot.Row > 1), spot => spot.Row / 3);
            sketch.Paint(Spot.InRows(top, top + 6).Where(spot => spot.Row - top - Sag(spot) is 0 or 1), spot => top + (spot.Out + 2) / 4);
            if (isDouble)
                sketch.Paint(Sketch.Cord(0, top - height + 2, top).Where(spot => spot.Row > 1), spot => spot.Row / 3);
            int x = isDouble ? 5 : 0;
            // Picks the first row below top in which column x has a cell: for top 2 that is 3 with
            // x 5, but 4 with x 0.
            var fruit = new Spot(x, top + 1 + (top + 1 + x) % 2);
            sketch.Paint(fruit.Disc(1).Where(spot => !sketch.Inks.Has(spot)), top + 3);
            sketch.Nest(fruit);
        }
    }

    private static void Baskets(Sketch sketch)
    {
        bool startsWithPair = sketch.Dice.OneIn(2);
        foreach (var (tier, top) in sketch.Tiers(6).Index())
        {
            bool isPair = tier % 2 == 0 == startsWithPair;
            var centre = new Spot(isPair ? 6 : 0, top + 2);
            int radius = isPair ? 2 : 3;
            sketch.Paint(Spot.InRows(top, top), Weaves.Bricks(1, 6));
            // Solid from the centre down, but only the rim above it, which leaves a hollow over
            // the nest.
            var basket = centre.Disc(radius).Where(spot => spot.Row >= centre.Row || spot.DistanceTo(centre) == radius);
            sketch.Paint(basket.Where(spot => spot.Row > top), Weaves.Arcs(centre));
            sketch.Nest(centre);
            // Carries the next beam, six rows down, from where the baskets leave room: the middle
            // beside a pair, the walls beside a single one.
            sketch.Paint(Sketch.Cord(isPair ? 0 : Spot.Wall, top + 1, top + 5), spot => spot.Row / 3);
        }
    }

    private static void Fern(Sketch sketch)
    {
        int spacing = sketch.Dice.Pick(5, 6);
        int droop = sketch.Dice.Pick(-1, 1);
        foreach (int top in sketch.Tiers(spacing, firstRow: droop > 0 ? 1 : 5))
        {
            // Fronds shorten towards the bottom: 3 rows before the end the reach is 7, and it
            // never falls below 5.
            int reach = Math.Clamp((sketch.Rows - top) * 2 + 1, 5, Spot.Wall);
            // Three rows thick, shifting by one row for every 2 of Out. The rows run past the
            // sketch's end to give drooping tips room.
            var frond = Spot.InRows(2, sketch.Rows + 4)
                .Where(spot => spot.Out <= reach && spot.Row - top - droop * (spot.Out / 2) is >= 0 and <= 2).ToList();
            sketch.Paint(frond, spot => top + (spot.Out + 1) / 3);
            sketch.Nest(frond.OrderByDescending(spot => spot.Out).Take(1));
        }
        sketch.Paint(Sketch.Cord(0, 2, sketch.Rows), spot => 100 + spot.Row / 3);
    }

    private static void Pagoda(Sketch sketch)
    {
        int height = sketch.Dice.Pick(6, 7);
        int posts = sketch.Dice.Pick(4, 5);
        foreach (int top in sketch.Tiers(height))
        {
            var roof = Spot.InRows(top, top + 2).Where(spot => spot.Out <= 5 + 2 * (spot.Row - top));
            sketch.Paint(roof, spot => top + (spot.Out + 2) / 4);
            sketch.Paint(Sketch.Cord(posts, top + 3, top + height - 1), top + 3);
            sketch.Paint(Sketch.Cord(9, top + 3, top + 3), top + 4);
            sketch.Paint(Sketch.Cord(0, top + 3, top + 4), top + 2);
            // Only one of the two middle rows has a cell in column 0, and column 9 has one only if
            // top + 3 is odd. Naming all three is harmless, since Board drops nests without a
            // piece.
            sketch.Nest(new Spot(0, top + 3), new Spot(0, top + 4), new Spot(9, top + 3));
        }
    }

    private static void Hourglass(Sketch sketch)
    {
        int half = sketch.Dice.Between(4, 7);
        int waist = sketch.Dice.Between(3, 4);
        // Narrows from the wall to the waist as Zigzag climbs from 0 to half.
        int Width(int row) => Spot.Wall - Zigzag(row, half) * (Spot.Wall - waist) / half;
        sketch.Fill(spot => spot.Row > 1 && spot.Out <= Width(spot.Row));
        for (int row = 2 * half; row < sketch.Rows; row += 2 * half)
            sketch.Blossom(new Spot(0, row), 100 + row);
    }
}
