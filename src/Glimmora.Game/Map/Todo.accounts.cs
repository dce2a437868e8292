namespace Glimmora.Game.Map;

// TODO: stand-ins until the map and its side modes are built.
public partial class MapUI
{
    public bool isCanXinshoulibao;

    public void LoadGold(bool bUpdate, bool bType) { }

    public void LoadGB(bool bUpdate, bool bType) { }

    public void LoadLove() { }

    /// <summary>Shows LoveInfiniteTimeObj in place of LoveTimeObj, then LoadLoveInfiniteTime and _IEUpdateLoveInfinite.</summary>
    public void ShowInfiniteLives() { }

    public void Resyueka() { }
}

public partial class ClickBtnFun : Component
{
    public static ClickBtnFun? AdUIObj => null;

    public void ResAdUI() { }
}

public partial class xinshou : Component
{
    public static xinshou? action => null;

    public void ResUIBtn() { }
}

public partial class yiyuanlibao : Component
{
    public static yiyuanlibao? action => null;

    public void ResUIBtn() { }
}

public partial class youlingMain : Component
{
    public static youlingMain? action => null;
}

public partial class HuaGame : Component
{
    public static HuaGame? action => null;

    public int ichengzhang;

    public void AddShui(int iShui) { }

    public void AddFei(int ifei) { }

    public void InitHua(bool bres) { }
}

public partial class HuaShopUI
{
    public static HuaShopUI? action => null;

    public void InitHuaBi() { }
}

public partial class HuaHelpUIPanel
{
    public static HuaHelpUIPanel? panel => null;
}
