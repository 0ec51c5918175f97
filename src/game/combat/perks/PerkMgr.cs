namespace CrateMarch;

/// <summary>The perks that special cubes bring into a battle.</summary>
public sealed partial class PerkMgr : SerializedComponentSingleton<PerkMgr>
{
    /// <summary>How long the rows hold their fire this turn, so that the perks' units go first.</summary>
    public static float SpawnDelay { get; set; }

    public required FireUnitPerk FireUnitPerk { get; init; }
    public required ElectricUnitPerk ElectricUnitPerk { get; init; }
    public required IceUnitPerk IceUnitPerk { get; init; }
    public required BigUnitPerk BigUnitPerk { get; init; }
    public required InstaKillUnitPerk InstaKillUnitPerk { get; init; }
    public required HorizontalLaserUnitPerk HorizontalLaserUnitPerk { get; init; }
    public required RocketPerk RocketPerk { get; init; }
    public required DeathBombPerk DeathBombPerk { get; init; }
    public required DeathLaserHorizontal DeathLaserHorizontalPerk { get; init; }
    public required DeathLaserVertical DeathLaserVerticalPerk { get; init; }

    public IReadOnlyList<Perk> Perks => field ??= [.. Node.FindAllInChildren<Perk>()];

    /// <summary>Sets the levels for a battle. Of two cubes of one kind, the later one counts.</summary>
    public void TakeLevelsFrom(IEnumerable<MenuCube> specialCubes)
    {
        foreach (var perk in Perks) perk.PerkLevelCached = 0;
        foreach (var cube in specialCubes) PerkOf(cube.MenuCubeType)?.PerkLevelCached = cube.Value;
    }

    public Perk? PerkOf(MenuCubeType kind) =>
        kind == MenuCubeType.Rocket ? RocketPerk : Perks.OfType<UnitPerk>().FirstOrDefault(perk => perk.MenuCubeType == kind);

    public void ResetSpawnDelay() => SpawnDelay = 0;

    protected override void FirstFrame()
    {
        GMgr.TurnEndedEvent.Listen(this, ResetSpawnDelay);

        // A turn given up before its enemies stepped must not hold back the first rows of the next level.
        GMgr.LevelUnloading.Listen(this, ResetSpawnDelay);
    }
}
