namespace CrateMarch.Driver;

// Cells go by their ids: 0-14 are ordinary, 15-19 the equipment lane, 21-25 the special lane, 20 and 26-34 the backpack.
public sealed partial class TestGame
{
    /// <summary>The cubes outside the two lanes, in the order of their cells.</summary>
    public IReadOnlyList<MenuCube> MenuCubes => [.. MenuSlots.CubesIn(MenuSlots.Instance._normalSlots)];

    public MenuSlot MenuCell(int id) => MenuSlots.Instance.AllSlots[id];

    public void DragCube(int fromCell, int toCell)
    {
        HoldCube(fromCell, toCell);
        Release();
    }

    /// <summary>Picks up the cube of one cell and holds it over another.</summary>
    public void HoldCube(int fromCell, int overCell) => HoldCube(fromCell, MenuCell(overCell).Node);

    public void HoldCube(int fromCell, Node over)
    {
        WaitUntil(() => !Camera.Main!.Get<CameraDirector>().IsBlending && !GMgr.Instance.Backpack.MenuCamera.Node.IsTweening());
        var aim = Vector3.UnitY * 0.4f;
        Hold(PixelOf(MenuCell(fromCell).Position + aim), PixelOf(over.Position + aim));
    }

    public void TrashCube(int fromCell)
    {
        HoldCube(fromCell, MenuSlots.Instance.menuTrash);
        Release();
    }
}
