/*
 * Builds the pressable controls of the screens: buttons, tabs, toggles and input fields. Each
 * method places a picture or frame under the parent, adds the component that makes it work with
 * GetOrAdd, and lays text and icons over it. The special buttons go through Button or IconButton,
 * so a change to either reaches them too. Sizes inside a long or round button are shares of its
 * height or size, while tabs and side buttons use fixed measures.
 */
namespace Glimmora.Game.Ui;

public enum PriceIn { Yuan, Coins, Diamonds }

public static partial class Kit
{
    private const float ButtonWidth = 280;
    private const float ButtonHeight = 92;

    /// <summary>Give a button its size here: the press animation owns its scale.</summary>
    public static Button Button(this IPlaced parent, string name, Tone tone, string text, float width = ButtonWidth, float height = ButtonHeight,
        string? label = null, string? icon = null)
    {
        var node = parent.Frame(name, $"button-{tone.Lower()}", width, height);
        // The icon's room is taken from the text's width, and the text moves right by half of it.
        // At 280 by 92 the room is 53.36, which leaves the text 186.16 wide and 26.68 right of the
        // middle.
        float iconRoom = icon is null ? 0 : height * 0.58f;
        float faceY = height * 0.05f;
        var style = TextStyles.Outlined(Math.Max(22, height * 0.47f), Palette.EdgeOf(tone));
        var face = node.GetOrAdd<ButtonFace>();
        // The label must be set before the tone, because the setter of Tone restyles the label's
        // outline at once.
        face.Label = node.Wording(label, text, style, width - height * 0.44f - iconRoom, height * 0.7f).At(iconRoom / 2, faceY);
        face.Tone = tone;
        // The x of 0 is only a start: ButtonFace moves the icon to the left of the text in every
        // late frame, by the text's measured width.
        if (icon is not null)
            face.Icon = node.Icon("glyph", icon, height * 0.56f).At(0, faceY);
        return node.GetOrAdd<Button>();
    }

    public static Button VideoButton(this IPlaced parent, string name, string text, float width = ButtonWidth, float height = ButtonHeight,
        string? label = null) => parent.Button(name, Tone.Video, text, width, height, label, Icons.Video);

    public static Button PriceButton(this IPlaced parent, string name, PriceIn currency, decimal price, float width = 220, float height = 80,
        string? label = null)
    {
        // At most two decimals, without trailing zeros and with a point in every culture: 6.00
        // gives "6" and 6.50 gives "6.5".
        string amount = FormattableString.Invariant($"{price:0.##}");
        // Whatever is neither yuan nor coins gets the diamond, so a new currency needs a case of
        // its own here.
        return currency == PriceIn.Yuan
            ? parent.Button(name, Tone.Buy, amount + "元", width, height, label)
            : parent.Button(name, Tone.Go, amount, width, height, label, currency == PriceIn.Coins ? Icons.Coin : Icons.Diamond);
    }

    /// <summary>A picture that is a button by itself, such as those of <see cref="Icons.Round"/>.</summary>
    public static Button IconButton(this IPlaced parent, string name, string picture, float size = 78) =>
        parent.Icon(name, picture, size).Node.GetOrAdd<Button>();

    /// <summary>Any icon on a round button.</summary>
    public static Button RoundButton(this IPlaced parent, string name, Tone tone, string icon, float size = 96)
    {
        var button = parent.IconButton(name, $"Kit/round-{tone.Lower()}", size);
        button.Icon("glyph", icon, size * 0.6f).At(0, size * 0.04f);
        return button;
    }

    /// <summary>On the upper right corner of its parent, or of a sibling that is given as <paramref name="corner"/>.</summary>
    public static Button CloseButton(this IPlaced parent, string name = "CloseButton", Node? corner = null)
    {
        var frame = corner ?? parent.Node;
        // A parent without a size counts as the whole screen. A sibling's own position is added,
        // since its rectangle does not include it.
        var spot = frame.Size == Vector2.Zero ? Screen.Size / 2 : frame.Rect.Max - new Vector2(18, 14) + (corner?.Position ?? Vector2.Zero);
        // Keeps the button's middle 44 inside the screen's edges; half its size is 39, so 5
        // remain. This reckons from a parent in the middle of the screen.
        return parent.IconButton(name, Icons.Round.Close).At(Vector2.Min(spot, Screen.Size / 2 - new Vector2(44)));
    }

    /// <summary>A round button with a caption, as they stand beside the map, 118 apart. Its red dot starts hidden.</summary>
    public static SideButtonFace SideButton(this IPlaced parent, string name, string icon, string caption, string? label = null)
    {
        var face = parent.Picture(name, "Kit/side-button").Node.GetOrAdd<SideButtonFace>();
        face.Button = face.Node.GetOrAdd<Button>();
        face.Icon = face.Icon("icon", icon, 72).At(0, 5).ToBack();
        // The plate grows by 20 a character between its limits: two characters get 74, three get
        // 82, and five or more get 104.
        face.Caption = face.Caption("caption", caption, Math.Clamp(caption.Length * 20 + 22, 74, 104), label).At(0, -42);
        face.Dot = face.RedDot().Pinned(1, 1, -16, -16).Hide().Node;
        return face;
    }

    public static Tab Tab(this IPlaced parent, string name, string text, float width = 200, string? icon = null, string? label = null)
    {
        var node = parent.Frame(name, "tab-off", width, 76);
        var tab = node.GetOrAdd<Tab>();
        float iconRoom = icon is null ? 0 : 52;
        tab.Button = node.GetOrAdd<Button>();
        tab.Label = node.Wording(label, text, TextStyles.Light, width - 20 - iconRoom, 48).At(iconRoom / 2, -4);
        if (icon is not null)
            node.Icon("glyph", icon, 48).At(48 - width / 2, -5);
        tab.IsOn = false;
        return tab;
    }

    /// <summary>Tabs "tab0", "tab1", ... on a shelf, the first one chosen.</summary>
    public static TabBar Tabs(this IPlaced parent, string name, float width, string[] titles, string[]? icons = null)
    {
        var bar = parent.Group(name, width, 76).GetOrAdd<TabBar>();
        float pitch = width / titles.Length;
        // Tabs stand 6 apart, centred on the bar: three on a width of 600 are 194 wide, at -200, 0
        // and 200. If icons are given, there must be at least one for each title, or the index
        // throws.
        bar.Tabs = [.. titles.Select((title, i) => bar.Tab($"tab{i}", title, pitch - 6, icons?[i]).At((i + 0.5f) * pitch - width / 2, 0))];
        bar.Shelf("shelf", width + 40).At(0, -44);
        // Only after the tabs are assigned is there a first one to choose.
        bar.Select(0);
        return bar;
    }

    public static Toggle Switch(this IPlaced parent, string name, bool isOn = false) =>
        parent.Picture(name, "Kit/toggle-off").Toggling(holder => holder.Picture("on", "Kit/toggle-on"), isOn);

    public static Toggle Checkbox(this IPlaced parent, string name, bool isOn = false) =>
        parent.Picture(name, "Kit/checkbox").Toggling(holder => holder.Icon("on", Icons.Tick, 46).At(5, 6), isOn);

    public static InputField Input(this IPlaced parent, string name, string hint, float width = 440, string label = "Text",
        string placeholder = "Placeholder")
    {
        var field = parent.Frame(name, "input", width, 72).GetOrAdd<InputField>();
        field.Label = field.Text(label, "", TextStyles.Body.Left(), width - 48, 48).At(0, -1);
        // The typed text and the hint share one box, so that the text begins where the hint did.
        field.Placeholder = field.Text(placeholder, hint, TextStyles.Body.Left().Colored(Palette.FaintInk), width - 48, 48).At(0, -1).Node;
        return field;
    }

    private static Toggle Toggling(this Image background, Func<Node, Image> mark, bool isOn)
    {
        var toggle = background.Node.GetOrAdd<Toggle>();
        (toggle.Mark, toggle.IsOn) = (mark(background.Node).Node, isOn);
        return toggle;
    }
}
