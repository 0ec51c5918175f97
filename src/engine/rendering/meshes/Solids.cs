namespace CrateMarch.Engine;

/// <summary>The white shapes that models are made of. All are centred on the origin, with y as their axis.</summary>
public static partial class Solids
{
    /// <summary>Each side of a box with the directions in which its picture runs, as seen from outside.</summary>
    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] BoxSides =
    [
        (Up, Right, Forward), (Back, Right, Up), (Right, Forward, Up),
        (Left, Back, Up), (Forward, Left, Up), (Down, Right, Back),
    ];

    /// <summary>Faces up.</summary>
    public static Mesh Plane(Vector2 size) => new MeshBuilder()
        .Grid(2, 2, (x, z) => (new Vector3((x - 0.5f) * size.X, 0, (z - 0.5f) * size.Y), Up, new Vector2(x, z)))
        .Build();

    public static Mesh Box(Vector3 size)
    {
        var builder = new MeshBuilder();
        foreach (var (normal, u, v) in BoxSides)
        {
            builder.Grid(2, 2, (x, y) => ((normal / 2 + u * (x - 0.5f) + v * (y - 0.5f)) * size, normal, new Vector2(x, y)));
        }
        return builder.Build();
    }

    /// <param name="segments">Strips along each edge, rounded up to an even number: the two sides that meet share them.</param>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 2)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        int steps = Math.Max(1, (segments + 1) / 2);

        // The grid lines of a side: those that lean out over one edge, then those over the opposite one.
        float End(int line) => line <= steps ? -1 : 1;
        float Lean(int line) => MathF.Tan(MathF.PI / 4 * (line <= steps ? line - steps : line - steps - 1) / steps);

        var builder = new MeshBuilder();
        foreach (var (side, u, v) in BoxSides)
        {
            builder.Grid(2 * steps + 2, 2 * steps + 2, (x, y) =>
            {
                var normal = Vector3.Normalize(side + u * Lean(x) + v * Lean(y));
                var position = (side + u * End(x) + v * End(y)) * core + normal * radius;
                var fraction = position / size;
                return (position, normal, new Vector2(Vector3.Dot(fraction, u) + 0.5f, Vector3.Dot(fraction, v) + 0.5f));
            });
        }
        // A box of the full size would stick out at the corners and shade them.
        return builder.Build(shadowShape: Box(size - new Vector3(radius / 2)));
    }
}
