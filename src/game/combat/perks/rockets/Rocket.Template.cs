/*
 * Builds the pooled rocket: a mesh, a nozzle with smoke and flame, a body and the Rocket component
 * that steers it. The mesh and the particle styles are static, so all copies share them.
 */
namespace CrateMarch;

public sealed partial class Rocket
{
    /// <summary>
    /// Build reads the static fields below, which are set after this one, so it must not run before
    /// they are ready.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<ManualPoolable> Template = new("Rocket", Build);

    private static readonly Mesh Model = BuildModel();
    private static readonly ParticleStyle Smoke = Particles.Puffs.Trailing(45) with { Size = (0.6f, 0.95f) };
    private static readonly ParticleStyle Jet = Particles.Flames.Trailing(60) with { Lifetime = 0.12f, Radius = 0.05f };

    private static ManualPoolable Build(Node root)
    {
        root.Add(new MeshRenderer(Model, SpecialUnitDesign.Material));
        var nozzle = root.Child("Nozzle", Back * 1.3f);
        nozzle.Add(new ParticleSystem(Smoke));
        nozzle.Add(new ParticleSystem(Jet));
        // Without gravity, the velocity that Steer sets is what carries the rocket.
        root.Add(new Rocket(root.Add(new Body { UseGravity = false })));
        // No lifetime is set here; Explode is what sends a rocket back to the pool.
        return root.Add(new ManualPoolable { poolCount = 6 });
    }

    private static Mesh BuildModel()
    {
        var (body, trim) = Motifs.Colors(MenuCubeType.Rocket);
        var upright = new MeshBuilder()
            .Add(Solids.Lathe([new(0, -0.8f), new(0.28f, -0.8f), new(0.41f, -0.3f), new(0.41f, 0.35f)]), body)
            .Add(Motifs.NoseCone(), Color.White, Up * 0.3f, new(0.92f, 0.8f, 0.92f))
            .Add(Motifs.Emblem(MenuCubeType.Rocket), Color.White, new(0, -0.05f, -0.4f), new(0.24f))
            .Add(Solids.Cone(0.3f, 0.2f, 8, 0.2f), Palette.Ink, Down * 0.88f)
            .Add(Solids.Cone(0.22f, 0.7f, 6), Palette.Coin, Down * 1.3f, euler: Right * 180)
            .AddMirrored(Motifs.Fin(), trim, new(0.3f, -1.05f, 0), new(1, 1, 0.5f))
            .Add(Motifs.Fin(), trim, new(0, -1.05f, -0.3f), new(0.8f, 0.8f, 0.5f), Up * 90);
        // The rocket is modelled with its nose up, then laid down to point along +z, the way that
        // Steer flies it. The nozzle sits 1.3 behind the centre to match the flame of the model.
        return new MeshBuilder().Add(upright.Build(), Color.White, euler: Right * 90).Build();
    }
}
