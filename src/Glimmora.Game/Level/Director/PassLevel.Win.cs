/*
 * Takes a level from its reached goal to what follows. FlyOver starts the celebration, which
 * differs for challenges, and StartWinCheck later gives the field a moment to settle. A challenge
 * then moves to its next stage or its win panel, while other levels go through huangbosswin. The
 * flags bover and bhuangbosswin let each of these endings run once per director.
 */
namespace Glimmora.Game.Level;

// From the goal to the results: banner, the field's fall and fireworks, the win check, and where it leads.
public sealed partial class PassLevel
{
    private const int MaxPolls = 10;
    private const float PollSeconds = 0.01f;
    private const float LevelUpSeconds = 1.5f;
    private const int BossRewardHealth = 50;

    private bool bover;
    private int icount;
    private bool bhuangbosswin;

    /// <summary>Heals the garden and starts the locust boss's reward, once for each boss.</summary>
    public static void PayLocustBossReward()
    {
        if (!Level.bBossHuangReward)
            return;

        // Lowered before anything is paid, so a second call finds nothing left to pay.
        Level.bBossHuangReward = false;
        HuaGame.AddJianKangDu(BossRewardHealth);
        GameUI.action?.BossReward();
        Save.Set("HuangchongbossFirst", true);
    }

    /// <summary>Nothing is popping or falling.</summary>
    public static bool CheckDown() => !Field.IsBusy && Field.FallParent.Children.Count == 0;

    /// <summary>The goal is reached.</summary>
    public void FlyOver()
    {
        // UpdateMubiao calls this again for each elf that lands after the win.
        if (bover)
            return;

        bover = true;
        SwitchoverElfAni("happy", loop: true);
        if (LevelIds.IsChallenge(LevelId))
        {
            Field.WinFallBubble();
            return;
        }

        UI.Instance.OpenPanel(UIPanelType.TipWin, isFromPopUp: true);
        GameUI.action?.WinCombo();
        MusicController.action?.BG_Combo();
    }

    /// <summary>Called after the last firework.</summary>
    public void StartWinCheck() => Run(CheckWin());

    public void huangbosswin()
    {
        if (bhuangbosswin)
            return;

        bhuangbosswin = true;
        if (Level.bBossHuang)
            PayLocustBossReward();
        else
            WinPanmove.action?.movepanel();
    }

    private static void ContinueChallenge()
    {
        Level.dareIndex++;
        (DataManager.Instance.iDareBushu, DataManager.Instance.iDareScore) = (Level.iBubbleCount, Level.iNowScore);
        // The index has already moved on and equals the stages passed: with three levels listed,
        // passing index 2 makes it 3 and ends the chain.
        if (Level.dareIndex >= Math.Min(ChallengeChain.Length, Level.dareLevels.Count))
        {
            UIManager.Instance.OpenUI(EnumUIType.DareWinUI);
            return;
        }

        Level.iNowSelectLevelIndex = LevelIds.ChallengeBase + Level.dareLevels[Level.dareIndex];
        MySceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }

    private IEnumerator<Wait> CheckWin()
    {
        yield return Wait.Seconds(PollSeconds);
        // A busy field delays the win by 11 polls at most: the eleventh raises icount to 11, past
        // MaxPolls, and the win goes on even if bubbles are still falling.
        do
            yield return Wait.Seconds(PollSeconds);
        while (++icount <= MaxPolls && !CheckDown());

        if (!LevelIds.IsChallenge(LevelId))
        {
            huangbosswin();
            yield break;
        }

        var levelUP = DirectorEffects.LevelUp(FlyFatherObj).Scaled(0);
        yield return Wait.For(levelUP.ScaleTo(1, LevelUpSeconds).Eased(Ease.OutElastic));
        levelUP.Destroy();
        ContinueChallenge();
    }
}
