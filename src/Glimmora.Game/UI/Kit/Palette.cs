namespace Glimmora.Game.Ui;

/// <summary>The colours of an enchanted forest at dusk.</summary>
public static class Palette
{
    public static readonly Color Indigo = Color.Hex(0x1B1446);
    public static readonly Color DeepTeal = Color.Hex(0x0D4058);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color PaleGold = Color.Hex(0xFFF6C0);
    public static readonly Color Amber = Color.Hex(0xF08A24);
    public static readonly Color Sand = Color.Hex(0xF3DDB0);
    public static readonly Color Ink = Color.Hex(0x5A2E14);
    public static readonly Color SoftInk = Color.Hex(0x8A4B1E);
    public static readonly Color FaintInk = Color.Hex(0xB8966A);
    public static readonly Color Berry = Color.Hex(0xE0457B);
    public static readonly Color DeepBerry = Color.Hex(0x7D1745);
    public static readonly Color Good = Color.Hex(0x2C8F1C);
    public static readonly Color Bad = Color.Hex(0xD22F30);
    public static readonly Color Locked = Color.Hex(0x6E66A0);

    /// <summary>What lies over the game behind a dialog.</summary>
    public static readonly Color Dimmer = Color.Hex(0x0E0A2C).WithAlpha(0.72f);

    /// <summary>The dark edge of a tone, which also outlines the text on it.</summary>
    public static Color EdgeOf(Tone tone) => Color.Hex(tone switch
    {
        Tone.Go => 0x1F6414u,
        Tone.Buy => 0x96480Au,
        Tone.Video => 0x124C94u,
        Tone.Close => 0x821620u,
        _ => 0x55516Eu,
    });
}

/// <summary>What a button is for: green, amber, blue, red and grey.</summary>
public enum Tone { Go, Buy, Video, Close, Disabled }

/// <summary>The colour of a pack's stage and title band.</summary>
public enum Hue { Teal, Blue, Purple, Rose, Amber }
