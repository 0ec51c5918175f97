/*
 * Builds the drill's flying model and the sparks that Drilling plays by name at each hit. The spin
 * is about the forward axis, so it looks like boring only because BuildModel lays the drill along
 * that axis.
 */
namespace CrateMarch;

public sealed partial class BigUnit
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Template = new SpecialUnitDesign(MenuCubeType.Drill, BuildModel())
    {
        Spin = Forward * 900,
        Lift = 25,
        Trail = [Particles.Puffs.Tinted(0xEAF7E2).Trailing(22) with { Size = (0.6f, 0.9f) }],
    }.ToTemplate<BigUnit>();

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Sparks = Effects.Of("DrillSparks", copies: 12,
        Particles.Flash.Tinted(0xFFD97A) with { Size = 1.3f, Lifetime = 0.1f },
        Particles.Sparks.Times(5) with { Flat = ParticlePlane.Canvas, Cone = 120, Speed = (13, 20), OnTop = true });

    private static Mesh BuildModel()
    {
        var (body, trim) = Motifs.Colors(MenuCubeType.Drill);
        // The parts are stacked along the upright axis, where lathed and round solids need no
        // turning; only the gear has to be laid flat.
        var upright = new MeshBuilder()
            .Add(Motifs.DrillBit(), Color.White, scale: new(1.45f, 1.9f, 1.45f))
            .Add(Solids.Extrude(Outlines.Gear(6, 0.7f, 0.52f), 0.2f), Palette.Coin, Down * 0.1f, euler: Right * 90)
            .Add(Solids.Lathe([new(0, -0.8f), new(0.32f, -0.76f), new(0.5f, -0.55f), new(0.52f, -0.2f)]), body)
            .Add(Solids.Cylinder(0.26f, 0.3f, 8), trim, Down * 0.85f)
            .AddMirrored(Solids.Box(new(0.14f, 0.36f, 0.24f)), trim, new(0.5f, -0.42f, 0));
        // Tips the finished drill over as a whole and moves it back by 0.7.
        return new MeshBuilder().Add(upright.Build(), Color.White, Back * 0.7f, euler: Right * 90).Build();
    }
}
