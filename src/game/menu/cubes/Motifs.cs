/*
 * Supplies the colours, badges and ornaments that CubeModels puts on cubes and cannons. Colors and
 * Emblem choose by kind, and their fallback case serves Normal. The other methods make single
 * parts, a new mesh on each call, and the caches in CubeModels keep that from being repeated.
 * Parts made in several colours are added in white by the callers, whereas Crystal and the bare
 * bolt outline get their colour there. The player's side is -z, so details meant to be seen lie in
 * that direction.
 */
namespace CrateMarch;

/// <summary>The parts that tell the kinds of cube apart, shared by their cubes and their cannons.</summary>
internal static class Motifs
{
    public static readonly Color Steel = Color.Hex(0xC3D0E8);
    public static readonly Color Bone = Color.Hex(0xF2EBFF);
    public static readonly Color Spark = Color.Hex(0x6FE3FF);
    public static readonly Color Frost = Color.Hex(0xC8F5FF);

    /// <summary>The colour of the body, and that of its trim.</summary>
    public static (Color Body, Color Trim) Colors(MenuCubeType kind) => kind switch
    {
        MenuCubeType.Fire => (Color.Hex(0xFF5A2A), Color.Hex(0xC2222E)),
        MenuCubeType.Electric => (Color.Hex(0xFFD426), Color.Hex(0xE8920F)),
        MenuCubeType.InstaKill => (Color.Hex(0x6B3FBF), Color.Hex(0x351C70)),
        MenuCubeType.Drill => (Color.Hex(0x58D33A), Color.Hex(0x24953A)),
        MenuCubeType.LaserHorizontal => (Color.Hex(0xF530B8), Color.Hex(0xA5148F)),
        MenuCubeType.Ice => (Color.Hex(0x85D8F8), Color.Hex(0x2585D0)),
        MenuCubeType.Rocket => (Color.Hex(0xEEF3FF), Palette.Alert),
        _ => (Color.Hex(0x35A8FF), Color.Hex(0x1F62D6)),
    };

    /// <summary>A badge of radius 1 that faces the player.</summary>
    public static Mesh Emblem(MenuCubeType kind) => kind switch
    {
        MenuCubeType.Fire => Flame(),
        MenuCubeType.Electric => Plate(Outlines.Bolt, Color.Hex(0x2BA8FF)).Build(),
        MenuCubeType.InstaKill => Skull(),
        MenuCubeType.Drill => Plate(Outlines.Gear(8, 1, 0.72f), Color.White).Add(Disc(0.34f, 0.5f), Color.Hex(0x24953A)).Build(),
        MenuCubeType.LaserHorizontal => Lens(Steel),
        MenuCubeType.Ice => Plate(Outlines.Star(6, 1.05f, 0.36f), Color.White).Build(),
        MenuCubeType.Rocket => Lens(Palette.Alert),
        _ => Plate(Outlines.Star(5, 1.05f, 0.5f), Color.Hex(0xE4F6FF)).Build(),
    };

    /// <summary>
    /// The inner flame is 0.5 deep and the outer one 0.35, so it stands out by 0.075 on both faces.
    /// Scaled to 0.55 and lowered by 0.3, its foot is at -0.85, still inside the outer one at -1.
    /// </summary>
    public static Mesh Flame() => Plate(Outlines.Flame, Color.Hex(0xFFA41F))
        .Add(Solids.Extrude(Outlines.Flame, 0.5f), Color.Hex(0xFFF07A), Down * 0.3f, new Vector3(0.55f, 0.55f, 1))
        .Build();

    /// <summary>
    /// The head is flattened to 0.36 on either side of the middle. The eyes reach z -0.4 and the
    /// gaps between the teeth -0.25, just in front of the head and of the jaw at -0.2, or they
    /// would be buried.
    /// </summary>
    public static Mesh Skull() => new MeshBuilder()
        .Add(Solids.Sphere(0.9f, 10), Bone, Up * 0.18f, new Vector3(1.05f, 0.9f, 0.4f))
        .Add(Solids.Box(new Vector3(0.95f, 0.6f, 0.4f)), Bone, Down * 0.68f)
        .AddMirrored(Disc(0.27f, 0.2f), Palette.Ink, new Vector3(0.38f, 0.1f, -0.3f))
        .AddMirrored(Solids.Box(new Vector3(0.08f, 0.34f, 0.1f)), Palette.Ink, new Vector3(0.16f, -0.8f, -0.2f))
        .Build();

    // The rest stand on the origin, point up and are about 1 high.
    public static Mesh Coil() => new MeshBuilder()
        .Add(Solids.Cylinder(0.08f, 0.7f, 6), Steel, Up * 0.35f)
        .Add(Solids.Cylinder(0.22f, 0.12f, 8), Color.Hex(0xE0661F), Up * 0.16f)
        .Add(Solids.Cylinder(0.19f, 0.12f, 8), Color.Hex(0xF58A3C), Up * 0.38f)
        .Add(Solids.Sphere(0.23f, 8), Spark, Up * 0.76f)
        .Build();

    /// <summary>
    /// Bends towards +x, so AddMirrored turns it into a pair that curves outwards. The ball, radius
    /// 0.205, covers the joint where the leaning stump, 0.2 wide at its top, meets the tip.
    /// </summary>
    public static Mesh Horn() => new MeshBuilder()
        .Add(Solids.Cone(0.27f, 0.5f, 8, 0.2f), Bone.Darker(0.1f), new Vector3(0.1f, 0.2f, 0), euler: Back * 32)
        .Add(Solids.Sphere(0.205f, 8), Bone, new Vector3(0.23f, 0.41f, 0))
        .Add(Solids.Cone(0.2f, 0.62f, 8), Bone, new Vector3(0.18f, 0.72f, 0), euler: Forward * 10)
        .Build();

    /// <summary>
    /// Stacks cut cones that shrink towards the tip, in two alternating greys, so that the steps
    /// look like a thread.
    /// </summary>
    public static Mesh DrillBit()
    {
        const int Turns = 4;
        var bit = new MeshBuilder();
        for (int i = 0; i < Turns; i++)
        {
            // Gives 0.46, 0.345, 0.23 and 0.115 from the foot to the tip.
            float radius = 0.46f * (Turns - i) / Turns;
            // Each cone narrows by 0.16, more than the 0.115 between two turns. The first ends at
            // 0.3 under a second that starts at 0.345, and that overhang makes the ridge. The last
            // would come to -0.045, so it is held at 0 and ends in a point.
            var turn = Solids.Cone(radius, 1f / Turns, 10, MathF.Max(0, radius - 0.16f));
            // Cones are placed by their middle, hence the half step. The four heights of 0.25 add
            // up to 1.
            bit.Add(turn, i % 2 == 0 ? Color.Hex(0x8C9CC0) : Color.Hex(0xF4F9FF), Up * (i + 0.5f) / Turns);
        }
        return bit.Build();
    }

    /// <summary>
    /// The glowing rod runs through the ring and out at the top, so the parts need no exact fit.
    /// </summary>
    public static Mesh Emitter() => new MeshBuilder()
        .Add(Solids.Cone(0.5f, 0.3f, 10, 0.4f), Steel, Up * 0.15f)
        .Add(Solids.Cylinder(0.3f, 0.16f, 10), Color.Hex(0x14A5E8), Up * 0.38f)
        .Add(Solids.Capsule(0.16f, 0.8f, 8), Color.Hex(0x8CFFFF), Up * 0.6f)
        .Build();

    /// <summary>
    /// Five sides and flat shading give it the look of a cut gem. It is widest, 0.25, at two thirds
    /// of its height.
    /// </summary>
    public static Mesh Crystal() => Solids.Lathe([new(0, 0), new(0.15f, 0), new(0.25f, 0.66f), new(0, 1)], 5).Faceted();

    /// <summary>
    /// The cone's profile starts at 0.16, exactly where the steel collar ends.
    /// </summary>
    public static Mesh NoseCone() => new MeshBuilder()
        .Add(Solids.Cylinder(0.46f, 0.16f), Steel, Up * 0.08f)
        .Add(Solids.Lathe([new(0.42f, 0.16f), new(0.38f, 0.45f), new(0.24f, 0.76f), new(0, 1)]), Palette.Alert)
        .Build();

    /// <summary>Sticks out towards +x.</summary>
    public static Mesh Fin() => Solids.Extrude([new(0, 0.25f), new(0.42f, 0), new(0.42f, 0.5f), new(0, 1)], 0.22f);

    /// <summary>
    /// Returns the builder rather than a mesh, so that callers can add details before Build.
    /// </summary>
    private static MeshBuilder Plate(Vector2[] outline, Color color) =>
        new MeshBuilder().Add(Solids.Extrude(outline, 0.35f), color);

    /// <summary>
    /// A cylinder stands upright by default. The quarter turn makes its round face look at the
    /// player.
    /// </summary>
    private static Mesh Disc(float radius, float depth) =>
        new MeshBuilder().Add(Solids.Cylinder(radius, depth, 10), Color.White, euler: Right * 90).Build();

    /// <summary>
    /// The sphere is flattened to 0.33 and moved 0.12 towards the player. It reaches z -0.45, well
    /// in front of the ring's face at -0.175.
    /// </summary>
    private static Mesh Lens(Color ring) => new MeshBuilder()
        .Add(Disc(0.95f, 0.35f), ring)
        .Add(Solids.Sphere(0.66f, 10), Spark, Back * 0.12f, new Vector3(1, 1, 0.5f))
        .Build();
}
