namespace Glimmora.Game.Platform;

// The start of a purchase, and its failure.
public sealed partial class InitAndroid
{
    /// <summary>The number of the May Day pack that is being bought; 0 for any other purchase.</summary>
    public const string MayDayPackKey = "DB_pay_from_wuyilibao_huizhang";

    private const float DefaultNoAdYuan = 36;

    /// <summary>The price of the purchase in progress, after the discount coupon and before the six-yuan coupon.</summary>
    public int payPrice { get; set; }

    /// <summary>Starts a purchase.</summary>
    /// <param name="price">In yuan; a negative one stands for the product's own.</param>
    public void doChainePay(string key, float price = -1)
    {
        var product = Product.Of(key);
        if (price < 0 || key == Product.OneYuanPack)
            price = product.Price;

        if (key == Product.WinStreak)
        {
            payPrice = (int)price;
        }
        else
        {
            Save.Set(MayDayPackKey, 0);
            aliyunlog.PayLog(key, "clickpay");
            SoundController.action?.playNow("ui_coin");
            payPrice = (int)(price * GetDazhequan());
        }

        if (Device.IsAndroid)
        {
            Data.bPayState = true;
            Device.Call("doChainePay", key, product.Row["payid"], product.Description, product.Row.Int("inumber"), Coupons.Charge(price));
        }
        else if (Device.IsIPhone)
        {
            Log.Info("paykey=" + key);
            IOSManager.Instance?.Pay(key);
        }
        else
        {
            onPaySuccessChinas(key);
        }
    }

    /// <summary>The ids by which this platform's store knows the products.</summary>
    public List<string> GetPurchaseIDs()
    {
        List<string> ids = [];
        foreach (string id in Product.All.Select(product => Device.IsIPhone ? product.Sku : product.Row["payid"]))
        {
            if (Device.IsIPhone && (id == "" || ids.Contains(id)))
                Log.Info("InitAndroid::GetPurchaseIDs(): 不存在或已存在相同内购ID:" + id);
            else
                ids.Add(id);
        }
        return ids;
    }

    public float GetDazhequan() => Coupons.Factor;

    public void UseDazhequan() => Coupons.Spend();

    /// <summary>The purchase failed or was cancelled.</summary>
    [Message]
    public void PayError(string key)
    {
        if (key == Product.RealNameReward)
            HintByStr("认证失败或已取消~");
        if (Save.Int(MayDayPackKey) > 0)
            Save.Set("DB_20190501_reward", 0);

        Data.bPayState = false;
        if (Device.IsIPhone)
            ShowInterstitialVideoAd(DataManager.PAGE_PAY);
    }

    /// <summary>Some hosts send this beside <see cref="PayError"/>, which does the work.</summary>
    [Message]
    public void onPayFailure() { }

    /// <summary>All that the player has paid, in yuan.</summary>
    public float GetPayAmount() => Ask("GetPayAmount", PayManager.action.Static_fPayGOLDCount);

    /// <summary>The paid total from which pop-up ads stop.</summary>
    public float GetNoAdPayAmount() => Ask("GetNoAdPayAmount", DefaultNoAdYuan);

    /// <summary>The host may cover the screen itself while its store is busy.</summary>
    [Message]
    public void ShowPayMask() => UI.Instance.OpenPanel(UIPanelType.PayMaskPanel);

    [Message]
    public void HidePayMask() => PayMaskPanel.panel?.CloseMask();

    /// <summary>A panel with a buy button has opened. The host may answer with <see cref="ChangeText"/>.</summary>
    public void checkshowBuyButton() => Device.Call("checkshowBuyButton");

    [Message]
    public void ChangeText()
    {
        SaleAdUIPanel.panel?.ChangeText();
        BuySkillUIChinaPanel.panel?.ChangeText();
        BuyGangUIPanel.panel?.ChangeText();
        NowBuyBubbleUIPanel.panel?.ChangeText();
    }
}
