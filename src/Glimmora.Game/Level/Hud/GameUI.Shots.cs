/*
 * Keeps the shots counter and runs three ways to more shots: the buy button, the offer after the
 * last shot and the free gift. Level.iBubbleCount is the shared state, and LoadBubbleCount must
 * follow a change to it to refresh the text. OnClickFreePropBtn plays the ad, and
 * CallBackOnClickFreePropBtn pays the gift through AddIBubbleCount or GiveRandomProp, then records
 * it.
 */
namespace Glimmora.Game.Level;

// The shots that are left, and the ways to get more.
public sealed partial class GameUI
{
    private const float OfferDelaySeconds = 0.6f;
    private const float FlyingElfOfferDelaySeconds = 1.1f;
    private const string FreePropPlacement = "randomReward";
    private const string random_reward = "DB_random_reward-";
    private const int FreePropsPerDay = 5;
    private const int FreePropVideoShots = 5;
    private const int FreePropConsolationShots = 3;

    public void LoadBubbleCount()
    {
        // Negative counts are lifted to 0 in the level itself, so tests for exactly 0, here and in
        // ClickBuyBubble10, still hold.
        Level.iBubbleCount = Math.Max(0, Level.iBubbleCount);
        BubbleCountText.Text = $"{Level.iBubbleCount}";
        if (PassLevel.bWin && Level.iBubbleCount == 0)
            shotsPlate.Hide();
    }

    public void ShowBubbleCountText()
    {
        shotsPlate.Show();
        LoadBubbleCount();
    }

    public void ShowTipBubbleObj() => BaseUIAnimation.action.ShowTipBubbleObj(TipBubbleObj, TipBubbleObjNumber);

    /// <summary>The shot that brought the count down to the warning has won the level, so neither the warning nor the offer of more is due.</summary>
    public void HideTipBubbleObj()
    {
        BaseUIAnimation.action.HideTipBubbleObj(TipBubbleObj);
        KillNowBuyBubble();
    }

    public void CreateNowBuyBubble() => BuyBubbleBtnObj.Show();

    public void KillNowBuyBubble() => BuyBubbleBtnObj.Hide();

    public void ClickBuyBubble10()
    {
        // With no shots left the button does nothing, as OpenBuyBubbleUI makes that offer itself.
        if (PassLevel.bWin || PauseUI.action is { bPause: true } || FindPath.bpath || FindPath.bpath2 || Level.iBubbleCount == 0)
            return;
        Data.bAutoOpen = false;
        UI.Instance.OpenPanel(UIPanelType.NowBuyBubbleUI);
    }

    /// <summary>Out of shots. The offer waits a moment, since the last one may yet win the level or bring more.</summary>
    public IEnumerator<Wait> OpenBuyBubbleUI()
    {
        yield return Wait.Seconds(Level.bflylevel ? FlyingElfOfferDelaySeconds : OfferDelaySeconds);
        while (PauseUI.action is { bPause: true })
            yield return Wait.Frame;
        // Checked after the waits, because a win, new shots or an open panel may have come
        // meanwhile.
        if (PassLevel.bWin || Level.iBubbleCount > 0 || NowBuyBubbleUIPanel.panel is not null)
            yield break;
        Data.bAutoOpen = true;
        UI.Instance.OpenPanel(UIPanelType.NowBuyBubbleUI, isFromPopUp: true);
    }

    public void ShowFreePropBtn()
    {
        // Level 10 looks at the flags of 9, 10 and 11, so one gift closes the offer on its
        // neighbours too.
        bool wasTakenNearby = Enumerable.Range(Level.iNowSelectLevelIndex - 1, 3).Any(level => Save.Flag(DayKey.Network(random_reward + level)));
        if (freePropBtn.Active || wasTakenNearby || Save.Int(DayKey.Network(random_reward)) >= FreePropsPerDay)
            return;

        freePropBtn.Show(RewardedAd.Offer(FreePropPlacement));
        lb233HintImgGO.Show(Util.isChannel233());
    }

    public void HideFreePropBtn() => freePropBtn.Hide();

    public void OnClickFreePropBtn() => RewardedAd.Play(FreePropPlacement);

    /// <param name="type">1 after a rewarded video, 0 after an interstitial.</param>
    public void CallBackOnClickFreePropBtn(int type)
    {
        if (type == 1)
            AddIBubbleCount(FreePropVideoShots);
        else
            GiveRandomProp();
        // Two records: a flag for this level, and a count under the bare key that ShowFreePropBtn
        // holds to 5.
        Save.Set(DayKey.Network(random_reward + Level.iNowSelectLevelIndex), true);
        Save.Add(DayKey.Network(random_reward));
        HideFreePropBtn();
    }

    private void GiveRandomProp()
    {
        // Draws run from 0 to 99: 67 and up gives the aim line, 34 to 66 three colours, the rest 3
        // shots. A draw of 80 with bMaxLine already set fits no later case and also gives 3 shots.
        int draw = Dice.Range(0, 100);
        if (draw > 66 && !bMaxLine)
            Play(ApplyAimLine());
        else if (draw is > 33 and <= 66 && !bBubble3)
            Play(ApplyThreeColour());
        else
            AddIBubbleCount(FreePropConsolationShots);
    }

    private void AddIBubbleCount(int shots)
    {
        AddShots(shots);
        PassLevel.action?.KillLiuhan();
        BubbleSpawner.Instance?.initReadyBubble(false);
        SoundController.action?.playNow("ui_reward");
    }

    private void AddShots(int shots)
    {
        Level.iBubbleCount += shots;
        LoadBubbleCount();
    }
}
