namespace CrateMarch;

/// <summary>One row of the table of enemy kinds.</summary>
/// <param name="SpawnChance">Percent, on ordinary levels.</param>
/// <param name="ShowUpLevel">Levels are counted afresh from the start of the meta-game.</param>
/// <param name="RealSpawnChance">Percent, on bonus levels. The bombs' follow from the level instead.</param>
public sealed record EnemyCubeData(EnemyCubeType Kind, int SpawnChance, int ShowUpLevel, int RealSpawnChance = 0)
{
    public Template<EnemyCube> Template => EnemyTemplates.Of(Kind);
}

/// <summary>The designers' numbers for the waves.</summary>
public sealed record EnemyTable(int StartLifeToDispense, int SpecialCubeChanceBooster, IReadOnlyList<EnemyCubeData> Kinds)
{
    private const string File = "enemies.json";

    /// <summary>The fifth row takes the plain cube's place on bonus levels.</summary>
    public const int BonusRow = 4;

    public static EnemyTable Load()
    {
        var table = Content.Read<EnemyTable>(File);
        Content.Require(table.Kinds.Count > BonusRow, File, "kinds", "at least five rows are needed");
        Content.Require(
            table.Kinds.Take(3).Select(row => row.Kind).SequenceEqual(
                [EnemyCubeType.Bomb, EnemyCubeType.BombHorizontal, EnemyCubeType.BombVertical]),
            File, "kinds", "the three bombs come first");
        Content.Require(table.Kinds.All(row => row.SpawnChance is >= 0 and <= 100), File, "spawnChance", "not a percentage");
        return table;
    }
}
