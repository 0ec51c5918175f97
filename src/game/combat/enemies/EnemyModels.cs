namespace CrateMarch;

/// <summary>
/// The body that enemies share: a flat top for the number, and a front that slopes like a desk, so that the face on it
/// turns up to the camera and its eyes peer over the row ahead.
/// </summary>
public static class EnemyModels
{
    /// <summary>The middle of the flat top, from the middle of the lid.</summary>
    public static readonly Vector3 TopMiddle = new(0, 0.03f, 0.12f);

    private const float Lean = 0.36f;

    private static readonly Color Foot = new(0.88f, 0.74f, 0.78f), Brow = new(0.96f, 0.9f, 0.9f);

    public static Material Plastic { get; } = new() { Gloss = 0.7f, Rim = 0.25f, Glow = 0.5f };

    /// <summary>White, to take any colour.</summary>
    public static Mesh Block { get; } = Body(Color.White).Outlined();

    /// <summary>Bright on top and shaded towards the foot. It still lacks its outline.</summary>
    public static Mesh Body(Color color)
    {
        var box = Solids.RoundedBox(new(1.7f, 1.92f, 1.66f), 0.27f);
        var vertices = box.Vertices.ToArray().Select(vertex =>
        {
            var at = vertex.Position + Up * 1.04f;
            float rise = at.Y / 2;
            var shade = vertex.Normal.Y > 0.5f ? Color.White : Color.Lerp(Foot, Brow, rise);
            return vertex with { Position = at.Z < 0 ? at + Forward * Lean * rise : at, Color = (shade * color).Packed };
        });
        return new Mesh([.. vertices], [.. box.Indices])
        {
            ShadowShape = new MeshBuilder().Add(Solids.Box(new(1.6f, 1.9f, 1.2f)), Color.White, new(0, 0.95f, 0.15f)).Build(),
        };
    }

    /// <summary>A node on the upper part of the front, whose x-y plane clears the slope at any height of the body.</summary>
    public static Node AddFront(Node lid, string name) => OnFront(lid.Child(name));

    public static Node OnFront(Node node)
    {
        node.Turned(24, 0, 0).LocalPosition = new Vector3(0, -0.52f, -0.75f);
        return node;
    }
}
