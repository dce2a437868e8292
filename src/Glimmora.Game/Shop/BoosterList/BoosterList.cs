namespace Glimmora.Game.Shop;

/// <summary>
/// The stock of the shop's booster tab, drawn for eight hours at a time. Position p sells item p + 1 in one of three price tiers,
/// or as a time-limited booster.
/// </summary>
public static class BoosterList
{
    public const string CoinRowKey = "DB_RDaojuGB";
    public const int Positions = 11;

    private const string ListKey = "DB_RDaojuList";
    private const string PeriodStartKey = "DB_RDaojuList_Time";
    private const int PeriodSeconds = 8 * Dates.SecondsPerHour;
    private const int Tiers = 3;
    private const int TableRows = 39;
    private const int CoinPositions = 5;
    private const int TimeLimitedRowOffset = 30;
    private const int PaidDrawsForSecondBooster = 4;

    public static Article[] Articles =>
        [.. NumberList.Parse(Save.Text(ListKey), ',').Select(row => new Article(row))];

    public static bool IsStale => Save.Text(ListKey) == "" || IsPeriodOver;

    public static bool IsSoldOut => Articles.All(article => article.IsSold);

    public static int SecondsLeft => Math.Max(1, PeriodSeconds - ElapsedSeconds);

    private static int ElapsedSeconds => Util.GetNowTime() - Save.Int(PeriodStartKey);

    private static bool IsPeriodOver => ElapsedSeconds > PeriodSeconds;

    private static string PaidDrawsKey => DayKey.Network("DB_ResDaoju");

    public static void CountPaidDraw() => Save.Add(PaidDrawsKey);

    /// <summary>Draws a new list. Inside a period, the period runs on.</summary>
    public static void Draw()
    {
        int paidToday = Save.Int(PaidDrawsKey);
        int coinItem = Dice.Range(1, CoinPositions + 1);
        int firstTimed = DrawBooster(coinItem, 0);
        int secondTimed = paidToday >= PaidDrawsForSecondBooster ? DrawBooster(coinItem, firstTimed) : 0;

        int[] rows =
        [
            .. from item in Enumerable.Range(1, Positions)
               select item == firstTimed || item == secondTimed ? item + TimeLimitedRowOffset : Tiers * (item - 1) + 1 + DrawTier(paidToday),
        ];
        for (int row = 1; row <= TableRows; row++)
            new Article(row).IsSold = false;
        Save.Set(ListKey, string.Concat(rows.Select(row => $"{row},")));
        Save.Set(CoinRowKey, rows[coinItem - 1]);
        if (IsPeriodOver)
            Save.Set(PeriodStartKey, Util.GetNowTime());
    }

    /// <summary>Each draw paid for today makes the better tiers likelier.</summary>
    private static int DrawTier(int paidToday)
    {
        float bestAbove = 100 - (0.01f * paidToday + 0.1f) * 100;
        float betterAbove = bestAbove - (0.03f * paidToday + 0.3f) * 100;
        int draw = Dice.Range(1, 100);
        return draw > bestAbove ? 2 : draw > betterAbove ? 1 : 0;
    }

    private static int DrawBooster(int takenItem, int otherTakenItem)
    {
        int item;
        do
            item = ItemId.OfBooster(GetRandom(takenItem, otherTakenItem));
        while (item == takenItem || item == otherTakenItem);
        return item;
    }

    /// <summary>A booster type from 1 to 6. Those that the player uses most come up most, and the two items named hardly at all.</summary>
    private static int GetRandom(int NoR1, int NoR2)
    {
        int[] weights =
        [
            .. from type in Enumerable.Range(1, Booster.MagicElf)
               let item = ItemId.OfBooster(type)
               select 1 + (item == NoR1 || item == NoR2 ? 1 : Save.Int(PayManager.UsesKey(type), 1)),
        ];
        int draw = Dice.Range(0, weights.Sum()), reached = 0;
        return 1 + Array.FindIndex(weights, weight => (reached += weight) >= draw);
    }
}
