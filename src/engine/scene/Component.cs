namespace CrateMarch.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. The engine calls its hooks.</summary>
public abstract partial class Component : IMortal
{
    public Node Node { get; private set; } = null!;

    public bool IsAlive => Node.IsAlive;

    /// <summary>A disabled component gets no frame or contact hooks, and is not drawn. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public Vector3 Position { get => Node.Position; set => Node.Position = value; }

    public T Get<T>() where T : class => Node.Get<T>();

    public T? Find<T>() where T : class => Node.Find<T>();

    /// <summary>Runs the routine up to its first wait. It ends when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>A routine that waits, in game time, and then calls <paramref name="action"/>.</summary>
    public Routine After(float seconds, Action action) => Scheduler.Call(Wait.Seconds(seconds), action, this);

    public Routine After(Wait wait, Action action) => Scheduler.Call(wait, action, this);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node is first active in the scene and after its whole template is wired.</summary>
    protected virtual void Created() { }

    protected virtual void Activated() { }

    protected virtual void Deactivated() { }

    /// <summary>Once, at the start of the first step in which the component is live.</summary>
    protected virtual void FirstFrame() { }

    protected virtual void Frame() { }

    protected virtual void LateFrame() { }

    /// <summary>A collider of this node began to touch one of <paramref name="other"/>.</summary>
    protected virtual void Contact(Node other) { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void Paused(bool paused) { }

    /// <summary>Only for a component whose <see cref="Created"/> has run.</summary>
    protected virtual void Destroyed() { }
}
