namespace Glimmora.Game.Field;

/// <summary>The line of light on a flying-elf level. It rides on the camera, and shakes off every bubble that the climb leaves below it.</summary>
public sealed class Deadline : Component
{
    /// <summary>From the middle of the screen: a little above the launcher.</summary>
    private const float LineY = -1.5f;

    private const float GraceSeconds = 0.5f;

    public static Deadline? Instance { get => field.OrNull(); private set; }

    /// <summary>The line strikes only while this is shown.</summary>
    public required Node FlyBg { get; init; }

    public static void AddTo(Node camera)
    {
        var node = camera.AddChild("Deadline").At(0, LineY).AtDepth(FieldDepth.Stump);
        node.Add(new Deadline { FlyBg = node.AddChild("FlyBg").Hide() }).FlyBg.AddRig("elfin_gezhao", Rigs.Barrier);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!FlyBg.Active || PassLevel.bWin || !LevelManager.Instance.bstartbubble || BubbleSpawner.Instance is not { } field)
            return;

        var bubbles = field.BallParent.Children;
        for (int index = bubbles.Count - 1; index >= 0; index--)
        {
            if (bubbles[index].Get<BubbleObj>() is { IsInGrid: true } bubble)
                Watch(bubble);
        }
    }

    private bool Touches(BubbleObj bubble) => BubbleSpawner.Instance!.GetSquare(bubble.Cell).Y - HexGrid.Radius < Node.WorldPosition.Y;

    private void Watch(BubbleObj bubble)
    {
        if (!Touches(bubble))
        {
            bubble.bflyobjstate = true;
        }
        else if (bubble.bflyobjstate)
        {
            Strike(bubble, isTossed: true);
        }
        else if (!bubble.bflyin)
        {
            bubble.bflyin = true;
            bubble.After(GraceSeconds, () =>
            {
                if (bubble.IsInGrid && Touches(bubble))
                    Strike(bubble, isTossed: false);
            });
        }
    }

    private void Strike(BubbleObj bubble, bool isTossed)
    {
        SoundController.action?.playNow("sfx_bubbles_deadlline");
        bubble.FallBubble(isTossed);
        RemoveController.Instance?.isFallBubbleCheck = true;
        BubbleObj.PlayThenLoop(FlyBg.InTree<Rig>(), "elfin_gezhao_hit", "elfin_gezhao_Static");
    }
}
