namespace CrateMarch;

// Every cube on the board fires its units, row after row from the bottom.
public sealed partial class SlotMgr
{
    private const float RowInterval = 0.2f;
    private const float HoldPerCube = 0.25f;

    public void StartSpawning()
    {
        var game = GMgr.Instance;
        if (game.ShouldSpawnGoldenBonusUnits)
        {
            game.ShouldSpawnGoldenBonusUnits = false;
            StartRoutine(game.DelayedSpawningGoldenBonusUnits());
        }
        FireRows(Fire);
    }

    /// <summary>The golden second wave of a full rage meter.</summary>
    public void StartSpawningFromDoubleAttack() => FireRows(cube => GMgr.Instance.UnitsMgr.SpawnUnits(cube, true, false, 0));

    private static IEnumerator<Wait> StartSpawningDelayed(float delay, List<Slot> row, Action<PlayerCube> fire)
    {
        delay += PerkMgr.SpawnDelay;
        if (row.Any(slot => slot.OccupyingPlayerCube is not null)) InputMgr.AddInputBlockingEvent(delay + 0.1f);
        yield return Wait.Seconds(delay);

        foreach (var slot in row)
        {
            if (slot.OccupyingPlayerCube is not { } cube) continue;
            InputMgr.AddInputBlockingEvent(HoldPerCube);
            fire(cube);
        }
    }

    private void FireRows(Action<PlayerCube> fire)
    {
        for (int y = 0; y < AllRows.Count; y++) StartRoutine(StartSpawningDelayed(RowInterval * y, AllRows[y], fire));
    }

    private void Fire(PlayerCube cube)
    {
        if (cube.IsMergeCube)
        {
            GMgr.Instance.UnitsMgr.SpawnUnits(cube, false, false, 0);
            return;
        }

        // Its units swell once they have passed the cubes in front of it.
        var slot = cube.ConnectedSlot!;
        int rowsAhead = GetHighestSlotInColumnWithCube(slot)!.Y - slot.Y;
        cube.AnimatePlus();
        GMgr.Instance.UnitsMgr.SpawnUnits(cube, false, true, 0.1f + 0.2f * rowsAhead);
    }
}
