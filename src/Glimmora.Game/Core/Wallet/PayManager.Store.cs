/*
 * Carries a purchase from the tap to the goods. Pay passes the row key to the Android side, which
 * answers through ResultPay; Deliver then grants the row's contents and adds its price to the
 * money paid.
 */
namespace Glimmora.Game.Core;

// The older way to buy, from the table "PayGold". The shop's own products go through InitAndroid.
public sealed partial class PayManager
{
    private const string LastPayKey = "DB_PayLastTime";
    private const int DoubleTapSeconds = 5;
    private const int PurchaseBonusTrigger = 2;

    public void Pay(string key)
    {
        var now = Util.GetNowTime();
        // A negative gap, left by a clock that was turned back, passes; otherwise buying would
        // stay blocked until the old time came round again.
        if (now - Save.Int(LastPayKey) is >= 0 and < DoubleTapSeconds)
            return;

        var product = DataManager.Instance.dDataPayGold[key];
        // Set after the lookup, so a key without a row throws and leaves the time as it was.
        Save.Set(LastPayKey, now);
        if (Device.IsAndroid)
            Device.Call("Pay", product["GooglePay"], key);
    }

    /// <summary>The Android side's answer: the key of the product that was paid for, or "Over".</summary>
    [Message]
    public void ResultPay(string key)
    {
        InitAndroid.action.HidePayMask();
        // "A|B" becomes "A"; a bar at index 0 leaves the key whole.
        if (key.IndexOf('|') is > 0 and var end)
            key = key[..end];

        if (key == "Over")
            Save.Set("DB_PayFlag", false);
        else if (DataManager.Instance.dDataPayGold.ContainsKey(key))
            Deliver(key);
    }

    private void Deliver(string key)
    {
        if (key == "PACKAGE00099")
            Save.Set("DB_TLHDYH", true);

        var contents = ContentsOf(key);
        contents.GrantAndShow("pay", "pay");
        foreach (var diamonds in contents.Where(reward => reward.ItemId == ItemId.Diamonds))
            InitAndroid.action.bonus(diamonds.Count, PurchaseBonusTrigger);
        AddPayCountMoney(PriceOf(key));
    }

    private static Reward[] ContentsOf(string key)
    {
        var product = DataManager.Instance.dDataPayGold[key];
        var diamonds = new Reward(ItemId.Diamonds, product.Int("iGold"));
        // With "iGold" at 0 the contents come from "package" alone, and "ilove" is not read.
        if (diamonds.Count == 0)
            return Reward.Parse(product["package"], betweenEntries: '|', withinEntry: '_');

        var lives = new Reward(ItemId.InfiniteLivesHour, product.Int("ilove"));
        return lives.Count > 0 ? [lives, diamonds] : [diamonds];
    }

    /// <summary>
    /// Off Android a row in dDataChinaPay decides the price; without one, "PayGold" does.
    /// </summary>
    private static float PriceOf(string key) =>
        !Device.IsAndroid && DataManager.Instance.dDataChinaPay.Find(key) is { } iosProduct
            ? iosProduct.Float("iMoneyios")
            : DataManager.Instance.dDataPayGold[key].Float("iMoney");
}
