/*
 * The static properties here return null, so ?. calls on them are skipped. The MapUI methods can
 * be reached through its own action, but have no effect.
 */
namespace Glimmora.Game.Map;

// TODO: stand-ins for what purchases and ads call.
public partial class MapUI
{
    public void SetNoactionTime() { }
    public void LoadNativeIcon(string iconUrl) { }
}

public partial class shangdian
{
    public static shangdian? action => null;
    public void BuyRes() { }
}

public partial class OpenScript
{
    public static OpenScript? action => null;
    public void ResHaohuaBtnUI() { }
}

public partial class ClickBtnFun
{
    public static ClickBtnFun? yiyuangou => null;
    public void Resyiyuangou() { }
    public void ResPayClear() { }
}
