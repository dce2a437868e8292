/*
 * Turns a character into a glyph of an installed font, with its advance, for layout and painting.
 * Find takes the preferred family if it is installed, otherwise the usual Chinese one, and turns
 * to the system's match only for a character that this face lacks. Glyphs and faces stay in static
 * tables, so a font installed later does not change a character already looked up.
 */
using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>The installed fonts. None is shipped with the game.</summary>
public static class Fonts
{
    private const int SampleHanzi = '泡';

    // By name, because a bare glyph match picks the Japanese face.
    private static readonly string[] ChineseFamilies = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "Noto Sans SC", "Source Han Sans SC"];

    private static readonly Dictionary<(int CodePoint, bool Bold, string? Family), Glyph> Glyphs = [];
    private static readonly Dictionary<(string Family, bool Bold), SKFont> Faces = [];

    public static bool HasChinese => Find(SampleHanzi, bold: true).Id != 0;

    private static string Family => field ??=
        ChineseFamilies.FirstOrDefault(SKFontManager.Default.FontFamilies.Contains)
        ?? SKFontManager.Default.MatchCharacter("", ["zh-Hans"], SampleHanzi)?.FamilyName ?? "";

    internal static Glyph Find(int codePoint, bool bold, string? preferredFamily = null)
    {
        if (Glyphs.TryGetValue((codePoint, bold, preferredFamily), out var known))
            return known;

        var font = Face(preferredFamily != null && SKFontManager.Default.FontFamilies.Contains(preferredFamily) ? preferredFamily : Family, bold);
        if (!font.ContainsGlyph(codePoint) && SKFontManager.Default.MatchCharacter(codePoint) is { } fallback)
            font = Face(fallback.FamilyName, bold);
        // Stays 0 when no fallback turned up. That miss is cached as well, so the search is not
        // repeated for the same key.
        ushort id = font.GetGlyph(codePoint);
        // An advance of 55 at the measured size of 100 becomes 0.55, which is 15.4 pixels at size
        // 28.
        return Glyphs[(codePoint, bold, preferredFamily)] = new Glyph(font, id, font.MeasureText([id]) / Glyph.MeasuredSize);
    }

    private static SKFont Face(string family, bool bold) => Faces.TryGetValue((family, bold), out var known) ? known
        : Faces[(family, bold)] = new SKFont(SKTypeface.FromFamilyName(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal), Glyph.MeasuredSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
}

/// <summary>One character's shape. Id 0 means that no installed font has it. The advance is in font sizes.</summary>
internal sealed record Glyph(SKFont Font, ushort Id, float Advance)
{
    public const float MeasuredSize = 100;

    /// <summary>
    /// Drawn at MeasuredSize, so whoever paints it must scale it by size / 100.
    /// </summary>
    public SKPath Outline => field ??= Font.GetGlyphPath(Id) ?? new SKPath();
}
