namespace Glimmora.Game.Map;

/// <summary>When the map does not answer to the player's fingers.</summary>
internal static class MapInput
{
    public static bool IsCovered => UI.Instance.GetPanelCount() > 0 || SettingPanelUI.settingPanelIsShow;

    public static bool CanZoom => !IsCovered && !DataManager.Instance.bUiIsOpen && !DataManager.Instance.bGrilMoveing;

    public static bool CanPan => CanZoom && !Util.GetNowOpenUI() && MapUI.action?.bClickUI != true;
}
