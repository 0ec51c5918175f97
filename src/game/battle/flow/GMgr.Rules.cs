namespace CrateMarch;

// What the level counter and the remote switches say about a level.
public sealed partial class GMgr
{
    /// <summary>The columns that life budgets and the menu count on. A board has its own <see cref="Level.Width"/>.</summary>
    public const int Width = 5;

    public const int MetaDelayedUnlockLevel = 4;

    public static readonly IReadOnlyList<int> NormalBossLevels = [7, 15, 23, 31];
    public static readonly IReadOnlyList<int> ABTestBossLevels = [7, 14, 23, 31];

    public static GameMode GameMode { get; set; }

    public static IReadOnlyList<int> BOSS_LEVELS => LevelVariationsTest ? ABTestBossLevels : NormalBossLevels;
    public static int FirstBossLevel => BOSS_LEVELS[0];
    public static bool IsBonusLevel => IsLevelBonus(Storage.LevelTotal.Value);

    /// <summary>The level counter as features and enemy kinds count it: it starts anew when the meta-game unlocks.</summary>
    public static int DisplayLevelIndex => Storage.LevelTotal.Value - (IsAfterMeta() ? MetaDelayedUnlockLevel : 0);

    public static bool LevelVariationsTest => RemoteConfigsLoader.LevelVariationsConfig.IsEnabled;
    public static bool BetterPerkSpawning => LevelVariationsTest;
    public static bool SpecialCubeChancesEnabled => LevelVariationsTest;
    public static bool FaceLiftABTest => RemoteConfigsLoader.FaceliftConfig.IsEnabled;
    public static bool PersonifyEnemyCubesAB => RemoteConfigsLoader.EnemyRedesignConfig.IsEnabled;
    public static bool Difficulty1AB => RemoteConfigsLoader.BalancingConfig.Diff1;
    public static bool Difficulty2AB => RemoteConfigsLoader.BalancingConfig.Diff2;
    public static bool Difficulty3AB => RemoteConfigsLoader.BalancingConfig.Diff3;
    public static bool MetaFixesValidated => !NoBosses;

    private static bool NoBosses => RemoteConfigsLoader.NoBossAndFixes.IsEnabled;

    public static bool IsAfterMeta() => Storage.LevelTotal.Value >= MetaDelayedUnlockLevel;

    public static bool IsBeforeMeta() => !IsAfterMeta();

    /// <summary>Every fourth level is special: bonus and boss levels take turns, unless there are no bosses.</summary>
    public static bool IsLevelBonus(int levelTotal) => levelTotal % (NoBosses ? 4 : 8) == 3;

    public static bool IsBossLevel(int level) => !NoBosses && (level < 32 ? BOSS_LEVELS.Contains(level) : level % 8 == 7);

    public static bool IsBossLevel() => IsBossLevel(Storage.LevelTotal.Value);

    public static float GetBossLifeToDispenseMultiplier() => Storage.LevelTotal.Value switch
    {
        var level when level == BOSS_LEVELS[0] => 0.75f,
        var level when level == BOSS_LEVELS[1] || level == BOSS_LEVELS[2] => 0.85f,
        _ => 0.9f,
    };
}
