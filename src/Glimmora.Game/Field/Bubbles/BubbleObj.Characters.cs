namespace Glimmora.Game.Field;

// Those who live in bubbles: trapped elves, the locust boss, the Nian beast, the magic elf and the flying elf.
public sealed partial class BubbleObj
{
    private const int BossSkillDamage = 5;
    private const int BossPopDamage = 2;
    private const float FigureDepth = -0.1f;
    private const float SwordDimSeconds = 1;

    private static readonly Vector2 BossFoot = new(-0.071f, -0.491f);
    private static readonly Vector2 BigElfSeat = new(0, -0.2f);

    /// <summary>The clips by which a small elf gets from one pose to the next. Between other poses it cuts.</summary>
    private static readonly Dictionary<(int From, int To), string> PoseChanges = new()
    {
        [(1, 2)] = "elf_S1toS2",
        [(2, 1)] = "elf_S2toS1",
        [(2, 3)] = "elf_S2toS3",
        [(3, 2)] = "elf_S3toS2",
    };

    private Node? fx_bigElfObj;

    /// <summary>The deadline strikes it on sight. A shot is spared that until it has settled above the line.</summary>
    public bool bflyobjstate;

    /// <summary>It settled below the deadline, and its grace is running out.</summary>
    public bool bflyin;

    /// <summary>The flying elf's figure, which flies while its bubble stays behind.</summary>
    public Node? fx_flyobj_ { get => field.OrNull(); private set; }

    public bool IsBoss => Kind.Key == KindKey.LocustBoss;

    private bool IsNianBeast => Kind.Dweller == Dweller.BigElf && Level.iNowSelectLevelIndex == LevelIds.NianBoss;

    /// <summary>Plays a clip on the locust boss or on a big elf, who then goes back to idling.</summary>
    public static void SwitchAniMax(Node? obj, string AniName, bool bboss)
    {
        if (obj?.InTree<Rig>() is not { } rig)
            return;

        if (bboss)
            PlayThenLoop(rig, AniName, "idle");
        else
            rig.Play(AniName).Then(() => SwitchAniMax(obj, "elf_static" + NextElfPose(), bboss: false));
    }

    /// <summary>Ends the dimming (yaping) that a booster began.</summary>
    public static void ReturnYaping()
    {
        if (!DataManager.Instance.byaping)
            return;
        DataManager.Instance.byaping = false;
        Backdrop.Restore();
    }

    /// <summary>The sword has been fired, and the light soon comes back.</summary>
    public static void addfx_mofajian_remove() => Field.After(SwordDimSeconds, Backdrop.Restore);

    /// <summary>The Nian beast attacks.</summary>
    public void nianshouskill()
    {
        WinPanmove.action?.shownianshouani();
        nianshoubossskill("skill");
    }

    /// <summary>Shows that the magic elf has chosen it.</summary>
    public void fx_mofa_elf_selectFunc() => AddOverlay("fx_mofa_elf_select");

    /// <summary>A booster is fired: its light goes out, and the backdrop with it.</summary>
    public void DelG_fx_mofa_light()
    {
        if (G_fx_mofa_light is not null && DataManager.Instance.byaping)
            Backdrop.Dim();
        G_fx_mofa_light = Discard(G_fx_mofa_light);
    }

    /// <summary>Makes it the flying elf, who is in no cell of the grid.</summary>
    public void InitDataFly(BUBBLEDATA data)
    {
        (mBubbleData, Kind) = (data, BubbleKind.Of(data.key));
        render.Hide();
        fx_flyobj_ = Fx.Attach("fx_flyobj", Node, FieldDepth.Overlay);
    }

    /// <summary>The flying elf gathers itself, and then sets off along the planned way.</summary>
    public void FlyReady() => fx_flyobj_?.InTree<Rig>()?.Play("elfin_ready").Then(Fly2);

    public void BubbleFlyAnimationFlyStop() => PlayThenLoop(fx_flyobj_?.InTree<Rig>(), "elfin_hit", "elfin_Static");

    /// <summary>Plays a clip once and then rests in a loop. When the two are one, it just rests.</summary>
    internal static void PlayThenLoop(Rig? rig, string clip, string rest)
    {
        rig?.Play(clip, loop: clip == rest);
        if (clip != rest)
            rig?.Queue(rest, loop: true);
    }

    private static int NextElfPose() => IdleRoll() switch { < 50 => 1, < 90 => 2, _ => 3 };

    /// <summary>A small elf holds a pose, and then drifts into another.</summary>
    private static void SwitchAni(Rig? elf, int pose) => elf?.Play("elf_static" + pose).Then(() =>
    {
        int next = NextElfPose();
        if (PoseChanges.TryGetValue((pose, next), out string? change))
            elf.Play(change).Then(() => SwitchAni(elf, next));
        else
            SwitchAni(elf, next);
    });

    private void Fly2()
    {
        fx_flyobj_?.InTree<Rig>()?.Play("elfin_Fly", loop: true);
        Grid.action?.FlyGrid();
    }

    private void ShowElfCenter()
    {
        switch (Kind.Dweller)
        {
            case Dweller.LocustBoss:
                Fx.Attach("snail_bglight", Node);
                Field.Bossobj = Fx.Attach("fx_BossHuangChong", Node, FigureDepth).At(BossFoot);
                SwitchAniMax(Field.Bossobj, "idle", bboss: true);
                break;
            case Dweller.BigElf when IsNianBeast:
                Field.nianshouObj = this;
                if (Level.iNowSelectNianshouLevel is >= 1 and <= 3)
                    fx_bigElfObj = Fx.Attach("nianshou" + Level.iNowSelectNianshouLevel, Node, FigureDepth);
                nianshoubossskill("static");
                break;
            case Dweller.BigElf:
                fx_bigElfObj = Fx.Attach("fx_bigElf", Node, FigureDepth).At(BigElfSeat);
                SwitchAniMax(fx_bigElfObj, "elf_static1", bboss: false);
                break;
            case Dweller.SmallElf:
                SwitchAni(Fx.Attach("fx_elfin", Node, FigureDepth).InTree<Rig>(), pose: 1);
                break;
        }
    }

    private void nianshoubossskill(string AniName)
    {
        string beast = $"fx_nianshou_0{Level.iNowSelectNianshouLevel}_";
        PlayThenLoop(fx_bigElfObj?.InTree<Rig>(), beast + AniName, beast + "static");
    }

    /// <summary>The locust boss stays until the win, and only a skill hit wounds him.</summary>
    private bool BossWithstands(bool bskill)
    {
        if (!IsBoss)
            return false;

        if (PassLevel.bWin)
        {
            SoundController.action?.playNow("sfx_snails_scared");
            return false;
        }
        if (bskill)
            WoundBoss(BossSkillDamage);
        return true;
    }

    private void CheckBoosCutHp(int iNumber) => bGetBoss()?.WoundBoss(iNumber);

    private BubbleObj? bGetBoss() => Field.BubblesAround(Cell).FirstOrDefault(bubble => bubble.IsBoss);

    private void WoundBoss(int points)
    {
        GameUI.action?.CutHp(points);
        SwitchAniMax(Field.Bossobj, "hit", bboss: true);
        ShowScore(points);
    }
}
