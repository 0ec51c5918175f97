namespace CrateMarch.Workbench;

/// <summary>A full special lane fires into a full field of enemies, ahead of a strong army. A round lasts for one turn.</summary>
public sealed class FivePerks : Scenario
{
    private static readonly MenuCubeType[] Lane =
        [MenuCubeType.Fire, MenuCubeType.Electric, MenuCubeType.InstaKill, MenuCubeType.Drill, MenuCubeType.LaserHorizontal];

    public static void Equip(TestSetup save) =>
        save.AtLevel(45).WithEquipment(UnitsMgr.MaxUnitsPerStream).WithSpecialCubes(level: 8, Lane);

    public override TestGame Start()
    {
        var game = TestGame.StartOnBoard(Equip);
        game.Wait(2);
        return game;
    }

    public override void BeginRound(TestGame game)
    {
        game.Wait(1);
        game.ClearEnemies();
        game.ClearObstacles();
        game.PutEnemyRows(life: 900, 5, 6, 7, 8, 9);
        game.BeginTurn();
    }

    public override bool IsRoundOver(int stepsTaken) => !InputMgr.Instance.IsTurnOpen;
}
