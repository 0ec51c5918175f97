namespace CrateMarch;

/// <summary>
/// Gives a model the dark outline of the interface's pictures. The outline is a swollen copy turned inside out: only its
/// far side is drawn, and the model hides all of that but a rim.
/// </summary>
public static class InkOutline
{
    private const float Thickness = 0.055f;
    private const float BoldThickness = 0.07f;

    private static readonly Material Ink = new() { Color = Palette.Ink, Glow = 1, CastsShadow = false };
    private static readonly Dictionary<Mesh, Mesh> Shells = [];

    public static void AddTo(Node model)
    {
        foreach (var part in model.FindAllInChildren<MeshRenderer>().ToList())
        {
            if (!Shells.TryGetValue(part.Mesh, out var shell)) Shells[part.Mesh] = shell = ShellOf(part.Mesh, Thickness);
            part.Node.Child("Outline").Add(new MeshRenderer(shell, Ink));
        }
    }

    /// <summary>The mesh with its outline built in, which costs no second draw.</summary>
    public static Mesh Outlined(this Mesh mesh) => new MeshBuilder()
        .Add(mesh, Color.White)
        .Add(ShellOf(mesh, BoldThickness), Palette.Ink)
        .Build(mesh.ShadowShape ?? mesh);

    private static Mesh ShellOf(Mesh mesh, float thickness)
    {
        var vertices = mesh.Vertices.ToArray();

        // The faces that meet in a sharp corner must move together, or the shell would gape there.
        var outwards = vertices.GroupBy(vertex => vertex.Position, vertex => vertex.Normal)
            .ToDictionary(corner => corner.Key, corner => corner.Distinct().Aggregate(Vector3.Add).Normalized());
        var swollen = vertices.Select(vertex =>
            vertex with { Position = vertex.Position + outwards[vertex.Position] * thickness, Color = Color.White.Packed });
        return new Mesh([.. swollen], [.. Enumerable.Reverse(mesh.Indices.ToArray())]);
    }
}
