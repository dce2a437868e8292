using SkiaSharp;

namespace Glimmora.Playtesting;

internal static class Png
{
    /// <summary>Screenshots are many and short-lived, so speed counts for more than size.</summary>
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public static void Save(SKSurface surface, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(Quick)!;
        File.WriteAllBytes(file, data.AsSpan());
    }
}
