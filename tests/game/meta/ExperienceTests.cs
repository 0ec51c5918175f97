/*
 * Starts a whole game from a prepared save, acts on it as a player would by pressing nodes named
 * by path and letting game time pass, and then reads the screen and the static stores. One group
 * of tests follows the experience bar from a grant through its count to the level-up; the other
 * follows the road of rewards that the button opens. Both lean on game state that exists only once
 * TestGame.Start has run, so the save is prepared first and each test disposes its game. Tests of
 * the road share OpenRoad, which brings the game to the opened dialog.
 */
namespace CrateMarch.Tests;

public sealed class ExperienceTests
{
    private const string Mark = "ExperienceButton/ExclamationMark";

    [Theory]
    [InlineData(6, 1, false, 60)]
    [InlineData(7, 10, false, 600)]
    [InlineData(7, 10, true, 300)]
    public void TheButtonShowsFromCounterSevenAndTheGrantFollowsTheLevel(int counter, int level, bool slow, int grant)
    {
        // The rows fit 60 experience per level, so level 10 gives 600, and the switch halves that
        // to 300. Counters 6 and 7 are the two sides of the limit for showing the button.
        using var game = TestGame.Start(save =>
            save.AtLevel(counter).WithExperience(level).WithSwitch("BalancingConfig", slow, "Diff2"));
        Assert.Equal(counter > 6, game.IsShown("ExperienceButton"));
        Assert.Equal(grant, ExperienceMgr.Instance.CalculateExperienceToGive());
    }

    [Fact]
    public void AFullBarLevelsUpWhenItsCountEndsAndInvitesUntilTheRoadIsOpened()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithExperience(1, 90));
        // The stored 90 and the grant for level 1, which is 60 in the theory above, are enough to
        // fill the bar.
        ExperienceMgr.Instance.AddExperience();
        GMgr.Instance.AllDialogsClosed();
        // The two waits bracket the end of the count: at 0.9 seconds the level is still 1, at 1.1
        // it has risen.
        game.Wait(0.9f);
        Assert.Equal((1, false), (Storage.PlayerLevel.Value, game.IsShown(Mark)));
        game.Wait(0.2f);
        Assert.Equal(("2", "0/240"), (game.TextOf("ExperienceButton/Star"), game.TextOf("ExperienceButton/Bar")));
        Assert.True(game.IsShown(Mark));
        game.Press("ExperienceButton");
        Assert.False(game.IsShown(Mark));
    }

    [Fact]
    public void AFullBarThatGoesOutOfSightInMidCountLevelsUpAtOnce()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithExperience(1, 90));
        ExperienceMgr.Instance.AddExperience();
        GMgr.Instance.AllDialogsClosed();
        // The count ends between 0.9 and 1.1 seconds, so 0.6 lies inside it. No time passes after
        // the bar is hidden, which means the level-up has to happen within the deactivation
        // itself.
        game.Wait(0.6f);
        UIMgr.Instance.experienceButton.Active = false;
        Assert.Equal((2, 0), (Storage.PlayerLevel.Value, ExperienceMgr.expAmountToNextLevel.Value));
    }

    /// <summary>Before counter 7 the bar is out of sight, and the developer's grant still reaches it.</summary>
    [Fact]
    public void AFullBarThatIsOutOfSightAllAlongLevelsUpWhenItsCountWouldEnd()
    {
        using var game = TestGame.Start(save => save.AtLevel(5).WithExperience(1, 90));
        Assert.False(game.IsShown("ExperienceButton"));
        DeveloperActions.GrantExperience();
        // The timing is that of a visible bar, so being hidden from the beginning neither hurries
        // the level-up nor holds it back.
        game.Wait(0.9f);
        Assert.Equal(1, Storage.PlayerLevel.Value);
        game.Wait(0.2f);
        Assert.Equal((2, 0), (Storage.PlayerLevel.Value, ExperienceMgr.expAmountToNextLevel.Value));
    }

    [Fact]
    public void ABarThatWasFullWhenTheGameClosedLevelsUpAtTheStart()
    {
        // 240 is the full bar of level 2. Nothing is waited for, so the level-up belongs to the
        // start, and unlike one during play it leaves the mark off.
        using var game = TestGame.Start(save => save.AtLevel(12).WithExperience(2, 240));
        Assert.Equal((3, 0, false), (Storage.PlayerLevel.Value, ExperienceMgr.expAmountToNextLevel.Value, game.IsShown(Mark)));
    }

    [Theory]
    [InlineData(2, false, 200, 40)]
    [InlineData(2, true, 120, 20)]
    [InlineData(52, false, 1500, 180)]
    [InlineData(52, true, 900, 110)]
    public void AReachedRowPaysOnceAndAHigherOneRefuses(int level, bool harder, int coins, int gems)
    {
        using var game = OpenRoad(save => save.WithExperience(level).WithSwitch("HarderDifficulty", harder));
        // For level 2 this presses rows 1, 2 and 3. The row out of reach comes last, so its
        // refusal is the toast left to read.
        foreach (int row in (int[])[level - 1, level, level + 1]) game.Press($"Reward{row}/Card");
        Assert.Equal("Your level is too low!", Toast);

        // The restart proves that the claim was saved. The balances are read only after the
        // repeated press, so they would also reveal a second payment.
        game.Restart();
        game.Press("ExperienceButton");
        game.Wait(1);
        game.Press($"Reward{level}/Card");
        Assert.Equal(("This reward is already claimed!", coins, gems), (Toast, Storage.CurrencyMain, Storage.CurrencyGem));
    }

    /// <summary>The developers' shortcut opens a road each time it is pressed, and they wait their turn.</summary>
    [Fact]
    public void ARowClaimedOnOneRoadIsRefusedOnAnotherOpenedBefore()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithExperience(2));
        // Both roads are asked for before anything is claimed, so the second can't rely on what
        // was claimable when it was requested.
        game.PressKey(Key.A);
        game.PressKey(Key.A);
        game.Wait(1);
        game.Press("Reward2/Card");
        game.Wait(2);
        // Taken after the same two seconds that precede the final reading, so both balances have
        // had equal time to settle.
        var paid = (Storage.CurrencyMain, Storage.CurrencyGem);
        game.Press("PlayerExpRewardsDialog/Window/CloseButton");
        game.Wait(1);

        game.Press("Reward2/Card");
        game.Wait(2);
        Assert.Equal(("This reward is already claimed!", paid), (Toast, (Storage.CurrencyMain, Storage.CurrencyGem)));
    }

    [Fact]
    public void OnlyTheBalanceThatIsPaidCountsUp()
    {
        using var game = OpenRoad(save => save.WithExperience(1).WithCoins(12_900).WithGems(12_400));
        game.Press("Reward1/Card");
        game.Wait(1.3f);
        Assert.Equal(("13K", "12K"), (game.TextOf("CoinsPanel"), game.TextOf("GemsPanel")));
    }

    [Fact]
    public void OnlyAWatchedVideoReachesTheNextEvenLevel()
    {
        using var game = OpenRoad(save => save.WithExperience(7, 400), claimedUpTo: 6);
        // Single also fails on a second badge. The badge sits in the card and the card in the row,
        // hence two parents up.
        Assert.Equal("Reward8", game.Shown("Card/Free").Single().Parent!.Parent!.Name);
        game.Press("Reward8/Card");
        game.CloseVideoEarly();
        Assert.Equal((7, 0), (Storage.PlayerLevel.Value, Storage.CurrencyGem));

        game.Press("Reward8/Card");
        game.WatchVideo();
        // The watched video does three things together: it lifts the level, drops the 400
        // experience already gathered and pays row 8.
        Assert.Equal((8, 0, 80), (Storage.PlayerLevel.Value, ExperienceMgr.expAmountToNextLevel.Value, Storage.CurrencyGem));
        // At level 8 the next level is 9, which is odd, so no further video is offered.
        Assert.False(game.IsShown(Mark) || game.IsShown("Card/Free"));
    }

    /// <summary>A video reaches only the next level, and only an even one above 3.</summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(3, "Reward4")]
    [InlineData(5, "Reward6")]
    public void OnlyTheNextEvenLevelAboveThreeOffersAVideo(int level, string? offered)
    {
        using var game = OpenRoad(save => save.WithExperience(level));
        // Level 1 gets nothing because 2 is too low, and level 2 because 3 is odd. SingleOrDefault
        // turns the missing badge into null but throws on two.
        Assert.Equal(offered, game.Shown("Card/Free").SingleOrDefault()?.Parent!.Parent!.Name);
    }

    [Theory]
    [InlineData(50, 50)]
    [InlineData(49, 50)]
    [InlineData(6, 7)]
    public void TheRoadOpensAtTheLowestRowLeftToClaim(int claimedUpTo, int focused)
    {
        using var game = OpenRoad(save => save.WithExperience(50), claimedUpTo);
        // With rows 1 to 50 all claimed none is left, and the road rests on row 50, the player's
        // level.
        Assert.Equal(focused, Stage.Find<PlayerExpRewardsDialog>()!.itemToClaimIndex);
    }

    [Theory]
    [InlineData(25, 900)]
    [InlineData(120, 0)]
    public void APressThatSlidesFarScrollsAndClaimsNothing(float pixels, int coins)
    {
        // Claiming rows 1 to 14 makes the road open at row 15, so the card to drag is in sight.
        using var game = OpenRoad(save => save.WithExperience(20), claimedUpTo: 14);
        var card = game.Shown("Reward15/Card").Single();
        var from = TestRun.PixelOf(card);
        game.Drag(from, from + new Vector2(0, pixels));
        Assert.Equal(coins, Storage.CurrencyMain);
        // Both distances must move the card by more than a third of the drag, over 8 pixels for 25
        // and over 40 for 120. The short one therefore scrolls a little and still counts as a
        // press.
        Assert.True(TestRun.PixelOf(card).Y > from.Y + pixels / 3);
    }

    [Fact]
    public void AChestRowOpensOverTheRoadAndItsCubeDropsInOnceTheRoadIsClosed()
    {
        using var game = OpenRoad(save => save.WithExperience(3));
        game.Press("Reward3/Card");
        game.ClaimChests();
        var cube = Assert.Single(game.MenuCubes).ScalingWrapper;
        // While the road is open the cube waits above its resting height of 0.
        Assert.True(cube.LocalPosition.Y > 0);

        game.Press("CloseButton");
        game.Wait(1);
        Assert.Equal((0, 1), (cube.LocalPosition.Y, cube.Scale));
    }

    /// <summary>
    /// Looks up the current instance on each read, so it stays valid after a restart. It gives the
    /// last text and does not tell whether the toast is still visible.
    /// </summary>
    private static string Toast => ScreenTextAnimation.Instance.Node.FindInChildren<Label>()!.Text;

    /// <summary>
    /// Counter 12 is past the limit of 7, so the button is there to press. Claims are marked before
    /// the press because the road picks its row while opening; a claimedUpTo of 0 marks none. The
    /// caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame OpenRoad(Action<TestSetup> prepare, int claimedUpTo = 0)
    {
        var game = TestGame.Start(save => prepare(save.AtLevel(12)));
        foreach (int level in Enumerable.Range(1, claimedUpTo)) PlayerExpRewardEntry.ExpRewardClaimed[level] = true;
        game.Press("ExperienceButton");
        game.Wait(1);
        return game;
    }
}
