/*
 * Shows a fixed help dialog, with one row for each entry of Steps and a closing line beneath;
 * nothing in it depends on the garden's state.
 */
namespace Glimmora.Game.Map;

/// <summary>How the garden works.</summary>
public sealed class HuaHelpUIPanel : HuaHelpUIPanelBase
{
    private static readonly (string Icon, string Text)[] Steps =
    [
        ("Garden/crystal-ball", "每天占卜赢取好礼，\n花盆空着时还能得到一颗种子。"),
        (Icons.FlowerCoin, "闯关获得花币，\n在鲜花商店购买水份和养份。"),
        (Icons.Water, "鲜花会慢慢吸收水份和养份，\n每长大一次都有奖励。"),
        ("Garden/health", "赶走坏蜗牛！鲜花越健康，\n收获的金币和钻石越多。"),
    ];

    public static HuaHelpUIPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI() => panel = this;

    [Template("Panels/HuaHelp")]
    private static Node Build() => Create<HuaHelpUIPanel>();

    protected override void Dress(Node root)
    {
        var top = root.Dialog("Top", 620, 810);
        top.Ribbon("PlayLevelTitle", "花园指南");
        top.CloseButton();
        foreach (var (index, (icon, text)) in Steps.Index())
        {
            // Rows are 134 high and 146 apart, which leaves gaps of 12. The fourth sits at 234 -
            // 438 = -204 and ends at -271, above the closing line at -322; a fifth, at -350, would
            // cover that line.
            var step = top.Well($"step{index}", 530, 134).At(0, 234 - index * 146);
            step.Slot("slot", 108).At(-198, 0).Icon("icon", icon, 80);
            step.Text("text", text, TextStyles.Body.Sized(26).Left(), 370, 110).At(60, 0);
        }
        top.Text("closing", "活动结束后，剩余的花币会兑换成金币", TextStyles.Accent.Sized(24)).At(0, -322);
    }
}
