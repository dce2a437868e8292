namespace Glimmora.Game.Platform;

/// <summary>How a product's row is delivered.</summary>
public enum ProductKind { Diamonds = 1, ItemPack, BoosterPack, InLevel }

/// <summary>
/// A row of the table "ChinaPay": something sold for money. Screens and the delivery both read it here, so what is shown is what is granted.
/// </summary>
public sealed class Product(Row row)
{
    public const string OneYuanPack = "yiyuantehuilibao";
    public const string RealNameReward = "shimingrenzhengjiangli";
    public const string WinStreak = "winbuff";
    public const string AdRemoval = "quads";
    public const string FirstPurchase = "First_Pay";

    private static readonly (string Column, int Item)[] PackColumns =
    [
        ("ilove", ItemId.Lives), ("igold", ItemId.Diamonds), ("igb", ItemId.Coins),
        ("skill1", ItemId.Booster1), ("skill2", ItemId.Booster2), ("skill3", ItemId.Booster3), ("skill4", ItemId.Booster5),
        ("skill5", ItemId.Booster6), ("skill6", ItemId.Booster4), ("skill7", ItemId.Booster0),
        ("iLoveInfinite", ItemId.InfiniteLivesHour), ("iLoveInfinite05", ItemId.InfiniteLivesHalfHour),
    ];

    /// <summary>Every product, in the order of the table.</summary>
    public static IEnumerable<Product> All => DataManager.Instance.dDataChinaPay.Rows.Select(row => new Product(row));

    /// <summary>For the cells that only one screen shows, such as "cost" and "discount".</summary>
    public Row Row => row;

    public string Key => row.Key;

    public int PayId => row.Int("payid");

    /// <summary>Its id in the iPhone's store.</summary>
    public string Sku => row["iosSKU"];

    public string Description => Key == OneYuanPack ? $"{Price}元特惠" : row["desc"];

    public ProductKind Kind => (ProductKind)row.Int("iType");

    /// <summary>The table's price on this platform, in yuan.</summary>
    public int ListPrice => (int)row.Float(Device.IsAndroid ? "iMoney" : "iMoneyios");

    /// <summary>The price before any coupon, in yuan.</summary>
    public int Price => Key == OneYuanPack ? InitAndroid.action.GetIntConfig(InitAndroid.OneYuanPriceKey, "1") : ListPrice;

    /// <summary>What the player would be charged now, after the coupons held.</summary>
    public int Charge => Coupons.Charge(Price);

    public int Diamonds => row.Int("igold");

    /// <summary>What the row itself grants, in the order of the fly-in. A lucky item comes on top.</summary>
    public Reward[] Rewards =>
        [.. PackColumns.Select(grant => new Reward(grant.Item, (int)row.Float(grant.Column))).Where(reward => reward.Count > 0)];

    /// <summary>Whether one random fragment is added to the pack.</summary>
    public bool HasLuckyItem => PayId is >= 70 and <= 78;

    /// <summary>A daily pass, which comes with three items of the player's choice.</summary>
    public bool IsThreeChoicePack => PayId is >= 38 and <= 49;

    /// <summary>Whether it was ever bought. Buying one of the rotating packs may put another on offer again.</summary>
    public bool IsBought => Save.Flag("PAY" + Key);

    /// <summary>The hours of infinite lives that the payid's range adds, apart from the items of a pack.</summary>
    public float BonusHours => Key != FirstPurchase && PayId is < 38 or 50 or 51 or > 66 ? row.Float("iLoveInfinite") : 0;

    /// <exception cref="KeyNotFoundException">The table has no such row.</exception>
    public static Product Of(string key) => new(DataManager.Instance.dDataChinaPay[key]);

    /// <summary>Starts the purchase at the product's own price.</summary>
    public void Buy() => InitAndroid.action.doChainePay(Key);
}
