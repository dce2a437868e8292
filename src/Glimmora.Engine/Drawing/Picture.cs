using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>The borders of a nine-slice picture, which keep their size when it is stretched.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom);

/// <summary>A baked picture. A game without a window never pays for decoding its pixels.</summary>
public sealed class Picture
{
    private readonly Func<byte[]> readFile;
    private Lazy<Mipmap>? pixels;

    internal Picture(string path, Vector2 size, Vector2 origin, Slices slices, Func<byte[]> readFile) =>
        (Path, Size, Origin, Slices, this.readFile) = (path, size, origin, slices, readFile);

    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>In logical pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Where the drawing's point (0, 0) lies, as a pivot.</summary>
    public Vector2 Origin { get; }

    public Slices Slices { get; }

    /// <summary>Its rectangle about its origin.</summary>
    public Rect Bounds => new(-Origin * Size, (Vector2.One - Origin) * Size);

    /// <summary>Known once it has been decoded, and false until then.</summary>
    internal bool IsOpaque { get; private set; }

    /// <summary>It has been drawn or looked up since the store last started afresh.</summary>
    internal bool WasUsed { get; set; }

    /// <summary>Its pixels are decoded, or being decoded.</summary>
    internal bool HoldsPixels => pixels is not null;

    internal Mipmap Pixels
    {
        get
        {
            WasUsed = true;
            return (pixels ??= new(Open)).Value;
        }
    }

    /// <summary>A picture from the bytes of a PNG, JPEG or WebP file; null when they are none of these.</summary>
    public static Picture? FromFile(string name, byte[] bytes)
    {
        var size = SKBitmap.DecodeBounds(bytes);
        return size.Width <= 0 ? null : new Picture(name, new Vector2(size.Width, size.Height), new Vector2(0.5f), default, () => bytes);
    }

    public override string ToString() => Path;

    /// <summary>Has another thread decode it for a surface of this scale, unless it is drawn before that thread has begun.</summary>
    internal void Prepare(float surfaceScale)
    {
        WasUsed = true;
        if (pixels is null && surfaceScale > 0)
            pixels = BeginDecoding(Size * surfaceScale);
    }

    /// <summary>
    /// Has another thread make the pixels for a size on the surface, unless they are made already: an effect that grows would otherwise
    /// decode them in the frame in which it first needs them.
    /// </summary>
    internal void Prepare(Vector2 covered)
    {
        WasUsed = true;
        if (pixels is null)
        {
            pixels = BeginDecoding(covered);
        }
        else if (!pixels.IsValueCreated || !pixels.Value.HasFor(covered))
        {
            var decoding = pixels;
            Task.Run(() => decoding.Value.For(covered));
        }
    }

    internal void ReleasePixels()
    {
        if (pixels is { IsValueCreated: true })
            pixels.Value.Dispose();
        pixels = null;
    }

    private Lazy<Mipmap> BeginDecoding(Vector2 covered)
    {
        var decoded = new Lazy<Mipmap>(() =>
        {
            var mipmap = Open();
            mipmap.For(covered);
            return mipmap;
        });
        // A fault is kept, and thrown again where the picture is drawn.
        Task.Run(() => decoded.Value);
        return decoded;
    }

    private Mipmap Open()
    {
        byte[] file = readFile();
        var format = SKBitmap.DecodeBounds(file);
        if (format.IsEmpty)
            throw Damaged();
        IsOpaque = format.IsOpaque;
        if (!IsOpaque)
            format.AlphaType = SKAlphaType.Premul;
        return new Mipmap(format.Size, size => Decode(file, format.WithSize(size)), fits: IsOpaque);
    }

    private InvalidDataException Damaged() => new($"the picture \"{Path}\" is damaged");

    private SKImage Decode(byte[] file, SKImageInfo format)
    {
        // WebP decodes straight to a smaller size. The other formats are shrunk afterwards.
        using var bitmap = SKBitmap.Decode(file, format) ?? SKBitmap.Decode(file) ?? throw Damaged();
        bitmap.SetImmutable();
        if (bitmap.Info.Size == format.Size)
            return SKImage.FromBitmap(bitmap);

        using var whole = SKImage.FromBitmap(bitmap);
        return Mipmap.Resized(whole, format.Size);
    }
}
