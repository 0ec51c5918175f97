namespace CrateMarch;

/// <summary>Owns the waves of a level: how many enemies come, how strong and of what kind, and their descent.</summary>
public sealed partial class EnemyCubeMgr(EnemyTable table) : ComponentSingleton<EnemyCubeMgr>
{
    public static Signal CubesOnLevelChanged { get; } = new();

    /// <summary>The faces in use on this level.</summary>
    public static List<MonsterEnemy> ExistingFaces { get; } = [];

    /// <summary>The living enemies, oldest first. A boss is not among them.</summary>
    public List<EnemyCube> EnemyCubes { get; } = [];

    /// <summary>Shared by all bosses.</summary>
    public required Node BossShadow { get; init; }

    /// <summary>The top row, where new rows arrive.</summary>
    public IReadOnlyList<Slot> StartingSlots { get; private set; } = [];

    /// <summary>The enemies that are not destroyed yet, spawned or not.</summary>
    public int CubesOnLevel { get; set; }

    public int CubesLeftToSpawn { get; set; }
    public int CubesOnLevelStart { get; private set; }

    private static Level Level => LevelLoader.CurrentLevel;

    private static bool IsTwoLanes => GMgr.GameMode == GameMode.Level2Lanes;

    /// <summary>A bonus level with twice the enemies, which are weaker and come faster.</summary>
    private static bool IsBonusRush => GMgr.LevelVariationsTest && GMgr.IsBonusLevel;

    /// <summary>Moves the cube to a slot, crushing the player's cube there. Its model stays where it is.</summary>
    public void ConnectToSlot(EnemyCube cube, Slot slot)
    {
        cube.ConnectedSlot?.OccupyingEnemyCube = null;
        cube.ConnectedSlot = slot;
        slot.OnEnemyCubePlaced(cube);
    }

    public void LoadLevel()
    {
        // First, or its death would be counted off the new level's enemies.
        BossMgr.Instance.RemoveBoss();
        ExistingFaces.Clear();
        StartingSlots = SlotMgr.Instance.GetRow(Level.Height - 1);
        foreach (var cube in EnemyCubes) cube.Node.Destroy();
        EnemyCubes.Clear();

        CubesLeftToSpawn = CubesOnLevelStart = CubesOnLevel = CountEnemies();
        ResetBudgets();
        if (GMgr.GameMode == GameMode.FullLevelLowHP) SpawnCubesFullLowHP();
        else SpawnRow();
        CubesOnLevelChanged.Raise();
    }

    protected override void Created()
    {
        base.Created();
        EnemyCube.CubeDestroyedEvent.Listen(this, OnCubeDestroyed);
        GMgr.TurnFinishedEvent.Listen(this, MoveDown);
        GMgr.OnLevelLoaded.Listen(this, LoadLevel);
    }

    private void OnCubeDestroyed(EnemyCube cube, DamageSource source)
    {
        EnemyCubes.Remove(cube);
        CubesOnLevel--;
        CubesOnLevelChanged.Raise();
    }
}
