namespace Glimmora.Game.Platform;

/// <summary>The bridge to the iPhone. It starts the analytics once the player has agreed to the terms, and runs the store's purchases.</summary>
public sealed partial class IOSManager : Component
{
    private const string Channel = "IOS";
    private const float ProductRequestDelaySeconds = 2;

    public static IOSManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The analytics and the tracking have been started.</summary>
    public bool isInitTrack { get; private set; }

    public void InitSDK()
    {
        Log.Info("IOSManager init SDK");
        if (!Device.IsIPhone)
            return;

        Log.Info("IOSManager::InitIap()");
        After(ProductRequestDelaySeconds, RequstALLProductInfo);
    }

    /// <summary>The player has agreed to the terms.</summary>
    public void InitByCallBackATT()
    {
        if (!Device.IsIPhone)
            return;

        if (!isInitTrack)
        {
            Analytics.SetLogging(InitAndroid.action.IsTestMode());
            StartTracking();
        }
        if (Save.Once("reyunInitLogCount"))
            IOSUpdateLog.Instance?.ReYunInitLog();
    }

    /// <summary>Lets in a player who is not asked for consent again, among them one who agreed and left before the first login.</summary>
    public void ShowAd()
    {
        if (Device.IsIPhone && !isInitTrack && (Save.Flag("DB_FirstLoginGame") || LoginScene.HasAgreed))
            StartTracking();
    }

    public void LevelUpEventWithLevel(int lv) => IosLayer.Call("LevelUpEventWithLevel", lv);

    /// <summary>The splash screen has ended.</summary>
    [Message]
    public void ShowSplashAd()
    {
        LoginScene.action?.ShowYinSiGo();
        ShowAd();
    }

    [Message]
    public void SplashHasShow() => IosDaDianManager.LogBoth("showSplash");

    [Message]
    public void IOSToU(string s) => Log.Info("IOSManager::IOSToU(): " + s);

    [Message]
    public void OcCallmutableArr(string strUUID) => Log.Info("IOSManager::OcCallmutableArr(): " + strUUID);

    protected override void OnCreate()
    {
        Instance = this;
        Node.Add<IOSUpdateLog>();
        Node.Add<ATCallbackListener>();
        Node.Add<InterstitalCallback>();
    }

    private void StartTracking()
    {
        Analytics.Start(IosLayer.AppKey("analytics"), Channel);
        Analytics.StartTracking(IosLayer.AppKey("tracking"), Channel, Device.Id);
        isInitTrack = true;
        LoginScene.action?.CallBackOnInitUmeng();
    }
}
