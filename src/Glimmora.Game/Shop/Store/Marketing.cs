namespace Glimmora.Game.Shop;

/// <summary>The slogan that names the player's city. The shop and the sale pop-up each keep a different one of three for good.</summary>
public static class Marketing
{
    public const string ShopKey = "shop_marketing_type";
    public const string PopUpKey = "tanchuang_marketing_type";

    private const int Variants = 3;

    /// <summary>Empty until the location service has answered.</summary>
    public static string City => InitGame.addressMsg?.content?.address_detail?.city ?? "";

    /// <summary>The variant, from 1, saved under <paramref name="key"/>. It is drawn at the first asking.</summary>
    public static int Variant(string key, string otherKey)
    {
        if (Save.Int(key) == 0)
            Save.Set(key, Dice.Pick([.. Enumerable.Range(1, Variants).Where(variant => variant != Save.Int(otherKey))]));
        return Save.Int(key);
    }

    /// <summary>The third variant is a picture alone.</summary>
    public static string Slogan(int variant) => variant switch
    {
        1 => $"78%的{City}玩家选择重复购买!",
        2 => $"受到超过4万{City}玩家的青睐",
        _ => "",
    };
}
