namespace Glimmora.Game.Daily;

/// <summary>What the three faces of the seven-day sign-in (qiandao) share: the buttons, the claim and the reports.</summary>
/// <param name="letter">The variant in the analytics events.</param>
/// <param name="systemType">The variant in the event log.</param>
/// <param name="offerData">The variant in the offer events.</param>
public abstract class WeekSignInPanel(char letter, string systemType, string offerData) : BasePanel
{
    protected const int AdFactor = 2;

    private const string FromGuideKey = "DB_OpenQiandao7_from_Guide";
    private const float ButtonsAboveFoot = 98;

    private static readonly int[] AttributedDays = [1, 3, 5, 7];
    private static readonly TextStyle ModestStyle = TextStyles.Body.Sized(30).Colored(Color.Hex(0x79796B));

    private Button receiveBtn = null!, doubleBtn = null!;
    private bool bclick;

    protected Button closeBtn { get; private set; } = null!;

    /// <summary>The map opened the panel to introduce it.</summary>
    protected bool IsGuided { get; private set; }

    /// <summary>The video was watched.</summary>
    public void CallBackOnClickDoubleBtn() => ReceiveOnce(isFromAd: true);

    public override void OnExit() => MapUI.action?.ContinueToSignIn();

    /// <summary>Runs at most once for a panel.</summary>
    protected abstract void Receive(bool isFromAd);

    /// <summary>The dialog, with its buttons still hidden.</summary>
    protected Node DressDialog(Node root, string crest, string title)
    {
        var bg = root.CrestedDialog("bg", crest, 980);
        bg.Ribbon("TitleBg", title);
        closeBtn = bg.CloseButton("closeBtn").OnPress(CloseIfOnTop);
        receiveBtn = bg.Button("receiveBtn", Tone.Go, "领取").Pinned(0.5f, 0, 0, ButtonsAboveFoot).OnPress(() => ReceiveOnce(isFromAd: false));
        doubleBtn = bg.VideoButton("doubleBtn", "双倍领取", 320).Pinned(0.5f, 0, 100, ButtonsAboveFoot).OnPress(OnClickDoubleBtn);
        HideButtons();
        return bg;
    }

    /// <summary>Beside a video, the plain claim is only a word.</summary>
    protected void OfferButtons()
    {
        receiveBtn.Show();
        if (!RewardedAd.Offer(DataManager.PAGE_SIGNINDOUBLE))
            return;

        doubleBtn.Show();
        receiveBtn.Sized(190, 80).Node.X = -175;
        receiveBtn.Node.Require<Image>().Enabled = false;
        receiveBtn.Face.Label.Styled(ModestStyle).Sized(180, 50);
    }

    protected void HideButtons()
    {
        receiveBtn.Hide();
        doubleBtn.Hide();
    }

    /// <summary>Pays today's reward through <paramref name="grant"/>, which is given the day, if it is still to be had.</summary>
    protected bool Claim(Action<int> grant)
    {
        if (!WeekSignIn.IsDue)
            return false;

        int day = WeekSignIn.NextDay;
        grant(day);
        WeekSignIn.Sign();
        ClickBtnFun.qiandao7Obj?.ResQiandao7();

        if (AttributedDays.Contains(day))
            IosDaDianManager.LogAdjust("signin" + day);
        IosDaDianManager.LogUmeng("pass" + day);
        ReportOffer(isReachable: true, received: true, day);
        return true;
    }

    protected void ReportShown(bool isReachable = true)
    {
        IsGuided = Save.Flag(FromGuideKey);
        Save.Set(FromGuideKey, false);
        ReportOffer(isReachable, received: false, WeekSignIn.NextDay - 1);
        Report("show");
    }

    protected void ReportReceive(int day, bool isFromAd)
    {
        InitAndroid.action.signEvent(IsGuided, day);
        if (!isFromAd)
            Report("clickBtn");
    }

    private void ReceiveOnce(bool isFromAd)
    {
        if (bclick)
        {
            CloseIfOnTop();
            return;
        }

        bclick = true;
        Receive(isFromAd);
    }

    private void OnClickDoubleBtn()
    {
        Report("clickAd");
        RewardedAd.Play(DataManager.PAGE_SIGNINDOUBLE);
    }

    private void ReportOffer(bool isReachable, bool received, int daysClaimed)
    {
        int taps = Save.Int("sumClickCnt_signin_receive");
        InitAndroid.action.OnEventObject("signinFree", "signin", IsGuided ? 1 : 0, "map", isReachable, taps, received, offerData);
        aliyunlog.SetLog("systemlog", "qiandao", $"systemtype,{systemType}|openmode,{(IsGuided ? "popup" : "clickicon")}|rewardday,{daysClaimed}");
    }

    private void Report(string step)
    {
        string eventId = $"signin_{letter}_{step}";
        InitAndroid.action.OnCustomEvent(eventId);
        IosDaDianManager.LogUmengEvent("signinUI", "signinUI", eventId);
    }
}
