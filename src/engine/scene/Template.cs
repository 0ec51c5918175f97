namespace CrateMarch.Engine;

/// <summary>A named recipe for a tree of nodes. No hook runs until the whole tree is wired.</summary>
public abstract class Template(string name)
{
    public string Name => name;

    /// <summary>The class of the component that a copy is known by.</summary>
    public abstract Type Kind { get; }

    public abstract Node SpawnNode(Node? parent = null);

    public override string ToString() => name;
}

/// <param name="build">Fills the new root node and returns its main component.</param>
public sealed class Template<T>(string name, Func<Node, T> build) : Template(name) where T : Component
{
    public override Type Kind => typeof(T);

    public override Node SpawnNode(Node? parent = null) => Spawn(parent).Node;

    public T Spawn(Node? parent = null) => Build(parent, null);

    /// <summary>Makes a copy that already stands at a world position when its hooks run.</summary>
    public T Spawn(Vector3 position, Node? parent = null) => Build(parent, position);

    private T Build(Node? parent, Vector3? position)
    {
        var root = new Node(Name, parent, dormant: true);
        var main = build(root);
        if (position is { } place) root.Position = place;
        if (!Stage.IsBuilding) Node.Wake(root);
        return main;
    }
}
