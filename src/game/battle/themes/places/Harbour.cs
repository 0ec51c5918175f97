/*
 * Lays out a quay, its water and its cargo. Most meshes are cached on first read, but DockWalls,
 * Lighthouse and CraneArm are built anew on each read and are read once per layout. The verge is
 * the part where order counts: it places the quay at ground level, then lowers plot.Level to the
 * water and places whatever floats. The lane and foreground leave Level alone, so their water lies
 * at the height the plot came with.
 */
using static CrateMarch.Shapes;

namespace CrateMarch;

/// <summary>A stone quay in deep blue water, with a dock, moored boats, cargo and a lighthouse.</summary>
internal sealed class Harbour() : Place("Harbour", new PlaceColors(0xF0F8FF, 0xC2DEFF, 0xFFCB2E, 0x4A5380, 0xFF4757))
{
    private const uint Paving = 0xD3DCEE, DarkPaving = 0xBCC8E2, Iron = 0x4A5380, Red = 0xF0564A;

    /// <summary>How far the quay reaches from the board, and how far the water lies under it.</summary>
    private const float Quay = 1.45f, WaterLevel = -0.9f;

    /// <summary>
    /// LayVerge reads both variant and variant + 1, so variant 2 reaches entry 3 and the array
    /// needs four boats.
    /// </summary>
    private static Mesh[] Boats => field ??=
        [Props.Sailboat(0xFFFFFF, Red), Tug(Red), Props.Sailboat(0xFFB52E, 0x35B6FF), Tug(0x2FBF8F)];
    private static Mesh[] Containers => field ??= [Container(Red), Container(0x2FBF8F), Container(0xFFB52E), Container(0x3D8BF0)];

    private static Mesh Bollard => field ??= new MeshBuilder()
        .Put(Post, Iron, (0, 0, 0), (0.4f, 0.5f, 0.4f))
        .Put(Dome, Iron, (0, 0.45f, 0), (0.6f, 0.22f, 0.6f))
        .Build();

    /// <summary>
    /// The profile runs from radius 0.48 in to 0.23 and never reaches 0, which leaves the hole in
    /// the middle.
    /// </summary>
    private static Mesh LifeRing => field ??= Turned(
        8, [new(0.48f, 0), new(0.42f, 0.18f), new(0.3f, 0.18f), new(0.23f, 0)], Color.Hex(Red), Color.White);

    private static Mesh Buoy => field ??= new MeshBuilder()
        .Put(Disc, 0x8FDCFF, (0, 0.1f, 0), (1.3f, 1, 1.3f))
        .Put(Dome, Red, (0, 0, 0), (0.95f, 0.5f, 0.95f))
        .Put(Post, 0xFFFFFF, (0, 0.4f, 0), (0.42f, 0.6f, 0.42f))
        .Put(Cone, Red, (0, 1, 0), (0.5f, 0.4f, 0.5f))
        .Build();

    /// <summary>
    /// Starts at the water and is 0.15 - (-0.9) = 1.05 high, so it ends as a kerb 0.15 above the
    /// paving. Being written in terms of WaterLevel, it follows if the water is moved.
    /// </summary>
    private static Mesh QuayEdge => field ??= new MeshBuilder()
        .Put(Slab, 0xE6ECF8, (0, WaterLevel, 0), (0.5f, 0.15f - WaterLevel, 2))
        .Build();

    /// <summary>
    /// LaneStart is negative, so -LaneStart is the length of the wall and LaneStart / 2 its centre,
    /// which makes it run from LaneStart to 0.
    /// </summary>
    private static Mesh DockWalls => new MeshBuilder()
        .AddMirrored(Slab, Color.Hex(0xE6ECF8), new Vector3(LaneSide, 0, LaneStart / 2), new Vector3(0.4f, 0.3f, -LaneStart))
        .Build();

    private static Mesh Jetty => field ??= BuildJetty();

    private static Mesh Lighthouse => new MeshBuilder()
        .Put(Drum, 0xE6ECF8, (0, 0, 0), (3, 0.5f, 3))
        .Put(Drum, Red, (0, 0.5f, 0), (2.1f, 1.1f, 2.1f))
        .Put(Drum, 0xFFFFFF, (0, 1.6f, 0), (1.9f, 1.1f, 1.9f))
        .Put(Drum, Red, (0, 2.7f, 0), (1.7f, 1, 1.7f))
        .Put(Drum, Iron, (0, 3.7f, 0), (2.2f, 0.2f, 2.2f))
        .Put(Drum, 0xFFE97A, (0, 3.9f, 0), (1.2f, 0.9f, 1.2f))
        .Put(Cone, Red, (0, 4.8f, 0), (1.7f, 0.9f, 1.7f))
        .Build();

    /// <summary>
    /// The cable has to meet the boom. The boom leaves height 0.8 at 68 degrees from upright, so
    /// above x 3 it is at about 0.8 + 3 / tan 68 = 2.01, and the cable, from 0.3 up by 1.7, ends at
    /// 2.0.
    /// </summary>
    private static Mesh CraneArm => new MeshBuilder()
        .Put(Slab, 0xFFB52E, (0, 0, 0), (1.3f, 1.1f, 1.3f))
        .Put(Block, 0x8FDCFF, (0, 0.35f, -0.65f), (0.9f, 0.45f, 0.06f))
        .Put(Block, 0xFFCB2E, (0, 0.8f, 0), (0.4f, 3.4f, 0.4f), (0, 0, -68))
        .Put(Block, Iron, (3, 0.3f, 0), (0.07f, 1.7f, 0.07f))
        .Put(Props.Crate, 0xFFFFFF, (3, -0.7f, 0), (1, 1, 1))
        .Build();

    protected override void LayVerge(Plot plot, int variant)
    {
        plot.Strip(0, Quay, Paving, DarkPaving, grain: 1.5f)
            .Put(Bollard, 1.05f, -4).Put(Bollard, 1.05f, 4)
            .Put(variant == 1 ? LifeRing : Props.Barrel, 1.1f, -1.2f, 0.7f).Put(Props.Crate, 1.1f, 0.6f, 0.65f, variant * 12);
        // Six edges, each 2 long, centred on -5 to 5, cover z -6 to 6. The count is fixed and does
        // not follow Plot.Length. They go in before Level drops because the mesh already reaches
        // down to the water by itself.
        for (int i = 0; i < 6; i++) plot.Put(QuayEdge, Quay, i * 2 - 5);

        // Everything placed after this line is measured from the water, including the y values:
        // the barrel at 0.7 stands on the jetty, whose planks end at 0.71.
        plot.Level = WaterLevel;
        // The water starts half a unit inside the quay's edge, so no gap can show beneath the
        // kerb.
        plot.Strip(Quay - 0.5f, 5, 0x2FA8F0, 0x2898EA, grain: 1.8f)
            .Strip(5, Plot.Reach, 0x2892E8, 0x2280DE)
            .Put(Motion.Float, Boats[variant], 2.8f, -2, 1.1f, yaw: variant == 1 ? 176 : 5)
            .Row(3, 4.2f, 1, Motion.Drift, Props.Ripples)
            .Row(2, 9, 1.4f, Motion.Drift, Props.Ripples);
        // The jetty takes the space in variant 1. The others get a buoy and a second boat, the
        // entry after their first one.
        if (variant == 1) plot.Put(Jetty, 4.1f, 3).Put(Props.Barrel, 6, 3, y: 0.7f).Put(Motion.Circle, Props.Gull, 4, 0, y: 5);
        else plot.Put(Motion.Float, Buoy, 2.6f, 3.5f).Put(Motion.Float, Boats[variant + 1], 7.2f, 2, 1.5f, yaw: -25);
    }

    /// <summary>The waiting piece floats in a dock between the two quays.</summary>
    protected override void LayLane(Plot plot) => plot
        .Land(-LaneSide, LaneSide, LaneStart, 0, 0x3DBDF5, 0x2FA8F0, grain: 1.8f)
        .Paved(-LaneSide, LaneSide, 20, LaneEnd, Paving, DarkPaving, size: 2)
        .Put(DockWalls, 0, 0)
        .Put(Motion.Drift, Props.Ripples, -3.9f, -3.8f, 0.7f).Put(Motion.Drift, Props.Ripples, 3.7f, -4.2f, 0.7f)
        .Put(Motion.Drift, Props.Ripples, 0, -3.6f, 0.8f);

    protected override void LayForeground(Plot plot) => plot
        .Put(Motion.Float, Buoy, -4, 0.1f, 0.8f).Put(Motion.Float, LifeRing, 3.9f, 0, 1.2f, y: 0.05f)
        .Put(Motion.Float, Boats[1], -1.6f, -2.8f, 1.1f, yaw: 70).Put(Motion.Float, Props.Crate, 3, -3, 0.9f, 25, y: -0.4f)
        .Put(Motion.Float, Boats[2], 2.2f, -8, 1.2f, yaw: -30).Put(Motion.Float, Buoy, -3, -8)
        .Put(Motion.Drift, Props.Ripples, 1.2f, -2.5f).Put(Motion.Drift, Props.Ripples, -2, -7)
        .Put(Motion.Float, Boats[3], -2, -14).Put(Motion.Drift, Props.Ripples, 2, -13)
        .Put(Motion.Circle, Props.Gull, -1, -5.5f, y: 2.5f);

    /// <summary>
    /// The mast and the arm are separate meshes because only the arm turns. It stands at 3.2, the
    /// mast's height. The with expression copies Graze and replaces its swing with 22 degrees about
    /// the vertical, leaving the shared Graze as it was. Stacked containers sit at 1.5, the height
    /// of their ribs.
    /// </summary>
    protected override void LayLandmark(Plot plot) => plot
        .Put(Lighthouse, 3, 5.5f)
        .Put(Containers[1], -2.8f, 4.2f, yaw: 4).Put(Containers[0], -2.6f, 6.2f).Put(Containers[2], -2.9f, 6.1f, yaw: -7, y: 1.5f)
        .Put(Props.Barrel, 0.3f, 3.4f)
        .Put(new MeshBuilder().Put(Post, Iron, (0, 0, 0), (1.3f, 3.2f, 1.3f)).Build(), -3, 11)
        .Put(Motion.Graze with { Swing = Up * 22 }, CraneArm, -3, 11, y: 3.2f)
        .Put(Containers[3], 2.4f, 14).Put(Containers[0], 2.2f, 16.2f).Put(Containers[1], 2.5f, 16.2f, y: 1.5f)
        .Put(Props.Crate, -3, 17, 1.5f, 15).Put(Containers[2], -2, 22, yaw: 12).Put(Containers[3], 1.5f, 27)
        .Put(Motion.Circle, Props.Gull, 1.5f, 6, 1.2f, y: 5.5f);

    private static Mesh Tug(uint hull) => new MeshBuilder()
        .Add(Props.Hull(hull), Color.White)
        .Put(Block, 0xFFFFFF, (0, 0.5f, 0), (0.9f, 0.8f, 1.1f))
        .Put(Block, 0x35B6FF, (0, 0.85f, 0), (0.94f, 0.28f, 0.8f))
        .Put(Slab, hull, (0, 1.3f, 0), (1.1f, 0.16f, 1.3f))
        .Put(Post, 0xFFCB2E, (0, 1.4f, -0.2f), (0.42f, 0.6f, 0.42f))
        .Build();

    private static Mesh Container(uint color)
    {
        var container = new MeshBuilder().Put(Block, color, (0, 0, 0), (3.6f, 1.44f, 1.6f));
        for (int rib = 0; rib < 5; rib++)
        {
            // Ribs fall at x -1.7, -0.85, 0, 0.85 and 1.7. They are larger than the box in height
            // and depth, and the outer two reach 1.83 against its 1.8, so they also frame the
            // ends.
            container.Add(Block, Color.Hex(color).Lighter(0.22f), Right * (rib * 0.85f - 1.7f), new Vector3(0.26f, 1.5f, 1.72f));
        }
        return container.Build();
    }

    private static Mesh BuildJetty()
    {
        var jetty = new MeshBuilder();
        for (int plank = 0; plank < 7; plank++)
        {
            // Planks are 0.7 apart and 0.64 wide, which leaves gaps of 0.06. The u suffix makes
            // the whole choice a uint, since two plain literals would give an int that does not
            // convert to one.
            jetty.Put(Block, plank % 2 == 0 ? 0xE3AF6Cu : 0xD29450, (plank * 0.7f - 2.1f, 0.55f, 0), (0.64f, 0.16f, 1.7f));
        }
        return jetty.AddMirrored(Post, Color.Hex(0x8F4E28), new Vector3(2, 0, -0.9f), new Vector3(0.4f, 1.2f, 0.4f)).Build();
    }
}
