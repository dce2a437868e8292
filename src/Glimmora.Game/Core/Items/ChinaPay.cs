namespace Glimmora.Game.Core;

/// <summary>The one way in which any item reaches the player, whether bought, won or given.</summary>
public static class ChinaPay
{
    private const int Gift24BonusTrigger = 7;
    private const string NewcomerPackKey = "DB_XINSHOULIBAO";

    public static readonly Reward[] Gift24 = [new(ItemId.Booster2, 3), new(ItemId.Diamonds, 30), new(ItemId.Booster1, 3)];

    private static readonly Reward[] MidAutumnGift = [new(ItemId.Coins, 1000), new(ItemId.Booster2, 1), new(ItemId.InfiniteLivesHalfHour, 1)];

    /// <summary>The screen on which a reward is shown when its giver names none.</summary>
    public static Node? DefaultAnchor =>
        MapUI.action?.Node ?? GameUI.action?.Node ?? SideModeScene.Current?.Node ?? HuaGame.action?.Node ?? nianshouscene.action?.Node;

    /// <summary>Grants <paramref name="num"/> of the item <paramref name="index"/>. An unknown item is logged and grants nothing.</summary>
    /// <param name="obj">The screen that shows the fly-in.</param>
    /// <param name="isShow">Whether this item gets a fly-in of its own.</param>
    /// <param name="sendtype">For the event log: "free", "pay", "ad", "buy" and the like.</param>
    /// <param name="localid">For the event log: where it came from.</param>
    public static void addRewardAll(int index, int num, Node? obj, bool isShow, string sendtype, string localid)
    {
        aliyunlog.rewardSkill(sendtype, localid, index, num);
        if (Credit(index, num))
        {
            if (isShow)
                new[] { new Reward(index, num) }.Show(obj);

            // The items of one bundle ring once: six copies in step would drown everything else.
            if (!ItemId.IsFragment(index))
                SoundController.action?.play("ui_reward", idPlayeTime: 0);
        }

        // On the world map the fly-in refreshes the counters when it lands; the side modes' shop has to be told.
        if (SideModeScene.Current != null || (index == ItemId.Diamonds && nianshoumapui.action != null))
            ChinaShopPanel.panel?.LoadDataShopUI();
    }

    /// <summary>Suipian: fragments of the Nian-beast.</summary>
    public static void AddNianshouSuipian(int index, int num) => Save.Add(UserManager.FragmentKey(index), num);

    /// <summary>The gift for coming back 24 hours after the first start.</summary>
    public static void GiveGift24()
    {
        Gift24.GrantAndShow("free", "time24");
        InitAndroid.action.bonus(Gift24.CountOf(ItemId.Diamonds), Gift24BonusTrigger);
    }

    /// <summary>That gift, taken on the map.</summary>
    public static void CallReward24()
    {
        GiveGift24();
        xinshou.action?.ResUIBtn();
        Analytics.Event("Reward24");
    }

    /// <summary>The mid-autumn gift.</summary>
    public static void CallRewardZQ1() => MidAutumnGift.GrantAndShow("free", "zhongqiu");

    /// <summary>
    /// Whether the newcomer pack (xinshou libao) is off sale: it is once bought, and once the player has paid for anything else.
    /// </summary>
    public static bool IsNewcomerPackBought
    {
        get => Save.Int(NewcomerPackKey) > 0;
        set => Save.Set(NewcomerPackKey, value);
    }

    /// <summary>Takes the newcomer pack off sale once it is bought. Its contents come with the product.</summary>
    public static void CallNovicepacks()
    {
        MapUI.action?.isCanXinshoulibao = false;
        IsNewcomerPackBought = true;
        yiyuanlibao.action?.ResUIBtn();
    }

    private static bool Credit(int item, int count)
    {
        var user = UserManager.Instance;
        var wallet = PayManager.action;
        Action? credit = item switch
        {
            ItemId.Lives => () => LevelManager.Instance.AddLove(count),
            ItemId.Coins => () => wallet.AddGB(0, count),
            ItemId.Diamonds => () => wallet.AwardAddGold(count),
            ItemId.InfiniteLivesHour => () => user.AddLoveInfinite(count),
            ItemId.InfiniteLivesHalfHour => () => AddHalfHours(count),
            ItemId.InfiniteLivesTwoHours => () => user.AddLoveInfinite(count * 2),
            ItemId.Leaves => () => wallet.Addlvye(count),
            ItemId.Water => () => AddWater(count * Garden.WaterPerItem),
            ItemId.Fertiliser => () => AddFertiliser(count * Garden.FertiliserPerItem),
            ItemId.DoubleFertiliser => () => AddDoubleFertiliser(count),
            ItemId.SilverCard => () => AddCardDays(MonthCard.Silver, count),
            ItemId.GoldCard => () => AddCardDays(MonthCard.Gold, count),
            ItemId.ElfTicket => () => Save.Add("menpiaoReward_youling", count),
            ItemId.BranchTicket => () => Save.Add("menpiaoReward_zhixian", count),
            ItemId.LuckPoints => () => CHunJie2020Helper.AddScore(count),
            ItemId.SixYuanCoupon => YouHuiQuan6YuanHelper.AddYouHuiQuan,
            _ when ItemId.IsBooster(item) => () => wallet.AddSkill(ItemId.BoosterType(item), count),
            _ when ItemId.IsFragment(item) => () => AddNianshouSuipian(item, count),
            _ when ItemId.IsCoupon(item) => () => Save.Add(Coupons.Key(item)),
            _ => null,
        };
        credit?.Invoke();
        return credit != null;
    }

    // Infinite lives are added in whole hours, so three half hours at once would come to one hour.
    private static void AddHalfHours(int count)
    {
        for (int halfHour = 0; halfHour < count; halfHour++)
            UserManager.Instance.AddLoveInfinite(0.5f);
    }

    // Away from the garden there is nothing to redraw.
    private static void AddWater(int units)
    {
        if (HuaGame.action is { } garden)
            garden.AddShui(units);
        else
            Nutrient.Water.Add(units);
    }

    private static void AddFertiliser(int units)
    {
        if (HuaGame.action is { } garden)
            garden.AddFei(units);
        else
            Nutrient.Fertiliser.Add(units);
    }

    private static void AddDoubleFertiliser(int count)
    {
        UserManager.Instance.AddFeiliaoDouble(count);
        HuaGame.action?.InitHua();
    }

    private static void AddCardDays(MonthCard card, int days)
    {
        UserManager.Instance.BuyVip(card.PayKey, days);
        MapUI.action?.Resyueka();
    }
}
