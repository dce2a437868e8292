/*
 * Gives adlineobj something to open when its check finds no video: Dress only builds the dialog,
 * and OnPayBubble, overridden from the base class, closes the panel if it is on top.
 */
namespace Glimmora.Game.Shop;

/// <summary>Says that no video is ready yet.</summary>
public sealed class VelkoAdShowPanel : VelkoAdShowPanelBase
{
    public override void OnPayBubble() => CloseIfOnTop();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 540, 580);
        bg.Ribbon("TitleBg", "请稍候");
        bg.Picture("picture", "Offers/sleepy-television").At(0, 84);
        bg.Text("BuyBubbleRemark", "广告正在加载中！", TextStyles.Heading.Sized(32)).At(0, -66);
        bg["Down"].Button("PayBubble", Tone.Go, "确定", 260, 88).At(0, -176);
    }

    [Template("Panels/VelkoAdShowPanel")]
    private static Node Build() => Create<VelkoAdShowPanel>();
}
