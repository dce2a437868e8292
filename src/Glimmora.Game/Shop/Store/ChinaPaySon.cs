/*
 * Sells one diamond tier from the shop's list. AddTo creates the row, Dress builds its tiles and
 * InitPay sets the tier, from which the product keys are made. RefreshOnCallBackPay then fills in
 * the amounts and the price. It must run again after a purchase, because the first one changes
 * which product is on sale.
 */
namespace Glimmora.Game.Shop;

/// <summary>The row of one diamond tier. It sells the tier's better first purchase until that has been made.</summary>
public sealed class ChinaPaySon : Component
{
    public const float Width = 656;
    public const float Height = 156;

    private const float TileSize = 84;

    private int tier;
    private Node LeftImg = null!;
    private ItemTile Money1 = null!, Money2 = null!, Money4 = null!;
    private Label Money3 = null!;

    private Product FirstPurchase => Product.Of("DBubble_GOLD" + tier);

    /// <summary>
    /// Tier 3 sells DBubble_GOLD3 until that has been bought, and Bubble_GOLD3 from then on.
    /// </summary>
    private Product OnSale => FirstPurchase.IsBought ? Product.Of("Bubble_GOLD" + tier) : FirstPurchase;

    public static void AddTo(Node list, int tier)
    {
        var row = list.Card("zuanshi" + tier, Width, Height).Add<ChinaPaySon>();
        // Must come before InitPay, which looks up the icon and fills the tiles built here.
        row.Dress();
        row.InitPay(tier);
    }

    public void InitPay(int n)
    {
        tier = n;
        Node["stage/PayIcon"].Require<Image>().Load("Img/payiconcn/buygem_gem_" + tier);
        RefreshOnCallBackPay();
    }

    /// <summary>
    /// The product is worked out at the press, not when the row was drawn.
    /// </summary>
    public void ClickPay() => OnSale.Buy();

    public void RefreshOnCallBackPay()
    {
        var product = OnSale;
        int bonus = product.Row.Int("zhuanshi2");
        string hours = product.Row["iLoveInfinite"];
        LeftImg.Show(!FirstPurchase.IsBought);
        Money1.Show(ItemId.Diamonds, product.Row.Int("zhuanshi1"));
        Money2.Show(ItemId.Diamonds, bonus).Show(bonus > 0);
        // The hours come as text, and "0" hides the tile. The count of 1 is replaced by the
        // localised hours.
        Money4.Show(ItemId.InfiniteLivesHour, 1).Show(hours != "0").Count.Text = Localised.Format("ChinaShopUI6", hours);
        Money3.Text = Localised.Format("ChinaShopUI4", product.Price);
    }

    private void Dress()
    {
        Node.Stage("stage", 168, Height - 32, Hue.Purple).At(-230, 3).Icon("PayIcon", "Img/payiconcn/buygem_gem_1", 136).At(4, 4);
        Money1 = Node.ItemTile("Money1", TileSize).At(-94, 0);
        Money2 = Node.ItemTile("Money2", TileSize).At(-2, 0);
        Money4 = Node.ItemTile("Money4", TileSize).At(90, 0);
        foreach (var extra in (ItemTile[])[Money2, Money4])
            extra.Badge("gift", Localised.Text("ChinaShopGift")).Pinned(1, 1, -12, -4);
        Money3 = Node.PriceButton("buy", PriceIn.Yuan, 0, 166, 72).At(226, 2).OnPress(ClickPay).Face.Label;
        LeftImg = Node.Burst("LeftImg", Localised.Text("ChinaShopFirst"), 80).Node;
    }
}
