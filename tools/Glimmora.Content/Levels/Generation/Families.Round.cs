/*
 * Draws rings, discs, stars and spirals around centres placed down the sketch. The distance
 * between tiers is matched to the figure's height, so that a figure shares a row with the next one
 * or is joined to it by a linking row; change a radius and the step and link must follow. Centres
 * must lie where row + X is even. Methods that draw both sides themselves turn IsMirrored off,
 * while the others give the middle and one side. An ink offset that grows with the tier keeps the
 * figures' patches apart.
 */
namespace Glimmora.Content.Levels.Generation;

// Families of round figures, which are peeled from the outside or cut off at the top.
internal static partial class Families
{
    /// <summary>A beam above a round figure, and the corners that the figure leaves free.</summary>
    private static void Frame(Sketch sketch, Spot centre, int radius)
    {
        // The row right above the figure. For Spiral, with radius 5 and tiers 12 apart, it is also
        // the row right below the figure before: centre 6 ends at row 11, and centre 18 has its
        // beam at 12.
        int beam = centre.Row - radius - 1;
        // The distance test leaves a ring of empty cells between the figure and the corners, so
        // the figure hangs by the beam alone.
        var frame = Spot.InRows(Math.Max(beam, 2), centre.Row + radius).Where(spot => spot.Row == beam || spot.DistanceTo(centre) > radius + 1);
        // True if another centre, 2 * radius + 2 rows further down, would lie past the end. The
        // corners then stop above this centre, as there is no beam below for them to carry.
        bool isLast = centre.Row + 2 * radius + 2 > sketch.Rows;
        sketch.Paint(frame.Where(spot => !isLast || spot.Row < centre.Row), spot => 200 + (spot.Row == beam ? (spot.Out + 2) / 5 : spot.Row / 3));
    }

    private static void Rings(Sketch sketch)
    {
        int radius = sketch.Dice.Pick(3, 4, 5);
        int height = radius == 3 ? 6 : 2 * radius;
        foreach (int top in sketch.Tiers(height))
        {
            // Gives top + 2, top + 4 and top + 4 for radius 3, 4 and 5. The offset is even, so an
            // even top keeps the centre on a cell, and as tiers are 2 * radius apart, a ring's
            // bottom row is the next ring's top row.
            var centre = new Spot(0, top + radius + radius % 2 - (radius == 4 ? 0 : 2));
            sketch.Thread(centre.Ring(radius).Where(spot => spot.X >= 0), 3, top);
            if (radius == 5)
                sketch.Thread(centre.Ring(3).Where(spot => spot.X >= 0), 3, top + 2);
            sketch.Blossom(centre, top + 1);
            sketch.Paint(radius == 4 ? centre.Ring(2) : [], Weaves.Arcs(centre));
            // Fills the corner beside the row where two rings meet, without recolouring cells that
            // the rings have taken.
            sketch.Paint(new Spot(radius == 3 ? 9 : 8, centre.Row + radius).Ring(1).Where(spot => !sketch.Inks.Has(spot)), top + 3);
        }
    }

    private static void Targets(Sketch sketch)
    {
        bool startsLarge = sketch.Dice.OneIn(2);
        for (int top = 2, tier = 0; top + 3 < sketch.Rows; tier++)
        {
            bool isLarge = tier % 2 == 0 == startsLarge;
            // The corrections by top % 2 keep both kinds of centre on a cell. From top 2, a large
            // disc has its centre in row 6 and ends at 10, where the small one begins; that ends
            // at 14, and the next large one, with top 15, has its centre in row 18 and begins at
            // 14.
            var centre = isLarge ? new Spot(0, top + 4 - top % 2) : new Spot(6 - top % 2, top + 2);
            sketch.Paint(centre.Disc(isLarge ? 4 : 2), Weaves.Arcs(centre));
            sketch.Nest(centre);
            top = centre.Row + (isLarge ? 4 : 3);
        }
    }

    private static void Spiral(Sketch sketch)
    {
        const int Legs = 12;
        sketch.IsMirrored = false;
        int hand = sketch.Dice.Pick(-1, 1);
        int run = sketch.Dice.Between(3, 4);
        foreach (int top in sketch.Tiers(12))
        {
            List<Spot> coil = [new(0, top + 4)];
            for (int leg = 0; leg < Legs + 2; leg++)
            {
                var (x, rows) = Spot.Directions[leg % 6];
                // A leg takes (leg + 4) / 3 steps, so the lengths run 1, 1, 2, 2, 2, 3 and so on,
                // and the coil's turns stay apart. The ray starts on the coil's last cell, which
                // Skip drops so that it isn't listed twice.
                coil.AddRange(coil[^1].Ray(hand * x, rows, (leg + 4) / 3 + 1).Skip(1));
            }
            Frame(sketch, coil[0], radius: 5);
            sketch.Thread(coil.Where(spot => spot.Row > 1), run, top);
            sketch.Nest(coil[0], coil[coil.Count / 2]);
            hand = -hand;
        }
    }

    /// <summary>Six blades inside a rim.</summary>
    private static void Pinwheel(Sketch sketch)
    {
        sketch.IsMirrored = false;
        int bladeInks = sketch.Dice.Pick(2, 3);
        int hand = sketch.Dice.Between(0, 1);
        foreach (var (tier, top) in sketch.Tiers(12, firstRow: 3).Index())
        {
            var hub = new Spot(0, top + 5);
            for (int ring = 2; ring <= 4; ring++)
            {
                // A ring has six sides of as many cells as its number. Leaving out the last cell
                // of a side opens the shafts between blades: in ring 3, indexes 2, 5, 8 and so on.
                // The side's number modulo 2 or 3 picks the ink, and as both divide six,
                // neighbouring blades differ all the way round.
                foreach (var (index, spot) in hub.Ring(ring).Index().Where(step => step.Index % ring < ring - 1))
                    sketch.Paint([tier % 2 == hand ? spot : spot.Mirror], 11 * tier + index / ring % bladeInks);
            }
            sketch.Paint(hub.Ring(5), spot => 11 * tier + (Math.Abs(spot.Row - hub.Row) is <= 1 or 5 ? 3 : 4));
            sketch.Blossom(hub, 11 * tier + 5);
            sketch.Nest(hub.Step(6, 0), hub.Step(-6, 0));
            // Links the rims across the single row between them: one ends at top + 10, the next
            // starts at top + 12.
            sketch.Paint(Spot.InRows(top - 1, top - 1).Where(spot => spot.Out is >= 2 and <= 6), 100 + tier);
        }
    }

    private static void Snowflake(Sketch sketch)
    {
        bool startsWebbed = sketch.Dice.OneIn(2);
        foreach (var (tier, top) in sketch.Tiers(12).Index())
        {
            var heart = new Spot(0, top + 4);
            bool isWebbed = tier % 2 == 0 == startsWebbed;
            sketch.Paint(isWebbed ? heart.Ring(3) : [], top + 1);
            foreach (var (x, rows) in Spot.Directions)
            {
                var tip = heart.Step(4 * x, 4 * rows);
                sketch.Paint(heart.Ray(x, rows, 5), top + 2);
                // On a webbed flake the tip keeps only its outer cells and its middle, so that it
                // doesn't close the holes along the web at distance 3.
                sketch.Paint(tip.Disc(1).Where(spot => spot.Row > 1 && (!isWebbed || spot.DistanceTo(heart) > 4 || spot == tip)), top + 3);
                sketch.Nest(tip);
            }
            sketch.Blossom(heart, top);
            // The one row between the tips of two flakes, which end at top - 3 and start again at
            // top - 1.
            if (tier > 0)
                sketch.Paint(Spot.InRows(top - 2, top - 2), Weaves.Bricks(1, 6));
        }
    }

    private static void Honeycomb(Sketch sketch)
    {
        int emptyEvery = sketch.Dice.Between(2, 5);
        int shift = sketch.Dice.Between(0, 1);
        int wallRows = sketch.Dice.Pick(2, 4);
        foreach (var (tier, top) in sketch.Tiers(2, firstRow: 4).Index())
        {
            var cell = new Spot(tier % 2 == shift ? 6 : 0, top);
            // The ink depends on the row alone, so cells shared by two rings get the same ink from
            // both.
            sketch.Paint(cell.Ring(2), spot => spot.Row / wallRows % 2);
            // With emptyEvery 2 all odd tiers stay hollow, with 5 only tiers 1, 6, 11 and so on.
            if (tier % emptyEvery != 1)
                sketch.Blossom(cell, 100 + tier);
        }
    }

    /// <summary>Medallions with a sixfold pattern.</summary>
    private static void Mandala(Sketch sketch)
    {
        // A word for each ring from the second, which gives its inks from a corner to the middle of a side.
        var patterns = sketch.Dice.Shuffled(
            ["aa cb ccb c..", "ab ab ccb cc.", ".a ba bb. bcc", "aa b. bbc bbc", "a. ab cbb cc.", "ba ba bca .cc", "aa bb ..c ccc", "aa .b cbb cca"]);
        foreach (var (tier, top) in sketch.Tiers(12, firstRow: 3).Index())
        {
            var heart = new Spot(0, top + 5);
            foreach (var (word, inks) in patterns[tier % patterns.Count].Split(' ').Index())
            {
                int ring = word + 2;
                foreach (var (index, spot) in heart.Ring(ring).Index())
                {
                    // Counts from the nearer corner, so a side reads the same both ways: ring 5
                    // takes letters 0, 1, 2, 2, 1. A word therefore needs ring / 2 + 1 letters.
                    char ink = inks[Math.Min(index % ring, ring - index % ring)];
                    sketch.Paint(ink == '.' ? [] : [spot], 5 * tier + ink - 'a');
                }
            }
            sketch.Blossom(heart, 5 * tier + 3);
            // Both lie on corners of ring 4. A pattern whose third word starts with a dot leaves
            // them empty, and Board then drops the nests.
            sketch.Nest(heart.Step(8, 0), heart.Step(4, -4));
            sketch.Paint(Spot.InRows(top - 1, top - 1).Where(spot => spot.Out is >= 2 and <= 6), 100 + tier);
        }
    }

    private static void Diamonds(Sketch sketch)
    {
        // Makes Colouring skip the breaking up of large patches, which would cut stripes through
        // the diamonds.
        sketch.IsPicture = true;
        int size = sketch.Dice.Pick(4, 6);
        int drift = sketch.Dice.Between(1, 3);
        void Diamond(Spot centre, int reach, int firstInk)
        {
            int Reach(Spot spot) => Math.Abs(spot.X - centre.X) + Math.Abs(spot.Row - centre.Row);
            // Reach is even on cells, so half of it counts the layers. Max joins the centre to the
            // first layer: reach 0, 2, 4, 6 give 1, 1, 2, 3.
            sketch.Paint(centre.Disc(reach).Where(spot => spot.Row > 1 && Reach(spot) <= reach), spot => firstInk + Math.Max(Reach(spot) / 2, 1));
            sketch.Nest(centre);
        }

        foreach (var (tier, top) in sketch.Tiers(2 * size, firstRow: 2).Index())
        {
            Diamond(new Spot(size + 2, top), 4, 100 + tier * (5 + drift));
            Diamond(new Spot(0, top + size), size, tier * (5 + drift));
            // At size 6 the side diamonds end at top + 4 and start again at top + 8, so a cord
            // bridges the gap. At size 4 they touch and need none.
            if (size == 6)
                sketch.Paint(Sketch.Cord(Spot.Wall, top + 3, Math.Min(top + 9, sketch.Rows - 6)), spot => 200 + spot.Row / 3);
        }
    }
}
