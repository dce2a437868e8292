namespace Glimmora.Game.Shop;

/// <summary>A place on the shop's pack tab.</summary>
/// <param name="RotationNumber">The pack's number among the map's rotating sale packs, when buying it here moves them on.</param>
public sealed record ShopPack(string Button, string PayKey, string Picture, Hue Hue, int? RotationNumber = null, bool IsBest = false,
    bool HasMarketing = false);

/// <summary>The card of one pack.</summary>
public sealed class ShopLibao : Component
{
    private const float Width = 656;
    private const float ContentsWidth = 380;
    private const float TileHeight = 96;
    private const float TileGap = 8;
    private const int MostTilesInALine = 4;

    private static readonly string[] MarketingPictures = [Icons.Thumb, Icons.Crown, Icons.Trophy];

    public ShopPack Pack { get; set; } = null!;

    public void Buy()
    {
        if (Save.Int("DB_NextLb1") == Pack.RotationNumber)
            DataManager.Instance.bBuyLi1 = true;
        Product.Of(Pack.PayKey).Buy();
    }

    protected override void OnStart()
    {
        var product = Product.Of(Pack.PayKey);
        var rewards = product.Rewards;
        int lines = rewards.Length > MostTilesInALine ? 2 : 1;
        int columns = (rewards.Length + lines - 1) / lines;
        float height = 178 + lines * (TileHeight + TileGap);

        var card = Node.Card("", Width, height, gold: Pack.IsBest);
        var stage = card.Stage("stage", 240, height - 32, Pack.Hue).At(-194, 3);
        stage.Icon("art", Pack.Picture, 228).Sized(228, 228).At(0, lines > 1 ? -24 : 0);
        card.Band("title", product.Description, ContentsWidth, Pack.Hue).At(122, height / 2 - 42);
        if (Pack.IsBest)
            card.Chip("best", "最超值", 92, ChipLook.Gold).At(122 + ContentsWidth / 2 - 54, height / 2 - 42);

        var tiles = card.Rewards("items", ContentsWidth, TileHeight).Show(rewards).Sized(ContentsWidth, lines * (TileHeight + TileGap)).At(122, 16);
        var grid = tiles.Node.Require<GridLayout>();
        (grid.Columns, grid.Spacing) = (columns, new Vector2(TileGap));
        grid.CellSize = new Vector2((ContentsWidth + TileGap) / columns - TileGap, TileHeight);
        foreach (var tile in tiles.Node.AllInTree<ItemTile>())
        {
            tile.Node.Size = grid.CellSize;
            tile.Count.Style = tile.Count.Style.Sized(23);
        }

        card.Text("was", $"原价 {product.Row["cost"]} 元", TextStyles.OldPrice.Left()).At(-58, 60 - height / 2);
        card.PriceButton("buy", PriceIn.Yuan, product.Price, 180, 68).At(218, 60 - height / 2).OnPress(Buy);
        card.Burst("discount", product.Row["discount"]);
        if (Pack.HasMarketing && Marketing.City != "")
            ShowMarketing(stage, Marketing.Variant(Marketing.ShopKey, Marketing.PopUpKey));
    }

    private static void ShowMarketing(Node stage, int variant)
    {
        string slogan = Marketing.Slogan(variant);
        var marketingImg = stage.Group("marketingImg").Pinned(0.5f, 0, 0, 36);
        marketingImg.Well("plate", 228, 60, dark: true).Show(slogan != "").Text("addressText", slogan, TextStyles.Light.Sized(19), 176, 56).At(22, 0);
        marketingImg.Icon("textImg", MarketingPictures[variant - 1], 54).At(-90, 2);
    }
}
