namespace CrateMarch;

/// <summary>The kind of an enemy. What a kind does comes from an extra component on its template.</summary>
public enum EnemyCubeType { Normal, Bomb, BombHorizontal, BombVertical, Gift, Armor, Gold, UnitGenerator }

/// <summary>What hurt or destroyed an enemy. Abstract is all that is neither an ordinary unit nor a perk.</summary>
public enum DamageSource { Abstract, Unit, Perk }
