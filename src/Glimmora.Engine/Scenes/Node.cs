using System.Collections;

namespace Glimmora.Engine;

/// <summary>
/// An object of the scene: a name, a place in the tree, a transform, a rectangle and some components.
/// A new node is asleep, and so is all that is built under it, until it is given a parent in the running scene.
/// </summary>
public sealed partial class Node : IMortal
{
    private readonly List<Node> children = [];
    private bool isLive;

    /// <summary>A node measured in pixels, for the canvas.</summary>
    public Node(string name)
    {
        Name = name;
        Children = new ChildList(children);
    }

    public string Name { get; set; }

    /// <summary>The path of the template that this node is the root of, if any.</summary>
    public string? Template { get; internal set; }

    public Node? Parent { get; private set; }

    public ChildList Children { get; }

    /// <summary>This node's own switch. It is shown and stepped only while its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the running scene, and active with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>It will be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>A top-level node with this set survives scene changes.</summary>
    public bool Persistent { get; set; }

    /// <summary>Its place among its siblings: later ones draw on top. Out-of-range values mean first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public string Path => Parent is null || Parent == Runtime.Current.Root ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node at a path that must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no node \"{path}\"");

    /// <summary>A node measured in world units of 100 pixels, as all that is built under it will be.</summary>
    public static Node InWorld(string name) => new(name) { PixelsPerUnit = Screen.PixelsPerWorldUnit };

    /// <summary>A new, empty top-level node of the running scene.</summary>
    public static Node Spawn(string name) => Runtime.Current.Root.AddChild(name);

    /// <summary>The first shown node of that name, anywhere. "A/B" goes on from the node A.</summary>
    public static Node? Named(string path)
    {
        string[] steps = path.Split('/', 2);
        var first = Runtime.Current.Root.FindShown(steps[0]);
        return steps.Length == 1 ? first : first?.Find(steps[1]);
    }

    /// <summary>Always a new child, after the others.</summary>
    public Node AddChild(string name) => new Node(name) { PixelsPerUnit = PixelsPerUnit }.SetParent(this);

    /// <summary>The node at a path, made if it is not there yet.</summary>
    public Node Child(string path) =>
        Find(path) ?? (path.LastIndexOf('/') is var slash and >= 0 ? Child(path[..slash]).AddChild(path[(slash + 1)..]) : AddChild(path));

    /// <summary>The node at a path of names joined by "/", active or not. Siblings that share a name are all tried.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Moves it to the end of a parent's children. Null is the top level of the running scene.</summary>
    public Node SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= Runtime.Current.Root;
        if (IsDestroyed)
            return this;
        if (parent.IsDestroyed)
        {
            // Late work for an object that has gone ends quietly, as its children did.
            DestroyNow();
            return this;
        }
        if (parent.IsInside(this))
            throw new InvalidOperationException($"\"{Path}\" cannot be put inside itself");

        if (keepWorldPlacement)
            KeepWorldPlacementUnder(parent);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Refresh();
        return this;
    }

    /// <summary>Destroys it with all its children at the end of this frame, or of the frame in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (afterSeconds > 0)
        {
            After(afterSeconds, () => Destroy());
        }
        else if (!IsDoomed)
        {
            IsDoomed = true;
            Runtime.Current.Doomed.Add(this);
        }
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>A copy of this node and all below it. References that lead inside the original lead inside the copy.</summary>
    public Node Clone(Node? parent) => new Cloner().Copy(this).SetParent(parent);

    /// <inheritdoc cref="Component.Run"/>
    public Sequence Run(IEnumerator<Wait> steps) => Runtime.Current.Sequences.Start(this, steps);

    /// <inheritdoc cref="Component.After"/>
    public Sequence After(float seconds, Action action) => Run(Sequence.Later(seconds, action));

    public override string ToString() => Path;

    internal static Node NewRoot() => new("") { PixelsPerUnit = Screen.PixelsPerWorldUnit, isLive = true, IsShown = true };

    /// <summary>Takes over all children of a sleeping node at once, so that each wakes with the others in place.</summary>
    internal void AdoptChildrenOf(Node other)
    {
        other.children.ForEach(child => child.Parent = this);
        children.AddRange(other.children);
        other.children.Clear();
        Refresh();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDoomed = true;
        foreach (var component in components.ToArray())
            component.End();
        while (children.Count > 0)
            children[0].DestroyNow();
        (IsDestroyed, IsShown, isLive) = (true, false, false);
        Parent?.children.Remove(this);
    }

    internal Node CopyWithoutTree() => new(Name)
    {
        Active = Active,
        PixelsPerUnit = PixelsPerUnit,
        Position = Position,
        Z = Z,
        Scale = Scale,
        Rotation = Rotation,
        Turn = Turn,
        Size = Size,
        Pivot = Pivot,
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Opacity = Opacity,
        SortOrder = SortOrder,
        AcceptsInput = AcceptsInput,
        BlocksPointer = BlocksPointer,
        ClipsChildren = ClipsChildren,
        IsCanvas = IsCanvas,
        Layer = Layer,
    };

    private Node? FindShown(string name)
    {
        foreach (var child in children)
        {
            if (child.IsShown && child.Name == name)
                return child;
        }
        foreach (var child in children)
        {
            if (child.IsShown && child.FindShown(name) is { } found)
                return found;
        }
        return null;
    }

    private void Refresh()
    {
        if (!isLive && Parent?.isLive != true)
            return;

        // Flags first, so that every component wakes into a tree that is already consistent.
        List<Component> affected = [];
        UpdateFlags(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void UpdateFlags(List<Component> affected)
    {
        if (Parent is not null)
            (isLive, IsShown) = (Parent.isLive, Parent.IsShown && Active);
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateFlags(affected);
    }
}

/// <summary>A node's children. To move them while looping, loop over a copy.</summary>
public sealed class ChildList(List<Node> nodes) : IReadOnlyList<Node>
{
    public int Count => nodes.Count;

    public Node this[int index] => nodes[index];

    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
