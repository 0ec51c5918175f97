/*
 * Supplies the meshes and colours of the board's classic look. Dress calls Rail and the Build
 * methods when a mesh is first asked for and keeps the result, so they only have to describe
 * shapes. Frame, towers and floor take their colours from the place, while the wall and the merge
 * area have fixed ones.
 */
namespace CrateMarch;

/// <summary>A toy board: a frame of two-coloured blocks and a wall of purple glass.</summary>
internal sealed class ClassicDress(PlaceColors colors) : Dress(colors)
{
    // The cells let the floor show through, and with it the shadows of the cubes.
    public override Color Cell => Color.Hex(Colors.Cell).Lighter(0.8f).WithAlpha(0.42f);
    public override Color OtherCell => Color.Hex(Colors.Cell).WithAlpha(0.14f);
    public override IReadOnlyList<Color> WallShades { get; } = [Color.Hex(0xA65CFF), Color.Hex(0xBE82FF), Color.Hex(0x9448F5)];

    protected override uint MergeColor => 0x3D56C9;

    protected override Mesh Rail(float length, int sections)
    {
        var rail = new MeshBuilder();
        // The bottom rail's 11.4 over 6 sections gives blocks 1.9 long, centred from z = -4.75 to
        // 4.75.
        float step = length / sections;
        for (int i = 0; i < sections; i++)
        {
            uint color = i % 2 == 0 ? Colors.Frame : Colors.Trim;
            rail.Put(Shapes.Slab, color, (0, -0.1f, (i + 0.5f) * step - length / 2), (RailWidth, 0.7f, step));
        }
        return rail.Build();
    }

    /// <summary>
    /// Runs from z = 2 to 20, the same area that the planks of FaceLiftDress cover.
    /// </summary>
    protected override void BuildFloor(MeshBuilder floor) =>
        floor.Add(Shapes.Tile, Color.Hex(Colors.Floor), new Vector3(0, -0.02f, 11), new Vector3(10, 1, 18));

    protected override void BuildTower(MeshBuilder tower) => tower
        .Put(Shapes.Slab, Colors.Trim, (0, -0.1f, 0), (1.5f, 0.7f, 1.7f))
        .Put(Shapes.Block, Colors.Frame, (0, 0.5f, 0), (1.15f, 1.6f, 1.3f))
        .Put(Shapes.Slab, Colors.Trim, (0, 2.05f, 0), (1.5f, 0.6f, 1.7f));

    /// <summary>
    /// White, as each piece gets its colour from WallShades when the wall is put together.
    /// </summary>
    protected override void BuildWallPiece(MeshBuilder piece) => piece.Put(Shapes.Brick, 0xFFFFFF, (0, -0.5f, 0), (1, 1, 1));
}
