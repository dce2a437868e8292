/*
 * Shows toasts as a stack of at most three nodes, made by the function passed in, and keeps a
 * history of their texts. Show reuses the node of an equal text or has Add build one, then
 * restarts its fading in, stay and fading out.
 */
namespace Glimmora.Host;

/// <summary>Short messages low on the screen. A new one pushes the others up, and a repeat only keeps its twin there longer.</summary>
internal sealed class Toasts(Func<Node> newNode)
{
    private const int MostShown = 3, HistoryKept = 200;
    private const float StaySeconds = 2.2f, FadeSeconds = 0.25f;
    private const float LowestEdge = -420, Gap = 12, WidestText = 560;

    private static readonly Vector2 Padding = new(64, 32);

    private readonly List<(string Text, Node Node)> shown = [];
    private readonly List<string> history = [];

    public IReadOnlyList<string> History => history;

    /// <summary>Raised for every toast, a repeat too.</summary>
    public event Action<string>? Given;

    public void Show(string text)
    {
        Given?.Invoke(text);
        // Toasts that have gone must leave the list first, or a repeat would be matched to a dead
        // node.
        shown.RemoveAll(toast => toast.Node.IsDoomed || toast.Node.IsDestroyed);
        // With no match, Find gives a default tuple whose node is null, so Add runs.
        var node = shown.Find(toast => toast.Text == text).Node ?? Add(text);
        // Stops the earlier run, whose fade-out would otherwise destroy the node during its
        // renewed stay.
        node.KillTweens();
        node.FadeTo(1, FadeSeconds).Then(() => node.FadeTo(0, FadeSeconds).Delayed(StaySeconds).Then(() => node.Destroy()));
    }

    private Node Add(string text)
    {
        if (history.Count == HistoryKept)
            history.RemoveAt(0);
        history.Add(text);
        if (shown.Count == MostShown)
        {
            shown[0].Node.Destroy();
            shown.RemoveAt(0);
        }

        var node = newNode().Faded(0);
        node.Add(new ColorFill { Color = Color.Hex(0x24252C).WithAlpha(0.94f), CornerRadius = 30 });
        var label = node.AddLabel("text", text, SystemLook.Body with { Color = Color.White, LineHeight = 1.35f }).Sized(WidestText, 0);
        node.Size = label.PreferredSize + Padding;
        // Keeps the lower edge at the same place whatever the height of the text.
        node.Y = LowestEdge + node.Height / 2;
        // Runs before the new toast joins the list, so that it does not lift itself. One 80 high
        // raises the others by 92.
        foreach (var older in shown)
            older.Node.Y += node.Height + Gap;
        shown.Add((text, node));
        return node;
    }
}
