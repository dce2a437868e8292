/*
 * Deals nine cards from a shuffled pool and pays the picked one as soon as it has turned. A tap
 * runs Pick, and when the flip ends ShowBtn claims the day, offers the buttons and turns the other
 * cards. A button then leads to Receive, which pays a second time only after a video. isPicked
 * limits the player to one card, and prize stays null unless the claim went through.
 */
namespace Glimmora.Game.Daily;

/// <summary>The seven-day sign-in as nine cards lying face down, of which the player turns one.</summary>
public sealed class QiandaoFlipPanel() : WeekSignInPanel('B', "flipsign", "signinType_s_flip")
{
    private const int Cards = 9;
    private const float PickedScale = 1.2f, GrowSeconds = 0.5f;

    private static readonly Reward[] Pool =
    [
        new(ItemId.Booster0, 1), new(ItemId.Coins, 2000), new(ItemId.Diamonds, 38),
        new(ItemId.Booster1, 1), new(ItemId.Booster2, 1), new(ItemId.Booster3, 1),
        new(ItemId.Booster4, 1), new(ItemId.Booster5, 1), new(ItemId.Booster6, 1),
        new(ItemId.InfiniteLivesHour, 1), new(ItemId.InfiniteLivesHalfHour, 1), new(ItemId.InfiniteLivesTwoHours, 1),
    ];

    private FlipItem[] cards = [];
    private Label hintText = null!;
    private Node maskRTF = null!;
    private bool isPicked;
    private Reward? prize;

    public static QiandaoFlipPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        // Shuffles a copy, since Pool is static and shared by each opening of the panel.
        Reward[] deck = [.. Pool];
        Dice.Shuffle(deck);
        // Zip stops at the shorter list: nine cards take the first nine of twelve rewards, so
        // three are left out and no two cards match.
        foreach (var (card, reward) in cards.Zip(deck))
            card.Init(reward);
        ReportShown();
    }

    /// <summary>The card's reward was paid when it turned, so only the video adds anything here.</summary>
    protected override void Receive(bool isFromAd)
    {
        if (prize is { } won)
        {
            if (isFromAd)
                Grant(won);
            // The claim in ShowBtn has already advanced NextDay, so the day paid is one less:
            // after claiming day 3, NextDay is 4.
            ReportReceive(WeekSignIn.NextDay - 1, isFromAd);
            SoundController.action?.playNow("ui_reward");
            // Shows the total of both payments: 2000 coins paid at the flip and 2000 more after a
            // video appear as 4000.
            BaseUIAnimation.action.ShowProp(won.ItemId, won.Count * (isFromAd ? AdFactor : 1));
        }
        CloseIfOnTop();
    }

    protected override void Dress(Node root)
    {
        var bg = DressDialog(root, "fortune", "翻牌签到");
        bg["crest"].AddRig("snail", Rigs.Snail).At(20, 44).Scaled(1.45f);
        bg["crest"].AddRig("ball", Rigs.CrystalBall).At(-170, 112).Scaled(0.62f);

        var table = bg.Well("table", 580, 668, dark: true).At(0, 60);
        var itemsTf = table.Grid("itemsTf", 560, 650, FlipItem.Width, FlipItem.Height, spacing: 14);
        cards = [.. Enumerable.Range(0, Cards).Select(index => FlipItem.Build(itemsTf, "card" + index))];
        foreach (var card in cards)
            card.Node.Add<Button>().OnClick(() => Pick(card));
        maskRTF = table.Group("maskRTF");
        hintText = bg.Text("hintText", "选一张牌，翻开今日好礼").At(0, -306);
    }

    [Template("Panels/QiandaoFlipPanel")]
    private static Node Build() => Create<QiandaoFlipPanel>();

    private static void Grant(Reward reward) => new[] { reward }.Grant("def", "def");

    private void Pick(FlipItem card)
    {
        if (isPicked)
            return;

        // Set before the flip starts, so taps on any card during the half second of animation are
        // dropped.
        isPicked = true;
        closeBtn.Hide();
        SoundController.action?.playNow("ButtonClick");
        card.ShowAni(then: () => ShowBtn(card));
    }

    private void ShowBtn(FlipItem picked)
    {
        // Claim pays only if a day is still due. On success closeBtn stays hidden and the offered
        // buttons take over; otherwise prize stays null and closeBtn returns.
        if (Claim(_ => Grant(picked.Reward)))
        {
            prize = picked.Reward;
            OfferButtons();
        }
        else
        {
            closeBtn.Show();
        }

        hintText.Text = "记得明天再回来领奖哦！";
        var spotlight = maskRTF.Group("picked").At(picked.Node.Position);
        // Enlarges a copy above the table, so the card in the grid keeps its place and size.
        picked.Node.Clone(spotlight).At(0, 0).AcceptsInput = false;
        spotlight.Rays(size: 400);
        spotlight.ScaleTo(PickedScale, GrowSeconds).Eased(Ease.OutBack);
        Run(ShowAllItems(picked));
    }

    private IEnumerator<Wait> ShowAllItems(FlipItem picked)
    {
        // These cards only show what they held; nothing here is paid. The two waits after each
        // start make them turn one after another.
        foreach (var card in cards.Where(card => card != picked))
        {
            card.ShowAni(then: card.Dim);
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
    }
}
