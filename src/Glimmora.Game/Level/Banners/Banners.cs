namespace Glimmora.Game.Level;

/// <summary>What the ready, win and fail banners share.</summary>
internal static class Banners
{
    public const float Height = 240;

    /// <summary>A banner that is covered when its time is up closes as soon as it is on top again.</summary>
    public static void CloseAfter(this BasePanel banner, float seconds, Action? beforeClosing = null)
    {
        banner.Run(Linger());

        IEnumerator<Wait> Linger()
        {
            yield return Wait.Seconds(seconds);
            while (!banner.IsOnTop)
                yield return Wait.Frame;
            beforeClosing?.Invoke();
            UI.Instance.ClosePanel();
        }
    }

    /// <summary>The heroine in tears, standing on the strip.</summary>
    public static void DressFailure(Node root)
    {
        var centre = root.Banner("bg", Height - 60).Group("Center");
        centre.Picture("goal_img1", "Kit/heroine-worried").Pivoted(0.5f, 0).At(0, Height / 2 - 38);
        var chilly = TextStyles.Outlined(64, Palette.Indigo) with { BottomColor = Color.Hex(0x9FD4FF) };
        centre.Text("TipFailUITitle", Localised.Text("TipFailUITitle"), chilly, 640, 96);
    }

    /// <summary>The lose panel of the running level's kind.</summary>
    public static UIPanelType LosePanel =>
        LevelManager.Instance.bjinglinglevel ? UIPanelType.jl2Panel
        : LevelIds.IsNian(LevelManager.Instance.iNowSelectLevelIndex) ? UIPanelType.nianshouLosePanel
        : UIPanelType.Lose;

    public static bool IsChallengeLost => LosePanel == UIPanelType.Lose && LevelIds.IsChallenge(LevelManager.Instance.iNowSelectLevelIndex);
}
