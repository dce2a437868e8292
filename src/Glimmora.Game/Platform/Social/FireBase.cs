namespace Glimmora.Game.Platform;

/// <summary>Takes a few messages from the Android side: two switches, the older gift codes and the VIP's last day.</summary>
public sealed class FireBase : Component
{
    public static FireBase? Action { get => field.OrNull(); private set; }

    public bool InitOver { get; private set; }

    /// <summary>This edition keeps no such log.</summary>
    public void UnityWriteLog(string sType, string _sContent) { }

    /// <summary>This edition has no friends' ranking to tell.</summary>
    public void UnityUpdateScore(int iLevel, int iStar, int iScore) { }

    /// <summary>From now on the device's own date is trusted, and the game counts as online.</summary>
    [Message]
    public void InitUnityConfig1()
    {
        DataManager.Instance.bInitUnityConfig1 = true;
        Save.Set("DB_bInitUnityConfig1", true);
    }

    /// <summary>Marks a tester's device.</summary>
    [Message]
    public void InitUnityConfig2() => DataManager.Instance.bInitUnityConfig2 = true;

    /// <param name="sResultCdKey">The counts of the items 1, 2, 3 and so on, between commas.</param>
    [Message]
    public void ResultCdKey(string sResultCdKey)
    {
        Reward[] rewards = [.. sResultCdKey.Split(',').Select((count, i) => new Reward(i + 1, int.Parse(count))).Where(reward => reward.Count != 0)];
        rewards.GrantAndShow("free", "cdkey", MapUI.action?.Node);
    }

    /// <summary>The screen that showed this error is no longer in the game.</summary>
    [Message]
    public void ErrorCdKey() { }

    [Message]
    public void UCheckCdKey() { }

    [Message]
    public void ReturnVip7(string sDay) => DataManager.Instance.FacdBookCheckVip7(int.Parse(sDay));

    protected override void OnCreate() => Action = this;

    protected override void OnStart() => InitOver = true;
}
