/*
 * Plays the run that follows a won level, in which units made from the merge cubes break a row of
 * walls and the last wall reached multiplies the money earned. Tests set the merge values, win the
 * level and wait for SatisfyingFinishAnimation to drop before they read the walls, so the units'
 * total decides where the run ends. Other tests interrupt the run, change the board's width or
 * look at what is drawn on the way.
 */
namespace CrateMarch.Tests;

public sealed class FinishTests
{
    /// <summary>
    /// Each wall is rounded up on its own, so the walls can hold more than the total: 40 becomes 4
    /// + 6 + 8 + 11 + 12 = 41. Even 4.2 leaves no wall at zero.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 10, 14, 20, 26, 31 })]
    [InlineData(40, new[] { 4, 6, 8, 11, 12 })]
    [InlineData(4.2f, new[] { 1, 1, 1, 2, 2 })]
    public void WallsShareTheirHealthRoundedUp(float total, int[] expected) =>
        Assert.Equal(expected, FinishRules.WallHealths(total));

    [Fact]
    public void AWinGathersTheBoardBreaksWallsPaysTheirMultiplierAndIsBooked()
    {
        using var game = StartBattle(level: 1, mergeValue: 1);
        game.ArrangeBoard("3..2.");
        GMgr.MoneyEarnedThisRound = 37;

        GMgr.Instance.WinLevel();
        // Checked before any time passes: the level is booked at the win, not at the end of the
        // run.
        Assert.Equal(2, Storage.LevelTotal.Value);
        game.Wait(1.6f);
        Assert.True(Controls.InputLocked);
        Assert.False(game.Background.purpleWall.wholeModel.Active);
        // The board's 3 and 2 have joined the merge cubes of their columns: 1 + 3 and 1 + 2, ten
        // units with the other three cubes.
        Assert.Equal([4, 1, 1, 3, 1], game.MergeValues);
        Assert.Equal([4, 6, 8, 11, 12], game.FinishWalls.Select(wall => wall.maxHealth));

        // Ten units break exactly two walls, which leaves the run in front of the third.
        game.WaitUntil(() => !GMgr.Instance.SatisfyingFinishAnimation);
        Assert.Equal([0, 0, 8, 11, 12], game.FinishWalls.Select(wall => wall.health));
        Assert.Equal("2x", GMgr.Instance.SatFinishCurrentWall!.MultiplierText.Text);
        // The 37 earned is paid at the 2x of the last wall broken, although the run stands in
        // front of the third.
        Assert.Equal(74, GMgr.MoneyEarnedThisRound);
        Assert.False(GMgr.SatFinishLastWallReachedInPreviousGame);
        Assert.Same(GMgr.Instance.SatisfyingFinishTransitionCamera, Camera.Main!.Get<CameraDirector>().Current);

        game.Wait(1.4f);
        // Input opens between 1.4 and 1.6 seconds after the animation flag drops, so waiting for
        // the flag alone does not make the game playable.
        Assert.True(Controls.InputLocked);
        game.Wait(0.2f);
        Assert.False(Controls.InputLocked);
    }

    [Fact]
    public void AnEasyFinishOpensTheChestAndPaysOnce()
    {
        using var game = StartBattle(level: 8, mergeValue: 30);
        GMgr.MoneyEarnedThisRound = 10;
        GMgr.Instance.WinLevel();
        game.WaitUntil(() => !GMgr.Instance.SatisfyingFinishAnimation);
        // Called by hand after the run is over. The 10 earned must be tripled once, to 30, and a
        // repeated payment would exceed that.
        GMgr.Instance.FinishSatisfyingFinish();

        Assert.All(game.FinishWalls, wall => Assert.True(wall.isDead));
        Assert.Equal(ChestModel.Open, game.FinishWalls[^1].Chest!.chestAnimator.State);
        // Five merge cubes of 30 make 150 units, and each is counted even though the walls are
        // down.
        Assert.Equal(150, GMgr.Instance.SatisfyingFinishUnitsKilled);
        Assert.Equal(30, GMgr.MoneyEarnedThisRound);
        Assert.True(GMgr.SatFinishLastWallReachedInPreviousGame);
    }

    [Fact]
    public void TheFinishEndsThoughAUnitDiesOnItsWay()
    {
        using var game = StartBattle(level: 1, mergeValue: 2);
        GMgr.Instance.WinLevel();
        game.Wait(2);
        // Takes one of the ten units out of the run. The nine left break the first wall of 4 and
        // deal 5 to the second, which keeps 1 of its 6. The finish has to end without waiting for
        // the lost unit.
        GamePool.Instance.Node.FindAllInChildren<Unit>().First(unit => unit.IsLive).DestroyUnit();

        game.WaitForEndDialog();
        Assert.Equal([0, 1, 8, 11, 12], game.FinishWalls.Select(wall => wall.health));
        Assert.False(Controls.InputLocked);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3)]
    public void ALoadDuringTheFinishLeavesNothingOfItBehind(float after)
    {
        using var game = StartBattle(level: 1, mergeValue: 2);
        GMgr.Instance.WinLevel();
        game.Wait(after);
        game.LoadLevel();
        // Long enough for anything the interrupted finish had still scheduled to act on the new
        // level, where the checks below would notice it.
        game.Wait(10);

        // The win was booked at its last kill, so the load is the next level's.
        Assert.Equal(2, Storage.LevelTotal.Value);
        Assert.True(game.Background.purpleWall.wholeModel.Active);
        game.StartBattle();
        game.PlayTurn();
        Assert.Same(GMgr.Instance.GameCamera, Camera.Main!.Get<CameraDirector>().Current);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void EveryColumnOfAnyBoardReachesTheWalls(int width)
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.LoadBoardOfWidth(width);
        game.StartBattle();
        game.SetMergeCubes(3);
        game.WinLevel();
        // Each unit takes one point, so the walls lose 12 on a board of width 4 and 24 on width 8.
        // A column that missed them would leave the sum short.
        Assert.Equal(3 * width, game.FinishWalls.Sum(wall => wall.maxHealth - wall.health));
    }

    // At level counter 5 the run ends on the fourth wall, with the chest next.
    [Theory]
    [InlineData(1080, 1920, 5)]
    [InlineData(1080, 2400, 5)]
    [InlineData(1080, 1440, 5)]
    [InlineData(1080, 1440, 8)]
    [InlineData(1080, 1920, 4)]
    public void NoSignOfTheFinishIsSeenUnderTheHudAndTheChestsShareShowsWhenItComesNext(int width, int height, int columns)
    {
        using var game = TestGame.Start(save => save.AtLevel(5).WithScreen(width, height));
        // The level's own board is five columns wide, so only other widths are loaded.
        if (columns != 5) game.LoadBoardOfWidth(columns);
        game.StartBattle();
        game.SetMergeCubes(18);
        var chest = game.FinishWalls[^1].Chest!.chestHealthPctText;
        ITinted[] signs = [.. game.FinishWalls.Select(wall => wall.MultiplierText), chest];

        GMgr.Instance.WinLevel();
        for (int step = 0; GMgr.Instance.SatisfyingFinishAnimation; step++)
        {
            game.Step(3);
            var seen = DrawnQuads.Of(signs).SelectMany(quads => quads);
            // Heights grow upwards on the screen, so a sign may touch the HUD's lower edge but not
            // reach above it. The run is sampled at each third step.
            Assert.All(seen, quad => Assert.True(quad.OnScreen.Max.Y <= game.HudBottom, $"step {3 * step}: {quad.OnScreen}"));
        }
        game.Wait(0.6f);

        // The index counts from zero, so 3 is the fourth wall.
        Assert.Equal(3, GMgr.Instance.SatFinishCurrentWallIndex);
        // Signs that were never drawn would satisfy the HUD check too, so both must now draw
        // something and be fully opaque.
        Assert.All(DrawnQuads.Of([game.FinishWalls[^1].MultiplierText, chest]), Assert.NotEmpty);
        Assert.Equal((1, 1), (chest.Color.A, game.FinishWalls[^1].MultiplierText.Color.A));
    }

    /// <summary>
    /// Merge values are set last, on the cubes of the started battle. The caller owns the game and
    /// disposes of it.
    /// </summary>
    private static TestGame StartBattle(int level, int mergeValue)
    {
        var game = TestGame.Start(save => save.AtLevel(level));
        game.StartBattle();
        game.SetMergeCubes(mergeValue);
        return game;
    }
}
