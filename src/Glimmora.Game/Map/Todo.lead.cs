namespace Glimmora.Game.Map;

// TODO: stand-ins for what the panel stack and the bindings need.
public partial class MapRewardPanelSon : Component;

public partial class MapUI
{
    public Node? genduoBtnGo;
    public bool isInProcessOfClosePanel;

    public void OnClickHideMoreBtn() { }
}
