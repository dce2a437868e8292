/*
 * Breaks styled characters into lines and gives each glyph its pen position. Fit parses the text
 * once, then builds a whole new layout at each smaller size until one fits or the smallest size is
 * reached. The constructor breaks the lines before it places them, because alignment needs the
 * widest line; placing fills Glyphs and yields Size.
 */
using System.Globalization;
using System.Text;

namespace Glimmora.Engine;

/// <summary>A glyph on its baseline, measured from the top left of the text with y down.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, float Size, Color? Color);

/// <summary>A text broken into lines for a box. A side of the box that is 0 sets no limit.</summary>
internal sealed class TextLayout
{
    /// <summary>From the top of a Chinese character's square to its baseline, in font sizes.</summary>
    public const float Ascent = 0.88f;

    /// <summary>
    /// Keeps rounding from wrapping or shrinking a text whose box is exactly as large as its
    /// measured size.
    /// </summary>
    private const float SlackPixels = 0.5f;
    private const string NeverStartsALine = "，。、！？；：）》」』”’…,.!?;:)%~";

    private readonly List<StyledRune> runes;
    private readonly TextStyle style;
    private readonly float shrink;

    private TextLayout(List<StyledRune> runes, TextStyle style, float fontSize, Vector2 box)
    {
        (this.runes, this.style, FontSize, shrink) = (runes, style, fontSize, fontSize / style.Size);
        // Uses the unshrunk size, so the answer is the same at every step of Fit. With size 28 and
        // line height 1.3 the box must be about 54.7 high; in a lower one the text stays on one
        // line and shrinks for its width.
        bool hasRoomToWrap = box.Y == 0 || box.Y >= style.Size * (1 + style.LineHeight) * 0.85f;
        var lines = BreakLines(style.Wrap && hasRoomToWrap && box.X > 0 ? box.X + SlackPixels : float.MaxValue);
        Size = Place(lines);
        Overflows = (box.X > 0 && Size.X > box.X + SlackPixels) || (box.Y > 0 && Size.Y > box.Y + SlackPixels);
    }

    public List<PlacedGlyph> Glyphs { get; } = [];

    public Vector2 Size { get; }

    public float FontSize { get; }

    public bool Overflows { get; }

    public string MissingCharacters => string.Concat(runes.Where(rune => !Rune.IsWhiteSpace(rune.Rune) && GlyphOf(rune).Id == 0).Select(rune => rune.Rune));

    public static TextLayout Fit(string text, TextStyle style, Vector2 box)
    {
        var runes = RichText.Parse(text, style.RichText);
        var layout = new TextLayout(runes, style, style.Size, box);
        // Rounding down takes off at least a pixel each time, so the loop ends: 28, 26, 24, 23 and
        // so on to 18. At 18 the layout is returned even if it overflows, and a style that starts
        // smaller is never shrunk.
        while (layout.Overflows && style.ShrinkToFit && layout.FontSize > TextStyle.SmallestSize)
            layout = new TextLayout(runes, style, Math.Max(TextStyle.SmallestSize, MathF.Floor(layout.FontSize * 0.96f)), box);
        return layout;
    }

    /// <summary>Scripts without spaces between words, from Thai upwards, may break between any two characters.</summary>
    private static bool BreaksAnywhere(Rune rune) => rune.Value is >= 0x2E80 or (>= 0x0E00 and <= 0x0E7F);

    private Glyph GlyphOf(StyledRune rune) => Fonts.Find(rune.Rune.Value, style.Bold, style.Family);

    /// <summary>
    /// Sizes from tags shrink in proportion: when 28 becomes 21, a tagged 40 becomes 30. Letter
    /// spacing does not shrink.
    /// </summary>
    private float SizeOf(StyledRune rune) => (rune.Size ?? style.Size) * shrink;

    private float AdvanceOf(StyledRune rune) => GlyphOf(rune).Advance * SizeOf(rune) + style.LetterSpacing;

    private float WidthOf(Range line) => runes[line].Sum(AdvanceOf) - (line.End.Value > line.Start.Value ? style.LetterSpacing : 0);

    private bool MayBreakBefore(int index)
    {
        var (before, rune) = (runes[index - 1].Rune, runes[index].Rune);
        // Tested first, so closing punctuation and combining marks stay with the character before
        // them even in Chinese text.
        if (rune.IsBmp && NeverStartsALine.Contains((char)rune.Value) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark)
            return false;
        return before.Value == ' ' || BreaksAnywhere(before) || BreaksAnywhere(rune);
    }

    private List<Range> BreakLines(float limit)
    {
        List<Range> lines = [];
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < runes.Count; i++)
        {
            if (runes[i].Rune.Value == '\n')
            {
                lines.Add(start..i);
                (start, lastBreak, width) = (i + 1, i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += AdvanceOf(runes[i]);
            // The spacing after the last letter does not count. A word with no break in it runs
            // past the limit, and a space may hang over the edge.
            if (width - style.LetterSpacing <= limit || lastBreak == start || runes[i].Rune.Value == ' ')
                continue;

            // Leaves out the space at the break. If the d of "ab cd" is too wide, the line is "ab"
            // and the next starts at c, whose width is then measured afresh.
            lines.Add(start..(runes[lastBreak - 1].Rune.Value == ' ' ? lastBreak - 1 : lastBreak));
            start = lastBreak;
            width = WidthOf(start..(i + 1));
        }
        // Added even when empty, so Place has at least one line to take the maximum of.
        lines.Add(start..runes.Count);
        return lines;
    }

    private Vector2 Place(List<Range> lines)
    {
        float widest = lines.Max(WidthOf), top = 0, bottom = 0;
        foreach (var line in lines)
        {
            // The largest character sets the line's height; an empty line takes the font size.
            float size = runes[line].Select(SizeOf).DefaultIfEmpty(FontSize).Max();
            var pen = new Vector2((widest - WidthOf(line)) * (int)style.Align / 2, top + size * Ascent);
            foreach (var rune in runes[line])
            {
                Glyphs.Add(new PlacedGlyph(GlyphOf(rune), pen, SizeOf(rune), rune.Color));
                pen.X += AdvanceOf(rune);
            }
            (bottom, top) = (top + size, top + size * style.LineHeight);
        }
        // The bottom leaves out the gap after the last line: two lines of 28 at line height 1.3
        // are 36.4 + 28 = 64.4 high.
        return new Vector2(widest, bottom);
    }
}
