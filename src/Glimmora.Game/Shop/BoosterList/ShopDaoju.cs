/*
 * Draws one article as a card and starts its purchase. SetType must come first, since it stores
 * the article that ClickBuy reads. A press hands the article's number and currency to
 * BuyDaojuPanel through DataManager, and the payment itself happens there.
 */
namespace Glimmora.Game.Shop;

/// <summary>One article on the shop's booster tab.</summary>
public sealed class ShopDaoju : Component
{
    public const float Width = 210;
    public const float Height = 236;

    private Article article = null!;

    public void SetType(Article shown)
    {
        article = shown;
        var (item, count) = article.Reward;
        bool bGBBuy = article.IsPaidInCoins;
        // The sale column is compared as text, so only exactly "0" means no discount. A sold
        // article also loses its old price and its burst.
        bool isOnSale = article.Row["sale"] != "0" && !article.IsSold;

        // Sold outranks time-limited: an article that is both gets Done, not Highlight.
        Node.Row("", Width, Height, article.IsSold ? RowLook.Done : article.IsTimeLimited ? RowLook.Highlight : RowLook.Normal);
        Node.Glow(size: 160).At(0, 56).Show(!article.IsSold);
        Node.Icon("IconObj", ItemIcons.Of(item), 96).At(0, 66).Blend = article.IsSold ? Blend.Grey : Blend.Normal;
        Node.Text("NumberText", ItemIcons.Amount(item, count), TextStyles.Count.Sized(28)).At(0, 6).Show(!article.IsTimeLimited);
        Node.Countdown("bag_icon_timelimit", Localised.Text("ChinaShopUI10"), 150).Scaled(0.85f).At(6, 4).Show(article.IsTimeLimited);

        string oldPrice = Localised.Format("BuyLoveMoney1", article.Row[bGBBuy ? "oldgold" : "oldmoney"]);
        Node.Text("oldmoneyText", oldPrice, TextStyles.OldPrice.Sized(20), 180, 26).At(0, -29).Show(isOnSale);
        Node.Burst("saleObj", Localised.Format("ChinaShopUI9", article.Row["sale"]), 76).Show(isOnSale);
        Node.PriceButton("buy", bGBBuy ? PriceIn.Coins : PriceIn.Diamonds, article.Price(bGBBuy), 176, 60).At(0, -75).Show(!article.IsSold)
            .OnPress(ClickBuy, NewBtnType.STATIC);
        Node.Chip("MaskObj", Localised.Text("ChinaShopUI11"), 160, ChipLook.Dark).At(0, -68).Show(article.IsSold);
        // The whole card takes the press, not just the price button. It still does once the
        // article is sold, which is why ClickBuy checks IsSold itself.
        Node.OnPress(ClickBuy, NewBtnType.STATIC);
    }

    public void ClickBuy()
    {
        if (article.IsSold)
            return;

        (DataManager.Instance.BuyDaojuID, DataManager.Instance.ChinaShopbGBBuy) = ($"{article.Number}", article.IsPaidInCoins);
        // BuyDaojuPanel reads the two DataManager values in its InitUI, so they have to be set
        // before it opens.
        UI.Instance.OpenPanel(UIPanelType.BuyDaoju);
    }
}
