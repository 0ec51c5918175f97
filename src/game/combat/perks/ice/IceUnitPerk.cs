namespace CrateMarch;

/// <summary>Ice hurts the enemy that it meets, and every second to fourth time it freezes the whole column.</summary>
public sealed class IceUnitPerk : UnitPerk
{
    private const int DamagePerLevel = 50;

    /// <summary>Hits since the last freeze.</summary>
    private int freezeThrottle;

    public void OnHit(EnemyCube enemyCube)
    {
        enemyCube.DamageWithAnimation(DamagePerLevel * PerkLevelCached, DamageSource.Abstract, showTextEffect: true);

        bool lucky = Random.Range(0, 100) > 70;
        int misses = freezeThrottle++;
        if (misses < (lucky ? 1 : 3) || enemyCube.ConnectedSlot is not { } hitSlot) return;

        freezeThrottle = 0;
        foreach (var slot in SlotMgr.Instance.GetColumn(hitSlot.X))
        {
            if (slot.OccupyingEnemyCube is { IsDestroyed: false } cube) cube.Freeze();
        }
    }
}
