/*
 * Draws one reward tile and shows the panel's tooltip while it is pressed. AddTo builds the tile
 * with its check mark, SetImg must then give it an item, and ShowClaimed ticks and fades it.
 */
namespace Glimmora.Game.Daily;

/// <summary>A floor's reward, which explains itself for as long as it is held.</summary>
public sealed class ShowTTHYRewardBtn : Component, IPointerTarget
{
    private const float Size = 98;

    private int itemId;

    public static ShowTTHYRewardBtn AddTo(Node row, string name, SlotLook look)
    {
        var tile = row.Slot(name, Size, look).ItemTile("", Size, framed: false);
        tile.Check("gou");
        return tile.Node.Add<ShowTTHYRewardBtn>();
    }

    public void SetImg(Reward reward)
    {
        itemId = reward.ItemId;
        Node.Require<ItemTile>().Show(reward);
    }

    public void ShowClaimed(bool isClaimed)
    {
        Node["gou"].Show(isClaimed);
        Node.Require<ItemTile>().Icon.Faded(isClaimed ? 0.5f : 1);
    }

    void IPointerTarget.OnPointerDown() => TTHYPanel.action?.ShowReward(itemId, Node);

    void IPointerTarget.OnPointerUp() => TTHYPanel.action?.HideReward();

    /// <summary>
    /// Sliding off the tile must close the tooltip too, since the finger may be lifted elsewhere.
    /// </summary>
    void IPointerTarget.OnPointerExit() => TTHYPanel.action?.HideReward();
}
