/*
 * Photographs the rewards for coming back: weekly sign-in in its three variants, the monthly
 * calendar, the login streak, lucky coins and the daily and newcomer tasks. They all turn on which
 * days are already claimed, so the saves are written relative to the clock or with keys for fixed
 * days that match the date in On. Pictures are taken before and after a claim, with a wait for the
 * reward to land in between. Where a guide is shown, a flag in the save asks for it.
 */
namespace Glimmora.Playtesting;

internal static class SignInScreens
{
    [Shows(nameof(UIPanelType.Qiandao7Panel))]
    private static void Cards(Studio studio)
    {
        // Two days claimed leave the third as the one to claim.
        studio.OnMap(save: save => save.WeekSignIn(SignInVariant.Cards, daysClaimed: 2)).TapSideButton("qiandao7").Wait(1);
        studio.Shot();

        studio.OnMap(7, save => save.Set("DB_OpenQiandao7_from_Guide", 1)).TapSideButton("qiandao7").Wait(1);
        studio.Shot("guide").Tap("guideMaskTf");
    }

    [Shows(nameof(UIPanelType.QiandaoFlipPanel))]
    private static void Flip(Studio studio)
    {
        studio.OnMap(save: save => save.WeekSignIn(SignInVariant.Flip)).TapSideButton("qiandao7").Wait(1);
        studio.Shot().Tap("card4").Wait(2);
        studio.Shot("turned");
    }

    [Shows(nameof(UIPanelType.QiandaoSelectPanel))]
    private static void Choice(Studio studio)
    {
        studio.OnMap(save: save => save.WeekSignIn(SignInVariant.Choice, daysClaimed: 2)).TapSideButton("qiandao7").Wait(1);
        // The day's reward is claimed first, and the options can be chosen once it has landed.
        studio.Shot().Tap("receiveBtn").UntilRewardsLand();
        studio.Shot("choosing").Tap("option0");
        studio.Shot("chosen");
    }

    [Shows(nameof(UIPanelType.SignRewardUI))]
    private static void Month(Studio studio)
    {
        studio.OnMap(save: save =>
        {
            save.StartedDaysAgo(8);
            // The player began eight days ago, so today is the ninth day. Days 4 and 5 back are
            // left out, which puts a gap of two missed days in the calendar between two runs of
            // three.
            foreach (int daysAgo in (int[])[1, 2, 3, 6, 7, 8])
                save.Set($"DB_Sign31{Clock.Now.AddDays(-daysAgo):yyyyMMdd}", "1");
        }).TapSideButton("qiandao").Wait(1);
        studio.Shot().Tap("day14");
        studio.Shot("big-day").Tap("day31");
        studio.Shot("small-day");
    }

    [Shows(nameof(UIPanelType.lianxudengluPanel))]
    private static void Streak(Studio studio)
    {
        studio.On("2026-12-29T19:00").OnMap().Open("lianxudengluPanel").Wait(1);
        studio.Shot("announced");

        // A count of two with 2 January marked makes 3 January the third day in a row. The short
        // wait catches the reward as it is paid, and the longer one shows the panel at rest.
        studio.On("2027-01-03T10:00").OnMap(save: save => save.Set("DB_lianxudengluCount", 2).Set("DB_lianxudenglustate20270102", 1))
            .Open("lianxudengluPanel").Wait(0.6f);
        studio.Shot("third-day-paid").Wait(3);
        studio.Shot("third-day");
    }

    [Shows(nameof(UIPanelType.apwindowsPanel))]
    private static void LuckyCoins(Studio studio)
    {
        // This panel has no button of its own here: it comes up when the sign-in panel is closed.
        var game = studio.OnMap(save: save => save.Set("DB_YuekaTip", 1)).TapSideButton("qiandao").Tap("CloseButton").Wait(1);
        studio.Shot().Tap("S_ok").Host.FinishVideo();
        game.Wait(0.5f);
        studio.Shot("won");
    }

    [Shows(nameof(UIPanelType.MRRWPanel))]
    private static void DailyTasks(Studio studio)
    {
        // The weekly keys end in 20261221, the Monday of the week that holds 22 December, while
        // the daily key takes save.Today. A new date in On needs the weekly keys changed by hand.
        studio.On("2026-12-22T10:00").OnMap(save: save => save.Set("mrrw_rwType_4_" + save.Today, 85).Set("mrrw_weekHuo_20261221", 240)
            .Set("mrrw_reward_type2_120261221", 1)).TapSideButton("MRRWIcon").Tap("LogIn/btn").Wait(2);
        studio.Shot().Tap("week/chest4");
        studio.Shot("contents");
    }

    [Shows(nameof(UIPanelType.NewTask1UI))]
    private static void NewcomerTasks(Studio studio)
    {
        // A start 2.4 days ago puts the player on the third day, so Image1 can go back to an
        // earlier day with a reward waiting.
        studio.OnMap(30, save => save.StartedDaysAgo(2.4).Set("DB_TaskCount1UseGang", 24)).TapSideButton("NewTask1UIObj").Wait(1);
        studio.Shot().Tap("Image1").Tap("R1Obj/Button").UntilRewardsLand();
        studio.Shot("earlier-day");

        studio.OnMap(15, save => save.Set("DB_OpenNewTask1_from_Guide", 1)).TapSideButton("NewTask1UIObj").Wait(1);
        studio.Shot("guide").Tap("guideMaskTf");

        var over = studio.OnMap(30, save => save.StartedDaysAgo(10.1));
        // At 10.1 days the tasks have ended, so the panel is opened directly and not through the
        // side button used above.
        UI.Instance.OpenPanel(UIPanelType.NewTask1UI);
        over.Wait(1);
        studio.Shot("over");
    }
}
