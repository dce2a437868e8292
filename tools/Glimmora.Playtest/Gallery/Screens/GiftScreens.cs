/*
 * Pictures gifts, exchanges and announcements that are reached from the map. What a panel shows is
 * prepared through the save, the clock or the channel, in general before the game starts, and a
 * tap on the map then opens it. Gifts that ripen with time are shown twice, with the clock moved
 * on between the pictures.
 */
namespace Glimmora.Playtesting;

internal static class GiftScreens
{
    [Shows(nameof(UIPanelType.LotteryUI))]
    private static void Wheel(Studio studio)
    {
        studio.OnMap(save: save => save.Coins(12_000)).TapSideButton("wheelIcon");
        // FinishVideo stands in for watching the advertisement to its end, and the wheel is
        // pictured right after it.
        studio.Shot().Tap("adBtn").Host.FinishVideo();
        studio.Shot("spinning").Wait(5);
        studio.Shot("ad-used");
    }

    [Shows(nameof(UIPanelType.CollectForDuihuanPanel))]
    private static void Exchange(Studio studio)
    {
        var game = studio.On("2021-07-03").OnMap();
        // Index pairs each count with its place, so kind 0 gets 19 and kind 3 gets 4. They are
        // added before the panel is opened.
        foreach (var (kind, count) in new[] { 19, 6, 12, 4 }.Index())
            UserManager.Instance.AddDuihuanshangdian(kind, count);
        game.TapSideButton("CollectForDuihuan");
        studio.Shot().Tap("helpBtn");
        studio.Shot("help").Tap("hideHintBtn");
    }

    [Shows(nameof(UIPanelType.collectActivityPanel))]
    private static void Dumplings(Studio studio)
    {
        // The key ends in the save's own day, so the clock has to be set first for the count to be
        // that day's.
        studio.On("2020-06-26").OnMap(save: save => save.Set("collect_activity_count_" + save.Today, 320)).TapSideButton("collectActivity");
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.huiliuPanel))]
    private static void Returning(Studio studio)
    {
        studio.OnMap(save: save => save.Set("DB_ishuliu", save.Today).Set("DB_huiliupasslevel", 15).Set("DB_huiliuUseGang", 18))
            .TapSideButton("huiliu");
        studio.Shot().Tap("S_Button1").Wait(5);
        studio.Shot("welcomed");
    }

    [Shows(nameof(UIPanelType.libao233Panel))]
    private static void Channel233(Studio studio)
    {
        studio.Setup = studio.Setup with { Settings = new() { Channel = "m233" } };
        studio.OnMap().TapSideButton(nameof(Libao233Icon));
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.Reward24UI))]
    private static void DayGift(Studio studio)
    {
        studio.OnMap(8).TapSideButton("Time24libao");
        // Twenty-five hours are an hour more than a full day, which takes the gift from waiting to
        // ready.
        studio.Shot("waiting").SkipClock(TimeSpan.FromHours(25)).Wait(1);
        studio.Shot("ready");

        // The channel is part of the setup, so the map is started anew after this change.
        studio.Setup = studio.Setup with { Settings = new() { Channel = "huawei" } };
        studio.OnMap(8).Tap("settings").Tap("quit");
        studio.Shot("leaving");
    }

    [Shows("OnlineChest")]
    private static void OnlineChest(Studio studio)
    {
        studio.OnMap(3).Tap("genduoBtnGo");
        studio.Shot("waiting").SkipClock(TimeSpan.FromMinutes(1)).Wait(1);
        studio.Shot("ready");
    }

    [Shows(nameof(UIPanelType.AnnouncementPanel))]
    private static void Announcement(Studio studio)
    {
        var game = studio.OnMap();
        // The keys are written while the map is already running, so the scene is opened again to
        // act on them.
        game.Save.Set(VersionGift.AnnouncedKey, 1).Set("DB_FirstLoginMap", 1);
        game.Open("MapScene").Wait(1);
        studio.Shot();

        studio.OnMap(save: save => save.Set("need_show_announcenent", 1)).Tap("settings");
        studio.Shot("in-settings");
    }
}
