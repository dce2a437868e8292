namespace Glimmora.Game.Field;

/// <summary>
/// The aim guide: dots that flow along the path of the shot, in the loaded bubble's colour. Where they reach a bubble, a ring marks the cell
/// in which the shot will settle, as the launcher traces it.
/// </summary>
public sealed class DrawLine : Component
{
    private const int DotCount = 30;
    private const float DotSpacing = 0.5f;
    private const float DotScale = 1.25f;
    private const int DriftFrames = 50;
    private const float GhostAlpha = 0.4f;
    private const float RingAlpha = 0.75f, RingPulse = 0.2f;

    /// <summary>How far past a wall, sideways, the short guide goes.</summary>
    private const float ShortGuideBounce = 0.6f;

    private Image[] pointers = [];
    private Image landing = null!, ghost = null!;
    private int colorindex = -1;
    private int index;
    private bool isReadyAnim;

    /// <summary>Where the dots that show lie in the world, from the launcher on.</summary>
    public IEnumerable<Vector2> Dots => pointers.Where(dot => dot.Node.Active).Select(dot => dot.Node.WorldPosition);

    /// <summary>Where the ring stands in the world, while it shows.</summary>
    public Vector2? Landing => landing.Node.Active ? landing.Node.WorldPosition : null;

    protected override void OnStart()
    {
        GeneratePoints();
        landing = Node.AddChild("landing").Hide().Add<Image>().Load("Img/pointer/landing");
        ghost = landing.Node.AddChild("ghost").Add<Image>();
    }

    protected override void OnLateFrame()
    {
        if (!Pointer.Held || Pointer.IsOverUI || BubbleSpawner.Instance is not { initReady: true, ready_1: { } shot } field || !MayAim(field))
        {
            Cancel();
            return;
        }

        var direction = Aim.Direction(field.Slots[0].ScreenPosition, Pointer.Position);
        if (!Aim.CanFire(direction, Pointer.Position) || ChangeController.IsAt(Pointer.WorldPosition))
        {
            Cancel();
            return;
        }

        if (!isReadyAnim)
            PassLevel.action?.BubbleReady();
        isReadyAnim = true;
        Colour(shot.Kind.IsColour ? shot.mType : 0);
        int count = PlaceDots(field, direction, out bool isAtBubble);
        HidePoints(first: count);
        if (isAtBubble && count > 0)
            ShowLanding(field, shot, direction);
        index = (index + 1) % DriftFrames;
    }

    private static bool MayAim(BubbleSpawner field) =>
        LevelManager.Instance.CheckBubble() && !field.IsShotInFlight && ReadyBubble.IsFieldAtRest && !ReadyBubble.IsHeldUp;

    private void GeneratePoints() => pointers = [.. Enumerable.Range(0, DotCount).Select(_ => Node.AddChild("pointer").Hide().Add<Image>())];

    /// <summary>Returns how many of them lie on the path.</summary>
    /// <param name="isAtBubble">The dots end at a bubble or the top, and not because the guide is short.</param>
    private int PlaceDots(BubbleSpawner field, Vector2 direction, out bool isAtBubble)
    {
        var start = field.Slots[0].WorldPosition - field.Origin;
        float drift = (float)index / DriftFrames;
        int count = 0;
        isAtBubble = false;
        for (; count < DotCount; count++)
        {
            var point = start + direction * DotSpacing * (count + 0.5f);
            isAtBubble = point.Y > HexGrid.RowY(0) || ShotTrace.FindHit(field, HexGrid.MoveToPos(point)).IsValid;
            if (isAtBubble || (!field.useyanchangxian && MathF.Abs(point.X) > HexGrid.WallX + ShortGuideBounce))
                break;

            pointers[count].Show().Scaled(DotScale).Node.WorldPosition = field.Origin + HexGrid.MoveToPos(point + direction * DotSpacing * drift);
        }

        // The last dot melts away as it drifts, so that the flow has no seam.
        if (count > 0)
            pointers[count - 1].Scaled(DotScale * (1 - drift * drift));
        return count;
    }

    /// <summary>The sword settles nowhere: it cuts its way out of the top.</summary>
    private void ShowLanding(BubbleSpawner field, BubbleObj shot, Vector2 direction)
    {
        if (shot.Kind.Attribute == BubbleAttribute.Sword)
            return;

        var target = ShotTrace.Trace(field, field.Slots[0].WorldPosition - field.Origin, direction).Target;
        landing.Node.Show().WorldPosition = field.GetSquare(target);
        var colour = shot.Kind.IsColour ? Glow.Bubbles[shot.mType - 1] : Glow.Gold;
        landing.Color = colour.WithAlpha(RingAlpha + RingPulse * MathF.Sin(MathF.Tau * index / DriftFrames));
        ghost.Picture = shot.spriteRenderer.Picture;
        ghost.Alpha = GhostAlpha;
    }

    private void Colour(int type)
    {
        if (type == colorindex)
            return;
        colorindex = type;
        foreach (var dot in pointers)
            dot.Load("Img/pointer/pointer" + type).UseNativeSize();
    }

    private void Cancel()
    {
        if (!isReadyAnim)
            return;
        isReadyAnim = false;
        HidePoints();
        // A release that fires is the heroine's to follow through.
        if (BubbleSpawner.Instance is not { IsShotInFlight: true })
            PassLevel.action?.CancelFireBubble();
    }

    private void HidePoints(int first = 0)
    {
        landing.Node.Hide();
        for (int i = first; i < pointers.Length; i++)
            pointers[i].Hide();
    }
}
