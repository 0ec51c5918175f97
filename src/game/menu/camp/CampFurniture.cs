/*
 * Models the furniture that does not depend on the camp's look. Table only returns a mesh, in the
 * colours of the look that asks for it, and that look places it on its plot. AddTrash and AddBag
 * instead fit out a node that the caller has already placed, and return the same node. Table and
 * bag are stacked from Pad slabs, each given by the middle of its top.
 */
using static CrateMarch.MenuBoardLayout;
using static CrateMarch.Shapes;

namespace CrateMarch;

/// <summary>What the camp has in both looks: the table under the cells, the trash and the open backpack.</summary>
internal static class CampFurniture
{
    private const float TableWidth = 11.9f;
    private const uint Gold = 0xFFCB2E, Leather = 0xB5682F, DarkLeather = 0x7D4220;

    /// <summary>Three steps, each a top in a rim: the ordinary cells, the equipment lane and the special lane.</summary>
    /// <param name="bastion">How much deeper the last step is.</param>
    public static Mesh Table(uint rim, uint top, uint equipment, uint special, float bastion = 0)
    {
        var table = new MeshBuilder();
        // Three row steps deep, with 0.45 to spare at each end.
        Step(new Vector3(0, 0, -RowStep), 3 * RowStep + 0.9f, rim, top);
        Step(EquipmentLane, 2.9f, Gold, equipment);
        // Moving the middle by half the extra depth keeps the near edge in place. With a bastion
        // of 2 the depth is 4.9 and the middle moves by 1, so the near edge stays 1.45 before the
        // lane's middle.
        Step(SpecialLane + Forward * bastion / 2, 2.9f + bastion, rim, special);
        return table.Build();

        void Step(Vector3 at, float depth, uint edge, uint face)
        {
            // The foot reaches from 0.24 under the step's top to 0.04 under the ground, whatever
            // the step's height: at Y = 0 the height is 0.45, the foot 0.25, and its bottom lies
            // at -0.49. The pads overlap a little, so no gap shows between them.
            float height = at.Y - MenuCamp.GroundLevel;
            table.Pad(Color.Hex(edge).Darker(0.3f), at + Down * 0.24f, TableWidth - 0.1f, depth - 0.1f, height - 0.2f)
                .Pad(Color.Hex(edge), at + Down * 0.02f, TableWidth, depth, 0.24f)
                .Pad(Color.Hex(face), at, TableWidth - 0.5f, depth - 0.5f, 0.05f, radius: 0.35f);
            foreach (int end in (int[])[-1, 1])
            {
                // One stud for each end; mirroring adds the one on the other side.
                var corner = at + new Vector3(TableWidth / 2 - 0.27f, -0.03f, end * (depth / 2 - 0.27f));
                table.AddMirrored(Dome, Color.Hex(Gold), corner, new(0.42f, 0.24f, 0.42f));
            }
        }
    }

    public static Node AddTrash(Node trash)
    {
        const uint Red = 0xFF4757, Steel = 0xE4EBFA;
        // The body is 1.1 high with a radius of 0.9 at the brim, which the steel ring follows. The
        // dark disc lies 0.02 below the brim as the bin's mouth.
        var bin = new MeshBuilder()
            .Put(Turned(12, [new(0.4f, 0), new(0.5f, 1)], Color.White, Color.Hex(0xD8D8D8)), Red, (0, 0, 0), (1.8f, 1.1f, 1.8f))
            .Add(Solids.Torus(0.9f, 0.24f), Color.Hex(Steel), Up * 1.1f)
            .Put(Disc, 0x5A1630, (0, 1.08f, 0), (1.7f, 1, 1.7f));
        var model = trash.Child("Model").Pulsing(0.03f);
        model.Add(new MeshRenderer(bin.Build(), new Material()));
        model.Child("Sign", Up * 1.3f)
            .Add(new SpriteRenderer(Sprite.Load("icons/trash"), new(1.2f)) { FacesCamera = true, OnTop = true });
        trash.Layer = Layers.MenuTrash;
        // Sits on the outer node and not on the pulsing model, so the target keeps its size.
        trash.Add(new Collider { Center = Up * 0.5f, Size = new Vector3(2.4f, 1, 2.2f) });
        return trash;
    }

    public static Node AddBag(Node bag)
    {
        const float Depth = 2 * RowStep + 1.1f;
        var leather = new MeshBuilder()
            .Pad(Color.Hex(Leather), Down * 0.03f, TableWidth, Depth, 0.45f, radius: 0.9f)
            .Pad(Color.Hex(DarkLeather), default, TableWidth - 0.8f, Depth - 0.8f, 0.05f, radius: 0.45f)
            .Pad(Color.Hex(Leather).Darker(0.12f), new(0, -0.15f, -Depth / 2 - 0.5f), TableWidth - 2, 2.2f, 0.3f, radius: 0.9f)
            .AddMirrored(Block, Color.Hex(DarkLeather), new Vector3(3, -0.2f, -Depth / 2 - 0.9f), new Vector3(0.7f, 0.14f, 2))
            .AddMirrored(Slab, Color.Hex(Gold), new Vector3(3, -0.1f, -Depth / 2 - 0.8f), new Vector3(1.05f, 0.16f, 0.7f))
            .AddMirrored(Block, Color.Hex(DarkLeather), new Vector3(3, 0, -Depth / 2 - 0.8f), new Vector3(0.5f, 0.08f, 0.28f));
        // Starts at half a step, so the mirrored stitches at -0.3 and 0.3 are also 0.6 apart. Nine
        // positions, up to 5.1, make 18 stitches along each edge.
        for (float x = 0.3f; x < 5.2f; x += 0.6f)
        {
            foreach (int end in (int[])[-1, 1])
            {
                var stitch = new Vector3(x, 0, end * (Depth / 2 - 0.2f));
                leather.AddMirrored(Tile, Color.Hex(0xFFE2B0), stitch, new Vector3(0.34f, 1, 0.08f));
            }
        }
        return bag.Add(new MeshRenderer(leather.Build(), Scenery.Matt)).Node;
    }

    /// <summary>A slab with round corners, by the middle of its top.</summary>
    public static MeshBuilder Pad(
        this MeshBuilder builder, Color color, Vector3 top, float width, float depth, float height, float radius = 0.55f)
    {
        // The outline is drawn upright and turned by 90 degrees to lie flat, so its second measure
        // becomes the depth along z. Going down by half the height brings the upper face to the
        // given point.
        var slab = Solids.Extrude(Outlines.RoundedRectangle(width, depth, radius), height);
        return builder.Add(slab, color, top + Down * height / 2, euler: Right * 90);
    }
}
