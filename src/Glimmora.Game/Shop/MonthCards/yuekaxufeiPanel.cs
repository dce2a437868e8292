/*
 * Offers to renew one month card and shows the days to claim before and after. Open stores the
 * choice in DataManager.byuekaxufei58 and opens the panel; InitUI turns the flag back into an
 * offer and fills the texts, OnS_xufei buys that offer's product, and OnExit clears the flag.
 */
namespace Glimmora.Game.Shop;

/// <summary>Xufei: renewing a month card, which earns some days on top.</summary>
public sealed class yuekaxufeiPanel : yuekaxufeiPanelBase
{
    private MonthCardOffer offer = null!;

    public static yuekaxufeiPanel? panel { get => field.OrNull(); private set; }

    private static DataManager Data => DataManager.Instance;

    public static void Open(MonthCardOffer offer)
    {
        // OpenPanel is given no offer, so the choice travels in this flag, which must be set
        // first.
        Data.byuekaxufei58 = offer == MonthCardOffer.Gold;
        UI.Instance.OpenPanel(UIPanelType.yuekaxufeiPanel);
    }

    public override void InitUI()
    {
        (panel, offer) = (this, Data.byuekaxufei58 ? MonthCardOffer.Gold : MonthCardOffer.Silver);
        int claims = offer.Card.ClaimsLeft;
        detail.Image_Image.Load(offer.Picture);
        detail.moneytext_Text.Text = offer.Product.Price + " 元";
        detail.remarktext_Text.Text = claims + " 天";
        // The three ints are added before the text is joined on: 12 claims left give 12 + 30 + 5,
        // shown as 47.
        detail.remarktext2_Text.Text = claims + MonthCardOffer.Days + MonthCardOffer.RenewalBonusDays + " 天 ";
    }

    public override void OnS_xufei() => offer.Product.Buy();

    /// <summary>
    /// Back to false, which InitUI reads as silver.
    /// </summary>
    public override void OnExit() => Data.byuekaxufei58 = false;

    public void closexufei() => CloseIfOnTop();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 580, 720);
        bg.Ribbon("TitleBg", "月卡续费");
        bg.CloseButton();
        // The silver picture only fills the place until InitUI loads the offer's own.
        bg.Picture("Image", MonthCardOffer.Silver.Picture).At(0, 150).Burst("bonus", $"+{MonthCardOffer.RenewalBonusDays}天");
        bg.Text("remarktext (1)", $"现在续费，额外赠送{MonthCardOffer.RenewalBonusDays}天！", TextStyles.Accent).At(0, 14);

        var well = bg.Well("Image (1)", 480, 150).At(0, -100).ToBack();
        well.Text("before", "当前可领取", TextStyles.Small.Sized(24)).At(-136, 38);
        well.Text("after", "续费后可领取", TextStyles.Small.Sized(24)).At(136, 38);
        well.Icon("arrow", "Offers/arrow", 56);
        bg.Text("remarktext", "", TextStyles.Heading.Sized(42)).At(-136, -120);
        bg.Text("remarktext2", "", TextStyles.Heading.Sized(46).Colored(Palette.Good)).At(140, -120);
        bg.Button("S_xufei", Tone.Buy, "").At(0, -254);
    }

    [Template("Panels/yuekaxufeiPanel")]
    private static Node Build() => Create<yuekaxufeiPanel>();
}
