namespace CrateMarch.Workbench;

/// <summary>What <c>crate-march simulate</c> does, from a new save on. A round is eight levels.</summary>
public sealed class BotRun : Scenario
{
    private int lastLevel;

    public override bool IsDrawn => false;

    public override TestGame Start() => TestGame.LaunchBot(endLevel: int.MaxValue);

    public override void BeginRound(TestGame game) => lastLevel = Storage.LevelTotal.Value + 8;

    public override bool IsRoundOver(int stepsTaken) => Storage.LevelTotal.Value >= lastLevel;
}
