namespace Glimmora.Game.Shop;

/// <summary>Beibao, the backpack: what its buttons on the map do.</summary>
public static class BeibaoBtn
{
    public static void ClickOpenBeibao()
    {
        if (!DataManager.Instance.bGrilMoveing)
            UI.Instance.OpenPanel(UIPanelType.PackSkillIconUI);
    }
}
