namespace Glimmora.Game.Events;

// TODO: stand-ins for what purchases and ads call.
public partial class CHunJie2020Panel
{
    public void CallBackOnPlayAd() { }
    public void CallBackOnShowNativeAd(string json) { }
}

public static partial class CHunJie2020Helper
{
    public static string chunjieStartTime = "";
    public static bool IsChunJieOpen() => false;
}
