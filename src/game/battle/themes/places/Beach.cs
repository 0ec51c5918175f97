/*
 * Lays out the beach: the verges beside the board, the ground before and behind it, the part under
 * the waiting piece, and the landmark. Place calls each Lay method on first use, bakes the plot
 * and keeps the result, so these methods only put things down. The mesh properties are static and,
 * apart from Hut, kept after their first read. LayVerge runs for either side and for each variant,
 * and measures outwards from the board, while the other parts are laid out around a middle line.
 */
using static CrateMarch.Shapes;

namespace CrateMarch;

/// <summary>A spit of white sand in a turquoise sea, with parasols, palms and a sandcastle.</summary>
internal sealed class Beach() : Place("Beach", new PlaceColors(0xEFFFFB, 0xB4EFEC, 0xFFFFFF, 0xFF6B6B, 0xFF9A1F))
{
    private const uint Sand = 0xFFE9B0, DeepSand = 0xFADB96, WetSand = 0xF0C77E, Shallows = 0x62E3E0;

    /// <summary>How far the sand reaches from the board.</summary>
    private const float Shore = 2.7f;

    private static readonly Motion Lap = new(4.2f, Travel: Right * 0.28f);

    private static Mesh[] Shells => field ??=
        [Starfish(0xFF7A59), Starfish(0xFF8FC0), Props.Pebble(0xFFFFFF), Props.Pebble(0xE8BC74)];
    /// <summary>
    /// LayVerge picks from this by its variant, so it needs an entry for each index below
    /// Place.Variants that gets a parasol.
    /// </summary>
    private static Mesh[] Parasols => field ??= [Parasol(0xFF5A6A), Parasol(0x35B6FF), Parasol(0xFFB52E)];
    private static Mesh Boat => field ??= Props.Sailboat(0xFF5A6A, 0xFFCB2E);
    private static Mesh Rock => field ??= Props.Rock(0xAEB9D0);
    private static Mesh Surf => field ??= BuildSurf();

    private static Mesh BeachBall => field ??= Turned(
        6, [new(0.15f, 0), new(0.42f, 0.25f), new(0.42f, 0.55f), new(0.24f, 0.76f), new(0, 0.82f)],
        Color.Hex(0xFF5A6A), Color.White, Color.Hex(0x35B6FF), Color.White, Color.Hex(0xFFCB2E), Color.White);

    /// <summary>
    /// The outline climbs over the top and comes down again at a radius of 0.36 instead of closing
    /// at 0, which leaves the hole open.
    /// </summary>
    private static Mesh SwimRing => field ??= Turned(
        8, [new(0.75f, 0), new(0.66f, 0.26f), new(0.46f, 0.26f), new(0.36f, 0)], Color.Hex(0xFF6FA8), Color.White);

    private static Mesh Crab => field ??= new MeshBuilder()
        .Put(Dome, 0xFF5A4A, (0, 0.05f, 0), (0.85f, 0.35f, 0.6f))
        .AddMirrored(Dome, Color.Hex(0xFF7A59), new Vector3(0.5f, 0.05f, -0.38f), new Vector3(0.32f, 0.25f, 0.4f))
        .AddMirrored(Pyramid, Color.White, new Vector3(0.14f, 0.3f, -0.18f), new Vector3(0.14f, 0.22f, 0.14f))
        .Build();

    /// <summary>
    /// The stripes lie 0.01 above the cloth, since faces at the same height would flicker.
    /// </summary>
    private static Mesh Towel => field ??= new MeshBuilder()
        .Put(Tile, 0x9B7BFF, (0, 0.02f, 0), (1.05f, 1, 2))
        .Put(Tile, 0xFFFFFF, (0, 0.03f, 0.6f), (1.05f, 1, 0.22f))
        .Put(Tile, 0xFFFFFF, (0, 0.03f, -0.6f), (1.05f, 1, 0.22f))
        .Build();

    private static Mesh Islet => field ??= new MeshBuilder()
        .Put(Disc, 0x9CF2EC, (0, 0.02f, 0), (4.6f, 1, 4))
        .Put(Dome, Sand, (0, 0, 0), (3.4f, 0.45f, 2.9f))
        .Put(Rock, 0xFFFFFF, (0.9f, 0.1f, -0.6f), (0.8f, 0.8f, 0.8f))
        .Build();

    /// <summary>
    /// Parts sink a little into what is below them. The middle drum starts at 1.1 in a slab that is
    /// 1.2 high and ends at 2.4, where its cone begins.
    /// </summary>
    private static Mesh Sandcastle => field ??= new MeshBuilder()
        .Put(Slab, WetSand, (0, 0, 0), (3, 1.2f, 2))
        .Put(Drum, 0xF7D48C, (0, 1.1f, 0.1f), (1.4f, 1.3f, 1.4f))
        .Put(Cone, 0xE8B568, (0, 2.4f, 0.1f), (1.7f, 0.9f, 1.7f))
        .AddMirrored(Drum, Color.Hex(0xF7D48C), new Vector3(1.5f, 0, -0.8f), new Vector3(1, 1.7f, 1))
        .AddMirrored(Cone, Color.Hex(0xE8B568), new Vector3(1.5f, 1.7f, -0.8f), new Vector3(1.25f, 0.8f, 1.25f))
        .Put(Slab, 0xA8743A, (0, 0, -1), (0.7f, 0.85f, 0.1f))
        .Build();

    /// <summary>
    /// Built anew on each read, which does no harm to loading as LayLandmark alone reads it and
    /// Place keeps that result. The door is centred on the front face at z = -1.1, so half of its
    /// 0.1 stands out.
    /// </summary>
    private static Mesh Hut => new MeshBuilder()
        .Put(Block, 0x35C4E8, (0, 0, 0), (2.3f, 1.9f, 2.2f))
        .Put(Roof, 0xFF6B6B, (0, 1.9f, 0), (2.9f, 1.1f, 2.7f))
        .Put(Block, 0xFFFFFF, (0, 0, -1.1f), (0.8f, 1.4f, 0.1f))
        .AddMirrored(Block, Color.White, new Vector3(1.1f, 0, -1.08f), new Vector3(0.2f, 1.9f, 0.2f))
        .Build();

    protected override void LayVerge(Plot plot, int variant)
    {
        // Each strip starts where the one before ends: sand to 2.1, wet sand to 3.1, shallows to
        // 5, then deeper water. Shore must therefore stay below 4.6, and the shells' limit of 2.1
        // has to follow it by hand. The surf is modelled with the sea towards +x, so the left side
        // turns it round.
        plot.Strip(0, Shore - 0.6f, Sand, DeepSand, grain: 2)
            .Strip(Shore - 0.6f, Shore + 0.4f, WetSand, WetSand)
            .Strip(Shore + 0.4f, 5, Shallows, 0x54DAE2, grain: 1.8f)
            .Strip(5, 8, 0x3ECBE8, 0x35BFE8)
            .Strip(8, Plot.Reach, 0x2BB0EC, 0x27A2E8)
            .Put(Lap, Surf, Shore, 0, yaw: plot.IsLeft ? 180 : 0, lead: 0)
            .Scatter(6, 1, 2.1f, Shells)
            .Row(2, 5.6f, 1, Motion.Drift, Props.Ripples)
            .Row(2, 9, 1.4f, Motion.Drift, Props.Ripples);
        // Place passes variants 0 to 2, in the order 0, 1, 2 on the left and 2, 0, 1 on the right.
        // The last one falls to the default case.
        switch (variant)
        {
            case 0:
                plot.Put(Motion.Sway, Props.Palm, 1.9f, 3, 0.85f, plot.IsLeft ? 180 : 0)
                    .Put(BeachBall, 1.5f, -1).Put(Towel, 1.6f, -3.8f, yaw: 8)
                    .Put(Motion.Float, Boat, 6.4f, -1, yaw: 25);
                break;
            case 1:
                plot.Put(Motion.Sway, Parasols[variant], 1.9f, 3.5f).Put(Motion.Drift, Crab, 1.6f, -0.5f).Put(Rock, 2.4f, -4)
                    .Put(Motion.Float, SwimRing, 4.2f, 0).Put(Motion.Circle, Props.Gull, 5, 2, y: 4);
                break;
            default:
                // The second palm belongs to the islet: it stands within its sand, and y = 0.3
                // lifts it onto the dome, which is 0.45 high.
                plot.Put(Motion.Sway, Parasols[variant], 1.9f, -3).Put(Towel, 1.5f, 0, yaw: -6)
                    .Put(Sandcastle, 1.7f, 3.6f, 0.4f, 20)
                    .Put(Islet, 6.8f, 1).Put(Motion.Sway, Props.Palm, 6.5f, 1.2f, y: 0.3f);
                break;
        }
    }

    /// <summary>
    /// Leaves out z = 0 to 20, where the usual board of ten cells lies. The first two scatterings
    /// keep to the edges beyond x = 4.2 on either side, and the last one to the middle.
    /// </summary>
    protected override void LayLane(Plot plot) => plot
        .Land(-LaneSide, LaneSide, LaneStart, 0, Sand, DeepSand)
        .Land(-LaneSide, LaneSide, 20, LaneEnd, Sand, DeepSand)
        .Scatter(3, -5, -4.2f, -7, -1.3f, Shells)
        .Scatter(3, 4.2f, 5, -7, -1.3f, Shells)
        .Put(Motion.Drift, Crab, -4.3f, -2.1f).Put(SwimRing, -4.2f, -6.5f, 0.9f)
        .Scatter(8, -3, 3, -5.6f, -1.6f, Shells);

    /// <summary>
    /// A pool: the shallows are smaller than the wet sand by 0.8 and 0.7, which leaves a rim, and
    /// their layer puts them on top. The swim ring floats inside it.
    /// </summary>
    protected override void LayForeground(Plot plot) => plot
        .Patch(Disc, WetSand, -2, -3, 5.6f, 4)
        .Patch(Disc, Shallows, -2, -3, 4.8f, 3.3f, layer: 2)
        .Put(Motion.Float, SwimRing, -2.4f, -3, y: 0.05f)
        .Put(Motion.Drift, Crab, 0.8f, -0.3f).Put(BeachBall, 4.3f, 0.6f).Put(Towel, 2.4f, -2.6f, yaw: 25)
        .Put(Motion.Sway, Parasols[0], 3.8f, -4.6f)
        .Put(Sandcastle, -1.5f, -8.5f, 0.8f, -12).Put(Motion.Sway, Props.Palm, 3, -12)
        .Scatter(14, -5, 5, -18, -5, Shells);

    /// <summary>
    /// The flag is planted in the castle's middle tower. At a scale of 1.15 the tip of the cone is
    /// at 3.3 * 1.15, about 3.8, so a foot at y = 3.5 is hidden inside it.
    /// </summary>
    protected override void LayLandmark(Plot plot) => plot
        .Put(Sandcastle, 1.8f, 5.5f, 1.15f, 10).Put(Motion.Flutter, Props.Flag(Colors.Accent), 1.8f, 5.6f, 0.8f, y: 3.5f)
        .Put(Hut, -2.8f, 8, 1.1f, -12).Put(BeachBall, -1.7f, 3.8f).Put(Towel, -3.7f, 4.2f, yaw: 60)
        .Put(Motion.Sway, Props.Palm, 3.2f, 11.5f, 1.2f).Put(Motion.Sway, Props.Palm, -1.5f, 14.5f, 1.3f, 140)
        .Put(Parasols[1], 2.5f, 18, 1.2f).Put(Parasols[2], -3, 21, 1.2f).Put(Props.Palm, 1, 26, 1.4f)
        .Scatter(16, -5, 5, 2.5f, 24, Shells);

    /// <summary>A scalloped edge of foam, with the sea towards +x.</summary>
    private static Mesh BuildSurf()
    {
        var surf = new MeshBuilder();
        for (int i = 0; i < 6; i++)
        {
            // The discs are centred from z = -5 to 5, two apart and 2.7 long, so they overlap, and
            // every other one is moved by 0.12 for an uneven edge. The pale disc lies 0.32 further
            // out and slightly higher, so the white shows only as a rim on the land side.
            float z = i * 2 - 5, x = 0.5f + i % 2 * 0.12f;
            surf.Put(Disc, 0xFFFFFF, (x, 0.02f, z), (1.2f, 1, 2.7f)).Put(Disc, 0x9CF2EC, (x + 0.32f, 0.035f, z), (1.2f, 1, 2.7f));
        }
        return surf.Build();
    }

    /// <summary>
    /// The post is 2.3 high and the canopy closes at 2.15, so the tip of the post sticks out on
    /// top.
    /// </summary>
    private static Mesh Parasol(uint color) => new MeshBuilder()
        .Put(Post, 0xFFFFFF, (0, 0, 0), (0.12f, 2.3f, 0.12f))
        .Add(Turned(8, [new(1.1f, 1.5f), new(0.7f, 1.92f), new(0, 2.15f)], Color.Hex(color), Color.White), Color.White)
        .Build();

    private static Mesh Starfish(uint color)
    {
        var star = new MeshBuilder();
        // The 90 degrees lay the spike flat, so its height of 0.36 becomes the arm's length. Steps
        // of 72 degrees spread the five arms around the middle.
        for (int arm = 0; arm < 5; arm++) star.Put(Spike, color, (0, 0.02f, 0), (0.26f, 0.36f, 0.16f), (90, arm * 72, 0));
        return star.Build();
    }
}
