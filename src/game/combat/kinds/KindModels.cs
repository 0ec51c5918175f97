using static CrateMarch.ToyParts;

namespace CrateMarch;

/// <summary>The meshes of the special enemies. A body is squashed as life falls; the prop on its lid keeps its shape.</summary>
public static class KindModels
{
    private const uint Iron = 0x3A3F66, Red = 0xFF3B4E, Cream = 0xFFF6E6, Gold = 0xFFCB2E, Steel = 0xD3E1FA, Plum = 0x7A35D6;

    public static Material Paint { get; } = new() { Gloss = 0.7f, Rim = 0.3f, Glow = 0.18f };

    public static Mesh Keg { get; } = new MeshBuilder()
        .Put(Rod, Red, (0, 1, 0), (1.7f, 2, 1.7f))
        .Put(Rod, Gold, (0, 0.2f, 0), (1.8f, 0.3f, 1.8f))
        .Put(Rod, Gold, (0, 1.72f, 0), (1.8f, 0.3f, 1.8f))
        .Build();

    public static Mesh Bomb { get; } = new MeshBuilder()
        .Put(Globe, Iron, (0, 0.62f, 0.05f), (1.75f, 1.7f, 1.75f))
        .Put(Rod, Steel, (0.3f, 1.42f, 0.3f), (0.52f, 0.3f, 0.52f), (18, 0, -20))
        .Put(Rod, 0xF2D9A0, (0.42f, 1.68f, 0.4f), (0.14f, 0.5f, 0.14f), (18, 0, -26))
        .Pair(Bead, Cream, (0.29f, 1.12f, -0.55f), (0.46f, 0.46f, 0.22f), (40, -20, 0))
        .Pair(Bead, Ink, (0.25f, 1.16f, -0.66f), (0.2f, 0.2f, 0.1f), (40, -20, 0))
        .Pair(Bar, Red, (0.29f, 1.35f, -0.5f), (0.52f, 0.13f, 0.16f), (40, -12, 24))
        .Build();

    /// <summary>Points along z.</summary>
    public static Mesh Rocket { get; } = new MeshBuilder()
        .Put(Rod, Cream, (0, 0, 0), (0.75f, 1.1f, 0.75f), (90, 0, 0))
        .Put(Horn, Red, (0, 0, 0.95f), (0.9f, 0.85f, 0.9f), (90, 0, 0))
        .Pair(Bar, Red, (0.46f, 0, -0.5f), (0.34f, 0.12f, 0.7f), (0, -28, 0))
        .Build();

    public static Mesh RowLauncher { get; } = Launcher(heading: 90);
    public static Mesh ColumnLauncher { get; } = Launcher(heading: 0);

    /// <summary>Two warheads back to back, along z.</summary>
    public static Mesh TwinRocket { get; } = new MeshBuilder()
        .Put(Rod, Cream, (0, 0, 0), (0.62f, 0.95f, 0.62f), (90, 0, 0))
        .Put(Rod, Gold, (0, 0, 0), (0.7f, 0.22f, 0.7f), (90, 0, 0))
        .Put(Horn, Red, (0, 0, 0.76f), (1, 0.68f, 1), (90, 0, 0))
        .Put(Horn, Red, (0, 0, -0.76f), (1, 0.68f, 1), (-90, 0, 0))
        .Put(Rod, Iron, (0, -0.45f, 0), (0.4f, 0.6f, 0.4f))
        .Build();

    public static Mesh Parcel { get; } = new MeshBuilder()
        .Put(Bar, 0xE83FC0, (0, 0.8f, 0), (1.56f, 1.6f, 1.56f))
        .Add(Solids.RoundedBox(new(1.8f, 0.55f, 1.8f), 0.1f), Palette.Gem, Up * 1.72f)
        .Put(Bar, Cream, (0, 0.8f, 0), (0.4f, 1.6f, 1.62f))
        .Put(Bar, Cream, (0, 1.74f, 0), (0.4f, 0.58f, 1.84f))
        .Put(Bar, Cream, (0, 1.74f, 0), (1.84f, 0.58f, 0.4f))
        .Build();

    public static Mesh Bow { get; } = new MeshBuilder()
        .Pair(Horn, Cream, (0.36f, 0.4f, 0.2f), (0.78f, 0.8f, 0.55f), (35, 0, 104))
        .Pair(Bead, Cream, (0.74f, 0.48f, 0.26f), (0.42f, 0.8f, 0.56f), (35, 0, 14))
        .Pair(Bar, Cream, (0.3f, 0.08f, -0.2f), (0.26f, 0.08f, 0.75f), (0, -38, 0))
        .Put(Bead, 0xFFD9F6, (0, 0.33f, 0.1f), (0.48f, 0.5f, 0.48f))
        .Build();

    public static Mesh Helmet { get; } = new MeshBuilder()
        .Add(Solids.RoundedBox(new(1.92f, 0.5f, 1.92f), 0.12f), Color.Hex(0x4F62A0), Down * 0.16f)
        .Put(Globe, Steel, (0, 0.05f, 0.1f), (1.65f, 1.5f, 1.55f))
        .Put(Hoop, Gold, (0, 0.14f, 0.1f), (1.72f, 0.7f, 1.62f))
        .Put(Globe, Red, (0, 0.66f, 0.42f), (0.34f, 0.85f, 1.05f), (20, 0, 0))
        .Put(Cushion, Ink, (0, 0.52f, -0.3f), (1.15f, 0.5f, 0.4f), (45, 0, 0))
        .Pair(Bead, 0x7FE0FF, (0.24f, 0.65f, -0.44f), (0.34f, 0.17f, 0.1f), (45, 0, 20))
        .Pair(Horn, 0xF2F6FF, (0.8f, 0.4f, 0.76f), (0.4f, 0.75f, 0.4f), (12, 0, -16))
        .Pair(Horn, 0xF2F6FF, (0.8f, 0.3f, -0.72f), (0.36f, 0.55f, 0.36f), (-10, 0, -22))
        .Build();

    public static Mesh Lair { get; } = Shapes.Turned(
        6, [new(0.98f, 0), new(0.78f, 0.5f), new(0.82f, 1.3f), new(1.02f, 1.7f), new(0.95f, 2), new(0, 2)], Color.Hex(Plum));

    public static Mesh Demon { get; } = new MeshBuilder()
        .Put(Globe, 0x9B4DFF, (0, 0.15f, 0.1f), (1.65f, 1.4f, 1.55f))
        .Pair(Bead, 0xC8FF3C, (0.32f, 0.72f, -0.2f), (0.5f, 0.3f, 0.24f), (55, -10, 26))
        .Pair(Bar, Ink, (0.32f, 0.85f, -0.1f), (0.6f, 0.11f, 0.16f), (55, -10, 26))
        .Put(Bead, Ink, (0, 0.42f, -0.53f), (0.85f, 0.34f, 0.26f), (35, 0, 0))
        .Pair(Horn, Cream, (0.2f, 0.48f, -0.66f), (0.2f, 0.26f, 0.12f), (35, 0, 180))
        .Build();

    /// <summary>Pale, to take the colour of the demon's life.</summary>
    public static Mesh DemonHorns { get; } = new MeshBuilder()
        .Pair(Rod, Cream, (0.7f, 0.72f, 0.35f), (0.38f, 0.5f, 0.38f), (10, 0, -48))
        .Pair(Horn, Cream, (0.84f, 1.2f, 0.45f), (0.4f, 0.8f, 0.4f), (14, 0, 6))
        .Build();

    /// <summary>A cradle that is long the way its rockets fly.</summary>
    private static Mesh Launcher(float heading) => new MeshBuilder()
        .Put(Bar, 0x0B7F86, (0, 0.8f, 0), (1.2f, 1.6f, 1.55f), (0, heading, 0))
        .Put(Bar, Cream, (0, 0.8f, 0), (1.26f, 0.2f, 1.61f), (0, heading, 0))
        .Put(Bar, Gold, (0, 0.15f, 0), (1.7f, 0.3f, 1.7f))
        .Add(Solids.RoundedBox(new(1.45f, 0.7f, 1.8f), 0.16f), Color.Hex(0x12B8A6), Up * 1.65f, euler: Up * heading)
        .Build();
}
