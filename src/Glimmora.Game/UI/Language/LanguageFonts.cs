namespace Glimmora.Game.Ui;

/// <summary>The font of each language. Fonts are not shipped: these resource names stand for installed ones.</summary>
public static class LanguageFonts
{
    public static string For(LanguageType language) => "Font/" + language switch
    {
        LanguageType.English => "English_GROBOLD_SDF",
        LanguageType.Simplified_French or LanguageType.Simplified_German or LanguageType.Simplified_Spanish
            or LanguageType.Simplified_Portuguese or LanguageType.Simplified_Russian => "fadexipue SDF",
        LanguageType.Simplified_Japanese => "hanyu SDF",
        LanguageType.Simplified_Thai => "taiyu SDF",
        _ => "MFYueYuan_Noncommercial-Regular SDF",
    };
}
