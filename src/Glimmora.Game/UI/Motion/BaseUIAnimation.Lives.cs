namespace Glimmora.Game.Ui;

// When the lives (love) sale may be offered, and the filling of the hearts after a purchase.
public sealed partial class BaseUIAnimation
{
    private const string LivesBoughtKey = "DB_SetShowLoveTime1";
    private const string LivesOfferedKey = "DB_SetShowLoveTime2";
    private const int QuietAfterPurchaseSeconds = 180;
    private const int QuietAfterOfferSeconds = 3 * Dates.SecondsPerDay;
    private const int FirstLivesSaleLevel = 20;

    /// <summary>The delay of the last heart that was queued, in seconds.</summary>
    private static float iLoverTime;

    /// <summary>Whether to offer the lives sale now. A yes starts its cool-down.</summary>
    /// <param name="btype">The map is opening a level by itself.</param>
    public bool BuyLiveSale(bool btype)
    {
        var data = DataManager.Instance;
        int lives = Save.Int("DB_LoveCount");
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

    /// <summary>Pops in one heart of the lives screen after those asked for before it. The last, <paramref name="bover"/>, closes the screen.</summary>
    public void BuyLove(Node starObj, bool bover)
    {
        iLoverTime = iLoverTime == 0 ? 0.01f : iLoverTime + 0.3f;
        Run(FillHeart(starObj, iLoverTime, bover));
    }

    private static bool IsRecent(string key, int seconds) => Save.Int(key) is > 0 and var time && Util.GetNowTime() - time < seconds;

    private static IEnumerator<Wait> FillHeart(Node heart, float delaySeconds, bool isLast)
    {
        yield return Wait.Seconds(delaySeconds);
        if (heart.Exists())
        {
            heart.Show().MoveYTo(10, 0.2f).Eased(Ease.InOutSine).Then(() => heart.MoveYTo(0, 0.2f).Eased(Ease.InSine));
            Strike(heart.Scaled(0), [new(1.5f, 1.5f, 0.2f), new(0.7f, 0.7f, 0.18f, Ease.InSine), new(1, 1, 0.18f)]);
            SoundController.action?.playNow("ui_life", NowPlay: true);
        }
        if (!isLast)
            yield break;

        yield return Wait.Seconds(0.65f);
        iLoverTime = 0;
        BuyLivesUI.action?.CloseLivesUI(false);
    }
}
