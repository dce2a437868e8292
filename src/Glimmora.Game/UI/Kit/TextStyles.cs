/*
 * Holds the shared text styles and the helpers that derive new ones from them. Ink styles are
 * built directly or copied from one another, while light ones come from one factory that scales
 * outline and shadow with the text size. The helpers return changed copies, so a shared style can
 * be adapted for one label without altering the others.
 */
namespace Glimmora.Game.Ui;

/// <summary>On cream, text is ink. On anything else it is light, inside a thick dark outline.</summary>
public static class TextStyles
{
    private const float OutlinePerSize = 0.115f;
    private const float ShadowPerSize = 0.06f;

    public static readonly TextStyle Heading = new() { Size = 36, Color = Palette.Ink };
    public static readonly TextStyle Body = new() { Size = 28, Color = Palette.Ink };
    public static readonly TextStyle Small = new() { Size = 22, Color = Palette.SoftInk };
    /// <summary>
    /// Static fields are set in the order they are written, so a style must stand below the one it
    /// copies.
    /// </summary>
    public static readonly TextStyle Accent = Body with { Color = Palette.Berry };
    public static readonly TextStyle OldPrice = Small with { StruckThrough = true };
    public static readonly TextStyle Paragraph = Body with
    {
        Size = 24,
        Align = TextAlign.Left,
        VerticalAlign = VerticalAlign.Top,
        LineHeight = 1.5f,
    };

    public static readonly TextStyle Title = Outlined(46, Palette.DeepBerry);
    public static readonly TextStyle Light = Outlined(28, Palette.Indigo);
    public static readonly TextStyle Count = Outlined(24, Palette.Ink);
    public static readonly TextStyle Number = Outlined(56, Palette.SoftInk) with { Color = Palette.PaleGold, BottomColor = Palette.Gold };
    public static readonly TextStyle Banner = Outlined(68, Palette.DeepBerry) with { BottomColor = Palette.Gold };

    /// <summary>
    /// Edge and shadow share one colour. At size 46 the outline is 46 × 0.115 = 5.29 wide and the
    /// shadow is offset by -2.76 vertically.
    /// </summary>
    public static TextStyle Outlined(float size, Color edge) => new()
    {
        Size = size,
        OutlineColor = edge,
        OutlineWidth = size * OutlinePerSize,
        ShadowColor = edge,
        ShadowOffset = new Vector2(0, -size * ShadowPerSize),
    };

    /// <summary>The same style at another size, with its outline and shadow in proportion.</summary>
    public static TextStyle Sized(this TextStyle style, float size) => style with
    {
        Size = size,
        OutlineWidth = style.OutlineWidth * size / style.Size,
        ShadowOffset = style.ShadowOffset * size / style.Size,
    };

    /// <summary>
    /// Clears the bottom colour as well; otherwise a style such as Number would keep its gold below
    /// the new colour.
    /// </summary>
    public static TextStyle Colored(this TextStyle style, Color color) => style with { Color = color, BottomColor = null };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };
}
