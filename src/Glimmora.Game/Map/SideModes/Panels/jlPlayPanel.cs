namespace Glimmora.Game.Map;

/// <summary>Between a side mode's scene and its level: the choice of boosters, and the check of the tickets.</summary>
public sealed partial class jlPlayPanel : jlPlayPanelBase
{
    /// <summary>Closing the panel enters the level.</summary>
    private bool bstart;

    public static jlPlayPanel? panel { get => field.OrNull(); private set; }

    private static LevelManager Level => LevelManager.Instance;

    public override void InitUI()
    {
        panel = this;
        SideModeScene.Current?.HideChestPreview();
        Level.bjinglinglevelrstart = Level.bjinglinglevelrExit = Level.bjinglingwin = false;
        detail.PlayUILevelTitle_Text.Text = "关卡" + Level.iNowSelectLevelIndex;
        Array.ForEach(skills, slot => slot.ResetSelect());
    }

    public override void OnResume() => Array.ForEach(skills, slot => slot.Refresh());

    public override void OnStartBtn()
    {
        // The mode's days may have run out while the panel was open.
        if (SideModeScene.Current?.LeaveIfEnded() == true)
            return;

        Level.bjinglinglevel = true;
        if (SideModeScene.Current?.Mode is not { Tickets: > 0 } mode)
        {
            UI.Instance.OpenPanel(UIPanelType.jl1Panel);
            return;
        }

        bstart = true;
        mode.StartLevel();
        CloseIfOnTop();
    }

    public override void OnExit()
    {
        if (bstart)
            MySceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }
}
