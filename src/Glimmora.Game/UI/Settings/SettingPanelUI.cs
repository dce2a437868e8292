/*
 * Builds the sliding board once, in AddTo, and afterwards moves it between two resting places.
 * OnClickShow and OnClickClose decide whether a move is allowed and hand over to SetOut, which
 * switches the dimmer, the gear and the input at once and starts Slide for the motion. The
 * dimmer's active state doubles as the record of whether the board is out, so settingPanelIsShow
 * changes when a slide begins, not when it ends.
 */
namespace Glimmora.Game.Ui;

/// <summary>The board that slides in over the map from the right, with the list of pages and the settings.</summary>
public sealed class SettingPanelUI : Component
{
    public const float ContentWidth = 560;

    private const float SlideDistance = 670;
    private const int duration = 10;
    /// <summary>
    /// Indexes both the pages array and the tab captions in Dress, so those two must keep the same
    /// order.
    /// </summary>
    private const int SettingsTab = 1;

    private Node slider = null!, maskGo = null!, showBtnImage = null!, hintImgGo = null!, shShYHintGO = null!;

    public static SettingPanelUI? action { get => field.OrNull(); private set; }

    /// <summary>The gear that slides the panel out.</summary>
    public Node Button => showBtnImage;

    public static bool settingPanelIsShow => action?.maskGo.Active == true;

    private static bool IsFestivalOn => ShShYHelper.GetSecond() > 0;

    public static void AddTo(Node canvas)
    {
        var panel = action = canvas.Group(nameof(SettingPanelUI), Screen.Width, Screen.Height).Add<SettingPanelUI>();
        panel.showBtnImage = panel.IconButton("settings", Icons.Round.Gear, 72).At(304, -304).OnClick(panel.OnClickShow).Node;
        panel.hintImgGo = panel.showBtnImage.RedDot().Show(IsFestivalOn).Node;

        var front = panel.Group("front", Screen.Width, Screen.Height).With(group => group.SortOrder = SortOrders.OverHud);
        panel.maskGo = Dimmer.AddTo(front, nameof(maskGo)).Hide().Add<Button>().OnClick(panel.OnClickClose).Node;
        panel.slider = front.Group("slider").Faded(0).With(group => group.AcceptsInput = false);
        // The board stands 690 to the right within the slider, so with the slider at -670 it comes
        // to rest at 20.
        panel.Dress(panel.slider.Dialog("bg", 650, 1130).At(SlideDistance + 20, -30));
    }

    public void OnClickShow()
    {
        if (DataManager.Instance.bGrilMoveing || Util.GetNowOpenUI() || UI.Instance.GetPanelCount() > 0 || settingPanelIsShow)
            return;
        SetOut(true);
    }

    /// <summary>
    /// Unlike OnClickShow, this does not look at other open screens, which lets SetPanelUI open the
    /// about screen first and close the board after it.
    /// </summary>
    public void OnClickClose()
    {
        if (!DataManager.Instance.bGrilMoveing && settingPanelIsShow)
            SetOut(false);
    }

    /// <summary>Whether something waits in the Double-11 draw.</summary>
    public void ShowShShYHintImg(bool isShown) => shShYHintGO.Show(isShown && IsFestivalOn);

    public void OnClickHintImg()
    {
        shShYHintGO.Hide();
        UI.Instance.OpenPanel(UIPanelType.ShShY2021Panel);
    }

    /// <summary>The banners of the settings page, for a new day.</summary>
    public void RebuildBanners() => Node.AllInTree<SetPanelUI>().FirstOrDefault()?.RebuildBanners();

    private void Dress(Node board)
    {
        board.BlocksPointer = true;
        board.Ribbon("TitleBg", "菜单");
        board.CloseButton("closeSettings").At(288, 551).OnClick(OnClickClose);

        Node[] pages = [board.Group("pages").At(0, -76).Hide(), board.Group("options")];
        MapPanelUI.Build(pages[0], ContentWidth, 880);
        SetPanelUI.Build(pages[SettingsTab]);
        shShYHintGO = board.SideButton(nameof(shShYHintGO), Icons.Gift, "双十一").At(-284, 551).OnPress(OnClickHintImg).Hide().Node;

        var toggle = board.Tabs("toggle", ContentWidth - 20, ["地图", "设置"], [Icons.Side.Atlas, Icons.Side.Settings]).At(0, 432);
        // The handler is attached only after this Select, so the Hide on pages[0] decides which
        // page shows first and has to agree with SettingsTab.
        toggle.Select(SettingsTab);
        toggle.Chosen += chosen => Array.ForEach(pages, page => page.Show(page == pages[chosen]));
    }

    private void SetOut(bool isOut)
    {
        SoundController.action?.playNow("ButtonClick");
        maskGo.Show(isOut);
        showBtnImage.Show(!isOut);
        hintImgGo.Show(IsFestivalOn);
        slider.AcceptsInput = isOut;
        // A slide still under way has to stop first, or both would write slider.X in the same
        // frames.
        StopSequences();
        Run(Slide(isOut ? 0 : -SlideDistance, isOut ? -SlideDistance : 0));
    }

    /// <summary>
    /// Moves in ten equal steps, one a frame: on the way out frame 0 stands at 0, frame 5 at -335
    /// and frame 9 at -603. The loop ends short of the target, so the closing assignment is what
    /// reaches -670 exactly.
    /// </summary>
    private IEnumerator<Wait> Slide(float from, float to)
    {
        slider.Opacity = 1;
        for (int frame = 0; frame < duration; frame++)
        {
            slider.X = float.Lerp(from, to, (float)frame / duration);
            yield return Wait.Frame;
        }

        // Put away it is unseen rather than switched off, since the banners on it have timers to keep.
        (slider.X, slider.Opacity) = (to, to == 0 ? 0 : 1);
    }
}
