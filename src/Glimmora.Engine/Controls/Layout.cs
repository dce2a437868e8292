namespace Glimmora.Engine;

/// <summary>A component that knows how large its node would like to be.</summary>
public interface IMeasured
{
    Vector2 PreferredSize { get; }
}

/// <summary>
/// Places its node's active children as a block centred in its rectangle. It runs again only when they or their sizes change, so they
/// can still be animated.
/// </summary>
public abstract class Layout : Component, IMeasured
{
    private readonly List<Node> items = [];
    private int arrangedFor;

    public Vector2 Spacing { get; set; }

    public Vector2 Padding { get; set; }

    /// <summary>Sizes the node to its children, as a scroll view's content needs.</summary>
    public bool FitsNode { get; set; }

    public Vector2 PreferredSize => Measure(Items) + 2 * Padding;

    private List<Node> Items
    {
        get
        {
            items.Clear();
            foreach (var child in Node.Children)
            {
                if (child.Active && !child.IsDoomed)
                    items.Add(child);
            }
            return items;
        }
    }

    /// <summary>Arranges all layouts at and below a node now, for code that needs positions before the frame's end.</summary>
    public static void ArrangeTree(Node node)
    {
        foreach (var child in node.Children)
            ArrangeTree(child);
        node.Get<SizeFitter>()?.OnLayout();
        node.Get<Layout>()?.OnLayout();
    }

    protected internal override void OnLayout()
    {
        if (arrangedFor == Signature())
            return;

        if (FitsNode)
            Node.Size = PreferredSize;
        var block = Measure(Items);
        var inner = new Rect(Node.Rect.Min + Padding, Node.Rect.Max - Padding);
        var corner = inner.Min + (inner.Size - block) / 2;
        Arrange(items, new Rect(corner, corner + block));
        arrangedFor = Signature();
    }

    private protected static void Centre(Node item, Vector2 centre) => item.Position = (centre - item.Rect.Centre) / item.Parent!.PixelsPerUnit;

    private protected abstract Vector2 Measure(List<Node> nodes);

    private protected abstract void Arrange(List<Node> nodes, Rect block);

    private int Signature()
    {
        int hash = HashCode.Combine(Node.Size, Spacing, Padding, Measure(Items));
        foreach (var item in items)
            hash = HashCode.Combine(hash, item, item.Size);
        return hash;
    }
}

/// <summary>Children side by side along one axis, each as large as its own rectangle.</summary>
public abstract class LineLayout(Vector2 along) : Layout
{
    private protected override Vector2 Measure(List<Node> nodes)
    {
        Vector2 total = Spacing * Math.Max(0, nodes.Count - 1), largest = Vector2.Zero;
        foreach (var node in nodes)
            (total, largest) = (total + node.Size, Vector2.Max(largest, node.Size));
        return Vector2.Abs(along) * total + (Vector2.One - Vector2.Abs(along)) * largest;
    }

    private protected override void Arrange(List<Node> nodes, Rect block)
    {
        var edge = block.Centre - along * block.Size / 2;
        foreach (var node in nodes)
        {
            Centre(node, edge + along * node.Size / 2);
            edge += along * (node.Size + Spacing);
        }
    }
}

public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);

/// <summary>Children in equal cells, row by row from the top left. They keep their own sizes.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Until it is set, the grid leaves its children where they are.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>0: as many as fit the node's width, or all in one row when it has none.</summary>
    public int Columns { get; set; }

    public bool CentresLastRow { get; set; } = true;

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(List<Node> nodes)
    {
        int columns = ColumnsFor(nodes.Count);
        return nodes.Count == 0 ? Vector2.Zero : new Vector2(columns, (nodes.Count + columns - 1) / columns) * Pitch - Spacing;
    }

    private protected override void Arrange(List<Node> nodes, Rect block)
    {
        int columns = ColumnsFor(nodes.Count);
        for (int i = 0; i < nodes.Count && CellSize != Vector2.Zero; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            float indent = CentresLastRow ? Math.Max(0, (row + 1) * columns - nodes.Count) / 2f : 0;
            Centre(nodes[i], new Vector2(block.Min.X + (column + indent) * Pitch.X + CellSize.X / 2, block.Max.Y - row * Pitch.Y - CellSize.Y / 2));
        }
    }

    private int ColumnsFor(int count)
    {
        int most = Columns > 0 ? Columns : Node.Width > 0 && Pitch.X > 0 && !FitsNode ? (int)((Node.Width - 2 * Padding.X + Spacing.X) / Pitch.X) : count;
        return Math.Max(1, CentresLastRow ? Math.Min(most, count) : most);
    }
}

/// <summary>Gives its node the size that the node's label or layout prefers, on the sides that are switched on.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>A size with the fitted sides set to 0.</summary>
    internal Vector2 FreeSides(Vector2 size) => new(FitsWidth ? 0 : size.X, FitsHeight ? 0 : size.Y);

    protected internal override void OnLayout()
    {
        if ((FitsWidth || FitsHeight) && Node.Get<IMeasured>()?.PreferredSize is { } preferred)
            Node.Size = FreeSides(Node.Size) + preferred - FreeSides(preferred);
    }
}
