/*
 * Draws the elf run as eight island buttons with the player's figure beside the next level, and
 * elves hovering about. OnStart goes on only when online and otherwise returns to the map;
 * ShowPath reads the progress from Mode.
 */
namespace Glimmora.Game.Map;

/// <summary>The elf levels' scene: a stair of floating islands.</summary>
public sealed class youlingMain() : SideModeScene(new ElfRun())
{
    private static readonly Vector2[] ButtonPlaces =
        [new(130, -477), new(24, -372), new(-53, -248), new(-115, -109), new(-29, 32), new(47, 158), new(94, 304), new(18, 435)];

    private static readonly Vector2 AvatarOffset = new(-100, 0);
    private static readonly Vector2 Summit = new(-22, 525);

    public static youlingMain? action => Current as youlingMain;

    protected override float ChestSeconds => 2;

    /// <summary>
    /// The level just selected, not the next one as on the branch line: starting an elf level does
    /// not clear the progress.
    /// </summary>
    protected override int RetryLevel => Level.iNowSelectLevelIndex;

    [Scene(nameof(EnumSceneType.YoulinScene))]
    private static void Build(Node scene) => Create<youlingMain>(scene, "精灵关卡", "SideModes/elf-isles");

    protected override void OnStart()
    {
        if (Util.CheckOnline())
            base.OnStart();
        else
            SendToMap();
    }

    protected override void ShowPath()
    {
        foreach (var (index, place) in ButtonPlaces.Index())
            btnParent.AddChild($"level{index + 1}").At(place).Add(new jinlinbtn(this, index + 1));
        // A finished run has no next button to index, so the figure stands on the summit. It comes
        // to the front because the buttons were added just before.
        people.At(Mode.IsComplete ? Summit : ButtonPlaces[Mode.Passed] + AvatarOffset).ToFront();
    }

    protected override void Decorate(Node layer)
    {
        layer.HoveringElf("queen", Rigs.BigElf).At(250, 300).Bobbing(16, 1.8f);
        layer.HoveringElf("elf1").At(-270, -190).Scaled(0.9f).Bobbing(14, 1.4f);
        layer.HoveringElf("elf2").At(285, -370).Scaled(0.8f).Bobbing(12, 1.1f);
        layer.Drift("Map/spark");
    }
}
