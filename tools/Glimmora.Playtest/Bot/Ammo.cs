/*
 * Describes a loaded or imagined shot as a plain value, so that the bot can compare choices
 * without touching the game. Of reads a real bubble, With adds a bucket's skill to a copy, and
 * Area lists what the skills would hit around a cell.
 */
namespace Glimmora.Playtesting;

/// <summary>
/// Each skill needs a bit of its own, because SkillCount counts set bits.
/// </summary>
[Flags]
internal enum Skills { None = 0, Fire = 1, Lightning = 2, Wood = 4, Ice = 8, Bomb = 16, Sword = 32, MagicElf = 64 }

/// <summary>What is, or could be, in the launcher: a colour, or skills.</summary>
internal readonly record struct Ammo(int Colour, Skills Skills)
{
    public int SkillCount => int.PopCount((int)Skills);

    public static Ammo Of(BubbleObj shot) => shot.Kind.Attribute switch
    {
        BubbleAttribute.Bomb => new(0, Skills.Bomb),
        BubbleAttribute.Sword => new(0, Skills.Sword),
        BubbleAttribute.MagicElf => new(0, Skills.MagicElf),
        _ => new(shot.Kind.IsColour ? shot.mType : 0, (shot.skillhuo ? Skills.Fire : 0) | (shot.skilldian ? Skills.Lightning : 0)
            | (shot.skillmu ? Skills.Wood : 0) | (shot.skillbing ? Skills.Ice : 0)),
    };

    public static Skills SkillOf(BubbleAttribute attribute) => attribute switch
    {
        BubbleAttribute.Fire => Skills.Fire,
        BubbleAttribute.Lightning => Skills.Lightning,
        BubbleAttribute.Wood => Skills.Wood,
        BubbleAttribute.Ice => Skills.Ice,
        BubbleAttribute.Laser => Skills.Bomb,
        _ => Skills.None,
    };

    /// <summary>
    /// The colour is dropped, and a skill already held adds nothing to the count.
    /// </summary>
    public Ammo With(MuTong bucket) => new(0, Skills | SkillOf(BubbleKind.Of(BucketSkill.Of(bucket.mtIndex).Key).Attribute));

    /// <summary>
    /// Three or four skills have areas of their own. Fewer are joined part by part, so Fire with
    /// Ice gives the fire area and then the bomb area, and a cell in both can come twice. MagicElf
    /// alone gives nothing.
    /// </summary>
    public IEnumerable<BlastHit> Area(Cell centre, int lowestRow) => Skills switch
    {
        _ when SkillCount == 4 => BlastAreas.FourStack(centre, lowestRow),
        _ when SkillCount == 3 => BlastAreas.ThreeStack(centre),
        _ => [.. Part(Skills.Fire, BlastAreas.Fire, centre), .. Part(Skills.Lightning, BlastAreas.Lightning, centre),
            .. Part(Skills.Wood, BlastAreas.Wood, centre), .. Part(Skills.Ice | Skills.Bomb | Skills.Sword, BlastAreas.Bomb, centre)],
    };

    private IEnumerable<BlastHit> Part(Skills skill, Func<Cell, IEnumerable<BlastHit>> area, Cell centre) => (Skills & skill) != 0 ? area(centre) : [];
}
