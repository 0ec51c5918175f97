namespace CrateMarch;

/// <summary>A perk that goes off at every so many kills by ordinary units; each level takes one kill off the wait.</summary>
public abstract class CubeDestroyedPerk : Perk
{
    private int destroyedCubes;

    /// <summary>For each level.</summary>
    public required float DamagePct { get; init; }

    /// <summary>At level 1.</summary>
    public required int SpawnEveryXDestroyedCubes { get; init; }

    public float GetDamage() => DamagePct;

    public void OnCubeDestroyed(EnemyCube cube, DamageSource damageSource)
    {
        if (PerkLevelCached == 0 || damageSource != DamageSource.Unit) return;
        int interval = Math.Max(1, SpawnEveryXDestroyedCubes - PerkLevelCached + 1);
        if (++destroyedCubes % interval == 0) PlayPerk(GetDamage() * PerkLevelCached, cube, damageSource);
    }

    public abstract void PlayPerk(float damage, EnemyCube cube, DamageSource damageSource);

    protected override void FirstFrame() => EnemyCube.CubeDestroyedEvent.Listen(this, OnCubeDestroyed);
}
