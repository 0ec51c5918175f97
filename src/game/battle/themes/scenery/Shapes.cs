namespace CrateMarch;

/// <summary>The low-polygon solids that scenery is made of. Each is one unit across and high, and stands on its origin.</summary>
internal static class Shapes
{
    /// <summary>Flat on the ground, as is the disc.</summary>
    public static readonly Mesh Tile = Solids.Plane(Vector2.One);
    public static readonly Mesh Disc = Fan(14);
    public static readonly Mesh Dot = Fan(5);

    public static readonly Mesh Block = Square([new(0.5f, 0), new(0.5f, 1), new(0, 1)]);

    /// <summary>A block with bevelled top edges.</summary>
    public static readonly Mesh Slab = Square([new(0.5f, 0), new(0.5f, 0.8f), new(0.4f, 1), new(0, 1)]);

    /// <summary>A block with a narrow bevel above and below.</summary>
    public static readonly Mesh Brick = Square([new(0.46f, 0), new(0.5f, 0.12f), new(0.5f, 0.86f), new(0.455f, 1), new(0, 1)]);
    public static readonly Mesh Pyramid = Square([new(0.5f, 0), new(0, 1)]);

    public static readonly Mesh Spike = Turned(3, [new(0.5f, 0), new(0, 1)]);
    public static readonly Mesh Cone = Turned(7, [new(0.5f, 0), new(0, 1)]);
    public static readonly Mesh Post = Turned(5, [new(0.5f, 0), new(0.42f, 1), new(0, 1)]);
    public static readonly Mesh Drum = Turned(10, [new(0.5f, 0), new(0.5f, 1), new(0, 1)]);
    public static readonly Mesh Finger = Turned(6, [new(0.42f, 0), new(0.5f, 0.8f), new(0.28f, 0.97f), new(0, 1)]);
    public static readonly Mesh Dome = Turned(6, [new(0.5f, 0), new(0.38f, 0.68f), new(0, 1)]);
    public static readonly Mesh Ball =
        Turned(7, [new(0.22f, 0), new(0.5f, 0.33f), new(0.47f, 0.66f), new(0.27f, 0.92f), new(0, 1)]);
    public static readonly Mesh Gem = Turned(5, [new(0, 0), new(0.5f, 0.65f), new(0.3f, 1), new(0, 1)]);

    /// <summary>Its ridge runs along z.</summary>
    public static readonly Mesh Roof = Solids.Extrude([new(-0.5f, 0), new(0, 1), new(0.5f, 0)], 1).Faceted();

    /// <summary>Stands in the x-y plane, centred on its origin.</summary>
    public static readonly Mesh Star =
        Solids.Extrude([.. Enumerable.Range(0, 10).Select(i => Around(i, 10) * (i % 2 == 0 ? 0.5f : 0.24f))], 1).Faceted();

    /// <summary>The point of a unit circle at one of so many equal steps, clockwise from the top.</summary>
    public static Vector2 Around(float step, int steps) => new(float.SinPi(2 * step / steps), float.CosPi(2 * step / steps));

    /// <summary>Spins a profile of (radius, height) points, listed from the ground up, into flat faces.</summary>
    /// <param name="stripes">Colours that the sides take in turn.</param>
    public static Mesh Turned(int sides, Vector2[] profile, params Color[] stripes)
    {
        var builder = new MeshBuilder();
        for (int side = 0; side < sides; side++)
        {
            var color = stripes.Length == 0 ? Color.White : stripes[side % stripes.Length];
            Vector2 from = Around(side + 0.5f, sides), to = Around(side - 0.5f, sides);
            for (int i = 1; i < profile.Length; i++)
            {
                var (low, high) = (profile[i - 1], profile[i]);
                builder.Quad(Spun(low, from), Spun(high, from), Spun(high, to), Spun(low, to), color);
            }
        }
        return builder.Build();

        static Vector3 Spun(Vector2 point, Vector2 turn) => new(point.X * turn.X, point.Y, point.X * turn.Y);
    }

    /// <summary>Adds a solid by its plain numbers, which keeps a model to one short line for each part.</summary>
    public static MeshBuilder Put(
        this MeshBuilder builder, Mesh solid, uint rgb, (float X, float Y, float Z) at, (float X, float Y, float Z) size,
        (float X, float Y, float Z) euler = default) =>
        builder.Add(solid, Color.Hex(rgb), Vector(at), Vector(size), Vector(euler));

    private static Vector3 Vector((float X, float Y, float Z) numbers) => new(numbers.X, numbers.Y, numbers.Z);

    private static Mesh Square(Vector2[] profile) =>
        Turned(4, [.. profile.Select(point => point with { X = point.X * MathF.Sqrt(2) })]);

    private static Mesh Fan(int sides) => Turned(sides, [new(0.5f, 0), new(0, 0)]);
}
