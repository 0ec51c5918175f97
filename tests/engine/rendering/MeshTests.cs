/*
 * Builds one mesh for each kind of solid and checks its volume, winding and normals. The table
 * pairs a mesh with its expected volume, and the theory gets only the names and looks the rest up.
 */
namespace CrateMarch.Engine.Tests;

public sealed class MeshTests
{
    /// <summary>
    /// An L of area 2 * 2 - 1 = 3 with an inner corner at (1, 1). It must stay above Shapes,
    /// because static fields are initialised in textual order and Shapes reads it.
    /// </summary>
    private static readonly Vector2[] Elbow = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> Shapes = new()
    {
        ["box"] = (Solids.Box(new(1, 2, 3)), 6),
        ["rounded box"] = (Solids.RoundedBox(new(1, 2, 3), 0.1f, 4), 5.95f),
        ["sphere"] = (Solids.Sphere(1, 48), 4.19f),
        ["cone"] = (Solids.Cone(1, 3, 48), 3.14f),
        ["faceted cylinder"] = (Solids.Cylinder(1, 1, 4).Faceted(), 2),
        ["capsule"] = (Solids.Capsule(1, 4, 48), 10.47f),
        ["torus"] = (Solids.Torus(2, 2, 48), 35.5f),
        ["lathe from the top"] = (Solids.Lathe([new(0, 1), new(1, 1), new(1, 0), new(0, 0)], 48), 3.14f),
        ["concave extrusion"] = (Solids.Extrude(Elbow, 2), 6),
        ["mirrored"] = (new MeshBuilder().AddMirrored(Solids.Extrude(Elbow, 1), Color.White, Right, new(1, 2, 1)).Build(), 12),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    /// <summary>A hole or a face that is wound inwards would change the signed volume.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (mesh, expected) = Shapes[name];
        float volume = 0;
        foreach (int[] face in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
            var outwards = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Each triangle adds the signed volume of its tetrahedron with the origin, and on a
            // closed mesh the parts outside the solid cancel out.
            volume += Vector3.Dot(a.Position, outwards) / 6;
            Assert.True(Vector3.Dot(outwards, a.Normal) > 0);
            Assert.Equal(1, a.Normal.Length(), 1e-3f);
        }
        // The tolerance of 1.5 percent absorbs the flat sides that stand in for curves.
        Assert.Equal(expected, volume, expected * 0.015f);
    }
}
