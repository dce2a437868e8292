using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>
/// Pixels at their full size, at half of it, at a quarter and so on, each made when first needed. Choosing among them here, rather than on the
/// graphics card, spares an ordinary window the full size altogether: three quarters of the memory.
/// </summary>
/// <param name="size">At full size.</param>
/// <param name="load">Makes the pixels at the full size or at half of it, as asked.</param>
internal sealed class Mipmap(SKSizeI size, Func<SKSizeI, SKImage> load) : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private const int Levels = 6;

    /// <summary>Enough that a bouncing button or dialog does not call for the next size up.</summary>
    private const float MostEnlargement = 1.15f;

    private readonly SKImage?[] levels = new SKImage?[Levels];
    private readonly Lock gate = new();

    /// <summary>The smallest that is sharp when it covers this many of the surface's pixels. Any thread may ask.</summary>
    public SKImage For(Vector2 covered)
    {
        float shrinkage = Math.Max(size.Width / covered.X, size.Height / covered.Y);
        lock (gate)
            return Level(Math.Clamp(MathF.ILogB(shrinkage * MostEnlargement), 0, Levels - 1));
    }

    public static SKImage Resized(SKImage image, SKSizeI wanted)
    {
        using var bitmap = new SKBitmap(image.Info.WithSize(wanted));
        using var target = bitmap.PeekPixels();
        image.ScalePixels(target, Sampling);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        foreach (var level in levels)
            level?.Dispose();
    }

    private SKImage Level(int level)
    {
        if (levels[level] is { } made)
            return made;

        var wanted = new SKSizeI(Math.Max(1, size.Width >> level), Math.Max(1, size.Height >> level));
        return levels[level] = level <= 1 && levels[0] is null ? load(wanted) : Resized(Level(level - 1), wanted);
    }
}
