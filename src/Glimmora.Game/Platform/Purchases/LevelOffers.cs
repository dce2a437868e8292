namespace Glimmora.Game.Platform;

/// <summary>The products that act on the running level, and so can only be delivered while the offer that sells them is open.</summary>
internal static class LevelOffers
{
    public static bool IsLevelOnly(Product product) => product.Key == Product.WinStreak || IsShots(product) || IsBucket(product);

    public static bool IsShots(Product product) => product.Key.Contains("BuyBubble");

    public static bool IsBucket(Product product) => product.Key.Contains("BuyGang");

    public static bool IsOnOffer(Product product) =>
        product.Key == Product.WinStreak ? LosePanel.panel != null
        : IsShots(product) ? NowBuyBubbleUIPanel.panel != null && UI.Instance.GetTopPanelType() == UIPanelType.NowBuyBubbleUI
        : BuyGangUIPanel.panel is { } offer && product.Key == "BuyGang" + offer.iGangType && UI.Instance.GetTopPanelType() == UIPanelType.BuyGangUI;
}
