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

public partial class SettingPanelUI : Component
{
    public static SettingPanelUI? action => null;
}
