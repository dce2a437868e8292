/*
 * Photographs the shop and the smaller panels that sell boosters, lives and buckets, and the bag
 * that holds what was bought. The saves empty the stock of one article, or of coins, so that a tap
 * that would use it leads to a purchase panel instead. Payments and videos are confirmed through
 * game.Host, after which the method goes on from the game variable. Maps opened without a level
 * number offer level 61, which the taps on its button rely on.
 */
namespace Glimmora.Playtesting;

internal static class ShopScreens
{
    [Shows(nameof(UIPanelType.ChinaShop))]
    private static void Shop(Studio studio)
    {
        var game = studio.OnMap().InCity("杭州市").OpenShop();
        // The last pack lies outside the first view, so the list is scrolled until its entry can
        // be seen.
        studio.Shot("packs").ScrollTo(game.Find("GameObjectFather")["S_libao1_3"]);
        studio.Shot("last-packs").Tap("S_daojubtn").Tap("daoju0").Tap("PayBubble").UntilRewardsLand();
        studio.Shot("boosters").Tap("S_zuanshibtn").Tap("zuanshi2/buy").Host.ConfirmPayment();
        game.UntilRewardsLand();
        studio.Shot("diamonds");

        // Both zeros are needed: with no aim line left the skill offers itself for sale, and with
        // no coins the payment then falls short.
        studio.OnMap(save: save => save.Coins(0).Boosters(Booster.AimLine, 0)).Tap("LevelBtn_61/BtnObj").Wait(1).Tap("Skill1").Tap("BuySkillSon1/PayBtn");
        studio.Shot("short-of-coins");

        studio.On("2018-12-31").OnMap(save: save => save.Paid(40).Set("PAY" + Product.FirstPurchase, 1)).OpenShop();
        // The tip is raised over the open shop, so the picture shows the two together.
        InitAndroid.action.ShowAdTip();
        studio.Shot("new-year");
    }

    [Shows(nameof(UIPanelType.BuyDaoju))]
    private static void Article(Studio studio)
    {
        var game = studio.OnMap().OpenShop(ShopTab.Boosters).Tap("daoju1");
        studio.Shot("coins").Tap("BuyDaojuPanel/bg/CloseButton");
        // The position is looked up because it depends on the order of the articles. FindIndex
        // gives the first match, or -1 if nothing is time-limited, and the tap would then look for
        // daoju-1.
        game.Tap("daoju" + Array.FindIndex(BoosterList.Articles, article => article.IsTimeLimited));
        studio.Shot("time-limited");
    }

    /// <summary>A player who has paid before, waiting for the older store to answer.</summary>
    [Shows("OlderStore")]
    private static void OlderStore(Studio studio)
    {
        // The template is measured in units, so its scale is multiplied by PixelsPerUnit to fill
        // the sheet at pixel size.
        var game = studio.Sheet(sheet => Templates.Make("Gallery/OlderStore", sheet).With(root => root.Scale *= root.PixelsPerUnit));
        // The flag for having paid is written before the loading object is shown, so that it
        // appears as it does for such a player.
        Save.Set("DB_CHONGZHI", 1);
        PayLoading.action!.ShowObj();
        game.Wait(1.5f);
    }

    [Shows(nameof(UIPanelType.PayMaskPanel))]
    private static void PayMask(Studio studio)
    {
        // The mask has no close button, so that check is allowed to fail here.
        var game = studio.Allow(LayoutCheck.NoWayToClose).OnMap().OpenShop();
        InitAndroid.action.ShowPayMask();
        game.Wait(1);
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.BuyLivesChinaUI))]
    private static void Lives(Studio studio)
    {
        // 9,000 seconds is two and a half hours until the lives are full, so there is still a life
        // to earn by video. The second save starts with them full.
        studio.OnMap(save: save => save.LivesFullIn(seconds: 9000)).OpenLivesShop().Tap("S_AdBtn").Host.FinishVideo();
        studio.Shot("video");
        studio.OnMap(save: save => save.LifeUnits(30)).OpenLivesShop();
        studio.Shot("full");
    }

    [Shows(nameof(UIPanelType.BuySkillUI))]
    private static void BoosterPacks(Studio studio)
    {
        foreach (int type in (int[])[Booster.BucketFill, Booster.ThreeColour])
        {
            // The map is started afresh for each type, with that type at zero, so that tapping its
            // skill opens the pack that sells it.
            studio.OnMap(save: save => save.Boosters(type, 0)).Tap("LevelBtn_61/BtnObj").Wait(1).Tap("Skill" + type).Wait(1);
            studio.Shot("type" + type);
        }
    }

    [Shows(nameof(UIPanelType.BuySkillUIChina))]
    private static void BoosterInLevel(Studio studio)
    {
        studio.InLevel(60, save => save.Boosters(Booster.Sword, 0)).Tap("SkillBtn2").Wait(1);
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.BuyGangUI))]
    private static void Bucket(Studio studio)
    {
        studio.InFixture("buckets 2\nr r b b Y g g").Tap("MT2/MT").Wait(1);
        studio.Shot();
    }

    [Shows(nameof(UIPanelType.PackSkillIconUI))]
    private static void Bag(Studio studio)
    {
        studio.OnMap(save: save => save.TimedBooster(Booster.Bomb, TimeSpan.FromHours(2.5)).Set("DB_dazhequan_102", 1).Set("libao_400levels", 2))
            .OpenBackpack().Tap("cell3");
        studio.Shot("filled").Tap("cell1");
        studio.Shot("top-row");
        // Range gives the types from 0 up to one below BoosterTypes, and setting them to zero
        // leaves the bag without boosters.
        studio.OnMap(save: save => Enumerable.Range(0, ItemId.BoosterTypes).ToList().ForEach(type => save.Boosters(type, 0))).OpenBackpack();
        studio.Shot("empty");
    }
}
