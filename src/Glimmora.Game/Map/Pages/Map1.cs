namespace Glimmora.Game.Map;

/// <summary>The picture of the page shown.</summary>
public sealed partial class Map1 : Component
{
    /// <summary>Screen pixels to a unit of scenery at the closest zoom, which the content build lays the pages out for.</summary>
    public const float SceneryPixelsAtMaxZoom = 1.2f;

    private SceneryView? picture;

    public static Map1? _map1 { get => field.OrNull(); private set; }

    public int iMapIndex { get; private set; }

    protected override int StartOrder => MapStartOrder.Art;

    public void GoMap(int index)
    {
        var page = new MapPage(iMapIndex = index);
        picture ??= Node.Parent!.AddChild("picture").Add<SceneryView>();
        picture.Node.Name = $"map_{index}";
        picture.Scaled(SceneryPixelsAtMaxZoom / page.MapSaleMax).Load($"Map/mapmax/map_{page.Number:00}", draft: $"Img/mapDraft/map_{page.Number:00}");
    }

    protected override void OnStart()
    {
        _map1 = this;
        GoMap(MapPage.AtStart(ref LevelManager.Instance.bRstart2).Index);
        MapUI.action?.ResRewardMap(iMapIndex);
    }
}
