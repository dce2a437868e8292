namespace Glimmora.Game.Level;

/// <summary>Darkens the level and lifts out the buckets or the booster button that a lesson wants tapped. Nothing else can be pressed.</summary>
public sealed class GuideMask : Component
{
    private const float HaloSize = 230;

    /// <summary>What has been lifted, with the sort order to give back.</summary>
    private readonly List<(Node Node, int? SortOrder)> lifted = [];

    public static GuideMask AddTo(Node canvas) => Dimmer.AddTo(canvas, "guideMask").Hide().Add<GuideMask>();

    public void HighlightBucket(MuTong bucket) => Highlight(bucket.Node);

    /// <param name="button">1 to 3, from the left.</param>
    public void HighlightBooster(int button)
    {
        if (GameUI.action is not { } hud)
            return;

        var booster = hud.SkillFather.AllInTree<SkillView>().ElementAt(button - 1);
        hud.isWaitClickGuide = true;
        Highlight(booster.Node).Add<Button>().OnPress(booster.SkillClick, NewBtnType.STATIC);
    }

    public void Close()
    {
        GameUI.action?.isWaitClickGuide = false;
        lifted.ForEach(thing => thing.Node.SortOrder = thing.SortOrder);
        lifted.Clear();
        Node.Hide().DestroyChildren();
    }

    private Node Highlight(Node thing)
    {
        lifted.Add((thing, thing.SortOrder));
        thing.SortOrder = SortOrders.LessonHighlight;

        var highlight = Node.Show().AddChild("highlight").Sized(HaloSize / 2, HaloSize / 2);
        highlight.ScreenPosition = thing.ScreenPosition;
        highlight.Glow(size: HaloSize);
        highlight.Rays(size: HaloSize);
        return highlight;
    }
}
