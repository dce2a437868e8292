namespace Glimmora.Game.Platform;

/// <summary>The iPhone's ad mediation, which serves rewarded videos and interstitials and no other kind.</summary>
public sealed class TopOnManager : Singleton<TopOnManager>
{
    private const string DefaultFirstLevel = "5";

    /// <summary>The events that have a scenario in the mediation account.</summary>
    private static readonly string[] EventTypes =
    [
        "gamble1", "gamble2", "success", "signinDouble", "tomb2", "randomReward", "pay", "signinLucky", "freeLove", "pause", "bubblePack",
        "successReward", "levelGift", "mapShop", "switchin", "ivNoaction", "noaction", "exit", "home", "failedTwice", "tomb1", "failed",
        "main", "task", "freeGift1", "restart", "freeGift2",
    ];

    private static readonly Dictionary<int, string> NetworkNames = new()
    {
        [2] = "admob",
        [5] = "applovin",
        [6] = "Mintegral",
        [8] = "ylh",
        [11] = "Ironsource",
        [13] = "Vungle",
        [15] = "csj",
        [28] = "ks",
        [29] = "Sigmob",
    };

    private bool interstitialAdIsShow;

    public static string videoPlacementid => AccountId("videoPlacement");

    public static string interstitialPlacementid => AccountId("interstitialPlacement");

    /// <summary>The event whose video was last asked for.</summary>
    public string videoEventType { get; private set; } = "";

    /// <summary>The event of the last interstitial that the player's level and paid total allowed.</summary>
    public string interstitialAdEventType { get; private set; } = "";

    /// <summary>The music that a video silences and gives back: none while the player has it switched off.</summary>
    private static MusicController? Music => Save.Flag("DB_MusicSwitch", fallback: true) ? MusicController.action : null;

    public static string GetADIDByEventType(string eventType) => EventTypes.Contains(eventType) ? AccountId(eventType) : "";

    public static string GetEventTypeByADID(string adid) => EventTypes.FirstOrDefault(eventType => AccountId(eventType) == adid, "");

    public static string GetNetWorkName(int id) => NetworkNames.GetValueOrDefault(id, "kv");

    public bool hasVideoAd() => Call("HasVideo", videoPlacementid) is true;

    public void LoadVideoAD()
    {
        Call("LoadVideo", videoPlacementid);
        Count("show_video_" + videoEventType);
    }

    /// <summary>False when none is ready, which a notice tells the player.</summary>
    public bool ShowVideoAD(string eventType)
    {
        videoEventType = eventType;
        if (!hasVideoAd())
        {
            UI.Instance.OpenPanel(UIPanelType.VelkoAdShowPanel);
            LoadVideoAD();
            return false;
        }

        Call("ShowVideo", videoPlacementid, GetADIDByEventType(eventType));
        Music?.MusicOFF(isSaveState: false);
        return true;
    }

    public void CleanVideoAD()
    {
        Music?.MusicON(isSaveState: false);
        LoadVideoAD();
    }

    public void loadInterstitialAd()
    {
        interstitialAdIsShow = false;
        Call("LoadInterstitial", interstitialPlacementid);
        Count("click_ins_" + interstitialAdEventType);
    }

    /// <summary>Shows one if the player's level and paid total allow it and one is ready, and tells whether it did.</summary>
    public bool showInterstitialAd(string eventType)
    {
        if (interstitialAdIsShow)
            return false;

        var bridge = InitAndroid.action;
        int firstLevel = bridge.GetIntConfig(eventType, DefaultFirstLevel);
        Log.Info($"interstitial ad({eventType}) open lv{firstLevel}");
        if (firstLevel < 0 || UserManager.Instance.iNowPassLevelID < firstLevel)
            return false;

        interstitialAdEventType = eventType;
        if (bridge.GetPayAmount() >= bridge.GetNoAdPayAmount())
            return false;

        interstitialAdIsShow = Call("HasInterstitial", interstitialPlacementid) is true;
        if (interstitialAdIsShow)
            Call("ShowInterstitial", interstitialPlacementid, GetADIDByEventType(eventType));
        else
            loadInterstitialAd();
        return interstitialAdIsShow;
    }

    internal static void Count(string step) => IosDaDianManager.LogUmengEvent("ad_Analytics", "ad", step);

    private static string AccountId(string name) => IosLayer.Ask("GetAdId", name);

    private static object? Call(string method, params object?[] arguments) => Device.CallService("mediation", method, arguments);
}
