namespace Glimmora.Game.Platform;

// TODO: stand-ins for what the panel stack and the bindings need.
public partial class InitAndroid
{
    public bool CheckIsShowKefu() => false;
}

public static partial class aliyunlog
{
    public static void OpenAndClickBtn(string panel, string button, string error) { }
}

public static partial class Analytics
{
    public static void ReportPageDuration(string page, long seconds) { }
}

public partial class IosDaDianManager
{
    public static void LogUmengEvent(string eventId, string key, string value) { }
}

public partial class InitAndroid
{
    // To be replaced by the shared offer helper in UI/FlyIn/FreeGiftFollowUp.cs.
    public bool IsOfferReady(string placement) => false;

    public void OnEventString(string eventId, string key, string value) { }

    public void doChainePay(string key, int price = -1) { }
}
