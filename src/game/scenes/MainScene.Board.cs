namespace CrateMarch;

// The battle grid, and the piece that waits below it.
public sealed partial class MainScene
{
    private Node slotsParent = null!;
    private SlotMgr slotMgr = null!;
    private CubeSpawner cubeSpawner = null!;

    private void BuildBoard()
    {
        slotsParent = new Node("Slots").At(new Vector3(1.5f, 0, 1));

        var spawner = new Node("CubeSpawner").At(new Vector3(5.5f, 0, -4.25f));
        var restPoint = spawner.Child("RestPoint", Up * PieceFloor.Height);
        cubeSpawner = spawner.Add(new CubeSpawner
        {
            RestPoint = restPoint,
            Floor = PieceFloor.AddTray(restPoint),
            FaceliftFloor = PieceFloor.AddDeck(restPoint),
        });
        spawner.Add(new BigCubesUnlocker(cubeSpawner));
        gameCamera.Get<CameraOffset>().NearStand = spawner;
        slotMgr = Manager(new SlotMgr { SlotParent = slotsParent, CubeSpawner = cubeSpawner });

        // Level with the tops of the cubes, so that a carried piece passes over them.
        var dragSurface = new Node("DragSurface") { Layer = Layers.TouchLayer }.At(Up * CubeModels.Height);
        dragSurface.Add(new Collider { Size = new Vector3(200, 0.01f, 200) });
        Manager(new CubeDragDrop(cubeSpawner));
    }
}
