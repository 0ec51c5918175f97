/*
 * Presses the cheat panel's buttons in a running game and checks storage, screen text and what a
 * reload leaves alive. The tests begin with Start, which saves a level, turns on the panel's
 * publisher setting and reveals the cheats, and most then go through Reload. Leaks are found by
 * comparing node and listener counts, because the game's events are static and outlive a reload.
 */
using System.Reflection;

namespace CrateMarch.Tests;

public class CheatTests
{
    /// <summary>
    /// One press moves the coins by 1,000,000. Taking that from 300,000 stops at 0, and adding it
    /// to int.MaxValue gives 2,148,483,647, which only fits because the balance is a long.
    /// </summary>
    [Theory]
    [InlineData(5000, "MoreButton", 1_005_000)]
    [InlineData(300_000, "LessButton", 0)]
    [InlineData(int.MaxValue, "MoreButton", 2_148_483_647)]
    [InlineData(9_000_000_000, "LessButton", 8_999_000_000)]
    public void CoinStepsAreExact(long before, string button, long after)
    {
        using var game = Start(save => save.WithCoins(before));
        game.Press($"CoinsCheat/{button}");
        Assert.Equal((after, $"Coins {after}"), (Storage.CurrencyMain, game.TextOf("CoinsCheat")));
    }

    [Fact]
    public void ALevelStepShowsOnTheBoardAfterAReload()
    {
        using var game = Start(save => save.AtLevel(0));
        // Start has already revealed the cheats, so this second call checks that revealing twice
        // still shows one level row.
        game.RevealCheats();
        Assert.Single(game.Shown("LevelCheat"));
        game.Press("LevelCheat/LessButton");
        Assert.Equal("Level 0", game.TextOf("LevelCheat"));
        game.Press("LevelCheat/MoreButton");
        // The board shows the stored level plus one and is only written on a load. After the step
        // from 0 to 1 it therefore still reads "Level 1", and "Level 2" only after the reload.
        Assert.Equal("Level 1", UIMgr.Instance.InGameUILevelText.Text);
        Reload(game);
        Assert.Equal("Level 2", UIMgr.Instance.InGameUILevelText.Text);
    }

    [Fact]
    public void AReloadInMidTurnLeavesNothingBehindAndDoublesNothing()
    {
        using var game = Start(save => save.WithEquipment(3));
        Reload(game);
        // The baseline is taken after one reload, so both measurements follow the same path and
        // differ only by the battle between them.
        var fresh = (Runtime.Census.Nodes, Listeners());

        game.StartBattle();
        game.PlacePiece();
        game.Wait(0.6f);
        game.PressKey(Key.E);
        Reload(game);
        Assert.Equal(fresh, (Runtime.Census.Nodes, Listeners()));

        int turns = 0;
        // Listening starts after the last reload, so a count of 2 would mean that the turn's end
        // was raised twice.
        GMgr.TurnFinishedEvent.Listen(() => turns++);
        game.StartBattle();
        game.PlayTurn();
        Assert.Equal(1, turns);
        Assert.Single(Stage.FindAll<CubeWrapper>());
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.6f)]
    [InlineData(2.5f)]
    [InlineData(3.5f)]
    public void AReloadDuringTheEndScreenLoadsTheLevelOnce(float secondsAfterTheAnswer)
    {
        using var game = Start();
        game.StartBattle();
        GMgr.Instance.CubesBrokenThisRound = 40;
        game.WinLevel();
        game.Press("NoThanksButton");
        game.Wait(secondsAfterTheAnswer);

        int loads = 0, logged = game.Logged.Count;
        // Counting starts just before the reload, which leaves earlier loads out. The eight
        // seconds afterwards give a load still pending from the end screen time to show up as a
        // second one.
        GMgr.AfterLevelLoad.Listen(() => loads++);
        Reload(game);
        game.Wait(8);
        Assert.Equal(1, loads);
        Assert.DoesNotContain(game.Logged.Skip(logged), line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void TheFrameRateCounterIsMadeOnceAndCountsDrawnFrames()
    {
        using var game = Start();
        game.Press("FPSButton");
        Reload(game);
        // The first press turned the counter on and the reload kept it on, so this press must turn
        // it off.
        game.Press("FPSButton");
        Assert.False(game.IsShown("FrameRateCounter") || game.IsShown("FPSButton/On"));
        game.Press("FPSButton");
        // Thirty frames of 1/25 s make 1.2 seconds of drawing, from which the counter must work
        // out 25.
        for (int frame = 0; frame < 30; frame++) Runtime.Advance(1.0 / 25);
        Assert.Equal("25 FPS", game.TextOf("FrameRateCounter"));
        Assert.Single(Stage.FindAll<FrameRateCounter>());
    }

    /// <summary>
    /// The caller's preparation runs after the defaults, so a test can replace level 12 with its
    /// own.
    /// </summary>
    private static TestGame Start(Action<TestSetup>? prepare = null)
    {
        var game = TestGame.Start(save =>
        {
            save.AtLevel(12).WithPublisher("debugPanel", true);
            prepare?.Invoke(save);
        });
        game.RevealCheats();
        return game;
    }

    /// <summary>
    /// Being ready is not the end of the wait: three more seconds pass so that whatever still runs
    /// after a load has settled before anything is counted.
    /// </summary>
    private static void Reload(TestGame game)
    {
        game.Press("ReloadCheat");
        game.WaitUntil(() => game.IsReady);
        game.Wait(3);
    }

    /// <summary>How many listen to each of the game's static events.</summary>
    private static string Listeners() => string.Join('\n',
        from type in typeof(Game).Assembly.GetTypes()
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        let count = property.PropertyType.GetProperty(nameof(Signal.ListenerCount))
        where count is not null
        select $"{type.Name}.{property.Name} {count.GetValue(property.GetValue(null))}");
}
