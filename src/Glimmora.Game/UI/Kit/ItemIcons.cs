using System.Globalization;

namespace Glimmora.Game.Ui;

/// <summary>How an item and its count are shown.</summary>
public static class ItemIcons
{
    /// <summary>The resource path of an item's picture, which is 138×114.</summary>
    public static string Of(int itemId) => $"Img/SigninUI/signin_icon_{itemId}";

    public static string OfBooster(int type) => Of(ItemId.OfBooster(type));

    /// <summary>"×3", "1,000", "30分钟" or "7天", whichever the item is counted in.</summary>
    public static string Amount(int itemId, int count) => itemId switch
    {
        ItemId.Coins or ItemId.Diamonds or ItemId.LuckPoints => Grouped(count),
        ItemId.InfiniteLivesHalfHour => Duration(30 * count),
        ItemId.InfiniteLivesHour => Duration(60 * count),
        ItemId.InfiniteLivesTwoHours => Duration(120 * count),
        ItemId.SilverCard or ItemId.GoldCard => $"{count}天",
        _ when new Reward(itemId, count).IsTimedBooster => count == TimedBoosters.ForOneDay ? "限24小时" : "限2小时",
        _ => $"×{count}",
    };

    public static string Grouped(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    private static string Duration(int minutes) =>
        minutes < 60 ? $"{minutes}分钟" : string.Create(CultureInfo.InvariantCulture, $"{minutes / 60f}小时");
}
