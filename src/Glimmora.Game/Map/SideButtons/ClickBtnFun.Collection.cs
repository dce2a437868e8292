/*
 * Settles the previous day's count when the button starts, then either pays for today at once and
 * removes the button, or shows the count as a hint. SettleYesterday has to come first, because a
 * carried-over count is added to today's and may complete it. Saved counts and marks are keyed by
 * day.
 */
namespace Glimmora.Game.Map;

// The dumpling collection, whose days are settled when the map opens. Zongzi: a rice dumpling.
public sealed partial class ClickBtnFun
{
    private const string CollectedKey = "collect_activity_count_", SettledKey = "collect_activity_";
    private const float CollectionRewardDelaySeconds = 0.1f;

    internal static readonly Reward[] CollectionReward = [new(ItemId.InfiniteLivesHalfHour, 1), new(ItemId.Booster3, 1)];

    private Node? fingerGo;

    internal static int CollectedToday => Save.Int(DayKey.Network(CollectedKey));

    private static void RewardCollectActivity(string time)
    {
        aliyunlog.SetLog("AndroidLog", "ZongziComplete", "collectTime," + time);
        CollectionReward.Grant("pay", "pay");
        MapUI.action?.After(CollectionRewardDelaySeconds, () => CollectionReward.Show());
    }

    /// <summary>A full day is paid for, and what a short one collected counts for today.</summary>
    private static void SettleYesterday()
    {
        string yesterday = Util.GetLast_Day();
        // The mark is used up before anything is paid or carried over, so reopening the map cannot
        // add the same count again.
        if (!Save.Once(SettledKey + yesterday))
            return;

        int collected = Save.Int(CollectedKey + yesterday);
        if (collected >= Util.collectCount)
            RewardCollectActivity(yesterday);
        else
            Save.Add(DayKey.Network(CollectedKey), collected);
    }

    private void StartCollection()
    {
        SettleYesterday();
        int collected = CollectedToday;
        if (collected >= Util.collectCount)
        {
            // Marks today as settled, so that tomorrow's SettleYesterday finds the mark already
            // used and doesn't pay for the same day twice.
            Save.Set(DayKey.Network(SettledKey), true);
            RewardCollectActivity(Util.GetNowTime_Day());
            this.GiveUpPlace();
            return;
        }

        face.Hint($"{collected}/{Util.collectCount}");
        if (Save.Once("collectActivity_zongzi_show"))
            fingerGo = face.Finger();
    }

    private void OpenCollection()
    {
        fingerGo?.Hide();
        Open(UIPanelType.collectActivityPanel);
    }
}
