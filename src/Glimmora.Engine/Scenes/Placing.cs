/*
 * Lets a view be set up in one chained expression, whether the caller holds a node or a component.
 * IPlaced leads from either to the node, and the extension methods write that node's properties at
 * once, mostly through Change. They are generic so that the caller gets its own type back, and a
 * chain begun on a component can go on with that component's own members.
 */
namespace Glimmora.Engine;

/// <summary>A node, or a component standing for its node.</summary>
public interface IPlaced
{
    Node Node { get; }
}

public sealed partial class Node : IPlaced
{
    /// <summary>
    /// Explicit, because a class cannot declare an ordinary member with its own name.
    /// </summary>
    Node IPlaced.Node => this;
}

/// <summary>Chainable settings for views. Each returns what it was called on.</summary>
public static class Placing
{
    public static T At<T>(this T thing, float x, float y) where T : IPlaced => thing.At(new Vector2(x, y));

    public static T At<T>(this T thing, Vector2 position) where T : IPlaced => thing.Change(position, static (node, to) => node.Position = to);

    public static T AtDepth<T>(this T thing, float z) where T : IPlaced => thing.Change(z, static (node, to) => node.Z = to);

    public static T Sized<T>(this T thing, float width, float height) where T : IPlaced =>
        thing.Change(new Vector2(width, height), static (node, to) => node.Size = to);

    public static T Scaled<T>(this T thing, float scale) where T : IPlaced => thing.Scaled(scale, scale);

    public static T Scaled<T>(this T thing, float x, float y) where T : IPlaced => thing.Change(new Vector2(x, y), static (node, to) => node.Scale = to);

    public static T Rotated<T>(this T thing, float degrees) where T : IPlaced => thing.Change(degrees, static (node, to) => node.Rotation = to);

    public static T Pivoted<T>(this T thing, float x, float y) where T : IPlaced => thing.Change(new Vector2(x, y), static (node, to) => node.Pivot = to);

    public static T Faded<T>(this T thing, float opacity) where T : IPlaced => thing.Change(opacity, static (node, to) => node.Opacity = to);

    public static T Show<T>(this T thing, bool shown = true) where T : IPlaced => thing.Change(shown, static (node, to) => node.Active = to);

    public static T Hide<T>(this T thing) where T : IPlaced => thing.Show(false);

    public static T ToBack<T>(this T thing) where T : IPlaced => thing.Change(0, static (node, to) => node.SiblingIndex = to);

    /// <summary>
    /// The setter removes the node from its parent's list and clamps the index to what is left, so
    /// among 4 siblings this becomes 3, the last place. Without a parent it does nothing.
    /// </summary>
    public static T ToFront<T>(this T thing) where T : IPlaced => thing.Change(int.MaxValue, static (node, to) => node.SiblingIndex = to);

    /// <summary>Pins it to a point of its parent's rectangle, (0, 0) being bottom left, and puts it at an offset from there.</summary>
    public static T Pinned<T>(this T thing, float anchorX, float anchorY, float x = 0, float y = 0) where T : IPlaced
    {
        thing.Node.AnchorMin = thing.Node.AnchorMax = new Vector2(anchorX, anchorY);
        thing.Node.AnchoredPosition = new Vector2(x, y);
        return thing;
    }

    /// <summary>Makes it fill its parent's rectangle, less a margin, now and whenever that changes.</summary>
    public static T Stretched<T>(this T thing, float marginX = 0, float marginY = 0) where T : IPlaced
    {
        var node = thing.Node;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        // The margin comes off both sides: a parent of 400 by 300 with margins 10 and 20 gives 380
        // by 260. A node that has no parent yet is measured against the screen.
        node.Size = (node.Parent?.Size ?? Screen.Size) - 2 * new Vector2(marginX, marginY);
        node.AnchoredPosition = Vector2.Zero;
        return thing;
    }

    public static T With<T>(this T thing, Action<T> setUp) where T : IPlaced
    {
        setUp(thing);
        return thing;
    }

    /// <summary>
    /// The value travels as an argument so that the lambdas can be static and capture nothing,
    /// which spares a closure per call.
    /// </summary>
    private static T Change<T, TValue>(this T thing, TValue value, Action<Node, TValue> change) where T : IPlaced
    {
        change(thing.Node, value);
        return thing;
    }
}
