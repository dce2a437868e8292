namespace Glimmora.Game.Daily;

/// <summary>When channel 233's daily rewards are due. The channel pays them, and the bridge books its answer.</summary>
public static class ChannelGifts
{
    private const string LoginKey = "233Login", OnlineKey = "233OnLine", LoginsPaidKey = "233LoginCount";
    private const int LoggedIn = 1, LoginPaid = 2;

    public static bool IsLoginPaid => Save.Int(DayKey.Network(LoginKey)) >= LoginPaid;

    public static bool IsOnlinePaid => Save.Flag(DayKey.Network(OnlineKey));

    /// <summary>After the first one, it takes a visit on the day before.</summary>
    public static bool IsLoginDue => !IsLoginPaid && (Save.Int(LoginKey + Util.GetLast_Day()) >= LoggedIn || Save.Int(LoginsPaidKey) == 0);

    public static bool IsOnlineDue => !IsOnlinePaid && Clock.Now.Hour is 19 or 20;

    public static void MarkLogin()
    {
        if (Save.Int(DayKey.Network(LoginKey)) < LoggedIn)
            Save.Set(DayKey.Network(LoginKey), LoggedIn);
    }

    public static void MarkLoginPaid()
    {
        Save.Set(DayKey.Network(LoginKey), LoginPaid);
        Save.Add(LoginsPaidKey);
    }

    public static void MarkOnlinePaid() => Save.Set(DayKey.Network(OnlineKey), true);
}
