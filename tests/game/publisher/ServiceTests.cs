/*
 * Checks the Sdk services other than purchases: initialisation, the offline guard, the privacy
 * sheet, logged signals and the debug panel. Most tests hand callbacks made by Note to Sdk, move
 * the game on, and compare the heard list, so the order of the entries matters as much as their
 * presence.
 */
namespace CrateMarch.Tests;

public sealed class ServiceTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void InitialisationReachesEarlyAndLateListenersOnce()
    {
        using var game = TestGame.Launch();
        // Registered before the game is ready, so it must wait; the empty list proves that it was
        // not called at once.
        Sdk.WhenInitialized(null, Note("early"));
        Assert.Empty(heard);
        game.WaitUntil(() => game.IsReady);
        Sdk.WhenInitialized(null, Note("late"));
        game.Wait(1);

        Assert.Equal(["early", "late"], heard);
    }

    [Fact]
    public void TheGuardHoldsPlayUntilTheNetworkIsBack()
    {
        using var game = TestGame.Start();
        Sdk.RegisterOfflineGuard(Note("lost"), Note("back"));
        Sdk.WhenPlayAllowed(Note("online"));
        // Without the guard, being offline holds nothing back: "unguarded" is heard although the
        // network is gone, and "lost" is not heard yet.
        game.GoOffline(guarded: false);
        Sdk.WhenPlayAllowed(Note("unguarded"));

        game.GoOffline(guarded: true);
        // Comes while the guard is up, so it is kept and runs only after "back".
        Sdk.WhenPlayAllowed(Note("held"));
        game.Wait(1);
        Assert.Equal(["online", "unguarded", "lost"], heard);

        game.Press("ReconnectButton");
        game.Wait(1);
        Assert.Equal(["online", "unguarded", "lost", "back", "held"], heard);
        Assert.Null(Canvas.Modal);
    }

    [Fact]
    public void ThePrivacySheetShowsAnIdentifierThatLastsWithTheDataFolder()
    {
        string id;
        using (var game = TestGame.Start())
        {
            id = Sdk.UserId;
            game.Restart();
            Sdk.ShowPrivacySettings(Note("closed"));
            Assert.Equal(id, game.TextOf("UserId"));
            game.ClosePrivacySettings();
            Assert.Equal(["closed"], heard);
        }

        // A restart keeps the identifier, while a separately started game must have another.
        using var other = TestGame.Start();
        Assert.NotEqual(id, Sdk.UserId);
    }

    [Fact]
    public void SignalsAndEventsGoToTheLog()
    {
        using var game = TestGame.Start();
        Sdk.GameFinished(won: false, 0, "7");
        Sdk.TrackCustomEvent("merge", new Dictionary<string, object> { ["level"] = 1.5 }, "custom", [AnalyticsProvider.Partner]);

        Assert.True(game.HasLogged("game finished, lost, score 0, level 7"));
        Assert.True(game.HasLogged("custom event merge for Partner {level=1.5}"));
    }

    [Fact]
    public void TheDebugPanelIsOffAsShippedAndOtherwiseAnnouncesItself()
    {
        using (TestGame.Start()) Assert.Null(Sdk.DebugPanel);

        using var game = TestGame.Start(save => save.WithPublisher("debugPanel", true));
        Sdk.DebugPanelToggled.Listen(shown => heard.Add($"{shown}"));
        game.Press("AccessButton");
        game.Press("VideoToggle");
        game.Press("AccessButton");

        Assert.Equal(["True", "False"], heard);
        Assert.False(Sdk.IsRewardedVideoReady);
    }

    /// <summary>
    /// The entry is added when the returned action runs, not when Note is called.
    /// </summary>
    private Action Note(string what) => () => heard.Add(what);
}
