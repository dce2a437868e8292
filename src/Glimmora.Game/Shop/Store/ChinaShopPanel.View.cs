/*
 * Builds the shop's three tabs, for packs, boosters and diamonds, under a shared header and above
 * a bar for the progress towards removing ads. Dress creates the lists with no height, as their
 * room depends on what else is showing. FitLists gives them their size, and has to run again
 * whenever the notice or the bar appears or goes. Heights count from the middle of the screen, and
 * the lists start at ListTop or below.
 */
namespace Glimmora.Game.Shop;

public sealed partial class ChinaShopPanel
{
    private const float ListWidth = 700;
    private const float PageWidth = 670;
    private const float ListTop = 298;
    private const float NoticeHeight = 96;
    private const float FooterHeight = 80;

    /// <summary>
    /// Pairs each button's node name with the key of the pack it sells and its look. DressPacks
    /// finds the row by that name, so a changed name must also match a row in the list.
    /// </summary>
    private static readonly ShopPack[] Packs =
    [
        new("S_libao1_11", "Live_Pack", "Shop/lives-pack", Hue.Rose, RotationNumber: 10, OldPrice: "Text (2)"),
        new("S_libao1_22", Product.FirstPurchase, Icons.Packs.Bundle(2), Hue.Teal, RotationNumber: 9),
        new("S_libao1_33", "Any_Way_Pack_1", Icons.Packs.Bundle(4), Hue.Blue, RotationNumber: 11),
        new("S_libao1_44", "Any_Way_Pack_2", Icons.Packs.Coins(6), Hue.Amber, RotationNumber: 12),
        new("S_libao1_55", "Any_Way_Pack_3", Icons.Packs.Bundle(6), Hue.Purple, RotationNumber: 13, IsBest: true),
        new("S_libao1_1", "Bubble_LB1", Icons.Packs.Bundle(1), Hue.Teal),
        new("S_libao1_2", "Bubble_LB2", Icons.Packs.Bundle(3), Hue.Blue, HasMarketing: true),
        new("S_libao1_3", "Bubble_LB3", Icons.Packs.Bundle(5), Hue.Rose),
        new("S_libao1_4", "Bubble_LB4", Icons.Packs.Bundle(6), Hue.Purple, IsBest: true),
    ];

    /// <summary>
    /// Pairs each tab button with the page it opens, in the order packs, boosters, diamonds.
    /// </summary>
    private (Tab Button, Node Page)[] tabs = [];
    private ScrollList packList = null!, boosterList = null!, diamondList = null!;
    private Node boosterBackdrop = null!;
    private Node yuandantip = null!, closeAdProgress = null!, youHuiQuanGO = null!, shade = null!;
    private ProgressBar adRemoval = null!;

    [Template("Panels/ChinaShop")]
    private static Node Build() => Create<ChinaShopPanel>();

    protected override void Dress(Node root)
    {
        var page = root.Page("bg");
        DressHeader(page);
        DressPacks(page["libaoobj"]);
        DressBoosters(page["daojuobj"]);
        // The height of 0 is provisional: FitLists stretches the list to the room that is left.
        diamondList = page.GridList("zuanshiobj", ListWidth, 0, ChinaPaySon.Width, ChinaPaySon.Height, spacing: 8, content: "GameObject");

        tabs =
        [
            (page.Tab("S_libaobtn", Localised.Text("ChinaShopUI1"), icon: Icons.Gift).At(-206, 352), page["libaoobj"]),
            (page.Tab("S_daojubtn", Localised.Text("ChinaShopUI2"), icon: Icons.Bomb).At(0, 352), page["daojuobj"]),
            (page.Tab("S_zuanshibtn", Localised.Text("ChinaShopUI3"), icon: Icons.Diamond).At(206, 352), page["zuanshiobj"]),
        ];
        page["S_libaobtn"].RedDot("xiaohongdian");
        // Sorted one above the fly-in layer, so that the card is drawn over it. It stays hidden
        // until it is needed.
        page["S_libaobtn/fx_yinka"].At(206, -200).Hide().With(card => card.SortOrder = SortOrders.FlyIn + 1).Add(new Rig(Rigs.SilverCard));
        page.Shelf("Image").At(0, 308);

        // Puts the bar's lower edge on the screen's: at a height of 1280 the centre is (80 - 1280)
        // / 2 = -600, which is 40 above the edge at -640.
        closeAdProgress = page.Banner("_CloseAdProgress", FooterHeight).At(0, (FooterHeight - Screen.Height) / 2).Hide();
        adRemoval = closeAdProgress.Progress("bar", 560, 42, Icons.NoAds, fill: "Fill", label: "hint").At(14, 0);
        // Added to the root after the page, so that it can cover the whole shop when shown.
        shade = Dimmer.AddTo(root, "shade").Hide();
    }

    private void DressHeader(Node page)
    {
        // The title lies on the board, as the board's sibling.
        var board = page.Sign("BG1", Localised.Text("ChinaShopUITitle1"));
        // The label's position is relative to the board, so the two are added to keep the title in
        // the same spot on the page.
        var title = page.Text("UITitle", board.Text, board.Label.Style, board.Label.Node.Width, board.Label.Node.Height)
            .At(board.Node.Position + board.Label.Node.Position);
        board.Label.Node.Destroy();
        // Points the board at the new title, since its own label has just been destroyed.
        board.Label = title;
        page["BG2"].CloseButton();
        page.RoundButton("kefufankui", Tone.Video, Icons.Headset, 74).At(-314, 597);
        var counters = page.Require<PageCounters>();
        counters.Coins = page["Imagegold"].At(-122, 598).Counter("ImagegoldImage", Icons.Coin, 200).Node;
        counters.Diamonds = page["Imagegem"].At(134, 598).Counter("ImagegemImage", Icons.Diamond, 200).Node;
        page.Chip("freeadimg1", Localised.Text("ChinaShopAdFree"), 170, ChipLook.Gold).At(-266, 500).Rotated(8).Hide();
        youHuiQuanGO = page.Icon("youHuiQuan", ItemIcons.Of(ItemId.SixYuanCoupon), 104).At(266, 496).Node;
    }

    private void DressPacks(Node tab)
    {
        // The centre at 298 - 48 - 4 = 246 and the height of 86 make the notice end at 203, just
        // above 202, where FitLists then starts the list.
        yuandantip = tab.Row("yuandantip", 656, NoticeHeight - 10, RowLook.Highlight).At(0, ListTop - NoticeHeight / 2 - 4).Hide();
        yuandantip.Icon("card", ItemIcons.Of(ItemId.SilverCard), 76).At(-270, 3);
        yuandantip.Text("yuandatext", "", TextStyles.Body.Sized(23), 520, 70).At(44, 3);
        packList = tab.GridList("GameObject2", ListWidth, 0, ShopLibao.Width, ShopLibao.Height, spacing: 14, content: "GameObjectFather");
        // Each row learns here which pack it sells.
        foreach (var pack in Packs)
            packList.Content[pack.Button].Require<ShopLibao>().Pack = pack;
    }

    private void DressBoosters(Node tab)
    {
        var bar = tab.Well("bg", 656, NoticeHeight - 10, dark: true).At(0, ListTop - NoticeHeight / 2 - 4);
        bar.Icon("clock", Icons.Clock, 56).At(-284, 2);
        bar.Text("daojishitime", Localised.Text("ChinaShopUI8"), TextStyles.Light.Sized(24), 140, 60).At(-180, 0);
        bar.Text("daojusTime", "", TextStyles.Light.Sized(32).Colored(Palette.Gold).Left()).At(-104, 0);
        var refresh = bar.Button("daojuResBtn", Tone.Go, Localised.Text("ChinaShopUI7"), 230, 66, label: "daojishitext2").At(198, 0);
        refresh.Face.Label.Sized(104, 46).At(-46, 3);
        refresh.Icon("daojuImage", Icons.Diamond, 40).At(30, 3);
        // Taken from the constant that OndaojuResBtn charges, so the price shown and the price
        // paid stay equal.
        refresh.Text("daojishitext1", $"{RefreshDiamonds}", refresh.Face.Label.Style).At(74, 3);
        boosterList = tab.GridList("daojuobj___", ListWidth, 0, ShopDaoju.Width, ShopDaoju.Height, content: "father");
        // Lies behind the rows inside the list. Its height is 0 until FitLists copies the list's.
        boosterBackdrop = boosterList.Well("ChinaShopUI11bg", ListWidth, 0, dark: true).With(well => well.Opacity = 0.35f).ToBack();
    }

    /// <summary>Each list takes the room that the notice above it and the bar below it leave.</summary>
    private void FitLists()
    {
        // On a screen 1280 high the lists end at -640, or at -560 while the bar shows.
        float bottom = -Screen.Height / 2 + (closeAdProgress.Active ? FooterHeight : 0);
        Fit(packList, yuandantip.Active ? ListTop - NoticeHeight : ListTop);
        // The countdown bar is part of this tab, so its room is always set aside, unlike that of
        // the packs' notice.
        Fit(boosterList, ListTop - NoticeHeight);
        // Must follow the Fit of the booster list, whose new height it reads.
        boosterBackdrop.Sized(PageWidth, boosterList.Node.Height);
        Fit(diamondList, ListTop);

        void Fit(ScrollList list, float top)
        {
            // The scroll offset is saved and put back around the resizing, so the player's place
            // in the list is kept.
            float offset = list.View.Offset;
            // From 202 down to -560 the list is 762 high and centred at -179.
            list.Sized(ListWidth, top - bottom).At(0, (top + bottom) / 2);
            list.View.Offset = offset;
        }
    }
}
