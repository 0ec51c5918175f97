namespace CrateMarch.Engine;

/// <summary>An object of the scene: a place in the tree, a transform and a list of components.</summary>
public sealed partial class Node : IMortal
{
    private readonly List<Node> children = [];
    private bool active = true;

    /// <summary>Still being put together by a template or a scene: no hook runs below it yet.</summary>
    private bool dormant;

    public Node(string name, Node? parent = null) : this(name, parent, dormant: false) { }

    internal Node(string name, Node? parent, bool dormant)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layer.Default;
        JoinSiblings();
        this.dormant = dormant || (parent is null && Stage.IsBuilding);
        ActiveInScene = ShouldBeActive;
        Stage.NodeCount++;
        ShareFateOfParent();
    }

    public string Name { get; set; }

    /// <summary>Unique for the run, and rising in order of creation.</summary>
    public int Id { get; } = Stage.NextId();

    /// <summary>A new node starts on its parent's layer.</summary>
    public Layer Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>
    /// Rises, in the run's order, each time the node joins a parent or the roots. So a child that left and came back can be
    /// told from one that stayed, although its parent's list then looks as it did: it may have been moved anywhere in between.
    /// </summary>
    public int JoinedAt { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch. It only takes part in the scene while its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInScene { get; private set; }

    /// <summary>Later siblings are drawn over earlier ones on a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this)) return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>It, or an ancestor, will be gone at the end of this step.</summary>
    public bool IsDoomed { get; private set; }

    internal bool SurvivesLoads { get; private set; }

    private List<Node> Siblings => Parent?.children ?? Stage.RootList;

    private bool ShouldBeActive => IsAlive && active && !dormant && (Parent?.ActiveInScene ?? true);

    /// <summary>Makes a child.</summary>
    public Node Child(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Switches the node off and returns it, for templates whose parts start hidden.</summary>
    public Node Hidden()
    {
        Active = false;
        return this;
    }

    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot hold itself");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveSiblings();
        Parent = parent;
        JoinSiblings();
        rect?.Refresh();
        Invalidate();
        if (keepWorld) (Position, Rotation, WorldScale) = (position, rotation, scale);
        ShareFateOfParent();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        // A stack of its own, since nested iterators would cost every node the depth at which it hangs.
        var pending = new Stack<Node>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    /// <summary>Moves this node and everything below it to a layer.</summary>
    public void SetLayer(Layer layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayer(layer);
    }

    /// <summary>Lets a root node outlive its scene.</summary>
    public void KeepAcrossScenes() => SurvivesLoads = true;

    public override string ToString() => Path;

    private void JoinSiblings()
    {
        Siblings.Add(this);
        JoinedAt = Stage.NextId();
    }

    private void LeaveSiblings() => Siblings.Remove(this);
}
