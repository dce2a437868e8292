namespace Glimmora.Game.Core;

// Whether each timed event runs. Those that answer a number give the seconds left, and 0 while the event is closed.
public static partial class Util
{
    /// <summary>The daily target of the dumpling collection.</summary>
    public const int collectCount = 500;

    private const int NianPeriods = 3;
    private const int BigSpenderYuan = 500;
    private const int LastLevelGatedForExchange = 89999;

    private static readonly DateOnly BranchLineLaunch = new(2019, 10, 1);
    private static readonly DateWindow NationalDayWheel = new(new(2019, 10, 1), new(2019, 10, 8));
    private static readonly DateWindow AprilFools = new(new(2020, 4, 1), new(2020, 4, 8));

    /// <summary>The spring-festival icon.</summary>
    public static int ischunjieicon() => SecondsLeftOnline("chunjieicon");

    /// <summary>The spring-festival packs.</summary>
    public static int ischunjielibao() => SecondsLeftOnline("chunjielibao");

    /// <summary>Fragment drops on the main levels.</summary>
    public static int iszhuxiansuipiantime() => SecondsLeftOnline("zhuxiansuipiantime");

    /// <summary>The cumulative recharge.</summary>
    public static int isLeichong() => SecondsLeftOnline("Leichong");

    /// <summary>The event for players who have paid a lot.</summary>
    public static int isDaoR() => UserManager.PaidYuan >= BigSpenderYuan ? SecondsLeftOnline("DaoR") : 0;

    /// <summary>Named for the lantern festival, but runs with the May-Day packs.</summary>
    public static int isyuanxiao() => SecondsLeftOnline("wuyilibao");

    /// <summary>Valentine's day.</summary>
    public static int isqingrenjie() => SecondsLeftOnline("qingrenjie");

    /// <summary>The notice of prize winners.</summary>
    public static int jiangligongshi() => SecondsLeftOnline("jiangligongshi");

    /// <summary>The festival wheel, from its announcement on.</summary>
    public static int iszhuanpan2019() => SecondsLeftOnline("zhuanpan");

    /// <summary>The days on which the festival wheel turns.</summary>
    public static int iszhuanpan2019Start() => SecondsLeftOnline("zhuanpan", "s");

    /// <summary>The Nian-beast event as a whole.</summary>
    public static int isnianshou() => SecondsLeftOnline("nianshou");

    /// <summary>The days after the Nian-beast event, when its levels can no longer be played.</summary>
    public static int isnianshouover() => SecondsLeftOnline("nianshouover");

    public static int isnianshouLevel_forID(int index) => SecondsLeftOnline("nianshou", $"{index}");

    /// <summary>The period of the Nian-beast event that is open, from 1; 0 when none is.</summary>
    public static int isnianshouLevel() => Enumerable.Range(1, NianPeriods).FirstOrDefault(period => isnianshouLevel_forID(period) > 0);

    /// <summary>The collect-and-exchange event.</summary>
    public static int IsCollectForDuihuanOpen()
    {
        var isGated = LevelManager.Instance.iNowSelectLevelIndex <= LastLevelGatedForExchange;
        if (isGated && UserManager.PassedLevel < SystemConfig.Int("duihuanlv"))
            return 0;

        var data = DataManager.Instance;
        data.SetCollectDuiHuanTime();
        return DateWindow.Parse(data.collectDuiHuanStartTime, data.collectDuiHuanEndTime).SecondsLeft;
    }

    /// <summary>The dumpling collection runs.</summary>
    public static bool IsInTimeShowCollect() => CheckOnline() && CollectWindow.IsOpen;

    /// <summary>The days of the dumpling collection, online or not.</summary>
    public static DateWindow CollectWindow =>
        DateWindow.Parse(DataManager.Instance.collectZZStartTime, DataManager.Instance.collectZZEndTime);

    /// <summary>The dumpling collection runs and today's is not done yet.</summary>
    public static bool IsShowCollect() => IsInTimeShowCollect() && !Save.Flag(DayKey.Network("collect_activity_"));

    /// <summary>A day has passed since the first start, so the 24-hour gift can be claimed.</summary>
    public static bool isCanReward24Libao() => Save.Int("DB_24hRewardTime") is > 0 and var since && GetNowTime() - since > Dates.SecondsPerDay;

    /// <summary>The win-streak buff runs from Friday to Sunday. Asking on any other day ends the streak.</summary>
    public static bool isBuffOpen()
    {
        if (DataManager.buffConfig is not { } buff || UserManager.Instance.iNowPassLevelID < buff.level)
            return false;
        if (!IsFridayToSunday)
            WinStreak.Wins = 0;
        return IsFridayToSunday;
    }

    /// <summary>The branch line is open on working days.</summary>
    public static bool isZhiXianOpen() => Dates.Today >= BranchLineLaunch && !IsWeekend();

    /// <summary>The national-day wheel.</summary>
    public static bool isGuoQingZhuanpanOpen() => HoldsNetworkDay(NationalDayWheel);

    public static int GetZhuanpanTime() => Dates.SecondsUntil(Dates.Today.AddDays(NationalDayWheel.End.DayNumber - NetworkDay.DayNumber));

    /// <summary>April Fools' week.</summary>
    public static bool isShowYuRenJie() => HoldsNetworkDay(AprilFools);

    private static DateOnly NetworkDay => Dates.Parse(GetNowTime_Day());

    private static bool HoldsNetworkDay(DateWindow window) => NetworkDay >= window.Start && NetworkDay < window.End;

    private static int SecondsLeftOnline(string name, string suffix = "") => CheckOnline() ? DateWindow.Configured(name, suffix).SecondsLeft : 0;
}
