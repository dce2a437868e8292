/*
 * Lays out the confirmation dialog with its title, remark and button labels empty, because InitUI
 * words them according to whether the player is restarting, leaving a level or closing the game.
 */
namespace Glimmora.Game.Level;

public sealed partial class QuitUIPanel
{
    [Template("Panels/QuitUI")]
    private static Node Build() => Create<QuitUIPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 600, 590).At(0, -40);
        bg.Heroine(Mood.Worried);
        bg.Ribbon("BuyBubbleTitleBg", "");
        bg.CloseButton();
        bg.Icon("Icon", "Hud/broken-heart", 170).At(0, 108);
        bg.Glow(size: 340).At(0, 108);
        bg.Text("QuitUIRemark", "", TextStyles.Body.Sized(30), 500, 110).At(0, -48);
        bg.Button("Button1", Tone.Close, "", 232).At(-126, -180);
        bg.Button("Button2", Tone.Go, "", 232).At(126, -180);
    }
}
