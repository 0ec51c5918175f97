namespace CrateMarch;

/// <summary>A board, its obstacles, and a few numbers that tune what appears in play.</summary>
public sealed class Level(int width, int height, int playerAllowedHeight)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Row 0 holds the merge cubes and the rows below this one take the pieces. The rest are the enemies'.</summary>
    public int PlayerAllowedHeight => playerAllowedHeight;

    /// <summary>By column, then by row from the player's side.</summary>
    public ObstacleType?[,] Grid { get; } = new ObstacleType?[width, height];

    public Vector3 LowerLeftCorner => new(0.5f, 0, 0);
    public Vector3 LowerRightCorner => new(2 * width + 0.5f, 0, 0);
    public Vector3 UpperLeftCorner => new(0.5f, 0, 2 * height);
    public Vector3 UpperRightCorner => new(2 * width + 0.5f, 0, 2 * height);

    /// <summary>A kind of enemy that this level is sure to show.</summary>
    public EnemyCubeType? ForceSpawnEnemyCube { get; init; }

    // Up to how many of each obstacle the board is topped up in play.
    public int MultipliersCount { get; init; }
    public int PlusObstacleCount { get; init; }
    public int BoxObstacleCount { get; init; }

    // Factors on the chances of the three exploding enemies.
    public float BombSpawnChance { get; init; } = 1;
    public float HorizontalRocketChance { get; init; } = 1;
    public float VerticalRocketChance { get; init; } = 1;

    public void AddObstacle(ObstacleType obstacle, int x, int y) => Grid[x, y] = obstacle;
}
