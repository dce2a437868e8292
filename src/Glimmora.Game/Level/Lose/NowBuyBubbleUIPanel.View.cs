/*
 * Builds the offer of more shots and draws what is on sale. Dress makes the frame, the buttons and
 * the newcomer card; ShowPack then fills the stage, and ShowNewcomerPack settles how the two
 * offers share the screen. ShowPack has to run first, because ShowNewcomerPack alters the price
 * tag and the shots picture that it puts on the stage.
 */
namespace Glimmora.Game.Level;

public sealed partial class NowBuyBubbleUIPanel
{
    private Node bg = null!, stage = null!, yiyuanGo = null!;
    private Label remarkText = null!;
    private Button buyBtn = null!, adBtn = null!;

    [Template("Panels/NowBuyBubbleUI")]
    private static Node Build() => Create<NowBuyBubbleUIPanel>();

    protected override void Dress(Node root)
    {
        bg = root.Dialog("bg", 620, 640);
        bg.Heroine(Mood.Worried);
        bg.Ribbon("titleText", Localised.Text("BuyBubbleTtitle"));
        bg.CloseButton("closeBtn").OnPress(OnCloseButton);
        stage = bg.Stage("pack", 520, 250, Hue.Blue).At(0, 90);
        remarkText = bg.Text("remarkText", "", TextStyles.Body, 520, 76).At(0, -88);

        var buttons = bg.Grid("buttons", 540, 96, 244, 96, spacing: 24).At(0, -200);
        adBtn = buttons.VideoButton("adBtn", "+5泡泡", 244, 96).OnPress(OnClickAdBtn).Hide();
        buyBtn = buttons.Button("buyBtn", Tone.Buy, "", 244, 96).OnPress(OnClickBuyBtn);

        // Hangs from the root and not from the dialog, so it stays where it is when
        // ShowNewcomerPack moves the dialog.
        yiyuanGo = root.Card("yiyuanGo", 620, 200, gold: true).At(0, -440);
        yiyuanGo.BlocksPointer = true;
        yiyuanGo.Band("title", "新手特惠：立即加10泡泡", 440, Hue.Rose).At(0, 92);
    }

    private void ShowPack(Product pack, int[] boosters)
    {
        const float ShotsSize = 200, BoosterSize = 190, Pitch = 150;
        // Moves the shots left by half a pitch for each booster, to keep the group roughly
        // centred: alone they sit at 0, with one booster at -75 and the booster at 95, with two at
        // -150 and the boosters at 20 and 170.
        float left = -boosters.Length * Pitch / 2;
        stage.Icon("shots", Icons.ExtraShots, ShotsSize).At(left, 0)
            .Node.ScaleTo(1.07f, 0.7f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        // Each booster comes once, and says so, as the shots say their ten.
        foreach (var (index, item) in boosters.Index())
            stage.ItemTile("booster" + index, BoosterSize, framed: false).Show(item, 1).Node.At(left + 20 + (index + 1) * Pitch, 6);

        // The price also has a tag of its own, since some channels reword the button.
        stage.PriceTag("priceText", $"{pack.Price} 元").At(186, 104);
        buyBtn.Face.Label.Text = $"{pack.Price}元 购买";
    }

    private void ShowNewcomerPack(bool shown)
    {
        // The card's top edge is at -340. At y 10 the dialog, 640 high, ends at -310 and clears
        // it; at -90 it would reach down to -410 and overlap.
        bg.Scaled(1).At(0, shown ? 10 : -90).KeepHeroineUnderTopBar();
        // The stage follows the buy button, so set that button's visibility before calling this.
        // When only the video is on offer, the price goes and the picture changes to five shots.
        stage["priceText"].Show(buyBtn.Node.Active);
        stage["shots"].Require<Image>().Load(buyBtn.Node.Active ? Icons.ExtraShots : "Hud/shots-5");
        if (!yiyuanGo.Show(shown).Active)
            return;

        var pack = Product.Of(Product.OneYuanPack);
        // Tiles shrink to fit a width of 400 but never exceed 104: three rewards would allow 123
        // and get 104, four get 90. An empty list counts as one, which avoids dividing by zero.
        yiyuanGo.Rewards("contents", 400, Math.Min(104, 400f / Math.Max(1, pack.Rewards.Length) - 10)).At(-92, -10).Show(pack.Rewards);
        yiyuanGo.PriceButton("buyYiYuanBtn", PriceIn.Yuan, pack.Price, 170, 84).At(202, -10).OnPress(OnClickBuyYiYuanBtn);
    }
}
