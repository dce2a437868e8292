namespace Glimmora.Game.Map;

/// <summary>The garden's top bar: lives (love) and flower coins (huabi).</summary>
public sealed class MapHuaTopUI : Component
{
    private Plate TopLeft = null!, TopCenter = null!;

    public static MapHuaTopUI? action { get => field.OrNull(); private set; }

    public static void AddTo(Node parent)
    {
        var bar = parent.Group(nameof(MapHuaTopUI)).At(0, 588).Add<MapHuaTopUI>();
        bar.TopLeft = bar.Counter(nameof(TopLeft), Icons.Life, 198, plus: "AddLoveBtn").At(-112, 0);
        bar.TopLeft.Node["AddLoveBtn"].OnPress(ClickBuyLove);
        bar.TopLeft.Node.Add<LivesCounter>();
        bar.TopCenter = bar.Counter(nameof(TopCenter), Icons.FlowerCoin, 198, plus: "AddHuaBiBtn").At(132, 0);
        bar.TopCenter.Node["AddHuaBiBtn"].OnPress(HuaGame.ClickHusShopUI);
    }

    public static void ClickBuyLove() => UI.Instance.OpenPanel(UIPanelType.BuyLivesChinaUI);

    public void InitHuaBi() => TopCenter.Text = ItemIcons.Grouped(UserManager.Instance.GetHuaBi());

    protected override void OnStart()
    {
        action = this;
        InitHuaBi();
        // To either side of the notch, and one row down from the buttons in the corners.
        if (DataManager.Instance.bLiuhai)
            (TopLeft.Node.X, TopCenter.Node.X, Node.Y) = (TopLeft.Node.X - 60, TopCenter.Node.X + 50, Node.Y - 50);
    }
}
