/*
 * Supplies the meshes and colours of the board's face-lift look, and some scenery that comes with
 * it. Dress asks for the rail, floor, tower and wall piece on first use and keeps them. Barge and
 * Stores are static and shared by the places, as their colours are fixed, while Banner belongs to
 * one dress because its flag takes the place's accent. BackgroundBuilder hangs these three in
 * hidden nodes, and ResizableBG shows them when they are due.
 */
namespace CrateMarch;

/// <summary>A gun deck for the cannons: a plank floor, stone battlements and an armoured wall.</summary>
internal sealed class FaceLiftDress(PlaceColors colors) : Dress(colors)
{
    private const uint Stone = 0xB9C3DC, PaleStone = 0xE2E8F5, Iron = 0x4A5380;

    private static readonly uint[] Planks = [0xEDBE7E, 0xE3AF6C, 0xF2C88C];

    // The cells only stain the planks.
    public override Color Cell => Color.Hex(Colors.Cell).WithAlpha(0.42f);
    public override Color OtherCell => Color.Hex(Colors.Floor).WithAlpha(0.16f);
    public override IReadOnlyList<Color> WallShades { get; } = [Color.White, Color.Hex(0xE0E4F8), Color.Hex(0xF0F0FF)];

    protected override uint MergeColor => Iron;

    /// <summary>A tall flag behind the right end of a five-column wall, measured from the world's x = 0.</summary>
    public Scenery Banner => field ??= new Plot(seed: 0)
        .Put(Props.Barrel, 9.7f, 2.5f)
        .Put(Motion.Flutter, Props.Flag(Colors.Accent), 9.7f, 2.5f, 1.6f, yaw: 180, y: 1)
        .Bake();

    /// <summary>Fills the corner that a sixth column adds behind the wall.</summary>
    public static Scenery Stores => field ??=
        new Plot(seed: 0).Put(Props.Crate, 1.4f, 2.6f, 1.3f, 12).Put(Props.Barrel, 1.2f, 4.1f).Bake();

    /// <summary>A raft of ammunition under the waiting piece, measured from the middle of the board's near edge.</summary>
    public static Scenery Barge => field ??= new Plot(seed: 0)
        .Put(Raft, 0, -4.4f)
        .Put(Shot, -4.2f, -3.7f, 0.9f, y: 0.22f).Put(Props.Barrel, -4.15f, -5.1f, 0.8f, y: 0.22f)
        .Put(Shot, 4.2f, -4.9f, 0.9f, y: 0.22f)
        .Bake();

    /// <summary>
    /// Built anew on each read, but Barge alone reads it and is itself kept.
    /// </summary>
    private static Mesh Raft
    {
        get
        {
            var raft = new MeshBuilder();
            // The logs are centred at z = -0.99, -0.33, 0.33 and 0.99. Being 0.62 deep, they leave
            // gaps of 0.04, and the odd ones are darker and 0.3 shorter.
            for (int log = 0; log < 4; log++)
            {
                var shade = Color.Hex(0xC98A4B).Darker(log % 2 * 0.1f);
                raft.Add(Shapes.Block, shade, Forward * ((log - 1.5f) * 0.66f), new Vector3(9.6f - log % 2 * 0.3f, 0.22f, 0.62f));
            }
            return raft.Build();
        }
    }

    /// <summary>
    /// Three balls at the bottom, one of them at the back, carry a lighter fourth one.
    /// </summary>
    private static Mesh Shot => field ??= new MeshBuilder()
        .AddMirrored(Shapes.Ball, Color.Hex(Iron), Right * 0.3f, new Vector3(0.62f))
        .Add(Shapes.Ball, Color.Hex(Iron), Back * 0.5f, new Vector3(0.62f))
        .Add(Shapes.Ball, Color.Hex(Iron).Lighter(0.12f), new Vector3(0, 0.42f, -0.16f), new Vector3(0.62f))
        .Build();

    protected override Mesh Rail(float length, int sections)
    {
        var rail = new MeshBuilder().Put(Shapes.Block, Stone, (0, -0.1f, 0), (RailWidth - 0.08f, 0.55f, length));
        // The 0.9 leaves room for about half a slab at each end. The bottom rail, 11.4 long with 6
        // sections, gets a step of 1.75 and slabs centred from z = -5.25 to 5.25.
        float step = (length - 0.9f) / sections;
        // Goes one past the sections, so that there is a slab at both ends and one strip fewer
        // than slabs.
        for (int i = 0; i <= sections; i++)
        {
            float z = (i - sections / 2f) * step;
            rail.Put(Shapes.Slab, PaleStone, (0, -0.1f, z), (RailWidth + 0.06f, 0.95f, 0.95f));
            // The gap between two slabs is step - 0.95, so a strip of step - 0.9 reaches 0.025
            // into each of them and leaves no slit.
            if (i < sections) rail.Put(Shapes.Tile, Colors.Accent, (0, 0.46f, z + step / 2), (0.34f, 1, step - 0.9f));
        }
        return rail.Build();
    }

    protected override void BuildTower(MeshBuilder tower)
    {
        tower.Put(Shapes.Drum, Stone, (0, -0.1f, 0), (1.5f, 2.2f, 1.5f))
            .Put(Shapes.Drum, Colors.Accent, (0, 1.2f, 0), (1.56f, 0.3f, 1.56f))
            .Put(Shapes.Drum, PaleStone, (0, 2, 0), (1.85f, 0.6f, 1.85f));
        // Battlements 72 degrees apart, standing at the top of the upper drum, 2 + 0.6 = 2.6.
        // Around gives a flat point, so its Y becomes z here.
        for (int i = 0; i < 5; i++)
        {
            var at = Shapes.Around(i, 5) * 0.7f;
            tower.Put(Shapes.Block, PaleStone, (at.X, 2.6f, at.Y), (0.5f, 0.35f, 0.3f), (0, i * 72, 0));
        }
    }

    /// <summary>
    /// The two pyramids reach out of the unit cube, one to the front and one upwards, so they show
    /// beyond the bricks of the wall.
    /// </summary>
    protected override void BuildWallPiece(MeshBuilder piece) => piece
        .Put(Shapes.Brick, 0x7C86D8, (0, -0.5f, 0), (1, 1, 1))
        .Put(Shapes.Pyramid, 0xFFCB2E, (0, 0, -0.5f), (0.4f, 0.2f, 0.4f), (-90, 0, 0))
        .Put(Shapes.Pyramid, PaleStone, (0, 0.5f, 0), (0.5f, 0.3f, 0.5f));

    /// <summary>Boards with staggered joints. The dark seams are strips of their own, so nothing is drawn twice.</summary>
    protected override void BuildFloor(MeshBuilder floor)
    {
        const int Boards = 15;
        const float Pitch = 10f / Boards, Seam = 0.06f, PlankLength = 4, From = 2, To = 20;
        for (int board = 0; board < Boards; board++)
        {
            // Boards / 2 is a whole-number division and gives 7, so the middle board is centred on
            // x = 0 and the outer ones on about -4.67 and 4.67.
            float x = (board - Boards / 2) * Pitch;
            // The seam takes the last 0.06 of the pitch. The planks are that much narrower and
            // moved by half of it, so the two meet without overlapping.
            Lay(0xC08648, x + (Pitch - Seam) / 2, Seam, From, To);
            // Each board starts one colour further on, so neighbours begin with different ones.
            int plank = board;
            // Odd boards start half a plank early, at z = 0, and are cut to From: 2 to 4, then 4
            // to 8 and on to 20. Even ones run 2 to 6 and so on, and their last plank is cut to 18
            // to 20.
            for (float z = From - board % 2 * PlankLength / 2; z < To; z += PlankLength)
            {
                uint color = Planks[plank++ % Planks.Length];
                Lay(color, x - Seam / 2, Pitch - Seam, MathF.Max(z, From), MathF.Min(z + PlankLength, To));
            }
        }

        void Lay(uint color, float x, float width, float from, float to) =>
            floor.Put(Shapes.Tile, color, (x, -0.02f, (from + to) / 2), (width, 1, to - from));
    }
}
