namespace Glimmora.Playtesting;

/// <summary>Finds what is hard to read or to press. Missing pictures, clips, sounds and texts are found by the errors that they log.</summary>
public static class LayoutCheck
{
    public const string NoWayToClose = "no way to close it";

    private const float SmallestButtonPixels = 44;
    private const float SlackPixels = 0.5f;
    private const int SecondLooks = 6;
    private const float SecondsBetweenLooks = 0.15f;

    /// <summary>The faults of this frame, each as a node's path and a complaint.</summary>
    public static List<string> Faults(Node root) =>
    [
        .. from node in Foreground(root)
           from complaint in TextFaults(node).Concat(ButtonFaults(node))
           select $"{node.Path}: {complaint}",
    ];

    /// <summary>Plays on a little when there are faults, since a pulsing button or a flying number is only briefly small or cut off.</summary>
    internal static List<string> LastingFaults(Playtest game, Func<string, bool> isAllowed)
    {
        var faults = Faults(game.Runtime.Root).FindAll(fault => !isAllowed(fault));
        for (int look = 0; look < SecondLooks && faults.Count > 0; look++)
            faults = [.. faults.Intersect(Faults(game.Wait(SecondsBetweenLooks).Runtime.Root))];
        return faults;
    }

    /// <summary>What is visible in front of the last dimmer: all that lies behind one is meant to be covered.</summary>
    private static IEnumerable<Node> Foreground(Node root)
    {
        List<Node> backToFront = [.. root.ShownTree().Where(Sight.IsVisible).OrderBy(SortOrderOf)];
        return backToFront.Skip(backToFront.FindLastIndex(IsDimmer) + 1);
    }

    private static int SortOrderOf(Node node) => node.Lineage().Select(link => link.SortOrder).FirstOrDefault(order => order is not null) ?? 0;

    private static bool IsDimmer(Node node) => (node.BlocksPointer || node.IsControl()) && TakesInput(node) && Holds(node.ScreenRect, Screen.Rect);

    private static bool TakesInput(Node node) => node.Lineage().All(link => link.AcceptsInput);

    /// <summary>A list's rows, the map's page and the world's things pass under edges and bars in the normal way.</summary>
    private static bool Scrolls(Node node) =>
        node.InParents<IDragTarget>() is not null || node.InParents<SimpleMove>() is not null || !node.Lineage().Any(link => link.IsCanvas);

    private static bool Holds(Rect outer, Rect inner) => outer.Grown(SlackPixels).Contains(inner.Min) && outer.Grown(SlackPixels).Contains(inner.Max);

    private static IEnumerable<string> TextFaults(Node node)
    {
        if (node.ShownText() is null || node.Get<Label>() is not { } label)
            yield break;

        var box = label.TextScreenRect;
        if (label.MissingCharacters is { Length: > 0 } missing)
            yield return $"no font has \"{missing}\"";
        if (label.Overflows)
            yield return "the text overflows its box";
        if (box.IsEmpty || !box.Overlaps(node.Window()))
            yield break;
        if (label.ShownFontSize * box.Height / label.TextRect.Height < TextStyle.SmallestSize - SlackPixels)
            yield return $"the text is under {TextStyle.SmallestSize} px";
        if (!Scrolls(node) && node.InParents<InputField>() is null && !Holds(node.Window(), box))
            yield return "the text is cut off";
        else if (node.InParents<ScrollView>() is { } list && IsCutAcross(list, node.Window(), box))
            yield return "the text is cut off by the side of its list";
    }

    /// <summary>A list's rows pass under its ends, but nothing in it should cross its sides, which no scrolling brings into view.</summary>
    private static bool IsCutAcross(ScrollView list, Rect window, Rect box)
    {
        var (low, high) = list.Horizontal ? (box.Min.Y, box.Max.Y) : (box.Min.X, box.Max.X);
        var (least, most) = list.Horizontal ? (window.Min.Y, window.Max.Y) : (window.Min.X, window.Max.X);
        return box.Overlaps(window) && (low < least - SlackPixels || high > most + SlackPixels);
    }

    private static IEnumerable<string> ButtonFaults(Node node)
    {
        if (!node.IsControl() || !TakesInput(node) || node.Lineage().Any(link => link.Scale.X * link.Scale.Y == 0))
            yield break;

        var box = node.ScreenRect;
        if (Math.Min(box.Width, box.Height) < SmallestButtonPixels - SlackPixels)
            yield return $"the button is smaller than {SmallestButtonPixels} px";
        else if (!Scrolls(node) && node.Obstacle() is { } obstacle)
            yield return $"the button cannot be pressed: {obstacle}";
        else if (!Scrolls(node) && !Holds(Screen.Rect, box) && !Holds(box, Screen.Rect))
            yield return "the button is partly off screen";
    }
}
