namespace Glimmora.Game.Ui;

// TODO: stand-ins until the UI framework is built.
public partial class BaseUIAnimation : Component
{
    public static BaseUIAnimation action { get; private set; } = null!;

    protected override void OnCreate() => action = this;
}

public partial class UIManager : Singleton<UIManager>
{
    public void CloseUIAll() { }
}

public partial class UI
{
    public static UI Instance { get; } = new();

    public void ClearUI() { }
    public void OpenPanel(UIPanelType type) { }
    public UIPanelType GetTopPanelType() => UIPanelType.NONE;
}

public enum UIPanelType { NONE, NativeADPanel, cdkeyUI, QuitUI }

public partial class SettingPanelUI : Component
{
    public static SettingPanelUI? action => null;
}
