namespace Glimmora.Game.Core;

public static class TransformHelper
{
    /// <summary>
    /// The component of the first node of that name or path below <paramref name="parent"/>, depth first.
    /// A direct child of that name ends the search of its branch, whether it has the component or not.
    /// </summary>
    public static T? FindChild<T>(Node parent, string name) where T : class =>
        parent.Find(name) is { } child
            ? child.Get<T>()
            : parent.Children.Select(branch => FindChild<T>(branch, name)).FirstOrDefault(found => found != null);
}
