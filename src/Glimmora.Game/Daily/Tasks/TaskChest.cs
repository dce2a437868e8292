namespace Glimmora.Game.Daily;

/// <summary>A chest that opens once a day or once a week, at <paramref name="needHuo"/> activity points.</summary>
public sealed record TaskChest(bool IsWeekly, int huoId, int needHuo, params Reward[] Items)
{
    /// <summary>In a chest's items, these stand for the period's draw among that many of the <see cref="Boosters"/>.</summary>
    private static readonly Reward AnyBooster = new(-7, 1), InLevelBooster = new(-3, 1);

    private static readonly Reward Hour = new(ItemId.InfiniteLivesHour, 1), TwoHours = new(ItemId.InfiniteLivesTwoHours, 1);
    private static readonly Reward Lives = new(ItemId.Lives, 10);

    private static readonly int[] Boosters =
        [ItemId.Booster6, ItemId.Booster4, ItemId.Booster5, ItemId.Booster1, ItemId.Booster2, ItemId.Booster3, ItemId.Booster0];

    public static IReadOnlyList<TaskChest> OfDay { get; } =
    [
        new(false, 1, 20, Lives),
        new(false, 2, 60, Hour, AnyBooster),
        new(false, 3, 100, new(ItemId.Diamonds, 50), InLevelBooster, Lives),
    ];

    public static IReadOnlyList<TaskChest> OfWeek { get; } =
    [
        new(true, 1, 100, Hour, new(ItemId.Coins, 50), AnyBooster),
        new(true, 2, 250, TwoHours, new(ItemId.Diamonds, 50), InLevelBooster),
        new(true, 3, 400, TwoHours, new(ItemId.Diamonds, 100), InLevelBooster),
        new(true, 4, 600, TwoHours, new(ItemId.Diamonds, 188), InLevelBooster, new(ItemId.Coins, 1000)),
    ];

    public bool IsOpened => Save.Flag(OpenedKey);

    public bool IsClaimable => !IsOpened && (IsWeekly ? MRRWHelper.WeekPoints : MRRWHelper.DayPoints) >= needHuo;

    private int huoType => IsWeekly ? 2 : 1;

    private string Period => IsWeekly ? Util.GetFirstDayOfThisWeek() : Util.GetNowTime_Day();

    private string OpenedKey => $"mrrw_reward_type{huoType}_{huoId}{Period}";

    /// <summary>What it holds in this period. The first look draws its booster.</summary>
    public Reward[] Contents() => Array.ConvertAll(Items, item => item.ItemId > 0 ? item : item with { ItemId = Boosters[GetNum(-item.ItemId) - 1] });

    public void Open()
    {
        if (!IsClaimable)
            return;

        Save.Set(OpenedKey, true);
        Contents().GrantAndShow("mrrw", "mrrw");
        var (kind, loggedKey) = IsWeekly ? ("weektreasure", "mrrw_weekRewad") : ("daytreasure", "mrrw_dayReward");
        MRRWHelper.UpdateAliyun("get", kind, huoId, $"{loggedKey}{huoId}_{Period}");
    }

    /// <summary>The period's draw from 1 to <paramref name="choices"/>, which is never that of the period before.</summary>
    private int GetNum(int choices)
    {
        string key = $"mrrw_type{huoType}_id{huoId}_";
        int last = Save.Int(key + (IsWeekly ? Util.GetFirstDayOfLastWeek() : Util.GetLast_Day()));
        if (Save.Int(key + Period) == 0)
            Save.Set(key + Period, Dice.Pick([.. Enumerable.Range(1, choices).Where(pick => pick != last)]));
        return Save.Int(key + Period);
    }
}
