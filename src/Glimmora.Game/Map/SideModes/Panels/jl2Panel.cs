/*
 * Logs the loss as the dialog opens, then hands both ways out to SideLevelPanels.Leave, which is
 * told only whether the level is to be played again; closing the dialog counts as leaving.
 */
namespace Glimmora.Game.Map;

/// <summary>A side-mode level is lost.</summary>
public sealed class jl2Panel : jl2PanelBase
{
    public static jl2Panel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        aliyunlog.LevelLog("lose");
    }

    public override void OnS_exit() => SideLevelPanels.Leave(playAgain: false);

    public override void OnCloseButton() => OnS_exit();

    /// <summary>Chongwan: play again.</summary>
    public override void OnS_chongwanBtn() => SideLevelPanels.Leave(playAgain: true);

    [Template("Panels/jl2Panel")]
    private static Node Build() => Create<jl2Panel>();

    protected override void Dress(Node root)
    {
        // A branch-line level gets an empty message, since the other text speaks of elves waiting
        // to be rescued.
        var top = root.LossDialog("闯关失败", LevelManager.Instance.isZhiXianLevel() ? "" : "小精灵还在等你解救！");
        top.Button("S_exit", Tone.Close, "退出", 240).At(-130, -232);
        top.Button("S_chongwanBtn", Tone.Go, "重玩", 240).At(130, -232);
    }
}
