/*
 * Ties displayed level numbers to the features they introduce, and remembers which have been
 * introduced. GMgr asks the two checks when a level loads; at the start of the battle it takes the
 * feature from GetFeatureForCurrentLevel and then sets the flag. The lookups all go through
 * GET_REQUIRED_LEVELS, so they agree on one table.
 */
using static CrateMarch.GameFeatureType;

namespace CrateMarch;

// Which level introduces which feature. Levels are counted as by GMgr.DisplayLevelIndex.
public sealed partial class NewFeatureDialog
{
    /// <summary>Boxes and stones explain themselves, and are never introduced.</summary>
    public static readonly IReadOnlyDictionary<GameFeatureType, string> TITLES = new Dictionary<GameFeatureType, string>
    {
        [BOOSTER_BOMB] = "Bomb Cube",
        [BOOSTER_ROCKET] = "Rocket Cube",
        [PRESENT_BOX] = "Present Box",
        [PLUS_CUBE] = "Plus Cube",
        [ARMOR_CUBE] = "Armor Cube",
        [MULTIPLIER_SLOT] = "Multiplier Slot",
        [GOLDEN_CUBE] = "Coins Cube",
        [ENEMY_UNIT_CUBE] = "Evil Cube",
    };

    /// <summary>
    /// Give each level one feature at most: the lookup takes the first match, so a second one on
    /// the same level would not be introduced.
    /// </summary>
    private static readonly OrderedDictionary<GameFeatureType, int> REQUIRED_LEVELS = new()
    {
        [BOOSTER_BOMB] = 2,
        [BOOSTER_ROCKET] = 5,
        [PRESENT_BOX] = 13,
        [PLUS_CUBE] = 16,
        [ARMOR_CUBE] = 18,
        [MULTIPLIER_SLOT] = 20,
        [GOLDEN_CUBE] = 22,
        [ENEMY_UNIT_CUBE] = 26,
    };

    /// <summary>
    /// A copy in which only the rocket moves, from level 5 to 4.
    /// </summary>
    private static readonly OrderedDictionary<GameFeatureType, int> REQUIRED_LEVELS_ABTEST =
        new(REQUIRED_LEVELS) { [BOOSTER_ROCKET] = 4 };

    /// <summary>
    /// Kept by feature and not by level, so a feature already shown is not introduced again if its
    /// level changes.
    /// </summary>
    public static DynamicBoolProperty<GameFeatureType> FeatureAlreadyShown { get; } = new("FeatureAlreadyShown", false);

    public static IReadOnlyDictionary<GameFeatureType, int> GET_REQUIRED_LEVELS() =>
        GMgr.LevelVariationsTest ? REQUIRED_LEVELS_ABTEST : REQUIRED_LEVELS;

    public static bool IsItNewFeatureLevel() => GET_REQUIRED_LEVELS().Values.Contains(GMgr.DisplayLevelIndex);

    /// <summary>The first kind of feature when the level has none: ask <see cref="IsItNewFeatureLevel"/> first.</summary>
    public static GameFeatureType GetFeatureForCurrentLevel() =>
        GET_REQUIRED_LEVELS().FirstOrDefault(feature => feature.Value == GMgr.DisplayLevelIndex).Key;

    /// <summary>
    /// Ask only on a level with a feature, as GMgr does through its &amp;&amp; order; elsewhere
    /// this reads the flag of PLUS_CUBE, the enum's zero value.
    /// </summary>
    public static bool IsCurrentLevelFeatureAlreadyShown() => FeatureAlreadyShown[GetFeatureForCurrentLevel()];

    public static void SetFeatureAlreadyShown() => FeatureAlreadyShown[GetFeatureForCurrentLevel()] = true;
}
