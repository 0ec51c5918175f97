/*
 * Makes a repeatable random board: CreateRandomLevel seeds Random with the level total, draws the
 * player's height, the kinds of obstacles and their cells, and then reseeds from the clock. Draw
 * collects the kinds until a target is met, under a cap test that RandomizeObstacles passes in.
 * GetFreeSlots reads the live board instead.
 */
using static CrateMarch.ObstacleType;

namespace CrateMarch;

/// <summary>Builds the levels beyond the designed ones. The order of the draws decides which level a counter gives.</summary>
public static class LevelGenerator
{
    private const int Width = 5;
    private const int Height = 10;

    private const int MaxStones = 2;
    private const int MaxWoodenBoxes = 5;
    private const int MaxPlusCubes = 4;
    private const int MaxMultipliers = 3;

    // With the meta fixes, helping and hindering obstacles each share a cap.
    private const int MetaFixesMaxMultipliers = 4;
    private const int MetaFixesMaxObstacles = 2;

    /// <summary>Every attempt at a level gets the same board, and the play on it is as unpredictable as ever.</summary>
    public static Level CreateRandomLevel()
    {
        Random.Seed(Storage.LevelTotal.Value);
        int playerRows = GetPlayerAllowedHeight(GetRandomHeight());
        var obstacles = RandomizeObstacles();
        var level = new Level(GetRandomWidth(), GetRandomHeight(), playerRows)
        {
            PlusObstacleCount = obstacles.Count(kind => kind == Merge),
            MultipliersCount = obstacles.Count(kind => kind == Multiplier),
            BoxObstacleCount = obstacles.Count(kind => kind == Box),
        };
        foreach (var kind in obstacles)
        {
            // Stones and boxes start at row 2, which keeps them out of the row next to the merge
            // cubes. An obstacle drawn for a cell already in use replaces the one there.
            level.AddObstacle(kind, Random.Range(0, level.Width), Random.Range(Hinders(kind) ? 2 : 1, playerRows));
        }

        // Drawn before the reseed, so the mode repeats with the board.
        if (GMgr.LevelVariationsTest) RandomizeGamemode();
        Random.ReseedFromClock();
        return level;
    }

    public static Level CreateDefaultEmptyLevel() => new(Width, Height, 5);

    /// <summary>
    /// Tests obstacles only, so a slot with a cube but no obstacle is included. The height is
    /// exclusive: 5 covers rows 1 to 4.
    /// </summary>
    public static List<Slot> GetFreeSlots(int playerAllowedHeight) =>
        [.. SlotMgr.Instance.Slots.Where(slot => !slot.Obstacle.Exists() && slot.Y >= 1 && slot.Y < playerAllowedHeight)];

    private static int GetRandomWidth() => Width;

    private static int GetRandomHeight() => Height;

    /// <summary>
    /// Height 10 gives 11 / 2 = 5, or 6 in one case out of four, so pieces get rows 1 to 4 or 1 to
    /// 5.
    /// </summary>
    private static int GetPlayerAllowedHeight(int gridHeight) => (gridHeight + 1) / 2 + (Random.Range(0, 4) == 0 ? 1 : 0);

    private static void RandomizeGamemode() => GMgr.GameMode = GameModes.Draw();

    private static List<ObstacleType> RandomizeObstacles()
    {
        if (GMgr.MetaFixesValidated) return Draw(Random.Range(1, 7), FitsSharedCap);

        var obstacles = Draw(Random.Range(0, 3), FitsOwnCap);
        if (obstacles.Contains(Box) && Random.Range(0, 2) == 1) obstacles.Add(Box);
        return obstacles;
    }

    /// <summary>
    /// The body runs before the test, so a target of 0 still gives one obstacle. A kind that does
    /// not fit is drawn again, so the caps must leave room for the target or the loop never ends:
    /// the shared caps allow 2 + 4 = 6, the highest target asked for.
    /// </summary>
    private static List<ObstacleType> Draw(int target, Func<List<ObstacleType>, ObstacleType, bool> fits)
    {
        List<ObstacleType> drawn = [];
        do
        {
            var kind = (ObstacleType)Random.Range(0, 4);
            if (fits(drawn, kind)) drawn.Add(kind);
        }
        while (drawn.Count < target);
        return drawn;
    }

    private static bool FitsSharedCap(List<ObstacleType> drawn, ObstacleType kind) =>
        drawn.Count(other => Hinders(other) == Hinders(kind)) < (Hinders(kind) ? MetaFixesMaxObstacles : MetaFixesMaxMultipliers);

    private static bool FitsOwnCap(List<ObstacleType> drawn, ObstacleType kind) => drawn.Count(other => other == kind) < CapOf(kind);

    private static int CapOf(ObstacleType kind) => kind switch
    {
        Stone => MaxStones,
        Box => MaxWoodenBoxes,
        Merge => MaxPlusCubes,
        _ => MaxMultipliers,
    };

    private static bool Hinders(ObstacleType kind) => kind is Stone or Box;
}
