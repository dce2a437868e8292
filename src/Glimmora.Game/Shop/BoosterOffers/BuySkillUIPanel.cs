/*
 * Offers three pack sizes of the booster named by DataManager.iSkillOpenType. Dress builds a grid
 * with one hidden card; InitUI clones it for each size and lets BuySkillSon.Offer price the copy.
 * Payment is left to the cards, while this panel keeps the coin balance up to date.
 */
namespace Glimmora.Game.Shop;

/// <summary>Sells packs of one booster from the level-start panel.</summary>
public sealed class BuySkillUIPanel : BuySkillUIPanelBase
{
    /// <summary>
    /// Each size needs its own price column in the table: numb1, numb3 and numb9.
    /// </summary>
    private static readonly int[] PackSizes = [1, 3, 9];

    public static BuySkillUIPanel? panel { get => field.OrNull(); private set; }

    public int iSkillType { get; private set; } = 1;

    public override void InitUI()
    {
        panel = this;
        iSkillType = DataManager.iSkillOpenType;
        Analytics.Event("ClickSkill" + iSkillType);
        detail.BuySkillRemark_Text.Text = Localised.Text("BuySkillRemark" + iSkillType);
        detail.CenterImg_Image.Load(Booster.IconOf(iSkillType));
        foreach (int count in PackSizes)
            detail.BuySkillSon_Image.Node.Clone(detail.SkillPanel_GridLayoutGroup.Node).Require<BuySkillSon>().Offer(iSkillType, count);
        LoadGold();
    }

    /// <summary>
    /// The balance may have changed while another panel was open, so it is read again.
    /// </summary>
    public override void OnResume() => LoadGold();

    public void LoadGold() => detail.GoldText_Text.Text = ItemIcons.Grouped(PayManager.Coins);

    [Template("Panels/BuySkillUI")]
    private static Node Build() => Create<BuySkillUIPanel>();

    protected override void Dress(Node root)
    {
        var top = root.Dialog("Top", 640, 840);
        top.Ribbon("Title", Localised.Text("BuySkillTitle"));
        top.CloseButton();
        top.Stage("bg", 540, 230, Hue.Teal).At(0, 200);
        top.Icon("CenterImg", Booster.IconOf(Booster.AimLine), 180).At(0, 200);
        top.Text("BuySkillRemark", "", TextStyles.Body.Sized(26), 530, 90).At(0, 28);
        // The width fits three cards and two gaps: 3 × 176 + 2 × 8 = 544 of 550.
        top.Grid("SkillPanel", 550, BuySkillSon.Height, BuySkillSon.Width, BuySkillSon.Height, spacing: 8).At(0, -185)["BuySkillSon"].Hide();
        top["Down"].Hide();
    }
}
