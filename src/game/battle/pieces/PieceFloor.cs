namespace CrateMarch;

/// <summary>The pad on which the next piece waits. Its top is the ground of the piece.</summary>
public static class PieceFloor
{
    /// <summary>As near to the camera as it can be, with a carried piece still passing over it.</summary>
    public const float Height = 1.05f;

    // Just holds the longest and the deepest piece at rest.
    public const float Width = 6;
    public const float Depth = 3.95f;

    /// <summary>The tops of the cubes are seen this far behind their feet.</summary>
    private const float Parallax = 0.2f;

    private static readonly Material Matt = new() { Gloss = 0.15f, Rim = 0.1f, Glow = 0.2f, CastsShadow = false };

    /// <summary>A bed of deep blue felt with a sunburst, on which the light blue cubes stand out.</summary>
    public static Node AddTray(Node parent)
    {
        var felt = Color.Hex(0x222B6E);
        var bed = new MeshBuilder()
            .Add(Slab(Width, Depth, 0.1f), felt, Up * -0.04f)
            .Add(Outlines.Star(12, 1, 0.8f).Laid(-0.04f, -0.02f), felt.Lighter(0.05f), scale: new(2.45f, 1, 1.5f))
            .Add(Outlines.Star(12, 1, 0.8f).Laid(-0.02f, 0), felt.Lighter(0.1f), scale: new(1.7f, 1, 1.04f));
        var tray = Add(parent, "Floor", bed);
        tray.Add(new TrayFrame { Renderer = tray.Child("Frame").Add(new MeshRenderer(new MeshBuilder().Build(), Matt)) });
        return tray;
    }

    /// <summary>A deck of planks with a brass rivet in each corner, for the cannons' look.</summary>
    public static Node AddDeck(Node parent)
    {
        const int Planks = 5;
        const float PlankDepth = (Depth - 0.6f) / Planks;
        var deck = new MeshBuilder()
            .Add(Slab(Width + 0.16f, Depth + 0.16f, 0.6f), Palette.Ink, Up * -0.3f)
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
        parent.Child(name, Forward * Parallax).Add(new MeshRenderer(model.Build(), Matt)).Node.Hidden();

    private static Mesh Slab(float width, float depth, float radius) =>
        Outlines.RoundedRectangle(width, depth, radius).Laid(-Height + 0.3f, 0);
}
