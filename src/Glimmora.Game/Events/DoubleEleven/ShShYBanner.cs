/*
 * Shows the time left in the settings menu, opens the draws on a press and schedules the day's
 * announcement. Place builds the banner and fills its fields, which OnStart needs. From then on
 * ShowTime, run on a timer while the banner is enabled, updates the clock and hides the banner
 * outside the event.
 */
namespace Glimmora.Game.Events;

/// <summary>The Double-11 banner in the map's menu. It also brings up the day's announcement.</summary>
public sealed class ShShYBanner : Component
{
    private const float RefreshSeconds = 0.5f, AnnounceAfterSeconds = 1;

    private Plate timeHintText = null!;
    private Node hintImgGo = null!;

    public static ShShYBanner? Instance { get => field.OrNull(); private set; }

    public void ShowHintImg(bool isShown) => hintImgGo.Show(isShown);

    protected override void OnStart()
    {
        Instance = this;
        // This comes before the check of Node.Active because it hides the node when no time is
        // left, which also keeps the announcement from being scheduled outside the event.
        ShowTime();

        // The menu's other tab switches the banner off, so the announcement waits on the map instead.
        if (Node.Active)
            MapUI.action?.After(AnnounceAfterSeconds, Announce);
    }

    /// <summary>
    /// OnDisable stops the timer, so it is started again here each time; otherwise the clock would
    /// stand still once the banner came back.
    /// </summary>
    protected override void OnEnable() => Every(RefreshSeconds, ShowTime);

    protected override void OnDisable() => StopSequences();

    [SidePlace(Side.Settings, order: 10)]
    private static void Place(Node holder)
    {
        var banner = holder.Picture(nameof(ShShYBanner), "Events/DoubleEleven/banner").Node.Add<ShShYBanner>();
        banner.Text("title", "双11幸运抽奖", TextStyles.Banner.Sized(42)).At(20, 24);
        banner.timeHintText = banner.Countdown(nameof(timeHintText), width: 190).At(20, -32);
        banner.hintImgGo = banner.RedDot().Hide().Node;
        banner.OnPress(banner.OpenDraws, NewBtnType.STATIC);
    }

    private static void Announce()
    {
        // The key joins the network day and the event's start date, so the announcement opens once
        // a day, and another start date gets keys of its own.
        if (Save.Once(DayKey.Network("ShShY2021HitPanel_open") + ShShYHelper.startTime))
            UI.Instance.OpenPanel(UIPanelType.ShShY2021HitPanel);
    }

    private void ShowTime()
    {
        int second = ShShYHelper.GetSecond();
        timeHintText.Text = Countdown.Clock(second);
        Node.Show(second > 0);
    }

    private void OpenDraws()
    {
        UI.Instance.OpenPanel(UIPanelType.ShShY2021Panel);
        SettingPanelUI.action?.OnClickClose();
    }
}
