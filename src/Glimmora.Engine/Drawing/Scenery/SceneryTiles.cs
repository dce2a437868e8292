using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>A scenery at one density, in square tiles that are painted on other threads.</summary>
internal sealed class SceneryTiles(SceneryBrush brush, float density) : IDisposable
{
    public const int Pixels = 192;

    // A spare pixel on every side, so that stretched tiles blend into each other without a seam.
    public static readonly SKRect Face = SKRect.Create(1, 1, Pixels, Pixels);
    private static readonly SKImageInfo Format = new(Pixels + 2, Pixels + 2, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);

    // Tiles are painted while frames go on, so they leave the frame's own thread a core.
    private static readonly TaskFactory Painters = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount - 1)).ConcurrentScheduler);

    private readonly Dictionary<(int Column, int Row), Task<SKImage?>> tiles = [];
    private volatile bool isDisposed;

    public float Density => density;

    /// <summary>Waits for an ordered tile to be painted.</summary>
    public SKImage this[int column, int row] => tiles[(column, row)].GetAwaiter().GetResult()!;

    /// <summary>The columns and rows that cover an area of the scenery.</summary>
    public SKRectI Covering(SKRect area) => new(TileAt(area.Left - 1), TileAt(area.Top - 1), TileAt(area.Right + 1) + 1, TileAt(area.Bottom + 1) + 1);

    public void Order(SKRectI range)
    {
        for (int row = range.Top; row < range.Bottom; row++)
        {
            for (int column = range.Left; column < range.Right; column++)
            {
                if (!tiles.ContainsKey((column, row)))
                    tiles[(column, row)] = BeginPainting(column, row);
            }
        }
    }

    /// <summary>Whether every tile of a range has been ordered and painted.</summary>
    public bool AreReady(SKRectI range)
    {
        for (int row = range.Top; row < range.Bottom; row++)
        {
            for (int column = range.Left; column < range.Right; column++)
            {
                if (!tiles.TryGetValue((column, row), out var tile) || !tile.IsCompleted)
                    return false;
            }
        }
        return true;
    }

    public void DropOutside(SKRectI range)
    {
        foreach (var (place, tile) in tiles)
        {
            if (range.Contains(place.Column, place.Row) || !tile.IsCompletedSuccessfully)
                continue;
            tile.Result?.Dispose();
            tiles.Remove(place);
        }
    }

    /// <summary>Tiles not yet begun will not be painted. Returns when those under way are done.</summary>
    public Task Abandon()
    {
        isDisposed = true;
        return Task.WhenAll(tiles.Values);
    }

    /// <summary>Once it returns, no thread is using the brush.</summary>
    public void Dispose()
    {
        Abandon().Wait();
        DropOutside(SKRectI.Empty);
    }

    private int TileAt(float units) => (int)MathF.Floor(units * density / Pixels);

    private Task<SKImage?> BeginPainting(int column, int row) => Painters.StartNew(() => isDisposed ? null : Paint(column, row));

    private SKImage Paint(int column, int row)
    {
        using var surface = SKSurface.Create(Format);
        var corner = (new Vector2(column, row) * Pixels - Vector2.One) / density;
        brush.Paint(surface.Canvas, SKRect.Create(corner.X, corner.Y, Format.Width / density, Format.Height / density), density);
        return surface.Snapshot();
    }
}
