/*
 * Lays out the older store from the PayGold table: five package rows, two diamond offers, and a
 * strip with the first recharge marker and the payment wheel. Build makes the page; AddPackage and
 * AddDiamonds fill the rows, whose buttons are connected to the components that pay.
 */
namespace Glimmora.Game.Shop;

/// <summary>The older store's buttons on one sheet. No screen of the game carries them at present.</summary>
internal static class OlderStoreSheet
{
    private const int Packages = 5;

    /// <summary>
    /// Their order is the order of the tiles in a row. The obj_ names match keys of
    /// DiamondPackagBtn.Labels, which looks for a Text label under each.
    /// </summary>
    private static readonly (string Name, int Item)[] Contents =
    [
        ("diamonds", ItemId.Diamonds), ("obj_bs", ItemId.Booster4), ("obj_jl", ItemId.Booster6), ("obj_zd", ItemId.Booster5),
        ("obj_jz", ItemId.Booster3), ("obj_tl", ItemId.InfiniteLivesHour),
    ];

    [Template("Gallery/OlderStore")]
    private static Node Build()
    {
        var root = new Node("OlderStore");
        var page = root.Page("bg");
        page.Sign("sign", Localised.Text("ChinaShopUITitle1"));
        for (int index = 1; index <= Packages; index++)
            AddPackage(page.Row("package" + index, 656, 124).At(0, 440 - index * 136), index);

        // Needs at least two table rows that give diamonds, since the first two are used below.
        var tiers = DataManager.Instance.dDataPayGold.Rows.Where(row => row.Int("iGold") > 0).ToList();
        var gem = AddDiamonds(page.Row("gem", 322, 124).At(-167, -376), tiers[0]);
        gem.OnPress(gem.Node.Add(new BuyGem(tiers[0].Key)).BuyGems);
        var gold = AddDiamonds(page.Row("gold", 322, 124).At(167, -376), tiers[1]);
        gold.OnClick(gold.Node.Add(new BuyGoldSon(tiers[1].Key, gold.Node)).ClickPay);

        var extras = page.Row("extras", 656, 160).At(0, -546);
        var marker = extras.Group("shouchong").At(-167, 14);
        marker.Add(new shouchong(marker.Icon("guan", Icons.Crown, 96).Node));
        extras.Caption("recharged", "首充", 96).At(-167, -54);
        PaySpinner.AddTo<PayLoading>(extras).At(167, 18).Scaled(0.7f);
        extras.Caption("paying", "支付中", 110).At(167, -54);
        return root;
    }

    private static void AddPackage(Node row, int index)
    {
        var package = row.Add(new DiamondPackagBtn(index));
        // PayKey is null only outside 1 to 5, and Build passes 1 to 5.
        var product = DataManager.Instance.dDataPayGold[package.PayKey!];
        var held = Reward.Parse(product["package"], betweenEntries: '|', withinEntry: '_');
        // Filtered before numbering, so items that the package lacks leave no gap: the tiles stand
        // at x -222, -152, -82 and so on.
        foreach (var (place, (name, item)) in Contents.Where(content => held.CountOf(content.Item) > 0).Index())
            row.ItemTile(name, 68, count: "Text").Show(item, held.CountOf(item)).At(place * 70 - 222, 2);
        row.Burst("obj_zk", "", 76);
        row.PriceButton("buyBtn", PriceIn.Yuan, product.Int("iMoney"), 146, 70).At(242, 2).OnPress(package.buyPackag);
    }

    private static Button AddDiamonds(Node row, Row product)
    {
        row.ItemTile("diamonds", 92).Show(ItemId.Diamonds, product.Int("iGold")).At(-96, 2);
        return row.PriceButton("PayBtn", PriceIn.Yuan, product.Int("iMoney"), 170, 70).At(56, 2);
    }
}
