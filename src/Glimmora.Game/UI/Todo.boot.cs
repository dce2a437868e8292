namespace Glimmora.Game.Ui;

// TODO: stand-in until the settings are built.
public partial class SettingPanelUI : Component
{
    public static SettingPanelUI? action => null;
}
