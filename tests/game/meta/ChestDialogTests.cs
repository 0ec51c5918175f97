/*
 * Covers reward chests from the grant to the claim: the timing of the opening dialog, the summary
 * of several chests, and what becomes of rewards that find no cell on the menu board. Most tests
 * open chests through RewardManager, then drive the dialog with presses and waits on the game's
 * clock. Cubes are put on the board when the chest is granted, while coins and gems are paid at
 * the claim or, if the game closes first, at the next start. MoneyIn reads the expected sums out
 * of the rewards.
 */
namespace CrateMarch.Tests;

public class ChestDialogTests
{
    private const string BackpackFull = "Your backpack is full!\nGot keys instead!";

    [Fact]
    public void OneChestIsOpenedAndClaimed()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        int claims = 0;
        GMgr.OpenChestDialogClosed.Listen(() => claims++);
        RewardManager.OpenChest(ChestType.EPIC_CHEST, 1);
        // The cube already stands on the menu board before the chest is opened, and it has to
        // match the one reward in type and value.
        var (reward, cube) = (game.ChestDialog.rewards.Single(), game.MenuCubes.Single());
        Assert.Equal(((int)reward.rewardType, reward.rewardCount), ((int)cube.MenuCubeType, cube.Value));

        game.Press("OpenButton");
        // Counted from the press, there is no tile at 0.7 seconds, a tile without a claim button
        // at 1.55, and the button at 1.7.
        game.Wait(0.7f);
        Assert.False(game.IsShown("RewardUIItem"));
        game.Wait(0.85f);
        Assert.Equal(reward.rewardName, game.TextOf("RewardUIItem/Name"));
        Assert.False(game.IsShown("ClaimButton"));
        game.Wait(0.15f);
        Assert.True(game.IsShown("ClaimButton") && OpenChestDialog.OpenChestDialogActive);
        Assert.False(game.IsShown("ContinueButton"));
        // The cube is held 300 above its cell while the dialog is open, and the claim brings it
        // down to 0.
        Assert.Equal(300, cube.ScalingWrapper.LocalPosition.Y);

        game.Press("ClaimButton");
        game.Wait(1);
        Assert.Equal((1, false, 0f), (claims, OpenChestDialog.OpenChestDialogActive, cube.ScalingWrapper.LocalPosition.Y));
        Assert.False(game.IsShown("ChestSet"));
    }

    [Fact]
    public void TenChestsLineUpAndPayTheirMoneyAfterTheClaim()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        RewardManager.OpenChests(ChestType.NORMAL_CHEST, 10);
        var rewards = game.ChestDialog.rewards;
        game.Press("OpenButton");
        for (int i = 0; i < 10; i++) game.Press("ContinueButton");
        game.Wait(1.3f);

        var tiles = game.Shown("RewardUIItem").ToList();
        Assert.Equal(rewards, tiles.Select(tile => tile.Get<RewardUIItem>().rewardItem));
        // Tiles of one row share a height, so counting them by Y gives the rows in order: ten
        // tiles make 4 + 4 + 2.
        Assert.Equal([4, 4, 2], tiles.CountBy(tile => tile.LocalPosition.Y).Select(row => row.Value));
        Assert.All(tiles, tile => Assert.Equal(1, tile.Scale));
        Assert.Equal((0, 0), (Storage.CurrencyMain, Storage.CurrencyGem));

        game.Press("ClaimButton");
        game.Wait(0.5f);
        Assert.Equal(MoneyIn(rewards), (Storage.CurrencyMain, Storage.CurrencyGem));
        // The claim hands the tiles back to the pool, so a tile must not be used as part of the
        // dialog after this.
        Assert.All(tiles, tile => Assert.Equal(MenuPool.Instance.Node, tile.Parent));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(10)]
    public void TheSummaryCentresEachRowAndSetsEveryTitleAtOneSize(int count)
    {
        using var game = TestGame.Start(save => save.AtLevel(46));
        RewardType[] kinds = [RewardType.CUBE_FIRE, RewardType.CUBE_LASERHORIZONTAL, RewardType.COINS, RewardType.CUBE_ELECTRIC];
        var rewards = Enumerable.Range(0, count).Select(i => new RewardItem(kinds[i % kinds.Length], 1)).ToList();
        // Handing the rewards to the dialog directly fixes its contents, which a draw would leave
        // to chance. The kinds repeat after four, so six rewards end with fire and the horizontal
        // laser again.
        DialogMgr.Show<OpenChestDialog>(showImmediately: true).Initialize(rewards, ChestType.EPIC_CHEST, count);
        game.Press("OpenButton");
        for (int i = 0; i < count; i++) game.Press("ContinueButton");
        game.Wait(1.3f);

        var tiles = game.Shown("RewardUIItem").ToList();
        // Rounding the pixel height puts tiles of one row in the same group despite tiny float
        // differences. The mean X of a row is its centre, also for a last row that is not full.
        Assert.All(
            tiles.GroupBy(tile => MathF.Round(TestRun.PixelOf(tile).Y)),
            row => Assert.Equal(Screen.Width / 2, row.Average(tile => TestRun.PixelOf(tile).X), tolerance: 1));

        // The letters of a title are the quads of text that lie within it.
        var text = TestTextures.DrawQuads().Where(quad => quad[0].Outline >= 0).ToList();
        // Only quads with all their corners inside the title count, and the tallest of them stands
        // for the letter size. Max throws if a title has no letters inside its bounds, so a title
        // that spills out entirely fails too.
        float HeightOfLetters(Node title) => text
            .Where(quad => quad.All(corner => title.Rect.WorldBounds.Contains(corner.Position.XY())))
            .Max(quad => quad[2].Position.Y - quad[0].Position.Y);
        var heights = tiles.Select(tile => HeightOfLetters(tile.FindInChildren<Label>()!.Node)).ToList();
        Assert.All(heights, height => Assert.Equal(heights[0], height, tolerance: 0.01f));
    }

    [Fact]
    public void ATouchDoublesTheSpeedOnceAndSnapsTheTile()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        RewardManager.OpenChests(ChestType.NORMAL_CHEST, 2);
        game.Press("OpenButton");
        float start = Clock.Time;
        game.Click(Screen.Size / 2);
        game.WaitUntil(() => game.IsShown("RewardUIItem"));
        game.Click(Screen.Size / 2);
        Assert.Equal(2, game.Shown("RewardUIItem").Single().Scale);

        game.WaitUntil(() => game.IsShown("ContinueButton"));
        // The continue button takes about 1.65 seconds at normal speed, so one doubling from the
        // first touch gives 0.825. A second touch that doubled the speed again would shorten the
        // rest; here it only snaps the tile to its full scale.
        Assert.Equal(1.65f / 2, Clock.Time - start, tolerance: 0.06f);
    }

    [Fact]
    public void ClosingTheGameOnAShutChestLosesNothing()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        RewardManager.OpenChests(ChestType.NORMAL_CHEST, 10);
        var rewards = game.ChestDialog.rewards;
        game.Restart();
        game.Wait(1);

        // Ten normal chests hold eight cubes, one sum of coins and one of gems. The cubes are on
        // the board and the money is paid after the restart, though nobody opened the dialog.
        Assert.Equal(8, game.MenuCubes.Count);
        Assert.Equal(MoneyIn(rewards), (Storage.CurrencyMain, Storage.CurrencyGem));
    }

    [Fact]
    public void WhatFindsNoCellBecomesAKey()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithFullBoard().With("MenuCubeConnected3", false)
            .With("ForcedCubeAmountsCUBE_DRILL", 5));
        (int, int) Keys() => (Storage.Meta_SpecialChestKeys.Value, Storage.Meta_EpicChestKeys.Value);

        RewardManager.OpenChest(ChestType.EPIC_CHEST, 2);
        Assert.Equal((0, 2), Keys());
        Assert.False(DialogMgr.Instance.AreThereActiveDialogs);
        Assert.Equal(BackpackFull, ScreenTextAnimation.Instance.Node.FindInChildren<Label>()!.Text);

        var wheelCube = RewardManager.GenerateSpinWheelRewards(RewardType.EPIC_CUBE);
        RewardManager.OpenChests(ChestType.NORMAL_CHEST, 3);
        game.ClaimChests();
        Assert.Equal((2, 2), Keys());

        RewardManager.ClaimSpinWheelReward(wheelCube);
        Assert.Equal((2, 3), Keys());
        // Six rewards have given five keys, yet the debt of drills has fallen only from 5 to 4:
        // turning a cube into a key does not use up an owed one.
        Assert.Equal(4, RewardManager.ForcedCubeAmounts[RewardType.CUBE_DRILL]);
        Assert.Equal(new RewardItem(RewardType.NORMAL_CHEST, 1), RewardManager.GenerateSpinWheelRewards(RewardType.EPIC_CUBE));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastWallGivesAnEpicChestOrItsKey(bool boardIsFull)
    {
        using var game = TestGame.Start(save => (boardIsFull ? save.WithFullBoard() : save).AtLevel(8));
        game.StartBattle();
        game.SetMergeCubes(60);
        GMgr.Instance.WinLevel();
        // The flag goes up when the run reaches the last wall and down again once its chest is
        // dealt with. Waiting for both edges keeps the checks below from running before the grant.
        game.WaitUntil(() => GMgr.SatFinishLastWallReachedInPreviousGame, seconds: 60);
        game.WaitUntil(() => !GMgr.SatFinishLastWallReachedInPreviousGame);

        Assert.Equal(boardIsFull ? 1 : 0, Storage.Meta_EpicChestKeys.Value);
        Assert.Equal(!boardIsFull, game.IsShown(nameof(OpenChestDialog)));
        if (!boardIsFull) Assert.Equal(ChestType.EPIC_CHEST, game.ChestDialog.chestType);

        game.Collect();
        // On an empty board the chest's cube is the only one; a full board stays at its 15 cubes,
        // and the key stands in for the new one.
        Assert.Equal(boardIsFull ? 15 : 1, game.MenuCubes.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestOfTheWorldTakesTurnsAndAlwaysSaysWhichActionsRun(bool debug)
    {
        using var game = TestGame.Start();
        var chest = new Node("Lid").Add(new ChestController { printDebugInformation = debug });
        List<string> actions = [];
        chest.onOpen.Listen(() => actions.Add("open"));
        chest.onClose.Listen(() => actions.Add("close"));

        chest.Toggle();
        chest.Toggle();
        // The chest starts open, so the first toggle closes it. The lines about executed actions
        // are logged in both cases, and only the line about the toggle itself depends on the debug
        // switch.
        Assert.Equal(["close", "open"], actions);
        Assert.True(game.HasLogged("Chest Lid: Executing close actions") && game.HasLogged("Chest Lid: Executing open actions"));
        Assert.Equal(debug, game.HasLogged("Chest Lid: Toggling chest state from opened to closed and executing actions"));
    }

    /// <summary>
    /// Single throws unless there is exactly one reward of coins and one of gems, so this fits only
    /// the contents of ten normal chests.
    /// </summary>
    private static (long Coins, long Gems) MoneyIn(IReadOnlyList<RewardItem> rewards) => (
        rewards.Single(reward => reward.rewardType == RewardType.COINS).rewardCount,
        rewards.Single(reward => reward.rewardType == RewardType.GEMS).rewardCount);
}
