namespace Glimmora.Game.Field;

// The looks that a kind or a skill puts on a bubble. Each is a child of the bubble.
public sealed partial class BubbleObj
{
    private const float BehindPicture = 0.5f;
    private const float StackDepth = -2;

    private Node? boosterLook;
    private Node? fx_ganran_dye_obj;

    /// <summary>A fill bubble (tianchong): popping it fills the bucket that it shows.</summary>
    public bool isTianChong;

    /// <summary>The buckets that a fill bubble may show, numbered 1 to 4 from the left.</summary>
    public List<int> ganList = [];

    // Fire, wood, lightning, ice, laser, and the stacks of three and four.
    public Node? fx_skillhuo { get => field.OrNull(); set; }
    public Node? fx_skillmu { get => field.OrNull(); set; }
    public Node? fx_skilldian { get => field.OrNull(); set; }
    public Node? fx_skillbing { get => field.OrNull(); set; }
    public Node? fx_skilljiguang { get => field.OrNull(); set; }
    public Node? fx_skill_3skill { get => field.OrNull(); set; }
    public Node? fx_skill_4skill { get => field.OrNull(); set; }

    // The mirror, the spider, the fill bubble's badge, and the light behind a booster.
    public Node? fx_skilljingxiang { get => field.OrNull(); set; }
    public Node? fx_zhizhu_obj { get => field.OrNull(); set; }
    public Node? fx_tianchong_obj { get => field.OrNull(); set; }
    public Node? G_fx_mofa_light { get => field.OrNull(); set; }

    /// <summary>Takes over another shot's bucket skills, and shows them.</summary>
    public void CopySkills(BubbleObj other)
    {
        (skillbing, skillmu, skillhuo, skilldian) = (other.skillbing, other.skillmu, other.skillhuo, other.skilldian);
        createfx();
    }

    /// <summary>Shows the look of every skill that it carries.</summary>
    public void createfx()
    {
        (bool Carried, BubbleAttribute Skill)[] skills =
        [
            (skillbing, BubbleAttribute.Ice), (skillmu, BubbleAttribute.Wood), (skillbbb, BubbleAttribute.Laser),
            (skillhuo, BubbleAttribute.Fire), (skilldian, BubbleAttribute.Lightning),
        ];
        foreach (var (_, skill) in skills.Where(skill => skill.Carried))
            ShowSkillLook(skill);
    }

    /// <summary>Destroying is deferred, so a look is forgotten as it is destroyed: <c>look = Discard(look)</c>.</summary>
    private static Node? Discard(Node? look)
    {
        look?.Destroy();
        return null;
    }

    private void ShowFirstLook()
    {
        switch (Kind.Attribute)
        {
            case BubbleAttribute.Mirror:
                fx_skilljingxiang = Fx.Attach("fx_jingxian", Node);
                break;
            case BubbleAttribute.Dye:
                fx_ganran_dye_obj = Fx.Attach("fx_ganran_dye", Node);
                break;
            case BubbleAttribute.Spider:
                fx_zhizhu_obj = Fx.Attach("fx_zhizhu", Node);
                SwitchZhiZhu(fx_zhizhu_obj, "static");
                break;
            case BubbleAttribute.Fill:
                isTianChong = true;
                fx_tianchong_obj = Fx.Attach("fx_tianchong", Node);
                ganList = [.. Enumerable.Range(1, BucketNumbers.Count).Where(place => Level.GetGangSkill(BucketNumbers[place - 1]))];
                tianchongRandom();
                break;
            default:
                ShowSkillLook(Kind.Attribute);
                break;
        }
    }

    private void ShowSkillLook(BubbleAttribute skill)
    {
        switch (skill)
        {
            case BubbleAttribute.Ice:
                fx_skillbing ??= Fx.Attach("fx_skill_ice", Node, -2);
                break;
            case BubbleAttribute.Fire:
                fx_skillhuo ??= Fx.Attach("fx_skill_fire", Node, -3);
                break;
            case BubbleAttribute.Laser:
                fx_skilljiguang ??= Fx.Attach("fx_skill_jiguang", Node, -3);
                break;
            case BubbleAttribute.Wood:
                fx_skillmu ??= Fx.Attach("fx_skill_wood", Node, -4);
                break;
            case BubbleAttribute.Lightning:
                fx_skilldian ??= Fx.Attach("fx_skill_zap", Node, -5);
                break;
            case BubbleAttribute.Sword:
                (skilljiang, boosterLook) = (true, Fx.Attach("fx_mfjz_obj", Node));
                break;
            case BubbleAttribute.MagicElf:
                (skilljingling, boosterLook) = (true, Fx.Attach("fx_mfjl_obj", Node));
                break;
            case BubbleAttribute.Bomb:
                (skillzhadan, boosterLook) = (true, Fx.Attach("fx_zd_obj", Node));
                break;
        }
    }

    private void ShowSkillStack()
    {
        if (SkillCount < 3)
            return;

        DiscardSingleSkillLooks();
        if (SkillCount == 3)
        {
            fx_skill_3skill ??= Fx.Attach("fx_skill_3", Node, StackDepth);
            return;
        }
        fx_skill_3skill = Discard(fx_skill_3skill);
        fx_skill_4skill ??= Fx.Attach("fx_skill_4", Node, StackDepth);
    }

    private void DiscardSingleSkillLooks()
    {
        fx_skillhuo = Discard(fx_skillhuo);
        fx_skillmu = Discard(fx_skillmu);
        fx_skilldian = Discard(fx_skilldian);
        fx_skillbing = Discard(fx_skillbing);
    }
}
