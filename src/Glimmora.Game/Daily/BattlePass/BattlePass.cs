namespace Glimmora.Game.Daily;

/// <summary>The two rewards of each floor.</summary>
public enum PassTrack { Free, Premium }

/// <summary>The battle pass as it stands in the save. Every key begins with the window's first day, so each window starts from nothing.</summary>
public static class BattlePass
{
    public const int TopFloor = DataManager.maxCeng;
    public const int WeeklyDust = 100;
    public const string PayKey = "jiesuogaojihuayuan";

    private const int LowPriceYuan = 18;
    private const int FullPriceYuan = 24;

    /// <summary>Null when its dates cannot be read.</summary>
    public static DateWindow? Window =>
        Dates.TryParse(Data.tthyStartTime, out var start) && Dates.TryParse(Data.tthyEndTime, out var end) ? new DateWindow(start, end) : null;

    public static int Dust => Save.Int(Key("hasFenChen"));

    public static bool IsPremium { get => Save.Flag(Key("gaoji_tthy")); set => Save.Set(Key("gaoji_tthy"), value); }

    /// <summary>The premium rewards of the floors up to this one were unlocked by videos.</summary>
    public static int VideoFloors { get => Save.Int(Key("adOnLouCengCount")); set => Save.Set(Key("adOnLouCengCount"), value); }

    public static int PriceYuan => InitAndroid.action.GetPayAmount() <= LowPriceYuan ? LowPriceYuan : FullPriceYuan;

    public static bool IsWeeklyDustTaken { get => Save.Flag(WeekKey("receive_week_fenchen")); set => Save.Set(WeekKey("receive_week_fenchen"), value); }

    public static int Floor => Climb(Dust).Floor;

    public static bool IsRewardWaiting => !IsClaimed(PassTrack.Free, Floor) || (IsPremium && !IsClaimed(PassTrack.Premium, Floor));

    private static DataManager Data => DataManager.Instance;

    public static string Key(string name) => Data.tthyStartTime + name;

    public static string WeekKey(string name) => DayKey.Week(Data.tthyStartTime) + name;

    /// <summary>The dust that it takes to leave a floor. Only the packs count beyond the top.</summary>
    public static int CostOf(int floor) => floor switch { < 10 => 100, < 20 => 120, < TopFloor => 160, _ => 200 };

    /// <summary>The floor that so much dust reaches, and what is left over on it.</summary>
    public static (int Floor, int Left) Climb(int dust)
    {
        int floor = 1;
        while (floor < TopFloor && dust >= CostOf(floor))
            dust -= CostOf(floor++);
        return (floor, dust);
    }

    public static void AddDust(int dust) => Save.Add(Key("hasFenChen"), dust);

    public static void AddFloors(int floors) => AddDust(Enumerable.Range(Floor, floors).Sum(CostOf));

    /// <summary>A premium reward is the free one over again, and an extra.</summary>
    public static Reward[] RewardsOf(PassTrack track, int floor)
    {
        var row = Data.tthyConfig[floor];
        var free = new Reward(row.Int("type1"), row.Int("amount1"));
        return track == PassTrack.Free ? [free] : [free, new Reward(row.Int("type2"), row.Int("amount2"))];
    }

    public static Reward[] SumOf(PassTrack track, IEnumerable<int> floors) =>
    [
        .. floors.SelectMany(floor => RewardsOf(track, floor)).GroupBy(reward => reward.ItemId)
            .Select(same => new Reward(same.Key, same.Sum(reward => reward.Count))),
    ];

    public static bool IsClaimed(PassTrack track, int floor) => Save.Flag(ClaimKey(track, floor));

    /// <summary>Grants all that is due on a track, and returns it summed by item.</summary>
    public static Reward[] Claim(PassTrack track)
    {
        int lastFloor = track == PassTrack.Premium && !IsPremium ? VideoFloors : Floor;
        int[] due = [.. Enumerable.Range(1, lastFloor).Where(floor => !IsClaimed(track, floor))];
        var rewards = SumOf(track, due);
        foreach (int floor in due)
        {
            Save.Set(ClaimKey(track, floor), true);
            aliyunlog.SetLog("garden", track == PassTrack.Free ? "normal" : "vip", "collectCount," + floor);
        }
        rewards.Grant("def", "def");
        return rewards;
    }

    public static void Count(TTHYRWType counter, int amount = 1) => Save.Add(CounterKey(counter), amount);

    /// <summary>For the counters that follow a side mode's own progress, which may start over.</summary>
    public static void RaiseTo(TTHYRWType counter, int value) => Save.Set(CounterKey(counter), Math.Max(value, Save.Int(CounterKey(counter))));

    public static void CountLogin()
    {
        if (!Save.Once(DayKey.Network(Data.tthyStartTime)))
            return;
        Count(TTHYRWType.weekLoginCount);
        Count(TTHYRWType.allLoginCount);
    }

    internal static bool IsWeekly(TTHYRWType counter) => counter < TTHYRWType.allLoginCount;

    internal static string CounterKey(TTHYRWType counter) => IsWeekly(counter) ? WeekKey($"{counter}") : Key($"{counter}");

    private static string ClaimKey(PassTrack track, int floor) => Key((track == PassTrack.Free ? "tthy_reward" : "gaoji_tthy_reward") + floor);
}
