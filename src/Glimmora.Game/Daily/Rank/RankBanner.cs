/*
 * Shows the rank event's state in the settings and opens the rank panel. Place builds the banner,
 * and Init, run at the start and at each later enabling, sets the lock, the countdown and
 * isCanOpen, which a tap then obeys.
 */
namespace Glimmora.Game.Daily;

/// <summary>The rank event's banner in the settings.</summary>
public sealed class RankBanner : RankEntrance
{
    private Image thisImg = null!;
    private Plate timeHintText = null!;
    private bool isInit;
    private bool isCanOpen;

    public void OnClickBannerBtn()
    {
        if (!isCanOpen || !Util.CheckOnline())
            return;

        RankListHelper.ReportTap("banner");
        UI.Instance.OpenPanel(UIPanelType.RankPanel, isFromPopUp: true);
    }

    protected override void OnStart()
    {
        Init();
        isInit = true;
    }

    protected override void OnEnable()
    {
        if (isInit)
            Init();
    }

    [SidePlace(Side.Settings, order: 10)]
    private static void Place(Node holder)
    {
        var banner = holder.Picture(nameof(RankBanner), RankArt.Banner).Node.Add<RankBanner>();
        banner.Text("title", "团体排行榜", TextStyles.Banner.Sized(40)).At(30, 24);
        banner.Text("when", "每周五至周日开启", TextStyles.Light.Sized(22)).At(30, -28);
        banner.timeHintText = banner.Countdown("timeHintText", width: 210).At(30, -28).Hide();
        banner.thisImg = banner.Icon("thisImg", Icons.Round.Play, 72).At(220, 0);
        banner.OnPress(banner.OnClickBannerBtn, NewBtnType.STATIC);
    }

    private void Init()
    {
        // Phase reports a prize only while online. Asking first keeps the banner open for a
        // waiting prize when offline, and the tap checks the connection itself.
        var phase = RankListHelper.IsPrizePending ? RankPhase.Prize : Phase;
        isCanOpen = phase != RankPhase.Closed;
        thisImg.Load(phase == RankPhase.Open ? Icons.Round.Play : Icons.Lock).Show(phase != RankPhase.Prize);
        // The countdown takes the place of the days the ranking opens on.
        timeHintText.Show(phase == RankPhase.Open);
        Node["when"].Show(phase != RankPhase.Open);
        StartCountdown(timeHintText.Label);
        // Closed for the day or offline, the banner stays with its lock; it goes only if the level
        // is too low or no week is running.
        if (!isCanOpen && !RankListHelper.isCanOpenRank())
            this.Hide();
    }
}
