namespace Glimmora.Game.Ui;

/// <summary>The stack of pop-up panels. The top one is live, those below are paused, and queued types open when it runs empty.</summary>
public sealed partial class UI
{
    private readonly List<BasePanel> panelStack = [];
    private readonly List<UIPanelType> listType = [];

    public static UI Instance => Runtime.Current.Service<UI>();

    public IReadOnlyDictionary<UIPanelType, string> panelPathDict { get; } =
        Assets.Parsed("UIPanelType", UIPanelInfo.ParseUIPanelTypeJson) ?? throw new InvalidDataException("the resource \"UIPanelType\" is missing");

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<BasePanel> Panels => panelStack;

    public BasePanel? Top => panelStack.Count > 0 ? panelStack[^1] : null;

    public Node CanvasTransform => field = field.OrNull() ?? Runtime.Current.Root.Find("Canvas") ?? Runtime.Current.Root.AddCanvas();

    public Node MaskTransform => field = field.OrNull() ?? Dimmer.AddTo(CanvasTransform).Hide().With(mask => mask.SortOrder = SortOrders.Dimmer);

    public int GetPanelCount() => panelStack.Count;

    public UIPanelType GetTopPanelType() => Top?.GetUIPanelType() ?? UIPanelType.NONE;

    public List<UIPanelType> GetListUIType() => listType;

    /// <summary>Forgets all panels without closing them: they are about to go with their scene.</summary>
    public void ClearUI()
    {
        panelStack.Clear();
        listType.Clear();
    }

    /// <param name="panelType">What to open.</param>
    /// <param name="list">Types to open one by one after it.</param>
    /// <param name="isFromPopUp">The game opened it, not the player.</param>
    public void OpenPanel(UIPanelType panelType, IEnumerable<UIPanelType>? list = null, bool isFromPopUp = false)
    {
        if (GetTopPanelType() == UIPanelType.IosRealTimeHitPanel)
            return;

        IosDaDianManager.LogUmengEvent("gamePage_Analytics", "gamePage", panelType + (isFromPopUp ? "_game" : "_user"));
        Log.Info("open panel =" + panelType);
        if (GetTopPanelType() == UIPanelType.ShiMingPanel || (panelType is UIPanelType.Play or UIPanelType.RankPanel && Top is not null))
            return;

        MapUI.action?.OnClickHideMoreBtn();
        if (panelType == UIPanelType.Play && TakeNoOpenPlay() && isFromPopUp)
            return;

        try
        {
            panelType = Substitute(panelType);
            aliyunlog.OpenAndClickBtn(panelType.ToString(), "", "");
            Push(panelType, list);
        }
        catch (Exception failure)
        {
            Log.Error("Error=" + failure);
            HideMaskIfUnused();
            aliyunlog.OpenAndClickBtn(panelType.ToString(), "", failure.ToString());
        }
    }

    /// <param name="isShowExit">False: the panel vanishes without its slide.</param>
    /// <param name="hideMask">False: the dimmer stays although nothing is left.</param>
    public void ClosePanel(bool isShowExit = true, bool hideMask = true)
    {
        InitGame.Action?.SetNoactionTime();
        MapUI.action?.isInProcessOfClosePanel = true;
        if (Top is not { } closing)
            return;

        panelStack.Remove(closing);
        var uncovered = Top;
        Guard(closing, () => closing.OnExitBase(isShowExit, hideMask && Top is null && listType.Count == 0));

        // An exit without a slide may itself have opened a panel, which is live already.
        if (Top != uncovered)
            return;
        if (uncovered is not null)
            Guard(uncovered, uncovered.OnResumeBase);
        else
            OpenQueued();
    }

    internal void HideMaskIfUnused()
    {
        if (Top is null)
            MaskTransform.Hide();
    }

    private void Push(UIPanelType panelType, IEnumerable<UIPanelType>? followers)
    {
        MaskTransform.Show();
        if (GetTopPanelType() == panelType)
            return;

        // Always a new one: an earlier panel of the type may still be sliding out, or lie buried with stale contents.
        // Nothing moves beneath until the new one is made: a type without a template leaves the live panel as it was.
        var root = Templates.Build(panelPathDict[panelType]);
        var panel = root.Require<BasePanel>();
        var covered = Top;
        covered?.OnPauseBase();
        if (panelStack.Find(open => open.GetUIPanelType() == panelType) is { } buried)
            Discard(buried);

        root.SortOrder ??= SortOrders.Panel;
        root.SetParent(CanvasTransform);
        try
        {
            panel.OnEnterBase(panelType);
        }
        catch
        {
            Discard(panel);
            if (covered is not null && covered == Top)
                covered.OnResumeBase();
            throw;
        }
        listType.AddRange(followers ?? []);
        panelStack.Add(panel);
    }

    private void OpenQueued()
    {
        if (listType.Count == 0)
            return;

        // One that is refused must not strand those behind it, or leave the dimmer up.
        while (Top is null && listType is [var next, ..])
        {
            listType.RemoveAt(0);
            OpenPanel(next);
        }
        HideMaskIfUnused();
    }

    private void Guard(BasePanel panel, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Error("Error=" + failure);
            if (panel.IsOnTop)
                ClosePanel(isShowExit: false);
            Discard(panel);
            HideMaskIfUnused();
        }
    }

    private void Discard(BasePanel panel)
    {
        panelStack.Remove(panel);
        panel.Node.Destroy();
    }
}
