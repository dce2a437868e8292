/*
 * Handles the steps that print the tree with what is off screen, check one property of a named
 * node, or search the shown texts for some words. NodeStep answers null to other words, so that
 * OtherStep can try the next topic, while a failed check throws.
 */
namespace Glimmora.Playtesting;

// What a node shows, where, and how.
public sealed partial class Script
{
    private object? NodeStep(string[] step) => step switch
    {
        ["tree", "all" or "offscreen"] => Print(game.Tree(offScreenToo: true)),
        ["expect", "node", var node, var property, .. var wanted] => ExpectOfNode(node, property, Expectation.Parse(wanted)),
        ["shown" or "absent", "contains", .. var part] when part.Length > 0 =>
            ExpectText(isWanted: step is ["shown", ..], Expectation.Parse(["contains", .. part])),
        _ => null,
    };

    private Playtest ExpectOfNode(string name, string property, Expectation wanted)
    {
        // Looked up before the node, so a misspelt property is reported with the known names even
        // if the node is missing too.
        var read = Looks.Properties.GetValueOrDefault(property)
            ?? throw new FormatException($"a node has no {property}: it has {string.Join(", ", Looks.Properties.Keys)}");
        var node = game.Find(name);
        string actual = read(node);
        string shown = property == "text" ? $"\"{actual.ReplaceLineEndings("\\n")}\"" : actual;
        return wanted.IsMetBy(actual) ? game : throw game.Failure($"the {property} of {node.Path} is {shown}");
    }

    /// <summary>Fails unless some text that is shown meets it, or, when it is not wanted, if one does.</summary>
    private Playtest ExpectText(bool isWanted, Expectation part)
    {
        var showing = game.Runtime.Root.ShownTree().Find(node => node.IsVisible() && node.ShownText() is { } text && part.IsMetBy(text));
        // Past this line a null node means that shown has failed, and a found one that absent has.
        if ((showing is not null) == isWanted)
            return game;
        throw game.Failure(showing is null ? "no text that is shown contains it" : $"{showing.Path} shows it");
    }
}
