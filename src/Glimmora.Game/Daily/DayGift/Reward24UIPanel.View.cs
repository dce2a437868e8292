/*
 * Builds the dialog of the day gift, with its tiles, tip, countdown and claim button. Dress leaves
 * the changing texts empty, for InitUI and AutoTIme to fill.
 */
namespace Glimmora.Game.Daily;

public sealed partial class Reward24UIPanel
{
    /// <summary>
    /// Heights in the dialog. Once the gift is ready the countdown at -220 is hidden, and the tip
    /// moves 24 down towards its place.
    /// </summary>
    private const float TipY = -166, ReadyTipY = -190;

    private Label lingquText = null!;
    private Node tip = null!;

    [Template("Panels/Reward24UI")]
    private static Node Build() => Create<Reward24UIPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 620, 900);
        bg.Picture("Image", "Gifts/overnight").At(0, 204);
        bg.AddRig("elf", Rigs.Elf).At(-130, 214).Scaled(1.25f).Play("hover", loop: true);
        var title = bg.Ribbon("TitleBg", "", label: "Reward24UITitle");
        bg.CloseButton().ToFront();
        bg.Well("bggezi", 510, 164).At(0, -46).Rewards("items", 480, 128).Show(ChinaPay.Gift24);
        tip = title.Text("TextDemo (5)", "", TextStyles.Body, 520, 42).Node;
        PlaceTip(TipY);

        var waiting = bg.Text("TextDemo (2)", "", TextStyles.Small.Sized(26).Right(), 220, 40).At(-120, -220);
        waiting.Text("time", "", TextStyles.Number.Sized(40).Left(), 200, 56).At(224, 0);
        lingquText = bg.Button("lingquButton", Tone.Go, "", 330, 116, label: "TextDemo (4)").At(0, -322).Face.Label.Sized(270, 90);
        detail.TextDemo4_Text = lingquText;
        detail.TextDemo4_Shadow = lingquText.Node.GetOrAdd<TextShadow>();
    }

    /// <summary>The tip belongs to the title, but stands under the gift.</summary>
    private void PlaceTip(float y) => tip.At(0, y - tip.Parent!.Y);
}
