/*
 * Carries out one delivery, run by InitAndroid inside Prefs.AllOrNothing, so an exception that
 * leaves Run makes the delivery fail as a whole. Run picks a path by the product's key: the win
 * streak, skins and the premium pass are settled on their own, and other products go through
 * DeliverCountedProduct, which books the money before it grants anything. Its default case closes
 * the offer, rotates the packs, saves the bought flags, gives the contents and then refreshes the
 * screens. Screens are reached through static references that may be null, so a delivery also
 * works while they are closed.
 */
namespace Glimmora.Game.Platform;

/// <summary>Hands one product to the player, keeps the purchase records and refreshes the screens that show them.</summary>
internal sealed partial class Delivery(Product product, string sendtype)
{
    private const int WeekDays = 7;
    private const int LastPlainPayId = 32;

    /// <summary>The packs that buying a pack puts on offer again.</summary>
    private static readonly Dictionary<string, string[]> OfferedAgain = new()
    {
        ["Bubble_LB8"] = ["Bubble_LB5", "Bubble_LB3"],
        ["Bubble_LB7"] = ["Bubble_LB7", "Bubble_LB8"],
        ["Bubble_LB3"] = ["Bubble_LB6"],
    };

    private static UserManager User => UserManager.Instance;

    private static bool IsInLevel => GameUI.action != null;

    private string Key => product.Key;

    /// <summary>
    /// ClaimRealNameReward runs only for its own key, since the || stops at the first true operand;
    /// when it returns false nothing is delivered.
    /// </summary>
    public void Run()
    {
        if (Key == Product.WinStreak)
            KeepWinStreak();
        else if (Key.StartsWith("PF", StringComparison.Ordinal))
            GiveSkin();
        else if (Key == "jiesuogaojihuayuan")
            UnlockPremiumPass();
        else if (Key != Product.RealNameReward || ClaimRealNameReward())
            DeliverCountedProduct();
    }

    /// <summary>
    /// An open lose panel takes precedence; without it the streak is copied from the level, and
    /// with neither nothing changes.
    /// </summary>
    private static void KeepWinStreak()
    {
        if (LosePanel.panel is { } panel)
            panel.CallBackOnPaySuccess();
        else if (PassLevel.action is { } level)
            WinStreak.Wins = level.winLevelCount;
    }

    /// <summary>
    /// The open panel handles the unlock itself; otherwise the flag is set directly.
    /// </summary>
    private static void UnlockPremiumPass()
    {
        if (TTHYPanel.action is { } panel)
            panel.CallBackOnBuyGaoji();
        else
            BattlePass.IsPremium = true;
    }

    private static void StartWeekOfVip()
    {
        DataManager.Instance.RewardVip7(true);
        // The offset is 7 - 1 = 6 because today counts as the first day.
        Save.Set("DB_Vip7", Dates.DeviceDay(WeekDays - 1));
        InitGame.bVip7 = true;
    }

    private void GiveSkin()
    {
        var skin = Skin.SoldAs(Key);
        skin.GiveForGood();
        HuanFuPanel.panel?.GavePF(skin);
    }

    /// <summary>Notes the certification, and tells whether its reward is still due.</summary>
    private bool ClaimRealNameReward()
    {
        // Saved even when the reward was claimed before, as the certification is noted apart from
        // the reward.
        Save.Set("shiMingRenZheng_completed", "true");
        ShiMingIcon.shiMingIcon?.Hide();
        return !product.IsBought;
    }

    /// <summary>These products count towards the player's recharge total.</summary>
    private void DeliverCountedProduct()
    {
        // A gift, and a product given away at no price, leave the player to the first-purchase offers.
        if (sendtype == SendType.Paid && product.ListPrice > 0)
            ChinaPay.CallNovicepacks();

        // Nor does a gift count as money spent.
        if (SendType.IsPaidFor(sendtype))
        {
            // Both totals grow by the list price, whatever a coupon took off the charge.
            User.addleichong(product.ListPrice);
            Save.Add(UserManager.PaidYuanKey, product.ListPrice);
        }

        // Only the default case reaches MarkBought and GiveContents; the named keys end with their
        // own step and set none of the PAY flags.
        switch (Key)
        {
            case "fzgz1" or "fzgz2" or "fzgz3":
                User.fzgz(Key);
                break;
            case "VIP1" or "VIP2":
                GiveMonthCard();
                break;
            case "VipPlayer":
                CloseOffer();
                StartWeekOfVip();
                break;
            default:
                GiveNewYearBonus();
                CloseOffer();
                RotatePacks();
                MarkBought();
                GiveContents();
                // Comes last so that the screens read the new state, and is guarded because the
                // contents are already given.
                Log.Guard(RefreshOffers);
                break;
        }
    }

    private void GiveMonthCard()
    {
        User.BuyVip(Key, MonthCardOffer.Days);
        yuekaPanel.panel?.ResState();
        yuekaPanel.panel?.PlayAni(Key);
        cdkeyUIPanel.panel?.yueka(Key);
    }

    private void GiveNewYearBonus()
    {
        bool isShopPack = Key is "Bubble_LB1" or "Bubble_LB2" or "Bubble_LB3" or "Bubble_LB4";
        // Save.Once stands last because it uses up the bonus: a player who fails an earlier test
        // keeps the chance for a later purchase that day.
        if (!isShopPack || !NewYearGift.IsToday || Util.isyuekauser() || !Save.Once(NewYearGift.GivenKey))
            return;

        User.BuyVip(MonthCard.Silver.PayKey, WeekDays);
        ChinaShopPanel.panel?.PlayAni(MonthCard.Silver.PayKey);
    }

    /// <summary>The shop and the backpack stay open for more; any other offer is done. A fault in a screen must not cost the player the product.</summary>
    private void CloseOffer() => Log.Guard(() =>
    {
        var top = UI.Instance.GetTopPanelType();
        // A reissued product was not bought from the panel now on top, so it closes nothing unless
        // it is the bucket.
        if (top == UIPanelType.ChinaShop || sendtype == SendType.Privilege || (sendtype == SendType.Reissued && !LevelOffers.IsBucket(product)))
            return;

        if (top == UIPanelType.SaleAdUI)
            SaleAdUIPanel.panel?.UpdateLogic();
        // Within a level, a sale panel that still exists after UpdateLogic keeps ClosePanel from
        // being called; outside one, the top panel is closed regardless.
        if (!IsInLevel || SaleAdUIPanel.panel == null)
            UI.Instance.ClosePanel();
    });

    private void RotatePacks()
    {
        // Either test is enough to go on: an id above 32, or a Bubble_LB key whatever its id.
        if (product.PayId <= LastPlainPayId && !Key.Contains("Bubble_LB"))
            return;

        if (DataManager.Instance.bBuyLi1)
            User.NextLb1();
        if (product.IsThreeChoicePack)
        {
            DailyPass.MarkBought();
            User.NextLb2();
        }
    }

    private void MarkBought()
    {
        foreach (string flag in (string[])[DayKey.Network("PayDay"), "PAY" + Key, "ResPAY" + Key, DayKey.Network("PAY" + Key), "DB_CHONGZHI"])
            Save.Set(flag, true);
        // Has to follow the loop above: Bubble_LB7 lists itself, so its PAY flag is set to true
        // and then back to false. The day's flag and the ResPAY flag stay true.
        foreach (string pack in OfferedAgain.GetValueOrDefault(Key, []))
            Save.Set("PAY" + pack, false);

        if (Key == Product.FirstPurchase)
            Save.Set(Product.FirstPurchase, true);
        if (Key == Product.OneYuanPack)
        {
            IosDaDianManager.LogBoth("pay_1yuan");
            // Reached for every sendtype, unlike the call in DeliverCountedProduct, so a reissued
            // or gifted one-yuan pack makes this call too.
            ChinaPay.CallNovicepacks();
        }
    }

    private void RefreshOffers()
    {
        // The same test as in RotatePacks, so the shop reloads its packs whenever they may have
        // rotated.
        if (product.PayId > LastPlainPayId || Key.Contains("Bubble_LB"))
            ChinaShopPanel.panel?.ResLibao();
        yiyuanlibao.action?.ResUIBtn();
        OpenScript.action1?.ResHaohuaBtnUI();
        xinshou.action?.ResUIBtn();
        ClickBtnFun.yiyuangou?.Resyiyuangou();
        if (Key == "Any_Way_Pack_3")
            ClickBtnFun.yiyuangou?.ResPayClear();
        ChinaShopPanel.panel?.UpdatePaySlider();
    }
}
