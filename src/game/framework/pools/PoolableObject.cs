namespace CrateMarch;

/// <summary>Every pooled template has one of these on its root.</summary>
public class PoolableObject : Component
{
    /// <summary>Copies made when the pool starts.</summary>
    public int poolCount = 5;

    /// <summary>Off, a returned copy is parked far away instead of being deactivated.</summary>
    public bool poolDeactivation = true;

    public virtual void OnSpawned() { }

    public virtual void OnDespawned() { }
}

/// <summary>Stays out until it is told to go back.</summary>
public sealed class ManualPoolable : PoolableObject
{
    public void Despawn() => GamePool.Instance.Despawn(Node);
}

/// <summary>Goes back by itself after its life time.</summary>
public class GenericPoolable : PoolableObject
{
    private float timer;

    public float LifeTime { get; init; } = 5;

    public override void OnSpawned() => timer = Clock.Time + LifeTime;

    protected override void Frame()
    {
        if (Clock.Time > timer) GamePool.Instance.Despawn(Node);
    }
}

/// <summary>Plays its particle systems when it is handed out, and goes back when they have had their time.</summary>
public sealed class ParticleAnimationPoolable : PoolableObject
{
    public List<ParticleSystem> particleSystems = [];
    public float timeToLive = 2;

    private float t;

    public override void OnSpawned()
    {
        t = 0;
        foreach (var system in particleSystems) system.Play();
    }

    protected override void Frame()
    {
        t += Clock.Delta;
        if (t > timeToLive) GamePool.Instance.Despawn(Node);
    }
}
