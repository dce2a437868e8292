/*
 * Builds the level in OnCreate, then lets OnFrame poll its way to the start of play. A successful
 * build sets initEnd, OnFrame asks the camera for the opening scroll, and once that has arrived
 * BeginPlay fills the queue and slides the launcher in. The flags change in a fixed order:
 * initEnd, initMoveLevelUp, initReady, and last gameMove, which turns false when the launcher
 * rests. A level that cannot be built is reported and left instead.
 */
namespace Glimmora.Game.Field;

// From an empty scene to the first shot: load, build, scroll down to the lowest rows, bring the launcher in.
public sealed partial class BubbleSpawner
{
    public const float LauncherRestY = -0.4f;

    private const int LastLevelWithLongGuide = 12;
    private const float LauncherSlideSeconds = 0.3f;
    private const float NotchOffsetY = -0.65f;

    private bool initEnd;
    private bool initMoveLevelUp;

    /// <summary>The long aim guide (yanchangxian) is on.</summary>
    public bool useyanchangxian;

    /// <summary>The queue is filled and play may begin.</summary>
    public bool initReady { get; private set; }

    /// <summary>The launcher has not slid in yet.</summary>
    public bool gameMove { get; private set; } = true;

    /// <summary>The stump with all that stands on and around it.</summary>
    public required Node moveObj { get; init; }

    /// <summary>The launcher's sparkle.</summary>
    public required Node Par_emitter_light { get; init; }

    protected override void OnCreate()
    {
        Instance = this;
        if (!TryBuildLevel())
            return;

        bool isMainLevel = !Level.bjinglinglevel;
        // Main levels up to 12 have the guide, level 13 only with bVip7. The guide booster waits
        // for initReady, so this assignment cannot undo it.
        useyanchangxian = InitGame.bVip7 || (isMainLevel && Level.iNowSelectLevelIndex <= LastLevelWithLongGuide);
        GameUI.action?.LoadBubbleCount();
        // What the start panel shows as the price.
        for (int unit = 0; unit < DataManager.Instance.iLoveUse; unit++)
            Level.CutLove();
        // Reached only when the level was built; after a failure initEnd stays false, so OnFrame
        // never scrolls a half-built field.
        After(0, () => initEnd = true);
    }

    protected override void OnFrame()
    {
        if (!initEnd || initReady || MapMoveSpawner.Instance is not { } scroller)
            return;

        // Asked once, because a repeated MoveMap would kill the running scroll and start another.
        // It has to precede the test below, since isMoveEnd is true until a scroll begins. If the
        // camera and its target are both at TopY it stays true, and play begins in this same
        // frame.
        if (!initMoveLevelUp)
        {
            initMoveLevelUp = true;
            scroller.MoveLevelUp();
        }
        if (scroller.isMoveEnd)
            BeginPlay();
        else if (Pointer.Held)
            scroller.quickMove();
    }

    private bool TryBuildLevel()
    {
        try
        {
            if (!LevelManager.bWwwDataFlag)
                Level.LoadLevelData();
            LoadPictures();
            // Origin is read from BallParent, so GetSquare and the camera's target follow this
            // shift.
            if (DataManager.Instance.bLiuhai)
                Array.ForEach([BallParent, FallParent, RemoveParent, TopBallFlyParent], container => container.Y = NotchOffsetY);
            createBubble();
            return true;
        }
        catch (LevelFileException fault)
        {
            LeaveBrokenLevel(fault);
        }
        catch (Exception fault) when (fault is KeyNotFoundException or IndexOutOfRangeException)
        {
            // An unknown kind, or a cell outside the grid.
            LeaveBrokenLevel(new LevelFileException(Level.ResourceName(Level.iNowSelectLevelIndex), fault));
        }
        return false;
    }

    private static void LeaveBrokenLevel(LevelFileException fault)
    {
        Level.ReportBroken(fault);
        Level.bExit = true;
        MySceneManager.Instance.ChangeScene(LevelExit.Destination());
    }

    private void LoadPictures()
    {
        bool wearsSkin = !Level.bjinglinglevel && Level.iNowSelectLevelIndex > 1;
        BubbleSprite = BubblePictures.Load(wearsSkin ? Util.GetHuanfuTypeID() : 0);
        IsCollectingForRank = RankListHelper.isZhongQiu() && RankListHelper.isCanAddScore();
        isShowCollectActivity = Util.IsShowCollect();
        targetStpite = BubblePictures.EventToken(IsCollectingForRank);
    }

    private void BeginPlay()
    {
        // Ends the polling in OnFrame and releases the boosters held in WhenReady; the queue is
        // filled within this same call, before they poll again.
        initReady = true;
        UI.Instance.OpenPanel(UIPanelType.ReadyGoUI, isFromPopUp: true);
        initReadyBubble();
        moveObj.MoveTo(0, LauncherRestY, LauncherSlideSeconds).Then(MoveEnd);

        if (Level.bflylevel && RemoveController.Instance is { bMoveNextBubble: true } turns)
        {
            // TargetY heeds the flying elf only while this is true.
            RemoveController.bwhileturestart = true;
            Deadline.Instance?.FlyBg.Show();
            turns.MoveNextBubble();
        }
    }

    private void MoveEnd()
    {
        gameMove = false;
        Par_emitter_light.Show();
    }
}
