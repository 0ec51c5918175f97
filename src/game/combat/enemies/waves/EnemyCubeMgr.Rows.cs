namespace CrateMarch;

public sealed partial class EnemyCubeMgr
{
    private const int ScatteredCubes = 5;

    /// <summary>A boss's escort is topped up by this many whenever no more than that are left.</summary>
    private const int EscortReserve = 10;

    public void SpawnRow()
    {
        if (GMgr.IsAfterMeta())
        {
            SpawnRowDiffOverhaul();
            return;
        }

        int[] lives = CalculateLives(LifeToDispense);
        Fill(StartingSlots, lives, lives.Max(), endless: false);
        LifeToDispense += CubesLeftToSpawn < 16 ? 4 : 2;
    }

    public void SpawnRowDiffOverhaul()
    {
        if (GMgr.IsBossLevel())
        {
            NewLifeToDispense = (int)MathF.Ceiling(NewLifeToDispense * GMgr.GetBossLifeToDispenseMultiplier());
        }
        if (GMgr.GameMode == GameMode.RandomEnemySpawn) SpawnCubesRandomly();
        else SpawnCubesNormally();
        NewLifeToDispense += HPIncreasePerLane / (IsTwoLanes ? 2 : IsBonusRush ? 3 : 1);
    }

    public void SpawnCubesNormally() => Fill(StartingSlots, CalculateLives(NewLifeToDispense));

    /// <summary>Scatters a row's worth over the enemy rows but the lowest, the weakest nearest to the player.</summary>
    public void SpawnCubesRandomly()
    {
        var slots = ShuffledFreeSlots(Level.PlayerAllowedHeight + 1).Take(Math.Min(ScatteredCubes, Level.Width));
        Fill([.. slots.OrderBy(slot => slot.Y)], [.. CalculateLives(NewLifeToDispense).Order()]);
    }

    /// <summary>Spreads one row's life over every enemy row.</summary>
    public void SpawnCubesFullLowHP()
    {
        Slot[] slots = [.. ShuffledFreeSlots(Level.PlayerAllowedHeight).OrderBy(slot => slot.Y)];
        Fill(slots, [.. slots.Select(_ => Math.Max(1, NewLifeToDispense / slots.Length))]);
    }

    /// <summary>Adds an enemy that the level does not count, by default on the first empty cell of the enemy rows.</summary>
    public EnemyCube DebugSpawnCube(Template<EnemyCube> template, Slot? slot = null)
    {
        slot ??= SlotMgr.Instance.Slots.First(cell => cell.Y >= Level.PlayerAllowedHeight
            && !cell.OccupyingEnemyCube.Exists() && !cell.Obstacle.Exists() && !cell.OccupyingPlayerCube.Exists());
        return Place(template.Spawn(slot.Position), slot, life: 20, maxLife: 20);
    }

    private static List<Slot> ShuffledFreeSlots(int lowestRow)
    {
        List<Slot> slots = [.. SlotMgr.Instance.Slots.Where(slot => slot.Y >= lowestRow && !slot.OccupyingEnemyCube.Exists())];
        slots.Shuffle();
        return slots;
    }

    private void Fill(IReadOnlyList<Slot> slots, int[] lives) => Fill(slots, lives, ReferenceLife, endless: GMgr.IsBossLevel());

    private void Fill(IReadOnlyList<Slot> slots, int[] lives, int maxLife, bool endless)
    {
        for (int i = 0; i < slots.Count && CubesLeftToSpawn > 0; i++)
        {
            if (slots[i].OccupyingEnemyCube.Exists()) continue;
            Place(SpawnCube(slots[i]), slots[i], lives[i], maxLife);
            CubesLeftToSpawn--;
            if (endless && CubesLeftToSpawn <= EscortReserve) CubesLeftToSpawn += EscortReserve;
        }
    }

    private EnemyCube Place(EnemyCube cube, Slot slot, int life, int maxLife)
    {
        ConnectToSlot(cube, slot);
        cube.ScaleIn();
        cube.Initialize(life, maxLife);
        EnemyCubes.Add(cube);
        return cube;
    }
}
