namespace Glimmora.Game.Map;

/// <summary>The map's heads-up display, and the chores that are done on arriving at the map.</summary>
public sealed partial class MapUI : Component
{
    private const int PreLevelBoosterSlots = 4;
    private const int FlowerCoinsPerLot = 12, CoinsPerLot = 50;
    private const float FestivalHintDelaySeconds = 0.5f;
    private const string RatingStateKey = "DB_bHaoping";
    private const int RatingRewardDue = 1, RatingRewardPaid = 2;

    private static readonly Reward[] RatingReward = [new(ItemId.Booster5, 2), new(ItemId.Lives, 30), new(ItemId.Coins, 2500)];

    /// <summary>Absent in every other scene.</summary>
    public static MapUI? action { get => field.OrNull(); private set; }

    /// <summary>Qiandao: today's sign-in reward is still to be taken.</summary>
    public static bool isCanQiandao => !MonthSignIn.IsClaimedToday;

    /// <summary>Xinshou libao: the newcomer's pack has not been bought.</summary>
    public bool isCanXinshoulibao { get; set; }

    /// <summary>Shouchong: the player had made a first purchase when the map opened.</summary>
    public bool isCanShouchong { get; private set; }

    protected override int StartOrder => MapStartOrder.Hud;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Haoping: pays for a store rating, once.</summary>
    public void ChinaHaopingCheck()
    {
        if (Save.Int(RatingStateKey) != RatingRewardDue)
            return;

        Save.Set(RatingStateKey, RatingRewardPaid);
        Data.bhaoping = false;
        RatingReward.GrantAndShow("free", "haoping", Node);
    }

    /// <summary>Offers a newly drawn daily pass. Nothing on the map calls it: it is the way in for tests and the gallery.</summary>
    public static void clickTestBtn()
    {
        DailyPass.Discard();
        UI.Instance.OpenPanel(UIPanelType.SaleAd3UI);
    }

    protected override void OnCreate() => RankListHelper.InitWeekCount();

    protected override void OnStart()
    {
        action = this;

        // These come first so that a failing chore cannot stop them.
        if (Device.IsIPhone)
            Run(WatchMinorsPlayTime());
        After(FestivalHintDelaySeconds, CheckShShYShow);
        StartIdleTimers();

        // The garden's gate reads the progress, so it is loaded before anything else.
        UserManager.Instance.LoadNowPassLevelNumber();
        ForgetLastLevel();
        CheckIn();
        InitHuabiChangeGB();
        StartCounters();
        ShowFirstPage();
        MusicController.action?.BG_menu();
        AdManager.action?.AdManagerShowButton();

        isCanXinshoulibao = !ChinaPay.IsNewcomerPackBought;
        isCanShouchong = Save.Flag("DB_CHONGZHI");
        if (ParkedPurchases.Any)
            Run(ReissuePurchases());
        _iFirstLoginMap();
        UserManager.Instance.ClearBackSkill();
        ChinaHaopingCheck();
        WatchForTheNextDay();
    }

    /// <summary>
    /// A map left open past midnight, or whose clock is set to another day, greets that day as one opened on it would; and so does one
    /// whose network time is lost or found again, since the online gate shuts or opens with it. The buttons beside it and the settings
    /// page's banners are built again, on the rank event's count of weeks for that day: that renews their red dots and counts, and gives
    /// a place to those whose day it is and takes it from those whose days are over. The month card's badge and the Double-11 hint read
    /// the day again. The day's pop-ups wait for the next visit to the map.
    /// </summary>
    private void WatchForTheNextDay()
    {
        static (string Device, string Network, long? Answered) Day() =>
            (Dates.DeviceDay(), Util.GetNowTime_Day(), InitGame.Action?.resultTime);
        var shownDay = Day();
        Every(1, () =>
        {
            if (Day() == shownDay)
                return;
            shownDay = Day();
            RankListHelper.InitWeekCount();
            Resyueka();
            Array.ForEach(columns, column => column.Rebuild());
            SettingPanelUI.action?.RebuildBanners();
            CheckShShYShow();
        });
    }

    private static void ForgetLastLevel()
    {
        var level = LevelManager.Instance;
        level.bjinglinglevel = level.bjinglingwin = level.bjinglinglevelrstart = false;
        Data.bAdRewardPlay = Data.bAdRewardLose = Data.bAdRewardHome = Data.PlayGameOpenSale = false;
        for (int slot = 0; slot < PreLevelBoosterSlots; slot++)
            Save.Set("DB_Skill_Select_" + slot, 0);
    }

    private void CheckIn()
    {
        InitAndroid.action.getGiftBagList();
        UserManager.Instance.ChangeSuipian();
        if (Save.Once("DB_FirstMapad") && !Device.IsIPhone)
            AdManager.action?.opadshowcp(DataManager.PAGE_HOME);
        Resyueka();
        Util.bsetnetLogin = true;
        UserManager.Instance.checkNoLogin333();
        aliyunlog.UserBag();
    }

    /// <summary>Huabi: once the garden has closed, its flower coins turn into coins.</summary>
    private static void InitHuabiChangeGB()
    {
        var user = UserManager.Instance;
        if (user.bOpenHua() > 0 || user.GetHuaBi() < 1 || !Util.CheckOnline())
            return;

        new Reward[] { new(ItemId.Coins, user.GetHuaBi() / FlowerCoinsPerLot * CoinsPerLot) }.Grant("free", "huabichange");
        Save.Set(UserManager.FlowerCoinsKey, 0);
        user.KillHua();
    }

    private static IEnumerator<Wait> ReissuePurchases()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => UI.Instance.GetPanelCount() == 0);
        yield return Wait.Seconds(0.2f);
        InitAndroid.action.ReissueParked();
    }

    private static IEnumerator<Wait> WatchMinorsPlayTime()
    {
        yield return Wait.Seconds(1);
        for (Util.SetIosRealAge(); !Identity.IsAdult; Util.SetIosRealAge())
        {
            if (!Util.IsCanPlay() && UI.Instance.GetTopPanelType() != UIPanelType.IosRealNameUpdatePanel)
                UI.Instance.OpenPanel(UIPanelType.IosRealTimeHitPanel);
            yield return Wait.Seconds(Dates.SecondsPerMinute);
        }
    }

    /// <summary>Shuang shiyi, the Double-11 draw: marks its entries while a free draw or a progress reward waits.</summary>
    private static void CheckShShYShow()
    {
        bool isWaiting = LuckyDraw.All.Any(draw => draw.HasSomethingToTake);
        ShShYBanner.Instance?.ShowHintImg(isWaiting);
        SettingPanelUI.action?.ShowShShYHintImg(isWaiting);
    }
}
