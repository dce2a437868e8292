/*
 * Fills tiles with an item's picture and its amount, both worded by ItemIcons; RewardTiles lays
 * out one such tile for each reward.
 */
namespace Glimmora.Game.Ui;

public sealed class ItemTile : Component
{
    public Image Icon { get; set; } = null!;

    public Label Count { get; set; } = null!;

    public ItemTile Show(Reward reward) => Show(reward.ItemId, reward.Count);

    public ItemTile Show(int itemId, int count)
    {
        Icon.Load(ItemIcons.Of(itemId));
        Count.Text = ItemIcons.Amount(itemId, count);
        Node.Active = true;
        return this;
    }
}

/// <summary>A tile for each item of a reward.</summary>
public sealed class RewardTiles : Component
{
    public float TileSize { get; set; }

    public bool IsFramed { get; set; }

    public RewardTiles Show(IEnumerable<Reward> rewards)
    {
        // Hidden first, so that a shorter list leaves no old tiles in sight: after five rewards, a
        // list of three keeps item3 and item4 hidden.
        foreach (var tile in Node.Children)
            tile.Hide();
        foreach (var (index, reward) in rewards.Index())
            Node.ItemTile($"item{index}", TileSize, IsFramed).Show(reward);
        return this;
    }
}
