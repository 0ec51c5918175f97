namespace CrateMarch;

/// <summary>What a chest or the wheel can give. The cube kinds have the values of <see cref="MenuCubeType"/>.</summary>
public enum RewardType
{
    CUBE_NORMAL,
    CUBE_FIRE,
    CUBE_ELECTRIC,
    CUBE_INSTAKILL,
    CUBE_DRILL,
    CUBE_LASERHORIZONTAL,
    COINS,
    GEMS,
    NORMAL_CHEST,
    NORMAL_CHEST_X2,
    EPIC_CHEST,
    EPIC_CUBE,
}
