namespace Glimmora.Content.Levels.Generation;

/// <summary>The kinds of field. Each draws below a canopy, with proportions and patterns of its own choosing.</summary>
internal static partial class Families
{
    public static IReadOnlyDictionary<string, Action<Sketch>> All { get; } = new Dictionary<string, Action<Sketch>>
    {
        ["chandelier"] = Chandelier,
        ["grapes"] = Grapes,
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

    /// <summary>Figures one below the other, each on a beam that hangs from cords along the walls.</summary>
    private static void Pictures(Sketch sketch, string[] motifs)
    {
        const int InksPerFigure = 7;
        sketch.IsPicture = true;
        var order = sketch.Dice.Shuffled(motifs);
        var beam = sketch.Dice.Pick(Weaves.Triangles, Weaves.Bricks(2, 4), Weaves.Bricks(1, 6));
        for (int top = 2, figure = 0; figure == 0 || top + 5 < sketch.Rows; figure++)
        {
            string[] lines = order[figure % order.Count].Split('\n');
            if (figure > 0)
                sketch.Paint(Spot.InRows(top - 2, top - 1), beam);
            Stamp(sketch, lines, top, firstInk: 100 + figure * InksPerFigure);

            int next = top + (lines.Length + 1) / 2 * 2 + 2;
            if (next + 5 < sketch.Rows)
            {
                var clear = Sketch.Cord(Spot.Wall, top, next - 3)
                    .Where(spot => !sketch.Inks.Has(spot) && spot.Around.All(near => near.Row < top || !sketch.Inks.Has(near)));
                sketch.Paint([.. clear], spot => spot.Row / 3);
            }
            top = next;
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

    /// <summary>A thin shell around the boss, since it restores whatever was cleared every third shot.</summary>
    private static void Lair(Sketch sketch)
    {
        var boss = new Spot(0, 2);
        sketch.Paint(boss.Disc(2), Weaves.Triangles);
        sketch.Paint(Sketch.Cord(sketch.Dice.Pick(8, 9, 10), 2, sketch.Rows - 3), sketch.Weave);
        if (sketch.Dice.OneIn(2))
            sketch.Blossom(new Spot(8, sketch.Rows / 2 * 2 - 2), 1);
    }
}
