namespace Glimmora.Game.Ui;

/// <summary>The texts of the language tables, in the current language.</summary>
public static class Localised
{
    /// <summary>The text of a key, with <paramref name="argument"/> in place of "LEVELID". An unknown key is a logged error and reads as empty.</summary>
    public static string Text(string key, object? argument = null)
    {
        string? text = Find(key, $"{argument}");
        if (text == null)
            Log.Error($"there is no {BaseUIAnimation.Language} text \"{key}\"");
        return text ?? "";
    }

    /// <summary>The text of a key whose blanks are marked "A1", "A2" and so on.</summary>
    public static string Format(string key, params object[] values) =>
        values.Index().Aggregate(Text(key), (text, value) => text.Replace($"A{value.Index + 1}", $"{value.Item}"));

    /// <summary>Null when the table lacks the key or the language.</summary>
    public static string? Find(string key, string argument = "", bool isLoginData = false)
    {
        var table = isLoginData ? DataManager.Instance.dLoginDataLanguage : DataManager.Instance.dDataLanguage;
        string? text = table.Find(key)?.Find(BaseUIAnimation.Language)?.Replace("<BR>", "\n");
        return argument == "" ? text : text?.Replace("LEVELID", argument);
    }
}
