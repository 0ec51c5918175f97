namespace CrateMarch.Workbench;

/// <summary>Four rows of enemies wait for the player's move.</summary>
public sealed class IdleBattle : Scenario
{
    /// <summary>Waiting allocates nothing, so that the collector never interrupts a game that is only looked at.</summary>
    public override double? BytesPerStepBudget => 0;

    public override TestGame Start()
    {
        var game = TestGame.Start(save => save.AtLevel(12));
        game.StartBattle();
        for (int row = 1; row < 4; row++) game.Waves.MoveDown();
        game.Wait(3);
        return game;
    }

    public override bool IsRoundOver(int stepsTaken) => stepsTaken == 2 * Clock.StepsPerSecond;
}
