namespace CrateMarch;

/// <summary>The body that enemies share. It is white and grey, to take any colour.</summary>
public static class EnemyModels
{
    /// <summary>Around the lid, to tell each enemy from its neighbours in a packed row.</summary>
    private static readonly Color Trim = new(0.84f, 0.72f, 0.74f);

    public static Material Plastic { get; } = new() { Gloss = 0.4f, Rim = 0.15f, Glow = 0.15f };

    /// <summary>A chunky crate: a lid and a foot that stand proud of a braced, darker middle.</summary>
    public static Mesh Crate { get; } = new MeshBuilder()
        .Add(Solids.RoundedBox(new(1.8f, 0.5f, 1.8f), 0.16f), Trim, Up * 1.69f)
        .Add(Solids.Cone(1.16f, 0.08f, sides: 4, topRadius: 1.1f).Faceted(), Color.White, Up * 1.96f, euler: Up * 45)
        .Add(Solids.Box(new(1.58f, 1.4f, 1.58f)), new Color(0.78f, 0.7f, 0.72f), Up * 0.9f)
        .Add(Solids.Box(new(1.74f, 0.3f, 1.74f)), Color.White, Up * 0.15f)
        .AddMirrored(Solids.Box(new(0.26f, 1.3f, 1.72f)), Color.White, new(0.73f, 0.9f, 0))
        .Add(Solids.Box(new(1.75f, 0.26f, 0.08f)), new Color(0.95f, 0.93f, 0.93f), new(0, 0.88f, -0.8f), euler: new(0, 0, 42))
        .Build(shadowShape: new MeshBuilder().Add(Solids.Box(new(1.76f, 2, 1.76f)), Color.White, Up).Build());
}
