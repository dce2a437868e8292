namespace Glimmora.Game.Field;

/// <summary>A bucket's tap target: a full bucket gives its skill, and one that is not full offers to sell the charge.</summary>
public sealed class MuTong2(MuTong mutong) : Component
{
    /// <summary>The release that closes a panel arrives when the panel has gone, so it is the press that counts.</summary>
    private bool wasCovered;

    private static bool IsCovered => UI.Instance.GetPanelCount() > 0 || DataManager.Instance.bUiIsOpen || PauseUI.action is { bPause: true };

    private static bool IsLessonBeginning => MuTong.IsLesson && !LevelManager.Instance.bjinglinglevel && GameGuide.Instance is { iGuideStep: 1 };

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
            wasCovered = IsCovered;
        if (!Pointer.Released || wasCovered || IsCovered || !mutong.isSkill || Collider.NodeAt(Pointer.WorldPosition) != Node)
            return;
        if (BubbleSpawner.Instance is not { } field || !field.isCanUseSkill() || !ReadyBubble.IsFieldAtRest)
            return;
        if (IsLessonBeginning || PassLevel.bWin || PassLevel.action is { bGameStart: false })
            return;

        if (!mutong.HasSkill())
            Offer(field);
        else if (field.isCanUseGanSkill(mutong.mtIndex))
            GiveSkill(field);
    }

    private void Offer(BubbleSpawner field)
    {
        if (Util.GetNowOpenUI())
            return;

        field.buyskillGang = mutong;
        GameUI.action?.iGangType = mutong.mtIndex;
        GameGuide.Instance?.OpenSkillUI();
        UI.Instance.OpenPanel(UIPanelType.BuyGangUI);
    }

    private void GiveSkill(BubbleSpawner field)
    {
        // The lessons count two steps for each use: this one, and the bucket's own.
        GameGuide.Instance?.useSkill();
        mutong.UseSkill();
        SoundController.action?.playNow("skill_use");
        field.ChangeToSkill(mutong.mtIndex);
    }
}
