/*
 * Builds a cannon mesh for each kind of cube on first request and keeps it for later ones. Cannon
 * looks in the cache, and BuildCannon joins carriage, emblem, wheels, barrel and number plate,
 * with colours and motifs from Motifs. BuildBarrel works on an upright barrel, motif included, and
 * BuildCannon tips the whole of it over, so positions in BuildBarrel are those before the tilt.
 * CubeNumber.LeanOnCannon reads the plate's position and pitch, which keeps the number on the
 * plate.
 */
namespace CrateMarch;

// The face-lift look: a toy cannon in the cube's colours, with the cube's motif at its muzzle.
public static partial class CubeModels
{
    /// <summary>
    /// In degrees, as a text's own angle, where 90 lies flat. The plate mesh is already built flat,
    /// so BuildCannon turns it by 44 - 90 = -46 to reach the same slope.
    /// </summary>
    public const float NumberPlatePitch = 44;

    /// <summary>On the breech, where it gives the number a calm ground.</summary>
    public static readonly Vector3 NumberPlate = new(0, 1.22f, -0.9f);

    /// <summary>How far the barrel is tipped over from upright, in degrees.</summary>
    private const float BarrelPitch = 66;

    /// <summary>
    /// Height of the barrel's mouth above the middle of the breech, before the tilt. The profile
    /// ends here and the muzzle motifs are placed from here, so they move together with it.
    /// </summary>
    private const float MuzzleAt = 1.08f;

    /// <summary>Keeps a motif short of the number in the next row.</summary>
    private static readonly Vector3 Stubby = new(1, 0.52f, 1);

    private static readonly Dictionary<MenuCubeType, Mesh> Cannons = [];

    /// <summary>
    /// The assignment both stores the new mesh and returns it, so later calls for the same kind
    /// share one mesh.
    /// </summary>
    public static Mesh Cannon(MenuCubeType kind) =>
        Cannons.TryGetValue(kind, out var mesh) ? mesh : Cannons[kind] = BuildCannon(kind);

    private static Mesh BuildCannon(MenuCubeType kind)
    {
        var (body, trim) = Motifs.Colors(kind);
        var metal = kind switch
        {
            MenuCubeType.Normal or MenuCubeType.Fire => Palette.Coin,
            MenuCubeType.Rocket => trim,
            _ => Motifs.Steel,
        };
        // The wheel is made lying down with its hub pointing up. The turn of Back * 90 in
        // BuildCannon points the hub outwards to +x, and mirroring gives the wheel on the other
        // side.
        var wheel = new MeshBuilder()
            .Add(Solids.Torus(0.42f, 0.3f, 12), Color.Hex(0xD98A3D))
            .Add(Solids.Cylinder(0.32f, 0.2f, 10), trim)
            .Add(Solids.Sphere(0.16f, 6), metal, Up * 0.14f)
            .Build();

        // The barrel is shortened to 0.86 and then tipped by 66 degrees. Its mouth, 1.08 * 0.86 =
        // 0.93 from the breech, ends up at about y 1.23 and z 0.55.
        return new MeshBuilder()
            .Add(Solids.RoundedBox(new Vector3(1.2f, 0.5f, 1.5f), 0.16f), trim, new Vector3(0, 0.33f, -0.2f))
            .Add(Motifs.Emblem(kind), Color.White, new Vector3(0, 0.33f, -0.95f), new Vector3(0.2f))
            .AddMirrored(wheel, Color.White, new Vector3(0.75f, 0.57f, -0.05f), euler: Back * 90)
            .Add(BuildBarrel(kind, body, metal), Color.White, new(0, 0.85f, -0.3f), new(1, 0.86f, 1), Right * BarrelPitch)
            .Add(BuildNumberPlate(trim, metal), Color.White, NumberPlate, euler: Right * (NumberPlatePitch - 90))
            .Build();
    }

    /// <summary>Lies flat, just under the origin.</summary>
    private static Mesh BuildNumberPlate(Color trim, Color metal) => new MeshBuilder()
        .Add(Outlines.RoundedRectangle(1.46f, 1.14f, 0.4f).Laid(-0.16f, -0.05f), metal)
        .Add(Outlines.RoundedRectangle(1.3f, 0.98f, 0.33f).Laid(-0.1f, -0.03f), trim.Darker(0.25f))
        .Build();

    /// <summary>Upright, with the middle of its round breech on the origin. Its -z side ends up on top.</summary>
    private static Mesh BuildBarrel(MenuCubeType kind, Color body, Color metal)
    {
        // Pairs of radius and height, from the bottom up. The breech is widest, 0.6, at height 0,
        // the point about which the barrel is tipped.
        Vector2[] profile =
            [new(0, -0.6f), new(0.3f, -0.52f), new(0.52f, -0.3f), new(0.6f, 0), new(0.55f, 0.4f), new(0.42f, MuzzleAt)];
        var (white, muzzle) = (Color.White, Up * MuzzleAt);
        // Left as an unfinished builder, so that the switch below can add the motif before the
        // single Build.
        var barrel = new MeshBuilder()
            .Add(Solids.Lathe(profile), body)
            .Add(Solids.Cylinder(0.56f, 0.14f), metal, Up * 0.66f)
            .Add(Solids.Torus(0.43f, 0.26f, 12), metal, muzzle)
            .Add(Solids.Cylinder(0.4f, 0.04f), Palette.Ink, muzzle);

        // Motifs about 1 high get Stubby, so they end near 1.08 + 0.52 = 1.6 instead of 2.08. The
        // skull is shifted towards -z because that side faces up after the tilt. Normal falls
        // through to the bare barrel.
        return (kind switch
        {
            MenuCubeType.Fire => barrel.Add(Motifs.Flame(), white, muzzle + Up * 0.3f, new Vector3(0.62f, 0.38f, 0.8f)),
            MenuCubeType.Electric => barrel
                .Add(Solids.Extrude(Outlines.Bolt, 0.35f), Motifs.Spark, muzzle + Up * 0.26f, new Vector3(0.6f, 0.4f, 0.6f))
                .AddMirrored(Motifs.Coil(), white, new Vector3(0.36f, 0.8f, -0.2f), new Vector3(0.7f), new Vector3(-30, 0, -60)),
            MenuCubeType.InstaKill => barrel
                .Add(Motifs.Skull(), white, muzzle + new Vector3(0, 0.05f, -0.45f), new Vector3(0.42f, 0.4f, 0.8f))
                .AddMirrored(Motifs.Horn(), white, new Vector3(0.42f, 0.6f, -0.2f), new Vector3(0.7f), Back * 35),
            MenuCubeType.Drill => barrel.Add(Motifs.DrillBit(), white, muzzle, Stubby),
            MenuCubeType.LaserHorizontal => barrel
                .Add(Motifs.Emitter(), white, muzzle, Stubby * 0.85f)
                .AddMirrored(Motifs.Emitter(), white, new Vector3(0.42f, 0.88f, 0), new Vector3(0.5f), Back * 90),
            MenuCubeType.Ice => barrel
                .Add(Motifs.Crystal(), Motifs.Frost, muzzle, Stubby)
                .AddMirrored(Motifs.Crystal(), Motifs.Frost, muzzle + Right * 0.12f, new Vector3(0.7f), Back * 45),
            MenuCubeType.Rocket => barrel
                .Add(Motifs.NoseCone(), white, muzzle, Stubby)
                .AddMirrored(Motifs.Fin(), Palette.Alert, new Vector3(0.44f, 0.3f, -0.15f), new Vector3(1, 0.8f, 0.7f)),
            _ => barrel,
        }).Build();
    }
}
