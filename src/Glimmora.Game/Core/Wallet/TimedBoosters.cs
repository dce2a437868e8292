namespace Glimmora.Game.Core;

/// <summary>The boosters of one type that expire, saved as a list of Unix seconds.</summary>
public readonly record struct TimedBoosters(int Type)
{
    /// <summary>A grant of exactly this count is one booster that lasts a day.</summary>
    public const int ForOneDay = 100;

    /// <summary>A grant of exactly this count is one booster that lasts two hours.</summary>
    public const int ForTwoHours = 200;

    // One that is about to expire would vanish between being chosen and being used.
    private const int LastMomentSeconds = 60;

    /// <summary>When each booster that can still be used expires, oldest grant first.</summary>
    public IEnumerable<int> Usable => Expiries.Where(IsUsable);

    private string Key => "DB_Skill_Count_Time_" + Type;

    private List<int> Expiries
    {
        get => [.. Save.Text(Key).Split(',').Where(entry => int.TryParse(entry, out _)).Select(int.Parse)];
        set => Save.Set(Key, string.Join(',', value));
    }

    /// <summary>How long the booster lasts that a grant of this count stands for; 0 when the count is a plain one.</summary>
    public static int SecondsOf(int count) => count switch
    {
        ForOneDay => Dates.SecondsPerDay,
        ForTwoHours => 2 * Dates.SecondsPerHour,
        _ => 0,
    };

    public void Add(int seconds) => Expiries = [.. Expiries, Util.GetNowTime() + seconds];

    public bool TryTake()
    {
        var expiries = Expiries;
        var first = expiries.FindIndex(IsUsable);
        if (first < 0)
            return false;

        expiries.RemoveAt(first);
        Expiries = expiries;
        return true;
    }

    public void DropExpired() => Expiries = Expiries.FindAll(expiry => expiry > Util.GetNowTime());

    private static bool IsUsable(int expiry) => expiry - Util.GetNowTime() > LastMomentSeconds;
}
