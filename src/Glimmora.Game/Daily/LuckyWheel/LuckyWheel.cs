namespace Glimmora.Game.Daily;

/// <summary>The wheel's odds, its daily limits, and the prizes that have been drawn but not yet handed over.</summary>
public static class LuckyWheel
{
    public const int Sectors = 10;

    private const int SpinsPerDay = 30;
    private const string OwedKey = "DB_zhuanpan_owed";

    public static int SpinsLeft => SpinsPerDay - Save.Int(BoughtKey);

    public static bool IsAdSpinUsed => Save.Flag(AdKey);

    private static string BoughtKey => DayKey.Device("CheckZhuanpanDayCount");

    private static string AdKey => DayKey.Network("DB_zhuanpan_adrewawd_");

    private static Reward[] Owed
    {
        get => Save.Text(OwedKey) is { Length: > 0 } list ? Reward.ParseList(list) : [];
        set => Save.Set(OwedKey, string.Join('F', value.Select(prize => $"{prize.ItemId}|{prize.Count}")));
    }

    public static Reward PrizeOf(int sector) => new(RowOf(sector).Int("icon"), RowOf(sector).Int("inumber"));

    public static void CountBought(int spins) => Save.Add(BoughtKey, spins);

    public static bool TakeAdSpin() => Save.Once(AdKey);

    /// <summary>A sector by weight. A roll on a boundary goes to the earlier one, so the first gains a chance and the last loses one.</summary>
    public static int GetRandom()
    {
        int[] weights = [.. Enumerable.Range(1, Sectors).Select(sector => RowOf(sector).Int("imax0") + 1)];
        int roll = Dice.Range(0, weights.Sum());
        foreach (var (index, weight) in weights.Index())
        {
            roll -= weight;
            if (roll <= 0)
                return index + 1;
        }
        return 1;
    }

    /// <summary>Draws the prizes and saves them with the payment, so that quitting mid-spin loses nothing. Returns the first's sector.</summary>
    public static int Draw(int spins)
    {
        int[] sectors = [.. Enumerable.Range(0, spins).Select(_ => GetRandom())];
        Owed = [.. Owed, .. sectors.Select(PrizeOf)];
        return sectors[0];
    }

    /// <summary>Grants the prizes that were drawn, oldest first, and shows them.</summary>
    public static void HandOver(string sendtype, int atMost = int.MaxValue)
    {
        var owed = Owed;
        if (owed.Length == 0)
            return;

        Owed = [.. owed.Skip(atMost)];
        foreach (var batch in owed.Take(atMost).Chunk(RewardFlyIn.MostItems))
            batch.GrantAndShow(sendtype, "lottery");
    }

    private static Row RowOf(int sector) => DataManager.Instance.dDatazhuanpan[sector];
}
