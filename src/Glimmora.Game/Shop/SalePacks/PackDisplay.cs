namespace Glimmora.Game.Shop;

/// <summary>What the screens that sell a pack have in common.</summary>
public static class PackDisplay
{
    private const string NoDiscount = "-";
    private const float LargestTile = 132, TileGap = 4, WellMargin = 8;
    private const int TilesPerRow = 3;

    /// <summary>The pack's illustration, 510 by 300.</summary>
    public static string PictureOf(string key) => "Img/sale_ad/" + key;

    public static string OldPriceOf(Product product) => $"原价 : {product.Row["cost"]}元";

    /// <summary>A page with the balances along its top. They need no refreshing, since a purchase closes it.</summary>
    public static Node PackPage(this Node root) =>
        root.Page("bg").With(page => page.CurrencyBar().Show(LevelManager.Lives, PayManager.Coins, PayManager.Diamonds));

    /// <summary>A burst with the product's discount on the corner of its parent, if it has one.</summary>
    public static Plate DiscountBurst(this IPlaced parent, Product product, float size = 110) =>
        parent.Burst("discount", product.Row["discount"], size).Show(product.Row["discount"] != NoDiscount);

    /// <summary>A well with the rewards in rows of three, as large as they fit.</summary>
    public static Node ContentsWell(this IPlaced parent, IReadOnlyList<Reward> rewards, float width, float height)
    {
        int rows = (rewards.Count + TilesPerRow - 1) / TilesPerRow;
        float tileSize = Math.Min(LargestTile, (height - 2 * WellMargin - (rows - 1) * TileGap) / rows);
        var well = parent.Well("contents", width, height);
        var grid = well.Rewards("items", width, tileSize, framed: false).Show(rewards).Node.Require<GridLayout>();
        (grid.Columns, grid.Spacing) = (rewards.Count == 4 ? 2 : TilesPerRow, new Vector2((width - TilesPerRow * tileSize) / (TilesPerRow + 1), TileGap));
        return well;
    }
}
