namespace CrateMarch.Engine;

/// <summary>Puts coloured solids together into one mesh, so that a whole model costs one draw.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Scales the solid, turns it (degrees) and moves it. The colour multiplies the solid's own.</summary>
    public MeshBuilder Add(Mesh solid, Color color, Vector3 at = default, Vector3? scale = null, Vector3 euler = default) =>
        Add(solid, color, Placement(at, scale, euler));

    /// <summary>Adds the part and its mirror image in x.</summary>
    public MeshBuilder AddMirrored(Mesh solid, Color color, Vector3 at = default, Vector3? scale = null, Vector3 euler = default)
    {
        var placement = Placement(at, scale, euler);
        return Add(solid, color, placement).Add(solid, color, placement * Matrix4x4.CreateScale(-1, 1, 1));
    }

    /// <summary>A flat face. Its corners run clockwise as seen from outside.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var normal = UnitOrZero(Vector3.Cross(b - a, c - a));
        Face(Vertex(a, normal, new(0, 0), color), Vertex(b, normal, new(0, 1), color), Vertex(c, normal, new(1, 1), color));
        return this;
    }

    /// <summary>A flat face, clockwise as seen from outside: lower left, upper left, upper right, lower right.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var normal = UnitOrZero(Vector3.Cross(c - a, d - b));
        int first = Vertex(a, normal, new(0, 0), color);
        Face(first, Vertex(b, normal, new(0, 1), color), Vertex(c, normal, new(1, 1), color));
        Face(first, first + 2, Vertex(d, normal, new(1, 0), color));
        return this;
    }

    public Mesh Build(Mesh? shadowShape = null) => new([.. vertices], [.. indices]) { ShadowShape = shadowShape };

    /// <summary>Keeps the direction of even the tiny cross products of small faces.</summary>
    internal static Vector3 UnitOrZero(Vector3 v) => v.Length() is var length and > 0 ? v / length : Vector3.Zero;

    internal int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color? color = null) =>
        Vertex(new MeshVertex(position, normal, uv, (color ?? Color.White).Packed));

    internal int Vertex(MeshVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way of its normals. One without an area, as at a pole, is left out.</summary>
    internal void Face(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (facing.LengthSquared() < 1e-16f) return;
        if (Vector3.Dot(facing, p.Normal + q.Normal + r.Normal) < 0) (b, c) = (c, b);
        indices.AddRange(a, b, c);
    }

    /// <summary>A sheet of quads between vertices that are asked for by column and row.</summary>
    internal MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Vector2 UV)> vertexAt)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var (position, normal, uv) = vertexAt(column, row);
                int corner = Vertex(position, normal, uv);
                if (row == 0 || column == 0) continue;
                Face(corner - columns - 1, corner - 1, corner);
                Face(corner - columns - 1, corner, corner - columns);
            }
        }
        return this;
    }

    private static Matrix4x4 Placement(Vector3 at, Vector3? scale, Vector3 euler) =>
        Rotations.Compose(at, Rotations.Euler(euler), scale ?? Vector3.One);

    private static Color Unpack(uint bits) =>
        Color.From(new Vector4(bits & 255, bits >> 8 & 255, bits >> 16 & 255, bits >> 24) / 255);

    private MeshBuilder Add(Mesh solid, Color color, Matrix4x4 placement)
    {
        // Cofactors turn normals as the inverse transpose does, and still exist when an axis is squashed flat.
        var x = Vector3.TransformNormal(Right, placement);
        var y = Vector3.TransformNormal(Up, placement);
        var z = Vector3.TransformNormal(Forward, placement);
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        bool mirrored = Vector3.Dot(x, acrossX) < 0;

        int first = vertices.Count;
        foreach (var (position, normal, uv, own) in solid.Vertices)
        {
            var turned = UnitOrZero(acrossX * normal.X + acrossY * normal.Y + acrossZ * normal.Z);
            Vertex(Vector3.Transform(position, placement), mirrored ? -turned : turned, uv, Unpack(own) * color);
        }

        var corners = solid.Indices;
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (int i = 0; i < corners.Length; i += 3)
        {
            indices.AddRange(first + corners[i], first + corners[i + second], first + corners[i + third]);
        }
        return this;
    }
}
