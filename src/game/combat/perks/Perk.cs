namespace CrateMarch;

/// <summary>Something that helps the player through a battle. At level 0 it does nothing.</summary>
public abstract class Perk : Component
{
    /// <summary>How far choosing a perk again can raise it. A special cube's level has no such cap.</summary>
    public const int MaxChosenLevel = 2;

    public required PerkType perkType { get; init; }
    public required string PerkName { get; init; }
    public required string Description { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>The level in force. Special cubes set it for one battle, without storing it.</summary>
    public int PerkLevelCached { get; set; }

    public IntProperty PerkLevel { get; private set; } = null!;
    public bool IsActive { get; private set; }

    /// <summary>The columns that this level has more than the usual five; negative on a narrower board.</summary>
    protected static int ExtraColumns => LevelLoader.CurrentLevel.Width - 5;

    public static float CalculateGlobalPerkDamage(float basePerkDamage) => basePerkDamage;

    public virtual void IncreaseLevel() => StoreLevel(Math.Min(PerkLevelCached + 1, MaxChosenLevel));

    public virtual void DisablePerk() => StoreLevel(0);

    protected override void Created()
    {
        PerkLevel = new IntProperty($"perk_level_{perkType}", 0, Bounds.Of(0, MaxChosenLevel));
        PerkLevelCached = PerkLevel.Value;
        IsActive = PerkLevelCached > 0;
    }

    private void StoreLevel(int level)
    {
        PerkLevel.Value = PerkLevelCached = level;
        IsActive = level > 0;
    }
}

/// <summary>Marks a perk that acts when a turn starts.</summary>
public sealed class TurnStartedPerk : Component;
