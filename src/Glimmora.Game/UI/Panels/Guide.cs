namespace Glimmora.Game.Ui;

/// <summary>
/// Makes a node a guide: a finger, and the words beside it, that point the way on one screen, either the scene or a panel.
/// It is seen only while that screen is on top, so that a panel, an older screen or the map's menu opened over it never leaves a
/// finger pointing from under its dimmer, or two fingers at once.
/// It comes back once that panel has slid away, and stays away for good when its own panel has closed.
/// </summary>
public sealed class Guide : Component
{
    /// <summary>A little longer than a panel takes to slide out.</summary>
    private const float ReturnSeconds = 0.25f;

    private bool isOnPanel;
    private bool isCovered;
    private float uncoveredAt = float.NegativeInfinity;

    private BasePanel? Panel { get => field.OrNull(); set; }

    /// <summary>The screen that it points into from now on: a panel, or null for the scene beneath all panels.</summary>
    public Guide Over(BasePanel? panel)
    {
        (Panel, isOnPanel) = (panel, panel is not null);
        Follow();
        return this;
    }

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        var top = UI.Instance.Top;
        bool wasCovered = isCovered;
        isCovered = isOnPanel ? top is null || top != Panel : top is not null || SettingPanelUI.settingPanelIsShow || IsUnderOlderScreen();
        if (wasCovered && !isCovered)
            uncoveredAt = Time.Now;

        bool isSeen = !isCovered && Time.Now - uncoveredAt >= ReturnSeconds;
        (Node.Opacity, Node.AcceptsInput) = (isSeen ? 1 : 0, isSeen);
    }

    /// <summary>
    /// Older screens lie beneath every panel, but over the scene with a dimmer of their own: all but the screen that the guide is on,
    /// and the tutorial's own, which lead the way to its guides and must not keep them waiting.
    /// </summary>
    private bool IsUnderOlderScreen()
    {
        foreach (var (type, screen) in UIManager.Instance.dicOpenUIs)
        {
            if (type is not (EnumUIType.GuideMinUI or EnumUIType.GuideMaxUI) && screen.Exists() && !Node.IsInside(screen))
                return true;
        }
        return false;
    }
}
