/*
 * Keeps the cells of the current level in one list and three views of it, a 2D array, rows and
 * columns, which SpawnSlots rebuilds together from LevelLoader.CurrentLevel. The queries read
 * cubes and obstacles from the slots at each call, so their answers are not cached. Created
 * connects the turn: PlayerDoneEvent runs TryMerge, which leads to TurnStartedEvent and so to
 * StartSpawning.
 */
namespace CrateMarch;

/// <summary>Builds the battle grid and answers every question about it. Row 0 holds the merge cubes.</summary>
public sealed partial class SlotMgr : ComponentSingleton<SlotMgr>
{
    /// <summary>By how many cells the merge row is set back from the rest of the board.</summary>
    public static readonly float MERGE_CUBES_Y_OFFSET = 0;

    public required Node SlotParent { get; init; }
    public required CubeSpawner CubeSpawner { get; init; }

    /// <summary>Row by row from the player's side, left to right.</summary>
    public List<Slot> Slots { get; } = [];
    /// <summary>
    /// Indexed [x, y]. It has no cells until SpawnSlots runs, so GetSlot returns null before that.
    /// </summary>
    public Slot[,] Slots2D { get; private set; } = new Slot[0, 0];
    public List<List<Slot>> AllRows { get; } = [];
    public List<List<Slot>> AllColumns { get; } = [];

    private static Level Level => LevelLoader.CurrentLevel;

    /// <summary>The rows that take pieces.</summary>
    private List<List<Slot>> PlayerRows => AllRows[1..Level.PlayerAllowedHeight];

    /// <summary>
    /// Gives null outside the grid, so neighbours of an edge cell can be asked for without checking
    /// the bounds first.
    /// </summary>
    public static Slot? GetSlot(int x, int y)
    {
        var grid = Instance.Slots2D;
        return x >= 0 && x < grid.GetLength(0) && y >= 0 && y < grid.GetLength(1) ? grid[x, y] : null;
    }

    public static Slot? GetSlot(Slot relativeSlot, int offsetX, int offsetY) =>
        GetSlot(relativeSlot.X + offsetX, relativeSlot.Y + offsetY);

    public void DeletePlayerCubes()
    {
        foreach (var slot in Slots)
        {
            if (slot.OccupyingPlayerCube is { IsMergeCube: false } cube) cube.DestroyCube(killed: false);
        }
    }

    public void SpawnSlots()
    {
        foreach (var slot in Slots) slot.Node.Destroy();
        Slots.Clear();
        Slots2D = new Slot[Level.Width, Level.Height];
        for (int y = 0; y < Level.Height; y++)
        {
            for (int x = 0; x < Level.Width; x++) Slots.Add(Slots2D[x, y] = SpawnSlot(x, y));
        }

        // Slots was filled by y and then x, and GroupBy keeps that order, so AllRows[y][x] and
        // AllColumns[x][y] are the same slot.
        AllColumns.Clear();
        AllColumns.AddRange(Slots.GroupBy(slot => slot.X, (_, column) => column.ToList()));
        AllRows.Clear();
        AllRows.AddRange(Slots.GroupBy(slot => slot.Y, (_, row) => row.ToList()));
    }

    public List<Slot> GetRow(int rowID) => AllRows[rowID];

    public List<Slot> GetColumn(int columnId) => AllColumns[columnId];

    public int GetTotalEnemyHealthInColumn(int colID) =>
        Slots.Sum(slot => slot.X == colID && slot.OccupyingEnemyCube is { IsDestroyed: false } enemy ? enemy.Life : 0);

    /// <summary>
    /// A column runs from row 0 upwards, so the last match is the highest. Cubes in rows 0, 1 and 3
    /// give the slot in row 3, and a column without cubes gives null.
    /// </summary>
    public Slot? GetHighestSlotInColumnWithCube(Slot fromSlot) =>
        AllColumns[fromSlot.X].FindLast(slot => slot.OccupyingPlayerCube is not null);

    /// <summary>Looks at the enemy rows too.</summary>
    public bool IsBoardFull() => !Slots.Any(slot => !slot.HasCube && slot.Obstacle is null or ObstacleMultiplier);

    /// <summary>Counts the enemy rows too.</summary>
    public int GetAvailablePlaceCount() => Slots.Count(slot => slot.IsOpen);

    public bool AreAllPlayerSlotsTaken() => !PlayerRows.Any(row => row.Any(slot => slot.IsEmpty));

    public bool IsAnyPlayerRowEmpty() => PlayerRows.Any(row => row.All(slot => slot.IsEmpty));

    public List<Slot> GetSlotsToDestroyRevive() =>
        Slots.FindAll(slot => slot is { IsOnPlayerSide: true, OccupyingEnemyCube: not null });

    /// <summary>
    /// The value is a row number and not a health: 4 finds the enemies in rows 1 to 3.
    /// </summary>
    public List<Slot> GetSlotsWithEnemiesBelowValue(int value) =>
        Slots.FindAll(slot => slot is { Y: > 0, OccupyingEnemyCube: not null } && slot.Y < value);

    /// <summary>Random enemies that are not on fire yet.</summary>
    public List<EnemyCube> GetCubesForBurning(int cubesToIgnite)
    {
        var enemies = Slots.Select(slot => slot.OccupyingEnemyCube).OfType<EnemyCube>();
        var candidates = enemies.Where(cube => !cube.IsBurning).ToList();
        // Shuffles a separate list, so Slots keeps its order. The result is shorter than
        // cubesToIgnite when there are too few candidates.
        MathUtils.Shuffle(candidates);
        return [.. candidates.Take(cubesToIgnite)];
    }

    protected override void Created()
    {
        base.Created();
        GMgr.PlayerDoneEvent.Listen(this, TryMerge);
        GMgr.TurnStartedEvent.Listen(this, StartSpawning);
        GMgr.LevelUnloading.Listen(this, StopRoutines);
    }

    private Slot SpawnSlot(int x, int y)
    {
        var slot = Slot.Template.Spawn(SlotParent);
        (slot.X, slot.Y) = (x, y);
        slot.outerSprite.Enabled = slot.IsOnPlayerSide;
        // Columns go along X and rows along Z, so slot (2, 3) stands at (2, 0, 3) * Slot.Size from
        // its parent.
        slot.Node.LocalPosition = new Vector3(x, 0, y == 0 ? -MERGE_CUBES_Y_OFFSET : y) * Slot.Size;
        return slot;
    }
}
