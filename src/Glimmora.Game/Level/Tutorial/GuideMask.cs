namespace Glimmora.Game.Level;

/// <summary>Darkens the level and lifts out the buckets or the booster button that a lesson wants tapped. Nothing else can be pressed.</summary>
public sealed class GuideMask : Component
{
    private const float HaloSize = 230;

    /// <summary>What has been lifted, with the sort order to give back.</summary>
    private readonly List<(Node Node, int? SortOrder)> lifted = [];

    private readonly List<(MuTong Bucket, Node Halo)> bucketHalos = [];

    public static GuideMask AddTo(Node canvas) => Dimmer.AddTo(canvas, "guideMask").Hide().Add<GuideMask>();

    /// <summary>The heroine, who explains it, and the bubble that will take the skill stay lit too.</summary>
    public void HighlightBuckets(IEnumerable<MuTong> buckets)
    {
        foreach (var bucket in buckets)
            bucketHalos.Add((bucket, Highlight(bucket.Node)));
        Lift(PassLevel.action!.jlxzObj.Node);
        Lift(BubbleSpawner.Instance!.ReadyBubbleParent);
    }

    /// <param name="button">1 to 3, from the left.</param>
    public void HighlightBooster(int button)
    {
        if (GameUI.action is not { } hud)
            return;

        hud.isWaitClickGuide = true;
        Highlight(hud.LSelectSkillObj[button - 1].Node);
    }

    public void Close()
    {
        GameUI.action?.isWaitClickGuide = false;
        lifted.ForEach(thing => thing.Node.SortOrder = thing.SortOrder);
        lifted.Clear();
        bucketHalos.Clear();
        Node.Hide().DestroyChildren();
    }

    // Behind the glass, a halo would make a bucket that has been used look full.
    protected override void OnFrame() => bucketHalos.ForEach(lit => lit.Halo.Show(lit.Bucket.shouzhi.Active));

    private void Lift(Node thing)
    {
        lifted.Add((thing, thing.SortOrder));
        thing.SortOrder = SortOrders.LessonHighlight;
    }

    private Node Highlight(Node thing)
    {
        Lift(thing);
        var highlight = Node.Show().AddChild("highlight");
        highlight.ScreenPosition = thing.ScreenPosition;
        highlight.Glow(size: HaloSize);
        highlight.Rays(size: HaloSize);
        return highlight;
    }
}
