using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>
/// Pixels at their full size, at half of it, at a quarter and so on, each made when first needed. Choosing among them here, rather than on the
/// graphics card, spares an ordinary window the full size altogether: three quarters of the memory.
/// </summary>
/// <param name="size">At full size.</param>
/// <param name="load">Makes the pixels at any size up to the full one.</param>
/// <param name="fits">
/// Shown between its full size and half of it, it is made at the size shown rather than in full. A backdrop drawn from pixels half as many
/// again as it covers costs the drawing more than the whole of an effect, and the full size is never needed.
/// </param>
internal sealed class Mipmap(SKSizeI size, Func<SKSizeI, SKImage> load, bool fits = false) : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private const int Levels = 6;

    /// <summary>Enough that a bouncing button or dialog does not call for the next size up.</summary>
    private const float MostEnlargement = 1.15f;

    private readonly SKImage?[] levels = new SKImage?[Levels];
    private readonly Lock gate = new();
    private SKImage? fitted;

    /// <summary>The smallest that is sharp when it covers this many of the surface's pixels. Any thread may ask.</summary>
    public SKImage For(Vector2 covered)
    {
        float shrinkage = Math.Max(size.Width / covered.X, size.Height / covered.Y);
        int level = LevelFor(shrinkage);
        lock (gate)
            return level == 0 && fits && shrinkage > MostEnlargement ? Fitted(shrinkage) : Level(level);
    }

    /// <summary>What <see cref="For"/> would hand out is made already.</summary>
    public bool HasFor(Vector2 covered)
    {
        float shrinkage = Math.Max(size.Width / covered.X, size.Height / covered.Y);
        int level = LevelFor(shrinkage);
        lock (gate)
            return level == 0 && fits && shrinkage > MostEnlargement ? fitted is not null : levels[level] is not null;
    }

    private static int LevelFor(float shrinkage) => Math.Clamp(MathF.ILogB(shrinkage * MostEnlargement), 0, Levels - 1);

    public static SKImage Resized(SKImage image, SKSizeI wanted)
    {
        using var bitmap = new SKBitmap(image.Info.WithSize(wanted));
        using var target = bitmap.PeekPixels();
        image.ScalePixels(target, Sampling);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Lets go of the pixels made so far. A decoding that was sent to another thread before may still ask for them: it waits for this, and
    /// has them made again, rather than reading pixels that are gone, which ends the process.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
        {
            foreach (var level in levels)
                level?.Dispose();
            Array.Clear(levels);
            fitted?.Dispose();
            fitted = null;
        }
    }

    /// <summary>Made once, at the size first asked for. Asked for larger than it may be enlarged, the full size serves.</summary>
    private SKImage Fitted(float shrinkage)
    {
        if (fitted is null)
        {
            var wanted = new SKSizeI((int)MathF.Ceiling(size.Width / shrinkage), (int)MathF.Ceiling(size.Height / shrinkage));
            fitted = levels[0] is { } full ? Resized(full, wanted) : load(wanted);
        }
        return fitted.Width * shrinkage * MostEnlargement >= size.Width ? fitted : Level(0);
    }

    private SKImage Level(int level)
    {
        if (levels[level] is { } made)
            return made;

        var wanted = new SKSizeI(Math.Max(1, size.Width >> level), Math.Max(1, size.Height >> level));
        return levels[level] = level <= 1 && levels[0] is null ? load(wanted) : Resized(Level(level - 1), wanted);
    }
}
