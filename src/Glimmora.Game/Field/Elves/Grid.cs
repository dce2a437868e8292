namespace Glimmora.Game.Field;

/// <summary>The field as the flying elf sees it, and the elf's flight through it. Reaching the top row wins the level.</summary>
public sealed class Grid : Component
{
    private const float SecondsPerCell = 0.11f;
    private const float CameraLagSeconds = 0.5f;
    private const int Voices = 3;

    private HashSet<Cell>? walls;
    private List<Cell> way = [];

    /// <summary>The elf's figure while it is in the air, and where that was a frame ago.</summary>
    private Node? obj;
    private Vector2 lastPlace;

    public static Grid? action { get => field.OrNull(); private set; }

    private static BubbleSpawner Field => BubbleSpawner.Instance!;

    private static BubbleObj Elf => Field.BubbleFlyObj!;

    private Cell Destination => way[^1];

    public bool IsOpen(Cell cell) => walls?.Contains(cell) != true;

    /// <summary>Takes a new look at the field, and tells whether it is as it was at the last.</summary>
    public bool IEUpdate()
    {
        var before = walls;
        walls = [.. Field.OccupiedCells()];
        return before?.SetEquals(walls) == true;
    }

    /// <summary>Keeps a way for the next flight.</summary>
    public void updatePath(List<Cell> lines)
    {
        way = lines;
        FindPath.bpath = lines.Count > 0;
    }

    public void UnityMoveFly()
    {
        FindPath.bpath2 = true;
        Elf.FlyReady();
    }

    public void FlyGrid()
    {
        obj = Elf.fx_flyobj_!;
        lastPlace = obj.WorldPosition;
        obj.FollowWorld(way.ConvertAll(Field.GetSquare), way.Count * SecondsPerCell).Eased(Ease.Linear).Then(ResUpdate);
        PassLevel.bWin |= Destination.Row == 0;
        After(CameraLagSeconds, LeadCamera);
    }

    protected override void OnCreate() => action = this;

    protected override void OnFrame()
    {
        if (obj is null)
            return;

        var step = obj.WorldPosition - lastPlace;
        lastPlace = obj.WorldPosition;
        if (step != Vector2.Zero)
            obj.Rotation = float.RadiansToDegrees(MathF.Atan2(-step.X, step.Y));
        MapMoveSpawner.Instance?.MoveMap();
    }

    private void LeadCamera()
    {
        MapMoveSpawner.Instance?.BubbleFlyObjrow = obj is null ? Elf.Cell.Row : Destination.Row;
        MapMoveSpawner.Instance?.MoveMap();
    }

    /// <summary>The landing.</summary>
    private void ResUpdate()
    {
        obj?.Rotation = 0;
        obj = null;
        Elf.BubbleFlyAnimationFlyStop();
        (Elf.mBubbleData.row, Elf.mBubbleData.col) = Destination;
        LeadCamera();
        SoundController.action?.playNow("vo_elf_save" + Dice.CosmeticRange(1, Voices + 1));
        if (Destination.Row == 0)
        {
            PassLevel.action?.FlyOver();
            PassLevel.action?.CreateFlyBubbleObj2();
            Deadline.Instance?.FlyBg.Hide();
        }
        FindPath.bpath2 = false;
        FindPath.bpath = PassLevel.bWin;
    }
}
