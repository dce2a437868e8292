namespace Glimmora.Game.Level;

/// <summary>The way into a challenge chain.</summary>
public sealed class DareUI : ChallengeScreen
{
    public override EnumUIType GetUIType() => EnumUIType.DareUI;

    protected override void Dress(Node panel)
    {
        DressFrame(panel, "tiaozhan1", "PlayUIStarBtnText");
        Dialog.Heroine();
        ShowTrail(0, Localised.Text("tiaozhan5"));
        Dialog.Section("boosters", "选择道具").At(0, 32);
        foreach (var slot in PlaySkillSelect.Row(Dialog.Group("SelectSkillFather").At(0, -92)))
        {
            if (Save.Flag(Booster.ChosenKey(slot.iSkillType)))
                slot.LoadSelect();
        }
    }

    [Template("Prefabs/UI/DareUI")]
    private static Node Build() => Create<DareUI>();
}
