/*
 * Works out what the player's store channel means for the rank event: the score targets, the
 * team's part of the service's reply, and the prizes. Own builds the team for the current channel,
 * with one shared entry for channels not named. PrizeOf turns a place into a tier through TierOf,
 * and the tier into rewards.
 */
namespace Glimmora.Game.Daily;

/// <summary>The players of one store's channel. <paramref name="Targets"/> is by task type, and the large teams win more.</summary>
public sealed record RankTeam(int[] Targets, bool IsLarge, Func<Json_data, (Json_rankItem[] Entries, string Total)> Pick)
{
    public const int ConsolationTier = 4;
    public const int UnlistedTier = 5;

    /// <summary>For all who qualified, when their team reaches its target.</summary>
    public static readonly Reward GroupPrize = new(ItemId.Diamonds, 38);

    public static RankTeam Own => InitAndroid.action.GetChannelName() switch
    {
        "oppo" => new([25_000_000, 18_000_000, 21_000_000], IsLarge: true, data => (data.oppo, data.oppototal)),
        "vivo" => new([17_000_000, 12_000_000, 15_000_000], IsLarge: true, data => (data.vivo, data.vivototal)),
        "huawei" => new([8_500_000, 6_000_000, 7_500_000], IsLarge: false, data => (data.huawei, data.huaweitotal)),
        _ => new([6_500_000, 5_000_000, 5_500_000], IsLarge: false, data => (data.others, data.otherstotal)),
    };

    public static int TierOf(int place) => place switch { <= 0 => UnlistedTier, 1 => 1, <= 4 => 2, <= 10 => 3, _ => ConsolationTier };

    /// <summary>
    /// Place 3 in a large team is tier 2: one of item 103, one two-hour infinite lives and six
    /// Booster5. Tier 5 gets an empty array.
    /// </summary>
    public Reward[] PrizeOf(int place) => TierOf(place) switch
    {
        1 => TopPrize(IsLarge ? 101 : 102, ItemId.InfiniteLivesTwoHours, IsLarge ? 9 : 5),
        2 => TopPrize(IsLarge ? 103 : 104, ItemId.InfiniteLivesTwoHours, IsLarge ? 6 : 3),
        3 => TopPrize(IsLarge ? 105 : 106, ItemId.InfiniteLivesHour, IsLarge ? 5 : 2),
        ConsolationTier => [new(ItemId.InfiniteLivesHour, 1)],
        _ => [],
    };

    private static Reward[] TopPrize(int coupon, int infiniteLives, int arrows) => [new(coupon, 1), new(infiniteLives, 1), new(ItemId.Booster5, arrows)];
}
