namespace CrateMarch;

/// <summary>The pool of the battle's units and effects.</summary>
public sealed class GamePool() : Pool<GamePool>(TARGET_DIR)
{
    public const string TARGET_DIR = "GamePoolPrefabs";

    private static readonly Vector3 ParkingPlace = new(10000, 10000, 0);

    protected override void HandOut(PoolObject copy) => copy.Gob.Active = true;

    protected override void PutAway(PoolObject copy)
    {
        if (copy.PoolableObject.poolDeactivation) copy.Gob.Active = false;
        else copy.Gob.Position = ParkingPlace;
    }
}

public static class PooledEffects
{
    /// <summary>Plays every particle system on and below an effect's node.</summary>
    public static Node Play(this Node effect)
    {
        effect.Find<ParticleSystem>()?.Play(withChildren: false);
        for (int i = 0; i < effect.Children.Count; i++)
        {
            if (effect.Children[i].Active) effect.Children[i].Play();
        }
        return effect;
    }
}
