namespace Glimmora.Game.Field;

/// <summary>The level being played, the choices that led to it, and the flags that screens pass to each other around it.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    public const int iMaxLevelID = 2725;

    private const int FewShots = 10;
    private const int WorryingShots = 5;
    private const string UnlockWalkKey = "DB_UnlockWalkOwed";

    // The selection. jingling: the elf mode, whose flag and level number the branch line shares.
    public int iNowSelectLevelIndex { get; set; } = 1;
    public int iNowSelectJinglingLevel = 1;
    public int iNowSelectNianshouLevel = 1;
    public bool bjinglinglevel;

    // Shots: the file's budget, those left, and those that were left at the win.
    public int iBubbleCountAll;
    public int iBubbleCount;
    public int iBubbleCountOver;

    // Score and stars.
    public int star1;
    public int star2;
    public int star3;
    public int iNowStar;
    public int iNowScore;
    public int ijiesuanScore = FirstFireworkScore; // jiesuan: settlement; what the next firework scores

    // This play of the level.
    public bool bstartbubble = true; // a shot has been fired
    public bool bLoadOver;
    public int iNowInLevelNo; // when it began, in Unix seconds
    public bool bchange3ball; // the three-bubble booster was used

    // How the last level ended, for the map and the result screens.
    public bool bLastWin;
    public bool bLoseGame;
    public bool bExit;
    public int iFailureAll; // loads since the last win
    public int iLastFailureLevelID;
    public bool bOpenPlay;
    public bool bOpenNewLevel;

    /// <summary>
    /// The save's copy of <see cref="bOpenNewLevel"/>, from a first pass until the map takes the walk up: a player who quits on the result
    /// screen gets the walk, and what it offers (a lesson's reward, a gift, a feature's introduction), at the next start.
    /// </summary>
    public static bool IsUnlockWalkOwed { get => Save.Flag(UnlockWalkKey); set => Save.Set(UnlockWalkKey, value); }
    public bool bGoNextMap;
    public bool bFirstInMap = true;
    public bool bjinglinglevelrstart;
    public bool bjinglinglevelrExit;
    public bool bjinglingwin;

    // A restart was asked for. Each part of the map consumes a flag of its own.
    public bool bRstart;
    public bool bRstart2;
    public bool bRstart3;
    public bool bRstart4;
    public bool bRstart5;
    public bool bRstart6;
    public bool bRstart7;

    // The challenge chain.
    public int dareIndex;
    public List<int> dareLevels = [];

    // Bosses. huang: the locust.
    public bool bBossHuang;
    public bool bBossHuangReward;
    public int bBossHuang3Change; // the locust boss's turn counter
    public int nianshouChange; // the Nian beast's

    /// <summary>No shot has been paid for yet. The tutorials hold some controls back until then.</summary>
    public bool HasAllShots => iBubbleCount == iBubbleCountAll;

    public bool isZhiXianLevel() => bjinglinglevel && LevelIds.IsBranch(iNowSelectJinglingLevel);

    /// <summary>Whether another shot may be fired.</summary>
    public bool CheckBubble() => !(PassLevel.action is not null && PassLevel.bWin) && iBubbleCount > 0;

    /// <summary>Pays for one shot or firework.</summary>
    public void CutBubble()
    {
        DataManager.Instance.bchangemen = true;
        bstartbubble = true;
        iBubbleCount--;
        if (GameUI.action is { } hud)
        {
            hud.LoadBubbleCount();
            if (PassLevel.bWin)
                return;
            WarnOfLastShots(hud);
        }
        Save.Add("movecount");
    }

    /// <summary>Whether a bucket (gang) is switched on.</summary>
    public bool GetGangSkill(int iGangID) => iGangID switch { 1 => G1, 2 => G2, 3 => G3, 4 => G4, 5 => G5, _ => 0 } == 1;

    public void LogGangUSE(int GangID) => FireBase.Action?.UnityWriteLog("GangUSE", $"{iNowSelectLevelIndex}|{GangID}");

    public void LogSKILL_USE(int SkillID, int iGameScene)
    {
        UserManager.Instance.SetPassTask("SKILL" + SkillID, 1);
        FireBase.Action?.UnityWriteLog("SKILL_USE", $"{iNowSelectLevelIndex}|{SkillID}|{iGameScene}");
    }

    private void WarnOfLastShots(GameUI hud)
    {
        if (iBubbleCount == FewShots)
        {
            SoundController.action?.playNow("b_remain_10_bubbles", NowPlay: true);
            hud.ShowTipBubbleObj();
            hud.CreateNowBuyBubble();
        }
        if (iBubbleCount == WorryingShots)
            PassLevel.action?.Liuhan();

        if (iBubbleCount is > 0 and < WorryingShots)
            hud.ShowFreePropBtn();
        else
            hud.HideFreePropBtn();
    }
}
