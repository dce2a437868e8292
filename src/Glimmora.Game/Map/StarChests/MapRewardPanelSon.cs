/*
 * Shows one star chest as a row and lets the player claim it. Dress creates the parts, SetReward
 * binds the row to a chest, and Refresh redraws its state after the binding and after a claim.
 * SetReward has to come first, since chest is null until then.
 */
namespace Glimmora.Game.Map;

/// <summary>A chest's row in the star-chest panel.</summary>
public sealed partial class MapRewardPanelSon : Component
{
    private StarChest chest = null!;
    private ProgressBar StarCount = null!;
    private ItemTile reward = null!;
    private Button RewardBtn = null!;
    private Node RewardPass = null!;

    public static MapRewardPanelSon Dress(Node row)
    {
        var son = row.GetOrAdd<MapRewardPanelSon>();
        son.reward = row.ItemTile("reward", 112).At(-190, 2);
        son.StarCount = row.Progress("StarCount", 170, 38, Icons.Star, Tone.Buy).At(-10, 2);
        son.RewardBtn = row.Button("RewardBtn", Tone.Go, Localised.Text("MapRewardUIBtn"), 156, 78).At(168, 2);
        // Lies exactly where the button does, as Refresh shows only one of the two.
        son.RewardPass = row.Icon("RewardPass", Icons.Check, 72).At(168, 2).Node;
        return son;
    }

    public void SetReward(StarChest shown)
    {
        chest = shown;
        Node.Name = $"chest{chest.Number}";
        StarCount.Show(chest.Page.Stars, chest.StarsNeeded);
        reward.Show(chest.Reward);
        RewardBtn.OnPress(ClickReward);
        Refresh();
    }

    public void ClickReward()
    {
        // Claim marks the chest as claimed, so this check keeps a repeated call from granting the
        // reward again.
        if (!chest.IsClaimable)
            return;
        chest.Claim(MapRewardUIPanel.panel?.Node ?? Node);
        Refresh();
    }

    private void Refresh()
    {
        RewardPass.Active = chest.IsClaimed;
        RewardBtn.Show(!chest.IsClaimed).Interactable = chest.IsClaimable;
        // For a chest that needs 10 stars, 9 give Normal, 10 give Highlight, and a claim turns it
        // to Done.
        Node.Row("", Node.Width, Node.Height, chest.IsClaimed ? RowLook.Done : chest.IsClaimable ? RowLook.Highlight : RowLook.Normal);
    }
}
