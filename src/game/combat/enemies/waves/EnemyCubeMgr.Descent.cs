/*
 * Moves the enemies one row towards the player and starts the next turn. MoveDown decides how many
 * steps a turn takes. Each step checks for defeat, advances the cubes, raises TurnEndedEvent,
 * spawns a row if cubes are left, and leaves DelayedNewTurn to announce the new turn.
 */
namespace CrateMarch;

public sealed partial class EnemyCubeMgr
{
    private const float GlideTime = 0.5f;

    /// <summary>The row of the enemy nearest to the player; 0 when there is none.</summary>
    public int LowestEnemyLane() => EnemyCubes.Min(cube => cube.ConnectedSlot?.Y) ?? 0;

    public void MoveDown()
    {
        if (BossMgr.Instance.BossKilled) return;
        _MoveDown();
        if (IsTwoLanes) _MoveDown();
        // Reads the rows after the first step. With no enemies the lane is 0, so there is no extra
        // step.
        if (IsBonusRush && LowestEnemyLane() > 3) _MoveDown();
    }

    private void _MoveDown()
    {
        if (Simulation.IsRunning) Log.Info("MoveDown");
        // An enemy in row 1 would step into row 0, which loses the level, so this is checked
        // before any cube moves.
        if (EnemyCubes.Exists(cube => cube.SlotAt(0, -1) is { Y: 0 }))
        {
            GMgr.Instance.ShowEndDialog(playerWon: false);
            GMgr.TurnEndedEvent.Raise();
            return;
        }

        // The oldest go first, so a column moves as a block.
        foreach (var cube in EnemyCubes) Advance(cube);
        if (SlotMgr.Instance.AreAllPlayerSlotsTaken())
        {
            GMgr.Instance.ShowEndDialog(playerWon: false);
            Log.Info("All player slots taken. Level failed");
        }

        GMgr.TurnEndedEvent.Raise();
        if (CubesLeftToSpawn > 0) SpawnRow();
        GMgr.LevelScope.StartRoutine(DelayedNewTurn());
    }

    private void Advance(EnemyCube cube)
    {
        var target = cube.SlotAt(0, -1);
        // A cube behind a living boss aims three rows ahead, to come out beyond it. If that slot
        // is missing or taken, the cube stays where it is.
        if (target?.OccupyingEnemyCube is { IsAlive: true, IsBoss: true }) target = cube.SlotAt(0, -3);
        if (target is null || target.OccupyingEnemyCube.Exists() || cube.IsFrozen) return;

        // The slot changes hands at once and the model glides after it, so cubes later in the loop
        // already find the old slot free.
        ConnectToSlot(cube, target);
        bool climbs = target.Obstacle is { IsAlive: true, BlocksPlacement: true };
        cube.Node.TweenZ(target.Position.Z, GlideTime);
        cube.Node.TweenY(climbs ? cube.Height : 0, GlideTime / 2);
    }

    private static IEnumerator<Wait> DelayedNewTurn()
    {
        // Waits as long as the glide, so listeners find the models at their new places.
        yield return Wait.Seconds(GlideTime);
        GMgr.MoveDownFinished.Raise();
        GMgr.NewTurnStartEvent.Raise();
    }
}
