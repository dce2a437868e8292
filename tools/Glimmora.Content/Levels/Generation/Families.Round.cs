namespace Glimmora.Content.Levels.Generation;

// Families of round figures, which are peeled from the outside or cut off at the top.
internal static partial class Families
{
    private static void Rings(Sketch sketch)
    {
        int radius = sketch.Dice.Pick(3, 4, 5);
        int height = radius == 3 ? 6 : 2 * radius;
        foreach (int top in sketch.Tiers(height))
        {
            var centre = new Spot(0, top + radius + radius % 2 - (radius == 4 ? 0 : 2));
            sketch.Thread(centre.Ring(radius).Where(spot => spot.X >= 0), 3, top);
            if (radius == 5)
                sketch.Thread(centre.Ring(3).Where(spot => spot.X >= 0), 3, top + 2);
            sketch.Blossom(centre, top + 1);
            sketch.Paint(radius == 4 ? centre.Ring(2) : [], Weaves.Arcs(centre));
            sketch.Paint(new Spot(radius == 3 ? 9 : 8, centre.Row + radius).Ring(1).Where(spot => !sketch.Inks.Has(spot)), top + 3);
        }
    }

    private static void Targets(Sketch sketch)
    {
        bool startsLarge = sketch.Dice.OneIn(2);
        for (int top = 2, tier = 0; top + 3 < sketch.Rows; tier++)
        {
            bool isLarge = tier % 2 == 0 == startsLarge;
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
        foreach (int top in sketch.Tiers(10))
        {
            List<Spot> coil = [new(0, top + 4)];
            for (int leg = 0; leg < Legs + 2; leg++)
            {
                var (x, rows) = Spot.Directions[leg % 6];
                coil.AddRange(coil[^1].Ray(hand * x, rows, (leg + 4) / 3 + 1).Skip(1));
            }
            sketch.Thread(coil.Where(spot => spot.Row > 1), run, top);
            sketch.Nest(coil[0], coil[coil.Count / 2]);
            hand = -hand;
        }
    }

    private static void Pinwheel(Sketch sketch)
    {
        sketch.IsMirrored = false;
        int radius = sketch.Dice.Pick(4, 5);
        int twist = sketch.Dice.Between(0, 1);
        foreach (var (tier, top) in sketch.Tiers(2 * radius, firstRow: radius == 4 ? 2 : 1).Index())
        {
            var hub = new Spot(0, top + radius);
            for (int ring = 2; ring <= radius; ring++)
            {
                foreach (var (index, spot) in hub.Ring(ring).Index().Where(step => ring < radius || step.Index % ring < 3))
                    sketch.Paint([tier % 2 == 0 ? spot : spot.Mirror], top + (index + twist * (ring - 2)) / ring % 6 + (ring == radius ? 2 : 0));
            }
            sketch.Blossom(hub, 100 + top);
            sketch.Nest(hub.Step(6, 0), hub.Step(-6, 0));
        }
    }

    private static void Snowflake(Sketch sketch)
    {
        int web = sketch.Dice.Pick(2, 3);
        foreach (int top in sketch.Tiers(10))
        {
            var heart = new Spot(0, top + 4);
            sketch.Paint(heart.Ring(web), top + 1);
            foreach (var (x, rows) in Spot.Directions)
            {
                sketch.Paint(heart.Ray(x, rows, 4), top + 2);
                sketch.Blossom(heart.Step(4 * x, 4 * rows), top + (rows == 0 ? 3 : 0));
            }
            sketch.Blossom(heart, top + 3);
        }
    }

    private static void Honeycomb(Sketch sketch)
    {
        int gaps = sketch.Dice.Between(3, 5);
        bool hasEyes = sketch.Dice.OneIn(2);
        foreach (var (tier, top) in sketch.Tiers(3).Index())
        {
            foreach (int x in tier % 2 == 0 ? [3, 9] : new[] { 0, 6 })
            {
                var cell = new Spot(x, top + 1);
                if ((tier + x / 3) % gaps == gaps - 1)
                    continue;
                sketch.Blossom(cell, tier * 2 + x / 3);
                sketch.Paint(hasEyes ? [cell] : [], tier * 2 + x / 3 + 2);
            }
        }
    }

    private static void Diamonds(Sketch sketch)
    {
        int size = sketch.Dice.Pick(4, 6);
        int Reach(Spot spot, Spot centre) => Math.Abs(spot.X - centre.X) + Math.Abs(spot.Row - centre.Row);
        void Diamond(Spot centre, int reach)
        {
            var spots = centre.Disc(reach).Where(spot => spot.Row > 1 && Reach(spot, centre) <= reach);
            sketch.Paint(spots, spot => centre.Row + Math.Max(Reach(spot, centre) / 2, 1) + (Reach(spot, centre) > 2 && spot.Row > centre.Row ? 2 : 0));
            sketch.Nest(centre);
        }

        foreach (int top in sketch.Tiers(2 * size - 2, firstRow: 0))
        {
            Diamond(new Spot(0, top + size), size);
            Diamond(new Spot(size == 4 ? 7 : 9, top + 1), 4);
        }
    }
}
