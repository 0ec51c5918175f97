namespace CrateMarch;

/// <summary>A piece in the player's hand: cubes around an origin, until they are placed and stand on their own.</summary>
public sealed class CubeWrapper : Component
{
    /// <summary>The scale of a piece that waits to be picked up.</summary>
    public const float RestScale = 0.5f;

    private const float RagePerPiece = 2;

    /// <summary>At rest this spans the whole floor under the piece, so that even a single cube is hard to miss.</summary>
    private static readonly Vector3 GrabArea = new(15, 2, 10.5f);

    public required Piece Shape { get; init; }
    public required List<PlayerCube> Cubes { get; init; }

    /// <summary>Carries the cubes, and stands on the origin cell.</summary>
    public required Node TouchPoint { get; init; }

    /// <summary>Lets the cubes ease after the touch point where it jumps.</summary>
    public required Glide Glide { get; init; }

    public bool IsDraggable { get; set; }
    public Piece? RotatedCube => Shape.Turned;

    /// <summary>Makes a piece whose middle stands on a point.</summary>
    public static CubeWrapper Spawn(Piece shape, Vector3 position) =>
        new Template<CubeWrapper>("Piece", root => Build(root, shape)).Spawn(position);

    public void Initialize(int value) => Cubes.ForEach(cube => cube.Initialize(value));

    public bool CanPlaceCube(Slot? originalSlot) =>
        originalSlot is not null && Cubes.All(cube => Piece.Accepts(cube.SlotFrom(originalSlot)));

    /// <summary>The cells that its cubes could take from this origin, whatever obstacles stand there.</summary>
    public List<Slot> GetPlaceableSlots(Slot? originalSlot) => originalSlot is null
        ? []
        : [.. Cubes.Select(cube => cube.SlotFrom(originalSlot)).OfType<Slot>()
            .Where(slot => !slot.HasCube && slot.IsOnPlayerSide)];

    public List<PlayerCube> GetCubesInRow(Slot sourceSlot, int row) => Cubes.FindAll(cube => cube.SlotFrom(sourceSlot)?.Y == row);

    /// <summary>
    /// Lets go of the piece over a cell. It is placed when it fits there and the first battle's tutorial agrees, which may
    /// want another cell; otherwise it goes back to wait.
    /// </summary>
    /// <returns>Whether it was placed.</returns>
    public bool Drop(Slot? slot)
    {
        bool placed = slot is not null && CanPlaceCube(slot) && TutorialAllows(slot);
        if (placed) PlaceCube(slot!);
        else SendBack();
        return placed;
    }

    /// <summary>Makes the player's move. The piece must fit with its origin on this cell.</summary>
    public void PlaceCube(Slot slot)
    {
        QuestManager.IncrementQuest(QuestManager.QuestType.PlaceXCubes, 1);
        IsDraggable = false;

        // The bot places a piece without picking it up, so it may still be small.
        Node.KillTweens();
        Node.LocalRotation = Quaternion.Identity;
        Node.Scale = 1;
        TouchPoint.Position = slot.Position;
        Glide.Settle();
        OccupySlots(slot);

        if (GMgr.Instance.DebugStopGame) return;
        GMgr.Instance.IncreaseRageMeter(RagePerPiece);
        GMgr.PlayerDoneEvent.Raise();
    }

    public void OccupySlots(Slot originalSlot)
    {
        foreach (var cube in Cubes)
        {
            cube.PlaceCube(cube.SlotFrom(originalSlot)!);
            cube.Node.KillTweens(complete: true);
            cube.Node.SetParent(null);
            cube.AnimateLanding();
        }
        Node.Destroy();
    }

    public void PickUp()
    {
        Glide.Begin();
        Node.Scale = 1;
    }

    public void SendBack()
    {
        Node.Scale = RestScale;
        TouchPoint.LocalPosition = RestOffset(Shape);
    }

    private static bool TutorialAllows(Slot slot) => !Storage.TutorialEnabled.Value || Tutorial.Instance.OnCubePlaced(slot);

    private static Vector3 RestOffset(Piece shape) => new Vector3(shape.Centre.X, 0, shape.Centre.Y) * -Slot.Size;

    private static CubeWrapper Build(Node root, Piece shape)
    {
        var touchPoint = root.Child("TouchPoint", RestOffset(shape));
        var glide = touchPoint.Child("Cubes").Add<Glide>();
        PlayerCube Member((int X, int Y) offset)
        {
            var node = glide.Node.Child("PlayerCube", new Vector3(offset.X, 0, offset.Y) * Slot.Size);
            var cube = PlayerCubeModel.Build(node);
            (cube.OffsetX, cube.OffsetY) = offset;
            return cube;
        }

        root.Layer = Layers.Cube;
        root.Add(new Collider { Size = GrabArea });
        var piece = root.Add(new CubeWrapper
        {
            Shape = shape,
            Cubes = [.. shape.Offsets.Select(Member)],
            TouchPoint = touchPoint,
            Glide = glide,
        });
        if (shape.IsBonusLane) root.Add<BonusCubeLane>();
        return piece;
    }
}
