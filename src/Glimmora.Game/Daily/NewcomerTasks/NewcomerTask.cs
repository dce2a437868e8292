namespace Glimmora.Game.Daily;

/// <summary>
/// One of the two tasks of a newcomer's day. Days are counted in seconds from the first start. The extra task asks more of the
/// same, and pays in full only within its own day.
/// </summary>
public readonly record struct NewcomerTask(int Day, bool IsExtra)
{
    public const int Days = 7;

    private const int DaysToFinish = 10;
    private const int BonusTrigger = 3;

    /// <summary>Of the ten days in which the tasks can be claimed.</summary>
    public static int SecondsLeft => SecondsLeftOf(DaysToFinish);

    /// <summary>The last day that is unlocked; 0 once the time is up.</summary>
    public static int Today => SecondsLeft < 0 ? 0 : Math.Clamp(DaysToFinish - SecondsLeft / Dates.SecondsPerDay, 1, Days);

    public static bool IsAnyClaimable =>
        Enumerable.Range(1, Today).Any(day => new NewcomerTask(day, false).IsClaimable || new NewcomerTask(day, true).IsClaimable);

    public int Target => Row.Int("taskCount");

    public int Progress => Math.Min(Target, DataManager.Instance.dDataTaskList1["task" + Day]["Type"] switch
    {
        "PassLevel" => UserManager.PassedLevel,
        var type => UserManager.Instance.GetTaskCount1(type),
    });

    public string Description => $"{Row["taskremark"].Replace("%s", $"{Target}")}({Progress}/{Target})";

    public bool IsComplete => Progress >= Target;

    public bool IsClaimed => Save.Flag(ClaimedKey);

    public bool IsClaimable => Day <= Today && IsComplete && !IsClaimed;

    public Reward[] Rewards => [RewardAt(1), RewardAt(2)];

    private Row Row => DataManager.Instance.dDataTaskList1[(IsExtra ? "taskadd" : "task") + Day];

    private int Number => IsExtra ? 2 : 1;

    private string ClaimedKey => $"DB_NewTask1_{Number}{Day}";

    /// <summary>Negative once the day is over.</summary>
    public static int SecondsLeftOf(int day) => Save.Int("DB_InitFistLoginGameDay") + day * Dates.SecondsPerDay - Util.GetNowTime();

    public bool Claim()
    {
        if (!IsClaimable)
            return false;

        Save.Set(ClaimedKey, true);
        Rewards.GiveFree("newtask" + Number, BonusTrigger);
        return true;
    }

    private Reward RewardAt(int index) => new(Row.Int("Rid" + index), IsExtra && SecondsLeftOf(Day) < 0 ? 1 : Row.Int("Rcount" + index));
}
