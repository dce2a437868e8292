/*
 * Shows one pack of a booster and handles its purchase. BuySkillUIPanel clones a card for each
 * pack size and calls Offer, which stores the type, count, price and currency that ClickPaySkill
 * later acts on.
 */
namespace Glimmora.Game.Shop;

/// <summary>One pack of a booster, priced by the table "SkillPriceChina".</summary>
public sealed class BuySkillSon : Component
{
    public const float Width = 176;
    public const float Height = 290;

    private int iSkillType;
    private int iNunb;
    private int iMon;
    private PriceIn currency;

    public void Offer(int type, int count)
    {
        var prices = DataManager.Instance.dDataSkillPriceChina[type];
        (iSkillType, iNunb, iMon) = (type, count, prices.Int("numb" + count));
        // A buyType other than 1 or 2, zero included, means yuan.
        currency = prices.Int("buyType") switch { 1 => PriceIn.Diamonds, 2 => PriceIn.Coins, _ => PriceIn.Yuan };

        // The card is cloned from a hidden node, so it has to be shown.
        Node.Row("", Width, Height).Show().Name = "BuySkillSon" + count;
        Node.Glow(size: 170).At(0, 66);
        Node.Icon("Number", Booster.IconOf(type), 116).At(0, 68);
        Node.Text("ViewCount", "+" + count, TextStyles.Number.Sized(48)).At(0, -18);
        var PayBtn = Node.PriceButton("PayBtn", currency, iMon, 160, 64).At(0, -92);
        PayBtn.OnClick(ClickPaySkill);
        BaseUIAnimation.action.CreateButton(PayBtn.Node);
    }

    public void ClickPaySkill()
    {
        SoundController.action?.playNow("ButtonClick");
        bool inCoins = currency == PriceIn.Coins;
        // A yuan order carries only the booster's type, not the pack's count, and leaves the panel
        // open.
        if (currency == PriceIn.Yuan)
        {
            InitAndroid.action.doChainePay("GameSkill" + iSkillType);
        }
        else if (iMon > (inCoins ? PayManager.Coins : PayManager.Diamonds))
        {
            // Reached only when the price exceeds the balance; an exact match buys. The tab opened
            // depends on the currency that ran short.
            ChinaShopPanel.Open(inCoins ? ShopTab.Boosters : ShopTab.Diamonds);
        }
        else
        {
            aliyunlog.GameUseLog(inCoins ? "gold" : "diamond", iMon, "buyskilltype" + iSkillType, iNunb);
            // The price goes into one of two places and the other gets 0: 40 coins are passed as
            // 0, 40, and 40 diamonds as 40, 0.
            PayManager.action.BuySkill(iSkillType, inCoins ? 0 : iMon, inCoins ? iMon : 0, iNunb);
            UI.Instance.ClosePanel();
        }
    }
}
