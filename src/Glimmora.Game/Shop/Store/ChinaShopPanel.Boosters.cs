/*
 * Keeps the booster list current and redraws it for diamonds. The first opening of the tab fills
 * the rows and starts a timer that ticks every second. Expiry, a paid refresh and a sold-out list
 * each make Create9Shop draw a new list, which LoadDaoju_1 puts into the rows.
 */
namespace Glimmora.Game.Shop;

// The booster tab.
public sealed partial class ChinaShopPanel
{
    private const int RefreshDiamonds = 25;

    private bool bLoadDaojuIcon = true;
    /// <summary>
    /// Starts at the largest number so that the first tick does not take the list for expired.
    /// </summary>
    private int shownSecondsLeft = int.MaxValue;

    public override void OndaojuResBtn()
    {
        if (PayManager.Diamonds < RefreshDiamonds)
        {
            Clickzuanshiobj();
            return;
        }

        aliyunlog.GameUseLog("diamond", RefreshDiamonds, "refresh", 1);
        PayManager.action.BuyDaoju(RefreshDiamonds);
        InitAndroid.action.buyByGold("0", 1, RefreshDiamonds);
        LoadDataShopUI();
        Create9Shop(bmoney: true);
        BoosterList.CountPaidDraw();
        MapUI.action?.LoadGold(false, true);
    }

    /// <summary>A row was bought.</summary>
    public void buyResUI() => Create9Shop(bmoney: BoosterList.IsSoldOut);

    private void OpenBoosterList()
    {
        // Lets only the first opening through; another would start a second timer.
        if (!bLoadDaojuIcon)
            return;

        bLoadDaojuIcon = false;
        Create9Shop(bmoney: false);
        TickCountdown();
        Every(1, TickCountdown);
    }

    /// <param name="bmoney">Draw a new list although the saved one is still good.</param>
    private void Create9Shop(bool bmoney)
    {
        if (bmoney || BoosterList.IsStale)
            BoosterList.Draw();
        LoadDaoju_1();
    }

    private void LoadDaoju_1()
    {
        foreach (var (position, article) in BoosterList.Articles.Index())
            boosterList.Content.Child("daoju" + position).GetOrAdd<ShopDaoju>().SetType(article);
    }

    private void TickCountdown()
    {
        // Tests the value shown by the previous tick: if that was 1, the second has since passed
        // and a new list is due.
        if (shownSecondsLeft <= 1)
            Create9Shop(bmoney: true);
        shownSecondsLeft = BoosterList.SecondsLeft;
        detail.daojusTime_Text.Text = Countdown.Clock(shownSecondsLeft);
    }
}
