/*
 * Holds the colours, text styles and two building blocks that the phone's screens share. AddPill
 * builds on AddBox and adds a label, a click action and dimming while pressed.
 */
namespace Glimmora.Host;

/// <summary>Flat cards and pills, so that the phone's screens are never taken for the game's.</summary>
internal static class SystemLook
{
    public static readonly Color Scrim = Color.Black.WithAlpha(0.55f);
    public static readonly Color Ink = Color.Hex(0x1C1D22);
    public static readonly Color Muted = Color.Hex(0x686C78);
    public static readonly Color Accent = Color.Hex(0x2F6BF2);
    public static readonly Color Well = Color.Hex(0xF0F2F6);

    /// <summary>
    /// Static fields are set in the order they are written, so the colours that the styles read
    /// must stay above them.
    /// </summary>
    public static readonly TextStyle Heading = new() { Size = 36, Color = Ink, RichText = false };
    public static readonly TextStyle Body = new() { Size = 28, Color = Muted, Bold = false, LineHeight = 1.5f, RichText = false };

    public static Node AddBox(this Node parent, string name, float width, float height, Color color, float radius) =>
        parent.AddChild(name).Sized(width, height).Add(new ColorFill { Color = color, CornerRadius = radius }).Node;

    public static Node AddPill(this Node parent, string name, string text, Vector2 size, Color fill, Color ink, Action pressed)
    {
        // A radius of half the height makes the ends fully round.
        var pill = parent.AddBox(name, size.X, size.Y, fill, size.Y / 2);
        // The text shrinks with low pills and stops growing at 30: a height of 64 gives about
        // 26.9, and 88 gives 30.
        pill.AddLabel("text", text, Heading with { Size = Math.Min(30, size.Y * 0.42f), Color = ink }).Sized(size.X - 20, size.Y);
        pill.Add<Button>().OnClick(pressed);
        pill.Add<DimWhilePressed>();
        return pill;
    }

    private sealed class DimWhilePressed : Component, IPointerTarget
    {
        public void OnPointerDown() => Node.Opacity = 0.7f;

        public void OnPointerUp() => Node.Opacity = 1;
    }
}
