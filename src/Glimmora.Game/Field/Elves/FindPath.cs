namespace Glimmora.Game.Field;

/// <summary>Plans the flying elf's climb. The launcher waits while a flight is planned or running.</summary>
public sealed class FindPath(Grid grid) : Component
{
    /// <summary>A flight is planned or running. It stays set after the flight that wins.</summary>
    public static bool bpath;

    /// <summary>The flight is running.</summary>
    public static bool bpath2;

    public static FindPath? action { get => field.OrNull(); private set; }

    /// <summary>Looks for a higher place, if the field has changed since the last look.</summary>
    public void PlanClimb()
    {
        if (BubbleSpawner.Instance?.BubbleFlyObj is not { } elf || grid.IEUpdate())
            return;
        if (ElfRoute.FindOverPos(elf.Cell, grid.IsOpen) is { IsValid: true } target)
            grid.updatePath(ElfRoute.FindingPath(elf.Cell, target, grid.IsOpen));
    }

    /// <summary>Starts the flight that is planned.</summary>
    public void MovePeople()
    {
        if (bpath && !bpath2 && !PassLevel.bWin)
            grid.UnityMoveFly();
    }

    protected override void OnCreate()
    {
        action = this;
        bpath = bpath2 = false;
    }
}
