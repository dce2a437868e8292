/*
 * Holds what the two month cards sell and pay, and hands out a day's bundle. Claim checks, marks
 * the card as claimed, and only then updates the map and grants the reward.
 */
namespace Glimmora.Game.Shop;

/// <summary>A month card as it is sold, and the bundle that it pays each day.</summary>
public sealed record MonthCardOffer(MonthCard Card, string Name, string Picture, string Source, Reward[] Bundle)
{
    public const int Days = 30, RenewalBonusDays = 5;

    private const int ClaimTrigger = 4;

    public static readonly MonthCardOffer Silver = new(MonthCard.Silver, "银卡", "Offers/silver-card", "yueka2828",
        [new(ItemId.Diamonds, 18), new(ItemId.Booster1, 1), new(ItemId.Booster2, 1)]);

    public static readonly MonthCardOffer Gold = new(MonthCard.Gold, "金卡", "Offers/gold-card", "yueka5858",
        [new(ItemId.Diamonds, 38), new(ItemId.Booster1, 2), new(ItemId.Booster2, 2), new(ItemId.Booster6, 1)]);

    public Product Product => Product.Of(Card.PayKey);

    public void Claim()
    {
        // Needs a connection, a card not yet claimed today and at least 1 from getMaxCount for its
        // key; otherwise nothing happens.
        if (!Util.CheckOnline() || Card.IsClaimedToday || UserManager.Instance.getMaxCount(Card.PayKey) < 1)
            return;
        // Marked before the grant, so a second call on the same day stops at the check above.
        Card.IsClaimedToday = true;
        MapUI.action?.Resyueka();
        Bundle.GrantAndShow(SendType.Paid, Source, MapUI.action?.Node);
        InitAndroid.action.bonus(Bundle.CountOf(ItemId.Diamonds), ClaimTrigger);
    }
}
