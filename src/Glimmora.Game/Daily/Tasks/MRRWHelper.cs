namespace Glimmora.Game.Daily;

/// <summary>The numbers are those of the save and the event log.</summary>
public enum DailyTask { LogIn = 1, PassLevels, UseBoosters, Collect, WatchVideo }

/// <summary>Meiri renwu: the five tasks of a day. Each is claimed for activity points (huo), which open the <see cref="TaskChest"/>s.</summary>
public static class MRRWHelper
{
    public const int StartLV = 10;

    private const string FirstDayKey = "mrrw_firstDay";
    private const string DayPointsKey = "mrrw_dayHuo_", WeekPointsKey = "mrrw_weekHuo_";

    public static bool IsUnlocked => UserManager.PassedLevel >= StartLV;

    public static bool IsFirstDay => Save.Text(FirstDayKey) == Util.GetNowTime_Day();

    /// <summary>Monday is 1 and Sunday 7.</summary>
    public static int Weekday => Dates.Today.DayNumber - Dates.Monday.DayNumber + 1;

    public static int DayPoints => Save.Int(DayKey.Network(DayPointsKey));

    public static int WeekPoints => Save.Int(DayKey.Week(WeekPointsKey));

    /// <summary>On the first day, the level that unlocked the tasks is the level task.</summary>
    public static void BeginOnce()
    {
        if (Save.Text(FirstDayKey) != "")
            return;
        Save.Set(FirstDayKey, Util.GetNowTime_Day());
        AddProcessCount(DailyTask.PassLevels, 1);
    }

    public static void AddProcessCount(DailyTask rwType, int num)
    {
        if (IsUnlocked)
            Log.Info($" mrrw  任务type = {(int)rwType} = {Save.Add(KeyOf("mrrw_rwType_", rwType), num)}");
        if (IsFinished(rwType))
            UpdateAliyun("finish", "task", (int)rwType, KeyOf("mrrw_task", rwType));
    }

    public static int GetProcessCount(DailyTask rwType) => Save.Int(KeyOf("mrrw_rwType_", rwType));

    /// <summary>Mubiao: today's target.</summary>
    public static int GetMuBiaoCount(DailyTask rwType) => rwType switch
    {
        DailyTask.PassLevels => IsFirstDay ? 1 : Weekday <= (int)DayOfWeek.Wednesday ? 2 : 3,
        DailyTask.UseBoosters => 2,
        DailyTask.Collect => Util.IsWeekend() ? 20 : 200,
        _ => 1,
    };

    /// <summary>A whole day's are 120. The 100 without the video still open every day chest, and in six days every week chest.</summary>
    public static int PointsOf(DailyTask rwType) => rwType is DailyTask.PassLevels or DailyTask.Collect ? 30 : 20;

    public static bool IsFinished(DailyTask rwType) => GetProcessCount(rwType) >= GetMuBiaoCount(rwType);

    public static bool IsClaimed(DailyTask rwType) => Save.Flag(KeyOf("mrrw_reward_", rwType));

    /// <summary>Takes the points of a finished task, once.</summary>
    public static bool Claim(DailyTask rwType)
    {
        if (!IsFinished(rwType) || !Save.Once(KeyOf("mrrw_reward_", rwType)))
            return false;

        Save.Add(DayKey.Network(DayPointsKey), PointsOf(rwType));
        Save.Add(DayKey.Week(WeekPointsKey), PointsOf(rwType));
        UpdateAliyun("get", "task", (int)rwType, KeyOf("mrrw_taskGet", rwType));
        return true;
    }

    /// <summary>Hongdian, the red dot: only chests light it, not tasks.</summary>
    public static bool ShowHongDian() => TaskChest.OfDay.Concat(TaskChest.OfWeek).Any(chest => chest.IsClaimable);

    /// <summary>Writes a line to the event log, once for each save key <paramref name="saveStr"/>.</summary>
    internal static void UpdateAliyun(string taskstate, string tasktype, int taskid, string saveStr)
    {
        if (Save.Once(saveStr))
            aliyunlog.SetLog("tasklog", "mrrw", $"taskstate,{taskstate}|tasktype,{tasktype}|taskid,{taskid}");
    }

    private static string KeyOf(string name, DailyTask rwType) => DayKey.Network($"{name}{(int)rwType}_");
}
