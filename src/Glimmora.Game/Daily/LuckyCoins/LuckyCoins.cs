namespace Glimmora.Game.Daily;

/// <summary>The video for a random heap of coins that ends the day's greetings.</summary>
public static class LuckyCoins
{
    public const int MostCoins = 600;

    internal const string ShownKey = "DB_apwindowsPanelOpen";

    public static void OfferOnceADay()
    {
        if (!Save.Flag(DayKey.Device(ShownKey)) && RewardedAd.Offer(DataManager.PAGE_SIGINLUCKY))
            BaseUIAnimation.action.OpenAfterRewards(UIPanelType.apwindowsPanel);
    }

    public static Reward Draw() => new(ItemId.Coins, Dice.Range(0, 100) switch
    {
        < 60 => 200,
        < 90 => 400,
        _ => MostCoins,
    });
}
