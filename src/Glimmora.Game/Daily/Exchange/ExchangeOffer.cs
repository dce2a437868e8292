namespace Glimmora.Game.Daily;

/// <summary>Something that the exchange shop gives for tokens, a few times a week or once a month.</summary>
public sealed record ExchangeOffer(int Number, (int Kind, int Count)[] Cost, Reward[] Goods)
{
    private const int Timed = TimedBoosters.ForOneDay;
    private const int DaysPerWeek = 7;

    public static readonly ExchangeOffer[] All =
    [
        new(1, [(0, 8)], [new(ItemId.Booster0, Timed), new(ItemId.InfiniteLivesHalfHour, 1)]),
        new(2, [(1, 8)], [new(ItemId.Booster1, Timed), new(ItemId.Booster2, Timed)]),
        new(3, [(2, 5)], [new(ItemId.Booster4, Timed), new(ItemId.Booster6, Timed)]),
        new(4, [(3, 3)], [new(ItemId.Booster5, Timed), new(ItemId.Diamonds, 88)]),
        new(5, [(0, 15), (1, 15), (2, 10), (3, 5)], [new(ItemId.GoldCard, 5)]),
    ];

    /// <summary>The month card is limited by the month, and all else by the week.</summary>
    public bool IsMonthCard => Goods is [{ ItemId: ItemId.GoldCard }];

    public int Limit => IsMonthCard ? 1 : 3;

    public int Used => Save.Int(UsedKey);

    /// <summary>While the event runs, and the tokens and the week's or month's uses allow.</summary>
    public bool IsAvailable =>
        Util.IsCollectForDuihuanOpen() > 0 && Used < Limit && Cost.All(part => UserManager.Instance.getDuihuanshangdian(part.Kind) >= part.Count);

    private string UsedKey =>
        $"{DataManager.CollectTime}{(IsMonthCard ? Dates.Today.Month : Dates.Today.DayOfYear / DaysPerWeek)}_duihuanType{Number}";

    /// <summary>Duihuan: to exchange.</summary>
    public void DuiHuan()
    {
        if (IsMonthCard)
            UserManager.Instance.BuyVip(MonthCard.Gold.PayKey, Goods[0].Count);
        else
            Goods.GrantAndShow("free", "duihuanType" + Number);

        aliyunlog.SetLog("CollectForDuihuan", "DuiHuanType" + Number, "collectCount,1");
        Save.Add(UsedKey);
        foreach (var (kind, count) in Cost)
            UserManager.Instance.DelDuihuanshangdian(kind, count);
    }
}
