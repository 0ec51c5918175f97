/*
 * Pictures the menu at several stages of progress, from a save at level 2 to a crowded board at
 * level 25. Each method builds a save, starts a game from it and then acts through button presses
 * and cube drags, snapping between the steps. Standard and FaceLift share Tour, which runs the
 * same steps with the look switched and the picture names prefixed. Waits of a fraction of a
 * second catch animations in mid-course.
 */
using static CrateMarch.MenuCubeType;

namespace CrateMarch.Workbench;

/// <summary>The menu before and after the meta unlock, in both looks.</summary>
public static class Menu
{
    [Shot]
    public static void Upgrades(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(2).WithCoins(135));
        game.Wait(0.5f);
        studio.Snap("menu-upgrades");
        game.Press("PowerButton");
        game.Wait(0.15f);
        studio.Snap("menu-upgrade-bought");

        // A second game from a new save, as the look is chosen by a switch in the save.
        studio.Start(save => save.AtLevel(2).WithSwitch("FaceliftConfig")).Wait(0.5f);
        studio.Snap("menu-facelift-upgrades");
    }

    [Shot]
    public static void FirstVisit(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(5).WithCoins(50));
        game.Wait(1);
        studio.Snap("menu-first-visit");
        game.Press("BuyButton");
        game.Wait(0.15f);
        studio.Snap("menu-bought");
        // HoldCube keeps the cube in hand over the target, which is what the preview needs. The
        // merge follows from Release.
        game.HoldCube(0, 16);
        game.Wait(0.4f);
        studio.Snap("menu-merge-preview");
        game.Release();
        game.Wait(0.17f);
        studio.Snap("menu-lane-merge");
    }

    [Shot]
    public static void Standard(Studio studio) => Tour(studio, "menu", faceLift: false);

    [Shot]
    public static void FaceLift(Studio studio) => Tour(studio, "menu-facelift", faceLift: true);

    [Shot]
    public static void Padlock(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(9).WithFullBoard());
        var padlock = game.MenuCell(21).PadlockBreakAnimation!;
        // Waits for the animation to become active instead of a fixed time, so the next two
        // delays, 0.05 and 0.77 seconds in all, count from its start.
        game.WaitUntil(() => padlock.Node.Active);
        game.Wait(0.05f);
        studio.Snap("menu-full-padlock");
        game.Wait(0.72f);
        studio.Snap("menu-padlock-burst");
        game.TrashCube(12);
        game.Wait(0.15f);
        studio.Snap("menu-trashed");
    }

    /// <summary>
    /// The name prefixes each picture, so two tours with different names do not overwrite each
    /// other.
    /// </summary>
    private static void Tour(Studio studio, string name, bool faceLift)
    {
        var game = studio.Start(save => save.AtLevel(25).WithCoins(900).WithSwitch("FaceliftConfig", faceLift).WithEquipment(12)
            .WithMenuCube(0, 9).WithMenuCube(1, 10).WithMenuCube(2, 3, Drill).WithMenuCube(4, 2, Ice).WithMenuCube(5, 9)
            .WithMenuCube(6, 1, LaserHorizontal).WithMenuCube(8, 2, InstaKill).WithMenuCube(11, 4, MenuCubeType.Rocket).WithMenuCube(13, 9)
            .WithMenuCube(21, 5, Fire).WithMenuCube(22, 3, Electric)
            .WithMenuCube(20, 7).WithMenuCube(27, 2, Fire).WithMenuCube(31, 8));
        game.Wait(5);
        studio.Snap(name);
        // Cell 7 gets no cube from the list above, so the cube from cell 0 is pictured on its way,
        // not in a merge that the list sets up.
        game.HoldCube(0, 7);
        game.Wait(0.4f);
        studio.Snap($"{name}-dragging");
        // The held cube has to be let go before DragCube takes up another.
        game.Release();
        game.DragCube(8, 23);
        game.Wait(0.15f);
        studio.Snap($"{name}-equipped");

        GMgr.Instance.Backpack.OpenBackpack();
        game.Wait(1);
        studio.Snap($"{name}-backpack");
        // The backpack is closed again so that the battle button is pressed from the plain menu.
        GMgr.Instance.Backpack.CloseBackpack();
        game.Press("BattleButton");
        game.Wait(0.3f);
        studio.Snap($"{name}-leaving");
        // Adds to the wait before, so the arrival is caught 0.58 seconds after the press.
        game.Wait(0.28f);
        studio.Snap($"{name}-arriving");
        game.StartBattle();
        studio.Snap($"{name}-army-in-battle");
    }
}
