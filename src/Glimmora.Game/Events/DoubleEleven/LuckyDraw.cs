using static Glimmora.Game.Core.ItemId;

namespace Glimmora.Game.Events;

/// <summary>What pays for a draw: a video, jinbi (coins) or zuanshi (diamonds).</summary>
public enum EnumShShyItemType { AD, JB, ZS }

/// <summary>One of the three Double-11 draws: its price, its prizes, and the bonus that every few draws earn.</summary>
public sealed record LuckyDraw(EnumShShyItemType Type, string CounterName, int needUseNum, Reward Bonus, PrizeTable Table)
{
    public const int rewardMaxCount = 5;

    public static readonly LuckyDraw[] All =
    [
        new(EnumShShyItemType.AD, "_adCount", needUseNum: 0, Bonus: new(Coins, 300),
            new((2, Coins, 1500), (9, Lives, 15), (10, Diamonds, 25), (100, Coins, 25))),
        new(EnumShShyItemType.JB, "_jbCount", needUseNum: 680, Bonus: new(Booster3, 1),
            new((2, Diamonds, 50), (5, InfiniteLivesHour, 1), (10, Booster0, 1), (40, Booster4, 1), (100, Booster2, 1))),
        new(EnumShShyItemType.ZS, "_zsCount", needUseNum: 28, Bonus: new(InfiniteLivesHour, 1),
            new((2, InfiniteLivesTwoHours, 1), (5, InfiniteLivesHour, 1), (10, InfiniteLivesHalfHour, 1), (20, Booster5, 1),
                (30, Booster6, 1), (80, Booster1, 1), (100, Booster3, 1))),
    ];

    /// <summary>Draws since the last bonus was taken.</summary>
    public int Draws => Save.Int(CounterKey);

    public bool HasBonus => Draws >= rewardMaxCount;

    /// <summary>The coin draw is free once a day, and the diamond draw once in the whole event.</summary>
    public bool HasFreeDraw => Type != EnumShShyItemType.AD && !Save.Flag(FreeDrawKey);

    public bool HasSomethingToTake => HasFreeDraw || HasBonus;

    private string CounterKey => ShShYHelper.startTime + CounterName;

    private string FreeDrawKey => CounterKey + (Type == EnumShShyItemType.JB ? DayKey.Network("firsh_count") : "firsh_count");

    public void UseFreeDraw() => Save.Set(FreeDrawKey, true);

    public void Draw()
    {
        Give(Table.Draw());
        Save.Add(CounterKey);
    }

    /// <summary>Pays every bonus that is due, and keeps the draws that are over.</summary>
    public void TakeBonus()
    {
        var (bonuses, drawsLeft) = Math.DivRem(Draws, rewardMaxCount);
        Save.Set(CounterKey, drawsLeft);
        Give(Bonus with { Count = Bonus.Count * bonuses });
    }

    private static void Give(Reward reward) => new[] { reward }.GrantAndShow("def", "def");
}
