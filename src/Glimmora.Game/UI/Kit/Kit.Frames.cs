namespace Glimmora.Game.Ui;

public enum Mood { Ready, Happy, Worried }

public enum SlotLook { Normal, Selected, Locked, Gold }

public enum RowLook { Normal, Highlight, Done }

public static partial class Kit
{
    private const float RibbonWidth = 540;
    private const float RibbonHeight = 200;
    private const float RibbonInset = 76;

    /// <summary>How far a ribbon, at its full size, rises above the top edge of its dialog.</summary>
    private const float RibbonRise = 34;

    /// <summary>The room that a dialog leaves under the map's counters, as the first buttons beside the map do.</summary>
    private const float CountersGap = 24;

    /// <summary>A wooden frame with flowers in its lower corners. Content keeps 45 from the sides and bottom, and 100 from the top.</summary>
    public static Node Dialog(this IPlaced parent, string name, float width, float height, bool night = false)
    {
        var dialog = parent.Frame(name, night ? "dialog-night" : "dialog", width, height);
        dialog.BlocksPointer = true;
        dialog.Picture("flowersLeft", "Kit/corner").UseNativeOrigin().Pinned(0, 0, 20, 28).ToBack();
        dialog.Picture("flowersRight", "Kit/corner").UseNativeOrigin().Pinned(1, 0, -20, 28).Scaled(-1, 1).ToBack();
        return dialog;
    }

    /// <summary>The title across the top edge of a dialog.</summary>
    public static Plate Ribbon(this IPlaced dialog, string name, string title, string? label = null)
    {
        float scale = dialog.Node.Width > 0 ? Math.Min(1, (dialog.Node.Width - RibbonInset) / RibbonWidth) : 1;
        var ribbon = dialog.Frame(name, "ribbon", RibbonWidth * scale, RibbonHeight * scale).Pinned(0.5f, 1, 0, -14);
        ribbon.Add<ScreenTitle>();
        return ribbon.Plated(ribbon.Wording(label, title, TextStyles.Title.Sized(46 * scale), 330 * scale, 66 * scale).At(0, 2));
    }

    /// <summary>How high the ribbon across the top of a dialog, or of a group as wide, reaches in its parent.</summary>
    public static float RibbonTop(this Node dialog) => dialog.Y + dialog.Height / 2 + RibbonRise;

    /// <summary>
    /// Shrinks a tall dialog and the <paramref name="others"/> beside it together, about the dialog's foot, as far as it takes for
    /// <paramref name="top"/>, the height that the highest of them reaches, to keep clear below the map's counters. A button among
    /// them would lose its size at its first press, so buttons go inside them.
    /// </summary>
    public static void KeepUnderCounters(this Node dialog, float top, params Node[] others) =>
        dialog.ShrinkUnder(MapUI.TopBarFoot - CountersGap, top, others);

    /// <summary>
    /// Shrinks a dialog in a level in the same way, as far as it takes for the heroine over it to stand below the level's top bar; one
    /// who bounces grows to <paramref name="stretch"/> times her height.
    /// </summary>
    public static void KeepHeroineUnderTopBar(this Node dialog, float stretch = 1) =>
        dialog.ShrinkUnder(GameUI.TopBarFoot, dialog.HeroineTop(stretch), []);

    /// <summary>How high the heroine over a dialog reaches in its parent.</summary>
    public static float HeroineTop(this Node dialog, float stretch = 1) => dialog.Y + dialog.Height / 2 + dialog["heroine"].Height * stretch;

    private static void ShrinkUnder(this Node dialog, float ceiling, float top, Node[] others)
    {
        float foot = dialog.Y - dialog.Height / 2;
        float scale = Math.Min(1, (ceiling - foot) / (top - foot));
        foreach (var node in others.Prepend(dialog))
            node.Scaled(node.Scale.X * scale, node.Scale.Y * scale).At(node.X * scale, foot + (node.Y - foot) * scale);
    }

    /// <summary>The heroine looking over the top of a dialog. She needs 300 of room above it.</summary>
    public static Image Heroine(this IPlaced dialog, Mood mood = Mood.Ready, string name = "heroine") =>
        dialog.Picture(name, $"Kit/heroine-{mood.Lower()}").Pivoted(0.5f, 0).Pinned(0.5f, 1, 0, -1).ToBack();

    /// <summary>A market stall that fills the screen. Content lies between x ±335, below y 390.</summary>
    public static Node Page(this IPlaced parent, string name)
    {
        var page = parent.Frame(name, "page", Screen.Size.X, Screen.Size.Y);
        page.BlocksPointer = true;
        page.GetOrAdd<PageCounters>();
        page.Picture("awning", "Kit/awning").At(0, 450).ToBack();
        return page;
    }

    /// <summary>The title on a page's awning.</summary>
    public static Plate Sign(this IPlaced page, string name, string title, string? label = null)
    {
        float textWidth = Math.Clamp(title.Length * 52, 156, 320);
        var style = TextStyles.Outlined(50, Palette.DeepTeal) with { BottomColor = Color.Hex(0xFFE070) };
        var sign = page.Frame(name, "sign", textWidth + 250, 128).At(0, 492);
        sign.Add<ScreenTitle>();
        return sign.Plated(sign.Wording(label, title, style, textWidth, 72).At(0, 1));
    }

    /// <summary>A dark strip across the screen, for announcements.</summary>
    public static Node Banner(this IPlaced parent, string name, float height = 180) => parent.Frame(name, "banner", Screen.Size.X, height);

    public static Node Well(this IPlaced parent, string name, float width, float height, bool dark = false) =>
        parent.Frame(name, dark ? "well-dark" : "well", width, height);

    public static Node Card(this IPlaced parent, string name, float width, float height, bool gold = false) =>
        parent.Frame(name, gold ? "card-gold" : "card", width, height);

    public static Node Row(this IPlaced parent, string name, float width, float height, RowLook look = RowLook.Normal) =>
        parent.Frame(name, look == RowLook.Normal ? "row" : $"row-{look.Lower()}", width, height);

    public static Node Slot(this IPlaced parent, string name, float size = 118, SlotLook look = SlotLook.Normal) =>
        parent.Picture(name, PictureOf(look), size, size + 6).Node;

    public static string PictureOf(SlotLook look) => look == SlotLook.Normal ? "Kit/slot" : $"Kit/slot-{look.Lower()}";

    /// <summary>A sunburst for a pack's picture to stand on.</summary>
    public static Node Stage(this IPlaced parent, string name, float width, float height, Hue hue = Hue.Teal) =>
        parent.Frame(name, $"stage-{hue.Lower()}", width, height);

    /// <summary>The wooden rail that tabs stand on.</summary>
    public static Node Shelf(this IPlaced parent, string name, float width = 704) => parent.Frame(name, "shelf", width, 22);

    public static Node Divider(this IPlaced parent, string name, float width = 480) => parent.Frame(name, "divider", width, 24);

    /// <summary>A heading between two leafy lines.</summary>
    public static Label Section(this IPlaced parent, string name, string text)
    {
        const float fontSize = 26;
        var heading = parent.Text(name, text, TextStyles.Small.Sized(fontSize));
        float reach = text.Length * fontSize / 2 + 100;
        heading.Picture("lineLeft", "Kit/flourish").At(-reach, 0);
        heading.Picture("lineRight", "Kit/flourish").At(reach, 0).Scaled(-1, 1);
        return heading;
    }
}
