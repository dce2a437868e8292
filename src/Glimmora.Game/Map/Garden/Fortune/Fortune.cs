namespace Glimmora.Game.Map;

/// <summary>One draw of a fortune card: the day's first pays rewards, and any draw plants a seed in an empty pot.</summary>
/// <param name="Seed">The flower that was planted, or 0.</param>
public sealed record Fortune(Reward[] Rewards, int Seed)
{
    private const string CardKey = "DB_NowHua_PaiID";
    private const int RewardsPerCard = 5;
    private const int FirstFlower = 1, RarestFlower = 6;

    /// <summary>The rolls out of 100 from which cards 1 to 4 come.</summary>
    private static readonly int[] CardRolls = [1, 10, 20, 70];

    public static int CardId => Save.Int(CardKey, 1);

    public static Row Card => DataManager.Instance.dDataHua1[CardId];

    public static bool IsDrawnToday => Save.Flag(TodayKey);

    private static string TodayKey => DayKey.Network("DB_iFirstZhanBuDay");

    public static Fortune Draw()
    {
        int roll = Dice.Range(1, 100);
        Save.Set(CardKey, CardRolls.Count(from => roll >= from));
        Reward[] rewards = Save.Once(TodayKey) ? RollRewards() : [];
        rewards.Grant("free", "huazhanbu");

        int seed = Save.Once("DB_iFirstZhanBu") ? FirstFlower : GetRandom(Card.Int("ihuastate2"));
        if (Garden.IsPlanted)
            return new Fortune(rewards, 0);
        Garden.Plant(seed);
        return new Fortune(rewards, seed);
    }

    private static Reward[] RollRewards() =>
    [
        .. Enumerable.Range(1, RewardsPerCard).Where(slot => Dice.Range(1, 100) <= Card.Int("igailv" + slot))
            .SelectMany(slot => Reward.ParseList(Card["iReward" + slot])),
    ];

    /// <summary>Picks a seed by weight. The card's bonus favours the rarest flower.</summary>
    private static int GetRandom(int bonus)
    {
        int[] weights =
        [
            .. Enumerable.Range(FirstFlower, RarestFlower)
                .Select(id => DataManager.Instance.dDataHua2[id].Int("iRand") + 1 + (id == RarestFlower ? bonus : 0)),
        ];
        int roll = Dice.Range(0, weights.Sum());
        return Enumerable.Range(FirstFlower, RarestFlower).First(id => roll <= weights.Take(id).Sum());
    }
}
