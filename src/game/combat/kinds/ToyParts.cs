namespace CrateMarch;

/// <summary>The smooth solids that creatures are made of. Each is one unit across, and centred on its origin.</summary>
internal static class ToyParts
{
    public const uint Ink = 0x1F2447;

    public static readonly Mesh Globe = Solids.Sphere(0.5f, 16);

    /// <summary>A globe with few faces, for small things.</summary>
    public static readonly Mesh Bead = Solids.Sphere(0.5f, 10);

    public static readonly Mesh Bar = Solids.Box(Vector3.One);
    public static readonly Mesh Cushion = Solids.RoundedBox(Vector3.One, 0.22f, segments: 4);
    public static readonly Mesh Rod = Solids.Cylinder(0.5f, 1);
    public static readonly Mesh Horn = Solids.Cone(0.5f, 1, 10);

    /// <summary>As <see cref="Shapes.Put"/>, together with the part's mirror image in x.</summary>
    public static MeshBuilder Pair(
        this MeshBuilder builder, Mesh solid, uint rgb, (float X, float Y, float Z) at, (float X, float Y, float Z) size,
        (float X, float Y, float Z) euler = default) => builder.AddMirrored(
        solid, Color.Hex(rgb), new(at.X, at.Y, at.Z), new(size.X, size.Y, size.Z), new(euler.X, euler.Y, euler.Z));
}
