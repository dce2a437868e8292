/*
 * Gives side-mode scenes and panels their moving decoration: drifting particles, bobbing things
 * and hovering elves, as extensions that can be chained.
 */
namespace Glimmora.Game.Map;

/// <summary>The small life of a side mode's backdrop.</summary>
internal static class Ambience
{
    private static readonly ParticleStyle Drifting = new()
    {
        Pictures = ["Map/mote"],
        Count = 26,
        Loops = true,
        Life = (4, 7),
        Radius = (60, 600),
        Speed = (8, 26),
        Scale = (0.5f, 1),
        Spin = (-50, 50),
        Fade = (0.3f, 0.4f),
    };

    /// <summary>Fireflies all over the screen, and sparks, leaves or petals among them.</summary>
    public static void Drift(this Node layer, string picture) =>
        layer.AddParticles("drift", Drifting with { Pictures = [.. Drifting.Pictures, picture] });

    /// <summary>
    /// Place the thing first, since the upper end is reckoned from where it stands at the call: an
    /// elf at height 300 with a height of 16 sways between 300 and 316.
    /// </summary>
    public static T Bobbing<T>(this T thing, float height = 12, float seconds = 1.2f) where T : IPlaced
    {
        thing.Node.MoveYTo(thing.Node.Y + height, seconds).Eased(Ease.InOutSine).Looped(backAndForth: true);
        return thing;
    }

    public static Rig HoveringElf(this Node parent, string name, string rig = Rigs.Elf) =>
        parent.AddRig(name, rig).With(elf => elf.Play("hover", loop: true));
}
