namespace CrateMarch.Workbench;

/// <summary>
/// The heaviest turn: every cell is taken, every cube fires all the units that it can, and then again in gold. Most enemies
/// die, and two columns break through to the back line. A round lasts until the last unit is gone.
/// </summary>
public sealed class GoldenWave : Scenario
{
    public override double? BytesPerStepBudget => 2048;

    public override TestGame Start()
    {
        var game = TestGame.Start(save => save.AtLevel(12));
        game.StartBattle();
        game.Wait(2);
        return game;
    }

    public override void BeginRound(TestGame game)
    {
        // The last turn must end on a board with room, and the next begin before there are full rows to merge.
        SlotMgr.Instance.DeletePlayerCubes();
        game.ClearEnemies();
        game.ClearObstacles();
        game.WaitUntil(() => !InputMgr.Instance.IsTurnOpen);
        game.Wait(1);
        game.BeginTurn();

        GMgr.Instance.IncreaseRageMeter(GMgr.FullRage);
        foreach (var slot in SlotMgr.Instance.Slots)
        {
            if (slot.IsOnPlayerSide) game.PutCube(slot.X, slot.Y, UnitsMgr.MaxUnitsPerStream + 5 * slot.X);
            else game.PutEnemy(slot.X, slot.Y, life: 700 + 300 * slot.X, maxLife: 1900);
        }
    }

    public override bool IsRoundOver(int stepsTaken) => stepsTaken > Clock.StepsPerSecond && UnitsMgr.ExistingUnits == 0;
}
