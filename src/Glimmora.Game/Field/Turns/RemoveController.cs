namespace Glimmora.Game.Field;

/// <summary>The referee of a turn: what a shot removes, what falls after it, and what the field then does by itself.</summary>
public sealed partial class RemoveController : Component
{
    private const int LocustTurnShots = 3;
    private const int IceFlights = 3;

    /// <summary>Shots that were judged in full.</summary>
    private int shootIndex;

    public static RemoveController? Instance { get => field.OrNull(); private set; }

    private static BubbleSpawner Field => BubbleSpawner.Instance!;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>Judges a shot that has settled. It only starts the removals, and returns at once.</summary>
    /// <param name="mkey">The colour that a magic elf has chosen, else "".</param>
    public void CheckRemove(BubbleObj bubble, string mkey)
    {
        Field.isCheckMove = true;
        Field.Run(Field.checkMove());
        if (KeepsEarlyIce(bubble))
            return;

        Field.SetBubbleCheck();
        var impact = new Impact(bubble);
        impact.Resolve(mkey);
        if (impact.BlastAboveScreen is { } top)
            MapMoveSpawner.Instance?.MoveCamera(top);
        else
            isFallBubbleCheck = true;

        shootIndex++;
        DataManager.Instance.bPlayzhizhuOne = true;
        After(impact.skillRemoveTime + LockCheckSeconds, FindSuo);
        CountBossTurns();
    }

    protected override void OnCreate()
    {
        Instance = this;
        bwhileturestart = false;
    }

    /// <summary>The first two flights of an ice shot stay in the grid, to go off together with the third.</summary>
    private bool KeepsEarlyIce(BubbleObj shot)
    {
        if (!shot.IsRepeatingIce || !shot.Cell.IsValid || Field.skillBingCount is < 1 or >= IceFlights)
            return false;

        Field.skillBingsquares[Field.skillBingCount - 1] = shot;
        Field.skillBingCount++;
        Field.createReadyBubbleBing(shot);
        isFallBubbleCheck = false;
        checkFall(true);
        return true;
    }

    private void CountBossTurns()
    {
        if (Level.bBossHuang && ++Level.bBossHuang3Change % LocustTurnShots == 0 && !PassLevel.bWin)
            Run(IEBossHuangChange3());

        if (Level.iNowSelectLevelIndex != LevelIds.NianBoss || PassLevel.bWin)
            return;
        int beast = Level.iNowSelectNianshouLevel;
        if (beast is >= 1 and <= 3 && ++Level.nianshouChange % SystemConfig.Int("nianshouboss" + beast) == 0)
            PassLevel.action?.nianshouskill1(shitou: beast >= 2, cutmove: beast == 3);
    }
}
