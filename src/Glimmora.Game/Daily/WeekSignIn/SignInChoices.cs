namespace Glimmora.Game.Daily;

/// <summary>What each day of the self-selection sign-in offers, and which of it the player is to get.</summary>
public static class SignInChoices
{
    /// <summary>The last day pays this many times what its options show when they are chosen.</summary>
    public const int LastDayFactor = 3;

    private const string ChosenKey = "DB_reward_type_";

    private static readonly Reward Coins = new(ItemId.Coins, 2000);

    private static readonly Reward[][] Options =
    [
        [Coins],
        [new(ItemId.Booster1, 1), new(ItemId.Booster0, 1), Coins],
        [new(ItemId.Booster2, 1), new(ItemId.Booster3, 1), Coins],
        [new(ItemId.Diamonds, 38), new(ItemId.Booster4, 1), Coins],
        [new(ItemId.Booster5, 1), new(ItemId.Booster6, 1), Coins],
        [new(ItemId.Booster4, 1), new(ItemId.Booster6, 1), Coins],
        [new(ItemId.Diamonds, 38), new(ItemId.Booster5, 1), Coins],
    ];

    public static Reward[] OptionsOf(int day) => Options[day - 1];

    public static void Choose(int day, Reward option) => Save.Set(ChosenKey + day, option.ItemId);

    /// <summary>What the day pays. If the player made no choice, asking draws one and keeps it.</summary>
    public static Reward GetReward(int day)
    {
        var options = OptionsOf(day);
        var chosen = Array.Find(options, option => option.ItemId == Save.Int(ChosenKey + day));
        if (chosen == default)
            Choose(day, chosen = Dice.Pick(options));
        return day == WeekSignIn.Days ? chosen with { Count = chosen.Count * LastDayFactor } : chosen;
    }
}
