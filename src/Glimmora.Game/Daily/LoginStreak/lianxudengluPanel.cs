/*
 * Pays for the streak's latest day on opening, and lights the lanterns of the days counted.
 * LoginStreak.Reward is true only when it has just paid, which starts the card's animation. The
 * day's first close may lead on to the monthly sign-in.
 */
namespace Glimmora.Game.Daily;

/// <summary>Lianxu denglu, the login streak: a lantern is lit for each day.</summary>
public sealed partial class lianxudengluPanel : lianxudengluPanelBase
{
    public override void InitUI()
    {
        if (LoginStreak.Reward())
            ani();
        for (int day = 1; day <= LoginStreak.Days; day++)
            Node[$"bg/Image{day}{day}"].Show(day <= LoginStreak.DaysCounted);

        int secondsToWait = LoginStreak.SecondsUntilStart;
        detail.timetext_Text.Text = Countdown.Words(secondsToWait);
        countdown.Show(secondsToWait > 0);
        encouragement.Show(secondsToWait <= 0);
    }

    public override void OnExit()
    {
        // The day's one chance is spent before the other tests, so a first close while offline
        // opens nothing, and later closes do not try again.
        if (!Save.Once(DayKey.Device("lianxuqiandaoOpenqiandao")))
            return;
        if (!Save.Flag(MonthSignIn.AutoOpenKey) || !Util.CheckOnline() || MonthSignIn.IsClaimedToday)
            return;

        BaseUIAnimation.action.OpenAfterRewards(UIPanelType.SignRewardUI);
    }

    private void ani()
    {
        MapUI.action?.Resyueka();
        detail.fx_yinka_SkeletonAnimation.Show().Play("fx_jinka_show");
    }
}
