namespace Glimmora.Game.Ui;

/// <summary>
/// A round arrow under a long list that says more lies below, and turns a page of it when tapped. It goes once the list has been
/// scrolled to its end, and comes back on the way up.
/// </summary>
public sealed class MoreBelow : Component
{
    /// <summary>Within this of the end, the list counts as read through.</summary>
    private const float Slack = 4;

    private const float Gap = 6;

    /// <summary>A tap keeps this much of the page in sight, so that the reader finds the place again.</summary>
    private const float PageTurned = 0.8f;

    private ScrollView view = null!;
    private Node arrow = null!;
    private float line;

    /// <summary>The arrow lies just below the list, so that it neither scrolls nor covers the rows; leave it room there.</summary>
    /// <param name="line">For a list of text, the height of its lines, so that a page turns by whole lines.</param>
    public static Button Under(ScrollList list, float size = 60, float line = 0)
    {
        var node = list.Node;
        var cue = node.GetOrAdd<MoreBelow>();
        var arrow = node.Parent!.IconButton(node.Name + "More", Icons.Round.ArrowRight, size).Rotated(-90)
            .At(node.X, node.Y - node.Height / 2 - Gap - size / 2).OnPress(cue.TurnPage);
        (cue.view, cue.arrow, cue.line) = (list.View, arrow.Node, line);
        return arrow;
    }

    protected override void OnLateFrame() => arrow.Show(view.Offset < view.MaxOffset - Slack);

    private void TurnPage()
    {
        float turned = view.Offset + view.Node.Height * PageTurned;
        if (line > 0)
            turned = MathF.Round(turned / line) * line;
        view.Progress = Math.Min(1, turned / view.MaxOffset);
    }
}
