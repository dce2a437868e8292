using System.Runtime.InteropServices;

namespace Glimmora.Engine;

/// <summary>A WAV file as the content build writes them: 16-bit stereo at the mixer's rate. It is read when first heard.</summary>
internal sealed class AudioClip(string file)
{
    private const int HeaderBytes = 44;

    private readonly Lazy<byte[]> bytes = new(() => File.ReadAllBytes(file));

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(bytes.Value.AsSpan(HeaderBytes));

    public void Load() => _ = bytes.Value;
}
