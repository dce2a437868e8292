namespace Glimmora.Game.Field;

/// <summary>The launcher. Every queued bubble carries one, and only the loaded bubble's is enabled.</summary>
public sealed partial class ReadyBubble(BubbleObj bubbleObj) : Component
{
    private const int LastIceFlight = 3;
    private const float SwordEffectSeconds = 1;

    /// <summary>The shot in flight is an ice shot that costs nothing.</summary>
    public static bool isbingbubble;

    /// <summary>The lessons in which every shot is a booster.</summary>
    private static readonly Dictionary<int, string> LessonKinds = new() { [21] = KindKey.Bomb, [22] = KindKey.Sword, [28] = KindKey.MagicElf };

    /// <summary>The numbers under which the event log knows the boosters.</summary>
    private static readonly Dictionary<BubbleAttribute, int> LoggedBoosters =
        new() { [BubbleAttribute.Sword] = 4, [BubbleAttribute.MagicElf] = 5, [BubbleAttribute.Bomb] = 6 };

    private bool hasLessonKind;

    /// <summary>It has been fired.</summary>
    public bool move { get; private set; }

    /// <summary>Nothing is in the way of a shot or a swap, as far as the field goes.</summary>
    public static bool IsFieldAtRest => !Field.IsBusy && !Field.isReadyMove && MapMoveSpawner.Instance is { isMoveEnd: true };

    /// <summary>A screen, an animation or another actor has the turn: the launcher neither fires nor settles its shot.</summary>
    public static bool IsHeldUp =>
        PassLevel.action is { nianshouskilling: true } or { bGameStart: false }
        || UI.Instance.GetPanelCount() > 0 || DataManager.Instance.bUiIsOpen
        || jl2Panel.panel is not null || jl3Panel.panel is not null
        || FindPath.bpath || FindPath.bpath2
        || PauseUI.action is { bPause: true }
        || (GameUI.action is { } hud && (hud.isWaitClickGuide || hud.buffRewardIsPlaying || hud.bUseSkill || hud.CheckOpenUI()))
        || Field.gameMove || RemoveController.Instance is { bBoss3Change: true };

    private static BubbleSpawner Field => BubbleSpawner.Instance!;

    private static LevelManager Level => LevelManager.Instance;

    private static bool IsSwapWithheld =>
        LessonKinds.ContainsKey(Level.iNowSelectLevelIndex) || (Level.iNowSelectLevelIndex is 12 or 23 or 26 && Level.HasAllShots);

    /// <summary>A bucket lesson is pointing at its full bucket, and wants that tapped first.</summary>
    private static bool IsBucketLessonWaiting => Level.iNowSelectLevelIndex switch
    {
        5 => GameGuide.Instance?.MT2,
        9 => GameGuide.Instance?.MT4,
        19 => GameGuide.Instance?.MT1,
        24 => GameGuide.Instance?.MT5,
        _ => null,
    } is { shouzhi.Active: true } bucket && bucket.HasSkill();

    protected override void OnFrame()
    {
        if (canMove)
            ShowFlight();
        if (PauseUI.action is { isHidePauseUI: true, bPause: false } pause)
        {
            pause.isHidePauseUI = false;
            return;
        }

        if (isMoveEnd && !IsHeldUp)
            disposeBubble();
        else if (!move && Level.CheckBubble())
            AwaitPlayer();
    }

    private void AwaitPlayer()
    {
        TakeLessonKind();
        if (!Pointer.Released || Pointer.IsOverUI || IsHeldUp || IsBucketLessonWaiting || !IsFieldAtRest)
            return;

        if (ChangeController.IsAt(Pointer.WorldPosition))
        {
            if (!IsSwapWithheld)
                Field.ChangeBubble();
            return;
        }

        direction = Aim.Direction(Node.ScreenPosition, Pointer.Position);
        if (GameGuide.Instance is not { isCanShoot: false } && Aim.CanFire(direction, Pointer.Position))
            Fire();
    }

    private void TakeLessonKind()
    {
        if (hasLessonKind || !LessonKinds.TryGetValue(Level.iNowSelectLevelIndex, out string? key) || Field.isReadyMove || IsHeldUp)
            return;
        hasLessonKind = true;
        bubbleObj.ChangeTo(key);
    }

    private void Fire()
    {
        move = true;
        trail = Fx.Attach("fx_shot_trail", Node, -FieldDepth.Overlay).Tint(bubbleObj.Kind.IsColour ? Glow.Bubbles[bubbleObj.mType - 1] : Glow.Gold);
        CheckCollisionRowAndCol();
        UseBooster();

        isbingbubble = bubbleObj.IsRepeatingIce && Field.skillBingCount != LastIceFlight;
        if (!isbingbubble)
            Level.CutBubble();

        PassLevel.action?.BubbleFire();
        GameGuide.Instance?.shootBubble();
        SoundController.action?.playNow("b_shoot");
    }

    private void UseBooster()
    {
        var attribute = bubbleObj.Kind.Attribute;
        if (attribute == BubbleAttribute.Sword)
        {
            SoundController.action?.playNow("skill_super_3");
            BubbleObj.addfx_mofajian_remove();
            Fx.Play("fx_mofajian_remove", Node.WorldPosition, SwordEffectSeconds).Rotation = float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
        }
        if (attribute is BubbleAttribute.Sword or BubbleAttribute.MagicElf)
            bubbleObj.DelG_fx_mofa_light();
        if (LoggedBoosters.TryGetValue(attribute, out int booster))
            aliyunlog.UseSkill("free", booster);
    }
}
