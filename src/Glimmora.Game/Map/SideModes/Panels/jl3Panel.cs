namespace Glimmora.Game.Map;

/// <summary>Asks before a side-mode level is restarted or given up.</summary>
public sealed class jl3Panel : jl3PanelBase
{
    private readonly bool isRestart = LevelManager.Instance.bRstart;

    public static jl3Panel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        // Left raised, it would make the world map offer a main level.
        LevelManager.Instance.bRstart = false;
    }

    /// <summary>Confirm.</summary>
    public override void OnS_exit() => SideLevelPanels.Leave(playAgain: isRestart);

    /// <summary>Play on.</summary>
    public override void OnS_chongwanBtn() => CloseIfOnTop();

    [Template("Panels/jl3Panel")]
    private static Node Build() => Create<jl3Panel>();

    protected override void Dress(Node root)
    {
        var top = isRestart ? root.LossDialog("重玩", "确定重玩关卡？") : root.LossDialog("退出", "确定退出关卡？");
        top.Button("S_exit", Tone.Close, isRestart ? "重玩" : "退出", 240).At(-130, -232);
        top.Button("S_chongwanBtn", Tone.Go, "继续", 240).At(130, -232);
    }
}
