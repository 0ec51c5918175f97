/*
 * Lays the whole yard on one Plot and bakes it into a Scenery. Land and table come first, then the
 * walls from Masonry, the road, and both sides from one mirrored layout. Sizes and places vary
 * through the plot's seeded dice, which the road uses before the sides. An extra roll therefore
 * changes what is rolled after it.
 */
using static CrateMarch.Shapes;

namespace CrateMarch;

/// <summary>The camp in the standard look: tents and stores on a green, inside the gate of a castle.</summary>
internal static class CastleYard
{
    private const uint Sand = 0xF5E3B3, DarkSand = 0xEBD39A;

    public static Scenery Lay()
    {
        var plot = new Plot(seed: 7) { Level = MenuCamp.GroundLevel };
        var table = CampFurniture.Table(rim: 0xF4F1FF, top: 0x3D56C9, equipment: 0xD9780F, special: 0x6B3FBF);
        // The table is modelled from the height of the cells but placed from the ground, so it is
        // lifted by 0.45.
        plot.Land(-MenuCamp.LandSide, MenuCamp.LandSide, -30, MenuCamp.LandReach, 0x8EDB4E, 0x76CC42)
            .Put(table, 0, 0, y: -MenuCamp.GroundLevel);
        new Masonry(Light: 0xF4F1FF, Dark: 0xB9C2E8, Cloth: 0x2F7BF0).Enclose(plot, z: 10.6f, roofed: true);
        LayRoad(plot);
        foreach (int side in (int[])[-1, 1]) LaySide(plot, side);
        return plot.Bake();
    }

    /// <summary>From the foot of the screen, under the board and out through the gate.</summary>
    private static void LayRoad(Plot plot)
    {
        // The long strip is centred on z = 3 and 66 long, so it runs from -30 to 36, the full
        // depth of the land.
        plot.Patch(Tile, DarkSand, 0, 3, 3.8f, 66).Patch(Tile, DarkSand, 0, 1.5f, 13.2f, 16.6f)
            .Patch(Disc, DarkSand, 0, -7.6f, 7, 5);
        for (float z = -22; z < 35; z += 1.1f)
        {
            // A stone reaches at most 1.2 + 0.65 = 1.85 from the middle, within the road's half
            // width of 1.9. The higher layer keeps it above the sand.
            plot.Patch(Disc, Sand, plot.Dice.Range(-1.2f, 1.2f), z, plot.Dice.Range(0.8f, 1.3f), 0.8f, layer: 2);
        }
    }

    /// <summary>
    /// The side is -1 or 1 and multiplies x and most of the turns, so one list of places serves
    /// left and right.
    /// </summary>
    private static void LaySide(Plot plot, int side)
    {
        var trees = Meadow.Trees;
        var tent = Tent(side < 0 ? Palette.Alert : Color.Hex(0xFFB52E));
        plot.Put(tent, side * 9.3f, 5.6f, 1.1f, side * 25).Put(tent, side * 10, -3.6f, 1, side * 40)
            .Put(Props.Crate, side * 6.9f, 1.4f, 1.05f, 12).Put(Props.Crate, side * 7.9f, 0.6f, 0.9f, -20)
            .Put(Props.Crate, side * 7, 1.4f, 0.7f, 40, y: 1.05f)
            .Put(Props.Barrel, side * 6.8f, -1).Put(Props.Barrel, side * 6.2f, 8.7f).Put(Props.Crate, side * 7.4f, 8.8f, 1, 20)
            .Put(Meadow.Bush, side * 6.9f, -3.4f).Put(Meadow.Bush, side * 7.2f, 3.4f, 0.9f)
            .Put(Meadow.Mushroom, side * 6.7f, -5.4f, 0.8f)
            .Put(Meadow.Bush, side * 7.2f, -8.4f, 1.2f).Put(Meadow.Fence, side * 9.4f, -7.4f, yaw: side * 15)
            .Put(Motion.Graze, Meadow.Sheep, side * 9, -10.5f, yaw: side * 50)
            .Put(Meadow.Bush, side * 4, -19, 1.2f).Put(Meadow.Mushroom, side * 5.4f, -18);

        (float X, float Z)[] grove =
        [
            (12.5f, 1), (13, 6.5f), (12.6f, -8), (9, -15), (4.4f, 15), (7.6f, 13.6f), (11, 16), (7, 18.5f),
            (3.8f, 21), (10, 22), (14, 13.5f), (6.4f, 25), (11, 28), (4, 30),
        ];
        foreach (var (i, at) in grove.Index())
        {
            // The right side is two trees ahead of the left, so mirrored places can differ: the
            // first takes tree 0 on the left and tree 2 on the right. The index cannot be
            // negative, as side + 1 is 0 or 2.
            plot.Put(Motion.Sway, trees[(i + side + 1) % trees.Length], side * at.X, at.Z, plot.Dice.Range(1.15f, 1.45f));
        }

        // A hedge hides the seam with the battlefield's land.
        for (float x = 2.7f; x < 14; x += 1.8f) plot.Put(Meadow.Bush, side * x, 35.8f, 1.7f);
        // Flowers begin at least 2.3 from the middle, clear of the road. On the left the first x
        // bound is the larger one, -2.4 before -9.
        plot.Scatter(26, side * 2.4f, side * 9, -20, -7.2f, Meadow.Flowers)
            .Scatter(26, side * 6.8f, side * 12, -7, 9, Meadow.Flowers)
            .Scatter(14, side * 2.3f, side * 10, 12, 24, Meadow.Flowers);
    }

    /// <summary>
    /// The profile lists radius and height from the ground up: a wall to 1.3, an eave that juts out
    /// to 1.65, and the tip at 2.8. The dark opening is on the -z side, so a turn of 0 faces the
    /// foot of the screen.
    /// </summary>
    private static Mesh Tent(Color cloth) => new MeshBuilder()
        .Add(Turned(10, [new(1.5f, 0), new(1.35f, 1.3f), new(1.65f, 1.3f), new(0, 2.8f)], Color.White, cloth), Color.White)
        .Put(Roof, 0x3A2F5C, (0, 0, -1.38f), (1.1f, 1.25f, 0.2f))
        .Put(Ball, 0xFFCB2E, (0, 2.65f, 0), (0.4f, 0.4f, 0.4f))
        .Build();
}
