/*
 * Takes a small set of pictures with short, fixed names, each from a game set up for it. The
 * scenes resemble those of the other galleries but are built here separately, so a change there
 * does not reach them, except for Battle, which uses Combat.TurnInFlight. The names must stay as
 * they are for the README to find its pictures.
 */
using static CrateMarch.MenuCubeType;

namespace CrateMarch.Workbench;

/// <summary>
/// The five pictures at the top of the README, under the names that it gives them:
/// <c>gallery docs/screenshots --only Readme</c>.
/// </summary>
public static class Readme
{
    [Shot]
    public static void Battle(Studio studio)
    {
        Combat.TurnInFlight(studio);
        studio.Snap("battle");
    }

    [Shot]
    public static void Boss(Studio studio)
    {
        var table = BossTable.Load();
        // The level follows from the boss's place in the order, as in Kinds.Bosses, so the picture
        // keeps showing this model if the order changes.
        int won = table.Order.ToList().FindIndex(index => table.Bosses[index].Model == BossModel.Toad);
        var game = studio.Start(save => save.AtLevel(7 + 8 * won).With("BossCurrentIndex", won));
        game.StartBattle();
        game.Wait(3);
        game.PlayTurn();
        game.Wait(1.6f);
        studio.Snap("boss");
    }

    [Shot]
    public static void Menu(Studio studio)
    {
        // The same board as in Menu.Tour without the cubes in cells 20, 27 and 31 and without the
        // look switch.
        studio.Start(save => save.AtLevel(25).WithCoins(900).WithEquipment(12)
            .WithMenuCube(0, 9).WithMenuCube(1, 10).WithMenuCube(2, 3, Drill).WithMenuCube(4, 2, Ice).WithMenuCube(5, 9)
            .WithMenuCube(6, 1, LaserHorizontal).WithMenuCube(8, 2, InstaKill).WithMenuCube(11, 4, MenuCubeType.Rocket)
            .WithMenuCube(13, 9).WithMenuCube(21, 5, Fire).WithMenuCube(22, 3, Electric)).Wait(5);
        studio.Snap("menu");
    }

    [Shot]
    public static void Finish(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(8));
        game.StartBattle();
        game.SetMergeCubes(18);
        GMgr.Instance.WinLevel();
        // Waits for damage instead of a time: with a maximum of 100, the last wall has to drop
        // below 70.
        game.WaitUntil(() => game.FinishWalls[^1].health < game.FinishWalls[^1].maxHealth * 0.7f);
        studio.Snap("finish");
    }

    [Shot]
    public static void Wheel(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).WithCoins(1250).WithGems(320));
        game.OpenWheel();
        game.Wait(1);
        studio.Snap("wheel");
    }
}
