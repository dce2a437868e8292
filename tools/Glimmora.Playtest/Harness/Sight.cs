namespace Glimmora.Playtesting;

/// <summary>What a player can see of a node, and whether they can get at it.</summary>
public static class Sight
{
    private static readonly string[] ExitWords = ["close", "cancel", "back", "quit", "exit", "home", "pause"];

    /// <summary>Shown, and not faded out altogether. It may still be off the screen.</summary>
    public static bool IsVisible(this Node node) => node.IsShown && node.Lineage().All(link => link.Opacity > 0);

    /// <summary>What it is drawn at: the opacities of its lineage, and its own picture's or text's alpha, multiplied.</summary>
    public static float ShownOpacity(this Node node) =>
        node.Lineage().Aggregate(node.Get<Visual>()?.Alpha ?? 1, (opacity, link) => opacity * link.Opacity);

    /// <summary>The part of the screen in which it can show, given the masks above it.</summary>
    public static Rect Window(this Node node) =>
        node.Lineage().Skip(1).Where(link => link.ClipsChildren).Aggregate(Screen.Rect, (window, mask) => window.Intersection(mask.ScreenRect));

    public static bool IsOnScreen(this Node node) => node.IsVisible() && node.ScreenRect.Grown(0.5f).Overlaps(node.Window());

    public static bool IsControl(this Node node) => node.Get<IPointerTarget>() is Component { IsRunning: true };

    /// <summary>The controls that a tap would reach now, in tree order.</summary>
    public static List<Node> Pressable(this Node top) =>
        [.. top.ShownTree().Where(node => node.IsControl() && node.IsOnScreen() && node.Obstacle() is null)];

    /// <summary>Whether its name says that it closes or leaves something.</summary>
    internal static bool LooksLikeExit(this Node node) => ExitWords.Any(word => node.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>The text that this node itself shows.</summary>
    public static string? ShownText(this Node node) =>
        node.Get<Label>() is { Enabled: true, Alpha: > 0, Text.Length: > 0 } label ? label.PlainText : null;

    /// <summary>The texts that can be seen at and below a node, parents first.</summary>
    public static IEnumerable<string> TextsIn(this Node top) =>
        top.ShownTree().Where(node => node.ShownText() is not null && node.IsVisible()).Select(node => node.ShownText()!);

    /// <summary>Why a tap on its centre would not reach it; null when it would.</summary>
    public static string? Obstacle(this Node node)
    {
        if (!node.IsShown)
            return "it is hidden";
        if (!node.Window().Contains(node.ScreenRect.Centre))
            return "it is off screen";

        var hit = Pointer.TargetAt(node.ScreenRect.Centre);
        var control = ControlOf(node);
        if (hit is null)
            return control is null ? null : "it takes no input";

        bool reaches = hit.IsInside(node) || (control is null ? node.IsInside(hit) : ControlOf(hit) == control);
        return reaches ? null : $"{hit.Path} would take it";
    }

    /// <summary>The node and its ancestors, nearest first.</summary>
    public static IEnumerable<Node> Lineage(this Node node)
    {
        for (var link = node; link is not null; link = link.Parent)
            yield return link;
    }

    /// <summary>The shown nodes at and below this one, parents first.</summary>
    internal static List<Node> ShownTree(this Node node, List<Node>? found = null)
    {
        found ??= [];
        if (!node.IsShown)
            return found;

        found.Add(node);
        foreach (var child in node.Children)
            child.ShownTree(found);
        return found;
    }

    private static Node? ControlOf(Node node) => node.Lineage().FirstOrDefault(IsControl);
}
