namespace Glimmora.Game.Level;

public sealed partial class GameUI
{
    private const float StreakGiftSeconds = 2.3f;

    private bool isUseBuff;

    /// <summary>The step of the win streak that this level was given, or −1.</summary>
    public int buffCaseIndex { get; private set; } = -1;

    /// <summary>The streak's gifts are being handed out, and the launcher waits.</summary>
    public bool buffRewardIsPlaying => winBuffHintGo.Active;

    private void UseBuff()
    {
        if (isUseBuff || PassLevel.action is not { winLevelCount: > 0 } director)
            return;

        isUseBuff = true;
        if (director.hasGuide)
        {
            // The gifts would get in the tutorial's way, so the streak is kept for the next level.
            (WinStreak.Wins, director.winLevelCount) = (director.winLevelCount, 0);
            return;
        }

        buffCaseIndex = WinStreak.StepOf(director.winLevelCount);
        if (buffCaseIndex >= 0)
            Run(HandOut(WinStreak.GiftsOf(WinStreak.Steps[buffCaseIndex])));
    }

    private IEnumerator<Wait> HandOut(StreakGift[] gifts)
    {
        winBuffHintGo.Show().Scaled(1, 0).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        foreach (var (index, gift) in gifts.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(StreakGiftSeconds);
            Give(gift);
        }
        yield return Wait.Seconds(StreakGiftSeconds);
        winBuffHintGo.Hide();
    }

    private void Give(StreakGift gift)
    {
        bool isAlreadyOn = gift.Type switch { Booster.BucketFill => bGangSkill, Booster.AimLine => bMaxLine, Booster.ThreeColour => bBubble3, _ => false };
        if (gift.Type == Booster.Bomb)
            LendBomb();
        else if (isAlreadyOn)
            PayManager.action.AddSkill(gift.Type, 1);
        else
            Play(Apply(gift.Type, gift.Shots));
    }

    private void LendBomb()
    {
        BaseUIAnimation.action.ShowProp(ItemId.OfBooster(Booster.Bomb), 1, Node);
        PayManager.action.AddSkill(Booster.Bomb, 1);
        SoundController.action?.playNow("ui_reward");
        ResSkillCount(Booster.Bomb, isFromBuff: true);
    }
}
