/*
 * Holds a colour as four floats, with alpha kept apart from the rest, so that fades and tints work
 * channel by channel. Arithmetic may take a value outside 0 to 1; ToSkia clamps it when it makes
 * bytes for drawing.
 */
using System.Globalization;
using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>Channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// White under zero alpha, so a Lerp from here to White changes only the alpha.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "RRGGBB" or "RRGGBBAA", with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        bool parsed = uint.TryParse(text, NumberStyles.HexNumber, null, out uint value) && text.Length is 6 or 8;
        // "FF000080" gives red with alpha 128 / 255; a failed parse gives White.
        color = !parsed ? White : text.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return parsed;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast cuts off the fraction, so adding 0.5 rounds to the nearest: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
