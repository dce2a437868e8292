using System.Globalization;
using System.Text.Json.Nodes;

namespace Glimmora.Game.Events;

public enum JoinState { Unanswered, Joined, Declined }

/// <summary>Chunjie, the spring festival: a contest of luck points (fuqi) between the players of one channel.</summary>
public static class CHunJie2020Helper
{
    public const int PointsPerLevel = 25_000;
    public const int PointsPerYuan = 100_000;

    /// <summary>The last place that is sent a prize by post, and the last on the list.</summary>
    public const int LastPrizePlace = 20, LastListedPlace = 50;

    private const int ResultDays = 5;

    private static readonly string[] Channels = ["oppo", "vivo", "huawei"];

    public static string chunjieStartTime { get; private set; } = "";

    /// <summary>The first day after the festival.</summary>
    public static string chunjieEndTime { get; private set; } = "";

    public static DateOnly Start => Dates.Parse(chunjieStartTime);

    public static DateOnly End => Dates.Parse(chunjieEndTime);

    /// <summary>By the network's date.</summary>
    public static DateOnly Today => Dates.Parse(Util.GetNowTime_Day());

    /// <summary>By the device's clock; negative until the end.</summary>
    public static int SecondsSinceEnd => -Dates.SecondsUntil(End);

    public static bool HasEnded => Today >= End;

    /// <summary>The ranking is final an hour after the end.</summary>
    public static bool IsSettled => Today > End || (Today == End && Clock.Now.Hour >= 1);

    public static JoinState Joining { get => (JoinState)Save.Int(Key("type")); set => Save.Set(Key("type"), (int)value); }

    /// <summary>Won levels and payments bring luck points.</summary>
    public static bool IsEarning => IsChunJieOpen() && Joining == JoinState.Joined;

    public static int Points => Save.Int(Key("fuqi"));

    /// <summary>The prize form was accepted, or the consolation given.</summary>
    public static bool HasClaimed { get => Save.Flag(Key("submintUserData")); set => Save.Set(Key("submintUserData"), value); }

    public static string LevelsWonKey => Key("passLevelCount");

    public static string YuanPaidKey => Key("payMoney");

    public static string Channel => InitAndroid.action.GetChannelName();

    /// <summary>Every festival has save keys of its own.</summary>
    public static string Key(string name) => $"{chunjieStartTime}chunjie2020_{name}";

    public static void SetChunjieTime()
    {
        chunjieStartTime = Configured("chunjieStartTime", "20220110");
        chunjieEndTime = Configured("chunjieEndTime", "20220120");
        Log.Info($"chunjieStartTime = {chunjieStartTime}  ; chunjieEndTime = {chunjieEndTime}");
    }

    public static bool IsChunJieOpenTime() => IsBetweenStartAnd(End);

    public static bool IsChunJieOpen() => IsChunJieOpenTime() && Channels.Contains(Channel);

    public static bool IsChunJieShowIcon() => IsBetweenStartAnd(End.AddDays(ResultDays)) && Channels.Contains(Channel);

    public static string GetStartStr() => Spelt(Start);

    public static string GetEndStr() => Spelt(End.AddDays(-1));

    /// <summary>The last day on which the prize form can be sent.</summary>
    public static string GetLasttr() => Spelt(End.AddDays(ResultDays - 1));

    public static string RandomName() => "GLMA" + Dice.Range(101, 1_000_000);

    /// <summary>The server is sent the whole total, so a report that is lost is made good by the next.</summary>
    public static void AddScore(int addNum)
    {
        const string RandomNameKey = "chunjie2020_random_Name";
        if (Joining != JoinState.Joined)
            return;

        int total = Save.Add(Key("fuqi"), addNum);
        Log.Info("收集的福气增加" + addNum);
        if (Save.Text(RandomNameKey) == "")
            Save.Set(RandomNameKey, RandomName());

        var report = new JsonObject
        {
            ["nickName"] = RankListHelper.GetUserName() is { Length: > 0 } nickname ? nickname : Save.Text(RandomNameKey),
            ["openId"] = DataManager.aduserid,
            ["phoneType"] = Channel,
            ["score"] = total,
        };
        ServerInterface.instance.Post(report, ServerInterface.RankUrl("addRank"), isShowHintStr: false);
    }

    private static string Configured(string key, string fallback) =>
        InitAndroid.action.GetStringConfig(key) is var day && Dates.TryParse(day, out _) ? day : fallback;

    private static bool IsBetweenStartAnd(DateOnly day) => Dates.SecondsUntil(Start) < 0 && Dates.SecondsUntil(day) > 0;

    private static string Spelt(DateOnly day) => day.ToString("yyyy年MM月dd日", CultureInfo.InvariantCulture);
}
