/*
 * Builds a desert from a small set of meshes and lays it out in four parts: verge, lane,
 * foreground and landmark. Meshes are made on first read and then shared by later placements.
 * LayVerge varies its props by branching on the variant rather than by indexing arrays, so the
 * only array whose order matters is Litter, from which LayLane takes single entries.
 */
using static CrateMarch.Shapes;

namespace CrateMarch;

/// <summary>Hot sand between red mesas, with cacti, ruins, an oasis and the pyramids.</summary>
internal sealed class Desert() : Place("Desert", new PlaceColors(0xFFF8E4, 0xFFE3B0, 0xE8794A, 0xFFE7B8, 0x19BFC4))
{
    private const uint Sand = 0xF9BE5E, DeepSand = 0xF1A94A, Green = 0x3FB55C, Sandstone = 0xFFE2A8, Turquoise = 0x19BFC4;

    /// <summary>
    /// Ripple fills two of the five slots to give it more weight in a scatter. LayLane reads
    /// entries 0 and 1 as the pebbles, so keep those two in front.
    /// </summary>
    private static Mesh[] Litter => field ??=
        [Props.Pebble(0xD98443), Props.Pebble(0xFFEBC0), Props.Tuft(0xB5A63E), Ripple, Ripple];
    private static Mesh Rock => field ??= Props.Rock(0xDE7C4A);
    private static Mesh Dune => field ??= new MeshBuilder().Put(Cone, 0xFFD67E, (0, 0, 0), (6, 1.3f, 4.4f)).Build();
    private static Mesh Vulture => field ??= Props.Flier(0x6B4A4A, span: 0.8f, chord: 0.34f);

    private static Mesh Ripple => field ??= new MeshBuilder().Put(Dot, 0xE2923C, (0, 0.01f, 0), (1.1f, 1, 0.16f)).Build();

    /// <summary>
    /// Each side arm is a post tilted 80 degrees that must end inside its upright finger. The right
    /// one starts at height 1.2 and is 0.9 long, so it ends near x 0.89, y 1.36, within the finger
    /// that stands at x 0.85 from 1.15 upwards.
    /// </summary>
    private static Mesh Cactus => field ??= new MeshBuilder()
        .Put(Finger, Green, (0, 0, 0), (0.8f, 2.8f, 0.8f))
        .Put(Post, Green, (0, 1.2f, 0), (0.42f, 0.9f, 0.42f), (0, 0, -80))
        .Put(Finger, 0x55C868, (0.85f, 1.15f, 0), (0.5f, 1.15f, 0.5f))
        .Put(Post, Green, (0, 0.8f, 0), (0.42f, 0.9f, 0.42f), (0, 0, 80))
        .Put(Finger, 0x55C868, (-0.85f, 0.75f, 0), (0.5f, 1.05f, 0.5f))
        .Put(Dot, 0xFF6FA8, (0, 2.82f, 0), (0.42f, 1, 0.42f))
        .Build();

    private static Mesh BallCactus => field ??= new MeshBuilder()
        .Put(Ball, 0x55C868, (0, 0, 0), (0.95f, 0.85f, 0.95f))
        .Put(Dome, Green, (0.3f, 0, -0.6f), (0.6f, 0.5f, 0.6f))
        .Put(Dot, 0xFF6FA8, (0, 0.87f, 0), (0.42f, 1, 0.42f))
        .Build();

    /// <summary>
    /// Every layer starts at the sum of the heights below it: 1.2, then 1.7, then 2.9. A change to
    /// one height must be carried into all the layers above. The growing yaw keeps the edges from
    /// lining up.
    /// </summary>
    private static Mesh Mesa => field ??= new MeshBuilder()
        .Put(Post, 0xC9603A, (0, 0, 0), (3.4f, 1.2f, 3.8f))
        .Put(Post, 0xF0A264, (0, 1.2f, 0), (2.8f, 0.5f, 3.1f), (0, 8, 0))
        .Put(Post, 0xDE7C4A, (0, 1.7f, 0), (2.5f, 1.2f, 2.8f), (0, 16, 0))
        .Put(Post, 0xF5B273, (0.2f, 2.9f, 0.2f), (1.5f, 0.5f, 1.6f), (0, 40, 0))
        .Build();

    /// <summary>
    /// The turquoise band is 0.8 wide around a 0.75 shaft, so it stands 0.025 proud on each side
    /// and does not flicker.
    /// </summary>
    private static Mesh Obelisk => field ??= new MeshBuilder()
        .Put(Slab, Sandstone, (0, 0, 0), (1.3f, 0.45f, 1.3f))
        .Put(Block, Sandstone, (0, 0.4f, 0), (0.75f, 2.2f, 0.75f))
        .Put(Block, Turquoise, (0, 1.9f, 0), (0.8f, 0.3f, 0.8f))
        .Put(Pyramid, 0xFFCB2E, (0, 2.6f, 0), (0.8f, 0.7f, 0.8f))
        .Build();

    private static Mesh Jar => field ??= new MeshBuilder()
        .Put(Ball, 0xD9683C, (0, 0, 0), (0.85f, 0.85f, 0.85f))
        .Put(Post, Turquoise, (0, 0.75f, 0), (0.5f, 0.28f, 0.5f))
        .Put(Dot, 0x5A2E22, (0, 1.04f, 0), (0.3f, 1, 0.3f))
        .Build();

    /// <summary>
    /// The profile points are radius and height, and the last radius of 0 closes the tent to a tip.
    /// </summary>
    private static Mesh Tent => field ??= new MeshBuilder()
        .Add(Turned(10, [new(1.4f, 0), new(1.3f, 1.1f), new(0, 2.3f)], Color.White, Color.Hex(Turquoise)), Color.White)
        .Put(Roof, 0x5A2E22, (0, 0, -1.25f), (0.8f, 1.1f, 0.2f))
        .Build();

    /// <summary>
    /// The coloured tip is made of larger pyramids slipped over the big one at nearly the same
    /// slope. At height 2.3 the big one is about 1.97 wide and the turquoise one 2.06, so it just
    /// covers the stone. The gold one covers that again from 2.65, which leaves a turquoise ring
    /// 0.35 high.
    /// </summary>
    private static Mesh Tomb => field ??= new MeshBuilder()
        .Put(Pyramid, 0xFFDC94, (0, 0, 0), (5, 3.8f, 5))
        .Put(Pyramid, Turquoise, (0, 2.3f, 0), (2.06f, 1.56f, 2.06f))
        .Put(Pyramid, 0xFFCB2E, (0, 2.65f, 0), (1.68f, 1.28f, 1.68f))
        .Put(Slab, Sandstone, (0, 0, -2.1f), (1.4f, 1.3f, 1))
        .Put(Block, 0x5A2E22, (0, 0, -2.58f), (0.65f, 0.85f, 0.1f))
        .Build();

    /// <summary>
    /// Variant 1 gets the ruins, palm and tent, and any other value gets cacti and a mesa. The
    /// vulture is a separate test, so variant 2 looks like variant 0 without the bird.
    /// </summary>
    protected override void LayVerge(Plot plot, int variant)
    {
        plot.Strip(0, Plot.Reach, Sand, DeepSand)
            .Scatter(12, 1, 3.2f, Litter)
            .Scatter(12, 3, 10, Litter)
            .Row(3, 1.6f, 0.95f, null, BallCactus, Rock, Jar, BallCactus)
            .Row(2, 10, 1.5f, null, Mesa, Dune);
        if (variant == 1)
        {
            plot.Row(2, 3, 1, null, Obelisk).Put(Motion.Sway, Props.Palm, 3.4f, 0).Put(Tent, 6.5f, 2.5f).Put(Rock, 6, -3, 1.8f);
        }
        else
        {
            plot.Row(3, 3.1f, 0.95f, Motion.Sway, Cactus, Cactus, Props.Palm).Row(2, 6.3f, 1.05f, null, Mesa);
        }
        if (variant == 0) plot.Put(Motion.Circle, Vulture, 4.5f, 0, 1.2f, y: 5);
    }

    /// <summary>
    /// The middle of the lane, x -3 to 3, gets ripples and pebbles only. Tufts are kept to the two
    /// edges by passing the whole of Litter there.
    /// </summary>
    protected override void LayLane(Plot plot) => plot
        .Land(-LaneSide, LaneSide, LaneStart, 0, Sand, DeepSand)
        .Land(-LaneSide, LaneSide, 20, LaneEnd, Sand, DeepSand)
        .Scatter(4, -5, -4.2f, -7, -1.3f, Litter)
        .Scatter(4, 4.2f, 5, -7, -1.3f, Litter)
        .Put(BallCactus, -4.3f, -2).Put(Jar, -4.2f, -6.3f, 0.9f).Put(Rock, 4.1f, -6.3f, 0.8f)
        .Scatter(12, -3, 3, -5.6f, -1.6f, Ripple, Litter[0], Litter[1]);

    /// <summary>
    /// The oasis is two flat discs, with the water on a higher layer so that a green rim about half
    /// a unit wide shows. The rim covers x -1.5 to 4.7 and z -5.2 to -0.8, and both scatters are
    /// bounded to stay off it: one stops at x -1.5, the other at z -5.4. Move the oasis and these
    /// bounds must follow.
    /// </summary>
    protected override void LayForeground(Plot plot) => plot
        .Patch(Disc, 0x9BD457, 1.6f, -3, 6.2f, 4.4f)
        .Patch(Disc, 0x35D0E0, 1.6f, -3, 5, 3.4f, layer: 2)
        .Put(Motion.Drift, Props.Ripples, 1.4f, -2.9f, 0.55f)
        .Put(Motion.Sway, Props.Palm, 4.4f, -5.2f, 0.85f, 160)
        .Put(Jar, -2.6f, -2).Put(Rock, -3.8f, -3.6f, 1.2f).Put(Cactus, -2.5f, -7.5f, 0.9f)
        .Put(Tent, 1.8f, -10).Put(Dune, -2, -14)
        .Scatter(6, -5, -1.5f, -5, 0.5f, Litter)
        .Scatter(18, -5, 5, -18, -5.4f, Litter);

    protected override void LayLandmark(Plot plot) => plot
        .Put(Tomb, 1.6f, 7, 1.1f, 14).Put(Tomb, -2.8f, 12, 0.85f, -20).Put(Tomb, 1.5f, 20, 1.4f, 30)
        .Put(Motion.Sway, Props.Palm, -3.8f, 5, 0.9f)
        .Put(Jar, -2.3f, 3.6f).Put(BallCactus, 4.4f, 3.2f).Put(Dune, -1.5f, 27, 1.3f).Put(Cactus, -3.8f, 17)
        .Scatter(22, -5, 5, 2.5f, 26, Litter);
}
