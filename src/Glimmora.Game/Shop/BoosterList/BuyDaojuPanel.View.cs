/*
 * Lays out the dialog for buying a booster. Dress creates the count, the title, the remark and the
 * pay button's label empty, with coins and diamonds as starting pictures, so the article on offer
 * and its price have to be set afterwards.
 */
namespace Glimmora.Game.Shop;

public sealed partial class BuyDaojuPanel
{
    [Template("Panels/BuyDaoju")]
    private static Node Build() => Create<BuyDaojuPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 580, 760);
        bg.Ribbon("BuyBubbleTitleBg", Localised.Text("BuyDaojuUI1"));
        bg.CloseButton();
        // Sent behind its siblings so that it forms a backdrop and does not cover the offer's
        // picture and texts.
        bg.Stage("stage", 480, 250, Hue.Blue).At(0, 150).ToBack();

        var offer = bg["number"];
        offer.Icon("Icon", ItemIcons.Of(ItemId.Coins), 170).At(0, 172).Text("SkillCount", "", TextStyles.Number.Sized(42)).At(0, -108);
        offer.Icon("bag_icon_timelimit", Icons.Clock, 64).At(72, 122);
        offer.Text("bag_icon_timelimitRemark", Localised.Text("BuyDaojuUI2"), TextStyles.Light.Sized(26), 440, 40).At(0, 56).ToFront();
        var pay = offer.Button("PayBubble", Tone.Go, "", 290, 96).At(0, -205);
        pay.Face.Label.Sized(190, 66).At(28, 5);
        pay.Face.Icon = pay.Icon("typeicon1", Icons.Diamond, 56).At(0, 5);

        bg.Text("Daojutitle", "", TextStyles.Heading, 480, 50).At(0, -14);
        bg.Text("DaojuRemark", "", TextStyles.Small.Sized(25), 470, 84).At(0, -88);
        var balance = bg.Counter("down", Icons.Diamond, 210).At(8, -300);
        // The counter's built-in icon gives way to the larger "typeicon" added next, which is
        // pinned to the counter's left edge.
        balance.Node["icon"].Hide();
        balance.Icon("typeicon", Icons.Diamond, 62).Pinned(0, 0.5f, 10, 0);
    }
}
