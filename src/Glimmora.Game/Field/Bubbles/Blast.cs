namespace Glimmora.Game.Field;

/// <summary>What one skill does when its bubble goes. The camera also waits <paramref name="Seconds"/> for the effect.</summary>
/// <param name="Skill">The kind of bubble that has it.</param>
/// <param name="Sound">Played as it goes off.</param>
/// <param name="Effect">Played at its bubble.</param>
/// <param name="Seconds">The length of the effect.</param>
/// <param name="Area">The cells that it strikes.</param>
/// <param name="Mark">Tells a victim what struck it.</param>
internal sealed record Blast(
    BubbleAttribute Skill, string Sound, string Effect, float Seconds, Func<Cell, IEnumerable<BlastHit>> Area, Action<BubbleObj> Mark)
{
    public static readonly Blast Fire =
        new(BubbleAttribute.Fire, "b_fire", "fx_fire_remove", 1.52f, BlastAreas.Fire, victim => victim.isRemoveByHuo = true);

    public static readonly Blast Lightning =
        new(BubbleAttribute.Lightning, "b_lightning", "fx_zap_remove", 0.733f, BlastAreas.Lightning, victim => victim.isRemoveByShangdian = true);

    public static readonly Blast Ice =
        new(BubbleAttribute.Ice, "b_bingshuang", "fx_ice_remove", 1.44f, BlastAreas.Ice, victim => victim.isRemoveByBing = true);

    public static readonly Blast Wood =
        new(BubbleAttribute.Wood, "b_wood", "fx_wood_remove", 1.2f, BlastAreas.Wood, victim => victim.isRemoveByMuQiu = true);

    public static readonly Blast Bomb = new(BubbleAttribute.Bomb, "item_boom", "fx_bomb_remove", 0.6f, BlastAreas.Bomb, victim =>
    {
        victim.isRemoveByzhadan = true;
        victim.ScoreInAdvance(BubbleSpawner.Instance!.ComboFactor * BubbleObj.SkillScore);
    });

    public static readonly Blast Laser =
        new(BubbleAttribute.Laser, "sfx_laser", "fx_fire_removejiguang", 1.16f, BlastAreas.Laser, victim => victim.isRemoveBybbb = true);

    /// <summary>The blasts of a bubble that is no stack of three or four skills, in the order in which they go off.</summary>
    public static List<Blast> Of(BubbleObj bubble)
    {
        (bool IsCarried, Blast Blast)[] skills =
            [(bubble.skillhuo, Fire), (bubble.skillbing, Ice), (bubble.skilldian, Lightning), (bubble.skillmu, Wood)];
        List<Blast> carried = bubble.skillzhadan ? [Bomb] : [.. skills.Where(skill => skill.IsCarried).Select(skill => skill.Blast)];
        if (carried.Count == 2)
            return bubble.skillhuo && bubble.skillbing ? [Fire] : carried;

        // A single skill only works in a bubble of its own kind, and a bubble that the level placed needs no flag.
        return (carried.Count == 0 ? [Fire, Lightning, Ice, Wood, Laser] : carried).FindAll(blast => blast.Skill == bubble.Kind.Attribute);
    }
}
