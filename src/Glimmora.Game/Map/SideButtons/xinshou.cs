/*
 * Puts the follow-up pack's button in the right column and keeps its look in step with the saved
 * purchases. SidePlace finds Place by its attribute and calls it with a holder; ResUIBtn then
 * shows or hides the button, and a hidden one gives its place up.
 */
namespace Glimmora.Game.Map;

/// <summary>The offer that follows the newcomer's 24-hour gift: one pack, and when that is bought a larger one.</summary>
public sealed class xinshou : Component
{
    private SideButtonFace face = null!;

    public static xinshou? action { get => field.OrNull(); private set; }

    private static bool HasFirstPack => Save.Flag("PAYBubble_LB6");

    public void ResUIBtn()
    {
        Node.Show(Save.Flag("DB_24hReward") && (HasFirstPack || DataManager.ChannelId is not ("dorivuz" or "xiaowo")));
        face.Icon("icon", Icons.Packs.Bundle(HasFirstPack ? 4 : 2), 64);
    }

    public void ClickNovicepacksUI()
    {
        if (!DataManager.Instance.bUiIsOpen)
            OpenScript.OfferPack(HasFirstPack ? "Bubble_LB3" : "Bubble_LB6");
    }

    [SidePlace(Side.Right, 80)]
    private static void Place(Node holder)
    {
        var face = holder.SideButton(nameof(xinshou), Icons.Side.Pack, "闯关特惠");
        // The face is set in the initialiser because ResUIBtn, called below, draws on it.
        action = face.Node.Add(new xinshou { face = face });
        face.OnSidePress(action.ClickNovicepacksUI);
        action.ResUIBtn();
    }
}
