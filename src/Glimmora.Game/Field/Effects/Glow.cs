namespace Glimmora.Game.Field;

/// <summary>The colours of light that the field's effects are made in.</summary>
public static class Glow
{
    public static readonly Color White = Color.White;
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color PaleGold = Color.Hex(0xFFF0B0);
    public static readonly Color Mint = Color.Hex(0x8CFFC8);
    public static readonly Color Pink = Color.Hex(0xFF7AB0);
    public static readonly Color Violet = Color.Hex(0xB07CFF);
    public static readonly Color Frost = Color.Hex(0xD8F6FF);

    public static readonly Color Lightning = Color.Hex(0xFFE45A);
    public static readonly Color Fire = Color.Hex(0xFF7A26);
    public static readonly Color Wood = Color.Hex(0x7CE84A);
    public static readonly Color Ice = Color.Hex(0x5AD2F8);

    /// <summary>Of the buckets, from left to right.</summary>
    public static readonly IReadOnlyList<Color> Skills = [Lightning, Fire, Wood, Ice];

    /// <summary>Of the bubbles, by type − 1.</summary>
    public static readonly IReadOnlyList<Color> Bubbles =
        [Color.Hex(0xFF5070), Color.Hex(0xFFCE30), Color.Hex(0x40A8FF), Color.Hex(0x50DC58), Color.Hex(0xB868FF)];
}
