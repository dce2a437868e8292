namespace Glimmora.Game.Platform;

/// <summary>A notice of one of the limits on minors, which offers to update the identity. An adult never sees it.</summary>
public abstract class MinorsNotice : BasePanel
{
    private Label hitText = null!;

    /// <summary>The limit that applies, as the end of a sentence.</summary>
    protected abstract string Rule { get; }

    public override void InitUI()
    {
        if (Identity.IsAdult)
            CloseIfOnTop();
        else
            hitText.Text = Identity.Standing + Rule;
    }

    protected abstract void OnClickUpdateBtn();

    /// <summary>Returns the place of the second button.</summary>
    protected Node DressNotice(Node root, string title, string picture)
    {
        var dialog = root.Dialog("Dialog", 620, 720);
        dialog.Ribbon("Title", title);
        dialog.Glow("glow", 340).At(0, 160);
        dialog.Icon("picture", picture, 200).At(0, 160);
        hitText = dialog.Well("Well", 530, 210).At(0, -62).Text("hitText", "", TextStyles.Body.Left().Sized(26), 480, 186);
        dialog.Button("UpdateBtn", Tone.Go, "更新实名信息", 290, 88).At(120, -250).OnPress(OnClickUpdateBtn);
        return dialog.Group("other").At(-155, -250);
    }
}

/// <summary>Explains why a purchase was refused.</summary>
public sealed class IosRealPayHitPanel : MinorsNotice
{
    private bool isOpenRealPanel;

    protected override string Rule => MinorsPayLimit.Of(DataManager.iosRealAge)!.Rule;

    public override void OnExit()
    {
        if (isOpenRealPanel)
            UI.Instance.OpenPanel(UIPanelType.IosRealNameUpdatePanel);
    }

    protected override void OnClickUpdateBtn()
    {
        isOpenRealPanel = true;
        CloseIfOnTop();
    }

    [Template("Panels/IosRealPayHitPanel")]
    private static Node Build() => Create<IosRealPayHitPanel>();

    protected override void Dress(Node root) =>
        DressNotice(root, "充值提示", "RealName/pay-limit").Button("ReturnBtn", Tone.Close, "返回", 220, 88).OnPress(CloseIfOnTop);
}

/// <summary>Tells a minor that this is not the hour to play. It leads only to the update of the identity, or out of the game.</summary>
public sealed class IosRealTimeHitPanel : MinorsNotice
{
    protected override string Rule => Identity.PlayWindow;

    public override void OnExit() => UI.Instance.OpenPanel(UIPanelType.IosRealNameUpdatePanel);

    protected override void OnClickUpdateBtn() => CloseIfOnTop();

    [Template("Panels/IosRealTimeHitPanel")]
    private static Node Build() => Create<IosRealTimeHitPanel>();

    protected override void Dress(Node root) =>
        DressNotice(root, "防沉迷提示", RealNameForm.Curfew).Button("ExitBtn", Tone.Close, "退出游戏", 220, 88).OnPress(Device.Quit);
}
