/*
 * Dresses a place as a party floor of gold, presents and balloons. The mesh properties build their
 * shape on first read and keep it in the backing field, so repeated placements share one mesh, and
 * a property may use another whatever their order in the class. The four Lay overrides then fill
 * the Plot they are given, mostly by position, size and yaw. LayVerge alone takes a variant, which
 * picks the presents, balloons and column top, while the other three use fixed indices.
 */
using static CrateMarch.Shapes;

namespace CrateMarch;

/// <summary>A pink dance floor heaped with gold, presents and balloons.</summary>
internal sealed class BonusStage() : Place("BonusStage", new PlaceColors(0xFFF2FB, 0xFFD0F0, 0xFFCB2E, 0xFFE98A, 0x9B4DFF))
{
    private const uint Pink = 0xFF8AD0, DeepPink = 0xF76FC2, Gold = 0xFFCB2E, PaleGold = 0xFFE47A;

    private static Mesh[] Glitter => field ??= [Fleck(0xFFFFFF), Fleck(PaleGold), Fleck(0x8FE3FF), Fleck(Gold)];
    /// <summary>
    /// Indexed by variant, by (variant + 1) % Variants and by the fixed numbers 0 to 2, so it needs
    /// at least three entries and no fewer than Variants. Reordering it recolours presents in all
    /// four layouts.
    /// </summary>
    private static Mesh[] Presents => field ??=
        [Present(0x9B4DFF, Gold), Present(0xFFFFFF, 0xFF4F9A), Present(0x35C4FF, 0xFFFFFF)];
    private static Mesh[] Balloons => field ??= [Bunch(Gold, 0xFFFFFF), Bunch(0xB475FF, 0xFF4F9A), Bunch(0x6FD8FF, Gold)];
    private static Mesh GoldStar => field ??=
        new MeshBuilder().Put(Star, Gold, (0, 0, 0), (1.7f, 1.7f, 0.35f), (-20, 0, 0)).Build();
    private static Mesh Jewel => field ??= new MeshBuilder().Put(Gem, 0x8FE3FF, (0, 0, 0), (1.3f, 1.2f, 1.3f)).Build();

    /// <summary>
    /// The two stacked drums end at 0.7 + 0.18 = 0.88, and the flat dot lies at 0.89 so that it
    /// does not share a plane with the lid and flicker.
    /// </summary>
    private static Mesh Coins => field ??= new MeshBuilder()
        .Put(Drum, Gold, (0, 0, 0), (0.95f, 0.7f, 0.95f))
        .Put(Drum, PaleGold, (0.08f, 0.7f, 0), (0.95f, 0.18f, 0.95f))
        .Put(Drum, Gold, (0.2f, 0, -0.85f), (0.9f, 0.25f, 0.9f))
        .Put(Dot, 0xF4AA20, (0.08f, 0.89f, 0), (0.5f, 1, 0.5f))
        .Build();

    private static Mesh Hoard => field ??= new MeshBuilder()
        .Put(Dome, Gold, (0, 0, 0), (3.6f, 1.6f, 3.2f))
        .Put(Cone, PaleGold, (-0.3f, 0.9f, 0), (2.2f, 1.3f, 2.2f))
        .Put(Gem, 0xFF4F9A, (0.8f, 0.9f, -0.8f), (0.8f, 0.8f, 0.8f), (-20, 0, -25))
        .Put(Gem, 0x8FE3FF, (-1, 0.6f, -1), (0.6f, 0.6f, 0.6f), (-25, 0, 25))
        .Put(Coins, 0xFFFFFF, (1.8f, 0, -0.8f), (1, 1, 1))
        .Build();

    /// <summary>
    /// Shapes stand on the height they are given, so the cap runs from 1.6 to 1.9. The drum starts
    /// at 0.3, sunk 0.05 into the foot, to leave no gap.
    /// </summary>
    private static Mesh Column => field ??= new MeshBuilder()
        .Put(Slab, Gold, (0, 0, 0), (1.3f, 0.35f, 1.3f))
        .Put(Drum, 0xFFFFFF, (0, 0.3f, 0), (0.85f, 1.3f, 0.85f))
        .Put(Slab, Gold, (0, 1.6f, 0), (1.2f, 0.3f, 1.2f))
        .Build();

    protected override void LayVerge(Plot plot, int variant)
    {
        // The piece above the column must clear its top at 1.9: Twirl moves it 0.2 up and down, so
        // the jewel at 2.2 comes no lower than 2.0. The larger star needs 3.
        plot.Paved(0, Plot.Reach, -Plot.Length / 2, Plot.Length / 2, Pink, DeepPink, size: 2)
            .Scatter(14, 1, 3.2f, Glitter)
            .Scatter(14, 3, 10, Glitter)
            .Row(3, 1.6f, 0.85f, null, Coins, Presents[variant], Coins, Presents[(variant + 1) % Variants])
            .Put(Column, 3.2f, -3).Put(Motion.Twirl, variant == 1 ? Jewel : GoldStar, 3.2f, -3, y: variant == 1 ? 2.2f : 3)
            .Put(Motion.Hover, Balloons[variant], 3.3f, 2.5f, y: 0.3f)
            .Row(2, 6.3f, 1.1f, null, Hoard, Presents[variant])
            .Row(2, 10, 1.6f, null, Balloons[(variant + 1) % Variants], Hoard);
    }

    protected override void LayLane(Plot plot) => plot
        .Paved(-LaneSide, LaneSide, LaneStart, 0, DeepPink, Pink, size: 2)
        .Paved(-LaneSide, LaneSide, 20, LaneEnd, DeepPink, Pink, size: 2)
        .Put(Presents[2], -4.3f, -2.1f, 0.7f, 20).Put(Coins, 4.2f, -6.2f, 0.8f)
        .Scatter(30, -5, 5, -7, -1.3f, Glitter);

    /// <summary>
    /// Lays no floor of its own, only props and glitter.
    /// </summary>
    protected override void LayForeground(Plot plot) => plot
        .Put(Coins, -4.2f, -0.4f).Put(Presents[0], 4.1f, -1.1f, yaw: 20).Put(Presents[1], 2.5f, -2.2f, 0.8f, -15)
        .Put(Hoard, -2.4f, -4, 0.9f).Put(Motion.Twirl, Jewel, 0.6f, -2.4f, y: 0.3f)
        .Put(Presents[2], 3, -6, 1.4f, 30).Put(Motion.Hover, Balloons[0], -3, -11).Put(Hoard, 2, -12)
        .Scatter(34, -5, 5, -18, 0.6f, Glitter);

    protected override void LayLandmark(Plot plot)
    {
        // Each step starts where the last one ends, at 0, 0.6 and 1.2, which puts the top at 1.8.
        // The star hovers around 4, between 3.65 and 4.35, well above it.
        var podium = new MeshBuilder()
            .Put(Drum, 0xFFFFFF, (0, 0, 0), (5.4f, 0.6f, 5.4f))
            .Put(Drum, Gold, (0, 0.6f, 0), (4.2f, 0.6f, 4.2f))
            .Put(Drum, 0x9B4DFF, (0, 1.2f, 0), (3, 0.6f, 3));
        plot.Put(podium.Build(), 0, 6).Put(Motion.Hover, GoldStar, 0, 6, 2.3f, y: 4)
            .Put(Presents[1], -4, 3.6f, 1.2f, 20).Put(Coins, 3.8f, 3.8f, 1.2f)
            .Put(Motion.Hover, Balloons[1], -3.8f, 8).Put(Motion.Hover, Balloons[2], 3.8f, 8)
            .Put(Hoard, -2.4f, 14, 1.3f).Put(Hoard, 2, 19, 1.5f)
            .Put(Presents[0], 3.2f, 13, 1.6f, 25).Put(Presents[2], -2, 25, 2, -20)
            .Scatter(30, -5, 5, 2.5f, 26, Glitter);
    }

    /// <summary>
    /// Lifted by 0.02, because a flat tile at the floor's own height would flicker against it.
    /// </summary>
    private static Mesh Fleck(uint color) => new MeshBuilder().Put(Tile, color, (0, 0.02f, 0), (0.34f, 1, 0.18f)).Build();

    /// <summary>
    /// The two ribbon bands are slightly larger than the box, 1.03 against 1 in height and 1.24
    /// against 1.2 across, so they show on its faces instead of being buried. The bow starts at
    /// 1.03, on top of the bands.
    /// </summary>
    private static Mesh Present(uint paper, uint ribbon) => new MeshBuilder()
        .Put(Block, paper, (0, 0, 0), (1.2f, 1, 1.2f))
        .Put(Block, ribbon, (0, 0, 0), (0.26f, 1.03f, 1.24f))
        .Put(Block, ribbon, (0, 0, 0), (1.24f, 1.03f, 0.26f))
        .AddMirrored(Gem, Color.Hex(ribbon), Up * 1.03f, new Vector3(0.42f, 0.5f, 0.3f), Forward * 55)
        .Build();

    /// <summary>
    /// Both strings start at the origin and lean apart, and the balloon positions follow from their
    /// tilt. The first is 2.8 long at 10 degrees, so it ends near x -0.49, y 2.76, just under the
    /// balloon at (-0.5, 3). Change a length or an angle and its balloon must move too.
    /// </summary>
    private static Mesh Bunch(uint first, uint second)
    {
        var balloon = Solids.Sphere(0.5f, 8);
        return new MeshBuilder()
            .Put(Spike, 0xFFFFFF, (0, 0, 0), (0.09f, 2.8f, 0.09f), (0, 0, 10))
            .Put(Spike, 0xFFFFFF, (0, 0, 0), (0.09f, 2.2f, 0.09f), (-8, 0, -15))
            .Put(balloon, first, (-0.5f, 3, 0), (1.3f, 1.55f, 1.3f))
            .Put(balloon, second, (0.55f, 2.3f, -0.3f), (1.2f, 1.4f, 1.2f))
            .Build();
    }
}
