/*
 * Sells a bucket's charge for money, choosing the product from the bucket tapped in the level.
 * Dress lays out the nodes, then InitUI turns the tapped type into iGangType and fills in the
 * picture, the remark and the price. iGangType is the shared state: it picks the rig, the texts
 * and the product, so OnPayGangBtn buys the very charge whose price is shown.
 */
namespace Glimmora.Game.Shop;

/// <summary>Gang, a bucket: sells the full charge of the one that was tapped.</summary>
public sealed class BuyGangUIPanel : BuyGangUIPanelBase
{
    /// <summary>The bucket of each type on offer, from type 1.</summary>
    private static readonly int[] Buckets = [1, 2, 4, 5];

    public static BuyGangUIPanel? panel { get => field.OrNull(); private set; }

    public int iGangType { get; private set; } = 1;

    /// <summary>
    /// Looked up at each use, so it follows iGangType; InitUI must set that before it reads the
    /// price.
    /// </summary>
    private Product Charge => Product.Of("BuyGang" + iGangType);

    public override void InitUI()
    {
        panel = this;
        int tapped = GameUI.action?.iGangType ?? 1;
        // Types on offer run from 1 to 4, while buckets are numbered 1, 2, 4 and 5. Tapping 4
        // gives type 3, which Buckets turns back into bucket 4; tapping 3 or 5 gives type 4 and so
        // bucket 5. Other values pass unchanged and must be 1 or 2 to match their own bucket.
        iGangType = tapped switch { 3 or 5 => 4, 4 => 3, _ => tapped };
        Analytics.Event("ShowGangPay" + iGangType);

        ShowBucket(Buckets[iGangType - 1]);
        detail.BuyGangRemark_Text.Text = Localised.Text("BuyGangRemark" + iGangType);
        detail._3yuan_Text.Text = Localised.Format("BuyGangUI1", Charge.Price);
        detail.GoldText_Text.Text = $"{PayManager.Diamonds}";
        detail.GoldNumber_Text.Text = $"{SystemConfig.Int("Gang" + iGangType)}";
        InitAndroid.action.checkShowAdTip();
        InitAndroid.action.checkshowBuyButton();
    }

    public override void OnPayGangBtn() => Charge.Buy();

    public void ChangeText() => detail.ChinaMoney_Text.Text = "立即领取";

    [Template("Panels/BuyGangUI")]
    private static Node Build() => Create<BuyGangUIPanel>();

    protected override void Dress(Node root)
    {
        var top = root.Dialog("Top", 600, 760);
        top.Ribbon("Title", Localised.Text("BuyGangTitle"));
        top.CloseButton();
        var stage = top.Stage("GangIcon", 500, 280, Hue.Teal).At(0, 135);
        stage["GamgIcon1"].At(-120, -8).Scaled(1.7f);
        stage.Icon("Image", Icons.Round.ArrowRight, 56).At(22, 0);
        stage.Glow(size: 240).At(140, 0);
        stage.Text("_3yuan", "", TextStyles.Accent.Sized(38), 490, 56).At(0, -285);
        top.Text("BuyGangRemark", "", TextStyles.Body.Sized(26), 490, 90).At(0, -62);
        top.Button("PayGangBtn", Tone.Buy, "立即购买", 340, 96).At(0, -260);

        // The charge is sold for money, so its worth in diamonds and the diamonds held stay out of sight.
        top["PayGangBtn/GoldNumber"].Hide();
        top["Down"].Hide();
    }

    private void ShowBucket(int number)
    {
        var bucket = detail.GamgIcon1_Image.Node.AddRig("bucket", Rigs.Bucket(number));
        bucket.Play("full", loop: true);
        // Track 1 is separate from the looping "full" animation, so the two are set independently.
        bucket.Hold("charge", 1, track: 1);
        string bubble = DataManager.Instance.dBubble[BucketSkill.Of(number).Key]["picture"];
        detail.GamgIcon2_Image.Icon("", bubble, 128).At(140, 0);
    }
}
