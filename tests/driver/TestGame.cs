namespace CrateMarch.Driver;

/// <summary>The real game without a window. Each feature adds its own moves in a file of its own.</summary>
public sealed partial class TestGame : TestRun
{
    private readonly TestSetup setup;

    private TestGame(Action<TestSetup>? prepare)
    {
        using var store = new SaveStore(Folder.Path);
        setup = new TestSetup(store);
        prepare?.Invoke(setup);
        store.Commit();
        if (setup.SaveText is { } text) File.WriteAllText(Folder.PathOf(SaveStore.FileName), text);
    }

    /// <summary>The main scene is up and has come to rest.</summary>
    public bool IsReady => Stage.SceneName == MainScene.Scene.Name && !GMgr.Instance.IsLoading && !Loading.Instance.Node.Active;

    /// <summary>Starts the game and plays on until it <see cref="IsReady"/>.</summary>
    public static TestGame Start(Action<TestSetup>? prepare = null)
    {
        var game = new TestGame(prepare);
        game.Restart();
        return game;
    }

    /// <summary>Starts the game and takes no step, for looking at the start-up itself.</summary>
    public static TestGame Launch(Action<TestSetup>? prepare = null)
    {
        var game = new TestGame(prepare);
        game.Launch();
        return game;
    }

    /// <summary>
    /// Closes the game and starts it again on the same data folder. No dialog, routine or hook runs in between, so the save is
    /// what a process killed after the last step would leave.
    /// </summary>
    /// <param name="away">How long it stays closed.</param>
    public void Restart(TimeSpan away = default)
    {
        Calendar.Advance(away);
        Launch();
        if (DeveloperTools.DebugMode) Press("DeveloperConfirmButton");
        WaitUntil(() => IsReady);
    }

    private void Launch()
    {
        var host = FreshHost() with { ScreenSize = setup.ScreenSize, Seed = setup.Seed };
        string publisherFile = Folder.PathOf("test-publisher.json");
        File.WriteAllText(publisherFile, setup.Publisher.ToJsonString());
        Game.Start(host, setup.Options with { PublisherFile = publisherFile });
    }
}
