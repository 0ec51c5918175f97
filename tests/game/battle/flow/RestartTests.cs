/*
 * Checks that leaving a battle early, by the pause menu or by a direct load, gives a clean new
 * board and books the right result. The tests bring the game to some point of a turn or a finish,
 * start the load, and then open an event log. AssertComesToRest does the shared part: it waits for
 * the load, watches the idle board, and plays one more turn.
 */
namespace CrateMarch.Tests;

public sealed class RestartTests
{
    /// <summary>
    /// The complete log expected of one load. It is compared as a whole, so a second load or a late
    /// turn event fails the test too.
    /// </summary>
    private static readonly string[] Load = ["LevelUnloading", "OnLevelLoaded", "AfterLevelLoad", "OnEverythingDoneLoading"];

    [Fact]
    public void ARestartInMidTurnBooksALossAndLeavesNothingToActOnTheNewBoard()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.StartBattle();
        game.SetMergeCubes(45);
        GMgr.Instance.IncreaseRageMeter(99);
        game.PlacePiece();
        game.Press("PauseButton");
        game.Press("YesButton");
        Assert.True(GMgr.Instance.IsLoading);
        // The load is already under way, but LevelUnloading is still to come. The log must start
        // before time moves on, and after the interrupted turn's own events.
        var events = new EventLog();

        AssertComesToRest(game, events);
        Assert.Equal((1, 1, 1), (Storage.LevelTotal.Value, Storage.LevelAttempts.Value, Storage.ConsecutiveLoses.Value));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ARestartShowsAnInterstitialFromTheFourthLevelOn(int level, bool advert)
    {
        using var game = TestGame.Start(save => save.AtLevel(level).WithPublisher("interstitials", true));
        game.StartBattle();
        game.Press("PauseButton");
        game.Press("YesButton");
        game.Wait(0.2f);

        Assert.Equal(advert, game.IsShown("Interstitial"));
        if (advert) game.WatchInterstitial();
        game.WaitUntil(() => game.IsReady);
        Assert.Equal(level, Storage.LevelTotal.Value);
    }

    [Fact]
    public void ARestartAfterThePerksHaveFiredLeavesTheNextTurnItsOwnDelay()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithSpecialCubes(3, MenuCubeType.Fire, MenuCubeType.Ice));
        game.StartBattle();
        game.PlacePiece();
        game.WaitUntil(() => PerkMgr.SpawnDelay > 0);
        game.Press("PauseButton");
        game.Press("YesButton");
        game.WaitUntil(() => game.IsReady);

        // Null stands for "not raised yet", so a delay of zero would still end the wait and be
        // compared.
        float? delay = null;
        GMgr.TurnStartedEvent.Listen(() => delay = PerkMgr.SpawnDelay);
        game.StartBattle();
        game.PlacePiece();
        game.WaitUntil(() => delay is not null);

        Assert.Equal(0.4f, delay!.Value, 0.001f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.6f)]
    [InlineData(3.5f)]
    public void ALoadDuringTheFinishEndsIt(float after)
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.StartBattle();
        game.SetMergeCubes(10);
        game.PlayTurn();
        GMgr.Instance.WinLevel();
        game.Wait(after);
        var events = new EventLog();

        GMgr.Instance.LoadLevel();

        // The win was booked at its last kill: the load leaves its run, not the win itself.
        AssertComesToRest(game, events);
        Assert.Equal(2, Storage.LevelTotal.Value);
    }

    [Fact]
    public void NoKeepsPlayingAndALevelThatEndsBehindTheQuestionWithdrawsIt()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.StartBattle();
        game.Press("PauseButton");
        game.Press("NoButton");
        // The question has to be gone before the next piece is placed.
        game.WaitUntil(() => !DialogMgr.Instance.AreThereActiveDialogs);
        game.PlayTurn();

        game.Press("PauseButton");
        game.LoseLevel();

        Assert.False(game.IsShown("YesButton"));
        // The loss leaves the attempts at 0, whereas a restart confirmed with Yes books 1.
        Assert.Equal(0, Storage.LevelAttempts.Value);
    }

    private static void AssertComesToRest(TestGame game, EventLog events)
    {
        game.WaitUntil(() => game.IsReady);
        // ToList fixes the state now. A lazy query would run after the wait and compare the board
        // with itself.
        var lives = game.Enemies.Select(enemy => (enemy.Life, enemy.ConnectedSlot)).ToList();
        game.Wait(10);

        Assert.Equal(Load, events.Names);
        Assert.Equal(lives, game.Enemies.Select(enemy => (enemy.Life, enemy.ConnectedSlot)));
        Assert.Equal(0, GMgr.MoneyEarnedThisRound);

        game.StartBattle();
        game.PlayTurn();
        // The log has been listening since the load, so a turn end left over from the old board
        // would make this 2.
        Assert.Equal(1, events.Count("TurnFinishedEvent"));
    }
}
