/*
 * Checks the language tables and what labels make of them. The two table tests gather faults as
 * strings over all languages and expect none, so one run names each bad entry; Unreadable supplies
 * the faults of a single style row. Simplified Chinese is the yardstick for the blanks in a text
 * and for the set of style keys. The other two tests run a game on the map and follow
 * SetLanguageFont and a change of language through a restart.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmora.Tests;

public class LanguageTests
{
    [Theory]
    [InlineData("Language")]
    [InlineData("LanguageLogin")]
    public void Every_text_is_in_every_language_with_the_same_blanks(string name)
    {
        using var game = Playtest.Unbooted();
        var faults =
            from row in DataManager.LoadData(name).Rows
            from language in Enum.GetNames<LanguageType>()
            where row.Find(language) is not { Length: > 0 } text || Blanks(text) != Blanks(row[nameof(LanguageType.Simplified_Chinese)])
            select $"{row.Key} in {language}";
        Assert.Empty(faults);

        // Sorting lets a translation reorder its blanks but not drop or repeat one: A2 before A1
        // still gives A1A2, while A1 used twice gives A1A1.
        static string Blanks(string text) => string.Concat(Regex.Matches(text, @"LEVELID|A\d").Select(blank => blank.Value).Order());
    }

    /// <summary>A style row is read whole before any of it is applied, so one bad cell would cost the whole look.</summary>
    [Fact]
    public void Every_language_styles_the_same_keys_with_all_nine_cells_readable()
    {
        using var game = Playtest.Unbooted();
        var texts = DataManager.LoadData("Language");
        var keys = DataManager.LoadData("LanguageStyle_" + nameof(LanguageType.Simplified_Chinese)).Rows.Select(row => row.Key).ToHashSet();
        // Keys are compared as sets first. A language with other keys yields that one fault, and
        // its cells are not read.
        var faults =
            from language in Enum.GetNames<LanguageType>()
            let table = DataManager.LoadData("LanguageStyle_" + language)
            from fault in table.Rows.Select(row => row.Key).ToHashSet().SetEquals(keys)
                ? table.Rows.SelectMany(row => Unreadable(row, texts))
                : ["other keys"]
            select $"{language}: {fault}";
        Assert.Empty(faults);
    }

    [Fact]
    public void A_label_takes_a_style_row_only_when_asked_and_otherwise_keeps_its_look()
    {
        using var game = Playtest.OnMap(3);
        var own = new TextStyle { Size = 31, Color = Color.Hex(0x5A2E14) };
        var label = Node.Spawn("Sample").AddLabel("Text", "", own);

        // The first call changes the text but not the look, even with isMaxFont set; the unknown
        // key must then leave both as they are.
        BaseUIAnimation.action.SetLanguageFont("LoveFull", label, isMaxFont: true);
        BaseUIAnimation.action.SetLanguageFont("NoSuchKey", label);
        Assert.Equal(("已满", own), (label.Text, label.Style));

        BaseUIAnimation.action.SetLanguageFont("KillBubble7", label, "70");
        Assert.Equal(("+70", own), (label.Text, label.Style));

        BaseUIAnimation.action.SetLanguageFont("KillBubble7", label, "70", isMaxFont: true);
        Assert.Equal((54, Color.Bytes(64, 190, 255), Color.Bytes(28, 92, 214)), (label.FontSize, label.Color, label.Style.BottomColor));
        // A part may be a fraction or too large: 127.5 becomes 128 and 300 is held at 255.
        Assert.Equal(Color.Bytes(128, 255, 0), KeyStyle.ParseColour("127.5-300-0"));
    }

    [Fact]
    public void A_chosen_language_lasts_until_the_next_start()
    {
        using var game = Playtest.OnMap(3);
        BaseUIAnimation.LanguageTp = LanguageType.Simplified_German;
        BaseUIAnimation.action.LoadLanguage(InitGame.getLanguage((int)LanguageType.Simplified_German));
        DataManager.Instance.LoadLanguageStyle();
        Assert.Equal(("Voll", "Simplified_German"), (Localised.Text("LoveFull"), Save.Text("DB_Language")));

        // The save already names German at this point, yet the game comes up in Chinese again.
        game.Restart();
        Assert.Equal("已满", Localised.Text("LoveFull"));
    }

    private static IEnumerable<string> Unreadable(Row row, Table texts)
    {
        static bool IsNumber(string cell) => float.TryParse(cell, CultureInfo.InvariantCulture, out _);
        // The minus sign is the separator, so a negative part makes the cell unreadable: "-1-2-3"
        // splits into four parts.
        static bool IsColour(string cell) => cell.Split('-') is [var red, var green, var blue] && IsNumber(red) && IsNumber(green) && IsNumber(blue);

        // Either one colour or three parts split by a bar. Of three, only the second and third
        // must be colours; two parts are a fault.
        string[] colour = row["Color"].Split('|');
        if (!(colour.Length == 1 ? IsColour(colour[0]) : colour.Length == 3 && IsColour(colour[1]) && IsColour(colour[2])))
            yield return $"{row.Key} Color";
        if (!IsColour(row["outColor"]))
            yield return $"{row.Key} outColor";
        if (!(row["VerifyLocal"].Split('|') is [var x, var y] && IsNumber(x) && IsNumber(y)))
            yield return $"{row.Key} VerifyLocal";
        foreach (string column in (string[])["outline", "ID_FaceDilate", "ID_OutlineSoftness", "characterSpacing"])
        {
            if (!IsNumber(row[column]))
                yield return $"{row.Key} {column}";
        }
        if (!int.TryParse(row["FontSize"], out _))
            yield return $"{row.Key} FontSize";
        // An empty cell is allowed here, anything else must be a whole number.
        if (row["FaceTexture2D"] is not "" and var texture && !int.TryParse(texture, out _))
            yield return $"{row.Key} FaceTexture2D";
        if (texts.Find(row.Key) is null)
            yield return $"{row.Key} has no text";
    }
}
