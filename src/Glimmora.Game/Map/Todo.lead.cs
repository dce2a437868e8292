namespace Glimmora.Game.Map;

// TODO: stand-ins for what the panel stack and the bindings need.

public partial class MapUI
{
    public Node? genduoBtnGo;
    public bool isInProcessOfClosePanel;

    public void OnClickHideMoreBtn() { }
}

public partial class MapUI
{
    public Node TopLeftObj = null!, TopCenterObj = null!, TopRightObj = null!, DownLeftOtherObj = null!;

    public void OneDayOneSigninUI() { }
}

public partial class ZhuXianMain : Component
{
    public static ZhuXianMain? action => null;
}

public partial class HuaGame
{
    public static void AddJianKangDu(int iJiankang) { }

    public void ShowGuide(int step) { }
}

public partial class OpenScript : Component
{
    public static OpenScript? actionSevLogin1 => null;
    public static OpenScript? actionrenwu1 => null;

    public void ResSev7Login() { }

    public void Resrenwuhongdian() { }
}

public partial class ClickBtnFun
{
    public static ClickBtnFun? FeizhuObj => null;

    public void ResFeizhu() { }
}
