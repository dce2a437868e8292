namespace Glimmora.Playtesting;

internal static class PhoneScreens
{
    [Shows("phone")]
    private static void Dialogs(Studio studio)
    {
        studio.Setup = studio.Setup with { Platform = DevicePlatform.Android, Settings = new() { Ads = { Interstitial = true, Banner = true } } };
        var game = studio.OnMap();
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
        foreach (var (name, open) in screens)
        {
            open();
            game.Wait(1.2f);
            studio.Shot(name).Key(Keys.Escape);
        }

        bridge.ShowBannerAd(1, DataManager.PAGE_MAIN);
        bridge.HitOnline();
        bridge.HintByStr("兑换码使用成功！");
        game.Wait(1);
        studio.Shot("banner-and-toasts");
    }
}
