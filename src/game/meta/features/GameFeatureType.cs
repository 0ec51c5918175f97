namespace CrateMarch;

/// <summary>What the battle brings in, level by level. The names are part of the stored keys.</summary>
public enum GameFeatureType
{
    PLUS_CUBE,
    WOODEN_BOX,
    STONE,
    MULTIPLIER_SLOT,
    PRESENT_BOX,
    ENEMY_UNIT_CUBE,
    BOOSTER_ROCKET,
    BOOSTER_BOMB,
    ARMOR_CUBE,
    GOLDEN_CUBE,
}
