/*
 * Shows seven day tiles, pays today's reward, then asks what the next day should give. InitUI
 * redraws the panel from saved state, both on opening and after a choice. Receive pays through
 * Claim and schedules SetNextSelect, whose option cards store the choice and return to InitUI,
 * which hides the chooser again.
 */
namespace Glimmora.Game.Daily;

/// <summary>The seven-day sign-in in which each claim is followed by choosing the next day's reward.</summary>
public sealed class QiandaoSelectPanel() : WeekSignInPanel('C', "selfSelectionsign", "signinType_s_selfSelection")
{
    private const float ChoiceDelaySeconds = 1;

    private SelectItem[] selectItems = [];
    private Node SelectBgGo = null!;
    private Node setSelectItems = null!;

    public static QiandaoSelectPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        SelectBgGo.Hide();
        // No closing while a claim is due; Receive and the later InitUI bring the button back.
        closeBtn.Show(!WeekSignIn.IsDue);
        foreach (var tile in selectItems)
            tile.Init();
        if (WeekSignIn.IsDue)
            OfferButtons();
        // After a choice InitUI runs again with today already signed, so this reports the offer as
        // not reachable.
        ReportShown(isReachable: !WeekSignIn.IsSignedToday);
    }

    protected override void Receive(bool isFromAd)
    {
        HideButtons();
        ReportReceive(WeekSignIn.NextDay, isFromAd);
        bool isPaid = Claim(day =>
        {
            var (item, count) = SignInChoices.GetReward(day);
            // GetReward already includes the last day's factor: on day 7, 2000 coins become 6000,
            // and 12000 after a video.
            ChinaPay.addRewardAll(item, count * (isFromAd ? AdFactor : 1), null, isShow: true, "def", "def");
            // The delay also matters for order: Claim runs this callback before it signs, and
            // SetNextSelect needs NextDay to have moved on.
            After(ChoiceDelaySeconds, SetNextSelect);
        });
        // After a payment the button stays hidden until InitUI runs again, which keeps the player
        // here for the choice.
        closeBtn.Show(!isPaid);
    }

    protected override void Dress(Node root)
    {
        var bg = DressDialog(root, "market", "自选签到");
        bg["crest"].AddRig("elf", Rigs.BigElf, "hover").At(0, 100).Scaled(1.45f);
        var days = bg.Group("days").At(0, 282);
        selectItems = [.. Enumerable.Range(1, WeekSignIn.Days).Select(day => SelectItem.Build(days, day))];
        bg.Section("hint", "明天的奖励由你来选").At(0, -310);

        SelectBgGo = Dimmer.AddTo(root, "SelectBgGo").Hide();
        var choice = SelectBgGo.Dialog("choice", 650, 440).At(0, -80);
        choice.Heroine();
        choice.Ribbon("TitleBg", "选择明日奖励");
        choice.Text("hint", "挑一个喜欢的，明天登录就能领取", TextStyles.Small.Sized(26)).At(0, -148);
        setSelectItems = choice.Grid("options", 580, 210, FlipItem.Width, FlipItem.Height, spacing: 20).At(0, 6);
    }

    [Template("Panels/QiandaoSelectPanel")]
    private static Node Build() => Create<QiandaoSelectPanel>();

    private void SetNextSelect()
    {
        // After day 7 NextDay is 8, for which OptionsOf has no entry and would throw, so the panel
        // is just redrawn.
        if (WeekSignIn.IsFinished)
        {
            InitUI();
            return;
        }

        int day = WeekSignIn.NextDay;
        SelectBgGo.Show();
        foreach (var (index, option) in SignInChoices.OptionsOf(day).Index())
        {
            var card = setSelectItems.IconButton("option" + index, "SignIn/card-front", FlipItem.Height);
            card.ItemTile("face", 138, framed: false).ShowTimes(option);
            card.OnPress(() =>
            {
                SignInChoices.Choose(day, option);
                InitUI();
            });
        }
    }
}
