namespace Glimmora.Game.Shop;

// TODO: stand-ins for what purchases and ads call.
public partial class yuekaPanel
{
    public static yuekaPanel? panel => null;
    public void ResState() { }
    public void PlayAni(string key) { }
}

public partial class AdShowPanel
{
    public static AdShowPanel? panel => null;
    public void CallBackOnTiYanAd() { }
    public void CallBackOnShowNativeAd(string json) { }
}

public partial class NativeADPanel
{
    public static NativeADPanel? action => null;
    public void CallBackOnShowNativeAd(string json) { }
}

public partial class AdAwardUI
{
    public static AdAwardUI? action => null;
    public void SetType(int iType, int iCount) { }
}

public partial class YouHuiQuan6Yuan
{
    public static YouHuiQuan6Yuan? action => null;
    public void UpdateView() { }
}

public static partial class YouHuiQuan6YuanHelper
{
    public static int startTime = 20200501;
    public static bool isOpen() => false;
    public static float UseYouHuiQuan(float price) => price;
    public static void ReduceYouHuiQuan() { }
}
