namespace Glimmora.Bindings;

/// <summary>
/// A ".tree" file: a node a line as "name: Kind Kind", indented two spaces under its parent.
/// "@static" and "@unguarded" are lines of their own. After the kinds may come "!pressed" (acts as a button without being one),
/// "!unwired" (a button whose handler is left unbound) or "!supplied" (not a node: fields that the view fills itself).
/// </summary>
internal sealed class PanelTree
{
    private const int IndentWidth = 2;

    public PanelTree(string name, string text)
    {
        Name = name;
        List<TreeNode> ancestors = [Root];
        foreach (string line in text.Split('\n').Select(line => line.TrimEnd()).Where(line => line.Length > 0 && line[0] != '#'))
        {
            if (line[0] == '@')
            {
                Options.Add(line.Substring(1));
                continue;
            }

            int depth = (line.Length - line.TrimStart().Length) / IndentWidth;
            if (depth >= ancestors.Count)
                throw new FormatException($"\"{line.Trim()}\" is indented too far");
            ancestors.RemoveRange(depth + 1, ancestors.Count - depth - 1);
            ancestors.Add(new TreeNode(ancestors[depth], line.Trim()));
        }
    }

    public string Name { get; }

    public HashSet<string> Options { get; } = [];

    public TreeNode Root { get; } = new(null, "");
}

internal sealed class TreeNode
{
    private readonly string[] words;

    public TreeNode(TreeNode? parent, string line)
    {
        string[] halves = line.Split(':');
        Name = halves[0];
        Path = parent is null || parent.Path == "" ? Name : $"{parent.Path}/{Name}";
        words = halves.Length > 1 ? halves[1].Split([' '], StringSplitOptions.RemoveEmptyEntries) : [];
        parent?.Children.Add(this);
    }

    public string Name { get; }

    public string Path { get; }

    public List<TreeNode> Children { get; } = [];

    public string Identifier => Name.Replace(" ", "").Replace("(", "").Replace(")", "");

    public IEnumerable<string> Kinds => words.Where(word => word[0] != '!');

    public bool IsSupplied => words.Contains("!supplied");

    public bool IsUnwired => words.Contains("!unwired");

    public bool TakesPresses => words.Contains("Button") || words.Contains("!pressed");

    public IEnumerable<TreeNode> ParentsFirst() => Children.SelectMany(child => new[] { child }.Concat(child.ParentsFirst()));

    public IEnumerable<TreeNode> ChildrenFirst() => Children.SelectMany(child => child.ChildrenFirst().Concat([child]));
}
