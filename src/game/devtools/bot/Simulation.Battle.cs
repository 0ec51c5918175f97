namespace CrateMarch;

// The bot in battle: every piece goes to a random place where it fits.
public sealed partial class Simulation
{
    /// <summary>One row above the player's side too: a piece need not cover its own origin.</summary>
    private static IEnumerable<Slot> FreeSlots =>
        SlotMgr.Instance.Slots.Where(slot => !slot.HasCube && slot.Y <= LevelLoader.CurrentLevel.PlayerAllowedHeight);

    public static Slot? GetSlotRandomly(CubeWrapper cube) => FreeSlots.Where(cube.CanPlaceCube).ToList().GetRandomValue();

    public static Slot? GetFirstEmptySpace(CubeWrapper cube) => SlotMgr.Instance.Slots.FirstOrDefault(cube.CanPlaceCube);

    /// <summary>Tries the columns by their number of free cells, from the fewest up.</summary>
    public static Slot? GetSlotByMostEmptyColumn(CubeWrapper cube) => FreeSlots
        .GroupBy(slot => slot.X)
        .OrderBy(column => (column.Count(), column.Key))
        .SelectMany(column => column)
        .FirstOrDefault(cube.CanPlaceCube);

    public void PlaceCube()
    {
        SpeedUp();
        StartRoutine(DelayedPlaceCube());
    }

    /// <summary>
    /// A lost level, or one that is being loaded anew, takes no piece either: the turn that it would begin would run on
    /// into the next battle, whose first move then leaves the old turn's units uncounted, and no turn ends again.
    /// </summary>
    private static bool IsLevelOver => GMgr.IsLevelOver || GMgr.Instance.SatisfyingFinishAnimation;

    private IEnumerator<Wait> DelayedPlaceCube()
    {
        if (!IsRunning || IsLevelOver) yield break;
        yield return Wait.Seconds(0.25f);
        if (CubeSpawner.CurrentCube is not { } piece)
        {
            Log.Warning("CurrentCube is null, cant spawn");
            yield break;
        }

        piece.Node.KillTweens(complete: true);
        piece.Node.Scale = 1;
        var slot = GetSlotRandomly(piece);
        if (slot is null)
        {
            Log.Error("Simulation trying to place cube while there is no space!");
            slot = GetFirstEmptySpace(piece);
        }
        yield return Wait.Seconds(0.1f);
        if (slot is null) Log.Error("SLOT JEST NULLEM");
        yield return Wait.Seconds(0.1f);

        // Two routines reach a battle's first piece, and only the earlier may place it.
        if (slot is null || piece != CubeSpawner.CurrentCube || !piece.IsDraggable || IsLevelOver) yield break;

        // It lets go as a player does, so the first battle's tutorial may refuse a cell that it has not marked.
        if (!piece.Drop(slot)) PlaceCube();
    }
}
