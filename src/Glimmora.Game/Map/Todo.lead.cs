namespace Glimmora.Game.Map;

// TODO: stand-ins for what the panel stack and the bindings need.

public partial class ZhuXianMain : Component
{
    public static ZhuXianMain? action => null;
}

public partial class HuaGame
{
    public static void AddJianKangDu(int iJiankang) { }

    public void ShowGuide(int step) { }
}
