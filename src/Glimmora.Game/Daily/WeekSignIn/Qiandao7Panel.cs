/*
 * Lists seven day cards and pays the current day's three rewards, doubled after a video. Dress
 * builds the cards, InitUI marks each from the saved sign-in state, and Receive pays inside Claim.
 */
namespace Glimmora.Game.Daily;

/// <summary>The seven-day sign-in as seven cards of three fixed rewards.</summary>
public sealed class Qiandao7Panel() : WeekSignInPanel('A', "normalsign", "signinType_s_normal")
{
    private const int RewardsADay = 3;

    private qiandaobj[] cards = [];

    public static Qiandao7Panel? panel { get => field.OrNull(); private set; }

    /// <summary>
    /// The range throws if the day's data lists fewer than three rewards; further ones are dropped.
    /// </summary>
    public static Reward[] RewardsOf(int day) => Reward.ParseList(DataManager.Instance.dDataSignmap7[day]["reward"])[..RewardsADay];

    public override void InitUI()
    {
        panel = this;
        foreach (var card in cards)
            card.Initqiandao();
        OfferButtons();
        ReportShown();
        // IsGuided is set by ReportShown, so this test has to come after that call.
        if (IsGuided)
            PanelIntro.Under(Node, "每天登录都有好礼，快来签到吧！", cards[^1].Node, cards[0].Node);
    }

    protected override void Receive(bool isFromAd)
    {
        HideButtons();
        // Reported before Claim, which moves NextDay on to the following day.
        ReportReceive(WeekSignIn.NextDay, isFromAd);
        // If nothing is due, Claim skips this callback, so nothing is paid and the panel stays
        // open.
        Claim(day =>
        {
            int coefficient = isFromAd ? AdFactor : 1;
            Array.ConvertAll(RewardsOf(day), reward => reward with { Count = reward.Count * coefficient }).GiveFree("qiandao7", MonthSignIn.BonusTrigger);
            cards[day - 1].IsOk();
            CloseIfOnTop();
        });
    }

    protected override void Dress(Node root)
    {
        var bg = DressDialog(root, "gifts", "七日签到");
        bg["crest"].Picture("heroine", "Kit/heroine-happy", 400, 270).Pivoted(0.5f, 0).At(0, 0);
        var daysTf = bg.Group("daysTf").At(0, 316);
        cards = [.. Enumerable.Range(1, WeekSignIn.Days).Select(day => qiandaobj.Build(daysTf, day))];
    }

    [Template("Panels/Qiandao7Panel")]
    private static Node Build() => Create<Qiandao7Panel>();
}
