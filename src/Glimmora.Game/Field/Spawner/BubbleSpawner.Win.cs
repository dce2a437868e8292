/*
 * Runs the ending of a won level, from WinFallBubble through Sweep to the coroutine
 * GameOverShootBubble. The coroutine empties the queue, then loads one firework after another
 * until Level.iBubbleCount is 0, and FinishLevel closes the level. Queued and newly made shots
 * share one fan index, which Launch advances in whatever order their slides arrive. Levels without
 * fireworks go straight to the win check.
 */
namespace Glimmora.Game.Field;

// After the win: what is left of the field pops, and the shots that are left go up as a fan of fireworks.
public sealed partial class BubbleSpawner
{
    private const float WinStepSeconds = 0.1f;
    private const float FireworkSlideSeconds = 0.05f;
    private const float FireworkSlideFlatness = 5;
    private const float FireworkStartScale = 0.7f;
    private const int FanEdge = 5;
    private const int FanStep = 2;

    private bool isSwept;
    private int iOverShootBubbleCount; // shots left when the fireworks began
    private int iiOverShootBubbleCountIndex = -FanEdge; // the next firework's place in the fan
    private bool biiOverShootBubbleCountIndexstate = true; // the fan sweeps to the right
    private bool bmoveaniState = true; // the next firework may be loaded

    /// <summary>Challenge and garden levels end without them.</summary>
    private static bool HasFireworks => Level.iNowSelectLevelIndex is not (>= 10001 and <= 89999);

    public void WinFallBubble()
    {
        // A second call would sweep again and start a second firework coroutine on the same
        // counters.
        if (isSwept)
            return;
        isSwept = true;
        After(WinStepSeconds, Sweep);
    }

    private static void FinishLevel()
    {
        if (Util.isnianshouLeve90000())
        {
            // Keeps the best result: with 7 stored, winning level NianBase + 3 leaves 7.
            Save.Set("DB_Passnianshou", Math.Max(Save.Int("DB_Passnianshou"), Level.iNowSelectLevelIndex - LevelIds.NianBase));
            UI.Instance.OpenPanel(UIPanelType.nianshouwinPanel);
            return;
        }
        WinPanmove.action?.moveready();
        CheckWin();
    }

    private static void CheckWin() => PassLevel.action?.StartWinCheck();

    private void Sweep()
    {
        foreach (var bubble in Enumerable.Reverse(GridBubbles()).Where(bubble => !bubble.isRemove))
        {
            bubble.bwin100fen = bubble.isRemoveByDBHUO = true;
            bubble.RemoveBubble();
        }
        RemoveController.Instance?.checkFallAfterSweep();
        Run(GameOverShootBubble());
    }

    private IEnumerator<Wait> GameOverShootBubble()
    {
        yield return Wait.Seconds(WinStepSeconds);
        if (!HasFireworks)
        {
            CheckWin();
            yield break;
        }

        // Taken before moveani spends any shots, so every firework is given the same total.
        Level.iBubbleCountOver = iOverShootBubbleCount = Level.iBubbleCount;
        FireQueue();
        SoundController.action?.playNow("FireworksShoot");
        // The count is cut when a firework is loaded, not when it is launched, so FinishLevel can
        // run while the last one is still sliding.
        while (Level.iBubbleCount > 0)
        {
            if (bmoveaniState)
                moveani();
            yield return Wait.Frame;
        }
        FinishLevel();
    }

    /// <summary>The queued bubbles go first, and cost nothing.</summary>
    private void FireQueue()
    {
        // Read before the queue is cleared; once it is cleared, TrimQueue can no longer destroy
        // these bubbles on their way.
        var (loaded, waiting) = (ready_1, (BubbleObj?[])[ready_3, ready_2]);
        Array.Clear(queue);
        foreach (var shot in waiting.OfType<BubbleObj>())
            SlideToLauncher(shot, movetime).Then(() => Launch(shot, FanStep));
        if (loaded is not null)
            Launch(loaded, FanStep);
    }

    private void moveani()
    {
        // Stays false until the slide arrives, so the loop has only one new shot on its way at a
        // time.
        bmoveaniState = false;
        SoundController.action?.playNow("b_shoot");
        Level.CutBubble();

        var shot = createReadyBall(1, AnyLevelColour()).Scaled(FireworkStartScale);
        shot.Node.ScaleTo(1, FireworkSlideSeconds).Eased(Ease.OutSine);
        SlideToLauncher(shot, FireworkSlideSeconds).Then(() =>
        {
            bmoveaniState = true;
            // Turns the sweep at the ends: places run −5, −3, −1, 1, 3, 5, 3, 1 and so on. Queued
            // shots step right whatever the sweep's direction, so one launched at 5 moves the
            // index to 7; because the test is >= and not equality, the sweep still turns back
            // through 7, 5, 3.
            if (Math.Abs(iiOverShootBubbleCountIndex) >= FanEdge)
                biiOverShootBubbleCountIndexstate = iiOverShootBubbleCountIndex < 0;
            Launch(shot, biiOverShootBubbleCountIndexstate ? FanStep : -FanStep);
        });
    }

    private Tween SlideToLauncher(BubbleObj shot, float seconds)
    {
        var launcher = Slots[0].Position;
        var bend = Arc.GetCenterPost(shot.Node.Position, launcher, FireworkSlideFlatness, toTheLeft: false);
        return shot.Node.Follow([bend, launcher], seconds).Eased(Ease.Linear);
    }

    private void Launch(BubbleObj shot, int fanStep)
    {
        shot.GameOverShootBubble(iiOverShootBubbleCountIndex, iOverShootBubbleCount);
        iiOverShootBubbleCountIndex += fanStep;
    }
}
