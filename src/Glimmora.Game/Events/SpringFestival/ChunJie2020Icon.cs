using static Glimmora.Game.Events.CHunJie2020Helper;

namespace Glimmora.Game.Events;

/// <summary>The festival's button on the map. It invites the player once, and calls the winners back when the ranking is final.</summary>
public sealed class ChunJie2020Icon : Component
{
    private const float InvitationPollSeconds = 1;

    private SideButtonFace face = null!;
    private Node fingerGO = null!;
    private bool isPlaceAsked, isPlaceKnown;

    private static bool IsMapClear => UI.Instance.GetPanelCount() == 0;

    protected override void OnStart()
    {
        if (IsChunJieShowIcon() && !Util.CheckOnline())
        {
            this.GiveUpPlace();
            return;
        }
        if (!this.CountDown(() => !IsChunJieShowIcon(), ShowState))
            return;

        ShowState();
        fingerGO.Show(Save.Once(Key("showFinger")));
        Every(InvitationPollSeconds, Invite);
    }

    [SidePlace(Side.Left, order: 22)]
    private static void Place(Node holder)
    {
        var face = holder.SideButton(nameof(ChunJie2020Icon), Icons.Side.SpringFestival, "集福");
        var icon = face.Node.Add<ChunJie2020Icon>();
        icon.face = face.OnSidePress(icon.Open);
        icon.fingerGO = face.Finger().Hide();
    }

    /// <summary>Only while points can still be earned: the days of results are for those who took part.</summary>
    private static void Invite()
    {
        if (Joining == JoinState.Unanswered && IsMapClear && IsChunJieOpen())
            UI.Instance.OpenPanel(UIPanelType.ChunJie2020TipPanel, isFromPopUp: true);
    }

    /// <summary>
    /// Until the ranking answers, whether points are still earned. It asks for the player's place once the ranking is final, an hour
    /// after the end, on a map left open as well as on one opened later.
    /// </summary>
    private void ShowState()
    {
        if (!isPlaceAsked && SecondsSinceEnd > Dates.SecondsPerHour)
        {
            isPlaceAsked = true;
            Run(FetchPlace());
        }
        if (!isPlaceKnown)
            face.Hint(SecondsSinceEnd <= 0 ? "进行中" : "结算中");
    }

    private void Open()
    {
        Joining = JoinState.Joined;
        UI.Instance.OpenPanel(UIPanelType.ChunJie2020Panel);
        fingerGO.Hide();
    }

    private IEnumerator<Wait> FetchPlace()
    {
        var call = Http.Get(ServerInterface.RankUrl($"getUserScore/{Channel}/{DataManager.aduserid}"));
        yield return Wait.Until(() => call.IsDone);
        if (call.Error != null)
        {
            InitAndroid.action.HintByStr("排名获取失败，请检查网络！");
            yield break;
        }
        if (WebJson.Read<PlaceReply>(call.Text) is not { code: 0 } reply)
            yield break;

        isPlaceKnown = true;
        face.Hint(reply.data is >= 1 and <= LastListedPlace ? "已上榜" : "未上榜");
        if (reply.data is not (>= 1 and <= LastPrizePlace))
            yield break;

        yield return Wait.Until(() => IsMapClear);
        if (!HasClaimed)
            UI.Instance.OpenPanel(UIPanelType.ChunJie2020Panel, isFromPopUp: true);
    }

    private sealed record PlaceReply(int? code, int? data);
}
