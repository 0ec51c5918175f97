/*
 * Triangulates a flat outline once for caps at both ends of the depth, then joins them with walls
 * shaded from the outline.
 */
namespace CrateMarch.Engine;

public static partial class Solids
{
    /// <summary>Gives an outline in x/y a thickness along z. It may be concave, but must not cross itself.</summary>
    public static Mesh Extrude(Vector2[] outline, float depth)
    {
        // Shade takes a line as closed only if its ends are equal, so repeats are dropped and the
        // first point is appended again.
        var loop = Contour.Anticlockwise([.. outline.Distinct(), outline[0]]);
        var points = loop[..^1];
        var bounds = new Box2(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var triangles = Contour.Triangulate(points);

        var builder = new MeshBuilder();
        foreach (var normal in new[] { Back, Forward })
        {
            float z = normal.Z * depth / 2;
            int[] cap = [.. points.Select(point => builder.Vertex(point.WithZ(z), normal, (point - bounds.Min) / bounds.Size))];
            // Face winds by the normals, so one triangle list serves both caps.
            foreach (var (a, b, c) in triangles) builder.Face(cap[a], cap[b], cap[c]);
        }

        var rim = Contour.Shade(loop);
        float[] along = Contour.Progress(rim);
        // A hard corner's two columns coincide, and Face drops the empty quad between them.
        builder.Grid(rim.Length, 2, (i, end) =>
            (rim[i].Position.WithZ((end - 0.5f) * depth), rim[i].Normal.WithZ(0), new Vector2(along[i], end)));
        return builder.Build();
    }
}
