namespace CrateMarch;

/// <summary>What a bomb or a bomb's line does to one enemy.</summary>
public static class Blast
{
    public const float BossShare = 0.1f;

    /// <summary>Armour takes the blast and is spent, a boss loses a share of its life, and anything else is killed.</summary>
    /// <returns>False when armour took it.</returns>
    public static bool Hit(EnemyCube cube, float bossShare = BossShare)
    {
        if (cube.Node.Find<EnemyCubeArmor>()?.Strip() == true) return false;
        if (cube.IsBoss) cube.DamageWithAnimation(bossShare * cube.MaxLife, DamageSource.Abstract, showTextEffect: true);
        else cube.DestroyCube(killed: true, DamageSource.Abstract);
        return true;
    }
}
