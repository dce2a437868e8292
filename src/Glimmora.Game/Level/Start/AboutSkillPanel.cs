/*
 * Explains the boosters that can be taken into a level, one row for each type in Booster.PreLevel.
 * The type number does all the work in Dress: it picks the icon, the name and the text, and sets
 * the height of the row.
 */
namespace Glimmora.Game.Level;

/// <summary>Explains the four boosters of the level-start panel.</summary>
public sealed class AboutSkillPanel : BasePanel
{
    /// <summary>
    /// Indexed by booster type, so the order matters, and a type without a text here would make
    /// Dress fail.
    /// </summary>
    private static readonly string[] Effects =
    [
        "开局时随机充满一个魔法罐，马上就能使用魔法",
        "整关加长瞄准线，反弹的落点看得一清二楚",
        "发射台多备一个泡泡，三种颜色随心切换",
        "开局时额外增加10个泡泡",
    ];

    public void OnClickCloseBtn() => CloseIfOnTop();

    [Template("Panels/AboutSkillPanel")]
    private static Node Build() => Create<AboutSkillPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 620, 800);
        bg.Ribbon("TitleBg", "道具说明");
        bg.CloseButton().OnPress(OnClickCloseBtn);
        foreach (int type in Booster.PreLevel)
        {
            // Type 0 sits at y 214 and each further type 156 lower, which puts type 3 at -254.
            var row = bg.Row($"row{type}", 524, 144).At(0, 214 - type * 156);
            row.Slot("slot", 110).At(-190, 0).Icon("icon", Booster.IconOf(type), 86).At(0, 3);
            row.Text("name", Booster.NameOf(type), TextStyles.Accent.Sized(30).Left(), 356, 42).At(60, 36);
            row.Text("effect", Effects[type], TextStyles.Paragraph with { LineHeight = 1.3f }, 356, 68).At(60, -22);
        }
    }
}
