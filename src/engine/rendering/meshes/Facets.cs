namespace CrateMarch.Engine;

/// <summary>The low-polygon look.</summary>
public static class Facets
{
    /// <summary>A copy in which every triangle is lit as the flat face that it is.</summary>
    public static Mesh Faceted(this Mesh mesh)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            MeshVertex Corner(int offset) => mesh.Vertices[mesh.Indices[i + offset]];
            var (a, b, c) = (Corner(0), Corner(1), Corner(2));
            var normal = MeshBuilder.UnitOrZero(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            int Flat(MeshVertex vertex) => builder.Vertex(vertex with { Normal = normal });
            builder.Face(Flat(a), Flat(b), Flat(c));
        }
        return builder.Build(mesh.ShadowShape ?? mesh);
    }
}
