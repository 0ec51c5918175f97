/*
 * Burns every cell in line with the enemy whose hit completed the base class's count, then plays
 * the beam there. Both lasers work from the enemy's slot and do nothing without one.
 */
namespace CrateMarch;

/// <summary>Sweeps the row of the enemy that was hit.</summary>
public sealed class DeathLaserHorizontal : UnitDestroyedPerk
{
    public override void PlayPerk(float damage, EnemyCube enemyCube)
    {
        if (enemyCube.ConnectedSlot is not { } slot) return;
        LaserAnimation.Burn(SlotMgr.Instance.GetRow(slot.Y), damage);
        SpawnExplosionPS(enemyCube.Position);
    }

    public void SpawnExplosionPS(Vector3 position) => LaserAnimation.PlayAlongRow(position, Palette.Epic);
}

/// <summary>Sweeps the column of the enemy that was hit.</summary>
public sealed class DeathLaserVertical : UnitDestroyedPerk
{
    public override void PlayPerk(float damage, EnemyCube enemyCube)
    {
        if (enemyCube.ConnectedSlot is not { } slot) return;
        // Only extra columns count: seven add 0.3, and a narrower board takes nothing off.
        LaserAnimation.Burn(SlotMgr.Instance.GetColumn(slot.X), damage + Math.Max(0, ExtraColumns) * 0.15f);
        SpawnExplosionPS(enemyCube.Position);
    }

    public void SpawnExplosionPS(Vector3 position) => LaserAnimation.PlayAlongColumn(position, Palette.Epic);
}
