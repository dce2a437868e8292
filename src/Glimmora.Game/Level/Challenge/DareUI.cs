/*
 * Lays the challenge's entry panel out over the shared frame: the heroine, a trail at 0, since no
 * stage has been passed yet, and a row of boosters to pick from.
 */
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
        PlaySkillSelect.Row(Dialog.Group("SelectSkillFather").At(0, -92));
        KeepHeroineUnderTheBar();
    }

    [Template("Prefabs/UI/DareUI")]
    private static Node Build() => Create<DareUI>();
}
