namespace CrateMarch;

public sealed partial class BigUnit
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Template = new SpecialUnitDesign(MenuCubeType.Drill, BuildModel())
    {
        Spin = Forward * 900,
        Trail = [Particles.Puffs.Tinted(0xEAF7E2).Trailing(22) with { Size = (0.6f, 0.9f) }],
    }.ToTemplate<BigUnit>();

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Sparks = Effects.Of("DrillSparks", copies: 12,
        Particles.Flash.Tinted(0xFFD97A) with { Size = 1.8f, Lifetime = 0.1f },
        Particles.Sparks.Times(6) with { Direction = new(0, 0.6f, -1), Cone = 85, Speed = (11, 18), OnTop = true });

    private static Mesh BuildModel()
    {
        var (body, trim) = Motifs.Colors(MenuCubeType.Drill);
        var upright = new MeshBuilder()
            .Add(Motifs.DrillBit(), Color.White, scale: new(1.3f, 1.35f, 1.3f))
            .Add(Solids.Extrude(Outlines.Gear(6, 0.78f, 0.58f), 0.24f), Palette.Coin, Down * 0.1f, euler: Right * 90)
            .Add(Solids.Lathe([new(0, -1), new(0.36f, -0.95f), new(0.56f, -0.7f), new(0.58f, -0.2f)]), body)
            .Add(Solids.Cylinder(0.26f, 0.3f, 8), trim, Down * 1.05f)
            .AddMirrored(Solids.Box(new(0.14f, 0.5f, 0.24f)), trim, new(0.55f, -0.52f, 0));
        return new MeshBuilder().Add(upright.Build(), Color.White, Back * 0.35f, euler: Right * 90).Build();
    }
}
