namespace CrateMarch;

/// <summary>A perk that goes off at every so many hits by ordinary units. The wait grows with the army.</summary>
public abstract class UnitDestroyedPerk : Perk
{
    private int mergeCubesSum;
    private int destroyedUnits;

    /// <summary>For each level.</summary>
    public required float DamagePct { get; init; }

    /// <summary>How often it would go off if every unit of the merge cubes hit an enemy.</summary>
    public required float timesPerMergeCubesSum { get; init; }

    public float GetDamage() => CalculateGlobalPerkDamage(DamagePct);

    public void OnTurnStarted() => mergeCubesSum = LevelLoader.Instance.MergeCubes.Sum(cube => cube.PlayerCube.Value);

    public void OnUnitDestroyedOnCube(EnemyCube enemyCube)
    {
        if (PerkLevelCached == 0) return;
        float times = timesPerMergeCubesSum * (PerkLevelCached == 2 ? 1.4f : 1);
        int interval = Math.Max(1, (int)(mergeCubesSum / times));
        if (++destroyedUnits % interval == 0) PlayPerk(GetDamage() * PerkLevelCached, enemyCube);
    }

    /// <param name="enemyCube">The hit may have killed it; it still names its last slot.</param>
    public abstract void PlayPerk(float damage, EnemyCube enemyCube);

    protected override void FirstFrame()
    {
        UnitsMgr.OnUnitDestroyedOnCube.Listen(this, OnUnitDestroyedOnCube);
        GMgr.TurnStartedEvent.Listen(this, OnTurnStarted);
    }
}
