namespace Glimmora.Game.Field;

// What no longer hangs is first marked and then dropped, and each phase waits until nothing is popping.
public sealed partial class RemoveController
{
    private const int GoodFall = 7, GoodFallText = 9;
    private const int GreatFall = 16, GreatFallText = 10;

    private static readonly Vector2 FallPraisePlace = new(0, -176);

    private bool isFallBubble;
    private bool hangingPointsHold = true;

    /// <summary>Look for loose bubbles once the pops are over.</summary>
    public bool isFallBubbleCheck;

    /// <summary>Marks what is loose, and pops those that may not fall.</summary>
    /// <param name="fallBubble">Drop the rest as soon as the pops are over.</param>
    public void checkFall(bool fallBubble)
    {
        var loose = LooseBubbles();
        foreach (var bubble in loose)
        {
            if (bubble.Kind.PopsWhenLoose)
                bubble.PopLoose();
            bubble.isFall = !bubble.isRemove;
        }

        // Before the drop, a conveyor's turn or the next shot may join a marked bubble to the rest again, and then it stays.
        foreach (var bubble in Field.GridBubbles().Where(bubble => bubble.isFall && bubble.IsInGrid).Except(loose))
            bubble.isFall = false;
        isFallBubble = fallBubble;
    }

    /// <summary>The win sweep's check, from which on hanging points hold nothing.</summary>
    public void checkFallAfterSweep()
    {
        hangingPointsHold = false;
        isFallBubbleCheck = true;
        checkFall(true);
    }

    /// <summary>Drops what is loose, then lets the field recolour and scroll.</summary>
    public void FallBubble(bool opendoor)
    {
        var loose = LooseBubbles();
        PraiseFall(loose.Count);
        foreach (var bubble in loose)
        {
            if (bubble.Kind.PopsWhenLoose)
                bubble.PopLoose();
            else
                bubble.FallBubble(false);
        }
        isFallBubble = false;

        if (DataManager.Instance.bchangemen)
        {
            DataManager.Instance.bchangemen = false;
            Field.ChangeRandom(opendoor);
        }
        MapMoveSpawner.Instance?.MoveLevelUp();
    }

    protected override void OnFrame()
    {
        if (isFallBubbleCheck && !Field.IsBusy)
        {
            isFallBubbleCheck = false;
            checkFall(true);
        }
        if (isFallBubble && !Field.IsBusy)
            FallBubble(true);
    }

    private static void PraiseFall(int count)
    {
        if (count >= GoodFall)
        {
            SoundController.action?.playNow("combo2");
            GameUI.action?.ShowGameText(count >= GreatFall ? GreatFallText : GoodFallText, FallPraisePlace, 0);
        }
        if (count >= GreatFall)
            PassLevel.action?.GirlAni_lively2();
    }

    private static List<Cell> checkFallBubble() => Clusters.Unheld(Field.OccupiedCells(), cell => cell.Row == 0);

    /// <summary>Leaves out what a hanging point (guadian) holds.</summary>
    private List<Cell> checkFallBubbleGuadian(List<Cell> cells) =>
        hangingPointsHold ? Clusters.Unheld(cells, cell => Field[cell]!.Kind.Attribute == BubbleAttribute.HangingPoint) : cells;

    /// <summary>The Nian beast can neither fall nor pop, so it never counts as loose.</summary>
    private List<BubbleObj> LooseBubbles() =>
        [.. Field.BubblesIn(checkFallBubbleGuadian(checkFallBubble())).Where(bubble => !(bubble.Kind.PopsWhenLoose && bubble.IsUnbreakable))];
}
