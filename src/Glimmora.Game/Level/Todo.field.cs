/*
 * Gives GameUI and PauseUI the members that play code refers to, with empty or neutral results.
 * GameUI.action and PauseUI.action are both null, so callers must check before they use them.
 */
namespace Glimmora.Game.Level;

// TODO: stand-ins until the director, the HUD and the tutorial are built.
public partial class GameUI
{
    public bool isWaitClickGuide;
    public bool buffRewardIsPlaying;
    public bool bUseSkill;

    public Node mubiaoiCon1 => Node;

    public Node mubiaoiCon2 => Node;

    public Node FlyBg => Node;

    public bool CheckOpenUI() => false;

    public void CheckBossLevel() { }

    public void InitStarData() { }

    public void LoadBubbleCount(bool binit) { }

    public void ShowBubbleCountText() { }

    public void ShowTipBubbleObj() { }

    public void CreateNowBuyBubble() { }

    public void ShowFreePropBtn() { }

    public void HideFreePropBtn() { }

    /// <summary>
    /// Ends without yielding, so a coroutine that waits on it has nothing to wait for.
    /// </summary>
    public IEnumerator<Wait> OpenBuyBubbleUI() { yield break; }
}

public partial class PauseUI
{
    public bool bPause;
    public bool isHidePauseUI;

    public static PauseUI? action => null;
}
