namespace CrateMarch;

// Which merge cube a special unit sets off from. All unit perks of a turn take their lanes from the same lists.
public abstract partial class UnitPerk
{
    private const int MaxLaneRedraws = 51;

    /// <summary>The lanes that are left this turn, in random order.</summary>
    public static List<int> BetterSpawnLines { get; private set; } = [];

    /// <summary>The columns with enemies that are left this turn, the one with the most life first.</summary>
    public static List<int> PossibleSpawnLanes { get; private set; } = [];

    public static void RandomizeSpecialCubesPositions()
    {
        BetterSpawnLines = [0, 1, 2, 3, 4];
        BetterSpawnLines.Shuffle();
    }

    public static void LoadSpawningPreferences()
    {
        var spawnLanes = EnemyCubeMgr.Instance.EnemyCubes
            .Where(cube => cube is { IsAlive: true, IsDestroyed: false, ConnectedSlot: not null })
            .Select(cube => cube.ConnectedSlot!.X)
            .Distinct();
        PossibleSpawnLanes = [.. spawnLanes.OrderByDescending(SlotMgr.Instance.GetTotalEnemyHealthInColumn)];
    }

    /// <summary>-1 when there is no enemy.</summary>
    public int PickLaneToSpawn()
    {
        if (PossibleSpawnLanes.Count == 0) LoadSpawningPreferences();
        if (PossibleSpawnLanes.Count == 0) return -1;
        return Take(PossibleSpawnLanes, IsIceUnit ? Random.Range(0, PossibleSpawnLanes.Count) : 0);
    }

    private static int TakeShuffledLane()
    {
        // A turn can follow another without an enemy step between them, as after a revive.
        if (BetterSpawnLines.Count == 0) RandomizeSpecialCubesPositions();
        // The lanes are always five, but a board may be narrower.
        return Take(BetterSpawnLines, 0) % LevelLoader.Instance.MergeCubes.Count;
    }

    private static int Take(List<int> lanes, int index)
    {
        int lane = lanes[index];
        lanes.RemoveAt(index);
        return lane;
    }

    private static int AnyLane() => Random.Range(0, LevelLoader.CurrentLevel.Width);

    private int TakeUnusedLane(HashSet<int> usedLanes)
    {
        int lane = PickLaneToSpawn();
        if (lane < 0) lane = AnyLane();
        for (int i = 0; i < MaxLaneRedraws && usedLanes.Contains(lane); i++) lane = AnyLane();
        usedLanes.Add(lane);
        return lane;
    }
}
