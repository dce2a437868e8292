/*
 * Builds the wardrobe's nodes and redraws them for the selected skin. Dress makes a card for each
 * skin but leaves them unplaced; OnClickToggle later shows those of one tab at the spots from
 * CardSpot. ShowSelection reads the skin's state afresh, so it must be called again whenever the
 * selection, ownership or rental changes.
 */
namespace Glimmora.Game.Shop;

public sealed partial class HuanFuPanel
{
    private const int CardsPerRow = 3;
    private const float CardPitch = 192, RowPitch = 200;
    private const float LoweredPreviewY = 10, RaisedPreviewY = 78;

    private HuanFuItem[] pfGoList = [];
    private TabBar toggles = null!;
    private SkinPreview pfImg = null!;
    private Plate pfName = null!, jieSuoImg = null!, timeBgGo = null!;
    private Node btnsGo = null!;
    private Button adBtn = null!;
    private Label priceTest = null!;

    [Template("Panels/HuanFuPanel")]
    private static Node Build() => Create<HuanFuPanel>();

    protected override void Dress(Node root)
    {
        // Short enough to leave the balances at the top of the screen in sight.
        var bg = root.Dialog("bg", 680, 1120).At(0, -60);
        bg.Ribbon("TitleBg", "泡泡换肤");
        bg.CloseButton().OnPress(OnCloseButton);

        var showcase = bg.Group("showcase").At(0, 236);
        pfImg = SkinPreview.Build(showcase, "pfImg", 580, 300, bubbleSize: 60, [9, 8, 5]);
        pfName = pfImg.Band("name", "", 240, Hue.Purple).At(0, -144);
        jieSuoImg = pfImg.Chip("jieSuoImg", "", 130).At(-208, -108);
        timeBgGo = pfImg.Countdown("timeBgGo", width: 168).At(198, -92);

        btnsGo = showcase.Group("btnsGo").At(0, -166);
        adBtn = btnsGo.VideoButton("adBtn", "试用24小时", 290, 84).At(-138, 0).OnPress(OnClickADBtn);
        priceTest = btnsGo.Button("buyBtn", Tone.Buy, "", 250, 84).At(158, 0).OnPress(OnClickBuyBtn).Face.Label;

        toggles = bg.Tabs("toggles", 570, [.. Lists.Select(list => list.Title)]).At(0, -34);
        toggles.Chosen += OnClickToggle;
        var shelf = bg.Well("cards", 604, 424).At(0, -308);
        // A card's index equals its skin's id, which OnClickToggle needs to find cards by id.
        pfGoList = [.. Enumerable.Range(0, Skin.Count).Select(id => HuanFuItem.Build(shelf, new Skin(id), zheKouPFIds.Contains(id)))];
    }

    /// <summary>
    /// Place 4 is column 1 of row 1, so it lies at (0, -100); place 0 lies at (-192, 100). The
    /// integer division by three yields the row.
    /// </summary>
    private static Vector2 CardSpot(int place) => new((place % CardsPerRow - 1) * CardPitch, (0.5f - place / CardsPerRow) * RowPitch);

    private void ShowSelection()
    {
        var skin = Selected;
        // The preview moves up to make room for the buttons, which an owned skin does not need.
        pfImg.Show(skin).At(0, skin.IsOwned ? LoweredPreviewY : RaisedPreviewY);
        pfName.Text = skin.Name;
        jieSuoImg.Text = skin.IsUsable ? "使用中" : "未解锁";
        // Hidden on each redraw; CountRentalDown shows it again while a rental runs.
        timeBgGo.Hide();
        btnsGo.Show(!skin.IsOwned);
        adBtn.Interactable = !skin.IsUsable;
        // Skin 0 counts as owned, so no product is looked up for it here.
        if (!skin.IsOwned)
            priceTest.Text = skin.Product.Price + " 元";
        foreach (var card in pfGoList)
            card.Refresh(isSelected: card.piFuId == skin.Id);
    }
}
