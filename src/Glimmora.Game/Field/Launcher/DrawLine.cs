namespace Glimmora.Game.Field;

/// <summary>The aim guide: dots that flow along the path of the shot, in the loaded bubble's colour.</summary>
public sealed class DrawLine : Component
{
    private const int DotCount = 30;
    private const float DotSpacing = 0.5f;
    private const float DotScale = 1.25f;
    private const int DriftFrames = 50;

    /// <summary>How far past a wall, sideways, the short guide goes.</summary>
    private const float ShortGuideBounce = 0.6f;

    private Image[] pointers = [];
    private int colorindex = -1;
    private int index;
    private bool isReadyAnim;

    /// <summary>Where the dots that show lie in the world, from the launcher on.</summary>
    public IEnumerable<Vector2> Dots => pointers.Where(dot => dot.Node.Active).Select(dot => dot.Node.WorldPosition);

    protected override void OnStart() => GeneratePoints();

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
        HidePoints(first: PlaceDots(field, direction));
        index = (index + 1) % DriftFrames;
    }

    private static bool MayAim(BubbleSpawner field) =>
        LevelManager.Instance.CheckBubble() && !field.IsShotInFlight && ReadyBubble.IsFieldAtRest && !ReadyBubble.IsHeldUp;

    private void GeneratePoints() => pointers = [.. Enumerable.Range(0, DotCount).Select(_ => Node.AddChild("pointer").Hide().Add<Image>())];

    /// <summary>Returns how many of them lie on the path.</summary>
    private int PlaceDots(BubbleSpawner field, Vector2 direction)
    {
        var start = field.Slots[0].WorldPosition - field.Origin;
        float drift = (float)index / DriftFrames;
        int count = 0;
        for (; count < DotCount; count++)
        {
            var point = start + direction * DotSpacing * (count + 0.5f);
            bool isPastBounce = !field.useyanchangxian && MathF.Abs(point.X) > HexGrid.WallX + ShortGuideBounce;
            if (isPastBounce || point.Y > HexGrid.RowY(0) || ShotTrace.FindHit(field, HexGrid.MoveToPos(point)).IsValid)
                break;

            pointers[count].Show().Scaled(DotScale).Node.WorldPosition = field.Origin + HexGrid.MoveToPos(point + direction * DotSpacing * drift);
        }

        // The last dot melts away as it drifts, so that the flow has no seam.
        if (count > 0)
            pointers[count - 1].Scaled(DotScale * (1 - drift * drift));
        return count;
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
        for (int i = first; i < pointers.Length; i++)
            pointers[i].Hide();
    }
}
