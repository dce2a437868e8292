/*
 * Brings up the real-name, age-limit and gift-code panels by playing the game to each of them. A
 * method first sets the device, the clock and the save, then starts the game, and then taps its
 * way on with a picture at each stop. Update, PayLimit and Curfew take no picture themselves and
 * only leave their panel open.
 */
namespace Glimmora.Playtesting;

internal static class AccountScreens
{
    /// <summary>
    /// Ten past eight in the evening, so that the hour skipped in Curfew ends at ten past nine.
    /// </summary>
    private const string MinorsHour = "2026-12-26T20:10";

    [Shows(nameof(IosRealNamePanel))]
    private static void Login(Studio studio)
    {
        OnIPhone(studio).Unbooted().BeginBoot().Tap("AgreeBtn").Tap("SubmitBtn");
        // Digits 7 to 14 of the number are the birth date. The first number ends in letters and is
        // refused, the second belongs to a child, and the third to an adult.
        studio.Shot().SubmitIdentity("林小语", "110101199001010ABC");
        studio.Shot("refused").Tap("NextBtn").SubmitIdentity("林小语", "110101201501010015");
        studio.Shot("minor").Tap("NextBtn").SubmitIdentity("林小语", "110101199001010015");
        studio.Shot("verified");
    }

    [Shows(nameof(UIPanelType.IosRealNameUpdatePanel))]
    private static void Update(Studio studio) =>
        OnIPhone(studio).On(MinorsHour).OnMap(save: save => save.BornOn("20100305")).Open(studio.Screen);

    [Shows(nameof(UIPanelType.IosRealPayHitPanel))]
    private static void PayLimit(Studio studio) =>
        OnIPhone(studio).On(MinorsHour).OnMap(save: save => save.BornOn("20100305")).Open(studio.Screen);

    [Shows(nameof(UIPanelType.IosRealTimeHitPanel))]
    private static void Curfew(Studio studio)
    {
        // It is meant to hold the player: its ways out are a new identity and the end of the game.
        studio.Allow(LayoutCheck.NoWayToClose);
        var game = OnIPhone(studio).On(MinorsHour).OnMap(save: save => save.BornOn("20150305"));
        // Nothing here opens the panel by name: the clock moves on an hour and the game has to
        // raise it by itself.
        game.SkipClock(TimeSpan.FromHours(1)).Until(() => game.Panels.Count > 0, Dates.SecondsPerMinute).Wait(1);
    }

    [Shows(nameof(UIPanelType.ShiMingPanel))]
    private static void Certification(Studio studio)
    {
        studio.OnMap(12, save => save.Certified(false));
        studio.Shot("icon").TapSideButton("ShiMingIcon").Wait(3);
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.cdkeyUI))]
    private static void GiftCode(Studio studio)
    {
        studio.OnMap().TapSideButton("cdkey").Tap("bg1/Button");
        studio.Shot().Tap("_DiscribeBtn");
        studio.Shot("description").Tap("_CloseDiscribeBtn");
    }

    private static Studio OnIPhone(Studio studio)
    {
        // Only the platform changes and the other settings are kept. The game must be started
        // after this call to run as on that device.
        studio.Setup = studio.Setup with { Platform = DevicePlatform.IPhone };
        return studio;
    }
}
