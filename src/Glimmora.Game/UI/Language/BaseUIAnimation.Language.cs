namespace Glimmora.Game.Ui;

public partial class BaseUIAnimation
{
    /// <summary>The name of the current <see cref="LanguageType"/>. It is English only until start-up chooses Chinese.</summary>
    public static string Language = nameof(LanguageType.English);

    /// <summary>The language that the next <see cref="LoadLanguage"/> switches to.</summary>
    public static LanguageType LanguageTp;

    private string? currentFont;

    /// <summary>Switches to <see cref="LanguageTp"/>. Labels take the new texts when their screens next fill them.</summary>
    public void LoadLanguage(string font)
    {
        currentFont = font;
        if (Enum.IsDefined(LanguageTp))
            Language = LanguageTp.ToString();
        LanguageTp = LanguageType.Simplified_Chinese;
        Save.Set("DB_Language", Language);
    }
}
