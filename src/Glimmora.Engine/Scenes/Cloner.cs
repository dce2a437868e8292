/*
 * Clones a node tree in two passes. The first copies the nodes and components and maps each
 * original to its copy; the second uses that map to redirect the reference fields of the copied
 * components. References that lead out of the tree find no entry and stay as they are.
 */
using System.Collections;
using System.Reflection;

namespace Glimmora.Engine;

/// <summary>
/// Copies a tree of nodes. A component's fields are copied one level deep: arrays and lists become its own, and nodes,
/// components and method groups inside the tree are re-pointed. A lambda keeps what it captured.
/// </summary>
internal sealed class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Keyed by identity, so a type's own equality cannot merge two originals.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public Node Copy(Node original)
    {
        // The map must be complete before fields are redirected, since a field may refer to a node
        // copied later.
        var copy = CopyTree(original);
        Component[] components = [.. copies.Values.OfType<Component>()];
        foreach (var component in components)
        {
            foreach (var field in ReferenceFields(component.GetType()))
                field.SetValue(component, Repoint(field.GetValue(component)));
        }
        // Waits until all fields are redirected, so a handler can follow references to other
        // copies.
        foreach (var component in components)
            component.OnCloned();
        return copy;
    }

    private static FieldInfo[] ReferenceFields(Type type)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Recursion ends here, leaving Component's own fields alone: Add has already set the
        // copy's Node. Walking base by base also finds inherited private fields.
        if (type == typeof(Component))
            return [];
        return FieldsByType.TryGetValue(type, out var known) ? known
            : FieldsByType[type] = [.. type.GetFields(own).Where(field => !field.FieldType.IsValueType), .. ReferenceFields(type.BaseType!)];
    }

    private Node CopyTree(Node original)
    {
        var copy = original.CopyWithoutTree();
        copies[original] = copy;
        foreach (var component in original.Components)
            copies[component] = copy.Add(component.CopyAsleep());
        foreach (var child in original.Children)
            CopyTree(child).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// Arrays must be matched before IList, which they implement too. Arrays of higher rank are
    /// cloned without redirecting their items. Sequences and tweens become null, so the copy holds
    /// no handle on the original's; dictionaries and other objects stay shared.
    /// </summary>
    private object? Repoint(object? value) => value switch
    {
        Node or Component => copies.GetValueOrDefault(value, value),
        Array { Rank: 1 } array => RepointItems((IList)array.Clone()),
        Array array => array.Clone(),
        IList list when IsPlainList(list.GetType()) => RepointItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Delegate callbacks => Delegate.Combine([.. callbacks.GetInvocationList().Select(RepointCallback)]),
        Sequence or Tween => null,
        _ => value,
    };

    private static bool IsPlainList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private IList RepointItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            // Only direct items are redirected; an array inside a list stays shared.
            if (items[i] is Node or Component)
                items[i] = Repoint(items[i]);
        }
        return items;
    }

    /// <summary>
    /// A lambda's target is its closure and a static method's is null; neither is in the map, so
    /// the callback is kept.
    /// </summary>
    private Delegate RepointCallback(Delegate callback) =>
        callback.Target is { } target && copies.TryGetValue(target, out object? copy) ? callback.Method.CreateDelegate(callback.GetType(), copy) : callback;
}
