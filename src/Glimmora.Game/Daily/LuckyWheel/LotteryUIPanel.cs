/*
 * Sells and plays the spins of the lucky wheel. A purchase goes through TryBuy and then to OnePlay
 * or Play10, while an advert's spin enters by RewardByAd. Both ways call Draw first, which locks
 * the panel through isNoZhuan and fixes the prizes before the disc moves, so the animation only
 * shows a result already decided. The prizes are handed over afterwards, by Over for one spin and
 * in two batches for ten, and then the panel unlocks.
 */
namespace Glimmora.Game.Daily;

/// <summary>The lucky wheel's panel. Zhuan: to turn.</summary>
public sealed partial class LotteryUIPanel : BasePanel
{
    private const int zhuan1ci = 1000, zhuan10ci = 9000; // coins for one spin and for ten
    private const int ManySpins = 10, PrizesPerBatch = 5;
    /// <summary>
    /// The run-up is seven whole turns, so it ends with the disc facing as it would at 0.
    /// </summary>
    private const float SectorDegrees = 360f / LuckyWheel.Sectors, RunUpDegrees = -2520;
    private const float EndSoundSeconds = 3, BatchSeconds = 4, RestSeconds = 1;
    private const float BlinksPerSecond = 1.5f;

    private bool isNoZhuan = true;
    private Tween? turning;

    public static LotteryUIPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        DataManager.bbeibaoFlay = false;
        adBtn.Show(RewardedAd.Offer(DataManager.PAGE_ZHUANPAN));
        ShowZhuanpanCount();
        Every(1 / BlinksPerSecond, () => shanGo.Show(!shanGo.Active));
    }

    public void RewardByAd()
    {
        // This marks the day's advert spin as used, so a second call on the same day ends here and
        // draws nothing.
        if (!LuckyWheel.TakeAdSpin())
            return;

        ShowZhuanpanCount();
        OnePlay("ad");
    }

    /// <summary>One spin, whose prize is logged with the send type <paramref name="state"/>.</summary>
    public void OnePlay(string state)
    {
        SoundController.action?.playNow("ui_wheel_button_down", NowPlay: true);
        SoundController.action?.playNow("ui_wheel_rot_start", NowPlay: true);
        After(EndSoundSeconds, () => SoundController.action?.playNow("ui_wheel_rot_end_1", NowPlay: true));

        float rest = Draw(1);
        // Taking 720 off adds two whole turns and leaves the stopping place alone: a rest of -252
        // becomes -972, which faces the same way.
        Turn((RunUpDegrees, 2.5f, Ease.InQuad), (rest - 720, 1.2f, Ease.OutQuad)).Then(() => Over(state));
    }

    private void OnClickBtn1()
    {
        if (TryBuy(1, zhuan1ci))
            OnePlay("buy");
    }

    private void OnClickBtn10()
    {
        if (TryBuy(ManySpins, zhuan10ci))
            Run(Play10());
    }

    private void OnClickAdBtn()
    {
        if (isNoZhuan && !LuckyWheel.IsAdSpinUsed)
            RewardedAd.Play(DataManager.PAGE_ZHUANPAN);
    }

    private void OnCloseButton()
    {
        if (isNoZhuan)
            CloseIfOnTop();
    }

    private bool TryBuy(int spins, int price)
    {
        // Ten spins are sold whole or not at all: with nine left for the day, the purchase is
        // refused before any coins are taken.
        if (!isNoZhuan || !Util.CheckOnline() || LuckyWheel.SpinsLeft < spins)
            return false;
        if (PayManager.Coins < price)
        {
            ChinaShopPanel.Open(ShopTab.Boosters);
            return false;
        }

        PayManager.action.UseGB(price);
        MapUI.action?.LoadGB(false, true);
        LuckyWheel.CountBought(spins);
        ShowZhuanpanCount();
        return true;
    }

    /// <summary>The wheel shows only the first of the ten prizes.</summary>
    private IEnumerator<Wait> Play10()
    {
        float rest = Draw(ManySpins);
        yield return Wait.Seconds(0.1f);
        // The second leg goes two turns and 25 degrees beyond the rest, and the third settles one
        // degree from it, well inside the 36-degree sector.
        Turn((RunUpDegrees, 4, Ease.InQuad), (rest - 745, 4, Ease.OutQuad), (rest - 1, 3, Ease.InOutSine));
        LuckyWheel.HandOver("free", PrizesPerBatch);
        yield return Wait.Seconds(BatchSeconds);
        // Without a limit this takes the other five and whatever else is still owed.
        LuckyWheel.HandOver("free");
        yield return Wait.Seconds(BatchSeconds + RestSeconds);
        isNoZhuan = true;
    }

    /// <summary>Locks the panel, and returns the angle at which the first prize lies under the pointer.</summary>
    private float Draw(int spins)
    {
        isNoZhuan = false;
        // Sector 4 gives -36 × (11 - 4) = -252, which brings its 108 degrees round to 360, the
        // top. Sector 1 gives a full -360.
        return -SectorDegrees * (LuckyWheel.Sectors + 1 - LuckyWheel.Draw(spins));
    }

    private Tween Turn(params (float Degrees, float Seconds, Ease Ease)[] legs)
    {
        // Play10 unlocks the panel 9 seconds after its turn starts, though the legs last 11, so
        // the last turn may still be running. Two at once would pull the disc to different angles.
        turning?.Kill();
        var timeline = zhuanpanImg.Timeline();
        foreach (var (degrees, seconds, ease) in legs)
            timeline.Append(zhuanpanImg.RotateTo(degrees, seconds).Eased(ease));
        return turning = timeline;
    }

    private void Over(string state)
    {
        LuckyWheel.HandOver(state);
        heroine.Play("succeed").Then(() => heroine.Play("start", loop: true));
        After(RestSeconds, () => isNoZhuan = true);
    }

    private void ShowZhuanpanCount()
    {
        hasCountText.Text = $"今日剩余{LuckyWheel.SpinsLeft}次";
        adBtn.Interactable = !LuckyWheel.IsAdSpinUsed;
        adBtn.Face.Label.Text = LuckyWheel.IsAdSpinUsed ? "明天再来" : "免费转1次";
    }
}
