/*
 * Holds the table that describes the side buttons: where each stands, what it looks like, what a
 * press does and under which conditions it stays. Places turns the rows that have a side into
 * places for the map, and filling one calls Build with the row's type. The button then asks Gate
 * and Dot when it starts or refreshes, follows Timer or Ends until its days are over, and runs
 * Start last. Presses go to Click, which for several rows checks a condition again, because the
 * map may have been open for long.
 */
namespace Glimmora.Game.Map;

public sealed partial class ClickBtnFun
{
    /// <summary>
    /// Lowest passed level at which zhixian (35) and youlin (50) get a place; a player exactly at
    /// the level qualifies.
    /// </summary>
    private const int BranchLineLevel = 35, ElfLevelsLevel = 50;

    /// <summary>Whether the player may use what a button leads to, wherever they ask from.</summary>
    public static bool IsOffered(BtnType type) => Roles.First(role => role.Type == type).Gate();

    /// <param name="Side">None for those in the windmill.</param>
    private sealed record Role(BtnType Type, Side? Side, int Order, string Icon, string Caption, Action<ClickBtnFun> Click)
    {
        /// <summary>Whether it has a place. Asked when the map opens, and at each refresh.</summary>
        public Func<bool> Gate { get; init; } = () => true;

        /// <summary>
        /// Null leaves the dot to other code, such as the row's Start. Asking can have a side
        /// effect: shangdian's answer uses up a Save.Once mark, so the dot shows at the first
        /// refresh under a day's key and goes at the next.
        /// </summary>
        public Func<bool>? Dot { get; init; }

        /// <summary>
        /// SecondsLeft is read once, when the button starts, and fixed as an end time; Format turns
        /// what remains into the hint. Reaching the end removes the button only if Gate is closed
        /// by then. A row with a Timer has its Ends ignored.
        /// </summary>
        public (Func<int> SecondsLeft, Func<int, string> Format)? Timer { get; init; }

        /// <summary>For one of days that shows no countdown: they are over, and it leaves a map left open.</summary>
        public Func<bool>? Ends { get; init; }

        /// <summary>Whatever else it does once it has a place.</summary>
        public Action<ClickBtnFun>? Start { get; init; }
    }

    /// <summary>
    /// A type may have one row only, since Build looks it up with Single, which throws on a second.
    /// BtnType.None has no row, so IsOffered and Build throw for it. The conditions are delegates,
    /// asked anew at each call and not when the table is made.
    /// </summary>
    private static readonly Role[] Roles =
    [
        new(BtnType.qiandao, Side.Left, 10, Icons.Side.SignIn, "签到", OpensOnline(UIPanelType.SignRewardUI))
        {
            Start = button => button.Node.Add<qiandao>(),
        },
        new(BtnType.youlin, Side.Left, 30, Icons.Side.ElfLevels, "精灵关", Enters(EnumSceneType.YoulinScene, Util.isZhoumo))
        {
            Gate = () => Util.isZhoumo() && UserManager.PassedLevel >= ElfLevelsLevel && !Save.Flag(DayKey.Device("DB_HideJIngling"))
                && Util.CheckOnline(),
            Timer = (Util.isZhoumoTime, seconds => "剩" + Countdown.ShortWords(seconds)),
        },
        new(BtnType.zhixian, Side.Left, 30, Icons.Side.BranchLine, "支线", Enters(EnumSceneType.ZhiXianScene, Util.isZhiXianOpen))
        {
            Gate = () => Util.isZhiXianOpen() && UserManager.PassedLevel >= BranchLineLevel && !Save.Flag(DayKey.Week("DB_zhixian_hide"))
                && Util.CheckOnline(),
            Timer = (Util.isZhiXianTime, seconds => "剩" + Countdown.ShortWords(seconds)),
        },
        new(BtnType.huiliu, Side.Left, 24, Icons.Side.Returning, "回归礼", Opens(UIPanelType.huiliuPanel))
        {
            Gate = () => Save.Text(UserManager.ReturnedOnKey) != "",
        },
        new(BtnType.Hua, Side.Left, 50, Icons.Side.Garden, "花园", button => button.EnterGarden())
        {
            Gate = () => UserManager.Instance.bOpenHua() >= 2,
            Timer = (() => UserManager.Instance.bOpenHua(), Countdown.ShortWords),
        },
        new(BtnType.collectActivity, Side.Left, 22, Icons.Side.Collect, "集粽子", button => button.OpenCollection())
        {
            Gate = Util.IsShowCollect,
            Ends = () => !Util.CollectWindow.IsOpen,
            Start = button => button.StartCollection(),
        },
        new(BtnType.CollectForDuihuan, Side.Left, 55, Icons.Side.Exchange, "收集兑换", Opens(UIPanelType.CollectForDuihuanPanel))
        {
            Gate = () => Util.CheckOnline() && Util.IsCollectForDuihuanOpen() >= 1,
            Ends = () => Util.IsCollectForDuihuanOpen() < 1,
        },
        new(BtnType.zhuanpan, Side.Left, 22, Icons.Side.Wheel, "国庆转盘", OpensOnline(UIPanelType.LotteryUI))
        {
            Gate = () => Util.CheckOnline() && Util.isGuoQingZhuanpanOpen(),
            Timer = (Util.GetZhuanpanTime, seconds => Countdown.DaysOrClock(seconds, "剩{d}天{hh}时")),
        },
        new(BtnType.buff, Side.Left, 60, Icons.Side.WinStreak, "连胜", Opens(UIPanelType.winBuffPanel, Util.isBuffOpen))
        {
            Gate = GetBuffConfig,
            Timer = (Util.GetBuffTime, seconds => Countdown.DaysOrClock(seconds)),
        },
        new(BtnType.qiandao7, Side.Left, 70, Icons.Side.WeekSignIn, "七日礼", _ => OpenWeekSignIn())
        {
            Gate = () => !WeekSignIn.IsFinished,
            Dot = () => WeekSignIn.IsDue && UserManager.PassedLevel >= MapUI.WeekSignInLevel,
        },

        new(BtnType.shangdian, Side.Right, 10, Icons.Side.Shop, "商店", Opens(UIPanelType.ChinaShop))
        {
            Dot = () => Save.Once(DayKey.Network("DB_ResShangdianhongdian")),
            Start = button => button.Node.Add<shangdian>(),
        },
        new(BtnType.yiyuangou, Side.Right, 20, Icons.Side.Pack, "礼包", button => button.ClickLiBaoBtn())
        {
            Start = button => button.StartRotatingPacks(),
        },
        new(BtnType.feizhu, Side.Right, 30, Icons.Side.PiggyBank, "储蓄罐", Opens(UIPanelType.feizhuPanel, () => PiggyBank.Tier != 0))
        {
            // Start calls ResFeizhu, which asks this gate a second time before it writes the
            // capacity under the button.
            Gate = () => PiggyBank.Tier != 0,
            Start = button => button.ResFeizhu(),
        },
        new(BtnType.AdUI, Side.Right, 40, Icons.Side.FreeGift, "免费礼", button => button.OpenFreeGift())
        {
            Start = button => button.StartFreeGift(),
        },
        new(BtnType.Time24libao, Side.Right, 50, Icons.Side.TimedPack, "次日礼",
            _ => Open(IsDayGiftTaken ? UIPanelType.yuekaPanel : UIPanelType.Reward24UI))
        {
            Start = button => button.StartDayGift(),
        },
        new(BtnType.allLibao, Side.Right, 60, Icons.Side.HolidayPack, "节日礼包", button => button.OpenHolidayPacks())
        {
            Gate = () => Util.isjiarilibao() || Util.IsWeekend(),
            Ends = () => !Util.IsJiariStillOpen() && !Util.IsWeekend(),
            Start = button => button.StartHolidayPacks(),
        },
        new(BtnType.yueka, Side.Right, 70, Icons.Side.MonthCard, "月卡", OpensOnline(UIPanelType.yuekaPanel))
        {
            Gate = () => !IsDayGiftTaken && (!Device.IsAndroid || Util.CheckOnline()),
        },
        new(BtnType.oppolink, Side.Right, 95, Icons.Side.GameCentre, "游戏中心", _ => OpenGameCentre())
        {
            Gate = () => InitAndroid.action.GetChannelName() is "oppo" or "vivo" && InitAndroid.action.CheckIsShowSensitive(),
        },

        new(BtnType.beibao, null, 0, Icons.Side.Bag, "背包", _ => BeibaoBtn.ClickOpenBeibao()),
        new(BtnType.userCenter, null, 0, Icons.Side.UserCentre, "用户中心", _ => InitAndroid.action.showUserCenter()),
    ];

    /// <summary>
    /// No gate is asked here: a closed role still gets a holder and a button, and its first Refresh
    /// then destroys the holder. Rows without a side, beibao and userCenter, are left out.
    /// </summary>
    internal static IEnumerable<SidePlace> Places =>
        from role in Roles
        where role.Side is not null
        select new SidePlace($"{role.Type}", role.Side!.Value, role.Order, holder => Build(holder, role.Type));

    private static void Open(UIPanelType panel) => UI.Instance.OpenPanel(panel);

    private static Action<ClickBtnFun> OpensOnline(UIPanelType panel) => Opens(panel, Util.CheckOnline);

    private static Action<ClickBtnFun> Opens(UIPanelType panel, Func<bool>? onlyIf = null) => _ =>
    {
        // Without a condition the call gives null, which is not false, so the panel opens. A
        // condition that fails makes the press do nothing and leaves the button in place.
        if (onlyIf?.Invoke() != false)
            Open(panel);
    };

    /// <summary>The map may have been left open past the mode's last day.</summary>
    private static Action<ClickBtnFun> Enters(EnumSceneType scene, Func<bool> isItsDay) => button =>
    {
        // Only the days are checked again here, not the level, the hide flag or the connection
        // that Gate also asked for.
        if (isItsDay())
            MySceneManager.Instance.ChangeScene(scene);
        else
            button.GiveUpPlace();
    };
}
