/*
 * Puts the battle pass's button on the map's side and opens the panel from it. On start it stops
 * early unless the pass is open; otherwise it sets the hint dot and counts the login.
 */
namespace Glimmora.Game.Daily;

/// <summary>The battle pass's button on the map. It also counts the days on which the player came.</summary>
public sealed class TTHYIcon : Component
{
    private Node hintImgGo => Node.Require<SideButtonFace>().Dot;

    public void OnClickBtn()
    {
        hintImgGo.Hide();
        UI.Instance.OpenPanel(UIPanelType.TTHYPanel);
    }

    protected override void OnStart()
    {
        if (BattlePass.Window is null)
            Log.Warning("********************  tthy time error");
        // A null Window also matches this pattern, so a missing period counts as closed.
        if (!this.StaysUntil(() => BattlePass.Window is not { IsOpen: true }))
            return;

        hintImgGo.Show(BattlePass.IsRewardWaiting);
        BattlePass.CountLogin();
    }

    [SidePlace(Side.Left, order: 23)]
    private static void Place(Node holder)
    {
        var face = holder.SideButton(nameof(TTHYIcon), Icons.Side.BattlePass, "通天花园");
        face.OnSidePress(face.Node.Add<TTHYIcon>().OnClickBtn);
    }
}
