namespace Glimmora.Game.Platform;

// Remote configuration, and what the store channel decides.
public sealed partial class InitAndroid
{
    /// <summary>Start-up caches the iPhone's remote values under this prefix, spelt as saves have it.</summary>
    public const string IosConfigPrefix = "VQIosCoinfig_";

    /// <summary>Pobing, the "ice-breaker": the remote price of the one-yuan pack.</summary>
    public const string OneYuanPriceKey = "pobing";

    private const int CashIcon = 1001;
    private const int ChannelCoinIcon = 1002;

    private lb233Item? lb233Item;

    /// <param name="defaultStr">Android never uses it: there the host answers for a missing key.</param>
    public int GetIntConfig(string key, string defaultStr)
    {
        if (Device.IsAndroid)
            return Device.Ask<int>("GetIntConfig", key.ToLowerInvariant());
        if (key == OneYuanPriceKey)
            return 1;

        // A cached value is whatever a server once answered.
        return int.TryParse(CachedOnIPhone(key, defaultStr), out int number) || int.TryParse(defaultStr, out number) ? number : 0;
    }

    public string GetStringConfig(string key, string defaultStr = "") =>
        Ask("GetStringConfig", CachedOnIPhone(key, defaultStr), key.ToLowerInvariant());

    public bool GetBoolConfig(string key, bool defaultFlag)
    {
        string cached = CachedOnIPhone(key, defaultFlag.ToString());
        return Ask("GetbooleanConfig", bool.TryParse(cached, out bool flag) ? flag : cached == "" || defaultFlag, key.ToLowerInvariant());
    }

    public bool IsTestMode() => Device.IsIPhone ? GetStringConfig("debugversion") == Device.AppVersion : Ask("isTestMode", true);

    public string GetChannelName() => Ask("GetChannelName", Device.IsIPhone ? "ios" : "oppo");

    /// <summary>Such builds do not report completed orders.</summary>
    public bool IsServing() => GetChannelName().Contains("serving");

    public int GetVersionCode() => Ask("GetVersionCode", 0);

    /// <summary>When the game was first started.</summary>
    public long GetCurrentTimeFromSDK() => Save.Text("DB_longTime_firstEnter") is { Length: > 0 } saved ? long.Parse(saved) : Ask("GetCurrentTime", 0L);

    /// <summary>Kefu: whether the shop shows its customer-service entry.</summary>
    public bool CheckIsShowKefu() => Ask("CheckIsShowKefu", !Device.IsIPhone);

    public bool CheckIsShowSensitive() => Ask("CheckIsShowSensitive", true);

    /// <summary>Has channel 233 pay out one of its own rewards.</summary>
    public void giveGold(lb233Item item)
    {
        lb233Item = item;
        if (Device.IsAndroid)
            Device.Call("giveGold", item.aid, item.cnt);
        else
            CallBackOnGiveGold();
    }

    /// <summary>On channel 233, pays out the reward that is configured for an occasion such as "win", and returns it.</summary>
    public lb233Item? GiveChannelReward(string rewardID)
    {
        var item = Util.isChannel233() ? DataManager.libao233Config?.rewards.FirstOrDefault(reward => reward.rewardID == rewardID) : null;
        if (item != null)
            giveGold(item);
        return item;
    }

    [Message]
    public void CallBackOnGiveGold()
    {
        if (lb233Item is not { } item)
            return;

        var (icon, count) = item.type == "cash" ? (CashIcon, 1) : (ChannelCoinIcon, item.cnt);
        BaseUIAnimation.action.ShowProp(icon, count, null);
        switch (item.rewardID)
        {
            case "login":
                ChannelGifts.MarkLoginPaid();
                break;
            case "timing":
                ChannelGifts.MarkOnlinePaid();
                break;
            case "win":
                WinPanmove.action?.CallBackOnGiveGold(item.cnt);
                break;
        }
    }

    /// <summary>Android knows a remote key in any case, so the iPhone does too: the service may have sent it lower-cased.</summary>
    private static string CachedOnIPhone(string key, string fallback) =>
        !Device.IsIPhone ? "" : Prefs.GetString(IosConfigPrefix + key, Prefs.GetString(IosConfigPrefix + key.ToLowerInvariant(), fallback));
}
