namespace Glimmora.Game.Field;

/// <summary>A bucket's tap target: a full bucket gives its skill, and one that is not full offers to sell the charge.</summary>
public sealed class MuTong2(MuTong mutong) : Component
{
    /// <summary>A tap begins here too: neither the click that closes a panel nor an aim that is dragged down to cancel it is one.</summary>
    private bool wasPressed;

    private static bool IsCovered => UI.Instance.GetPanelCount() > 0 || DataManager.Instance.bUiIsOpen || PauseUI.action is { bPause: true };

    private static bool IsLessonBeginning => MuTong.IsLesson && !LevelManager.Instance.bjinglinglevel && GameGuide.Instance is { iGuideStep: 1 };

    private bool IsUnderPointer => !IsCovered && Collider.NodeAt(Pointer.WorldPosition) == Node;

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
            wasPressed = IsUnderPointer;
        if (!Pointer.Released || !wasPressed || !mutong.isSkill || !IsUnderPointer)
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
