namespace Glimmora.Game.Map;

// TODO: stand-ins until the map's HUD is built.
public partial class MapUI
{
    public bool bClickUI;

    public void GoMap(int index) { }

    public void ShowLodingUI() { }

    public void ResRewardMap(int _index) { }

    public void _MapRewardHondianRes(int _index) { }
}
