namespace Glimmora.Game.Ui;

// TODO: stand-ins until the settings and the lives offer are built.
public partial class SettingPanelUI
{
    public static bool settingPanelIsShow => false;

    public void OnClickClose() { }
}
