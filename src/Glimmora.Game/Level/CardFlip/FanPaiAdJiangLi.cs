/*
 * Runs the card flip from the deal to the return to the map. A click turns a card at the cost of a
 * stored flip, or plays a video first when none are left; either way GetReard draws and grants the
 * prize, and ShowReard follows once the card has turned. At zero flips it offers a video for more
 * and counts down to the close button. GiveReward ends the panel when the deck is empty or the
 * player closes it.
 */
namespace Glimmora.Game.Level;

/// <summary>The card flip that follows every third three-star result. Flips beyond those that were earned cost a video.</summary>
public sealed partial class FanPaiAdJiangLi : Component
{
    private const int FlipsPerVideo = 3;
    private const int CloseAfterSeconds = 3;
    private const float FlyInSeconds = 1.5f, FlyInSecondsPerItem = 0.2f;

    private CardDeck deck = null!;
    private FanPaiAdItem? adFromItem;
    private bool isPlsying; // a card is turning

    public static FanPaiAdJiangLi? action { get => field.OrNull(); private set; }

    public void Init()
    {
        action = this;
        deck = new CardDeck();
        coinText.JumpTo(PayManager.Coins);
        rewardImg.Load(ItemIcons.Of(deck.Special.ItemId));
        ShowFlips();
    }

    /// <summary>The video for one card has been watched.</summary>
    public void CallBackOnPlayFanPaiAD()
    {
        // Checked again, since the card may have been turned or input shut off since the click.
        if (adFromItem is { } card && CanTurn(card))
            GetReard(card);
    }

    /// <summary>The video for more flips has been watched.</summary>
    public void CallBackOnPlayFanPaiCountAD()
    {
        CardDeck.Flips += FlipsPerVideo;
        ShowFlips();
    }

    /// <summary>
    /// One card turns at a time, and none once GiveReward has shut off input.
    /// </summary>
    private bool CanTurn(FanPaiAdItem card) => !card.isGetReward && !isPlsying && Node.AcceptsInput;

    private void OnClick(FanPaiAdItem card)
    {
        if (!CanTurn(card))
            return;

        SoundController.action?.playNow("ButtonClick");
        if (CardDeck.Flips > 0)
        {
            GetReard(card);
            return;
        }
        // The callback after the video takes no argument, so the card is remembered here.
        adFromItem = card;
        RewardedAd.Play(DataManager.PAGE_GAMBLE2);
        Log.Info("看广告领取");
    }

    private static void OnClickPlayAdBtn() => RewardedAd.Play(DataManager.PAGE_GAMBLE1);

    private void OnClickCloseBtn()
    {
        // Flips still in hand keep the panel open; they have to be used first.
        if (CardDeck.Flips == 0 && !isPlsying)
            GiveReward();
    }

    private void GetReard(FanPaiAdItem card)
    {
        isPlsying = true;

        // The prize is stored with the flip that it costs, so that quitting among the cards loses nothing.
        var prize = deck.Draw();
        // A card turned for a video arrives with 0 flips, and the clamp keeps the count from going
        // to -1.
        CardDeck.Flips = Math.Max(0, CardDeck.Flips - 1);
        ChinaPay.addRewardAll(prize.ItemId, prize.Count, null, isShow: false, "fanpai", "fanpai");
        card.Init(prize).Then(ShowReard);
    }

    private void ShowReard()
    {
        isPlsying = false;
        ShowFlips();
        // While the video button is already showing, another turned card does not restart the
        // countdown.
        if (deck.IsEmpty)
            GiveReward();
        else if (CardDeck.Flips == 0 && !playAdBtn.Active)
            OfferMore();
    }

    private void ShowFlips()
    {
        countHintText.Text = "点击翻一张卡牌，剩余翻牌次数：" + CardDeck.Flips;
        foreach (var card in cards)
            card.ShowVideoMark(CardDeck.Flips == 0);
        // At zero the offer and the close button stay as they are.
        if (CardDeck.Flips == 0)
            return;

        // Stops a running countdown first, or its next step would bring the close button back.
        StopSequences();
        playAdBtn.Hide();
        closeBtn.Hide();
        closeCountdown.Hide();
    }

    private void OfferMore()
    {
        RewardedAd.ReportShown(DataManager.PAGE_GAMBLE2);
        playAdBtn.Show(RewardedAd.Offer(DataManager.PAGE_GAMBLE1));
        // With a video on offer the close button appears after 3 seconds, otherwise at once.
        Run(CountDownToClose(playAdBtn.Active ? CloseAfterSeconds : 0));
    }

    private IEnumerator<Wait> CountDownToClose(int seconds)
    {
        closeBtn.Hide();
        for (; seconds > 0; seconds--)
        {
            closeCountdown.Show().Text = $"{seconds}";
            yield return Wait.Seconds(1);
        }
        closeCountdown.Hide();
        closeBtn.Show();
    }

    private void GiveReward()
    {
        Node.AcceptsInput = false;
        var winnings = deck.Winnings;
        // Moves only the counter on screen; each prize was already granted in GetReard.
        coinText.Target += winnings.CountOf(ItemId.Coins);
        winnings.Show(GameUI.action?.Node);
        // Leaves time for the prizes to fly in: 3 different items take 1.5 + 3 × 0.2 = 2.1
        // seconds.
        After(FlyInSeconds + FlyInSecondsPerItem * winnings.Length, WinPanmove.GoToMapScene);
    }
}
