/*
 * Offers one booster pack for money during a level. Dress builds the tile and the texts, and
 * InitUI then settles the booster type and fills them from the matching product. OnButton looks
 * the product up again by the same iSkillType, so what is bought is what was shown.
 */
namespace Glimmora.Game.Shop;

/// <summary>Sells a pack of the booster whose empty button was tapped in a level.</summary>
public sealed class BuySkillUIChinaPanel : BuySkillUIChinaPanelBase
{
    /// <summary>The HUD numbers its three buttons from 1.</summary>
    private const int HudButtons = 3;

    /// <summary>
    /// Created in Dress, which therefore has to run before InitUI fills it.
    /// </summary>
    private ItemTile contents = null!;
    private int iSkillType;

    public static BuySkillUIChinaPanel? panel { get => field.OrNull(); private set; }

    private Product Pack => Product.Of("GameSkill" + iSkillType);

    public override void InitUI()
    {
        panel = this;
        iSkillType = DataManager.iSkillOpenType;
        // In a level iSkillOpenType may be a HUD button's number, which is shifted onto the
        // booster types that start at Bomb: button 1 becomes Bomb and button 3 becomes Bomb + 2.
        // Outside a level, or above 3, the value is already a booster type and stays.
        if (GameUI.action != null && iSkillType is >= 1 and <= HudButtons)
            iSkillType += Booster.Bomb - 1;

        // Shows only the first reward, so the product needs at least one.
        contents.Show(Pack.Rewards[0]);
        detail.BuySkillRemark1_Text.Text = Localised.Text("BuySkillRemark" + iSkillType);
        detail.MoneyText_Text.Text = Localised.Format("BuySkillUIChina2", Pack.Price);
        InitAndroid.action.checkshowBuyButton();
        InitAndroid.action.checkShowAdTip();
    }

    public override void OnButton() => Pack.Buy();

    public void ChangeText() => detail.Btntext_Text.Text = "立 即 使 用";

    [Template("Panels/BuySkillUIChina")]
    private static Node Build() => Create<BuySkillUIChinaPanel>();

    protected override void Dress(Node root)
    {
        var top = root.Dialog("Top", 600, 760);
        top.Ribbon("Title", Localised.Text("BuySkillUIChina1"));
        top.CloseButton();
        contents = top.Stage("Image", 500, 280, Hue.Purple).At(0, 135).Add<ItemTile>();
        contents.Icon = contents.Icon("Image1", Booster.IconOf(Booster.Bomb), 210).At(-24, 4);
        contents.Count = contents.Text("count", "", TextStyles.Number.Sized(68)).At(124, -66);
        top.Text("BuySkillRemark (1)", "", TextStyles.Body.Sized(26), 490, 90).At(0, -62);
        top.Text("MoneyText", "", TextStyles.Accent.Sized(38), 490, 56).At(0, -150);
        top.Button("Button", Tone.Buy, "立 即 购 买", 340, 96).At(0, -260);
    }
}
