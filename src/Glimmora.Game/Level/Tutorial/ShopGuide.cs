/*
 * Walks the player through two overlays on the map canvas: a hand pointing at a shop button, then
 * an offer laid over the opened shop. AddTo builds both hidden, and ShowStep1 starts the walk.
 * Pressing the shop button leads to the second step, which ends with either "know" or "buy".
 * ShowOnly makes each change of step, so the overlays are not shown together.
 */
namespace Glimmora.Game.Level;

/// <summary>Shows the way to the diamond shop, once, on the map after a first defeat.</summary>
public sealed class ShopGuide : Component
{
    /// <summary>
    /// Both the offer's price and rewards and the purchase itself use this id, so what is shown and
    /// what is ordered stay the same product.
    /// </summary>
    private const string StarterPack = "DBubble_GOLD1";
    private const float GlanceSeconds = 0.8f;
    private const float ShopShade = 0.7f;

    private Guide guide = null!;
    private Node maskGo = null!;
    private Node step1 = null!;
    private Node step2 = null!;
    private bool isRetryPending;

    public static ShopGuide? action { get => field.OrNull(); private set; }

    public static void AddTo(Node canvas)
    {
        var root = canvas.Group("ShopGuide", Screen.Width, Screen.Height);
        root.SortOrder = SortOrders.Guide;
        root.Add<ShopGuide>().Dress(root);
    }

    /// <param name="afterRetry">The player asked to try the level again, and is offered it once the shop has been shown.</param>
    public void ShowStep1(bool afterRetry = false)
    {
        isRetryPending = afterRetry;
        // Saved as the first step appears, not when the walk ends, so quitting halfway still
        // leaves it recorded as shown.
        Save.Set("shopGuide_hasShow", true);
        Save.Set("showShopGuide_from_fail", false);
        guide.Over(null);
        ShowOnly(step1);
    }

    public void OnClickStep1()
    {
        ChinaShopPanel.Open(ShopTab.Diamonds);
        // The shop is opened first, so that the guide can be placed over the panel that is then on
        // top.
        guide.Over(UI.Instance.Top);
        ShowOnly(step2);
    }

    public void OnClickKnow()
    {
        SoundController.action?.playNow("ButtonClick");
        ShowOnly(null);
        UI.Instance.ClosePanel();
        // The flag is read before it is cleared. The delayed call does not look at it again, so
        // clearing it at once does not cancel the offer, and a later walk starts without a
        // leftover retry.
        if (isRetryPending)
            After(Map.LevelOffers.DelaySeconds, Map.LevelOffers.AfterRestart);
        isRetryPending = false;
    }

    /// <summary>
    /// Hides the overlay but, unlike "know", does not close the shop panel.
    /// </summary>
    public void OnClickBuy()
    {
        InitAndroid.action?.doChainePay(StarterPack);
        ShowOnly(null);
    }

    protected override void OnCreate() => action = this;

    /// <summary>
    /// Null matches neither step and so hides everything. The separate mask belongs to step 1
    /// alone, as the offer in step 2 brings its own shade.
    /// </summary>
    private void ShowOnly(Node? step)
    {
        step1.Show(step == step1);
        maskGo.Show(step == step1);
        step2.Show(step == step2);
    }

    private void Dress(Node root)
    {
        guide = root.Add<Guide>();
        maskGo = Dimmer.AddTo(root, "maskGo");

        step1 = root.Group("step1");
        step1.Speech("speech", Localised.Text("ShopGuideStep1"), 560, 130, tailX: -150).At(0, 190);
        step1.AddRig("heroine", Rigs.Girl).At(-160, -250).Scaled(1.4f);
        step1.Rays(size: 380).At(150, -70);
        step1.IconButton("shopBtn", Icons.Side.Shop, 170).At(150, -70).OnPress(OnClickStep1);
        step1.Icon("finger", Icons.Hand, 110).At(225, -160).Node.Add<finger_slide>();

        step2 = root.Group("step2", Screen.Width, Screen.Height);
        DressOffer(step2);
        // Needs both steps and the mask to exist already, so it comes last.
        ShowOnly(null);
    }

    /// <summary>The shop is left in plain view for a moment. It cannot be pressed, or "know" might find it closed already.</summary>
    private void DressOffer(Node step)
    {
        var pack = Product.Of(StarterPack);
        var offer = step.Group("offer", Screen.Width, Screen.Height);
        Dimmer.AddTo(offer).Faded(ShopShade);
        // The block sits on the full-screen step rather than on the offer inside it, so it already
        // works during the 0.8 seconds before the offer appears.
        step.BlocksPointer = true;
        step.Add(new SetDelay(offer, GlanceSeconds));

        var bg = offer.Dialog("bg", 620, 510).At(0, -320);
        bg.Heroine(Mood.Happy);
        bg.Text("remark", Localised.Text("ShopGuideStep2"), TextStyles.Body, 520, 90).At(0, 160);
        var well = bg.Well("pack", 500, 180).At(0, 10);
        well.Glow(size: 230).At(-110, 0);
        well.Icon("picture", Icons.Packs.Diamonds(2), 150).At(-110, 0);
        well.Rewards("contents", 200, 130).At(120, 0).Show(pack.Rewards);
        bg.Button("know", Tone.Go, Localised.Text("GuideMaxNext"), 240).At(-130, -155).OnPress(OnClickKnow);
        bg.PriceButton("buy", PriceIn.Yuan, pack.Price, 240).At(130, -155).OnPress(OnClickBuy);
    }
}
