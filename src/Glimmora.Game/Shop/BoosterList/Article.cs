namespace Glimmora.Game.Shop;

/// <summary>A row of the table "BuyDaojuList": something that the shop's booster tab sells once.</summary>
public sealed record Article(int Number)
{
    public Row Row => DataManager.Instance.dDataBuyDaojuList[Number];

    public Reward Reward => new(Row.Int("iconID"), Row.Int("number"));

    public bool IsTimeLimited => Reward.IsTimedBooster;

    /// <summary>
    /// A count of 100 marks the time-limited boosters, and also the diamonds, which would make no sense priced in diamonds.
    /// For the same reason coins are never sold for coins.
    /// </summary>
    public bool IsPaidInCoins =>
        Reward.ItemId != ItemId.Coins && (Number == Save.Int(BoosterList.CoinRowKey) || Reward.Count == TimedBoosters.ForOneDay);

    public bool IsSold { get => Save.Flag(SoldKey); set => Save.Set(SoldKey, value); }

    private string SoldKey => "DB_BuyDaojuRecording" + Number;

    public int Price(bool inCoins) => Row.Int(inCoins ? "gold" : "money");
}
