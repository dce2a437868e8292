/*
 * Grants what a product contains, as the step of a delivery that follows the closing of its offer
 * and the saving of its bought flags. GiveContents branches on the product's kind: diamonds take a
 * path of their own and return early, while packs and in-level products are first booked as
 * spending if they were paid for. Whether the out-of-bubbles offer was open is captured when the
 * delivery is constructed, and decides if shots are added to the launcher.
 */
namespace Glimmora.Game.Platform;

// What each kind of product grants.
internal sealed partial class Delivery
{
    private const int BoughtShots = 10;
    private const int AllBoosterButtons = 100;
    private const int PurchaseTrigger = 2, GiftCodeTrigger = 6;

    // The offer is closed before the contents are given, so it is looked up while it is still there.
    private readonly bool isAtShotsOffer = NowBuyBubbleUIPanel.panel != null;

    private static IEnumerable<Reward> LuckyItem()
    {
        const string SixthFragmentKey = "Checksuipian6";
        if (Save.Int(SixthFragmentKey) == 1)
        {
            // Any value but 1 leads to the draw below, so the guaranteed fragment is given once
            // per setting of the flag.
            Save.Set(SixthFragmentKey, -1);
            return [new(ItemId.LastFragment, 1)];
        }

        // The entries' weights are summed until the total exceeds the draw. With weights 20, 30
        // and 50, a draw of 20 fails 20 < 20 and takes the second entry, as 20 < 50. No match, or
        // an entry without exactly two numbers, gives nothing.
        int draw = Dice.Range(1, 100), percents = 0;
        if (NumberList.Parse(SystemConfig.Text("libaogailv"), '|', 'F').FirstOrDefault(entry => draw < (percents += entry[0])) is not [_, var item])
            return [];
        // While getsuipian6 returns 0, a drawn last fragment is swapped for the item one id below
        // it.
        return [new(item == ItemId.LastFragment && Util.getsuipian6() == 0 ? item - 1 : item, 1)];
    }

    private void GiveContents()
    {
        if (product.BonusHours > 0)
            User.AddLoveInfinite(product.BonusHours);
        BaseUIAnimation.action.SetShowTime(true);
        if (product.Kind == ProductKind.Diamonds)
        {
            GiveDiamonds();
            return;
        }

        if (SendType.IsPaidFor(sendtype))
            Spending.useMoney(product.ListPrice);
        if (product.Kind is ProductKind.ItemPack or ProductKind.BoosterPack)
            GivePack();
        else if (product.Kind == ProductKind.InLevel)
            GiveInLevel();
    }

    private void GiveDiamonds()
    {
        if (Save.Once("DB_DoublePay"))
            shangdian.action?.BuyRes();

        var map = MapUI.action?.Node;
        // A pass that is delivered before the map is there, as after a kill during its payment, still brings its picks.
        if (product.IsThreeChoicePack)
        {
            Reward[] rewards = [.. new[] { new Reward(ItemId.Diamonds, product.Diamonds) }.Concat(DailyPass.Picks).Where(reward => reward.Count > 0)];
            rewards.GrantAndShow(SendType.Paid, "pay", map);
        }
        else
        {
            ChinaPay.addRewardAll(ItemId.Diamonds, product.Diamonds, map, isShow: true, sendtype, "pay");
        }

        ReportDiamonds();
        if (!product.IsThreeChoicePack)
            AddGold();
    }

    /// <summary>Has the shop show what the diamonds changed.</summary>
    private void AddGold()
    {
        ChinaShopPanel.panel?.LoadDataShopUI();
        // The list is complete before the first row refreshes, so a refresh that changes the tree
        // cannot disturb the loop.
        foreach (var row in Runtime.Current.Root.AllInTree<ChinaPaySon>().ToList())
            row.RefreshOnCallBackPay();
    }

    private void GivePack()
    {
        List<Reward> rewards = [.. product.HasLuckyItem ? LuckyItem() : [], .. product.Rewards];

        // At the out-of-bubbles offer, the one-yuan pack gives its extra shots at once in place of the booster for them.
        if (Key == Product.OneYuanPack && isAtShotsOffer)
        {
            rewards.RemoveAll(reward => reward.ItemId == ItemId.Booster3);
            // Ten shots turn 3 into 13, but an empty launcher is set to exactly 10 even if its
            // count was below zero.
            ExtraShots.Give(BoughtShots, ExtraShots.PaidCountKey);
        }

        rewards.Grant(sendtype, "pay");
        ReportDiamonds();
        if (product.Kind == ProductKind.ItemPack)
        {
            rewards.Show(MapUI.action?.Node);
            return;
        }

        rewards.Show();
        PayManager.action.LoadSkill(AllBoosterButtons);
        if (UI.Instance.GetTopPanelType() == UIPanelType.BuySkillUIChina)
            UI.Instance.ClosePanel();
    }

    private void GiveInLevel()
    {
        var field = BubbleSpawner.Instance;
        if (LevelOffers.IsBucket(product))
            field?.buyskillGang?.AddSkill();
        if (!LevelOffers.IsShots(product))
            return;

        if (isAtShotsOffer)
            ExtraShots.Give(BoughtShots, ExtraShots.PaidCountKey);
        // Checked only after the shots are given, because ExtraShots copes without a spawner and
        // the steps below do not.
        if (field == null)
            return;

        field.buyBubbleCount++;
        field.skillTypeList.AddRange(NowBuyBubbleUIPanel.BoostersIn(Key));
        field.useSkillByBuyBubble();
    }

    /// <summary>
    /// Shared by diamonds and packs; a product without diamonds reports nothing, and a reissued one
    /// reports as a purchase.
    /// </summary>
    private void ReportDiamonds()
    {
        if (product.Diamonds > 0)
            InitAndroid.action.bonus(product.Diamonds, sendtype == SendType.GiftCode ? GiftCodeTrigger : PurchaseTrigger);
    }
}
