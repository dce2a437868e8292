/*
 * Photographs what the device side draws over the game: payment, video, account and exit dialogs,
 * toasts and native ads. Platform and ad settings go into studio.Setup before the game starts, and
 * the dialogs are then opened by calling the bridge directly.
 */
namespace Glimmora.Playtesting;

internal static class PhoneScreens
{
    [Shows("phone")]
    private static void Dialogs(Studio studio)
    {
        studio.Setup = studio.Setup with { Platform = DevicePlatform.Android, Settings = new() { Ads = { Interstitial = true } } };
        var game = studio.OnMap();
        // A dialog may already be showing once the map is up; it is dismissed so that the list
        // starts from a clear screen.
        if (game.Host.Showing != null)
            game.Key(Keys.Escape);

        var bridge = InitAndroid.action;
        (string Name, Action Open)[] screens =
        [
            ("payment", () => Product.Of("Bubble_LB3").Buy()),
            ("video", () => RewardedAd.Play(DataManager.PAGE_ZHUANPAN)),
            ("interstitial", () => bridge.ShowInterstitialVideoAd(DataManager.PAGE_RESTART)),
            ("certification", bridge.realNameCertification),
            ("user-centre", bridge.showUserCenter),
            ("terms", bridge.showUserProtocolDetail),
            ("privacy", bridge.showPrivacyPolicyDetail),
            ("exit", () => bridge.CallOnBackToAndroid("")),
        ];
        // Escape closes a dialog before the next one opens. One that ignored the key would still
        // be there in the pictures after it.
        foreach (var (name, open) in screens)
        {
            open();
            game.Wait(1.2f);
            studio.Shot(name).Key(Keys.Escape);
        }

        // Both messages are raised before the wait, so that one picture holds the two together.
        bridge.HitOnline();
        bridge.HintByStr("兑换码使用成功！");
        game.Wait(1);
        studio.Shot("toasts");
    }

    [Shows("native-ads")]
    private static void NativeAds(Studio studio)
    {
        studio.Setup = studio.Setup with { Settings = new() { Ads = { Native = true, Banner = true } } };
        studio.OnMap().OpenLevelStart(61).Wait(3);
        studio.Shot("level-start");
        // Setup still has native and banner ads switched on, so the pause and lose panels are
        // photographed with them.
        studio.InFixture(Playtest.ShortLevel()).Tap("PauseBtn").Wait(1);
        studio.Shot("pause");
        studio.InFixture(Playtest.ShortLevel(stars: 1)).LoseShortLevel().Wait(2);
        studio.Shot("lose");
    }

    [Shows(nameof(EnumUIType.AdAwardUI))]
    private static void VideoAward(Studio studio)
    {
        var game = studio.OnMap();
        // The award is given directly, with no video played; AdManager.action is there once the
        // map has started the game.
        AdManager.action!.AddGoldforAd(20);
        game.Wait(1);
    }
}
