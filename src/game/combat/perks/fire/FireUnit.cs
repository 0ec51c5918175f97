/*
 * Supplies the fire unit's looks and what it does on contact, while BaseUnit flies it and finds
 * the enemy. Hit deals no damage itself: the perk picks the enemies and sends them orbs.
 */
namespace CrateMarch;

/// <summary>A comet that bursts into fire orbs.</summary>
public sealed class FireUnit : BaseUnit
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Template = new SpecialUnitDesign(MenuCubeType.Fire, BuildModel())
    {
        Spin = Forward * 360,
        Lift = 30,
        Trail = [Particles.Flames.Trailing(50) with { Size = (0.9f, 1.4f) }, Particles.Sparks.Trailing(20)],
    }.ToTemplate<FireUnit>();

    protected override void Hit(EnemyCube cube)
    {
        // The perk reads this unit's level and position, so it must run before the unit goes back
        // to the pool.
        PerkMgr.Instance.FireUnitPerk.OnCubeHit(cube, this);
        // This outlasts the 0.4 seconds that an orb is in the air.
        InputMgr.AddInputBlockingEvent(0.5f);
        DestroyUnit();
    }

    private static Mesh BuildModel()
    {
        var (body, trim) = Motifs.Colors(MenuCubeType.Fire);
        var tongue = Solids.Lathe([new(0, -0.3f), new(0.3f, 0), new(0.2f, 0.5f), new(0, 1.1f)], 6);
        var model = new MeshBuilder()
            .Add(Solids.Sphere(0.68f), Color.Hex(0xFFD23E), Forward * 0.25f)
            .Add(tongue, Color.Hex(0xFFA41F), Back * 0.1f, new(1.7f, 1.35f, 1.7f), Left * 90);
        for (int i = 0; i < 6; i++)
        {
            // Steps of 60 degrees set six tongues in a ring around the line of flight.
            var (sin, cos) = float.SinCosPi(i / 3f);
            model.Add(tongue, i % 2 == 0 ? body : trim, new(0.48f * cos, 0.48f * sin, -0.1f), new(1.05f), Left * 90);
        }
        return model.Build();
    }
}
