/*
 * Asks for confirmation and carries out the answer in two stages. Level.bRstart, set before the
 * panel opens, tells a restart from an exit and decides the wording as well as the flags.
 * OnButton1 books the loss, sets the level's flags and closes the panel, while the change of scene
 * waits for OnExit, which looks at bexitExit. Outside a level, OnButton1 closes the game instead.
 */
namespace Glimmora.Game.Level;

/// <summary>Asks before a level is restarted or given up. Outside a level it asks before the game is closed.</summary>
public sealed partial class QuitUIPanel : QuitUIPanelBase
{
    /// <summary>Closing the panel leaves the level.</summary>
    private bool bexitExit;

    public static QuitUIPanel? panel { get => field.OrNull(); private set; }

    private static LevelManager Level => LevelManager.Instance;

    private static bool IsInLevel => DataManager.Instance.ChangeSceneType == EnumSceneType.GameScene;

    public override void InitUI()
    {
        panel = this;
        detail.QuitUITitle_Text.Text = Level.bRstart ? "重 玩" : Localised.Text("QuitUITitle");
        detail.QuitUIQuitbtn_Text.Text = Level.bRstart ? "重 玩" : Localised.Text("QuitUIQuitbtn");
        detail.QuitUIContinuebtn_Text.Text = Localised.Text("QuitUIContinuebtn");
        // The first case that fits wins, so a streak at stake hides the ticket warning even on a
        // level with bjinglinglevel set.
        detail.QuitUIRemark_Text.Text =
            LevelExit.IsStreakAtStake ? "确定要退出关卡？\n你将会损失5点体力和连胜奖励!"
            : !IsInLevel ? " 确定要退出游戏？"
            : Level.bjinglinglevel ? "确定要退出关卡？ \n 你将会损失1张门票!"
            : Localised.Text("QuitUIRemark");
        if (!IsInLevel)
            detail.Icon_Image.Load(Icons.Elf);
    }

    /// <summary>Confirm.</summary>
    public override void OnButton1()
    {
        // This call and the first-exit log come before the branch, so they also run when the game
        // itself is being closed.
        InitAndroid.action.stageExit(Level.iNowSelectLevelIndex, Level.iNowScore);
        LogFirstExit();
        if (!IsInLevel)
        {
            InitAndroid.action.ExityJyTest(1);
            Device.Quit();
            InitAndroid.action.ExityJyTest(2);
            return;
        }

        Level.bRstart3 = Level.bRstart6 = Level.bRstart7 = true;
        // These three follow the answer, true for a restart and false for an exit, while the three
        // above are set either way.
        Level.bRstart2 = Level.bRstart4 = Level.bRstart5 = Level.bRstart;
        // This flag and bExit are only ever raised here: a restart sets this one and leaves bExit
        // as it was, an exit does the reverse.
        Level.bjinglinglevelrstart |= Level.bRstart;
        Level.bExit |= !Level.bRstart;
        aliyunlog.LevelLog(Level.bRstart ? "rstart" : "quit");
        LevelExit.LogLoss(Level.iNowSelectLevelIndex);
        // Has to be set before the panel closes, or OnExit would take the confirmation for a
        // change of mind.
        bexitExit = true;
        CloseIfOnTop();
    }

    /// <summary>Play on.</summary>
    public override void OnButton2() => CloseIfOnTop();

    public override void OnExit()
    {
        // Backing out clears bRstart, so that a restart the player declined is not still pending
        // later.
        if (bexitExit)
            MySceneManager.Instance.ChangeScene(LevelExit.Destination());
        else
            Level.bRstart = false;
    }

    private static void LogFirstExit()
    {
        if (!Save.Once("DB_first_exit"))
            return;
        aliyunlog.SetLog("forRecord", "first_exit_level", $"first_exit_level,{Level.iNowSelectLevelIndex}");
        aliyunlog.SetLog("forRecord", "fist_exit_time", $"seconds,{Util.GetNowTime() - Save.Int("DB_fist_enter_time")}");
    }
}
