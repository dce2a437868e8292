namespace Glimmora.Game.Daily;

/// <summary>The seven-day sign-in. It counts claims, one a calendar day, so a missed day neither resets it nor skips a reward.</summary>
public static class WeekSignIn
{
    public const int Days = 7;

    private const string NextDayKey = "DB_iqiandao7Count";
    private const string SignedKey = "DB_SignOK7";
    private const string ClaimedDayKey = "DB_iqiandao7";

    /// <summary>The day that the next claim pays, from 1.</summary>
    public static int NextDay => Save.Int(NextDayKey, 1);

    public static bool IsFinished => NextDay > Days;

    public static bool IsSignedToday => Save.Flag(DayKey.Network(SignedKey));

    public static bool IsDue => !IsFinished && !IsSignedToday;

    public static bool IsClaimed(int day) => Save.Flag(ClaimedDayKey + day);

    /// <summary>Uses up today's claim.</summary>
    public static void Sign()
    {
        int day = NextDay;
        Save.Set(ClaimedDayKey + day, true);
        Save.Set(NextDayKey, day + 1);
        Save.Set(DayKey.Network(SignedKey), true);
    }
}
