/*
 * Models scenery by putting scaled, turned and coloured solids from Shapes into a MeshBuilder and
 * baking the lot into one mesh. Props of fixed colours are built on first read and kept, so later
 * reads share one mesh. Those that take a colour build a new mesh on each call, so a caller that
 * shows one often should keep the result.
 */
using static CrateMarch.Shapes;

namespace CrateMarch;

/// <summary>Props that more than one place uses.</summary>
internal static class Props
{
    /// <summary>A unit cube.</summary>
    public static Mesh Crate => field ??= new MeshBuilder()
        .Put(Block, 0xB9722F, (0, 0, 0), (0.98f, 0.98f, 0.98f))
        .Put(Tile, 0xF0B565, (0, 0.99f, 0), (0.72f, 1, 0.72f))
        .Put(Tile, 0xB9722F, (0, 1, 0), (0.15f, 1, 1.05f), (0, 45, 0))
        .Put(Tile, 0xF0B565, (0, 0.5f, -0.5f), (0.72f, 1, 0.72f), (-90, 0, 0))
        .Put(Tile, 0xB9722F, (0, 0.5f, -0.51f), (0.15f, 1, 1.05f), (-45, 90, -90))
        .Build();

    /// <summary>
    /// The staves end in an open ring of radius 0.4, so the lid, a flat disc of radius 0.42 just
    /// under the rim, closes the top. The band's radius of 0.5 to 0.47 keeps it just outside the
    /// staves, and seven sides throughout keep the facets in line.
    /// </summary>
    public static Mesh Barrel => field ??= new MeshBuilder()
        .Put(Turned(7, [new(0.4f, 0), new(0.5f, 0.5f), new(0.4f, 1)]), 0xC57B3A, (0, 0, 0), (1, 1.15f, 1))
        .Put(Turned(7, [new(0.5f, 0), new(0.47f, 1)]), 0x4A5380, (0, 0.72f, 0), (1, 0.16f, 1))
        .Put(Turned(7, [new(0.42f, 0), new(0, 0)]), 0xEDBE7E, (0, 1.14f, 0), (1, 1, 1))
        .Build();

    public static Mesh Palm => field ??= BuildPalm();

    /// <summary>Flies round its origin.</summary>
    public static Mesh Gull => field ??= Flier(0xFFFFFF, span: 0.8f, chord: 0.3f);

    /// <summary>A few pale streaks that ride on water.</summary>
    public static Mesh Ripples => field ??= new MeshBuilder()
        .Put(Dot, 0xD9F8FF, (0, 0.03f, 0), (1.3f, 1, 0.2f))
        .Put(Dot, 0xA5EBFF, (0.6f, 0.03f, -0.45f), (0.8f, 1, 0.16f))
        .Put(Dot, 0xA5EBFF, (-0.5f, 0.03f, 2.2f), (1.1f, 1, 0.18f))
        .Put(Dot, 0xD9F8FF, (0.9f, 0.03f, -2.4f), (0.9f, 1, 0.18f))
        .Build();

    public static Mesh Rock(uint color) => new MeshBuilder()
        .Put(Dome, color, (0, 0, 0), (1.3f, 0.8f, 1.05f))
        .Put(Dome, color, (0.6f, 0, -0.4f), (0.65f, 0.42f, 0.6f), (0, 30, 0))
        .Build();

    public static Mesh Pebble(uint color) => new MeshBuilder().Put(Pyramid, color, (0, 0, 0), (0.32f, 0.14f, 0.24f)).Build();

    /// <summary>
    /// A negative roll leans a blade towards +x, so the two outer blades lean away from the middle
    /// one.
    /// </summary>
    public static Mesh Tuft(uint color) => new MeshBuilder()
        .Put(Spike, color, (0, 0, 0), (0.22f, 0.55f, 0.22f))
        .Put(Spike, color, (0.08f, 0, 0), (0.2f, 0.45f, 0.2f), (0, 0, -32))
        .Put(Spike, color, (-0.08f, 0, 0), (0.2f, 0.45f, 0.2f), (0, 0, 32))
        .Build();

    /// <summary>A pennant on a staff, flying towards +x.</summary>
    public static Mesh Flag(uint color) => new MeshBuilder()
        .Put(Post, 0xFFF4DC, (0, 0, 0), (0.14f, 1.9f, 0.14f))
        .Put(Gem, 0xFFCB2E, (0, 1.85f, 0), (0.3f, 0.3f, 0.3f))
        .Put(Roof, color, (0, 1.35f, 0), (0.95f, 1.35f, 0.06f), (0, 0, -90))
        .Build();

    /// <summary>A winged thing away from its origin, heading the way that <see cref="Motion.Circle"/> carries it.</summary>
    public static Mesh Flier(uint color, float span, float chord) => new MeshBuilder()
        .Put(Dot, color, (1.2f + span / 2.3f, 0.12f, 0), (span, 1, chord), (0, 15, 18))
        .Put(Dot, color, (1.2f - span / 2.3f, 0.12f, 0), (span, 1, chord), (0, -15, -18))
        .Put(Gem, 0xFFF4DC, (1.2f, 0, -span * 0.4f), (span / 4, span * 0.8f, span / 4), (90, 0, 0))
        .Build();

    public static Mesh Sailboat(uint hull, uint sail) => new MeshBuilder()
        .Add(Hull(hull), Color.White)
        .Put(Post, 0x8F4E28, (0, 0.4f, 0.3f), (0.14f, 3, 0.14f))
        .Put(Roof, 0xFFFFFF, (0.45f, 0.95f, -0.2f), (1.7f, 2.3f, 0.06f), (0, 50, 6))
        .Put(Roof, sail, (-0.3f, 0.9f, 0.75f), (1, 1.8f, 0.06f), (0, 50, -8))
        .Build();

    /// <summary>A boat 3.3 long with its bow towards +z.</summary>
    public static Mesh Hull(uint color)
    {
        // Seen in plan, x runs across and y along, from the stern at -1.5 to the bow at 1.8. The
        // points go clockwise, as those of Roof and Star do.
        Vector2[] outline =
            [new(-0.55f, -1.5f), new(-0.75f, 0), new(-0.55f, 1), new(0, 1.8f), new(0.55f, 1), new(0.75f, 0), new(0.55f, -1.5f)];
        // The pitch of 90 degrees below lays this flat: its y becomes z and its thickness becomes
        // height. The smaller second copy leaves a rim of hull round the deck.
        var plan = Solids.Extrude(outline, 1).Faceted();
        return new MeshBuilder()
            .Put(plan, color, (0, 0.2f, 0), (1, 1, 0.6f), (90, 0, 0))
            .Put(plan, 0xF2C88C, (0, 0.5f, -0.03f), (0.76f, 0.86f, 0.04f), (90, 0, 0))
            .Build();
    }

    private static Mesh BuildPalm()
    {
        var palm = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            // Each piece is 1.1 high but starts 1 above the last, so the joints overlap. The lean
            // grows by 6 degrees a piece and x follows it: 0, 0.06, 0.24. The last top comes out
            // near (0.55, 3.05), where the crown is put; change one and the other must follow. The
            // u suffix makes the choice of colour a uint, which Put needs.
            palm.Put(Post, i % 2 == 0 ? 0xB9773Au : 0xD29450, (i * i * 0.06f, i, 0), (0.5f, 1.1f, 0.5f), (0, 0, -4 - i * 6));
        }
        Vector3 middle = new(0, 0.5f, 0.9f), tip = new(0, -0.3f, 2);
        Vector3 left = new(-0.48f, 0.25f, 0.9f), right = left with { X = 0.48f };
        // All four triangles wind so that they face up. White lets each frond take its shade when
        // it is put on the palm.
        var frond = new MeshBuilder()
            .Triangle(default, left, middle, Color.White).Triangle(default, middle, right, Color.White)
            .Triangle(tip, middle, left, Color.White).Triangle(tip, right, middle, Color.White)
            .Build();
        for (int i = 0; i < 7; i++)
        {
            // Seven steps of 51.4 degrees come to just under a full turn.
            palm.Put(frond, i % 2 == 0 ? 0x3FBF4Au : 0x6BD848, (0.55f, 3.05f, 0), (1, 1, 1), (0, i * 51.4f, 0));
        }
        return palm.Put(Dome, 0x8F4E28, (0.55f, 3.05f, 0), (0.55f, 0.35f, 0.55f)).Build();
    }
}
