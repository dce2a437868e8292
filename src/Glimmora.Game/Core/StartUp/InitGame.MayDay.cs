namespace Glimmora.Game.Core;

// WY, wuyi: May Day. Logging in on its first three days in a row earns a badge.
public sealed partial class InitGame
{
    private const string FirstMayDayLogin = "DB_20190501_login";
    private const string SecondMayDayLogin = "DB_20190502_login";
    private const string ThirdMayDayLogin = "DB_20190503_login";

    public static string WY0430 = "20190430";
    public static string WY0501 = "20190501";
    public static string WY0502 = "20190502";
    public static string WY0503 = "20190503";
    public static string WY0504 = "20190504";
    public static string WY0505 = "20190505";

    /// <summary>Books today's login, and answers whether the chain is still unbroken and so worth showing.</summary>
    public bool IsShowWuyilaomo()
    {
        string today = Util.GetNowTime_Day();
        if (today == WY0430)
            return true;

        if (today == WY0501)
        {
            if (Save.Once(FirstMayDayLogin))
                aliyunlog.WuYiLog(1, 0, 0, 0, 0, 0);
            return true;
        }

        if (today == WY0502)
        {
            if (Save.Once(SecondMayDayLogin))
                aliyunlog.WuYiLog(0, 1, 0, 0, 0, 0);
            return Save.Flag(FirstMayDayLogin);
        }

        bool cameOnBothDays = Save.Flag(FirstMayDayLogin) && Save.Flag(SecondMayDayLogin);
        if (today != WY0503)
            return (today == WY0504 || today == WY0505) && cameOnBothDays && Save.Flag(ThirdMayDayLogin);

        if (Save.Once(ThirdMayDayLogin))
        {
            aliyunlog.WuYiLog(0, 0, 1, 0, 0, 0);
            if (cameOnBothDays)
                aliyunlog.WuYiLog(0, 0, 0, 1, 0, 0);
        }
        return cameOnBothDays;
    }
}
