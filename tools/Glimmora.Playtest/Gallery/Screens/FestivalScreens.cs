/*
 * Shows the panels of four festivals, each of which depends on the date. The clock is set before
 * the game starts, and three of the methods then log in again on a later day to reach the
 * festival. The rest is a chain of taps with a picture at each stop.
 */
namespace Glimmora.Playtesting;

internal static class FestivalScreens
{
    [Shows(nameof(UIPanelType.ZhongQiuDaTiPanel))]
    private static void Quiz(Studio studio)
    {
        // The wrong and the right answer each get a game of their own, since a question once
        // answered cannot show the other result.
        LogIn().Tap("answer1").Tap("btn");
        studio.Shot("wrong");

        LogIn().Tap("answer3");
        studio.Shot("question").Tap("btn");
        studio.Shot("right").Tap("btn").Wait(4);
        studio.Shot("share");

        // The map is first reached five days before the day of the login.
        Playtest LogIn() => studio.On("2019-09-08").OnMap(save: save => save.Adult()).LogInOn("2019-09-13");
    }

    [Shows(nameof(UIPanelType.ShuangDanPanel))]
    private static void Eggs(Studio studio)
    {
        var game = studio.On("2021-12-15T10:00").OnMap(save: save => save.Set("shuangdan_passLevelCount", 7));
        studio.Shot("icon").TapSideButton(nameof(ShDIcon)).Wait(1);
        // The press is held while the preview is pictured, and the release has to come at the same
        // point.
        studio.Shot().Press(570, 1160).Wait(0.2f);
        studio.Shot("preview").Release(570, 1160).Tap("aboutBtn");
        studio.Shot("rules").Tap("closeAbout").Tap("shengdanBtn").Wait(1.3f);
        // The smash is caught 1.3 seconds after the tap and the prize 2 seconds later.
        studio.Shot("smash").Wait(2);
        studio.Shot("prize").Tap("rewardBtn").Wait(4).Tap("chuiZiBtn");
        studio.Shot("hammers").Tap("adBtn").Host.FinishVideo();
        game.Wait(4);
        studio.Shot("hammers-taken").Tap("closeChuiZi").Tap("closeBtn");
        studio.Shot("quit");
    }

    [Shows(nameof(UIPanelType.ShShY2021HitPanel))]
    private static void Announcement(Studio studio)
    {
        // No tap is needed: the login on the later day brings up the announcement.
        studio.On("2021-11-09").OnMap().LogInOn("2021-11-11");
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.ShShY2021Panel))]
    private static void Draws(Studio studio)
    {
        studio.On("2021-11-09").OnMap(save: save => save.Set("20211110_adCount", 6).Set("20211110_jbCount", 2))
            .LogInOn("2021-11-11").Tap("closeHit").Wait(1);
        studio.Shot("diamonds").Tap("left").Tap("freeBtn").Wait(4);
        studio.Shot("coins").Tap("left");
        studio.Shot("video").ClosePanels().Tap("settings");
        studio.Shot("banner");
    }
}
