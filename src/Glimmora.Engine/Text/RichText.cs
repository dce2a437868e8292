/*
 * Splits a text into characters that carry the colour and size of the tags around them. Parse goes
 * from tag to tag, emits the stretch before each with the styles on top of two stacks, and then
 * pushes or pops one of them. Strip uses the same pattern, so both agree on what counts as a tag.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Glimmora.Engine;

/// <summary>A character with the colour and size that its tags give it, if any.</summary>
internal readonly record struct StyledRune(Rune Rune, Color? Color, float? Size);

/// <summary>Reads &lt;color=#RRGGBB&gt; and &lt;size=N&gt; tags. Anything else in angle brackets is text.</summary>
internal static partial class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["red"] = Color.Hex(0xF23D5B),
        ["green"] = Color.Hex(0x2FA32B),
        ["yellow"] = Color.Hex(0xFFC83D),
        ["blue"] = Color.Hex(0x2E9BFF),
        ["white"] = Color.White,
    };

    /// <summary>
    /// The value takes no decimal point, so size=1.5 is not a tag and stays in the text.
    /// </summary>
    [GeneratedRegex("</(color|size)>|<(color|size)=([#\\w]+)>")]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => text.Contains('<') ? Tag.Replace(text, "") : text;

    public static List<StyledRune> Parse(string text, bool readTags)
    {
        List<StyledRune> runes = [];
        // The null at the bottom stands for the label's own style. It is never popped, so a stray
        // closing tag does no more than vanish from the text.
        Stack<Color?> colors = new([null]);
        Stack<float?> sizes = new([null]);
        int done = 0;

        void TakeUpTo(int end)
        {
            foreach (var rune in text.AsSpan(done, end - done).EnumerateRunes())
            {
                if (rune.Value != '\r')
                    runes.Add(new StyledRune(rune, colors.Peek(), sizes.Peek()));
            }
        }

        foreach (var tag in readTags && text.Contains('<') ? Tag.Matches(text) : Enumerable.Empty<Match>())
        {
            TakeUpTo(tag.Index);
            done = tag.Index + tag.Length;
            string value = tag.Groups[3].Value;
            switch (tag.Groups[1].Value, tag.Groups[2].Value)
            {
                // An unreadable value still pushes null, so that its closing tag does not pop the
                // enclosing tag's colour.
                case (_, "color"): colors.Push(Color.TryParse(value, out var color) || NamedColors.TryGetValue(value, out color) ? color : null); break;
                case (_, "size"): sizes.Push(float.TryParse(value, out float size) ? size : null); break;
                case ("color", _) when colors.Count > 1: colors.Pop(); break;
                case ("size", _) when sizes.Count > 1: sizes.Pop(); break;
            }
        }
        TakeUpTo(text.Length);
        return runes;
    }
}
