namespace Quorrel.Platform;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>Adds a component. On an active node it is created inside this call, after <paramref name="setUp"/>.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new() => Add(new T(), setUp);

    public T Add<T>(T component, Action<T>? setUp = null) where T : Component
    {
        component.Node = this;
        components.Add(component);
        CountIn(component, 1);
        setUp?.Invoke(component);
        component.Sync();
        return component;
    }

    /// <summary>The first component of that class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    internal void Remove(Component component)
    {
        if (components.Remove(component))
            CountIn(component, -1);
    }

    /// <summary>A component that must be there.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first one on this node or under it, active or not.</summary>
    public T? GetInTree<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInTree<T>();
        return found;
    }

    /// <summary>All on this node or under it, active or not.</summary>
    public IEnumerable<T> AllInTree<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first one on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();
}
