namespace CrateMarch;

/// <summary>Builds the back wall twice over from the same pieces: baked into one mesh, and loose for when it breaks.</summary>
internal static class BackWallModel
{
    private const int Courses = 2;

    private static readonly Vector3 PieceSize = new(1, 0.95f, 1.1f);
    private static readonly Material Glaze = new() { Gloss = 0.5f, Rim = 0.4f };
    private static readonly Dictionary<(Dress, int), Mesh> Wholes = [];

    /// <summary>The node ends up at the wall's front, which is the line that units stop at.</summary>
    public static PurpleWall Build(Node node, Dress dress, int boardWidth)
    {
        node.LocalPosition = Forward * 0.3f;
        var pieces = Pieces(dress, 2 * boardWidth).ToArray();
        if (!Wholes.TryGetValue((dress, boardWidth), out var mesh))
        {
            var builder = new MeshBuilder();
            foreach (var (at, shade) in pieces) builder.Add(dress.WallPiece, shade, at, PieceSize);
            Wholes[(dress, boardWidth)] = mesh = builder.Build();
        }

        return node.Add(new PurpleWall
        {
            wholeModel = node.Child("Whole").Add(new MeshRenderer(mesh, Glaze)).Node,
            rbs = [.. pieces.Select(piece => Loose(node.Child("Piece", piece.At), dress.WallPiece, piece.Shade))],
        });
    }

    private static IEnumerable<(Vector3 At, Color Shade)> Pieces(Dress dress, int across) =>
        from course in Enumerable.Range(0, Courses)
        from i in Enumerable.Range(0, across)
        let at = new Vector3(i - (across - 1) / 2f, course + 0.5f, 0.5f) * PieceSize
        select (at, dress.WallShades[(i + course * 2) % dress.WallShades.Count]);

    /// <summary>It has no floor to land on: it drops out of sight and leaves the run clear.</summary>
    private static Body Loose(Node piece, Mesh mesh, Color shade)
    {
        piece.LocalScale = PieceSize;
        piece.Add(new MeshRenderer(mesh, Glaze) { Color = shade });
        return piece.Add(new Body { GravityScale = 1.4f });
    }
}
