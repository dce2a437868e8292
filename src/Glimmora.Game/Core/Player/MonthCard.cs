namespace Glimmora.Game.Core;

/// <summary>Yueka: a card that pays a bundle on every day until it expires.</summary>
public sealed record MonthCard(string PayKey, string ExpiryKey)
{
    public static readonly MonthCard Silver = new("VIP1", "DB_yueka28");
    public static readonly MonthCard Gold = new("VIP2", "DB_yueka58");

    /// <summary>0 while offline.</summary>
    public int DaysLeft => Util.rDay(Save.Text(ExpiryKey));

    public bool IsClaimedToday
    {
        get => Save.Flag(DayKey.Device(ExpiryKey + "Reward"));
        set => Save.Set(DayKey.Device(ExpiryKey + "Reward"), value);
    }

    /// <summary>The bundles still to come, with today's unless it has been claimed.</summary>
    public int ClaimsLeft => Math.Max(0, DaysLeft - (IsClaimedToday ? 1 : 0));

    public bool IsActive => ClaimsLeft > 0;

    public static MonthCard Of(string payKey) =>
        new[] { Silver, Gold }.SingleOrDefault(card => card.PayKey == payKey) ?? throw new ArgumentException($"No month card is sold as {payKey}");

    // Not by DaysLeft: a purchase that arrives offline must keep the days that were paid for before.
    public void Extend(int days) => Save.Set(ExpiryKey, Dates.DeviceDay(Dates.DaysUntil(Save.Text(ExpiryKey)) + days));
}
