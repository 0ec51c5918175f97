namespace CrateMarch;

/// <summary>Hands out copies of the templates of one resource folder by name, and takes them back.</summary>
public abstract class Pool<TSelf>(string folder) : ComponentSingleton<TSelf> where TSelf : Pool<TSelf>
{
    private readonly Dictionary<string, PoolEntry> entries = [];
    private readonly Dictionary<Node, PoolObject> copies = [];

    public int CopyCount => copies.Count;

    /// <summary>The first free copy; the pool grows when there is none.</summary>
    public Node Spawn(string name)
    {
        var entry = EntryOf(name);
        var copy = entry.FirstReady() ?? Grow(entry);
        HandOut(copy);
        if (copy.Paused is { } paused)
        {
            foreach (var tween in paused) tween.Play();
            paused.Clear();
        }
        copy.Ready = false;
        copy.PoolableObject.OnSpawned();
        return copy.Gob;
    }

    public Node Spawn(Template template) => Spawn(template.Name);

    public Node Spawn(string name, Vector3 position, Vector3 euler = default, Node? parent = null)
    {
        var gob = Spawn(name).At(position);
        gob.Euler = euler;
        if (parent is not null) gob.SetParent(parent);
        return gob;
    }

    public Node Spawn(string name, Node parent)
    {
        var gob = Spawn(name);
        gob.SetParent(parent);
        return gob;
    }

    public Node SpawnEnemy(string name) => Spawn(name);

    public Node FindAnyCopy(string name) => EntryOf(name).Copies[0].Gob;

    /// <summary>Returning a copy twice is harmless.</summary>
    public void Despawn(Node gob)
    {
        if (!gob.IsAlive) return;
        if (!copies.TryGetValue(gob, out var copy)) Log.Error($"{gob.Path} was not made by {GetType().Name}");
        else if (!copy.Ready) TakeBack(copy);
    }

    /// <summary>Takes back every copy that is out.</summary>
    public void DespawnAll()
    {
        foreach (var copy in entries.Values.SelectMany(entry => entry.Copies).Where(copy => !copy.Ready).ToList()) Despawn(copy.Gob);
    }

    protected override void Created()
    {
        base.Created();
        Initialize();
    }

    protected abstract void HandOut(PoolObject copy);

    protected abstract void PutAway(PoolObject copy);

    private void Initialize()
    {
        var templates = Resources.InFolder(typeof(TSelf).Assembly, folder);
        foreach (var template in templates)
        {
            // A template is code, so only a copy can say how many more it wants.
            var entry = new PoolEntry(template);
            int preloadCount = MakeCopy(entry).PoolableObject.poolCount;
            if (preloadCount > 0) entries.Add(template.Name, entry);
            while (entry.Copies.Count < preloadCount) MakeCopy(entry);
        }
        if (DeveloperTools.DebugMode) Log.Info($"Loaded {folder}: {templates.Length}");
    }

    private PoolEntry EntryOf(string name) =>
        entries.GetValueOrDefault(name) ?? throw new ArgumentException($"{GetType().Name} has no template named {name}");

    private PoolObject Grow(PoolEntry entry)
    {
        // Some copies are destroyed instead of being returned; forgetting them keeps the pool from growing with play.
        entry.Copies.RemoveAll(copy => !copy.Gob.IsAlive && copies.Remove(copy.Gob));
        return MakeCopy(entry);
    }

    private PoolObject MakeCopy(PoolEntry entry)
    {
        var gob = entry.Template.SpawnNode(Node);
        var poolable = gob.Find<PoolableObject>()
            ?? throw new InvalidOperationException("The class doesnt extend PoolableObject! " + gob.Name);
        var copy = copies[gob] = new PoolObject(gob, poolable);
        TakeBack(copy);
        entry.Copies.Add(copy);
        return copy;
    }

    /// <summary>A copy waits as it was put away: nothing of it plays on in the pool, and what was playing goes on when it is out.</summary>
    private void TakeBack(PoolObject copy)
    {
        copy.Gob.Active = true;
        copy.PoolableObject.OnDespawned();
        copy.Paused = copy.Gob.PauseTweensWithin(copy.Paused);
        PutAway(copy);
        copy.Ready = true;
    }
}
