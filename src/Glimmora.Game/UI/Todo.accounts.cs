namespace Glimmora.Game.Ui;

// TODO: stand-ins until the UI framework is built.
public partial class BaseUIAnimation
{
    public void ShowProp(int type, int num, Node? obj) { }

    public void ShowProp(List<int> Ltype, List<int> Lnum, Node? obj) { }
}

public partial class UIManager
{
    public Dictionary<EnumUIType, Node> dicOpenUIs { get; } = [];
}
