namespace Glimmora.Playtesting;

/// <summary>What a node looks like, in the words and the units in which a script's tree prints it and expect node compares it.</summary>
public static class Looks
{
    /// <summary>Each property that a script can compare, by its name there, as text.</summary>
    public static IReadOnlyDictionary<string, Func<Node, string>> Properties { get; } = new Dictionary<string, Func<Node, string>>
    {
        ["text"] = node => node.TextsIn().FirstOrDefault() ?? "",
        ["x"] = node => Pixels(Centre(node).X),
        ["y"] = node => Pixels(Centre(node).Y),
        ["width"] = node => Pixels(node.ScreenRect.Width),
        ["height"] = node => Pixels(node.ScreenRect.Height),
        ["scale"] = Scale,
        ["opacity"] = node => Share(node.ShownOpacity()),
        ["picture"] = node => Picture(node) ?? "(none)",
    };

    /// <summary>Its scale, opacity and picture, those that are not the defaults, as they read: " scale 1.2 picture Map/star".</summary>
    public static string Unusual(Node node) =>
        Unless("1", "scale", Scale(node)) + Unless("1", "opacity", Share(node.ShownOpacity())) + Unless(null, "picture", Picture(node));

    /// <summary>In a screenshot's pixels, from the top left corner.</summary>
    private static Vector2 Centre(Node node) => Playtest.Flip(node.ScreenRect.Centre);

    /// <summary>Its own, as a tween sets it: one number, or two for a node stretched unevenly.</summary>
    private static string Scale(Node node) => (Share(node.Scale.X), Share(node.Scale.Y)) is var (x, y) && x == y ? x : $"{x},{y}";

    private static string Unless(string? usual, string property, string? value) =>
        value is null || value == usual ? "" : $" {property} {value}";

    private static string? Picture(Node node) => node.Get<Image>()?.Picture?.Path;

    private static string Pixels(float pixels) => $"{Rounded(pixels, 0):0}";

    private static string Share(float share) => $"{Rounded(share, 2):0.##}";

    /// <summary>Adding 0 turns the -0 of a value just below zero into 0, which is how a player would read it.</summary>
    private static float Rounded(float value, int digits) => MathF.Round(value, digits) + 0f;
}
