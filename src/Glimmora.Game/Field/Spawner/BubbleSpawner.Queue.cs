namespace Glimmora.Game.Field;

// The loaded bubble and the one or two that wait behind it.
public sealed partial class BubbleSpawner
{
    public const float movetime = 0.2f;

    private const int MaxSlots = 3;
    private const int LightningLesson = 19;
    private const float AppearSeconds = 0.18f;

    private static readonly float[] SlotScales = [1, 0.8f, 0.6f];

    private readonly BubbleObj?[] queue = new BubbleObj?[MaxSlots];

    /// <summary>The number of places in the queue.</summary>
    public int iReadyNum = 2;

    /// <summary>The queue is sliding, or has run out.</summary>
    public bool isReadyMove;

    /// <summary>Which of its three flights the ice shot is on, and the bubbles of the earlier ones.</summary>
    public int skillBingCount;
    public readonly BubbleObj?[] skillBingsquares = new BubbleObj?[3];

    public required Node ReadyBubbleParent { get; init; }

    /// <summary>The places "ready1" to "ready3", which share their origin with <see cref="ReadyBubbleParent"/>.</summary>
    public required IReadOnlyList<Node> Slots { get; init; }

    public BubbleObj? ready_1 { get => queue[0].OrNull(); set => queue[0] = value; }

    public BubbleObj? ready_2 { get => queue[1].OrNull(); set => queue[1] = value; }

    public BubbleObj? ready_3 { get => queue[2].OrNull(); set => queue[2] = value; }

    /// <summary>A shot stays <see cref="ready_1"/> until it has settled.</summary>
    public bool IsShotInFlight => ready_1?.readyBubble is { move: true };

    /// <summary>How many places have a shot to show. The one in flight is paid for, but still holds its place.</summary>
    private int ShotsToShow => Math.Min(iReadyNum, Level.iBubbleCount + (IsShotInFlight && !ReadyBubble.isbingbubble ? 1 : 0));

    /// <summary>Fills the empty places, or with <paramref name="bcut"/> empties those for which no shot is left.</summary>
    public void initReadyBubble(bool bcut = false)
    {
        if (bcut)
        {
            TrimQueue();
            OfferShotsIfOut(); // A cloud dot or the deadline can pop a "-3" when no turn is running.
            return;
        }

        GameUI.action?.ShowBubbleCountText();
        isReadyMove = false;
        int[] presets = [Level.R1, Level.R2, 0];
        Level.R1 = Level.R2 = 0;
        for (int slot = 0; slot < ShotsToShow; slot++)
        {
            if (!queue[slot].Exists())
                Load(slot, presets[slot] != 0 ? GetKey(presets[slot]) : GetBubbleRandomKey());
        }
    }

    /// <summary>Moves the queue forward once a shot has settled.</summary>
    public void createReadyBubble()
    {
        isReadyMove = true;
        (ready_1, ready_2, ready_3) = (ready_2, ready_3, null);
        Slide(0)?.Then(Refill);
        Slide(1);
    }

    /// <summary>The player's swap: the loaded bubble goes to the back of the queue.</summary>
    public void ChangeBubble()
    {
        SoundController.action?.playNow("b_change");
        PassLevel.action?.ChangeBubble();
        GameGuide.Instance?.changeBubble();
        if (ready_1 is not { SkillCount: 0 } || ready_2 is null || (Level.iNowSelectLevelIndex == LightningLesson && Level.HasAllShots))
            return;

        isReadyMove = true;
        if (ready_3 is not null && Level.iBubbleCount >= MaxSlots)
        {
            (ready_1, ready_2, ready_3) = (ready_2, ready_3, ready_1);
            Slide(2);
        }
        else
        {
            (ready_1, ready_2) = (ready_2, ready_1);
        }
        Slide(1);
        // The loaded bubble ends the swap: the others may be trimmed away on their way.
        Slide(0)?.Then(() => isReadyMove = false);
    }

    /// <summary>Loads the next flight of an ice shot (bing) that has just settled.</summary>
    public void createReadyBubbleBing(BubbleObj obj) => Load(0, obj.Kind.Key).CopySkills(obj);

    /// <summary>A bubble at a place of the queue that is not entered in it.</summary>
    public BubbleObj createReadyBall(int slot, string key)
    {
        var shot = BubbleObj.Create(ReadyBubbleParent, Slots[slot].Position, FieldDepth.Shot);
        shot.InitData(new BUBBLEDATA(key, Cell.None.Row, Cell.None.Col, s: 1), isReadyBubble: true, bBossHuang: false);
        return shot;
    }

    private IEnumerable<BubbleObj> WaitingShots() => queue.Skip(IsShotInFlight ? 1 : 0).Select(shot => shot.OrNull()).OfType<BubbleObj>();

    private BubbleObj Load(int slot, string key)
    {
        var shot = createReadyBall(slot, key).Scaled(SlotScales[slot]);
        shot.Node.Add(new ReadyBubble(shot) { Enabled = slot == 0 });
        shot.render.Scaled(0).ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);
        return queue[slot] = shot;
    }

    /// <summary>Sends the bubble that has been entered in a place to that place.</summary>
    private Tween? Slide(int slot)
    {
        if (queue[slot].OrNull() is not { } shot)
            return null;

        shot.readyBubble?.Enabled = slot == 0;
        shot.Node.ScaleTo(SlotScales[slot], movetime);
        return shot.Node.MoveTo(Slots[slot].Position, movetime);
    }

    private void Refill()
    {
        isReadyMove = false;
        int last = iReadyNum - 1;
        if (last < ShotsToShow && !queue[last].Exists())
            Load(last, NextPreset() ?? GetBubbleRandomKey());
    }

    private string? NextPreset()
    {
        ref int preset = ref Level.R3 != 0 ? ref Level.R3 : ref Level.R4;
        string? key = preset != 0 ? GetKey(preset) : null;
        preset = 0;
        return key;
    }

    private void TrimQueue()
    {
        for (int slot = Math.Max(ShotsToShow, IsShotInFlight ? 1 : 0); slot < MaxSlots; slot++)
        {
            queue[slot]?.Node.Destroy();
            queue[slot] = null;
        }
    }
}
