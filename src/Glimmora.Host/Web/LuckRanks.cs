/*
 * Ranks the player's last reported score, kept in HostMemory, among invented rivals. The standings
 * are rebuilt on each read, from the configured festival dates and the clock.
 */
using System.Globalization;

namespace Glimmora.Host;

/// <summary>The spring festival's ranking by luck points.</summary>
internal sealed class LuckRanks(HostSettings settings)
{
    private const int BestScore = 40_000_000, LeastScore = 100_000;

    private DateTime Start => Configured("chunjiestarttime");

    /// <summary>
    /// Serves as both the rivals' seed and part of the storage key, so a new start date brings
    /// other rivals and an empty player's seat.
    /// </summary>
    private int Festival => DateOnly.FromDateTime(Start).DayNumber;

    private RankEntry? Player => HostMemory.Rank($"luck{Festival}");

    /// <summary>A report holds the running total, so the latest one counts.</summary>
    public void Record(RankEntry report) => HostMemory.SetRank($"luck{Festival}", report);

    public object List() => new
    {
        score = $"{Player?.Score ?? 0}",
        ranKing = Standings().Select((entry, i) => new { openID = entry.UserId, nickName = entry.Name, score = $"{entry.Score}", rankNo = $"{i + 1}" }),
    };

    /// <summary>From 1; 0 for someone who is not listed.</summary>
    public int PlaceOf(string userId) => Standings().FindIndex(entry => entry.UserId == userId) + 1;

    private List<RankEntry> Standings() =>
        new Leaderboard(Festival, BestScore, LeastScore).Standings(Leaderboard.Progress(Start, Configured("chunjieendtime")), Player);

    /// <summary>
    /// A missing or malformed date becomes 0001-01-01. As the end, that is never after the start,
    /// so Progress gives 1 and rivals show final scores.
    /// </summary>
    private DateTime Configured(string key) =>
        DateTime.TryParseExact(settings.RemoteConfig.GetValueOrDefault(key), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day : default;
}
