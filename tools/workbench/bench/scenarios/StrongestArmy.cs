namespace CrateMarch.Workbench;

/// <summary>
/// The bot with every cube of the lane at the most that a save can hold. Each of its turns fires the whole army at once, and
/// so does each finish. A round is one level.
/// </summary>
public sealed class StrongestArmy : Scenario
{
    private int lastLevel;

    public override bool IsDrawn => false;

    public override TestGame Start() =>
        TestGame.LaunchBot(endLevel: int.MaxValue, save => save.AtLevel(40).WithEquipment(int.MaxValue));

    public override void BeginRound(TestGame game) => lastLevel = Storage.LevelTotal.Value + 1;

    public override bool IsRoundOver(int stepsTaken) => Storage.LevelTotal.Value >= lastLevel;
}
