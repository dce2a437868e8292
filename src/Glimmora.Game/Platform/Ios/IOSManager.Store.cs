namespace Glimmora.Game.Platform;

// Purchases in the iPhone's store. Its answers name a product's store id, then a tab and the order's id.
public sealed partial class IOSManager
{
    private const string Currency = "CNY";
    private const string Checkout = "checkout_channel";

    /// <summary>The store has not answered yet.</summary>
    private bool isPay;

    /// <summary>A restore is running. Any answer of the store ends it.</summary>
    public bool bRestore { get; private set; }

    private string payKeyOnLog = "";
    private string oid = "";

    /// <summary>The store's descriptions of the products, as they arrived.</summary>
    public List<string> productInfo { get; } = [];

    public void Pay(string payKey)
    {
        if (isPay || !CheckPay(payKey))
            return;

        Log.Info("IOSManager::Pay():ShowPayMask ");
        InitAndroid.action.ShowPayMask();
        isPay = true;
        IAPLog("", payKey, Checkout);

        var product = Product.Of(payKey);
        IosLayer.Call("BuyProduct", product.Sku, product.Description, product.ListPrice);
    }

    /// <summary>Whether the player's age allows this purchase. If not, a panel explains why.</summary>
    public bool CheckPay(string payKey)
    {
        Log.Info("ios real name has paymoney = " + MinorsPayLimit.PaidThisMonth);
        bool isAllowed = MinorsPayLimit.Of(DataManager.iosRealAge)?.Allows(Product.Of(payKey).ListPrice) ?? true;
        if (!isAllowed)
            UI.Instance.OpenPanel(UIPanelType.IosRealPayHitPanel);
        return isAllowed;
    }

    /// <summary>Logs one step of a purchase.</summary>
    /// <param name="tp_oid">The store's own id of the order.</param>
    /// <param name="payKey">Read at the checkout only: the later steps belong to the same order.</param>
    public void IAPLog(string tp_oid, string payKey, string eventStr)
    {
        if (eventStr == Checkout)
        {
            string countKey = DayKey.Network("iapPayCountLog_");
            int number = Save.Int(countKey, 1);
            Save.Set(countKey, number + 1);
            (payKeyOnLog, oid) = (payKey, Device.Id + Util.GetNowTime_Day() + number);
            Analytics.TrackOrder(oid, Currency, Product.Of(payKey).ListPrice);
        }
        IOSUpdateLog.Instance?.IAP_Log(oid, tp_oid, payKeyOnLog, eventStr);
    }

    /// <summary>Asks the store for the purchases that it keeps for the player, such as the removal of ads bought on another phone.</summary>
    public void Restore()
    {
        if (!Device.IsIPhone || bRestore || isPay)
            return;

        bRestore = true;
        IosLayer.Call("RestorePurchases");
    }

    [Message]
    public void SuccessCallBackOnBuyProduct(string str)
    {
        InitAndroid.action.HidePayMask();
        (bRestore, isPay) = (false, false);
        Log.Info("IOSManager::SuccessCallBackOnBuyProduct(): " + str);

        // The money is spent even if the delivery fails, so it must still count towards the month's limit.
        Log.Guard(() => InitAndroid.action.onPaySuccessChinas(str));
        string[] answer = str.Split('\t', 2);
        if (Product.All.FirstOrDefault(product => product.Sku == answer[0]) is not { } bought)
            return;

        MinorsPayLimit.Book(bought.ListPrice);
        Log.Info("ios real name m payKey = " + bought.Key);
        Log.Info("ios real name m paymoney = " + MinorsPayLimit.PaidThisMonth);
        Analytics.TrackPayment(oid, "alipay ", Currency, bought.ListPrice);
        IAPLog(answer.ElementAtOrDefault(1) ?? "", bought.Key, "channel_success");
    }

    [Message]
    public void FailedCallBackOnBuyProduct(string str)
    {
        Log.Info("IOSManager::FailedCallBackOnBuyProduct(): " + str);
        InitAndroid.action.HidePayMask();
        (bRestore, isPay) = (false, false);
        InitAndroid.action.PayError(str);
        IAPLog("", "", "pay_failed");
    }

    /// <summary>
    /// One restored purchase, delivered as if it had just been bought, unless this phone has it already: a second restore gives nothing twice.
    /// The store may also name products of other games.
    /// </summary>
    [Message]
    public void PayRestore(string str)
    {
        bRestore = false;
        Log.Info("IOSManager::PayRestore(): " + str);
        string sku = str.Split('\t', 2)[0];
        if (sku == "" || Product.All.FirstOrDefault(product => product.Sku == sku) is not { IsBought: false })
            return;

        InitAndroid.action.HidePayMask();
        InitAndroid.action.onPaySuccessChinas(str);
    }

    /// <summary>The restore has ended; "1" when it succeeded.</summary>
    [Message]
    public void RestoreResult(string code)
    {
        bRestore = false;
        Log.Info(code == "1" ? "IOSManager::RestoreResult(): 订单恢复成功" : "IOSManager::RestoreResult(): 订单恢复失败");
    }

    [Message]
    public void GetProductList(string s) => productInfo.Add(s);

    [Message]
    public void HasPaySuccess(string report) => Log.Info($"IOSManager::HasPaySuccess(): base64[{report}]");

    [Message]
    public void GetProductTransaction(string s) => Log.Info("IOSManager::GetProductTransaction(): " + s);

    private static void RequstALLProductInfo()
    {
        Log.Info("IOSManager::RequstALLProductInfo()");
        IosLayer.Call("RequestProductInfo", string.Join('\t', InitAndroid.action.GetPurchaseIDs()));
    }
}
