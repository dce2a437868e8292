/*
 * Answers the calls that purchases, ads, level events and panels make, with empty bodies or fixed
 * results and no callbacks. ShiMingIcon.action and cdkeyUIPanel.panel are null, so callers must
 * check them, while TopOnManager.Instance is one shared object.
 */
namespace Glimmora.Game.Platform;

// TODO: stand-ins for what purchases and ads call.
public partial class IOSManager
{
    public void Pay(string key) { }
    public void IAPLog(string oid, string tp_oid, string eventStr) { }
    public void LevelUpEventWithLevel(int level) { }
}

public partial class IOSUpdateLog
{
    public void UpdateRealName() { }
    public void RoundLog(string eventStr, string nowLv, int passLv, int playTime) { }
}

public partial class IosDaDianManager
{
    public static void LogAdjust(string eventId) { }
    public static void LogUmeng(string eventId) { }
}

public partial class TopOnManager
{
    public static TopOnManager Instance { get; } = new();
    /// <summary>
    /// An ad is reported as ready, yet ShowVideoAD answers false, so a caller must cope with a show
    /// that fails after this check.
    /// </summary>
    public bool hasVideoAd() => true;
    public void LoadVideoAD() { }
    public bool ShowVideoAD(string eventType) => false;
    public void showInterstitialAd(string eventType) { }
}

public partial class ShiMingIcon
{
    public static ShiMingIcon? action => null;
    public void Hide() { }
    public void CheckRenZheng() { }
}

public partial class cdkeyUIPanel
{
    public static cdkeyUIPanel? panel => null;
    public bool TestFunc(string text, bool fromHost) => false; // whether it ran a command
    public void yueka(string key) { }
}
