/*
 * Plays a game through its tutorials and snaps the screen on the way. Each method marked Shot
 * starts its own game, on a save prepared for that tutorial where one is needed. Steps that show
 * the hand go through SnapHand, and the caller then follows the hand, which has to come after the
 * picture.
 */
namespace CrateMarch.Workbench;

/// <summary>Every step of the three tutorials.</summary>
public static class Tutorials
{
    [Shot]
    public static void FirstBattle(Studio studio)
    {
        var game = studio.Start();
        SnapHand(studio, game, "tutorial-battle-1");
        // This comes between the picture of step 1 and FollowHand, so the refused drop is seen
        // while step 1 is still open.
        game.DropPiece(2, 3);
        game.Wait(0.5f);
        studio.Snap("tutorial-battle-refused");
        game.FollowHand();
        for (int step = 2; step <= 3; step++)
        {
            SnapHand(studio, game, $"tutorial-battle-{step}");
            game.FollowHand();
        }
        game.Wait(3.2f);
        studio.Snap("tutorial-battle-banner");
    }

    [Shot]
    public static void FirstMenu(Studio studio)
    {
        var game = studio.Start(save => save.AtMenuTutorialStep(0));
        for (int step = 0; step < 7; step++)
        {
            // Pictures 0 to 2 come before this level is played, 3 to 6 after it.
            if (step == 3) game.PlayLevel(power: 60);
            SnapHand(studio, game, $"tutorial-menu-{step}");
            game.FollowHand();
        }
    }

    [Shot]
    public static void SpecialCube(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(9).WithSpecialTutorialDue().WithEquipment(4)
            .WithMenuCube(0, 2).WithMenuCube(7, 1, MenuCubeType.Fire));
        game.Wait(2);
        SnapHand(studio, game, "tutorial-special");
    }

    [Shot]
    public static void BonusLevel(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(3));
        DialogMgr.Show<BonusLevelTutorialDialog>();
        game.Wait(0.6f);
        studio.Snap("tutorial-bonus-dialog");
    }

    private static void SnapHand(Studio studio, TestGame game, string name)
    {
        // Waiting for the hand first makes the 1.5 count from its appearance, however long the
        // step before took.
        game.WaitUntil(() => game.IsHandShown);
        game.Wait(1.5f);
        studio.Snap(name);
    }
}
