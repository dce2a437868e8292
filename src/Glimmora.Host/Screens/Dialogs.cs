/*
 * Lays out the phone's dialogs on modals opened through the overlay. Payment draws its own bottom
 * sheet; Question, Page and Facts share Card, which builds the frame, title and buttons and
 * returns a node for the caller to fill. The buttons only call the modal's Accept or Dismiss, and
 * the modal closes itself before it runs the caller's action. Positions are measured from the
 * centre of the parent, with y growing upwards.
 */
using static Glimmora.Host.SystemLook;

namespace Glimmora.Host;

/// <summary>The phone's dialogs: a white card with a title, some content, and one or two buttons.</summary>
internal static class Dialogs
{
    private const float CardWidth = 620, ContentWidth = 540;
    private const float TitleBand = 120, ButtonBand = 156;
    private const float ButtonHeight = 88, ButtonGap = 20;
    private const float FactHeight = 76, PageHeight = 380;

    /// <summary>The store's checkout, a sheet that rises from the bottom edge as a phone's does.</summary>
    /// <param name="price">Empty when the store was not told one.</param>
    public static void Payment(Overlay overlay, string product, string price, Action paid, Action cancelled)
    {
        // Hidden is the part of the sheet that stays below the screen's edge at rest. It exceeds
        // the corner radius of 40, so the lower rounded corners are out of sight.
        const float Height = 760, Hidden = 60, Width = 640, RowHeight = 84;
        var modal = overlay.Open(HostScreen.Payment, Scrim, paid, cancelled);
        // At rest the sheet's lower edge lies 60 below the screen's. The value of top, 410, is the
        // sheet's upper edge as seen from its own centre.
        float restY = (Height + Hidden - Screen.Height) / 2 - Hidden, top = (Height + Hidden) / 2;
        // Starts 760 below its resting place, which puts its upper edge exactly on the bottom of
        // the screen.
        var card = modal.Node.AddBox("card", Screen.Width, Height + Hidden, Color.White, 40).At(0, restY - Height);
        card.MoveYTo(restY, 0.24f).Eased(Ease.OutCubic);

        card.AddBox("grabber", 72, 8, Well, 4).At(0, top - 24);
        card.AddLabel("title", "确认支付", Heading).Sized(300, 60).At(0, top - 64);
        card.AddPill("dismiss", "取消", new Vector2(120, 60), Well, Ink, modal.Dismiss).At(-Width / 2 + 60, top - 64);

        var content = card.AddChild("content");
        // Without a price the product takes its place, in smaller type since a name is longer than
        // a sum.
        content.AddLabel("price", price == "" ? product : price, Heading with { Size = price == "" ? 48 : 72 }).Sized(Width, 96).At(0, 230);
        content.AddLabel("payee", "收款方 Glimmora", Body).Sized(Width, 44).At(0, 160);

        var details = content.AddBox("details", Width, 2 * RowHeight, Well, 20).At(0, 20);
        (string Name, string Value, Color Ink)[] rows = [("商品", product, Ink), ("支付方式", "模拟支付", Color.Hex(0x17753F))];
        foreach (var (index, (name, value, ink)) in rows.Index())
        {
            // The two rows sit at 42 and -42, the centres of the box's upper and lower halves. A
            // third row would need a taller box and another formula.
            var row = details.AddChild("row").At(0, RowHeight / 2 - index * RowHeight);
            row.AddLabel("name", name, Body).Aligned(TextAlign.Left).Sized(Width - 56, RowHeight);
            row.AddLabel("value", value, Body with { Color = ink }).Aligned(TextAlign.Right).Sized(Width - 56, RowHeight);
        }
        details.AddBox("rule", Width - 56, 2, Color.White, 0);

        content.AddBox("notice", Width, 64, Color.Hex(0xE6F6EC), 16).At(0, -120)
            .AddLabel("text", "模拟支付，不会扣除任何费用", Heading with { Size = 26, Color = Color.Hex(0x17753F) }).Sized(Width, 64);
        card.AddPill("accept", price == "" ? "确认支付" : $"确认支付 {price}", new Vector2(Width, 96), Accent, Color.White, modal.Accept).At(0, -262);
    }

    /// <summary>
    /// When dismissed is left out, cancelling only closes the dialog.
    /// </summary>
    public static void Question(Overlay overlay, HostScreen kind, string title, string text, string yes, Action accepted, Action? dismissed = null) =>
        Card(overlay.Open(kind, Scrim, accepted, dismissed), title, 100, yes, "取消").AddLabel("text", text, Body).Sized(ContentWidth, 100);

    public static void Page(Overlay overlay, string title, string text) =>
        Card(OpenPage(overlay), title, PageHeight, "我知道了")
            .AddLabel("text", text, Body).Aligned(TextAlign.Left, VerticalAlign.Top).Sized(ContentWidth, PageHeight);

    /// <summary>
    /// The card grows by 76 for each fact, so nothing limits its height or scrolls it.
    /// </summary>
    public static void Facts(Overlay overlay, string title, params (string Name, string Value)[] facts)
    {
        var content = Card(OpenPage(overlay), title, facts.Length * FactHeight, "关闭");
        foreach (var (index, (name, value)) in facts.Index())
        {
            // Spreads the rows evenly around the centre, the first on top: three facts lie at 76,
            // 0 and -76, two at 38 and -38.
            var row = content.AddChild("fact").At(0, ((facts.Length - 1) / 2f - index) * FactHeight);
            row.AddLabel("name", name, Body).Aligned(TextAlign.Left).Sized(ContentWidth, FactHeight);
            row.AddLabel("value", value, Body with { Color = Ink }).Aligned(TextAlign.Right).Sized(ContentWidth, FactHeight);
            row.AddBox("rule", ContentWidth, 2, Well, 0).At(0, -FactHeight / 2);
        }
    }

    /// <summary>
    /// A page has no outcome to report, so its button and the back key both just close it.
    /// </summary>
    private static Modal OpenPage(Overlay overlay) => overlay.Open(HostScreen.Page, Scrim, null, null);

    /// <summary>Returns the centre of the room that is left for the content.</summary>
    private static Node Card(Modal modal, string title, float contentHeight, string yes, string? no = null)
    {
        // The card's height follows its content: a question's 100 gives 376, with the buttons'
        // centre at -108, 80 above the lower edge.
        float height = TitleBand + contentHeight + ButtonBand, buttonsY = -height / 2 + 80;
        var card = modal.Node.AddBox("card", CardWidth, height, Color.White, 44).Scaled(0.92f);
        card.ScaleTo(1, 0.18f);
        card.AddLabel("title", title, Heading).Sized(ContentWidth, 60).At(0, height / 2 - 68);

        // Two buttons share the width less the gap, 260 each; a single one takes all 540.
        var button = new Vector2(no is null ? ContentWidth : (ContentWidth - ButtonGap) / 2, ButtonHeight);
        // Half of what the button leaves free: 140 for a pair, which puts them at 140 and -140
        // with 20 between them, and 0 for a single button.
        float x = (ContentWidth - button.X) / 2;
        card.AddPill("accept", yes, button, Accent, Color.White, modal.Accept).At(x, buttonsY);
        if (no is not null)
            card.AddPill("dismiss", no, button, Well, Ink, modal.Dismiss).At(-x, buttonsY);
        // The band for the buttons is 36 taller than the title's, so the centre of the room
        // between them lies 18 above the card's.
        return card.AddChild("content").At(0, (ButtonBand - TitleBand) / 2);
    }
}
