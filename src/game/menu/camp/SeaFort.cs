/*
 * Lays out the face-lift camp as one baked piece of scenery. Lay makes the plot, sets water, sand
 * and table on it, has Masonry put up the wall, then passes the same plot to LayJetty and to
 * LaySide for each side. Both helpers draw random numbers from plot.Dice, so a change in the
 * number or order of draws alters what is placed afterwards. Bake comes last, once everything is
 * on the plot.
 */
using static CrateMarch.Shapes;

namespace CrateMarch;

/// <summary>The camp in the face-lift look: a gun deck on a jetty, under the sandstone wall of a fort.</summary>
internal static class SeaFort
{
    /// <summary>
    /// WallZ is where the water ends and the sand begins, and the planks are counted back from it.
    /// Half of JettyWidth is 7.2, which puts the bollards at x 7.1 right on the edge.
    /// </summary>
    private const float WallZ = 11.2f, JettyWidth = 14.4f;
    private const uint Timber = 0x8A4F26;

    private static Mesh Cannonballs => field ??= new MeshBuilder()
        .AddMirrored(Ball, Color.Hex(0x454C80), new Vector3(0.28f, 0, -0.2f), new Vector3(0.58f))
        .Put(Ball, 0x454C80, (0, 0, 0.3f), (0.58f, 0.58f, 0.58f))
        .Put(Ball, 0x5A63A0, (0, 0.42f, 0), (0.58f, 0.58f, 0.58f))
        .Build();

    public static Scenery Lay()
    {
        var plot = new Plot(seed: 8) { Level = MenuCamp.GroundLevel };
        var table = CampFurniture.Table(rim: 0xE8B06A, top: 0x7D4220, equipment: 0xC2222E, special: 0x4B3A9E, bastion: 0.6f);
        var (edge, reach) = (MenuCamp.LandSide, MenuCamp.LandReach);
        // The table's y of -GroundLevel cancels the plot's Level, so the board stays at height 0
        // while the ground lies at GroundLevel.
        plot.Land(-edge, edge, -30, WallZ, 0x3FC8F0, 0x2BB0E8).Land(-edge, edge, WallZ, reach, 0xFBE7A8, 0xF2D68A)
            .Put(table, 0, 0, y: -MenuCamp.GroundLevel);
        new Masonry(Light: 0xFFEFC8, Dark: 0xE3B777, Cloth: 0xE8333F).Enclose(plot, WallZ, roofed: false);
        LayJetty(plot);
        foreach (int side in (int[])[-1, 1]) LaySide(plot, side);
        return plot.Bake();
    }

    /// <summary>Wide under the board, and a gangway from there to the foot of the screen.</summary>
    private static void LayJetty(Plot plot)
    {
        // The first plank lies at z 11.2 - 0.8 = 10.4 and the last at 11.2 - 35.2 = -24.
        for (int plank = 0; plank < 44; plank++)
        {
            // The width drops after plank 22, at z -7.2. Plank 23, at -8, is the first of the
            // narrow gangway.
            float z = WallZ - 0.8f * (plank + 1), width = z > -7.5f ? JettyWidth : 4.4f;
            // The dark timber fills the whole 0.8 step and the plank above it only 0.72, which
            // leaves a dark seam of 0.08 between planks.
            plot.Patch(Tile, Timber, 0, z, width - 0.2f, 0.8f, layer: 3)
                .Patch(Tile, plank % 2 == 0 ? 0xE0A458u : 0xD3944Au, plot.Dice.Range(-0.08f, 0.08f), z, width, 0.72f, layer: 4);
        }
    }

    private static void LaySide(Plot plot, int side)
    {
        var bollard = new MeshBuilder()
            .Put(Drum, Timber, (0, 0, 0), (0.55f, 0.9f, 0.55f))
            .Put(Drum, 0xFFF4DC, (0, 0.4f, 0), (0.66f, 0.24f, 0.66f))
            .Build();
        for (float z = -7; z < 9; z += 5) plot.Put(bollard, side * 7.1f, z);
        plot.Put(bollard, side * 2.2f, -9).Put(bollard, side * 2.2f, -19)
            .Put(Cannonballs, side * 6.6f, -4.4f).Put(Props.Barrel, side * 6.6f, 0.2f).Put(Cannonballs, side * 6.6f, 1.6f)
            .Put(Props.Crate, side * 6.6f, 5.4f, 0.95f, 10).Put(Props.Barrel, side * 6, 9.3f)
            .Put(CubeModels.Cannon(MenuCubeType.Normal), side * 7, WallZ + 0.2f, 0.8f, side * 15, y: 2.65f)
            .Put(Motion.Float, Props.Sailboat(side < 0 ? 0xFF4757u : 0xFFCB2Eu, 0xFFFFFF), side * 9.6f, side * 3, 1.2f, side * 12)
            .Put(Motion.Float, Props.Hull(0xFFF4DC), side * 8.2f, -11 + side, yaw: side * 30)
            .Put(Motion.Circle, Props.Gull, side * 6, 14, y: 5)
            .Put(Props.Rock(0xC3CBDD), side * 11.5f, -6, 1.6f).Put(Props.Rock(0xC3CBDD), side * 5, -19.5f, 1.2f);

        (float X, float Z)[] palms =
            [(2, 17), (5.6f, 15.4f), (9, 14.5f), (12.5f, 16), (7.5f, 19.5f), (3.6f, 22), (11, 22), (7, 27)];
        foreach (var (x, z) in palms)
        {
            // Places are mirrored by side, but size and turn are drawn anew, so the two groves
            // don't look like reflections.
            plot.Put(Motion.Sway, Props.Palm, side * x, z, plot.Dice.Range(1.1f, 1.4f), plot.Dice.Range(0f, 360f));
        }

        (float X, float Z)[] ripples = [(4.4f, -9.4f), (5.6f, -12.4f), (4, -15.5f), (9, -4), (8.6f, 7), (12, 1), (11, -13)];
        foreach (var (x, z) in ripples) plot.Put(Motion.Drift, Props.Ripples, side * x, z);
    }
}
