/*
 * Runs the free wheel from the press of the button to the prize view. Spin uses up one of the
 * day's turns, draws the segment before the wheel moves and saves it under SpinningKey; when the
 * wheel stops, ShowPrize has PayUnfinishedSpin grant it. The prize is therefore already owned
 * while its view is open, and Receive only shows it and closes the view. A watched video grants it
 * once more through CallBackOnPlayAd. InitUI and OnExit also call PayUnfinishedSpin, for a spin
 * that never stopped.
 */
namespace Glimmora.Game.Events;

// Choujiang: the free wheel (zhuanpan) and the view of its prize.
public sealed partial class CHunJie2020Panel
{
    private const int maxCount = 3;
    private const float WindUpDegrees = -2520, WindUpSeconds = 2.5f;
    /// <summary>
    /// Must stay a whole number of turns (-1080 is three), or the wheel would stop beside the
    /// segment that was drawn.
    /// </summary>
    private const float RunOutDegrees = -1080, RunOutSeconds = 1.2f;
    /// <summary>
    /// The two turns take 2.5 + 1.2 = 3.7 seconds, so the closing sound starts 0.7 seconds before
    /// the wheel stops.
    /// </summary>
    private const float StopSoundSeconds = 3;
    private const float PrizeCloseDelaySeconds = 2;
    private const float ButtonPairX = 143.5f;

    /// <summary>
    /// Counts from 0 while segments are numbered from 1, so segment 4 is items[3].
    /// </summary>
    private CHunJie2020ChouJiangItem[] items = [];
    /// <summary>
    /// Set only while a prize is on view and not yet taken; Receive and CallBackOnPlayAd do nothing
    /// when it is null.
    /// </summary>
    private CHunJie2020ChouJiangItem? rewardItem;
    private bool isPlay;

    private Node zhuanpanImgRtf = null!, choujiangRewardUIGo = null!, closeBtnGo = null!, receiveBtnRtf = null!, doubleReceiveBtnGo = null!;
    private Plate chouJiangCountText = null!;
    private Image ChoujiangRewardImg = null!;
    private Label ChouJiangRewardText = null!;

    private static string SpinsUsedKey => DayKey.Network(CHunJie2020Helper.Key("choujiangCount_"));

    /// <summary>The segment, from 1, that a spin still turning has drawn; 0 when none is.</summary>
    private static string SpinningKey => CHunJie2020Helper.Key("choujiangSpinning");

    /// <summary>
    /// Pays the spin that has drawn. One that never stopped, because the page was left while it turned or the game was ended then and
    /// the page opens again, shows its prize in a fly-in, since the wheel never shows it.
    /// </summary>
    private void PayUnfinishedSpin(bool isStopped = false)
    {
        if (Save.Int(SpinningKey) is not (> 0 and <= CHunJie2020ChouJiangItem.Count and var segment))
            return;

        // Cleared before the grant, so a later call finds 0 and the spin is paid once.
        Save.Set(SpinningKey, 0);
        Reward[] prize = [items[segment - 1].Prize];
        prize.Grant("def", "def");
        if (!isStopped)
            prize.Show();
    }

    /// <summary>The video was watched: the prize is given a second time.</summary>
    public void CallBackOnPlayAd()
    {
        if (rewardItem?.Prize is not { } prize)
            return;

        new[] { prize }.Grant("def", "def");
        // ShowPrize has already granted the prize once, so only the display is doubled: a prize of
        // 3 is granted as 3 and 3 and shown as 6.
        TakePrize(prize with { Count = 2 * prize.Count });
    }

    private void ShowSpinsLeft() => chouJiangCountText.Text = $"今日剩余次数：{maxCount - Save.Int(SpinsUsedKey)}";

    private void Spin()
    {
        // Ignores presses while the wheel turns; ShowPrize lifts the block.
        if (isPlay)
            return;
        if (!CHunJie2020Helper.IsChunJieOpenTime())
        {
            Hint("非活动开启时间，不可抽奖！");
            return;
        }
        if (Save.Int(SpinsUsedKey) >= maxCount)
        {
            Hint("您当天抽奖次数已用完，明天再来吧！");
            return;
        }

        isPlay = true;
        Save.Add(SpinsUsedKey);
        ShowSpinsLeft();
        SoundController.action?.playNow("ui_wheel_rot_start", NowPlay: true);
        After(StopSoundSeconds, () => SoundController.action?.playNow("ui_wheel_rot_end_1", NowPlay: true));

        // The draw is kept with the spin that it used up, so that leaving or quitting the game while the wheel turns loses nothing.
        int drawn = DrawSegment();
        // Saved as a number from 1, because 0 means that no spin is open.
        Save.Set(SpinningKey, drawn + 1);
        // Segment 4 is built at -108 degrees. With drawn = 3 the wheel ends at -1080 + 108, which
        // cancels that angle and brings the segment to the top.
        Node.Timeline()
            .Append(zhuanpanImgRtf.RotateTo(WindUpDegrees, WindUpSeconds).Eased(Ease.InQuad))
            .Append(zhuanpanImgRtf.RotateTo(RunOutDegrees + drawn * CHunJie2020ChouJiangItem.Degrees, RunOutSeconds).Eased(Ease.OutQuad))
            .Then(() => ShowPrize(items[drawn]));
    }

    private int DrawSegment()
    {
        int total = items.Sum(item => item.gailv);
        int roll = Dice.Range(1, total + 1);
        // Takes each weight off the roll until nothing is left. With weights 5, 3 and 2, a roll of
        // 7 leaves 2, then -1, so index 1 is drawn; a weight of 0 is passed over. If no segment
        // takes the roll, Max turns the -1 into the first.
        int drawn = Math.Max(0, Array.FindIndex(items, item => (roll -= item.gailv) <= 0));
        Log.Info($"{total} 当前抽奖{drawn}");
        return drawn;
    }

    private void ShowPrize(CHunJie2020ChouJiangItem item)
    {
        (isPlay, rewardItem) = (false, item);
        // Paid before the view opens, so leaving the page from here on loses nothing.
        PayUnfinishedSpin(isStopped: true);

        ChoujiangRewardImg.Load(ItemIcons.Of(item.Prize.ItemId));
        ChouJiangRewardText.Text = item.Amount;
        choujiangRewardUIGo.Show();
        closeBtnGo.Hide();
        After(PrizeCloseDelaySeconds, () => closeBtnGo.Show());
        ShowNativeAd("nativeNewyear1");

        // The video is asked about only for a segment that can be doubled.
        bool offersDouble = item.isDouble && RewardedAd.Offer(DataManager.PAGE_CHUNJIE2020);
        doubleReceiveBtnGo.Show(offersDouble);
        receiveBtnRtf.X = offersDouble ? -ButtonPairX : 0;
    }

    private void Receive()
    {
        if (rewardItem is null)
            return;

        SoundController.action?.playNow("ui_reward", NowPlay: true);
        TakePrize(rewardItem.Prize);
    }

    private void TakePrize(Reward shown)
    {
        // Cleared first, so neither a second press nor a late video callback can take the same
        // prize again.
        rewardItem = null;
        new[] { shown }.Show(Node);
        Dismiss(choujiangRewardUIGo);
    }

    private void DressWheel(Node page)
    {
        var wheel = page.Picture("rim", "Events/Spring/wheel-rim").UseNativeOrigin().At(0, 62).Node;
        var centre = page.Group("wheel").At(wheel.Position);
        zhuanpanImgRtf = centre.Picture("zhuanpanImg", "Events/Spring/wheel").Node;
        // The segments are children of the wheel picture and turn with it, while the hub hangs on
        // the centre and stands still.
        items = [.. Enumerable.Range(1, CHunJie2020ChouJiangItem.Count).Select(number => CHunJie2020ChouJiangItem.Build(zhuanpanImgRtf, number))];

        var hub = centre.Picture("hub", "Events/Spring/wheel-hub");
        hub.Group("spinBtn", 144, 144).OnPress(Spin).Text("Text", "抽奖", NewYearKit.Gilded(42));
        chouJiangCountText = page.Chip("spinsLeft", "", 280).At(0, -316);
    }

    private void DressPrize(Node root)
    {
        var dialog = PopUp(root, "choujiangRewardUI", "恭喜获得", 640, 560, out choujiangRewardUIGo).At(0, 30);
        var stage = dialog.Stage("stage", 520, 270, Hue.Rose).At(0, 50);
        ChoujiangRewardImg = stage.Icon("prize", ItemIcons.Of(ItemId.LuckPoints), 170).At(0, 30);
        ChouJiangRewardText = stage.Text("amount", "", NewYearKit.Gilded(48)).At(0, -88);
        receiveBtnRtf = dialog.Button("receiveBtn", Tone.Go, "领取", 250).At(0, -168).OnPress(Receive).Node;
        // This button is 20 wider than the other, so it sits 10 further in; the pair then reaches
        // 268.5 to either side.
        doubleReceiveBtnGo = dialog.VideoButton("doubleBtn", "双倍领取", 270).At(ButtonPairX - 10, -168)
            .OnPress(() => RewardedAd.Play(DataManager.PAGE_CHUNJIE2020)).Node;
        closeBtnGo = dialog.CloseButton("closePrizeBtn").OnPress(Receive).Node;
    }
}
