/*
 * Runs the battle pass panel: its opening, refreshes, claims, unlocks and exit. InitUI adds the
 * floor rows, and RefreshView recomputes the current floor and repaints what depends on it. Claims
 * go through ReceiveReward, which books them and starts PropReward to show them in batches. While
 * isRewardStart is set no other claim begins, so PropReward ends with a refresh and a second look
 * at floors unlocked by video. Other classes reach the panel through action.
 */
namespace Glimmora.Game.Daily;

/// <summary>Tongtian huayuan, the garden that reaches the sky: the battle pass's tower of thirty floors.</summary>
public sealed partial class TTHYPanel : BasePanel
{
    private const string TimeLeftPattern = "{dd}天{hh}时{mm}分";
    private const int FloorsPerMilestone = 10;
    private const int FloorsInView = 5;
    private const int MiddleFloorInView = 3;
    private const float BatchSeconds = 1;

    private TTHYItem[] tthyItems = [];
    private int currentLouCeng = 1;
    private bool isRewardStart;
    private bool isVideoPlaying;
    private UIPanelType openPanel = UIPanelType.NONE;

    public static TTHYPanel? action { get => field.OrNull(); private set; }

    public override UIType GetUIType() => UIType.STATIC;

    public override void InitUI()
    {
        action = this;
        // Without a period, or once it has ended, the panel closes before it adds any rows.
        if (BattlePass.Window is not { } window || Dates.SecondsUntil(window.End) < 0)
        {
            CloseIfOnTop();
            return;
        }

        hintTime.Text = Countdown.Format(Dates.SecondsUntil(window.End), TimeLeftPattern);
        // End is the first moment after the period, so the last day shown is the day before it.
        gfcBannerTimeHintText.Text = FormattableString.Invariant($"{window.Start:yyyy.MM.dd} - {window.End.AddDays(-1):yyyy.MM.dd}");
        tthyItems = [.. Enumerable.Range(1, BattlePass.TopFloor).Select(AddFloorRow)];
        RefreshView();
        ClaimVideoFloors();
    }

    public override void OnExit()
    {
        // openPanel holds what LeaveFor asked for; after an ordinary close it is NONE and nothing
        // follows.
        if (openPanel == UIPanelType.ChinaShop)
            ChinaShopPanel.Open(ShopTab.Diamonds, isFromPopUp: true);
        if (openPanel != UIPanelType.Play || DataManager.Instance.bGrilMoveing)
            return;

        LevelEntry.OpenNextLevel();
    }

    /// <summary>Closes the pass and opens the shop or the next level's start panel.</summary>
    public void LeaveFor(UIPanelType next)
    {
        // Set before closing, because OnExit reads it to choose what opens next.
        openPanel = next;
        CloseIfOnTop();
    }

    public void RefreshView()
    {
        SureLouCeng();
        // The next multiple of ten above the current floor, held at the top: floor 7 gives 10,
        // floor 10 gives 20, and floor 30 gives 30 rather than 40.
        int milestone = Math.Min(BattlePass.TopFloor, (currentLouCeng / FloorsPerMilestone + 1) * FloorsPerMilestone);
        daodaLouCeng.Text = $"到达{milestone}层可得";
        topItem.LoadReawrd(milestone);
        foreach (var row in tthyItems.Append(topItem))
            row.Show(currentLouCeng);
        ShowReceiveBtn();
    }

    public void OnClickReceiveBtn1() => ReceiveReward(PassTrack.Free);

    public void OnClickReceiveBtn2()
    {
        if (BattlePass.IsPremium)
            ReceiveReward(PassTrack.Premium);
        else
            OfferPremium();
    }

    /// <summary>Jiesuo, to unlock: by a video where the row offers one, else by buying the pass.</summary>
    public void OnClickJieSuoBtn(TTHYItem? row)
    {
        // Videos unlock floors strictly in order, so a row further up only gets a message naming
        // the floor that comes first.
        int nextFloor = BattlePass.VideoFloors + 1;
        if (row is not { OffersVideo: true })
            OfferPremium();
        else if (row.loucheng == nextFloor)
        {
            // Set before the video starts, so that its callback finds the flag whenever it comes.
            isVideoPlaying = true;
            RewardedAd.Play(DataManager.PAGE_BATTLEPASS);
        }
        else
            InitAndroid.action.HintByStr($"请先解锁第{nextFloor}层");
    }

    public void OnClickBuyGaoJiBtn() => InitAndroid.action.doChainePay(BattlePass.PayKey, BattlePass.PriceYuan);

    public void CallBackOnBuyGaoji()
    {
        BattlePass.IsPremium = true;
        buyGaoJiUIGO.Hide();
        RefreshView();
    }

    /// <summary>One video unlocks one floor, however often the platform says that it ended.</summary>
    public void CallBackOnPlayAd()
    {
        if (!isVideoPlaying)
            return;

        isVideoPlaying = false;
        // The cap keeps videos from unlocking a floor that the player has not reached.
        BattlePass.VideoFloors = Math.Min(BattlePass.VideoFloors + 1, BattlePass.Floor);
        ClaimVideoFloors();
    }

    private void SureLouCeng()
    {
        (currentLouCeng, int hasFenChen) = BattlePass.Climb(BattlePass.Dust);
        bool isAtTop = currentLouCeng == BattlePass.TopFloor;
        int cost = BattlePass.CostOf(currentLouCeng);
        louCengCount.Text = $"{currentLouCeng}";
        // Climb gives the floor and the dust left over on it. With a cost of 100 and 30 left over,
        // 70 are missing and the bar stands at 0.3.
        chaDuoShao.Text = $"还差{cost - hasFenChen}粉尘升层";
        progress.Value = isAtTop ? 1 : (float)hasFenChen / cost;
        chaDuoShao.Show(!isAtTop);
        maxGo.Show(isAtTop);
        // Keeps the current floor in the middle of the five in view where it can: floor 8 of 30
        // gives 1 - 5/25 = 0.8. Floors 1 to 3 give 1 and floors 28 to 30 give 0, the two ends of
        // the list.
        scrollRect.Progress = 1 - Math.Clamp((float)(currentLouCeng - MiddleFloorInView) / (BattlePass.TopFloor - FloorsInView), 0, 1);
    }

    private void ShowReceiveBtn()
    {
        bool isPremium = BattlePass.IsPremium;
        Offer(receiveBtn1, "领取奖励", !BattlePass.IsClaimed(PassTrack.Free, currentLouCeng));
        // Without the premium pass this button sells it, so it asks about the top floor: claims
        // made by video on lower floors must not close the offer.
        Offer(receiveBtn2, isPremium ? "领取高级奖励" : "解锁高级花园", !BattlePass.IsClaimed(PassTrack.Premium, isPremium ? currentLouCeng : BattlePass.TopFloor));

        static void Offer(Button button, string text, bool isOpen) => (button.Face.Label.Text, button.Interactable) = (isOpen ? text : "已领取", isOpen);
    }

    private void OfferPremium()
    {
        gaoJiPriceText.Text = $"{BattlePass.PriceYuan} 元";
        // Adds up the premium rewards of all floors and shows at most eight, the largest counts
        // first.
        premiumTotals.Show(BattlePass.SumOf(PassTrack.Premium, Enumerable.Range(1, BattlePass.TopFloor)).OrderByDescending(sum => sum.Count).Take(8));
        getFenChenUIGO.Hide();
        buyGaoJiUIGO.Show();
    }

    /// <summary>No button pays what a video unlocked, so a floor whose video ended during a pay-out is made good afterwards.</summary>
    private void ClaimVideoFloors()
    {
        if (BattlePass.VideoFloors > 0 && !BattlePass.IsClaimed(PassTrack.Premium, BattlePass.VideoFloors))
            ReceiveReward(PassTrack.Premium);
    }

    private void ReceiveReward(PassTrack track)
    {
        // The test comes before Claim, so a press during a pay-out books nothing that would then
        // go unshown.
        if (!isRewardStart)
            Run(PropReward(BattlePass.Claim(track)));
    }

    private IEnumerator<Wait> PropReward(Reward[] granted)
    {
        isRewardStart = true;
        foreach (var batch in granted.Chunk(RewardFlyIn.MostItems))
        {
            BaseUIAnimation.action.ShowProp(batch);
            // A grant that fits in one batch need not wait for a next one. An empty grant skips
            // the loop and only refreshes.
            if (granted.Length <= RewardFlyIn.MostItems)
                break;
            yield return Wait.Seconds(BatchSeconds);
            // The next batch waits until the mask of the last one is gone, so that they do not
            // overlap.
            while (BaseUIAnimation.action.bgmaskObj is not null)
                yield return Wait.Frame;
        }
        isRewardStart = false;
        RefreshView();
        // Must come after isRewardStart is cleared, or ReceiveReward would turn the claim away.
        ClaimVideoFloors();
    }
}
