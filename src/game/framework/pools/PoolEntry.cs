namespace CrateMarch;

/// <summary>One template of a pool, and its copies in the order in which they were made.</summary>
public sealed class PoolEntry(Template template)
{
    public Template Template => template;
    public List<PoolObject> Copies { get; } = [];

    public PoolObject? FirstReady()
    {
        foreach (var copy in Copies)
        {
            if (copy.Ready && copy.Gob is { IsAlive: true, IsDoomed: false }) return copy;
        }
        return null;
    }
}

/// <summary>One copy of a pooled template.</summary>
public sealed class PoolObject(Node gob, PoolableObject poolableObject)
{
    public Node Gob => gob;
    public PoolableObject PoolableObject => poolableObject;

    /// <summary>In the pool, and free to be handed out.</summary>
    public bool Ready { get; set; }

    /// <summary>What the copy was playing when it came back, paused until it is handed out again; most copies have none.</summary>
    public List<Tween>? Paused { get; set; }
}
