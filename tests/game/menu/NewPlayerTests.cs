/*
 * Plays a new game until the fire cube lesson is done, optionally restarting at each step to prove
 * that progress is saved. The main loop closes dialogs, follows the hand while there is a caption,
 * strengthens the army and plays the next level. The captions collected on the way are then
 * compared with the full expected sequence.
 */
namespace CrateMarch.Tests;

/// <summary>From an empty data folder through all three tutorials, with nothing but presses and drags.</summary>
public class NewPlayerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerGetsThroughEveryTutorial(bool restartAtEveryStep)
    {
        using var game = TestGame.Start();
        List<string> captions = [];

        // The first battle is not saved, so each restart begins it anew: one more step is taken each time.
        for (int reached = restartAtEveryStep ? 0 : 3; reached <= 3; reached++)
        {
            if (restartAtEveryStep) game.Restart();
            for (int step = 0; step < reached; step++) game.FollowHand();
        }
        game.WaitUntil(() => !Storage.TutorialEnabled.Value);

        for (int battles = 0; Storage.MenuSpecialCubesTutorialEnabled.Value; battles++)
        {
            // Turns a player who no longer advances into a failure instead of an endless loop.
            Assert.True(battles < 40, $"Stuck at level counter {Storage.LevelTotal.Value}");
            CloseDialogs(game);
            while (game.TutorialCaption is { } caption)
            {
                if (restartAtEveryStep)
                {
                    game.Restart();
                    CloseDialogs(game);
                    // A restart must bring back the same step, neither an earlier one nor the
                    // next.
                    Assert.Equal(caption, game.TutorialCaption);
                }
                captions.Add(caption);
                // Eight captions are expected in all, so a step that keeps repeating fails here.
                Assert.InRange(captions.Count, 1, 8);
                game.FollowHand();
                game.Wait(0.2f);
            }
            // The last hand may just have ended the final lesson, and no further battle is needed
            // then.
            if (!Storage.MenuSpecialCubesTutorialEnabled.Value) break;
            // Following "Start battle" leaves the menu, and in that case there is nothing to buy
            // before the level is played.
            if (GMgr.Instance.menuView.IsMenuShown) BuildUpArmy(game);
            game.PlayLevel();
        }

        Assert.Equal(
            [
                "Buy a cube", "Merge to equip", "Start battle",
                "Buy a cube", "Buy a cube", "Merge together", "Merge to equip",
                "Equip fire cube",
            ],
            captions);
        Assert.Equal(MenuCubeType.Fire, MenuSlots.Instance.GetSpecialEquipment(0)!.MenuCubeType);
        // An undamaged run must get through without the repair that the tutorial has for odd
        // saves.
        Assert.False(game.HasLogged("Fixing tutorial"));
        game.Restart();
        CloseDialogs(game);
        Assert.Null(game.TutorialCaption);
        game.StartBattle();
    }

    /// <summary>Spends the coins, and merges whatever can be merged.</summary>
    private static void BuildUpArmy(TestGame game)
    {
        // Before the meta unlock there are no cubes to buy, so the coins go into power alone.
        if (GMgr.IsBeforeMeta())
        {
            var power = game.Shown("PowerButton").Single().Get<IncrementalButton>();
            while (power.CanBuyUpgrade()) game.Press("PowerButton");
            return;
        }

        while (MenuBuyCube.CanBuyUpgrade() && MenuSlots.Instance.HasAvailableSlots(1)) game.Press("BuyButton");
        // The search starts afresh after each drag, because a merge changes both cells and values.
        // The lane comes first among the partners, so a cube that fits it is equipped before it is
        // merged on the board. With no pair left the result is null, the pattern fails and the
        // loop ends.
        while ((from cube in game.MenuCubes
                from other in game.MenuCubes.Prepend(MenuSlots.Instance.GetEquipment(0))
                where cube.CanMerge(other)
                select new[] { cube.ConnectedSlot!.Id, other.ConnectedSlot!.Id }).FirstOrDefault() is [var from, var to])
        {
            game.DragCube(from, to);
        }
    }

    private static void CloseDialogs(TestGame game)
    {
        string[] exits = ["ClaimButton", "CollectButton", "ContinueButton", "CloseButton"];
        for (int tries = 0; DialogMgr.Instance.AreThereActiveDialogs; tries++)
        {
            Assert.True(tries < 60, $"{DialogMgr.Instance.CurrentDialog} does not close");
            // A dialog that is still fading may have no button to press yet, so the loop waits and
            // tries again, for up to 30 seconds of game time.
            if (exits.SelectMany(game.Shown).FirstOrDefault(TestRun.IsPressable) is { } exit) game.Press(exit);
            game.Wait(0.5f);
        }
    }
}
