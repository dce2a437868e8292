/*
 * Draws the figure of a level onto a Sketch. Draw paints the two canopy rows, then looks the
 * family up in All and runs it on the same sketch, whose dice and inks they share. The themed
 * families go through Pictures, which stacks the text drawings of Motifs and has Stamp turn their
 * letters into inks and nests. Since the dice run in sequence, an added or moved draw changes the
 * choices that follow it for the same seed.
 */
namespace Glimmora.Content.Levels.Generation;

/// <summary>The kinds of field. Each draws below a canopy, with proportions and patterns of its own choosing.</summary>
internal static partial class Families
{
    public static IReadOnlyDictionary<string, Action<Sketch>> All { get; } = new Dictionary<string, Action<Sketch>>
    {
        ["chandelier"] = Chandelier,
        ["bunting"] = Bunting,
        ["curtain"] = Curtain,
        ["garlands"] = Garlands,
        ["baskets"] = Baskets,
        ["fern"] = Fern,
        ["pagoda"] = Pagoda,
        ["hourglass"] = Hourglass,
        ["rings"] = Rings,
        ["targets"] = Targets,
        ["spiral"] = Spiral,
        ["pinwheel"] = Pinwheel,
        ["snowflake"] = Snowflake,
        ["mandala"] = Mandala,
        ["honeycomb"] = Honeycomb,
        ["diamonds"] = Diamonds,
        ["corridor"] = Corridor,
        ["shelves"] = Shelves,
        ["gorge"] = Gorge,
        ["serpent"] = Serpent,
        ["helix"] = Helix,
        ["chevrons"] = Chevrons,
        ["pillars"] = Pillars,
        ["arches"] = Arches,
        ["lattice"] = Lattice,
        ["scales"] = Scales,
        ["stairs"] = Stairs,
        ["quilt"] = Quilt,
        ["garden"] = sketch => Pictures(sketch, Motifs.Garden),
        ["sea"] = sketch => Pictures(sketch, Motifs.Sea),
        ["treasure"] = sketch => Pictures(sketch, Motifs.Treasure),
        ["creatures"] = sketch => Pictures(sketch, Motifs.Creatures),
        ["fair"] = sketch => Pictures(sketch, Motifs.Fair),
        ["lair"] = Lair,
    };

    public static void Draw(string family, Sketch sketch)
    {
        sketch.Paint(Spot.InRows(0, 1), sketch.Dice.Pick(Weaves.Triangles, Weaves.Bricks(2, 4), Weaves.Bricks(2, 6), Weaves.Bricks(1, 6)));
        (All.GetValueOrDefault(family) ?? throw new FormatException($"there is no family \"{family}\""))(sketch);
    }

    /// <summary>Goes from 0 up to <paramref name="height"/> and back, a step at a time.</summary>
    private static int Zigzag(int step, int height) => height - Math.Abs(step % (2 * height) - height);

    /// <summary>Figures one below the other. Each dangles from a beam, and the next beam hangs from it and from cords along the walls.</summary>
    private static void Pictures(Sketch sketch, string[] motifs)
    {
        // Letters a to g each get an ink of their own. An h would fall on the next figure's a, as
        // 100 + 7 is also 107 + 0.
        const int InksPerFigure = 7;
        // Counted from the beam's first row, so it covers the two beam rows, the two rows below
        // them and at least five rows for the next figure. With the beam at 18, another figure
        // needs a field of 27 rows or more.
        const int ShortestFigure = 9;
        sketch.IsPicture = true;
        var order = sketch.Dice.Shuffled(motifs);
        for (int top = 4, figure = 0; ; figure++)
        {
            string[] lines = order[figure % order.Count].Split('\n');
            Stamp(sketch, lines, top, firstInk: 100 + figure * InksPerFigure);
            // An odd height is rounded up, so beam and top stay even and the indented lines of a
            // drawing fall on odd rows. From top 4, 13 lines give 18 and 10 lines give 14.
            int beam = top + (lines.Length + 1) / 2 * 2;
            if (beam + ShortestFigure > sketch.Rows)
                return;

            var cord = Sketch.Cord(Spot.Wall, top - 2, beam - 1).Where(spot => !sketch.Inks.Has(spot)).ToList();
            // A cord that would touch the figure, at its top row or lower, is left out altogether.
            if (!cord.Exists(spot => spot.Row >= top && spot.Around.Any(sketch.Inks.Has)))
                sketch.Paint(cord, spot => spot.Row / 3 % 2);
            // Out 0 and 1 take ink 0, 2 to 5 ink 1, 6 to 9 ink 2, and 10 starts again at 0.
            sketch.Paint(Spot.InRows(beam, beam + 1), spot => (spot.Out + 2) / 4 % 3);
            top = beam + 4;
        }
    }

    private static void Stamp(Sketch sketch, string[] lines, int top, int firstInk)
    {
        foreach (var spot in Spot.InRows(top, top + lines.Length - 1).Where(spot => spot.X <= 0))
        {
            char letter = lines[spot.Row - top][spot.X + Spot.Wall];
            if (char.IsLetter(letter))
                sketch.Paint([spot], firstInk + char.ToLowerInvariant(letter) - 'a');
            if (char.IsUpper(letter))
                sketch.Nest(spot);
        }
    }

    /// <summary>Only a thin shell guards the boss, since it restores its field every third shot.</summary>
    private static void Lair(Sketch sketch)
    {
        var boss = new Spot(0, 2);
        IEnumerable<Spot>[] trimmings =
        [
            Sketch.Cord(9, 2, 6).Concat(new Spot(8, 8).Disc(1)),
            Spot.InRows(2, 8).Where(spot => spot.Out >= spot.Row + 2),
            boss.Ring(5).Where(spot => spot.Out >= 5),
            new Spot(8, 4).Ring(1).Concat(new Spot(8, 8).Ring(1)).Append(new(8, 2)).Append(new(8, 6)),
            Spot.InRows(2, 9).Where(spot => spot.Out - Zigzag(spot.Row, 3) is 6 or 8),
            Sketch.Cord(Spot.Wall, 2, 7).Concat(Spot.InRows(7, 8).Where(spot => spot.Out >= 5)),
        ];
        sketch.Paint(boss.Disc(2), Weaves.Triangles);
        // The height picks the trimming, not the dice: 20 rows give 20 % 6 = 2, the ring around
        // the boss. Rows 0 and 1 are left to the canopy.
        sketch.Paint(trimmings[sketch.Rows % trimmings.Length].Where(spot => spot.Row > 1), sketch.Weave);
    }
}
