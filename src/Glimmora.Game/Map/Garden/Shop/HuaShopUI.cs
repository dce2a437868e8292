/*
 * Opens the shop's dialog, fills it with one BuyHuaObj for each row of the table, and shows both
 * balances. Dress makes the frame and the empty grid; OnOpened adds the articles, unless the
 * garden has closed. After a purchase the article calls back through action to refresh the
 * balances.
 */
namespace Glimmora.Game.Map;

/// <summary>The flower shop, whose articles are the table "hua3".</summary>
public sealed class HuaShopUI : BaseUI
{
    private Plate HuaBiText = null!, diamonds = null!;
    private Node ShopObjFather = null!;

    public static HuaShopUI? action { get => field.OrNull(); private set; }

    public override EnumUIType GetUIType() => EnumUIType.HuaShopUI;

    /// <summary>
    /// Also refreshes the garden's top bar, which shows the same coins and does not follow them by
    /// itself.
    /// </summary>
    public void InitHuaBi()
    {
        HuaBiText.Text = ItemIcons.Grouped(UserManager.Instance.GetHuaBi());
        diamonds.Text = ItemIcons.Grouped(PayManager.Diamonds);
        MapHuaTopUI.action?.InitHuaBi();
    }

    [Template("Prefabs/UI/HuaShopUI")]
    private static Node Build() => Create<HuaShopUI>();

    protected override void Dress(Node panel)
    {
        var bg = panel.Dialog("bg", 680, 1070).At(0, -36);
        bg.Ribbon("title", "鲜花商店");
        CloseOnPressOf(bg.CloseButton("CloseBtn"));
        HuaBiText = bg.Counter(nameof(HuaBiText), Icons.FlowerCoin).At(-116, 412);
        diamonds = bg.Counter(nameof(diamonds), Icons.Diamond).At(130, 412);
        // Six articles take 6 * 136 + 5 * 8 = 856 of the grid's 860.
        ShopObjFather = bg.Grid(nameof(ShopObjFather), 600, 860, BuyHuaObj.Width, BuyHuaObj.Height, spacing: 8).At(0, -62);
    }

    protected override void OnOpened()
    {
        action = this;
        if (HuaGame.LeaveIfClosed())
            return;

        foreach (var article in DataManager.Instance.dDataHua3.Rows)
            ShopObjFather.AddChild("article" + article.Key).Add(new BuyHuaObj(article));
        InitHuaBi();
    }
}
