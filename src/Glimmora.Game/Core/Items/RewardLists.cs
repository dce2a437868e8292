namespace Glimmora.Game.Core;

/// <summary>Hands out a list of rewards. <c>sendtype</c> and <c>localid</c> tell the event log their kind and their source.</summary>
public static class RewardLists
{
    public static void Grant(this IEnumerable<Reward> rewards, string sendtype, string localid)
    {
        foreach (var (item, count) in rewards)
            ChinaPay.addRewardAll(item, count, null, isShow: false, sendtype, localid);
    }

    /// <summary>One fly-in of up to six rewards, which grants nothing. With no screen to show it on, it is left out.</summary>
    public static void Show(this IReadOnlyList<Reward> rewards, Node? anchor = null)
    {
        if ((anchor ?? ChinaPay.DefaultAnchor) is { } shownOn)
            BaseUIAnimation.action.ShowProp(rewards, shownOn);
    }

    public static void GrantAndShow(this IReadOnlyList<Reward> rewards, string sendtype, string localid, Node? anchor = null)
    {
        rewards.Grant(sendtype, localid);
        rewards.Show(anchor);
    }

    public static int CountOf(this IEnumerable<Reward> rewards, int itemId) =>
        rewards.Where(reward => reward.ItemId == itemId).Sum(reward => reward.Count);
}
