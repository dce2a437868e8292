namespace Glimmora.Playtesting;

public sealed partial class PlayerSave
{
    /// <summary>As many life units as leave the stock full after this long.</summary>
    public PlayerSave LivesFullIn(int seconds) => LifeUnits(0).Set("DB_FullLoveTime", Clock.UnixSeconds + seconds);

    public PlayerSave InfiniteLives(TimeSpan left) => Set("DB_LoveInfinite", Clock.UnixSeconds + (int)left.TotalSeconds);

    public PlayerSave TimedBooster(int type, TimeSpan left) => Do(() => new TimedBoosters(type).Add((int)left.TotalSeconds));

    public PlayerSave MonthCard(MonthCard card, int daysLeft) =>
        Set(card.ExpiryKey, Dates.DeviceDay(daysLeft)).Do(() => UserManager.Instance.AddVIPMaxCount(card.PayKey));

    public PlayerSave PiggyBank(int diamonds, int tier = 1) => Set(UserManager.PiggyTierKey, tier).Set(UserManager.PiggySavingsKey, diamonds);

    /// <summary>Someone who has spent this much real money.</summary>
    public PlayerSave Paid(int yuan) => Set("iMoneyLog", yuan).Set("DB_PayGOLDCount", (float)yuan).Do(() => HostMemory.PaidYuan = yuan);
}
