namespace Glimmora.Game.Shop;

/// <summary>Youhuiquan: a coupon. During the promotion every fifth order earns one that takes six yuan off a dearer purchase.</summary>
public static class YouHuiQuan6YuanHelper
{
    /// <summary>The first and the last day, as yyyyMMdd.</summary>
    public const int startTime = 20200501, endTime = 20200510;

    public const int Yuan = 6, OrdersPerCoupon = 5;

    public static int Held => Save.Int(HeldKey);

    public static int OrdersTowardsNext => Save.Int(OrdersKey) % OrdersPerCoupon;

    internal static string OrdersKey => "6yuan_youhuanquan_buyCount" + startTime;

    private static string HeldKey => "6yuan_youhuanquan_count" + startTime;

    private static bool CanSpend => isOpen() && Held > 0;

    public static bool isOpen() => int.Parse(Util.GetNowTime_Day()) is >= startTime and <= endTime;

    /// <summary>The price to charge. The coupon is spent only once the order has gone through.</summary>
    public static float UseYouHuiQuan(float price) => price > Yuan && CanSpend ? price - Yuan : price;

    public static void ReduceYouHuiQuan()
    {
        if (CanSpend)
            Change(-1);
    }

    public static void AddYouHuiQuan() => Change(1);

    private static void Change(int coupons)
    {
        Save.Add(HeldKey, coupons);
        aliyunlog.SetLog("youHuiQuan", "6yuan", "collectCount," + coupons);
    }
}
