namespace Glimmora.Game.Daily;

/// <summary>What earns points in a week.</summary>
internal sealed record RankTask(int PointsEach, string Goal, string Hint, string Icon);

public static partial class RankListHelper
{
    public const int QualifyingScore = 300;
    public const string NicknameKey = "rank_usernick";

    private const string ScoreKey = "rankScore_week";
    private const string UnsettledKey = "reward_rank_week_";

    private static readonly RankTask Mooncakes = new(1, "消除300个月饼", "通过最新关卡，收集更多月饼，领取更多大奖", Icons.Mooncake);

    private static readonly RankTask[] Tasks =
    [
        new(1, "消除300个蓝色泡泡", "通过最新关卡，消除蓝色泡泡，获得更多积分", RankArt.BlueBubbles),
        new(50, "使用6个魔法", "通过最新关卡，使用更多魔法，获得更多积分", Icons.BucketFill),
        new(100, "使用3个道具", "通过最新关卡，使用更多道具，获得更多积分", Icons.Bomb),
    ];

    /// <summary>The player qualified last week, its places are final, and the prize has not been taken.</summary>
    public static bool IsPrizePending => !isLastTime && Save.Flag(UnsettledKey + GetStartDay(true));

    public static string TaskIcon => WeekTask?.Icon ?? Icons.Trophy;

    private static RankTask? WeekTask => isZhongQiu() ? Mooncakes : Tasks.ElementAtOrDefault(taskType - 1);

    /// <summary>Books a level's blue bubbles, magic uses and booster uses. The event log is how a qualifying score reaches the rank service.</summary>
    public static void AddScore(int typeCount1, int typeCount2, int typeCount3)
    {
        if (WeekTask is not { } task)
            return;

        int[] counts = [typeCount1, typeCount2, typeCount3];
        int score = Save.Add(ScoreKey + GetStartDay(false), counts[taskType - 1] * task.PointsEach);
        if (score < QualifyingScore || !Util.CheckOnline())
            return;
        Report("rank", $"username,{GetUserName()}|rankscore,{score}");
        Save.Set(UnsettledKey + GetStartDay(false), true);
    }

    public static int GetScore(bool isLastWeek) => Save.Int(ScoreKey + GetStartDay(isLastWeek || isLastTime));

    public static float GetScoreProcess() => Math.Min(1, (float)GetScore(false) / QualifyingScore);

    public static string GetProcess() => WeekTask is { PointsEach: var each } ? $"{GetScore(false) / each} / {QualifyingScore / each}" : "";

    public static string GetTaskDes() => WeekTask?.Goal ?? "";

    public static string GetTaskHint() => WeekTask?.Hint ?? "";

    public static string GetUserName() => Save.Text(NicknameKey);

    /// <summary>The target of the player's team, for the same week as <see cref="GetScore"/>.</summary>
    public static int GetTargetScore(bool isLastWeek = false) => RankTeam.Own.Targets[TaskTypeOf(isLastWeek || isLastTime) - 1];

    /// <summary>
    /// Puts the highest scores first, as the rank service's own lists are put: each place in turn takes the best that follows it.
    /// Only a higher score moves a row, so equals may come out in another order than they went in.
    /// </summary>
    public static void ArrayDesc(RankRow[] array)
    {
        for (int i = 0; i < array.Length - 1; i++)
        {
            for (int j = i + 1; j < array.Length; j++)
            {
                if (array[i].Score < array[j].Score)
                    (array[i], array[j]) = (array[j], array[i]);
            }
        }
    }

    /// <summary>Ends last week's settlement. False if it was over already.</summary>
    public static bool Settle()
    {
        string key = UnsettledKey + GetStartDay(true);
        bool wasPending = Save.Flag(key);
        Save.Set(key, false);
        return wasPending;
    }

    internal static void Report(string typeId, string facts, bool isLastWeek = false) =>
        aliyunlog.SetLog("rank", typeId, $"rankweek,{GetStartDay(isLastWeek)}|{facts}");

    /// <summary>Counts and reports a tap on the "icon" or the "banner".</summary>
    internal static void ReportTap(string entrance) => Report(entrance, "rankclick," + Save.Add($"rank_{entrance}_clickCount{GetStartDay(false)}"));
}
