using System.Globalization;

namespace Glimmora.Game.Ui;

/// <summary>
/// The look that the current language's style table gives a text key. A "Color" cell of three parts (a name, the top colour and
/// the bottom colour) describes a gradient in a white outline; a cell of one colour, a flat face in the outline "outColor".
/// </summary>
public sealed class KeyStyle
{
    private readonly Row row;
    private readonly string[] colours;

    private KeyStyle(Row row) => (this.row, colours) = (row, row["Color"].Split('|'));

    public bool IsGradient => colours.Length > 1;

    public Color Top => ParseColour(colours[IsGradient ? 1 : 0]);

    public Color Bottom => ParseColour(colours[^1]);

    /// <summary>Null for a key without a style row.</summary>
    public static KeyStyle? Of(string key) => DataManager.Instance.dDataLanguageStyle.Find(key) is { } row ? new KeyStyle(row) : null;

    /// <summary>Reads "red-green-blue", each from 0 to 255.</summary>
    public static Color ParseColour(string text)
    {
        int[] bytes = [.. Numbers(text, '-').Select(channel => (int)MathF.Round(Math.Clamp(channel, 0, 255)))];
        return Color.Bytes(bytes[0], bytes[1], bytes[2]);
    }

    public TextStyle ApplyTo(TextStyle style)
    {
        float size = row.Float("FontSize");
        style = style with { Size = size, Color = Top };
        return IsGradient
            ? style with
            {
                BottomColor = Bottom,
                Align = TextAlign.Centre,
                VerticalAlign = VerticalAlign.Middle,
                Wrap = false,
                ShrinkToFit = false,
                OutlineColor = Color.White,
                OutlineWidth = Numbers(row["VerifyLocal"], '|').Max(MathF.Abs),
            }
            : style with
            {
                BottomColor = null,
                OutlineColor = ParseColour(row["outColor"]),
                OutlineWidth = row.Float("outline") * size / 2,
                LetterSpacing = row.Float("characterSpacing"),
            };
    }

    private static IEnumerable<float> Numbers(string text, char separator) =>
        text.Split(separator).Select(part => float.Parse(part, CultureInfo.InvariantCulture));
}
