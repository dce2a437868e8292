namespace Glimmora.Game.Level;

/// <summary>Shows the way to the diamond shop, once, on the map after a first defeat.</summary>
public sealed class ShopGuide : Component
{
    private Node maskGo = null!;
    private Node step1 = null!;
    private Node step2 = null!;

    public static ShopGuide? action { get => field.OrNull(); private set; }

    public static void AddTo(Node canvas)
    {
        var root = canvas.Group("ShopGuide", Screen.Width, Screen.Height);
        root.SortOrder = SortOrders.Guide;
        root.Add<ShopGuide>().Dress(root);
    }

    public void ShowStep1()
    {
        Save.Set("shopGuide_hasShow", true);
        Save.Set("showShopGuide_from_fail", false);
        ShowOnly(step1);
    }

    public void OnClickStep1()
    {
        (DataManager.Instance.ChinaShopOpendaoju, DataManager.Instance.ChinaShopOpenZuanshi) = (false, true);
        UI.Instance.OpenPanel(UIPanelType.ChinaShop);
        ShowOnly(step2);
    }

    public void OnClickKnow()
    {
        SoundController.action?.playNow("ButtonClick");
        ShowOnly(null);
        UI.Instance.ClosePanel();
    }

    public void OnClickBuy()
    {
        InitAndroid.action?.doChainePay("DBubble_GOLD1");
        ShowOnly(null);
    }

    protected override void OnCreate() => action = this;

    private void ShowOnly(Node? step)
    {
        step1.Show(step == step1);
        maskGo.Show(step == step1);
        step2.Show(step == step2);
    }

    private void Dress(Node root)
    {
        maskGo = Dimmer.AddTo(root, "maskGo");

        step1 = root.Group("step1");
        step1.Speech("speech", Localised.Text("ShopGuideStep1"), 560, 130, tailX: -150).At(0, 190);
        step1.AddRig("heroine", Rigs.Girl).At(-160, -250).Scaled(1.4f);
        step1.Rays(size: 380).At(150, -70);
        step1.IconButton("shopBtn", Icons.Side.Shop, 170).At(150, -70).OnPress(OnClickStep1);
        step1.Icon("finger", Icons.Hand, 110).At(225, -160).Node.Add<finger_slide>();

        // Blocks the shop beneath it, which "know" would otherwise find closed already.
        step2 = root.Group("step2", Screen.Width, Screen.Height);
        step2.BlocksPointer = true;
        var bg = step2.Dialog("bg", 660, 310).At(0, -450);
        bg.Heroine(Mood.Happy).Pinned(0.5f, 1, -170, -4).Scaled(0.7f);
        bg.Text("remark", Localised.Text("ShopGuideStep2"), TextStyles.Body, 560, 100).At(0, 55);
        bg.Button("know", Tone.Go, Localised.Text("GuideMaxNext"), 240).At(-135, -62).OnPress(OnClickKnow);
        bg.Button("buy", Tone.Buy, Localised.Text("ShopGuideBuy"), 240).At(135, -62).OnPress(OnClickBuy);
        ShowOnly(null);
    }
}
