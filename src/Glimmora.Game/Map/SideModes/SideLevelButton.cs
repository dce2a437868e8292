/*
 * Draws one stone of the path and passes its clicks to the scene. The look is chosen once, in
 * OnCreate, from the progress saved at that moment, so a later change of Passed does not restyle a
 * stone.
 */
namespace Glimmora.Game.Map;

/// <summary>A numbered stone on a side mode's path, in the looks of the world map's.</summary>
public abstract class SideLevelButton(SideModeScene scene, int number) : Component
{
    private const float StoneScale = 0.84f;

    private static readonly Color PassedEdge = Color.Hex(0x143C8E);

    protected SideModeScene Scene => scene;

    protected int Number => number;

    protected Label NumberLabel { get; private set; } = null!;

    protected override void OnCreate()
    {
        // With 4 levels passed, stone 4 gives 0 and looks passed, 5 gives 1 and is current, and 6
        // gives 2 and looks locked.
        var (look, edge) = (number - scene.Mode.Passed) switch
        {
            <= 0 => ("Img/levelmap/level_passed", PassedEdge),
            1 => ("Img/levelmap/level_current", Palette.DeepBerry),
            _ => ("Img/levelmap/level_locked", Palette.Indigo),
        };
        if (number == scene.Mode.Passed + 1)
            Node.Picture("beacon", "Img/levelmap/beacon").Node.Add<Spinner>();
        Node.Picture("stone", look).Scaled(StoneScale);
        NumberLabel = Node.Text("number", $"{number}", TextStyles.Outlined(40, edge)).At(0, 7);
        Node.Sized(112, 112).Add<Button>().OnClick(Click);
    }

    /// <summary>
    /// Locked stones take clicks too; Offer itself turns down a level that is not unlocked.
    /// </summary>
    protected virtual void Click() => scene.Offer(number);
}
