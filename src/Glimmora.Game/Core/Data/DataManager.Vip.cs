namespace Glimmora.Game.Core;

// The seven-day VIP.
public sealed partial class DataManager
{
    private const string VipEndKey = "DB_Vip7";
    private const int VipDaysAfterTheFirst = 6;
    private const int VipDiamonds = 500;
    private const int PurchaseTrigger = 2;

    private static readonly Reward[] VipGift = [new(ItemId.InfiniteLivesHour, 4), new(ItemId.Diamonds, VipDiamonds), new(ItemId.Coins, 3000)];

    /// <summary>Grants the daily gift: once a day, unless <paramref name="again"/>.</summary>
    public void RewardVip7(bool again = false)
    {
        bool firstToday = Save.Once(DayKey.Network("DB_RewardCheckVip7"));
        if (!firstToday && !again)
            return;

        VipGift.GrantAndShow("vip7", "vip7");
        InitAndroid.action?.bonus(VipDiamonds, PurchaseTrigger);
        InitGame.bVip7 = true;
    }

    /// <summary>Takes over the VIP's last day (yyyyMMdd) as the platform reports it, but never more than a week of it.</summary>
    public void FacdBookCheckVip7(int day)
    {
        if (!Dates.TryParse(day.ToString(), out var lastDay) || lastDay < Dates.Today)
        {
            InitGame.bVip7 = false;
            Save.Set(VipEndKey, "");
            return;
        }

        var latest = Dates.Today.AddDays(VipDaysAfterTheFirst);
        Save.Set(VipEndKey, Dates.Text(lastDay < latest ? lastDay : latest));
        InitGame.bVip7 = true;
        CheckVip7();
    }

    /// <summary>At start-up: a week that began in an earlier run goes on.</summary>
    public void ResumeVip7()
    {
        if (Save.Text(VipEndKey) != "")
            CheckVip7();
    }

    /// <summary>Brings <see cref="InitGame.bVip7"/> up to date. Without a trusted date there is no VIP.</summary>
    public void CheckVip7()
    {
        const string Checked = "DB_NowDayCheckVip7";
        if (!Util.CheckOnline())
        {
            InitGame.bVip7 = false;
            InitGame.Action?.GetTimeNetTime();
            Save.Set(DayKey.Network(Checked), false);
            return;
        }

        if (Save.Once(DayKey.Network(Checked)) || !InitGame.bVip7)
            InitGame.bVip7 = Dates.TryParse(Save.Text(VipEndKey), out var lastDay) && lastDay >= Dates.Today;
    }
}
