/*
 * Confirms and settles the purchase of one booster article in coins or diamonds.
 * ShopDaoju.ClickBuy writes BuyDaojuID and ChinaShopbGBBuy to DataManager before it opens this
 * panel, and InitUI copies both into fields, so the price and the balance shown and charged use
 * one currency. OnPayBubble compares the two, runs Buy when the balance suffices, and closes the
 * panel in either case.
 */
namespace Glimmora.Game.Shop;

/// <summary>Confirms the purchase of one article of the shop's booster tab.</summary>
public sealed partial class BuyDaojuPanel : BuyDaojuPanelBase
{
    private Article article = null!;
    private bool ChinaShopbGBBuy;
    private bool bPay;

    public static BuyDaojuPanel? panel { get => field.OrNull(); private set; }

    private int Balance => ChinaShopbGBBuy ? PayManager.Coins : PayManager.Diamonds;

    private int BuyMoney => article.Price(ChinaShopbGBBuy);

    public override void InitUI()
    {
        panel = this;
        ChinaShopbGBBuy = DataManager.Instance.ChinaShopbGBBuy;
        article = new Article(int.Parse(DataManager.Instance.BuyDaojuID));
        var (item, count) = article.Reward;

        foreach (var currency in (Image[])[detail.typeicon_Image, detail.typeicon1_Image])
            currency.Load(ChinaShopbGBBuy ? Icons.Coin : Icons.Diamond);
        detail.GoldText_Text.Text = ItemIcons.Grouped(Balance);
        detail.GoldNumber_Text.Text = $"{BuyMoney}";
        detail.Daojutitle_Text.Text = article.Row["title"];
        detail.DaojuRemark_Text.Text = article.Row["remark"];
        detail.Icon_Image.Load(ItemIcons.Of(item));
        detail.SkillCount_Text.Show(!article.IsTimeLimited).Text = ItemIcons.Amount(item, count);
        detail.bag_icon_timelimit_Image.Show(article.IsTimeLimited);
        detail.bag_icon_timelimitRemark_Text.Show(article.IsTimeLimited);
    }

    public override void OnPayBubble()
    {
        if (bPay || article.IsSold)
            return;

        // Kept in a field because it serves twice: it blocks a second press, and below it tells a
        // purchase from a shortage. A price equal to the balance passes.
        bPay = BuyMoney <= Balance;
        if (bPay)
            Buy();
        UI.Instance.ClosePanel();
        // Only a shortage of diamonds leads on to Clickzuanshiobj; a shortage of coins just closes
        // the panel.
        if (!bPay && !ChinaShopbGBBuy)
            ChinaShopPanel.panel?.Clickzuanshiobj();
    }

    private void Buy()
    {
        var (item, count) = article.Reward;
        article.IsSold = true;
        ChinaShopPanel.panel?.buyResUI();
        SoundController.action?.playNow("ui_coin");
        if (ChinaShopbGBBuy)
            PayManager.action.UseGB(BuyMoney);
        else
            PayManager.action.BuyDaoju(BuyMoney);
        // The last argument is the price of one unit. The cast keeps its fraction: 50 for 4 gives
        // 12.5, where whole numbers would give 12.
        InitAndroid.action.buyByGold($"{item}", count, (float)BuyMoney / count);
        aliyunlog.GameUseLog(ChinaShopbGBBuy ? "gold" : "diamond", BuyMoney, "shopicon" + item, count);
        ChinaPay.addRewardAll(item, count, null, isShow: true, "buy", "daoju");
    }
}
