namespace CrateMarch;

/// <summary>A perk that opens every turn with one special unit for each equipped cube of its kind.</summary>
public abstract partial class UnitPerk : Perk
{
    /// <summary>The pause between one perk's units and the next one's.</summary>
    private const float Stagger = 0.2f;

    public required MenuCubeType MenuCubeType { get; init; }
    public required string UnitTemplateName { get; init; }

    /// <summary>What a burn takes before the meta-game.</summary>
    public float DamagePercent { private get; init; }

    /// <summary>Goes for any column with enemies, instead of the strongest.</summary>
    public bool IsIceUnit { get; init; }

    public float GetDamage() => DamagePercent;

    public void ActivatePerk()
    {
        if (PerkLevelCached == 0) return;
        GMgr.LevelScope.StartRoutine(SpawnUnits());
        PerkMgr.SpawnDelay += Stagger;
    }

    public IEnumerator<Wait> SpawnUnits()
    {
        InputMgr.AddInputBlockingEvent(PerkMgr.SpawnDelay + 0.5f);
        yield return Wait.Seconds(PerkMgr.SpawnDelay);

        HashSet<int> usedLanes = [];
        foreach (var cube in MenuSlots.CubesIn(MenuSlots.Instance._specialEquipmentSlots))
        {
            if (cube.MenuCubeType != MenuCubeType) continue;
            SendUnit(GMgr.BetterPerkSpawning ? TakeShuffledLane() : TakeUnusedLane(usedLanes), cube.Value);
        }
    }

    public BaseUnit SendUnit(int lane, int level)
    {
        var unit = GamePool.Instance.Spawn(UnitTemplateName, LevelLoader.Instance.MergeCubes[lane].Position).Get<BaseUnit>();
        unit.Initialize(level);
        return unit;
    }

    protected override void FirstFrame()
    {
        GMgr.BeforeUnitSpawningEvent.Listen(this, ActivatePerk);
        GMgr.PlayerDoneEvent.Listen(this, LoadSpawningPreferences);
        GMgr.TurnEndedEvent.Listen(this, RandomizeSpecialCubesPositions);
        GMgr.OnLevelLoaded.Listen(this, RandomizeSpecialCubesPositions);
    }
}
