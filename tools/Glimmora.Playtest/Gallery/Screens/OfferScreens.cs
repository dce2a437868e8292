/*
 * Photographs the offers a player can buy or earn by watching a video: sale packs, skins, month
 * cards, gift packs, video gifts and a coupon. Methods write the date, flags and earlier purchases
 * that an offer depends on, then reach it through its own button where they can. Payments and
 * videos are finished through game.Host, as the device would report them. Those calls end the
 * chain, so a method that goes on afterwards keeps the game in a variable. Changes to studio.Setup
 * have to come before OnMap and stay in force for the pictures after them.
 */
namespace Glimmora.Playtesting;

internal static class OfferScreens
{
    [Shows(nameof(UIPanelType.SaleAdUI))]
    private static void Sale(Studio studio)
    {
        studio.OnMap().TapSideButton("haohua").Wait(1);
        var game = studio.Shot();
        // The key doubles as the name of the picture, so changing a product key also renames its
        // picture.
        foreach (string key in (string[])["Bubble_LB4", "First_Pay", "Any_Way_Pack_3", Product.OneYuanPack, SaleAdUIPanel.LoginGiftKey])
        {
            // The offer before is closed first, so that offers don't pile up over one another as
            // the loop goes on.
            game.ClosePanels().OpenSale(key);
            studio.Shot(key);
        }

        // The one-yuan pack's other look, priced from the remote setting.
        studio.Setup = studio.Setup with { Settings = new() { RemoteConfig = { ["pobing"] = "3" } } };
        studio.OnMap(save: save => save.Set("yiyuanlitehuilibao_showType", 1)).OpenSale(Product.OneYuanPack);
        studio.Shot("one-yuan-B");

        // Setup still holds the remote setting made above, so the guide is also photographed with
        // it.
        studio.OnMap(save: save => save.Set("DB_OpenSaleYiYuan_from_Guide", 1)).OpenSale(Product.OneYuanPack);
        studio.Shot("guide").Tap("know");
    }

    [Shows(nameof(UIPanelType.HuanFuPanel))]
    private static void Skins(Studio studio)
    {
        var game = studio.OnMap(2).Until("skinButton").Wait(1);
        studio.Shot("guide").Tap("skinButton").Wait(1);
        // Renting goes through a video: adBtn starts it and FinishVideo reports it as watched. The
        // wait that follows gives the skin time to be granted before the picture.
        studio.Shot().Tap("PF_8").Tap("adBtn").Host.FinishVideo();
        game.Wait(4);
        studio.Shot("rented").Tap("PF_0").Tap("tab2").Wait(4);
        studio.Shot("owned");
    }

    [Shows(nameof(UIPanelType.yuekaPanel))]
    private static void MonthCards(Studio studio)
    {
        var game = studio.OnMap(save: save => save.Set("DB_apwindowsPanelOpen" + save.Today, 1)).TapSideButton("yueka").Wait(1);
        studio.Shot().Tap("S_Buy2").Host.ConfirmPayment();
        // Both cards are bought one after the other, and the first one's reward is claimed, before
        // the picture is taken. The waits let a payment settle, since the next tap needs the panel
        // as it is after the purchase.
        game.Wait(4).Tap("S_Buy1").Host.ConfirmPayment();
        game.Wait(4).Tap("S_Reward1").Wait(5);
        studio.Shot("held");
    }

    [Shows(nameof(UIPanelType.yuekaxufeiPanel))]
    private static void Renewal(Studio studio)
    {
        studio.OnMap(save: save => save.MonthCard(MonthCard.Gold, 4)).TapSideButton("yueka").Tap("S_add58").Wait(1);
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.yuekaremarkPanel))]
    private static void MonthCardRules(Studio studio)
    {
        studio.OnMap().TapSideButton("yueka").Tap("S_Remarkbtn").Wait(1);
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.allLibaoPanel))]
    private static void GiftPacks(Studio studio)
    {
        studio.OnMap().TapSideButton("allLibao").Wait(1);
        // The arrow turns one page at a time, so the picture names depend on the order in which
        // the packs are listed.
        studio.Shot().Tap("rightBtn");
        studio.Shot("weekend").Tap("rightBtn");
        studio.Shot("pack");

        studio.On("2027-09-15").OnMap(save: save => save.Paid(50)).TapSideButton("allLibao").Wait(1);
        studio.Shot("dear");
    }

    [Shows(nameof(UIPanelType.YuRenJieLiBaoPanel))]
    private static void AprilFools(Studio studio)
    {
        // The date picks the panel: on 1 April the gift pack button leads here directly, while the
        // Qingming pack needs one more tap inside the list.
        studio.On("2027-04-01").OnMap().TapSideButton("allLibao").Wait(1);
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.QingMingJieLiBaoPanel))]
    private static void Qingming(Studio studio)
    {
        studio.On("2027-04-05").OnMap().TapSideButton("allLibao").Tap("qingmingjielibao2");
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.AdShowPanel))]
    private static void VideoGifts(Studio studio)
    {
        // The key is the day followed by 1, so the count belongs to the day the save is written
        // for.
        studio.OnMap(save: save => save.Set($"AdRewardCount{save.Today}1", 1)).TapSideButton("AdUI").Wait(1);
        studio.Shot();

        studio.Setup = WithNativeAds(studio.Setup);
        studio.On("2020-04-02").OnMap().TapSideButton("AdUI").Wait(1);
        studio.Shot("trial");
    }

    [Shows(nameof(UIPanelType.AdFreeGiftPanel))]
    private static void FreeGift(Studio studio)
    {
        var game = studio.OnMap();
        // The page is passed through a static field, not an argument, so it has to be set before
        // the panel is opened.
        DataManager.showAdKey = DataManager.PAGE_FREEGIFT1;
        game.Open(studio.Screen).Wait(1);
        studio.Shot().Tap("receiveBtn").Host.FinishVideo();
        game.Until("noBtn").Wait(1);
        studio.Shot("again");
    }

    [Shows(nameof(UIPanelType.NativeADPanel))]
    private static void IdleAd(Studio studio)
    {
        studio.Setup = WithNativeAds(studio.Setup);
        var game = studio.OnMap();
        // InitGame.Action is filled in by the running game, so the map has to be up before the ad
        // type is set, and the type has to be set before the ad is asked for.
        InitGame.Action!.nativeType = 1;
        InitAndroid.action.ShowCustomNativeAd("nativeNoaction");
        game.Wait(1);
        studio.Shot().Wait(3);
    }

    [Shows("coupon")]
    private static void Coupon(Studio studio)
    {
        // The purchase count is stored under 1 May while the clock stands at 3 May. This key has a
        // fixed date, unlike those built from save.Today, so it must be moved by hand along with
        // the date in On.
        studio.On("2020-05-03").OnMap(save: save => save.Set("6yuan_youhuanquan_buyCount20200501", 3).Set("DB_bHaoping", 1))
            .Wait(6).OpenLevelStart(61).Wait(2);
        studio.Shot();
    }

    /// <summary>
    /// Settings are replaced as a whole, so remote values put there earlier are lost. Within the
    /// new settings, the braces after Ads set Native on the object already there and leave its
    /// other values at their defaults.
    /// </summary>
    private static GameSetup WithNativeAds(GameSetup setup) => setup with { Settings = new() { Ads = { Native = true } } };
}
