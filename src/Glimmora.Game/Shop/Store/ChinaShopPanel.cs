/*
 * Runs a shop of three tabs and hands each pack press to the card of that pack. Open leaves the
 * wanted tab in two DataManager flags; InitUI reads and clears them, and clickIndex then holds the
 * tab in view. InitUI and the tab buttons go through ShowTab, which switches the pages before it
 * fills the chosen one. ResLibao, LoadDataShopUI and UpdatePaySlider copy current values to the
 * screen, so they must run again when those values change.
 */
namespace Glimmora.Game.Shop;

/// <summary>
/// The order is that of the tabs on the panel: ShowTab compares a tab's index there with the enum's
/// number, so Boosters, 1, selects the second.
/// </summary>
public enum ShopTab { Packs, Boosters, Diamonds }

/// <summary>The shop: packs (libao) and diamonds (zuanshi) for money, and boosters (daoju) for diamonds or coins.</summary>
public sealed partial class ChinaShopPanel : ChinaShopPanelBase
{
    /// <summary>The diamond tiers from top to bottom.</summary>
    private static readonly int[] TierOrder = [3, 2, 1, 5, 4, 6];

    private ShopTab clickIndex;

    public static ChinaShopPanel? panel { get => field.OrNull(); private set; }

    private static DataManager Data => DataManager.Instance;

    /// <summary>Opens the shop on a tab, above whatever is open.</summary>
    public static void Open(ShopTab tab, bool isFromPopUp = false)
    {
        (Data.ChinaShopOpendaoju, Data.ChinaShopOpenZuanshi) = (tab == ShopTab.Boosters, tab == ShopTab.Diamonds);
        // InitUI chooses its tab from the two flags, so they are set before the panel is asked
        // for.
        UI.Instance.OpenPanel(UIPanelType.ChinaShop, isFromPopUp: isFromPopUp);
    }

    public override UIType GetUIType() => UIType.STATIC;

    public override void InitUI()
    {
        panel = this;
        ClickBtnFun.shangdian?.ResShangdianhongdian();
        // ResLibao can put this dot out again, since IsOnOffer asks for more than CheckYuandan
        // does. It therefore has to be set before ShowTab.
        detail.xiaohongdian_Image.Show(NewYearGift.CheckYuandan());
        LoadDataShopUI();
        // With neither flag set the shop opens on the packs. The flags are cleared next, so that
        // this choice doesn't carry over to a later opening.
        ShowTab(Data.ChinaShopOpendaoju ? ShopTab.Boosters : Data.ChinaShopOpenZuanshi ? ShopTab.Diamonds : ShopTab.Packs);
        Data.ChinaShopOpendaoju = Data.ChinaShopOpenZuanshi = false;
        InitAndroid.action.checkShowAdTip();
        UpdatePaySlider();
        youHuiQuanGO.Show(YouHuiQuan6YuanHelper.isOpen());
    }

    /// <summary>The shop stays where it is, in the shade of the panel above.</summary>
    public override void OnPauseBase() => shade.Show();

    public override void OnResume()
    {
        shade.Hide();
        LoadDataShopUI();
        // A panel above may have changed what the player owns, so the balances are read again, and
        // the boosters too if their tab is in view.
        if (clickIndex == ShopTab.Boosters)
            LoadDaoju_1();
    }

    public override void OnExit() => nianshoumapui.action?.ResMapUI();

    public override void OnS_libaobtn() => ShowTab(ShopTab.Packs);

    public override void OnS_daojubtn() => ShowTab(ShopTab.Boosters);

    public override void OnS_zuanshibtn() => Clickzuanshiobj();

    public override void OnS_libao1_1() => detail.S_libao1_1_ShopLibao.Buy();

    public override void OnS_libao1_2() => detail.S_libao1_2_ShopLibao.Buy();

    public override void OnS_libao1_3() => detail.S_libao1_3_ShopLibao.Buy();

    public override void OnS_libao1_4() => detail.S_libao1_4_ShopLibao.Buy();

    public override void OnS_libao1_11() => detail.S_libao1_11_ShopLibao.Buy();

    public override void OnS_libao1_22() => detail.S_libao1_22_ShopLibao.Buy();

    public override void OnS_libao1_33() => detail.S_libao1_33_ShopLibao.Buy();

    public override void OnS_libao1_44() => detail.S_libao1_44_ShopLibao.Buy();

    public override void OnS_libao1_55() => detail.S_libao1_55_ShopLibao.Buy();

    /// <summary>Kefu fankui: feedback to customer service.</summary>
    public override void Onkefufankui() => Device.OpenUrl(Http.Service("website") + "/feedback");

    public void Clickzuanshiobj() => ShowTab(ShopTab.Diamonds);

    public void LoadDataShopUI()
    {
        detail.Imagegoldgbtext_Text.Text = ItemIcons.Grouped(PayManager.Coins);
        detail.Imagegemzstext_Text.Text = ItemIcons.Grouped(PayManager.Diamonds);
    }

    /// <summary>Redraws the pack tab, and the balances that a pack may have raised.</summary>
    public void ResLibao()
    {
        bool hasGift = NewYearGift.IsOnOffer;
        yuandantip.Show(hasGift);
        if (hasGift)
            detail.yuandatext_Text.Text = NewYearGift.Announcement;
        else
            detail.xiaohongdian_Image.Hide();
        // Only a card for Product.FirstPurchase has the note that this updates; on another card
        // the call does nothing.
        detail.S_libao1_22_ShopLibao.ShowWhetherBought();
        FitLists();
        LoadDataShopUI();
    }

    /// <summary>A month card came with a pack.</summary>
    public void PlayAni(string key)
    {
        MapUI.action?.Resyueka();
        if (key == MonthCard.Silver.PayKey)
            detail.fx_yinka_SkeletonAnimation.Show().Play("fx_jinka_show");
    }

    /// <summary>Shows how far the player's payments are from switching off pop-up ads.</summary>
    public void UpdatePaySlider()
    {
        var bridge = InitAndroid.action;
        var (paid, needed) = (bridge.GetPayAmount(), bridge.GetNoAdPayAmount());
        // With 12 paid of 30, the bar shows and its label names the 18 still missing; at 30 of 30
        // it hides.
        closeAdProgress.Show(bridge.CheckIsShowCloseAd() && paid < needed);
        if (closeAdProgress.Active)
            (adRemoval.Value, adRemoval.Label.Text) = (paid / needed, $"还差{needed - paid}元即可去除弹窗式广告！");
        // Runs on both outcomes, once the bar has been shown or hidden, as ResLibao does after
        // yuandantip.
        FitLists();
    }

    public void ShowAdTip() => detail.freeadimg1_Image.Show();

    private void ShowTab(ShopTab tab)
    {
        SoundController.action?.playNow("ButtonClick");
        clickIndex = tab;
        foreach (var (index, (button, page)) in tabs.Index())
            button.IsOn = page.Active = index == (int)tab;

        if (tab == ShopTab.Packs)
            ResLibao();
        else if (tab == ShopTab.Boosters)
            OpenBoosterList();
        else
            InitZs();
    }

    private void InitZs()
    {
        // The tiers are built at the first visit and kept. Without this check each return to the
        // tab would add another six.
        if (diamondList.Content.Children.Count > 0)
            return;
        foreach (int tier in TierOrder)
            ChinaPaySon.AddTo(diamondList.Content, tier);
    }
}
