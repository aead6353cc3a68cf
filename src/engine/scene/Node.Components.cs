namespace Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component. On a node that is awake, its first callbacks run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first match on this node or below it, depth first, inactive nodes included.</summary>
    public T? FindBelow<T>() where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in _children)
            if (child.FindBelow<T>() is { } match) return match;
        return null;
    }

    /// <summary>Every match on this node and below it, depth first, inactive nodes included.</summary>
    public List<T> FindAllBelow<T>(List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in _components)
            if (component is T match) results.Add(match);
        foreach (var child in _children) child.FindAllBelow(results);
        return results;
    }

    public void SetLayerOfBranch(int layer)
    {
        Layer = layer;
        foreach (var child in _children) child.SetLayerOfBranch(layer);
    }

    internal void Remove(Component component) => _components.Remove(component);
}
