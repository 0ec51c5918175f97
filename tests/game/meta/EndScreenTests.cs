/*
 * Tests the screen that ends a battle: what it pays, how the multiplier, revive and countdown
 * settle it, and what follows once it closes. Some tests play a real battle through TestGame,
 * others use Open to show the screen with chosen amounts. An answer settles the screen once, and
 * later answers must change nothing; a revive sends the player back into the battle unpaid.
 * Adverts, the bundle offer and a chest may come between the screen and the next level, and the
 * balances in Storage are the measure throughout.
 */
namespace CrateMarch.Tests;

public sealed class EndScreenTests
{
    private static (long Coins, long Gems) Balances => (Storage.CurrencyMain, Storage.CurrencyGem);

    [Fact]
    public void LevelsInARowPayTheRightBalancesAcrossTheMetaUnlock()
    {
        // One save runs through five battles, so a payment that is lost or made twice in one of
        // them shows in all the checks after it.
        using var game = TestGame.Start(save => save.AtLevel(2).WithCoins(100).WithGems(10));
        var expected = Balances;

        End(won: true);
        Pays(1, game.Collect, nextLevel: 3);

        End(won: true);
        Pays(4, () => game.Multiply(4), nextLevel: 4);
        Assert.True(GMgr.IsAfterMeta());

        End(won: true);
        game.StopArrowAt(5);
        game.CloseVideoEarly();
        // A video that is closed early pays nothing and leaves the screen open, so the base rate
        // can still be collected.
        Assert.Equal(expected, Balances);
        Pays(1, game.Collect, nextLevel: 5);

        End(won: false);
        Pays(1, game.GiveUp, nextLevel: 5);

        End(won: false);
        game.Revive();
        Assert.Equal(expected, Balances);
        // A revive keeps the round's money without paying it, and the win that follows pays for it
        // together with the rest.
        Assert.True(GMgr.MoneyEarnedThisRound >= 50);
        game.PlayTurn();
        game.WinLevel();
        Pays(2, () => game.Multiply(2), nextLevel: 6);

        game.Restart();
        Assert.Equal(expected, Balances);
        // Five battles were started, and the revived one counts once.
        Assert.Equal(5, Storage.LevelAttempts.Value);

        void End(bool won)
        {
            game.StartBattle();
            GMgr.MoneyEarnedThisRound = 50;
            if (won) game.WinLevel();
            else game.LoseLevel();
        }

        // Needs an open end screen. It reads the round's coins and gems before leaving, because
        // leaving resets the money to zero, and adds them to the running expectation at the given
        // multiplier.
        void Pays(int multiplier, Action leave, int nextLevel)
        {
            long coins = GMgr.MoneyEarnedThisRound, gems = game.EndScreen.GemsCollectedThisRound;
            Assert.InRange(gems, 12, 34);
            expected = (expected.Coins + coins * multiplier, expected.Gems + gems * multiplier);
            leave();

            // This player is through with the first menu tutorial, so the meta unlock keeps what the battles paid.
            Assert.Equal(expected, Balances);
            Assert.Equal((nextLevel, 0), (Storage.LevelTotal.Value, GMgr.MoneyEarnedThisRound));
        }
    }

    [Fact]
    public void TheFirstWinIsPaidWithoutAnOfferAndTheSecondIsNot()
    {
        using var game = TestGame.Start(save => save.AtLevel(0));
        game.StartBattle();
        game.SetMergeCubes(20);
        Assert.True(game.PlayToEnd());
        long coins = GMgr.MoneyEarnedThisRound;

        game.Wait(4);
        // The first win has neither a multiplier nor a refusal, even after a wait, so claiming is
        // the only way on.
        Assert.False(game.IsShown("MultiplierGauge") || game.CanPress("NoThanksButton"));
        game.Collect();
        Assert.Equal(coins, Storage.CurrencyMain);

        Assert.True(game.PlayLevel(power: 20));
        Assert.Equal(2, Storage.LevelTotal.Value);
        Assert.False(Open(won: true).FirstWin);
    }

    /// <summary>
    /// Each income step adds a tenth of the base, and a beaten boss adds once the coins and twice
    /// the gems. The bonuses add up and do not multiply: with five steps, 200 coins pay 200 x (1 +
    /// 1 + 0.5) = 500 and 20 gems pay 20 x (1 + 2 + 0.5) = 70. Fractions are dropped, so 35 gems at
    /// 1.3 pay 45, and a lost boss level gives no boss bonus.
    /// </summary>
    [Theory]
    [InlineData(false, true, 3, 100, 35, 130, 45)]
    [InlineData(true, true, 0, 200, 20, 400, 60)]
    [InlineData(true, true, 5, 200, 20, 500, 70)]
    [InlineData(true, false, 0, 200, 20, 200, 20)]
    public void IncomeAndABeatenBossRaiseTheEarnings(
        bool boss, bool won, int income, long coins, long gems, long paidCoins, long paidGems)
    {
        // Finding the level by its kind keeps the test valid when the list of boss levels changes,
        // as long as levels 1 to 32 hold both kinds.
        int level = Enumerable.Range(1, 32).First(level => GMgr.BOSS_LEVELS.Contains(level) == boss);
        using var game = TestGame.Start(save => save.AtLevel(level).With("IncrementalMoney", income));
        Open(won, coins, gems);
        game.Press("NoThanksButton");
        Assert.Equal((paidCoins, paidGems), Balances);
    }

    /// <summary>
    /// The highest multiplier lies in the middle and the dial is mirrored, so each distance is
    /// tried on both sides: 89.9 still gives 5, and 90 already gives 4.
    /// </summary>
    [Theory]
    [InlineData(89.9f, 5)]
    [InlineData(90, 4)]
    [InlineData(185, 3)]
    [InlineData(279.9f, 3)]
    [InlineData(280, 2)]
    [InlineData(360, 2)]
    public void AZonesEdgeBelongsToTheLowerMultiplier(float x, int multiplier) =>
        Assert.Equal((multiplier, multiplier), (MultiplierGauge.MultiplierAt(x), MultiplierGauge.MultiplierAt(-x)));

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void OnlyTheZoneUnderTheStoppedArrowIsLit(int multiplier)
    {
        using var game = TestGame.Start(save => save.AtLevel(2));
        game.StartBattle();
        game.WinLevel();
        game.StopArrowAt(multiplier);
        // Closing the video early leaves the arrow where it stopped and the screen open, so the
        // lit zone can be inspected.
        game.CloseVideoEarly();
        game.Wait(1);

        var gauge = game.EndScreen.wrapperMultiplierNormal.Node;
        var arrow = game.Shown("MultiplierGauge/Dial/Arrow").Single().LocalPosition.X;
        var zone = Assert.Single(game.Shown("Chosen"), light => light.IsWithin(gauge)).Parent!;
        // The zone's name is one character followed by its multiplier. As the dial has two zones
        // for each multiplier but 5, a positive product of the two X positions proves that the lit
        // one is on the arrow's side.
        Assert.Equal((multiplier, true), (int.Parse(zone.Name[1..]), multiplier == 5 || zone.LocalPosition.X * arrow > 0));
    }

    [Fact]
    public void TheCountdownConfirmsALossUnlessAReviveWasAskedFor()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        Open(won: false);
        // The countdown ends between 5.9 and 6.1 seconds, and then books the loss and pays the
        // base rate of 100.
        game.Wait(5.9f);
        Assert.Equal(0, Storage.ConsecutiveLoses.Value);
        game.Wait(0.2f);
        Assert.Equal((1, 100), (Storage.ConsecutiveLoses.Value, Storage.CurrencyMain));
        game.WaitForNextLevel();

        Open(won: false);
        game.VideoReady = false;
        game.Press("ReviveButton");
        // Asking for a revive stops the countdown even though no video is ready, so ten seconds
        // later the screen still waits for an answer.
        game.Wait(10);
        Assert.False(game.EndScreen.IsSettled);
        game.GiveUp();
        Assert.Equal((2, 200), (Storage.ConsecutiveLoses.Value, Storage.CurrencyMain));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void OnlyTheFirstAnswerCounts(bool won, bool revived)
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.StartBattle();
        var screen = Open(won);
        // Listening starts after the screen has opened, so only events caused by the answers are
        // counted.
        var events = new EventLog();
        game.Wait(0.5f);

        // The handlers are called directly, so the screen's own state has to turn down the later
        // answers, not a hidden or disabled button.
        if (revived) screen.OnReviveVideoReward();
        screen.NoThanksClicked();
        screen.NoThanksClicked();
        screen.XMoneyClicked();
        screen.ReviveClicked();
        screen.OnLevelCompletedVideoReward();
        screen.OnReviveVideoReward();
        Assert.False(game.IsVideoShown);
        game.Wait(10);

        // A revive that comes first leaves the round unpaid and loads no level. Otherwise the
        // first refusal pays the base rate once, and the rewards that arrive after it add nothing.
        Assert.Equal(revived ? (0, 0) : (100, 20), Balances);
        Assert.Equal(won || revived ? 0 : 1, Storage.LevelAttempts.Value);
        Assert.Equal(revived ? (1, 0) : (0, 1), (events.Count("OnReviveEvent"), events.Count("OnLevelLoaded")));
    }

    /// <summary>
    /// A loss shows the advert at level 3 whatever the switch says, but not at level 2 even with
    /// the switch on. A win at level 3 shows it only with the switch on.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, false)]
    [InlineData(3, false, false, true)]
    [InlineData(3, true, false, false)]
    [InlineData(3, true, true, true)]
    public void AnInterstitialFollowsALossOrUnderItsSwitchAWin(int level, bool won, bool afterLeaderboard, bool shown)
    {
        using var game = TestGame.Start(save => save.AtLevel(level).WithPublisher("interstitials", true)
            .WithSwitch("AdPlacementConfig", afterLeaderboard, field: "AfterLeaderboard"));
        Open(won);
        game.Press("NoThanksButton");
        // Loading ends the wait as well, so a case without an advert gets an answer instead of
        // running into the time limit.
        game.WaitUntil(() => GMgr.Instance.IsLoading || game.IsShown("Interstitial"));
        Assert.Equal(shown, game.IsShown("Interstitial"));

        if (shown) game.WatchInterstitial();
        game.WaitForNextLevel();
    }

    /// <summary>
    /// Trophies start between levels 4 and 5 and only for a win. At level 7 the 30 broken cubes
    /// give 60 experience, won or lost.
    /// </summary>
    [Theory]
    [InlineData(4, true, 0, 0)]
    [InlineData(5, true, 30, 0)]
    [InlineData(7, true, 30, 60)]
    [InlineData(7, false, 0, 60)]
    public void TrophiesAndExperienceArriveOnceTheScreenHasClosed(int level, bool won, int trophies, int experience)
    {
        using var game = TestGame.Start(save => save.AtLevel(level));
        GMgr.Instance.CubesBrokenThisRound = 30;
        Open(won);
        game.Collect();
        Assert.Equal((trophies, experience), (Storage.CurrencyTrophies.Value, ExperienceMgr.expAmountToNextLevel.Value));
    }

    [Fact]
    public void ABundleOfferThatIsDueComesBetweenALossAndItsInterstitial()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).With("level_attempts", 3).WithPublisher("interstitials", true)
            .With("BeginnersBundlePurchased", false));
        Open(won: false);
        game.Press("NoThanksButton");
        game.WaitUntil(() => game.BundleOffer is not null);
        Assert.False(game.IsShown("Interstitial"));

        // This press refuses the bundle; the earlier one with the same name answered the end
        // screen.
        game.Press("NoThanksButton");
        game.WatchInterstitial();
        game.StartBattle();
    }

    [Fact]
    public void TheLastWallsChestOpensOverTheScreenAndBothArePaid()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).With("level_attempts", 1));
        (GMgr.SatFinishLastWallReachedInPreviousGame, GMgr.MoneyEarnedThisRound) = (true, 100);
        // Raising the flag by hand and finishing the win directly skips the run through the walls,
        // yet leaves the same chest owed.
        GMgr.Instance.FinishWinLevel();
        game.WaitForEndDialog();
        Assert.True(game.IsShown(nameof(OpenChestDialog)));

        game.Collect();
        Assert.False(DialogMgr.Instance.AreThereActiveDialogs || GMgr.Instance.coinsAnimationPending);
        Assert.True(Storage.CurrencyMain >= 100);
    }

    /// <summary>The developers' button and the shortcut that hurts every enemy can win a level under the menu.</summary>
    [Fact]
    public void AWinThatEndsUnderATabsPageIsStillPaidOnceThePageIsLeft()
    {
        using var game = TestGame.Start(save => save.AtLevel(17).WithCoins(100));
        game.Press("ShopButton");
        GMgr.MoneyEarnedThisRound = 50;
        game.WinLevel();
        game.Press("IAPStoreDialog/CloseButton");
        game.Wait(1);

        long coins = game.EndScreen.MoneyCollectedThisRound;
        game.Collect();
        // The 100 coins from the save and the screen's coins must be there exactly once, although
        // the win ended behind the shop page.
        Assert.Equal((18, 100 + coins), (Storage.LevelTotal.Value, Storage.CurrencyMain));
    }

    /// <summary>A tall screen shares its spare height out, instead of leaving it all under the last button or row.</summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1080, 2520)]
    public void TheFirstWinAndItsLeaderboardReachDownTowardsTheFootOfEveryScreen(int screenWidth, int screenHeight)
    {
        using var game = TestGame.Start(save => save.AtLevel(0).WithScreen(screenWidth, screenHeight));
        game.StartBattle();
        game.WinLevel();
        game.Wait(2);
        ReachesDown("ClaimButton");

        game.Press("ClaimButton");
        game.WaitUntil(() => game.IsShown("Well"));
        game.Wait(1);
        ReachesDown("Well");

        void ReachesDown(string name)
        {
            // Y grows upwards from the foot of the screen, so the lower edge divided by the height
            // is the share left empty below. The limit of 0.2 is 384 pixels on a screen 1920 high
            // and 504 on one of 2520.
            float below = game.Shown(name).Single().Rect.WorldBounds.Min.Y / Screen.Height;
            Assert.True(below < 0.2f, $"{name} leaves {below:P0} of the screen under it");
        }
    }

    /// <summary>Over the screen's blue, a see-through coin would read as a grey disc.</summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2520)]
    public void TheRainOfCoinsAndGemsFallsOutOfSightBeforeItFades(int screenWidth, int screenHeight)
    {
        using var game = TestGame.Start(save => save.AtLevel(2).WithScreen(screenWidth, screenHeight));
        game.StartBattle();
        game.WinLevel();
        var rains = (ParticleSystem[])[game.EndScreen.coinsPS, game.EndScreen.gemsPS];
        // Eight seconds are stepped one by one, so that no moment of the rain goes unchecked.
        for (int step = 0; step < 8 * Clock.StepsPerSecond; step++)
        {
            game.Step();
            foreach (var rain in rains)
            {
                foreach (var drop in rain.Particles)
                {
                    // A drop's position is its centre, so half its size is added to find its upper
                    // edge. A drop may be see-through only once that edge is below 0, the foot of
                    // the screen.
                    float top = drop.Position.Y + drop.Size / 2;
                    Assert.True(drop.Color.A == 1 || top < 0, $"a drop is seen at {drop.Color.A:P0} at {top / Screen.Height:P0}");
                }
            }
        }
        // Both rains must be over by now, which shows that the loop has watched every drop to its
        // end.
        Assert.All(rains, rain => Assert.Empty(rain.Particles.ToArray()));
    }

    /// <summary>
    /// Shows an end screen without playing a battle. The result and the amounts are set before
    /// Show, and nothing is paid until the screen is answered or its countdown runs out.
    /// </summary>
    private static LevelCompletedDialog Open(bool won, long coins = 100, long gems = 20)
    {
        var screen = DialogMgr.CreateAndWait<LevelCompletedDialog>();
        screen.Initialize(won, coins, gems);
        screen.Show();
        return screen;
    }
}
