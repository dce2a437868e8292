/*
 * Creates the elf's rig under a parent node, while the other methods are empty, so calls to them
 * change nothing.
 */
namespace Glimmora.Game.Field;

// TODO: stand-ins until elves and buckets are built.
public sealed partial class BallFlyObj : Component
{
    public static BallFlyObj Create(Node parent) => parent.AddRig("elf", Rigs.Elf).Node.Add<BallFlyObj>();

    public void SetType(int iType) { }

    public void SwitchAnimation(string sAniName) { }
}

public sealed partial class BubbleObj
{
    public Rig? fx_flyobj_;

    public void nianshouskill() { }
}
