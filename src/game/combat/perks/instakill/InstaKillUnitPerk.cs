/*
 * Turns the hit of an InstaKillUnit into one burst and one blow to the enemy that was met. The
 * damage grows with the unit's power, so with its level and the level's default enemy life.
 */
namespace CrateMarch;

/// <summary>One blow that few enemies survive. A boss takes only a third of it.</summary>
public sealed class InstaKillUnitPerk : UnitPerk
{
    private const float BossShare = 0.33f;

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Explosion = Effects.Of("InstakillExplosionNormal", copies: 3,
        Particles.Puffs.Times(9).Tinted(0x4A2A94) with { Size = (1.4f, 2), Speed = (7, 10), Lifetime = (0.5f, 0.7f) },
        Particles.Ring.Tinted(0xB56BFF) with { Size = 6 },
        Particles.Flash.Tinted(0x9B4DFF) with { Sprite = Sprite.Load("fx/rays"), Size = 7, Spin = 120, Lifetime = 0.45f },
        Particles.Sparks.Tinted(0xFF60E5),
        Particles.Burst("icons/skull", 1) with
        {
            Size = 2.4f,
            Speed = 8,
            Drag = 3,
            Lifetime = 0.75f,
            OnTop = true,
            SizeOverLife = Curve.Through((0, 0.2f), (0.15f, 1.15f), (0.3f, 0.95f), (1, 1)),
        });

    public int DamageMultiplier { get; init; } = 6;

    public void OnCubeHit(EnemyCube enemyCube, InstaKillUnit unit)
    {
        Effects.Play(Explosion.Name, enemyCube.Position + Up * 1.5f);
        // With a default life of 10, a level 2 unit has a power of 20, so it deals 20 * 6 = 120,
        // or 39.6 to a boss. Nothing here caps the blow or checks the life that is left.
        float damage = unit.Power * DamageMultiplier * (enemyCube.IsBoss ? BossShare : 1);
        enemyCube.DamageWithAnimation(damage, DamageSource.Abstract, showTextEffect: true);
    }
}
