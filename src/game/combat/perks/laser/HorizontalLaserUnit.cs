/*
 * Damages a whole row when the drone meets an enemy, and shows a beam along it. BaseUnit brings
 * the drone there; PlayPerk then finds the row through the enemy's slot, and LaserAnimation both
 * deals the damage and draws the beam.
 */
namespace CrateMarch;

/// <summary>A drone with a lens on each side, which burns through the row of the enemy that it meets.</summary>
public sealed class HorizontalLaserUnit : BaseUnit
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Template = new SpecialUnitDesign(MenuCubeType.LaserHorizontal, BuildModel())
    {
        Spin = Right * 540,
        Trail =
        [
            Particles.Ring.Tinted(0xFF60E5).Trailing(14) with { Size = 1.7f, Speed = 0, Radius = 0 },
            Particles.Stars.Tinted(0x8CFFFF).Trailing(18) with { Size = (0.35f, 0.55f), Box = Right * 1.8f },
        ],
    }.ToTemplate<HorizontalLaserUnit>();

    public void PlayPerk(EnemyCube enemyCube)
    {
        // An enemy without a slot has no row to burn, but the beam is still shown.
        if (enemyCube.ConnectedSlot is { } slot)
        {
            // With a power of 30 each occupied cell takes 6, or 12 when the drone met a boss. The
            // doubling goes by the enemy that was met and holds for the whole row.
            LaserAnimation.Burn(SlotMgr.Instance.GetRow(slot.Y), Power / 5f * (enemyCube.IsBoss ? 2 : 1));
        }
        SpawnExplosionPS(enemyCube.Position, enemyCube.IsBoss);
    }

    public void SpawnExplosionPS(Vector3 position, bool isBoss) =>
        LaserAnimation.PlayAlongRow(isBoss ? position + Right : position, Motifs.Colors(MenuCubeType.LaserHorizontal).Body);

    protected override void Hit(EnemyCube cube)
    {
        PlayPerk(cube);
        // The block lasts longer than the beam, which lives for 0.65 seconds.
        InputMgr.AddInputBlockingEvent(1);
        DestroyUnit();
    }

    private static Mesh BuildModel()
    {
        var (body, trim) = Motifs.Colors(MenuCubeType.LaserHorizontal);
        return new MeshBuilder()
            .Add(Solids.Sphere(0.52f), body)
            .Add(Solids.Extrude(Outlines.Gear(6, 0.64f, 0.5f), 0.2f), trim, euler: Up * 90)
            .AddMirrored(Motifs.Emitter(), Color.White, Right * 0.34f, new(0.8f), Back * 90)
            .Build();
    }
}
