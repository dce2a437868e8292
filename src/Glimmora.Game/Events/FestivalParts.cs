namespace Glimmora.Game.Events;

/// <summary>What the festivals' pages have in common.</summary>
internal static class FestivalParts
{
    /// <summary>A page left open as its event ends takes its leave, with a word to the player once it is in front. True when it has ended.</summary>
    public static bool CloseIfOver(this BasePanel page, bool hasEnded)
    {
        if (!hasEnded)
            return false;

        if (page.IsOnTop)
            InitAndroid.action.HintByStr("活动已结束，敬请期待！");
        page.CloseIfOnTop();
        return true;
    }

    /// <summary>An illustration that fills the screen, with something drifting down in front of it.</summary>
    public static Node FestivalPage(this Node root, string backdrop, string drifting, params Color[] colors)
    {
        var page = root.Picture("page", backdrop).Node;
        page.BlocksPointer = true;
        page.AddParticles("drift", new ParticleStyle
        {
            Pictures = [drifting],
            Colors = colors,
            Count = 14,
            EmitSeconds = 7,
            Loops = true,
            Area = new Vector2(Screen.Width, 560),
            Life = (4, 6),
            Direction = (250, 290),
            Speed = (24, 56),
            Sway = 16,
            Scale = (0.3f, 0.6f),
            Spin = (-70, 70),
            Fade = (0.2f, 0.3f),
        }).At(0, 360);
        return page;
    }

    /// <summary>A hidden view that dims and blocks its page while it is shown. <paramref name="fill"/> is handed its dialog, "bg".</summary>
    public static Node DialogView(this Node page, string name, string title, float width, float height, Action<Node> fill)
    {
        var view = page.Group(name, Screen.Width, Screen.Height).Hide();
        view.BlocksPointer = true;
        Dimmer.AddTo(view);
        var dialog = view.Dialog("bg", width, height);
        dialog.Ribbon("TitleBg", title);
        fill(dialog);
        return view;
    }
}
