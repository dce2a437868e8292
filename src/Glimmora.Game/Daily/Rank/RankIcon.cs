/*
 * Keeps the map's rank button in step with the event. InitView sets icon, hint and countdown by
 * phase, then asks for the standings, whose answer SetRewardUI turns into the badge with the
 * player's place. The base class moves the countdown on each frame.
 */
namespace Glimmora.Game.Daily;

/// <summary>The rank event's button on the map: this week's task, the time left, and the player's place.</summary>
public sealed class RankIcon : RankEntrance
{
    private SideButtonFace iconGO = null!;
    private Plate rankIdText = null!;

    public static RankIcon? instance { get => field.OrNull(); private set; }

    public void InitView()
    {
        // Without this, a countdown from an earlier call would go on writing over the new hint.
        StopCountdown();
        rankIdText.Hide();
        iconGO.Icon.Load(RankListHelper.TaskIcon);
        var phase = Phase;
        switch (phase)
        {
            case RankPhase.Closed:
                iconGO.Hide();
                return;
            case RankPhase.Teaser:
                iconGO.Hint("周五开启");
                return;
            case RankPhase.Prize:
                iconGO.Hint("结算奖励");
                break;
            // Must stand before the default: in the settlement half-hour the phase is still Open,
            // but there is no time left to count.
            case RankPhase.Open when RankListHelper.isLastTime:
                iconGO.Hint("结算中");
                break;
            default:
                StartCountdown(iconGO.Hint("").Label);
                break;
        }
        // A waiting prize belongs to last week, so its place comes from last week's standings.
        // Closed and Teaser have returned by now.
        RankStandings.Fetch(this, isLastWeek: phase == RankPhase.Prize, SetRewardUI);
    }

    public void ClickBtn()
    {
        // Asked again at the tap, as the connection may have been lost since InitView ran.
        if (Phase == RankPhase.Closed)
        {
            InitAndroid.action.HintByStr("当前无连接网络，排行榜功能将无法展示，连接网络进入排行榜吧~");
            return;
        }

        RankListHelper.ReportTap("icon");
        UI.Instance.OpenPanel(UIPanelType.RankPanel);
    }

    protected override void OnStart()
    {
        instance = this;
        InitView();
    }

    [SidePlace(Side.Left, order: 25)]
    private static void Place(Node holder)
    {
        var icon = holder.Add<RankIcon>();
        icon.iconGO = holder.SideButton(nameof(RankIcon), Icons.Side.Ranking, "排行榜").OnSidePress(icon.ClickBtn);
        icon.iconGO.Icon("trophy", Icons.Trophy, 40).At(-32, 30).Rotated(14);
        icon.rankIdText = icon.iconGO.Badge(nameof(rankIdText)).Pinned(1, 1, -16, -18).Hide();
    }

    private void SetRewardUI(RankStandings? standings)
    {
        // Without standings or a place above 0 the badge stays hidden, as InitView left it.
        if (standings is { OwnPlace: > 0 and var place })
            rankIdText.Show().Text = $"{place}";
    }
}
