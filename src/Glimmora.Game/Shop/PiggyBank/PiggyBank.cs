namespace Glimmora.Game.Shop;

/// <summary>The piggy bank as it stands in the save. Won levels fill it; the player buys what it holds at the open tier's price.</summary>
public static class PiggyBank
{
    private const string BuyableShownKey = "DB_feizhubiopens";
    private const string FullShownKey = "DB_feizhubiopenE";

    /// <summary>From 1; 0 while the bank is closed.</summary>
    public static int Tier => Save.Int(UserManager.PiggyTierKey);

    public static int Savings => Save.Int(UserManager.PiggySavingsKey);

    public static int BuyableFrom => SystemConfig.Int($"feizhu{Tier}_s");

    public static int Capacity => SystemConfig.Int($"feizhu{Tier}_e");

    public static bool IsBuyable => Tier != 0 && Savings >= BuyableFrom;

    public static string PayKey => "fzgz" + Tier;

    /// <summary>True once when the bank becomes buyable, and once when it is full.</summary>
    public static bool TakeNews()
    {
        bool becameBuyable = IsBuyable && Save.Once(BuyableShownKey);
        bool becameFull = Tier != 0 && Savings >= Capacity && Save.Once(FullShownKey);
        return becameBuyable || becameFull;
    }

    /// <summary>Gives the player all that was saved, in one step, and starts again in whichever tier suits them now.</summary>
    public static Reward PayOut(string payKey)
    {
        var savings = new Reward(ItemId.Diamonds, Savings);
        UserManager.Instance.addfeizhubi(-savings.Count);
        Save.Set(BuyableShownKey, false);
        Save.Set(FullShownKey, false);
        Save.Set(UserManager.PiggyTierKey, 0);
        UserManager.Instance.CheckOpenFeizhu();
        new[] { savings }.Grant("pay", payKey);
        InitAndroid.action.bonus(savings.Count, UserManager.PiggyBonusTrigger);
        return savings;
    }
}
