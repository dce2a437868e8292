/*
 * Plans up to two local notifications for the day and runs checks when the player comes back to
 * the game. OnCreate publishes the instance and clears Android notifications; OnStart draws the
 * reminders once per saved day key and hands them over with an absolute time. PushPowerTip instead
 * sends a delay, under an id taken from iPushIDCount. OnFocus relies on wasAway to tell a return
 * from a first focus.
 */
namespace Glimmora.Game.Platform;

/// <summary>Schedules the day's two local notifications, and looks in on the game when it returns to the foreground.</summary>
public sealed class GamePush : Component
{
    private const string Service = "notifications";
    private const int MinuteOfTheHour = 30;

    private static readonly Reminder[] OnWeekdays =
    [
        new(8, "早上好！", "我想你了，要记得吃早餐！"),
        new(13, "午睡醒了吗？", "□□□□□□←刮开看看有啥券！"),
        new(13, "这也能过关", "妙……"),
        new(19, "累计登录拿钻石", "快要到达胜利终点啦"),
        new(19, "下班了吗？", "回到家注意洗洗手再开始玩游戏哦"),
        new(19, "下班了吗？", "今晚下班，你有空吗？>>"),
        new(21, "长夜漫漫", "饿了不知道吃什么，想吃点爱情的苦"),
    ];

    private static readonly Reminder[] OnWeekends =
    [
        new(13, "金币活动开启啦", "最多1888金币等你来领噢~"),
        new(20, "周末了！抓住机会闯关吧", "每逢周末胜利的概率翻倍>>"),
        new(22, "深夜夜宵局", "给你递个包子，接吗？"),
    ];

    /// <summary>The id of the next Android notification.</summary>
    private int iPushIDCount = 1;

    private bool wasAway;

    public static GamePush? action { get => field.OrNull(); private set; }

    public bool InitOver { get; private set; }

    /// <summary>Has Android tell the player when the lives are full again.</summary>
    public void PushPowerTip()
    {
        var data = DataManager.Instance;
        if (UserManager.Instance.getLoveInfinite() < data.iLoveUse && LevelManager.Lives < data.iLoveMaxAll)
            LocalNotificationPushAndroid("体力满了哦，快来挑战新关卡！", Save.Int("DB_FullLoveTime") - Util.GetNowTime());
    }

    protected override void OnCreate()
    {
        action = this;
        ClearAndoridPush();
    }

    protected override void OnStart()
    {
        InitOver = true;

        // Saves name the day by the date before it.
        if (!Save.Once(DayKey.Device("isFirshSetIosPushOnDay", -1)))
            return;

        // Drawn by the date, which leaves the game's own dice alone.
        Reminder[] pool = [.. Util.IsWeekend() ? OnWeekends : OnWeekdays];
        // The day number is the seed, so the same date and pool give the same order.
        new Random(Dates.Today.DayNumber).Shuffle(pool);
        // Keeping one reminder per hour stops two from landing together: an order that begins 19,
        // 19, 8 schedules 19:30 and 8:30.
        foreach (var reminder in pool.DistinctBy(reminder => reminder.Hour).Take(2))
            NotificationMessage(reminder.Title, reminder.Text, Dates.Today.ToDateTime(new TimeOnly(reminder.Hour, MinuteOfTheHour)));
    }

    protected override void OnFocus(bool focused)
    {
        // Must read wasAway before the next line overwrites it; a focus with no loss before it is
        // no return.
        bool hasReturned = focused && wasAway;
        wasAway = !focused;
        if (!hasReturned)
            return;

        if (!Util.CheckOnline())
            InitGame.Action?.GetTimeNetTime();
        MapUI.action?.ChinaHaopingCheck();
    }

    private static void NotificationMessage(string title, string message, DateTime newDate)
    {
        // A time already past is dropped without a substitute: a first start at 14:00 loses the
        // 13:30 reminder.
        if (newDate > Clock.Now)
            Device.CallService(Service, "Schedule", title, message, newDate);
    }

    private void LocalNotificationPushAndroid(string message, int itime) =>
        Device.CallService(Service, "SendNotification", iPushIDCount++, itime, "Glimmora", message);

    private void ClearAndoridPush()
    {
        // The bound is inclusive and the counter starts at 1, so id 1 is cancelled even when this
        // object has sent nothing.
        for (int id = 1; id <= iPushIDCount && Device.IsAndroid; id++)
            Device.CallService(Service, "CancelNotification", id);
        iPushIDCount = 1;
    }

    private sealed record Reminder(int Hour, string Title, string Text);
}
