/*
 * Drives levels to their end by play or by direct calls, and checks what is booked in storage,
 * which dialog appears and what a revive does. PlayToEnd returns true for a win and false for a
 * loss. After a loss a test may revive, and then either play on or wait for the end screen to
 * return. Several cases set two endings against each other, to show that a level ends only once.
 */
namespace CrateMarch.Tests;

public sealed class LevelEndTests
{
    [Fact]
    public void ALevelPlayedToItsWinIsBookedOnceAndLeadsToTheNext()
    {
        using var game = TestGame.Start(save => save.AtLevel(1).With("ConsecutiveLoses", 2));
        game.StartBattle();
        // Strong merge cubes make the win certain enough to play for.
        game.SetMergeCubes(20);
        var events = new EventLog();

        Assert.True(game.PlayToEnd());

        Assert.Equal("Left: 0", game.TextOf("EnemiesLeft"));
        // The level moves on from 1 to 2, one attempt is counted, and the two earlier losses are
        // cleared.
        Assert.Equal((2, 1, 0), (Storage.LevelTotal.Value, Storage.LevelAttempts.Value, Storage.ConsecutiveLoses.Value));
        Assert.Equal(15, Storage.DifficultyLevel.Value);
        Assert.Equal((1, 1), (events.Count("OnLevelEnded"), events.Count("EndDialogShowedEvent")));
        Assert.True(game.HasLogged("game started, level 1") && game.HasLogged("game finished, won, score 0, level 1"));

        game.Collect();
        // The menu shows one more than the stored level, which is now 2.
        Assert.Equal("Level 3", game.TextOf("MenuLevel"));
        Assert.Equal(0, GMgr.MoneyEarnedThisRound);
        game.StartBattle();
        game.PlayTurn();
    }

    /// <summary>
    /// A win adds nothing at level 3 but 5 at level 7. A loss takes 10 at level 14 and 14 at level
    /// 15, and from 4 at level 3 it ends at 0.
    /// </summary>
    [Theory]
    [InlineData(3, true, 30, 30)]
    [InlineData(7, true, 30, 35)]
    [InlineData(3, false, 4, 0)]
    [InlineData(14, false, 30, 20)]
    [InlineData(15, false, 30, 16)]
    public void TheDifficultyFollowsTheOutcome(int level, bool won, float before, float after)
    {
        using var game = TestGame.Start(save => save.AtLevel(level).With("DifficultyLevel", before));
        if (won) GMgr.Instance.FinishWinLevel();
        else GMgr.Instance.OnLevelFailedConfirmed();
        Assert.Equal(after, Storage.DifficultyLevel.Value);
    }

    [Fact]
    public void EnemiesThatReachTheMergeCubesLoseTheLevelAndAReviveBlowsThemAway()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.StartBattle();
        // Enemies that cannot be worn down are sure to arrive.
        game.SetEnemyLives(1_000_000);
        // Copied, as are the places below, because the play that follows changes the originals.
        var front = game.Enemies.ToList();
        var bodies = LevelLoader.Instance.MergeCubes.Select(cube => cube.ChildRB.Node).ToList();
        var places = bodies.Select(body => body.Position).ToList();

        Assert.False(game.PlayToEnd());
        // Row 1 is the last row before the merge cubes in row 0.
        Assert.All(front, enemy => Assert.Equal(1, enemy.ConnectedSlot!.Y));
        // The loss throws the merge cubes' bodies more than 2 units off; the revive must put them
        // back exactly.
        Assert.All(bodies.Zip(places), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) > 2));
        Assert.Equal(0, Storage.LevelAttempts.Value);

        game.Revive();
        Assert.Equal(places, bodies.Select(body => body.Position));
        Assert.DoesNotContain(game.Enemies, enemy => enemy.ConnectedSlot!.Y < LevelLoader.CurrentLevel.PlayerAllowedHeight);
        game.PlayTurn();
        Assert.True(game.CanMove);
    }

    [Fact]
    public void AFullBoardLosesAndAReviveThatFindsNoEnemyThereBreaksTheBoxes()
    {
        using var game = OneCellLeft();
        game.SetEnemyLives(1_000_000);
        // One turn is enough: the single cube takes the last free cell. Boxes keep its row from
        // merging, so nothing opens up again.
        Assert.False(game.PlayToEnd(maxTurns: 1));
        Assert.True(game.HasLogged("All player slots taken"));

        game.Revive();

        Assert.DoesNotContain(SlotMgr.Instance.Slots, slot => slot.Obstacle is ObstacleBox);
        // Only the boxes are broken; the player's own cube stays.
        Assert.NotNull(TestGame.Cell(2, 1).OccupyingPlayerCube);
        game.PlayTurn();
        Assert.True(game.CanMove);
    }

    [Fact]
    public void AReviveThatCanMakeNoRoomBringsTheEndScreenBack()
    {
        // A height of 2 leaves the player only row 1 above the merge cubes, and stones fill it. A
        // revive does not clear them, so the loss must stand.
        using var game = TestGame.StartOnBoard(save => save.AtLevel(1), new Level(5, 10, playerAllowedHeight: 2));
        game.ArrangeBoard("SSSSS");
        game.LoseLevel();

        game.Revive();

        game.WaitForEndDialog();
        Assert.True(GMgr.Instance.LevelLost);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullBoardAndTheLastKillInOneTurnEndTheLevelOnceByWhicheverCameFirst(bool killedAfterTheStep)
    {
        using var game = OneCellLeft();
        (EnemyCubeMgr.Instance.CubesLeftToSpawn, EnemyCubeMgr.Instance.CubesOnLevel) = (0, game.Enemies.Count);
        // The list is copied first, because destroying enemies changes the collection being
        // walked.
        void KillAll() => game.Enemies.ToList().ForEach(enemy => enemy.DestroyCube(true, DamageSource.Abstract));

        // In the fight, as units do; or once the enemies have stepped, as a burn does.
        if (killedAfterTheStep) GMgr.MoveDownFinished.Listen(KillAll);
        else GMgr.TurnStartedEvent.Listen(KillAll);

        // Kills during the fight come before the check for a full board and win. Kills after the
        // enemies' step come too late, and the level is lost.
        Assert.Equal(!killedAfterTheStep, game.PlayToEnd(maxTurns: 1));
        Assert.Equal(killedAfterTheStep, game.HasLogged("Show fail dialog"));
        if (!killedAfterTheStep) return;

        Assert.False(GMgr.Instance.SatisfyingFinishAnimation);
        // With no enemies left, the revived level ends again, this time as a win, which moves the
        // stored level to 2.
        game.Revive();
        game.WaitForEndDialog();
        Assert.Equal(2, Storage.LevelTotal.Value);
    }

    [Fact]
    public void APieceWithNoFreeCellOnTheWholeGridLoses()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        // With enemies in all the empty cells there is no room for a piece, so starting the battle
        // loses at once without a turn.
        foreach (var slot in SlotMgr.Instance.Slots.Where(slot => slot.IsEmpty)) game.PutEnemy(slot.X, slot.Y, 10);

        game.Press("BattleButton");

        game.WaitForEndDialog();
        Assert.True(GMgr.Instance.LevelLost);
    }

    [Fact]
    public void AWinFromTheThirdLevelOnReachesItsEndScreenThroughAnInterstitial()
    {
        using var game = TestGame.Start(save => save.AtLevel(2).WithPublisher("interstitials", true));
        var events = new EventLog();
        GMgr.Instance.FinishWinLevel();
        game.Wait(1);
        // After a second there is still no end screen, because it waits for the interstitial to be
        // watched.
        Assert.Equal(0, events.Count("EndDialogShowedEvent"));

        game.WatchInterstitial();

        game.WaitUntil(() => events.Count("EndDialogShowedEvent") == 1);
    }

    [Fact]
    public void AWonLevelCannotBeLostAnyMore()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.StartBattle();
        GMgr.Instance.WinLevel();
        // The win came first, so this call must neither show the fail dialog nor keep the level
        // from being booked.
        GMgr.Instance.ShowEndDialog(playerWon: false);

        game.WaitForEndDialog();
        Assert.Equal(2, Storage.LevelTotal.Value);
        Assert.False(game.HasLogged("Show fail dialog"));
    }

    /// <summary>Boxes that no stream gets through, in every cell but the one that the waiting single cube will take.</summary>
    private static TestGame OneCellLeft()
    {
        var game = TestGame.Start(save => save.AtLevel(1).With("IncrementalPower_1", 1000));
        const string Json = """[{ "name": "", "map": ["BBBBB", "BBBBB", "BB.BB"], "boxes": 1 }]""";
        // The same level is entered twice, so a lookup of either entry finds this map.
        LevelLoader.Instance.LevelsJoined = new LevelsData([.. Enumerable.Repeat(LevelsData.Parse(Json, "test").Levels[0], 2)]);
        game.LoadLevel();
        // Chosen before the battle starts, so that the first piece offered is the single cube that
        // fits the gap at (2, 1).
        GMgr.Instance.cubeSpawner.ForceCube(Pieces.Small[0]);
        game.StartBattle();
        game.SetMergeCubes(1);
        return game;
    }
}
