namespace CrateMarch.Tests;

/// <summary>
/// The game is closed in the middle of something that owes the player, and started again twice: the first start puts it
/// right, the second finds nothing left to do. A restart is what a killed process leaves: the save as the last step left it.
/// </summary>
public sealed class ClosingTests
{
    private static (long Coins, long Gems, int Keys, int EpicKeys) Wealth =>
        (Storage.CurrencyMain, Storage.CurrencyGem, Storage.Meta_SpecialChestKeys.Value, Storage.Meta_EpicChestKeys.Value);

    private static OfflineEarningsDialog? Offer =>
        DialogMgr.Instance.CurrentDialog is OfflineEarningsDialog { IsActive: true } offer ? offer : null;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AnEndScreenPaysItsBaseRateOnceWhetherTheGameClosesBeforeOrAfterTheClaim(bool won, bool claimed)
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        game.StartBattle();
        (GMgr.MoneyEarnedThisRound, GMgr.Instance.CubesBrokenThisRound) = (800, 30);
        if (won) game.WinLevel();
        else game.LoseLevel();

        var screen = game.EndScreen;
        int score = won ? (int)(LevelCompletedDialog.ScoreMultiplierCurve.Evaluate(13) * 30) : 0;
        var owed = (screen.MoneyCollectedThisRound, screen.GemsCollectedThisRound,
            Experience: ExperienceMgr.Instance.CalculateExperienceToGive(), Trophies: won ? 30 : 0, Score: score);
        if (claimed) game.Press("NoThanksButton");
        game.Wait(0.2f);
        Assert.Equal(claimed, screen.IsSettled);

        for (int start = 0; start < 2; start++)
        {
            game.Restart();
            Assert.Equal(owed, (Storage.CurrencyMain, Storage.CurrencyGem, ExperienceMgr.expAmountToNextLevel.Value,
                Storage.CurrencyTrophies.Value, Storage.TotalScore.Value));
            Assert.Equal(won ? 13 : 12, Storage.LevelTotal.Value);
        }
    }

    /// <summary>A win is booked as its finish ends, and a bundle offer or an advert may come before its screen.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AWinThatIsClosedBeforeItsScreenOpensIsPaidOnceAtTheNextStart(int attempts)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).With("level_attempts", attempts - 1)
            .WithPublisher("interstitials", true));
        game.StartBattle();
        (GMgr.MoneyEarnedThisRound, GMgr.Instance.CubesBrokenThisRound, GMgr.SatFinishLastWallReachedInPreviousGame) =
            (800, 30, true);
        GMgr.Instance.FinishWinLevel();
        game.WaitUntil(() => game.BundleOffer is not null || game.IsShown("Interstitial"));
        var owed = (Coins: 800L, Experience: ExperienceMgr.Instance.CalculateExperienceToGive(), Trophies: 30,
            Score: (int)(LevelCompletedDialog.ScoreMultiplierCurve.Evaluate(13) * 30));

        // An epic chest holds nothing but cubes.
        for (int start = 0; start < 2; start++)
        {
            game.Restart();
            Assert.Equal(owed, (Storage.CurrencyMain, ExperienceMgr.expAmountToNextLevel.Value, Storage.CurrencyTrophies.Value,
                Storage.TotalScore.Value));
            Assert.InRange(Storage.CurrencyGem, 12, 34);
            Assert.Equal((13, start == 0), (Storage.LevelTotal.Value, game.IsShown(nameof(OpenChestDialog))));
        }
    }

    /// <summary>
    /// A win is the player's from its last kill. Closed anywhere in the run through the walls, it starts again won once, with its
    /// quest counted once and its coins owed once: at the base rate until the run ends, when its wall's rate is decided. Its chest
    /// is owed from the moment that the run reaches the last wall, where nothing can stop it any more.
    /// </summary>
    [Theory]
    [InlineData("the gathering")]
    [InlineData("the rising walls")]
    [InlineData("the first broken wall")]
    [InlineData("the last wall")]
    [InlineData("the opening chest")]
    [InlineData("the end of the run")]
    public void AWinThatIsClosedInTheRunThroughTheWallsIsKeptOnce(string moment)
    {
        // The run at level counter 14 breaks every wall.
        using var game = TestGame.Start(save => save.AtLevel(14).With("ConsecutiveLoses", 2)
            .WithQuest(QuestManager.QuestType.WinLevels, 0, 3));
        game.StartBattle();
        game.SetMergeCubes(10);
        GMgr.MoneyEarnedThisRound = 800;
        GMgr.Instance.WinLevel();
        var finish = GMgr.Instance;
        var chestWall = game.FinishWalls[^1];
        Func<bool> reached = moment switch
        {
            "the gathering" => () => true,
            "the rising walls" => () => finish.SatFinishCurrentWall is not null,
            "the first broken wall" => () => finish.SatFinishCurrentWallIndex == 1,
            "the last wall" => () => finish.SatFinishCurrentWall == chestWall,
            "the opening chest" => () => chestWall.Finished,
            _ => () => !finish.SatisfyingFinishAnimation,
        };
        game.WaitUntil(reached);
        game.Step();
        bool chestReached = finish.SatFinishCurrentWall == chestWall;
        long owed = finish.SatisfyingFinishAnimation ? 800 : GMgr.MoneyEarnedThisRound;
        Assert.Equal(moment != "the end of the run", finish.SatisfyingFinishAnimation);

        for (int start = 0; start < 2; start++)
        {
            game.Restart();
            var quest = QuestManager.Instance.GetRunningQuests().Single(quest => quest.questType == QuestManager.QuestType.WinLevels);
            Assert.Equal((15, 1, 0, 1), (Storage.LevelTotal.Value, Storage.LevelAttempts.Value, Storage.ConsecutiveLoses.Value,
                quest.CollectedAmount.Value));
            Assert.Equal(owed, Storage.CurrencyMain);
            Assert.InRange(Storage.CurrencyGem, 12, 34);
            Assert.Equal(chestReached && start == 0, game.IsShown(nameof(OpenChestDialog)));
        }
    }

    /// <summary>What the last run owes waits, as every parked grant does, until the start's pop-ups are answered.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWheelsPrizeThatIsShownIsPaidOnceAtTheNextStart(bool behindOffer)
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        var wheel = game.OpenWheel();
        game.Press("FreeSpinButton");
        game.Press("StopButton");
        game.WaitUntil(() => wheel.stopSpeed < 0.01f);
        var coinSector = WheelDesign.Sectors.Index().First(sector => sector.Item.RewardType == RewardType.COINS);
        wheel.Angle = coinSector.Item.Middle;
        int coins = wheel.Prizes[coinSector.Index].rewardCount;
        game.WaitUntil(() => game.IsShown("SpinWheelDialog/Prize"));

        game.Restart(TimeSpan.FromHours(behindOffer ? 3 : 0));
        long offered = Offer?.AmountToAdd ?? 0;
        if (behindOffer)
        {
            Assert.Equal((0L, 0L, 0, 0), Wealth);
            game.Press("CollectButton");
            game.Wait(1);
        }
        for (int start = 0; start < 2; start++)
        {
            Assert.Equal((coins + offered, 0L, 0, 0), Wealth);
            game.Restart();
        }
    }

    /// <summary>On a full board every prize is a sum of money or of keys, so one prize raises one balance.</summary>
    [Theory]
    [InlineData("FreeSpinButton")]
    [InlineData("PaidSpinButton")]
    public void AWheelThatIsStillTurningPaysOnePrizeForItsSpinAtTheNextStart(string start)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithFullBoard().WithGems(SpinWheelDialog.PAID_SPIN_COST));
        if (start == "PaidSpinButton") game.UseUpDailySpins();
        game.OpenWheel();
        game.Press(start);
        game.Wait(1);
        var spent = Wealth;

        game.Restart();
        var paid = Wealth;
        long[] gains = [paid.Coins - spent.Coins, paid.Gems - spent.Gems, paid.Keys - spent.Keys, paid.EpicKeys - spent.EpicKeys];
        Assert.Single(gains, gain => gain != 0);
        Assert.All(gains, gain => Assert.True(gain >= 0));
        game.Restart();
        Assert.Equal(paid, Wealth);
    }

    [Fact]
    public void AnOfflineOfferThatIsLeftUnansweredComesBackAtTheNextStartUntilItIsCollected()
    {
        using var game = TestGame.Start(save => save.AtLevel(6));
        game.ComeBack(TimeSpan.FromHours(3));
        Assert.NotNull(Offer);

        game.Restart();
        long offered = Offer!.AmountToAdd;
        Assert.InRange(offered, 420, 546);
        game.Press("CollectButton");
        game.Restart();
        Assert.Null(Offer);
        Assert.Equal(offered, Storage.CurrencyMain);
    }

    /// <summary>The day's rewards wait behind the offline offer when both are due at the start.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADayThatIsLeftUnclaimedIsOfferedAgainAtTheNextStartWithoutAdvancingTheStreak(bool behindOffer)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithStreakDayDue(7).With("FirstAppLaunch", !behindOffer));
        Assert.Equal((6, behindOffer), (Storage.LoginDays.Value, Offer is not null));

        game.Restart();
        long offered = behindOffer ? Offer!.AmountToAdd : 0;
        if (behindOffer) game.Press("CollectButton");
        game.Press("Day7/Today/ClaimButton");
        game.Wait(2);
        for (int start = 0; start < 2; start++)
        {
            Assert.Equal((2500 + offered, 250L, 0, 3), Wealth);
            Assert.Equal(6, Storage.LoginDays.Value);
            game.Restart();
            Assert.False(game.IsShown(nameof(DailyRewardsDialog)));
        }
    }
}
