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

    /// <summary>Fills a label with the text of a key. Without such a text, or without a style row, the label keeps what it has.</summary>
    /// <param name="LEVELID">What to put in place of that word, if anything.</param>
    /// <param name="isMaxFont">Also applies a gradient style row. A flat one is always applied.</param>
    /// <param name="isLoginData">Reads the login scene's table.</param>
    public void SetLanguageFont(string? key, Label label, string LEVELID = "", bool isMaxFont = false, bool isLoginData = false)
    {
        if (key == null)
            return;
        if (Localised.Find(key, LEVELID, isLoginData) is not { } text)
        {
            Log.Warning($"there is no {Language} text \"{key}\"");
            return;
        }

        label.Text = text;
        var style = label.Style with { Color = label.Color, Family = LanguageFonts.InstalledFamily(currentFont) };
        label.Style = KeyStyle.Of(key) is { } keyStyle && (isMaxFont || !keyStyle.IsGradient) ? keyStyle.ApplyTo(style) : style;
    }
}
