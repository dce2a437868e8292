using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glimmora.Engine;

/// <summary>
/// A WAV file as the content build writes them: 16-bit stereo at the mixer's rate. A short one is read whole when first heard.
/// A longer one is read as it plays, since together they would take more memory than the pictures.
/// </summary>
internal sealed class AudioClip(string file)
{
    private const int HeaderBytes = 44;
    private const int MostBytesKept = 1 << 17;

    private readonly Lazy<(byte[]? Whole, SafeFileHandle? Stream)> source =
        new(() => new FileInfo(file).Length <= MostBytesKept ? (File.ReadAllBytes(file), null) : (null, File.OpenHandle(file)));

    public void Open() => _ = source.Value;

    /// <summary>The samples from a position on, as many as <paramref name="buffer"/> would hold. There are none at the clip's end.</summary>
    public ReadOnlySpan<short> Read(int position, Span<short> buffer)
    {
        var (whole, stream) = source.Value;
        int offset = HeaderBytes + position * sizeof(short);
        var samples = whole is null
            ? buffer[..(RandomAccess.Read(stream!, MemoryMarshal.AsBytes(buffer), offset) / sizeof(short))]
            : MemoryMarshal.Cast<byte, short>(whole.AsSpan(Math.Min(offset, whole.Length)));
        return samples[..(Math.Min(samples.Length, buffer.Length) / Mixer.Channels * Mixer.Channels)];
    }
}
