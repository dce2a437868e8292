/*
 * Builds the sample ads out of overlay nodes: a full-screen video and an interstitial, which are
 * modals, and a banner and other strips, which leave the game usable. The modals report their end
 * through the callbacks handed to Overlay.Open, while a strip just destroys itself when closed.
 * Positions are measured from the centre of the parent, with y growing upwards.
 */
using static Glimmora.Host.SystemLook;

namespace Glimmora.Host;

/// <summary>The placeholder ads. They all advertise one imaginary tea house.</summary>
internal static class AdViews
{
    public const string Title = "萤火茶屋", Slogan = "一杯会发光的花草茶", CallToAction = "查看详情";
    public const string Picture = "Host/ad", Icon = "Host/ad-icon", Logo = "Host/ad-logo";

    private const float BannerHeight = 100;

    private static readonly Color Glass = Color.White.WithAlpha(0.16f);
    private static readonly Color PaleText = Color.Hex(0xC3C6D4);

    public static void ExplainTap(Overlay overlay) => overlay.Toasts.Show("这是一则示例广告");

    /// <summary>
    /// Calls watched when the countdown runs out, or abandoned when the player closes the video
    /// first. The length must be above 0, since the progress is divided by it.
    /// </summary>
    public static void Video(Overlay overlay, float seconds, Action watched, Action abandoned)
    {
        var modal = overlay.Open(HostScreen.Video, Color.Hex(0x0E0D18), watched, abandoned);
        var screen = modal.Node;
        // The frame clips its children because the picture slowly grows to 1.12 times its size and
        // would otherwise spill over the texts.
        var frame = screen.AddChild("frame").Sized(Screen.Width, 480).At(0, 110).With(node => node.ClipsChildren = true);
        frame.AddImage("picture", Picture).Sized(Screen.Width, 480).Node.ScaleTo(1.12f, seconds).Eased(Ease.Linear);
        screen.AddImage("icon", Icon).Sized(104, 104).At(-268, -240);
        screen.AddLabel("title", Title, Heading with { Size = 40, Color = Color.White }).Aligned(TextAlign.Left).Sized(500, 56).At(60, -216);
        screen.AddLabel("slogan", Slogan, Body with { Color = PaleText }).Aligned(TextAlign.Left).Sized(500, 44).At(60, -266);
        screen.AddPill("action", CallToAction, new Vector2(560, 96), Color.Hex(0xFFC83D), Ink, () => ExplainTap(overlay)).At(0, -400);
        screen.AddLabel("notice", "示例广告 · 中途关闭将无法获得奖励", Body with { Size = 24, Color = PaleText }).Sized(640, 40).At(0, -570);
        screen.AddPill("dismiss", "关闭", new Vector2(128, 64), Glass, Color.White, modal.Dismiss).At(268, 572);

        var countdown = screen.AddBox("countdown", 280, 64, Glass, 32).At(-192, 572)
            .AddLabel("text", "", Heading with { Size = 26, Color = Color.White }).Sized(260, 64);
        // Pivoted on its left edge and placed at the left of the track, so the bar grows to the
        // right as its width is set.
        var played = screen.AddBox("track", Screen.Width, 8, Glass, 0).At(0, -134)
            .AddBox("played", 0, 8, Color.Hex(0xFFC83D), 0).Pivoted(0, 0.5f).At(-Screen.Width / 2, 0);
        void Show(float elapsed)
        {
            // With 3 seconds to play and 0.6 elapsed, the bar covers a fifth of the screen's width
            // and the text, rounded up from 2.4, still says 3.
            played.Width = Screen.Width * elapsed / seconds;
            countdown.Text = $"{MathF.Ceiling(seconds - elapsed)} 秒后获得奖励";
        }

        // Fills in the bar and the text at once, without waiting for the animation's first step.
        Show(0);
        // The end of the animation accepts the modal. Had it been dismissed before, Accept would
        // find it closed and call nothing.
        screen.Animate(0, seconds, seconds, Show).Eased(Ease.Linear).Then(modal.Accept);
    }

    public static void Interstitial(Overlay overlay, Action closed)
    {
        // Both outcomes lead to the same callback, so the button and the back key report the same
        // closing.
        var modal = overlay.Open(HostScreen.Interstitial, Scrim, closed, closed);
        var card = modal.Node.AddBox("card", 620, 680, Color.White, 32);
        card.AddImage("picture", Picture).Sized(570, 380).At(0, 125);
        card.AddLabel("title", Title, Heading).Sized(540, 56).At(0, -112);
        card.AddLabel("slogan", $"{Slogan} · 示例广告", Body).Sized(540, 44).At(0, -166);
        card.AddPill("dismiss", "关闭广告", new Vector2(540, 88), Well, Ink, modal.Dismiss).At(0, -262);
    }

    /// <summary>
    /// The y value rests the banner's lower edge on the bottom of the screen: were that 1200 high,
    /// the centre would be at -550 and the banner would reach from -600 to -500.
    /// </summary>
    public static Node Banner(Overlay overlay) =>
        Strip(overlay, "bannerAd", new Vector2(Screen.Width, BannerHeight)).At(0, (BannerHeight - Screen.Height) / 2f);

    /// <summary>An icon, two lines and a close button, in a rectangle of any size.</summary>
    public static Node Strip(Overlay overlay, string name, Vector2 size)
    {
        const float Margin = 14, CloseWidth = 100, TallFrom = 180;
        var strip = overlay.AddStrip(name);
        var card = strip.AddBox("card", size.X, size.Y, Color.White, 12);
        card.Add<Button>().OnClick(() => ExplainTap(overlay));

        // The icon fills the height between the margins, up to 120; left is the x of the inner
        // left edge. A strip of 640 by 100 gets an icon of 72 and a left of -306.
        float icon = Math.Min(size.Y - 2 * Margin, 120), left = Margin - size.X / 2;

        // A tall strip has its button under the texts, and not beside them.
        bool isTall = size.Y >= TallFrom;
        // Three margins surround the icon and the text; a low strip also gives up the button's
        // width and one more margin. For 640 by 100 that leaves 412, for 640 by 200 (icon 120) it
        // leaves 478.
        float textWidth = size.X - icon - 3 * Margin - (isTall ? 0 : CloseWidth + Margin);
        // The text's centre: -14 for 640 by 100, so the text ends at 192, one margin before the
        // button that starts at 206. In a tall strip the texts move up and the button goes down.
        float textX = left + icon + Margin + textWidth / 2, textY = isTall ? 38 : 0, buttonY = isTall ? -50 : 0;
        card.AddImage("icon", Icon).Sized(icon, icon).At(left + icon / 2, 0);
        card.AddLabel("title", $"{Title} · 示例广告", Heading with { Size = 26 }).Aligned(TextAlign.Left).Sized(textWidth, 40).At(textX, textY + 18);
        card.AddLabel("slogan", Slogan, Body with { Size = 22 }).Aligned(TextAlign.Left).Sized(textWidth, 34).At(textX, textY - 19);
        card.AddPill("dismiss", "关闭", new Vector2(CloseWidth, 56), Well, Ink, () => strip.Destroy()).At(-left - CloseWidth / 2, buttonY);
        return strip;
    }
}
