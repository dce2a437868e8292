namespace Glimmora.Content.Levels;

/// <summary>A bubble, overlay or glow in a cell. <paramref name="Hidden"/> marks the six outer cells of a big bubble.</summary>
public readonly record struct Placement(string Key, int Row, int Col, bool Hidden = false);

public readonly record struct ColourWeight(string Key, int Weight);

/// <summary>Which icon the goal counter shows.</summary>
public enum GoalType { SmallElves = 1, BigElves = 2 }

/// <summary>Everything that a level file says, whether it was drawn by hand or generated.</summary>
public sealed record LevelDesign
{
    public const int Rows = 150;
    public const int Cols = 11;

    public int Shots { get; init; } = 30;

    public (int One, int Two, int Three) Stars { get; init; } = (10, 5000, 10000);

    public GoalType GoalType { get; init; } = GoalType.SmallElves;

    public int Goal { get; init; }

    /// <summary>The colours that the launcher deals.</summary>
    public IReadOnlyList<ColourWeight> Colours { get; init; } = [];

    /// <summary>The colours (1 to 5) of up to four first shots.</summary>
    public IReadOnlyList<int> FirstShots { get; init; } = [];

    /// <summary>The buckets that are switched on: 1 lightning, 2 fire, 4 wood, 5 ice.</summary>
    public IReadOnlyList<int> Buckets { get; init; } = [];

    public IReadOnlyList<Placement> Bubbles { get; init; } = [];

    public IReadOnlyList<Placement> Overlays { get; init; } = [];

    public IReadOnlyList<Placement> Glows { get; init; } = [];

    public IReadOnlyList<Placement> FlyingElves { get; init; } = [];

    public static int Width(int row) => Cols - row % 2;

    /// <summary>The six places around a cell, whether or not they lie inside the grid.</summary>
    public static (int Row, int Col)[] Around(int row, int col)
    {
        int left = col - 1 + row % 2;
        return [(row - 1, left), (row - 1, left + 1), (row, col + 1), (row + 1, left + 1), (row + 1, left), (row, col - 1)];
    }
}
