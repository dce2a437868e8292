namespace Glimmora.Game.Field;

/// <summary>Scrolls a field that is taller than the screen. The field stands still, and the camera that carries this moves over it.</summary>
public sealed class MapMoveSpawner : Component
{
    /// <summary>The camera's highest place, with row 0 just under the top bar.</summary>
    public const float TopY = 0.64f;

    private const float BelowLowestRow = 0.227f;
    private const int RowsOnScreen = 10;
    private const int RowsBelowFlyingElf = 6;
    private const float LongScroll = 0.69f;
    private const float LongScrollSpeed = 3;
    private const float ShortScrollSpeed = 2;
    private const float FastSpeed = 10;
    private const float BelowBlast = 4;
    private const float BlastPauseSeconds = 0.5f;
    private const float BlastReturnSeconds = 0.5f;
    private const float VisibleAbove = 5.5f;
    private const float NianNudge = 0.5f;
    private const float NianNudgeSeconds = 0.2f;

    private float lineY = TopY;
    private bool isQuick;

    /// <summary>How long the camera stays on a blast before it returns.</summary>
    public float delayTime;

    /// <summary>Where the flying elf is bound, or last landed; −1 before its first flight.</summary>
    public int BubbleFlyObjrow = -1;

    public static MapMoveSpawner? Instance { get => field.OrNull(); private set; }

    public bool isMoveEnd { get; private set; } = true;

    /// <summary>A trapped elf is on screen.</summary>
    public bool isHaveElf { get; private set; }

    /// <summary>The lowest row, as of the last scroll.</summary>
    public int lowrow { get; private set; }

    private static BubbleSpawner Field => BubbleSpawner.Instance!;

    public void MoveLevelUp() => MoveMap();

    /// <summary>Makes room for the row that the Nian beast pushes in.</summary>
    public void MoveLevelUpfornianshou() => MoveMap(bnianshou: true);

    /// <summary>Scrolls to keep the lowest row, or the flying elf, in reach.</summary>
    /// <param name="isFallBubble">It returns from a blast, whose fall check is still due.</param>
    /// <param name="bnianshou">It only nudges the camera down.</param>
    public void MoveMap(bool isFallBubble = false, bool bnianshou = false)
    {
        lowrow = Field.LowestRow;
        lineY = TargetY();
        isHaveElf = Field.GridBubbles().Exists(bubble => bubble.Kind.HoldsElf && Field.GetSquare(bubble.Cell).Y < lineY + VisibleAbove);
        if (Node.Y == TopY && lineY == TopY && isMoveEnd)
        {
            RemoveController.Instance?.Playzhizhu();
            return;
        }

        float distance = MathF.Abs(Node.Y - lineY);
        if (isFallBubble)
            Scroll(lineY, BlastReturnSeconds, MoveEnd2);
        else if (bnianshou)
            Scroll(Node.Y - NianNudge, NianNudgeSeconds, MoveEnd);
        else
            Scroll(lineY, distance / (distance > LongScroll ? LongScrollSpeed : ShortScrollSpeed), MoveEnd);
    }

    /// <summary>Hurries the opening scroll.</summary>
    public void quickMove()
    {
        if (isQuick)
            return;
        isQuick = true;
        Scroll(lineY, GetTime(lineY), MoveEnd);
    }

    /// <summary>Goes up to show a blast above the screen, and comes back when it is over.</summary>
    public void MoveCamera(float posY)
    {
        float y = posY - BelowBlast;
        if (y >= TopY)
            MoveEnd2();
        else
            Scroll(y, GetTime(y), () => Run(MoveCameraEnd2()));
    }

    /// <summary>The seconds that a fast scroll to a height takes.</summary>
    public float GetTime(float y) => MathF.Abs(Node.Y - y) / FastSpeed;

    protected override void OnCreate() => Instance = this;

    private float TargetY()
    {
        int row = lowrow;
        bool atTop = lowrow <= RowsOnScreen;
        if (Field.BubbleFlyObj is not null && RemoveController.bwhileturestart)
        {
            bool hasFlown = BubbleFlyObjrow >= 0;
            row = hasFlown ? Math.Min(lowrow, BubbleFlyObjrow + RowsBelowFlyingElf) : lowrow;
            atTop = hasFlown && BubbleFlyObjrow <= RowsBelowFlyingElf;
        }
        return atTop ? TopY : Math.Min(Field.Origin.Y + HexGrid.RowY(row) - BelowLowestRow, TopY);
    }

    private void Scroll(float y, float seconds, Action arrived)
    {
        isMoveEnd = false;
        Node.KillTweens();
        Node.MoveYTo(y, seconds).Then(arrived);
    }

    private IEnumerator<Wait> MoveCameraEnd2()
    {
        yield return Wait.Seconds(BlastPauseSeconds);
        yield return Wait.Seconds(delayTime);
        MoveMap(isFallBubble: true);
    }

    private void MoveEnd()
    {
        isMoveEnd = true;
        RemoveController.Instance?.Playzhizhu();
    }

    private void MoveEnd2()
    {
        MoveEnd();
        RemoveController.Instance?.isFallBubbleCheck = true;
    }
}
