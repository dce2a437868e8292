namespace Glimmora.Game.Events;

// TODO: stand-ins for what purchases and ads call.
public partial class wuyiLibaoPanel
{
    public void UpdateView() { }
}

public partial class ShShY2021Panel
{
    public static ShShY2021Panel? panel => null;
    public void CallBackFromAd() { }
}

public partial class ShDPanel
{
    public static ShDPanel? action => null;
    public void CallBackOnAd() { }
}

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
