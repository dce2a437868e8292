namespace Glimmora.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    internal List<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On a shown node the component's creation step runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>On this node or the nearest ancestor that has one.</summary>
    public T? InParents<T>() where T : class => Get<T>() ?? Parent?.InParents<T>();

    /// <summary>The first on this node or below it, active or not.</summary>
    public T? InTree<T>() where T : class => AllInTree<T>().FirstOrDefault();

    public IEnumerable<T> AllInTree<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());
}
