namespace Glimmora.Game.Shop;

/// <summary>Yuandan, New Year: a week of the silver card comes with the first shop pack bought on these days.</summary>
public static class NewYearGift
{
    public const string GivenKey = "YuandanVip7";

    public static bool IsToday => Dates.DeviceDay() is "20181230" or "20181231" or "20190101";

    public static bool IsOnOffer => CheckYuandan() && !Util.isyuekauser();

    public static string Announcement => "元旦期间购买商店礼包即送\nVIP 银卡7天体验（仅限一次）" + Countdown.Format(Util.getyuandantime(), "剩{HH}时{mm}分");

    public static bool CheckYuandan() => IsToday && !Save.Flag(GivenKey) && Util.CheckOnline();
}
