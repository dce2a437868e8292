using System.Globalization;

namespace Glimmora.Game.Daily;

/// <summary>
/// The 31-day sign-in as it stands on one day. Its calendar begins on the first day of play and repeats, with three months of rewards in turn.
/// A missed day is lost.
/// </summary>
public sealed class MonthSignIn
{
    public const int Days = 31;

    /// <summary>Tells the platform that diamonds came from signing in.</summary>
    internal const int BonusTrigger = 5;

    internal const string AutoOpenKey = "ToDayAutoSingnin";

    private const int Months = 3, RewardsOnBigDays = 4;
    private const string ClaimedKey = "DB_SignRewardDay31", StampKey = "DB_Sign31";

    private static readonly int[] BigDays = [6, 14, 27];

    // Kept from the opening, so that a panel left open past midnight pays the day that it shows.
    private readonly string sTime = Util.GetNowTime_Day();
    private readonly DateOnly date = Dates.Today;
    private readonly int i31;

    public MonthSignIn()
    {
        var firstDay = DateOnly.ParseExact(Save.Text("DB_FistLoginSignRewardDay"), "yyyy-MM-dd", CultureInfo.InvariantCulture);
        int daysPlayed = Math.Max(0, date.DayNumber - firstDay.DayNumber);
        iNowDay = daysPlayed % Days + 1;
        i31 = daysPlayed / Days % Months;
    }

    public static bool IsClaimedToday => Save.Flag(DayKey.Network(ClaimedKey));

    /// <summary>Today's tile, from 1.</summary>
    public int iNowDay { get; }

    /// <summary>1 to 3 for the days of four rewards; 0 for any other.</summary>
    public static int GradeOf(int tile) => Array.IndexOf(BigDays, tile) + 1;

    public bool IsClaimed(int tile) => tile == iNowDay
        ? Save.Flag(ClaimedKey + sTime)
        : tile < iNowDay && Save.Text(StampKey + Dates.Text(date.AddDays(tile - iNowDay))) != "";

    public Reward[] RewardsOf(int tile)
    {
        var row = DataManager.Instance.dDataSignmap31Reward[Days * i31 + tile];
        return [.. Enumerable.Range(1, GradeOf(tile) > 0 ? RewardsOnBigDays : 1).Select(k => new Reward(row.Int("reward" + k), row.Int("count" + k)))];
    }

    /// <summary>Pays today's reward, unless that has been done.</summary>
    public bool Claim()
    {
        if (!Save.Once(ClaimedKey + sTime))
            return false;

        Save.Set(StampKey + sTime, "1");
        RewardsOf(iNowDay).GiveFree("signrewarduipanel", BonusTrigger);
        return true;
    }
}
