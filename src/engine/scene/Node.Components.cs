namespace CrateMarch.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];
    private UiRect? rect;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's rectangle on a canvas. Asking for it gives the node one, centred in its parent.</summary>
    public UiRect Rect => rect ??= new UiRect(this);

    internal UiRect? RectIfAny => rect;

    /// <summary>Adds a component. Outside a template or a scene that is being built, its first hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>A component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>Looks at this node first, then upwards.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Looks at this node first, then downwards, inactive nodes included.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].FindInChildren<T>();
        return found;
    }

    /// <summary>Looks at this node and everything below it, inactive nodes included, costing no memory for each node.</summary>
    public IEnumerable<T> FindAllInChildren<T>()
    {
        foreach (var node in Subtree())
        {
            foreach (var component in node.components)
            {
                if (component is T found) yield return found;
            }
        }
    }
}
