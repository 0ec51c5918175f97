/*
 * Chooses the kind of each enemy that is spawned. ChooseTemplate first honours a kind forced by
 * the level, then tries a special draw for the type of level, and falls back to a plain cube. The
 * draws walk the eligible rows in table order and take the first that passes its roll, so the
 * order of the table affects the odds. BoostersThrottle links the calls: a special draw sets it
 * and plain cubes count it down.
 */
namespace CrateMarch;

public sealed partial class EnemyCubeMgr
{
    public IReadOnlyList<EnemyCubeData> EnemyCubesData => table.Kinds;
    public Template<EnemyCube> EnemyCubeTemplate => EnemyTemplates.Plain;
    public int SpecialCubeChanceBooster => table.SpecialCubeChanceBooster;

    /// <summary>Plain cubes still to come before the next special one may. It carries over from level to level.</summary>
    public int BoostersThrottle { get; private set; }

    private int Booster => GMgr.SpecialCubeChancesEnabled ? SpecialCubeChanceBooster : 0;

    /// <summary>Creates an enemy at the slot's position, of a kind that is drawn now.</summary>
    public EnemyCube SpawnCube(Slot startingSlot) => ChooseTemplate().Spawn(startingSlot.Position);

    private Template<EnemyCube> ChooseTemplate()
    {
        bool twoAreAlive = CubesOnLevel == CubesLeftToSpawn + 2;
        // A forced kind skips the draws and leaves the throttle as it is.
        if (twoAreAlive && Level.ForceSpawnEnemyCube is { } forced) return EnemyTemplates.Of(forced);

        bool bonus = GMgr.IsBonusLevel;
        if ((bonus ? DrawOnBonusLevel() : DrawOnOrdinaryLevel()) is { } special) return special.Template;
        // Reached only when no special was drawn. From 3, three plain cubes bring it to 0, and the
        // fourth cube may be special.
        BoostersThrottle = Math.Max(0, BoostersThrottle - 1);
        return bonus ? EnemyCubesData[EnemyTable.BonusRow].Template : EnemyCubeTemplate;
    }

    private List<EnemyCubeData> EligibleRows()
    {
        // A new list, so the rows added below do not end up in the table itself.
        List<EnemyCubeData> rows = [.. EnemyCubesData.Where(row => row.ShowUpLevel <= GMgr.DisplayLevelIndex)];
        if (GMgr.LevelVariationsTest && Storage.LevelTotal.Value == 8 && !rows.Contains(EnemyCubesData[0]))
        {
            // Added at the end, so they are tried after the rows that were already eligible.
            rows.AddRange(EnemyCubesData.Take(2));
        }
        return rows;
    }

    /// <summary>
    /// Does not look at the throttle, so specials can follow one another here, but it sets the
    /// throttle, which an ordinary level may then inherit.
    /// </summary>
    private EnemyCubeData? DrawOnBonusLevel()
    {
        int sides = GMgr.LevelVariationsTest ? 40 : 100;
        var chosen = EligibleRows().Take(3).FirstOrDefault(row => RealSpawnChance(row) + Booster >= Random.Range(0, sides));
        if (chosen is not null) BoostersThrottle = Random.Range(4, 8) - Booster / 4;
        return chosen;
    }

    private EnemyCubeData? DrawOnOrdinaryLevel()
    {
        if (BoostersThrottle != 0) return null;
        bool firstBoss = GMgr.IsBossLevel() && Storage.LevelTotal.Value == GMgr.FirstBossLevel;
        bool plenty = GMgr.IsBossLevel() || GMgr.GameMode == GameMode.LotsOfSpecialEnemies;
        // Called anew for each row. The upper bound is exclusive, so on a level with plenty a row
        // with a chance of 39 or more always passes.
        int Roll() => plenty ? Random.Range(0, 40) : Random.Range(0, 100) + 10 * Booster;

        // On the first boss level the roll is skipped and the first eligible row is taken.
        var chosen = EligibleRows().Find(row => firstBoss || row.SpawnChance >= Roll());
        if (chosen is null) return null;
        // The draws give 6 to 9, 0 to 3, or 5 to 9 before the deduction. A 0 lets the very next
        // cube be special too.
        BoostersThrottle = firstBoss ? Random.Range(6, 10) : plenty ? Random.Range(0, 4) : Random.Range(5, 10) - Booster / 4;
        return chosen;
    }

    /// <summary>
    /// For the three bombs the level's value is a factor on the table's percentage, cut to a whole
    /// number: 0.5 of 25 gives 12.
    /// </summary>
    private static int RealSpawnChance(EnemyCubeData row) => row.Kind switch
    {
        EnemyCubeType.Bomb => (int)(Level.BombSpawnChance * row.SpawnChance),
        EnemyCubeType.BombHorizontal => (int)(Level.HorizontalRocketChance * row.SpawnChance),
        EnemyCubeType.BombVertical => (int)(Level.VerticalRocketChance * row.SpawnChance),
        _ => row.RealSpawnChance,
    };
}
