using System.Runtime.InteropServices;

namespace Glimmora.Engine;

/// <summary>A shown node with what it inherits. <paramref name="ToScreen"/> takes its pixels to the screen's.</summary>
internal readonly record struct DrawItem(Node Node, Matrix3x2 ToScreen, Rect Clip, float Opacity, int SortOrder);

/// <summary>The shown nodes from back to front: by sort order, then depth, then tree order. Drawing and hit tests share it.</summary>
internal sealed class DrawList
{
    private static readonly Matrix3x2 CanvasToScreen = Matrix3x2.CreateTranslation(Screen.Size / 2);

    private readonly List<DrawItem> items = [];
    private readonly List<SortKey> order = [];

    /// <summary>For hit tests, which then cost nothing for a large tree that takes no input.</summary>
    public bool SkipsWhatRefusesInput { get; init; }

    public int Count => items.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[order[index].Index];

    public void Collect(Node root, Func<Node, bool> wanted)
    {
        items.Clear();
        order.Clear();
        var view = Camera.WorldToScreenMatrix;
        view.Translation += Camera.Main?.ShakeOffset ?? Vector2.Zero;
        Visit(root, new DrawItem(root, view, Screen.Rect, 1, 0), 0, false, wanted);
        CollectionsMarshal.AsSpan(order).Sort();
    }

    private void Visit(Node node, in DrawItem parent, float depth, bool inCanvas, Func<Node, bool> wanted)
    {
        inCanvas |= node.IsCanvas;
        depth = inCanvas ? 0 : depth + node.Z;
        var item = new DrawItem(node, node.IsCanvas ? CanvasToScreen : node.LocalMatrix * parent.ToScreen, parent.Clip,
            parent.Opacity * node.Opacity, node.SortOrder ?? parent.SortOrder);
        var inPixels = node.PixelsPerUnit == 1 ? item.ToScreen : Matrix3x2.CreateScale(1 / node.PixelsPerUnit) * item.ToScreen;
        if (wanted(node))
        {
            order.Add(new SortKey(item.SortOrder, depth, items.Count));
            items.Add(item with { ToScreen = inPixels });
        }

        if (node.ClipsChildren)
            item = item with { Clip = item.Clip.Intersection(node.Rect.Transformed(inPixels)) };
        foreach (var child in node.Children)
        {
            if (child.Active && (child.AcceptsInput || !SkipsWhatRefusesInput))
                Visit(child, item, depth, inCanvas, wanted);
        }
    }

    private readonly record struct SortKey(int SortOrder, float Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            SortOrder != other.SortOrder ? SortOrder.CompareTo(other.SortOrder)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index.CompareTo(other.Index);
    }
}
