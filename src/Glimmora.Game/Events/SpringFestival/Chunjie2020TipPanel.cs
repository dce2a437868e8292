/*
 * Invites the player to the festival and records an answer as soon as the panel is set up. InitUI
 * counts the player as declined, Join overwrites that and closes the panel, and OnExit goes on to
 * the festival's main panel only after a Join.
 */
namespace Glimmora.Game.Events;

/// <summary>The invitation to the spring festival.</summary>
public sealed class Chunjie2020TipPanel : BasePanel
{
    private const float CloseDelaySeconds = 2;

    private Node closeBtnGo = null!;
    private bool isOpen;

    public override void InitUI()
    {
        // An invitation that is never answered is not made again.
        CHunJie2020Helper.Joining = JoinState.Declined;
        // The field is read when the delay ends, so Dress need only have filled it by then.
        After(CloseDelaySeconds, () => closeBtnGo.Show());
    }

    public override void OnExit()
    {
        if (isOpen)
            UI.Instance.OpenPanel(UIPanelType.ChunJie2020Panel, isFromPopUp: true);
    }

    protected override void Dress(Node root)
    {
        var bg = root.LacquerDialog("bg", "新春集福", 620, 720).At(0, -30);
        var scene = bg.Picture("scene", "Events/Nian/den").At(0, 110);
        scene.Picture("prizes", "Events/Spring/prizes").At(0, 4);
        bg.Text("headline", "集福气，赢手机！", TextStyles.Heading.Colored(Palette.Bad)).At(0, -72);
        bg.Text("remark", "签到、闯关、充值都能获得福气值\n福气榜前20名可得新春实物好礼", TextStyles.Body.Sized(26), 520, 84).At(0, -144);
        bg.Button("joinBtn", Tone.Go, "立即参加", 320, 96).At(0, -254).OnPress(Join);
        closeBtnGo = bg.CloseButton().OnPress(CloseIfOnTop).Hide().Node;
    }

    [Template("Panels/ChunJie2020TipPanel")]
    private static Node Build() => Create<Chunjie2020TipPanel>();

    private void Join()
    {
        // Must be set before the panel closes, because OnExit reads it to decide whether the main
        // panel follows.
        isOpen = true;
        CHunJie2020Helper.Joining = JoinState.Joined;
        CloseIfOnTop();
    }
}
