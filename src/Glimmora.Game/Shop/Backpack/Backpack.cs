/*
 * Gathers the player's holdings into a list of cells and hands over privilege packs. Contents puts
 * the usable time-limited boosters first, then the entries of Counted that number at least one.
 * Counted yields boosters, coupons and packs even at a count of zero and leaves the filtering to
 * Contents. The list is a snapshot of the save, so Claim checks the saved count again before it
 * delivers.
 */
namespace Glimmora.Game.Shop;

/// <summary>One cell of the backpack.</summary>
/// <param name="iTime">The seconds left of a time-limited booster; 0 for anything else.</param>
/// <param name="libaoKey">The product that a tap claims; empty for anything else.</param>
public sealed record BackPackSKILL(int skillID, string Picture, int iCount, string remarkTitle, string remark, int iTime = 0, string libaoKey = "");

/// <summary>All that the player holds besides currencies.</summary>
public static class Backpack
{
    /// <summary>
    /// This id and the two negative ones below belong to entries that are built directly. They do
    /// not pass through Described, which would look the id up in the table of remarks.
    /// </summary>
    public const int PhoneCredit = -3;

    private const int PrivilegePack = -2;
    private const int MayDayMedal = -1;
    /// <summary>
    /// Added to a booster's type to get its row of remarks: type 0 reads row 3, type 1 row 4.
    /// </summary>
    private const int FirstBooster = 3;
    private const int MysteryItem = 24;
    private const int SmallCreditPicture = 1004, LargeCreditPicture = 1005;
    private const int SmallCreditYuan = 50;

    private static readonly (string Key, string Name)[] PrivilegePacks =
    [
        ("400levels", "400通关礼包"), ("800levels", "800通关礼包"), ("1200levels", "1200通关礼包"), ("meizhou3", "周三签到礼包"), ("lianxuqiandao", "登录礼包"),
    ];

    private static IEnumerable<int> BoosterTypes => Enumerable.Range(0, ItemId.BoosterTypes);

    /// <summary>
    /// True only while the reward is untaken, today is one of the three listed days and InitGame
    /// agrees. A null InitGame.Action counts as a no.
    /// </summary>
    private static bool HasMayDayMedal =>
        !Save.Flag("DB_20190501_reward")
        && new[] { InitGame.WY0503, InitGame.WY0504, InitGame.WY0505 }.Contains(Util.GetNowTime_Day())
        && InitGame.Action?.IsShowWuyilaomo() == true;

    /// <summary>
    /// Time-limited boosters are given a count of 0 and bypass the filter, which applies to Counted
    /// alone; their cells show iTime instead. Each usable expiry makes a cell of its own, so two of
    /// one type appear twice.
    /// </summary>
    public static List<BackPackSKILL> Contents() =>
    [
        .. from type in BoosterTypes
           from expiry in new TimedBoosters(type).Usable
           select Described(FirstBooster + type, ItemId.OfBooster(type), 0) with { iTime = expiry - Util.GetNowTime() },
        .. Counted().Where(entry => entry.iCount >= 1),
    ];

    /// <summary>Libao, a pack: hands over one of those that the channel has given. One whose delivery fails stays to be claimed again.</summary>
    public static void Claim(string libaoKey)
    {
        // The list may be older than the save, so a second tap on a pack whose last copy is gone
        // ends here.
        if (Save.Int(PackCountKey(libaoKey)) < 1)
            return;

        // Delivery comes before the subtraction, so an exception thrown by it leaves the count
        // unchanged.
        InitAndroid.action.onPaySuccessChina(libaoKey, SendType.Privilege);
        Save.Add(PackCountKey(libaoKey), -1);
    }

    private static IEnumerable<BackPackSKILL> Counted()
    {
        foreach (int type in BoosterTypes)
            yield return Described(FirstBooster + type, ItemId.OfBooster(type), Save.Int(PayManager.BoosterKey(type)));
        for (int coupon = ItemId.FirstCoupon; coupon <= ItemId.LastCoupon; coupon++)
            yield return Described(coupon, coupon, Coupons.Count(coupon));
        yield return Described(MysteryItem, MysteryItem, Save.Int(UserManager.MysteryItemsKey));
        if (HasMayDayMedal)
            yield return new(MayDayMedal, Icons.Medal, 1, "五一连登奖章", "活动结束自动销毁");
        foreach (var (key, name) in PrivilegePacks)
            yield return new(PrivilegePack, Icons.Gift, Save.Int(PackCountKey(key)), "特权礼包", name + "，点击自动领取", libaoKey: key);

        // The pattern reads the saved amount once and names it yuan; 0 means there is no credit to
        // show. An amount of 50 gets the small picture, any other the large one.
        if (Save.Int("shaungdan_huafei") is not 0 and var yuan && !Save.Flag("ShD_phone_has_submit") && DataManager.isShuangDanOpen)
        {
            string picture = ItemIcons.Of(yuan == SmallCreditYuan ? SmallCreditPicture : LargeCreditPicture);
            yield return new(PhoneCredit, picture, 1, yuan + "元话费", "提交信息或活动结束后自动销毁");
        }
        if (YouHuiQuan6YuanHelper.isOpen())
        {
            // The offer's start time is part of the key, so each run of the offer keeps a separate
            // count.
            int count = Save.Int("6yuan_youhuanquan_count" + YouHuiQuan6YuanHelper.startTime);
            yield return new(ItemId.SixYuanCoupon, ItemIcons.Of(ItemId.SixYuanCoupon), count, "6元折扣券", "消费单价大于6元可用，5月10日23:59前有效");
        }
    }

    /// <summary>
    /// The texts come from skillID and the picture from item. The two differ for boosters, whose
    /// remark rows are numbered apart from their items, and are the same for coupons and the
    /// mystery item.
    /// </summary>
    private static BackPackSKILL Described(int skillID, int item, int count)
    {
        var texts = DataManager.Instance.dDataBuyDaojuRemark[skillID];
        return new(skillID, ItemIcons.Of(item), count, texts["name"], texts["remark"].Replace("<BR>", "\n"));
    }

    private static string PackCountKey(string key) => "libao_" + key;
}
