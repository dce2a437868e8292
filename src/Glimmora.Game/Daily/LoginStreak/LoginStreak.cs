namespace Glimmora.Game.Daily;

/// <summary>What the login streak pays. <see cref="Util.Savelianxudenglu"/> counts its days.</summary>
public static class LoginStreak
{
    public const int Days = 8;

    private const int FirstPaidDay = 3;

    public static int DaysCounted => Save.Int("DB_lianxudengluCount");

    public static int SecondsUntilStart => DateWindow.Configured("lianxudenglu", "s").SecondsUntilStart;

    /// <summary>Days of the silver card: the first payment makes up for the days before it.</summary>
    public static int CardDaysFor(int day) => day < FirstPaidDay ? 0 : day == FirstPaidDay ? FirstPaidDay : 1;

    /// <summary>Pays for the latest day, if it earns anything and has not been paid.</summary>
    public static bool Reward()
    {
        int cardDays = CardDaysFor(DaysCounted);
        if (cardDays == 0 || !Save.Once("DB_lianxudengluRewardState1" + DaysCounted))
            return false;

        UserManager.Instance.BuyVip(MonthCard.Silver.PayKey, cardDays);
        return true;
    }
}
