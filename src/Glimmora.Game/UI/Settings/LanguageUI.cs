/*
 * Lists the languages and applies the one that is pressed. Dress builds one row for each entry of
 * Rows and marks the saved language; a press runs ClickSelectLanguage, which loads the language
 * and then changes to the map scene.
 */
namespace Glimmora.Game.Ui;

/// <summary>The language chooser. A press outside its board closes it.</summary>
public sealed class LanguageUI : BaseUI
{
    /// <summary>Each in its own words, so that it can be found whatever language is in use.</summary>
    private static readonly (LanguageType Language, string Name)[] Rows =
    [
        (LanguageType.Simplified_Chinese, "简体中文"),
        (LanguageType.English, "English"),
        (LanguageType.Simplified_French, "Français"),
        (LanguageType.Simplified_Korean, "한국어"),
        (LanguageType.Simplified_German, "Deutsch"),
        (LanguageType.Simplified_Japanese, "日本語"),
        (LanguageType.Simplified_Spanish, "Español"),
        (LanguageType.Simplified_Portuguese, "Português"),
        (LanguageType.Simplified_Russian, "Русский"),
        (LanguageType.Simplified_Thai, "ไทย"),
    ];

    /// <summary>
    /// Reads as null once the screen has been destroyed, so callers must allow for that.
    /// </summary>
    public static LanguageUI? action { get => field.OrNull(); private set; }

    public override EnumUIType GetUIType() => EnumUIType.LanguageUI;

    [Template("Prefabs/UI/LanguageUI")]
    private static Node Build() => Create<LanguageUI>();

    protected override void Dress(Node panel)
    {
        Node["mask"].Add<Button>().OnClick(() => CloseUI());
        // The board stops presses from reaching the mask behind it, which would close the chooser.
        var bg = panel.Dialog("LanguageUIBg", 620, 720).At(0, -90).With(board => board.BlocksPointer = true);
        bg.Heroine();
        bg.Ribbon("TitleBg", Localised.Text("SetUILanguage"));
        CloseOnPressOf(bg.CloseButton("CloseBtn"));

        // A missing or unreadable saved name falls back to Simplified Chinese.
        var inUse = Enum.TryParse(Save.Text("DB_Language"), out LanguageType saved) ? saved : LanguageType.Simplified_Chinese;
        // Cells 258 wide fit twice into 540, so the ten languages take five lines, 490 of the 560
        // in height before any gaps. More languages need a larger grid.
        var bg2Father = bg.Grid("bg2Father", 540, 560, 258, 98).At(0, -28);
        foreach (var (language, name) in Rows)
        {
            var row = bg2Father.Row($"{language}", 258, 98, language == inUse ? RowLook.Highlight : RowLook.Normal);
            // Each row takes the font of its own language, not of the one in use, because its name
            // is in that script.
            var style = TextStyles.Body.Sized(32) with { Family = LanguageFonts.InstalledFamily(LanguageFonts.For(language)) };
            // If characters are missing, the last part of the enum name is shown instead:
            // Simplified_Thai becomes "Thai", and English, without an underscore, stays whole.
            var label = row.Text("name", name, style).At(0, 3);
            // Not every machine has a font for every script.
            if (label.MissingCharacters.Length > 0)
                label.Text = $"{language}".Split('_')[^1];
            row.Check().Show(language == inUse);
            row.OnPress(() => ClickSelectLanguage(language), NewBtnType.STATIC).Add<Button>();
        }
    }

    protected override void OnStart() => action = this;

    /// <summary>The map is built anew, which fills every label in the new language.</summary>
    private static void ClickSelectLanguage(LanguageType language)
    {
        // The scene change must come last, since the new map fills its labels from what these
        // steps have loaded.
        BaseUIAnimation.LanguageTp = language;
        BaseUIAnimation.action.LoadLanguage(InitGame.getLanguage((int)language));
        DataManager.Instance.LoadLanguageStyle();
        MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);
    }
}
