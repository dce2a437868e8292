namespace Glimmora.Game.Platform;

/// <summary>Dazhequan: the discount coupons. The best one held applies to the next purchase, and is spent by it.</summary>
public static class Coupons
{
    private static readonly float[] Factors = [0.5f, 0.6f, 0.65f, 0.7f, 0.8f, 0.85f];

    /// <summary>The iPhone's store charges its own prices, so no coupon applies there, and none is spent.</summary>
    public static bool AreTaken => !Device.IsIPhone;

    /// <summary>The item of the best coupon held that applies.</summary>
    public static int? Best =>
        AreTaken ? Enumerable.Range(ItemId.FirstCoupon, Factors.Length).Where(item => Count(item) > 0).Cast<int?>().FirstOrDefault() : null;

    /// <summary>What the best coupon leaves of a price; 1 without any.</summary>
    public static float Factor => Best is { } item ? FactorOf(item) : 1;

    public static float FactorOf(int item) => Factors[item - ItemId.FirstCoupon];

    public static int Count(int item) => Save.Int(Key(item));

    /// <summary>A price after the discount coupon and the six-yuan coupon, in whole yuan.</summary>
    /// <remarks>The six yuan come off the discounted price in whole yuan, as the order books it, so that a price of 6.4 is not charged as nothing.</remarks>
    public static int Charge(float price) => (int)YouHuiQuan6YuanHelper.UseYouHuiQuan((int)(price * Factor));

    public static void Spend()
    {
        if (Best is { } item)
            Save.Add(Key(item), -1);
    }

    public static string Key(int item) => "DB_dazhequan_" + item;
}
