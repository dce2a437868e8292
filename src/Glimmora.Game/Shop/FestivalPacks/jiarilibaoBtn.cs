namespace Glimmora.Game.Shop;

/// <summary>The card of one festival or weekend pack.</summary>
public sealed class jiarilibaoBtn : Component
{
    private const int MostInTwoColumns = 4;
    private const float ContentsX = -6, PriceX = 222;

    /// <summary>Larger than a small tile would make it, so that a count reads at a glance.</summary>
    private const float CountSize = 22;

    private static readonly Hue[] Hues = [Hue.Teal, Hue.Blue, Hue.Purple];

    /// <summary>The contents and the buy button.</summary>
    public Node Details { get; private set; } = null!;

    /// <param name="rank">From 0, the cheapest on its page.</param>
    public static jiarilibaoBtn Build(Node page, Product product, int rank)
    {
        var card = page.Card(product.Key, 656, 222, gold: rank == Hues.Length - 1).Add<jiarilibaoBtn>();
        card.Stage("stage", 168, 190, Hues[rank]).At(-230, 3).Icon("art", Icons.Packs.Bundle(2 * rank + 2), 146);
        card.DiscountBurst(product, 96).Pinned(0, 1, 30, -24);
        card.Text("originPrice", PackDisplay.OldPriceOf(product), TextStyles.OldPrice, 170, 32).At(PriceX, 48);

        card.Details = card.Group("details");
        card.Details.Button("buyBtn", Tone.Buy, $"现价{product.Price}元", 176, 70).At(PriceX, -18).OnPress(product.Buy);
        var rewards = product.Rewards;
        var tiles = card.Details.Rewards("items", 272, 84).Show(rewards).At(ContentsX, 3);
        tiles.Node.Require<GridLayout>().Columns = rewards.Length > MostInTwoColumns ? 3 : 2;
        foreach (var (tile, reward) in tiles.Node.Children.Select(node => node.Require<ItemTile>()).Zip(rewards))
        {
            tile.Count.Text = "x" + reward.Count;
            tile.Count.Style = tile.Count.Style.Sized(CountSize);
        }
        return card;
    }
}
