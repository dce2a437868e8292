namespace Glimmora.Game.Ui;

// When the lives (love) sale may be offered.
public sealed partial class BaseUIAnimation
{
    private const string LivesBoughtKey = "DB_SetShowLoveTime1";
    private const string LivesOfferedKey = "DB_SetShowLoveTime2";
    private const int QuietAfterPurchaseSeconds = 180;
    private const int QuietAfterOfferSeconds = 3 * Dates.SecondsPerDay;
    private const int FirstLivesSaleLevel = 20;

    /// <summary>Whether to offer the lives sale now. A yes starts its cool-down.</summary>
    /// <param name="btype">The map is opening a level by itself.</param>
    public bool BuyLiveSale(bool btype)
    {
        var data = DataManager.Instance;
        int lives = LevelManager.Lives;
        if (BuyLiveSaleTime() || UserManager.Instance.getLoveInfinite() > 0 || UserManager.PassedLevel < FirstLivesSaleLevel)
            return false;
        if (lives == data.iLoveMaxAll || lives >= data.iLoveUse)
            return false;

        bool isNearlyOut = lives * 100 / data.iLoveMaxAll <= 20;
        if ((isNearlyOut && btype) || Dice.Range(1, 100) <= (isNearlyOut ? 50 : 30))
            return false;

        SetShowTime(false);
        return true;
    }

    /// <summary>Whether a cool-down of the sale is running.</summary>
    public bool BuyLiveSaleTime() => IsRecent(LivesBoughtKey, QuietAfterPurchaseSeconds) || IsRecent(LivesOfferedKey, QuietAfterOfferSeconds);

    /// <param name="b">True after a purchase of lives, false after an offer.</param>
    public void SetShowTime(bool b) => Save.Set(b ? LivesBoughtKey : LivesOfferedKey, Util.GetNowTime());

    private static bool IsRecent(string key, int seconds) => Save.Int(key) is > 0 and var time && Util.GetNowTime() - time < seconds;
}
