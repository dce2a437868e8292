namespace Glimmora.Game.Shop;

/// <summary>The day's pass pack: diamonds at a drawn price, with up to three drawn items on top.</summary>
public static class DailyPass
{
    public const int MostPicks = 3;

    private const int Bought = 101;
    private const string PickKey = "DB_SaleAd3_ID", PickCountKey = "DB_SaleAd3_Count";

    private static readonly (int Yuan, int Picks, int Count)[] Tiers = [(6, 1, 1), (12, 2, 2), (30, 3, 3), (68, 3, 2), (128, 3, 4), (328, 3, 10)];

    /// <summary>By the number under which a pick is saved, from 1.</summary>
    private static readonly Reward[] Items =
    [
        new(ItemId.Lives, 5), new(ItemId.Lives, 15), new(ItemId.Lives, 30), new(ItemId.Booster3, 1), new(ItemId.Booster2, 1),
        new(ItemId.Booster4, 1), new(ItemId.Booster5, 1), new(ItemId.Booster6, 1), new(ItemId.Booster0, 1),
    ];

    /// <summary>The items last drawn, as they are shown and granted.</summary>
    public static IEnumerable<Reward> Picks =>
        from slot in Enumerable.Range(1, MostPicks)
        let item = Items.ElementAtOrDefault(Save.Int(PickKey + slot) - 1)
        where item.ItemId != 0
        select item with { Count = item.Count * Save.Int(PickCountKey + slot) };

    private static string TierKey => DayKey.Network("DB_iNowDaySaleAd3");

    private static string PicksDrawnKey => DayKey.Network("DB_iNowDaySaleAd3Res");

    /// <summary>Today's pack, drawn now unless one is waiting. The first pack of each price holds twice the diamonds.</summary>
    public static Product Draw()
    {
        if (Save.Int(TierKey) is 0 or Bought)
        {
            Save.Set(TierKey, Dice.Range(1, Tiers.Length + 1));
            Save.Set(PicksDrawnKey, false);
        }

        var tier = Tiers[Save.Int(TierKey) - 1];
        if (Save.Once(PicksDrawnKey))
            DrawPicks(tier.Picks, tier.Count);
        var doubled = Product.Of("Pack_Pass_Double_" + tier.Yuan);
        return doubled.IsBought ? Product.Of("Pack_Pass_" + tier.Yuan) : doubled;
    }

    /// <summary>Has the next <see cref="Draw"/> draw afresh.</summary>
    public static void Discard() => Save.Set(TierKey, 0);

    public static void MarkBought() => Save.Set(TierKey, Bought);

    private static void DrawPicks(int picks, int count)
    {
        List<int> left = [.. Enumerable.Range(1, Items.Length)];
        for (int slot = 1; slot <= MostPicks; slot++)
        {
            int id = slot <= picks ? left[Dice.Range(0, left.Count)] : 0;
            left.Remove(id);
            Save.Set(PickKey + slot, id);
            Save.Set(PickCountKey + slot, count);
        }
    }
}
