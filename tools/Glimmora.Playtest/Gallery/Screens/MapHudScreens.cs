/*
 * Photographs the map and its settings panel after writing a save that brings the wanted buttons
 * and counters into view. OnMap takes the save changes before the map opens, and Shot hands back
 * the running game, so the next tap carries on from the picture just taken.
 */
namespace Glimmora.Playtesting;

internal static class MapHudScreens
{
    [Shows("MapHud")]
    private static void Hud(Studio studio)
    {
        studio.OnMap(3, save => save.Coins(860).Diamonds(12));
        studio.Shot("newcomer");

        studio.OnMap(62, save => save.Coins(12_860).Diamonds(340).PiggyBank(45).InfiniteLives(TimeSpan.FromHours(27))
            .MonthCard(MonthCard.Gold, 12).Set("DB_ishuliu", "1"));
        studio.Shot("busy").Tap("genduoBtnGo");
        studio.Shot("more").Tap("eventsBtn");
        studio.Shot("events").Tap(360, 1100).Tap("windmill");
        studio.Shot("windmill");

        // The activity count is stored under a key ending in the day, so On must set the date
        // before the save is written.
        studio.On("2020-06-26").OnMap(12, save => save.Set("collect_activity_count_" + save.Today, 320).Set("DB_24hReward", 1)
            .Set("AdRewardTime", Clock.UnixSeconds));
        studio.Shot("collecting");
    }

    [Shows(nameof(SettingPanelUI))]
    private static void Settings(Studio studio)
    {
        studio.OnMap(62, save => save.Set("DB_MusicSwitch", 0)).Tap("settings");
        studio.Shot("options").Tap("toggle/tab0");
        studio.Shot("pages");

        studio.OnMap(3).Tap("settings");
        studio.Shot("no-events");

        // The wait and ClosePanels clear panels that have opened over the map by then, so the
        // settings button can be reached.
        studio.On("2021-11-12").OnMap(62).Wait(2).ClosePanels().Tap("settings");
        studio.Shot("double-eleven");
    }
}
