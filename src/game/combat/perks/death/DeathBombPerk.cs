/*
 * Spreads damage from a killed enemy to the cells around it. The base class counts the kills and
 * calls PlayPerk, which hits the four direct neighbours in full and the cells behind them with
 * OuterShare of the damage. At level 1 on five columns that is 50 and 20.
 */
namespace CrateMarch;

/// <summary>Blasts a cross around the killed enemy: its neighbours, and more weakly those behind them.</summary>
public sealed class DeathBombPerk : CubeDestroyedPerk
{
    private const float OuterShare = 0.4f;

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Nova = Effects.Of("DeathNovaAnimation", copies: 2,
    [
        Particles.Flash.Tinted(0xB56BFF) with { Size = 6, Lifetime = 0.3f },
        Particles.Ring.Tinted(0x7A3DFF) with { Size = 9, OnTop = true, Lifetime = 0.5f },
        Particles.Ring with { Size = 5.5f, OnTop = true, Lifetime = 0.4f },
        Particles.Stars.Times(6),
        .. new[] { Left, Right, Forward, Back }.Select(direction => Particles.Puffs with
        {
            Direction = direction,
            Cone = 5,
            Size = (1.5f, 2),
            OnTop = true,
            Speed = (6, 24),
            Gravity = default,
            Lifetime = (0.45f, 0.6f),
            ColorOverLife = Gradient.Of(Color.White, Color.Hex(0xC79BFF), Color.Hex(0x4A2A94)),
        }),
    ]);

    public override void PlayPerk(float damage, EnemyCube cube, DamageSource damageSource)
    {
        // Seven columns add 0.3, while a board of four takes 0.15 off.
        damage += ExtraColumns * 0.15f;
        EnemyCube?[] neighbours = [cube.BottomNeighbor, cube.TopNeighbor, cube.LeftNeighbor, cube.RightNeighbor];
        // With nobody next to the kill there is no explosion either.
        if (!neighbours.Any(neighbour => neighbour.Exists())) return;

        foreach (var neighbour in neighbours) Blast(neighbour, damage);
        // Behind starts from the neighbour's slot, so an empty cell next to the kill also spares
        // the one beyond it.
        Blast(Behind(cube.LeftNeighbor, Direction.LEFT), damage * OuterShare);
        Blast(Behind(cube.RightNeighbor, Direction.RIGHT), damage * OuterShare);
        Blast(Behind(cube.TopNeighbor, Direction.UP), damage * OuterShare);
        Blast(Behind(cube.BottomNeighbor, Direction.DOWN), damage * OuterShare);
        SpawnExplosionPS(cube.Position);
    }

    public void SpawnExplosionPS(Vector3 position) => Effects.Play(Nova.Name, position + new Vector3(0, 3, -1));

    private static EnemyCube? Behind(EnemyCube? neighbour, Direction direction) =>
        neighbour.Exists() ? neighbour.ConnectedSlot?.GetNeighbourSlot(direction)?.OccupyingEnemyCube : null;

    private static void Blast(EnemyCube? cube, float damage)
    {
        // Kills from this source are not counted by OnCubeDestroyed, so a blast can't set off the
        // next one.
        if (cube.Exists()) cube.DamageWithAnimation(damage, DamageSource.Perk, showTextEffect: true);
    }
}
