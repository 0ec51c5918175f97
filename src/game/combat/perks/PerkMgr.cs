namespace CrateMarch;

/// <summary>The perks that special cubes bring into a battle.</summary>
public sealed class PerkMgr : ComponentSingleton<PerkMgr>
{
    /// <summary>How long the rows hold their fire this turn, so that the perks' units go first.</summary>
    public static float SpawnDelay { get; set; }
}
