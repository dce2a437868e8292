namespace Glimmora.Content.Levels;

/// <summary>The main level that teaches each thing. Nothing may appear before its lesson.</summary>
public static class Curriculum
{
    public const int FlyingElf = 31;
    public const int BigElf = 51;

    /// <summary>The side modes hold only what the main levels up to this one have taught.</summary>
    public const int SideModes = 50;

    /// <summary>By the bucket's number.</summary>
    public static IReadOnlyList<(int Bucket, int Level)> Buckets { get; } = [(2, 5), (4, 9), (1, 19), (5, 24)];

    /// <summary>Each mechanic's lesson, and the keys by which a level file shows it.</summary>
    public static IReadOnlyList<(Mechanic Mechanic, int Level, string[] Bubbles, string[] Marks)> Mechanics { get; } =
    [
        (Mechanic.Fire, 5, ["L"], []),
        (Mechanic.Stone, 7, ["H"], []),
        (Mechanic.Wood, 9, ["O"], []),
        (Mechanic.Plus, 13, ["AA", "AB", "AC", "AD", "AE"], []),
        (Mechanic.Minus, 13, ["JA", "JB", "JC", "JD", "JE"], []),
        (Mechanic.Lightning, 19, ["M"], []),
        (Mechanic.Frost, 24, ["N"], []),
        (Mechanic.Cloud, 41, [], ["S"]),
        (Mechanic.Spikes, 61, ["I"], []),
        (Mechanic.Air, 61, ["G"], []),
        (Mechanic.Changing, 71, ["A1", "B1", "C1", "D1", "E1"], []),
        (Mechanic.Mirror, 71, ["F"], []),
        (Mechanic.Ice, 101, [], ["bingkuai"]),
        (Mechanic.Chain, 131, [], ["L", "Suo"]),
        (Mechanic.Hanging, 255, ["J"], []),
        (Mechanic.Iron, 255, ["II"], []),
        (Mechanic.Glow, 401, [], ["MF1", "MF2", "MF3", "MF4"]),
        (Mechanic.Fill, 401, ["TC"], []),
        (Mechanic.Door, 451, [], ["Men", "Men1"]),
        (Mechanic.Spider, 501, ["GR"], []),
        (Mechanic.Dye, 551, ["RS"], []),
        (Mechanic.Burst, 551, ["K"], []),
        (Mechanic.Dot, 1151, [], ["YunDian"]),
        (Mechanic.Laser, 1151, ["BBB"], []),
        (Mechanic.Conveyor, 1601, ["JYGD"], []),
    ];

    public static IReadOnlyList<Mechanic> MechanicsOf(LevelDesign level)
    {
        HashSet<string> bubbles = [.. level.Bubbles.Select(bubble => bubble.Key)];
        HashSet<string> marks = [.. level.Overlays.Concat(level.Glows).Select(mark => mark.Key)];
        return [.. Mechanics.Where(lesson => bubbles.Overlaps(lesson.Bubbles) || marks.Overlaps(lesson.Marks)).Select(lesson => lesson.Mechanic)];
    }
}
