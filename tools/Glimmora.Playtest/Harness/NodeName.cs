namespace Glimmora.Playtesting;

/// <summary>
/// How a script names a node: by its name or the end of its path, by its shown text in double quotes, or, for a name with spaces,
/// by its name or the end of its path in double quotes after name:, as in name:"Item (3)".
/// </summary>
public static class NodeName
{
    public const string Marker = "name:";

    public static bool Fits(Node node, string name)
    {
        if (Quoted.Inside(name) is { } text)
            return node.ShownText()?.ReplaceLineEndings("\n") == text;
        if (name.StartsWith(Marker, StringComparison.Ordinal) && Quoted.Inside(name[Marker.Length..]) is { } quoted)
            name = quoted;
        return name.EndsWith(node.Name, StringComparison.Ordinal) && $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal);
    }
}
