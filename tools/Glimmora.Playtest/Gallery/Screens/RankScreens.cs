/*
 * Photographs the weekly ranking at the stages of its week, and the player's profile. The date set
 * by On and the week in the save keys together decide the stage, from closed through teaser and
 * goal to the prize after the week has ended.
 */
namespace Glimmora.Playtesting;

internal static class RankScreens
{
    /// <summary>
    /// The Monday of the week that holds the December dates below. It ends the save keys, so it has
    /// to move together with those dates.
    /// </summary>
    private const string Week = "20261221";

    [Shows(nameof(UIPanelType.RankPanel))]
    private static void Panel(Studio studio)
    {
        studio.On("2026-12-23T10:00").OnMap().Open(nameof(RankPanel)).Wait(1);
        studio.Shot("closed");
        studio.On("2026-12-24T10:00").OnMap().TapSideButton(nameof(RankIcon)).Wait(1);
        studio.Shot("teaser");

        studio.On("2026-12-26T10:00").OnMap(save: save => save.Set("rankScore_week" + Week, 200)).Tap("settings").Wait(1);
        studio.Shot("banner").Tap(nameof(RankBanner)).Wait(1);
        studio.Shot("goal");

        // A score of 200 led to the goal page above; 3,900 leads to the nickname form and then to
        // the list.
        var game = studio.OnMap(save: save => save.Set("rankScore_week" + Week, 3900).Set("showRankCount_" + Week, 1));
        game.TapSideButton(nameof(RankIcon)).Tap("inputField").Type("萤火小队长");
        studio.Shot("nickname").Tap("sureBtn").UntilRewardsLand().Tap("place2/rightImg");
        studio.Shot("list").Wait(2).Tap("aboutBtn");
        studio.Shot("about").Tap("aboutUIGo/bg/CloseButton").Tap("rankObj/CloseButton").Wait(1);
        // Two days after 26 December is Monday the 28th, when a new week has begun and the prize
        // of the last one is due.
        studio.Shot("icon").ComeBack(days: 2).TapSideButton(nameof(RankIcon)).Wait(1);
        studio.Shot("prize");

        // 18 January is a Monday too, and the flag names 11 January, the start of the week that
        // has just ended.
        studio.On("2027-01-18T10:00").OnMap(save: save => save.Set("reward_rank_week_20270111", 1)).TapSideButton(nameof(RankIcon)).Wait(1);
        studio.Shot("unlisted");
    }

    [Shows(nameof(UIPanelType.AboutUserPanel))]
    private static void Profile(Studio studio)
    {
        var game = studio.OnMap(save: save => save.Set(RankListHelper.NicknameKey, "萤火小队长")).Tap("settings").Tap("options/aboutUserGo").Wait(1);
        // The next step casts the top panel to the profile, so nothing may open over it in
        // between.
        studio.Shot("profile");
        ((AboutUserPanel)UI.Instance.Top!).OnClickChangeBtn();
        game.Tap("inputField").Type("小 队长");
        studio.Shot("change");
    }
}
