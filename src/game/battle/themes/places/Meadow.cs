/*
 * Furnishes a green countryside with trees, flowers, animals and buildings. Meshes are cached on
 * first read, apart from Mill, which is built for each landmark, and several are public so that
 * code outside the class can use the same ones. The Lay overrides place them on a Plot: LayVerge
 * changes with the variant, while the lane, foreground and landmark are fixed. Some of them pick
 * trees and flowers by position in the arrays, so the order there is part of the design.
 */
using static CrateMarch.Shapes;

namespace CrateMarch;

/// <summary>Spring grass between orchards and firs, with sheep, a pond and a windmill.</summary>
internal sealed class Meadow() : Place("Meadow", new PlaceColors(0xF4FCD0, 0xCDEE8E, 0xFFF4DC, 0xE0A458, 0xFF4757))
{
    private const uint Grass = 0x8EDB4E, DeepGrass = 0x76CC42, Wood = 0xA8642F;

    /// <summary>
    /// Fixed entries 0, 2 and 3 are used in the foreground and landmark, 2 being the pink tree. Fir
    /// takes two slots, and both hold the same cached mesh.
    /// </summary>
    public static Mesh[] Trees => field ??=
        [Tree(0x3DB54A, 0x62D04E), Fir, Tree(0xFF8FC0, 0xFFB7D8), Tree(0x5CC23C, 0x9BE04A), Fir];
    /// <summary>
    /// The three flowers must stay ahead of the tufts, because LayLane takes the first three
    /// entries as flowers only.
    /// </summary>
    public static Mesh[] Flowers => field ??=
        [Flower(0xFFFFFF), Flower(0xFF7BAC), Flower(0xFFE14D), Props.Tuft(0x4FB53A), Props.Tuft(0xB4EC62)];
    private static Mesh Rock => field ??= Props.Rock(0xC3CBDD);
    private static Mesh Butterfly => field ??= Props.Flier(0xFFD23E, span: 0.36f, chord: 0.42f);

    private static Mesh Fir => field ??= new MeshBuilder()
        .Put(Post, Wood, (0, 0, 0), (0.45f, 0.8f, 0.45f))
        .Put(Cone, 0x1F9A55, (0, 0.6f, 0), (2.3f, 1.7f, 2.3f))
        .Put(Cone, 0x2BAE5E, (0, 1.5f, 0), (1.8f, 1.5f, 1.8f), (0, 25, 0))
        .Put(Cone, 0x42C46A, (0, 2.35f, 0), (1.25f, 1.3f, 1.25f))
        .Build();

    public static Mesh Bush => field ??= new MeshBuilder()
        .Put(Dome, 0x3DB54A, (0, 0, 0), (1.3f, 0.95f, 1.3f))
        .Put(Dome, 0x5CC94C, (0.25f, 0, -0.65f), (0.95f, 0.65f, 0.95f))
        .Put(Pyramid, 0xFF4757, (-0.2f, 0.74f, -0.25f), (0.2f, 0.2f, 0.2f))
        .Put(Pyramid, 0xFF4757, (0.3f, 0.72f, 0.1f), (0.2f, 0.2f, 0.2f))
        .Build();

    public static Mesh Mushroom => field ??= new MeshBuilder()
        .Put(Post, 0xFFF4DC, (0, 0, 0), (0.35f, 0.5f, 0.35f))
        .Put(Dome, 0xFF4757, (0, 0.42f, 0), (0.95f, 0.42f, 0.95f))
        .Put(Dot, 0xFFFFFF, (0.14f, 0.81f, -0.08f), (0.2f, 1, 0.2f))
        .Put(Dot, 0xFFFFFF, (-0.18f, 0.8f, 0), (0.16f, 1, 0.16f))
        .Build();

    /// <summary>
    /// The rails are 2.4 long on posts 0.9 either side of the centre, so they reach 0.3 past the
    /// post centres.
    /// </summary>
    public static Mesh Fence => field ??= new MeshBuilder()
        .AddMirrored(Block, Color.White, Right * 0.9f, new Vector3(0.26f, 1, 0.26f))
        .Put(Block, 0xFFF4DC, (0, 0.3f, 0), (2.4f, 0.16f, 0.12f))
        .Put(Block, 0xFFF4DC, (0, 0.66f, 0), (2.4f, 0.16f, 0.12f))
        .Build();

    /// <summary>
    /// The head is at negative z, so a sheep with yaw 0 looks that way. The cottage's door and the
    /// mill's are on the same side.
    /// </summary>
    public static Mesh Sheep => field ??= new MeshBuilder()
        .Put(Ball, 0xFFFFFF, (0, 0.2f, 0), (1.15f, 0.95f, 1.4f))
        .Put(Slab, 0x4A4F70, (0, 0.45f, -0.78f), (0.48f, 0.5f, 0.5f))
        .Put(Block, 0x4A4F70, (0, 0.78f, -0.68f), (0.9f, 0.1f, 0.16f))
        .Put(Dome, 0xFFFFFF, (0, 0.92f, -0.68f), (0.5f, 0.22f, 0.45f))
        .AddMirrored(Block, Color.Hex(0x4A4F70), new Vector3(0.25f, 0, -0.3f), new Vector3(0.16f, 0.4f, 0.16f))
        .Build();

    /// <summary>
    /// Unlike the sheep, it faces positive x: the beak is a spike tipped over by -90 degrees.
    /// </summary>
    private static Mesh Duck => field ??= new MeshBuilder()
        .Put(Dome, 0xFFE14D, (0, 0, 0), (0.85f, 0.42f, 0.6f))
        .Put(Ball, 0xFFE14D, (0.28f, 0.3f, 0), (0.4f, 0.4f, 0.4f))
        .Put(Spike, 0xFF8A3C, (0.42f, 0.48f, 0), (0.2f, 0.25f, 0.24f), (0, 0, -90))
        .Build();

    /// <summary>
    /// The profile is one unit high and one wide at the foot, so the size gives real measures: 3
    /// wide below, 2.16 at the top, 3.4 high. The roof starts at 3.3 to overlap the wall.
    /// </summary>
    private static Mesh Mill => new MeshBuilder()
        .Put(Turned(8, [new(0.5f, 0), new(0.36f, 1)]), 0xFFF4DC, (0, 0, 0), (3, 3.4f, 3))
        .Put(Cone, 0xF0564A, (0, 3.3f, 0), (2.9f, 1.6f, 2.9f))
        .Put(Slab, Wood, (0, 0, -1.3f), (0.8f, 1.3f, 0.3f))
        .Build();

    /// <summary>
    /// The roof is turned by 90 degrees, so its 2.8 runs along z and its 2.9 along x. That gives
    /// eaves of 0.3 over the 2.2 deep walls and 0.25 over the 2.4 wide ones. The door and window
    /// are centred on the front face at z -1.1 and stand out by half their thickness, 0.05.
    /// </summary>
    private static Mesh Cottage => field ??= new MeshBuilder()
        .Put(Block, 0xFFF4DC, (0, 0, 0), (2.4f, 1.6f, 2.2f))
        .Put(Roof, 0xF0564A, (0, 1.6f, 0), (2.8f, 1.3f, 2.9f), (0, 90, 0))
        .Put(Block, 0xC3CBDD, (0.7f, 2, 0.3f), (0.45f, 1.2f, 0.45f))
        .Put(Block, Wood, (-0.5f, 0, -1.1f), (0.6f, 1.1f, 0.1f))
        .Put(Block, 0x35B6FF, (0.5f, 0.5f, -1.1f), (0.6f, 0.55f, 0.1f))
        .Build();

    protected override void LayVerge(Plot plot, int variant)
    {
        plot.Strip(0, Plot.Reach, Grass, DeepGrass)
            .Scatter(16, 1, 3.2f, Flowers)
            .Scatter(10, 3, 10, Flowers)
            .Row(3, 1.65f, 0.9f, null, Bush, Mushroom, Bush, Rock)
            .Row(3, 3.4f, 1, Motion.Sway, Trees)
            .Row(2, 9.5f, 1.5f, null, Trees);
        // Variant 1 gives up its third row of trees to make room for the cottage, fence and sheep.
        if (variant == 1) plot.Put(Cottage, 6.4f, 2, 1.1f, 20).Put(Fence, 6.2f, -1).Put(Motion.Graze, Sheep, 6, -3, yaw: 40);
        else plot.Row(3, 6.1f, 1.25f, null, Trees);
        if (variant == 0) plot.Put(Motion.Circle, Butterfly, 2.2f, 0, y: 1.6f);
    }

    /// <summary>
    /// The range copies the first three flowers into a new array, which keeps tufts out of the
    /// middle of the lane.
    /// </summary>
    protected override void LayLane(Plot plot) => plot
        .Land(-LaneSide, LaneSide, LaneStart, 0, Grass, DeepGrass)
        .Land(-LaneSide, LaneSide, 20, LaneEnd, Grass, DeepGrass)
        .Scatter(5, -5, -4, -7, -1.3f, Flowers)
        .Scatter(5, 4, 5, -7, -1.3f, Flowers)
        .Put(Mushroom, -4.3f, -2.1f).Put(Bush, 4.2f, -6.4f, 0.8f)
        .Scatter(14, -3, 3, -5.6f, -1.6f, Flowers[..3]);

    /// <summary>
    /// The pond's sandy rim covers x -4.9 to 1.3 and z -5.2 to -0.8, with water and lily pad on
    /// higher layers. The three scatters go around it, beginning at x 1.5, at z 0 and below z -5.4,
    /// so that no flowers grow in the water. Shift the pond and all three need new bounds.
    /// </summary>
    protected override void LayForeground(Plot plot) => plot
        .Patch(Disc, 0xF2DFA0, -1.8f, -3, 6.2f, 4.4f)
        .Patch(Disc, 0x4CC8F5, -1.8f, -3, 5.4f, 3.7f, layer: 2)
        .Patch(Dot, 0x3DB54A, -3.2f, -3.4f, 0.8f, 0.8f, layer: 3)
        .Put(Motion.Float, Duck, -1.4f, -2.6f)
        .Put(Motion.Graze, Sheep, 3.2f, -2, yaw: 50)
        .Put(Rock, -4.4f, 0.5f, 0.8f)
        .Put(Fence, 2.8f, -4.6f, yaw: -10)
        .Put(Bush, -4, -7).Put(Mushroom, 0.3f, -6.3f).Put(Fir, 3.6f, -10).Put(Trees[2], -1.5f, -12)
        .Scatter(8, 1.5f, 5, -5, 0.6f, Flowers)
        .Scatter(3, -4, 1, 0, 0.7f, Flowers)
        .Scatter(22, -5, 5, -18, -5.4f, Flowers);

    protected override void LayLandmark(Plot plot)
    {
        // The ball rests on its given height, so -0.25 with a size of 0.5 centres the hub on the
        // origin, the point about which the sails turn.
        var sails = new MeshBuilder().Put(Ball, Wood, (0, -0.25f, 0), (0.5f, 0.5f, 0.5f));
        var blade = new MeshBuilder()
            .Put(Block, Wood, (0, 0, 0), (0.14f, 2.5f, 0.14f))
            .Put(Block, 0xFFFFFF, (0.38f, 0.6f, 0), (0.7f, 1.85f, 0.05f))
            .Build();
        // One blade is repeated at 0, 90, 180 and 270 degrees, each starting from the hub.
        for (int i = 0; i < 4; i++) sails.Put(blade, 0xFFFFFF, (0, 0, 0), (1, 1, 1), (0, 0, i * 90));

        // The sails are a node of their own, in front of the tower, so that they can spin while it
        // stands still. Wheel turns 35 degrees a second, a full turn in about 10 seconds. With the
        // hub at 3.1 and blades 2.5 long, the tips pass 0.6 above the ground.
        plot.Put(Mill, 2.2f, 6).Put(Motion.Wheel, sails.Build(), 2.2f, 4.4f, y: 3.1f)
            .Put(Cottage, -3, 7.5f, 1.15f, -15)
            .Put(Motion.Graze, Sheep, -1.4f, 3.9f, yaw: -60)
            .Put(Bush, -4, 3.8f).Put(Fence, -0.3f, 9.5f)
            .Put(Trees[0], 3.5f, 13, 1.3f).Put(Fir, -0.5f, 14, 1.4f).Put(Trees[2], -3.8f, 15, 1.3f)
            .Put(Fir, 3, 20, 1.5f).Put(Trees[3], -2, 22, 1.5f).Put(Fir, 1, 28, 1.6f)
            .Scatter(26, -5, 5, 2.5f, 20, Flowers);
    }

    /// <summary>
    /// The crown starts at 1.1, below the top of the 1.4 trunk, so the trunk's end is hidden inside
    /// it.
    /// </summary>
    private static Mesh Tree(uint leaves, uint sunlit) => new MeshBuilder()
        .Put(Post, Wood, (0, 0, 0), (0.55f, 1.4f, 0.55f))
        .Put(Ball, leaves, (0, 1.1f, 0), (2.3f, 2, 2.3f))
        .Put(Ball, sunlit, (-0.45f, 2.05f, -0.4f), (1.45f, 1.3f, 1.45f), (0, 25, 0))
        .Build();

    private static Mesh Flower(uint petals) => new MeshBuilder()
        .Put(Dot, petals, (0, 0.15f, 0), (0.46f, 1, 0.46f))
        .Put(Spike, 0xFF9A1F, (0, 0.15f, 0), (0.22f, 0.08f, 0.22f))
        .Build();
}
