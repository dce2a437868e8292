/*
 * Builds the sale screen and lays it out for one of three kinds of offer. Dress creates the nodes
 * with empty texts; after that InitUI calls ShowGift, ShowPack or ShowOneYuanPack. Each hands its
 * heights to Lay, which sizes the frame, fills the contents and places the button and the old
 * price. Heights count upwards from the middle, so a lower button has a more negative one and
 * makes a taller frame.
 */
namespace Glimmora.Game.Shop;

public sealed partial class SaleAdUIPanel
{
    private const float TopEdge = 440, ContentWidth = 510;
    private const float PictureY = 195, ContentsTop = 32;
    private const float PayY = -319, TallPayY = -414, PitchY = -290;

    /// <summary>Where the pitch stands when the frame keeps its height: between the picture and the contents, which give it room.</summary>
    private const float PitchUnderPictureY = 12, PitchHalfHeight = 22;

    private Node closeAdRtf = null!;
    private Node GuideYiYuanGo = null!;
    private Node frame = null!;
    private Plate title = null!;
    private Label oldPrice = null!;

    [Template("Panels/SaleAdUI")]
    private static Node Build() => Create<SaleAdUIPanel>();

    protected override void Dress(Node root)
    {
        frame = root.Dialog("bg", 600, 2 * TopEdge).ToBack();
        title = frame.Ribbon("TitleBg", "");
        root.Picture("Top", PackDisplay.PictureOf(LoginGiftKey)).At(0, PictureY);
        root.CloseButton(corner: frame);
        oldPrice = root.Text("oldPrice", "", TextStyles.OldPrice.Sized(24));

        var pay = root.Button("PayBtn", Tone.Buy, "", 300, 92, label: "PayText").At(0, PayY);
        pay.Icon("adfree", Icons.NoAds, 64).At(146, 30).Hide();

        closeAdRtf = root.Icon("_closeAd", Icons.NoAds, 80).At(206, 296).Hide().Node;
        closeAdRtf.Caption("caption", "免广告", 88).At(0, -44);

        GuideYiYuanGo = root.Group("GuideYiYuan", Screen.Width, Screen.Height).Hide();
        // It rides on the panel, and must cover the screen while that slides in.
        Dimmer.AddTo(GuideYiYuanGo).Sized(Screen.Width, 3 * Screen.Height);
        HeroineTip.Build(GuideYiYuanGo, "这是新手专属的特惠礼包，\n有了它闯关更轻松哦！").OnPress(OnClickGuideYiYuan);
    }

    private void ShowGift(Reward[] gift)
    {
        // The gift skips ShowPrice, so the old price stays the empty text that Dress gave it.
        Lay("登录豪礼", gift, PayY, ContentsTop, PayY + 76);
        detail.PayBtn_Button.Face.Tone = Tone.Go;
        detail.PayText_Text.Text = "免费领取";
    }

    /// <param name="isTall">The pitch stands between the contents and the button. Otherwise it stands under the picture.</param>
    private void ShowPack(Product product, SalePitch? pitch, bool isTall)
    {
        float payY = isTall ? TallPayY : PayY;
        // A pitch under the picture pushes the contents down: 12 - 22 - 4 puts their top at -14
        // instead of 32.
        float contentsTop = pitch is not null && !isTall ? PitchUnderPictureY - PitchHalfHeight - 4 : ContentsTop;
        // The contents end above whatever comes next: at -290 + 36 = -254 over a pitch in the tall
        // frame, otherwise 92 above the button's middle, which is -227 for the usual button.
        Lay(product.Description, product.Rewards, payY, contentsTop, isTall && pitch is not null ? PitchY + 36 : payY + 92);
        ShowPrice(product);
        if (pitch is null)
            return;

        var line = Node.Chip("marketingImg", pitch.Text, ContentWidth - 30, ChipLook.Gold).At(10, isTall ? PitchY : PitchUnderPictureY);
        line.Label.Sized(ContentWidth - 90, 36).At(14, 1);
        line.Icon("textImg", pitch.Icon, 56).Pinned(0, 0.5f, 8, 2);
    }

    private void ShowOneYuanPack(Product product)
    {
        Lay("新手特惠", product.Rewards, payY: -416, contentsTop: -60, contentsBottom: -320);
        ShowPrice(product);
        Node.Text("headline", product.Description, TextStyles.Number.Sized(58), 300, 84).At(0, 306);
        detail.Top_Image.At(0, 105);
        detail.CloseButton_Image.At(264, 425.5f);
        closeAdRtf.At(192, 331);
        // Lay and the headline have added nodes since Dress built the guide, so it must come
        // forward again to cover them.
        GuideYiYuanGo.ToFront();
    }

    private void ShowPrice(Product product)
    {
        detail.PayText_Text.Text = product.Price + "元";
        oldPrice.Text = PackDisplay.OldPriceOf(product);
        // The burst quotes the row's discount, so it appears only while the price asked is the
        // list price.
        if (product.Price == product.ListPrice)
            detail.Top_Image.DiscountBurst(product);
    }

    private void Lay(string name, Reward[] rewards, float payY, float contentsTop, float contentsBottom)
    {
        // The frame ends 100 below the button's middle while its top stays at 440. With the button
        // at -319 the bottom is -419, the height 859 and the centre 10.5.
        float bottomEdge = payY - 100;
        frame.Sized(frame.Width, TopEdge - bottomEdge).At(0, (TopEdge + bottomEdge) / 2);
        title.Text = name;
        Node.ContentsWell(rewards, ContentWidth, contentsTop - contentsBottom).At(0, (contentsTop + contentsBottom) / 2);
        detail.PayBtn_Button.At(0, payY);
        oldPrice.At(0, payY + 68);
    }
}
