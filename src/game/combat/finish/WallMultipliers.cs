namespace CrateMarch;

/// <summary>What a bonus wall multiplies the battle's coins by: on the first levels, and on all later ones.</summary>
public sealed record WallMultipliers(float Early, float Late)
{
    private const string File = "balance/finish-walls.json";

    /// <summary>In running order.</summary>
    public static IReadOnlyList<WallMultipliers> All => field ??= Load();

    private static WallMultipliers[] Load()
    {
        var walls = Content.Read<WallMultipliers[]>(File);
        Content.Require(walls.Length == FinishRules.WallCount, File, "$", $"{FinishRules.WallCount} walls are needed");
        Content.Require(walls.All(wall => wall.Early >= 1), File, "early", "a wall must not take coins away");
        Content.Require(walls.All(wall => wall.Late >= 1), File, "late", "a wall must not take coins away");
        return walls;
    }
}
