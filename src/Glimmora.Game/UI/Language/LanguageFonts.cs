namespace Glimmora.Game.Ui;

/// <summary>The font of each language. No font is shipped: each of these resource names stands for an installed family.</summary>
public static class LanguageFonts
{
    private const string Japanese = "Font/hanyu SDF";
    private const string Thai = "Font/taiyu SDF";

    public static string For(LanguageType language) => language switch
    {
        LanguageType.English => "Font/English_GROBOLD_SDF",
        LanguageType.Simplified_French or LanguageType.Simplified_German or LanguageType.Simplified_Spanish
            or LanguageType.Simplified_Portuguese or LanguageType.Simplified_Russian => "Font/fadexipue SDF",
        LanguageType.Simplified_Japanese => Japanese,
        LanguageType.Simplified_Thai => Thai,
        _ => "Font/MFYueYuan_Noncommercial-Regular SDF",
    };

    /// <summary>Null where the game's usual font serves, as it does for Chinese, Korean, Latin and Cyrillic.</summary>
    public static string? InstalledFamily(string? font) => font switch
    {
        Japanese => "Noto Sans CJK JP",
        Thai => "Noto Sans Thai",
        _ => null,
    };
}
