namespace Glimmora.Game.Shop;

/// <summary>A place on the shop's pack tab.</summary>
/// <param name="RotationNumber">The pack's number among the map's rotating sale packs, when buying it here moves them on.</param>
/// <param name="OldPrice">The name of the card's label for the price before the discount.</param>
public sealed record ShopPack(string Button, string PayKey, string Picture, Hue Hue, int? RotationNumber = null, bool IsBest = false,
    bool HasMarketing = false, string OldPrice = "Text (1)");

/// <summary>The card of one pack.</summary>
public sealed class ShopLibao : Component
{
    // The parts of a card by the names that the shop's tree gives them; a label on a part is its "Text".
    public const string StagePart = "Image", ArtPart = "Image (1)", TitlePart = "Image (2)", DiscountPart = "Image (3)", PricePart = "Image (4)",
        BestPart = "Image (5)", Wording = "Text";

    /// <summary>On the first purchase's title: that the player has bought it before.</summary>
    private const string BoughtNote = "Text (1)";

    /// <summary>Every card has room for two lines of tiles, so that the pack tab is a grid of equal cells.</summary>
    public const float Width = 656, Height = 178 + Lines * (TileHeight + TileGap);

    private const float ContentsWidth = 380;
    private const float StageX = -194;
    private const float TileHeight = 96;
    private const float TileGap = 8;
    private const int Lines = 2;

    private static readonly string[] MarketingPictures = [Icons.Thumb, Icons.Crown, Icons.Trophy];

    private Node? boughtNote;

    public ShopPack Pack { get; set; } = null!;

    /// <summary>The first purchase says at once that it has been bought, as it will the next time the shop opens.</summary>
    public void ShowWhetherBought() => boughtNote?.Show(Product.Of(Pack.PayKey).IsBought);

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
        // Two tiles share a line before a third comes in, so that a small pack fills its card as a large one does.
        int lines = rewards.Length > 1 ? Lines : 1;
        int columns = Math.Max(1, (rewards.Length + lines - 1) / lines);
        const float height = Height, stageHeight = height - 32;

        var card = Node.Card("", Width, height, gold: Pack.IsBest);
        card.Stage(StagePart, 240, stageHeight, Pack.Hue).At(StageX, 3);
        card.Icon(ArtPart, Pack.Picture, 228).Sized(228, 228).At(StageX, -21);
        var title = card.Band(TitlePart, product.Description, ContentsWidth, Pack.Hue, label: Wording).At(122, height / 2 - 42);
        if (Pack.PayKey == Product.FirstPurchase)
            boughtNote = title.Text(BoughtNote, "已购买", TextStyles.Light.Sized(21), 80, 30).At(ContentsWidth / 2 - 52, 0).Show(product.IsBought).Node;
        card.Burst(DiscountPart, product.Row["discount"], label: Wording);
        if (Pack.IsBest)
            card.Chip(BestPart, "最超值", 92, ChipLook.Gold, label: Wording).At(122 + ContentsWidth / 2 - 54, height / 2 - 42);

        var tiles = card.Rewards("items", ContentsWidth, TileHeight).Show(rewards).Sized(ContentsWidth, Lines * (TileHeight + TileGap)).At(122, 16);
        var grid = tiles.Node.Require<GridLayout>();
        (grid.Columns, grid.Spacing) = (columns, new Vector2(TileGap));
        grid.CellSize = new Vector2((ContentsWidth + TileGap) / columns - TileGap, TileHeight);
        foreach (var tile in tiles.Node.AllInTree<ItemTile>())
        {
            tile.Node.Size = grid.CellSize;
            tile.Count.Style = tile.Count.Style.Sized(23);
        }

        card.Text(Pack.OldPrice, PackDisplay.OldPriceOf(product), TextStyles.OldPrice.Left()).At(-58, 60 - height / 2);
        card.PriceButton(PricePart, PriceIn.Yuan, product.Price, 180, 68, label: Wording).At(218, 60 - height / 2).OnPress(Buy);
        if (Pack.HasMarketing && Marketing.City != "")
            ShowMarketing(card.Group("marketingImg").At(StageX, 39 - stageHeight / 2), Marketing.Variant(Marketing.ShopKey, Marketing.PopUpKey));
    }

    private static void ShowMarketing(Node marketingImg, int variant)
    {
        string slogan = Marketing.Slogan(variant);
        marketingImg.Well("plate", 228, 60, dark: true).Show(slogan != "").Text("addressText", slogan, TextStyles.Light.Sized(19), 176, 56).At(22, 0);
        marketingImg.Icon("textImg", MarketingPictures[variant - 1], 54).At(-90, 2);
    }
}
