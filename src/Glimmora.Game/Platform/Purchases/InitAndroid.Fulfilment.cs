namespace Glimmora.Game.Platform;

// The ways in which a product arrives: paid for, reissued, or named by a gift code.
public sealed partial class InitAndroid
{
    public const string GiftCodeRedeemed = "兑换码使用成功！";

    private const string GiftCodeFailed = "兑换码使用失败，请检查兑换码！";
    private const int ChannelRewardAboveYuan = 5;

    private static readonly int[] IosPricePoints = [1, 3, 6, 12, 18, 25, 28, 30, 40, 50, 60, 68, 78, 98, 108, 128, 168, 178, 188, 198, 218, 328];

    /// <summary>The purchase succeeded.</summary>
    /// <param name="key">The product's key; on iPhone its store id, a tab and the order's id.</param>
    [Message]
    public void onPaySuccessChinas(string key)
    {
        string firstOfDayKey = DayKey.Network("IosDaDian_paySuccess");
        if (Prefs.GetInt(firstOfDayKey) == 0)
        {
            IosDaDianManager.LogBoth("pay");
            Prefs.SetInt(firstOfDayKey, 1);
        }

        if (Device.IsIPhone)
            key = Product.All.FirstOrDefault(product => product.Sku == key.Split('\t')[0])?.Key ?? key;

        onPaySuccessChina(key, SendType.Paid);
        aliyunlog.PayLog(key, "onlinepay");
        IosPayPriceDaDian(payPrice);
        SettleSixYuanCoupons();
        EarnSpringFestivalPoints();
        if (payPrice > ChannelRewardAboveYuan)
            GiveChannelReward("pay");

        payPrice = 0;
        if (Save.Int(MayDayPackKey) is > 0 and var pack)
            aliyunlog.WuYiLog(0, 0, 0, 0, 0, pack);
    }

    /// <summary>Delivers a product.</summary>
    /// <param name="sendtype">One of <see cref="SendType"/>.</param>
    public void onPaySuccessChina(string key, string sendtype)
    {
        var product = Product.Of(key);
        try
        {
            Prefs.AllOrNothing(() =>
            {
                // Every paid product counts towards the total that the iPhone and the ad quotas go by, and no gift does.
                if (SendType.IsPaidFor(sendtype) && product.ListPrice > 0)
                {
                    UseDazhequan();
                    PayManager.action.AddPayCountMoney(product.ListPrice);
                }
                new Delivery(product, sendtype).Run();
            });
        }
        catch when (sendtype == SendType.Paid && (!Device.IsAndroid || IsServing()))
        {
            // These stores wait for no acknowledgement, and never send an order again.
            ParkedPurchases.Add(product.PayId);
            throw;
        }

        // Last of all: a delivery that fails leaves its order open, and the store sends it again.
        if (!IsServing())
            Device.Call("reportOrderComplete", sendtype == SendType.Reissued);
        if (Device.IsIPhone)
            IOSManager.Instance?.IAPLog("", "", "cp_success");
    }

    /// <summary>The store has found a purchase that was paid for and never delivered. It waits for the map.</summary>
    [Message]
    public void onPaySuccessChinaID(string ID) => ParkedPurchases.Add(int.Parse(ID));

    /// <summary>Reissues a payid, and with it whatever else is parked.</summary>
    [Message]
    public void onPaySuccessChinaRewardID(string ID)
    {
        int payId = int.Parse(ID);
        if (!ParkedPurchases.All.Contains(payId))
            ParkedPurchases.Add(payId);
        ReissueParked();
    }

    /// <summary>Delivers the parked purchases. One that only works inside a level stays parked until its own offer is open.</summary>
    public void ReissueParked() => Reissue(product => !LevelOffers.IsLevelOnly(product) || LevelOffers.IsOnOffer(product));

    public void ResCdKey(string key)
    {
        aliyunlog.PayLog(key, SendType.GiftCode);
        onPaySuccessChina(key, SendType.GiftCode);
    }

    /// <summary>Only Android has a service that checks gift codes.</summary>
    public void CheckGiftCode(string code)
    {
        if (Device.IsAndroid)
            Device.Call("velkosdk", code);
        else
            ReturnVelkuCdKeyErr();
    }

    [Message]
    public void ReturnVelkuCdKey(string sdata) => VelkoKey(sdata);

    [Message]
    public void ReturnVelkuCdKeyErr() => HintByStr(GiftCodeFailed);

    /// <summary>A gift code was accepted. The answer is a payid, or one of the gift-code panel's commands.</summary>
    public void VelkoKey(string sdata)
    {
        bool redeemed = false;
        Log.Guard(() => redeemed = Redeem(sdata));
        HintByStr(redeemed ? GiftCodeRedeemed : GiftCodeFailed);
    }

    /// <summary>Dadian: reports a purchase at one of the App Store's price points.</summary>
    public void IosPayPriceDaDian(int price)
    {
        if (IosPricePoints.Contains(price))
            IosDaDianManager.LogBoth("pay" + price);
    }

    private static void EarnPurchaseGift(int item, int count) => ChinaPay.addRewardAll(item, count, null, isShow: true, "def", "def");

    private bool Redeem(string answer)
    {
        bool wasCommand = cdkeyUIPanel.panel?.TestFunc(answer, true) == true;
        if (!int.TryParse(answer, out int payId) || Product.All.FirstOrDefault(product => product.PayId == payId) is not { } gift)
            return wasCommand;

        ResCdKey(gift.Key);
        return true;
    }

    private void ReissueForOpenOffer() => Reissue(LevelOffers.IsOnOffer);

    private void Reissue(Func<Product, bool> isDue)
    {
        foreach (int payId in ParkedPurchases.All)
        {
            var products = Product.All.Where(product => product.PayId == payId).ToList();
            if (!products.All(isDue))
                continue;

            // One that fails stays parked, and does not hold up the others.
            Log.Guard(() => Prefs.AllOrNothing(() =>
            {
                ParkedPurchases.Remove(payId);
                foreach (var product in products)
                {
                    onPaySuccessChina(product.Key, SendType.Reissued);
                    aliyunlog.PayLog(product.Key, SendType.Reissued);
                }
            }));
        }
    }

    private void SettleSixYuanCoupons()
    {
        if (payPrice > YouHuiQuan6YuanHelper.Yuan && Coupons.AreTaken)
            YouHuiQuan6YuanHelper.ReduceYouHuiQuan();
        if (payPrice <= 0 || !YouHuiQuan6YuanHelper.isOpen())
            return;

        int purchases = Save.Add(YouHuiQuan6YuanHelper.OrdersKey);
        YouHuiQuan6Yuan.action?.UpdateView();
        if (purchases % YouHuiQuan6YuanHelper.OrdersPerCoupon == 0)
            EarnPurchaseGift(ItemId.SixYuanCoupon, 1);
    }

    private void EarnSpringFestivalPoints()
    {
        if (payPrice <= 0 || !CHunJie2020Helper.IsEarning)
            return;

        Save.Add(CHunJie2020Helper.YuanPaidKey, payPrice);
        EarnPurchaseGift(ItemId.LuckPoints, payPrice * CHunJie2020Helper.PointsPerYuan);
    }
}
