/*
 * Builds the piggy bank dialog: a stage with the animated pig, the savings bar and its label, a
 * remark, the buy button and a help card. The label and remark start empty and the price at 0, so
 * they have to be filled after Dress.
 */
namespace Glimmora.Game.Shop;

public sealed partial class feizhuPanel
{
    private static readonly (string Icon, string Text)[] HelpSteps =
    [
        ("Kit/star", "闯关获得星星"),
        (Icons.PiggyBank, "星星存成钻石"),
        (Icons.Packs.Diamonds(3), "一次全部取出"),
    ];

    private ProgressBar savingsBar = null!;

    [Template("Panels/feizhuPanel")]
    private static Node Build() => Create<feizhuPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 620, 900);
        bg.Ribbon("TitleBg", "储蓄罐");
        bg.CloseButton();

        var stage = bg.Stage("Image", 520, 310, Hue.Purple).At(0, 190);
        stage.Icon("heap", Icons.Packs.Diamonds(3), 110).At(-180, -92);
        stage.Icon("spill", Icons.Packs.Diamonds(2), 90).At(185, -100);
        bg["jlxz"].At(0, 200)["renwu"].Add(new Rig(Rigs.PiggyBank)).Play("idle", loop: true);
        bg.IconButton("helpbtn", Icons.Round.Help, 60).At(218, 303);

        savingsBar = bg.Progress("savings", 440, 48, Icons.Diamond).At(10, -10);
        // The label shares the bar's place and is brought to the front so that the bar does not
        // hide it.
        bg["GameObject"].ToFront().Text("mybi", "", TextStyles.Count).At(10, -10);
        bg.Well("Image (1)", 520, 200).At(0, -160).Text("remark", "", TextStyles.Paragraph.Sized(24), 470, 130);
        bg.PriceButton("paybtn", PriceIn.Yuan, 0, 300, 96).At(0, -335);

        // Same size and place as the stage, so the help takes the pig's spot when shown.
        DressHelp(bg.Well("helptip", 520, 310).At(0, 190));
    }

    private static void DressHelp(Node help)
    {
        foreach (var (index, (icon, text)) in HelpSteps.Index())
        {
            // Centres the row on the middle step: x is -168, 0 and 168.
            var step = help.Group("step" + index).At((index - 1) * 168, 55);
            step.Slot("slot", 124).Icon("icon", icon, 84);
            step.Text("caption", text, TextStyles.Small, 156, 30).At(0, -88);
        }
        help.Button("Button", Tone.Go, "知道了", 200, 68).At(0, -104);
    }
}
