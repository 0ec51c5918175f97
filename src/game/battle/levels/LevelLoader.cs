/*
 * Builds the board for a level number in one synchronous pass. LoadLevel picks the level first,
 * since the later steps read CurrentLevel, then renews the slots, on which both obstacles and
 * merge cubes are placed. Listeners are told last, when the whole board stands.
 */
namespace CrateMarch;

/// <summary>Turns a level into a board: its cells, its obstacles and its row of merge cubes.</summary>
public sealed class LevelLoader : ComponentSingleton<LevelLoader>
{
    public static Level CurrentLevel { get; private set; } = LevelGenerator.CreateDefaultEmptyLevel();

    public required LevelsData LevelsJoined { get; set; }
    public required LevelsData LevelsJoinedABTest { get; set; }
    public required IReadOnlyList<Template<BaseObstacle>> ObstacleTemplates { get; init; }
    public required Template<MergeCube> MergeCubeTemplate { get; init; }

    /// <summary>In column order.</summary>
    public List<MergeCube> MergeCubes { get; } = [];

    /// <summary>What the next load removes.</summary>
    public List<Node> LevelObjects { get; } = [];

    public void LoadLevel(int level)
    {
        // A number past the end of the chosen list yields a random level, so with 20 designed
        // levels 19 is the last designed one and 20 is generated.
        CurrentLevel = (GMgr.LevelVariationsTest ? LevelsJoinedABTest : LevelsJoined).GetLevel(level);
        SlotMgr.Instance.DeletePlayerCubes();
        SlotMgr.Instance.SpawnSlots();
        DestroyOldObjects();
        SpawnObjects();
        SpawnMergeCubes();
        GMgr.OnLevelLoaded.Raise();
    }

    private void DestroyOldObjects()
    {
        foreach (var old in LevelObjects) old.Destroy();
        LevelObjects.Clear();
    }

    private void SpawnObjects()
    {
        for (int x = 0; x < CurrentLevel.Width; x++)
        {
            for (int y = 0; y < CurrentLevel.Height; y++)
            {
                // A null cell stays empty. Otherwise the numeric value of the kind is the index
                // into ObstacleTemplates, so that list must keep the order of the enum.
                if (CurrentLevel.Grid[x, y] is not { } kind) continue;
                ObstacleTemplates[(int)kind].Spawn().StandOn(SlotMgr.Instance.Slots2D[x, y]);
            }
        }
    }

    private void SpawnMergeCubes()
    {
        foreach (var old in MergeCubes) old.Node.Destroy();
        MergeCubes.Clear();
        foreach (var slot in SlotMgr.Instance.GetRow(0))
        {
            var mergeCube = MergeCubeTemplate.Spawn(slot.Position);
            mergeCube.PlayerCube.PlaceCube(slot);
            MergeCubes.Add(mergeCube);
        }
    }
}
