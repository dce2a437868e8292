namespace Glimmora.Game.Map;

// The pop-ups that greet a player after a login. Only the first that is due opens, and each hands on here when it closes.
public sealed partial class MapUI
{
    internal const int WeekSignInLevel = 7;

    private const string ChainPendingKey = "DB_FirstLoginMap";

    private bool isOpenQiandao7Panel;

    private static bool IsChainPending => Save.Flag(ChainPendingKey);

    /// <summary>Starts the chain, if this login has not been through it.</summary>
    public void _iFirstLoginMap()
    {
        // The May-Day login days are left free of pop-ups.
        if (!IsChainPending || (Save.Int("DB_20190501_reward") <= 0 && InitGame.Action?.IsShowWuyilaomo() == true))
            return;

        if (InitAndroid.action.GetVersionCode() > Save.Int(VersionGift.AnnouncedKey, -1))
            PopUp(UIPanelType.AnnouncementPanel);
        else
            ContinueAfterAnnouncement();
    }

    public void ContinueAfterAnnouncement()
    {
        if (IsChainPending && MidAutumnQuiz.IsDue)
            PopUp(UIPanelType.ZhongQiuDaTiPanel);
        else
            ContinueAfterQuiz();
    }

    public void ContinueAfterQuiz()
    {
        if (IsChainPending && RankListHelper.isTimeShowHint() && Util.CheckOnline())
            PopUp(UIPanelType.RankPanel);
        else
            ContinueToSignIn();
    }

    /// <summary>For the rank, May-Day and seven-day panels. Like the other two, it does nothing when the player opened the panel.</summary>
    public void ContinueToSignIn()
    {
        if (IsChainPending)
            SaleAd1();
    }

    public void SaleAd1()
    {
        Save.Set(ChainPendingKey, false);
        OneDayOneSigninUI();
    }

    /// <summary>Opens the first that is due of the login streak, the seven-day sign-in and the monthly sign-in.</summary>
    public void OneDayOneSigninUI()
    {
        bool isStreakDue = (Util.islianxudenglu() >= 1 && Save.Once("islianxudengluyure"))
            || (Util.islianxudenglu2() >= 1 && Save.Once(DayKey.Device("lianxuqiandaoOpenui")));
        if (isStreakDue)
        {
            PopUp(UIPanelType.lianxudengluPanel);
            return;
        }
        if (!Save.Flag(MonthSignIn.AutoOpenKey) || !Util.CheckOnline())
            return;

        bool isCovered = UI.Instance.GetPanelCount() > 0;
        if (!isOpenQiandao7Panel && !isCovered && WeekSignIn.IsDue && UserManager.PassedLevel >= WeekSignInLevel)
        {
            PopUp(UIPanelType.Qiandao7Panel);
            isOpenQiandao7Panel = true;
            Save.Set(ChainPendingKey, true);
            return;
        }
        if (!isCanQiandao)
            return;

        if (isCovered)
            Save.Set(ChainPendingKey, true);
        else
            PopUp(UIPanelType.SignRewardUI);
    }

    /// <summary>A greeting waits for the rewards of the one before it to fly in.</summary>
    private static void PopUp(UIPanelType type) => BaseUIAnimation.action.OpenAfterRewards(type);
}
