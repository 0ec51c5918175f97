/*
 * Follows a turn from the placed piece to the next one: the order and timing of its events, what
 * holds it open, and what it does to obstacles and the rage meter. Tests place a piece and wait
 * for the turn's end, or let PlayTurn do both, and read times from the event log or the game
 * clock. Enemies often get very high lives, so that they outlast the units fired at them.
 */
namespace CrateMarch.Tests;

public sealed class TurnTests
{
    [Fact]
    public void ATurnRaisesItsEventsInOrder()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.StartBattle();
        game.SetEnemyLives(1000);
        var events = new EventLog();

        game.PlayTurn();
        // The step down ends half a second after TurnEndedEvent, so a shorter wait could miss the
        // last events.
        game.Wait(1);

        // The log hears last, so it notes the enemies' step before the event that caused it.
        Assert.Equal(
            [
                "PlayerDoneEvent", "BeforeUnitSpawningEvent", "TurnStartedEvent", "AfterTurnStartedEvent", "BeforeTurnFinished",
                "TurnEndedEvent", "TurnFinishedEvent", "AfterTurnFinished", "AfterAfterTurnFinished", "MoveDownFinished",
                "NewTurnStartEvent",
            ],
            events.Names);
        Assert.Equal(0, events.Between("BeforeTurnFinished", "AfterAfterTurnFinished"));
        Assert.Equal(0.5, events.Between("TurnEndedEvent", "MoveDownFinished"), 0.02);
    }

    [Fact]
    public void OnABossLevelTheNextPieceComesTwoSecondsLate()
    {
        using var game = TestGame.Start(save => save.AtLevel(7));
        game.StartBattle();
        var events = new EventLog();

        game.PlayTurn();

        // On the ordinary level above, no time passes between these two events.
        Assert.Equal(2, events.Between("AfterTurnFinished", "AfterAfterTurnFinished"), 0.02);
        Assert.Equal("BOSS", game.TextOf("EnemiesLeft"));
    }

    [Fact]
    public void EveryPieceGivesOneTurnEndAfterItsLastUnitEvenAtPointBlank()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.StartBattle();
        var events = new EventLog();
        // Checked inside the event itself, at the moment the turn begins to close; a check after
        // PlayTurn would come too late.
        GMgr.BeforeTurnFinished.Listen(
            () => Assert.DoesNotContain(Stage.FindAll<Unit>(), unit => unit.State == UnitState.Moving));

        for (int turns = 0; !GMgr.IsLevelOver; turns++)
        {
            // Lives are refilled each turn, so the enemies keep coming down until the level is
            // lost, which ends the loop.
            game.SetEnemyLives(1_000_000);
            game.SetMergeCubes(turns % 2 == 0 ? 2 : 30);
            game.PlayTurn();
            game.Wait(2);
            Assert.Equal(turns + 1, events.Count("TurnFinishedEvent"));
        }
        // Shows that the loop did reach point blank: an enemy stood in row 1 at the end.
        Assert.Contains(game.Enemies, enemy => enemy.ConnectedSlot!.Y == 1);
    }

    [Fact]
    public void HoldsKeepTheTurnOpenAndAForgottenOneLapses()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.StartBattle();

        // Places a piece, adds the holds while the turn is open, and returns the game time until
        // it ends.
        float Turn(Action hold)
        {
            game.PlacePiece();
            float start = Clock.Time;
            hold();
            game.WaitForTurnEnd();
            return Clock.Time - start;
        }

        // Timed holds overlap and don't add up: 6 and 1 give 6 seconds, not 7, and the later,
        // shorter one doesn't cut the first.
        Assert.Equal(6, Turn(() =>
        {
            InputMgr.AddInputBlockingEvent(6);
            InputMgr.AddInputBlockingEvent(1);
        }), 0.05);
        // The hold under key 7 is not released here, and lapses after 5 seconds.
        Assert.Equal(5, Turn(() =>
        {
            InputMgr.AddInputBlockingEvent(0.4f);
            InputMgr.AddInputBlockingObjectEvent(7);
        }), 0.05);
        // Two holds share one key and a single removal frees both; otherwise the turn would last
        // the full 5 seconds.
        Assert.InRange(Turn(() =>
        {
            InputMgr.AddInputBlockingEvent(0.4f);
            InputMgr.AddInputBlockingObjectEvent(7);
            InputMgr.AddInputBlockingObjectEvent(7);
            InputMgr.RemoveInputBlockingObjectEvent(7);
        }), 0.4, 4.9);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void ObstaclesTurnUpInPlayOnlyWhileEnemiesAreStillToCome(bool allPlaced, int obstacles)
    {
        var board = new Level(5, 10, 5) { MultipliersCount = 1, BoxObstacleCount = 1 };
        using var game = TestGame.StartOnBoard(save => save.AtLevel(1), board);
        game.SetEnemyLives(1_000_000);
        if (allPlaced) EnemyCubeMgr.Instance.CubesLeftToSpawn = 0;

        for (int turn = 0; turn < 3; turn++) game.PlayTurn();

        Assert.Equal(obstacles, SlotMgr.Instance.Slots.Count(slot => slot.Obstacle is not null));
    }

    [Theory]
    [InlineData(1, "Bonus Attack 2%")]
    [InlineData(4, "Bonus Attack 3.2%")]
    public void LossesInARowSpeedTheRageMeterUpOnceTheMetaGameIsOpen(int level, string text)
    {
        using var game = TestGame.Start(save => save.AtLevel(level).With("ConsecutiveLoses", 3));
        game.StartBattle();
        game.PlacePiece();
        Assert.Equal(text, game.TextOf("RageBar"));

        // The meter survives a load: its text is the same before any new piece is placed.
        game.LoadLevel();
        game.StartBattle();
        Assert.Equal(text, game.TextOf("RageBar"));
    }

    [Fact]
    public void AFullRageMeterFiresEveryCubeTwiceAndStartsAtNothing()
    {
        using var game = TestGame.Start(save => save.AtLevel(4));
        game.StartBattle();
        game.SetEnemyLives(10_000);
        var row = game.Enemies.ToList();
        // The placed piece adds the rest, as a piece gives at least 2% in the test above.
        GMgr.Instance.IncreaseRageMeter(99);

        game.PlacePiece();
        int values = UnitCounterUI.CalculateCount();
        game.WaitForTurnEnd();

        Assert.Equal($"Units:\n{values}", game.TextOf("Units"));
        // With a count of 6, for example, the row must have lost 2 * 10 * 6 = 120 life.
        Assert.Equal(2 * 10 * values, row.Sum(enemy => 10_000 - enemy.Life));
        Assert.Equal("Bonus Attack 0%", game.TextOf("RageBar"));
        Assert.False(GMgr.Instance.ShouldSpawnGoldenBonusUnits);
    }
}
