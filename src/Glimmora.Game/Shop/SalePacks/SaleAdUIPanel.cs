/*
 * Runs the sale screen for the key that the opener left in DataManager. InitUI copies that key,
 * and the copy decides the layout, what the button does and whether the ad tip shows. The button
 * either grants the free gift on the spot or starts a purchase, after which UpdateLogic locks it.
 * OnExit then resumes what the screen interrupted, as told by the flags in DataManager and by
 * isOpenPlayPanel.
 */
namespace Glimmora.Game.Shop;

/// <summary>Offers the one pack that its opener has named in <see cref="DataManager.sale_adKey"/>.</summary>
public sealed partial class SaleAdUIPanel : SaleAdUIPanelBase
{
    /// <summary>Not a product but a free gift, and also the flag that it was taken.</summary>
    public const string LoginGiftKey = "SaleAdUILoginReward";

    private const string FromGuideKey = "DB_OpenSaleYiYuan_from_Guide";
    private const int LoginGiftTrigger = 7;

    private static readonly Reward[] LoginGift = [new(ItemId.Booster4, 1), new(ItemId.Diamonds, 18), new(ItemId.Booster5, 1)];

    private string key = " ";
    private bool isOpenPlayPanel;

    public static SaleAdUIPanel? panel { get => field.OrNull(); private set; }

    private static DataManager Data => DataManager.Instance;

    private static InitAndroid Bridge => InitAndroid.action;

    /// <summary>Which of the one-yuan (yiyuan) pack's two looks this player sees.</summary>
    private static string OneYuanVariant => Save.Int("yiyuanlitehuilibao_showType") == 0 ? "A" : "B";

    public override void InitUI()
    {
        (panel, key) = (this, DataManager.sale_adKey);
        Analytics.Event("ShowSale" + key);
        detail.Top_Image.Load(PackDisplay.PictureOf(key));
        if (key == LoginGiftKey)
            ShowGift(LoginGift);
        else if (key == Product.OneYuanPack)
            OfferOneYuanPack();
        else
            OfferPack();

        Bridge.checkshowBuyButton();
        // The gift is not a product, so it counts as costing 0 and is not looked up.
        int price = key == LoginGiftKey ? 0 : Product.Of(key).Price;
        // The mark appears when this purchase would bring the total paid up to the amount that
        // removes ads. If that amount were 30 and 24 had been paid, a price of 6 would just be
        // enough.
        closeAdRtf.Show(Bridge.CheckIsShowCloseAd() && Bridge.GetNoAdPayAmount() <= price + Bridge.GetPayAmount());
        // Cleared only now, because OfferOneYuanPack has to read it first. OnExit relies on the
        // copy in isOpenPlayPanel.
        Save.Set(FromGuideKey, 0);
    }

    public override void OnPayBtn()
    {
        if (key == LoginGiftKey)
        {
            TakeLoginGift();
            return;
        }

        if (key == Product.OneYuanPack)
            Bridge.OnCustomEvent("UI_PAY1_CLICK_" + OneYuanVariant);
        Product.Of(key).Buy();
    }

    public override void OnExit()
    {
        if (isOpenPlayPanel)
            UI.Instance.OpenPanel(UIPanelType.Play, isFromPopUp: true);

        if (Data.PlayGameOpenSale)
        {
            // Cleared before the level begins, so that closing a later sale screen does not begin
            // another.
            Data.PlayGameOpenSale = false;
            LevelEntry.Begin();
        }

        if (Data.SaleChangeMapLose || Data.SaleChangeMapWin)
        {
            Data.SaleChangeMapLose = Data.SaleChangeMapWin = LevelManager.Instance.bLoadOver = false;
            RapidBlurEffect.Switch(false);
            MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);
        }
    }

    public void OnClickGuideYiYuan() => GuideYiYuanGo.Hide();

    public void ShowAdTip() => detail.adfree_Image.Show(key != LoginGiftKey);

    public void ChangeText() => detail.PayText_Text.Text = "立即领取";

    /// <summary>The pack was paid for. In a level the screen stays until the rewards have flown in, and must not sell it again.</summary>
    public void UpdateLogic() => detail.PayBtn_Button.Interactable = false;

    private void OfferPack()
    {
        // Bubble_LB1 gets a pitch in the tall frame, Bubble_LB4 a pitch under the picture, and
        // Live_Pack neither. Without a known city the pitch is null, but the frame stays tall.
        bool isPitched = key.Contains("Bubble_LB");
        ShowPack(Product.Of(key), isPitched ? SalePitch.For(key) : null, isTall: isPitched && key != SalePitch.LivesPack);
        Bridge.checkShowAdTip();
    }

    private void OfferOneYuanPack()
    {
        isOpenPlayPanel = Save.Int(FromGuideKey) > 0;
        GuideYiYuanGo.Show(isOpenPlayPanel);
        if (OneYuanVariant == "B")
            detail.Top_Image.Load(PackDisplay.PictureOf("x_yuan"));
        Bridge.OnCustomEvent("UI_PAY1_SHOW_" + OneYuanVariant);
        ShowOneYuanPack(Product.Of(key));
    }

    private void TakeLoginGift()
    {
        // Taking the gift also sets its flag, so a second press ends here and grants nothing.
        if (!Save.Once(LoginGiftKey))
            return;
        LoginGift.GrantAndShow("free", "saleaduiloginreward", MapUI.action?.Node);
        Bridge.bonus(LoginGift.CountOf(ItemId.Diamonds), LoginGiftTrigger);
        CloseIfOnTop();
    }
}
