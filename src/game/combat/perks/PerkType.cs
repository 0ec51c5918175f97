namespace CrateMarch;

/// <summary>The names are part of the keys under which the perks' levels are stored.</summary>
public enum PerkType
{
    FIRE_UNITS, ELECTRIC_UNITS, ICE_UNITS, BIG_UNIT, INSTAKILL, DEATH_BOMB, DEATH_LASER_HORIZONTAL, DEATH_LASER_VERTICAL, ROCKETS,
}
