namespace Glimmora.Content.Levels.Generation;

/// <summary>A value for some cells of the grid. It lists them in reading order, so nothing depends on how a hash table is laid out.</summary>
internal sealed class SpotMap<T> where T : struct
{
    private readonly T?[] values = new T?[LevelDesign.Rows * LevelDesign.Cols];
    private int lowestRowUsed;

    public List<Spot> Spots => [.. Spot.InRows(0, lowestRowUsed).Where(Has)];

    /// <summary>Outside the grid it reads as null, and writing does nothing.</summary>
    public T? this[Spot spot]
    {
        get => spot.IsInside ? values[spot.Row * LevelDesign.Cols + spot.Col] : null;
        set
        {
            if (!spot.IsInside)
                return;
            values[spot.Row * LevelDesign.Cols + spot.Col] = value;
            lowestRowUsed = Math.Max(lowestRowUsed, spot.Row);
        }
    }

    public bool Has(Spot spot) => this[spot].HasValue;
}
