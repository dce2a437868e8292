namespace Glimmora.Game.Field;

/// <summary>A freed elf on its way to the goal counter. Its node is measured in world units.</summary>
public sealed class BallFlyObj : Component
{
    public Node? ElfObj { get; private set; }

    /// <param name="iType">The "attributes" of its bubble.</param>
    public void SetType(int iType)
    {
        if (iType == (int)BubbleAttribute.SmallElf)
        {
            ElfObj = Fx.Attach("fx_elfin", Node).Scaled(0.5f);
            ElfObj.Timeline().Append(ElfObj.ScaleTo(2, 0.4f).Eased(Ease.OutSine)).Append(ElfObj.ScaleTo(1, 0.3f).Eased(Ease.InSine));
        }
        else
        {
            ElfObj = Fx.Attach("fx_bigElf", Node).Scaled(2);
            ElfObj.ScaleTo(1, 1.5f);
        }
    }

    public void SwitchAnimation(string sAniName) => ElfObj?.InTree<Rig>()?.Play(sAniName, loop: true);
}
