namespace CrateMarch;

/// <summary>The pad on which the next piece waits. Its top is the ground of the piece.</summary>
public static class PieceFloor
{
    public const float Height = 0.24f;

    private const float Width = 6.6f;
    private const float Depth = 4.5f;

    private static readonly Material Matt = new() { Gloss = 0.15f, Rim = 0.1f, CastsShadow = false };

    /// <summary>A cushioned tray in the colours of the interface, pale so that blue cubes stand out on it.</summary>
    public static Node AddTray(Node parent) => Add(parent, "Floor", new MeshBuilder()
        .Add(Slab(Width + 0.2f, Depth + 0.2f, 1.1f), Palette.Ink, Up * -0.1f)
        .Add(Slab(Width, Depth, 1), Palette.Panel, Up * -0.04f)
        .Add(Slab(Width - 0.5f, Depth - 0.5f, 0.78f), Color.White, Up * -0.02f)
        .Add(Slab(Width - 0.7f, Depth - 0.7f, 0.68f), Color.Hex(0xDDE8FF)));

    /// <summary>A deck of planks with a brass rivet in each corner, for the cannons' look.</summary>
    public static Node AddDeck(Node parent)
    {
        const int Planks = 5;
        const float PlankDepth = (Depth - 0.6f) / Planks;
        var deck = new MeshBuilder()
            .Add(Slab(Width + 0.2f, Depth + 0.2f, 0.6f), Palette.Ink, Up * -0.1f)
            .Add(Slab(Width, Depth, 0.5f), Color.Hex(0x8A5228), Up * -0.04f);
        for (int i = 0; i < Planks; i++)
        {
            var plank = Slab(Width - 0.6f, PlankDepth - 0.06f, 0.1f);
            deck.Add(plank, Color.Hex(i % 2 == 0 ? 0xF6CF94u : 0xEDBE7Cu), Forward * (i - Planks / 2) * PlankDepth);
        }
        foreach (int side in new[] { -1, 1 })
        {
            var corner = new Vector3(Width / 2 - 0.36f, 0, side * (Depth / 2 - 0.36f));
            deck.AddMirrored(Solids.Sphere(0.24f, 10), Palette.Coin, corner, new Vector3(1, 0.6f, 1));
        }
        return Add(parent, "FaceliftFloor", deck);
    }

    private static Node Add(Node parent, string name, MeshBuilder model) =>
        parent.Child(name).Add(new MeshRenderer(model.Build(), Matt)).Node.Hidden();

    private static Mesh Slab(float width, float depth, float radius) =>
        Outlines.RoundedRectangle(width, depth, radius).Laid(-Height, 0);
}
