namespace Glimmora.Game.Platform;

// TODO: stand-ins until the platform bridge is built.
public partial class InitAndroid : Component
{
    public static InitAndroid action { get; private set; } = null!;

    public bool InitOver => true;

    public void HideNativeIconAd() { }
    public void submitExtraData(int dataType) { }
    public long GetCurrentTimeFromSDK() => 0;
    public bool isRealNameCertification() => true;
    public bool isIncludeAd() => false;
    public void ShowCustomNativeAd(string sceneName) { }
    public void ShowInterstitialVideoAd(string sceneName) { }
    public int GetVersionCode() => 0;
    public bool GetBoolConfig(string key, bool fallback) => fallback;
    public void CallBackOnLogin(string str) => LoginScene.action?.CallBackOnClickHasAccountBtn(bool.Parse(str));
    public void OnEventObject(string eventId, string packId, int productSort, string uiSort, bool reachRequire, int sumClickCnt, bool received, string dataStr) { }
    public void showUserProtocolDetail() { }
    public void showPrivacyPolicyDetail() { }
    public void ReturnshowMarket(string str) { }
    public void ReturnshowMarketOpen(string str) { }

    protected override void OnCreate() => action = this;
}

public partial class Libao233;

public partial class AddressMsg;

public partial class ServerInterface : Component;

public partial class FaceBookApi : Component;

public partial class FireBase : Component
{
    public static FireBase? Action { get; private set; }

    public bool InitOver => true;

    protected override void OnCreate() => Action = this;
}

public partial class AdManager : Component
{
    public static AdManager? action { get; private set; }

    public bool InitOver => true;

    protected override void OnCreate() => action = this;
}

public partial class GamePush : Component
{
    public static GamePush? action { get; private set; }

    public bool InitOver => true;

    protected override void OnCreate() => action = this;
}

public partial class IOSManager : Component
{
    public static IOSManager? Instance => null;

    public void InitSDK() { }
    public void ShowAd() { }
    public void InitByCallBackATT() { }
}

public partial class IosRealNamePanel : Component
{
    /// <summary>The login scene builds the panel on its canvas, and hides it.</summary>
    public static IosRealNamePanel Build(Node canvas) => canvas.AddChild("IosRealNamePanel").Add<IosRealNamePanel>();

    public void Init() { }
    public void ShowHit() { }
}

public static partial class aliyunlog
{
    public static void LevelLog(string levelstate) { }
    public static void WuYiLog(int one, int two, int three, int hasHuiZhang, int daojuType, int libaoId) { }
}

public static partial class Analytics
{
    public static void FinishLevel(string level) { }
    public static void ReportAppDuration(long seconds) { }
}
