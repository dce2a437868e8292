namespace Glimmora.Game.Platform;

/// <summary>The products that act on the running level, and so can only be delivered while the offer that sells them is open.</summary>
internal static class LevelOffers
{
    public static bool IsLevelOnly(Product product) => product.Key == Product.WinStreak || IsShots(product) || IsBucket(product);

    public static bool IsShots(Product product) => product.Key.Contains("BuyBubble");

    public static bool IsBucket(Product product) => product.Key.Contains("BuyGang");

    /// <summary>A panel publishes itself once it has filled in its offer.</summary>
    public static bool IsOnOffer(Product product) => UI.Instance.Top switch
    {
        LosePanel lose => product.Key == Product.WinStreak && lose.IsOfferingStreak,
        NowBuyBubbleUIPanel shots => shots == NowBuyBubbleUIPanel.panel && IsShots(product),
        BuyGangUIPanel bucket => bucket == BuyGangUIPanel.panel && product.Key == "BuyGang" + bucket.iGangType,
        _ => false,
    };
}
