/*
 * Builds the ice block from meshes and materials made once in static fields, with the snow on a
 * child node of its own so that it can be turned without the shell.
 */
namespace CrateMarch;

/// <summary>The block of ice around a frozen enemy, with snow on three corners.</summary>
public sealed class IceCubeWrapper : Component
{
    /// <summary>
    /// Static fields are initialised in the order they are written, and Build reads Shell, Ice,
    /// Snow and Drifts below, so it must not run before they are set.
    /// </summary>
    public static readonly Template<IceCubeWrapper> Template = new("IceCubeWrapper", Build);

    private static readonly Mesh Shell = Solids.RoundedBox(new(1.92f, 2, 1.92f), 0.14f).Faceted();
    /// <summary>
    /// One material serves the shell of every wrapper, so changing it at run time would recolour
    /// them all.
    /// </summary>
    private static readonly Material Ice = new() { Color = Color.Hex(0x5FDCFF).WithAlpha(0.8f), Gloss = 1, Glow = 0.6f };
    private static readonly Material Snow = new() { Gloss = 0.1f, CastsShadow = false };

    /// <summary>
    /// The snow and the icicles are baked into one mesh, so they turn together with SnowRotator and
    /// cannot be moved singly.
    /// </summary>
    private static readonly Mesh Drifts = new MeshBuilder()
        .Add(Solids.Sphere(0.3f, 8), Color.White, new(-0.72f, 1, -0.72f), new(1.1f, 0.6f, 1.1f))
        .Add(Solids.Sphere(0.2f, 8), Color.White, new(-0.38f, 1, -0.82f), new(1.1f, 0.6f, 1))
        .Add(Solids.Sphere(0.28f, 8), Color.White, new(0.74f, 1, 0.74f), new(1.1f, 0.6f, 1.1f))
        .Add(Solids.Cone(0.17f, 0.6f, 5).Faceted(), Color.Hex(0xD5F6FF), new(-0.74f, 1.2f, 0.72f), euler: new(12, 0, 14))
        .Add(Solids.Cone(0.12f, 0.4f, 5).Faceted(), Color.Hex(0xD5F6FF), new(-0.48f, 1.12f, 0.8f), euler: new(10, 0, -16))
        .Build();

    public required Node SnowRotator { get; init; }

    private static IceCubeWrapper Build(Node root)
    {
        root.Add(new MeshRenderer(Shell, Ice) { SortingOrder = DrawOrder.Shell });
        var snow = root.Child("SnowRotator");
        snow.Add(new MeshRenderer(Drifts, Snow));
        return root.Add(new IceCubeWrapper { SnowRotator = snow });
    }
}
