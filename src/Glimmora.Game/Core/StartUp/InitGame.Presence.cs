namespace Glimmora.Game.Core;

// Whether the player is there: the idle ad, and the time spent with the game in front (zaixian: online).
public sealed partial class InitGame
{
    private const int iTimeAdMax = 60;
    private const int ReturnAdAfterSeconds = 60;

    private int iTimeAd = iTimeAdMax;
    private DateTimeOffset? inFrontSince;
    private DateTimeOffset paushTime = Clock.UtcNow;
    private TimeSpan iosAppDuration;

    /// <summary>1 while the native ad that was asked for is the idle one.</summary>
    public int nativeType { get; set; }

    /// <summary>The end of the keys of today's online time.</summary>
    public static string MonthAndDay => $"{Clock.Now.Month}_{Clock.Now.Day}";

    /// <summary>Today's minutes with the game in front, since the last online chest.</summary>
    public int OnlineMinutes => Save.Int(OnlineMinutesKey) + (inFrontSince is null ? 0 : MinutesOfStay);

    private static string OnlineMinutesKey => "DB_zaixian_" + MonthAndDay;

    /// <summary>The day whose keys hold the start of the stay.</summary>
    private static DateOnly stayDay;

    private static int MinutesOfStay
    {
        get
        {
            FollowTheDay();
            return Math.Max(0, (int)Clock.Now.TimeOfDay.TotalMinutes
                - Save.Int("DB_zaixian_start_hour" + MonthAndDay) * 60 - Save.Int("DB_zaixian_start_minute" + MonthAndDay));
        }
    }

    public static void RestartOnlineMinutes()
    {
        Save.Set(OnlineMinutesKey, 0);
        MarkStartOfStay();
    }

    /// <summary>Restarts the countdown to the idle ad.</summary>
    public void SetNoactionTime() => iTimeAd = iTimeAdMax;

    protected override void OnFocus(bool focused)
    {
        Log.Info($"untiy:pause = {focused}");
        if (focused)
            BeginStay();
        else
            EndStay();
        Save.Set("DB_CFTC", 0);
    }

    protected override void OnQuit()
    {
        EndStay();
        Save.Set("DB_CFTC", 0);
        Analytics.ReportAppDuration((long)iosAppDuration.TotalSeconds);
        Submit(Report.Quit);
    }

    private static void MarkStartOfStay() => MarkStartOfStay(TimeOnly.FromDateTime(Clock.Now));

    private static void MarkStartOfStay(TimeOnly start)
    {
        stayDay = Dates.Today;
        Save.Set("DB_zaixian_start_hour" + MonthAndDay, start.Hour);
        Save.Set("DB_zaixian_start_minute" + MonthAndDay, start.Minute);
        Save.Set("DB_zaixian_start_Second" + MonthAndDay, start.Second);
    }

    /// <summary>
    /// A stay that crosses midnight counts in the new day from midnight. One whose clock is set back into an earlier day counts there
    /// from the moment it arrived, not from that day's midnight, or setting the clock back would open the day's chests at once.
    /// </summary>
    private static void FollowTheDay()
    {
        if (stayDay == Dates.Today)
            return;
        MarkStartOfStay(Dates.Today > stayDay ? TimeOnly.MinValue : TimeOnly.FromDateTime(Clock.Now));
    }

    private void BeginStay()
    {
        if (inFrontSince != null)
            return;

        inFrontSince = Clock.UtcNow;
        double pausedSeconds = (Clock.UtcNow - paushTime).TotalSeconds;
        Log.Info($"untiy:pause time = {pausedSeconds}");
        if (pausedSeconds > ReturnAdAfterSeconds)
            IOSManager.Instance?.ShowAd();

        MarkStartOfStay();
        if (Device.IsIPhone)
            InitAndroid.action.ShowInterstitialVideoAd(DataManager.PAGE_SWITCHIN);
    }

    /// <summary>Books the stay once, although quitting usually follows a loss of focus. One that crossed midnight counts from there.</summary>
    private void EndStay()
    {
        if (inFrontSince is not { } since)
            return;

        (inFrontSince, paushTime) = (null, Clock.UtcNow);
        iosAppDuration += paushTime - since;
        Save.Add(OnlineMinutesKey, MinutesOfStay);
    }

    private void CountIdleSecond()
    {
        if (Pointer.IsOverUI)
            SetNoactionTime();
        if (--iTimeAd > 0)
            return;

        SetNoactionTime();
        if (UI.Instance.GetTopPanelType() == UIPanelType.NativeADPanel || !InitAndroid.action.isIncludeAd())
            return;

        nativeType = 1;
        InitAndroid.action.ShowCustomNativeAd("nativeNoaction");
        if (!Device.IsIPhone)
            InitAndroid.action.ShowInterstitialVideoAd("ivNoaction");
    }
}
