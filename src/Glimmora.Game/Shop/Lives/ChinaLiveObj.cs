/*
 * Builds, fills and sells the rows of the lives shop for both screens that show it. DressGroup
 * makes one hidden template, AddRows clones it for each offer, and InitData fills a clone from
 * dDataChinaBuyLive and keeps its units and price for the click. A press then either leads to the
 * diamond shop or grants the lives and takes the diamonds.
 */
namespace Glimmora.Game.Shop;

/// <summary>One offer of the lives shop: some life units for diamonds.</summary>
public sealed class ChinaLiveObj : Component
{
    public const float RowWidth = 550;
    public const float RowHeight = 126;

    private const int Offers = 3;

    /// <summary>The texts of the sale badges, by the table's "saleIcon".</summary>
    private static readonly string[] SaleBadges = ["BuyLoveSale0", "BuyLoveSale1"];

    private int iLove;
    private int iMoney;

    /// <summary>Makes <paramref name="group"/> the column of offers, with a hidden row that the others are copied from.</summary>
    public static Node DressGroup(Node parent, string group)
    {
        var row = parent.Grid(group, RowWidth, 410, RowWidth, RowHeight).At(0, -195).Row("LoveObj", RowWidth, RowHeight).Hide();
        row.GetOrAdd<ChinaLiveObj>();
        row.Picture("icon", "Shop/lives-0").At(-158, 4);
        row.Text("count", "", TextStyles.Number.Sized(46).Left()).At(-76, 4);
        row.Burst("sale", "", 78);
        row.Text("yuanjia", "", TextStyles.OldPrice, 180, 28).At(168, 42);
        row.PriceButton("buy", PriceIn.Diamonds, 0, 180, 70).At(168, -10);
        return row;
    }

    public static void AddRows(Node template)
    {
        // The table is read by the keys 1, 2 and 3. Call this once for a built screen, as each
        // call adds three more rows.
        for (int index = 1; index <= Offers; index++)
            template.Clone(template.Parent).Require<ChinaLiveObj>().InitData(index);
    }

    public void InitData(int index)
    {
        var offer = DataManager.Instance.dDataChinaBuyLive[index];
        (iLove, iMoney) = (offer.Int("ilove"), offer.Int("iGold"));
        Node.Show().Name = "LoveObj" + index;
        Node["icon"].Require<Image>().Load("Shop/lives-" + offer["Icon"]);
        Node["count"].Require<Label>().Text = "+" + iLove;
        var buy = Node["buy"].Require<Button>().OnPress(ClickBuyLive);
        buy.Face.Label.Text = $"{iMoney}";

        // A negative saleIcon means no sale: badge and old price are hidden, and the button moves
        // from y -10 to 3. Otherwise it indexes SaleBadges, so it may be 0 or 1.
        int badge = offer.Int("saleIcon");
        Node["sale"].Show(badge >= 0);
        Node["yuanjia"].Show(badge >= 0).Require<Label>().Text = Localised.Format("BuyLoveMoney1", offer["iOldMoney"]);
        if (badge >= 0)
            Node["sale"].Require<Plate>().Text = Localised.Text(SaleBadges[badge]);
        else
            buy.Node.Y = 3;
    }

    public void ClickBuyLive()
    {
        // A price equal to the balance can still be paid: with 50 diamonds, 50 buys and 51 opens
        // the shop.
        if (iMoney > PayManager.Diamonds)
        {
            Analytics.Event("PayLive" + iLove);
            ChinaShopPanel.Open(ShopTab.Diamonds);
            return;
        }

        Analytics.Event("PayLiveok" + iLove);
        aliyunlog.GameUseLog("diamond", iMoney, "live", iLove);
        ChinaPay.addRewardAll(ItemId.Lives, iLove, Node, isShow: true, "buy", "loveshop");
        PayManager.action.ExpendGDP(iMoney, GDPType.BUYLOVE);
        // The cast keeps the fraction of the unit price: 50 diamonds for 20 units give 2.5, not 2.
        InitAndroid.action.buyByGold($"{ItemId.Lives}", iLove, (float)iMoney / iLove);
        // The panel closes after a sale only while there is a GameUI; otherwise it stays open.
        if (GameUI.action != null)
            BuyLivesChinaUIPanel.panel?.CloseIfOnTop();
        nianshoumapui.action?.ResMapUI();
    }
}
