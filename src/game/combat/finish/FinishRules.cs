namespace CrateMarch;

/// <summary>The numbers of the finish. The walls are sized to the army, so how far it gets is decided by the level.</summary>
public static class FinishRules
{
    private static readonly float[] WallShares = [0.10f, 0.14f, 0.20f, 0.26f, 0.30f];
    private static readonly float[] FirstReaches = [0.2f, 0.25f, 0.3f, 0.35f, 0.42f, 0.46f, 0.51f, 0.65f, 1.05f, 0.35f, 0.45f];

    public static int WallCount => WallShares.Length;

    /// <summary>The share of all the walls' health that the army takes. Above 1 it breaks the chest.</summary>
    public static float Reach(int levelCounter) =>
        levelCounter < FirstReaches.Length ? FirstReaches[levelCounter]
        : (levelCounter + 1) % 5 == 0 ? Random.Range(1.05f, 1.15f)
        : Random.Range(0.15f, 0.7f);

    public static int[] WallHealths(float total) =>
        [.. WallShares.Select(share => (int)MathF.Ceiling(share * MathF.Ceiling(total)))];

    /// <summary>When each column starts to fire: from the outside in.</summary>
    public static float[] ColumnDelays(int boardWidth) => boardWidth switch
    {
        4 => [0, 0.7f, 0.7f, 0],
        5 => [0, 0.5f, 1, 0.5f, 0],
        6 => [0, 0.4f, 0.8f, 0.8f, 0.4f, 0],
        7 => [0, 0.35f, 0.7f, 1.05f, 0.7f, 0.35f, 0],
        _ => [0, 0.35f, 0.7f, 1.05f, 1.05f, 0.7f, 0.35f, 0],
    };

    public static float WallWidth(int boardWidth) => boardWidth is >= 4 and <= 8 ? 2 * boardWidth + 1 : 11;

    /// <summary>The seconds within which a unit is sure to have reached a wall at this depth.</summary>
    public static float LongestFlight(float wallZ) => wallZ / Unit.UsualFinishSpeed + 0.5f;
}
