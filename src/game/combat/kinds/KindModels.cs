using static CrateMarch.ToyParts;

namespace CrateMarch;

/// <summary>
/// The meshes of the special enemies. A body is squashed as life falls; its prop keeps its shape. Props stay on the front
/// and at the corners, where they cover neither the enemy's own number nor the one behind it.
/// </summary>
public static class KindModels
{
    private const uint Iron = 0x565E9C, Red = 0xFF3B4E, Cream = 0xFFF6E6, Gold = 0xFFCB2E, Steel = 0xD3E1FA;

    public static Material Paint { get; } = new() { Gloss = 0.7f, Rim = 0.2f, Glow = 0.45f };

    /// <summary>A ball whose top is cut off for a red cap.</summary>
    public static Mesh Bomb { get; } = new MeshBuilder()
        .Add(Solids.Lathe(BombProfile), Color.Hex(Iron), Forward * 0.12f, new(1, 1, 0.9f))
        .Put(Rod, Red, (0, 1.92f, 0.2f), (1.6f, 0.16f, 1.35f))
        .Build().Outlined();

    public static Mesh Fuse { get; } = new MeshBuilder()
        .Put(Rod, Steel, (0.68f, -0.05f, 0.55f), (0.42f, 0.4f, 0.42f), (18, 0, -35))
        .Put(Rod, 0xF2D9A0, (0.84f, 0.22f, 0.64f), (0.14f, 0.4f, 0.14f), (18, 0, -26))
        .Build();

    /// <summary>Points along z.</summary>
    public static Mesh Rocket { get; } = new MeshBuilder()
        .Put(Rod, Cream, (0, 0, 0), (0.75f, 1.1f, 0.75f), (90, 0, 0))
        .Put(Horn, Red, (0, 0, 0.95f), (0.9f, 0.85f, 0.9f), (90, 0, 0))
        .Pair(Bar, Red, (0.46f, 0, -0.5f), (0.34f, 0.12f, 0.7f), (0, -28, 0))
        .Build();

    public static Mesh Launcher { get; } = EnemyModels.Body(Color.Hex(0x19D3BE)).Outlined();

    /// <summary>Two warheads back to back, along y.</summary>
    private static Mesh TwinRocket { get; } = new MeshBuilder()
        .Put(Rod, Cream, (0, 0, 0), (0.46f, 0.8f, 0.46f))
        .Put(Horn, Red, (0, 0.68f, 0), (0.8f, 0.6f, 0.6f))
        .Put(Horn, Red, (0, -0.68f, 0), (0.8f, 0.6f, 0.6f), (180, 0, 0))
        .Build();

    public static Mesh RowRockets { get; } =
        new MeshBuilder().Put(TwinRocket, 0xFFFFFF, (0, 0.16f, -0.12f), (0.9f, 1, 0.9f), (0, 0, 90)).Build().Outlined();

    public static Mesh ColumnRockets { get; } =
        new MeshBuilder().Pair(TwinRocket, 0xFFFFFF, (0.42f, 0, -0.14f), (0.82f, 0.66f, 0.8f)).Build().Outlined();

    public static Mesh Parcel { get; } = new MeshBuilder()
        .Add(EnemyModels.Body(Palette.Gem).Outlined(), Color.White)
        .Put(Bar, Gold, (0, 0.98f, -0.62f), (0.42f, 1.8f, 0.1f), (12, 0, 0))
        .Put(Bar, Gold, (0, 1.9f, 0.2f), (0.42f, 0.22f, 1.2f))
        .Build();

    public static Mesh Bow { get; } = new MeshBuilder()
        .Pair(Horn, Gold, (0.4f, 0.2f, -0.14f), (0.75f, 0.85f, 0.36f), (0, 0, 96))
        .Pair(Bar, Gold, (0.3f, -0.24f, -0.06f), (0.24f, 0.62f, 0.08f), (0, 0, 34))
        .Put(Bead, Cream, (0, 0.18f, -0.2f), (0.42f, 0.42f, 0.4f))
        .Build().Outlined();

    /// <summary>A shield with a dark field for the armour's points, and a spike on each shoulder.</summary>
    public static Mesh Shield { get; } = new MeshBuilder()
        .Add(ShieldPlate(0.16f), Color.Hex(Steel), Back * 0.06f)
        .Add(ShieldPlate(0.2f), Color.Hex(0x33458F), new(0, 0.03f, -0.07f), new(0.84f, 0.8f, 1))
        .Add(Solids.Extrude(Outlines.Star(4, 0.4f, 0.15f), 0.04f), Color.Hex(0x7F96E0), Back * 0.165f)
        .Pair(Horn, 0xF2F6FF, (0.88f, 0.55f, 0.05f), (0.36f, 0.6f, 0.36f), (0, 0, -24))
        .Build().Outlined();

    public static Mesh Lair { get; } = EnemyModels.Body(Color.Hex(0x8A43F0)).Outlined();

    public static Mesh Demon { get; } = new MeshBuilder()
        .Put(Bead, 0xA862FF, (0, -0.05f, 0.05f), (1.7f, 1.2f, 0.6f))
        .Pair(Bead, 0xC8FF3C, (0.36f, 0.2f, -0.2f), (0.58f, 0.38f, 0.2f), (0, -10, 22))
        .Pair(Bar, Ink, (0.36f, 0.37f, -0.22f), (0.68f, 0.13f, 0.16f), (0, -10, 22))
        .Pair(Bar, Ink, (0.32f, 0.18f, -0.29f), (0.09f, 0.26f, 0.06f))
        .Put(Bead, Ink, (0, -0.27f, -0.2f), (1, 0.42f, 0.2f))
        .Pair(Horn, Cream, (0.24f, -0.25f, -0.31f), (0.22f, 0.3f, 0.1f), (0, 0, 180))
        .Build();

    /// <summary>Pale, to take the colour of the demon's life.</summary>
    public static Mesh DemonHorns { get; } = new MeshBuilder()
        .Pair(Horn, Cream, (0.86f, 0.7f, 0), (0.42f, 0.9f, 0.42f), (0, 0, -16))
        .Build().Outlined();

    private static Vector2[] BombProfile =>
        [new(0, 0.08f), new(0.6f, 0.08f), new(0.86f, 0.5f), new(0.93f, 1.05f), new(0.86f, 1.6f), new(0.66f, 1.94f)];

    private static Mesh ShieldPlate(float depth) => Solids.Extrude(
        [new(-0.76f, 0.52f), new(0.76f, 0.52f), new(0.76f, -0.1f), new(0.45f, -0.44f), new(0, -0.62f), new(-0.45f, -0.44f),
            new(-0.76f, -0.1f)], depth);
}
