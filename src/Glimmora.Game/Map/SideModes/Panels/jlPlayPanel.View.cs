/*
 * Builds the start panel: title, picture, ticket remark, booster row and start button. Dress
 * leaves the title empty for InitUI to fill, and keeps the booster slots for InitUI to reset and
 * OnResume to refresh.
 */
namespace Glimmora.Game.Map;

public sealed partial class jlPlayPanel
{
    /// <summary>
    /// Empty rather than null, so that looping over it before Dress has filled it does nothing.
    /// </summary>
    private PlaySkillSelect[] skills = [];

    [Template("Panels/jlPlayPanel")]
    private static Node Build() => Create<jlPlayPanel>();

    protected override void Dress(Node root)
    {
        var top = root.Dialog("Top", 620, 860).At(0, -20);
        top.Ribbon("PlayLevelTitle", "");
        top.CloseButton();
        top.ModeVignette("CenterImag").At(0, 214);
        string remark = Level.isZhiXianLevel() ? "每次失败消耗一张门票，且重置关卡进度" : "每次失败消耗一张门票";
        top.Text("LevelRemarkText", remark, TextStyles.Body, 530, 44).At(0, 52);

        var choice = top.Group("SkillSelect", 556, 224).At(0, -112);
        choice.Section("heading", Localised.Text("PlayChooseBoosters")).At(0, 94);
        skills = PlaySkillSelect.Row(choice["PlaySkillSelectFather"].At(0, -22));

        var start = top.Button("StartBtn", Tone.Go, Localised.Text("PlayUIStarBtnText"), 354, 108).At(0, -316);
        start.Face.Label.Sized(200, 76).At(-40, 5);
        // The icon follows the selected level, so Select has to run before the panel is built, as
        // it does in Offer.
        start.Icon("ChinaLoveImage", ItemIcons.Of(SideMode.OfSelectedLevel.TicketItem), 76).At(104, 5);
    }
}
