namespace Glimmora.Game.Field;

// The buckets (gang), and the skills that they give the loaded bubble.
public sealed partial class BubbleSpawner
{
    private const float SkillEffectSeconds = 1.2f;

    /// <summary>From left to right.</summary>
    public required IReadOnlyList<MuTong> Buckets { get; init; }

    /// <summary>The bucket whose charge is on offer.</summary>
    public MuTong? buyskillGang { get => field.OrNull(); set; }

    /// <summary>Bucket 1, 2, 4 or 5.</summary>
    public MuTong Bucket(int number) => Buckets.First(bucket => bucket.mtIndex == number);

    /// <summary>A skill goes on a bubble only once, and never on a booster.</summary>
    public bool isCanUseGanSkill(int index) => ready_1 is not { } shot || !(shot.IsBooster || BucketSkill.Of(index).IsCarriedBy(shot));

    public void ChangeToSkill(int ID)
    {
        UserManager.Instance.SetPassTask("Gang" + ID, 1);
        UserManager.Instance.SetPassTask1("UseGang", 1);
        if (WinPanmove.action is { } win)
        {
            win.AddMofaUseCount(1);
            win.useMofaCountForRank++;
        }
        Analytics.Event("UseGang" + ID);

        if (ready_1 is { } shot)
        {
            shot.ChangeTo(BucketSkill.Of(ID).Key);
            Fx.Play("juneng", shot.Node.WorldPosition, SkillEffectSeconds, FieldDepth.Shot + FieldDepth.Overlay).Tint(BucketSkill.Of(ID).Light);
        }
        Level.LogGangUSE(ID);
    }
}
