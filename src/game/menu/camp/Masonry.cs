/*
 * Models wall, gate and tower from simple shapes in the record's three colours, and sets them up
 * as one closed front. Enclose is where they meet: it builds each mesh once and puts it on the
 * plot as often as needed. Details sit on the -z side, which faces the camp. The measures depend
 * on each other, so a new width or height in a model also needs a look at Enclose.
 */
using static CrateMarch.Shapes;

namespace CrateMarch;

/// <summary>The walls and towers that close the camp towards the battlefield, in one kind of stone.</summary>
internal sealed record Masonry(uint Light, uint Dark, uint Cloth)
{
    private const uint Gold = 0xFFCB2E, Wood = 0xA8642F;

    /// <summary>Runs along x for 4 units.</summary>
    public Mesh Wall()
    {
        var wall = new MeshBuilder()
            .Put(Block, Dark, (0, 0, 0), (4, 2.4f, 1.3f))
            .Put(Block, Light, (0, 2.4f, 0), (4, 0.25f, 1.6f));
        for (int i = 0; i < 4; i++)
        {
            // The teeth stand 1 apart, from -1.5 to 1.5, so the rhythm carries on into the next
            // piece of wall.
            wall.Put(Slab, Light, (i - 1.5f, 2.65f, -0.55f), (0.62f, 0.55f, 0.5f))
                .Put(Block, Light, (i - 1.5f, 0.6f + i % 2 * 0.8f, -0.66f), (0.7f, 0.34f, 0.06f));
        }
        return wall.Build();
    }

    /// <summary>
    /// Each layer lies a little nearer to the camp than the one it covers, from the stone frame at
    /// -1 to the star at -1.3. A drum on its side, centred on the top of its block, gives the round
    /// arch: only its upper half shows.
    /// </summary>
    public Mesh Gate() => new MeshBuilder()
        .Put(Block, Dark, (0, 0, 0), (4.4f, 3.5f, 1.9f))
        .Put(Slab, Light, (0, 3.5f, 0), (4.8f, 0.35f, 2.3f))
        .Put(Slab, Light, (0, 3.85f, -0.85f), (0.8f, 0.6f, 0.55f))
        .AddMirrored(Slab, Color.Hex(Light), new Vector3(1.5f, 3.85f, -0.85f), new Vector3(0.8f, 0.6f, 0.55f))
        .Put(Block, Light, (0, 0, -1), (3.2f, 1.7f, 0.2f))
        .Put(Drum, Light, (0, 1.7f, -1.1f), (3.2f, 0.2f, 3.2f), (90, 0, 0))
        .Put(Block, Wood, (0, 0, -1.1f), (2.4f, 1.7f, 0.2f))
        .Put(Drum, Wood, (0, 1.7f, -1.2f), (2.4f, 0.2f, 2.4f), (90, 0, 0))
        .Put(Block, 0x6B3A1C, (0, 0, -1.2f), (0.1f, 2.85f, 0.06f))
        .Put(Star, Gold, (0, 1.7f, -1.3f), (1.3f, 1.5f, 0.15f))
        .Build();

    /// <param name="roofed">Otherwise it has a flat top at a height of 3.9.</param>
    public Mesh Tower(bool roofed)
    {
        var tower = new MeshBuilder()
            .Put(Drum, Dark, (0, 0, 0), (2.3f, 3.4f, 2.3f))
            .Put(Drum, Light, (0, 3.3f, 0), (2.8f, 0.6f, 2.8f))
            .Put(Block, Cloth, (0, 1.2f, -1.2f), (1, 2, 0.1f))
            .Put(Star, Gold, (0, 2.1f, -1.28f), (0.7f, 0.9f, 0.1f));
        if (roofed)
        {
            var roof = Turned(10, [new(1.5f, 0), new(0, 2.1f)], Color.Hex(Cloth), Color.Hex(Cloth).Lighter(0.2f));
            // The roof rests on the collar, whose top is at 3.3 + 0.6 = 3.9.
            return tower.Add(roof, Color.White, Up * 3.9f).Build();
        }

        for (int i = 0; i < 8; i++)
        {
            // The half step puts the teeth at 22.5, 67.5 degrees and so on, and the same angle
            // turns each one to face outwards.
            var at = Around(i + 0.5f, 8) * 1.15f;
            tower.Put(Slab, Light, (at.X, 3.9f, at.Y), (0.55f, 0.45f, 0.4f), (0, 45 * (i + 0.5f), 0));
        }
        return tower.Build();
    }

    /// <summary>A gate between two towers, and the wall out to both edges of the widest screen.</summary>
    public void Enclose(Plot plot, float z, bool roofed)
    {
        var (wall, tower, flag) = (Wall(), Tower(roofed), Props.Flag(0xFF4757));
        plot.Put(Gate(), 0, z);
        foreach (int side in (int[])[-1, 1])
        {
            // Pieces at 4, 8, 12 and 16 cover x from 2 to 18. The gate reaches to 2.2, so the
            // joint is covered.
            for (float x = 4; x < 17; x += 4) plot.Put(wall, side * x, z);
            plot.Put(tower, side * 3.6f, z - 0.1f).Put(tower, side * 11, z - 0.1f);
            // The flag's height follows Tower: just below the roof's tip at 6, or on the flat top
            // at 3.9.
            plot.Put(Motion.Flutter, flag, side * 3.6f, z - 0.1f, 0.9f, side < 0 ? 180 : 0, y: roofed ? 5.7f : 3.9f);
        }
    }
}
