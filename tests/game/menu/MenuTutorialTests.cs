/*
 * Follows the two menu tutorials, the first visit with its steps 0 to 7 and the later fire cube
 * lesson, through normal, damaged and interrupted play. The tests put the save at a step or level,
 * do what the hand shows or something else, and check the step, the caption and the board.
 * Storage.MenuFirstTutorialState holds the progress, and 7 means finished. Most end in
 * AssertMenuIsFree, since a tutorial that stops must give back what it blocked.
 */
using static CrateMarch.MenuCubeType;

namespace CrateMarch.Tests;

public class MenuTutorialTests
{
    private static int Step => Storage.MenuFirstTutorialState.Value;
    private static int LaneValue => MenuSlots.Instance.GetEquipment(0).Value;

    [Fact]
    public void TheFirstVisitStartsWithOneCubesPriceAndAReloadDoesNotDoubleTheStep()
    {
        using var game = TestGame.Start(save => save.AtMenuTutorialStep(0).WithCoins(900).WithGems(40));
        game.LoadLevel();
        // The 900 coins and 40 gems are replaced by exactly one cube's price and nothing. A second
        // load must not add that price again.
        Assert.Equal((MenuBuyCube.GetCubeCost(), 0L), (Storage.CurrencyMain, Storage.CurrencyGem));
        Assert.False(game.IsShown("BattleButton") || game.IsShown("MainButton"));

        game.FollowHand();
        Assert.Equal(1, Step);
        game.DragCube(0, 7);
        // Moving a cube to a free cell is blocked during the lesson, so it is back in cell 0.
        Assert.False(game.MenuCell(0).IsSlotFree);
        game.Press("CaptionPlace/Caption");
        Assert.Equal("Merge the cubes to the top lane", game.TextOf("Toast"));
    }

    /// <summary>Coins and gems earned since, or bought, stay through every later load of that level and every start there.</summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    public void OnlyTheFirstStepStartsTheBalancesFromNothing(int step, bool running, bool clears)
    {
        // Both conditions matter: the balances are reset only at step 0 and only while the
        // tutorial is running. Later steps keep the 900 and 40.
        using var game = TestGame.Start(save => save.AtLevel(4)
            .With("MenuFirstTutorialState", step).With("MenuFirstTutorialEnabled", running).WithCoins(900).WithGems(40));
        (long, long) expected = clears ? (MenuBuyCube.GetCubeCost(), 0) : (900, 40);
        game.LoadLevel();
        Assert.Equal(expected, (Storage.CurrencyMain, Storage.CurrencyGem));

        game.Restart();
        game.Wait(0.5f);
        Assert.Equal(expected, (Storage.CurrencyMain, Storage.CurrencyGem));
    }

    /// <summary>The balancing bot plays the first visit without the tutorial, and keeps what each attempt earned.</summary>
    [Fact]
    public void AFirstVisitWithoutTheTutorialKeepsTheBalances()
    {
        using var game = TestGame.Start(save => save.AtMenuTutorialStep(0));
        // Start has already run the first step and reset the balances. The switch and the new
        // balances are therefore set afterwards, and the load that follows is the one under test.
        GMgr.DebugDisableMenuTutorial = true;
        (Storage.CurrencyMain, Storage.CurrencyGem) = (900, 40);
        game.LoadLevel();
        Assert.Equal((0, 900L, 40L), (Step, Storage.CurrencyMain, Storage.CurrencyGem));
        AssertMenuIsFree(game);
    }

    [Fact]
    public void LosingTheTaughtBattleLeavesTheMenuFreeUntilTheNextLevel()
    {
        // Step 2 asks for the battle. Losing it must not repeat the lesson; winning the level
        // brings step 3, the next purchase.
        using var game = TestGame.Start(save => save.AtMenuTutorialStep(2));
        game.StartBattle();
        game.LoseLevel();
        game.GiveUp();
        AssertMenuIsFree(game);

        game.PlayLevel(power: 60);
        Assert.Equal("Buy a cube", game.TutorialCaption);
    }

    /// <summary>The cubes are pairs of a cell and a value.</summary>
    [Theory]
    [InlineData(3, 2, new int[0], 3)]
    [InlineData(3, 2, new[] { 0, 2 }, 3)]
    [InlineData(5, 2, new int[0], 2)]
    [InlineData(5, 2, new[] { 0, 1, 1, 5, 9, 1 }, 5)]
    [InlineData(5, 2, new[] { 0, 1, 20, 1 }, 2)]
    [InlineData(5, 3, new[] { 0, 1, 1, 1 }, 3)]
    [InlineData(6, 2, new[] { 12, 2 }, 3)]
    [InlineData(6, 2, new[] { 0, 1 }, 2)]
    [InlineData(6, 1, new int[0], 1)]
    public void WhateverTheBoardHoldsFollowingTheHandEndsIt(int step, int lane, int[] cubes, int laneAfterwards)
    {
        // Chunk splits the flat array into pairs that are added to the save in turn: 0, 1, 1, 5,
        // 9, 1 puts value 1 in cell 0, 5 in cell 1 and 1 in cell 9.
        using var game = TestGame.Start(save => cubes.Chunk(2)
            .Aggregate(save.AtMenuTutorialStep(step).WithEquipment(lane), (setup, cube) => setup.WithMenuCube(cube[0], cube[1])));
        FollowToTheEnd(game);

        // Step 7 is reached even if nothing could be taught. From step 3 with a lane of 2, two
        // bought cubes merge into a 2 and raise the lane to 3. At step 5 with an empty board the
        // lane just stays at 2.
        Assert.Equal((7, laneAfterwards), (Step, LaneValue));
        // The lesson counts on a lane of 2. Another value is logged and repaired, and a cube of
        // value 2 is then on the board at the end, even if the board began empty.
        Assert.Equal(lane != 2, game.HasLogged("Fixing tutorial state"));
        if (lane != 2) Assert.Contains(game.MenuCubes, cube => cube.Value == 2);
        AssertMenuIsFree(game);
    }

    [Fact]
    public void AFullBoardPassesOverThePurchasesAndTheGift()
    {
        using var game = TestGame.Start(save => save.AtMenuTutorialStep(3).WithFullBoard());
        // Steps 3 and 4 need a free cell for the bought cube, so a full board goes straight to the
        // merge of step 5.
        Assert.Equal("Merge together", game.TutorialCaption);
        FollowToTheEnd(game);
        AssertMenuIsFree(game);
    }

    [Fact]
    public void EquippingOneOfTheTwinsDoesNotLeaveThePlayerWaitingForTheirMerge()
    {
        using var game = TestGame.Start(save => save.AtMenuTutorialStep(5).WithEquipment(2)
            .WithMenuCube(0, 2).WithMenuCube(1, 2));
        // The cube joins the lane's 2 and its twin is left alone. Step 5 can no longer be done as
        // taught, so the tutorial has to end by itself.
        game.DragCube(1, 17);
        game.Wait(0.3f);
        Assert.Equal(7, Step);
        AssertMenuIsFree(game);
    }

    [Fact]
    public void AMergeElsewherePutsNoTwoCubesIntoOneCell()
    {
        using var game = TestGame.Start(save => save.AtMenuTutorialStep(5).WithEquipment(2)
            .WithMenuCube(0, 1).WithMenuCube(1, 1).WithMenuCube(8, 1).WithMenuCube(9, 1));
        game.DragCube(8, 9);
        game.Wait(0.3f);
        // The merged cube stays in cell 8, where the drag began, because free placing is off. The
        // pair in cells 0 and 1, which the hand could have used, is untouched.
        Assert.Equal([(0, 1), (1, 1), (8, 2)], game.MenuCubes.Select(cube => (cube.ConnectedSlot!.Id, cube.Value)));
        FollowToTheEnd(game);
        Assert.Equal(3, LaneValue);
    }

    [Theory]
    [InlineData(9, 7)]
    [InlineData(9, 21)]
    [InlineData(17, 22)]
    [InlineData(17, 30)]
    public void TheFireCubeIsEquippedFromWhereverItLies(int level, int cell)
    {
        // The rows cover an ordinary cell, the target cell 21 itself, another special cell, and
        // the backpack, which needs level 16 or more.
        using var game = TestGame.Start(save => save.AtLevel(level).WithSpecialTutorialDue().WithMenuCube(cell, 1, Fire));
        game.LoadLevel();
        // The lesson starts with a delay and its caption moves into place, so the check comes
        // after 1.1 s.
        game.Wait(1.1f);
        Assert.Equal("Equip fire cube", game.TutorialCaption);
        Assert.Equal(Vector2.Zero, game.Shown("CaptionPlace/Caption").Single().Rect.AnchoredPosition);

        game.FollowHand();
        Assert.Equal(Fire, game.MenuCell(21).ConnectedMenuCube!.MenuCubeType);
        Assert.False(Storage.MenuSpecialCubesTutorialEnabled.Value);
        AssertMenuIsFree(game);
    }

    /// <summary>The bundle that skips levels hands out a fire cube and loads the level while the store is open.</summary>
    [Fact]
    public void ItWaitsForTheBoardWhileTheLeaguesTabCoversIt()
    {
        using var game = TestGame.Start(save => save.AtLevel(24).WithSwitch("LeagueConfig").WithSpecialTutorialDue());
        game.Press("LeaderboardButton");
        MenuCubeSpawner.Instance.SpawnCube(Fire, 1);
        game.LoadLevel();
        game.Wait(1.1f);
        // The lesson is due, but starting it now would point at a board hidden by the page and
        // block the way back to it.
        Assert.Null(game.TutorialCaption);
        Assert.True(game.CanPress("MainButton"));

        game.Press("MainButton");
        game.Wait(1.1f);
        game.FollowHand();
        Assert.Equal(Fire, game.MenuCell(21).ConnectedMenuCube!.MenuCubeType);
        AssertMenuIsFree(game);
    }

    /// <summary>
    /// Each row lacks one condition: at level 8 cell 21 is locked, in the second row the cube is
    /// electric, and in the third the fire cube is in the backpack while the full board leaves no
    /// cell to bring it to.
    /// </summary>
    [Theory]
    [InlineData(8, 0, Fire)]
    [InlineData(12, 0, Electric)]
    [InlineData(17, 30, Fire)]
    public void ItWaitsForTheLaneAndForAFireCubeWithinReach(int level, int cell, MenuCubeType kind)
    {
        using var game = TestGame.Start(save => save.AtLevel(level).WithSpecialTutorialDue()
            .WithFullBoard().WithMenuCube(cell, 1, kind));
        Assert.True(Storage.MenuSpecialCubesTutorialEnabled.Value);
        AssertMenuIsFree(game);
    }

    [Fact]
    public void ThrowingTheFireCubeAwayGivesTheMenuBack()
    {
        // The trash exists only while the board is full, so the other cells have to be filled too.
        using var game = TestGame.Start(save => save.AtLevel(9).WithSpecialTutorialDue()
            .WithFullBoard().WithMenuCube(3, 1, Fire));
        game.WaitUntil(() => game.IsHandShown);
        game.TrashCube(3);
        game.Step();
        AssertMenuIsFree(game);
    }

    private static void FollowToTheEnd(TestGame game)
    {
        // Four moves cover the longest way, from step 3: two purchases, a merge and an equip.
        // Turns without a caption only wait, and callers check for themselves that the end was
        // reached.
        for (int moves = 0; moves < 4; moves++)
        {
            game.Wait(0.3f);
            if (game.TutorialCaption is not null) game.FollowHand();
        }
    }

    /// <summary>
    /// Looks at what a tutorial takes over: the caption, the buttons, the right to place cubes, and
    /// the nodes moved to the layer it draws on top. Something left behind in one of them would
    /// hamper later play.
    /// </summary>
    private static void AssertMenuIsFree(TestGame game)
    {
        Assert.Null(game.TutorialCaption);
        Assert.True(game.CanPress("BuyButton") && game.CanPress("BattleButton") && game.CanPress("MainButton"));
        Assert.True(MenuDragDrop.CanPlaceCube);
        Assert.DoesNotContain(MenuSlots.Instance.Node.Subtree(), node => node.Layer == Layers.TutorialLayer);
    }
}
