/*
 * Places the wardrobe's button on the left of the map once two levels are passed, and adds the
 * guide that points at it until the wardrobe has been opened.
 */
namespace Glimmora.Game.Shop;

/// <summary>The wardrobe's button beside the map.</summary>
public sealed class HuanFUIcon : Component
{
    private const int FromPassedLevel = 2;

    public static HuanFUIcon? huanFUIcon { get => field.OrNull(); private set; }

    public static void OnClickBtn() => UI.Instance.OpenPanel(UIPanelType.HuanFuPanel);

    internal static SideButtonFace Face(Node parent, string name) => parent.SideButton(name, Icons.Side.Skins, "换肤");

    protected override void OnStart()
    {
        // Set before the guide is added, because HuanFuGuide destroys itself when it finds no icon
        // here.
        huanFUIcon = this;
        if (!Save.Flag(HuanFuGuide.SeenKey))
            UI.Instance.CanvasTransform.AddChild(nameof(HuanFuGuide)).Add<HuanFuGuide>();
    }

    [SidePlace(Side.Left, 38)]
    private static void Place(Node holder)
    {
        if (UserManager.PassedLevel >= FromPassedLevel)
            Face(holder, nameof(HuanFUIcon)).OnSidePress(OnClickBtn).Node.Add<HuanFUIcon>();
    }
}
