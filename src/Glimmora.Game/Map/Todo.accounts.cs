/*
 * Gives callers types to compile against. The action and panel properties here return null, so
 * calls made through ?. are skipped, and the instance methods have empty bodies.
 */
namespace Glimmora.Game.Map;

// TODO: stand-ins until the map and its side modes are built.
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
