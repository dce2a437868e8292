namespace Glimmora.Host;

/// <summary>Stands in for the Android activity: the build's identity, remote configuration and toasts, and its parts for the rest.</summary>
internal sealed class Activity : ActivityPart
{
    /// <param name="standardTime">The network's time, which the phone gives as text.</param>
    public Activity(HostServices services, HostSettings settings, Overlay overlay, Func<string> standardTime) : base(services, settings, overlay)
    {
        var account = new ChannelAccount(services, settings, overlay);
        _ = new Store(services, settings, overlay, account);
        _ = new AdNetwork(services, settings, overlay);

        Reply("getStandardTime", _ => standardTime());
        Reply("GetCurrentTime", _ => Clock.UtcNow.ToUnixTimeMilliseconds());
        Reply("GetChannelName", _ => settings.Channel);
        Reply("GetVersionCode", _ => settings.VersionCode);
        Reply("isTestMode", _ => settings.TestMode);
        Reply("CheckIsShowKefu", _ => true);
        Reply("CheckIsShowSensitive", _ => true);
        Reply("GetStringConfig", Remote);
        Reply("GetIntConfig", call => int.TryParse(Remote(call), out int number) ? number : 0);
        Reply("GetbooleanConfig", call => bool.TryParse(Remote(call), out bool flag) && flag);
        On("HitOnline", call => overlay.Toasts.Show(call.Text(0)));
        On("UpdateAliYun", call => EventLog.Write(call.Text(0)));
        On("share", _ => overlay.Toasts.Show("桌面版不支持分享"));
        On("save", _ => overlay.Toasts.Show("桌面版没有相册，无法保存图片"));
        Ignore("HideSplash");

        // Analytics, which go nowhere.
        Ignore("gameUiShow", "gameUiClick", "OnEventString", "OnCustomEvent", "OnEventObject", "bonus", "buyByGold", "useDJ");
        Ignore("onUnlockStage", "stageStart", "stageExit", "stageFailed", "stageFinish", "levelEvent");
        Ignore("vipEventUp", "vipEventDown", "signEvent", "submitExtraData", "sendGameInfo");
    }

    public EventLog EventLog { get; } = new();

    /// <summary>Tells a game that has just started what it runs on, and what it is still owed.</summary>
    public void Greet()
    {
        if (!Device.IsAndroid || Node.Named(Bridge) is null)
            return;

        Tell("ChannelName", Settings.Channel);
        Tell("VersionName", Settings.VersionName);
        Tell("SetversionCode", $"{Settings.VersionCode}");
        Tell("setuserid", HostMemory.UserId);
        Tell("SetHaveAd", Settings.Ads.Rewarded ? "1" : "0");
        Store.HandOverOpenOrders();
    }

    /// <summary>The game lower-cases a key before it asks, as the real activity expects.</summary>
    private string Remote(HostCall call)
    {
        string key = call.Text(0);
        if (key != key.ToLowerInvariant())
        {
            Log.Error($"the remote key \"{key}\" was not lower-cased");
            return "";
        }
        return Settings.RemoteConfig.GetValueOrDefault(key, "");
    }
}
