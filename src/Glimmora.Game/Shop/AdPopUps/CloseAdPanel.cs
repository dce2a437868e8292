/*
 * Sells the removal of pop-up ads. Dress builds the dialog with an empty hint and an empty buy
 * button, InitUI writes the price into both, and a press on the button starts a payment for the
 * amount that Price gives.
 */
namespace Glimmora.Game.Shop;

/// <summary>Offers to end the pop-up ads, for the amount that the platform sets.</summary>
public sealed class CloseAdPanel : BasePanel
{
    private Label hintTest = null!, priceText = null!;

    /// <summary>
    /// The platform's amount counts only when it is above zero; otherwise the product's own price
    /// is used. It is worked out anew at each read.
    /// </summary>
    private static float Price => InitAndroid.action.GetNoAdPayAmount() is > 0 and var amount ? amount : Product.Of(Product.AdRemoval).Price;

    public override void InitUI()
    {
        hintTest.Text = $"广告弹出太烦人？\n仅需{Price}元即可去除弹窗式广告，立即购买获取价值18元的道具！";
        priceText.Text = Price + "元";
    }

    public static void OnClickBuyBtn() => InitAndroid.action.doChainePay(Product.AdRemoval, Price);

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 620, 880);
        bg.Ribbon("TitleBg", "去除广告");
        bg.CloseButton().OnPress(CloseIfOnTop);
        bg.Picture("picture", "Offers/no-ads").At(0, 188);
        hintTest = bg.Text("hintTest", "", TextStyles.Body.Sized(26), 500, 130).At(0, -38);
        bg.Rewards("items", 540, 96).Show(Product.Of(Product.AdRemoval).Rewards).At(0, -182);
        // The field holds the button's label rather than the button, because InitUI writes the
        // price there.
        priceText = bg.Button("buyBtn", Tone.Buy, "", 300).At(0, -322).OnPress(OnClickBuyBtn).Face.Label;
    }

    [Template("Panels/closeAdPanel")]
    private static Node Build() => Create<CloseAdPanel>();
}
