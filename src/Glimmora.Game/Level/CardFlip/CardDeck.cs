namespace Glimmora.Game.Level;

/// <summary>The nine cards of a card flip (fanpai): eight of coins and one special item, which stays back until near the end.</summary>
public sealed class CardDeck
{
    public const int Size = 9;

    /// <summary>The flips that wins must have earned before the cards are dealt.</summary>
    public const int FlipsToOpen = 3;

    private const int TurnedBeforeSpecial = 7;
    private const string LastSpecialKey = "fanPai_lastType";

    private static readonly int[] CoinCards = [20, 25, 30, 15, 40, 30, 35, 45];

    private static readonly int[] Specials =
    [
        ItemId.Booster0, ItemId.Booster1, ItemId.Booster2, ItemId.Booster3, ItemId.Booster4, ItemId.Booster5, ItemId.Booster6,
        ItemId.InfiniteLivesHour, ItemId.InfiniteLivesHalfHour,
    ];

    private readonly List<Reward> faceDown;
    private readonly List<Reward> turned = [];

    public CardDeck()
    {
        Special = new Reward(GetRewardType(), 1);
        faceDown = [.. CoinCards.Select(coins => new Reward(ItemId.Coins, coins)), Special];
    }

    public static int Flips { get => Save.Int("fanPaiADCount"); set => Save.Set("fanPaiADCount", value); }

    public Reward Special { get; }

    public bool IsEmpty => faceDown.Count == 0;

    /// <summary>What has been turned, with one entry for each item.</summary>
    public Reward[] Winnings => [.. turned.GroupBy(card => card.ItemId, (item, cards) => new Reward(item, cards.Sum(card => card.Count)))];

    public Reward Draw()
    {
        int index = Dice.Range(0, turned.Count < TurnedBeforeSpecial ? faceDown.Count - 1 : faceDown.Count);
        turned.Add(faceDown[index]);
        faceDown.RemoveAt(index);
        return turned[^1];
    }

    /// <summary>The special item is never that of the deal before.</summary>
    private static int GetRewardType()
    {
        int special = Dice.Pick([.. Specials.Where(item => item != Save.Int(LastSpecialKey))]);
        Save.Set(LastSpecialKey, special);
        return special;
    }
}
