namespace Glimmora.Game.Map;

/// <summary>The list of all pages in the settings slide-out. It climbs as the road does: the first page is at the bottom.</summary>
public sealed partial class MapPanelUI : Component
{
    private Node MapObjList = null!;

    /// <summary>Its rows need a width of 500 or more.</summary>
    public static MapPanelUI Build(Node parent, float width, float height)
    {
        var list = parent.List(nameof(MapPanelUI), width, height, spacing: 10);
        return list.Node.Add(new MapPanelUI { MapObjList = list.Content });
    }

    protected override void OnStart()
    {
        for (int index = UserManager.iMapCount - 1; index >= 0; index--)
            MapObjChina.Build(MapObjList, Node.Width).Load(index);
        Node.Require<ScrollView>().Progress = 1 - (float)(MapManagerUI.action?.iMapIndex ?? 0) / UserManager.iMapCount;
    }
}
