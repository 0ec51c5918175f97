/*
 * Flies until it meets an enemy, then hands that enemy to ElectricUnitPerk, which deals with the
 * strike, and destroys itself. The unit therefore holds no damage logic of its own, only its look
 * and trail.
 */
namespace CrateMarch;

/// <summary>A charged ball that calls lightning down on the enemy that it meets.</summary>
public sealed class ElectricUnit : BaseUnit
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Template = new SpecialUnitDesign(MenuCubeType.Electric, BuildModel())
    {
        Spin = Up * 420,
        Trail =
        [
            Particles.Burst("fx/bolt", 0).Tinted(0xFFF45C).Trailing(26) with
            {
                Facing = ParticleFacing.Velocity,
                Size = (0.7f, 1.1f),
                Speed = (2, 4),
                Cone = 180,
            },
            Particles.Sparks.Tinted(0x6FE3FF).Trailing(30),
        ],
    }.ToTemplate<ElectricUnit>();

    protected override void Hit(EnemyCube cube)
    {
        PerkMgr.Instance.ElectricUnitPerk.OnCubeHit(cube, this);
        DestroyUnit();
    }

    private static Mesh BuildModel()
    {
        var (body, trim) = Motifs.Colors(MenuCubeType.Electric);
        // The flattened ball is about 0.46 high above its centre, so the bolt, which reaches 0.52,
        // stands out on top.
        var model = new MeshBuilder()
            .Add(Solids.Sphere(0.66f), body, scale: new(1, 0.7f, 1))
            .Add(Solids.Torus(0.66f, 0.18f, 12), trim)
            .Add(Outlines.Bolt.Laid(0, 0.52f), Color.Hex(0x1C6CF0), scale: new(0.6f, 1, 0.6f));
        // The coils point outwards at 0, 120 and 240 degrees.
        for (int arm = 0; arm < 3; arm++) model.Add(Motifs.Coil(), Color.White, scale: new(1.15f), euler: new(90, 120 * arm, 0));
        return model.Build();
    }
}
